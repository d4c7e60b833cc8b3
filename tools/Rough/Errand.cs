using System.Text.Json.Nodes;

namespace Coilwalker.Rough;

/// <summary>
/// Something a player does that changes the save, as the playtest commands that do it, from the camp. Each ends by
/// checking that the game shows it done; after a kill, <see cref="Agrees"/> judges what the files hold.
/// </summary>
public abstract class Errand
{
    public abstract string Name { get; }

    /// <summary>The steps, each of which may be the one during which the game is killed.</summary>
    public abstract IEnumerable<Action> Steps(SteeredGame game, string dataFolder);

    /// <summary>
    /// Whether the files after a kill hold what they held before, or that and the whole of this errand once: if the game
    /// had shown it done, only the latter.
    /// </summary>
    public bool Agrees(Ledger before, Ledger after, bool done) => IsWhole(before, after) || (!done && after == before);

    /// <summary>Whether the files hold the errand done, once, and nothing else changed.</summary>
    public abstract bool IsWhole(Ledger before, Ledger after);

    protected static void Require(bool holds, string what)
    {
        if (!holds)
            throw new RoughFault($"It is not so that {what}.");
    }

    protected static JsonNode Control(JsonNode look, string name) =>
        look["controls"]!.AsArray().Last(control => (string?)control!["name"] == name)!;
}

/// <summary>Out to the valley, onto a find, down into the dig view, and up with it into the bag.</summary>
public sealed class DigErrand : Errand
{
    private string _type = "";

    public override string Name => "a dig";

    public override bool IsWhole(Ledger before, Ledger after) =>
        after == before with { Bag = before.Bag == "" ? _type : $"{before.Bag};{_type}", Gone = before.Gone + 1 };

    /// <summary>
    /// A dirty find has to be rubbed clean before it can be kept: to and fro over the card in the middle of the screen,
    /// with the button pressed on the card itself, since a drag belongs to what it began on.
    /// </summary>
    private static void RubClean(SteeredGame game)
    {
        for (int pass = 0; pass < 8 && !SteeredGame.CanReach(game.Ask("look"), "Keep"); pass++)
        {
            // The button goes down in the frame of the next move, and where that move leads.
            game.Ask("move 640 330");
            game.Ask("down Mouse0");
            game.Ask("move 641 330");
            for (int row = 170; row <= 500; row += 12)
            {
                game.Ask($"move {(pass % 2 == 0 ? 470 : 810)} {row + pass % 3 * 4}");
                game.Ask($"move {(pass % 2 == 0 ? 810 : 470)} {row + pass % 3 * 4}");
            }

            game.Ask("up Mouse0");
            game.Ask("wait 0.5");
        }
    }

    public override IEnumerable<Action> Steps(SteeredGame game, string dataFolder)
    {
        JsonNode? find = null;
        yield return () => game.Ask($"load {SceneIndex.Outdoor}");
        yield return () => game.LookUntil(
            look => (int)look["scene"]! == SceneIndex.Outdoor && !(bool)look["loading"]! && (string?)look["player"]?["state"] == "FreeRun",
            "the player walks in the valley");
        yield return () => game.Ask("press F");
        yield return () =>
        {
            game.Ask("wait 1");
            find = game.Ask("objects Coins")["objects"]!.AsArray()
                .Where(thing => int.TryParse((string?)thing!["name"], out int type) && type < 267 && Ledger.IsPlentiful(dataFolder, type))
                .Where(thing => Ledger.RowAt(dataFolder, (float)thing!["x"]!, (float)thing["z"]!) is not null)
                .MinBy(thing => Math.Abs((float)thing!["x"]!) + Math.Abs((float)thing["z"]!))
                ?? throw new RoughFault("No find lies near the start of the outing.");
            _type = (string)find["name"]!;
        };

        // The dig view hangs a little behind the digger, so he stands short of the find to have it in the middle.
        yield return () => game.Ask($"goto {(float)find!["x"]!} {(float)find["z"]! - 0.9f}");
        yield return () => game.Ask("press Space");
        yield return () =>
        {
            game.LookUntil(look => SteeredGame.CanReach(look, "ShovelTool"), "the dig view is open");
            game.Ask("click ShovelTool");
            game.Ask("wait 0.5");
        };
        yield return () =>
        {
            JsonNode seen = game.Ask("objects Coins")["objects"]!.AsArray()
                .First(thing => (float)thing!["x"]! == (float)find!["x"]! && (float)thing["z"]! == (float)find["z"]!)!;
            game.Ask($"click {(float)seen["screenX"]!} {(float)seen["screenY"]!}");
        };
        yield return () => game.LookUntil(look => look["texts"]!.AsArray().Any(text => (string?)text == "Keep"), "the find is up", 20);
        yield return () => RubClean(game);
        yield return () =>
        {
            JsonNode look = game.Ask("look");
            if (!SteeredGame.CanReach(look, "Keep"))
                throw new RoughFault($"The find came up in no window with a Keep button; shown: {look["texts"]}");
            JsonNode keep = Control(look, "Keep");
            game.Ask($"click {(int)keep["x"]!} {(int)keep["y"]!}");
        };
        yield return () => Require(((string?)game.Get(SaveKeys.BagValueCur) ?? "").Split(';').Contains(_type), $"find {_type} is in the bag");
    }
}

