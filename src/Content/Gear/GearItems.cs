/*
 * Turns a number into a finished tree: the mesh from the model lists, then the component that the
 * rules look for, with its default attach point. Each call makes new objects and components, while
 * the meshes stay shared through GearModel. Model serves every kind but detectors, which are
 * assembled by DetectorModel, and tents, which get no component here. A number outside its list
 * throws.
 */
using Coilwalker.Content.Effects;

namespace Coilwalker.Content.Gear;

/// <summary>Each piece of gear as a dormant tree with the components that the rules look for. Numbers count from 0.</summary>
public static class GearItems
{
    /// <summary>
    /// The keys go into template names and icon paths, so changing one moves the assets that are
    /// stocked under it.
    /// </summary>
    public const string DetectorKey = "Detector";
    public const string CoilKey = "Coil";
    public const string BagKey = "Bag";
    public const string ShovelKey = "Shovel";
    public const string LampKey = "Flash";
    public const string PinpointerKey = "PinPointer";

    private const string ShoulderStraps = "Straps_03_t_EquipmentAtlas";

    /// <summary>
    /// Kept for the life of the program, so that each detector's meshes are made once, on first
    /// use.
    /// </summary>
    private static readonly DetectorModel[] Detectors = [.. DetectorDesigns.All.Select(design => new DetectorModel(design))];

    /// <summary>
    /// The coil is given by name, not as an object: own coil 3 becomes Coil_3_t_EquipmentAtlas.
    /// </summary>
    public static SceneObject Detector(int number) => Detectors[number].Build(
        ResourceLoader.TemplateName(DetectorKey, number),
        ownCoil: $"{CoilKey}_{CoilModels.OwnCoilOf(number).ToText()}_t_EquipmentAtlas");

    public static SceneObject Coil(int number)
    {
        SceneObject coil = Model(CoilModels.All, CoilKey, number);
        // The field's radius is half the longer side, so a coil of 0.3 by 0.38 gets 0.19 and an
        // oval one is covered to its ends.
        Vector3 size = coil.Require<MeshVisual>().Mesh.Bounds.Size;

        // The field is taller than the coil, so that it still reaches the finds when the sweep lifts it.
        var field = new CapsuleCollider
        {
            IsTrigger = true,
            Radius = MathF.Max(size.X, size.Z) / 2,
            Height = 0.7f,
            Meets = LayerSet.AllBut(Layers.Ground, Layers.Player),
        };
        var part = new Coil { DefaultAttachPoint = Sockets.Coil };
        SceneObject swish = Swish(coil);
        // Showing the child starts its looping sound, since the source plays when enabled; hiding
        // it ends the sound.
        part.OnEventCoilOn += isOn => swish.Shown = isOn;
        return coil.With(field, part).With([swish]);
    }

    private static SceneObject Swish(SceneObject coil)
    {
        // Silent at first. CoilOnGrassSound holds this same source, along with the coil it follows
        // and the limits for speed and volume.
        var sound = new SoundSource { Clip = Sounds.Clips.CoilSwishLoop, Loops = true, PlaysWhenEnabled = true, Volume = 0 };
        return new SceneObject("Swish") { Shown = false }
            .With(sound, new CoilOnGrassSound { target = coil, audioSource = sound, maxSpeed = 4, maxVolume = 0.35f });
    }

    /// <summary>
    /// Without straps the list is empty rather than null; the tutorial's bag is made this way.
    /// </summary>
    public static SceneObject Bag(int number, bool bringsStraps = true) => Model(BagModels.All, BagKey, number)
        .With(new Bag { DefaultAttachPoint = Sockets.Bag, AdditionalEquipmentIDs = bringsStraps ? [ShoulderStraps] : [] });

    public static SceneObject Shovel(int number) =>
        Model(ShovelModels.All, ShovelKey, number).With(new Shovel { DefaultAttachPoint = Sockets.ShovelOnBack });

    public static SceneObject Pinpointer(int number) =>
        Model(PinpointerModels.All, PinpointerKey, number).With(new PinPointer { DefaultAttachPoint = Sockets.Pinpointer });

    public static SceneObject Lamp(int number)
    {
        // The beam dips, to light the ground that is being searched.
        var beam = new SceneObject("Beam") { LocalPosition = new Vector3(0, 0, 0.12f), LocalAngles = new Vector3(24, 0, 0) };
        // The range grows by 1 with each lamp: 11 for lamp 0, 14 for lamp 3. The light starts
        // switched off.
        beam.Add(new Light(LightKind.Spot) { Color = Lighting.Lamplight, Range = 11 + number, Enabled = false });
        return Model(LampModels.All, LampKey, number).With(beam).With(new Flash { DefaultAttachPoint = Sockets.Lamp });
    }

    public static SceneObject Tent(int number) => TentModels.All[number].ToObject("Tent");

    /// <summary>A detector with its own coil on, for show.</summary>
    public static SceneObject DetectorWithCoil(int number)
    {
        SceneObject detector = Detector(number);
        // DetectorModel.Build always adds a socket of this name, so the search succeeds. The coil
        // is the bare model, without field, sound or Coil component.
        detector.Find(Sockets.Coil)!.AddChild(CoilModels.All[CoilModels.OwnCoilOf(number)].ToObject("Coil"));
        return detector;
    }

    private static SceneObject Model(IReadOnlyList<GearModel> models, string typeKey, int number) =>
        models[number].ToObject(ResourceLoader.TemplateName(typeKey, number));
}
