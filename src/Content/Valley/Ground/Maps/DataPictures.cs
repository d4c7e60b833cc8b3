using SkiaSharp;

namespace Coilwalker.Content.Valley;

/// <summary>Files whose four channels are separate values.</summary>
internal static class DataPictures
{
    /// <summary>Not ".png", or the asset shelf would load it as an ordinary picture.</summary>
    public const string Extension = ".map";

    /// <summary>Asks for each pixel by its column and its row from the top, on many threads.</summary>
    public static byte[] Encode(int width, int height, Func<int, int, Vector4> valuesAt)
    {
        const int Channels = 4;
        byte[] bytes = new byte[width * height * Channels];
        Parallel.For(0, height, row =>
        {
            for (int column = 0; column < width; column++)
            {
                Vector4 values = valuesAt(column, row);
                for (int channel = 0; channel < Channels; channel++)
                    bytes[(row * width + column) * Channels + channel] = (byte)Maths.Round(Maths.Clamp01(values[channel]) * 255);
            }
        });

        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), bytes);
        using SKPixmap pixels = image.PeekPixels();
        using SKData file = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 3))!;
        return file.ToArray();
    }

    /// <summary>The file is read when the picture is first drawn, and again whenever it is wanted after it has let go of it.</summary>
    public static Texture Decode(Func<SKData> file, string name, bool repeats = false) =>
        new(file) { Name = name, IsData = true, Repeats = repeats, IsSeenSmall = repeats };
}
