/*
 * Builds the balloon from two models, Gondola and Envelope, and hangs them under one named object
 * with a seat, a lantern light and a burner flame. The lights and the flame start hidden, under
 * names from VehicleParts. The envelope takes its form from one list of points, Profile: OnSilk
 * bends it into a gore, and silk, seams, swags and lines use the same points so that they meet.
 */
using Coilwalker.Content.Effects;
using Coilwalker.Content.Gear;
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;

namespace Coilwalker.Content.Vehicles;

/// <summary>The aeronaut's balloon: a basket 1.5 m square that stands on the origin, under an envelope 5 m across.</summary>
public static class BalloonModel
{
    /// <summary>
    /// Must stay even: Livery colours the gores by turns, and an odd count would leave two alike
    /// side by side.
    /// </summary>
    private const int Gores = 12;
    private const float RimHeight = 0.95f;
    private const float BurnerHeight = 2.15f;
    private const float MouthHeight = 2.9f;

    private static readonly Vector3 Hips = new(0, 0.92f, -0.02f);
    private static readonly Vector3 Lantern = new(0, 0.75f, 0.9f);

    /// <summary>
    /// x is the radius and y the height. Curves.Profile yields more points than these seven, and
    /// Silk and Rigging pick some by index (3, 7 and 10), so adding or removing a point here can
    /// shift the lining and the swags.
    /// </summary>
    private static readonly Vector2[] Profile = Curves.Profile(
    [
        new(0.6f, MouthHeight), new(1.25f, 3.7f), new(2.15f, 4.8f), new(2.5f, 6), new(2.15f, 7.15f),
        new(1.2f, 7.85f), new(0, 8.1f),
    ]);

    // From above, the balloon's shadow is a disc over a square: the plain shapes cast it at a tenth of the triangles.
    private static readonly GearModel Gondola = new(
        () => Basket() + Furniture() + Burner(), () => Box(1.5f, RimHeight, 1.5f).Standing());

    private static readonly GearModel Envelope = new(() => Silk() + Rigging(), () => Lathe(Gores, Profile));

    public static SceneObject Build(string name) => new SceneObject(name).With(
        Gondola.ToObject("Body"),
        Envelope.ToObject(VehicleParts.Envelope),
        VehicleParts.SeatFor(Hips, grip: new(0.24f, 1.15f, 0.38f), foot: new(0.14f, 0.42f, 0.4f)),
        LanternLight(),
        Fire());

    private static SceneObject LanternLight()
    {
        var beam = new SceneObject("Beam") { LocalPosition = Lantern, LocalAngles = new Vector3(65, 0, 0) };
        beam.Add(new Light(LightKind.Spot) { Color = Lighting.Lamplight, Intensity = 1.1f, Range = 30, SpotAngle = 75 });
        return new SceneObject(VehicleParts.Lights) { Shown = false }.With(beam, VehicleParts.Halo(Lantern));
    }

    /// <summary>The flame and its light, hidden until the burner fires.</summary>
    private static SceneObject Fire()
    {
        // At an even 2.2 upwards for 0.4, a particle climbs 0.88, from 2.45 to 3.33, which carries
        // the jet through the mouth at 2.9.
        ParticleStyle jet =
            Particles.Fire with { Area = new Vector3(0.12f), Velocity = new Vector3(0, 2.2f, 0), Lifetime = 0.4f, Rate = 45 };
        // Sits at the top of the burner's coil. Sprite and light are hidden separately, so each
        // can be shown without the other.
        return new SceneObject(VehicleParts.Effects) { LocalPosition = new Vector3(0, BurnerHeight + 0.3f, 0) }.With(
            new SceneObject(VehicleParts.FlameSprite) { Shown = false }.With(new ParticleEmitter(jet)),
            new SceneObject(VehicleParts.FlameLight) { Shown = false }
                .With(new Light(LightKind.Point) { Color = Lighting.Firelight, Intensity = 1.1f, Range = 8 }));
    }

