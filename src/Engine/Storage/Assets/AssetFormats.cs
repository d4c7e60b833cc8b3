using System.Buffers;
using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Coilwalker.Engine.Storage;

/// <summary>Which kinds of asset a file can be loaded as, by its extension.</summary>
internal static class AssetFormats
{
    private const int ChunkBytes = 64 << 10;

    /// <param name="reread">Reads the file again through its shelf, which reopens its bundle if it has been closed since.</param>
    public static List<AssetSource> SourcesOf(ZipArchiveEntry file, Func<SKData> reread)
    {
        string name = Path.GetFileNameWithoutExtension(file.Name);
        return Path.GetExtension(file.Name) switch
        {
            ".png" or ".jpg" or ".webp" => PictureSources(Source(() => Texture.Decode(reread, name))),
            ".xml" or ".json" or ".txt" => [Source(() => new TextAsset(name, Encoding.UTF8.GetString(Read(file))))],
            ".wav" => [Source(() => SoundFiles.ReadWav(file.Open, name))],
            ".ogg" => [Source(() => SoundFiles.ReadOgg(Read(file), name))],
            _ => [],
        };
    }

    private static List<AssetSource> PictureSources(AssetSource texture) =>
        [texture, Source(() => new Sprite((Texture)texture.Load()))];

    private static AssetSource Source<T>(Func<T> make)
        where T : class => new(typeof(T), make);

    private static byte[] Read(ZipArchiveEntry file)
    {
        byte[] bytes = new byte[file.Length];
        using Stream stream = file.Open();
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>Straight into native memory, for a picture that keeps its file, with no copy on the managed heap.</summary>
    public static SKData ReadNative(ZipArchiveEntry file)
    {
        SKData data = SKData.Create(file.Length);
        byte[] chunk = ArrayPool<byte>.Shared.Rent(ChunkBytes);
        try
        {
            using Stream stream = file.Open();
            for (long done = 0; done < file.Length;)
            {
                int read = stream.Read(chunk, 0, (int)Math.Min(chunk.Length, file.Length - done));
                if (read == 0)
                    throw new InvalidDataException($"{file.FullName} is cut short.");
                Marshal.Copy(chunk, 0, data.Data + (nint)done, read);
                done += read;
            }

            return data;
        }
        catch
        {
            data.Dispose();
            throw;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(chunk);
        }
    }
}
