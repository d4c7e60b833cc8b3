/*
 * Builds a ruined manor and the fragments around it: walls, columns, a rotunda, a fountain, gate
 * posts and urns. Walls come from Facade, which takes one height per bay and decides from it
 * whether a window survives and whether the top is broken. Column, Rubble and Ivy are shared
 * between the larger pieces, and Rotunda also sets an Urn at its centre. The dice supply tints,
 * broken edges and scatter.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;
using static Coilwalker.Content.Valley.Carpentry;

namespace Coilwalker.Content.Valley;

/// <summary>What is left of the count's manor.</summary>
internal static class Ruins
{
    private static readonly Color Stucco = Straw.Mix(Plaster, 0.55f);
    private static readonly Foliage IvyLeaves = new(Color.Hex(0x34602F), Color.Hex(0x7FAB48), new(0.34f, 0.42f));
    /// <summary>
    /// Copies the leaf size from IvyLeaves and must stay below it, because static fields are
    /// initialised in the order they are written.
    /// </summary>
    private static readonly Foliage CreeperLeaves = IvyLeaves with { Shade = Wine, Sunlit = Red.Mix(Orange, 0.4f) };

    /// <summary>A roofless shell behind a portico.</summary>
    public static Shape Manor(Dice dice)
    {
        // Nine bays of two metres, from x = -9 to 9. From 3.2 up a bay keeps its window and from
        // 4.5 its top is whole: 4.3 has a window under a broken edge, 2.2 is only a stump.
        float[] frontHeights = [2.2f, 4.3f, 4.6f, 4.6f, 4.6f, 4.6f, 3.6f, 1.1f, 2.6f];
        float[] backHeights = [4.4f, 4.6f, 3.4f, 1.4f, 0.9f, 3.8f, 4.6f, 4.2f, 2];
        // The side walls are three bays long and centred at z = -0.9, so their ends run into the
        // front and back walls and close the corners.
        Shape shell = Facade(frontHeights, dice).Move(0, 0, 1.8f) + Facade(backHeights, dice).Move(0, 0, -3.7f)
            + Facade([4.4f, 3.6f, 2.4f], dice).Turn(y: 90).Move(8.7f, 0, -0.9f) + Facade([3.8f, 1.2f, 2.2f], dice).Turn(y: 90).Move(-8.7f, 0, -0.9f);
        // Courses makes an upright face, laid flat here to cover z 1.5 to -3.5. The rafters rest
        // their upper ends, at y = 3.4, against the front wall at x = -4.4, -1.4, 1.6 and 4.6,
        // where the bays are at least 3.6 high; lowering those would leave rafters in the air.
        Shape floor = Courses(17, 5, new Vector2(0.9f), Limestone * 0.8f, dice, share: 0.6f).Turn(x: -90).Move(0, 0.02f, 1.5f)
            + Many(9, heap => Rubble(dice).Move(heap * 1.8f - 7.2f, 0, dice.Between(-2.8f, 0.6f)))
            + Many(4, rafter => Beam(new(rafter * 3.4f - 6, 0.1f, -2.6f), new(rafter * 3 - 4.4f, 3.4f, 1.6f), 0.2f, 0.24f).Paint(Bark));
        // The right slope is notched as if broken, so the cream moulding follows only the left
        // one.
        Shape pediment = Extrude([new(-3.5f, 0), new(3.5f, 0), new(1.9f, 0.65f), new(1.5f, 0.5f), new(0.9f, 1), new(0, 1.35f)], 0.4f).Paint(Stucco)
            + Beam(new(-3.6f, 0.05f, 0), new(0, 1.45f, 0), 0.6f, 0.16f).Paint(Cream) + Disc(0.32f, Slate, 10).Move(0, 0.55f, 0.21f);
        // Heights stack up: three steps make 0.45, columns of 3.6 reach 4.05, and the beam of 0.45
        // carries the pediment at 4.5. Changing one moves everything above it.
        Shape portico = Many(3, step => Block(7.4f - step * 0.3f, 0.15f, 2.2f - step * 0.25f, Limestone).Move(0, step * 0.15f, 2.9f - step * 0.12f))
            + Column(3.6f).Move(-2.85f, 0.45f, 3.2f).Repeat(4, Vector3.Right * 1.9f)
            + Block(7, 0.45f, 0.7f, Cream).Move(0, 4.05f, 3.2f) + Block(0.5f, 0.45f, 1.4f, Cream).Move(3.2f, 4.05f, 2.4f).MirrorX()
            + pediment.Move(0, 4.5f, 3.25f);
        return shell + floor + portico + Ivy(CreeperLeaves, 4, dice).Move(-5.2f, 0, 2) + Ivy(IvyLeaves, 3, dice).Move(4.9f, 0, 2)
            + Ivy(IvyLeaves, 2.6f, dice).Move(2.9f, 0.4f, 3.3f);
    }

    public static Shape Wall(Dice dice, int variant) =>
        Facade(variant == 0 ? [3.4f, 1.3f] : [0.9f, 1.9f], dice) + Rubble(dice).Move(1.2f, 0, 0.4f) + Ivy(IvyLeaves, 1.2f, dice).Move(-1.6f, 0, 0.1f);

    /// <summary>
    /// The broken form keeps only column faces centred below 0.4, which are the foot and its flare,
    /// and puts a stub on them. The warp scales y by x, so the base stays level while the top
    /// slants from about 1.03 to 1.37.
    /// </summary>
    public static Shape BrokenColumn(Dice dice, int variant) =>
        variant == 0
            ? Column(2.8f) + Ivy(CreeperLeaves, 1.4f, dice).Scale(0.8f)
            : Column(3).Where(centre => centre.Y < 0.4f) + Post(0.27f, 1.2f, Cream * 0.95f, 10).Warp(point => point with { Y = point.Y * (1 + point.X * 0.6f) })
                + Cylinder(0.25f, 0.7f, 10).Turn(z: 90, y: 30).Move(0.6f, 0.2f, 0.3f).Paint(Cream * 0.9f).Mossy();

    /// <summary>
    /// The columns are thinned in x and z but not in y, so they still reach 2.9 and enter the ring,
    /// which starts at 2.875.
    /// </summary>
    public static Shape Rotunda(Dice dice) =>
        Post(2.25f, 0.2f, Limestone, 12) + Post(1.95f, 0.4f, Limestone * 1.05f, 12) + Column(2.5f).Scale(0.7f, 1, 0.7f).Move(0, 0.4f, 1.45f).Around(6)
        + Cylinder(1.8f, 0.35f, 12).Move(0, 3.05f, 0).Paint(Cream)
        + Lathe(12, Outlines.Arc(1.65f, 0, 90, 4)).Scale(1, 0.7f, 1).Move(0, 3.2f, 0).PaintFaces(_ => dice.Vary(Teal.Mix(Sage, 0.55f), 0.05f))
        + Sphere(0.16f, 6).Move(0, 4.48f, 0).Metal(Brass) + Urn(dice).Move(0, 0.4f, 0) + Ivy(IvyLeaves, 3, dice).Move(1.3f, 0, 0.8f);

    /// <summary>
    /// The water at y = 0.3 is slightly wider than the basin's inner wall there, so its edge is
    /// hidden in the stone.
    /// </summary>
    public static Shape Fountain(Dice dice) =>
        Lathe(12, new(2, 0), new(1.9f, 0.4f), new(2.02f, 0.5f), new(1.7f, 0.52f), new(1.65f, 0.2f)).Paint(Limestone).Mossy(0.35f)
        + Disc(1.7f, Teal.Mix(Moss, 0.45f), 12).Shine(0.5f).Turn(x: -90).Move(0, 0.3f, 0)
        + Lathe(10, new(0.4f, 0.2f), new(0.18f, 0.6f), new(0.24f, 1), new(0.85f, 1.3f), new(0.75f, 1.32f), new(0.14f, 1.2f), new(0.1f, 1.7f),
            new(0.22f, 1.85f), new(0, 2.1f)).Paint(Cream * 0.95f).Mossy(0.3f)
        + Undergrowth.LilyPads(dice).Scale(0.7f).Move(0.7f, 0.32f, 0.6f);

    public static Shape GatePost(Dice dice) =>
        Block(0.76f, 2.1f, 0.76f, Stucco) + AllRound(0.76f, 0.76f, side => Courses(side, 2, new Vector2(0.3f, 0.16f), Brick, dice, share: 0.45f))
        + Block(0.92f, 0.35f, 0.92f, Stone) + Block(0.98f, 0.16f, 0.98f, Cream, 0.04f).Move(0, 2.1f, 0) + Sphere(0.28f, 8).Move(0, 2.52f, 0).Paint(Cream);

    /// <summary>
    /// The last lathe point lies below the rim, which leaves a hollow for the leaves to grow from.
    /// </summary>
    public static Shape Urn(Dice dice) =>
        Block(0.66f, 0.6f, 0.66f, Limestone, 0.04f)
        + Lathe(8, new(0.2f, 0.6f), new(0.08f, 0.72f), new(0.3f, 0.92f), new(0.26f, 1.1f), new(0.38f, 1.22f), new(0, 1.15f)).Paint(Cream)
        + CreeperLeaves.Crown([new(new(0, 1.28f, 0), new(0.32f, 0.22f, 0.32f))], dice);

    /// <summary>
    /// Foot and capital have fixed sizes and the shaft takes up the rest, so the height must exceed
    /// 0.66 or the profile folds back on itself.
    /// </summary>
    private static Shape Column(float height) =>
        Block(0.72f, 0.16f, 0.72f, Limestone) + Block(0.68f, 0.14f, 0.68f, Cream).Move(0, height - 0.14f, 0)
        + Lathe(10, new(0.34f, 0.16f), new(0.27f, 0.32f), new(0.22f, height - 0.34f), new(0.32f, height - 0.14f)).Gradient(Limestone, Cream);

    /// <summary>A wall along x in bays of two metres, each broken off at its own height. Those tall enough keep their window.</summary>
    private static Shape Facade(float[] heights, Dice dice) => Many(heights.Length, bay =>
    {
        const float Thickness = 0.5f, Sill = 1, Head = 2.9f;
        float height = heights[bay];
        // Below 3.2 there would be less than 0.3 of wall over the opening, so the bay becomes a
        // plain stump. A bay of 3.6 gets a sill 1 high, two jambs around an opening 1 wide and 1.9
        // high, and 0.7 of wall above.
        Shape wall = height < Head + 0.3f
            ? Piece(2, height, isBroken: true)
            : Piece(2, Sill, isBroken: false) + Piece(0.5f, Head - Sill, isBroken: false).Move(0.75f, Sill, 0).MirrorX()
                + Piece(2, height - Head, isBroken: height < 4.5f).Move(0, Head, 0)
                + Block(1.3f, 0.13f, Thickness + 0.2f, Cream).At(new(0, Sill - 0.05f, 0), new(0, Head - 0.02f, 0));
        // Centres the row on x = 0; dividing by 2f keeps the half step that an even number of bays
        // needs.
        return wall.Move((bay - (heights.Length - 1) / 2f) * 2, 0, 0);

        Shape Piece(float width, float tall, bool isBroken)
        {
            // Five bricks of 0.4 span exactly 2, so a broken piece has to be a full bay wide.
            Shape top = isBroken
                ? Many(5, step => Block(0.4f, dice.Between(0.08f, 0.55f), Thickness - 0.04f, dice.Vary(Brick)).Move(step * 0.4f - 0.8f, tall, 0))
                : Shape.Empty;
            // Made once and turned for the back, so both faces show the same pattern of bare
            // brick.
            Shape bricks = Courses(width, tall, new Vector2(0.4f, 0.2f), Brick, dice, share: 0.4f).Move(0, 0, Thickness / 2);
            return Block(width, tall, Thickness, dice.Vary(Stucco, 0.03f)) + bricks + bricks.Turn(y: 180) + top.Mossy(0.4f);
        }
    });

    /// <summary>
    /// Strewn puts low indices nearest the centre and the height falls from 0.2 to 0.05 with the
    /// index, which heaps the pile in the middle.
    /// </summary>
    private static Shape Rubble(Dice dice) =>
        Strewn(7, 0.7f, dice, index => Box(0.42f, 0.2f, 0.24f).Turn(z: dice.Spread(30)).Move(0, 0.2f - index * 0.025f, 0)
            .Paint(dice.Vary(index % 3 == 0 ? Stucco : Brick)));

    /// <summary>
    /// One clump per 0.7 of height plus one: a height of 3 gives five, from y = 0.3 to 3.1,
    /// narrowing from 0.62 to 0.42. From a height of about 9.1 the width would turn negative.
    /// </summary>
    private static Shape Ivy(Foliage leaves, float height, Dice dice) => leaves.Crown(
        [.. Enumerable.Range(0, (int)(height / 0.7f) + 1)
            .Select(step => new Clump(new(dice.Spread(0.3f), 0.3f + step * 0.7f, 0), new Vector3(0.62f - step * 0.05f, 0.5f, 0.34f)))], dice);
}
