using System.Text.Json;

namespace Coilwalker.Game.Tools;

/// <summary>
/// The earlier form of the world-cell tracker: it builds the map's scenery cell by cell as the player walks, from one
/// JSON list of placed objects per cell and the templates of the map's objects. A missing cell file, a broken one, or
/// a record whose template is unknown is logged and left out.
/// </summary>
public sealed class GridPool_v2 : Component
{
    public const string CellFolder = "Map/json/";
    public const string TemplateFolder = "Map/Objects/";

    private static readonly JsonSerializerOptions Reading = new() { PropertyNameCaseInsensitive = true };

    private readonly Dictionary<string, Template> _templates = [];
    private Vector2 centerPosition = new(1, 1);

    /// <summary>The character once it is made, unless the scene has given a walker of its own.</summary>
    public SceneObject? Player { get; set; }

    public int playerX { get; private set; }

    public int playerZ { get; private set; }

    public List<string> getCurGrids { get; } = [];

    public bool gridBuildProcess { get; private set; }

    /// <summary>The parents of the cells built so far; a cell here is not built again.</summary>
    public Dictionary<string, SceneObject> gridParents { get; } = [];

    public bool readProcess { get; private set; }

    public List<ObjectDTO> lastRead { get; private set; } = [];

    public static string CellName(WorldCell cell) => "Grid_" + cell.Key;

    public void StartGetGids() => BuildAround(new WorldCell(playerX, playerZ));

    public void GetGrids()
    {
        gridBuildProcess = true;
        StartRoutine(BuildCells());
    }

    /// <summary>Parses a cell's text on a worker thread into <see cref="lastRead"/>.</summary>
    public void ReadAsync(TextAsset textAsset)
    {
        readProcess = true;
        Jobs.Run(() => Parse(textAsset), records => (lastRead, readProcess) = (records, false));
    }

    protected override void OnCreated() => CharacterManager.OnMainCharacterCreated += GetCharacterObject;

    protected override void OnStart() => StartRoutine(LoadTemplates());

    protected override void OnFrame()
    {
        if (!Player.Exists() || gridBuildProcess)
            return;

        var cell = WorldCell.At(Player.Position.XZ);
        if (Vector2.DistanceSquared(new Vector2(cell.X, cell.Z), centerPosition) >= 1e-10f)
            BuildAround(cell);
    }

    protected override void OnDestroyed()
    {
        CharacterManager.OnMainCharacterCreated -= GetCharacterObject;
        BundleResources.UnloadBundles();
    }

    private static List<ObjectDTO> Parse(TextAsset cell)
    {
        try
        {
            return JsonSerializer.Deserialize<List<ObjectDTO>>(cell.Text, Reading)?.Where(record => record is not null).ToList() ?? [];
        }
        catch (JsonException failure)
        {
            Log.Warning($"The cell {cell.Name} is broken and was skipped: {failure.Message}");
            return [];
        }
    }

    private void GetCharacterObject(SceneObject characterObj)
    {
        CharacterManager.OnMainCharacterCreated -= GetCharacterObject;

        // A scene that hands its own walker in keeps it.
        Player ??= characterObj;
    }

    private void BuildAround(WorldCell cell)
    {
        centerPosition = new Vector2(cell.X, cell.Z);
        (playerX, playerZ) = (cell.X, cell.Z);
        getCurGrids.Clear();
        getCurGrids.AddRange(cell.Neighbourhood.Select(CellName).Where(name => !gridParents.ContainsKey(name)));
        GetGrids();
    }

    private IEnumerable<Wait> LoadTemplates()
    {
        gridBuildProcess = true;
        yield return Wait.NextFrame;
        Template[] templates = BundleResources.LoadAll<Template>(TemplateFolder);
        yield return Wait.NextFrame;
        BundleResources.UnloadBundles();
        foreach (Template template in templates)
        {
            if (!_templates.TryAdd(template.Specimen.Name, template))
                Log.Warning($"Two map objects are called {template.Specimen.Name}; the first is used.");
        }

        yield return Wait.NextFrame;
        gridBuildProcess = false;
    }

    private IEnumerable<Wait> BuildCells()
    {
        List<ObjectDTO> records = [];
        foreach (string name in getCurGrids.ToList())
        {
            if (gridParents.ContainsKey(name))
                continue;

            gridParents[name] = new SceneObject(name).Spawn();
            if (BundleResources.Load<TextAsset>(CellFolder + name) is not { } file)
            {
                Log.Warning($"The cell {name} has no file, so it has no scenery.");
                continue;
            }

            ReadAsync(file);
            yield return Wait.Until(() => !readProcess);
            records.AddRange(lastRead);
        }

        Vector3 from = Player?.Position ?? Vector3.Zero;
        yield return Wait.NextFrame;
        foreach (ObjectDTO record in records.OrderBy(record => Vector3.DistanceSquared(record.WorldPosition, from)).ToList())
        {
            if (!_templates.TryGetValue(record.Name, out Template? template) || !gridParents.TryGetValue(record.ParentName, out SceneObject? parent))
            {
                Log.Warning($"The map object {record.Name} of {record.ParentName} is not among the templates or cells, and is left out.");
                continue;
            }

            SceneObject made = template.Build();
            made.Spawn(parent);
            made.Position = record.WorldPosition;
            made.Rotation = record.WorldRotation;
            made.LocalScale = record.LocalScale;
            yield return Wait.NextFrame;
        }

        foreach (SceneObject parent in gridParents.Values)
            parent.Show();
        gridBuildProcess = false;
    }
}
