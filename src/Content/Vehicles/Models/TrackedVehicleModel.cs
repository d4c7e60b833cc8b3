/*
 * Builds a crawler from a fixed body and separate objects for its two tracks and eight wheels,
 * with anchors for the seat, headlights and exhaust. The body's methods share Hips, Hand, Lamp and
 * PipeMouth with those anchors, so that the two stay matched. A track is not moved link by link:
 * Track draws the belt at several phases of one link, OnBelt places each link on the loop, and the
 * finished meshes go to a CyclingVisual on each side. Belt and Run shape both that loop and the
 * wheels' places.
 */
using Coilwalker.Content.Gear;
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Gear.Fittings;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;

namespace Coilwalker.Content.Vehicles;

/// <summary>The Stag Beetle: an open forestry crawler, 1.7 m wide and 3 m long, that stands on the origin facing +z.</summary>
public static class TrackedVehicleModel
{
    public const float WheelRadius = 0.25f;

    /// <summary>From the middle of the vehicle to the middle of a track.</summary>
    public const float TrackOffset = 0.68f;

    private const float Belt = WheelRadius + 0.025f;
    private const float Run = 1.68f;
    private const int Links = 26;
    private const int StepsPerLink = 6;

    /// <summary>The distance that one cycle of a track covers.</summary>
    public const float LinkLength = (2 * Run + MathF.Tau * Belt) / Links;

    /// <summary>
    /// A cleat's outer face lies 0.028 + 0.0175 beyond the belt line, about 0.045, so this height
    /// brings the lower run to y 0.
    /// </summary>
    private const float AxleHeight = Belt + 0.045f;

    private static readonly Vector3 Hips = new(0, 1.02f, -0.3f);
    private static readonly Vector3 Hand = new(0.21f, 1.2f, 0.12f);
    private static readonly Vector3 Lamp = new(0.64f, 0.94f, 1.02f);
    private static readonly Vector3 PipeMouth = new(0.5f, 1.72f, 0.5f);
    private static readonly Color Livery = Orange.Mix(Red, 0.35f);

    /// <summary>
    /// Mud goes on after the parts are joined, so it follows height above the ground, fading in
    /// from 0.95 down to 0.5. Wheels and tracks are not in Body and get none.
    /// </summary>
    private static readonly GearModel Body = new(() => (Chassis() + Bonnet() + Cockpit() + Cargo()).Splashed(upTo: 0.95f));
    private static readonly GearModel RoadWheel = new(Wheel);
    /// <summary>
    /// Six meshes at phases 0 to 5/6, each about 0.033 further on. Phase 1 would look like phase 0,
    /// so it is left out and the cycle closes without a jump. The cast prevents an integer
    /// division, which would give 0 for each step. The array is built on first use and serves both
    /// tracks.
    /// </summary>
    private static readonly Lazy<Mesh[]> TrackSteps =
        new(() => [.. Enumerable.Range(0, StepsPerLink).Select(step => Track((float)step / StepsPerLink).ToMesh())]);

    public static SceneObject Build(string name) => new SceneObject(name).With(
        Body.ToObject("Body"),
        TrackAt(VehicleParts.LeftTrack, -TrackOffset),
        TrackAt(VehicleParts.RightTrack, TrackOffset),
        WheelsAt(VehicleParts.LeftWheels, -TrackOffset),
        WheelsAt(VehicleParts.RightWheels, TrackOffset),
        VehicleParts.SeatFor(Hips, Hand, foot: new(0.15f, 0.72f, 0.26f)),
        VehicleParts.Headlights(Lamp + new Vector3(0, 0, 0.08f)),
        new SceneObject(VehicleParts.Exhaust) { LocalPosition = PipeMouth });

    private static SceneObject TrackAt(string name, float x) =>
        new SceneObject(name) { LocalPosition = new Vector3(x, AxleHeight, 0) }.With(new CyclingVisual(TrackSteps.Value));

    /// <summary>
    /// Dividing by 3f keeps the fraction and gives z -0.84, -0.28, 0.28 and 0.84. The outer two are
    /// the centres of the belt's curves.
    /// </summary>
    private static SceneObject WheelsAt(string name, float x) =>
        new SceneObject(name) { LocalPosition = new Vector3(x, AxleHeight, 0) }
        .With(Enumerable.Range(0, 4).Select(axle => RoadWheel.ToObject("Wheel", new Vector3(0, 0, Run * (axle / 3f - 0.5f)))));

