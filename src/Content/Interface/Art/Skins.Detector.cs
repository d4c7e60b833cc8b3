using static Coilwalker.Content.Interface.Figure;

namespace Coilwalker.Content.Interface;

// The screens of the detectors: a moulded case, the glass in it, and the printed face of the cheaper models' meter.
public static partial class Skins
{
    /// <summary>The meter's arc, in the face's own pixels: its centre, its radius and how far it runs each side of upright.</summary>
    public static readonly Vector2 DialCentre = new(200, 190);

    public const float DialRadius = 140;

    public const float DialSweep = 66;

    /// <summary>The colours of the five bands of signal, from iron to gold.</summary>
    public static readonly Color[] SignalBands =
        [Color.Hex(0xA4573A), Color.Hex(0x9A9486), Color.Hex(0xD2A03C), Color.Hex(0xC8763E), Color.Hex(0xEFD27A)];

    /// <summary>A moulded case, white to be tinted, with a lip of light above and shade below.</summary>
    public static Artwork DetectorCase => Skin(120, border: 44, overhang: 16, sketch =>
    {
        Figure shell = Box(0, 0, 120, 120, 30);
        sketch.Fill(shell.Moved(0, 8), Theme.Shadow.WithAlpha(0.5f), blur: 8);
        sketch.Wash(shell, Color.White, Color.Hex(0xD8D8D8), Color.Hex(0xB4B4B4));
        sketch.Fill(shell - shell.Moved(0, 4), Color.White.WithAlpha(0.7f));
        sketch.Fill(shell - shell.Moved(0, -5), Color.Black.WithAlpha(0.25f));
        sketch.Line(shell, Color.Black.WithAlpha(0.55f), 2.5f);
        Figure recess = Box(14, 14, 92, 92, 18);
        sketch.Line(recess.Moved(0, 1.5f), Color.White.WithAlpha(0.5f), 2);
        sketch.Line(recess, Color.Black.WithAlpha(0.35f), 2);
    });

    /// <summary>Glass over a lit screen, white to be tinted by the backlight: shade at its rim and a sheen across it.</summary>
    public static Artwork DetectorGlass => Skin(96, border: 30, overhang: 2, sketch =>
    {
        Figure glass = Box(0, 0, 96, 96, 14);
        sketch.Fill(glass, Color.White);
        sketch.Within(glass, () =>
        {
            sketch.Line(glass.Moved(0, 3), Color.Black.WithAlpha(0.35f), 10, blur: 5);
            sketch.Fill("M0 0 H60 L28 96 H0 Z", Color.White.WithAlpha(0.35f));
        });
        sketch.Line(glass, Color.Black.WithAlpha(0.6f), 2);
    });

    /// <summary>The printed face of a needle meter, with an arc in the five colours of signal and a tick at each tenth.</summary>
    public static Artwork DialFace => new("Interface/Skins/DialFace", new Vector2(400, 220), sketch =>
    {
        Figure face = Box(0, 0, 400, 220, 26);
        sketch.Fill(face, Theme.Paper.Mix(Color.White, 0.3f));
        sketch.Within(face, () => sketch.Line(face.Moved(0, 4), Theme.Leather.WithAlpha(0.35f), 12, blur: 6));
        for (int band = 0; band < SignalBands.Length; band++)
        {
            float from = -DialSweep + 2 * DialSweep * band / SignalBands.Length;
            float to = from + 2 * DialSweep / SignalBands.Length;
            sketch.Part(Arc(DialRadius + 18, from + 0.8f, to - 0.8f).Thick(16), SignalBands[band]);
        }

        for (int tick = 0; tick <= 10; tick++)
        {
            float angle = -DialSweep + 2 * DialSweep * tick / 10;
            float length = tick % 5 == 0 ? 22 : 12;
            sketch.Line(Through([OnDial(DialRadius + 4, angle), OnDial(DialRadius + 4 - length, angle)], isClosed: false), Theme.Ink, 3);
        }

        sketch.Fill(Disc(DialCentre.X, DialCentre.Y, 20), Theme.Ink);
        sketch.Line(face, Theme.Pencil, 2);
    });

    /// <summary>A point on the meter's arc, in the face's pixels, at an angle from upright.</summary>
    public static Vector2 OnDial(float radius, float degrees)
    {
        float radians = degrees * MathF.PI / 180;
        return DialCentre + radius * new Vector2(MathF.Sin(radians), -MathF.Cos(radians));
    }

    private static Figure Arc(float radius, float from, float to) =>
        Through(Enumerable.Range(0, 17).Select(step => OnDial(radius, float.Lerp(from, to, step / 16f))), isClosed: false);
}
