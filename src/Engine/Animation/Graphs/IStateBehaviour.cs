namespace Coilwalker.Engine.Animation;

/// <summary>Listens to one state of a graph. It is called once the frame's pose has been written.</summary>
public interface IStateBehaviour
{
    /// <summary>The state has begun to fade in.</summary>
    void OnStateEntered(Animator animator);

    /// <summary>The state has faded out. Called once for each entry, unless the animator is rebound in between.</summary>
    void OnStateExited(Animator animator);
}
