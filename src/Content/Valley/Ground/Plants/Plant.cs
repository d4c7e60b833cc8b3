namespace Coilwalker.Content.Valley;

/// <summary>A kind of small plant or stone.</summary>
/// <param name="Reach">Metres from the camera at which the last of its kind has shrunk away.</param>
internal sealed record Plant(Mesh Mesh, float Reach)
{
    /// <summary>Its greys are multiplied by the colour of the turf that it grows in.</summary>
    public bool TakesTurfColor { get; init; }

    /// <summary>It lies on the water and not on the bed.</summary>
    public bool Floats { get; init; }

    /// <summary>The least and the most water, in metres, that it stands in; negative on dry land.</summary>
    public (float Least, float Most) Depth { get; init; } = (float.NegativeInfinity, -0.05f);
}
