namespace Coilwalker.Content.Modelling;

/// <summary>A warm key from the upper left, a cool sky, and a rim from behind. Colours are mixed as linear light.</summary>
internal sealed class StudioLights
{
    private static readonly Vector3 Key = new(0.92f, 0.8f, 0.6f);
    private static readonly Vector3 Sky = new(0.48f, 0.54f, 0.66f);
    private static readonly Vector3 Bounce = new(0.38f, 0.33f, 0.3f);
    private static readonly Vector3 Rim = new(0.3f, 0.38f, 0.5f);

    private readonly Vector3 _towardsKey, _towardsRim, _up;
    private readonly ShadowMap _keyShadow;

    public StudioLights(Subject subject, Bounds bounds, Quaternion camera, int shadowSize)
    {
        _up = camera * Vector3.Up;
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
            + Rim * MathF.Max(0, Vector3.Dot(normal, _towardsRim));

        // Polished things mirror a bright sky over a dark floor, and tint their highlight.
        float polish = shine * shine;
        float mirrored = Vector3.Dot(Vector3.Reflect(-towardsEye, normal), _up);
        light = light.Mix(new Vector3(0.25f + 1.15f * Maths.Smooth(-0.35f, 0.45f, mirrored)), polish * 0.55f);
        float glint = MathF.Pow(MathF.Max(0, Vector3.Dot(normal, (_towardsKey + towardsEye).Unit)), 16 + 40 * shine);
        Vector3 highlight = Key * Vector3.One.Mix(paint, polish) * (glint * shine * sun * 0.6f);

        Vector3 color = (albedo * light + highlight).Mix(albedo * 1.1f, glow);
        return Vector3.SquareRoot(Vector3.Clamp(color, Vector3.Zero, Vector3.One));
    }
}
