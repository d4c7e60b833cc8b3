namespace Coilwalker.Playthrough;

// The dig view: the spade where the signal is, the cleaning card, and keeping what comes up.
public sealed partial class Bot
{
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
        TimeSpan struck = Played;
        Click(pixel);
        WaitUntil(() => !Main.IsDigging, withinSeconds: 30, description: "the dig is over");
        Journal.Dig(Played - struck);
        RunFrames(3);

        // The last find of the story brings the window that says so, under the cleaning card if the find is dirty.
        RubCleanIfDirty();
        if (Main.finishGameWindow is { IsActive: true })
        {
            Note("the end-of-game window is shown");
            ClickWhenShown("Close", withinSeconds: 5);
        }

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
}
