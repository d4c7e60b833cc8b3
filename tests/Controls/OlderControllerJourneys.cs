/*
 * Plays whole games on the map to see how the older controller lives on beside the one that walks
 * the digger. It is switched off, yet its flags still take part: one belongs to the left stick and
 * the dig view, the other to the map view chosen in the settings, whose effect is measured as
 * camera distance.
 */
namespace Coilwalker.Tests;

public sealed class OlderControllerJourneys
{
    /// <summary>
    /// Looks both objects up at each read, so it follows the camera as it glides.
    /// </summary>
    private static float CameraDistance => Vector3.Distance(Camera.Main!.Owner.Position, Scenes.Find("LookTarget")!.Position);

    [Fact]
    public void The_older_controller_rides_on_the_digger_switched_off_and_the_dig_view_lets_go_of_its_stick()
    {
        using var game = TestGame.OnTheMap();
        DualJoystickPlayerControllerMy older = game.Main.controllerMy!;
        Assert.Same(older, game.Digger.Owner.Get<DualJoystickPlayerControllerMy>());
        Assert.False(older.Enabled);
        Assert.InRange(game.Travel(() => game.Press(Key.W, seconds: 1)).Y, 4.5f, 5.2f);

        LeftJoystick stick = older.leftJoystick!;
        stick.SetInputDirection(0.5f, 0);
        // While this flag is set, letting go of the stick leaves its direction at (0.5, 0).
        // Entering the dig view has to clear both the flag and the direction.
        older.goStateImage = true;
        stick.OnReleased(default);
        Assert.Equal(new Vector2(0.5f, 0), stick.GetInputDirection());

        game.EnterTheDigView();

        Assert.False(older.goStateImage);
        Assert.Equal(Vector2.Zero, stick.GetInputDirection());
    }

    [Fact]
    public void The_map_view_glides_out_holds_with_the_window_closed_and_comes_back_to_the_chosen_distance()
    {
        // A stored 20 gives 5 + 21 * 0.32 = 11.72 metres; the 30 chosen later gives 5 + 31 * 0.32
        // = 14.92.
        using var game = TestGame.OnTheMap(() => Settings.SetFloat(SaveKeys.VolumeCameraValue, 20));
        DualJoystickPlayerControllerMy older = game.Main.controllerMy!;
        Assert.Equal(11.72f, CameraDistance, 0.1f);

        game.ClickWhenShown("Settings");
        game.Click("MapView");
        game.Press(Key.Escape);
        game.Wait(4);

        Assert.Equal(SetupGame.maxVolumeCamera.Length(), CameraDistance, 0.2f);
        Assert.True(older.CameraPlayerStatus);
        Assert.True(game.Main.setupGame!.FoneMapController!.IsActive);

        // Dragging up over the view draws the distance out by a twentieth of the pixels.
        game.DragAndHold(new Vector2(640, 420), new Vector2(640, 220));
        // The drag covers 200 pixels, a twentieth of which is 10, added to the stored 20.
        Assert.Equal(30, Settings.GetFloat(SaveKeys.VolumeCameraValue), 1f);

        game.ClickWhenShown("Settings");
        game.Click("MapView");
        game.Press(Key.Escape);
        game.Wait(5);

        Assert.Equal(5 + 31 * 0.32f, CameraDistance, 0.15f);
        Assert.False(older.CameraPlayerStatus);
        Assert.False(game.Main.setupGame.FoneMapController.IsActive);
    }
}
