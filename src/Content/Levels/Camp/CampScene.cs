/*
 * Assembles the camp in a single pass: the constructor sets up the central controller, then Build
 * calls the Add methods, which fill the shared _scripts, _roots, _windows and the two groups of
 * menu buttons. Several steps read what an earlier one left behind, so the order of the calls in
 * Build is part of the code's logic.
 */
using Coilwalker.Content.Effects;
using Coilwalker.Content.Valley;

namespace Coilwalker.Content.Levels;

/// <summary>The home camp, where finds are sold, gear is bought and outings begin. Each concern has a file of its own.</summary>
public sealed partial class CampScene
{
    private readonly SceneScripts _scripts = new();
    private readonly MainScript _main;

    /// <summary>The windows that open over the menu; the later lie on top.</summary>
    private readonly SceneObject _windows = Ui.Canvas("Windows", order: 20);

    /// <summary>
    /// Top-level objects gathered by the Add methods; _windows is kept out and joined on at the end
    /// of Build.
    /// </summary>
    private readonly List<SceneObject> _roots = [];

    private CampScene() => _main = _scripts.AddCentralController(isOutdoors: false);

    public static SceneDefinition Definition { get; } = new("Camp", () => new CampScene().Build())
    {
        BuildIndex = SceneIndex.Camp,
        Prepare = () => Parallel.Invoke(CampScenery.Prepare, People.DiggerAssets.Prepare, Workers.WorkerFigures.Prepare),
    };

    private IEnumerable<SceneObject> Build()
    {
        // AddWorldMap requires this component from the script root, so it has to be there before.
        _scripts.Root.Add(Season());
        var scenery = CampScenery.Build();
        AddWinterLook(scenery);
        PersonSetup wiring = AddLandscape(scenery);
        AddSounds(wiring);
        AddMenu();
        // Looks up the purse in the StartScene that AddMenu makes, and creates the broker that
        // AddSale pays through.
        AddRewards();
        AddBackpack();
        AddSale();
        _roots.Add(Greeting.Canvas(_scripts.Language));
        AddShop();
        AddAccount();
        AddSettings();
        AddHints();
        AddCatalogue();
        AddWorldMap();
        AddWorkers();
        AddParkedVehicle();
        foreach (SceneObject notice in SaveNotice.Windows())
            _windows.AddChild(notice);
        FindsNotice.AddTo(_windows);
        // Collects the canvases present in _roots and _windows at this moment, so a canvas added
        // later would not be scaled.
        FitToTheScreen();
        return [.. _scripts.Roots, new SceneObject("Wiring").With(wiring), .. _roots, _windows];
    }

    private PersonSetup AddLandscape(CampScenery scenery)
    {
        _roots.Add(scenery.Root);
        return new PersonSetup
        {
            directionalLight = [scenery.Moon, scenery.Sun],
            campFirePremium = [scenery.NightFire, scenery.DayFire],
            nightSkybox = Lighting.NightSky,
            DetectorsOnStartScene = scenery.DetectorStand,
            BagsOnStartScene = scenery.BagHolders,
            ShovelTemplateBack = scenery.ShovelHolder,
            Tents = scenery.Tent,
            TentAds = scenery.RewardedTent,
        };
    }
}