    private static Shape Chassis()
    {
        Vector2[] side = [new(-1.15f, 0.62f), new(-0.95f, 0.25f), new(0.9f, 0.25f), new(1.25f, 0.62f)];
        Vector3[] wing = [new(0, 0.5f, -1.27f), new(0, 0.73f, -1.08f), new(0, 0.73f, 1.02f), new(0, 0.52f, 1.28f)];
        Shape mudguard = Strap(Curves.Rounded(0.15f, wing), 0.44f, 0.045f).Enamel(Livery)
            + Box(0.3f, 0.02f, 0.04f).Move(0, 0.76f, -0.35f).Repeat(7, new(0, 0, 0.11f)).Paint(Charcoal);
        Vector3[] jaw = Curves.Through([new(0.3f, 0.55f, 1.2f), new(0.44f, 0.64f, 1.48f), new(0.2f, 0.92f, 1.74f)]);
        // The index 4 picks a point on the sampled curve, not one of the three given, so
        // Curves.Through must return at least five points.
        Shape mandible = Tube(jaw, Curves.Ramp(0.065f, 0.06f, 0.02f), 6) + Rod(jaw[4], new(0.24f, 0.7f, 1.52f), 0.04f, 0.008f, 5);
        Shape winch = Rod(new(-0.17f, 0.56f, 1.31f), new(0.17f, 0.56f, 1.31f), 0.085f).Paint(Rope)
            + Rod(new(0.17f, 0.56f, 1.31f), new(0.2f, 0.56f, 1.31f), 0.12f).MirrorX().Metal(Iron);
        Shape lamp = Coachwork.Headlamp(0.115f, Cream).Move(Lamp)
            + Rod(Lamp + new Vector3(0, -0.2f, -0.07f), Lamp + new Vector3(0, -0.05f, -0.07f), 0.025f, sides: 5).Metal(Iron);
        Shape tailLamp = Box(0.13f, 0.07f, 0.05f, 0.015f).Move(TrackOffset, 0.68f, -1.17f).Paint(Red).Glow(0.6f);
        // Mirrored parts are drawn for the right side; the mudguard alone is drawn at x 0 and
        // moved out first. Hull and winch straddle the middle, so they stay outside the mirroring.
        return Silhouette(side, 0.98f, 0.03f).Enamel(Charcoal) + winch
            + (mudguard.Move(TrackOffset, 0, 0) + mandible.Metal(Steel) + lamp + tailLamp).MirrorX();
    }

    private static Shape Bonnet()
    {
        Shape grille = Box(0.56f, 0.4f, 0.06f, 0.03f).Enamel(Cream) + Box(0.46f, 0.31f, 0.07f, 0.01f).Paint(Rubber)
            + Box(0.03f, 0.31f, 0.085f).Move(-0.18f, 0, 0).Repeat(6, new(0.072f, 0, 0)).Metal(Silver);
        Shape louvres = Box(0.02f, 0.18f, 0.03f).Turn(x: -12).Move(0.385f, 0.88f, 0.66f)
            .Repeat(5, new(0, 0, 0.085f)).Paint(Charcoal);
        Shape exhaust = Coachwork.Pipe(0.035f, new(0.36f, 0.9f, 0.54f), new(0.5f, 0.9f, 0.54f),
            new(0.5f, 1.62f, 0.54f), PipeMouth).Metal(Iron)
            + Cylinder(0.065f, 0.36f, 8, 0.02f).Move(0.5f, 1.25f, 0.54f).Metal(Steel);
        return Box(0.78f, 0.56f, 0.82f, 0.13f, 3).Move(0, 0.84f, 0.82f).Enamel(Livery)
            + Box(0.2f, 0.02f, 0.6f, 0.008f).Move(0, 1.12f, 0.82f).Enamel(Cream)
            + Cylinder(0.045f, 0.06f, 8, 0.012f).Move(0, 1.15f, 1.06f).Metal(Brass)
            + grille.Move(0, 0.86f, 1.22f) + louvres.MirrorX() + exhaust;
    }

