namespace Coilwalker.Game.Characters;

/// <summary>Puts the detector and the shovel back on the character's back.</summary>
public abstract class PutAwayTransition : ToolTransition
{
    private const float ArmFadeSpeed = 1.5f;

    public override void Activate()
    {
        base.Activate();
        FadeArms(weight: 1, ArmFadeSpeed);
        Character.Animator.Fire(DiggerMotion.PutLeft);
        Character.Animator.Fire(DiggerMotion.PutRight);
        Controller.SwitchDirectionSet(isFixed: false);
    }

    public override void UpdateLogic()
    {
        // Without input the character keeps its heading while its speed runs down.
        Vector3 input = Controller.HandledMoveDirection;
        Controller.curMoveDirVector = input.IsTiny ? Controller.Owner.Forward : input;
        Character.Animator.Set(DiggerMotion.IsMoving, true);
    }

    public override void UpdatePhysic()
    {
        if (!Controller.IsGrounded)
            return;

        Controller.Move();
        Controller.TurnUnlessZero(Controller.HandledMoveDirection);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        FadeArms(weight: 0, ArmFadeSpeed);
        Character.Animator.Fire(DiggerMotion.FreeDirection);
        Character.RC.SetDetectorHoldWeight(0);
    }
}

/// <summary>The tools go away and the character walks on.</summary>
public sealed class TransitionState_Searching_FreeRun : PutAwayTransition;

/// <summary>The tools go away before the character gets into a vehicle.</summary>
public sealed class TransitionState_Searching_Driving : PutAwayTransition;
