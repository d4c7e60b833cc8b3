using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;

namespace Coilwalker.Content.Valley;

/// <summary>The parts that the valley's carpenters and masons make everything from.</summary>
internal static class Carpentry
{
    public static readonly Color OldWood = Driftwood.Mix(Timber, 0.35f);
    public static readonly Color Limestone = Stone.Mix(Plaster, 0.45f);

    /// <summary>A box standing on y = 0.</summary>
    public static Shape Block(float width, float height, float depth, Color color, float bevel = 0) =>
        Box(width, height, depth, bevel).Move(0, height / 2, 0).Paint(color);

    /// <summary>A round post standing on y = 0.</summary>
    public static Shape Post(float radius, float height, Color color, int sides = 6) =>
        Lathe(sides, new(radius, 0), new(radius * 0.9f, height), new(0, height)).Smooth(70).Paint(color);

    /// <summary>A thin stick without ends, for rails, stems and ropes.</summary>
    public static Shape Stick(Vector3 from, Vector3 to, float radius, Color color, int sides = 4) =>
        Lathe(sides, new(radius, 0), new(radius, Vector3.Distance(from, to))).Smooth().Aim(to - from).Move(from).Paint(color);

    /// <summary>A flat rectangle facing +z, for whatever is painted or nailed on a wall.</summary>
    public static Shape Panel(float width, float height, Color color) =>
        Polygon(Outlines.Rectangle(width, height).AtDepth(0)).Paint(color);

    /// <summary>A flat disc facing +z.</summary>
    public static Shape Disc(float radius, Color color, int sides = 8) =>
        Polygon(Outlines.Circle(radius, sides).AtDepth(0)).Paint(color);

    /// <summary>A slightly lighter or darker shade, so that no two boards or stones are alike.</summary>
    public static Color Vary(this Dice dice, Color color, float amount = 0.1f) => color * (1 + dice.Spread(amount));

    /// <summary>A face of upright boards, standing on y = 0 and facing +z.</summary>
    public static Shape Boards(float width, float height, Color color, Dice dice, float boardWidth = 0.3f)
    {
        int count = Math.Max(2, Maths.Round(width / boardWidth));
        float pitch = width / count;
        return Many(count, board => Panel(pitch - 0.025f, height, dice.Vary(color))
            .Move((board + 0.5f) * pitch - width / 2, height / 2, 0.012f));
    }

    /// <summary>Faces the four sides of a rectangle with whatever is made for a side of that width.</summary>
    public static Shape AllRound(float width, float depth, Func<float, Shape> face) =>
        Many(4, side => face(side % 2 == 0 ? width : depth).Move(0, 0, (side % 2 == 0 ? depth : width) / 2).Turn(y: side * 90));

    public static Shape BoardedBox(float width, float height, float depth, Color color, Dice dice, float boardWidth = 0.3f) =>
        Block(width, height, depth, color * 0.55f) + AllRound(width, depth, side => Boards(side, height, color, dice, boardWidth));

    /// <summary>Walls of round logs that cross at the corners.</summary>
    public static Shape LogWalls(float width, float height, float depth, Color color, Dice dice)
    {
        const float Course = 0.34f;
        return Block(width - 0.2f, height, depth - 0.2f, color * 0.5f) + AllRound(width - 0.2f, depth - 0.2f, side =>
            Many((int)(height / Course), course =>
                Log(side + 0.7f, Course * 0.55f, dice.Vary(color)).Move(0, (course + (side > depth ? 0.5f : 0.9f)) * Course, 0)));
    }

    /// <summary>A log along x with pale sawn ends.</summary>
    public static Shape Log(float length, float radius, Color bark, int sides = 6) =>
        Stick(new(-length / 2, 0, 0), new(length / 2, 0, 0), radius, bark, sides)
        + Polygon(Outlines.Circle(radius, sides).AtDepth(length / 2)).Paint(Ash).Turn(y: 90).MirrorX();

    /// <summary>Courses of stones or bricks on a face, of which the given share shows.</summary>
    public static Shape Courses(float width, float height, Vector2 stone, Color color, Dice dice, float share = 1)
    {
        int columns = Math.Max(1, Maths.Round(width / stone.X));
        int rows = Math.Max(1, Maths.Round(height / stone.Y));
        var size = new Vector2(width / columns, height / rows);
        int seed = dice.Index(1000);
        return Many(columns * rows, index =>
        {
            (int row, int column) = Math.DivRem(index, columns);
            var centre = new Vector2(column + 0.5f + row % 2 * 0.5f, row + 0.5f) * size;
            bool shows = centre.X < width - size.X / 4 && Noise.At(centre * 0.9f, seed) <= share;
            return shows
                ? Panel(size.X - 0.04f, size.Y - 0.04f, dice.Vary(color, 0.14f)).Move(centre.X - width / 2, centre.Y, 0.015f)
                : Shape.Empty;
        });
    }

    public static Shape StoneBox(float width, float height, float depth, Color color, Dice dice) =>
        Block(width, height, depth, color * 0.78f)
        + AllRound(width, depth, side => Courses(side, height, new Vector2(0.62f, 0.34f), color, dice));

    /// <summary>A spoked wheel on the x axis.</summary>
    public static Shape Wheel(float radius, Color color, int spokes = 4) =>
        (Lathe(10, new(radius * 0.84f, -0.04f), new(radius, -0.04f), new(radius, 0.04f), new(radius * 0.84f, 0.04f),
                new(radius * 0.84f, -0.04f)).Paint(color * 0.75f)
            + Many(spokes, spoke => Stick(new(-radius * 0.9f, 0, 0), new(radius * 0.9f, 0, 0), 0.025f, color, 3)
                .Turn(y: spoke * 180f / spokes))
            + Cylinder(radius * 0.17f, 0.16f, 5).Paint(Iron)).Turn(z: 90);

    /// <summary>A faceted stone about the origin.</summary>
    public static Shape Rock(Vector3 radii, Color color, Dice dice, int detail = 0) =>
        Boulder(detail).Turn(dice.Spread(90), dice.Spread(90)).Roughen(0.3f, 0.9f, dice.Index(1000)).Scale(radii.X, radii.Y, radii.Z)
            .PaintFaces(_ => dice.Vary(color, 0.05f)).Flat();

    /// <summary>Greens the faces that look upwards, in patches.</summary>
    public static Shape Mossy(this Shape shape, float share = 0.5f) =>
        shape.RepaintFaces((centre, normal, paint) =>
            normal.Y > 0.55f && Noise.At(centre * 1.4f) < share ? paint.Mix(Grass.Mix(Moss, 0.5f), 0.75f) : paint);

    /// <summary>Copies that each lie somewhere in a disc, turned any way.</summary>
    public static Shape Strewn(int count, float radius, Dice dice, Func<int, Shape> make) =>
        Many(count, index => make(index).Turn(y: dice.Between(0, 360))
            .Move(Outlines.Polar(radius * MathF.Sqrt((index + 0.3f) / count), index * 137.5f + dice.Spread(20)).AtHeight()));
}
