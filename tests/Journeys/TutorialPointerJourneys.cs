/*
 * Takes the desktop tutorial through its steps at two screen shapes and measures, in screen
 * rectangles, whether something pointed at is covered. The first test drives the game, and at each
 * stop its local AtStep or a fixed wait lets the picture settle before Hidden compares the pointed
 * things with the covers. Findings pile up in one list that is asserted at the end, so a single
 * run names every clash. The second test looks closely at the first step's finger and the key caps
 * beside it.
 */
namespace Coilwalker.Tests;

/// <summary>
/// What the tutorial points at, at each of its steps (a finger on a control, the coin's flag in the meadow, the coin
/// under the dig view), lies clear of the detector's meter and of the instructor's panel.
/// </summary>
public sealed class TutorialPointerJourneys
{
    /// <summary>
    /// One wide screen (16:9) and one squarer (4:3), since the same layout has less room sideways
    /// on the second.
    /// </summary>
    public static TheoryData<int, int> Sizes { get; } = new() { { 1280, 720 }, { 1024, 768 } };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Nothing_the_tutorial_points_at_lies_under_the_meter_or_the_instructors_panel(int width, int height)
    {
        using var game = TestGame.FirstStart(new DriverOptions { ScreenSize = new(width, height) });
        game.StartTheTutorial();
        game.WaitUntil(() => game.CanReach("InstructorOk"));
        TutorialEvents tutorial = TutorialEvents.instance!;
        List<string> hidden = [];

        game.Click("InstructorOk");
        AtStep(1, "walking");
        game.Down(Key.W);
        game.Wait(1);
        game.Up(Key.W);
        AtStep(2, "taking out the detector");
        game.Press(Key.F);
        game.WaitUntil(() => game.CanReach("DetectorOff"));
        AtStep(3, "walking to the flag");
        game.GoTo(0.9f, 5.6f);
        AtStep(4, "going down");
        game.Press(Key.Space);
        game.WaitUntil(() => game.CanReach("DigGround"));
        AtStep(5, "pinpointing");
        game.Click("DigGround");

        // The coil hears the coin as soon as it is on it, so the spade's step follows at once.
        AtStep(7, "taking the spade");
        game.Click("ShovelTool");
        // Digging and keeping the coin are checked after fixed waits, as no later step number is
        // awaited for them here.
        game.Wait(1);
        hidden.AddRange(Hidden(game, "digging"));
        for (int stroke = 0; stroke < 20 && !game.CanReach("Keep"); stroke++)
        {
            game.Click("DigGround");
            game.Wait(0.7f);
        }

        game.Wait(1);
        hidden.AddRange(Hidden(game, "keeping the coin"));
        Assert.True(hidden.Count == 0, string.Join("\n", hidden));

        void AtStep(int step, string what)
        {
            // At least, not exactly: the tutorial may pass through a step before it is looked at,
            // as it does with step 6, and an exact match could then wait in vain.
            game.WaitUntil(() => tutorial.CurStep >= step, description: $"the tutorial has come to its step {step}");
            game.Wait(1.5f);
            hidden.AddRange(Hidden(game, what));
        }
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_first_steps_finger_points_at_the_walking_keys_and_leaves_their_words_clear(int width, int height)
    {
        using var game = TestGame.FirstStart(new DriverOptions { ScreenSize = new(width, height) });
        game.StartTheTutorial();
        game.WaitUntil(() => Scenes.Find("FingerWalk") is { IsActive: true }, description: "the finger points at the walking keys");
        game.Wait(0.5f);

        SceneObject keys = Scenes.Find("WalkingKeys")!;
        Rect finger = OnScreen.Bounds(Scenes.Find("FingerWalk")!);
        // The caps must be the first child of WalkingKeys; the words are found by their labels
        // instead.
        Rect caps = OnScreen.Bounds(keys.Children[0]);
        foreach (SceneObject word in keys.Children.Where(child => child.Get<Label>() is not null))
            Assert.False(finger.Overlaps(OnScreen.Bounds(word)), $"The finger at {finger} covers the word {word.Name} at {OnScreen.Bounds(word)}.");
        Assert.InRange(finger.Centre.X, caps.Min.X, caps.Max.X);
        // The gap is the smaller of the two distances, so the finger may stand above or below the
        // caps. With caps from 100 to 160 and a finger from 170 to 230, the distances are 10 and
        // 130, and 10 is within the caps' height of 60.
        Assert.InRange(MathF.Min(MathF.Abs(finger.Min.Y - caps.Max.Y), MathF.Abs(caps.Min.Y - finger.Max.Y)), 0, caps.Size.Y);
    }

    /// <summary>Each thing pointed at now that meets the shown meter or instructor's panel.</summary>
    private static IEnumerable<string> Hidden(TestGame game, string step)
    {
        // As an iterator this reads the screen when it is enumerated, not when it is called.
        // AddRange does that at once; a result kept for later would describe a later step.
        List<(string Name, Rect Area)> covers = [];
        if (DetectorDisplay.instance is { Owner.Shown: true } meter)
            covers.Add(("the meter", OnScreen.Bounds(meter.Owner)));
        if (TutorialEvents.instance!.InstructorPanel is { Shown: true } panel)
            covers.Add(("the instructor's panel", OnScreen.Bounds(panel)));

        List<(string Name, Rect Area)> pointed = [];
        foreach (FingerHintPosition finger in Scenes.FindAll<FingerHintPosition>().Where(finger => finger.Owner.Shown))
            pointed.Add((finger.Owner.Name, OnScreen.Bounds(finger.Owner)));
        // The dig view has its own camera, so the coin's pixel must come from that one and the
        // flag's from the main camera.
        if (game.Main.IsInDigView)
        {
            if (Scenes.Find(TutorialEvents.HelpCoinName) is { IsActive: true } coin)
                pointed.Add(("the coin", Around(game.Main.CameraDetector!.Require<Camera>().WorldToScreen(coin.Position).XY)));
        }
        else if (Scenes.Find("Flag") is { } flag && Camera.Main!.WorldToScreen(flag.Position + Vector3.UnitY) is { Z: > 0 } top)
        {
            // The point is one unit above the flag's foot position, and it counts when its Z is
            // positive, that is, in front of the camera. A point behind the camera has no
            // meaningful pixel.
            pointed.Add(("the coin's flag", Around(top.XY)));
        }

        foreach ((string what, Rect area) in pointed)
        {
            foreach ((string cover, Rect over) in covers.Where(cover => cover.Area.Overlaps(area)))
                yield return $"{step}: {what} at {area} is under {cover} at {over}";
        }
    }

    /// <summary>A little square round a pixel, as much as the eye needs to make a thing out.</summary>
    private static Rect Around(Vector2 pixel) => Rect.Between(pixel - new Vector2(12), pixel + new Vector2(12));
}
