namespace Coilwalker.Engine.Animation;

/// <summary>Poses everything once a frame: first the animators, then the rigs on top of them.</summary>
internal sealed class AnimationSystem
{
    public CallList<Animator> Animators { get; } = new();

    public CallList<Rig> Rigs { get; } = new();

    public void RunFrame()
    {
        Rigs.Call(static rig => rig.Release());
        Animators.Call(static animator => Faults.Contain(animator, static running => running.AdvanceByFrame()));
        Rigs.Call(static rig => Faults.Contain(rig, static running => running.Solve()));
    }
}
