/*
 * Builds what stands by the water and on the camp and balloon fields, from boats and parasols to a
 * campfire and a basket. Each maker joins simple solids about the origin, and the boat bends its
 * hull from a formula that its planks, rim and stern share. Cloth and netting are given a sway
 * that grows with distance from where they are held. A variant number picks colours, and for the
 * boat also whether it floats.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;
using static Coilwalker.Content.Valley.Carpentry;

namespace Coilwalker.Content.Valley;

/// <summary>The things of anglers, bathers and campers, and what the aeronaut left on his field.</summary>
internal static class Waterside
{
    /// <summary>
    /// The variant that puts a boat on the water; others lie tilted on the ground. In the colour
    /// choice it falls to the default, green.
    /// </summary>
    public const int Afloat = 2;

    public static Shape Boat(int variant)
    {
        Color paint = variant switch { 0 => Blue.Mix(Palette.Sky, 0.35f), 1 => Red, _ => Green };
        // Half the hull's width from stern to bow. It ends at 0.01, which all but closes the bow,
        // so only the stern needs a board.
        Func<float, float> beam = Curves.Ramp(0.42f, 0.58f, 0.64f, 0.6f, 0.4f, 0.01f);
        Shape outside = Skin(1).PaintFaces(centre => centre.Y > 0.36f ? Cream : paint);
        // The inner skin is 0.92 as wide and raised by 0.024, which gives the hull a thickness. It
        // is turned inside out because it is seen from within.
        Shape inside = Skin(0.92f).InsideOut().Paint(point => Timber * (0.75f + point.Y * 0.6f));
        Shape gunwale = Tube(Curves.Trace(5, along => Rib(1, along)), 0.045f, 4).Paint(paint * 0.85f).MirrorX();
        Shape transom = Polygon(Curves.Trace(6, across => Rib(across, 0))).TwoSided().Paint(paint);
        Shape thwarts = Box(1.12f, 0.04f, 0.26f).Move(0, 0.36f, 0.15f) + Box(0.95f, 0.04f, 0.4f).Move(0, 0.36f, -1.3f);
        Shape oar = Stick(new(0.2f, 0.42f, -1), new(-0.1f, 0.46f, 0.9f), 0.025f, Ash) + Box(0.15f, 0.02f, 0.5f).Move(-0.13f, 0.47f, 1.05f).Paint(Ash);
        Shape boat = outside + inside + gunwale + transom + thwarts.Paint(Ash) + oar + Block(0.7f, 0.16f, 2.2f, Timber * 0.8f).Move(0, 0, -0.4f);
        // Afloat, the keel lies 0.1 below the water level.
        return variant == Afloat ? boat.Move(0, Waters.Level - 0.1f, 0) : boat.Turn(z: 9);

        // Both inputs run from 0 to 1: across goes from side to side, along from stern to bow. The
        // square root flattens the bottom: a quarter of the way across at the stern, the height is
        // 0.08, where the plain sine would give 0.15. The absolute value guards the root, since
        // the sine of 180 degrees can round to just below zero.
        Vector3 Rib(float across, float along) => new(
            -Maths.Cos(across * 180) * beam(along), 0.5f + 0.16f * along * along - MathF.Sqrt(MathF.Abs(Maths.Sin(across * 180))) * 0.5f, along * 3.5f - 1.75f);

        Shape Skin(float size) => Sheet(8, 5, (across, along) => Rib(across, along) * new Vector3(size, 1, 1) + Vector3.Up * (1 - size) * 0.3f);
    }

    public static Shape Parasol(int variant)
    {
        Color stripe = variant == 0 ? Red : Teal;
        // Adding 180 before the cast keeps stripes even, because a cast rounds towards zero.
        // Headings 15 and -15 give 6 and 5, two colours; unshifted, both would give 0 and make one
        // double stripe.
        Shape canopy = Lathe(12, new(1.15f, 1.75f), new(0.7f, 2.02f), new(0, 2.15f))
            .PaintFaces(centre => (int)((centre.Heading + 180) / 30) % 2 == 0 ? stripe : Cream).TwoSided();
        Shape towel = Many(7, band => Block(0.85f, 0.025f, 0.25f, band % 2 == 0 ? Yellow : Cream).Move(1, 0, band * 0.25f - 0.4f));
        Shape ball = Sphere(0.19f, 6).Smooth().PaintFaces(centre => (int)((centre.Heading + 180) / 60) % 2 == 0 ? Blue : Cream);
        return (Post(0.025f, 2.25f, Ash) + canopy).Turn(x: -10) + towel + ball.Move(-0.6f, 0.19f, 1.1f);
    }

    public static Shape NetRack(Dice dice)
    {
        Color twine = Sage.Mix(Teal, 0.4f);
        // The cords all slant one way, and their mirror image crosses them to make the mesh.
        Shape net = Many(12, cord => Stick(new(cord * 0.24f - 1.6f, 1.65f, 0), new(cord * 0.24f - 1, 0.4f, 0.15f), 0.012f, twine, 3)).MirrorX();
        Shape floats = Many(7, index => Sphere(0.06f, 4).Move(index * 0.5f - 1.5f, 0.4f + dice.Spread(0.05f), 0.15f).Paint(Orange));
        // Sway is 0 at the pole's height of 1.65 and about 0.63 at the floats, so the net hangs
        // still where it is tied. Posts and pole stay outside it.
        return Post(0.05f, 1.8f, OldWood).Move(1.75f, 0, 0).MirrorX() + Log(3.8f, 0.04f, OldWood).Move(0, 1.68f, 0)
            + (net + floats).Sway(point => (1.65f - point.Y) / 2);
    }

    public static PropDesign Campfire(Dice dice)
    {
        Shape stones = Many(10, stone => Rock(new Vector3(0.18f, 0.13f, 0.14f), dice.Vary(Stone), dice).Move(0, 0.07f, 0.52f).Turn(y: stone * 36));
        Shape logs = Many(6, log => Rod(new(0, 0.04f, 0.38f), new(0.04f, 0.36f, 0.02f), 0.055f, 0.04f, 5).Gradient(Timber * 0.8f, Rubber).Turn(y: log * 60));
        Shape embers = Strewn(7, 0.24f, dice, _ => Boulder(0).Scale(0.06f).Move(0, 0.04f, 0).Lit(dice.Vary(Flame.Mix(Red, 0.3f))));
        // Each leg runs slightly past the centre, so the three cross near 1.36, and the pot's
        // chain starts just below that.
        Shape tripod = Stick(new(0, 0, 0.7f), new(0, 1.5f, -0.07f), 0.02f, Bark).Around(3) + Stick(new(0, 1.35f, 0), new(0, 0.9f, 0), 0.008f, Iron, 3)
            + Lathe(9, new(0, 0.62f), new(0.13f, 0.64f), new(0.18f, 0.76f), new(0.15f, 0.86f), new(0, 0.91f)).Enamel(Charcoal);
        return new PropDesign(Disc(0.52f, Charcoal).Turn(x: -90).Move(0, 0.02f, 0) + stones + logs + embers + tripod) { Fire = Vector3.Up * 0.2f };
    }

    /// <summary>
    /// Each band begins at the radius where the last one ended, 0.225 for band 1. The sock is built
    /// upright, bent, then laid over, so that its sway can grow with the distance from the mast.
    /// </summary>
    public static Shape Windsock() =>
        Post(0.06f, 3.6f, Cream) + Many(5, band => Lathe(7, new(0.26f - band * 0.035f, 0), new(0.225f - band * 0.035f, 0.32f)).TwoSided().Move(0, band * 0.32f, 0)
            .Paint(band % 2 == 0 ? Orange : Cream)).Bend(25).Turn(x: 85).Move(0, 3.35f, 0.08f).Sway(point => point.Z / 1.2f);

    /// <summary>
    /// A ten-sided hoop has sides of 36 degrees, so turning each course by 18 sets its corners over
    /// the middles of the one below. The sacks are turned 45 degrees to hang between the four
    /// ropes.
    /// </summary>
    public static Shape Gondola(Dice dice) =>
        Many(7, course => Torus(0.72f + course * 0.025f, 0.09f, 10, 4).Turn(y: course * 18).Move(0, 0.08f + course * 0.145f, 0).Paint(dice.Vary(Rope)))
        + Torus(0.9f, 0.09f, 10, 4).Move(0, 1.08f, 0).Paint(Leather) + Disc(0.75f, Walnut).Turn(x: -90).Move(0, 0.1f, 0)
        + Stick(new(0, 1.1f, 0.88f), new(0, 2, 0.35f), 0.025f, Walnut).Around(4) + Torus(0.36f, 0.04f, 8, 4).Move(0, 2, 0).Metal(Brass)
        + Goods.Sack(dice).Scale(0.55f).Move(0, 0.5f, 1).Turn(y: 45).Around(4);
}
