/*
 * Moves the character in the physics step and times its sprints with two countdowns. While the
 * input stays at full tilt, PaceSprint runs down the start timer, StartSprint then raises the top
 * speed, and the duration timer limits how long that lasts. EndSprint restores the walking speed
 * and refills the start timer, so each new sprint has to be earned by the full wait.
 */
namespace Coilwalker.Game.Characters;

/// <summary>Walking and running with empty hands. Whoever can sprint does so after a while at full tilt.</summary>
public sealed class FreeRunState : OneStageState
{
    private const float TurnSeconds = 0.2f;

    /// <summary>So many metres a second below the top speed still count as full tilt.</summary>
    private const double FullTiltTolerance = 0.05;

    private bool _isSprint;
    private float _sprintStartTimer;
    private float _sprintDurationTimer;

    public override void Activate()
    {
        base.Activate();
        _sprintStartTimer = Abilities.sprintStartTime;
        Controller.CurMaxSpeed = Abilities.maxSpeedFreeDirection;
        Controller.CurTurnSpeed = TurnSeconds;
        Controller.SwitchDirectionSet(isFixed: false);
    }

    public override void UpdatePhysic()
    {
        Vector3 input = Controller.HandledMoveDirection;
        bool runsOnByItself = input.IsTiny && Controller.IsHoldRun;
        Character.Animator.Set(DiggerMotion.IsMoving, !input.IsTiny || runsOnByItself);

        if (input.IsTiny)
            EndSprint();
        else if (Abilities.CanSprint)
            PaceSprint(input.Length());

        // The sprint countdowns have already run by now, so they go on in the air; only moving and
        // turning need the ground.
        if (!Controller.IsGrounded)
            return;

        // Running on without input borrows the character's own forward for the call to Move alone;
        // afterwards the vector holds the real input again.
        Controller.curMoveDirVector = runsOnByItself ? Character.Owner.Forward : input;
        Controller.Move();
        Controller.curMoveDirVector = input;
        Controller.TurnUnlessZero(input);
    }

    private void PaceSprint(float tilt)
    {
        float maxSpeed = Abilities.maxSpeedFreeDirection;
        // With a top speed of 2, a tilt of 0.98 gives 1.96, which is above 1.95 and counts as
        // full; 0.97 gives 1.94 and ends the sprint or restarts the wait.
        if (maxSpeed - FullTiltTolerance > tilt * maxSpeed)
        {
            EndSprint();
        }
        else if (_isSprint)
        {
            _sprintDurationTimer -= Clock.Delta;
            if (_sprintDurationTimer < 0)
                EndSprint();
        }
        else
        {
            _sprintStartTimer -= Clock.Delta;
            if (_sprintStartTimer < 0)
                StartSprint();
        }
    }

    private void StartSprint()
    {
        _isSprint = true;
        _sprintDurationTimer = Abilities.sprintDurationTime;
        Controller.CurMaxSpeed = Abilities.maxSpeedSprint;
    }

    private void EndSprint()
    {
        _isSprint = false;
        _sprintStartTimer = Abilities.sprintStartTime;
        Controller.CurMaxSpeed = Abilities.maxSpeedFreeDirection;
    }
}
