/*
 * Holds the room that each kind of prop takes, worked out once and then looked up by the kind's
 * number. Measure picks the figures and hands them to Round, Soft or Box, which settle the shape
 * and whether the prop blocks the way. Prop turns the result into its footprint through
 * PropSize.At, so a figure changed here moves the edges used for standing, digging and shade
 * alike.
 */
using static Coilwalker.Content.Valley.PropKind;

namespace Coilwalker.Content.Valley;

/// <summary>The size of every kind of prop, to which its model is built.</summary>
public static class PropSizes
{
    /// <summary>The length of one panel of any fence.</summary>
    public const float Panel = 2.5f;

    /// <summary>
    /// Works as a table only because PropKind numbers its members from 0 without gaps: GetValues
    /// returns them in rising order, so each size lands at the index equal to its kind. Explicit
    /// values in the enum would break the lookup.
    /// </summary>
    private static readonly PropSize[] Sizes = [.. Enum.GetValues<PropKind>().Select(Measure)];

    public static PropSize Of(PropKind kind) => Sizes[(int)kind];

    /// <summary>
    /// A kind without an arm throws while the table is being filled, so the first use of this class
    /// fails, whichever kind was asked for. For trees the diameter is that of the trunk, not the
    /// crown.
    /// </summary>
    private static PropSize Measure(PropKind kind) => kind switch
    {
        Oak or Willow => Round(0.9f, 6),
        Maple or Pine or Poplar or DeadTree => Round(0.6f, 6.5f),
        Spruce => Round(1.2f, 6),
        Rowan or Birch or GoldenBirch or Apple => Round(0.4f, 5),
        Bush or Rosehip or Juniper or DryBush => Soft(1.5f, 1.2f),
        Fern or Mallows or Burdock or FeatherGrass or Lupins or Pumpkins => Soft(1, 0.7f),
        Mushrooms or Stones or Hen or Goose => Soft(0.6f, 0.3f),
        Crater => Soft(3.6f, 0.3f),
        Boulder => Round(1.5f, 1),
        Stump or Anthill or Barrel or Hive or Column or Urn or Idol or StandingStone => Round(0.8f, 1.3f),
        FallenTrunk => Box(3.2f, 0.6f, 0.6f),
        Shelter => Box(4.4f, 1.9f, 2.8f),
        Cottage => Box(7, 4.8f, 5),
        Cabin or Workshop => Box(5.6f, 4.2f, 4.2f),
        Barn => Box(9, 6, 5.5f),
        Shed => Box(3, 2.4f, 2.6f),
        Stall => Box(2.8f, 0.9f, 1),
        Chapel => Box(5.4f, 9.4f, 8),
        Mill => Box(6, 7, 6.5f),
        Windmill => Round(4.4f, 8),
        Hangar => Box(9, 8, 5),
        StoneBridge or TimberBridge or Jetty => Soft(0, 0),
        Manor => Box(18, 8, 6.5f),
        RuinWall => Box(4, 0.6f, 2.4f),
        Rotunda => Round(4.4f, 5),
        Fountain => Round(4, 1.5f),
        GatePost => Box(0.8f, 0.8f, 2.6f),
        Grave => Box(0.8f, 1.5f, 1),
        Mound => Round(11, 2.6f),
        Wattle or Pickets or Rails or BarbedWire => Box(Panel, 0.2f, 1.1f),
        StoneWall => Box(Panel, 0.5f, 0.9f),
        Parapet => Box(Panel, 1.2f, 0.9f),
        Roadblock => Box(6, 0.3f, 1.1f),
        Well => Round(1.6f, 2.4f),
        Cart or Tractor or Cannon => Box(1.7f, 3, 1.4f),
        Haystack => Round(2.6f, 2.8f),
        Bale or Sheaves or TankTrap or Campfire or FlowerBed or Sacks or Crates or AppleCrates or AmmoBoxes => Round(1.2f, 0.9f),
        Scarecrow or Lantern or Pole or StorkNest or Signpost or StopSign or Shrine or Windsock or Parasol => Round(0.3f, 2.4f),
        Milestone or Churns or Luggage => Round(0.7f, 0.7f),
        Woodpile or Trough or Bench or Bicycle => Box(1.8f, 0.6f, 0.9f),
        Timber => Box(4, 1.8f, 1.2f),
        Table => Box(1.8f, 1.7f, 0.8f),
        Washing or NetRack => Box(3.6f, 0.2f, 1.8f),
        Boat => Box(1.3f, 3.6f, 0.6f),
        Bunker => Box(5, 4, 2),
        TankWreck => Box(2.9f, 5.2f, 2.2f),
        Gondola => Round(1.9f, 1.3f),
        Biplane => Box(7.4f, 4.6f, 2.7f),
        EdgeLight => Soft(0.3f, 0.7f),
        EdgeMarker => Soft(0.9f, 0.2f),
        Horse or Cow => Box(0.8f, 2.1f, 1.6f),
        Sheep => Round(0.9f, 0.8f),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Every kind of prop needs a size."),
    };

    /// <summary>
    /// Width and depth are both the diameter, and At halves it: an Oak of 0.9 at scale 2 stands on
    /// a disc of radius 0.9.
    /// </summary>
    private static PropSize Round(float diameter, float height) => new(diameter, diameter, height, IsRound: true, IsSolid: true);

    /// <summary>
    /// Still a disc, but one that can be walked through. The bridges and the jetty pass 0, which
    /// leaves a bare point as their footprint.
    /// </summary>
    private static PropSize Soft(float diameter, float height) => Round(diameter, height) with { IsSolid = false };

    /// <summary>
    /// Width lies across the heading and depth along it, so a fence panel at heading 0 stretches
    /// 2.5 along x.
    /// </summary>
    private static PropSize Box(float width, float depth, float height) => new(width, depth, height, IsRound: false, IsSolid: true);
}
