namespace Coilwalker.Tests;

public sealed partial class TestGame
{
    public void OpenTheShop()
    {
        ClickWhenShown("Shop");
        WaitUntil(() => CanReach("TabDetector"), description: "the shop is open");
    }

    /// <summary>The card of an item, such as "Hat801", in the shop's grids.</summary>
    public ShopProduct Card(string code) =>
        ShopScript.instance!.ProductCatalogs.SelectMany(catalog => catalog.Owner.Tree(includeHidden: true))
            .Single(node => node.Name == code).Require<ShopProduct>();

    /// <summary>Clicks a part of a card that is in view: its "Photo", its "Buy" button or its "Use" button.</summary>
    public void ClickCard(string code, string part)
    {
        _ = Controls;
        SceneObject target = Card(code).Owner.Find(part)!;
        Assert.True(target.IsActive, $"{part} of {code} is shown");
        Click(target.UiRect.ScreenCentre);
    }

    /// <summary>A purchase is made by the price button of the details, which Enter presses too.</summary>
    public void Buy(string code)
    {
        ClickCard(code, "Buy");
        WaitUntil(() => CanReach("Price"), description: "the details of the item are open");
        Press(Key.Enter);
    }
}
