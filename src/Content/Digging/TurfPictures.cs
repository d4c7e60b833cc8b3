using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Interface.Figure;

namespace Coilwalker.Content.Digging;

/// <summary>
/// The ground at arm's length, for the dig view: soil, the sward that lies over it and the litter that lies on both,
/// each one picture wide enough for the whole view and the way it drifts, so that nothing in it repeats. Soil and sward
/// are drawn pale, to be tinted with the colours of the turf under the digger; the litter keeps its own.
/// </summary>
public static partial class TurfPictures
{
    /// <summary>The metres that the pictures cover on the ground: the widest screen's view, and the drift to each side.</summary>
    public static readonly Vector2 Metres = new(7, 3.6f);

    private const string Folder = "Digging/";

    /// <summary>Units per metre: a unit is about a centimetre.</summary>
    private const float PerMetre = 100;

    /// <summary>Fine enough for the crumbs at the usual screen sizes, and small enough to keep three pictures of seven metres.</summary>
    private const float Density = 2.5f;

    /// <summary>The sward's clearings, which the soil knows too, so that roots show where the grass gives out.</summary>
    private const long SwardSeed = 23;

    private static readonly Vector2 Side = Metres * PerMetre;

    /// <summary>Crumbly earth with damp and dry patches, pebbles, stones, roots and the odd dead twig.</summary>
    public static Artwork Soil { get; } = new(Folder + "Soil", Side, sketch =>
    {
        var dice = new Dice(12);
        var damp = new Patches(Side, 70, 5);
        var sward = new Patches(Side, 90, SwardSeed);
        sketch.Fill(Box(0, 0, Side.X, Side.Y), Color.Hex(0xD8CCBC));

        // Broad damp hollows and dry crowns first, then smaller blots within them.
        for (int blot = 0; blot < 1900; blot++)
        {
            Vector2 at = Anywhere(dice);
            bool isBroad = blot < 260;
            float size = isBroad ? dice.Between(18, 55) : dice.Between(4, 14);
            float wet = damp.At(at);
            Color shade = dice.Happens(wet) ? Color.Hex(0x8E7C68) : Color.Hex(0xF2EADF);
            sketch.Fill(Oval(at.X, at.Y, size, size * dice.Between(0.6f, 1)), shade.WithAlpha(isBroad ? 0.22f : 0.3f), blur: size * 0.45f);
        }

        for (int crumb = 0; crumb < 14000; crumb++)
        {
            Vector2 at = Anywhere(dice);
            float size = dice.Between(0.35f, 1.3f) * (0.8f + 0.5f * damp.At(at));
            Color colour = Color.Hex(0xB8A690).Mix(Color.Hex(0xF4ECE0), dice.Fraction());
            Lump(sketch, Disc(at.X, at.Y, size), colour, size * 0.5f);
        }

        // Roots come out where the sward thins to bare earth, as they do at the edge of a trodden patch.
        for (int root = 0; root < 900; root++)
        {
            Vector2 at = Anywhere(dice);
            float edge = sward.At(at);
            if (edge < 0.18f || edge > 0.55f)
                continue;
            Root(sketch, dice, at, dice.Between(0, MathF.Tau), dice.Between(8, 28), dice.Between(0.5f, 1.1f));
        }

        for (int pebble = 0; pebble < 320; pebble++)
        {
            Vector2 at = Anywhere(dice);
            bool isStone = pebble < 30;
            float size = isStone ? dice.Between(3.5f, 8) : dice.Between(1.1f, 3.2f);
            Color colour = Color.Hex(0xE6E2DA).Mix(Color.Hex(0xC9B9A4), dice.Fraction());
            Figure shape = isStone
                ? HolePictures.Ragged(at.X, at.Y, size, size * dice.Between(0.55f, 0.85f), 0.18f, dice).Turned(dice.Between(0, 180), at.X, at.Y)
                : Oval(at.X, at.Y, size, size * 0.7f).Turned(dice.Between(0, 180), at.X, at.Y);
            if (isStone)
                sketch.Fill(shape.Grown(1.2f), Color.Hex(0x6A5A48).WithAlpha(0.35f), blur: 1.5f);
            Lump(sketch, shape, colour, size * 0.4f);
        }

        for (int twig = 0; twig < 70; twig++)
            Twig(sketch, dice, Anywhere(dice), dice.Between(6, 16), Color.Hex(0xB09070));
    }) { Density = Density };

