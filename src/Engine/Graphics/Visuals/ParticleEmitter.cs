namespace Coilwalker.Engine.Graphics;

/// <summary>
/// Gives off smoke, flames, sparks and the like. A particle's whole path follows from its birth, so one that is out of
/// view costs nothing.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : Visual
{
    private const float FadeIn = 0.12f;
    private const float FadeOut = 0.45f;

    private readonly Queue<Particle> _particles = new();
    private float _owed;

    public ParticleStyle Style { get; } = style;

    /// <summary>Particles a second; 0 for an emitter that only bursts, or that is dying down.</summary>
    public float Rate { get; set; } = style.Rate;

    /// <summary>Metres across, for particles born from now on.</summary>
    public float StartSize { get; set; } = style.Size;

    /// <summary>Starts as if it had been running for a while.</summary>
    public bool StartsFull { get; init; } = true;

    public int Count => _particles.Count;

    /// <summary>Its own dice, so that smoke never changes what the rules roll.</summary>
    [field: NotCopied]
    private Dice Dice => field ??= new Dice(BitConverter.SingleToInt32Bits(Owner.Position.LengthSquared()));

    public void Burst(int count)
    {
        for (int index = 0; index < count; index++)
            Emit(Clock.Time);
    }

    public override void Submit(DrawList list)
    {
        float reach = Style.Area.Length() + (Style.Velocity.Length() + Style.Spread + 1) * Style.Lifetime + StartSize;
        if (list.View.IsShadow || Count == 0 || !list.View.Sees(Owner.Position, reach))
            return;

        Batch batch = list.BatchFor(Mesh.Quad, Style.Material, order: DrawList.ParticleOrder);
        foreach (Particle particle in _particles)
        {
            float age = (float)(Clock.Time - particle.Birth);
            float life = age / (Style.Lifetime * (1 - particle.Luck / 4));
            if (life >= 1)
                continue;

            Color color = Style.StartColor.Mix(Style.EndColor, life);
            float alpha = color.A * Opacity * Maths.Smooth(0, FadeIn, life) * Maths.Smooth(1, 1 - FadeOut, life);
            var size = new Vector2(particle.Size * float.Lerp(1, Style.Growth, life));
            float roll = Style.Spin * (particle.Luck * 2 - 1) * (age + 10);
            batch.Add(list.View.Billboard(PositionOf(particle, age), size, roll), color.WithAlpha(alpha));
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _particles.Clear();
        for (int due = StartsFull ? (int)(Rate * Style.Lifetime) : 0; due > 0; due--)
            Emit(Clock.Time - due / Rate);
    }

    protected override void OnLateFrame()
    {
        while (_particles.TryPeek(out Particle oldest) && Clock.Time - oldest.Birth > Style.Lifetime)
            _particles.Dequeue();

        for (_owed += Rate * Clock.Delta; _owed >= 1; _owed--)
            Emit(Clock.Time - (_owed - 1) / Rate);
    }

    private void Emit(double birth) => _particles.Enqueue(new Particle(
        birth,
        Owner.ToWorld(InBox() * Style.Area / 2),
        Owner.Rotation * Style.Velocity + InBox() * Style.Spread,
        StartSize * Dice.Between(0.7f, 1.15f),
        Dice.Fraction()));

    private Vector3 InBox() => new(Dice.Spread(1), Dice.Spread(1), Dice.Spread(1));

    private Vector3 PositionOf(in Particle particle, float age)
    {
        float phase = age * (1.5f + particle.Luck) + particle.Luck * 40;
        Vector3 flutter = new Vector3(MathF.Sin(phase), 0, MathF.Cos(phase * 0.8f)) * Style.Flutter * MathF.Min(age, 1);
        return particle.Origin + particle.Velocity * age + Style.Acceleration * (age * age / 2) + flutter;
    }

    private readonly record struct Particle(double Birth, Vector3 Origin, Vector3 Velocity, float Size, float Luck);
}
