namespace Coilwalker.Content.Modelling;

/// <summary>Paths for tubes and lofts, and smooth profiles for the lathe.</summary>
public static class Curves
{
    /// <summary>Samples a function from 0 to 1, both ends included.</summary>
    public static T[] Trace<T>(int steps, Func<float, T> point) =>
        [.. Enumerable.Range(0, steps + 1).Select(step => point((float)step / steps))];

    /// <summary>A smooth curve through the points, with <paramref name="steps"/> pieces from each to the next.</summary>
    public static Vector3[] Through(Vector3[] points, int steps = 4) => Trace((points.Length - 1) * steps, along =>
    {
        float place = along * (points.Length - 1);
        int span = Math.Min((int)place, points.Length - 2);
        (Vector3 from, Vector3 to) = (points[span], points[span + 1]);
        Vector3 before = span > 0 ? points[span - 1] : 2 * from - to;
        Vector3 after = span + 2 < points.Length ? points[span + 2] : 2 * to - from;
        (Vector3 leaving, Vector3 arriving) = (from + (to - before) / 6, to - (after - from) / 6);
        float t = place - span;
        return Vector3.Lerp(Bow(from, leaving, arriving, t), Bow(leaving, arriving, to, t), t);
    });

    /// <inheritdoc cref="Through"/>
    public static Vector2[] Profile(Vector2[] points, int steps = 3) =>
        Array.ConvertAll(Through(points.AtDepth(0), steps), point => point.XY);

    /// <summary>
    /// Straight runs joined by bends, like a bent pipe. A bend starts at most <paramref name="reach"/> from its corner.
    /// </summary>
    public static Vector3[] Rounded(float reach, Vector3[] corners, int steps = 3)
    {
        List<Vector3> path = [corners[0]];
        for (int index = 1; index < corners.Length - 1; index++)
        {
            Vector3 corner = corners[index];
            path.AddRange(Trace(steps, along => Bow(Towards(index - 1), corner, Towards(index + 1), along)));

            Vector3 Towards(int other) => corner.Approach(corner.Mix(corners[other], 0.48f), reach);
        }

        return [.. path, corners[^1]];
    }

    /// <summary>A rope that hangs between two points.</summary>
    public static Vector3[] Sagging(Vector3 from, Vector3 to, float sag, int steps = 6) =>
        Trace(steps, along => Bow(from, (from + to) / 2 - Vector3.Up * 2 * sag, to, along));

    /// <summary>Winds about the line between two points.</summary>
    public static Vector3[] Helix(Vector3 from, Vector3 to, float radius, float turns, int stepsPerTurn = 8)
    {
        Quaternion frame = Quaternion.Facing(to - from);
        return Trace((int)MathF.Ceiling(MathF.Abs(turns) * stepsPerTurn),
            along => from.Mix(to, along) + frame * new Vector3(Outlines.Polar(radius, 90 + along * turns * 360), 0));
    }

    /// <summary>Runs through evenly spaced values from 0 to 1, such as the radii along a limb.</summary>
    public static Func<float, float> Ramp(params float[] values) => along =>
    {
        float place = Maths.Clamp01(along) * (values.Length - 1);
        int span = Math.Min((int)place, values.Length - 2);
        return float.Lerp(values[span], values[span + 1], place - span);
    };

    private static Vector3 Bow(Vector3 from, Vector3 pull, Vector3 to, float along) =>
        Vector3.Lerp(Vector3.Lerp(from, pull, along), Vector3.Lerp(pull, to, along), along);
}
