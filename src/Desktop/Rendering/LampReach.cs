namespace Coilwalker.Desktop.Rendering;

/// <summary>
/// What the lamps of a picture can light. A lamp's light ends at its range, so a copy that lies beyond every lamp's
/// reach is drawn without the lamps: on a software renderer, one welder's arc in the village cost as much as all the
/// rest of the ground's shading.
/// </summary>
internal sealed class LampReach : IReach
{
    private readonly (Vector3 Position, float Range)[] _lamps = new (Vector3, float)[SceneUniforms.MostLamps];
    private int _count;

    public bool IsEmpty => _count == 0;

    public void Take(in SceneUniforms scene)
    {
        _count = scene.LampCount;
        for (int index = 0; index < _count; index++)
        {
            SceneUniforms.Lamp lamp = scene.Lamps[index];
            _lamps[index] = (lamp.Position, 1 / MathF.Sqrt(lamp.InverseRangeSquared));
        }
    }

    public bool Reaches(in WorldBox box)
    {
        for (int index = 0; index < _count; index++)
        {
            (Vector3 position, float range) = _lamps[index];
            Vector3 outside = Vector3.Max(Vector3.Abs(position - box.Middle) - box.Extent, Vector3.Zero);
            if (outside.LengthSquared() <= range * range)
                return true;
        }

        return false;
    }
}
