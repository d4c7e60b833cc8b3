namespace Coilwalker.Playtest;

// What a player does with keys and pointer. Positions are pixels from the bottom left, as in the game.
public partial class GameDriver
{
    /// <summary>Takes effect in the next frame.</summary>
    public void Down(Key key) => Input.FeedKey(key, isDown: true);

    /// <inheritdoc cref="Down"/>
    public void Up(Key key) => Input.FeedKey(key, isDown: false);

    /// <summary>Holds the key, for one frame unless told otherwise, and runs one more frame after letting go.</summary>
    public void Press(Key key, float seconds = FrameSeconds)
    {
        Down(key);
        Wait(seconds);
        Up(key);
        RunFrames();
    }

    public void Move(Vector2 pixel)
    {
        Input.FeedPointer(pixel);
        RunFrames();
    }

    public void Click(Vector2 pixel)
    {
        Move(pixel);
        Press(Key.Mouse0);
    }

    /// <summary>Clicks the centre of the frontmost control of that name that a pointer can reach.</summary>
    public void Click(string name)
    {
        IReadOnlyList<ReachableControl> controls = Controls;
        string inReach = string.Join(", ", controls.Select(control => control.Name));
        ReachableControl control = controls.LastOrDefault(control => control.Name == name)
            ?? throw new PlaytestException($"No pointer can reach a control named {name}. In reach: {inReach}");
        Click(control.Position);
    }

    /// <summary>Positive is away from the player.</summary>
    public void Wheel(float notches)
    {
        Input.FeedWheel(new Vector2(0, notches));
        RunFrames();
    }

    public void Type(string text)
    {
        Input.FeedText(text);
        RunFrames();
    }
}
