/*
 * Plays the first start as a fixed chain of clicks and key presses, from the consent window to the
 * camp scene. Play runs it once, straight after Launch, and the outings that follow start from
 * that camp.
 */
namespace Coilwalker.Playthrough;

// The first start: consent, the instructor's meadow and the first coin, then the camp.
public sealed partial class Bot
{
    /// <summary>Where the instructor buries the first coin.</summary>
    private static readonly Vector2 TutorialCoin = new(0.9f, 5.6f);

    private void DoTheTutorial()
    {
        Wait(1);
        ClickWhenShown("AgreeToTerms");
        Click("AcceptConsent");
        ClickWhenShown("Play");
        ClickWhenShown("Close");
        ClickWhenShown("InstructorOk");
        Press(Key.W, seconds: 1);
        Press(Key.F);
        WaitUntil(() => CanReach("DetectorOff"), description: "the detector is out");

        GoTo(TutorialCoin.X, TutorialCoin.Y);
        // Matched by its opening words, so rewording the instructor's line leaves this wait unmet.
        WaitUntil(() => Texts.Any(text => text.StartsWith("Hear that?", StringComparison.Ordinal)), description: "the coin is heard");
        Press(Key.Space);
        ClickWhenShown("DigGround");
        WaitUntil(() => Texts.Any(text => text.StartsWith("There it is!", StringComparison.Ordinal)), description: "the coin is pinpointed");
        Click("ShovelTool");
        Wait(0.5f);
        // Stops digging as soon as Keep can be reached, and after 20 strokes at the latest, about
        // 14 seconds of pauses.
        for (int stroke = 0; stroke < 20 && !CanReach("Keep"); stroke++)
        {
            Click("DigGround");
            Wait(0.7f);
        }

        Click("Keep");
        ClickWhenShown("InstructorOk");
        ClickWhenShown("Play");
        WaitForScene(SceneIndex.Camp);
        Wait(1);
        DismissNotices();
    }
}
