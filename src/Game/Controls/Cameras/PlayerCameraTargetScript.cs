/*
 * Moves its owner part of the way to the look target in each late frame, by speed times the frame
 * time, or to the player while no target is set.
 */
namespace Coilwalker.Game.Controls;

/// <summary>A point that trails another object smoothly.</summary>
public sealed class PlayerCameraTargetScript : Component
{
    private SceneObject? _lookTarget;

    public required SceneObject player { get; init; }

    public float speed { get; init; }

    public void SetTarget(SceneObject target) => _lookTarget = target;

    /// <summary>Jumps back onto the player.</summary>
    public void SetCameraPosition()
    {
        // Without this the next late frame would glide back towards the old target.
        SetTarget(player);
        SetCameraPosition(player.Position);
    }

    public void SetCameraPosition(Vector3 position) => Owner.Position = position;

    protected override void OnLateFrame() =>
        Owner.Position = Owner.Position.Mix((_lookTarget ?? player).Position, speed * Clock.Delta);
}
