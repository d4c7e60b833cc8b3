namespace Coilwalker.Playthrough;

// The dig view: the spade where the signal is, the cleaning card, and keeping what comes up.
public sealed partial class Bot
{
    /// <summary>The bottom and the right edge of the dig view are taken by its progress bar and tools.</summary>
    private static readonly Vector2 OpenPartOfTheDigView = new(0.6f, 0.6f);

    public int FindsDug { get; private set; }

    public int SignalsMissed { get; private set; }

    /// <summary>The detector has sounded over a find: down into the dig view, and up with it if it is in the open.</summary>
    private void DigWhatIsHeard()
    {
        if (Main.SaveAndLoad.MetalDetector[SaveAndLoad.WalkingDetectorSlot]?.CurCoin is not { } signal || BagIsFull)
            return;

        Press(Key.Space);
        for (int frame = 0; frame < 90 && !Main.IsInDigView; frame++)
            RunFrames();
        if (!Main.IsInDigView)
        {
            SignalsMissed++;
            return;
        }

        ClickWhenShown("ShovelTool", withinSeconds: 5);
        WaitUntil(() => Main.Shovel is { IsActive: true } || _isForbiddenByDay, withinSeconds: 5, description: "the spade is in hand");
        if (_isForbiddenByDay)
        {
            // The graveyard and the gardens are dug by night; a quest's find there brings the next outing after dark.
            Note("digging here is for the night");
            _isForbiddenByDay = false;
            _goesOutByNight |= signal.Get<CoinScript>() is { } find && IsLookedFor(find.id);
            SignalsMissed++;
            LeaveTheDigView();
            return;
        }

        if (!signal.IsActive || !IsInTheOpen(PixelOver(signal.Position)))
        {
            SignalsMissed++;
            LeaveTheDigView();
            return;
        }

        Vector2 pixel = PixelOver(signal.Position);
        Move(pixel);
        RunFrames();
        Click(pixel);
        WaitUntil(() => !Main.IsDigging, withinSeconds: 30, description: "the dig is over");
        RunFrames(3);

        // The last find of the story brings the window that says so.
        if (Main.finishGameWindow is { IsActive: true })
        {
            Note("the end-of-game window is shown");
            Click("Close");
        }

        RubCleanIfDirty();
        if (CanReach("Keep"))
        {
            Click("Keep");
            RunFrames();
            FindsDug++;
        }
        else
        {
            SignalsMissed++;
        }

        LeaveTheDigView();
        if (IsAnyQuestFound())
            TendTheQuests();
    }

    private void LeaveTheDigView()
    {
        Press(Key.Space);
        WaitUntil(() => !Main.IsInDigView, withinSeconds: 10, description: "the dig view is closed");
        RunFrames(2);
    }

    private Vector2 PixelOver(Vector3 point) => Main.CameraDetector!.Require<Camera>().WorldToScreen(point).XY;

    private static bool IsInTheOpen(Vector2 pixel)
    {
        Vector2 fraction = pixel / Device.ScreenSize - new Vector2(0.5f);
        return Math.Abs(fraction.X) < OpenPartOfTheDigView.X / 2 && Math.Abs(fraction.Y) < OpenPartOfTheDigView.Y / 2;
    }

    /// <summary>Rubs the cleaning card, where it came, to and fro with the button held until the find is clean.</summary>
    private void RubCleanIfDirty()
    {
        if (EraserManager.instance is not { dirtCanvas.IsActive: true } card)
            return;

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
    }
}
