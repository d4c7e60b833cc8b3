/*
 * Turns a few knots into a smooth curve, stored as short straight steps with the running distance
 * at each point. The constructor does this work once, and Length, At, DistanceAlong and Stretches
 * then read the same two arrays, so distances are measured along the steps and not along the ideal
 * curve. A usable route needs at least two different knots.
 */
namespace Coilwalker.Content.Valley;

/// <summary>A smooth line on the map through a few hand-placed points.</summary>
public sealed class Route
{
    private const float StepLength = 4;

    /// <summary>
    /// Runs parallel to Points and never falls, which the binary search in At depends on.
    /// </summary>
    private readonly float[] _distances;

    public Route(params ReadOnlySpan<(float X, float Z)> through)
    {
        Vector2[] knots = [.. through.ToArray().Select(knot => new Vector2(knot.X, knot.Z))];
        // Each leg leaves out its own end, since the next leg starts there; only the last knot has
        // to be added.
        Vector2[] points = [.. Enumerable.Range(0, knots.Length - 1).SelectMany(leg => Curve(knots, leg)), knots[^1]];
        Points = points;
        _distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
            _distances[i] = _distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
    }

    /// <summary>The line in short straight steps.</summary>
    public IReadOnlyList<Vector2> Points { get; }

    public float Length => _distances[^1];

    public IEnumerable<Stretch> Stretches =>
        Enumerable.Range(0, Points.Count - 1).Select(i => new Stretch(Points[i], Points[i + 1], _distances[i]));

    /// <summary>The point so many metres from the start, heading onwards.</summary>
    public Spot At(float distance)
    {
        int found = Array.BinarySearch(_distances, distance);
        // Between two entries the search returns the complement of the next index. With distances
        // 0, 3, 6 and a request for 4, that index is 2, so step 1 is used, one metre in. The clamp
        // makes requests before the start or past the end run straight on along the first or last
        // step.
        int step = Math.Clamp(found >= 0 ? found : ~found - 1, 0, Points.Count - 2);
        Vector2 direction = (Points[step + 1] - Points[step]).Unit;
        return new Spot(Points[step] + direction * (distance - _distances[step]), direction.AtHeight().Heading);
    }

    /// <summary>How far from the start the line comes closest to the point.</summary>
    public float DistanceAlong(Vector2 point)
    {
        Stretch nearest = Stretches.MinBy(stretch => Vector2.DistanceSquared(stretch.Closest(point), point));
        return nearest.Along + Vector2.Distance(nearest.From, nearest.Closest(point));
    }

    private static IEnumerable<Vector2> Curve(Vector2[] knots, int leg)
    {
        Vector2 from = knots[leg];
        Vector2 to = knots[leg + 1];
        float length = Vector2.Distance(from, to);
        Vector2 leaving = Tangent(leg) * length;
        Vector2 arriving = Tangent(leg + 1) * length;
        // A leg of 10 metres gets 3 steps. A repeated knot gives a leg of length 0 and no points,
        // so no empty stretch arises.
        int steps = (int)MathF.Ceiling(length / StepLength);
        for (int step = 0; step < steps; step++)
        {
            float t = (float)step / steps;
            // The tangent part vanishes at both ends of the leg, so it bends the line without
            // pulling it off the knots.
            yield return Vector2.Lerp(from, to, Maths.Smooth(t)) + (leaving * (1 - t) - arriving * t) * t * (1 - t);
        }

        // Averages the directions into and out of the knot. Both neighbouring legs use the result,
        // so the line has no corner there. At either end of the route one difference is zero and
        // only the single leg should count.
        Vector2 Tangent(int knot) =>
            ((knots[Math.Min(knot + 1, knots.Length - 1)] - knots[knot]).Unit
                + (knots[knot] - knots[Math.Max(knot - 1, 0)]).Unit).Unit;
    }
}

/// <summary>One straight step of a route, which begins <paramref name="Along"/> metres from the route's start.</summary>
public readonly record struct Stretch(Vector2 From, Vector2 To, float Along)
{
    public Vector2 Middle => (From + To) / 2;

    public Vector2 Direction => (To - From).Unit;

    public Vector2 Closest(Vector2 point)
    {
        Vector2 step = To - From;
        // The fraction along the step is clamped so that the answer stays between From and To. The
        // two must differ, as their squared distance is the divisor.
        return From + step * Maths.Clamp01(Vector2.Dot(point - From, step) / step.LengthSquared());
    }
}
