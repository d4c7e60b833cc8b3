namespace Coilwalker.Game.Foundation;

/// <summary>Calls bound handlers when its object is shown and hidden.</summary>
public sealed class EventManager : Component
{
    public Action? onEnable { get; set; }

    public Action? onDisable { get; set; }

    protected override void OnEnabled() => onEnable?.Invoke();

    protected override void OnDisabled() => onDisable?.Invoke();
}
