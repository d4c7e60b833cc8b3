/*
 * Uploads lazily: Bind compares the version last uploaded with the texture's own, and on a
 * difference unpacks the image to plain RGBA bytes, sends them and sets the sampling again. While
 * the version stays the same, a bind uploads nothing. Upload and SetSampling act on whichever
 * texture is bound, so they rely on the right one having been bound first.
 */
using SkiaSharp;

namespace Coilwalker.Desktop.Rendering;

/// <summary>
/// A texture on the graphics card, top row first. It follows when the texture is given another image. Once the card
/// has the picture, a texture read from a file lets go of it.
/// </summary>
internal sealed class GpuTexture(GL gl, Texture texture, Quality quality) : IDisposable
{
    private const float Anisotropy = 8;

    private readonly uint _name = gl.GenTexture();
    /// <summary>
    /// Null until the first bind, so that even a texture at version 0 is uploaded then.
    /// </summary>
    private int? _uploaded;

    public static void SetSampling(GL gl, GLEnum shrinking, GLEnum wrapping)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrapping);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrapping);
    }

    public void Bind(Slot slot)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(TextureTarget.Texture2D, _name);
        if (_uploaded == texture.Version)
            return;

        Upload(texture.Image);
        _uploaded = texture.Version;
        texture.LetGoOfFile();
    }

    public void Dispose() => gl.DeleteTexture(_name);

    private SKBitmap Unpack(SKImage image)
    {
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (texture.IsData)
        {
            using SKData file = image.EncodedData;
            // Data is decoded from the encoded image without multiplying colour by alpha: a red of
            // 200 at alpha 128 stays 200 rather than about 100.
            return SKBitmap.Decode(file, info.WithAlphaType(SKAlphaType.Unpremul));
        }

        var bitmap = new SKBitmap(info);
        image.ReadPixels(info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0, SKImageCachingHint.Disallow);
        return bitmap;
    }

    private unsafe void Upload(SKImage image)
    {
        using SKBitmap bitmap = Unpack(image);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)image.Width, (uint)image.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());

        GLEnum shrinking = quality.FiltersFinely ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        // Only textures seen small get mipmaps; a shrinking filter that needs them would leave the
        // others incomplete, so those use plain linear.
        SetSampling(gl, texture.IsSeenSmall ? shrinking : GLEnum.Linear, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (!texture.IsSeenSmall)
            return;

        gl.GenerateMipmap(TextureTarget.Texture2D);
        if (quality.FiltersFinely)
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
    }
}