/// <summary>Everything in the bag sold at the dealer's counter in the camp.</summary>
public sealed class SaleErrand : Errand
{
    private int? _coins;

    public override string Name => "a sale";

    /// <summary>The sale pays at least the finds' prices, and a bonus that depends on the day.</summary>
    public override bool IsWhole(Ledger before, Ledger after) =>
        after == before with { Bag = "", Coins = after.Coins } && after.Coins > before.Coins && after.Coins == (_coins ?? after.Coins);

    public override IEnumerable<Action> Steps(SteeredGame game, string dataFolder)
    {
        yield return () => game.Ask("press T");
        // Every find on the counter starts ticked.
        yield return () =>
        {
            game.LookUntil(look => SteeredGame.CanReach(look, "SellSelected"), "the counter is open");
            game.Ask("click SellSelected");
        };
        yield return () =>
        {
            game.LookUntil(look => SteeredGame.CanReach(look, "SellNow"), "the sale asks to be confirmed");
            game.Ask("click SellNow");
        };
        yield return () =>
        {
            game.LookUntil(look => SteeredGame.CanReach(look, "TakeReward"), "the receipt is shown");
            _coins = (int)game.Get(SaveKeys.Score)!;
            Require(((string?)game.Get(SaveKeys.BagValueCur) ?? "") == "", "the bag is empty");
        };
    }
}

/// <summary>Tents bought in the shop, the one item that can always be bought again.</summary>
/// <param name="packs">The price and the number of tents of each pack in the shop.</param>
public sealed class PurchaseErrand(IReadOnlyList<(int Price, int Tents)> packs) : Errand
{
    private int? _coins;

    public override string Name => "a purchase";

    /// <summary>One pack, paid once: two would cost and bring what no single pack does.</summary>
    public override bool IsWhole(Ledger before, Ledger after) =>
        after == before with { Tents = after.Tents, Coins = after.Coins }
        && packs.Contains((before.Coins - after.Coins, after.Tents - before.Tents))
        && after.Coins == (_coins ?? after.Coins);

    public override IEnumerable<Action> Steps(SteeredGame game, string dataFolder)
    {
        yield return () => game.Ask("press B");
        yield return () =>
        {
            game.LookUntil(look => SteeredGame.CanReach(look, "TabTent"), "the shop is open");
            game.Ask("click TabTent");
        };
        yield return () =>
        {
            game.Ask("wait 0.5");
            JsonNode buy = Control(game.Ask("look"), "Buy");
            game.Ask($"click {(int)buy["x"]!} {(int)buy["y"]!}");
        };
        yield return () =>
        {
            game.LookUntil(look => SteeredGame.CanReach(look, "Price"), "the details of the tent are open");
            game.Ask("press Enter");
        };
        yield return () =>
        {
            game.Ask("wait 1");
            _coins = (int)game.Get(SaveKeys.Score)!;
        };
    }
}
