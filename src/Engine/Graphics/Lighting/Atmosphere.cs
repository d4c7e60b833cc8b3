namespace Coilwalker.Engine.Graphics;

public enum AmbientSource
{
    /// <summary>The scene's <see cref="Atmosphere.Sky"/>.</summary>
    Sky,

    /// <summary>The three colours of the scene's <see cref="Atmosphere.Daylight"/>.</summary>
    ThreeColors,
}

/// <summary>The sky, fog, wind and ambient light of a scene.</summary>
public sealed class Atmosphere : Component
{
    public static Atmosphere? Current => World.Current.Stage.Atmosphere;

    public Sky Sky { get; set; } = Sky.Fair;

    /// <summary>Takes the place of <see cref="Sky"/>, haze and all, while the ambient light is three-colour.</summary>
    public Sky Daylight { get; set; } = Sky.Fair;

    public AmbientSource Ambient { get; set; }

    public Sky ShownSky => Ambient == AmbientSource.ThreeColors ? Daylight : Sky;

    /// <summary>Metres from the camera.</summary>
    public float FogStart { get; set; } = 101;

    public float FogEnd { get; set; } = 105;

    /// <summary>
    /// How much snow lies, from 0 in summer to 1 in deep winter. It whitens the ground and whatever faces the sky, and
    /// frosts the colours of growing things, on materials that are out of doors.
    /// </summary>
    public float Snow { get; set; }

    /// <summary>Metres by which a gust moves the tip of a reed, along x and z.</summary>
    public Vector2 Wind { get; set; } = new(0.16f, 0.07f);

    protected override void OnEnabled() => World.Current.Stage.Atmospheres.Add(this);

    protected override void OnDisabled() => World.Current.Stage.Atmospheres.Remove(this);
}
