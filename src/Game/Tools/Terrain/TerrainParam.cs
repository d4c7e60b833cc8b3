namespace Coilwalker.Game.Tools;

/// <summary>A tile of the terrain pool: which tile of the map it stands for, and the trigger that tells when the player arrives.</summary>
public sealed class TerrainParam : Component
{
    public int mapCoordX { get; private set; }

    public int mapCoordY { get; private set; }

    public TerrainPool? terPool { get; set; }

    public void SetCoordinate(int x, int y)
    {
        WriteCoordinate(x, y);
        if (terPool is { } pool)
            Owner.Position = pool.MapToWorld(x, y);
        Owner.Name = $"({x.ToText()},{y.ToText()})";
    }

    public void WriteCoordinate(int x, int y) => (mapCoordX, mapCoordY) = (x, y);

    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.Owner.HasTag(Tags.Player) || terPool is not { } pool)
            return;

        pool.UpdateTerrains(mapCoordX, mapCoordY);
        pool.UpadteObjects(mapCoordX, mapCoordY);
    }
}
