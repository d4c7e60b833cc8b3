namespace Coilwalker.Engine.Storage;

/// <summary>The game's assets, on two shelves. Paths use "/" and have no file extension.</summary>
public sealed class AssetLibrary(string packagedFolder) : IDisposable
{
    public const string BuiltInFolder = "builtin";
    public const string BundleFolder = "aa";
    public const string BundleExtension = ".bundle";

    /// <summary>Assets that are there from the first frame on every platform.</summary>
    public AssetShelf BuiltIn { get; } = new(Path.Combine(packagedFolder, BuiltInFolder));

    /// <summary>The bulk of the content. On Android its files cannot be read until they have been extracted.</summary>
    public AssetShelf Bundled { get; } = new(Path.Combine(packagedFolder, BundleFolder));

    public void Dispose()
    {
        BuiltIn.Dispose();
        Bundled.Dispose();
    }
}
