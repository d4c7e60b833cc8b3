/*
 * Builds the furniture of roads and doorsteps, from benches and lamps to signs and a bicycle, by
 * joining simple solids around an origin at ground level. Most makers return a bare shape, while
 * the lantern returns a prop design that also records where its flame is. Thin panels for
 * lettering and pictures are set a few thousandths in front of the surface behind them, because
 * faces in the same plane would flicker.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;
using static Coilwalker.Content.Valley.Carpentry;

namespace Coilwalker.Content.Valley;

/// <summary>What stands beside roads and doors.</summary>
internal static class Roadside
{
    public static Shape Bench(Dice dice, int variant)
    {
        Color paint = variant == 0 ? Timber : Green.Mix(Sage, 0.3f);
        Shape end = Block(0.08f, 0.42f, 0.46f, Walnut) + Beam(new(0, 0.3f, -0.22f), new(0, 0.92f, -0.32f), 0.08f, 0.06f).Paint(Walnut);
        // The seat slats are 0.14 deep at a pitch of 0.16, which leaves a gap of 0.02. The back
        // slats retreat 0.03 for each 0.18 of height, to follow the slope of the end posts.
        return end.Move(0.7f, 0, 0).MirrorX() + Many(3, slat => Block(1.8f, 0.05f, 0.14f, dice.Vary(paint)).Move(0, 0.42f, slat * 0.16f - 0.14f))
            + Many(2, slat => Block(1.8f, 0.13f, 0.04f, dice.Vary(paint)).Move(0, 0.6f + slat * 0.18f, -0.23f - slat * 0.03f));
    }

    /// <summary>Laid for tea.</summary>
    public static Shape Table(Dice dice)
    {
        // Adding the row number shifts the colours by one on each new row. Check 4, above the red
        // check 0, gives 4 + 1 = 5 and so cream; without the shift the cloth would be striped.
        Shape cloth = Many(16, check => Panel(0.18f, 0.18f, (check + check / 4) % 2 == 0 ? Red : Cream).Move(check % 4 * 0.18f - 0.27f, check / 4 * 0.18f - 0.27f, 0));
        Shape samovar = Lathe(8, new(0.09f, 0), new(0.04f, 0.06f), new(0.15f, 0.16f), new(0.15f, 0.3f), new(0.05f, 0.38f), new(0.06f, 0.46f), new(0, 0.48f)).Metal(Brass);
        // The cross bar's top meets the underside of the side benches at 0.42, and the cloth lies
        // 0.01 above the boards' top at 0.77.
        return Many(4, board => Block(1.8f, 0.05f, 0.2f, dice.Vary(Ash * 0.9f)).Move(0, 0.72f, board * 0.21f - 0.315f))
            + Block(1.8f, 0.05f, 0.26f, Timber).Move(0, 0.42f, 0.72f).MirrorZ()
            + (Beam(new(0.65f, 0, 0.65f), new(0.65f, 0.72f, 0.2f), 0.07f, 0.09f).MirrorZ() + Box(0.06f, 0.08f, 1.65f).Move(0.65f, 0.38f, 0)).Paint(Walnut).MirrorX()
            + cloth.Turn(x: -90, y: 10).Move(0, 0.78f, 0) + samovar.Move(0.1f, 0.78f, 0) + Post(0.05f, 0.08f, Cream).At(new(-0.5f, 0.77f, 0.2f), new(0.6f, 0.77f, -0.2f));
    }

    public static PropDesign Lantern()
    {
        // One point serves both the lamp's shape and the design's light, so the two cannot drift
        // apart. The lamp's cap ends 0.42 higher, at 2.44, inside the arm it hangs from.
        var flame = new Vector3(0, 2.02f, 0.55f);
        return new PropDesign(Post(0.13f, 0.3f, Stone) + Block(0.12f, 2.6f, 0.12f, Walnut) + Box(0.07f, 0.08f, 0.8f).Move(0, 2.45f, 0.28f).Paint(Walnut)
            + Beam(new(0, 2.05f, 0), new(0, 2.45f, 0.35f), 0.05f, 0.05f).Paint(Walnut) + Lamp().Move(flame))
        {
            Lamp = flame,
        };
    }

    /// <summary>A four-sided lamp about its flame.</summary>
    public static Shape Lamp() =>
        Lathe(4, new(0.11f, -0.15f), new(0.17f, 0.15f)).Glazed(Lamplight.Mix(Glass, 0.4f))
        + (Lathe(4, new(0, 0.15f), new(0.23f, 0.15f), new(0.04f, 0.3f), new(0, 0.42f)) + Cone(0.06f, 0.06f, 0.13f, 4).Move(0, -0.18f, 0)).Paint(Charcoal);

    /// <summary>
    /// Four insulators start at -0.55 and step by 0.367, ending at 0.55, so the row is centred on
    /// the cross arm.
    /// </summary>
    public static Shape Pole() =>
        Post(0.12f, 4.8f, OldWood * 0.8f) + Block(0.2f, 1, 0.16f, Stone).Move(0, 0, 0.14f) + Box(1.3f, 0.09f, 0.08f).Move(0, 4.35f, 0.1f).Paint(OldWood)
        + Post(0.05f, 0.14f, Cream, 5).Move(-0.55f, 4.4f, 0.1f).Repeat(4, Vector3.Right * 0.367f)
        + Stick(new(0.45f, 4.33f, 0.1f), new(0, 3.85f, 0.1f), 0.02f, Iron, 3).MirrorX();

    /// <summary>
    /// Turning each twig 49 degrees past the last keeps later laps off the earlier ones: twig 8
    /// comes round to 32 degrees, between twigs 0 and 1.
    /// </summary>
    public static Shape StorkNest(Dice dice) =>
        Post(0.13f, 3.4f, OldWood * 0.8f) + Lathe(8, new(0, 3.3f), new(0.6f, 3.45f), new(0.55f, 3.65f), new(0, 3.55f)).Paint(Bark * 1.3f)
        + Many(22, twig => Stick(new(-0.45f, dice.Between(3.4f, 3.7f), 0.55f), new(0.45f, dice.Between(3.4f, 3.7f), dice.Between(0.45f, 0.7f)), 0.022f,
            dice.Vary(OldWood, 0.25f), 3).Turn(y: twig * 49))
        + Animals.Stork().Move(0, 3.55f, 0);

    public static Shape Signpost(Dice dice)
    {
        Shape finger = Extrude([new(-0.1f, -0.1f), new(0.68f, -0.1f), new(0.84f, 0), new(0.68f, 0.1f), new(-0.1f, 0.1f)], 0.05f);
        Shape lettering = Many(4, word => Panel(0.09f, 0.06f, Walnut).Move(0.15f + word * 0.13f, 0, 0.03f)).MirrorZ();
        // One colour for each of the three arms; more arms than colours would run past the end of
        // this array.
        Color[] paints = [Cream, Straw, Palette.Sky];
        // The finger is painted before the lettering joins it, or the letters would lose their own
        // colour. It is moved 0.08 outwards before turning, so that it swings around the post
        // instead of through it.
        return Post(0.07f, 2.15f, Walnut) + Many(3, arm => (finger.Paint(paints[arm]) + lettering).Move(0, 0, 0.08f).Turn(z: dice.Spread(6), y: arm * 160 + 10)
            .Move(0, 1.92f - arm * 0.28f, 0)) + Strewn(4, 0.25f, dice, _ => Rock(new Vector3(0.13f), Stone, dice));
    }

    public static Shape StopSign()
    {
        Shape bus = Panel(0.44f, 0.24f, Cream) + Panel(0.09f, 0.08f, Blue).Move(-0.13f, 0.04f, 0.004f).Repeat(3, Vector3.Right * 0.13f)
            + Disc(0.05f, Cream).Move(0.12f, -0.14f, 0).MirrorX();
        // Layers rise in small steps from the board's face at 0.02: blue at 0.025, the bus at 0.03
        // and its windows at 0.034. Mirroring then gives the back the same picture.
        Shape plate = Box(0.68f, 0.68f, 0.04f).Paint(Cream) + (Panel(0.6f, 0.6f, Blue) + bus.Move(0, 0.02f, 0.005f)).Move(0, 0, 0.025f).MirrorZ();
        Shape timetable = Box(0.4f, 0.46f, 0.04f).Paint(Yellow) + Panel(0.3f, 0.025f, Charcoal).Move(0, -0.15f, 0.025f).Repeat(5, Vector3.Up * 0.075f);
        // Five bands of 0.4 bring the post to 2.0, just inside the plate, whose lower edge is at
        // 1.96.
        return Many(5, band => Post(0.045f, 0.4f, band % 2 == 0 ? Cream : Charcoal).Move(0, band * 0.4f, 0)) + plate.Move(0, 2.3f, 0)
            + timetable.Move(0, 1.4f, 0.06f) + Post(0.2f, 0.12f, Stone);
    }

    /// <summary>
    /// Faces centred above 0.56 form the red cap, so the split follows the arch's own faces and not
    /// an exact line.
    /// </summary>
    public static Shape Milestone() =>
        Extrude(Joinery.Arch(0.48f, 0.75f), 0.26f, 0.03f).PaintFaces(centre => centre.Y > 0.56f ? Red : Cream)
        + Panel(0.06f, 0.16f, Charcoal).Move(0.06f, 0.33f, 0.135f).MirrorX();

    public static Shape Bicycle()
    {
        (Vector3 back, Vector3 front, Vector3 crank) = (new(-0.55f, 0.34f, 0), new(0.55f, 0.34f, 0), new(-0.1f, 0.3f, 0));
        (Vector3 saddle, Vector3 stem) = (new(-0.26f, 0.85f, 0), new(0.38f, 0.88f, 0));
        // Each stick is a full diameter, so five of them make ten spokes. The count has to be odd:
        // with an even one, half the sticks would lie on top of the others.
        Shape wheel = Torus(0.32f, 0.028f, 12, 3).Turn(x: 90).Paint(Rubber) + Stick(new(-0.3f, 0, 0), new(0.3f, 0, 0), 0.007f, Steel, 3).Around(5, Vector3.Forward);
        (Vector3, Vector3)[] tubes = [(back, crank), (back, saddle), (crank, saddle), (crank, stem), (saddle, stem), (stem, front)];
        // Tubes share the named joints, so moving a joint carries its tubes along. The handlebar
        // and basket have numbers of their own and must be moved by hand if the stem is.
        Shape frame = Shape.Merge(tubes.Select(tube => Stick(tube.Item1, tube.Item2, 0.024f, Red)));
        Shape fittings = Ellipsoid(0.14f, 0.04f, 0.08f, 6).Move(saddle + Vector3.Up * 0.06f).Paint(Walnut)
            + Tube([new(0.25f, 1, 0.26f), new(0.38f, 0.96f, 0.1f), new(0.38f, 0.96f, -0.1f), new(0.25f, 1, -0.26f)], 0.018f, 4).Metal(Steel)
            + Cone(0.12f, 0.2f, 0.16f, 6).Move(0.58f, 0.84f, 0).Paint(Rope);
        // The lean comes last, so that wheels, frame and fittings tip together about the ground
        // line.
        return (wheel.At(back, front) + frame + fittings).Turn(x: -10);
    }
}
