namespace Coilwalker.Content.Developer;

/// <summary>
/// Scenes that no player reaches: they carry the older components and the authoring tools, and open only with
/// <c>--scene NAME</c>. Several of their tools wipe or rewrite the save and the finds database, so a run that opens one
/// keeps its data in a folder of its own, which is emptied at each start.
/// </summary>
public static class DeveloperScenes
{
    /// <summary>Beside the player's own files in the data folder, which it never touches.</summary>
    public const string DataFolderName = "developer";

    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        WaterScene.Definition,
        FindsAuthoringScene.Definition,
        ArtToolsScene.Definition,
        TerrainPlacementScene.Definition,
        JsonCellsScene.Definition,
        CellScenesScene.Definition,
        DemoOverlayScene.Definition,
        ProbesScene.Definition,
        EditorToolsScene.Definition,
        DebugScriptsScene.Definition,
        OlderCarScene.Definition,
        PromoScene.Definition,
    ];

    /// <summary>The scenes that developer scenes load beside themselves, such as the cells of <see cref="CellScenesScene"/>; no one opens them alone.</summary>
    public static IReadOnlyList<SceneDefinition> Parts { get; } =
        [.. CellScenesScene.Cells, EditorToolsScene.LoadedCellScene, DebugScriptsScene.TemplateStage];

    public static bool Holds(SceneDefinition scene) => All.Contains(scene);

    /// <summary>The lines that <c>--help</c> adds: each scene with what it is for.</summary>
    public static string Listing => string.Join(
        Environment.NewLine,
        All.Select(scene => $"  {scene.Name,-28} {Purposes.GetValueOrDefault(scene.Name, "")}"));

    private static Dictionary<string, string> Purposes { get; } = new()
    {
        [WaterScene.Definition.Name] = "a small underwater view with the caustics",
        [FindsAuthoringScene.Definition.Name] = "lays out finds and writes them into a finds database",
        [TerrainPlacementScene.Definition.Name] = "the terrain pool's tiles, and the tool that writes TerrainPosition.xml",
        [JsonCellsScene.Definition.Name] = "scenery built cell by cell from JSON lists as a walker crosses the map",
        [CellScenesScene.Definition.Name] = "the world as cell scenes, loaded and unloaded around the digger, with old holes",
        [DemoOverlayScene.Definition.Name] = "the earlier first-run guide: numbered panels, an arrow and two-language texts",
        [ProbesScene.Definition.Name] = "the frame rate, drifting and thread-driven cubes, and a camera that trails them",
        [EditorToolsScene.Definition.Name] = "the editor's tools on a yard of props, and the stored-settings editor",
        [DebugScriptsScene.Definition.Name] = "debug scripts: manifests, a test error, bone look-up, memory, Arabic, ragdoll, vibration",
        [OlderCarScene.Definition.Name] = "the older car, walked up to, driven and left through the older two-stick controls",
        [PromoScene.Definition.Name] = "the promotional film set: the digger in his best shows the gear model by model",
        [ArtToolsScene.Definition.Name] = "merges the digger's clothes into fewer meshes, and builds a texture atlas of gear",
    };
}
