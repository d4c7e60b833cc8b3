namespace Coilwalker.Game.Detecting;

/// <summary>Makes a fire flicker: its light and its flames chase a target that changes at random.</summary>
public sealed class FireIntensity : Component
{
    private Light? light;
    private ParticleEmitter? particle;
    private float timeLeft;
    private float intesLightCur;
    private float intensLightTarget;
    private float intensParticleCur;
    private float intensParticleTarget;

    public float fireIntensityMin { get; init; } = 0.75f;

    public float fireIntensityMax { get; init; } = 1.2f;

    /// <summary>The share of the way to the target that is covered in a second.</summary>
    public float twinkleSpeed { get; init; } = 9;

    /// <summary>Seconds between targets.</summary>
    public float twinklePeperiod { get; init; } = 0.1f;

    /// <summary>The light's intensity at a ratio of 1.</summary>
    public float ratioLight { get; init; } = 1;

    /// <summary>The size of the flames at a ratio of 1.</summary>
    public float ratioParticle { get; init; } = 0.55f;

    protected override void OnStart()
    {
        light = Owner.GetBelow<Light>();
        particle = Owner.GetBelow<ParticleEmitter>();
        intesLightCur = light?.Intensity ?? 0;
    }

    protected override void OnFrame()
    {
        timeLeft += Clock.Delta;
        if (timeLeft > twinklePeperiod)
        {
            float ratio = Chance.Between(fireIntensityMin, fireIntensityMax);
            (timeLeft, intensLightTarget, intensParticleTarget) = (0, ratio * ratioLight, ratio * ratioParticle);
        }

        intesLightCur = Maths.Mix(intesLightCur, intensLightTarget, Clock.Delta * twinkleSpeed);
        intensParticleCur = Maths.Mix(intensParticleCur, intensParticleTarget, Clock.Delta * twinkleSpeed);
        light?.Intensity = intesLightCur;
        particle?.StartSize = intensParticleCur;
    }
}
