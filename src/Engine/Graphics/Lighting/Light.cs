namespace Coilwalker.Engine.Graphics;

public enum LightKind
{
    /// <summary>Parallel light along its object's +z. Of several, the brightest lights the scene.</summary>
    Sun,

    /// <summary>A cone along its object's +z.</summary>
    Spot,

    Point,
}

/// <summary>A source of light. Only the few spots and points nearest to the view are drawn.</summary>
public sealed class Light(LightKind kind) : Component
{
    public LightKind Kind { get; } = kind;

    public Color Color { get; set; } = Color.White;

    /// <summary>1 is full daylight, or a good lamp at a third of its range.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Metres at which a spot or a point has died away.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The whole width of a spot's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 60;

    /// <summary>Only the sun can.</summary>
    public bool CastsShadows { get; set; } = true;

    protected override void OnEnabled() => World.Current.Stage.Lights.Add(this);

    protected override void OnDisabled() => World.Current.Stage.Lights.Remove(this);
}
