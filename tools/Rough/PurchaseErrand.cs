using System.Text.Json.Nodes;

namespace Coilwalker.Rough;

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
        yield return () => game.ClickWhenReachable("TabTent", "the shop is open");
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
