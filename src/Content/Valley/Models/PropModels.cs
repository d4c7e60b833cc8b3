/*
 * Maps each kind of prop to its variants and keeps the finished models for the life of the
 * program. A request goes through Of or VariantsOf to a lazy entry, which on first use runs Make;
 * Make asks DesignOf for a variant count and a design function, and builds one PropModel per
 * variant. Three things lean on the numbering of PropKind: the index into the table, the dice
 * seeds and the range test in IsLeafy. Reordering the kinds therefore changes how props look, not
 * just their numbers.
 */
using static Coilwalker.Content.Valley.PropKind;

namespace Coilwalker.Content.Valley;

/// <summary>The models of every kind of prop, each made once, when it is first asked for.</summary>
internal static class PropModels
{
    /// <summary>
    /// One entry per kind, in order of value. The table is indexed by the kind's number, so the
    /// values must run from 0 without gaps or duplicates. Filling it builds no models; that waits
    /// for the first use of each entry.
    /// </summary>
    private static readonly Lazy<PropModel[]>[] Models =
        [.. Enum.GetValues<PropKind>().Select(kind => new Lazy<PropModel[]>(() => Make(kind)))];

    /// <summary>
    /// Value runs Make under a lock, so threads that ask at once get the same array. If Make
    /// throws, the exception is kept and thrown again on later requests for that kind.
    /// </summary>
    public static IReadOnlyList<PropModel> VariantsOf(PropKind kind) => Models[(int)kind].Value;

    /// <summary>
    /// Wraps the variant round, so callers may pass any number from zero up without knowing the
    /// count: with three variants, 5 gives 5 % 3 = 2. A negative number would leave a negative
    /// remainder and fail as an index.
    /// </summary>
    public static PropModel Of(PropKind kind, int variant = 0) => VariantsOf(kind)[variant % VariantsOf(kind).Count];

    /// <summary>Plants are made of single leaves, which are seen from both sides and painted with their own shade.</summary>
    public static bool IsLeafy(PropKind kind) => kind <= Pumpkins || kind is Haystack or Mound;

    /// <summary>
    /// Runs once per kind, from the lazy table, and builds all the variants together, so the first
    /// request for any one of them pays for the rest.
    /// </summary>
    private static PropModel[] Make(PropKind kind)
    {
        (int variants, Func<Dice, int, PropDesign> design) = DesignOf(kind);
        // The seed is the kind's number times 100 plus the variant, so kind 7 uses 700, 701 and so
        // on. Seeds stay distinct between kinds while a kind has at most 100 variants. Each
        // variant gets fresh dice, so changing one design leaves the others as they were. Leafy
        // kinds get no occlusion, since their leaves carry their own shading; the others get 0.55.
        return [.. Enumerable.Range(0, variants)
            .Select(variant => new PropModel(design(new Dice((int)kind * 100 + variant), variant), IsLeafy(kind) ? 0 : 0.55f))];
    }

