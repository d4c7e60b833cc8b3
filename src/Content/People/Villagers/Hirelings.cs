using Coilwalker.Content.Modelling;
using static Coilwalker.Content.People.Footwear;
using static Coilwalker.Content.People.Physique;
using static Coilwalker.Content.People.VillageClothes;

namespace Coilwalker.Content.People;

/// <summary>
/// The five who dig for wages. Each wears a hat and a bag from the shop and carries a tool of it, which the equipment
/// system hangs on him; at the camp, where they sit and lie about, only the hats stay on.
/// </summary>
public static class Hirelings
{
    private const string FlatCap = "Hat_03_00_00";
    private const string StrawHat = "Hat_04_00_00";
    private const string BobbleHat = "Hat_01_00_00";
    private const string RangersHat = "Hat_06_00_00";
    private const string PithHelmet = "Hat_07_00_00";

    /// <summary>Used to drive a tractor.</summary>
    public static Villager Dorvik { get; } = new(nameof(Dorvik), Burly with { Height = 1.1f, Belly = 0.05f },
        new(Face.Ruddy, Face.Black, Hairdo.Tousled) { Whiskers = Whiskers.Stubble, Jaw = 1, Nose = 1.3f, Smile = 0.9f },
        () => Shirt(Palette.Red) + Dungarees(Palette.Navy) + LacedBoots(Palette.Bark, Palette.Rope, 0.19f))
    { Gear = [FlatCap, "Bag_00_00_00", "Shovel_02_00_00"] };

    /// <summary>Has dug potatoes all her life.</summary>
    public static Villager Grisbel { get; } = new(nameof(Grisbel), Matronly with { Height = 0.98f },
        new(Face.Ruddy, Face.Ginger, Hairdo.Plaits)
        { IsFeminine = true, Jaw = 0.6f, BrowTilt = -0.4f, EyeColor = Face.GreenEyes },
        () => Shirt(Palette.Cream) + Dungarees(Palette.Rust) + RubberBoots(Palette.Green))
    { Gear = [StrawHat, "Bag_02_00_00", "Shovel_00_00_00"] };

    /// <summary>A student.</summary>
    public static Villager Wenlo { get; } = new(nameof(Wenlo), Lanky,
        new(Face.Brown, Face.Black, Hairdo.Curly) { HasGlasses = true, Jaw = -0.6f, Smile = 1, BrowTilt = 0.8f, Nose = 0.95f },
        () => Jackets.Hoodie(Palette.Teal) + Trousers.Tracksuit(Palette.Charcoal) + Plimsolls(Palette.Orange))
    { Gear = [BobbleHat, "Bag_04_00_00", "PinPointer_01_00_00"] };

    /// <summary>Was a sapper.</summary>
    public static Villager Tarsolm { get; } = new(nameof(Tarsolm), Average with { Breadth = 1.1f },
        new(Face.Tanned, Face.Grizzled, Hairdo.Parted) { Whiskers = Whiskers.Walrus, Jaw = 0.8f, Smile = 0, BrowTilt = -0.9f },
        () => Jackets.FieldJacket(Palette.Olive) + Trousers.Cargoes(Palette.Khaki)
            + LacedBoots(Palette.Charcoal, Palette.Stone, 0.29f))
    { Gear = [RangersHat, "Bag_01_00_00", "Shovel_01_00_00"] };

    /// <summary>A retired professor.</summary>
    public static Villager Velmoran { get; } = new(nameof(Velmoran), Bent with { Stoop = 6, Height = 1 },
        new(Face.Fair, Face.White, Hairdo.Parted)
        { IsOld = true, HasGlasses = true, Whiskers = Whiskers.Goatee, Nose = 1.2f, Jaw = -0.4f },
        () => Coat(Palette.Canvas, Palette.Sky) + BowTie(Palette.Red) + Trousers.Plain(Palette.Driftwood)
            + RidingBoots(Palette.Leather))
    { Gear = [PithHelmet, "Bag_03_00_00", "PinPointer_00_00_00"] };

    /// <summary>By worker index.</summary>
    public static IReadOnlyList<Villager> All { get; } = [Dorvik, Grisbel, Wenlo, Tarsolm, Velmoran];
}
