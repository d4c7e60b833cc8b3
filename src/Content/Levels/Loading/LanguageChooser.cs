namespace Coilwalker.Content.Levels;

/// <summary>The window in which a player whose system language is not on offer picks another.</summary>
public static class LanguageChooser
{
    /// <summary>
    /// Above the loading screen, which waits for the words and would otherwise keep the player from choosing them.
    /// </summary>
    private const int SortingOrder = LoadingScreen.SortingOrder + 1;

    public static Template Template => new(Window);

    public static SceneObject Canvas() =>
        new SceneObject("LanguageCanvas") { Shown = false }.With(new UiCanvas { SortingOrder = SortingOrder });

    private static SceneObject Window()
    {
        SceneObject grid = Plain.Area("Languages", 0, 0, 900, 300).With(new GridLayout { CellSize = new(420, 120), Spacing = new(20) });
        return Plain.Sheet("LanguageChooser").With(grid).With(new LanguageSetWindowScript
        {
            textAsset = Assets.BuiltIn.Require<TextAsset>(SceneScripts.LanguageList),
            gridLangs = grid,
            gridLangsItem = new Template(Entry),
        });
    }

    private static SceneObject Entry()
    {
        var item = new LanguageItem { nameLangText = new Label() };
        return Plain.Area("Language", 0, 0, 420, 120)
            .With(item, new Picture { Color = Color.Hex(0x9A7432) }, new Button { OnClick = item._SelectCurrentLanguage })
            .With(Plain.Text(item.nameLangText, 0));
    }
}
