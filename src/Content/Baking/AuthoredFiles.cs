using Coilwalker.Content.Levels;

namespace Coilwalker.Content.Baking;

/// <summary>Packs the hand-written files under <c>content/</c>, where they lie by asset path.</summary>
public static class AuthoredFiles
{
    public static Cookbook Tables => In("tables", "xml");

    /// <summary>The terms of use and the privacy policy, as plain files that a browser opens from the disk.</summary>
    public static Cookbook Pages => In("pages", ServiceSettings.OwnPagesFolder) with { Packing = Packing.Loose };

    /// <summary>The tables that the title needs before the bundles are ready.</summary>
    public static Cookbook TitleTables =>
        new("title-tables", TitleFiles, () => TitleFiles.Select(Repository.PathOf).Select(AsItIs)) { Packing = Packing.BuiltIn };

    private static string[] TitleFiles =>
    [
        $"content/{LanguageScript.WordTable}.xml",
        $"content/{SceneScripts.LanguageList}.xml",
        $"content/{LoadingScreen.TipsTable}.xml",
    ];

    public static Cookbook In(string bundle, string folder) =>
        new(bundle, [$"content/{folder}"], () => Repository.FilesAt($"content/{folder}").Select(AsItIs));

    private static Recipe AsItIs(string file) =>
        new(Path.GetRelativePath(Repository.PathOf("content"), file).Replace('\\', '/'), () => File.ReadAllBytes(file));
}
