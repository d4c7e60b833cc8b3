using Coilwalker.Content.Modelling;
using static Coilwalker.Content.People.Footwear;
using static Coilwalker.Content.People.Physique;
using static Coilwalker.Content.People.VillageClothes;

namespace Coilwalker.Content.People;

/// <summary>The five who dig for wages. Their hands are empty, since they sit and lie about at the camp.</summary>
public static class Hirelings
{
    /// <summary>Used to drive a tractor.</summary>
    public static Villager Dorvik { get; } = new(nameof(Dorvik), Burly with { Height = 1.1f, Belly = 0.05f },
        new(Face.Ruddy, Face.Black, Hairdo.Tousled) { Whiskers = Whiskers.Stubble, Jaw = 1, Nose = 1.3f, Smile = 0.9f },
        () => Shirt(Palette.Red) + Dungarees(Palette.Navy) + LacedBoots(Palette.Bark, Palette.Rope, 0.19f))
    { Headwear = () => Hats.FlatCap(Palette.Charcoal) };

    /// <summary>Has dug potatoes all her life.</summary>
    public static Villager Grisbel { get; } = new(nameof(Grisbel), Matronly with { Height = 0.98f },
        new(Face.Ruddy, Face.Ginger, Hairdo.Plaits)
        { IsFeminine = true, Jaw = 0.6f, BrowTilt = -0.4f, EyeColor = Face.GreenEyes },
        () => Shirt(Palette.Cream) + Dungarees(Palette.Rust) + RubberBoots(Palette.Green))
    { Headwear = () => Hats.Headscarf(Palette.Blue, Palette.Cream) };

    /// <summary>A student.</summary>
    public static Villager Wenlo { get; } = new(nameof(Wenlo), Lanky,
        new(Face.Brown, Face.Black, Hairdo.Curly) { HasGlasses = true, Jaw = -0.6f, Smile = 1, BrowTilt = 0.8f, Nose = 0.95f },
        () => Jackets.Hoodie(Palette.Teal) + Trousers.Tracksuit(Palette.Charcoal) + Plimsolls(Palette.Orange));

    /// <summary>Was a sapper.</summary>
    public static Villager Tarsolm { get; } = new(nameof(Tarsolm), Average with { Breadth = 1.1f },
        new(Face.Tanned, Face.Grizzled, Hairdo.Parted) { Whiskers = Whiskers.Walrus, Jaw = 0.8f, Smile = 0, BrowTilt = -0.9f },
        () => Jackets.FieldJacket(Palette.Olive) + Trousers.Cargoes(Palette.Khaki)
            + LacedBoots(Palette.Charcoal, Palette.Stone, 0.29f))
    { Headwear = () => Hats.Beret(Palette.Wine) };

    /// <summary>A retired professor.</summary>
    public static Villager Velmoran { get; } = new(nameof(Velmoran), Bent with { Stoop = 6, Height = 1 },
        new(Face.Fair, Face.White, Hairdo.Parted)
        { IsOld = true, HasGlasses = true, Whiskers = Whiskers.Goatee, Nose = 1.2f, Jaw = -0.4f },
        () => Coat(Palette.Canvas, Palette.Sky) + BowTie(Palette.Red) + Trousers.Plain(Palette.Driftwood)
            + RidingBoots(Palette.Leather))
    { Headwear = () => Hats.Trilby(Palette.Cream) };

    /// <summary>By worker index.</summary>
    public static IReadOnlyList<Villager> All { get; } = [Dorvik, Grisbel, Wenlo, Tarsolm, Velmoran];
}
