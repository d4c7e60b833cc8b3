namespace Coilwalker.Game.Controls;

// The action button by a quest's giver: it opens the quest's dialog, and closes it again.
public sealed partial class InputHandleManager
{
    /// <summary>The window of the quest dialog, which holds the character still while it is open.</summary>
    public SceneObject? questDialogWindow { get; set; }

    /// <summary>The side character whose trigger the player entered last while their quest was not yet over.</summary>
    public QuestAddScript? curAddQuest { get; set; }

    public QuestAddScript? CurAddQuest => curAddQuest;

    /// <summary>Opens the dialog of the giver at hand, or closes the open dialog.</summary>
    public void _OnQuestDialogButton()
    {
        if (questDialogWindow is not { } window)
            return;

        if (window.IsActive)
        {
            window.Hide();
            return;
        }

        bool byMainGiver = QuestScript.instance is { IsQuest: true };
        bool bySideGiver = curAddQuest.OrNull() is { IsQuest: true };
        if (Hud.IsVehicle || (!byMainGiver && !bySideGiver))
            return;

        if (QuestScript.instance?.ButtonDialog?.Get<ButtonDialogQuestScript>() is { } button)
            button.GetCurQuestInfo();
        window.Show();
        BlockWhileShown(window, blocksKeys: true);
    }
}
