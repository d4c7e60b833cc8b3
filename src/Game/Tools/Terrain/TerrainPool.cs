namespace Coilwalker.Game.Tools;

/// <summary>
/// An earlier way of building the outdoor world: three by three square tiles around the player, of which those that
/// fall behind move to the front, and the environment objects recorded in "TerrainPosition.xml" shown from pools on
/// the tiles near him. Tiles are numbered from 1, on a map centred on this object.
/// </summary>
public sealed class TerrainPool : Component
{
    public const int Window = 3;

    /// <summary>Which recorded object each shown pooled object stands for.</summary>
    private readonly Dictionary<SceneObject, int> _shown = [];

    public SceneObject? Player { get; set; }

    public SceneObject?[,] terPart { get; private set; } = new SceneObject?[Window, Window];

    public Template? pref { get; set; }

    public Template? prefMapTest { get; set; }

    public SceneObject? leftUpBluePrintPoint { get; set; }

    public SceneObject? leftDownBluePrintPoint { get; set; }

    public SceneObject? rightUpBluePrintPoint { get; set; }

    public SceneObject? rightDownBluePrintPoint { get; set; }

    public SceneObject? LU { get; set; }

    public SceneObject? RU { get; set; }

    public SceneObject? LD { get; set; }

    public SceneObject? RD { get; set; }

    public float mapWidth { get; set; }

    public float mapHeight { get; set; }

    public int terrainPartWidth { get; set; } = 50;

    public int terrainPartHeight { get; set; } = 50;

    public int curX { get; private set; }

    public int curY { get; private set; }

    public float XCoord { get; private set; }

    public float YCoord { get; private set; }

    public float scaleMultipler { get; set; } = 1;

    public int poolsSize { get; set; } = 10;

    public bool fileExist { get; private set; }

    public EnvironmentObject[] envirObject { get; private set; } = [];

    /// <summary>The middle of tile (x, y), on the ground.</summary>
    public Vector3 MapToWorld(int x, int y)
    {
        Vector3 centre = Owner.Position;
        return new Vector3(
            centre.X - (mapWidth * 0.5f) + (x * terrainPartWidth) - (terrainPartWidth / 2),
            0,
            centre.Z - (mapHeight * 0.5f) + (y * terrainPartHeight) - (terrainPartHeight / 2));
    }

    /// <summary>The tile that holds the point; on a border or off the map, the tile found last.</summary>
    public Vector2 WorldToMap(Vector3 position)
    {
        Vector3 centre = Owner.Position;
        int columns = Math.Abs((int)mapWidth / Math.Max(1, terrainPartWidth));
        int rows = Math.Abs((int)mapHeight / Math.Max(1, terrainPartHeight));
        float left = centre.X - (mapWidth / 2), bottom = centre.Z - (mapHeight / 2);
        int column = (int)MathF.Floor((position.X - left) / terrainPartWidth) + 1;
        int row = (int)MathF.Floor((position.Z - bottom) / terrainPartHeight) + 1;
        bool inside = column >= 1 && column <= columns && row >= 1 && row <= rows
            && position.X > left + ((column - 1) * terrainPartWidth) && position.X < left + (column * terrainPartWidth)
            && position.Z > bottom + ((row - 1) * terrainPartHeight) && position.Z < bottom + (row * terrainPartHeight);
        if (inside)
            (XCoord, YCoord) = (column, row);
        return new Vector2(XCoord, YCoord);
    }

    /// <summary>Makes the missing tiles and gives the nine those around the point.</summary>
    public void StartPosition(Vector3 position)
    {
        Vector2 tile = WorldToMap(position);
        (int x, int y) = ((int)tile.X, (int)tile.Y);
        for (int i = 0; i < Window; i++)
        {
            for (int j = 0; j < Window; j++)
            {
                if (!terPart[i, j].Exists() && pref is not null)
                    terPart[i, j] = pref.Spawn(Owner);
                if (terPart[i, j]?.Get<TerrainParam>() is { } param)
                {
                    param.terPool = this;
                    param.SetCoordinate(x - 1 + i, y - 1 + j);
                }
            }
        }

        (curX, curY) = (x, y);
    }

