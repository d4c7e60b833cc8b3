namespace Coilwalker.Game.Characters;

/// <summary>Runs the character's current state and switches between states, through a transition where there is one.</summary>
public sealed class StatesController : Component
{
    /// <summary>Any state, transitions included, has started (true) or ended (false).</summary>
    public event Action<OneStageState, bool>? OnEventBaseStateActivated;

    /// <summary>A transition is over. A listener may still queue another state than the one it led to.</summary>
    public event Action? OnEventTransitionComplete;

    public Character Character { get; set; } = null!;

    public CC_GamePlay Controller { get; set; } = null!;

    /// <summary>The state being run. During a transition it equals none of the base states.</summary>
    public OneStageState? CurrentActiveState { get; private set; }

    /// <summary>During a transition, the base state being left.</summary>
    public OneStageState? CurBaseState { get; private set; }

    public OneStageState? NextBaseState { get; private set; }

    public bool IsTransition { get; private set; }

    /// <summary>Makes a state current without ending the previous one.</summary>
    public void StartBaseState(OneStageState state)
    {
        NextBaseState = null;
        CurBaseState = state;
        Start(state);
    }

    /// <summary>Asks for a base state. A request during a transition changes nothing.</summary>
    public void ActivateNextBaseState(OneStageState state)
    {
        SetNextBaseState(state);
        ActivateTransition();
    }

    public void SetNextBaseState(OneStageState state)
    {
        if (!IsTransition)
            NextBaseState = state;
    }

    /// <summary>Ends the current state and sets out for the queued one.</summary>
    public void ActivateTransition()
    {
        if (IsTransition || CurBaseState is not { } from || NextBaseState is not { } to)
            return;

        EndCurrentState();
        if (StateAssets.LoadTransition(from, to) is { } transition)
        {
            IsTransition = true;
            Start(transition);
        }
        else
        {
            StartBaseState(to);
        }
    }

    /// <summary>The animation of the running transition has finished.</summary>
    public void TransitionComplete()
    {
        if (!IsTransition)
            return;

        IsTransition = false;
        OnEventTransitionComplete?.Invoke();
        EndCurrentState();
        StartBaseState(NextBaseState!);
    }

    protected override void OnFrame()
    {
        if (CurrentActiveState is not { IsActive: true } state)
            return;

        state.UpdateHandle();
        state.UpdateLogic();
    }

    protected override void OnPhysicsStep()
    {
        if (CurrentActiveState is { IsActive: true } state)
            state.UpdatePhysic();
    }

    private void Start(OneStageState state)
    {
        CurrentActiveState = state;
        state.Controller = Controller;
        state.Character = Character;
        state.Activate();
        OnEventBaseStateActivated?.Invoke(state, true);
    }

    private void EndCurrentState()
    {
        if (CurrentActiveState is not { IsActive: true } state)
            return;

        state.Deactivate();
        OnEventBaseStateActivated?.Invoke(state, false);
    }
}
