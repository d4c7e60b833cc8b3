/*
 * Checks how InputCompat turns held keys and the stick into an axis value, and how it finds a key
 * by number or by name. Hold feeds the keys and runs the world on, so the queries see them as
 * pressed.
 */
namespace Coilwalker.Tests;

public sealed class InputCompatTests : IDisposable
{
    private readonly TestWorld _world = new(Platform.Android);

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// A alone gives -1 although the stick says 0.9. LeftArrow and D cancel out, so the stick's 0.2
    /// counts. With no key held, 0.19 is too small a tilt and reads as 0.
    /// </summary>
    [Theory]
    [InlineData(0.9f, -1, Key.A)]
    [InlineData(0.2f, 0.2f, Key.LeftArrow, Key.D)]
    [InlineData(0.19f, 0)]
    public void Keys_steer_before_the_stick_unless_they_cancel_out(float stick, float expected, params Key[] held)
    {
        Input.Stick = new Vector2(stick, 0);
        Hold(held);

        Assert.Equal(expected, InputCompat.GetAxis(InputCompat.Horizontal));
    }

    [Theory]
    [InlineData(Key.LeftCtrl, 306, "Left CTRL")]
    [InlineData(Key.Digit5, 53, "5")]
    [InlineData(Key.Enter, 13, "return")]
    [InlineData(Key.UpArrow, 273, "up")]
    [InlineData(Key.Mouse0, 323, "mouse 0")]
    public void A_key_answers_to_its_number_and_its_name(Key key, int code, string name)
    {
        Hold(key);

        Assert.True(InputCompat.GetKeyDown(code) && InputCompat.GetKey(name));
        // Only the name lookup may log: the next line expects exactly one warning, so number 328
        // must answer false in silence.
        Assert.False(InputCompat.GetKey(328) || InputCompat.GetKey("12"));
        Assert.Equal(["InputCompat: unknown key name '12'"], _world.TakeLogged(LogLevel.Warning));
    }

    private void Hold(params Key[] keys)
    {
        foreach (Key key in keys)
            Input.FeedKey(key, isDown: true);
        _world.RunFrames();
    }
}
