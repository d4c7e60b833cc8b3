namespace Coilwalker.Content.Effects;

/// <summary>
/// Night vision over snow. Snow throws back most of what light there is, so the eyepiece's thin green would leave it a
/// pale, milky haze; while snow lies, a deeper green is laid under the eyepiece's rim and its glow is turned down and
/// greened, so that the snow reads as night vision shows it: green, and darker than day.
/// </summary>
public sealed class SnowyNightVision : Component
{
    /// <summary>The phosphor green laid over the whole picture in deep snow.</summary>
    public static readonly Color OverSnow = Color.Hex(0x0E5C22, 0.42f);

    private static readonly Color GreenGlow = Color.Hex(0x8CFFA0);

    public required Picture Tint { get; init; }

    public required Light Glow { get; init; }

    /// <summary>The glow as it is over grass, taken when the lamp is first lit.</summary>
    private (Color Colour, float Intensity)? _overGrass;

    protected override void OnEnabled()
    {
        _overGrass ??= (Glow.Color, Glow.Intensity);
        float snow = Math.Clamp(Atmosphere.Current?.Snow ?? 0, 0, 1);
        Tint.Color = OverSnow.WithAlpha(OverSnow.A * snow);
        Glow.Color = _overGrass.Value.Colour.Mix(GreenGlow, snow);
        Glow.Intensity = Maths.Mix(_overGrass.Value.Intensity, _overGrass.Value.Intensity * 0.6f, snow);
    }
}
