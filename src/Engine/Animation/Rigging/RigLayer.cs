namespace Coilwalker.Engine.Animation;

/// <summary>The constraints on its object and below it, solved in the order of the tree, under one weight.</summary>
public sealed class RigLayer : Component
{
    [NotCopied]
    private Constraint[]? _constraints;

    public float Weight { get; set; } = 1;

    internal void Solve(Rig rig)
    {
        if (Weight <= 0)
            return;

        foreach (Constraint constraint in _constraints ??= [.. Owner.GetAllBelow<Constraint>(includeHidden: true)])
        {
            if (constraint.Weight > 0)
                constraint.Solve(rig, Maths.Clamp01(Weight * constraint.Weight));
        }
    }
}
