namespace Coilwalker.Desktop.Rendering;

/// <summary>Gathers the sun, the lamps and the atmosphere that light one camera's picture.</summary>
internal sealed class SceneLighting(Quality quality)
{
    private const float SunGain = 1.25f;
    private const float AmbientGain = 0.9f;
    private const float LampGain = 2.2f;

    /// <summary>The share of a spot's cone that has the full light.</summary>
    private const float SpotCore = 0.45f;

    /// <summary>Shader time starts over before single precision makes the wind stutter.</summary>
    private const double TimeSpan = 3600;

    private static readonly Atmosphere ClearAir = new() { FogStart = 1e4f, FogEnd = 2e4f };

    private readonly List<(float Distance, Light Light)> _lamps = [];

    public Light? Sun { get; private set; }

    public SceneUniforms Gather(Stage stage, Viewpoint view)
    {
        Atmosphere air = stage.Atmosphere ?? ClearAir;
        Sky sky = air.ShownSky;
        FindLights(stage, view);
        var scene = new SceneUniforms
        {
            Eye = view.Eye,
            Time = (float)(Clock.Time % TimeSpan),
            ToSun = Sun is null ? Vector3.Up : -Sun.Owner.Forward,
            Sunlight = Sun is null ? Vector3.Zero : Linear(Sun.Color) * Sun.Intensity * SunGain,
            LightFromAbove = Linear(sky.LightFromAbove) * AmbientGain,
            LightFromAround = Linear(sky.LightFromAround) * AmbientGain,
            LightFromBelow = Linear(sky.LightFromBelow) * AmbientGain,
            Pallor = sky.Pallor,
            FogStart = air.FogStart,
            FogDensity = 1 / MathF.Max(air.FogEnd - air.FogStart, 0.01f),
            Horizon = sky.Horizon.ToVector().AsVector3(),
            Zenith = sky.Zenith.ToVector().AsVector3(),
            Clouds = sky.Clouds.ToVector().AsVector3(),
            CloudCover = sky.CloudCover,
            Stars = sky.Stars,
            Wind = air.Wind,
            LampCount = Math.Min(_lamps.Count, quality.Lamps),
        };

        // When there are too many, the farthest that is drawn dims as the next draws level, so that none pops.
        float cutOff = _lamps.Count > quality.Lamps ? _lamps[quality.Lamps].Distance : float.MaxValue;
        for (int index = 0; index < scene.LampCount; index++)
            scene.Lamps[index] = Describe(_lamps[index].Light, Maths.Clamp01((cutOff - _lamps[index].Distance) / 3));
        return scene;
    }

    /// <summary>The shaders take squaring for the sRGB curve, which is near enough and far cheaper.</summary>
    private static Vector3 Linear(Color color) => (color * color).ToVector().AsVector3();

    private static SceneUniforms.Lamp Describe(Light lamp, float share)
    {
        float rim = Maths.Cos(lamp.SpotAngle / 2);
        float sharpness = lamp.Kind == LightKind.Spot ? 1 / (Maths.Cos(lamp.SpotAngle / 2 * SpotCore) - rim) : 0;
        return new SceneUniforms.Lamp(
            lamp.Owner.Position,
            1 / (lamp.Range * lamp.Range),
            lamp.Owner.Forward * sharpness,
            lamp.Kind == LightKind.Spot ? -rim * sharpness : 1,
            new Vector4(Linear(lamp.Color) * lamp.Intensity * share * LampGain, 0));
    }

    private void FindLights(Stage stage, Viewpoint view)
    {
        Sun = null;
        _lamps.Clear();
        foreach (Light light in stage.Lights)
        {
            if (light.Kind == LightKind.Sun)
                Sun = Sun is null || light.Intensity > Sun.Intensity ? light : Sun;
            else if (light.Intensity > 0 && view.Sees(light.Owner.Position, light.Range))
                _lamps.Add((Vector3.Cross(light.Owner.Position - view.Eye, view.Forward).Length(), light));
        }

        _lamps.Sort(static (first, second) => first.Distance.CompareTo(second.Distance));
    }
}
