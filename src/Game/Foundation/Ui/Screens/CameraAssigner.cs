namespace Coilwalker.Game.Foundation;

/// <summary>Hands the canvas of its object the scene's main camera.</summary>
[RunOrder(100)]
public sealed class CameraAssigner : Component
{
    protected override void OnCreated() => Owner.Require<UiCanvas>().Camera = Camera.Main;
}
