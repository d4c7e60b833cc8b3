using SkiaSharp;

namespace Coilwalker.Content.Interface;

// Pictures laid over the whole screen for an effect.
public static partial class Skins
{
    /// <summary>
    /// What night vision lays over the world: a thin phosphor green in the middle that deepens towards the edges into
    /// the dark rim of an eyepiece. It is stretched to any screen, so it is drawn small.
    /// </summary>
    public static Artwork NightVisionVeil => new("Interface/Skins/NightVisionVeil", new Vector2(320, 180), sketch =>
    {
        SKColor[] rim =
        [
            new(0x3C, 0xF0, 0x6A, 0x1C),
            new(0x22, 0xC8, 0x4C, 0x34),
            new(0x0A, 0x50, 0x1C, 0x90),
            new(0x01, 0x0C, 0x04, 0xF0),
        ];
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(160, 90), 190, rim, [0, 0.55f, 0.85f, 1], SKShaderTileMode.Clamp,
            SKMatrix.CreateScale(1, 0.62f, 160, 90));
        using var paint = new SKPaint { Shader = shader };
        sketch.Canvas.DrawRect(0, 0, 320, 180, paint);
    })
    {
        Density = 1,
        IsPainting = true,
    };
}
