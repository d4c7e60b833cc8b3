namespace Coilwalker.Game.Foundation;

/// <summary>Makes canvases scale by height on screens that are at least twice as wide as high.</summary>
public sealed class ScreensScript : Component
{
    private const float ByHeight = 1;

    public List<UiCanvas?> canvases { get; init; } = [];

    /// <summary>The match between width and height on other screens; see <see cref="UiCanvas.Match"/>.</summary>
    public float? SMM { get; set; }

    protected override void OnCreated()
    {
        if (Device.ScreenSize.X >= 2 * Device.ScreenSize.Y)
            SMM = ByHeight;
        foreach (UiCanvas? canvas in canvases)
            canvas.OrNull()?.Match = SMM;
    }
}
