namespace Coilwalker.Engine.Mathematics;

/// <summary>
/// Seeded randomness. The generator is spelled out here because baked content depends on its exact sequence, which
/// must be the same on every machine and in every release.
/// </summary>
public sealed class Dice(long seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Fraction() => (Next() >> 40) / (float)(1 << 24);

    public float Between(float min, float max) => min + (max - min) * Fraction();

    /// <summary>From −<paramref name="reach"/> to <paramref name="reach"/>.</summary>
    public float Spread(float reach) => Between(-reach, reach);

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public int Whole(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min + 1)));

    /// <summary>An index into a list of <paramref name="count"/> things.</summary>
    public int Index(int count) => Whole(0, count - 1);

    public bool Happens(float probability) => Fraction() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Index(choices.Count)];

    /// <summary>A point spread evenly over a disc around the origin.</summary>
    public Vector2 InDisc(float radius)
    {
        float angle = Between(0, 360);
        return new Vector2(Maths.Cos(angle), Maths.Sin(angle)) * radius * MathF.Sqrt(Fraction());
    }

    private ulong Next()
    {
        ulong bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
