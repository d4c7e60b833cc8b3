namespace Coilwalker.Content.Modelling;

/// <summary>A warm key from the upper left, a cool sky and fill, and a rim from behind, mixed as linear light.</summary>
internal sealed class StudioLights
{
    private static readonly Vector3 Key = new(0.88f, 0.76f, 0.56f);
    private static readonly Vector3 Sky = new(0.48f, 0.54f, 0.66f);
    private static readonly Vector3 Bounce = new(0.38f, 0.33f, 0.3f);
    private static readonly Vector3 Fill = new(0.16f, 0.18f, 0.23f);
    private static readonly Vector3 Rim = new(0.3f, 0.38f, 0.5f);

    private readonly Vector3 _towardsKey, _towardsFill, _towardsRim, _up, _right;
    private readonly ShadowMap _keyShadow;

    public StudioLights(Subject subject, Bounds bounds, Quaternion camera, int shadowSize)
    {
        _up = camera * Vector3.Up;
        _right = camera * Vector3.Right;
        _towardsFill = camera * new Vector3(0.6f, -0.05f, -0.8f).Unit;
        _towardsKey = camera * new Vector3(-0.55f, 0.62f, -0.56f).Unit;
        _towardsRim = camera * new Vector3(0.85f, 0.25f, 0.45f).Unit;
        _keyShadow = new ShadowMap(subject, bounds, _towardsKey, shadowSize, softness: 2.5f);
    }

    /// <summary>The sRGB colour of a point of the surface.</summary>
    public Vector3 Shade(Vector3 position, Vector3 normal, Vector3 towardsEye, Vector3 paint, float shine, float glow)
    {
        Vector3 albedo = paint * paint;
        float facing = Vector3.Dot(normal, _towardsKey);
        float sun = facing > 0 ? _keyShadow.LightAt(position, normal) : 0;
        Vector3 light = Bounce.Mix(Sky, Vector3.Dot(normal, _up) * 0.5f + 0.5f)
            + Key * (sun * facing)
            + Fill * MathF.Max(0, Vector3.Dot(normal, _towardsFill))
            + Rim * MathF.Max(0, Vector3.Dot(normal, _towardsRim));

        // Polished things mirror the room, and tint their highlight.
        float polish = shine * shine;
        light = light.Mix(new Vector3(Surroundings(Vector3.Reflect(-towardsEye, normal))), polish * 0.7f);
        float glint = MathF.Pow(MathF.Max(0, Vector3.Dot(normal, (_towardsKey + towardsEye).Unit)), 16 + 40 * shine);
        Vector3 highlight = Key * Vector3.One.Mix(paint, polish) * (glint * shine * sun * 0.6f);

        Vector3 color = (albedo * light + highlight).Mix(albedo * 1.1f, glow);
        return Vector3.SquareRoot(Vector3.Clamp(color, Vector3.Zero, Vector3.One));
    }

    /// <summary>A bright ceiling over a dark floor, and a tall window at each side that draws streaks on upright metal.</summary>
    private float Surroundings(Vector3 direction)
    {
        float side = Vector3.Dot(direction, _right);
        float windows = 1.2f * Maths.Smooth(0.3f, 0.05f, MathF.Abs(side + 0.65f)) + 0.5f * Maths.Smooth(0.75f, 0.95f, side);
        return 0.35f + 0.85f * Maths.Smooth(-0.35f, 0.45f, Vector3.Dot(direction, _up)) + windows;
    }
}
