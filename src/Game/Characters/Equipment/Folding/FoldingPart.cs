/*
 * Keeps two local poses and writes them to the owner, position and angles separately, so that a
 * detector's shaft can slide without turning. FoldingMechanism calls ToDefault at creation, which
 * overwrites the pose the object had.
 */
namespace Coilwalker.Game.Characters;

/// <summary>A piece of an item with two local poses: the default one for carrying, and the target one for use.</summary>
public sealed class FoldingPart : Component
{
    public Vector3 defaultPosition { get; set; }

    public Vector3 defaultAngles { get; set; }

    public Vector3 targetPosition { get; set; }

    public Vector3 targetAngles { get; set; }

    public void PositionToDefault() => Owner.LocalPosition = defaultPosition;

    public void PositionToTarget() => Owner.LocalPosition = targetPosition;

    public void RotationToDefault() => Owner.LocalAngles = defaultAngles;

    public void RotationToTarget() => Owner.LocalAngles = targetAngles;

    public void ToDefault()
    {
        PositionToDefault();
        RotationToDefault();
    }

    public void ToTarget()
    {
        PositionToTarget();
        RotationToTarget();
    }

    /// <summary>
    /// Reads the present pose; called while the part is unfolded, it makes both poses equal.
    /// </summary>
    public void SetDefault() => (defaultPosition, defaultAngles) = (Owner.LocalPosition, Owner.LocalAngles);

    public void SetTarget() => (targetPosition, targetAngles) = (Owner.LocalPosition, Owner.LocalAngles);

    public void ResetDefault() => defaultPosition = defaultAngles = Vector3.Zero;

    public void ResetTarget() => targetPosition = targetAngles = Vector3.Zero;

    /// <summary>
    /// Swaps only the stored values: with default 0 and target 5, a part at 0 stays there until
    /// PositionToDefault takes it to 5.
    /// </summary>
    public void Switch()
    {
        (defaultPosition, targetPosition) = (targetPosition, defaultPosition);
        (defaultAngles, targetAngles) = (targetAngles, defaultAngles);
    }
}
