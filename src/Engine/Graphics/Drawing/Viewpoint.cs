namespace Coilwalker.Engine.Graphics;

/// <summary>The part of the world that a pass draws: what a camera sees, or what may cast a shadow into it.</summary>
public sealed class Viewpoint
{
    private readonly Plane[] _sides = new Plane[6];
    private Quaternion _rotation;

    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>The camera's position, also in its shadow pass.</summary>
    public Vector3 Eye { get; private set; }

    public Vector3 Forward => _rotation * Vector3.Forward;

    /// <summary>A box around all that it can see.</summary>
    public Bounds Extent { get; private set; }

    public bool IsShadow { get; private set; }

    public void Aim(Camera camera) => Aim(camera, camera.View * camera.Projection, isShadow: false);

    public void AimShadow(Camera camera, in Matrix4x4 sunViewProjection) => Aim(camera, sunViewProjection, isShadow: true);

    public bool Sees(Vector3 centre, float radius)
    {
        foreach (Plane side in _sides)
        {
            if (Plane.DotCoordinate(side, centre) < -radius)
                return false;
        }

        return true;
    }

    public bool Sees(in Bounds bounds)
    {
        Vector3 centre = bounds.Centre;
        Vector3 extent = bounds.Size / 2;
        foreach (Plane side in _sides)
        {
            if (Plane.DotCoordinate(side, centre) < -Vector3.Dot(Vector3.Abs(side.Normal), extent))
                return false;
        }

        return true;
    }

    /// <summary>The pose of a quad that faces the camera.</summary>
    public Matrix4x4 Billboard(Vector3 position, Vector2 size, float roll = 0) =>
        Matrix4x4.CreateScale(size.X, size.Y, 1)
        * Matrix4x4.CreateFromQuaternion(_rotation * Quaternion.Around(Vector3.Forward, roll))
        * Matrix4x4.CreateTranslation(position);

    private void Aim(Camera camera, in Matrix4x4 viewProjection, bool isShadow)
    {
        (ViewProjection, Eye, _rotation, IsShadow) = (viewProjection, camera.Owner.Position, camera.Owner.Rotation, isShadow);

        var clip = Matrix4x4.Transpose(viewProjection);
        ReadOnlySpan<Vector4> sides = [clip.W + clip.X, clip.W - clip.X, clip.W + clip.Y, clip.W - clip.Y, clip.Z, clip.W - clip.Z];
        for (int index = 0; index < sides.Length; index++)
            _sides[index] = Plane.Normalize(new Plane(sides[index]));

        Matrix4x4.Invert(viewProjection, out Matrix4x4 toWorld);
        Span<Vector3> corners = stackalloc Vector3[8];
        for (int index = 0; index < corners.Length; index++)
        {
            var corner = Vector4.Transform(new Vector3(index % 2 * 2 - 1, index / 2 % 2 * 2 - 1, index / 4), toWorld);
            corners[index] = corner.AsVector3() / corner.W;
        }

        Extent = Bounds.Of(corners);
    }
}
