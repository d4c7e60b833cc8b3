/*
 * Assembles buildings by adding primitive shapes, standing them on y = 0 with their fronts towards
 * +z. Parts are mostly shaped about their own origin and moved into place last, so an offset in a
 * closing sum often depends on sizes set further up. The mill and the windmill come back as a
 * design with a separate rotor, the rest as a single shape. No state is kept here: variation comes
 * from the dice, which callers pass in and the builders hand on to their helpers.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;
using static Coilwalker.Content.Valley.Carpentry;

namespace Coilwalker.Content.Valley;

/// <summary>The buildings that give a place its face.</summary>
internal static class Landmarks
{
    public static Shape Shelter(Dice dice)
    {
        Shape back = Block(4.2f, 2.35f, 0.22f, Plaster).Subdivide(0.9f).Move(0, 0, -0.8f);
        // The outline is read as depth and height: a full-height wall at the back and a sill 1
        // high in front, on which the teal post stands to carry the roof. The base block spans z
        // -0.92 to 0.48, just past the outline at both ends.
        Shape side = Silhouette([new(-0.9f, 0), new(0.45f, 0), new(0.45f, 1), new(0, 1.15f), new(0, 2.35f), new(-0.9f, 2.35f)], 0.22f).Paint(Plaster)
            + Block(0.26f, 0.4f, 1.4f, Teal).Move(0, 0, -0.22f) + Block(0.12f, 1.4f, 0.12f, Teal).Move(0, 1, 0.36f);
        Shape seat = Many(2, slat => Block(3.7f, 0.06f, 0.2f, dice.Vary(Timber)).Move(0, 0.44f, -0.52f + slat * 0.23f))
            + Block(0.14f, 0.44f, 0.4f, Stone).Move(1.4f, 0, -0.4f).MirrorX();
        Shape roof = Roofing.Tiles.Roof(4.9f, 1.9f, 0.62f, dice, hip: 0.7f).Move(0, 2.38f, -0.3f);
        // Fifteen teeth, 0.3 wide and 0.3 apart, run from -2.1 to 2.1 and touch edge to edge. A
        // new count needs a new offset to stay centred.
        Shape valance = Many(15, tooth => Extrude([new(-0.15f, 0), new(0, -0.16f), new(0.15f, 0)], 0.03f).Move(tooth * 0.3f - 2.1f, 2.36f, 0.56f));
        return back + Mosaic(dice).Move(0, 0.62f, -0.68f) + side.Move(2.05f, 0, 0).MirrorX() + seat + roof + valance.Paint(Teal);
    }

    public static Shape Chapel(Dice dice)
    {
        var roofing = Roofing.Tin(Teal.Mix(Green, 0.4f)) with { Weathered = Teal * 0.85f };
        // The roof is made along x and turned to follow the nave along z. The side windows are
        // likewise laid out in a row at z = 2.6, half the nave's width, so that the quarter turn
        // lands them on a side wall and the mirror fills the other.
        Shape nave = Block(5.2f, 3.2f, 6.2f, Plaster).Subdivide(1.5f) + Block(5.4f, 0.5f, 6.4f, Stone) + Block(5.4f, 0.18f, 6.4f, Cream).Move(0, 3, 0)
            + roofing.Roof(6.9f, 5.9f, 1.5f, dice, hip: 2.4f).Turn(y: 90).Move(0, 3.2f, 0)
            + Joinery.ArchedWindow(0.6f, 1.4f, Blue.Mix(Palette.Sky, 0.5f)).Move(-1.9f, 1.1f, 2.6f).Repeat(3, Vector3.Right * 1.9f).Turn(y: 90).MirrorX()
            + Joinery.ArchedWindow(0.45f, 1.2f, Blue.Mix(Palette.Sky, 0.5f)).Move(2, 1.2f, 3.1f).MirrorX().MirrorZ()
            + (Post(0.72f, 1, Plaster, 8) + Onion(0.95f, Blue).Move(0, 0.95f, 0)).Move(0, 4.3f, 0);
        Shape belfry = Block(0.32f, 1.2f, 0.32f, Plaster).Move(0.85f, 0, 0.85f).Around(4)
            + Lathe(8, new(0.42f, 0.3f), new(0.27f, 0.55f), new(0.2f, 0.9f), new(0, 1)).Metal(Brass)
            + Block(2.2f, 0.2f, 2.2f, Cream).Move(0, 1.2f, 0) + roofing.Roof(2.6f, 2.6f, 0.8f, dice, hip: 1.3f).Move(0, 1.4f, 0)
            + Onion(0.5f, Gold).Move(0, 2, 0);
        // The walnut arch is narrower but 0.06 deeper than the blue one, so it stands proud and
        // reads as a door in its surround. The cross sits at 0.13, the front of the walnut.
        Shape portal = Extrude(Joinery.Arch(1.7f, 2.5f), 0.2f).Paint(Blue.Mix(Palette.Sky, 0.5f)) + Extrude(Joinery.Arch(1.3f, 2.3f), 0.26f).Paint(Walnut)
            + Joinery.Cross(0.8f, Brass).Move(0, 1.1f, 0.13f) + Block(2.2f, 0.16f, 0.8f, Limestone).Move(0, 0, 0.3f);
        Shape tower = Block(2.6f, 3.3f, 3, Plaster).Subdivide(1.5f) + Block(2.8f, 0.5f, 3.2f, Stone) + Block(2.85f, 0.2f, 3.2f, Cream).Move(0, 3.3f, 0)
            + portal.Move(0, 0, 1.52f) + belfry.Move(0, 3.5f, 0);
        // The nave's wall now ends at z = 1.6 and the tower's begins at 1.5, an overlap that
        // leaves no gap between them.
        return nave.Move(0, 0, -1.5f) + tower.Move(0, 0, 3);
    }

    /// <summary>The river runs along its +x side.</summary>
    public static PropDesign Mill(Dice dice)
    {
        Shape upper = Block(6, 1.5f, 6.9f, Plaster) + AllRound(6, 6.9f, side => Framing(side, 1.5f));
        Shape roof = Roofing.Tiles.Roof(7.6f, 6.7f, 2.1f, dice) + Joinery.Gables(6.9f, 6.2f, 1.95f, Timber, dice);
        // Laid out against z = 0 and later moved to 3.4, the face of the stone storey. The plaster
        // above is 0.05 further out, hence the extra 0.1 on the upper windows and the loft door.
        Shape front = Joinery.Door(1.2f, 1.8f, Green, dice).Move(-1.1f, 0, 0) + Joinery.ShutteredWindow(Green, dice, hasFlowers: true).Move(1.4f, 1.25f, 0)
            + Joinery.Window(0.6f, 0.7f, Cream).Move(1.5f, 2.85f, 0.1f).MirrorX() + Joinery.Door(0.8f, 1, Walnut, dice).Move(0, 3.7f, 0.1f)
            + Beam(new(0, 5, 0), new(0, 5, 1.1f), 0.16f, 0.16f).Paint(Walnut) + Stick(new(0, 5, 1), new(0, 3.3f, 1), 0.02f, Rope)
            + Goods.Sack(dice).Move(0, 2.6f, 1);
        Shape sides = Joinery.Window(0.6f, 0.7f, Cream).Move(2, 2.85f, 3.02f).MirrorX().Turn(y: 90).MirrorX();
        // Shared by the axle and the rotor, so the wheel stays on its axle when this moves. Along
        // x the paddles reach from 4.35 to 5.45, between the stone race ending at 4 and the outer
        // post starting at 5.65.
        var hub = new Vector3(4.9f, 1.05f, 0);
        Shape race = StoneBox(1.2f, 1.9f, 6, Stone, dice).Move(3.4f, -1.4f, 0) + Block(0.5f, 2.7f, 0.7f, Walnut).Move(5.9f, -1.4f, 0)
            + Rod(hub with { X = 2.8f }, hub with { X = 6.1f }, 0.16f).Paint(Walnut);
        return new PropDesign(StoneBox(5.8f, 2.1f, 6.8f, Limestone, dice) + upper.Move(0, 2.1f, 0) + roof.Turn(y: 90).Move(0, 3.55f, 0)
            + front.Move(0, 0, 3.4f) + sides + race)
        {
            Rotor = new RotorDesign(MillWheel(dice), hub, Vector3.Right, DegreesPerSecond: -22),
        };
    }

    public static PropDesign Windmill(Dice dice)
    {
        // An octagon whose sides lie 2 from the axis needs faces about 1.66 wide; 1.7 lets
        // neighbours overlap slightly at the corners.
        Shape tower = Many(8, side => (Boards(1.7f, 4.2f, OldWood, dice) + Panel(1.7f, 4.2f, Bark).Move(0, 2.1f, 0)).Move(0, 0, 2).Turn(y: side * 45))
            .Taper(0.66f).Move(0, 0.5f, 0);
        Shape cap = Roofing.Tiles.Roof(3.2f, 3.2f, 1.3f, dice) + Joinery.Gables(2.8f, 2.9f, 1.2f, Cream, dice);
        Shape lattice = Many(7, rung => Box(0.95f, 0.05f, 0.05f).Move(0.42f, 0.9f + rung * 0.42f, 0.03f)).Paint(Walnut);
        Shape sail = Block(0.12f, 3.6f, 0.1f, Walnut) + lattice + Panel(0.8f, 2.5f, Cream).TwoSided().Move(0.48f, 2.16f, 0);
        // The door leans back 9 degrees to follow the taper: the wall comes in by 0.68 over a
        // height of 4.2.
        return new PropDesign(Post(2.25f, 0.55f, Stone, 8).Turn(y: 22.5f) + tower + cap.Turn(y: 90).Move(0, 4.65f, 0)
            + Joinery.Door(0.8f, 1.6f, Red, dice).Turn(x: -9).Move(0, 0.4f, 2.06f) + Joinery.Window(0.45f, 0.55f, Cream).Move(0, 3, 1.63f).Around(4)
            + Rod(new(0, 4.9f, 1), new(0, 4.9f, 2.2f), 0.16f).Paint(Walnut))
        {
            // The sail is modelled upwards from the hub and copied around it, so the hub must stay
            // on the axle at y = 4.9. At its lowest a tip passes y = 1.3, where the wall is about
            // 1.87 out and the sails turn at 2.1.
            Rotor = new RotorDesign(sail.Turn(y: 12).Around(4, Vector3.Forward), new Vector3(0, 4.9f, 2.1f), Vector3.Forward, DegreesPerSecond: 16),
        };
    }

    /// <summary>The merchant stands behind it, under the awning.</summary>
    public static Shape Stall(Dice dice)
    {
        Shape awning = Many(9, stripe => (Polygon(new(0, 0, 0.5f), new(0.36f, 0, 0.5f), new(0.36f, 0.4f, -0.7f), new(0, 0.4f, -0.7f))
                + Polygon(new(0, 0, 0.5f), new(0, -0.12f, 0.52f), new(0.18f, -0.22f, 0.52f), new(0.36f, -0.12f, 0.52f), new(0.36f, 0, 0.5f)))
            .TwoSided().Paint(stripe % 2 == 0 ? Red : Cream).Move(stripe * 0.36f - 1.62f, 0, 0));
        // Heights follow the awning's slope once it is moved: about 2.83 at the back post and 2.48
        // at the front one. Change slope or offset and these must change too.
        Shape posts = Post(0.05f, 2.85f, Walnut).Move(1.5f, 0, -2.1f) + Post(0.05f, 2.5f, Walnut).Move(1.5f, 0, -1.05f);
        // Indexed by tray below, so it needs at least as many colours as there are trays.
        Color[] wares = [Red, Yellow, Grass];
        Shape trays = Many(3, tray => Goods.FruitCrate(wares[tray], dice).Scale(0.9f).Turn(x: 12).Move(tray * 0.85f - 0.85f, 0.9f, 0.05f));
        return BoardedBox(2.7f, 0.82f, 0.8f, Teal.Mix(Sage, 0.4f), dice) + Block(2.9f, 0.06f, 0.95f, Ash).Move(0, 0.82f, 0) + trays
            + posts.MirrorX() + awning.Move(0, 2.45f, -1.45f);
    }

    /// <summary>A sun over the fields and the river, in tiles.</summary>
    private static Shape Mosaic(Dice dice) => Many(20 * 9, index =>
    {
        const float Tile = 0.19f;
        // Integer division gives rows 0 to 8, while x is centred on the wall: index 47 is column 7
        // of row 2, at (-2.5, 2).
        var at = new Vector2(index % 20 - 9.5f, index / 20);
        Vector2 fromSun = at - new Vector2(0, 3);
        // The order of the arms matters. Tiles in rows 0 and 1 that miss the wave fall through to
        // grass, and row 2 is leaf. From row 3 up, a tile at (0.5, 5) is 2.06 from the sun's
        // centre and orange; at (0.5, 6) it is 3.04 away and goes to the twelve rays or the sky
        // between them.
        Color color = at.Y switch
        {
            < 1.5f when at.Y < 0.6f + Maths.Sin(at.X * 45) => Blue,
            < 3 => at.Y > 1.5f ? Leaf : Grass,
            _ when fromSun.Length() < 2.8f => Orange,
            _ => Maths.Cos(Maths.Atan2(fromSun.Y, fromSun.X) * 12) > 0.1f ? Gold : Palette.Sky,
        };
        return Panel(Tile - 0.015f, Tile - 0.015f, dice.Vary(color, 0.07f)).Glow(0.22f).Move(at.X * Tile, at.Y * Tile, 0);
    });

    /// <summary>
    /// The profile has a widest radius of 1 and a height of 2, so scaling by the radius sizes the
    /// dome. The cross is added afterwards and stays 0.9 whatever the radius, its foot sunk just
    /// below the tip.
    /// </summary>
    private static Shape Onion(float radius, Color color) =>
        Lathe(10, Curves.Profile([new(0.7f, 0), new(1, 0.5f), new(0.7f, 1.1f), new(0.2f, 1.55f), new(0.03f, 2)], 2)).Scale(radius).Enamel(color)
        + Joinery.Cross(0.9f, Gold).Shine(0.8f).Move(0, radius * 1.9f, 0);

    /// <summary>
    /// Built about its middle, then raised to stand on y = 0 for AllRound. The rails lie 0.005 in
    /// front of the uprights so that coplanar faces don't flicker. At 52 degrees the braces rise
    /// about 1.43 in a wall 1.5 high; another angle or length could push them past the rails.
    /// </summary>
    private static Shape Framing(float width, float height) =>
        (Panel(0.16f, height, Walnut).Move(-width / 2 + 0.08f, 0, 0).Repeat(4, Vector3.Right * (width - 0.16f) / 3)
            + Panel(width, 0.18f, Walnut).At(new(0, 0.09f - height / 2, 0.005f), new(0, height / 2 - 0.09f, 0.005f))
            + Panel(0.12f, height * 1.45f, Walnut).Turn(z: 52).MirrorX()).Move(0, height / 2, 0.02f);

    /// <summary>
    /// Two rims at x = -0.5 and 0.5, bridged by paddles 1.1 long; sixteen steps of 22.5 degrees
    /// close the circle. It is centred on the origin because the rotor supplies the hub.
    /// </summary>
    private static Shape MillWheel(Dice dice) =>
        Wheel(1.85f, Walnut).Scale(2, 1, 1).Move(0.5f, 0, 0).MirrorX()
        + Many(16, paddle => Box(1.1f, 0.5f, 0.06f).Move(0, 1.68f, 0).Turn(x: paddle * 22.5f).Paint(dice.Vary(OldWood)));
}
