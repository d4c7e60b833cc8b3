namespace Coilwalker.Game.Tools;

/// <summary>Opens a cell scene "Grid_" and a number beside the open ones, without waiting for it.</summary>
public sealed class TestLoader : Component
{
    public const string CellPrefix = "Grid_";

    public void _LoadScene(int id) => LoadBeside(Scenes.Named(CellPrefix + id.ToText()), CellPrefix + id.ToText());

    internal static void LoadBeside(SceneDefinition? scene, string which)
    {
        if (scene is null)
        {
            Log.Warning($"There is no scene {which} to load.");
            return;
        }

        Scenes.LoadInBackground(scene, additive: true);
        Log.Info($"Loading {scene.Name} beside the open scenes");
    }
}

/// <summary>Loads the scene of build index 3 beside this one, in the background, as the template tests did.</summary>
public sealed class TestCreateTemplate : Component
{
    public const int SceneIndex = 3;

    public Template? curTemplate { get; set; }

    protected override void OnStart() => TestLoader.LoadBeside(
        Scenes.Definitions.FirstOrDefault(scene => scene.BuildIndex == SceneIndex),
        "of build index " + SceneIndex.ToText());
}
