namespace Coilwalker.Game.Foundation;

/// <summary>Marks something as new on phones, until the player has seen it once.</summary>
public sealed class NotificationsPlatformsInnovations : Component
{
    private bool highlighted;

    /// <summary>The badge on the way there; it shows only where there is nothing to highlight.</summary>
    public SceneObject? notificationIconMainMenu { get; init; }

    public SceneObject? imageToHighlightMapBlock { get; init; }

    public string prefsKey { get; init; } = "SteamWishlist";

    public void CheckNewInnovations()
    {
        if (Settings.Has(prefsKey) || !Device.IsPhone)
            return;

        highlighted = imageToHighlightMapBlock is not null;
        imageToHighlightMapBlock?.Show();
        notificationIconMainMenu?.Shown = !highlighted;
    }

    protected override void OnStart() => CheckNewInnovations();

    protected override void OnDisabled()
    {
        if (!highlighted)
            return;

        highlighted = false;
        Settings.SetInt(prefsKey, 1);
        Settings.Flush();
    }
}
