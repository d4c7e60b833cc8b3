namespace Coilwalker.Content.People;

/// <summary>What faces do.</summary>
internal static class Expressions
{
    private const float BlinkingSeconds = 11;

    /// <summary>Blinks at uneven times, for ever.</summary>
    public static MotionLayer Blinking { get; } = new(new MotionState("Blinking",
        new MotionClip(BlinkingSeconds,
            Track.Resize($"{Joint.Eyes}", [.. Blink(1.9f), .. Blink(5.6f), .. Blink(5.95f), .. Blink(9.4f)]))
        {
            Loops = true,
        }));

    /// <summary>Moves the lips and the brows as in speech.</summary>
    public static Track[] Speaking() =>
    [
        Shifting(Joint.Jaw, time => new Vector3(0, -0.017f, -0.008f) * Noise.At(new Vector2(time * 9, 0))),
        Shifting(Joint.Brows, time => Vector3.Up * 0.008f * Noise.At(new Vector2(time * 2, 5))),
    ];

    /// <summary>An open smile and raised brows that come and go with a clip.</summary>
    public static Track[] Beaming(float seconds) =>
    [
        Shifting(Joint.Jaw, time => new Vector3(0, -0.015f, -0.007f) * Gestures.Swell(time / seconds)),
        Shifting(Joint.Brows, time => Vector3.Up * 0.008f * Gestures.Swell(time / seconds)),
    ];

    private static Track Shifting(Joint joint, Func<float, Vector3> shift) =>
        new($"{joint}", Channel.Position, time => (Anatomy.OffsetOf(joint) + shift(time)).AsVector4());

    private static (float, Vector3)[] Blink(float time) =>
        [(time - 0.07f, Vector3.One), (time, new Vector3(1, 0.08f, 1)), (time + 0.12f, Vector3.One)];
}
