namespace Coilwalker.Game.Characters;

/// <summary>Marks the animator state that closes a take-out or a put-away: leaving it ends the character's transition.</summary>
public sealed class TransitionStateEnd : IStateBehaviour
{
    public void OnStateEntered(Animator animator) { }

    public void OnStateExited(Animator animator) => animator.Owner.Get<StatesController>()?.TransitionComplete();
}
