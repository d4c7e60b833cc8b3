namespace Coilwalker.Game.Quests;

/// <summary>One map of the list of maps in the camp. Only the first can be played yet; the others are coming.</summary>
public sealed class CurMapSelectItem : Component
{
    public const string OpenedMapPrefix = "openMapScene_";
    public const int OpenWord = 267;
    public const int ComingWord = 268;
    public const int ForSaleWord = 269;

    /// <summary>0 open, 1 coming, 2 for sale.</summary>
    public int status { get; init; }

    public string urlToOpen { get; init; } = "";

    public SetupHomeScene? setupHomeScene { get; set; }

    /// <summary>The map's id as text; "0" is the valley.</summary>
    public string id { get; init; } = "0";

    public int idScene { get; init; }

    /// <summary>Says whether the map is open, coming or for sale, or its price.</summary>
    public Label? price { get; set; }

    public Label? description { get; set; }

    public Label? nameMap { get; set; }

    public Picture? Logo { get; set; }

    public Button? buyButton { get; set; }

    public SceneObject? highlightMap { get; set; }

    public void OpenScene()
    {
        int map = id.ToInt() ?? 0;
        if (Settings.GetInt(OpenedMapPrefix + id) == 1 || id == "0")
            setupHomeScene?.LoadingMap(map);
        else
            setupHomeScene?.BuyMap(map, price?.Text.ToInt() ?? 1);
    }

    public void OpenURL() => Outside.OpenLink(urlToOpen);

    protected override void OnCreated()
    {
        int? word = status switch { 2 => ForSaleWord, 1 => ComingWord, 0 => OpenWord, _ => null };
        if (word is not { } shown)
            return;

        if (LanguageScript.singleton?.GetTranslation(shown) is { } text)
            LanguageScript.SetDecoratedText(price, text);
        buyButton?.Interactable = status == 2;
    }
}
