namespace Coilwalker.Game.Detecting;

// The windows that other rules open through the controller.
public sealed partial class MainScript
{
    /// <summary>Stored once the player has answered the request for a rating.</summary>
    public const string FeedbackKey = "Feedback";

    public SceneObject? BackpackItem { get; internal set; }

    /// <summary>The request for a rating in the store.</summary>
    public SceneObject? Feedback { get; internal set; }

    public void GetBackpackItem()
    {
        CharacterManager.MainCharacter?.Controller?.TryDeactivateDetector();

        // Finds kept since the slots were last built are only counted by the label until the slots are built again.
        backpackScript?.UpdateBackpackItem(true);
        BackpackItem?.Show();
    }

    public void ShowFeedback()
    {
        if (Device.IsPhone && Outside.Device.IsOnline && !Settings.Has(FeedbackKey))
            Feedback?.Show();
    }
}
