/*
 * Grows each tree from a list of clumps, made by Dome or Spire, whose last entry is the top. Stem
 * bends a trunk up to that clump, and Assemble covers the clumps with leaves, adds the sway and
 * supplies a plainer Rough shape. Broadleaf does this for the trees with roots and simple limbs;
 * Birch and Pine call Assemble themselves, while Spruce and Dead build their own forms. All draw
 * from one dice in sequence, so adding or moving a draw changes whatever is drawn after it.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;
using static Coilwalker.Content.Valley.Carpentry;

namespace Coilwalker.Content.Valley;

/// <summary>The trees. They are kept low, as in a picture book, so that the camera sees over them.</summary>
internal static class Trees
{
    /// <summary>
    /// Leaf size also sets the number of leaves, as Crown divides a clump's area by half of width
    /// times length. For radii of 1, 0.8 and 1 these leaves give 0.72 * 10.89 / 0.2146, or 36
    /// tries.
    /// </summary>
    private static readonly Foliage OakLeaves = new(Color.Hex(0x35622F), Color.Hex(0x8DB348), new(0.58f, 0.74f));
    private static readonly Foliage MapleLeaves = new(Color.Hex(0xA24A24), Color.Hex(0xF2AE3C), new(0.58f, 0.7f));
    private static readonly Foliage RowanLeaves = new(Color.Hex(0x466B2E), Color.Hex(0xA9B84B), new(0.38f, 0.62f));
    private static readonly Foliage BirchLeaves = new(Color.Hex(0x55873A), Color.Hex(0xB9D25E), new(0.36f, 0.54f));
    /// <summary>
    /// Must stay below BirchLeaves: static fields are initialised in order, and the copy would
    /// otherwise start from null.
    /// </summary>
    private static readonly Foliage GoldenLeaves = BirchLeaves with { Shade = Color.Hex(0xB08F2E), Sunlit = Color.Hex(0xF8DC5C) };
    private static readonly Foliage PoplarLeaves = new(Color.Hex(0x33633C), Color.Hex(0x86B257), new(0.44f, 0.72f));
    /// <summary>
    /// Long leaves with little ruffle lie almost straight down the clump, which makes them hang.
    /// </summary>
    private static readonly Foliage WillowLeaves = new(Color.Hex(0x53804A), Color.Hex(0xB4CB7E), new(0.34f, 1.35f)) { Ruffle = 0.15f };
    private static readonly Foliage AppleLeaves = new(Color.Hex(0x3C7036), Color.Hex(0x93BE55), new(0.42f, 0.56f));
    private static readonly Foliage Needles = new(Color.Hex(0x27503F), Color.Hex(0x6B9B58), new(0.36f, 0.8f)) { Ruffle = 0.55f };

    public static PropDesign Oak(Dice dice) => Broadleaf(OakLeaves, Dome(dice, 6, spread: 1.55f, height: 3.3f, size: 1.15f), 0.42f, dice);

    public static PropDesign Maple(Dice dice) =>
        Broadleaf(MapleLeaves, Dome(dice, 5, spread: 1.15f, height: 3.3f, size: 1.1f), 0.28f, dice);

    public static PropDesign Poplar(Dice dice) =>
        Broadleaf(PoplarLeaves, Spire(dice, 5, from: 2.3f, to: 6, spread: 0.25f, new Vector3(0.9f, 1.3f, 0.9f)), 0.26f, dice);

    public static PropDesign Rowan(Dice dice)
    {
        // Kept in a variable because the crown and the berries must use the same clumps; a second
        // Dome would roll different ones.
        Clump[] clumps = Dome(dice, 4, spread: 0.8f, height: 2.7f, size: 0.8f);
        Shape berries = Lathe(4, new(0.15f, -0.05f), new(0, 0.1f)).Smooth().Paint(Red.Mix(Orange, 0.3f));
        // Nine is the most berries a clump can get, since Dotted drops those on the underside or
        // inside a clump.
        return Broadleaf(RowanLeaves, clumps, 0.17f, dice).With(Foliage.Dotted(clumps, 9, berries, dice));
    }

    public static PropDesign Apple(Dice dice)
    {
        Clump[] clumps = Dome(dice, 5, spread: 1.1f, height: 2.3f, size: 0.8f);
        // Rolled once, so the fruit on the tree and the windfalls share one colour.
        Shape apple = Sphere(0.12f, 4).Smooth().Paint(dice.Happens(0.7f) ? Red : Yellow);
        Shape limewash = Post(0.24f, 0.8f, Plaster).Taper(0.8f);
        Shape windfalls = Strewn(5, 1.7f, dice, _ => apple.Scale(0.8f).Move(0.3f, 0.07f, 0));
        return Broadleaf(AppleLeaves, clumps, 0.18f, dice).With(Foliage.Dotted(clumps, 7, apple, dice) + limewash + windfalls);
    }

    public static PropDesign Willow(Dice dice)
    {
        // Only the radii are stretched, so the clumps hang lower around the same centres. Their
        // order is kept, leaving the top one last.
        Clump[] clumps = [.. Dome(dice, 6, spread: 1.6f, height: 2.7f, size: 0.95f)
            .Select(clump => clump with { Radii = clump.Radii * new Vector3(1, 1.65f, 1) })];
        return Broadleaf(WillowLeaves, clumps, 0.42f, dice);
    }

    public static PropDesign Birch(Dice dice, bool isGolden)
    {
        Clump[] clumps = Spire(dice, 7, from: 2.7f, to: 5.1f, spread: 0.8f, new Vector3(0.68f, 0.8f, 0.68f));
        Vector3[] stem = Stem(clumps[^1].Centre, dice, steps: 2);
        // Each mark is pushed out from the axis, turned, and only then moved to its place on the
        // stem, so that it faces outwards. The distance shrinks from 0.155 to 0.107 as the trunk
        // tapers.
        Shape marks = Many(9, mark => Panel(0.15f, 0.06f, Charcoal).Move(0, 0, 0.155f - mark * 0.006f).Turn(y: mark * 140)
            .Move(Along(stem, 0.05f + mark * 0.055f)));
        Shape trunk = Tube(stem, Curves.Ramp(0.18f, 0.13f, 0.1f, 0.04f), 5).Paint(point => Stone.Mix(Cream, point.Y * 1.4f));
        return Assemble(trunk, marks, isGolden ? GoldenLeaves : BirchLeaves, clumps, dice);
    }

    public static PropDesign Pine(Dice dice)
    {
        Clump[] clumps = Spire(dice, 6, from: 3.3f, to: 5.5f, spread: 1.15f, new Vector3(1, 0.48f, 1));
        Vector3[] stem = Stem(clumps[^1].Centre, dice, steps: 2);
        Shape trunk = Tube(stem, Curves.Ramp(0.28f, 0.19f, 0.15f, 0.07f), 5).Gradient(Bark, Copper.Mix(Orange, 0.3f));
        // Dividing by 6.4, more than the top clump's height of 5.5, keeps the share below 1: limbs
        // leave the stem between 0.52 and 0.86 of the way up.
        Shape limbs = Shape.Merge(clumps.Select(clump => Stick(Along(stem, clump.Centre.Y / 6.4f), clump.Centre, 0.06f, Copper, 3)));
        return Assemble(trunk, limbs, Needles, clumps, dice);
    }

    public static PropDesign Spruce(Dice dice)
    {
        const int Tiers = 8;
        float height = dice.Between(5, 6);
        Shape boughs = Many(Tiers, tier =>
        {
            float up = (float)tier / Tiers;
            float reach = float.Lerp(1.9f, 0.3f, up);
            // Tiers thin out from 13 boughs to 6 as their reach shrinks from 1.9 to 0.5.
            int count = 13 - tier;
            return Many(count, bough =>
            {
                float length = reach * dice.Between(0.8f, 1.15f);
                Color color = dice.Vary(Needles.Shade.Mix(Needles.Sunlit, 0.3f + 0.45f * up), 0.08f);
                Vector3 stalk = Vector3.Up * float.Lerp(1.9f, height + 0.5f, up);
                Vector3 tip = stalk + new Vector3(0, -0.55f - 0.4f * length, length);
                // Each bough is built towards +z and then turned about the trunk. The jitter is at
                // most a quarter of a step, and the 50 degrees per tier keep boughs from lining
                // up.
                return Foliage.Blade(stalk, tip, 0.25f + length * 0.42f, new Vector3(0, 0.8f, 0.6f))
                    .Gradient(color * 1.15f, color * 0.62f).Turn(y: (bough + dice.Spread(0.25f)) * 360 / count + tier * 50);
            });
        });
        Shape trunk = Post(0.24f, 1.4f, Bark, 5);
        Shape heart = Lathe(7, new(0, 0.9f), new(1.1f, 0.9f), new(0, height)).Paint(Needles.Shade * 0.8f);
        // Three stacked cones replace the boughs. The last ends at 3.4 + 2.1 = 5.5, midway in the
        // range of the rolled height.
        Shape outline = Many(3, tier => Lathe(7, new(0, 0), new(1.45f - tier * 0.4f, 0), new(0, 2.1f)).Move(0, 0.7f + tier * 1.35f, 0))
            .Gradient(Needles.Shade, Needles.Shade.Mix(Needles.Sunlit, 0.6f));
        return new PropDesign(InTheWind(trunk + heart + boughs)) { Rough = trunk + outline };
    }

    /// <summary>
    /// The bare shape converts to a design, with neither sway nor a Rough shape set here.
    /// </summary>
    public static PropDesign Dead(Dice dice)
    {
        Vector3[] stem = Stem(new Vector3(dice.Spread(0.6f), 3.6f, dice.Spread(0.6f)), dice, steps: 2);
        Shape limbs = Many(5, limb =>
        {
            // Forks climb from 0.35 to 0.83 of the stem, each 150 degrees round from the last.
            Vector3 fork = Along(stem, 0.35f + limb * 0.12f);
            Vector3 elbow = fork + Outlines.Polar(dice.Between(0.6f, 1), limb * 150).AtHeight(0.35f);
            Vector3 twig = elbow + Outlines.Polar(0.6f, limb * 150 + 60).AtHeight(0.2f);
            Vector3 tip = elbow + Outlines.Polar(0.35f, limb * 150 - 30).AtHeight(dice.Between(0.6f, 1.1f));
            return Tube([fork, elbow, tip], Curves.Ramp(0.11f, 0.07f, 0.01f), 4) + Rod(elbow, twig, 0.05f, 0.01f, 3);
        });
        return (Tube(stem, Curves.Ramp(0.34f, 0.2f, 0.16f, 0.06f), 6) + limbs).Gradient(Bark, Driftwood * 1.15f);
    }

    /// <summary>
    /// Expects the top clump last, and at least one clump. The trunk ends in that clump, so only
    /// the others get limbs.
    /// </summary>
    private static PropDesign Broadleaf(Foliage leaves, Clump[] clumps, float girth, Dice dice)
    {
        Vector3[] stem = Stem(clumps[^1].Centre, dice, steps: 1);
        Shape trunk = Tube(stem, Curves.Ramp(girth, girth * 0.7f, girth * 0.3f), 6).Gradient(Bark, Bark.Mix(Timber, 0.5f));
        // The tips end 0.05 below ground so that no gap shows. For a girth of 0.42 a root starts
        // 0.55 up and reaches 0.80 out.
        Shape roots = Many(4, root => Rod(Vector3.Up * girth * 1.3f, Outlines.Polar(girth * 1.9f, root * 90 + dice.Spread(25)).AtHeight(-0.05f),
            girth * 0.55f, girth * 0.15f, 3).Paint(Bark));
        Shape limbs = Shape.Merge(clumps[..^1].Select(clump => Stick(Along(stem, 0.3f), clump.Centre, girth * 0.3f, Bark, 3)));
        return Assemble(trunk, roots + limbs, leaves, clumps, dice);
    }

    /// <summary>
    /// The core is brighter here than the 0.4 used inside Crown, as no lighter leaves cover it.
    /// Only the full shape is given to the wind.
    /// </summary>
    private static PropDesign Assemble(Shape trunk, Shape details, Foliage leaves, Clump[] clumps, Dice dice) =>
        new(InTheWind(trunk + details + leaves.Crown(clumps, dice))) { Rough = trunk + leaves.Core(clumps, 0.98f, brightness: 0.85f) };

    /// <summary>
    /// The weight climbs from 0 at a height of 1.2 to 0.5 at 5, so the foot stays planted; at 3.1
    /// it is 0.25.
    /// </summary>
    private static Shape InTheWind(Shape tree) => tree.Sway(point => 0.5f * Maths.Fraction(1.2f, 5, point.Y));

    /// <summary>A ring of uneven clumps with one on top, which comes last.</summary>
    private static Clump[] Dome(Dice dice, int count, float spread, float height, float size) =>
    [
        .. Enumerable.Range(0, count).Select(index => new Clump(
            Outlines.Polar(spread * dice.Between(0.75f, 1.15f), (index + dice.Spread(0.25f)) * 360 / count)
                .AtHeight(height + dice.Spread(0.5f) * size),
            new Vector3(1, 0.8f, 1) * size * dice.Between(0.75f, 1.12f))),
        new(new Vector3(dice.Spread(0.3f), height + size * 0.95f, dice.Spread(0.3f)), new Vector3(1.1f, 0.85f, 1.1f) * size),
    ];

    /// <summary>Clumps that wind up a stem, drawing in towards the top.</summary>
    private static Clump[] Spire(Dice dice, int count, float from, float to, float spread, Vector3 radii) =>
    [
        .. Enumerable.Range(0, count).Select(index =>
        {
            // Needs a count of at least 2, as a single clump would divide zero by zero. Heights
            // are not jittered, so the last clump is the highest, exactly at the upper limit.
            float up = index / (count - 1f);
            // The squared term holds the width low down and narrows it late: 0.79 of the spread
            // halfway up, 0.15 at the top.
            Vector2 aside = Outlines.Polar(spread * (1 - up * up * 0.85f) * dice.Between(0.8f, 1.2f), index * 140 + dice.Spread(25));
            return new Clump(aside.AtHeight(float.Lerp(from, to, up)), radii * dice.Between(0.9f, 1.15f) * (1.05f - 0.3f * up * up));
        }),
    ];

    /// <summary>
    /// Starts 0.3 below ground, bends by up to 0.15 a little under halfway, and ends exactly at the
    /// given top.
    /// </summary>
    private static Vector3[] Stem(Vector3 top, Dice dice, int steps) =>
        Curves.Through([Vector3.Up * -0.3f, new(dice.Spread(0.15f), top.Y * 0.45f, dice.Spread(0.15f)), top], steps);

    /// <summary>
    /// Share 0 is the buried root and 1 the top. The ramps receive coordinates but no distances, so
    /// the share counts along the stem's points rather than its true length.
    /// </summary>
    private static Vector3 Along(Vector3[] stem, float share) =>
        new(Curves.Ramp([.. stem.Select(point => point.X)])(share), Curves.Ramp([.. stem.Select(point => point.Y)])(share),
            Curves.Ramp([.. stem.Select(point => point.Z)])(share));
}
