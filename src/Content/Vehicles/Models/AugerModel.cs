/*
 * Builds the vehicle from a body and two screws as separate models, so that each screw can turn on
 * its own axle. Body joins the shapes of Boat, Outriggers, Cockpit and Motor, which share the
 * vehicle's coordinates. Build hangs the models under one named object with the seat, headlights
 * and exhaust. Hips, Hand, Lamp and PipeMouth serve both the shapes and these attached objects,
 * which keeps the two in step.
 */
using Coilwalker.Content.Gear;
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Gear.Fittings;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;

namespace Coilwalker.Content.Vehicles;

/// <summary>The Corkscrew: a boat's hull on two great screws, 2.3 m wide and 3.5 m long, facing +z.</summary>
public static class AugerModel
{
    /// <summary>From the middle of the vehicle to the axis of a screw.</summary>
    public const float ScrewOffset = 0.76f;

    /// <summary>The distance that one turn of a screw covers.</summary>
    public const float ScrewPitch = 0.9f;

    private const float ScrewRadius = 0.42f;
    private const float ScrewEnd = 1.6f;
    private const float DeckHeight = 1.12f;

    private static readonly Vector3 Hips = new(0, 1.3f, -0.05f);
    private static readonly Vector3 Hand = new(0.17f, 1.52f, 0.36f);
    private static readonly Vector3 Lamp = new(0.36f, 1.28f, 1.25f);
    /// <summary>
    /// Motor ends the right-hand pipe here, and Build puts the one exhaust object at the same
    /// point; the mirrored left pipe has none.
    /// </summary>
    private static readonly Vector3 PipeMouth = new(0.42f, 1.95f, -1.42f);

    private static readonly GearModel Body = new(() => (Boat() + Outriggers() + Cockpit() + Motor()).Splashed(upTo: 0.9f));
    private static readonly GearModel RightScrew = new(Screw);
    /// <summary>
    /// Mirroring makes a thread of the opposite hand, so screws that turn opposite ways drive the
    /// same way.
    /// </summary>
    private static readonly GearModel LeftScrew = new(() => Screw().Scale(-1, 1, 1));

    public static SceneObject Build(string name) => new SceneObject(name).With(
        Body.ToObject("Body"),
        Axle(VehicleParts.LeftWheels, -ScrewOffset).With(LeftScrew.ToObject("Screw")),
        Axle(VehicleParts.RightWheels, ScrewOffset).With(RightScrew.ToObject("Screw")),
        VehicleParts.SeatFor(Hips, Hand, foot: new(0.14f, 1, 0.52f)),
        VehicleParts.Headlights(Lamp + new Vector3(0, 0, 0.08f)),
        new SceneObject(VehicleParts.Exhaust) { LocalPosition = PipeMouth });

    /// <summary>
    /// Screws are modelled upright along y; the 90 degrees about x lay them along z. The axis sits
    /// at 0.42 - 0.02 = 0.40, so the thread's edge dips 0.02 below y = 0.
    /// </summary>
    private static SceneObject Axle(string name, float x) =>
        new(name) { LocalPosition = new Vector3(x, ScrewRadius - 0.02f, 0), LocalAngles = new Vector3(90, 0, 0) };

    private static Shape Screw()
    {
        const float Drum = 0.29f;
        const float Threaded = ScrewEnd - 0.12f;
        Vector2[] profile =
            [new(0, -ScrewEnd), new(Drum, -1.15f), new(Drum, 0), new(Drum, 1.05f), new(0.19f, 1.36f), new(0, ScrewEnd)];
        Shape thread = Hull(Curves.Trace(40, Section), hasCaps: false).Smooth(40)
            .Paint(point => Steel.Mix(Silver, Maths.Fraction(Drum, ScrewRadius, point.XZ.Length()))).Shine(0.8f);
        return Lathe(12, profile).Enamel(Red).Mottle(Wine, 0.3f, 0.6f) + thread.Around(2);

        static Vector3[] Section(float along)
        {
            float y = (along * 2 - 1) * Threaded;
            // The thread has its full height between -1.05 and 1.05 and falls to 0.2 at the ends:
            // at 1.48 its edge has a radius of 0.42 * 0.2 = 0.084, near that of the drum's pointed
            // end, so the open thread runs out there.
            float taper = Maths.Mix(0.2f, 1, Maths.Fraction(Threaded, 1.05f, MathF.Abs(y)));
            Vector3 outwards = Outlines.Polar(taper, y / ScrewPitch * 360).AtHeight();
            return [outwards * (Drum - 0.04f) + Vector3.Up * (y - 0.05f), outwards * ScrewRadius + Vector3.Up * y,
                    outwards * (Drum - 0.04f) + Vector3.Up * (y + 0.05f)];
        }
    }