    private static Shape Cockpit()
    {
        Shape hoop = Coachwork.Pipe(0.04f, new(-0.48f, 0.7f, -0.62f), new(-0.42f, 1.85f, -0.7f),
            new(0.42f, 1.85f, -0.7f), new(0.48f, 0.7f, -0.62f))
            + Rod(new(0.44f, 1.55f, -0.68f), new(0.48f, 0.8f, -1.1f), 0.028f, sides: 6).MirrorX();
        Shape beacon = Cylinder(0.07f, 0.03f, 8).Metal(Iron) + Ellipsoid(0.06f, 0.1f, 0.06f, 8).Move(0, 0.03f, 0).Lit(Flame);
        Vector2[] side =
            [new(-0.62f, 0.6f), new(0.45f, 0.6f), new(0.45f, 1), new(0.2f, 0.8f), new(-0.25f, 0.8f), new(-0.62f, 1.05f)];
        return Coachwork.Chair(Leather).Move(Hips) + Box(0.46f, 0.22f, 0.42f).Move(0, 0.7f, -0.27f).Paint(Charcoal)
            + Silhouette(side.Rounded(0.08f, 2), 0.06f, 0.015f).Move(0.44f, 0, 0).MirrorX().Enamel(Cream)
            + Coachwork.Lever(new(0.27f, 0.62f, 0.25f), Hand).MirrorX()
            + Coachwork.Dashboard().Move(0, 1.12f, 0.43f)
            + hoop.Enamel(Cream) + beacon.Move(-0.25f, 1.9f, -0.7f);
    }

    /// <summary>
    /// The load is stacked by numbers: the planks' top is at 0.685 and the box starts at 0.68,
    /// while the roll starts at 0.95, just under the box's top at 0.96. Raise one and what lies on
    /// it must follow.
    /// </summary>
    private static Shape Cargo() =>
        Box(0.16f, 0.05f, 0.56f, 0.01f).Move(-0.42f, 0.66f, -0.92f).Repeat(6, new(0.168f, 0, 0))
            .Paint(Timber).Mottle(Walnut, 0.2f, 0.6f)
        + Box(1, 0.08f, 0.035f, 0.01f).Move(0, 0.76f, -1.2f).Repeat(2, new(0, 0.11f, 0)).Paint(Timber)
        + Box(0.06f, 0.3f, 0.05f).Move(0.42f, 0.78f, -1.225f).MirrorX().Metal(Iron)
        + FuelModels.Jerrycan(Green).Move(0.22f, 0.68f, -1.03f)
        + Box(0.4f, 0.28f, 0.36f, 0.02f).Turn(y: 8).Move(-0.2f, 0.82f, -0.95f).Paint(Ash)
        + Cylinder(0.1f, 0.5f, 8, 0.025f).Turn(z: 90, y: 8).Move(-0.2f, 1.05f, -0.95f).Paint(Olive);

    private static Shape Wheel()
    {
        // The profiles run from the wheel's middle plane at 0 out to one face only; the turn lays
        // the axle along x and the mirror adds the other half.
        Shape tyre = Lathe(12, new(WheelRadius, 0), new(WheelRadius, 0.13f), new(0.19f, 0.14f)).Paint(Rubber);
        Shape disc = Lathe(12, new(0.19f, 0.14f), new(0.17f, 0.11f), new(0.07f, 0.11f), new(0, 0.18f)).Enamel(Cream);
        Shape holes = Spot(0.032f, 0.113f, 5).Put(0.12f, 0).Around(5).Paint(Charcoal);
        return (tyre + disc + holes).Turn(z: 90).MirrorX();
    }

    private static Shape Track(float phase)
    {
        Shape link = Box(0.36f, 0.035f, LinkLength * 0.9f).Paint(Charcoal)
            + Box(0.38f, 0.035f, 0.05f).Move(0, 0.028f, 0).Metal(Iron);
        return Many(Links, index => OnBelt(link, (index + phase) * LinkLength));
    }

    /// <summary>The belt runs forwards along the top, down around the front wheel and back along the ground.</summary>
    private static Shape OnBelt(Shape link, float distance)
    {
        // Half the loop is one straight and one half circle, about 2.54. The other half is the
        // same path turned by 180 degrees about x.
        const float Half = Run + MathF.PI * Belt;
        float along = distance % Half;
        float turn = float.RadiansToDegrees(MathF.Max(0, along - Run) / Belt);
        // The link is lifted and turned before it is shifted, or it would swing about the track's
        // middle instead of the wheel's. At distance 1 it lies on top at z 0.16; at 2.112 it has
        // turned 90 degrees and faces forwards; at 3.544 the half turn puts it underneath at z
        // -0.16, heading back.
        return link.Move(0, Belt, 0).Turn(x: turn).Move(0, 0, MathF.Min(along, Run) - Run / 2).Turn(x: distance < Half ? 0 : 180);
    }
}
