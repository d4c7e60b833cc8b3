using System.IO.Compression;
using System.Text;

namespace Coilwalker.Engine.Storage;

/// <summary>Which kinds of asset a file can be loaded as, by its extension.</summary>
internal static class AssetFormats
{
    public static List<AssetSource> SourcesOf(ZipArchiveEntry file)
    {
        string name = Path.GetFileNameWithoutExtension(file.Name);
        return Path.GetExtension(file.Name) switch
        {
            ".png" or ".jpg" or ".webp" => PictureSources(Source(() => Texture.Decode(Read(file), name))),
            ".xml" or ".json" or ".txt" => [Source(() => new TextAsset(name, Encoding.UTF8.GetString(Read(file))))],
            ".wav" => [Source(() => SoundFiles.ReadWav(file.Open, name))],
            ".ogg" => [Source(() => SoundFiles.ReadOgg(Read(file), name))],
            _ => [Source(() => new BinaryAsset(name, Read(file)))],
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
}
