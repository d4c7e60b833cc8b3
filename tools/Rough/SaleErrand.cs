namespace Coilwalker.Rough;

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
        yield return () => game.ClickWhenReachable("SellSelected", "the counter is open");
        yield return () => game.ClickWhenReachable("SellNow", "the sale asks to be confirmed");
        yield return () =>
        {
            game.LookUntil(look => SteeredGame.CanReach(look, "TakeReward"), "the receipt is shown");
            _coins = (int)game.Get(SaveKeys.Score)!;
            Require(((string?)game.Get(SaveKeys.BagValueCur) ?? "") == "", "the bag is empty");
        };
    }
}
