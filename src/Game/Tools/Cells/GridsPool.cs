namespace Coilwalker.Game.Tools;

/// <summary>
/// An earlier loader of the world: it loads the cell scenes "Grid_X_Z" of the nine cells around the player beside the
/// scene it is in, one at a time. A cell whose scene the game does not have is skipped.
/// </summary>
public sealed class GridsPool : Component
{
    public const int LowestZ = -50;
    public const int HighestZ = 575;
    public const int LowestX = -975;
    public const int HighestX = 100;

    private Vector2 centerPosition = new(1, 1);

    public static GridsPool? singleton { get => field.OrNull(); private set; }

    /// <summary>The character once it is made, unless the scene has given a walker of its own.</summary>
    public SceneObject? Player { get; set; }

    public int playerX { get; private set; }

    public int playerZ { get; private set; }

    public int curGrid { get; private set; }

    public List<string> getCurGrids { get; } = [];

    public SceneLoad? async { get; private set; }

    public bool gridBuildProcess { get; private set; }

    /// <summary>The corners of the map: 0 the lowest x and z, 1 the highest z, 3 the highest x.</summary>
    public SceneObject[] pointsMax { get; set; } = [];

    public string StartScene { get; private set; } = "";

    public static string CellName(WorldCell cell) => "Grid_" + cell.Key;

    public void StartGetGids() => LoadAround(new WorldCell(playerX, playerZ));

    public void GetGrids()
    {
        gridBuildProcess = true;
        curGrid = 0;
        StartRoutine(LoadCells());
    }

    public void UnloadUnusedAssets() => BundleResources.UnloadBundles();

    protected override void OnCreated()
    {
        singleton = this;
        CharacterManager.OnMainCharacterCreated += GetCharacterObject;
    }

    protected override void OnStart() => StartScene = Scenes.Active.Name;

    protected override void OnFrame()
    {
        if (!Player.Exists() || async is { IsDone: false } || gridBuildProcess)
            return;

        var cell = WorldCell.At(Player.Position.XZ);
        if (Vector2.DistanceSquared(new Vector2(cell.X, cell.Z), centerPosition) < 1e-10f
            || cell.Z < LowestZ || cell.Z > HighestZ || cell.X < LowestX || cell.X > HighestX)
            return;

        LoadAround(cell);
    }

    protected override void OnDestroyed() => CharacterManager.OnMainCharacterCreated -= GetCharacterObject;

    private void GetCharacterObject(SceneObject characterObj)
    {
        CharacterManager.OnMainCharacterCreated -= GetCharacterObject;

        // A scene that hands its own walker in keeps it.
        Player ??= characterObj;
    }

    private void LoadAround(WorldCell centre)
    {
        centerPosition = new Vector2(centre.X, centre.Z);
        (playerX, playerZ) = (centre.X, centre.Z);
        getCurGrids.Clear();
        getCurGrids.AddRange(centre.Neighbourhood.Where(ReachesIntoMap).Select(CellName));
        GetGrids();
    }

    private bool ReachesIntoMap(WorldCell cell) => pointsMax is not [var low, var high, _, var east, ..]
        || (low.Position.X < cell.X + WorldCell.Size && east.Position.X > cell.X - WorldCell.Size
            && low.Position.Z < cell.Z + WorldCell.Size && high.Position.Z > cell.Z - WorldCell.Size);

    private IEnumerable<Wait> LoadCells()
    {
        for (curGrid = 0; curGrid < getCurGrids.Count; curGrid++)
        {
            string name = getCurGrids[curGrid];
            if (Scenes.Loaded.Any(scene => scene.Name == name))
                continue;

            if (Scenes.Named(name) is not { } cell)
            {
                Log.Warning($"The game has no cell scene {name}; it is skipped.");
                continue;
            }

            SceneLoad load = async = Scenes.LoadInBackground(cell, additive: true);
            yield return Wait.Until(() => load.IsDone);
            if (curGrid > 0)
                yield return Wait.EndOfFrame;
        }

        yield return Wait.NextFrame;
        UnloadUnusedAssets();
        yield return Wait.NextFrame;
        gridBuildProcess = false;
    }
}