    private static Vector3[] Round(float width, float height)
    {
        Vector3[] ring = Outlines.Rectangle(width, width, 0.22f).AtHeight(height);
        return [.. ring, ring[0]];
    }

    private static Shape Basket()
    {
        const int Courses = 8;
        // Courses lie 0.108 apart with a radius of 0.062, so neighbours overlap and leave no gaps.
        // The sixth is wine-red; the others alternate between 0.3 and 0.65 of timber.
        Shape weave = Many(Courses, course => Tube(Round(1.22f + course * 0.025f, 0.1f + course * 0.108f), 0.062f, 4).Smooth()
            .Paint(course == 5 ? Wine : Straw.Mix(Timber, 0.3f + course % 2 * 0.35f)));
        Shape stakes = Many(4, stake =>
            Rod(new(stake * 0.24f - 0.36f, 0.04f, 0.66f), new(stake * 0.26f - 0.39f, RimHeight, 0.755f), 0.022f, sides: 4));
        Shape sandbag = Lathe(8, new(0, -0.36f), new(0.12f, -0.32f), new(0.125f, -0.2f),
            new(0.03f, -0.07f), new(0.06f, 0), new(0, -0.01f))
            .Smooth().Paint(Canvas) + Rod(new(0, -0.08f, 0), new(0, 0.2f, -0.07f), 0.014f, sides: 4).Paint(Rope);
        // For the sandbags, the first MirrorX makes a pair, Turn takes it to one side and the
        // second MirrorX copies it to the other: four bags, with front and back left free.
        return weave + stakes.Around(4).Paint(Timber) + Box(1.25f, 0.1f, 1.25f, 0.03f).Standing().Paint(Walnut)
            + Tube(Round(1.44f, RimHeight), 0.075f, 6).Enamel(Leather)
            + sandbag.Move(0.3f, 0.76f, 0.85f).MirrorX().Turn(y: 90).MirrorX()
            + Torus(0.2f, 0.03f, 10, 4).Turn(x: 90).Move(0, 0.62f, -0.8f).Repeat(2, new(0.03f, -0.03f, -0.03f)).Paint(Rope);
    }

    private static Shape Furniture()
    {
        Shape lantern = Cylinder(0.075f, 0.16f, 6).Lit(Lamplight) + Cone(0.11f, 0.09f, sides: 6).Move(0, 0.125f, 0).Metal(Brass)
            + Cylinder(0.09f, 0.03f, 6).Move(0, -0.09f, 0).Metal(Brass)
            + Rod(new(0, 0.15f, 0), new(0, 0.24f, -0.15f), 0.012f, sides: 4).Metal(Iron);
        Shape gas = Cylinder(0.15f, 0.9f, 10, 0.08f).Standing(0.1f).Metal(Copper)
            + Cylinder(0.04f, 0.1f, 6).Move(0, 1.04f, 0).Metal(Brass);
        // The levers end at (0.24, 1.15, 0.38), which is also the grip that Build gives the seat;
        // move both together.
        return lantern.Move(Lantern) + gas.Move(0.45f, 0, -0.45f).MirrorX()
            + Coachwork.Chair(Wine).Move(Hips) + Box(0.46f, 0.62f, 0.4f, 0.02f).Move(0, 0.4f, 0.02f).Paint(Walnut)
            + Box(0.5f, 0.26f, 0.26f, 0.02f).Move(0, 0.22f, 0.44f).Paint(Timber)
            + Coachwork.Lever(new(0.3f, 0.3f, 0.55f), new(0.24f, 1.15f, 0.38f)).MirrorX()
            + Coachwork.Dashboard().Move(0, 1.08f, 0.66f);
    }

    private static Shape Burner()
    {
        Shape upright = Coachwork.Pipe(0.03f, new(0.64f, RimHeight, 0.64f), new(0.45f, BurnerHeight, 0.45f),
            new(0, BurnerHeight, 0));
        return upright.Around(4).Enamel(Walnut) + Tube(Round(0.95f, BurnerHeight), 0.025f, 5).Metal(Brass)
            + Cone(0.1f, 0.2f, 0.16f, 10).Move(0, BurnerHeight, 0).Metal(Brass)
            + Tube(Curves.Helix(new(0, BurnerHeight + 0.1f, 0), new(0, BurnerHeight + 0.3f, 0), 0.13f, 4), 0.022f, 4)
                .Smooth().Metal(Copper);
    }

