namespace Coilwalker.Desktop.Rendering;

/// <summary>
/// Where a picture's shadow map lies. Beyond its edge every look-up finds the map clear, so what lies wholly outside it
/// is lit as it would be without shadows.
/// </summary>
internal sealed class ShadowReach : IReach
{
    private Matrix4x4 _worldToMap;
    private float _margin;

    private bool _isEmpty = true;

    /// <param name="worldToMap">Takes the world to the map, which covers 0 to 1 across and up.</param>
    /// <param name="margin">How far beyond a place, as a share of the map, its look-ups may reach.</param>
    public void Take(in Matrix4x4 worldToMap, float margin) => (_worldToMap, _margin, _isEmpty) = (worldToMap, margin, false);

    /// <summary>For a picture without shadows.</summary>
    public void Clear() => _isEmpty = true;

    public bool Reaches(in WorldBox box)
    {
        if (_isEmpty)
            return false;

        // The sun's view is orthographic, so the box lands on the map as a box too.
        Vector3 middle = Vector3.Transform(box.Middle, _worldToMap);
        float across = MathF.Abs(_worldToMap.M11) * box.Extent.X + MathF.Abs(_worldToMap.M21) * box.Extent.Y
            + MathF.Abs(_worldToMap.M31) * box.Extent.Z + _margin;
        float up = MathF.Abs(_worldToMap.M12) * box.Extent.X + MathF.Abs(_worldToMap.M22) * box.Extent.Y
            + MathF.Abs(_worldToMap.M32) * box.Extent.Z + _margin;
        return MathF.Abs(middle.X - 0.5f) <= 0.5f + across && MathF.Abs(middle.Y - 0.5f) <= 0.5f + up;
    }
}
