using Coilwalker.Content.Effects;
using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.Valley;

/// <summary>
/// The camp as a picture behind the menu: a hilltop over the valley, with the digger right of centre and the left edge and
/// the top left quiet for the buttons.
/// </summary>
public sealed class CampScenery
{
    private const int FirstBag = 300;
    private const int Bags = 8;
    private const int Detectors = 17;

    private static readonly Vector3 Origin = Hilltop.Origin;

    private static readonly Vector3 Hearth = new(-1.55f, 0, 0.1f);

    private static readonly PropKind[] SummerPlants = [PropKind.Lupins, PropKind.Mallows, PropKind.Fern, PropKind.Mushrooms];

    /// <summary>Small or far, the grass and the woods are lit at their corners, which spares the shading of a good part of the view.</summary>
    private static readonly Material Growing = new() { IsLitPerVertex = true, IsOutdoors = true, Frosted = Plants.Withered };

    private static readonly Lazy<Models> Made = new(() =>
        new Models(River(), GearRack.Model(), CampGrowth.Grow()));

    private CampScenery()
    {
        Models models = Made.Value;
        SceneObject rack = models.Rack.ToObject("GearRack", new Vector3(1.45f, 0, 0.15f));
        DetectorStand = rack.AddChild(Anchor("Detectors", GearRack.Detector)).With(Numbered(0, Detectors));
        BagHolders = [.. rack.AddChild(Anchor("Bags", GearRack.Bag)).With(Numbered(FirstBag, Bags)).Children];
        ShovelHolder = rack.AddChild(Anchor("Shovel", GearRack.Shovel));

        var props = new PropStage(
            CampProps.Near.Concat(CampProps.Far).Select(prop => new Prop(prop.Kind, InTheWorld(prop.Spot), prop.Scale, prop.Variant)),
            point => Origin.Y + Hilltop.Relief(point - Origin.XZ));
        NightFire.With(new FireIntensity()).With(Glows.Flames(new SceneObject("Flames")), Glows.Firelight(new SceneObject("Light") { LocalPosition = Vector3.Up * 0.5f }));
        props.NightLights.Shown = true;
        props.NightLights.SetParent(NightFire, keepWorldPose: true);

        SceneObject growth = Growth(models);
        SceneObject stage = new SceneObject("Stage") { LocalPosition = Origin }.With(
            models.River.ToObject("River"), PropModels.Of(PropKind.Campfire).Mesh.ToObject("Hearth", Hearth),
            rack, Tent, RewardedTent, OwnTent(), Eye, growth);
        Blooms =
        [
            .. props.Root.Children.Where(holder => SummerPlants.Any(kind => holder.Name == $"{kind}")),
            .. growth.Children.Where(scatter => scatter.Name == BloomName),
        ];
        Root = new SceneObject("Camp").With(Grounds.Camp(), stage, props.Root, Glows.Flames(DayFire), NightFire, Sun, Moon, Lighting.CampAir());
    }

    /// <summary>Holds everything below, the camera and the air included.</summary>
    public SceneObject Root { get; }

    /// <summary>The flowers, ferns and mushrooms of the hilltop, which the winter's snow covers.</summary>
    public IReadOnlyList<SceneObject> Blooms { get; }

    public SceneObject Eye { get; } =
        new SceneObject("Main Camera") { Tag = Camera.MainTag, LocalPosition = new Vector3(-0.55f, 2.1f, -6.6f), LocalAngles = new Vector3(8, 0, 0) }
            .With(new Camera { FieldOfView = 34, Near = 1, Far = 400, ShadowDistance = 22, KeepsTheDistance = true });

    public SceneObject Sun { get; } = Lighting.Sun(heading: 48);

    public SceneObject Moon { get; } = Lighting.Moon();

    public SceneObject DayFire { get; } = new("DayFire") { LocalPosition = Origin + Hearth + Vector3.Up * 0.2f };

    /// <summary>With it come the lamps and the lit windows of the view.</summary>
    public SceneObject NightFire { get; } = new("NightFire") { LocalPosition = Origin + Hearth + Vector3.Up * 0.2f, Shown = false };

    /// <summary>Has a child for each detector, named by its id.</summary>
    public SceneObject DetectorStand { get; }

    /// <summary>One for each bag, named by its id.</summary>
    public IReadOnlyList<SceneObject> BagHolders { get; }

    public SceneObject ShovelHolder { get; }

    /// <summary>The empty pitch of the player's own tent.</summary>
    public SceneObject Tent { get; } = Pitch("Tents");

    /// <summary>The same pitch, for the tent that a video lends.</summary>
    public SceneObject RewardedTent { get; } = Pitch("TentAds");

    /// <summary>Where hired workers rest between digs.</summary>
    public static IReadOnlyList<Vector3> RestingPlaces { get; } =
        [Origin + new Vector3(-2.4f, 0, 3), Origin + new Vector3(-1.3f, 0, 3.6f), Origin + new Vector3(-3.6f, 0, 3.2f)];

    /// <summary>Level ground behind the fire, for a vehicle.</summary>
    public static Vector3 Parking => Origin + new Vector3(-4, 0, 6.6f);

    /// <summary>Makes the models, so that <see cref="Build"/> is quick. Safe on any thread.</summary>
    public static void Prepare() => Parallel.Invoke(
        () => _ = Made.Value,
        () => Parallel.ForEach(CampProps.Near.Concat(CampProps.Far), prop => PropModels.VariantsOf(prop.Kind)));

    public static CampScenery Build() => new();

    private static Spot InTheWorld(Spot spot) => spot with { Point = spot.Point + Origin.XZ };

    private static SceneObject Anchor(string name, (Vector3 Position, Vector3 Angles) pose) =>
        new(name) { LocalPosition = pose.Position, LocalAngles = pose.Angles };

    private static SceneObject Pitch(string name) => Anchor(name, (new Vector3(2.7f, 0, 4.6f), Vector3.Up * 218));

    private SceneObject OwnTent()
    {
        SceneObject tent = Pitch("OwnTent").With(Gear.TentModels.All[0].ToObject("Tent"));
        return new SceneObject("OwnTentKeeper").With(new HomeTent { Pitch = Tent, RewardedPitch = RewardedTent, Tent = tent }).With(tent);
    }

    private static IEnumerable<SceneObject> Numbered(int first, int count) =>
        Enumerable.Range(first, count).Select(id => new SceneObject($"{id}"));

    private static Mesh River() => Shapes.Sheet(70, 1, (along, across) =>
    {
        float x = 130 - 260 * along;
        return new Vector3(x, Hilltop.ValleyFloor + 0.3f, Hilltop.RiverAt(x) + 10 * (across - 0.5f));
    }).Paint(Palette.Sky.Mix(Palette.Blue, 0.25f)).ToMesh();

    private const string BloomName = "Flowers";

    private static SceneObject Growth(Models models) => new SceneObject("Growth").With(models.Growth.Select(growth =>
        new SceneObject(growth.Blooms ? BloomName : "Scatter").With(new Scatter(growth.Mesh, [.. growth.Copies.Select(copy => copy with { Position = copy.Position + Origin })])
        {
            Material = Growing,
            CastsShadow = false,
        })));

    private sealed record Models(Mesh River, Mesh Rack, (Mesh Mesh, Placement[] Copies, bool Blooms)[] Growth);
}
