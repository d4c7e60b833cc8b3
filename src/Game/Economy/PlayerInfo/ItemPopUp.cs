namespace Coilwalker.Game.Economy;

/// <summary>A small window that describes one item or find: its picture, name, price and description.</summary>
public sealed class ItemPopUp : Component
{
    public Picture? Picture { get; set; }

    public Label? Name { get; set; }

    public Label? Price { get; set; }

    /// <summary>The price with its coin, hidden where there is no price.</summary>
    public SceneObject? PriceRow { get; set; }

    public Label? Description { get; set; }

    public void Fill(Sprite? picture, string name, string price, string description)
    {
        Picture?.Sprite = picture;
        LanguageScript.SetText(Name, name);
        ArabicRtlText.Release(Price, price);
        (PriceRow ?? Price?.Owner)?.Shown = price != "";
        LanguageScript.SetText(Description, description);
    }
}
