/*
 * Assembles cottages, a cabin, a workshop, a barn, sheds and a hangar out of walls, roofs and
 * joinery. Parts are built around the origin, with the front facing positive z, then moved to
 * their wall; those for the back and the ends are moved out first and turned about y afterwards.
 * Roofs are put together at height zero and lifted to just under the top of the walls, so that no
 * gap shows. Methods that return a PropDesign add a chimney point to the shape, the others return
 * the bare shape. Random variation comes from the dice passed in.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;
using static Coilwalker.Content.Valley.Carpentry;

namespace Coilwalker.Content.Valley;

/// <summary>The houses that people live and work in.</summary>
internal static class Houses
{
    /// <summary>
    /// Must equal the number of entries in Styles, since Cottage indexes that table with its
    /// variant unchecked: 0 to 5 are valid.
    /// </summary>
    public const int CottageStyles = 6;

    /// <summary>
    /// Two values also choose how a cottage is built: walls of exactly Timber become logs, and
    /// Thatch gives a hipped roof. Mixing another colour into Timber would therefore turn the log
    /// house into a plain block with corner posts.
    /// </summary>
    private static readonly (Color Walls, Color Trim, Roofing Roof)[] Styles =
    [
        (Plaster, Blue.Mix(Palette.Sky, 0.3f), Roofing.Thatch),
        (Palette.Sky.Mix(Plaster, 0.45f), Navy.Mix(Blue, 0.5f), Roofing.Tiles),
        (Timber, Palette.Sky, Roofing.Tin(Green.Mix(Sage, 0.3f))),
        (Straw.Mix(Plaster, 0.5f), Green, Roofing.Slates),
        (Plaster, Red, Roofing.Thatch),
        (Plaster.Mix(Copper, 0.25f), Teal, Roofing.Tiles),
    ];

    public static PropDesign Cottage(Dice dice, int variant)
    {
        const float Width = 6.8f, Depth = 4.4f, Eaves = 2.6f, Rise = 1.9f;
        (Color color, Color trim, Roofing roofing) = Styles[variant];
        bool isThatched = roofing == Roofing.Thatch;
        // The corner posts are set 0.09 in from the corner but are 0.13 from middle to face, so
        // they stand 0.04 proud of the wall. The two mirrors turn one post into four.
        Shape walls = color == Timber
            ? LogWalls(Width - 0.15f, Eaves, Depth - 0.15f, color, dice)
            : Block(Width, Eaves, Depth, color).Subdivide(1.5f).Mottle(color * 0.93f, 1.2f)
                + Block(0.26f, Eaves, 0.26f, Cream).Move(Width / 2 - 0.09f, 0, Depth / 2 - 0.09f).MirrorX().MirrorZ();
        Shape plinth = Block(Width + 0.2f, 0.42f, Depth + 0.2f, isThatched ? trim.Mix(Slate, 0.4f) : Stone);
        // A thatched roof slopes at the ends too and so has no gables. The other roofs need gables
        // to close their ends, and carry a small window in each.
        Shape roof = isThatched
            ? roofing.Roof(Width + 1, Depth + 1, Rise + 0.3f, dice, hip: 1.9f)
            : roofing.Roof(Width + 0.7f, Depth + 0.8f, Rise, dice) + Joinery.Gables(Width, Depth + 0.5f, Rise - 0.15f, trim.Mix(Cream, 0.35f), dice)
                + Joinery.Window(0.45f, 0.5f, Cream).Move(0, 0.75f, Width / 2).Turn(y: 90).MirrorX();

        Shape front = Joinery.ShutteredWindow(trim, dice, hasFlowers: true).Move(2.15f, 1.4f, 0).MirrorX() + Porch(trim, roofing, dice);
        Shape plain = Joinery.ShutteredWindow(trim, dice).Move(0, 1.4f, 0);
        // Order matters here: a window is moved out by half the house's depth or width and then
        // turned, which swings it round to the back or an end. Turned first, it would still be
        // moved towards the front.
        Shape openings = front.Move(0, 0, Depth / 2) + plain.Move(1.6f, 0, Depth / 2).MirrorX().Turn(y: 180)
            + plain.Move(0, 0, Width / 2).Turn(y: 90).MirrorX();
        // The chimney's foot is at 2.6 + 1.1 = 3.7, lower than the ridge at about 4.45, so the
        // stack rises out of the roof. The Chimney point lies 1.6 above this foot, just over the
        // stack of 1.5.
        var flue = new Vector3(1.1f, Eaves + 1.1f, -0.6f);
        // Rough is the simplified house from Massing and has to follow the same measurements. Its
        // roof narrows along x by the hip: 1 - 2 * 1.9 / 6.8 leaves a ridge of about 0.44 of the
        // length for thatch, while a hip of 0 keeps it whole.
        return new PropDesign(walls + plinth + roof.Move(0, Eaves - 0.05f, 0) + openings
            + Joinery.Chimney(1.5f, isThatched ? Plaster : Brick).Move(flue))
        {
            Rough = Massing(Width, Depth, Eaves, Rise, color, roofing.Color, hip: isThatched ? 1.9f : 0),
            Chimney = flue + Vector3.Up * 1.6f,
        };
    }

    public static PropDesign Cabin(Dice dice)
    {
        // Door and window are set side by side in the plane z = 0, then moved together to 2.05,
        // which is 0.1 in front of the middle of the 3.9 deep log walls' face.
        Shape front = Joinery.Door(0.9f, 1.8f, Walnut, dice).Move(-1.2f, 0, 0) + Joinery.ShutteredWindow(Green, dice).Move(1, 1.3f, 0);
        Shape roof = Roofing.Shingles.Roof(6.3f, 5, 1.7f, dice) + Joinery.Gables(5.2f, 4.4f, 1.5f, Timber, dice);
        var flue = new Vector3(-1.6f, 3, -0.7f);
        return new PropDesign(LogWalls(5.3f, 2.4f, 3.9f, Leather.Mix(Timber, 0.5f), dice) + front.Move(0, 0, 2.05f) + roof.Move(0, 2.35f, 0)
            + Joinery.Window(0.7f, 0.7f, Cream).Move(0, 1.3f, 2.75f).Turn(y: 90).MirrorX() + Joinery.Chimney(1.5f, Stone).Move(flue))
        {
            Chimney = flue + Vector3.Up * 1.6f,
        };
    }

    public static PropDesign Workshop(Dice dice)
    {
        Shape walls = Block(5.5f, 2.7f, 4.1f, Plaster * 0.92f)
            + AllRound(5.5f, 4.1f, side => Courses(side, 2.6f, new Vector2(0.42f, 0.2f), Brick, dice, share: 0.48f));
        // The swallow is lifted 0.01 off the disc, because two faces in the same plane would
        // flicker.
        Shape sign = Disc(0.36f, Teal, 10) + Joinery.Swallow(Cream).Scale(0.58f).Move(0, 0, 0.01f);
        Shape front = Joinery.Gates(2.3f, 2.1f, Teal, dice).Move(-0.9f, 0, 0) + Joinery.Window(1.1f, 0.7f, Cream).Move(1.6f, 1.2f, 0)
            + sign.Move(1.6f, 2.1f, 0.05f);
        Shape roof = Roofing.Tin(Slate.Mix(Steel, 0.4f)).Roof(6.1f, 4.7f, 1.3f, dice) + Joinery.Gables(5.5f, 4.3f, 1.2f, OldWood, dice);
        // Stovepipe and Chimney point both hang on flue, so moving it keeps them together.
        var flue = new Vector3(1.8f, 3.2f, -0.8f);
        Shape stovepipe = Post(0.13f, 1.4f, Iron) + Cone(0.26f, 0.18f, sides: 6).Move(0, 1.58f, 0).Paint(Rust);
        return new PropDesign(walls + front.Move(0, 0, 2.07f) + roof.Move(0, 2.68f, 0) + stovepipe.Move(flue))
        {
            Chimney = flue + Vector3.Up * 1.6f,
        };
    }

    public static Shape Barn(Dice dice)
    {
        Color paint = Red.Mix(Walnut, 0.35f);
        // The post is centred on the corner of the 8.8 by 5.8 box, so part of it shows on both
        // faces; the mirrors make the other three.
        Shape trim = Block(0.22f, 3.1f, 0.22f, Cream).Move(4.4f, 0, 2.9f).MirrorX().MirrorZ();
        Shape front = Joinery.Gates(3, 2.5f, paint * 0.9f, dice) + Joinery.Window(0.7f, 0.6f, Cream).Move(3, 1.8f, 0).MirrorX();
        // The loft doors belong to the roof group, so their height counts from the eaves: 3.05 +
        // 0.25 puts them at 3.3. The turn carries them to the gable ends.
        Shape loft = Joinery.Gates(1.3f, 1.1f, paint * 0.9f, dice).Move(0, 0.25f, 4.42f).Turn(y: 90).MirrorX();
        Shape roof = Roofing.Shingles.Roof(9.6f, 6.7f, 2.3f, dice) + Joinery.Gables(8.8f, 6.2f, 2.1f, paint, dice) + loft;
        return BoardedBox(8.8f, 3.1f, 5.8f, paint, dice) + Block(9, 0.35f, 6, Stone) + trim + front.Move(0, 0.1f, 3)
            + roof.Move(0, 3.05f, 0);
    }

    public static Shape Shed(Dice dice, int variant)
    {
        // Variant 0 is the grey shed with a tin roof; any other number gives the teal one with
        // shingles.
        Color wood = variant == 0 ? OldWood : Teal.Mix(Driftwood, 0.55f);
        Roofing roofing = variant == 0 ? Roofing.Tin(Rust.Mix(Red, 0.3f)) : Roofing.Shingles;
        Shape front = Joinery.Door(0.8f, 1.6f, Timber, dice).Move(-0.6f, 0, 0) + Joinery.Window(0.5f, 0.45f, Cream).Move(0.7f, 1.15f, 0);
        return BoardedBox(2.9f, 1.9f, 2.3f, wood, dice) + front.Move(0, 0, 1.16f)
            + (roofing.Roof(3.4f, 2.9f, 0.85f, dice) + Joinery.Gables(2.9f, 2.5f, 0.75f, wood, dice)).Move(0, 1.86f, 0);
    }

    public static Shape Hangar(Dice dice)
    {
        const float Radius = 4.4f, Length = 7.8f;
        // The half-cylinder is 4 bays long and 14 strips round, 56 sheets in all. Sheet 17 is bay
        // 1, strip 3: it spans about 38.6 to 51.4 degrees and z from -1.95 to 0.
        Shape sheets = Many(14 * 4, sheet =>
        {
            (int bay, int arc) = Math.DivRem(sheet, 14);
            // Each sheet gets a slightly larger radius of its own, up to 0.04, so neighbours do
            // not lie quite flush.
            Vector2[] edge = Outlines.Arc(Radius + dice.Between(0, 0.04f), arc * 180f / 14, (arc + 1) * 180f / 14, 1);
            (float back, float front) = (bay * Length / 4 - Length / 2, (bay + 1) * Length / 4 - Length / 2);
            // With a chance of 0.18 about ten of the 56 sheets come out rusty.
            return Polygon(new(edge[0], back), new(edge[1], back), new(edge[1], front), new(edge[0], front))
                .Paint(dice.Vary(dice.Happens(0.18f) ? Rust.Mix(Steel, 0.25f) : Steel.Mix(Sage, 0.5f), 0.06f));
        });
        Shape rib = Strap(Outlines.Arc(Radius + 0.03f, 0, 180, 14).AtDepth(0), 0.12f, 0.16f, Vector3.Forward).Paint(Slate);
        Shape end = Polygon(Outlines.Arc(Radius, 0, 180, 14).AtDepth(0)).Paint(Navy.Mix(Teal, 0.4f));
        Shape front = Joinery.Gates(4, 2.6f, Timber, dice) + (Disc(0.68f, Cream, 14) + Joinery.Swallow(Navy).Move(0, 0, 0.01f)).Move(0, 3.45f, 0.03f)
            + Joinery.Window(0.7f, 0.7f, Cream).Move(3, 1.4f, 0).MirrorX();
        // Five ribs at a quarter of the length cover both ends and the three seams between bays.
        // The end wall is mirrored to close both sides, while gates and windows go on the front
        // only.
        return sheets + rib.Move(0, 0, -Length / 2).Repeat(5, Vector3.Forward * Length / 4) + end.Move(0, 0, Length / 2).MirrorZ()
            + front.Move(0, 0, Length / 2);
    }

    /// <summary>
    /// The porch roof is made with its ridge along x and turned by 90 degrees, so the ridge runs
    /// out from the wall and a gable faces the visitor. It takes the house's own roofing and trim,
    /// and the door is raised 0.3 to clear the step of 0.28.
    /// </summary>
    private static Shape Porch(Color trim, Roofing roofing, Dice dice) =>
        Joinery.Door(0.9f, 1.75f, trim, dice).Move(0, 0.3f, 0.06f) + Block(1.6f, 0.28f, 0.6f, Limestone).Move(0, 0, 0.35f)
        + Block(0.1f, 2.3f, 0.1f, Cream).Move(0.75f, 0, 0.62f).MirrorX()
        + (roofing.Roof(1.7f, 2.1f, 0.75f, dice) + Joinery.Gables(1.4f, 1.8f, 0.62f, trim, dice)).Turn(y: 90).Move(0, 2.3f, 0.05f);

    /// <summary>A house as two plain solids, a little inside the real one.</summary>
    private static Shape Massing(float width, float depth, float eaves, float rise, Color walls, Color roof, float hip) =>
        Block(width - 0.1f, eaves, depth - 0.1f, walls)
        + Block(width + 0.6f, rise, depth + 0.7f, roof).Taper(1 - 2 * hip / width, 0).Move(0, eaves - 0.1f, 0);
}
