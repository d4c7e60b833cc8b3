using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Modelling.Shapes;

namespace Coilwalker.Content.Valley;

/// <summary>One rounded mass of leaves.</summary>
internal readonly record struct Clump(Vector3 Centre, Vector3 Radii)
{
    public bool Hides(Vector3 point) => ((point - Centre) / Radii).LengthSquared() < 0.62f;
}

/// <summary>
/// Leaves of one kind. A crown is a few dark clumps shingled with loose leaves, which lie along the clump and so take the
/// light as one soft mass while they break up its outline.
/// </summary>
/// <param name="LeafSize">Width and length of one leaf, which stands for a whole spray.</param>
internal sealed record Foliage(Color Shade, Color Sunlit, Vector2 LeafSize)
{
    private const float GoldenAngle = 137.508f;

    /// <summary>How far the leaves are shaded as the rounded clump under them rather than as the flat sheets they are.</summary>
    private const float Rounding = 0.8f;

    /// <summary>How far the leaves' tips lift off the clump.</summary>
    public float Ruffle { get; init; } = 0.4f;

    /// <summary>How many times over the leaves could cover the clump.</summary>
    public float Density { get; init; } = 0.72f;

    /// <summary>A leaf as a kite folded along its rib, from its stalk to its tip.</summary>
    public static Shape Blade(Vector3 stalk, Vector3 tip, float width, Vector3 facing)
    {
        Vector3 across = Vector3.Cross(facing, tip - stalk).Unit * width / 2;
        Vector3 shoulder = stalk.Mix(tip, 0.45f) - facing * width * 0.14f;
        return Polygon(stalk, shoulder - across, tip, shoulder + across);
    }

    /// <summary>The clumps alone: what fills the crown, and what casts its shadow.</summary>
    public Shape Core(IReadOnlyList<Clump> clumps, float size, float brightness) =>
        Shape.Merge(clumps.Select((clump, index) => Boulder(0).Turn(index * 47, index * 71)
                .Scale(clump.Radii.X * size, clump.Radii.Y * size, clump.Radii.Z * size)
                .Gradient(Shade * 0.8f, Shade.Mix(Sunlit, brightness)).Move(clump.Centre)))
            .Smooth();

    public Shape Crown(IReadOnlyList<Clump> clumps, Dice dice)
    {
        float foot = clumps.Min(clump => clump.Centre.Y - clump.Radii.Y);
        float top = clumps.Max(clump => clump.Centre.Y + clump.Radii.Y);
        List<Shape> leaves = [];
        foreach (Clump clump in clumps)
        {
            float hue = dice.Spread(0.12f);
            float area = 4 * MathF.PI * clump.Radii.X * (clump.Radii.X + 2 * clump.Radii.Y) / 3;
            foreach (Vector3 outwards in Directions((int)(Density * area / (LeafSize.X * LeafSize.Y / 2)), dice))
            {
                Vector3 point = clump.Centre + outwards * clump.Radii * dice.Between(0.9f, 1.05f);
                if (outwards.Y < -0.45f || clumps.Any(other => other.Hides(point)))
                    continue;

                float light = 0.25f + 0.33f * outwards.Y + 0.45f * Maths.Fraction(foot, top, point.Y) + hue + dice.Spread(0.1f);
                leaves.Add(Spray(point, (outwards / clump.Radii).Unit, dice).Paint(Shade.Mix(Sunlit, light)).Bent(Away(clump), Rounding));
            }
        }

        return Core(clumps, size: 0.97f, brightness: 0.4f) + Shape.Merge(leaves);
    }

    /// <summary>Fruit or blossom, dotted over the upper side of the clumps.</summary>
    public static Shape Dotted(IReadOnlyList<Clump> clumps, int perClump, Shape dot, Dice dice) =>
        Shape.Merge(
            from clump in clumps
            from outwards in Directions(perClump, dice)
            let point = clump.Centre + outwards * clump.Radii * 1.1f
            where outwards.Y > -0.3f && !clumps.Any(other => other.Hides(point))
            select dot.Aim(outwards + Vector3.Up * 0.5f).Move(point));

    private static IEnumerable<Vector3> Directions(int count, Dice dice)
    {
        float start = dice.Between(0, 360);
        for (int index = 0; index < count; index++)
        {
            float height = 1 - (2 * index + 1f) / count;
            yield return Outlines.Polar(MathF.Sqrt(1 - height * height), start + index * GoldenAngle).AtHeight(height);
        }
    }

    /// <summary>Outwards from the clump's heart, as its rounded surface faces.</summary>
    private static Func<Vector3, Vector3> Away(Clump clump) => point => (point - clump.Centre) / (clump.Radii * clump.Radii);

    /// <summary>
    /// A leaf with a rounded outline, from its stalk to its tip, a little cupped: a kite would read as a flat card near
    /// the camera.
    /// </summary>
    private static Shape Leaf(Vector3 stalk, Vector3 tip, float width, Vector3 facing)
    {
        Vector3 across = Vector3.Cross(facing, tip - stalk).Unit * width / 2;
        Vector3 cup = facing * width * 0.12f;
        Vector3 lower = stalk.Mix(tip, 0.3f) - cup;
        Vector3 upper = stalk.Mix(tip, 0.68f) - cup;
        return Polygon(stalk, lower - across * 0.85f, upper - across * 0.8f, tip, upper + across * 0.8f, lower + across * 0.85f);
    }

    private Shape Spray(Vector3 point, Vector3 outwards, Dice dice)
    {
        var stray = new Vector3(dice.Spread(0.6f), -1, dice.Spread(0.6f));
        Vector3 downhill = (stray - outwards * Vector3.Dot(stray, outwards)).Unit;
        float size = dice.Between(0.8f, 1.2f);
        Vector3 along = (downhill + outwards * Ruffle * dice.Between(0.3f, 1.3f)).Unit * LeafSize.Y * size;
        return Leaf(point - along * 0.4f, point + along * 0.6f, LeafSize.X * size, outwards);
    }
}
