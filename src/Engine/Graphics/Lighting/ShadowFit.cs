namespace Coilwalker.Engine.Graphics;

/// <summary>The sun's view of just what a camera sees, held to a grid so that shadows do not shimmer as it moves.</summary>
/// <param name="TexelSize">Metres that one texel of the shadow map covers.</param>
public readonly record struct ShadowFit(Matrix4x4 ViewProjection, float TexelSize)
{
    /// <summary>Nothing lower than a river bed takes a shadow.</summary>
    public const float Floor = -1;

    /// <summary>How far towards the sun a caster may stand outside the view.</summary>
    private const float Headroom = 45;

    /// <summary>The covered area grows in steps of this ratio, and so stays the same from frame to frame.</summary>
    private const float SizeStep = 1.12f;

    public static ShadowFit Of(Camera camera, Quaternion sunRotation, int mapSize)
    {
        var sunView = Matrix4x4.CreateFromQuaternion(sunRotation.Inverted);
        Span<Vector3> corners = stackalloc Vector3[8];
        for (int corner = 0; corner < 4; corner++)
        {
            Ray ray = camera.RayThrough(camera.PixelSize * new Vector2(corner % 2, corner / 2));
            float reach = MathF.Min(camera.ShadowDistance, camera.Far - camera.Near);
            if (ray.Direction.Y < 0 && ray.Origin.Y > Floor)
                reach = MathF.Min(reach, (Floor - ray.Origin.Y) / ray.Direction.Y);
            corners[corner] = Vector3.Transform(ray.Origin, sunView);
            corners[corner + 4] = Vector3.Transform(ray.At(reach), sunView);
        }

        Bounds seen = Bounds.Of(corners);
        var size = new Vector2(RoundUp(seen.Size.X), RoundUp(seen.Size.Y));
        Vector2 texel = size / mapSize;
        Vector2 min = Vector2.Round((seen.Centre.XY - size / 2) / texel) * texel;
        var projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            min.X, min.X + size.X, min.Y, min.Y + size.Y, seen.Min.Z - Headroom, seen.Max.Z + 1);
        return new ShadowFit(sunView * projection, MathF.Max(texel.X, texel.Y));
    }

    private static float RoundUp(float size) => MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(size + 0.5f, SizeStep)));
}
