/*
 * Holds seven ready-made villagers, each put together from a build, a face and an outfit, and all
 * but Fenrasso with headwear and something to hold. Outfits and headwear are delegates, so no
 * clothes are modelled until a villager's Mesh is first read, whereas the HeldThing factories run
 * when the class is initialised. A build changed by "with" is a copy, so Ollery's height of 0.76
 * leaves Child at 0.68. None sets Gear, so hats are merged into the mesh and the figures get no
 * equipment components. Renaming a property also changes the object name and the portrait path,
 * such as "Portraits/Vesk".
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.People.Footwear;
using static Coilwalker.Content.People.Physique;
using static Coilwalker.Content.People.VillageClothes;

namespace Coilwalker.Content.People;

/// <summary>The seven who have a word for the player in passing.</summary>
public static class Neighbours
{
    /// <summary>Has been waiting at the bus stop for some time.</summary>
    public static Villager Dravok { get; } = new(nameof(Dravok), Bent,
        new(Face.Ruddy, Face.White, Hairdo.Parted) { IsOld = true, Whiskers = Whiskers.Walrus, Nose = 1.45f, Smile = 0 },
        () => Coat(Palette.Soil, Palette.Cream, 0.6f) + Trousers.Plain(Palette.Slate) + Galoshes())
    { Headwear = () => Hats.FlatCap(Palette.Slate), Holds = HeldThing.Suitcase() };

    /// <summary>The angler.</summary>
    public static Villager Vesk { get; } = new(nameof(Vesk), Average,
        new(Face.Tanned, Face.Grizzled, Hairdo.Tousled) { Whiskers = Whiskers.Stubble, Nose = 1.2f, EyeColor = Face.GreenEyes },
        () => Jackets.AnglersWaistcoat() + Trousers.Plain(Palette.Slate) + RubberBoots(Palette.Pine))
    { Headwear = () => Hats.BucketHat(Palette.Olive), Holds = HeldThing.FishingRod() };

    /// <summary>The beekeeper.</summary>
    public static Villager Morwick { get; } = new(nameof(Morwick), Matronly,
        new(Face.Fair, Face.Blond, Hairdo.Plaits) { IsFeminine = true, Smile = 1, Jaw = 0.4f, HasFreckles = true },
        () => Embroidered(Palette.Orange) + LongSkirt(Palette.Sage, Palette.Cream) + Apron(Palette.Yellow, hasBib: true)
            + RubberBoots(Palette.Cream))
    { Headwear = Hats.BeeHat, Holds = HeldThing.Pail(Palette.Gold) };

    /// <summary>The bell-ringer.</summary>
    public static Villager Fenrasso { get; } = new(nameof(Fenrasso), Lanky,
        new(Face.Fair, Face.Black, Hairdo.Bob) { Whiskers = Whiskers.Goatee, Nose = 1.3f, Jaw = -0.6f, BrowTilt = 1 },
        () => Waistcoat(Palette.Charcoal, Palette.Plaster) + Trousers.Plain(Palette.Bark) + RidingBoots(Palette.Rubber));

    /// <summary>The girl who minds the goats.</summary>
    public static Villager Ollery { get; } = new(nameof(Ollery), Child with { Height = 0.76f, Head = 1.2f, Breadth = 0.9f },
        new(Face.Fair, Face.Blond, Hairdo.Plaits)
        { IsFeminine = true, HasFreckles = true, Nose = 0.7f, EyeColor = Face.BlueEyes },
        () => Embroidered(Palette.Green) + LongSkirt(Palette.Blue, Palette.Yellow, 0.44f) + RubberBoots(Palette.Red))
    { Headwear = Hats.Wreath, Holds = HeldThing.Staff() };

    /// <summary>Plays at weddings.</summary>
    public static Villager Brasko { get; } = new(nameof(Brasko), Stout,
        new(Face.Tanned, Face.Black, Hairdo.Parted) { Whiskers = Whiskers.Moustache, Smile = 1, Nose = 1.25f, BrowTilt = 0.7f },
        () => Embroidered(Palette.Wine) + Trousers.Plain(Palette.Blue) + RidingBoots(Palette.Red))
    { Headwear = () => Hats.Trilby(Palette.Charcoal), Holds = HeldThing.Fiddle() };

    /// <summary>Gathers herbs on the mounds.</summary>
    public static Villager Yarrix { get; } = new(nameof(Yarrix), Granny with { Breadth = 0.92f, Stoop = 19 },
        new(Face.Tanned, Face.Grizzled, Hairdo.Plaits)
        { IsFeminine = true, IsOld = true, Nose = 1.4f, Jaw = -0.9f, EyeColor = Face.GreenEyes },
        () => Jackets.Jumper(Palette.Bark, Palette.Bark) + Shawl(Palette.Moss, Palette.Straw)
            + LongSkirt(Palette.Wine, Palette.Moss) + Galoshes())
    { Headwear = () => Hats.Headscarf(Palette.Plum, Palette.Straw), Holds = HeldThing.Basket(Palette.Leaf) };

    /// <summary>
    /// Static initialisers run from top to bottom, so this list has to stay below the seven
    /// properties: above them it would collect seven nulls, and nothing would show until somebody
    /// used an entry. No code here gathers villagers by itself, so a new one has to be added by
    /// hand. The entries are the same objects as the properties and share their lazily made meshes.
    /// </summary>
    public static IReadOnlyList<Villager> All { get; } = [Dravok, Vesk, Morwick, Fenrasso, Ollery, Brasko, Yarrix];
}
