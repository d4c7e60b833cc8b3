namespace Coilwalker.Engine.Mathematics;

/// <summary>Scalar helpers. Angles are in degrees throughout the game.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="fraction"/> clamped to 0..1.</summary>
    public static float Mix(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <summary>Where <paramref name="value"/> lies between the two ends, clamped to 0..1.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Eases a fraction in and out: 3t² − 2t³.</summary>
    public static float Smooth(float fraction)
    {
        float t = Clamp01(fraction);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Rises smoothly from 0 to 1 as <paramref name="value"/> goes from one end to the other.</summary>
    public static float Smooth(float from, float to, float value) => Smooth(Fraction(from, to, value));

    /// <summary>Takes a step of at most <paramref name="maxStep"/> that stops exactly at the target.</summary>
    public static float Approach(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + MathF.CopySign(1, target - value) * maxStep;

    /// <summary>Wraps into 0..length, also from below zero.</summary>
    public static float Wrap(float value, float length) => Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>Goes from 0 up to the length and back down again, as the value grows.</summary>
    public static float PingPong(double value, float length)
    {
        double phase = value % (2.0 * length);
        if (phase < 0)
            phase += 2.0 * length;
        return (float)(phase <= length ? phase : 2.0 * length - phase);
    }

    /// <summary>The shortest signed turn from one angle to another.</summary>
    public static float Turn(float from, float to)
    {
        float turn = Wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>Rounds a half to the even neighbour.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    public static float Sin(float degrees) => MathF.Sin(float.DegreesToRadians(degrees));

    public static float Cos(float degrees) => MathF.Cos(float.DegreesToRadians(degrees));

    public static float Atan2(float y, float x) => float.RadiansToDegrees(MathF.Atan2(y, x));

    /// <summary>Follows a target like a critically damped spring, never overshooting it.</summary>
    public static float Damp(float value, float target, ref float velocity, float smoothTime, float delta)
    {
        if (delta <= 0)
            return value;

        float stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-stiffness * delta);
        float offset = value - target;
        float drift = (velocity + stiffness * offset) * delta;
        float nextOffset = (offset + drift) * decay;
        bool overshoots = offset * nextOffset < 0;
        velocity = overshoots ? 0 : (velocity - stiffness * drift) * decay;
        return overshoots ? target : target + nextOffset;
    }
}
