using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.Gear;

/// <summary>What sets one detector apart from the rest.</summary>
/// <param name="Body">The colour of its housings and its own coil.</param>
/// <param name="Trim">The colour of its collars and cuff.</param>
/// <param name="Shaft">The colour of its upper shaft.</param>
/// <param name="Head">The control box, with its panel on y = 0 like any of the <see cref="Fittings"/>.</param>
internal sealed record DetectorDesign(Color Body, Color Trim, Color Shaft, Func<Shape> Head)
{
    public DetectorFrame Frame { get; init; }

    /// <summary>Whether a battery pack hangs under the cuff.</summary>
    public bool HasPack { get; init; }

    /// <summary>Half the width and half the length of its own coil.</summary>
    public Vector2 CoilSize { get; init; } = new(0.13f, 0.13f);

    /// <summary>With none, the coil is a solid plate.</summary>
    public int CoilSpokes { get; init; }
}

internal enum DetectorFrame
{
    Straight,

    /// <summary>A loop of tube guards the hand.</summary>
    Guarded,

    /// <summary>A rail runs along each side of the shaft.</summary>
    Railed,

    /// <summary>A moulded keel sweeps from the control box down to the shaft.</summary>
    Keeled,
}
