/*
 * Gives a state an Init and Deinit pair, separate from Activate and Deactivate, that records
 * readiness and announces it; the optional sub-states are only held here, not run.
 */
namespace Coilwalker.Game.Characters;

/// <summary>A state that is prepared apart from being started.</summary>
public abstract class TwoStageState : OneStageState
{
    public event Action<TwoStageState, bool>? OnStateInitialized;

    public bool isInit { get; private set; }

    public OneStageState? EnterSubState { get; set; }

    public OneStageState? ExitSubState { get; set; }

    public bool HasEnterSubState => EnterSubState is not null;

    public bool HasExitSubState => ExitSubState is not null;

    public virtual void Init() => SetInitialized(true, "Init: ");

    public virtual void Deinit() => SetInitialized(false, " Deinit: ");

    private void SetInitialized(bool value, string stage)
    {
        // Set before the event, so listeners already read the new value. Repeated calls raise the
        // event again.
        isInit = value;
        OnStateInitialized?.Invoke(this, value);
        Log.Info($"<color=yellow>TS STATE: </color><color=green>{stage}</color>{GetType().Name}");
    }
}
