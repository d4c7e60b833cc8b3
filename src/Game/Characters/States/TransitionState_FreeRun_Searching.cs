namespace Coilwalker.Game.Characters;

/// <summary>Takes the detector and the shovel off the back. The sweep starts while they are still on their way.</summary>
public sealed class TransitionState_FreeRun_Searching : ToolTransition
{
    /// <summary>How the character may move meanwhile.</summary>
    public enum DirectionType
    {
        FreeDirection,
        FixedDirection,
        FixedDirectionAndRotation,
    }

    public DirectionType directionType { get; init; }

    public override void Activate()
    {
        base.Activate();
        Character.RC.SetDetectorHoldWeight(1);
        FadeArms(weight: 1, speed: 3);
        Character.Animator.Fire(DiggerMotion.TakeLeft);
        Character.Animator.Fire(DiggerMotion.TakeRight);
        if (directionType != DirectionType.FixedDirectionAndRotation)
            Controller.SwitchDirectionSet(isFixed: directionType == DirectionType.FixedDirection);

        DetectorMovementController sweep = Character.Owner.Require<DetectorMovementController>();
        sweep.Init(Character.EM.GetPrimary<Detector>(), Character.EM.GetPrimary<Coil>());
        sweep.SetReadyToSearch(true);
    }

    public override void UpdateLogic()
    {
        bool isMoving = !Controller.HandledMoveDirection.IsTiny;
        Character.Animator.Set(DiggerMotion.IsMoving, isMoving);
        if (isMoving)
            Controller.curMoveDirVector = Controller.HandledMoveDirection;
    }

    public override void UpdatePhysic()
    {
        if (!Controller.IsGrounded || directionType == DirectionType.FixedDirectionAndRotation)
            return;

        Controller.Move();
        if (directionType == DirectionType.FixedDirection)
            Character.Animator.Set(DiggerMotion.MoveAngle, Controller.handleAngle);
        else
            Controller.TurnUnlessZero(Controller.HandledMoveDirection);
    }

    public override void Deactivate()
    {
        base.Deactivate();

        // The right arm's layer and the rig's hold stay on: searching needs them.
        Character.AnimatorBehaviour.SetLayerWeightWithSpeed(DiggerMotion.LeftArmLayer, 0, 1);
    }
}
