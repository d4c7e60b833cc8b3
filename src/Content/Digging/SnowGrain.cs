using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Interface.Figure;

namespace Coilwalker.Content.Digging;

/// <summary>
/// The crust of the dig view's snow close up, half a metre of it, repeating: a faint mottle, the grain of old flakes,
/// tiny pits that the wind has scoured and a few crystals that glint. It is near white, because the sheet under it
/// carries the light and the shade; and nothing in it is big enough to be seen again where it repeats.
/// </summary>
internal static class SnowGrain
{
    private const float Side = 64;

    public static Artwork Picture { get; } = new("Digging/Snow", new Vector2(Side), Paint) { Density = 4 };

    private static void Paint(Sketch sketch)
    {
        var dice = new Dice(31);
        sketch.Fill(Box(0, 0, Side, Side), Color.Hex(0xF4F6FA));

        // A mottle too fine and too faint to read as a shape of its own.
        for (int blot = 0; blot < 90; blot++)
        {
            Vector2 at = Anywhere(dice);
            float size = dice.Between(2, 6);
            Color colour = dice.Happens(0.5f) ? Color.Hex(0xD6DEEA).WithAlpha(0.35f) : Color.White.WithAlpha(0.6f);
            Repeat(at, size * 2, point => sketch.Fill(Oval(point.X, point.Y, size, size * 0.7f), colour, blur: size * 0.6f));
        }

        // Pits in the crust: shaded on the sun's side, with a lit far rim.
        for (int pit = 0; pit < 70; pit++)
        {
            Vector2 at = Anywhere(dice);
            float size = dice.Between(0.35f, 0.9f);
            Repeat(at, size + 2, point =>
            {
                sketch.Fill(Disc(point.X, point.Y, size), Color.Hex(0xA8B6CE).WithAlpha(0.55f), blur: 0.3f);
                sketch.Fill(Disc(point.X + size * 0.45f, point.Y + size * 0.45f, size * 0.6f), Color.White.WithAlpha(0.8f), blur: 0.2f);
            });
        }

        for (int crumb = 0; crumb < 900; crumb++)
        {
            Vector2 at = Anywhere(dice);
            float size = dice.Between(0.15f, 0.45f);
            Color colour = dice.Happens(0.45f) ? Color.Hex(0xC2CDDF).WithAlpha(0.5f) : Color.White.WithAlpha(0.9f);
            Repeat(at, size + 1, point => sketch.Fill(Disc(point.X, point.Y, size), colour));
        }

        // Crystals that catch the sun: few and small, a warm halo round a white point.
        for (int glint = 0; glint < 7; glint++)
        {
            Vector2 at = Anywhere(dice);
            float size = dice.Between(0.3f, 0.55f);
            Repeat(at, size * 4, point =>
            {
                sketch.Fill(Disc(point.X, point.Y, size * 2.4f), Color.Hex(0xFFF6DC).WithAlpha(0.45f), blur: size);
                sketch.Fill(Disc(point.X, point.Y, size * 0.55f), Color.White);
            });
        }
    }

    private static Vector2 Anywhere(Dice dice) => new(dice.Between(0, Side), dice.Between(0, Side));

    /// <summary>Draws something where it lies and again across each edge that it reaches over, so the picture repeats.</summary>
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
