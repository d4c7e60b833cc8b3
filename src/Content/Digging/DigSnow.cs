using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Interface.Figure;

namespace Coilwalker.Content.Digging;

/// <summary>
/// The snow of the dig view, at arm's length: squares that lie over its turf while snow lies in the valley, as thick
/// as the valley's own, so that the digger does not look down at a green lawn in a white land. The snow is drawn as
/// the sun would light it, from the upper left: drifts with a bright crest and a blue lee, the prints of boots and
/// crystals that catch the light.
/// </summary>
public sealed class DigSnow : Component
{
    private const float Side = 128;

    /// <summary>Over the grass, and still under the holes.</summary>
    /// <summary>Above the litter, the highest of the turf's pictures, and under the holes.</summary>
    private const float AboveTheTurf = 0.003f;

    /// <summary>How much ground one square of snow covers.</summary>
    private const float SquareMetres = 1.2f;

    private readonly List<SpriteVisual> _squares = [];

    public static Artwork Picture { get; } = new("Digging/Snow", new Vector2(Side), Paint) { Density = 4 };

    /// <summary>The squares, as children of the dig camera, over the turf's squares of the same size.</summary>
    /// <summary>
    /// Squares of snow over the turf's pictures, inside them, so that they lie still with the ground while the view
    /// drifts. The pictures are one wide sheet, so the squares are laid edge to edge across the whole of it.
    /// </summary>
    public static void LayOver(SceneObject turf)
    {
        SceneObject pictures = turf.Find("Pictures") ?? turf;
        var snow = new DigSnow();
        var root = new SceneObject("DigSnow") { LocalPosition = new Vector3(0, 0, -AboveTheTurf) };
        int across = (int)MathF.Ceiling(TurfPictures.Metres.X / SquareMetres);
        int down = (int)MathF.Ceiling(TurfPictures.Metres.Y / SquareMetres);
        for (int column = 0; column < across; column++)
        {
            for (int row = 0; row < down; row++)
            {
                var visual = new SpriteVisual(Picture) { Size = new Vector2(SquareMetres), Order = 0 };
                Vector2 centre = (new Vector2(column + 0.5f - across / 2f, row + 0.5f - down / 2f)) * SquareMetres;
                root.AddChild(new SceneObject("Snow") { LocalPosition = new Vector3(centre, 0) }.With(visual));
                snow._squares.Add(visual);
            }
        }

        pictures.AddChild(root.With(snow));
    }

    protected override void OnEnabled()
    {
        // In summer the squares stay, wholly clear, so the view costs nothing new to draw.
        float lying = Math.Clamp(Atmosphere.Current?.Snow ?? 0, 0, 1);
        foreach (SpriteVisual square in _squares)
        {
            square.Color = Color.White.WithAlpha(lying);
            square.Enabled = lying > 0;
        }
    }

    private static void Paint(Sketch sketch)
    {
        var dice = new Dice(31);
        sketch.Fill(Box(0, 0, Side, Side), Color.Hex(0xE4EAF2));

        // Broad, soft swells: lit on the side of the sun, blue in their lee.
        for (int swell = 0; swell < 26; swell++)
        {
            Vector2 at = Anywhere(dice);
            float size = dice.Between(12, 26);
            Repeat(at, size * 1.4f, point =>
            {
                sketch.Fill(Oval(point.X + size * 0.28f, point.Y + size * 0.32f, size, size * 0.7f), Color.Hex(0x9FB3D0).WithAlpha(0.32f), blur: size * 0.45f);
                sketch.Fill(Oval(point.X - size * 0.18f, point.Y - size * 0.2f, size * 0.85f, size * 0.55f), Color.Hex(0xFFFFFF).WithAlpha(0.55f), blur: size * 0.4f);
            });
        }

        // Boot prints, half filled in again: a shaded heel and sole, each with a lit far rim.
        for (int step = 0; step < 5; step++)
        {
            Vector2 at = Anywhere(dice);
            float turn = dice.Between(0, 360);
            Repeat(at, 10, point =>
            {
                foreach ((float along, float width) in ((float, float)[])[(-3.2f, 2.1f), (2.4f, 2.7f)])
                {
                    Figure dent = Oval(point.X + along, point.Y, width * 1.2f, width).Turned(turn, point.X, point.Y);
                    sketch.Fill(dent, Color.Hex(0x8FA4C4).WithAlpha(0.3f), blur: 1.4f);
                    sketch.Fill(dent.Moved(0.7f, 0.8f), Color.White.WithAlpha(0.35f), blur: 1);
                }
            });
        }

        // The grain of the crust, and a few crystals that glint.
        for (int crumb = 0; crumb < 700; crumb++)
        {
            Vector2 at = Anywhere(dice);
            float size = dice.Between(0.3f, 0.9f);
            Color colour = dice.Happens(0.5f) ? Color.Hex(0xB8C6DC).WithAlpha(0.45f) : Color.White.WithAlpha(0.7f);
            Repeat(at, size + 1, point => sketch.Fill(Disc(point.X, point.Y, size), colour));
        }

        for (int glint = 0; glint < 40; glint++)
        {
            Vector2 at = Anywhere(dice);
            float size = dice.Between(0.5f, 1.1f);
            Repeat(at, size * 3, point =>
            {
                sketch.Fill(Disc(point.X, point.Y, size * 2.2f), Color.Hex(0xFFFDF0).WithAlpha(0.35f), blur: size);
                sketch.Fill(Disc(point.X, point.Y, size * 0.6f), Color.White);
            });
        }
    }

    private static Vector2 Anywhere(Dice dice) => new(dice.Between(0, Side), dice.Between(0, Side));

    /// <summary>Draws something where it lies and again across each edge that it reaches over, so the square repeats.</summary>
    private static void Repeat(Vector2 at, float reach, Action<Vector2> draw)
    {
        for (int x = -1; x <= 1; x++)
        {
            for (int y = -1; y <= 1; y++)
            {
                Vector2 copy = at + new Vector2(x, y) * Side;
                if (copy.X > -reach && copy.X < Side + reach && copy.Y > -reach && copy.Y < Side + reach)
                    draw(copy);
            }
        }
    }
}
