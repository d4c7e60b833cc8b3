using Coilwalker.Content.Levels;
using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.Developer;

/// <summary>
/// The earlier world of cell scenes: each 25-metre cell is a scene of its own, "Grid_X_Z", loaded beside this one as a
/// walker comes near and unloaded by its ground chunk as he leaves. One cell near the start has no scene.
/// </summary>
public static class CellScenesScene
{
    public const string Name = "CellScenes";

    private const float ChunkSide = WorldCell.Size - 0.4f;

    private static readonly WorldCell Missing = new(25, 25);

    /// <summary>The cells that have a scene, with the look of each one's chunk.</summary>
    private static readonly WorldCell[] Present =
    [
        .. from x in Enumerable.Range(-2, 6)
           from z in Enumerable.Range(-2, 6)
           let cell = new WorldCell(x * WorldCell.Size, z * WorldCell.Size)
           where cell != Missing
           select cell,
    ];

    public static IReadOnlyList<SceneDefinition> Cells { get; } =
        [.. Present.Select(cell => new SceneDefinition(GridsPool.CellName(cell), () => [Chunk(cell)]))];

    public static SceneDefinition Definition { get; } = new(Name, Build);

    /// <summary>A material for each chunk, by its name.</summary>
    public static void Stock(AssetLibrary assets)
    {
        foreach (WorldCell cell in Present)
        {
            string chunk = ChunkName(cell);
            Color tint = chunk.EndsWith("meadow", StringComparison.Ordinal) ? Color.Hex(0x8DAA5E) : Color.Hex(0xC2B072);
            assets.Bundled.Add(SetMaterial.MaterialFolder + chunk, () => new Material { Tint = tint });
        }
    }

    /// <summary>Meadow and stubble alternate like the squares of a board.</summary>
    private static string ChunkName(WorldCell cell) => cell.Key + ((cell.X + cell.Z) / WorldCell.Size % 2 == 0 ? "_meadow" : "_stubble");

    private static SceneObject Chunk(WorldCell cell)
    {
        string name = GridsPool.CellName(cell);
        SceneObject chunk = new SceneObject(ChunkName(cell)) { LocalPosition = new Vector3(cell.X, -0.1f, cell.Z) }
            .With(new MeshVisual(Shapes.Box(ChunkSide, 0.2f, ChunkSide).Paint(Color.White).ToMesh()) { CastsShadow = false }, new SetMaterial());
        return new SceneObject(name).With(chunk);
    }

    private static IEnumerable<SceneObject> Build()
    {
        var bench = new DeveloperBench("Cell scenes", new Vector3(0, 60, -45), new Vector3(52, 0, 0));
        MainScript main = bench.Scripts.AddCentralController(isOutdoors: false, withBuriedFinds: false);
        SceneObject hole = new SceneObject("OldDig") { Shown = false, LocalPosition = new Vector3(0, 0.02f, 0) }
            .With(new MeshVisual(Shapes.Cylinder(0.45f, 0.02f, 12).Paint(Color.Hex(0x4A3424)).ToMesh()));
        main.TakeDayAndNight(oldHole: hole);
        var loader = new GridsPool();
        bench.Button("WalkEast", "Walk a cell east", () => Walk(main, bench.Camera, new Vector3(WorldCell.Size, 0, 0)))
            .Button("WalkNorth", "Walk a cell north", () => Walk(main, bench.Camera, new Vector3(0, 0, WorldCell.Size)))
            .Button("WalkWest", "Walk a cell west", () => Walk(main, bench.Camera, new Vector3(-WorldCell.Size, 0, 0)))
            .Button("WalkSouth", "Walk a cell south", () => Walk(main, bench.Camera, new Vector3(0, 0, -WorldCell.Size)))
            .Button("DigHere", "Dig a hole here", () => OldDigs.Record((main.Player?.Position.XZ ?? Vector2.Zero) + new Vector2(3, 2)))
            .Button("ShowOldDigs", "Show old holes", () => Settings.SetInt(OldDigs.ShownKey, 1));
        bench.Add(new SceneObject("Loader").With(loader, new DeveloperStart { act = BringTheDiggerToTheMiddle }), hole);
        return bench.Build();
    }

    /// <summary>The digger walks the cells; he is made where the camp would have him, and is brought to the first cell.</summary>
    private static void BringTheDiggerToTheMiddle()
    {
        CharacterManager.OnMainCharacterCreated += Bring;

        static void Bring(SceneObject digger)
        {
            CharacterManager.OnMainCharacterCreated -= Bring;
            digger.Position = Vector3.Zero;
        }
    }

    private static void Walk(MainScript main, SceneObject camera, Vector3 step)
    {
        if (main.Player is not { } digger)
            return;

        digger.Position += step;
        camera.Position += step;
    }
}
