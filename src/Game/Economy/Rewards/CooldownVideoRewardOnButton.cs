namespace Coilwalker.Game.Economy;

/// <summary>Keeps a rewarded-video button covered and unusable while no video is ready, or while a wait runs.</summary>
public sealed class CooldownVideoRewardOnButton : Component
{
    public Button? curButton { get; set; }

    /// <summary>The cover; made from the registry's template when the button has none.</summary>
    public SceneObject? cooldownCountObject { get; set; }

    public CooldownVideoRewardCount? cooldownCount { get; set; }

    /// <summary>Covers the button with a text, such as the time left.</summary>
    public void ShowWait(string? text = null)
    {
        cooldownCountObject?.Show();
        if (text is not null)
            cooldownCount?.cooldownText?.Text = text;
        curButton?.Interactable = false;
    }

    public void Release()
    {
        cooldownCountObject?.Hide();
        curButton?.Interactable = true;
    }

    protected override void OnCreated() => curButton ??= Owner.Get<Button>();

    protected override void OnEnabled()
    {
        if (WaitReadyAdsOnButton.instance is not { } registry)
        {
            Log.Warning($"{Owner.Name} waits for videos, but there is no registry to tell it when one is ready.");
            return;
        }

        registry.AddButtonToCooldown(this);
        if (cooldownCountObject is null && registry.cooldownVisualToButtonTemplate is { } template)
        {
            cooldownCountObject = template.Spawn(Owner);
            cooldownCount = cooldownCountObject.Get<CooldownVideoRewardCount>();
            cooldownCountObject.Hide();
        }

        ShowWait();
    }

    protected override void OnDisabled() => WaitReadyAdsOnButton.instance?.RemoveButtonFromCooldown(this);
}

/// <summary>The cover of a rewarded-video button, with the text of its wait.</summary>
public sealed class CooldownVideoRewardCount : Component
{
    public Label? cooldownText { get; set; }
}
