/*
 * Builds the shovels along the z axis from shared parts: a blade, a socket, a shaft and a choice
 * of grips. Blade outlines give the right half, with z counted from the shoulder; Blade mirrors
 * them, cuts the slab finely, paints it, and lastly dishes it and moves it out to the shoulder.
 * The painting comes before that move because its wear is measured from the shoulder. Parts laid
 * on a blade are added afterwards, so they must allow for both the dish and the offset themselves.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Gear.Fittings;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;

namespace Coilwalker.Content.Gear;

/// <summary>The shovels: held at the origin, with the blade towards +z and its hollow side up.</summary>
internal static class ShovelModels
{
    /// <summary>
    /// The rear end of the shaft, from which the handles and stirrups are measured.
    /// </summary>
    private const float Top = -0.2f;
    /// <summary>
    /// Where the blade begins. The shaft, socket and treads are measured from it as well, so
    /// changing it lengthens the whole shovel and keeps the joints closed.
    /// </summary>
    private const float Shoulder = 0.37f;

    public static IReadOnlyList<GearModel> All { get; } =
        GearModel.All(PotatoSpade, TrenchTool, BlacksmithsSpade, RootBiter, TitaniumMole, MayorsSpade);

    private static Shape PotatoSpade() =>
        Blade([new(0.1f, 0), new(0.1f, 0.14f), new(0.075f, 0.22f), new(0, 0.28f)], Iron, Steel).Mottle(Rust, 0.05f, 0.85f)
        + Socket(Rust) + Shaft().Paint(Driftwood.Mix(Ash, 0.5f))
        + Rod(new(-0.06f, 0, Top), new(0.06f, 0, Top), 0.018f).Paint(Driftwood)
        + Binding(0.12f, 0.18f, Blue);

    /// <summary>
    /// The collar stops 0.07 short of the shoulder and is wider than the socket inside it, so it
    /// shows as a separate ring.
    /// </summary>
    private static Shape TrenchTool() =>
        Blade([new(0.085f, 0), new(0.085f, 0.16f), new(0, 0.24f)], Olive, Steel)
        + Socket(Olive) + Shaft().Paint(Timber)
        + Sphere(0.03f, 10).Move(0, 0, Top).Paint(Timber)
        + Barrel(0.027f, Shoulder - 0.12f, Shoulder - 0.07f, 0.005f, 8).Metal(Iron)
        + Stud(0.007f).Metal(Steel).Move(0.035f, 0.008f, Shoulder + 0.03f).MirrorX();

    private static Shape BlacksmithsSpade() =>
        Blade([new(0.098f, 0), new(0.092f, 0.25f), new(0.07f, 0.28f), new(0, 0.285f)], Charcoal, Silver)
        + Socket(Charcoal) + Treads(0.1f, Iron) + Shaft().Paint(Ash) + Stirrup(Charcoal, Timber)
        + Binding(-0.04f, 0.06f, Leather);

    private static Shape RootBiter()
    {
        // Thirteen points go up the edge in steps of 0.02. Odd ones stand out by 0.016 while the
        // whole line draws in, so x runs 0.085, 0.0982, 0.0794 and so on. The tip is added after
        // them.
        IEnumerable<Vector2> teeth = Enumerable.Range(0, 13).Select(point =>
            new Vector2(0.085f - point * 0.0028f + point % 2 * 0.016f, point * 0.02f));
        return Blade([.. teeth, new(0, 0.31f)], Red, Silver) + Socket(Red) + Treads(0.11f, Charcoal) + Shaft().Enamel(Red)
            + Torus(0.06f, 0.015f, 14).Move(0, 0, Top - 0.05f).Paint(Rubber) + Binding(-0.06f, 0.08f, Rubber);
    }

    private static Shape TitaniumMole()
    {
        // The height follows the dish of the blade, which rises by 2.2 times x squared: at x =
        // 0.05 that is 0.0055, and the slot lies at 0.006.
        Shape slot = Box(0.012f, 0.012f, 0.06f, 0.004f).Turn(y: -25).Move(0.05f, 0.006f, Shoulder + 0.06f).Paint(Navy);
        return Blade([new(0.08f, 0), new(0.112f, 0.04f), new(0.1f, 0.18f), new(0, 0.3f)], Steel.Mix(Blue, 0.3f), Silver)
            + slot.Repeat(3, new(0, 0, 0.055f)).MirrorX()
            + Socket(Teal) + Treads(0.085f, Teal) + Shaft().Enamel(Charcoal) + Stirrup(Teal, Rubber)
            + Binding(-0.06f, 0.08f, Teal);
    }

    private static Shape MayorsSpade()
    {
        Shape crest = Slab(Outlines.Star(8, 0.04f, 0.022f), 0.016f, 0.003f).Metal(Silver)
            + Stud(0.016f).Move(0, 0.008f, 0).Enamel(Red);
        // The right half of a bow, a loop and a notched tail, both starting at the middle. The
        // mirror adds the left half, and the ball hides the join.
        Shape ribbon = Slab([new(0, 0), new(0.075f, -0.03f), new(0.07f, 0.03f)], 0.012f, 0.003f)
            + Slab([new(0, 0), new(0.06f, 0.085f), new(0.03f, 0.075f), new(0.025f, 0.1f)], 0.005f);
        // The crest lies on the centre line, where the dish has no height, so a lift of 0.004 is
        // enough to set it on the metal.
        return Blade([new(0.11f, -0.01f), new(0.095f, 0.05f), new(0.112f, 0.15f), new(0.07f, 0.24f), new(0, 0.3f)], Brass, Gold)
            + crest.Move(0, 0.004f, Shoulder + 0.16f) + Socket(Gold) + Shaft().Enamel(Walnut) + Stirrup(Gold, Cream)
            + (ribbon.MirrorX() + Sphere(0.014f, 6)).Move(0, 0.024f, 0.13f).Enamel(Red)
            + Barrel(0.022f, 0.07f, 0.085f).Metal(Gold).Repeat(2, new(0, 0, -0.15f));
    }

    /// <summary>A dished blade from the right half of its outline, worn bright towards the tip.</summary>
    private static Shape Blade(Vector2[] half, Color metal, Color edge) =>
        Slab(Outlines.Symmetric(half), 0.006f).Subdivide(0.06f)
            .Paint(point => metal.Mix(edge, Maths.Smooth(0.14f, 0.27f, point.Z + MathF.Abs(point.X) * 0.4f))).Shine(0.7f)
            .Warp(point => point + new Vector3(0, 2.2f * point.X * point.X, Shoulder));

    /// <summary>
    /// Ends 0.05 short of the shoulder, inside the socket that starts at 0.11 short, so the cut end
    /// is out of sight.
    /// </summary>
    private static Shape Shaft() => Barrel(0.018f, Top, Shoulder - 0.05f, sides: 8);

    /// <summary>
    /// The three radii go with the three points of the path: the socket swells a little at the
    /// shoulder and then runs out to a thin point on the blade.
    /// </summary>
    private static Shape Socket(Color metal) =>
        Tube([new(0, 0, Shoulder - 0.11f), new(0, 0, Shoulder), new(0, 0, Shoulder + 0.11f)], Curves.Ramp(0.021f, 0.023f, 0.004f))
            .Metal(metal);

    /// <summary>
    /// Rises from 0.002 to 0.02 on its way out, close to the dish of the blade, which is 0.022 high
    /// at x = 0.1.
    /// </summary>
    private static Shape Treads(float reach, Color metal) =>
        Beam(new(0.02f, 0.002f, Shoulder), new(reach, 0.02f, Shoulder), 0.01f, 0.035f, 0.003f).MirrorX().Metal(metal);

    /// <summary>
    /// The legs spread to x = 0.058 and the bar reaches 0.06, so its ends cover them. The bar lies
    /// 0.015 before the legs end.
    /// </summary>
    private static Shape Stirrup(Color frame, Color grip) =>
        Tube(Curves.Through([new(0, 0, Top + 0.03f), new(0.045f, 0, Top - 0.03f), new(0.058f, 0, Top - 0.11f)], 3), 0.012f, 6)
            .MirrorX().Metal(frame)
        + Rod(new(-0.06f, 0, Top - 0.095f), new(0.06f, 0, Top - 0.095f), 0.017f).Paint(grip);

    /// <summary>
    /// The radius makes four waves along the binding, between 0.0205 and 0.0235, and so stays
    /// outside the shaft's 0.018. The 8 steps of the path carry those waves, so change the two
    /// together.
    /// </summary>
    private static Shape Binding(float from, float to, Color color) =>
        Tube(Curves.Trace(8, along => new Vector3(0, 0, float.Lerp(from, to, along))),
            along => 0.022f + 0.0015f * Maths.Cos(along * 4 * 360)).Paint(color);
}
