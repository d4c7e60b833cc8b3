namespace Coilwalker.Content.Levels;

// The camp's hint line, as the valley has one: the settings speak through it when they bring the vehicles back to the
// lay-by. It lies over the settings window, which is open when that happens. And how the camp's canvases fit the screen.
public sealed partial class CampScene
{
    private const int HintOrder = 85;

    private void AddHints()
    {
        _roots.Add(Ui.Canvas("Hints", HintOrder, HintLine.Build(out HintManager hints)));
        _scripts.Root.Add(hints);
    }

    /// <summary>On a screen twice as wide as high or more, the camp's canvases scale by its height.</summary>
    private void FitToTheScreen() =>
        _scripts.Root.Add(new ScreensScript { canvases = [.. _roots.Append(_windows).Select(root => root.Get<UiCanvas>()).OfType<UiCanvas>()] });
}
