namespace Coilwalker.Engine.Animation;

/// <summary>One rule of a <see cref="RigLayer"/>.</summary>
public abstract class Constraint : Component
{
    public float Weight { get; set; } = 1;

    /// <param name="strength">How far to go from the pose as it is towards the solved one, above 0 and up to 1.</param>
    internal abstract void Solve(Rig rig, float strength);
}
