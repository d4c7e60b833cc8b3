using System.Text.Json.Nodes;

namespace Coilwalker.Rough;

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
            game.ClickWhenReachable("ShovelTool", "the dig view is open");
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
