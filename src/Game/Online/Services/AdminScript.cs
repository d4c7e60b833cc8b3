namespace Coilwalker.Game.Online;

/// <summary>The developer's panel: sets the purse to any sum and makes the bundles be unpacked afresh.</summary>
public sealed class AdminScript : Component
{
    public required SceneObject AdminPanel { get; init; }

    public required TextField NewScore { get; init; }

    public required Label ShowScore { get; init; }

    public void EnableAdminPanel() => AdminPanel.Shown = !AdminPanel.Shown;

    /// <summary>Stored as it is, past the progress writer: the purses on the screen show it only after a scene change.</summary>
    public void AddScore()
    {
        if (NewScore.Text.ToInt() is not { } score)
            return;

        Settings.SetInt(SaveKeys.Score, score);
        ShowScore.Text = score.ToText();
        Settings.Flush();
        NewScore.Text = "";
    }

    /// <summary>The copy in use stays where it is; without its marker it is replaced at the next start.</summary>
    public void CleanCache()
    {
        try
        {
            File.Delete(Path.Combine(BundleResources.ExtractedFolder, BundleExtraction.MarkerName));
            Log.Info("Successfully cleaned the cache.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Info("Cache is being used.");
        }
    }

    protected override void OnEnabled() => ShowScore.Text = Settings.GetInt(SaveKeys.Score).ToText();
}
