namespace Coilwalker.Game.Economy;

// The same card as a page of the finds catalogue: a find that has been dug up, or the locked place of one still to find.
public sealed partial class ShopProduct
{
    /// <summary>The card's own button in the catalogue, which opens the find.</summary>
    public Button? curButton { get; set; }

    /// <summary>The tint of the picture of a find not yet found.</summary>
    public Color inactiveColor { get; set; } = new(0.2f, 0.16f, 0.12f, 0.55f);

    /// <summary>Shown on the card of a find not yet found.</summary>
    public SceneObject? LockMark { get; set; }

    /// <summary>The card reads its name and description again from the finds table whenever it is shown.</summary>
    public bool autoTranslate { get; set; }

    /// <summary>The element name of the table that it reads them from, such as "Coin".</summary>
    public string autoTranslateKey { get; set; } = "";

    /// <summary>The section of the catalogue that the find belongs to.</summary>
    public int catalogSection { get; set; }

    /// <summary>Whether the find has been found; only a found find opens.</summary>
    public bool IsFound { get; private set; }

    /// <summary>Fills the card of one find from the finds table, in the current language.</summary>
    public void SetFind(int findId, int section, Sprite? picture)
    {
        (id, catalogSection) = (findId, section);
        price = XMLItems.xml.getCoinsData(FindKey("Price")).ToInt() ?? 0;
        ArabicRtlText.Release(Price, price.ToText());
        Translate();
        Logo?.Sprite = picture;
    }

    /// <summary>The found look, in colour and open, or the locked one.</summary>
    public void SetVisibleStatus(bool status)
    {
        IsFound = status;
        curButton?.Interactable = status;
        Logo?.Color = status ? Color.White : inactiveColor;
        Price?.Owner.Parent?.Shown = status;
        LockMark?.Shown = !status;
    }

    protected override void OnEnabled()
    {
        if (autoTranslate)
            Translate();
    }

    private void Translate()
    {
        string language = Settings.GetText(SaveKeys.Language);
        NameText = XMLItems.xml.getCoinsData(autoTranslateKey + id.ToText() + "Name_" + language);
        Description = XMLItems.xml.getCoinsData(autoTranslateKey + id.ToText() + "Description_" + language);
        LanguageScript.SetText(Name, NameText);
    }

    private string FindKey(string attribute) => autoTranslateKey + id.ToText() + attribute;
}
