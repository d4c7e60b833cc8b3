namespace Coilwalker.Game.Foundation;

/// <summary>
/// The window that tells the player that their save could not be read, or only in part. It hides unless there is
/// such news, and of the two kinds of news it tells only the one it is made for.
/// </summary>
public sealed class DamagedSaveNotice : Component
{
    /// <summary>Static, because a new game reloads the title and the notice has to come back until it has been read.</summary>
    private static bool isRead;

    /// <summary>Shows where the damaged file was put.</summary>
    public Label? FileName { get; set; }

    /// <summary>
    /// True for the news that a few rows were left out of a save that was otherwise read; false for the news that
    /// the whole save was set aside and a new game begun.
    /// </summary>
    public bool TellsOfAPartlyReadSave { get; init; }

    public void _Close()
    {
        isRead = true;
        Owner.Hide();
    }

    protected override void OnCreated()
    {
        FileName?.Text = Settings.DamagedSave ?? "";
        Owner.Shown = Settings.DamagedSave is not null && Settings.IsPartlyRead == TellsOfAPartlyReadSave && !isRead;
    }
}
