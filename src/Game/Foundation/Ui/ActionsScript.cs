namespace Coilwalker.Game.Foundation;

/// <summary>Runs bound actions when its window opens and closes.</summary>
public sealed class ActionsScript : Component
{
    public Action? onEnableEvent { get; set; }

    public Action? onDisableEvent { get; set; }

    protected override void OnEnabled() => onEnableEvent?.Invoke();

    protected override void OnDisabled() => onDisableEvent?.Invoke();
}
