using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Interface.Figure;

namespace Coilwalker.Content.Digging;

/// <summary>
/// The ground at arm's length, for the dig view: a square of soil and a square of grass that lies over it, each meeting
/// itself at its edges. Both are drawn pale, to be tinted with the colours of the turf under the digger.
/// </summary>
public static class TurfPictures
{
    /// <summary>The metres that one square covers on the ground.</summary>
    public const float Metres = 1.2f;

    private const string Folder = "Digging/";

    /// <summary>Units across a square: about one per centimetre.</summary>
    private const float Side = 128;

    private const float Density = 4;

    /// <summary>Crumbly earth with pebbles, grit and the odd dead twig.</summary>
    public static Artwork Soil { get; } = new(Folder + "Soil", new Vector2(Side), sketch =>
    {
        var dice = new Dice(12);
        sketch.Fill(Box(0, 0, Side, Side), Color.Hex(0xD8CCBC));
        for (int blot = 0; blot < 90; blot++)
        {
            Vector2 at = Anywhere(dice);
            float size = dice.Between(4, 14);
            float squash = dice.Between(0.6f, 1);
            Color shade = dice.Happens(0.5f) ? Color.Hex(0x9C8A76).WithAlpha(0.35f) : Color.Hex(0xF2EADF).WithAlpha(0.35f);
            Repeat(at, size, point => sketch.Fill(Oval(point.X, point.Y, size, size * squash), shade, blur: size * 0.4f));
        }

        for (int crumb = 0; crumb < 900; crumb++)
        {
            Vector2 at = Anywhere(dice);
            float size = dice.Between(0.35f, 1.3f);
            Color colour = Color.Hex(0xB8A690).Mix(Color.Hex(0xF4ECE0), dice.Fraction());
            Repeat(at, size + 1, point => Lump(sketch, Disc(point.X, point.Y, size), colour, size * 0.5f));
        }

        for (int pebble = 0; pebble < 14; pebble++)
        {
            Vector2 at = Anywhere(dice);
            float size = dice.Between(1.2f, 3.2f);
            Color colour = Color.Hex(0xE6E2DA).Mix(Color.Hex(0xC9B9A4), dice.Fraction());
            float turn = dice.Between(0, 180);
            Repeat(at, size + 2, point => Lump(sketch, Oval(point.X, point.Y, size, size * 0.7f).Turned(turn, point.X, point.Y), colour, size * 0.4f));
        }

        for (int twig = 0; twig < 6; twig++)
        {
            Vector2 at = Anywhere(dice);
            Vector2 way = Direction(dice.Between(0, MathF.Tau)) * dice.Between(6, 14);
            Vector2 bend = new Vector2(-way.Y, way.X) * dice.Spread(0.15f);
            Repeat(at, way.Length() + 2, point =>
            {
                Figure stick = Through([point, point + way * 0.5f + bend, point + way], isClosed: false);
                sketch.Line(stick.Moved(0.5f, 0.6f), Color.Hex(0x5A4A3A).WithAlpha(0.5f), 1.1f, blur: 0.5f);
                sketch.Line(stick, Color.Hex(0xB09070), 0.8f);
            });
        }
    }) { Density = Density };

