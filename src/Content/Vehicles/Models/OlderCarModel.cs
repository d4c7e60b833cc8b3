using Coilwalker.Content.Gear;
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Gear.Fittings;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;

namespace Coilwalker.Content.Vehicles;

/// <summary>
/// The Dormouse: the village's little round saloon of long ago, 3.6 m long and 1.6 m wide over its wings, in faded
/// duck-egg paint with a cream roof and a spare wheel on its tail. It stands on the origin facing +z.
/// </summary>
public static class OlderCarModel
{
    public const float Length = 3.6f;
    public const float Width = 1.6f;
    public const float Height = 1.45f;
    public const float WheelRadius = 0.31f;

    public const string FrontWheels = "FrontWheels", RearWheels = "RearWheels";

    private const float FrontAxle = 1.12f, RearAxle = -1.12f;
    private const float Track = 0.66f;
    private const float Belt = 0.86f;

    /// <summary>Where the cabin's glass runs, from the rear window to the windscreen.</summary>
    private const float CabinRear = -1.12f, CabinFront = 0.62f;

    /// <summary>How far the roof's edge comes down over the side windows.</summary>
    private const float RoofDepth = 0.1f;

    /// <summary>The tail, the roof's two ends, the windscreen's foot and the nose, and the sections between.</summary>
    private static readonly Station[] Profile =
    [
        new(-1.8f, 0.34f, 0.7f, 0.6f, 0.52f),
        new(-1.62f, 0.28f, 0.9f, 0.68f, 0.6f),
        new(-1.3f, 0.26f, 1.08f, 0.72f, 0.56f),
        new(-0.95f, 0.26f, 1.36f, 0.74f, 0.58f),
        new(-0.4f, 0.26f, 1.45f, 0.75f, 0.6f),
        new(0.25f, 0.26f, 1.42f, 0.75f, 0.6f),
        new(0.62f, 0.26f, 0.98f, 0.74f, 0.62f),
        new(1.2f, 0.28f, 0.9f, 0.7f, 0.6f),
        new(1.62f, 0.3f, 0.8f, 0.62f, 0.52f),
        new(1.8f, 0.36f, 0.66f, 0.5f, 0.42f),
    ];

    /// <summary>The pillars' edges.</summary>
    private static readonly float[] Seams = [CabinRear, CabinRear + 0.12f, -0.38f, -0.26f, CabinFront - 0.1f, CabinFront];

    private static readonly Color Paintwork = Teal.Mix(Cream, 0.55f).Mix(Palette.Sky, 0.15f);
    private static readonly Vector3 Lamp = new(0.56f, 0.74f, 1.5f);

    private static readonly GearModel Body = new(() => Shell() + Wings() + Chrome() + Tail());
    private static readonly GearModel RoadWheel = new(Wheel);

    /// <summary>The front wheels turn on pivots of their own; each wheel spins about its own x.</summary>
    public static SceneObject Build(string name) => new SceneObject(name).With(
        Body.ToObject("Body"),
        new SceneObject(FrontWheels).With(Pivot(Track), Pivot(-Track)),
        new SceneObject(RearWheels).With(
            RoadWheel.ToObject("Wheel", new Vector3(Track, WheelRadius, RearAxle)),
            RoadWheel.ToObject("Wheel", new Vector3(-Track, WheelRadius, RearAxle))),
        VehicleParts.Headlights(Lamp + new Vector3(0, 0, 0.1f)));

    private static SceneObject Pivot(float x) =>
        new SceneObject("Pivot") { LocalPosition = new Vector3(x, WheelRadius, FrontAxle) }.With(RoadWheel.ToObject("Wheel"));

    /// <summary>One rounded hull from tail to nose: glass between the belt and the roof, paint below, cream above.</summary>
    private static Shape Shell()
    {
        // The hull's own seams run along the pillars' edges, so that glass and paint meet in straight lines.
        float[] grid = [.. Enumerable.Range(0, 25).Select(step => -1.8f + (step * 0.15f))];
        float[] stations = [.. grid.Where(z => Seams.All(seam => MathF.Abs(z - seam) > 0.04f)).Concat(Seams).Order()];
        return Hull([.. stations.Select(Ring)]).RepaintFaces((centre, _, _) => ShellColour(centre)).Shine(0.4f).Smooth(50);
    }

    /// <summary>The section at z: the sill, the belt, the top of the side windows, and the roof.</summary>
    private static Vector3[] Ring(float z)
    {
        Station station = At(z);
        float belt = MathF.Min(Belt, station.Top - 0.06f);
        float windows = MathF.Max(belt + 0.01f, station.Top - RoofDepth);
        Vector2[] right = [new(station.Wide - 0.1f, station.Bottom), new(station.Wide, belt), new(station.Narrow, windows), new(station.Narrow - 0.12f, station.Top)];
        Vector2[] corners = [.. right, .. right.Reverse().Select(point => point with { X = -point.X })];
        return corners.Rounded(0.04f, 2).AtDepth(z);
    }

