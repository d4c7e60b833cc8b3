namespace Coilwalker.Engine.Graphics;

/// <summary>What the particles of an emitter look like and how they move.</summary>
public sealed record ParticleStyle
{
    public required Material Material { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; } = 10;

    /// <summary>Seconds; single particles live up to a quarter less.</summary>
    public float Lifetime { get; init; } = 2;

    /// <summary>Metres across at birth.</summary>
    public float Size { get; init; } = 0.3f;

    /// <summary>The size at death, as a multiple of the size at birth.</summary>
    public float Growth { get; init; } = 1;

    public Color StartColor { get; init; } = Color.White;

    public Color EndColor { get; init; } = Color.White;

    /// <summary>The size of the box around the emitter in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>At birth, in the emitter's space.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>The most that chance adds to the velocity along each axis.</summary>
    public float Spread { get; init; }

    /// <summary>In the world: gravity, lift and wind together.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>Metres by which a particle wanders from side to side.</summary>
    public float Flutter { get; init; }

    /// <summary>The fastest turn, in degrees a second. Particles that do not spin are born upright.</summary>
    public float Spin { get; init; }
}
