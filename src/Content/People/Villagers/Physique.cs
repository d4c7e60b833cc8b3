using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.People;

/// <summary>How a villager differs in build from the digger, who is 1 in height, breadth and size of head.</summary>
internal sealed record Physique(float Height = 1, float Breadth = 1, float Head = 1)
{
    public static Physique Average { get; } = new();

    public static Physique Lanky { get; } = new(1.08f, 0.86f, 0.94f);

    public static Physique Burly { get; } = new(1.06f, 1.22f, 0.94f) { Belly = 0.025f };

    public static Physique Stout { get; } = new(0.97f, 1.2f) { Belly = 0.075f };

    public static Physique Bent { get; } = new(0.95f, 0.96f, 1.03f) { Stoop = 13, Belly = 0.015f };

    public static Physique Slender { get; } = new(0.97f, 0.86f, 0.98f) { Bust = 0.024f };

    public static Physique Matronly { get; } = new(0.93f, 1.14f) { Bust = 0.036f, Belly = 0.025f };

    public static Physique Granny { get; } = new(0.86f, 1.08f, 1.08f) { Bust = 0.02f, Belly = 0.02f, Stoop = 14 };

    public static Physique Child { get; } = new(0.68f, 0.98f, 1.3f);

    /// <summary>Metres by which it sticks out.</summary>
    public float Belly { get; init; }

    /// <inheritdoc cref="Belly"/>
    public float Bust { get; init; }

    /// <summary>Degrees by which the back is bent.</summary>
    public float Stoop { get; init; }

    /// <summary>Lets clothes out in front. The sleeves hang beside the trunk and stay as they are.</summary>
    public Shape Fit(Shape outfit) => outfit.Warp(point =>
    {
        float front = Maths.Smooth(0.02f, 0.12f, point.Z) * Maths.Smooth(0.2f, 0.04f, MathF.Abs(point.X));
        float belly = Belly * Maths.Smooth(0.3f, 0, MathF.Abs(point.Y - 0.99f));
        float bust = Bust * Maths.Smooth(0.13f, 0, MathF.Abs(point.Y - 1.18f));
        return point + Vector3.Forward * front * (belly + bust);
    });
}
