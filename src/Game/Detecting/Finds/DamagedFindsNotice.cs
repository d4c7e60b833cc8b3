namespace Coilwalker.Game.Detecting;

/// <summary>
/// Tells the player that the record of the valley's finds was damaged and has been laid out afresh, and where the
/// damaged file was put. The copy is checked when a scene first opens it, after the scene was built, so the notice
/// watches for the news rather than reading it once.
/// </summary>
public sealed class DamagedFindsNotice : Component
{
    /// <summary>Static, so that a notice closed in one scene does not come back in the next.</summary>
    private static string? toldOf;

    public required SceneObject Window { get; init; }

    /// <summary>Shows where the damaged file was put.</summary>
    public Label? FileName { get; set; }

    public void _Close()
    {
        toldOf = FindsDatabase.DamagedCopy;
        Window.Hide();
    }

    protected override void OnFrame()
    {
        if (FindsDatabase.DamagedCopy is not { } aside || aside == toldOf || Window.Shown)
            return;

        FileName?.Text = aside;
        Window.Show();
    }
}
