/*
 * Runs the detector sweep while the character walks, with facing and stepping kept apart.
 * UpdateHandle stores the step direction and whether there is look input; UpdatePhysic then moves,
 * turns the hips towards the step and turns the body towards the look. Activate raises the rig
 * layers and switches the tools on, and Deactivate reverses both. The tools are reached through
 * the sweep controller on the character's owner.
 */
namespace Coilwalker.Game.Characters;

/// <summary>A slow walk with the detector on and sweeping. The character can face one way and step another.</summary>
public sealed class SearchingState : OneStageState
{
    /// <summary>How quickly a character with tools in hand turns.</summary>
    internal const float TurnSeconds = 0.15f;

    private const float HipsTurnRate = 10;

    private static readonly Vector3 GazeAtTheCoil = new(0, 0.5f, 2);

    /// <summary>
    /// Looked up at each use, so it belongs to the character that the state was given for this
    /// start.
    /// </summary>
    private DetectorMovementController Sweep => Character.Owner.Require<DetectorMovementController>();

    /// <summary>The hips point along the step, or against it when it goes backwards; the trunk stays with the detector.</summary>
    public static float HipsAngle(float stepAngle) => MathF.Abs(stepAngle) switch
    {
        > 100 => stepAngle - 180,
        > 90 and < 100 => MathF.CopySign(90, stepAngle),
        _ => stepAngle,
    };

    public override void Activate()
    {
        base.Activate();
        Character.RC.CurrentLookTarget?.LocalPosition = GazeAtTheCoil;
        FadeRig(1, armSpeed: 1);

        Controller.CurTurnSpeed = TurnSeconds;
        Controller.CurMaxSpeed = Abilities.maxSpeedFixedDirection;
        Character.Animator.Set(DiggerMotion.IsSearching, true);
        Controller.SwitchDirectionSet(isFixed: true);

        // Init hands over the primary detector and coil before SwitchTools asks the sweep for its
        // current ones.
        Sweep.Init(Character.EM.GetPrimary<Detector>(), Character.EM.GetPrimary<Coil>());
        SwitchTools(on: true);
    }

    public override void UpdateHandle()
    {
        Controller.curMoveDirVector = Controller.HandledMoveDirection;
        Controller.IsFixedLookDirection = !Controller.HandledLookDirection.IsTiny;
    }

    public override void UpdateLogic()
    {
        Character.Animator.Set(DiggerMotion.IsMoving, !Controller.curMoveDirVector.IsTiny);
        if (!Abilities.CanSearch)
            Controller.TryDeactivateDetector();
    }

    public override void UpdatePhysic()
    {
        if (!Controller.IsGrounded)
            return;

        Controller.Move();
        TurnHips();
        // Look input decides the facing while there is any; without it the character turns to
        // where it walks.
        Controller.TurnUnlessZero(
            Controller.IsFixedLookDirection ? Controller.HandledLookDirection : Controller.HandledMoveDirection);
        Character.Animator.Set(DiggerMotion.MoveAngle, Controller.handleAngle);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        Character.RC.CurrentLookTarget?.LocalPosition = Character.RC.DefaultLookTargetDir;
        FadeRig(0, armSpeed: 10);

        Character.Animator.Set(DiggerMotion.IsSearching, false);
        Controller.IsFixedLookDirection = false;

        // The matching call with true is made by TransitionState_FreeRun_Searching, not by
        // Activate, since the sweep starts during the take-out.
        Sweep.SetReadyToSearch(false);
        SwitchTools(on: false);
    }

    private void FadeRig(float weight, float armSpeed)
    {
        Character.RC.SetLayerWeightWithSpeed(RigLayerId.Hips, weight, 20);
        Character.RC.SetLayerWeightWithSpeed(RigLayerId.Body, weight, 20);
        Character.RC.SetLayerWeightWithSpeed(RigLayerId.Head, weight, 2);
        Character.RC.SetLayerWeightWithSpeed(RigLayerId.RightArm, weight, armSpeed);
    }

    /// <summary>
    /// One flag drives power and folding alike: on also unfolds, off also folds. A missing detector
    /// or coil is skipped.
    /// </summary>
    private void SwitchTools(bool on)
    {
        Detector? detector = Sweep.CurDetector;
        detector?.SetOn(on);
        Sweep.CurCoil?.SetOn(on);
        detector?.Fold(isOpen: on);
        detector?.FoldAdditionalItems(isOpen: on);
    }

    private void TurnHips()
    {
        SceneObject hips = Character.RC.HipsCTRL;
        Vector3 angles = hips.LocalAngles;
        // Each step covers a share of the remaining angle: at 0.02 seconds, 10 * 0.02 gives a
        // fifth of it. The clamp stops steps longer than 0.1 seconds from overshooting. A step
        // angle of 170 asks for hips at -10, and one of 95 for 90.
        angles.Y += Maths.Turn(angles.Y, HipsAngle(Controller.handleAngle)) * Maths.Clamp01(HipsTurnRate * Clock.Delta);
        hips.LocalAngles = angles;
    }
}