    /// <summary>The section at z, drawn straight between the sections of <see cref="Profile"/>.</summary>
    private static Station At(float z)
    {
        int next = Math.Clamp(Array.FindIndex(Profile, station => station.Z >= z), 1, Profile.Length - 1);
        (Station before, Station after) = (Profile[next - 1], Profile[next]);
        float along = Maths.Fraction(before.Z, after.Z, z);
        return new Station(
            z,
            Maths.Mix(before.Bottom, after.Bottom, along),
            Maths.Mix(before.Top, after.Top, along),
            Maths.Mix(before.Wide, after.Wide, along),
            Maths.Mix(before.Narrow, after.Narrow, along));
    }

    private static Color ShellColour(Vector3 point)
    {
        Station station = At(point.Z);
        bool isCabin = point.Z is > CabinRear and < CabinFront && point.Y > Belt + 0.005f;
        if (!isCabin)
        {
            // A cream stripe along the waist, and a darker skirt where the road throws its dust.
            return MathF.Abs(point.Y - 0.72f) < 0.025f ? Cream : Paintwork.Mix(Clay * 0.7f, Maths.Smooth(0.5f, 0.28f, point.Y) * 0.5f);
        }

        bool isTop = point.Y > station.Top - RoofDepth + 0.005f;
        bool isSide = MathF.Abs(point.X) > station.Narrow - 0.02f;
        bool isPillar = isSide && (point.Z < CabinRear + 0.12f || point.Z is > -0.38f and < -0.26f || point.Z > CabinFront - 0.1f);
        bool isFrame = isTop && MathF.Abs(point.X) > station.Narrow - 0.16f;
        bool isRoof = isTop && point.Z is > -0.95f and < 0.25f;
        return isPillar || isFrame || isRoof ? Cream : Glass * 0.5f;
    }

    /// <summary>Round wings over the four wheels, with a running board between them.</summary>
    private static Shape Wings()
    {
        Vector3[] arc = Curves.Through([.. Enumerable.Range(0, 7).Select(step =>
            Outlines.Polar(WheelRadius + 0.1f, 180 - step * 30) is var point ? new Vector3(0, point.Y + WheelRadius, point.X) : default)]);
        Shape wing = Strap(arc, 0.24f, 0.05f).Enamel(Paintwork);
        Shape board = Box(0.2f, 0.04f, FrontAxle - RearAxle - 0.85f, 0.012f).Move(Track + 0.06f, 0.3f, 0).Paint(Rubber);
        return (wing.Move(Track + 0.04f, 0, FrontAxle) + wing.Move(Track + 0.04f, 0, RearAxle) + board).MirrorX();
    }

    /// <summary>Bumpers, the grille, the lamps and the door handles.</summary>
    private static Shape Chrome()
    {
        Shape bumper = Box(1.45f, 0.12f, 0.12f, 0.05f, 2).Move(0, 0.36f, 0).Metal(Silver)
            + Box(0.08f, 0.16f, 0.1f, 0.03f).Move(0.45f, 0.38f, 0.04f).MirrorX().Metal(Silver);
        Shape grille = Box(0.03f, 0.32f, 0.05f, 0.01f).Move(-0.12f, 0.58f, 1.76f).Repeat(7, new(0.04f, 0, 0)).Metal(Silver)
            + Box(0.34f, 0.36f, 0.04f, 0.03f).Move(0, 0.58f, 1.74f).Paint(Charcoal);
        Shape lamps = Coachwork.Headlamp(0.1f, Paintwork).Move(Lamp).MirrorX()
            + Box(0.08f, 0.12f, 0.04f, 0.015f).Move(0.5f, 0.7f, -1.79f).MirrorX().Lit(Red * 0.8f);
        Shape handles = Box(0.03f, 0.025f, 0.12f, 0.008f).Move(0.76f, 0.8f, 0.1f).MirrorX().Metal(Silver);
        Shape seams = Box(0.01f, 0.55f, 0.012f).Move(0.755f, 0.72f, 0.56f).Repeat(2, new(0, 0, -0.9f)).MirrorX().Paint(Charcoal);
        return bumper.Move(0, 0, 1.84f) + bumper.Move(0, 0, -1.84f) + grille + lamps + handles + seams
            + Cylinder(0.03f, 0.08f, 8).Turn(x: 90).Move(0, 0.9f, 1.45f).Metal(Brass);
    }

    /// <summary>The spare wheel on the tail, under a canvas cover.</summary>
    private static Shape Tail() =>
        (Cylinder(0.29f, 0.17f, 16, 0.05f).Paint(Canvas) + Cylinder(0.13f, 0.19f, 10).Metal(Silver))
            .Turn(x: 78).Move(0, 0.8f, -1.86f);

    /// <summary>A section of the hull: how high its sill and roof are, and how wide it is at the belt and at the roof.</summary>
    private readonly record struct Station(float Z, float Bottom, float Top, float Wide, float Narrow);

    private static Shape Wheel()
    {
        Shape tyre = Lathe(16, new(WheelRadius, 0), new(WheelRadius, 0.08f), new(0.24f, 0.09f)).Paint(Rubber);
        Shape wall = Lathe(16, new(0.24f, 0.091f), new(0.2f, 0.092f)).Paint(Cream);
        Shape hub = Lathe(12, new(0.2f, 0.085f), new(0.14f, 0.11f), new(0.05f, 0.13f), new(0, 0.13f)).Metal(Silver)
            + Spot(0.035f, 0.135f, 6).Paint(Red);
        return (tyre + wall + hub).Turn(z: 90).MirrorX();
    }
}
