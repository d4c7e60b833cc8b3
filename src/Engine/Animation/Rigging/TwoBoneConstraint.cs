namespace Coilwalker.Engine.Animation;

/// <summary>Bends an arm or a leg so that its end lies on a target and is turned like it.</summary>
public sealed class TwoBoneConstraint : Constraint
{
    /// <summary>The hand or the foot. Its parent and grandparent are the two bones.</summary>
    public required SceneObject Tip { get; init; }

    public required SceneObject Target { get; init; }

    /// <summary>The elbow or knee points towards this; without one it points the way it is animated.</summary>
    public SceneObject? Hint { get; init; }

    /// <summary>The rotation of the tip in the target's space.</summary>
    public Quaternion TipTurn { get; init; } = Quaternion.Identity;

    /// <summary>Where the middle joint of a limb lies. A goal that is out of reach gives a straight limb.</summary>
    /// <param name="bend">Roughly the direction in which the joint sticks out.</param>
    public static Vector3 JointBetween(Vector3 root, Vector3 goal, float upperLength, float lowerLength, Vector3 bend)
    {
        Vector3 along = (goal - root).Unit;
        float shortest = MathF.Abs(upperLength - lowerLength) + 1e-4f;
        float span = Math.Clamp(Vector3.Distance(root, goal), shortest, upperLength + lowerLength);
        float foot = (span * span + upperLength * upperLength - lowerLength * lowerLength) / (2 * span);
        float height = MathF.Sqrt(MathF.Max(upperLength * upperLength - foot * foot, 0));
        return root + along * foot + (bend - along * Vector3.Dot(bend, along)).Unit * height;
    }

    internal override void Solve(Rig rig, float strength)
    {
        SceneObject lower = rig.Take(Tip.Parent!);
        SceneObject upper = rig.Take(lower.Parent!);
        Quaternion tipRotation = Tip.Rotation.Mix(Target.Rotation * TipTurn, strength);
        Vector3 root = upper.Position;
        Vector3 goal = Tip.Position.Mix(Target.Position, strength);
        Vector3 animatedBend = (lower.Position - (root + Tip.Position) / 2).Unit;
        Vector3 bend = Hint is null ? animatedBend : animatedBend.Mix((Hint.Position - root).Unit, strength);
        Vector3 joint = JointBetween(
            root, goal, Vector3.Distance(root, lower.Position), Vector3.Distance(lower.Position, Tip.Position), bend);

        upper.Rotation = Quaternion.Between(lower.Position - root, joint - root) * upper.Rotation;
        lower.Rotation = Quaternion.Between(Tip.Position - lower.Position, goal - lower.Position) * lower.Rotation;
        rig.Take(Tip).Rotation = tipRotation;
    }
}
