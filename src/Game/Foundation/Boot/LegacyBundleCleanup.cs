namespace Coilwalker.Game.Foundation;

/// <summary>Removes, once, the stored keys of the days when bundles were downloaded.</summary>
public static class LegacyBundleCleanup
{
    private const string MigratedKey = "BundlesEmbedded_v1_migrated";
    private const int NumberedBundles = 8;

    /// <summary>Runs before the first scene.</summary>
    public static void CleanupLegacyDownloads()
    {
        if (Settings.GetInt(MigratedKey) == 1)
            return;

        foreach (string suffix in Enumerable.Range(1, NumberedBundles).Select(number => number.ToText()).Prepend(""))
        {
            Settings.Delete("bundles" + suffix);
            Settings.Delete("VersionBundles" + suffix);
        }

        Settings.SetInt(MigratedKey, 1);
        Settings.Flush();
    }
}
