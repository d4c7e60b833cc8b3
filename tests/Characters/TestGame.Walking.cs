namespace Coilwalker.Tests;

public sealed partial class TestGame
{
    /// <summary>A meadow with nothing solid within ten metres, nor for forty to the north.</summary>
    public static readonly Vector2 OpenGround = new(-475, 305);

    public Character Digger => CharacterManager.MainCharacter!;

    /// <summary>Where the digger stands on the map.</summary>
    public Vector2 Place => Digger.Owner.Position.XZ;

    /// <summary>A returning player who has just arrived on the map.</summary>
    /// <param name="save">Changes the stored settings before the game first reads them.</param>
    /// <param name="at">Where the outing starts; <see cref="OpenGround"/> if not given.</param>
    public static TestGame OnTheMap(Action? save = null, DriverOptions? options = null, Vector2? at = null)
    {
        TestGame game = InTheCamp(
            () =>
            {
                Settings.SetText(SaveKeys.StartPlayerPosition, MainScript.PositionText(at ?? OpenGround));
                save?.Invoke();
            },
            options);
        try
        {
            game.TravelTo(SceneIndex.Outdoor);

            // The camera glides out to its distance.
            game.Wait(1);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    public void WaitFor(PlayerState state) =>
        WaitUntil(() => Player?.State == state, description: $"the player's state is {state}");

    public void TakeOutTheDetector()
    {
        if (Device.IsPhone)
            Click("DetectorOn");
        else
            Press(Key.F);
        WaitFor(PlayerState.Searching);
    }

    /// <summary>How far the digger moves on the map while something is done.</summary>
    public Vector2 Travel(Action during)
    {
        Vector2 start = Place;
        during();
        return Place - start;
    }

    /// <summary>Presses at one pixel, moves to another over a few frames, and holds there before letting go.</summary>
    public void DragAndHold(Vector2 from, Vector2 to, float holdSeconds = 0, Key button = Key.Mouse0)
    {
        const int Steps = 5;
        Move(from);
        Down(button);
        RunFrames();
        for (int step = 1; step <= Steps; step++)
            Move(Vector2.Lerp(from, to, (float)step / Steps));
        Wait(holdSeconds);
        Up(button);
        RunFrames();
    }

    public Vector2 PixelOf(string control) => Controls.Single(reachable => reachable.Name == control).Position;
}