    private static Shape Boat()
    {
        Vector2[] plan = Outlines.Symmetric(new(0.5f, -1.5f), new(0.7f, -0.3f), new(0.62f, 0.9f), new(0, 1.85f)).Rounded(0.35f);
        Shape hull = Hull([Level(0.45f, 0.5f), Level(0.8f, 0.72f), Level(0.96f, 0.95f), Level(1, DeckHeight)])
            .InsideOut().Smooth(40)
            .PaintFaces(centre => centre.Y > 0.97f ? Cream : Teal).Shine(0.4f);
        Shape deck = Slab(plan.Inset(0.03f), 0.04f).Move(0, DeckHeight, 0).Subdivide(0.5f).Enamel(Teal);
        Shape foredeck = Ellipsoid(0.37f, 0.22f, 0.5f, 14).Move(0, DeckHeight, 1.07f)
            .Where(centre => centre.Y > DeckHeight - 0.05f)
            .Enamel(Cream);
        // The studs follow the bulge of the deck's side: x is 0.589 for the middle two and 0.523
        // at the ends.
        Shape rivets = Many(8, rivet =>
            Stud(0.022f).Move(0.6f - MathF.Abs(rivet - 3.5f) * 0.022f, DeckHeight + 0.02f, rivet * 0.24f - 0.95f));
        return hull + deck + foredeck
            + Tube([.. Level(1, DeckHeight), Level(1, DeckHeight)[0]], 0.04f, 5).Paint(Timber)
            + (rivets.Metal(Brass) + Coachwork.Headlamp(0.11f, Brass).Move(Lamp)).MirrorX()
            + Tube(Curves.Helix(new(0, 1.16f, 1.62f), new(0, 1.24f, 2), 0.05f, 3), Curves.Ramp(0.022f, 0.018f, 0.006f), 5)
                .Metal(Gold);

        // Length shrinks less than breadth: at 0.45 the hull keeps 0.6 + 0.4 * 0.45 = 0.78 of its
        // length, so the bottom is narrow but not short.
        Vector3[] Level(float breadth, float height) =>
            Array.ConvertAll(plan, point => new Vector3(point.X * breadth, height, point.Y * (0.6f + 0.4f * breadth)));
    }

    private static Shape Outriggers()
    {
        // Must agree with the height in Axle, or the struts miss the tips of the screws.
        Vector3 bearing = new(ScrewOffset, ScrewRadius - 0.02f, ScrewEnd);
        Shape strut = Coachwork.Pipe(0.05f, new(0.25f, 1, 1.15f), new(ScrewOffset, 0.85f, ScrewEnd), bearing).Enamel(Yellow)
            + Sphere(0.1f, 8).Move(bearing).Metal(Brass);
        // Eight sectors of 45 degrees take turns. Adding 360 keeps the quotient positive, since
        // the cast rounds towards zero and would join the sectors on both sides of heading 0.
        Shape lifebuoy = Torus(0.17f, 0.05f, 16, 5)
            .PaintFaces(centre => (int)((centre.Heading + 360) / 45) % 2 == 0 ? Red : Cream);
        return strut.MirrorX().MirrorZ() + lifebuoy.Turn(z: -72).Move(0.6f, 1.3f, -0.62f).MirrorX();
    }

    private static Shape Cockpit()
    {
        Vector2[] well = Outlines.Rectangle(0.8f, 1.05f, 0.25f, 3).Moved(0, 0.05f);
        Shape windscreen = Sheet(6, 1, (u, v) => OnScreen(u, v)).TwoSided().Paint(Glass, new Finish(Shine: 0.9f, Glow: 0.2f))
            + Tube([OnScreen(0, 0), .. Curves.Trace(6, u => OnScreen(u, 1)), OnScreen(1, 0)], 0.018f, 5).Metal(Brass);
        // The rim's radius is Hand.X and its centre has the hand's height and depth, so the rim
        // passes through the grip; the tilt about x leaves that point in place.
        Shape wheel = (Torus(Hand.X, 0.018f, 12, 4).Paint(Walnut)
            + Box(0.02f, 0.012f, Hand.X).Put(0, Hand.X / 2).Around(3).Metal(Brass)
            + Rod(Vector3.Zero, new(0, -0.3f, 0), 0.022f, sides: 5).Metal(Iron)).Turn(x: -55).Move(Hand with { X = 0 });
        return Slab(well, 0.02f).Move(0, DeckHeight + 0.02f, 0).Paint(Rubber)
            + Tube([.. well.AtHeight(DeckHeight + 0.06f), well[0].AtHeight(DeckHeight + 0.06f)], 0.05f, 5).Enamel(Leather)
            + Coachwork.Chair(Wine).Move(Hips) + Coachwork.Dashboard().Move(0, 1.38f, 0.6f) + windscreen + wheel;

        // Headings run from 25 to 155 degrees, with 90 in the middle straight ahead; radius and
        // centre draw in with height, which leans the glass back.
        static Vector3 OnScreen(float across, float up) =>
            (Outlines.Polar(0.44f - up * 0.05f, 25 + across * 130) + new Vector2(0, 0.4f - up * 0.1f))
                .AtHeight(1.2f + up * 0.42f);
    }

    private static Shape Motor()
    {
        Shape barrel = Cylinder(0.085f, 0.025f, 8).Repeat(3, new(0, 0.05f, 0)).Metal(Steel)
            + Cylinder(0.06f, 0.2f, 6).Move(0, 0.06f, 0).Metal(Iron);
        // Three cylinders in a row share one cover. The bank leans by 32 degrees before it is
        // moved and mirrored into a V, while the exhaust is already in vehicle coordinates.
        Shape bank = barrel.Repeat(3, new(0, 0, -0.2f)) + Box(0.15f, 0.07f, 0.6f, 0.025f).Move(0, 0.18f, -0.2f).Enamel(Red);
        Shape exhaust = Coachwork.Pipe(0.045f, new(0.3f, 1.42f, -0.8f), new(0.42f, 1.36f, -1.28f), PipeMouth).Metal(Copper)
            + Rod(PipeMouth - new Vector3(0, 0.08f, -0.02f), PipeMouth + new Vector3(0, 0.04f, -0.01f), 0.045f, 0.075f)
                .Metal(Iron);
        return Box(0.46f, 0.3f, 0.72f, 0.05f).Move(0, 1.27f, -1).Metal(Iron)
            + (bank.Turn(z: -32).Move(0.13f, 1.43f, -0.8f) + exhaust).MirrorX()
            + Cylinder(0.11f, 0.1f, 10, 0.025f).Move(0, 1.58f, -1).Metal(Brass);
    }
}
