namespace Coilwalker.Engine.Animation;

/// <summary>Turns a bone about its own axes, on top of its animation.</summary>
public sealed class OverrideConstraint : Constraint
{
    public required SceneObject Bone { get; init; }

    public Vector3 Angles { get; set; }

    internal override void Solve(Rig rig, float strength) =>
        rig.Take(Bone).LocalRotation *= Quaternion.FromAngles(Angles * strength);
}
