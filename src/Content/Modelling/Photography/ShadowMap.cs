namespace Coilwalker.Content.Modelling;

/// <summary>The subject as one distant light sees it, which tells what lies in its soft shadow.</summary>
internal sealed class ShadowMap
{
    private static readonly Vector2[] Taps =
        [.. Enumerable.Range(0, 12).Select(tap => Outlines.Polar(MathF.Sqrt((tap + 0.5f) / 12), tap * 137.5f))];

    private readonly Matrix4x4 _toMap;
    private readonly Raster _raster;
    private readonly float _softness;

    /// <param name="softness">The width of a shadow's edge, in samples of the map.</param>
    public ShadowMap(Subject subject, Bounds bounds, Vector3 towardsLight, int size, float softness)
    {
        _softness = softness;
        _toMap = Matrix4x4.CreateTranslation(-bounds.Centre)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Facing(-towardsLight).Inverted)
            * Matrix4x4.CreateScale(size / bounds.Size.Length())
            * Matrix4x4.CreateTranslation(size / 2f, size / 2f, 0);
        Vector3[] points = [.. subject.Positions.Select(point => Vector3.Transform(point, _toMap))];
        _raster = new Raster(size, size, points, subject.Indices, drawsBacks: true);
    }

    /// <summary>From 0 in full shadow to 1 in full light.</summary>
    public float LightAt(Vector3 position, Vector3 normal)
    {
        // Stepping off the surface by the filter's width keeps a slope from shading itself.
        Vector3 point = Vector3.Transform(position, _toMap) + Vector3.TransformNormal(normal, _toMap).Unit * (_softness + 1);
        int lit = 0;
        foreach (Vector2 tap in Taps)
        {
            if (_raster.DepthAt((int)(point.X + tap.X * _softness), (int)(point.Y + tap.Y * _softness)) > point.Z - 1)
                lit++;
        }

        return (float)lit / Taps.Length;
    }
}
