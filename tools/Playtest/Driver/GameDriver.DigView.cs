using Coilwalker.Game.Detecting;

namespace Coilwalker.Playtest;

// The dig view as a player's hand meets it: where a point of the ground shows, which part of the view is open, and the
// cleaning card that a dirty find comes up on.
public partial class GameDriver
{
    /// <summary>The bottom and the right edge of the dig view are taken by its progress bar and tools.</summary>
    private static readonly Vector2 OpenPartOfTheDigView = new(0.6f, 0.6f);

    public MainScript Main => MainScript.instance!;

    public Vector2 PixelOver(Vector3 point) => Main.CameraDetector!.Require<Camera>().WorldToScreen(point).XY;

    public static bool IsInTheOpen(Vector2 pixel)
    {
        Vector2 fraction = pixel / Device.ScreenSize - new Vector2(0.5f);
        return Math.Abs(fraction.X) < OpenPartOfTheDigView.X / 2 && Math.Abs(fraction.Y) < OpenPartOfTheDigView.Y / 2;
    }

    /// <summary>
    /// Rubs the cleaning card, where it came, to and fro with the button held until the find is clean; whether it is.
    /// Without a card there is nothing to rub, and the find counts as clean.
    /// </summary>
    public bool RubCleanIfDirty()
    {
        if (EraserManager.instance is not { dirtCanvas.IsActive: true } card)
            return true;

        UiRect surface = card.scratchCardObj!.UiRect;
        Rect area = surface.Area;
        Move(surface.ToScreen(area.Min));
        Down(Key.Mouse0);
        for (int pass = 0; pass < 3 && card.dirtCanvas.IsActive; pass++)
        {
            for (float row = 0; row <= 1; row += 0.04f)
            {
                foreach (float across in new[] { 0f, 1f })
                {
                    Move(surface.ToScreen(area.Min + area.Size * new Vector2(pass % 2 == 0 ? across : 1 - across, row)));
                    RunFrames();
                }
            }
        }

        Up(Key.Mouse0);
        RunFrames();
        return !card.dirtCanvas.IsActive;
    }
}
