using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;
using static Coilwalker.Content.Valley.Carpentry;

namespace Coilwalker.Content.Valley;

/// <summary>What a roof is covered with. The camera looks down, so roofs are most of every building.</summary>
/// <param name="Piece">The width and length of one tile, sheet or bundle.</param>
/// <param name="Lift">How far its lower end stands proud of the course below.</param>
/// <param name="Raggedness">How unevenly the lower ends line up, as a share of their length.</param>
internal sealed record Roofing(Color Color, Color Weathered, Vector2 Piece, float Lift, float Raggedness)
{
    public static Roofing Thatch { get; } = new(Straw.Mix(Khaki, 0.25f), Khaki.Mix(Clay, 0.3f), new(0.24f, 0.8f), 0.16f, 0.22f);

    public static Roofing Tiles { get; } = new(Brick.Mix(Orange, 0.22f), Brick.Mix(Wine, 0.35f), new(0.42f, 0.5f), 0.07f, 0.05f);

    public static Roofing Shingles { get; } = new(OldWood, Driftwood.Mix(Moss, 0.6f), new(0.36f, 0.55f), 0.06f, 0.16f);

    public static Roofing Slates { get; } = new(Slate.Mix(Palette.Sky, 0.2f), Slate, new(0.48f, 0.5f), 0.05f, 0.06f);

    public static Roofing Tin(Color paint) => new(paint, paint.Mix(Rust, 0.4f), new(0.5f, 1.5f), 0.05f, 0.02f);

    /// <summary>A roof with its eaves at y = 0 and its ridge along x. A <paramref name="hip"/> slopes the ends in too.</summary>
    public Shape Roof(float length, float span, float rise, Dice dice, float hip = 0)
    {
        (float x, float z, float ridge) = (length / 2, span / 2, length / 2 - hip);
        Shape roof = Many(2, side =>
        {
            Shape front = Slope(new(-x, 0, z), new(x, 0, z), new(-ridge, rise, 0), new(ridge, rise, 0), dice);
            Shape end = hip > 0
                ? Slope(new(x, 0, z), new(x, 0, -z), new(ridge, rise, 0), new(ridge, rise, 0), dice)
                : Beam(new(x, -0.03f, z), new(x, rise - 0.03f, 0), 0.1f, 0.2f).MirrorZ().Paint(Cream.Mix(OldWood, 0.4f));
            return (front + end).Turn(y: side * 180);
        });
        Shape cap = ridge > 0
            ? Rod(new(-ridge - 0.1f, rise, 0), new(ridge + 0.1f, rise, 0), 0.07f + Lift * 0.8f, sides: 6).Paint(Weathered * 0.9f)
            : Shape.Empty;
        return roof + cap;
    }

    /// <summary>One covered plane. Seen from above with the eave towards +z, the first corner of each pair is at lower x.</summary>
    public Shape Slope(Vector3 eaveStart, Vector3 eaveEnd, Vector3 topStart, Vector3 topEnd, Dice dice)
    {
        Vector3 outwards = Vector3.Cross(eaveEnd - eaveStart, topStart - eaveStart).Unit;
        int rows = Math.Max(1, Maths.Round(Vector3.Distance(At(0.5f, 0), At(0.5f, 1)) / Piece.Y));
        Shape lining = Polygon(eaveStart, eaveEnd, topEnd, topStart).TwoSided().Paint(Weathered * 0.55f);
        return lining + Many(rows, row =>
        {
            int columns = Math.Max(1, Maths.Round(Vector3.Distance(At(0, (float)row / rows), At(1, (float)row / rows)) / Piece.X));
            float stagger = row % 2 * 0.5f;
            return Many(columns + row % 2, column =>
            {
                float start = MathF.Max(0, column - stagger) / columns;
                float end = MathF.Min(columns, column - stagger + 0.96f) / columns;
                float foot = (row - dice.Between(0, Raggedness)) / rows;
                return Tile(start, end, foot, (row + 1f) / rows);
            });
        });

        Vector3 At(float across, float up) =>
            Vector3.Lerp(Vector3.Lerp(eaveStart, eaveEnd, across), Vector3.Lerp(topStart, topEnd, across), up);

        Shape Tile(float start, float end, float foot, float head)
        {
            (Vector3 left, Vector3 right) = (At(start, foot), At(end, foot));
            Vector3 lift = outwards * Lift * dice.Between(0.85f, 1.2f);
            Vector3 tucked = outwards * 0.01f;
            Color color = dice.Vary(Color.Mix(Weathered, Maths.Smooth(0.4f, 0.85f, Noise.At(left * 0.7f))), 0.06f);
            return Polygon(left + lift, right + lift, At(end, head) + tucked, At(start, head) + tucked).Gradient(color * 1.04f, color * 0.86f)
                + Polygon(left, right, right + lift, left + lift).Paint(color * 0.7f);
        }
    }
}
