namespace Coilwalker.Content.Levels;

/// <summary>The window in which a player whose system language is not on offer picks another.</summary>
public static class LanguageChooser
{
    /// <summary>
    /// Above the loading screen, which waits for the words and would otherwise keep the player from choosing them.
    /// </summary>
    private const int SortingOrder = LoadingScreen.SortingOrder + 1;

    /// <summary>There are no words yet, so the title speaks every language at once.</summary>
    private const string Title = "Language · Мова · Язык";

    public static Template Template => new(Window);

    /// <summary>It hides the windows that wait behind it with nothing to say.</summary>
    public static SceneObject Canvas() =>
        Ui.Canvas("LanguageCanvas", SortingOrder, Ui.Backdrop("Painting", Paintings.Title)).Hidden();

    private static SceneObject Window() =>
        Ui.Dialog("LanguageChooser", Title, width: 1040, Ui.Picture(Icons.Globe, 110), Ui.Grid(400, 150).As(out SceneObject grid))
            .With(new LanguageSetWindowScript
            {
                textAsset = Assets.BuiltIn.Require<TextAsset>(SceneScripts.LanguageList),
                gridLangs = grid,
                gridLangsItem = new Template(Entry),
            });

    private static SceneObject Entry()
    {
        SceneObject entry = Ui.Row(
            Ui.Picture(null, 120).Giving(out Picture flag),
            Ui.Column(
                Ui.Text(Caption.Blank, Lettering.Heading).Giving(out Label name),
                Ui.Text(Caption.Blank, Lettering.Small).Giving(out Label source),
                Ui.Text(Caption.Blank, Lettering.Strong with { Size = 24, Color = Theme.Good }).Giving(out Label phrase))
                .Spaced(0).Aligned(Anchor.MiddleLeft).Growing());

        var item = new LanguageItem { iconLangImg = flag, nameLangText = name, sourceLangText = source, selectLangText = phrase };
        return entry.Spaced(26).Padded(new Margins(26, 8)).On(Skins.Card).With(item).Clickable(item._SelectCurrentLanguage);
    }
}
