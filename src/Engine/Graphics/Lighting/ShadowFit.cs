namespace Coilwalker.Engine.Graphics;

/// <summary>The sun's view of just what a camera sees, held to a grid so that shadows do not shimmer as it moves.</summary>
/// <param name="SunView">From the world into the sun's view, which looks along the sunlight.</param>
/// <param name="Min">The corner of the covered area, in the sun's view: always on the grid of its texels.</param>
/// <param name="Size">The covered area, in metres.</param>
/// <param name="Near">The depth nearest the sun that the map holds, in the sun's view.</param>
/// <param name="Far">The depth farthest from the sun.</param>
/// <param name="MapSize">Texels along each side of the map.</param>
public readonly record struct ShadowFit(Matrix4x4 SunView, Vector2 Min, Vector2 Size, float Near, float Far, int MapSize)
{
    /// <summary>Nothing lower than a river bed takes a shadow.</summary>
    public const float Floor = -1;

    /// <summary>How far towards the sun a caster may stand outside the view.</summary>
    private const float Headroom = 45;

    /// <summary>The covered area grows in steps of this ratio, and so stays the same from frame to frame.</summary>
    private const float SizeStep = 1.12f;

    /// <summary>Metres that one texel covers, along each side.</summary>
    public Vector2 Texel => Size / MapSize;

    /// <summary>Metres that one texel covers, along its longer side.</summary>
    public float TexelSize => MathF.Max(Texel.X, Texel.Y);

    public Matrix4x4 ViewProjection =>
        SunView * Matrix4x4.CreateOrthographicOffCenterLeftHanded(Min.X, Min.X + Size.X, Min.Y, Min.Y + Size.Y, Near, Far);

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
        return new ShadowFit(sunView, min, size, seen.Min.Z - Headroom, seen.Max.Z + 1, mapSize);
    }

    /// <summary>
    /// A fit on the same grid with a border of so many texels all round, and as much more depth at both ends: a map
    /// drawn for it serves every later fit that lies within it.
    /// </summary>
    public ShadowFit Widened(int border)
    {
        float depth = border * TexelSize;
        return this with
        {
            Min = Min - border * Texel,
            Size = Size + 2 * border * Texel,
            Near = Near - depth,
            Far = Far + depth,
            MapSize = MapSize + 2 * border,
        };
    }

    /// <summary>
    /// Where this fit's map begins within a wider one's, in whole texels, or null where the wider map cannot stand in
    /// for it: another sun, another grid, or an area or depth that reaches outside it.
    /// </summary>
    public (int X, int Y)? PlaceIn(in ShadowFit wider)
    {
        if (SunView != wider.SunView || Near < wider.Near || Far > wider.Far
            || !IsNear(Texel.X, wider.Texel.X) || !IsNear(Texel.Y, wider.Texel.Y))
            return null;

        Vector2 texels = (Min - wider.Min) / Texel;
        var start = Vector2.Round(texels);
        int room = wider.MapSize - MapSize;
        if (!IsNear(texels.X, start.X) || !IsNear(texels.Y, start.Y)
            || start.X < 0 || start.Y < 0 || start.X > room || start.Y > room)
            return null;

        return ((int)start.X, (int)start.Y);
    }

    private static bool IsNear(float value, float other) => MathF.Abs(value - other) <= 1e-3f * MathF.Max(1, MathF.Abs(other));

    private static float RoundUp(float size) => MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(size + 0.5f, SizeStep)));
}
