namespace Coilwalker.Game.Tools;

/// <summary>Sets a developer scene up once its objects are alive, for what only a running scene can do.</summary>
public sealed class DeveloperStart : Component
{
    public Action? act { get; init; }

    protected override void OnStart() => act?.Invoke();
}
