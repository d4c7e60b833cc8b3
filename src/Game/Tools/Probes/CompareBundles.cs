namespace Coilwalker.Game.Tools;

/// <summary>
/// Compares the manifests of bundles built into several folders: the first folder's manifest of each bundle is the
/// reference, and each later folder's is logged as the same ("Одинаковые") or different ("Разные").
/// </summary>
public sealed class CompareBundles : Component
{
    public const string CompareFolder = "compare";
    public const string ManifestEnding = ".manifest";

    public List<string> nameBundle { get; set; } = [];

    public List<string> pholders { get; set; } = [];

    public List<string> fileContentStr { get; } = [];

    /// <summary>Where the folders lie: the streaming assets of the run, under the data folder.</summary>
    public string path { get; set; } = "";

    public static string ManifestPath(string root, string folder, string name) =>
        Path.Combine(root, CompareFolder, folder, name + ManifestEnding);

    protected override void OnStart()
    {
        fileContentStr.Clear();
        foreach (string name in nameBundle)
        {
            foreach ((int index, string folder) in pholders.Index())
            {
                string manifest = ManifestPath(path, folder, name);
                if (!File.Exists(manifest))
                {
                    Log.Warning($"There is no manifest {manifest}, so the comparison stops.");
                    return;
                }

                string text = File.ReadAllText(manifest);
                if (index == 0)
                    fileContentStr.Add(text);
                else
                    Log.Info((text == fileContentStr[^1] ? "Одинаковые: " : "Разные: ") + name + " | " + folder);
            }
        }
    }
}
