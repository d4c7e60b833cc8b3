namespace Coilwalker.Game.Foundation;

/// <summary>Brings its object in front of its siblings each time it is shown.</summary>
public sealed class SetAsLastSiblingScript : Component
{
    protected override void OnEnabled() => Owner.MoveToLast();
}
