using Coilwalker.Content.Effects;

namespace Coilwalker.Content.Vehicles;

/// <summary>The names of the vehicles' moving parts, and the seat and lights that every vehicle has.</summary>
public static class VehicleParts
{
    public const string Seat = "CharacterSittingPosition";
    public const string Lights = "Lights";

    /// <summary>Each has a <see cref="CyclingVisual"/>, whose cycle is one link forwards.</summary>
    public const string LeftTrack = "TrackL", RightTrack = "TrackR";

    /// <summary>Their children are wheels that turn about their own x, or a screw that turns about its own y.</summary>
    public const string LeftWheels = "WheelsL", RightWheels = "WheelsR";

    /// <summary>Its children turn about their own y.</summary>
    public const string Rotors = "Rotors";

    /// <summary>At the mouth of the exhaust pipe.</summary>
    public const string Exhaust = "Exhaust";

    public const string Envelope = "Envelope";
    public const string Effects = "Effects";
    public const string FlameLight = "FlameLight";
    public const string FlameSprite = "FlameSprite";

    /// <summary>How far the hips of a seated character are above its origin, sunk a little into the cushion.</summary>
    private const float SeatedHipHeight = 0.52f;

    private static readonly Vector3 WristFromGrip = new(0.025f, 0, -0.07f);

    /// <summary>Takes the right grip and ankle in the vehicle's space, and mirrors them for the left.</summary>
    internal static SceneObject SeatFor(Vector3 hips, Vector3 grip, Vector3 foot)
    {
        Vector3 origin = hips - Vector3.Up * SeatedHipHeight;
        Vector3 hand = grip + WristFromGrip;
        var mirror = new Vector3(-1, 1, 1);
        return new SceneObject(Seat) { LocalPosition = origin }.With(
            Target("LeftHand", hand * mirror),
            Target("RightHand", hand),
            Target("LeftFoot", foot * mirror),
            Target("RightFoot", foot));

        SceneObject Target(string name, Vector3 position) => new(name) { LocalPosition = position - origin };
    }

    /// <summary>One beam serves a pair of lamps, as only a few lights are drawn at once. Hidden until switched on.</summary>
    internal static SceneObject Headlights(Vector3 rightLamp)
    {
        var beam = new SceneObject("Beam") { LocalPosition = rightLamp with { X = 0 }, LocalAngles = new Vector3(12, 0, 0) };
        beam.Add(new Light(LightKind.Spot) { Color = Lighting.Lamplight, Intensity = 1.2f, Range = 24, SpotAngle = 80 });
        return new SceneObject(Lights) { Shown = false }.With(beam, Halo(rightLamp), Halo(rightLamp with { X = -rightLamp.X }));
    }

    internal static SceneObject Halo(Vector3 position) => new SceneObject("Halo") { LocalPosition = position }.With(
        new SpriteVisual(Particles.Halo)
        {
            Material = SpriteVisual.Glowing,
            Facing = SpriteFacing.Camera,
            Color = Lighting.Lamplight,
            Size = new Vector2(0.7f),
        });
}
