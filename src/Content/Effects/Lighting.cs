namespace Coilwalker.Content.Effects;

/// <summary>The game's two times of day: a warm afternoon with cool shadows, and a blue night that can still be read.</summary>
public static class Lighting
{
    /// <summary>The rules keep the moon at this intensity outdoors.</summary>
    public const float Moonlight = 0.3f;

    public static Color Lamplight => Color.Hex(0xFFD9A0);

    public static Color Firelight => Color.Hex(0xFFA552);

    public static Sky DaySky => Sky.Fair;

    public static Sky NightSky { get; } = new()
    {
        Zenith = Color.Hex(0x0B1433),
        Horizon = Color.Hex(0x27406B),
        Clouds = Color.Hex(0x46588A),
        CloudCover = 0.3f,
        Stars = 1,
        LightFromAbove = Color.Hex(0x43589A),
        LightFromAround = Color.Hex(0x3B4B80),
        LightFromBelow = Color.Hex(0x28304F),
        Pallor = 0.55f,
    };

    /// <summary>It stands behind the left shoulder of a camera that looks along +z, unless it is given another heading.</summary>
    public static SceneObject Sun(float heading = 58) =>
        new SceneObject("Sun") { LocalAngles = new Vector3(46, heading, 0) }
            .With(new Light(LightKind.Sun) { Color = Color.Hex(0xFFEBC8) });

    /// <summary>Hidden until the rules call for night.</summary>
    public static SceneObject Moon(float heading = -50) =>
        new SceneObject("Moon") { LocalAngles = new Vector3(52, heading, 0), Shown = false }
            .With(new Light(LightKind.Sun) { Color = Color.Hex(0xA9C6FF), Intensity = Moonlight });

    /// <summary>The outdoor map has the night's sky; by day the rules switch to three-colour light, which brings the day's.</summary>
    public static SceneObject OutdoorAir() =>
        new SceneObject("Atmosphere").With(new Atmosphere { Sky = NightSky, Ambient = AmbientSource.ThreeColors });

    /// <summary>The camp looks to the horizon, so its haze is long. At night the rules give it <see cref="NightSky"/>.</summary>
    public static SceneObject CampAir() =>
        new SceneObject("Atmosphere").With(new Atmosphere { Sky = DaySky, FogStart = 25, FogEnd = 330 });
}