    public static IEnumerable<Artwork> All => [Soil, Grass, Litter];

    /// <summary>
    /// One blade from its root: a curved sliver that narrows to a point, darker at the foot and with a shadow under it.
    /// </summary>
    public static void Blade(Sketch sketch, Vector2 root, float angle, float length, float width, float curl, Color foot, Color tip)
    {
        Vector2 along = Direction(angle);
        Vector2 across = new(-along.Y, along.X);
        Vector2 middle = root + along * length * 0.55f + across * curl * length * 0.3f;
        Vector2 end = root + along * length + across * curl * length;
        Figure blade = Through([root - across * width, middle - across * width * 0.6f, end, middle + across * width * 0.6f, root + across * width]);
        sketch.Fill(blade.Moved(0.5f, 0.7f), Color.Hex(0x1E2616).WithAlpha(0.3f), blur: 0.7f);
        sketch.Wash(blade, root, end, foot, tip);
    }

    public static Vector2 Direction(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));

    private static Vector2 Anywhere(Dice dice) => new(dice.Between(0, Side.X), dice.Between(0, Side.Y));

    /// <summary>A root half out of the earth: it wanders, thins, and forks once or twice, with a dark groove beside it.</summary>
    private static void Root(Sketch sketch, Dice dice, Vector2 from, float angle, float length, float width)
    {
        const int Steps = 6;
        List<Vector2> points = [from];
        for (int step = 1; step <= Steps; step++)
        {
            angle += dice.Spread(0.45f);
            points.Add(points[^1] + Direction(angle) * length / Steps);
            if (step == 3 && width > 0.6f && dice.Happens(0.6f))
                Root(sketch, dice, points[^1], angle + dice.Spread(1.2f), length * 0.5f, width * 0.6f);
        }

        Figure line = Through(points, isClosed: false);
        sketch.Line(line.Moved(0.5f, 0.7f), Color.Hex(0x4A3A2C).WithAlpha(0.55f), width * 1.6f, blur: 0.5f);
        sketch.Line(line, Color.Hex(0xE2D2B4), width);
        sketch.Line(line.Moved(-0.2f, -0.25f), Color.Hex(0xF8F0E2).WithAlpha(0.6f), width * 0.4f);
    }

    private static void Twig(Sketch sketch, Dice dice, Vector2 at, float length, Color colour)
    {
        Vector2 way = Direction(dice.Between(0, MathF.Tau)) * length;
        Vector2 bend = new Vector2(-way.Y, way.X) * dice.Spread(0.15f);
        Figure stick = Through([at, at + way * 0.5f + bend, at + way], isClosed: false);
        sketch.Line(stick.Moved(0.5f, 0.6f), Color.Hex(0x3A2E22).WithAlpha(0.5f), 1.3f, blur: 0.5f);
        sketch.Line(stick, colour, 0.9f);
    }

    /// <summary>A solid bit of earth or stone: a shaded foot, then its body, then a lit crown towards the upper left.</summary>
    private static void Lump(Sketch sketch, Figure figure, Color colour, float depth)
    {
        sketch.Fill(figure.Moved(depth * 0.6f, depth * 0.8f), Color.Hex(0x3A2E24).WithAlpha(0.4f), blur: depth * 0.5f);
        sketch.Fill(figure, colour);
        sketch.Within(figure, () => sketch.Fill(figure.Moved(-depth * 0.5f, -depth * 0.6f), Color.White.WithAlpha(0.25f)));
    }
}
