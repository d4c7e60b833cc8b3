/*
 * Dresses a camp stand with detectors, coils, bags and lamps through CurItemActiveVideo and looks
 * at what then hangs on each mount. The constructor registers a handful of model templates and
 * spawns the demonstration with all its mounts, so an id outside that handful shows how a missing
 * model is handled. Each test calls a setter and runs frames before it looks at the children.
 * Coils and the lamp's light also take values from Settings, so those must be stored before the
 * setter is called.
 */
namespace Coilwalker.Tests;

/// <summary>The demonstration of the gear in a bare camp, where only the first detector, one bag and one lamp have models.</summary>
public sealed class PromoDemoTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly SceneObject _stand = new SceneObject("Stand").With(new SceneObject("Easel"));
    private readonly SceneObject _lampMount = new("LampMount");
    private readonly SceneObject _lampOn = new("LampOn") { Shown = false };
    private readonly Light _beam = new(LightKind.Spot);
    /// <summary>
    /// The places are Bag0 to Bag7, so the index of a place is the bag's id less 300.
    /// </summary>
    private readonly SceneObject[] _bags = [.. Enumerable.Range(0, 8).Select(number => new SceneObject($"Bag{number.ToText()}"))];
    private readonly CurItemActiveVideo _demo;

    public PromoDemoTests()
    {
        // The first detector brings a coil of its own under the coil socket, which the coil test
        // needs in order to see it hidden and shown again.
        Assets.Bundled.AddTemplate(OlderModels.Detector(0), () => new SceneObject("Detector0").With(
            new SceneObject(Sockets.Coil).With(new SceneObject("OwnCoil"))));
        Assets.Bundled.AddTemplate(OlderModels.Coil(503), () => new SceneObject("Coil503"));
        Assets.Bundled.AddTemplate(OlderModels.Bag(300), () => new SceneObject("Bag300"));
        Assets.Bundled.AddTemplate(OlderModels.Lamp(701), () => new SceneObject("Lamp701").With(new SceneObject("Glow")));
        // Left and Right hang under the beam's owner and are what the lamp test checks as the side
        // lights.
        SceneObject light = new SceneObject("LampMain").With(_beam).With(new SceneObject("Left"), new SceneObject("Right"));
        _demo = new CurItemActiveVideo
        {
            DetectorsOnStartScene = _stand,
            BagTemplate = new SceneObject("BagMount"),
            BagsOnStartScene = _bags,
            LampTemplate = _lampMount,
            LampMain = _beam,
            B_Lamp_On = _lampOn,
            timeWait = 100,
        };
        new SceneObject("Camp").With(_demo).With([_stand, _demo.BagTemplate, _lampMount, _lampOn, light, .. _bags]).Spawn();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_detector_without_a_model_of_its_own_shows_the_first_detector_on_the_stand()
    {
        _demo.SetDetector(5);
        _world.RunFrames();

        // The easel is part of the stand and has to survive the change; the model is added after
        // it.
        Assert.Equal(["Easel", "Detector0(Clone)"], _stand.Children.Select(child => child.Name));
    }

    [Fact]
    public void A_coil_of_the_shop_takes_the_place_of_the_detectors_own_until_the_own_is_chosen_again()
    {
        _demo.SetDetector(0);
        _world.RunFrames();
        // Child 0 is the easel, so the detector is child 1.
        SceneObject mount = _stand.Children[1].Find(Sockets.Coil)!;

        Settings.SetInt(SaveKeys.CoilId, 503);
        // SetCoil takes no id: it reads the one in the save, which is why the setting is written
        // just before it.
        _demo.SetCoil();
        _world.RunFrames();
        // The detector's own coil is only hidden, so it can be shown again later, whereas the
        // shop's coil is gone from the mount once the own one is chosen.
        Assert.Equal([("OwnCoil", false), ("Coil503(Clone)", true)], mount.Children.Select(coil => (coil.Name, coil.Shown)));

        Settings.SetInt(SaveKeys.CoilId, CurrentItem.OwnCoilId);
        _demo.SetCoil();
        _world.RunFrames();
        Assert.Equal([("OwnCoil", true)], mount.Children.Select(coil => (coil.Name, coil.Shown)));
    }

    [Fact]
    public void A_bag_in_the_camp_shows_its_own_place_alone_and_a_missing_one_falls_back_to_the_first()
    {
        _demo.SetBag(303);
        _world.RunFrames();

        // Bag 303 lights up index 3 alone, although it has no model. The mount on the digger falls
        // back to bag 300 at the same time, so the two may show different bags.
        Assert.Equal([false, false, false, true, false, false, false, false], _bags.Select(bag => bag.Shown));
        Assert.Equal(["Bag300(Clone)"], _demo.BagTemplate!.Children.Select(child => child.Name));
    }

    /// <summary>
    /// Lamp 703 has no template, so nothing is added and the test ends early. Lamp 701 has one and
    /// is tried with two stored lamps: 705 gives a white beam with side lights, 700 a yellow one
    /// without them.
    /// </summary>
    public static TheoryData<int, int, bool, bool> Lamps => new()
    {
        // The lamp shown, the lamp in the save, whether a model was added, and whether the side lights are on.
        { 703, 703, false, false },
        { 701, 705, true, true },
        { 701, 700, true, false },
    };

    [Theory]
    [MemberData(nameof(Lamps))]
    public void A_lamp_is_put_on_by_its_model_and_its_light_follows_the_lamp_in_the_save(int shown, int stored, bool added, bool sides)
    {
        Settings.SetInt(SaveKeys.LampId, stored);
        Settings.SetFloat(SaveKeys.LampDiameter, 44);
        _demo.SetLamp(shown);
        _world.RunFrames();

        Assert.Equal(added, _lampMount.Children.Count == 1);
        // Putting a lamp on does not light it; the beam waits for SetLampActive.
        Assert.False(_beam.Owner.Shown);
        if (!added)
            return;

        // The first child of the lamp model is its glow, which goes on and off together with the
        // beam.
        Assert.False(_lampMount.Children[0].Children[0].Shown);
        Assert.Equal(44, _beam.SpotAngle);
        Assert.Equal(stored == 700 ? _demo.ColorYellow : Color.White, _beam.Color);
        Assert.All(_beam.Owner.Children, side => Assert.Equal(sides, side.Shown));

        _demo.SetLampActive(true);
        Assert.True(_beam.Owner.Shown);
        Assert.True(_lampMount.Children[0].Children[0].Shown);
        Assert.False(_lampOn.Shown);
    }
}
