namespace Coilwalker.Game.Foundation;

/// <summary>Copies the packaged bundles into writable storage, as their manifest lists them, and marks a complete copy.</summary>
public sealed class BundleExtraction(string packagedFolder, string targetFolder)
{
    public const string ManifestName = "extraction_manifest.txt";
    public const string MarkerName = "extracted_manifest.txt";

    private const string Prefix = "DownloadBundlesScript: ";

    private readonly string _target = Path.GetFullPath(targetFolder);
    private string streamingManifestText = "";

    public bool HasMarker => File.Exists(Marker);

    /// <summary>True when a manifest has been read and the marker is not an exact copy of it.</summary>
    public bool IsNeeded
    {
        get
        {
            string? marked = null;
            Try(() => marked = File.ReadAllText(Marker));
            return streamingManifestText != "" && marked != streamingManifestText;
        }
    }

    /// <summary>The manifest's lines that are not blank.</summary>
    public string[] Lines =>
        streamingManifestText.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    private string Marker => Path.Combine(_target, MarkerName);

    public void FetchStreamingManifest()
    {
        string manifest = Path.Combine(packagedFolder, ManifestName);
        if (Try(() => streamingManifestText = File.ReadAllText(manifest)) is { } error)
            Log.Error($"{Prefix}could not read {manifest} — {error}");
    }

    /// <summary>Copies one file after another on a worker thread, and reports the index of each line that is done.</summary>
    public IEnumerable<Wait> ExtractPackagedBundles(Action<int> copied)
    {
        HashSet<string> wanted = [Marker];
        bool isComplete = true;
        foreach ((int index, string line) in Lines.Index().Where(entry => entry.Item != ManifestName))
        {
            string? error = null;
            Task copying = Jobs.Run(() => error = Try(() => wanted.Add(Copy(line))));

            // Always a frame, however quick the copy, so that the progress is seen.
            yield return Wait.NextFrame;
            yield return Wait.Until(() => copying.IsCompleted);
            isComplete &= error is null;
            if (error is null)
                copied(index);
            else
                Log.Error($"{Prefix}failed to extract '{line}' — {error}");
        }

        if (isComplete && Try(() => DeleteAllBut(wanted)) is { } untidy)
            Log.Warning($"{Prefix}could not clean stale extracted files — {untidy}");
        if (!isComplete || Try(() => File.WriteAllText(Marker, streamingManifestText)) is not null)
            Log.Error($"{Prefix}extraction incomplete — will retry on next launch.");
    }

    /// <summary>Null when the file work succeeded, else what went wrong.</summary>
    private static string? Try(Action fileWork)
    {
        try
        {
            fileWork();
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return exception.Message;
        }
    }

    private string Copy(string line)
    {
        string target = Path.GetFullPath(Path.Combine(_target, line));
        if (!target.StartsWith(_target + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new IOException("the path leads outside the bundles' folder");

        // Under another name until it is whole, so that the loader never meets half a bundle.
        string unfinished = target + ".part";
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        try
        {
            File.Copy(Path.Combine(packagedFolder, line), unfinished, overwrite: true);
            File.Move(unfinished, target, overwrite: true);
            return target;
        }
        finally
        {
            File.Delete(unfinished);
        }
    }

    private void DeleteAllBut(HashSet<string> wanted)
    {
        Directory.CreateDirectory(_target);
        foreach (string stale in Directory.GetFiles(_target, "*", SearchOption.AllDirectories).Except(wanted))
            File.Delete(stale);
    }
}
