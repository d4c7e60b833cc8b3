/*
 * Builds the props of the film set and registers the gear models that the demonstration loads by
 * path. Stock hands the asset library one factory per model, keyed by path and id. Props makes the
 * scenery once and returns a Set, whose members Build passes on to the scripts that show, hide or
 * spin them. The private Shape methods at the end only describe the geometry that Props turns into
 * meshes. Many positions depend on one another, so a height changed in a shape often has to be
 * changed in Props as well.
 */
using Coilwalker.Content.Gear;
using Coilwalker.Content.Modelling;
using Coilwalker.Content.Valley;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;

namespace Coilwalker.Content.Developer;

// The film set about the digger, and the older family of model paths that the demonstration loads its gear from.
public static partial class PromoScene
{
    /// <summary>
    /// Detectors are numbered from 0, so these are 0 to 16.
    /// </summary>
    private const int Detectors = 17;

    /// <summary>
    /// Roots is what goes into the scene. The other members point at objects already in it, either
    /// roots themselves or, for the pinpointer and the globe, children of the table, so they must
    /// not be added a second time.
    /// </summary>
    private sealed record Set(
        IReadOnlyList<SceneObject> Roots, SceneObject Tent, SceneObject DetectorStand, IReadOnlyList<SceneObject> Bags,
        SceneObject PinpointerOnShow, SceneObject ShovelInTheGround, SceneObject Globe);

    /// <summary>
    /// Canvas carries the other controls. Pinpointer, LampOn, LampOff and NightVision share one
    /// type and are passed by position, so a swapped pair would still compile and wire the wrong
    /// button.
    /// </summary>
    private sealed record Hud(
        SceneObject Canvas, LeftJoystick Left, RightJoystick Right, SceneObject Pinpointer, SceneObject LampOn, SceneObject LampOff,
        SceneObject NightVision);

    /// <summary>Every model of the demonstration under its older path; the tents' path is the current one too.</summary>
    public static void Stock(AssetLibrary assets)
    {
        foreach (int number in Enumerable.Range(0, Detectors))
            assets.Bundled.AddTemplate(OlderModels.Detector(number), () => GearItems.DetectorWithCoil(number).Named($"Detector{number.ToText()}"));
        // Ten coils from 501 give ids up to 510, which is LastCoil, where NextCoil wraps round;
        // the two limits have to change together.
        Stock(CoilModels.All.Take(10), 501, OlderModels.Coil, "Coil");
        Stock(BagModels.All, OlderModels.FirstBag, OlderModels.Bag, "Bag");
        Stock(ShovelModels.All, OlderModels.FirstShovel, OlderModels.Shovel, "Shovel");
        Stock(PinpointerModels.All, OlderModels.FirstPinpointer, OlderModels.Pinpointer, "Pinpointer");
        Stock(LampModels.All, 700, OlderModels.Lamp, "Lamp", withBeam: true);

        // An id is the first id plus the model's place in its catalogue, so reordering a catalogue
        // changes which model a path leads to. The third lamp, at index 2, becomes 702 and is
        // named "Lamp702".
        void Stock(IEnumerable<GearModel> models, int firstId, Func<int, string> path, string kind, bool withBeam = false)
        {
            foreach ((int number, GearModel model) in models.Index())
            {
                int id = firstId + number;
                assets.Bundled.AddTemplate(path(id), () => Plain(model, kind + id.ToText(), withBeam));
            }
        }
    }

    /// <summary>The look alone; a lamp's first child is its beam, off until it is switched on.</summary>
    private static SceneObject Plain(GearModel model, string name, bool withBeam)
    {
        SceneObject shown = model.ToObject(name);
        if (withBeam)
        {
            shown.AddChild(new SceneObject("Beam") { LocalPosition = new Vector3(0, 0, 0.12f), LocalAngles = new Vector3(24, 0, 0), Shown = false })
                .Add(new Light(LightKind.Spot) { Color = Effects.Lighting.Lamplight, Range = 11 });
        }

        return shown;
    }

