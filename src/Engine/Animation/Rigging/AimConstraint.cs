namespace Coilwalker.Engine.Animation;

/// <summary>Turns a bone towards an object: sideways about the figure's upright, and up or down. It never rolls it.</summary>
public sealed class AimConstraint : Constraint
{
    public required SceneObject Bone { get; init; }

    public required SceneObject Source { get; init; }

    /// <summary>The direction, in the bone's space, that is to point at the source.</summary>
    public Vector3 Axis { get; init; } = Vector3.Forward;

    /// <summary>The most degrees by which it turns the animated bone sideways.</summary>
    public float MaxYaw { get; init; } = 180;

    /// <summary>The most degrees by which it turns the animated bone up or down.</summary>
    public float MaxPitch { get; init; } = 180;

    internal override void Solve(Rig rig, float strength)
    {
        Quaternion figure = rig.Owner.Rotation;
        Vector3 present = figure.Inverted * (Bone.Rotation * Axis);
        Vector3 wanted = figure.Inverted * (Source.Position - Bone.Position);
        if (wanted.IsTiny)
            return;

        // A source right behind would flip a limited bone from one side to the other, so it lets go before that.
        float turn = Maths.Turn(present.Heading, wanted.Heading);
        float hold = MaxYaw < 180 ? Maths.Smooth(180, 140, MathF.Abs(turn)) : 1;
        float yaw = Math.Clamp(turn, -MaxYaw, MaxYaw) * strength * hold;
        float pitch = Math.Clamp(wanted.AngleTo(Vector3.Up) - present.AngleTo(Vector3.Up), -MaxPitch, MaxPitch) * strength;
        Quaternion swing = Quaternion.FromAngles(pitch, present.Heading + yaw, 0) * Quaternion.FromAngles(0, -present.Heading, 0);
        rig.Take(Bone).Rotation = figure * swing * figure.Inverted * Bone.Rotation;
    }
}
