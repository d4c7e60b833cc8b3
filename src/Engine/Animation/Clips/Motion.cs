namespace Coilwalker.Engine.Animation;

/// <summary>What a state plays: a clip, or a blend of motions. Motions never change, so animators share them.</summary>
public abstract class Motion
{
    internal abstract IEnumerable<MotionClip> Clips { get; }

    /// <summary>Adds the clips that make up the motion just now, with weights that sum to <paramref name="weight"/>.</summary>
    internal abstract void Collect(Animator animator, float weight, List<(MotionClip Clip, float Weight)> mix);
}
