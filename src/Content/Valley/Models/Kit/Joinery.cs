/*
 * Assembles house fittings and trim from boxes, panels, boards and flat outlines, each returned as
 * one finished shape. Parts are painted, set a few hundredths apart in z so that their faces do
 * not share a plane, and joined with +. Symmetrical pieces are modelled on one side and mirrored.
 * Panes go through Glazed, so that they carry the Glazing finish. Whatever is uneven comes from
 * the caller's dice, so the order of calls affects the result.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;
using static Coilwalker.Content.Valley.Carpentry;

namespace Coilwalker.Content.Valley;

/// <summary>Windows, doors and other fittings. Each faces +z from a wall at z = 0.</summary>
internal static class Joinery
{
    /// <summary>Marks the panes that light up at night.</summary>
    public static readonly Finish Glazing = new(Shine: 0.61f);

    private static readonly Color DarkGlass = Navy.Mix(Glass, 0.35f);

    /// <summary>
    /// Without a colour the pane falls back to DarkGlass. A pane painted by Paint alone would lack
    /// the finish that marks it.
    /// </summary>
    public static Shape Glazed(this Shape shape, Color? color = null) => shape.Paint(color ?? DarkGlass, Glazing);

    /// <summary>Centred on the origin.</summary>
    public static Shape Window(float width, float height, Color frame) =>
        Box(width + 0.18f, height + 0.18f, 0.1f).Paint(frame)
        + Panel(width, height, frame).Glazed().Move(0, 0, 0.055f)
        + (Panel(0.05f, height, frame) + Panel(width, 0.05f, frame).Move(0, height * 0.15f, 0)).Move(0, 0, 0.08f);

    /// <summary>
    /// Centred like the plain window it wraps. The frame reaches 0.43 to each side and a shutter
    /// spans 0.44 to 0.80, so the two just clear each other.
    /// </summary>
    public static Shape ShutteredWindow(Color shutters, Dice dice, bool hasFlowers = false)
    {
        Shape shutter = Box(0.36f, 0.98f, 0.07f).Paint(shutters) + Disc(0.09f, Cream, 4).Scale(0.8f, 1.5f, 1).Move(0, 0.1f, 0.04f);
        // The base sits at 0.52, which is the top edge of the frame: (0.86 + 0.18) / 2.
        Shape pediment = Extrude([new(-0.55f, 0), new(0.55f, 0), new(0, 0.24f)], 0.14f).Move(0, 0.52f, 0).Paint(shutters);
        Shape window = Window(0.68f, 0.86f, Cream) + shutter.Move(0.62f, 0, 0.02f).MirrorX() + pediment;
        // The dice are used only below this point, so a window without flowers draws nothing from
        // them.
        if (!hasFlowers)
            return window;

        // Runs from -0.36 to 0.36 in steps of 0.18, red at the even places and leaf green between
        // them.
        Shape blooms = Many(5, bloom => Rock(new Vector3(0.11f), bloom % 2 == 0 ? Red : Leaf, dice).Move(bloom * 0.18f - 0.36f, 0.22f, 0));
        return window + (Block(0.95f, 0.17f, 0.24f, Walnut) + blooms).Move(0, -0.68f, 0.15f);
    }

    /// <summary>Standing on y = 0.</summary>
    public static Shape Door(float width, float height, Color color, Dice dice) =>
        Block(width + 0.22f, height + 0.11f, 0.1f, color * 0.55f)
        + Boards(width, height, color, dice, boardWidth: 0.22f).Move(0, 0, 0.05f)
        + Panel(width, 0.07f, Iron).At(new(0, height * 0.2f, 0.075f), new(0, height * 0.8f, 0.075f))
        + Disc(0.05f, Brass, 6).Move(width * 0.35f, height / 2, 0.08f);

    /// <summary>A pair of barn doors with their braces.</summary>
    public static Shape Gates(float width, float height, Color color, Dice dice)
    {
        Shape brace = Beam(new(0.08f, 0.1f, 0), new(width / 2 - 0.05f, height - 0.1f, 0), 0.05f, 0.13f);
        // Only the half at positive x is built. The inner post covers 0.01 to 0.15, so its mirror
        // image leaves a 0.02 gap that reads as the split between the doors.
        Shape frame = Block(0.14f, height, 0.06f, Cream).At(new(0.08f, 0, 0), new(width / 2, 0, 0)) + brace
            + Box(width / 2, 0.14f, 0.06f).Move(width / 4, height, 0);
        return Boards(width, height, color, dice).Move(0, 0, 0.04f) + frame.MirrorX().Move(0, 0, 0.08f).Paint(Cream * 0.92f);
    }

    /// <summary>The outline of a round-headed opening standing on y = 0.</summary>
    public static Vector2[] Arch(float width, float height) =>
        [new(-width / 2, 0), new(width / 2, 0), .. Outlines.Arc(width / 2, 0, 180, 6).Moved(0, height - width / 2)];

    /// <summary>
    /// The glass stands on y = 0. The frame is 0.26 larger and dropped by 0.13, which leaves an
    /// even rim of 0.13 all round.
    /// </summary>
    public static Shape ArchedWindow(float width, float height, Color frame) =>
        Extrude(Arch(width + 0.26f, height + 0.26f), 0.12f).Move(0, -0.13f, 0).Paint(frame)
        + Polygon(Arch(width, height).AtDepth(0.065f)).Glazed()
        + (Panel(0.05f, height, frame) + Panel(width, 0.05f, frame)).Move(0, height / 2, 0.09f);

    /// <summary>The boarded triangles under both ends of a roof whose ridge runs along x.</summary>
    public static Shape Gables(float length, float span, float rise, Color color, Dice dice)
    {
        // The boards are one unit high, so Y serves as a share of the roof's height at that X.
        // With a span of 4 and a rise of 2, a board's top at X = 1 lands at 1, and at X = 2 it
        // shrinks to 0.
        Shape boards = Boards(span, 1, color, dice).Warp(point => point with { Y = point.Y * rise * (1 - MathF.Abs(point.X) * 2 / span) });
        Shape backing = Polygon(new(-span / 2, 0, 0), new(span / 2, 0, 0), new(0, rise, 0)).Paint(color * 0.7f);
        return (boards + backing).Move(0, 0, length / 2).Turn(y: 90).MirrorX();
    }

    /// <summary>
    /// The dark panel is turned to face up and held 0.01 above the stack, so that it shows as the
    /// flue.
    /// </summary>
    public static Shape Chimney(float height, Color color) =>
        Block(0.55f, height, 0.55f, color) + Block(0.72f, 0.14f, 0.72f, color * 0.85f).Move(0, height - 0.2f, 0)
        + Panel(0.34f, 0.34f, Rubber).Turn(x: -90).Move(0, height + 0.01f, 0);

    /// <summary>A cross with a slanted footrest, standing on y = 0.</summary>
    public static Shape Cross(float height, Color color)
    {
        float bar = height * 0.075f;
        // The arms are a tenth thinner than the post, which keeps their faces out of its plane.
        // The last Paint colours them, as Box takes no colour.
        return (Block(bar, height, bar, color) + Box(height * 0.52f, bar, bar * 0.9f).Move(0, height * 0.72f, 0)
            + Box(height * 0.3f, bar, bar * 0.9f).Turn(z: 20).Move(0, height * 0.38f, 0)).Paint(color);
    }

    /// <summary>The tinsmith's mark, one metre across.</summary>
    public static Shape Swallow(Color color) => Polygon(Outlines.Symmetric(
        new(0, -0.1f), new(0.15f, -0.42f), new(0.06f, -0.02f), new(0.22f, 0.06f), new(0.5f, -0.08f), new(0.27f, 0.22f),
        new(0.06f, 0.2f), new(0, 0.36f)).AtDepth(0)).Paint(color);
}
