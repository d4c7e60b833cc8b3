namespace Coilwalker.Game.Quests;

/// <summary>The edge of the tutorial's meadow: whoever walks into it is spoken to by the instructor.</summary>
public sealed class ExitArea : Component
{
    public static event Action? OnExitArea;

    protected override void OnTriggerEntered(Collider other) => OnExitArea?.Invoke();
}
