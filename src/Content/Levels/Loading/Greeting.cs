namespace Coilwalker.Content.Levels;

/// <summary>The window that welcomes a new player to the camp, once.</summary>
public static class Greeting
{
    private const int SortingOrder = 500;

    /// <summary>The window's canvas. The scene's languages decide whether it opens.</summary>
    public static SceneObject Canvas(LanguageScript language)
    {
        language.Hello = Ui.Dialog("Greeting", StartUpWords.HelloTitle,
            Ui.Row(Ui.Picture(Icons.Coins, 110), Ui.Picture(Icons.Tent, 150), Ui.Picture(Icons.Map, 110)),
            Ui.Paragraph(StartUpWords.Hello),
            Ui.Button("Close", StartUpWords.Continue, () => language.Hello?.Hide()).WithKey(Key.Enter)).Hidden();
        return Ui.Canvas("GreetingCanvas", SortingOrder, language.Hello);
    }
}
