namespace Coilwalker.Game;

/// <summary>What the rules do when the program loads, before the first scene.</summary>
public static class GameStart
{
    public static void RunHooks()
    {
        SDKInitializationManager.AutoCreateIfMissing();
        BundleResources.SetupBundleLocations();
        LegacyBundleCleanup.CleanupLegacyDownloads();
        UserProgressAnalytics.Init();
    }
}
