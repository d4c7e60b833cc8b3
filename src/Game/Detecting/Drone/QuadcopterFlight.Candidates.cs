namespace Coilwalker.Game.Detecting;

/// <summary>A find that the drone might point at, with its price from the finds table.</summary>
public sealed record QuadCoin(CoinScript coinInfo, SceneObject coinObject, int price);

// Which of the finds just placed around the player the drone may point at, and which one it chooses.
public sealed partial class QuadcopterFlight
{
    /// <summary>The finds of the pool's latest batch, priced; those of earlier batches are forgotten.</summary>
    public void NewCoinsGenerated(List<SceneObject> batch)
    {
        List<QuadCoin> priced = [];
        foreach (SceneObject find in batch)
        {
            if (find.Get<CoinScript>() is { } coin)
                priced.Add(new QuadCoin(coin, find, PriceOf(coin)));
        }

        FilterCoins(priced);
    }

    /// <summary>Keeps, in their order, the finds that lie in the ground, within the detector's reach and the drone's prices.</summary>
    public void FilterCoins(List<QuadCoin> batch) =>
        currentCoinsInRange =
        [
            .. batch.Where(find => find.coinObject.IsActive
                && find.coinInfo.Depth <= playerDetectorDepth
                && find.price >= TargetCoinPricesRange.X
                && find.price <= TargetCoinPricesRange.Y),
        ];

    /// <summary>The dearest candidate still in the ground; the earlier of two alike. A find worth nothing is never chosen.</summary>
    public QuadCoin? FindValuableCoin()
    {
        QuadCoin? best = null;
        int bestPrice = 0;
        foreach (QuadCoin find in currentCoinsInRange)
        {
            if (find.coinObject.IsActive && find.price > bestPrice)
                (best, bestPrice) = (find, find.price);
        }

        return best;
    }

    private static int PriceOf(CoinScript find) =>
        XMLItems.xml.getCoinsData("Coin" + find.id.ToText() + "Price").ToInt() ?? 0;
}
