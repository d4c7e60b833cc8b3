namespace Coilwalker.Game.Tools;

/// <summary>What an environment object knows of itself: its type, its tile, and whether the placement tool put it there.</summary>
public sealed class PlacedObjectParameters : Component
{
    public bool editorObject { get; set; }

    public int typeID { get; set; } = 1;

    public Vector2 terrainPart { get; set; }

    public Vector3 worldPosition { get; set; }

    public TerrainPool? terPool { get; private set; }

    protected override void OnCreated() => terPool = Scenes.Find(Pool.Holder)?.Get<TerrainPool>();
}
