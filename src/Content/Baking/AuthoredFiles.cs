namespace Coilwalker.Content.Baking;

/// <summary>Packs the hand-written files under <c>content/</c>, where they lie by asset path.</summary>
public static class AuthoredFiles
{
    public static Cookbook Tables => In("tables", "xml");

    public static Cookbook In(string bundle, string folder) =>
        new(bundle, [$"content/{folder}"], () => Repository.FilesAt($"content/{folder}").Select(AsItIs));

    private static Recipe AsItIs(string file) =>
        new(Path.GetRelativePath(Repository.PathOf("content"), file).Replace('\\', '/'), () => File.ReadAllBytes(file));
}
