namespace Coilwalker.Game.Foundation;

/// <summary>The window that tells the player that their save could not be read. It hides unless there is such news.</summary>
public sealed class DamagedSaveNotice : Component
{
    /// <summary>Static, because a new game reloads the title and the notice has to come back until it has been read.</summary>
    private static bool isRead;

    /// <summary>Shows where the damaged file was put.</summary>
    public Label? FileName { get; set; }

    public void _Close()
    {
        isRead = true;
        Owner.Hide();
    }

    protected override void OnCreated()
    {
        FileName?.Text = Settings.DamagedSave ?? "";
        Owner.Shown = Settings.DamagedSave is not null && !isRead;
    }
}
