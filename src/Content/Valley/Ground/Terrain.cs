/*
 * Each frame, walks the grid squares within the view, models those seen for the first time and
 * hands their ground and water to the draw list. A modelled tile is kept as long as the Terrain
 * is, so later changes to the land's heights would not show in it.
 */
namespace Coilwalker.Content.Valley;

/// <summary>Draws a land and its water, in tiles that are modelled when they first come near the camera.</summary>
public sealed class Terrain : Visual
{
    /// <summary>
    /// These bound the rough box that is tested before a tile exists. Ground or water outside them
    /// could be left undrawn while in view.
    /// </summary>
    private const float Lowest = -2;
    private const float Highest = 70;

    private readonly Land _land;
    private readonly GroundMaterial _ground;
    private readonly WaterMaterial _water;
    private readonly Mesh _levelTile;
    private readonly TerrainTile?[,] _tiles;

    public Terrain(Land land)
    {
        _land = land;
        _ground = GroundMaps.GroundOf(land);
        _water = GroundMaps.WaterOver(_ground);
        _levelTile = TerrainTile.LevelMesh(land.TileSize);
        // Rounded up, so that a part tile at the edge has a place: 100 m in tiles of 16 m needs 7.
        _tiles = new TerrainTile?[(int)MathF.Ceiling(land.Area.Width / land.TileSize), (int)MathF.Ceiling(land.Area.Height / land.TileSize)];
    }

    /// <summary>What the ground is, point by point.</summary>
    public Land Land => _land;

    public override void Submit(DrawList list)
    {
        if (list.View.IsShadow)
            return;

        foreach ((int column, int row) in new GridSpan(list.View.Extent, _land.Area, _land.TileSize))
        {
            Vector2 corner = _land.Area.Min + new Vector2(column, row) * _land.TileSize;
            if (list.View.Sees(new Bounds(corner.AtHeight(Lowest), (corner + new Vector2(_land.TileSize)).AtHeight(Highest))))
                Submit(list, _tiles[column, row] ??= TerrainTile.Model(_land, corner));
        }
    }

    private void Submit(DrawList list, TerrainTile tile)
    {
        // The tile's true bounds are far tighter than the rough box that let it through.
        if (!list.View.Sees(tile.Bounds))
            return;

        var pose = Matrix4x4.CreateTranslation(tile.Origin);
        list.BatchFor(tile.Ground ?? _levelTile, _ground, order: DrawList.GroundOrder).Add(pose, Color.White);
        if (tile.Water is { } water)
            list.BatchFor(water, _water, order: DrawList.WaterOrder).Add(pose, Color.White);
    }
}
