/*
 * Tabulates a profile as circle radii, one per quarter unit of height, which the constructor fills
 * and the rest only reads. The outline joins the mirrored profile with selected circles, and
 * LeanAt finds the slope at a point by searching the circles from the top down. Workpiece.Turn
 * fills the silhouette first and then calls LeanAt for the covered pixels, in the profile's own
 * coordinates.
 */
namespace Coilwalker.Content.Finds;

/// <summary>A solid turned about the vertical axis and seen a little from above: a stack of flattened circles.</summary>
internal sealed class Turning
{
    private const float Slice = 0.25f;
    private const int Stride = 4;

    private readonly float[] _radii;
    private readonly float _top;
    /// <summary>
    /// Must be above 0 and at most 1, because Covers divides by it and LeanAt takes the root of 1
    /// minus its square.
    /// </summary>
    private readonly float _view;
    private readonly float _widest;

    /// <param name="profile">The right-hand edge, from top to bottom.</param>
    /// <param name="view">How tall a circle looks against its width.</param>
    public Turning(string profile, float view)
    {
        List<Vector2> edge = [.. Track.Walk(profile, Slice / 2).Select(stop => stop.Point)];
        _top = edge.Min(point => point.Y);
        _view = view;
        _widest = edge.Max(point => point.X);
        _radii = new float[(int)((edge.Max(point => point.Y) - _top) / Slice) + 1];
        foreach ((Vector2 from, Vector2 to) in edge.Zip(edge.Skip(1)))
        {
            // Stops are at most half a slice apart along a contour, so a step there crosses one
            // slice height at most. With the top at 0, a step from 0.45 to 0.55 records slice 2 at
            // 0.5, while one from 0.3 to 0.4 finds slice 1 at 0.25, outside it, and records
            // nothing.
            int slice = (int)((MathF.Max(from.Y, to.Y) - _top) / Slice);
            float radius = float.Lerp(from.X, to.X, Maths.Fraction(from.Y, to.Y, HeightOf(slice)));
            if (HeightOf(slice) >= MathF.Min(from.Y, to.Y))
                _radii[slice] = MathF.Max(_radii[slice], radius);
        }

        IEnumerable<Shape> circles = _radii.Index()
            .Where(slice => slice.Index % (2 * Stride) == 0 || slice.Index == _radii.Length - 1 || IsShoulder(slice.Index))
            .Select(slice => Shapes.Oval(0, HeightOf(slice.Index), slice.Item, slice.Item * view));
        Shape body = Shapes.Symmetric(Track.Through([new(0, edge[0].Y), .. edge, new(0, edge[^1].Y)]));
        Silhouette = Shape.Union([body, .. circles]);
    }

    public Shape Silhouette { get; }

    /// <summary>Finds the highest circle that covers the point, which is the one the eye meets.</summary>
    public Vector2 LeanAt(Vector2 point)
    {
        int slice = Math.Max(0, (int)((point.Y - _widest * _view - _top) / Slice));
        int last = Math.Min(_radii.Length - 1, (int)((point.Y + _widest * _view - _top) / Slice) + 1);
        while (slice <= last && !Covers(slice, point))
            slice++;
        if (slice > last)
            return new Vector2(MathF.CopySign(3, point.X), 0);

        float across = Math.Clamp(point.X / MathF.Max(RadiusOf(slice), 0.1f), -1, 1);
        float towards = MathF.CopySign(MathF.Sqrt(1 - across * across), point.Y - HeightOf(slice));
        float flare = (RadiusOf(slice + 2) - RadiusOf(slice - 2)) / (4 * Slice);
        float level = MathF.Sqrt(1 - _view * _view);
        // The floor of 0.15 keeps the division below finite where the surface turns edge-on or
        // away.
        float facing = MathF.Max(towards * level + flare * _view, 0.15f);
        return new Vector2(across, towards * _view - flare * level) / facing;
    }

    /// <summary>
    /// Radii of 10, 10 and 9.6 give 0.4, a corner that earns its own circle in the outline, while a
    /// steady slope gives 0.
    /// </summary>
    private bool IsShoulder(int slice) => 2 * RadiusOf(slice) - RadiusOf(slice - 1) - RadiusOf(slice + 1) > 0.3f;

    private bool Covers(int slice, Vector2 point)
    {
        float depth = (point.Y - HeightOf(slice)) / _view;
        return point.X * point.X + depth * depth <= _radii[slice] * _radii[slice];
    }

    private float HeightOf(int slice) => _top + slice * Slice;

    private float RadiusOf(int slice) => slice < 0 ? 0 : _radii[Math.Min(slice, _radii.Length - 1)];
}
