namespace Coilwalker.Game.Foundation;

/// <summary>
/// The rules' loader of content by path. Whatever is absent, of another kind, or asked for before the bundles are
/// ready is null; nothing is reported. Asking for a component gives that of a template's specimen.
/// </summary>
public static class BundleResources
{
    /// <summary>The paths in each folder that was loaded whole, by the folder's label.</summary>
    private static readonly Dictionary<string, string[]> labelHandles = [];

    private static bool androidBundlesReady;

    /// <summary>Only Android has to wait: there the boot scene extracts the bundles first.</summary>
    public static bool IsReady => androidBundlesReady || Device.Platform != Platform.Android;

    /// <summary>Where Android's bundles are extracted to.</summary>
    public static string ExtractedFolder => Path.Combine(Device.DataFolder, AssetLibrary.BundleFolder);

    /// <summary>
    /// Runs before the first scene, so that the loader is open before anyone else hears that the bundles are ready.
    /// </summary>
    public static void SetupBundleLocations()
    {
        if (Device.Platform == Platform.Android)
            DownloadBundlesScript.WhenLoaderIsOpen(MarkAndroidBundlesReady);
    }

    public static void MarkAndroidBundlesReady()
    {
        Assets.Bundled.Folder = ExtractedFolder;
        androidBundlesReady = true;
    }

    public static object? Load(string path) => Load<object>(path);

    public static T? Load<T>(string path)
        where T : class => (T?)Load(path, typeof(T));

    public static object? Load(string path, Type systemTypeInstance)
    {
        if (!IsReady)
            return null;

        return systemTypeInstance.IsAssignableTo(typeof(Component))
            ? Assets.Bundled.Load<Template>(path)?.Specimen.Components.FirstOrDefault(systemTypeInstance.IsInstanceOfType)
            : Assets.Bundled.Load(path, systemTypeInstance);
    }

    /// <inheritdoc cref="LoadAll(string, Type)"/>
    public static object[] LoadAll(string folderPath) => LoadAll<object>(folderPath);

    /// <inheritdoc cref="LoadAll(string, Type)"/>
    public static T[] LoadAll<T>(string folderPath)
        where T : class => [.. LoadAll(folderPath, typeof(T)).Cast<T>()];

    /// <summary>Every asset of that kind in the folder and below it, in the order of their paths.</summary>
    public static object[] LoadAll(string folderPath, Type systemTypeInstance) =>
        IsReady ? [.. PathsIn(folderPath).Select(path => Load(path, systemTypeInstance)).OfType<object>()] : [];

    public static BundleResourceRequest<object> LoadAsync(string path) => LoadAsync<object>(path);

    public static BundleResourceRequest<T> LoadAsync<T>(string path)
        where T : class => new(HasLocation(path, typeof(T)) ? () => Load<T>(path) : null);

    public static BundleResourceRequest<object> LoadAsync(string path, Type systemTypeInstance) =>
        new(HasLocation(path, systemTypeInstance) ? () => Load(path, systemTypeInstance) : null);

    /// <summary>Lets go of one path, or of a whole folder. An asset that is still in use stays as it is.</summary>
    public static void UnloadBundle(string path, bool isFolderPath = false)
    {
        Assets.Bundled.Release(path);
        if (!isFolderPath || !IsReady)
            return;

        foreach (string inside in PathsIn(path))
            Assets.Bundled.Release(inside);
        labelHandles.Remove(GetGroupLabel(path));
    }

    public static void UnloadBundles()
    {
        Assets.Bundled.ReleaseAll();
        labelHandles.Clear();
    }

    public static string GetGroupLabel(string? folderPath) => (folderPath ?? "").Replace('/', '-').ToLowerInvariant();

    /// <summary>The path from its folder "Assets" onward; empty when it has none.</summary>
    public static string GetRelativeProjectPath(string path) =>
        string.Join('/', path.Split('/').SkipWhile(piece => piece != "Assets"));

    private static bool HasLocation(string path, Type kind) =>
        IsReady && Assets.Bundled.Has(path, kind.IsAssignableTo(typeof(Component)) ? typeof(Template) : kind);

    private static string[] PathsIn(string folderPath)
    {
        string label = GetGroupLabel(folderPath);
        if (labelHandles.TryGetValue(label, out string[]? known))
            return known;

        string prefix = folderPath.TrimEnd('/') + '/';
        return labelHandles[label] =
            [.. Assets.Bundled.Paths.Where(path => path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))];
    }
}
