namespace Coilwalker.Game.Quests;

/// <summary>Belongs to a state of the films' animator: entering the state plays the film of that index.</summary>
public sealed class TutorialVideoController : IStateBehaviour
{
    public int indx { get; init; }

    public void OnStateEntered(Animator animator)
    {
        if (animator.Owner.Get<CamImageReference>() is { } screens)
            screens.PlayVideo(indx);
        else
            Log.Warning($"{animator.Owner.Name} has no film screens");
    }

    public void OnStateExited(Animator animator)
    {
    }
}