    /// <summary>Tiles that are now outside the window around (x, y) take its empty places; those inside stay.</summary>
    public void UpdateTerrains(int x, int y)
    {
        List<TerrainParam> tiles = [.. terPart.Cast<SceneObject?>().Select(tile => tile?.Get<TerrainParam>()).OfType<TerrainParam>()];
        bool Inside(int tx, int ty) => Math.Abs(tx - x) <= 1 && Math.Abs(ty - y) <= 1;
        HashSet<(int, int)> taken = [.. tiles.Where(tile => Inside(tile.mapCoordX, tile.mapCoordY)).Select(tile => (tile.mapCoordX, tile.mapCoordY))];

        // Farthest along the step first, so the row or column ahead is laid before any gap behind it.
        var empty = new Queue<(int X, int Y)>(
            from i in Enumerable.Range(-1, Window)
            from j in Enumerable.Range(-1, Window)
            let place = (X: x + i, Y: y + j)
            where !taken.Contains(place)
            orderby -((i * Math.Sign(x - curX)) + (j * Math.Sign(y - curY)))
            select place);
        foreach (TerrainParam tile in tiles.Where(tile => !Inside(tile.mapCoordX, tile.mapCoordY)))
        {
            if (empty.TryDequeue(out (int X, int Y) place))
                tile.SetCoordinate(place.X, place.Y);
        }

        (curX, curY) = (x, y);
    }

    /// <summary>Shows from the pools the recorded objects on the nine tiles around (x, y), and hides those beyond them.</summary>
    public void UpadteObjects(int x, int y)
    {
        for (int index = 0; index < envirObject.Length; index++)
        {
            EnvironmentObject record = envirObject[index];
            if (Math.Abs(record.mapPosition.X - x) > 1 || Math.Abs(record.mapPosition.Y - y) > 1 || _shown.ContainsValue(index))
                continue;

            if (Pool.GetObject(record.iD, record.worldposition, record.worldRotation, record.mapPosition) is { } shown)
                _shown[shown] = index;
        }

        Pool.DeactivateObject(x, y);
        foreach (SceneObject hidden in _shown.Keys.Where(thing => !thing.Exists() || !thing.Shown).ToList())
            _shown.Remove(hidden);
    }

    /// <summary>Lays a marker on every tile of the blueprint's extent, for a look at the whole map.</summary>
    public void CreateMap()
    {
        if (leftDownBluePrintPoint is null || rightDownBluePrintPoint is null || leftUpBluePrintPoint is null)
            return;

        mapWidth = Vector3.Distance(leftDownBluePrintPoint.Position, rightDownBluePrintPoint.Position);
        mapHeight = Vector3.Distance(leftDownBluePrintPoint.Position, leftUpBluePrintPoint.Position);
        SceneObject map = new SceneObject("Test Map").Spawn(Owner);
        int columns = (int)MathF.Ceiling(scaleMultipler * ((int)mapWidth / terrainPartWidth)) + 1;
        int rows = (int)MathF.Ceiling(scaleMultipler * ((int)mapHeight / terrainPartHeight)) + 1;
        for (int i = 1; i <= columns && prefMapTest is not null; i++)
        {
            for (int j = 1; j <= rows; j++)
            {
                SceneObject marker = prefMapTest.Build();
                marker.Name = $"{i.ToText()},{j.ToText()}";
                marker.Spawn(map);
                marker.Position = MapToWorld(i, j);
            }
        }
    }

    public void UpgradeCornerPoints()
    {
        LU?.Position = leftUpBluePrintPoint?.Position ?? LU.Position;
        RU?.Position = rightUpBluePrintPoint?.Position ?? RU.Position;
        LD?.Position = leftDownBluePrintPoint?.Position ?? LD.Position;
        RD?.Position = rightDownBluePrintPoint?.Position ?? RD.Position;
    }

    protected override void OnCreated()
    {
        terPart = new SceneObject?[Window, Window];
        Player ??= Scenes.FindTagged(Tags.Player);
        Pool.Initialize();
    }

    protected override void OnStart()
    {
        List<Template> templates = RaycastPlacing.Templates();
        Pool.SetPoolsCount(templates.Count);
        Log.Info("Pools: " + templates.Count.ToText());
        foreach ((int index, Template template) in templates.Index())
        {
            int type = template.Specimen.Get<PlacedObjectParameters>()?.typeID ?? 0;
            Pool.CreatePool(template, type.ToText() + "Pool", index, type, poolsSize, autoResize: true);
        }

        StartPosition(Player?.Position ?? Owner.Position);
        List<TerrainPositionFile.Entry>? entries = TerrainPositionFile.Read();
        fileExist = entries is not null;
        envirObject =
        [
            .. (entries ?? []).Select(entry => new EnvironmentObject
            {
                iD = entry.ID,
                worldposition = new Vector3(entry.WorldX, 0, entry.WorldZ),
                worldRotation = Quaternion.FromAngles(0, entry.RotationY, 0),
                mapPosition = WorldToMap(new Vector3(entry.WorldX, 0, entry.WorldZ)),
            }),
        ];
    }

    /// <summary>An object recorded in the placement file.</summary>
    public sealed record EnvironmentObject
    {
        public int iD { get; init; }

        public Vector2 mapPosition { get; init; }

        public Vector3 worldposition { get; init; }

        public Quaternion worldRotation { get; init; }
    }
}
