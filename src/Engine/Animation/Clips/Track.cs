namespace Coilwalker.Engine.Animation;

/// <summary>One value of one object over the time of a clip.</summary>
/// <param name="Target">The name of a descendant of the animator's object, or <see cref="Self"/>.</param>
/// <param name="At">The value at a time in seconds.</param>
public sealed record Track(string Target, Channel Channel, Func<float, Vector4> At)
{
    /// <summary>Names the animator's own object.</summary>
    public const string Self = "";

    public static Track Move(string target, params (float Time, Vector3 Position)[] keys) =>
        new(target, Channel.Position, Eased(keys, position => position.AsVector4()));

    public static Track Resize(string target, params (float Time, Vector3 Scale)[] keys) =>
        new(target, Channel.Scale, Eased(keys, scale => scale.AsVector4()));

    /// <summary>The Euler angles are interpolated as numbers, so two keys can be whole turns apart.</summary>
    public static Track Turn(string target, params (float Time, Vector3 Angles)[] keys)
    {
        Func<float, Vector4> anglesAt = Eased(keys, angles => angles.AsVector4());
        return new Track(target, Channel.Rotation, time => Quaternion.FromAngles(anglesAt(time).AsVector3()).AsVector4());
    }

    public static Track Number(string target, Channel channel, params (float Time, float Value)[] keys) =>
        new(target, channel, Eased(keys, value => new Vector4(value)));

    /// <summary>Joins two or more evenly spaced samples by straight lines. The last one lies at the end.</summary>
    public static Track Sampled(string target, Channel channel, float seconds, Vector4[] samples) =>
        new(target, channel, time =>
        {
            float place = Maths.Clamp01(time / seconds) * (samples.Length - 1);
            int index = Math.Min((int)place, samples.Length - 2);
            Vector4 next = samples[index + 1];
            bool isLongWayRound = channel == Channel.Rotation && Vector4.Dot(samples[index], next) < 0;
            return Vector4.Lerp(samples[index], isLongWayRound ? -next : next, place - index);
        });

    /// <summary>Eases out of each key and into the next, and holds the first and last beyond them.</summary>
    private static Func<float, Vector4> Eased<T>((float Time, T Value)[] keys, Func<T, Vector4> widen) => time =>
    {
        int next = 0;
        while (next < keys.Length - 1 && keys[next].Time <= time)
            next++;

        (float Time, T Value) from = keys[Math.Max(next - 1, 0)];
        float fraction = time >= keys[next].Time ? 1 : Maths.Smooth(from.Time, keys[next].Time, time);
        return Vector4.Lerp(widen(from.Value), widen(keys[next].Value), fraction);
    };
}
