namespace Coilwalker.Engine.Animation;

/// <summary>Carries a bone along with another object, as if it were its child at no offset.</summary>
public sealed class ParentConstraint : Constraint
{
    public required SceneObject Bone { get; init; }

    public required SceneObject Source { get; init; }

    internal override void Solve(Rig rig, float strength)
    {
        rig.Take(Bone).Position = Bone.Position.Mix(Source.Position, strength);
        Bone.Rotation = Bone.Rotation.Mix(Source.Rotation, strength);
    }
}
