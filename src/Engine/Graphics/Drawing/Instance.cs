namespace Coilwalker.Engine.Graphics;

/// <summary>One copy of a mesh as the renderer takes it: where its axes point, where it stands, and its tint.</summary>
public readonly record struct Instance(Vector3 Right, Vector3 Up, Vector3 Forward, Vector3 Position, Color Tint)
{
    public Instance(in Matrix4x4 pose, Color tint)
        : this(pose.X.AsVector3(), pose.Y.AsVector3(), pose.Z.AsVector3(), pose.Translation, tint)
    {
    }
}
