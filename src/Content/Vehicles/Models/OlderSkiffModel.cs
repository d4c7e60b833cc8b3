using Coilwalker.Content.Gear;
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;

namespace Coilwalker.Content.Vehicles;

/// <summary>
/// The Swift: the older flying car, an open tub of varnished planks on four propellers, which its pilot flies standing
/// at a brass helm. 2.2 m long and 2.2 m across its outriggers; it stands on the origin facing +z.
/// </summary>
public static class OlderSkiffModel
{
    public const string Propellers = "Propellers";

    public const float Length = 2.2f;

    private const float PropellerSpin = 900;

    private static readonly Vector3[] Hubs = [new(0.95f, 0.86f, 0.75f), new(-0.95f, 0.86f, 0.75f), new(0.95f, 0.86f, -0.75f), new(-0.95f, 0.86f, -0.75f)];
    private static readonly Vector3 Lamp = new(0.3f, 0.78f, 1.04f);

    private static readonly GearModel Body = new(() => Tub() + Outriggers() + Helm());
    private static readonly Lazy<Mesh> Propeller = new(() => Blades().ToMesh());

    public static SceneObject Build(string name) => new SceneObject(name).With(
        Body.ToObject("Body"),
        new SceneObject(Propellers).With(Hubs.Select((hub, index) => new SceneObject("Propeller") { LocalPosition = hub + (Vector3.Up * 0.1f) }
            .With(new Valley.Rotor(Propeller.Value, Vector3.Up, index % 2 == 0 ? PropellerSpin : -PropellerSpin)))),
        VehicleParts.Headlights(Lamp + new Vector3(0, 0, 0.08f)));

    /// <summary>Planks in a rounded tub, open at the top so that the pilot is seen, with a brass rim and a floor.</summary>
    private static Shape Tub()
    {
        Vector2[] side = [new(0.42f, 0.12f), new(0.6f, 0.3f), new(0.7f, 0.6f), new(0.72f, 0.82f)];
        Shape planks = Lathe(18, side).Scale(1, 1, 1.45f).TwoSided()
            .Paint(point => Timber.Mix(Walnut, MathF.Floor(point.Y * 12) % 2 * 0.35f)).Mottle(Walnut, 0.15f, 0.4f).Shine(0.5f);
        Shape rim = Torus(0.72f, 0.035f, 24, 5).Scale(1, 1, 1.45f).Move(0, 0.83f, 0).Metal(Brass);
        Shape floor = Cylinder(0.44f, 0.04f, 18).Scale(1, 1, 1.45f).Move(0, 0.14f, 0).Paint(Walnut);
        Shape keel = Box(0.12f, 0.1f, 1.5f, 0.03f).Move(0, 0.1f, 0).Paint(Walnut);
        return planks + rim + floor + keel + Coachwork.Headlamp(0.09f, Brass).Move(Lamp).MirrorX();
    }

    /// <summary>Four arms from the rim to the motors, each motor a brass drum with a red cap.</summary>
    private static Shape Outriggers() => Shape.Merge(Hubs.Select(hub =>
        Rod(new Vector3(hub.X * 0.62f, 0.8f, hub.Z * 0.9f), hub, 0.035f).Metal(Steel)
        + Cylinder(0.09f, 0.16f, 10, 0.02f).Move(hub).Metal(Brass)
        + Cylinder(0.05f, 0.04f, 8).Move(hub + (Vector3.Up * 0.08f)).Enamel(Red)));

    private static Shape Helm() =>
        Rod(new(0, 0.15f, 0.55f), new(0, 1.05f, 0.62f), 0.03f).Metal(Brass)
        + Torus(0.16f, 0.018f, 14, 5).Turn(x: 70).Move(0, 1.08f, 0.6f).Metal(Brass)
        + Fittings.Dial(0.05f, Brass).Turn(x: -60).Move(0, 0.95f, 0.66f);

    private static Shape Blades() =>
        (Box(0.7f, 0.012f, 0.07f, 0.004f).Paint(Timber).Shine(0.5f) + Cylinder(0.03f, 0.03f, 8).Metal(Brass));
}
