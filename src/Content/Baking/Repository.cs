namespace Coilwalker.Content.Baking;

/// <summary>The source tree, for recipes that read authored files. A shipped game has none.</summary>
public static class Repository
{
    public static string Root => field ??= FindRoot();

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    /// <summary>The file itself or all files below the folder, in a fixed order.</summary>
    public static IEnumerable<string> FilesAt(string relativePath) =>
        File.Exists(PathOf(relativePath))
            ? [PathOf(relativePath)]
            : Directory.GetFiles(PathOf(relativePath), "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Coilwalker.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? throw new DirectoryNotFoundException("This program was not started inside the source tree.");
    }
}
