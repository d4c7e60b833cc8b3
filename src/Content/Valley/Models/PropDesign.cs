using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.Valley;

/// <summary>A part that turns for ever about its own origin, which sits at <paramref name="Hub"/>.</summary>
internal sealed record RotorDesign(Shape Shape, Vector3 Hub, Vector3 Axis, float DegreesPerSecond);

/// <summary>A prop on the drawing board: its shape, and where it smokes, shines or turns.</summary>
internal sealed record PropDesign(Shape Body)
{
    /// <summary>A far plainer shape, for its shadow and for the distance.</summary>
    public Shape? Rough { get; init; }

    public RotorDesign? Rotor { get; init; }

    public Vector3? Chimney { get; init; }

    public Vector3? Lamp { get; init; }

    public Vector3? Fire { get; init; }

    public static implicit operator PropDesign(Shape body) => new(body);

    public PropDesign With(Shape addition) => this with { Body = Body + addition };
}
