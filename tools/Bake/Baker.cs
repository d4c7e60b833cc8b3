/*
 * Bakes the cookbooks into cached archives and brings the packaged folder into line with them. For
 * each book, Bake has BakeIfNew find or make the archive and Deliver place its contents, while
 * collecting the paths that belong in the folder. It then writes the edition file and the
 * manifest, and deletes whatever was not collected. The deletion must stay last, and a file
 * written by another route must join the collected set to survive it.
 */
using System.Diagnostics;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Coilwalker.Content.Baking;
using Coilwalker.Game.Foundation;

namespace Coilwalker.Bake;

/// <summary>
/// Keeps the packaged folder in step with the cookbooks. Each is baked into an archive named by the fingerprint of
/// its sources, so going back to an earlier state costs nothing, and checkouts can share the archives through
/// the folder named by COILWALKER_BAKE_CACHE.
/// </summary>
internal sealed class Baker(string folder)
{
    /// <summary>
    /// Entries carry one fixed date, so that baking the same contents again does not change the
    /// archive's bytes through the clock.
    /// </summary>
    private static readonly DateTimeOffset FixedDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly string _cache = Environment.GetEnvironmentVariable("COILWALKER_BAKE_CACHE") ?? Path.Combine(folder, "cache");
    private readonly string _packaged = Path.Combine(folder, "content");

    public void Bake(IReadOnlyList<Cookbook> books)
    {
        Directory.CreateDirectory(_cache);
        HashSet<string> files = [.. books.AsParallel().SelectMany(book => Deliver(book, BakeIfNew(book)))];

        // Android extracts again only when the manifest differs, so it lists a file that is named after the content.
        string bundles = Path.Combine(_packaged, AssetLibrary.BundleFolder);
        byte[] edition = SHA256.HashData(Encoding.UTF8.GetBytes(string.Concat(books.Select(Fingerprint))));
        // The file is empty, for its name alone carries the change: a new fingerprint in one book
        // gives a new edition.
        files.Add(Update(Path.Combine(bundles, $"edition-{Convert.ToHexStringLower(edition, 0, 6)}.txt"), []));

        // Paths are compared as text and Update returns full ones, so the folder given to the
        // constructor must be a full path too.
        IEnumerable<string> names = files.Where(file => Path.GetDirectoryName(file) == bundles).Select(file => Path.GetFileName(file));
        // Sorted because books finish in no fixed order, and a shuffled manifest would look like a
        // changed one.
        string manifest = string.Concat(names.Order(StringComparer.Ordinal).Select(name => name + "\n"));
        files.Add(Update(Path.Combine(bundles, BundleExtraction.ManifestName), Encoding.UTF8.GetBytes(manifest)));

        foreach (string stale in Directory.GetFiles(_packaged, "*", SearchOption.AllDirectories).Except(files))
            File.Delete(stale);
    }

    private static string Fingerprint(Cookbook book)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (string file in book.Sources.SelectMany(Repository.FilesAt))
        {
            // The path is hashed as well, so a renamed source counts as a change. Being relative,
            // it does not depend on where the checkout lies.
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetRelativePath(Repository.Root, file)));
            hash.AppendData(File.ReadAllBytes(file));
        }

        return Convert.ToHexStringLower(hash.GetHashAndReset(), 0, 6);
    }

    /// <summary>Leaves an unchanged file alone, so that the build does not copy it again.</summary>
    private static string Update(string file, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        if (!File.Exists(file) || !File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
            File.WriteAllBytes(file, bytes);
        // Returned even when nothing was written, or Bake would delete the unchanged file as
        // stale.
        return Path.GetFullPath(file);
    }

    private static byte[] Read(ZipArchiveEntry entry)
    {
        using var reader = new BinaryReader(entry.Open());
        return reader.ReadBytes((int)entry.Length);
    }

    private string BakeIfNew(Cookbook book)
    {
        string archive = Path.Combine(_cache, $"{book.Name}-{Fingerprint(book)}.zip");
        if (File.Exists(archive))
            return archive;

        var watch = Stopwatch.StartNew();
        // The process id keeps two builds that share the cache from writing into the same file.
        string unfinished = $"{archive}.{Environment.ProcessId}";
        List<(string File, byte[] Bytes)> files = Recipes.Make(book.Recipes());
        using (ZipArchive zip = ZipFile.Open(unfinished, ZipArchiveMode.Create))
        {
            foreach ((string file, byte[] bytes) in files)
            {
                ZipArchiveEntry entry = zip.CreateEntry(file, CompressionLevel.Fastest);
                // Has to be set before the entry is opened, as it cannot be changed once writing
                // has begun.
                entry.LastWriteTime = FixedDate;
                using Stream stream = entry.Open();
                stream.Write(bytes);
            }
        }

        // Moved only after the zip is closed and complete, so an archive found under its final
        // name is a finished one.
        File.Move(unfinished, archive, overwrite: true);
        Console.WriteLine($"Baked {book.Name}: {files.Count} files in {watch.Elapsed.TotalSeconds:0.0} s");
        return archive;
    }

    private List<string> Deliver(Cookbook book, string archive)
    {
        if (book.Packing == Packing.Loose)
        {
            using ZipArchive zip = ZipFile.OpenRead(archive);
            // The list is filled here, while the zip is still open to read from.
            return [.. zip.Entries.Select(entry => Update(Path.Combine(_packaged, entry.FullName), Read(entry)))];
        }

        string shelf = book.Packing == Packing.BuiltIn ? AssetLibrary.BuiltInFolder : AssetLibrary.BundleFolder;
        return [Update(Path.Combine(_packaged, shelf, book.Name + AssetLibrary.BundleExtension), File.ReadAllBytes(archive))];
    }
}
