namespace Coilwalker.Engine.Graphics;

/// <summary>The part of the world that a pass draws: what a camera sees, or what may cast a shadow into it.</summary>
public sealed class Viewpoint
{
    private readonly Plane[] _sides = new Plane[6];

    /// <summary>In a shadow pass, the sides of what the camera sees, where a shadow must fall to matter.</summary>
    private readonly Plane[] _seenSides = new Plane[6];

    private Quaternion _rotation;

    /// <summary>In a shadow pass, the way that sunlight travels; zero when shadows fall anywhere.</summary>
    private Vector3 _sunlight;

    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>The camera's position, also in its shadow pass.</summary>
    public Vector3 Eye { get; private set; }

    public Vector3 Forward => _rotation * Vector3.Forward;

    /// <summary>A box around all that it can see.</summary>
    public Bounds Extent { get; private set; }

    public bool IsShadow { get; private set; }

    /// <summary>In a shadow pass, which triangles of a caster are drawn: those the wind moves may be drawn apart.</summary>
    public ShadowPart Part { get; set; }

    /// <summary>The triangles of a mesh that this pass draws, or null for none.</summary>
    public Mesh? PartOf(Mesh mesh) => !IsShadow ? mesh : Part switch
    {
        ShadowPart.Still => mesh.SwayParts.Still,
        ShadowPart.Swaying => mesh.SwayParts.Swaying,
        _ => mesh,
    };

    public void Aim(Camera camera)
    {
        Aim(camera, camera.View * camera.Projection, isShadow: false);
        _sunlight = Vector3.Zero;
    }

    /// <summary>
    /// Aims at what may cast a shadow into the camera's view. With <paramref name="sunlight"/>, the way the light travels,
    /// a caster whose shadow falls wholly outside the view is not seen, although the sun's box holds it.
    /// </summary>
    public void AimShadow(Camera camera, in Matrix4x4 sunViewProjection, Vector3 sunlight = default)
    {
        Aim(camera, sunViewProjection, isShadow: true);
        _sunlight = sunlight.Y < 0 ? sunlight : Vector3.Zero;
        SidesOf(camera.View * camera.Projection, _seenSides);
    }

    public bool Sees(Vector3 centre, float radius)
    {
        foreach (Plane side in _sides)
        {
            if (Plane.DotCoordinate(side, centre) < -radius)
                return false;
        }

        return _sunlight == Vector3.Zero || CastsIntoView(new Bounds(centre - new Vector3(radius), centre + new Vector3(radius)));
    }

    public bool Sees(in Bounds bounds) => IsWithin(_sides, bounds) && (_sunlight == Vector3.Zero || CastsIntoView(bounds));

    /// <summary>The pose of a quad that faces the camera.</summary>
    public Matrix4x4 Billboard(Vector3 position, Vector2 size, float roll = 0) =>
        Matrix4x4.CreateScale(size.X, size.Y, 1)
        * Matrix4x4.CreateFromQuaternion(_rotation * Quaternion.Around(Vector3.Forward, roll))
        * Matrix4x4.CreateTranslation(position);

    private void Aim(Camera camera, in Matrix4x4 viewProjection, bool isShadow)
    {
        Part = ShadowPart.Whole;
        (ViewProjection, Eye, _rotation, IsShadow) = (viewProjection, camera.Owner.Position, camera.Owner.Rotation, isShadow);

        SidesOf(viewProjection, _sides);

        Matrix4x4.Invert(viewProjection, out Matrix4x4 toWorld);
        Span<Vector3> corners = stackalloc Vector3[8];
        for (int index = 0; index < corners.Length; index++)
        {
            var corner = Vector4.Transform(new Vector3(index % 2 * 2 - 1, index / 2 % 2 * 2 - 1, index / 4), toWorld);
            corners[index] = corner.AsVector3() / corner.W;
        }

        Extent = Bounds.Of(corners);
    }

    /// <summary>Whether the shadow of what these bounds hold can fall into the camera's view: it reaches at most down to the lowest ground.</summary>
    private bool CastsIntoView(in Bounds bounds)
    {
        Vector3 fall = _sunlight * ((bounds.Max.Y - ShadowFit.Floor) / -_sunlight.Y);
        return IsWithin(_seenSides, new Bounds(Vector3.Min(bounds.Min, bounds.Min + fall), Vector3.Max(bounds.Max, bounds.Max + fall)));
    }

    private static void SidesOf(in Matrix4x4 viewProjection, Plane[] planes)
    {
        var clip = Matrix4x4.Transpose(viewProjection);
        ReadOnlySpan<Vector4> sides = [clip.W + clip.X, clip.W - clip.X, clip.W + clip.Y, clip.W - clip.Y, clip.Z, clip.W - clip.Z];
        for (int index = 0; index < sides.Length; index++)
            planes[index] = Plane.Normalize(new Plane(sides[index]));
    }

    private static bool IsWithin(Plane[] sides, in Bounds bounds)
    {
        Vector3 centre = bounds.Centre;
        Vector3 extent = bounds.Size / 2;
        foreach (Plane side in sides)
        {
            if (Plane.DotCoordinate(side, centre) < -Vector3.Dot(Vector3.Abs(side.Normal), extent))
                return false;
        }

        return true;
    }
}

/// <summary>The triangles of a shadow caster that a shadow pass draws.</summary>
public enum ShadowPart
{
    Whole,

    /// <summary>Those that the wind leaves still.</summary>
    Still,

    /// <summary>Those that the wind moves.</summary>
    Swaying,
}
