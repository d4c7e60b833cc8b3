using Coilwalker.Content.Effects;

namespace Coilwalker.Content.Levels;

/// <summary>The home camp, where finds are sold, gear is bought and outings begin. Each concern has a file of its own.</summary>
public sealed partial class CampScene
{
    private readonly SceneScripts _scripts = new();
    private readonly MainScript _main;

    /// <summary>The windows that open over the menu; the later lie on top.</summary>
    private readonly SceneObject _windows = Ui.Canvas("Windows", order: 20);

    private readonly List<SceneObject> _roots = [];

    private CampScene() => _main = _scripts.AddCentralController(isOutdoors: false);

    public static SceneDefinition Definition { get; } = new("Camp", () => new CampScene().Build()) { BuildIndex = SceneIndex.Camp };

    /// <summary>The holidays that are running or still to come, from 21 December to 9 January.</summary>
    private static SetupHomeScene Season()
    {
        int year = Clock.Now.AddMonths(-1).Year;
        return new SetupHomeScene { StartDate = new DateOnly(year, 12, 20), EndDate = new DateOnly(year + 1, 1, 10) };
    }

    private IEnumerable<SceneObject> Build()
    {
        _scripts.Root.Add(Season());
        PersonSetup wiring = AddLandscape();
        AddMenu();
        return [.. _scripts.Roots, new SceneObject("Wiring").With(wiring), .. _roots, _windows];
    }

    private PersonSetup AddLandscape()
    {
        SceneObject At(string name, float x, float y, float z) =>
            new(name) { LocalPosition = CharacterManager.CampPosition + new Vector3(x, y, z) };

        var wiring = new PersonSetup
        {
            directionalLight = [Lighting.Moon(), Lighting.Sun()],
            nightSkybox = Lighting.NightSky,
            DetectorsOnStartScene = At("Detectors", 1, 0.7f, 0).With(Enumerable.Range(0, 17).Select(id => new SceneObject(id.ToText()))),
            BagsOnStartScene = [.. Enumerable.Range(300, 8).Select(id => At(id.ToText(), -1, 0.3f, 0))],
            ShovelTemplateBack = At("Shovel", -1.5f, 0.1f, 0),
            Tents = At("Tents", 3, 0, 4),
            TentAds = At("TentAds", 3, 0, 4),
        };
        _roots.AddRange([.. wiring.directionalLight, Lighting.CampAir(), Valley.Grounds.Camp(), .. wiring.BagsOnStartScene]);
        _roots.AddRange([wiring.DetectorsOnStartScene, wiring.ShovelTemplateBack, wiring.Tents, wiring.TentAds]);
        _roots.Add(At("Camera", 0, 1.2f, -5).With(new Camera(), new SoundListener()));
        _roots[^1].Tag = Camera.MainTag;
        return wiring;
    }
}
