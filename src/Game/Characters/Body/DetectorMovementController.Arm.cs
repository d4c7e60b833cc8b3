/*
 * Turns the sweep's angle into positions for the right arm's rig controls. Init stores what
 * FindArm finds in _arm, and during a search OnFrame hands PlaceArm an angle blended between two
 * physics steps. PlaceArm then works back from the target point to the shaft's end, and from there
 * towards the elbow to place the hand.
 */
namespace Coilwalker.Game.Characters;

// From the sweep's angle to the controls of the right arm.
public sealed partial class DetectorMovementController
{
    private const float PivotAboveShoulder = 0.15f;

    /// <summary>The shoulder rolls one degree against so many degrees of sweep.</summary>
    private const float SweepPerShoulderRoll = -5;

    private Arm? _arm;

    /// <summary>From the end of the shaft to the elbow.</summary>
    private Vector3 _detectorTargetDirection;

    public SceneObject? SearchingTargetPoint => _arm?.TargetPoint;

    public Vector3 HandTargetPosiotion { get; private set; }

    /// <summary>
    /// Each call adds three more objects under the pivot, so Init calls it just while _arm is null.
    /// </summary>
    private Arm FindArm()
    {
        AttachPointHandler sockets = Character.VEC.VECAPHandler;
        SceneObject pivot = sockets.GetAttachPoint(Sockets.SweepPivot)!.Owner;
        SceneObject horizontal = pivot.AddChild(new SceneObject("[Horizontal_Direction_Object]"));
        SceneObject vertical = horizontal.AddChild(new SceneObject("[Vertical_Direction_Object]"));
        SceneObject targetPoint = vertical.AddChild(new SceneObject("[Searching_Target_Point]"));

        SceneObject hand = Character.Animator.Bone(BodyBone.RightHand)!;
        return new Arm(
            Shoulder: Character.Animator.Bone(BodyBone.RightShoulder)!,
            Elbow: Character.Animator.Bone(BodyBone.RightForearm)!,
            WristToGrip: Vector3.Distance(hand.Position, sockets.GetAttachPoint(Sockets.RightHand)!.Owner.Position),
            pivot, horizontal, vertical, targetPoint);
    }

    private void PlaceArm(Arm arm, Detector detector, float sweepAngle)
    {
        arm.Pivot.Position = arm.Shoulder.Position + arm.Shoulder.Up * PivotAboveShoulder;
        arm.Horizontal.Rotation = Owner.Rotation * Quaternion.FromAngles(0, sweepAngle, 0);
        // Elevation counts upwards and pitch downwards, hence the sign: at −50 with a radius of
        // 1.5, the target lies about 1.15 below the pivot and 0.96 ahead.
        arm.Vertical.LocalAngles = new Vector3(-autoVerticalAngle, 0, 0);
        arm.TargetPoint.LocalPosition = Vector3.Forward * autoRadius;

        // The shaft's end depends on its tilt and the tilt on its end, so the tilt is taken from
        // the direction that the previous call stored.
        float shaftElevation = 90 - Vector3.Up.AngleTo(_detectorTargetDirection);
        Vector3 coilOffset = new Vector3(0, -Maths.Cos(shaftElevation), Maths.Sin(shaftElevation)) * detector.CoilYOffset;
        Vector3 shaftEnd = arm.TargetPoint.Position + arm.Horizontal.Rotation * coilOffset;

        _detectorTargetDirection = arm.Elbow.Position - shaftEnd;
        // The control drives the wrist, not the grip, so the distance between them is added to the
        // handle's length.
        HandTargetPosiotion = shaftEnd + _detectorTargetDirection.Unit * (detector.HandleLength + arm.WristToGrip);

        CharacterRigController rig = Character.RC;
        Vector3 hint = rig.ElbowRCTRLOffset;
        // Reorders forward, right, up into right, up, forward: the default offset becomes (0.5,
        // −0.15, −0.3).
        rig.ElbowRCTRL.Position = arm.Elbow.Position + arm.Horizontal.Rotation * new Vector3(hint.Y, hint.Z, hint.X);
        rig.ForArmRCTRL.Position = shaftEnd;
        rig.HandRCTRL.Position = HandTargetPosiotion;
        rig.HandRCTRL.LookAt(shaftEnd);
        // A sweep of 60 degrees gives a roll of −12.
        rig.ShoulderOverrideConstraint.Angles = new Vector3(0, 0, sweepAngle / SweepPerShoulderRoll);
    }

    private sealed record Arm(
        SceneObject Shoulder,
        SceneObject Elbow,
        float WristToGrip,
        SceneObject Pivot,
        SceneObject Horizontal,
        SceneObject Vertical,
        SceneObject TargetPoint);
}
