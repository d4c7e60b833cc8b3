namespace Coilwalker.Content.Modelling;

/// <summary>A point of a shape. It has no normal: that follows from the triangles once the shape is finished.</summary>
/// <param name="Joint">Shared by copies of one point that differ in paint, so that shading stays smooth across them.</param>
internal record struct Vertex(Vector3 Position, int Joint)
{
    private static readonly float UsualCreaseCosine = Maths.Cos(50);

    public Color Color { get; init; } = Color.White;

    public Finish Finish { get; init; }

    public BoneWeights Weights { get; init; } = BoneWeights.Only(0);

    public float CreaseCosine { get; init; } = UsualCreaseCosine;

    /// <summary>A direction that the shading leans towards, whose length is how far, from 0 (none) to 1.</summary>
    public Vector3 Bend { get; init; }

    public override readonly int GetHashCode() => Joint;
}
