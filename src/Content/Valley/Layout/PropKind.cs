namespace Coilwalker.Content.Valley;

/// <summary>Everything that stands in the valley. Models face +z, and fences run along x.</summary>
public enum PropKind
{
    // Trees
    Oak, Maple, Rowan, Birch, GoldenBirch, Pine, Spruce, Poplar, Willow, Apple, DeadTree,

    // Undergrowth
    Bush, Rosehip, Juniper, DryBush, Fern, Mallows, Burdock, FeatherGrass, Lupins, Mushrooms, Pumpkins,

    // The wild
    Boulder, Stones, Stump, FallenTrunk, Anthill,

    // Buildings
    Shelter, Cottage, Cabin, Barn, Shed, Workshop, Stall, Chapel, Mill, Windmill, Hangar, StoneBridge, TimberBridge, Jetty,

    // Ruins and monuments
    Manor, RuinWall, Column, Rotunda, Fountain, GatePost, Urn, Grave, Shrine, Mound, StandingStone, Idol,

    // Fences
    Wattle, Pickets, Rails, StoneWall, BarbedWire, Parapet, Roadblock,

    // Farm and village
    Well, Cart, Haystack, Bale, Sheaves, Scarecrow, Hive, Woodpile, Timber, Trough, Washing, Tractor, Bench, Table, Lantern, Pole,
    StorkNest, Signpost, StopSign, Milestone, Barrel, Crates, Churns, Sacks, AppleCrates, Bicycle, FlowerBed, Luggage,

    // River
    Boat, Parasol, NetRack, Campfire,

    // War
    Bunker, TankWreck, Cannon, TankTrap, Crater, AmmoBoxes,

    // The aeronaut's
    Windsock, Gondola,

    // Animals
    Horse, Cow, Sheep, Goose, Hen,

    // The aeronaut's strip
    Biplane, EdgeLight, EdgeMarker,
}
