namespace Coilwalker.Tests;

public sealed class TurningHintJourneys
{
    private const string DragHint = "Drag with the wheel held down to turn the view";

    /// <summary>The hint teaches a control once; it must not stay on the screen for a player who never takes it up.</summary>
    [Fact]
    public void The_hint_to_turn_the_view_goes_once_the_view_is_turned_or_after_a_while()
    {
        using var game = TestGame.InTheCamp();
        game.TravelTo(SceneIndex.Outdoor);
        game.WaitUntil(() => game.Texts.Contains(DragHint), description: "the hint to turn the view");

        game.Wait(CameraRotation.HintSeconds + 1);
        Assert.DoesNotContain(DragHint, game.Texts);

        game.TravelTo(SceneIndex.Camp);
        game.TravelTo(SceneIndex.Outdoor);
        game.WaitUntil(() => game.Texts.Contains(DragHint), description: "the hint again, as it was never used");
        game.Move(new Vector2(640, 360));
        game.Down(Key.Mouse2);
        game.Wait(0.1f);
        game.Move(new Vector2(800, 360));
        game.Wait(0.2f);
        game.Up(Key.Mouse2);
        Assert.DoesNotContain(DragHint, game.Texts);
    }
}
