using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.Developer;

/// <summary>
/// A yard of props for the editor's tools: the clean-up that keeps one copy of each mesh, the mesh swap, ordering by
/// name, fences and trees to mend, the artists' inventory and turntable, the texture-memory probe, the finds' Russian
/// texts, a cell scene to load, two screen pictures on Space, and the stored-settings editor in a card of its own.
/// </summary>
public static partial class EditorToolsScene
{
    public const string Name = "EditorTools";

    /// <summary>The cell scene that the loader's button opens beside this one.</summary>
    public const int LoadedCell = 1;

    /// <summary>The shop-item codes of the settings card, with a blank one that the editor skips.</summary>
    public static readonly string[] ShopIds = ["Coil_12", "Tent", "", "Bag_2"];

    public static SceneDefinition Definition { get; } = new(Name, Build);

    /// <summary>The small scene "Grid_1": a marked square that shows where a loaded cell lands.</summary>
    public static SceneDefinition LoadedCellScene { get; } =
        new(TestLoader.CellPrefix + LoadedCell.ToText(), () => [Marker("LoadedCell", new Vector3(7, 0, -2), Palette.Teal)]);

    private static IEnumerable<SceneObject> Build()
    {
        var bench = new DeveloperBench("Editor tools", new Vector3(4, 21, -13), new Vector3(52, 0, 0));
        (SceneObject yard, SceneObject mended) = Crates();
        SceneObject rubble = Rubble();
        SceneObject fences = Fences();
        SceneObject trees = Trees();
        SceneObject models = Models();
        SceneObject shelf = new("Inventory") { LocalPosition = new Vector3(-1, 0, -4) };
        SceneObject thrown = Thrown();
        SceneObject order = new SceneObject("ToOrder").With(new SceneObject("b"), new SceneObject("a"), new SceneObject("c"));

        var clean = new FindUnicObjects { ObjectSource = [rubble, null], DisabledMat = [Mossy] };
        var swap = new ReplaceMeshes { objectMeshesToReplace = [yard], fixedObjects = [mended] };
        var orderer = new OrderByName();
        var sorter = new SortingByInHierarchy();
        var fixer = new FencesFixed { fences = fences };
        var layers = new SetLayerToTrees();
        trees.Add(layers);
        var inventory = new NameForTovik { curModels = models, secondUnic = shelf };
        var profiler = new ProfilerScript { Enabled = false };
        var loader = new TestLoader();
        bench.Scripts.Root.AddChild(new SceneObject("EditorTools").With(
            clean, swap, orderer, sorter, fixer, inventory, profiler, loader,
            new TestPool { poolObj = thrown }, new ScreenshotScript(), new ForDesight()));

        bench.Button("ScanSource", "Keep one copy of each mesh", clean.ScanSource)
            .Button("Replace", "Swap in the mended crates", () => swap.Replace())
            .Button("OrderObjects", "Order b, a, c by name", () =>
            {
                orderer.ObjectsToOrder = [.. order.Children];
                orderer.OrderObjects();
            })
            .Button("SortObjectsByName", "Sort the list c, a, b", () =>
            {
                sorter.sortingObjects = [.. "cab".Select(name => order.Find(name.ToString())!)];
                sorter.SortObjectsByName();
            })
            .Button("FencesFixed", "Strip the fences' colliders", () => fixer.startFixed = true)
            .Button("SetLayers", "Hide the crowns from digging", () => layers.setLayers = true)
            .Button("Inventory", "Take the models' inventory", () => inventory.start = true)
            .Button("GetNameToHTML", "List the inventory's copies", () => inventory.getNameToHTML = true)
            .Button("Profiler", "Texture memory on or off", () => profiler.Enabled = !profiler.Enabled)
            .Button("TextsForMelvra", "Log the finds' Russian texts", () => new SceneObject("Texts").With(new TextsForMelvra()).Spawn().Destroy(1))
            .Button("LoadScene", "Load the cell Grid_1", () => loader._LoadScene(LoadedCell))
            .Note("Space: two pictures of the screen. Drag the urn to turn it.");
        bench.Add(
            new SceneObject("Yard floor") { LocalPosition = new Vector3(3, -0.05f, 5) }
                .With(new MeshVisual(Shapes.Box(44, 0.1f, 30).Paint(Color.Hex(0x8C9A6A)).ToMesh())),
            rubble,
            yard,
            new SceneObject("Mended") { Shown = false }.With(mended),
            fences,
            trees,
            models,
            shelf,
            Turntable(),
            thrown,
            order,
            Ui.Canvas("SettingsCanvas", 31, SettingsCard()));
        return bench.Build();
    }

    private static SceneObject Marker(string name, Vector3 at, Color colour) => new SceneObject(name) { LocalPosition = at }
        .With(new MeshVisual(Shapes.Box(2, 0.3f, 2, bevel: 0.05f).Standing().Paint(colour).ToMesh()));
}
