namespace Coilwalker.Engine.Physics;

public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Owner;
}

// A cast never hits a collider that it starts inside. Without a layer set it looks at all layers.
public sealed partial class PhysicsSystem
{
    private readonly List<Hit> _hits = [];

    /// <summary>The nearest hit of a ray.</summary>
    public Hit? CastRay(Ray ray, float reach, LayerSet? layers = null, bool hitsTriggers = true)
    {
        CollectHits(ray, Vector3.Zero, reach, layers, hitsTriggers);
        return _hits.Count > 0 ? _hits[0] : null;
    }

    /// <summary>Every hit of a ray, nearest first. The list is reused by the next cast.</summary>
    public IReadOnlyList<Hit> CastRayThrough(Ray ray, float reach, LayerSet? layers = null, bool hitsTriggers = true)
    {
        CollectHits(ray, Vector3.Zero, reach, layers, hitsTriggers);
        return _hits;
    }

    /// <summary>The first thing that an unrotated box meets as its centre travels along a ray.</summary>
    public Hit? CastBox(Ray ray, Vector3 halfSize, float reach, LayerSet? layers = null, bool hitsTriggers = true)
    {
        CollectHits(ray, halfSize, reach, layers, hitsTriggers);
        return _hits.Count > 0 ? _hits[0] : null;
    }

    /// <summary>Every collider that reaches into a ball.</summary>
    public List<Collider> Within(Vector3 centre, float radius, LayerSet? layers = null, bool hitsTriggers = true)
    {
        _index.Refresh();
        var ball = new Volume(centre, Quaternion.Identity, Vector3.Zero, radius);
        return
        [
            .. from ColliderEntry entry in _index.Near(ball.Bounds)
               where IsWanted(entry.Collider, layers, hitsTriggers) && ball.Overlaps(entry.Volume)
               select entry.Collider,
        ];
    }

    private static bool IsWanted(Collider collider, LayerSet? layers, bool hitsTriggers) =>
        (hitsTriggers || !collider.IsTrigger) && (layers ?? LayerSet.All).Has(collider.Owner.Layer);

    private static Hit? Meet(ColliderEntry entry, Ray ray, Vector3 halfSize)
    {
        if (halfSize == Vector3.Zero)
        {
            return entry.Volume.IsHitBy(ray, out float along, out Vector3 facing)
                ? new Hit(entry.Collider, ray.At(along), facing, along)
                : null;
        }

        var box = new Volume(ray.Origin, Quaternion.Identity, halfSize, 0);
        return box.Sweep(ray.Direction, entry.Volume, out float distance, out Vector3 point, out Vector3 normal)
            ? new Hit(entry.Collider, point, normal, distance)
            : null;
    }

    private void CollectHits(Ray ray, Vector3 halfSize, float reach, LayerSet? layers, bool hitsTriggers)
    {
        _hits.Clear();
        if (ray.Direction.IsTiny)
            return;

        _index.Refresh();
        Bounds path = Bounds.Around(ray.Origin, 2 * halfSize).Including(Bounds.Around(ray.At(reach), 2 * halfSize));
        foreach (ColliderEntry entry in _index.Near(path))
        {
            if (IsWanted(entry.Collider, layers, hitsTriggers) && Meet(entry, ray, halfSize) is { } hit && hit.Distance <= reach)
                _hits.Add(hit);
        }

        _hits.Sort(static (one, other) => one.Distance.CompareTo(other.Distance));
    }
}
