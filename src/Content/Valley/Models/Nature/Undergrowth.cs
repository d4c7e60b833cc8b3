/*
 * Builds low plants out of leaf blades, sticks, flat polygons and turned profiles. Shrubs start
 * from a few clumps, which Shrub turns into both a leafy body and a plainer rough shape, while the
 * other plants are bare shapes with no rough form. Swaying weights a plant by height so that its
 * foot stays planted; mushrooms, lily pads and the flower bed go without it. Random detail is
 * drawn from the caller's dice in call order, so a draw added early changes the ones after it.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;
using static Coilwalker.Content.Valley.Carpentry;

namespace Coilwalker.Content.Valley;

/// <summary>Bushes, herbs and flowers that can be walked through.</summary>
internal static class Undergrowth
{
    private static readonly Foliage BushLeaves = new(Color.Hex(0x3A6A35), Color.Hex(0x8CB850), new(0.3f, 0.4f));
    private static readonly Foliage JuniperSprays = new(Color.Hex(0x2E5A4A), Color.Hex(0x76A07A), new(0.24f, 0.46f));
    /// <summary>
    /// Mallows picks from this by variant, so it needs an entry for each variant of that prop;
    /// Rosehip uses only the first two.
    /// </summary>
    private static readonly Color[] Petals = [Color.Hex(0xE8789A), Cream, Color.Hex(0xD2454E)];
    private static readonly Color[] Spikes = [Color.Hex(0x8672CE), Color.Hex(0xE58BB4), Color.Hex(0x6C8FDC)];

    public static PropDesign Bush(Dice dice) => Shrub(BushLeaves, Huddle(dice), dice);

    public static PropDesign Rosehip(Dice dice)
    {
        // The clumps are kept because the leaves and the blossoms must sit on the same ones. The
        // blossoms are added to the body only, so the rough shape stays without them.
        Clump[] clumps = Huddle(dice);
        return Shrub(BushLeaves, clumps, dice).With(Foliage.Dotted(clumps, 12, Blossom(0.1f, dice.Pick(Petals[..2])), dice));
    }

    public static PropDesign Juniper(Dice dice) => Shrub(JuniperSprays,
        [new(new(0, 0.75f, 0), new(0.42f, 0.9f, 0.42f)), new(new(0.45f, 0.4f, dice.Spread(0.3f)), new(0.34f, 0.55f, 0.34f))], dice);

    public static Shape DryBush(Dice dice) => Swaying(1.6f, Many(15, twig =>
    {
        // Steps of 137 degrees keep successive twigs well apart: 0, 137, 274, then 51, so no two
        // of the fifteen line up.
        Vector3 tip = Outlines.Polar(dice.Between(0.2f, 0.75f), twig * 137).AtHeight(dice.Between(0.5f, 1));
        // Leaves sit at 0.6, 0.8 and 1.0 of the way to the tip, leaving the lower twig bare.
        Shape leaves = Many(3, leaf => Foliage
            .Blade(tip * (0.6f + leaf * 0.2f), tip * (0.6f + leaf * 0.2f) + Outlines.Polar(0.3f, dice.Between(0, 360)).AtHeight(0.08f), 0.16f, Vector3.Up)
            .Paint(dice.Vary(Clay.Mix(Orange, dice.Fraction() * 0.6f))));
        return Stick(Vector3.Zero, tip, 0.018f, Bark, 3) + leaves;
    }));

    public static Shape Fern(Dice dice) => Swaying(1.2f, Many(8, frond =>
    {
        float length = dice.Between(0.65f, 1);
        Color color = dice.Vary(Leaf.Mix(Color.Hex(0xA4C454), dice.Fraction()));
        return Many(6, pair =>
        {
            // Leaflets narrow from 0.17 at the first pair to about 0.05 at the sixth; dividing by
            // 7 keeps the last from shrinking to nothing.
            float half = 0.17f * (1 - pair / 7f);
            // The tip reaches 1.6 steps on, past the base of the next pair, so that the leaflets
            // overlap without gaps.
            return Polygon(Rib(pair) + Vector3.Right * half, Rib(pair) - Vector3.Right * half, Rib(pair + 1.6f)).Paint(color * (0.8f + pair * 0.05f));
        }).Turn(y: frond * 45 + dice.Spread(15));

        // With the sine in degrees, the rib climbs until about step 4.7 and then droops, as the
        // last tip lies at step 6.6.
        Vector3 Rib(float step) => new Vector3(0, 0.12f + 0.42f * Maths.Sin(step * 19), 0.12f + step * 0.12f) * length;
    }));

    public static Shape Mallows(Dice dice, int variant) => Swaying(2.2f, Rosette(6, 0.5f, Leaf, dice) + Strewn(4, 0.36f, dice, _ =>
    {
        var top = new Vector3(0, dice.Between(1.1f, 1.6f), 0.15f);
        // Blooms shrink from 0.13 to 0.082 as they climb from half the stem's height to 0.98 of
        // it. Each is tilted and turned at the origin first, so it faces its own way before it is
        // moved to the stem.
        Shape blooms = Many(5, bloom => Blossom(0.13f - bloom * 0.012f, dice.Vary(Petals[variant], 0.06f))
            .Move(0, 0.05f, 0).Turn(x: 55, y: bloom * 140).Move(top * (0.5f + bloom * 0.12f)));
        return Stick(Vector3.Zero, top, 0.018f, Leaf, 3) + blooms + Rosette(3, 0.3f, Leaf, dice).Move(top * 0.3f);
    }));

    public static Shape Lupins(Dice dice, int variant) => Swaying(1.1f, Strewn(6, 0.5f, dice, _ =>
    {
        float height = dice.Between(0.3f, 0.55f);
        Shape spike = Lathe(4, new(0, 0), new(0.075f, 0.08f), new(0, 0.46f)).Smooth().Gradient(Spikes[variant], Spikes[variant].Mix(Cream, 0.5f));
        // Stem and spike are joined before the tilt so that they lean as one; the leaves are added
        // afterwards and stay level.
        return (Stick(Vector3.Zero, Vector3.Up * height, 0.012f, Leaf, 3) + spike.Move(0, height, 0)).Turn(x: dice.Spread(12))
            + Rosette(4, 0.26f, Leaf, dice).Move(0, 0.1f, 0);
    }));

    public static Shape Burdock(Dice dice) =>
        Swaying(2, Rosette(7, 0.7f, Leaf.Mix(Palette.Pine, 0.3f), dice) + Rosette(5, 0.42f, Leaf.Mix(Sage, 0.4f), dice).Move(0, 0.16f, 0));

    public static Shape FeatherGrass(Dice dice) => Swaying(0.7f, Many(22, blade =>
    {
        Vector3 root = dice.InDisc(0.2f).AtHeight();
        // The fixed 0.2 along x bends the whole tuft to one side, as if by a steady wind.
        Vector3 tip = root + Outlines.Polar(dice.Between(0.2f, 0.6f), blade * 137).AtHeight(dice.Between(0.45f, 0.85f)) + Vector3.Right * 0.2f;
        return Foliage.Blade(root, tip, 0.07f, Vector3.Up).Gradient(Khaki.Mix(Sage, 0.5f), Cream);
    }));

    public static Shape Mushrooms(Dice dice, int variant) => Strewn(4, 0.3f, dice, _ =>
    {
        Shape cap = Lathe(6, new(0.13f, 0.13f), new(0.09f, 0.2f), new(0, 0.23f)).Smooth().Paint(variant == 0 ? Red : Timber);
        // At 0.06 from the axis the cap's slope is 0.21 high, so spots at 0.218 lie just clear of
        // it. Their turn of 70 degrees, not 90, follows that slope.
        Shape spots = variant == 0 ? Disc(0.022f, Cream, 3).Turn(x: -70).Move(0, 0.218f, 0.06f).Around(3) : Shape.Empty;
        return (Stick(Vector3.Zero, Vector3.Up * 0.16f, 0.04f, Cream) + cap + spots).Scale(dice.Between(0.6f, 1.25f));
    });

    public static Shape LilyPads(Dice dice) =>
        Strewn(6, 0.9f, dice, _ => Polygon([Vector3.Zero, .. Outlines.Arc(dice.Between(0.18f, 0.3f), 20, 340, 7).AtDepth(0)])
                .Turn(x: -90).Paint(dice.Vary(Grass)))
            + Lathe(6, new(0, 0), new(0.08f, 0.02f), new(0.13f, 0.12f), new(0, 0.05f)).Gradient(Yellow, Cream).Move(0.3f, 0, 0.1f);

    public static Shape FlowerBed(Dice dice) =>
        Torus(0.5f, 0.15f, 10, 5).Move(0, 0.13f, 0).Paint(Cream) + Disc(0.5f, Soil).Turn(x: -90).Move(0, 0.2f, 0)
        + Strewn(13, 0.44f, dice, index => Rosette(2, 0.22f, Leaf, dice).Move(0, 0.22f, 0)
            + Blossom(0.11f, index % 3 == 0 ? Yellow : Orange).Turn(x: 15).Move(0, dice.Between(0.38f, 0.52f), 0));

    /// <summary>A ring of broad leaves.</summary>
    public static Shape Rosette(int count, float length, Color color, Dice dice) => Many(count, leaf => Foliage
        .Blade(Vector3.Up * 0.05f, new Vector3(0, dice.Between(0.3f, 0.6f), 1) * length, length * 0.62f, Vector3.Up)
        .Paint(dice.Vary(color, 0.13f)).Turn(y: (leaf + dice.Spread(0.3f)) * 360 / count));

    /// <summary>
    /// The weight is height over stiffness, held between 0 and 1: with 1.6, a point at 0.8 gets
    /// 0.5. A larger stiffness means less movement, and it must be above zero.
    /// </summary>
    public static Shape Swaying(float stiffness, Shape plant) => plant.Sway(point => Maths.Clamp01(point.Y / stiffness));

    /// <summary>
    /// The colour depends on distance from the y axis, so the flower has to be painted here, before
    /// a caller moves it. The petal colour's share is 0.3 at the centre and 0.8 halfway out.
    /// </summary>
    private static Shape Blossom(float radius, Color color) =>
        Lathe(5, new(radius, 0.02f), new(0, 0)).Smooth().Paint(point => Yellow.Mix(color, point.XZ.Length() / radius + 0.3f));

    private static PropDesign Shrub(Foliage leaves, Clump[] clumps, Dice dice) =>
        new(Swaying(4, leaves.Crown(clumps, dice))) { Rough = leaves.Core(clumps, 0.98f, brightness: 0.85f) };

    private static Clump[] Huddle(Dice dice) =>
    [
        .. Enumerable.Range(0, 3).Select(index =>
        {
            // Sizes run 0.6, 0.49, 0.38 while distances from the middle grow 0.2, 0.4, 0.6, so the
            // largest clump stands in the centre. Each centre is raised by 0.7 of its size, which
            // sinks the underside into the ground.
            float size = 0.6f - index * 0.11f;
            return new Clump(Outlines.Polar(0.2f + index * 0.2f, index * 130 + dice.Spread(30)).AtHeight(size * 0.7f), new Vector3(size));
        }),
    ];
}