    /// <summary>
    /// Gives the number of variants and the function that draws one; nothing is drawn until Make
    /// calls it. Where the lambda ignores the variant, variants differ only through their dice.
    /// Where it passes the variant on, the count must fit what the method accepts: Mallows has
    /// three because it indexes three petal colours, and a fourth would run off the end. Methods
    /// that return a bare Shape work because the lambda's result converts to a PropDesign without a
    /// rough shape. A kind with no arm here throws when it is first asked for.
    /// </summary>
    private static (int Variants, Func<Dice, int, PropDesign> Design) DesignOf(PropKind kind) => kind switch
    {
        Oak => (3, (dice, _) => Trees.Oak(dice)),
        Maple => (2, (dice, _) => Trees.Maple(dice)),
        Rowan => (2, (dice, _) => Trees.Rowan(dice)),
        Birch => (3, (dice, _) => Trees.Birch(dice, isGolden: false)),
        GoldenBirch => (2, (dice, _) => Trees.Birch(dice, isGolden: true)),
        Pine => (3, (dice, _) => Trees.Pine(dice)),
        Spruce => (2, (dice, _) => Trees.Spruce(dice)),
        Poplar => (2, (dice, _) => Trees.Poplar(dice)),
        Willow => (2, (dice, _) => Trees.Willow(dice)),
        Apple => (3, (dice, _) => Trees.Apple(dice)),
        DeadTree => (2, (dice, _) => Trees.Dead(dice)),

        Bush => (2, (dice, _) => Undergrowth.Bush(dice)),
        Rosehip => (2, (dice, _) => Undergrowth.Rosehip(dice)),
        Juniper => (1, (dice, _) => Undergrowth.Juniper(dice)),
        DryBush => (1, (dice, _) => Undergrowth.DryBush(dice)),
        Fern => (2, (dice, _) => Undergrowth.Fern(dice)),
        Mallows => (3, (dice, variant) => Undergrowth.Mallows(dice, variant)),
        Burdock => (1, (dice, _) => Undergrowth.Burdock(dice)),
        FeatherGrass => (1, (dice, _) => Undergrowth.FeatherGrass(dice)),
        Lupins => (3, (dice, variant) => Undergrowth.Lupins(dice, variant)),
        Mushrooms => (2, (dice, variant) => Undergrowth.Mushrooms(dice, variant)),
        Pumpkins => (1, (dice, _) => Crops.Pumpkins(dice)),

        Boulder => (3, (dice, _) => Wildwood.Erratic(dice)),
        Stones => (1, (dice, _) => Wildwood.Pebbles(dice)),
        Stump => (1, (dice, _) => Wildwood.Stump(dice)),
        FallenTrunk => (1, (dice, _) => Wildwood.FallenTrunk(dice)),
        Anthill => (1, (dice, _) => Wildwood.Anthill(dice)),

        Shelter => (1, (dice, _) => Landmarks.Shelter(dice)),
        Cottage => (Houses.CottageStyles, Houses.Cottage),
        Cabin => (1, (dice, _) => Houses.Cabin(dice)),
        Barn => (1, (dice, _) => Houses.Barn(dice)),
        Shed => (2, (dice, variant) => Houses.Shed(dice, variant)),
        Workshop => (1, (dice, _) => Houses.Workshop(dice)),
        Stall => (1, (dice, _) => Landmarks.Stall(dice)),
        Chapel => (1, (dice, _) => Landmarks.Chapel(dice)),
        Mill => (1, (dice, _) => Landmarks.Mill(dice)),
        Windmill => (1, (dice, _) => Landmarks.Windmill(dice)),
        Hangar => (1, (dice, _) => Houses.Hangar(dice)),
        StoneBridge => (1, (dice, _) => Crossings.StoneBridge(dice)),
        TimberBridge => (1, (dice, _) => Crossings.TimberBridge(dice)),
        Jetty => (1, (dice, _) => Crossings.Jetty(dice)),

        Manor => (1, (dice, _) => Ruins.Manor(dice)),
        RuinWall => (2, (dice, variant) => Ruins.Wall(dice, variant)),
        Column => (2, (dice, variant) => Ruins.BrokenColumn(dice, variant)),
        Rotunda => (1, (dice, _) => Ruins.Rotunda(dice)),
        Fountain => (1, (dice, _) => Ruins.Fountain(dice)),
        GatePost => (1, (dice, _) => Ruins.GatePost(dice)),
        Urn => (1, (dice, _) => Ruins.Urn(dice)),
        Grave => (4, (dice, variant) => Monuments.Grave(dice, variant)),
        Shrine => (1, (dice, _) => Monuments.Shrine(dice)),
        Mound => (2, (dice, variant) => Monuments.Mound(dice, variant)),
        StandingStone => (3, (dice, _) => Monuments.StandingStone(dice)),
        Idol => (1, (dice, _) => Monuments.Idol(dice)),

        Wattle => (3, (dice, variant) => Fences.Wattle(dice, variant)),
        Pickets => (1, (dice, _) => Fences.Pickets(dice)),
        Rails => (2, (dice, _) => Fences.Rails(dice)),
        StoneWall => (2, (dice, _) => Fences.StoneWall(dice)),
        BarbedWire => (1, (dice, _) => Fences.BarbedWire(dice)),
        Parapet => (2, (dice, _) => Fences.Parapet(dice)),
        Roadblock => (1, (_, _) => Fences.Roadblock()),

        Well => (1, (dice, _) => Farmyard.Well(dice)),
        Cart => (3, (dice, variant) => Farmyard.Cart(dice, variant)),
        Haystack => (1, (dice, _) => Farmyard.Haystack(dice)),
        Bale => (1, (dice, _) => Farmyard.Bale(dice)),
        Sheaves => (1, (dice, _) => Farmyard.Sheaves(dice)),
        Scarecrow => (2, (dice, variant) => Farmyard.Scarecrow(dice, variant)),
        Hive => (3, (_, variant) => Farmyard.Hive(variant)),
        Woodpile => (1, (dice, _) => Goods.Woodpile(dice)),
        Timber => (1, (dice, _) => Goods.TimberStack(dice)),
        Trough => (1, (dice, _) => Farmyard.Trough(dice)),
        Washing => (1, (dice, _) => Farmyard.Washing(dice)),
        Tractor => (2, (_, variant) => Farmyard.Tractor(variant)),
        Bench => (2, (dice, variant) => Roadside.Bench(dice, variant)),
        Table => (1, (dice, _) => Roadside.Table(dice)),
        Lantern => (1, (_, _) => Roadside.Lantern()),
        Pole => (1, (_, _) => Roadside.Pole()),
        StorkNest => (1, (dice, _) => Roadside.StorkNest(dice)),
        Signpost => (1, (dice, _) => Roadside.Signpost(dice)),
        StopSign => (1, (_, _) => Roadside.StopSign()),
        Milestone => (1, (_, _) => Roadside.Milestone()),
        Barrel => (1, (dice, _) => Goods.Barrel(dice)),
        Crates => (1, (dice, _) => Goods.Crates(dice)),
        Churns => (1, (dice, _) => Goods.Churns(dice)),
        Sacks => (1, (dice, _) => Goods.Sacks(dice)),
        AppleCrates => (1, (dice, _) => Goods.AppleCrates(dice)),
        Bicycle => (1, (_, _) => Roadside.Bicycle()),
        FlowerBed => (1, (dice, _) => Undergrowth.FlowerBed(dice)),
        Luggage => (1, (dice, _) => Goods.Luggage(dice)),

        Boat => (3, (_, variant) => Waterside.Boat(variant)),
        Parasol => (2, (_, variant) => Waterside.Parasol(variant)),
        NetRack => (1, (dice, _) => Waterside.NetRack(dice)),
        Campfire => (1, (dice, _) => Waterside.Campfire(dice)),
        Windsock => (1, (_, _) => Waterside.Windsock()),
        Gondola => (1, (dice, _) => Waterside.Gondola(dice)),

        Bunker => (1, (dice, _) => WarRelics.Bunker(dice)),
        TankWreck => (1, (dice, _) => WarRelics.TankWreck(dice)),
        Cannon => (1, (dice, _) => WarRelics.Cannon(dice)),
        TankTrap => (1, (dice, _) => WarRelics.TankTrap(dice)),
        Crater => (1, (dice, _) => WarRelics.Crater(dice)),
        AmmoBoxes => (1, (dice, _) => WarRelics.AmmoBoxes(dice)),

        Horse => (2, (_, variant) => Animals.Horse(variant)),
        Cow => (2, (_, variant) => Animals.Cow(variant)),
        Sheep => (2, (dice, variant) => Animals.Sheep(dice, variant)),
        Goose => (1, (_, _) => Animals.Goose()),
        Hen => (2, (_, variant) => Animals.Hen(variant)),

        Biplane => (1, (dice, _) => Aerodrome.Biplane(dice)),
        EdgeLight => (2, (dice, _) => Aerodrome.EdgeLight(dice)),
        EdgeMarker => (2, (dice, _) => Aerodrome.EdgeMarker(dice)),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Every kind of prop needs a model."),
    };
}
