namespace Coilwalker.Game.Characters;

/// <summary>
/// The one way to move the outdoor character and to change its mode. It owns the state machine, takes the requests of
/// the controls, and announces what the character is doing. No request waits, and one that cannot be met does nothing.
/// </summary>
[RunOrder(-5)]
public sealed partial class CC_GamePlay : Component
{
    public event Action<bool>? OnFreeRunStateActivated;

    public event Action<bool>? OnSearchingStateActivated;

    public event Action<bool>? OnDrivingStateActivated;

    public event Action? OnControllerDestroy;

    public Character Character { get; private set; } = null!;

    public StatesController StatesController { get; private set; } = null!;

    public OneStageState FreeRunState { get; } = StateAssets.LoadBase(StateAssets.FreeRun);

    public OneStageState SearchingState { get; } = StateAssets.LoadBase(StateAssets.Searching);

    public OneStageState DrivingState { get; } = StateAssets.LoadBase(StateAssets.Driving);

    /// <summary>False while the tools are still on their way out, or already on their way back.</summary>
    public bool IsSearching => StatesController.CurrentActiveState == SearchingState;

    public bool IsDriving => StatesController.CurrentActiveState == DrivingState;

    public void Initialize(Character character)
    {
        IsGrounded = true;
        Character = character;
        StatesController = Owner.GetOrAdd<StatesController>();
        StatesController.Character = character;
        StatesController.Controller = this;

        // The first start is not announced: a scene's HUD is built for free running.
        StatesController.StartBaseState(FreeRunState);
        StatesController.OnEventBaseStateActivated += CheckBaseStateActivation;
    }

    public bool TryActivateDetector()
    {
        bool isOutOrComing = IsSearching || StatesController.NextBaseState == SearchingState;
        if (isOutOrComing || IsDriving || Character.EM.GetPrimary<Detector>() is null)
            return false;

        StatesController.ActivateNextBaseState(SearchingState);
        return true;
    }

    public void TryDeactivateDetector()
    {
        if (IsSearching)
            StatesController.ActivateNextBaseState(FreeRunState);
    }

    public void TryHoldRun(bool value) => IsHoldRun = value;

    /// <summary>A driver's lamp can be switched off but not on.</summary>
    public void TryFlashOn(bool value)
    {
        if (!value || !IsDriving)
            Character.EM.GetPrimary<Flash>()?.SetLight(value);
    }

    protected override void OnDestroyed()
    {
        StatesController.OnEventBaseStateActivated -= CheckBaseStateActivation;
        OnControllerDestroy?.Invoke();
    }

    private void CheckBaseStateActivation(OneStageState state, bool value)
    {
        if (state == FreeRunState)
            OnFreeRunStateActivated?.Invoke(value);
        else if (state == SearchingState)
            OnSearchingStateActivated?.Invoke(value);
        else if (state == DrivingState)
            OnDrivingStateActivated?.Invoke(value);
    }
}
