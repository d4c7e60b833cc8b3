namespace Coilwalker.Content.Valley;

/// <summary>What the ground is made of or sown with.</summary>
public enum GroundKind
{
    Meadow,

    /// <summary>Pale, dry grassland.</summary>
    Steppe,

    /// <summary>Short, rich grass in gardens, the orchard and the graveyard.</summary>
    Lawn,

    /// <summary>The floor of a broadleaved wood.</summary>
    Leaves,

    /// <summary>The floor of a pine wood.</summary>
    Needles,

    /// <summary>Trodden bare earth.</summary>
    Yard,
    Paving,
    Sand,
    Mud,
    Stubble,
    Ploughed,
    Wheat,
    Sunflowers,
    Cabbages,
    Asphalt,
    Track,
    Path,

    /// <summary>Below the brink: bank and bed.</summary>
    Water,

    /// <summary>The aeronaut's mown strip, which runs along its heading.</summary>
    Airstrip,
}

/// <summary>A field, yard or other patch that differs from the land around it. Furrows and rows run along its heading.</summary>
public sealed record Plot(GroundKind Ground, Footprint Area);
