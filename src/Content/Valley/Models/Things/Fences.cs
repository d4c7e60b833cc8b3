/*
 * Models single fence panels that run along x and are centred on the origin, so that panels set
 * end to end form a line. Most spacing derives from Half, half the length of a panel, and small
 * random tilts and tints keep the repeats from looking alike. Parapet alone returns a design with
 * a separate rough shape; the others are plain shapes. Roadblock stands apart, with fixed measures
 * of its own and no dice.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;
using static Coilwalker.Content.Valley.Carpentry;

namespace Coilwalker.Content.Valley;

/// <summary>One panel of each kind of fence, along x.</summary>
internal static class Fences
{
    private const float Half = PropSizes.Panel / 2;

    public static Shape Wattle(Dice dice, int variant)
    {
        // The stakes stand at -0.75, -0.25, 0.25 and 0.75 of Half, places that Section and the pot
        // rely on.
        Shape stakes = Many(4, stake => Post(0.04f, dice.Between(1.05f, 1.3f), Bark * 1.2f, 4).Move(-Half + (stake + 0.5f) * Half / 2, 0, 0));
        Shape withies = Many(6, course => Hull([.. Enumerable.Range(0, 6).Select(knot => Section(course, knot))], hasCaps: false)
            .Smooth().Paint(dice.Vary(OldWood.Mix(Timber, 0.4f), 0.16f)));
        Shape pot = Lathe(6, new(0.09f, 0), new(0.08f, 0.05f), new(0.14f, 0.15f), new(0.08f, 0.26f), new(0, 0.26f)).Paint(Brick.Mix(Orange, 0.3f));
        return stakes + withies + (variant == 0 ? pot.Move(Half / 4, 1.08f, 0) : Shape.Empty);

        static Vector3[] Section(int course, int knot)
        {
            // Knots 1 to 4 fall exactly on the four stakes. Knots 0 and 5 would land at 1.25 of
            // Half and are clamped to the panel's ends.
            float x = Math.Clamp(-Half + (knot - 0.5f) * Half / 2, -Half, Half);
            // Withies pass the stakes on alternate sides, swapping with each knot and each course.
            // The ends stay in the middle so that they meet the next panel's.
            float weave = knot is 0 or 5 ? 0 : (course + knot) % 2 == 0 ? 0.05f : -0.05f;
            var centre = new Vector3(x, 0.16f + course * 0.14f, weave);
            return [centre + new Vector3(0, 0.08f, 0), centre + new Vector3(0, -0.04f, 0.04f), centre + new Vector3(0, -0.04f, -0.04f)];
        }
    }

    public static Shape Pickets(Dice dice)
    {
        Shape picket = Polygon(Outlines.Symmetric(new(0, 0.05f), new(0.075f, 0.05f), new(0.075f, 0.85f), new(0, 0.98f)).AtDepth(0.045f)).TwoSided();
        // Ten pickets a fifth of Half apart, starting half a gap in, keep the spacing even across
        // a joint. The post stands only at the -x end, as a panel joined at the other end brings
        // its own.
        return Many(10, index => picket.Turn(z: dice.Spread(2)).Move(-Half + (index + 0.5f) * Half / 5, dice.Spread(0.03f), 0)
                .Paint(dice.Vary(Cream.Mix(Palette.Sky, 0.12f), 0.06f)))
            + Box(2 * Half, 0.07f, 0.06f).Paint(OldWood).At(new(0, 0.28f, 0), new(0, 0.7f, 0)) + Block(0.12f, 1.05f, 0.12f, OldWood).Move(-Half, 0, 0);
    }

    public static Shape Rails(Dice dice) =>
        Post(0.085f, 1.15f, dice.Vary(OldWood * 0.85f), 5).Move(-Half + 0.08f, 0, 0).MirrorX()
        + Many(2, rail => Stick(new(-Half, 0.45f + rail * 0.45f + dice.Spread(0.06f), 0.07f), new(Half, 0.45f + rail * 0.45f + dice.Spread(0.06f), 0.07f),
            0.055f, dice.Vary(OldWood * 1.15f), 5));

    public static Shape StoneWall(Dice dice) =>
        StoneBox(2 * Half, 0.62f, 0.42f, Stone, dice)
        + Many(5, cap => Rock(new Vector3(0.33f, 0.16f, 0.32f), dice.Vary(Limestone * 0.92f), dice).Move(cap * 0.5f - 1, 0.68f, 0)).Mossy(0.4f);

    public static Shape BarbedWire(Dice dice) =>
        Stick(new(-Half, 0, -0.35f), new(-Half, 1.1f, 0.3f), 0.045f, OldWood).MirrorZ()
        + Tube(Curves.Helix(new(-Half, 0.42f, 0), new(Half, 0.42f, 0), 0.36f, 5, 7), 0.014f, 3).Roughen(0.07f, 0.5f, dice.Index(99)).Paint(Rust * 0.7f);

    /// <summary>A bank of earth topped with sandbags, boarded on its +z side.</summary>
    public static PropDesign Parapet(Dice dice)
    {
        // The spoil was thrown up years ago: grass has crept over its foot, and only the crest is still bare.
        Vector2[] section =
            [new(0.4f, 0), new(0.4f, 0.6f), new(0.1f, 0.66f), new(-0.22f, 0.6f), new(-0.5f, 0.4f), new(-0.78f, 0.16f), new(-1.05f, 0)];
        // Shared by the full bank and the rough one, so that their base colours agree when one
        // replaces the other.
        Shape Spoil(Shape bank) => bank.Gradient(Khaki.Mix(Grass, 0.6f), Soil.Mix(Clay, 0.4f));
        // The bank is 0.1 longer than the panel at each end, so neighbours overlap and roughened
        // ends leave no gap. It is subdivided first to give the roughening points to move.
        Shape bank = Spoil(Silhouette(section, 2 * Half + 0.2f).Subdivide(0.8f).Roughen(0.08f, 0.45f, dice.Index(99)).Smooth(50))
            .Mottle(Moss.Mix(Khaki, 0.35f), 0.6f, 0.7f, dice.Index(99))
            .Mottle(Soil * 0.85f, 0.35f, 0.4f, dice.Index(99));
        Shape revetment = Many(3, board => Box(2 * Half, 0.19f, 0.05f).Turn(z: dice.Spread(2)).Move(0, 0.12f + board * 0.21f, 0.46f).Paint(dice.Vary(OldWood)))
            + Post(0.06f, 0.9f, Bark, 5).Move(0.85f, 0, 0.53f).MirrorX();
        // Filled sacks slump into one another: lumpy, darker where they touch, and weathered to the colour of the spoil.
        Color sacking = Canvas.Mix(Soil, 0.45f) * 0.7f, weathered = Canvas.Mix(Khaki, 0.3f) * 0.95f;
        // Four bags lie below, centred from -0.93 to 0.93, and two on top at -0.33 and 0.33. A bag
        // is 0.72 long but the lower ones are only 0.62 apart, so they press into each other.
        Shape bags = Many(6, bag => Ellipsoid(0.36f, 0.15f, 0.23f, 6).Roughen(0.035f, 0.2f, dice.Index(99)).Smooth()
            .Gradient(dice.Vary(sacking), dice.Vary(weathered))
            .Turn(y: dice.Spread(14), z: dice.Spread(6))
            .Move(bag < 4 ? bag * 0.62f - 0.93f : (bag - 4) * 0.66f - 0.33f, bag < 4 ? 0.7f : 0.9f, bag < 4 ? 0.14f : 0.18f));

        // From afar the bags are one row and the boards one plank, at a tenth of the triangles.
        Shape rough = Spoil(Silhouette(section, 2 * Half + 0.2f))
            + Box(2 * Half, 0.62f, 0.05f).Move(0, 0.33f, 0.46f).Paint(OldWood)
            + Box(2 * Half - 0.1f, 0.32f, 0.44f, 0.08f).Move(0, 0.78f, 0.16f).Gradient(sacking, weathered);
        return new PropDesign(bank + revetment + bags) { Rough = rough };
    }

    public static Shape Roadblock() =>
        Many(10, stripe => Box(0.6f, 0.2f, 0.08f).Move(stripe * 0.6f - 2.7f, 0.95f, 0).Paint(stripe % 2 == 0 ? Red : Cream))
        + Stick(new(2.6f, 0, -0.35f), new(2.6f, 1.05f, 0.03f), 0.05f, Cream).MirrorZ().MirrorX();
}