    /// <summary>Tussocks seen from above: a shadowed heart, blades fanning out, paler tips, some clover and dry stalks.</summary>
    public static Artwork Grass { get; } = new(Folder + "Grass", new Vector2(Side), sketch =>
    {
        var dice = new Dice(21);
        (Vector2 At, float Reach)[] tussocks = [.. Enumerable.Range(0, 240).Select(_ => (Anywhere(dice), dice.Between(5, 11)))];

        // A mat of low growth over most of the soil, with gaps where the earth shows.
        for (int mat = 0; mat < 160; mat++)
        {
            Vector2 at = Anywhere(dice);
            float size = dice.Between(5, 10);
            Repeat(at, size * 1.5f, point => sketch.Fill(Disc(point.X, point.Y, size), Color.Hex(0x8C9E6E).WithAlpha(0.5f), blur: size * 0.5f));
        }

        // The shade at the foot of the sward, so that the blades stand above something.
        foreach ((Vector2 at, float reach) in tussocks)
            Repeat(at, reach * 1.2f, point => sketch.Fill(Disc(point.X, point.Y, reach * 0.75f), Color.Hex(0x3A4A2A).WithAlpha(0.4f), blur: reach * 0.45f));

        // Low blades first and darkest, the upper ones last and lit.
        for (int tier = 0; tier < 3; tier++)
        {
            foreach ((Vector2 at, float reach) in tussocks)
            {
                int blades = dice.Whole(3, 5);
                for (int blade = 0; blade < blades; blade++)
                {
                    float angle = dice.Between(0, MathF.Tau);
                    float length = reach * dice.Between(0.7f, 1.3f) * (0.8f + 0.15f * tier);
                    Vector2 root = at + dice.InDisc(reach * 0.25f);
                    Color foot = Color.Hex(0x8FA27A).Mix(Color.Hex(0xC9D6AE), 0.3f * tier + dice.Between(0, 0.2f));
                    Color tip = Color.Hex(0xE4EBC8).Mix(Color.Hex(0xF4E6B0), dice.Between(0, 0.5f)).Mix(foot, 0.35f - 0.15f * tier);
                    float width = dice.Between(0.6f, 1.1f);
                    float curl = dice.Spread(0.35f);
                    Repeat(root, length + 1, point => Blade(sketch, point, angle, length, width, curl, foot, tip));
                }
            }
        }

        // Dry stalks lying across, and clover between the tussocks.
        for (int stalk = 0; stalk < 16; stalk++)
        {
            Vector2 at = Anywhere(dice);
            float angle = dice.Between(0, MathF.Tau);
            float length = dice.Between(10, 20);
            float curl = dice.Spread(0.1f);
            Repeat(at, length + 1, point => Blade(sketch, point, angle, length, 0.6f, curl, Color.Hex(0xD9C79A), Color.Hex(0xF2E7C4)));
        }

        for (int clover = 0; clover < 18; clover++)
        {
            Vector2 at = Anywhere(dice);
            float size = dice.Between(1.4f, 2.1f);
            float turn = dice.Between(0, MathF.Tau);
            Color leaf = Color.Hex(0x9DB88A).Mix(Color.Hex(0xC2D6A8), dice.Fraction());
            Repeat(at, size * 3, point =>
            {
                for (int lobe = 0; lobe < 3; lobe++)
                {
                    Vector2 centre = point + Direction(turn + lobe * MathF.Tau / 3) * size;
                    sketch.Fill(Disc(centre.X + 0.4f, centre.Y + 0.5f, size), Color.Hex(0x2E3A22).WithAlpha(0.35f), blur: 0.6f);
                    sketch.Fill(Disc(centre.X, centre.Y, size), leaf);
                    sketch.Fill(Disc(centre.X - size * 0.2f, centre.Y - size * 0.25f, size * 0.45f), Color.Hex(0xE8F0DA).WithAlpha(0.5f));
                }
            });
        }
    }) { Density = Density };

    public static IEnumerable<Artwork> All => [Soil, Grass];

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

    private static Vector2 Anywhere(Dice dice) => new(dice.Between(0, Side), dice.Between(0, Side));

    /// <summary>Draws something once where it lies, and again across each edge that it reaches over, so that the square repeats.</summary>
    private static void Repeat(Vector2 at, float reach, Action<Vector2> draw)
    {
        foreach (int x in (int[])[-1, 0, 1])
        {
            foreach (int y in (int[])[-1, 0, 1])
            {
                Vector2 copy = at + new Vector2(x, y) * Side;
                if (copy.X > -reach && copy.X < Side + reach && copy.Y > -reach && copy.Y < Side + reach)
                    draw(copy);
            }
        }
    }

    /// <summary>A solid bit of earth or stone: a shaded foot, then its body, then a lit crown towards the upper left.</summary>
    private static void Lump(Sketch sketch, Figure figure, Color colour, float depth)
    {
        sketch.Fill(figure.Moved(depth * 0.6f, depth * 0.8f), Color.Hex(0x3A2E24).WithAlpha(0.4f), blur: depth * 0.5f);
        sketch.Fill(figure, colour);
        sketch.Within(figure, () => sketch.Fill(figure.Moved(-depth * 0.5f, -depth * 0.6f), Color.White.WithAlpha(0.25f)));
    }
}
