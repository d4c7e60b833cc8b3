/*
 * Models the things that stand in fields and yards, from wells, carts and hay to hives, washing
 * and a tractor. Each public method adds up simple solids in metres-like units with the ground at
 * y = 0, often building one side and mirroring it. Hay serves both the haystack and the loaded
 * cart, and Tyre serves both axles of the tractor. Where a method takes a variant, it selects a
 * colour or a load, and the last branch catches every other number.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;
using static Coilwalker.Content.Valley.Carpentry;

namespace Coilwalker.Content.Valley;

/// <summary>The furniture of fields and yards.</summary>
internal static class Farmyard
{
    public static Shape Well(Dice dice)
    {
        // Two courses of ten stones. The whole-number division stone / 10 gives the course, 0 or
        // 1: stone 10 is raised by 0.33 and turned by 18 degrees, half a stone, so the joints are
        // staggered.
        Shape ring = Many(20, stone => Block(0.46f, 0.34f, 0.24f, dice.Vary(Limestone * 0.9f, 0.13f), 0.04f).Move(0, stone / 10 * 0.33f, 0.65f)
            .Turn(y: stone * 36 + stone / 10 * 18));
        Shape windlass = Log(1.3f, 0.1f, Timber).Move(0, 1.25f, 0) + Stick(new(0, 1.2f, 0.1f), new(0, 0.3f, 0.1f), 0.015f, Rope)
            + Tube([new(0.7f, 1.25f, 0), new(0.88f, 1.25f, 0), new(0.88f, 1, 0.1f), new(1.02f, 1, 0.1f)], 0.02f, 4).Paint(Iron);
        // The bucket's height of 0.67 is the top of the ring, 0.33 plus a stone of 0.34. The water
        // at 0.3 is where the rope ends, so these heights belong together.
        return ring + Disc(0.6f, Navy).Turn(x: -90).Move(0, 0.3f, 0) + Block(0.12f, 2, 0.12f, Walnut).Move(0.68f, 0, 0).MirrorX() + windlass
            + Roofing.Shingles.Roof(1.8f, 1.3f, 0.55f, dice).Move(0, 1.8f, 0) + Goods.Bucket().Move(0.3f, 0.67f, 0.58f);
    }

    public static Shape Cart(Dice dice, int variant)
    {
        // Only the +x side is built; it is mirrored below, so both sides share the same drawn
        // colours. The boards step outwards as they rise, and each wheel's centre is as high as
        // its radius, so that it touches the ground.
        Shape side = Many(3, board => Box(0.04f, 0.13f, 2.1f).Move(0.5f + board * 0.06f, 0.74f + board * 0.16f, 0).Paint(dice.Vary(OldWood * 1.1f)))
            + Stick(new(0.5f, 0.6f, 0.85f), new(0.68f, 1.2f, 0.85f), 0.035f, Walnut).MirrorZ()
            + Wheel(0.48f, Timber).Move(0.75f, 0.48f, -0.62f) + Wheel(0.4f, Timber).Move(0.75f, 0.4f, 0.68f)
            + Stick(new(0.4f, 0.55f, 0.9f), new(0.35f, 0.05f, 2.3f), 0.035f, Timber);
        Shape load = variant switch
        {
            0 => Hay(0.72f, 0.9f, dice).Scale(0.95f, 1, 1.55f),
            1 => Strewn(3, 0.5f, dice, _ => Crops.Pumpkins(dice)).Scale(0.62f, 1, 1),
            _ => Goods.Sacks(dice).Scale(0.85f).Move(0, 0, 0.45f).MirrorZ(),
        };
        // The load rests at 0.68, the top of a bed 0.08 thick that lies at 0.6.
        return Block(1.05f, 0.08f, 2.1f, OldWood).Move(0, 0.6f, 0) + side.MirrorX() + load.Move(0, 0.68f, 0);
    }

    public static Shape Haystack(Dice dice) => Hay(1.3f, 2.3f, dice) + Stick(new(0, 2, 0), new(0.06f, 2.95f, 0), 0.04f, Bark);

    public static Shape Bale(Dice dice) =>
        Lathe(11, new(0, -0.5f), new(0.2f, -0.53f), new(0.36f, -0.49f), new(0.52f, -0.52f), new(0.6f, -0.42f), new(0.6f, -0.2f), new(0.58f, -0.16f),
                new(0.6f, -0.12f), new(0.6f, 0)).Turn(x: 90).MirrorZ().Roughen(0.025f, 0.3f, dice.Index(99))
            .Paint(point => Straw * (0.96f + 0.12f * Maths.Cos(point.XY.Length() * 1100) + dice.Spread(0.04f))).Move(0, 0.56f, 0);

    /// <summary>
    /// Each sheaf is tied upright, tilted inwards by 18 degrees, moved out by 0.42 and only then
    /// turned to its place. The tilt carries the tops to within about 0.07 of the centre, where the
    /// five lean together.
    /// </summary>
    public static Shape Sheaves(Dice dice) => Many(5, sheaf =>
        (Lathe(6, new(0.22f, 0), new(0.1f, 0.62f), new(0.23f, 0.98f), new(0, 1.12f)).Roughen(0.03f, 0.1f, sheaf).PaintFaces(_ => dice.Vary(Straw, 0.08f))
            + Post(0.125f, 0.07f, Clay).Move(0, 0.58f, 0)).Turn(x: -18).Move(0, 0, 0.42f).Turn(y: sheaf * 72));

    public static Shape Scarecrow(Dice dice, int variant)
    {
        Color coat = variant == 0 ? Red.Mix(Wine, 0.3f) : Denim;
        Shape arm = Rod(new(0.1f, 1.42f, 0), new(0.68f, 1.36f, 0), 0.1f, 0.13f, 5).Paint(coat) + Rod(new(0.9f, 1.3f, 0), new(0.6f, 1.37f, 0), 0.12f, 0.03f, 4).Paint(Straw);
        Shape body = Lathe(7, new(0.33f, 0.65f), new(0.2f, 1.1f), new(0.24f, 1.45f), new(0, 1.55f)).Roughen(0.05f, 0.15f, dice.Index(99)).Scale(1, 1, 0.65f).Paint(coat)
            + Panel(0.14f, 0.14f, Yellow).Turn(z: 12).Move(0.08f, 0.95f, 0.2f);
        Shape head = Sphere(0.18f, 7).Paint(Canvas) + Disc(0.03f, Charcoal, 5).Move(0.07f, 0.01f, 0.175f).MirrorX()
            + Lathe(8, new(0, 0.1f), new(0.36f, 0.08f), new(0.17f, 0.14f), new(0.12f, 0.32f), new(0, 0.34f)).Turn(x: -14, z: 8).Paint(Straw);
        // The high stiffness keeps the movement small: the head, at 1.7, gets a weight of about
        // 0.28.
        return Undergrowth.Swaying(6, Post(0.04f, 1.5f, Bark) + body + arm.MirrorX() + head.Move(0, 1.7f, 0));
    }

    public static Shape Hive(int variant)
    {
        Color paint = variant switch { 0 => Yellow, 1 => Palette.Sky.Mix(Blue, 0.35f), _ => Cream };
        // The parts stack by height: legs to 0.25, the lower box to 0.55, the upper from 0.56 to
        // 0.84, then the roof. Changing one height means moving everything above it.
        return Block(0.07f, 0.25f, 0.07f, Bark).Move(0.22f, 0, 0.22f).Around(4) + Block(0.6f, 0.3f, 0.6f, paint).Move(0, 0.25f, 0)
            + Block(0.58f, 0.28f, 0.58f, paint * 0.9f).Move(0, 0.56f, 0) + Block(0.3f, 0.03f, 0.14f, Ash).Move(0, 0.29f, 0.36f)
            + Panel(0.22f, 0.04f, Rubber).Move(0, 0.35f, 0.305f)
            + Extrude([new(-0.4f, 0), new(0.4f, 0), new(0.4f, 0.05f), new(0, 0.22f), new(-0.4f, 0.05f)], 0.76f).Move(0, 0.84f, 0).Paint(variant == 2 ? Red : Cream * 0.9f);
    }

    public static Shape Trough(Dice dice) =>
        Block(1.8f, 0.36f, 0.06f, dice.Vary(OldWood)).Move(0, 0.1f, 0.25f).MirrorZ() + Block(0.08f, 0.48f, 0.62f, OldWood * 0.85f).Move(0.8f, 0, 0).MirrorX()
        + Panel(1.6f, 0.46f, Blue.Mix(Glass, 0.55f)).Shine(0.5f).Turn(x: -90).Move(0, 0.38f, 0);

    public static Shape Washing(Dice dice)
    {
        Color[] linen = [Cream, Palette.Sky, Cream, Red.Mix(Cream, 0.35f)];
        Shape sheets = Many(4, piece =>
        {
            float drop = dice.Between(0.6f, 1);
            // The sheet hangs from 1.66, just under the rope at 1.67. The ripple is multiplied by
            // v, so the top edge stays straight and the hem waves most.
            return Sheet(2, 2, (u, v) => new Vector3(piece * 0.8f - 1.52f + u * 0.65f, 1.66f - v * drop, 0.1f * v * Maths.Sin(u * 200)))
                .TwoSided().Paint(linen[piece]).Sway(point => 1.66f - point.Y);
        });
        return Post(0.05f, 1.8f, OldWood).Move(1.8f, 0, 0).MirrorX() + Stick(new(-1.8f, 1.67f, 0), new(1.8f, 1.67f, 0), 0.012f, Rope, 3) + sheets;
    }

    public static Shape Tractor(int variant)
    {
        Color paint = variant == 0 ? Blue.Mix(Palette.Sky, 0.25f) : Red;
        Shape body = Block(0.72f, 0.6f, 1.45f, paint, 0.12f).Move(0, 0.7f, 0.62f) + Block(0.8f, 0.3f, 1, paint, 0.04f).Move(0, 0.55f, -0.6f)
            + Strap([.. Outlines.Arc(0.76f, 30, 170, 5).Select(point => new Vector3(0.64f, 0.66f + point.Y, point.X - 0.7f))], 0.42f, 0.04f).Paint(paint).MirrorX();
        Shape fittings = Block(0.5f, 0.3f, 1.3f, Iron).Move(0, 0.42f, 0.55f) + Many(5, bar => Panel(0.05f, 0.36f, Charcoal).Move(bar * 0.1f - 0.2f, 1, 1.35f))
            + Sphere(0.09f, 6).Move(0.42f, 1.12f, 1.22f).Paint(Cream).MirrorX() + Post(0.045f, 0.75f, Charcoal).Move(0.2f, 1.28f, 0.9f)
            + Block(0.46f, 0.1f, 0.42f, Leather, 0.04f).Move(0, 1, -0.7f) + Block(0.46f, 0.36f, 0.09f, Leather, 0.04f).Move(0, 1.08f, -0.93f)
            + Torus(0.18f, 0.02f, 8, 3).Turn(x: -35).Move(0, 1.45f, -0.2f).Paint(Charcoal) + Stick(new(0, 1.45f, -0.2f), new(0, 1.1f, 0.05f), 0.02f, Iron);
        return body.Shine(0.35f) + fittings + (Tyre(0.66f, 0.36f).Move(0.64f, 0.66f, -0.7f) + Tyre(0.36f, 0.2f).Move(0.55f, 0.36f, 1)).MirrorX();
    }

    /// <summary>
    /// Built upright so that the twelve lugs can be spread round the y axis, then turned on its
    /// side to roll along z. The hub is 0.03 wider than the tyre and so shows on both faces.
    /// </summary>
    private static Shape Tyre(float radius, float width) =>
        (Cylinder(radius, width, 12, 0.06f).Paint(Rubber * 1.3f) + Cylinder(radius * 0.55f, width + 0.03f, 8).Paint(Cream)
            + Box(0.07f, width * 0.9f, 0.08f).Move(0, 0, radius - 0.01f).Paint(Rubber * 1.3f).Around(12)).Turn(z: 90);

    /// <summary>A heap shingled with wisps.</summary>
    private static Shape Hay(float radius, float height, Dice dice)
    {
        var wisps = new Foliage(Straw.Mix(Clay, 0.4f), Straw.Mix(Cream, 0.2f), new Vector2(0.17f, 0.75f) * radius) { Ruffle = 0.14f, Density = 1.1f };
        // The clump is centred at 0.3 of the height and reaches 0.7 of it upwards, so its top
        // meets the height asked for. Whatever hangs below the ground is flattened to just under
        // it.
        return wisps.Crown([new(Vector3.Up * height * 0.3f, new Vector3(radius * 0.95f, height * 0.7f, radius * 0.95f))], dice)
            .Warp(point => point with { Y = MathF.Max(point.Y, -0.02f) });
    }
}
