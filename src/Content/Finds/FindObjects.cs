namespace Coilwalker.Content.Finds;

/// <summary>Buried finds as scene objects: unseen triggers that the coil and the spade can meet.</summary>
public static class FindObjects
{
    private const int TypesInTheGround = FindType.TutorialCoin + 1;
    private const float Radius = 0.25f;

    /// <summary>One find with the signal and depth that the finds table gives its type.</summary>
    public static SceneObject Find(int type) =>
        new SceneObject(type.ToText()) { Tag = Tags.Coins, Layer = Layers.Finds }.With(
            new SphereCollider { IsTrigger = true, Radius = Radius },
            new CoinScript { id = type, Material = Value(type, "Material").ToInt() ?? 0, Depth = Value(type, "Depth").ToFloat() ?? 0 });

    /// <summary>Gives a pool its templates and its holders, and returns the root that they hang under.</summary>
    public static SceneObject Equip(CoinsPool pool)
    {
        IEnumerable<int> types = Enumerable.Range(0, TypesInTheGround);
        pool.coinsOnScene = new SceneObject("InTheGround");
        pool.coinsTipeForInstant = [.. types.Select(type => new Template(() => Find(type)))];
        pool.coinsTipeForPool = [.. types.Select(type => new SceneObject($"Spare{type.ToText()}"))];
        return new SceneObject("Finds").With(pool.coinsOnScene, new SceneObject("Spares") { Shown = false }.With(pool.coinsTipeForPool));
    }

    private static string Value(int type, string attribute) => XMLItems.xml.getCoinsData($"Coin{type.ToText()}{attribute}");
}