    private static Set Props()
    {
        // Only an empty object with a place and a heading; Build hands it to the TentsScript as
        // TentOnStart.
        SceneObject tent = new SceneObject("TentOnStart") { LocalPosition = new Vector3(-3.6f, 0, 3.2f), LocalAngles = new Vector3(0, 160, 0) };

        // The detector stands on its coil, with the easel that holds it as the stand's first child.
        SceneObject stand = new SceneObject("DetectorStand") { LocalPosition = new Vector3(-1.5f, 1.3f, 0.6f), LocalAngles = new Vector3(90, 160, 0) };
        // The stand is tipped 90 degrees about x to set the detector upright, and the easel's -90
        // undoes that for the easel alone. Its shape is moved down by 1.3, the stand's own height,
        // so its feet meet the ground at 0.
        stand.AddChild(Easel().ToMesh().ToObject("Easel")).LocalAngles = new Vector3(-90, 0, 0);

        // A spade is held by its grip with the blade ahead, so one turned blade down stands planted in the turf.
        var spade = new SceneObject("ShovelInTheGround") { LocalPosition = new Vector3(-0.7f, 0.82f, -0.2f), LocalAngles = new Vector3(84, 20, 0) };

        SceneObject shelf = DeveloperGreen.Prop(PropKind.Bench, 0, new Vector3(3.1f, 0, 2.3f), 200);
        SceneObject[] bags =
        [
            .. BagModels.All.Select((model, number) => model.ToObject($"Bag{(OlderModels.FirstBag + number).ToText()}", new Vector3(3.1f, 0.48f, 2.3f))),
        ];
        // The bags all lie at one spot on the bench, so only the first starts shown; more than one
        // at a time would run into each other.
        foreach ((int number, SceneObject bag) in bags.Index())
            (bag.LocalAngles, bag.Shown) = (new Vector3(0, 200, 0), number == 0);

        SceneObject table = new SceneObject("Table") { LocalPosition = new Vector3(1.6f, 0, -0.5f), LocalAngles = new Vector3(0, 190, 0) }
            .With(new MeshVisual(Table().ToMesh()));
        // Places here are in the table's own space. The cloth's upper face is at 0.7975, so 0.8
        // lays the pinpointer just on it.
        SceneObject pinpointer = table.AddChild(new SceneObject("PinpointerOnShow") { LocalPosition = new Vector3(-0.25f, 0.8f, 0), LocalAngles = new Vector3(0, 0, 90) });
        // The globe is kept apart from its stand because VideoScript gets it alone as its Sphere,
        // and the stand must not turn with it.
        SceneObject globe = table.AddChild(new SceneObject("Globe") { LocalPosition = new Vector3(0.15f, 1.06f, 0) }.With(new MeshVisual(Globe().ToMesh())));
        table.AddChild(new SceneObject("GlobeStand") { LocalPosition = new Vector3(0.15f, 0.78f, 0) }.With(new MeshVisual(GlobeStand().ToMesh())));

        SceneObject[] roots =
        [
            DeveloperGreen.Ground(),
            DeveloperGreen.Prop(PropKind.Birch, 0, new Vector3(-6, 0, 8), 0),
            DeveloperGreen.Prop(PropKind.Oak, 1, new Vector3(7, 0, 10), 40),
            DeveloperGreen.Prop(PropKind.Campfire, 0, new Vector3(-1.2f, 0, 3.4f), 0),
            DeveloperGreen.Prop(PropKind.Woodpile, 0, new Vector3(4.5f, 0, 5), 160),
            tent, stand, spade, shelf, table, .. bags,
        ];
        return new Set(roots, tent, stand, bags, pinpointer, spade, globe);
    }

    private static Shape Easel() =>
        (Rod(new(-0.25f, 0, 0.1f), new(-0.05f, 1.35f, 0), 0.03f) + Rod(new(0.25f, 0, 0.1f), new(0.05f, 1.35f, 0), 0.03f)
            + Rod(new(0, 0, -0.35f), new(0, 1.3f, -0.02f), 0.03f) + Box(0.5f, 0.05f, 0.06f, 0.01f).Move(0, 0.9f, 0.06f))
        .Paint(Timber).Mottle(Walnut, 0.2f, 0.5f).Move(0, -1.3f, 0);

    /// <summary>
    /// One leg is modelled and mirrored across x and z to make four. It reaches from 0 to 0.74, a
    /// little into the top, whose underside is at 0.73, so no gap shows.
    /// </summary>
    private static Shape Table() =>
        Box(1, 0.06f, 0.6f, 0.015f).Move(0, 0.76f, 0).Paint(Timber).Mottle(Walnut, 0.3f, 0.5f)
        + Box(0.06f, 0.74f, 0.06f).Move(0.44f, 0.37f, 0.24f).MirrorX().MirrorZ().Paint(Walnut)
        + Box(0.95f, 0.005f, 0.5f).Move(0, 0.795f, 0).Paint(Canvas);

    /// <summary>A globe of a world of our own: seas, and land in blotches that the noise draws.</summary>
    private static Shape Globe() => Sphere(0.2f, 24).RepaintFaces((centre, _, _) =>
        Noise.At((centre * 9) + Vector3.One) > 0.55f ? Olive.Mix(Sand, Noise.At(centre * 20) * 0.6f) : Blue.Mix(Teal, 0.4f)).Shine(0.5f);

    /// <summary>
    /// The ring's centre, 0.28 above a stand placed at 0.78, falls at 1.06, the globe's own centre.
    /// Its inner radius of 0.215 clears the globe's 0.2.
    /// </summary>
    private static Shape GlobeStand() =>
        Cylinder(0.11f, 0.03f, 14, 0.01f).Move(0, 0.015f, 0).Metal(Brass)
        + Rod(new(0, 0.03f, 0), new(0, 0.07f, 0), 0.015f).Metal(Brass)
        + Torus(0.225f, 0.01f, 24, 4).Turn(z: 90).Move(0, 0.28f, 0).Metal(Brass);
}