    private static Shape Silk()
    {
        // One row for each step of Profile; Round finds the exact point even where the product
        // falls just short of a whole number.
        Shape gore = Sheet(4, Profile.Length - 1, (u, v) => OnSilk(u, Profile[Maths.Round(v * (Profile.Length - 1))]));
        // Takes the lowest four points, then one on the axis at the same height, which closes the
        // lining with a ceiling. InsideOut makes it face the basket.
        Shape lining = Lathe(Gores, [.. Profile[..4], Profile[3] with { X = 0 }]).InsideOut().Paint(Rust).Glow(0.3f);
        Shape star = Extrude(Outlines.Star(8, 0.34f, 0.17f), 0.03f).Metal(Gold).Turn(x: 3)
            .Move(0, 5.8f, 2.585f).Turn(y: 180f / Gores);
        return Many(Gores, index => gore.PaintFaces(centre => Livery(index, centre.Y)).Glow(0.18f).Turn(y: index * 360f / Gores))
            + lining + star.Around(Gores);

        static Color Livery(int gore, float height) => height switch
        {
            < 3.4f or > 7.86f => Yellow,
            > 5.2f and < 6.4f => Wine,
            _ => gore % 2 == 0 ? Teal : Cream,
        };
    }

    /// <summary>A point of one gore, which bellies out between the ropes at its edges.</summary>
    private static Vector3 OnSilk(float across, Vector2 profile)
    {
        // The bulge is 4% in the middle and nothing at whole values of across, so neighbours meet
        // at the seam: radius 2.5 becomes 2.6 at 0.5. Across may go past 1, as in Rigging, where 2
        // means the second seam along.
        float radius = profile.X * (1 + 0.04f * Maths.Sin(across * 180));
        float heading = across * 360 / Gores;
        return new Vector3(radius * Maths.Sin(heading), profile.Y, radius * Maths.Cos(heading));
    }

    private static Shape Rigging()
    {
        Shape seam = Tube(Array.ConvertAll(Profile, point => OnSilk(0, point)), 0.022f, 3).Paint(Rope);
        Shape swag = Tube(Curves.Trace(4, u => OnSilk(u, Profile[7]) * new Vector3(1.01f, 1, 1.01f)), 0.04f, 3)
            + Tube(Curves.Trace(4, u => OnSilk(u, Profile[10]) * new Vector3(1.01f, 1, 1.01f)), 0.04f, 3);
        // Seams 1 and 2 lie at 30 and 60 degrees, on both sides of the frame's corner at 45.
        Shape lines = Rod(new(0.45f, BurnerHeight, 0.45f), OnSilk(1, Profile[0]), 0.014f, sides: 3)
            + Rod(new(0.45f, BurnerHeight, 0.45f), OnSilk(2, Profile[0]), 0.014f, sides: 3);
        // The cloth narrows with 1 - u to a point 1.1 behind the pole, and its sway grows from 0
        // at the pole to 0.88 at the tip.
        Shape pennant = Sheet(6, 1, (u, v) =>
            new Vector3(Maths.Sin(u * 400) * 0.1f, 8.6f + (v - 0.5f) * 0.35f * (1 - u), -u * 1.1f))
            .TwoSided().Paint(Yellow).Sway(point => -point.Z * 0.8f);
        return (seam + swag.Metal(Gold)).Around(Gores) + lines.Around(4).Paint(Rope)
            + Torus(0.6f, 0.04f, Gores, 4).Move(0, MouthHeight, 0).Metal(Brass)
            + Rod(new(0, 8, 0), new(0, 8.85f, 0), 0.04f, 0.015f, 5).Metal(Brass) + pennant;
    }
}
