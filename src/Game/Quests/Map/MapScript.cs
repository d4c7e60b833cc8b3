namespace Coilwalker.Game.Quests;

/// <summary>
/// The map of the valley, one in each scene. In the camp it is where an outing begins; on the map it is the minimap.
/// Either way it turns a place in the valley into a place on the map's picture, and back.
/// </summary>
public sealed partial class MapScript : Component
{
    public static MapScript? singleton { get => field.OrNull(); private set; }

    public MainScript? MainScript { get; set; }

    /// <summary>
    /// Places in the valley whose places on the picture are known: the first corner, the corner north of it, the far
    /// corner and the corner east of it. The first corner has negative x and z, in the world and on the picture.
    /// </summary>
    public IReadOnlyList<SceneObject> WorldPoint { get; set; } = [];

    /// <summary>The same corners on the picture, as children of it.</summary>
    public IReadOnlyList<SceneObject> MapPoint { get; set; } = [];

    /// <summary>Units of the picture per metre east; 0 until the map has started.</summary>
    public float kX { get; private set; }

    /// <summary>Units of the picture per metre north.</summary>
    public float kY { get; private set; }

    /// <summary>Where on the picture a place in the valley is, with z 0.</summary>
    public Vector3 GetMinimapPosition(float x, float y, float z)
    {
        (Vector3 world, Vector3 map) = Origins();
        return new Vector3(kX * (x + MathF.Abs(world.X)) - MathF.Abs(map.X), kY * (z + MathF.Abs(world.Z)) - MathF.Abs(map.Y), 0);
    }

    public Vector3 GetMinimapPosition(Vector3 world) => GetMinimapPosition(world.X, world.Y, world.Z);

    /// <summary>The place in the valley, x and z, that a point of the picture shows.</summary>
    public Vector2 GetWorldPosition(Vector2 onMap)
    {
        (Vector3 world, Vector3 map) = Origins();
        return new Vector2(
            (onMap.X + MathF.Abs(map.X)) / kX - MathF.Abs(world.X),
            (onMap.Y + MathF.Abs(map.Y)) / kY - MathF.Abs(world.Z));
    }

    protected override void OnCreated() => singleton = this;

    protected override void OnStart()
    {
        if (MapPoint.Count > 3 && WorldPoint.Count > 3)
        {
            kX = Vector3.Distance(MapPoint[0].LocalPosition, MapPoint[3].LocalPosition)
                / Vector3.Distance(WorldPoint[0].Position, WorldPoint[3].Position);
            kY = Vector3.Distance(MapPoint[0].LocalPosition, MapPoint[1].LocalPosition)
                / Vector3.Distance(WorldPoint[0].Position, WorldPoint[1].Position);
        }

        ShowBayedVehicles();
    }

    protected override void OnDisabled() => LeaveVehicles();

    private (Vector3 World, Vector3 Map) Origins() =>
        WorldPoint.Count > 0 && MapPoint.Count > 0 ? (WorldPoint[0].Position, MapPoint[0].LocalPosition) : default;
}
