namespace Coilwalker.Content.Levels;

/// <summary>The hints in the lower left corner for the keys that no button shows, after the keys that walk.</summary>
public static class KeyHints
{
    /// <summary>The name of the word after the walking keys.</summary>
    public const string WalkName = "Walk";

    private static readonly Lettering Lettering = Lettering.Strong.Outlined with { Size = 23 };

    /// <param name="then">What stands after the walking keys, such as a picture of the mouse or more key caps.</param>
    /// <param name="thenWord">The word for it.</param>
    public static SceneObject Row(string name, SceneObject then, int thenWord) =>
        Ui.Row(Caps(Key.W, Key.A, Key.S, Key.D), Ui.Text(HudWords.Walk, Lettering).Named(WalkName), Ui.Box("Gap", 10, 0), then, Ui.Text(thenWord, Lettering))
            .Named(name).Spaced(10).Fitted().Pinned(Anchor.LowerLeft, 40, 28).With(new KeptClear());

    public static SceneObject Caps(params Key[] keys) => Ui.Row(keys.Select(Ui.KeyCap)).Spaced(5);
}
