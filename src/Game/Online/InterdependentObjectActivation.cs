namespace Coilwalker.Game.Online;

/// <summary>Lets one window switch others on and off along with itself.</summary>
public sealed class InterdependentObjectActivation : Component
{
    public Action? OnEnableActions { get; init; }

    public Action? OnDisableActions { get; init; }

    protected override void OnEnabled() => OnEnableActions?.Invoke();

    protected override void OnDisabled() => OnDisableActions?.Invoke();
}
