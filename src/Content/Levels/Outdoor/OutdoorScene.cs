/*
 * Assembles the outdoor scene from parts that share one set of scripts, one wiring object, one
 * walking kit and one list of roots. Build runs the Add methods in turn, each of which fills these
 * shared fields, and then gathers them into the scene's objects.
 */
using Coilwalker.Content.Effects;
using Coilwalker.Content.Valley;

namespace Coilwalker.Content.Levels;

/// <summary>The valley, where the player walks, searches and digs. Each concern adds its part in a file of its own.</summary>
public sealed partial class OutdoorScene
{
    private readonly SceneScripts _scripts = new();
    private readonly SetupMainScene _wiring = new();
    private readonly WalkingKit _walking;

    /// <summary>The windows that open over the HUD and the dig view alike; the later lie on top.</summary>
    private readonly SceneObject _windows = Ui.Canvas("Windows", order: 20);

    private readonly List<SceneObject> _roots = [];

    private OutdoorScene() => _walking = new WalkingKit(_scripts);

    /// <summary>
    /// The factory makes a new instance for each build, because the Add methods append to its
    /// fields and a second run would double them. The four preparations run in parallel, so none
    /// may count on another having finished.
    /// </summary>
    public static SceneDefinition Definition { get; } = new("Outdoor", () => new OutdoorScene().Build())
    {
        BuildIndex = SceneIndex.Outdoor,
        Prepare = () => Parallel.Invoke(ValleyScenery.Prepare, People.Workplaces.Prepare, Quests.QuestGivers.Prepare, Workers.WorkerFigures.Prepare),
    };

    private MainScript Main => _walking.Main;

    private IEnumerable<SceneObject> Build()
    {
        _scripts.Root.Add(new SetupHomeScene());
        Main.StartArea = Boundary.Walkable;

        AddLandscape();
        AddSounds();
        AddTradespeople();
        AddExit();
        AddDetector();
        AddLamp();
        AddDigging();
        AddBackpack();
        AddFavourites();
        AddSettings();
        // Looks up the exit window as it runs; were Main.Exit still null, the tent offer would be
        // left out without an error.
        AddRewards();
        AddQuests();
        AddBus();
        AddMinimap();
        AddEvents();
        AddDrone();
        AddOlderControls();
        AddWorkers();
        AddVehicles();
        FindsNotice.AddTo(_windows);
        // Gathered last, since a root added to the list after this would be missing from the
        // scene.
        return [.. _scripts.Roots, new SceneObject("Wiring").With(_wiring), .. _walking.Roots, .. _roots, _windows];
    }

    private void AddLandscape()
    {
        var scenery = ValleyScenery.Build();
        _wiring.laterns = scenery.Lanterns;
        _wiring.directionalLight = [Lighting.Moon(), Lighting.Sun()];
        _roots.AddRange([.. _wiring.directionalLight, Lighting.OutdoorAir(), scenery.Root]);
    }
}
