/*
 * Indexes the entries of a folder's zip bundles on construction, so that a lookup is one
 * dictionary read. The archives stay open until disposal, because an entry is read through its
 * archive. A missing folder gives an empty index.
 */
using System.IO.Compression;

namespace Coilwalker.Engine.Storage;

/// <summary>The open bundles of one folder. A bundle is a zip archive whose entries are named by asset path.</summary>
internal sealed class BundleFolder : IDisposable
{
    private readonly List<ZipArchive> _bundles = [];
    private readonly Dictionary<string, ZipArchiveEntry> _files = [];

    public BundleFolder(string folder)
    {
        if (!Directory.Exists(folder))
            return;

        // The order decides which bundle wins: if a.bundle and b.bundle both hold ui/logo, the
        // entry from b replaces the other.
        foreach (string file in Directory.GetFiles(folder, "*" + AssetLibrary.BundleExtension).Order(StringComparer.Ordinal))
            Open(file);
    }

    public IEnumerable<string> Paths => _files.Keys;

    public ZipArchiveEntry? Find(string path) => _files.GetValueOrDefault(path);

    public void Dispose() => _bundles.ForEach(bundle => bundle.Dispose());

    private void Open(string file)
    {
        try
        {
            // Listed before its entries are read, so that Dispose closes it even if reading them
            // throws.
            _bundles.Add(ZipFile.OpenRead(file));
            foreach (ZipArchiveEntry entry in _bundles[^1].Entries)
                _files[Path.ChangeExtension(entry.FullName, null)] = entry;
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"The bundle {Path.GetFileName(file)} cannot be opened: {exception.Message}");
        }
    }
}
