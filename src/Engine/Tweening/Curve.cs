namespace Coilwalker.Engine.Tweening;

/// <summary>A smooth line through keys. It never swings beyond two neighbouring keys, and is level outside them all.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;

    private Curve((float Time, float Value)[] keys) => _keys = keys;

    public static Curve Linear { get; } = Through((0, 0), (1, 1));

    /// <summary>From 0 to 1, starting and ending gently.</summary>
    public static Curve Smooth { get; } = Through((-1, 0), (0, 0), (1, 1), (2, 1));

    /// <summary>Takes one key or more, in the order of their times.</summary>
    public static Curve Through(params (float Time, float Value)[] keys) => new(keys);

    public float At(float time)
    {
        int next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
            next++;
        if (next == 0 || next == _keys.Length)
            return _keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (_keys[next - 1], _keys[next]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float bend = t * (1 - t) * ((1 - t) * SlopeAt(next - 1) - t * SlopeAt(next)) * span;
        return Maths.Mix(from.Value, to.Value, Maths.Smooth(t)) + bend;
    }

    private float SlopeAt(int key)
    {
        float before = SlopeAfter(Math.Max(key - 1, 0));
        float after = SlopeAfter(Math.Min(key, _keys.Length - 2));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeAfter(int key) => (_keys[key + 1].Value - _keys[key].Value) / (_keys[key + 1].Time - _keys[key].Time);
}
