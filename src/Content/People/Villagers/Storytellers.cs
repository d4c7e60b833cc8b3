using Coilwalker.Content.Modelling;
using static Coilwalker.Content.People.Footwear;
using static Coilwalker.Content.People.Physique;
using static Coilwalker.Content.People.VillageClothes;

namespace Coilwalker.Content.People;

/// <summary>Those further along the story of the aeronaut, who each know one piece of it.</summary>
public static class Storytellers
{
    /// <summary>Keeps the pear trees that Marta planted.</summary>
    public static Villager Orchardist { get; } = new(nameof(Orchardist), Granny with { Stoop = 10 },
        new(Face.Ruddy, Face.White, Hairdo.Bun) { IsFeminine = true, IsOld = true, Smile = 0.8f, Nose = 1.1f },
        () => Jackets.Jumper(Palette.Sage, Palette.Cream) + LongSkirt(Palette.Bark, Palette.Sage) + Apron(Palette.Leaf)
            + Galoshes())
    { Headwear = () => Hats.StrawHat(Palette.Red), Holds = HeldThing.Basket(Palette.Yellow) };

    /// <summary>Made the scarecrow, and keeps its clothes.</summary>
    public static Villager FieldHand { get; } = new(nameof(FieldHand), Slender with { Height = 1.02f },
        new(Face.Tanned, Face.Blond, Hairdo.Ponytail) { IsFeminine = true, HasFreckles = true, Smile = 1, Jaw = -0.3f },
        () => Jackets.Flannel(Palette.Red, Palette.Navy) + Trousers.WorkTrousers(Palette.Olive) + RubberBoots(Palette.Green))
    { Headwear = () => Hats.BallCap(Palette.Yellow), Holds = HeldThing.Rake() };

    /// <summary>Walks among the birches and writes verse about the lovers.</summary>
    public static Villager Poet { get; } = new(nameof(Poet), Lanky with { Stoop = 8 },
        new(Face.Fair, Face.Chestnut, Hairdo.Curly) { Whiskers = Whiskers.Goatee, BrowTilt = 0.9f, Jaw = -0.5f },
        () => Coat(Palette.Wine, Palette.Cream, 0.8f) + Kerchief(Palette.Yellow) + Trousers.Corduroys(Palette.Bark)
            + Brogues(Palette.Charcoal))
    { Headwear = () => Hats.Beret(Palette.Navy), Holds = HeldThing.Book() };

    /// <summary>Watches over the river beach all summer.</summary>
    public static Villager Lifeguard { get; } = new(nameof(Lifeguard), Burly with { Belly = 0 },
        new(Face.Brown, Face.Black, Hairdo.Tousled) { Smile = 0.7f, Jaw = 0.9f, Nose = 1.05f },
        () => StripedShirt(Palette.Red) + Trousers.Tracksuit(Palette.Navy) + Plimsolls(Palette.Cream))
    { Headwear = () => Hats.BucketHat(Palette.Red), Holds = HeldThing.Oar() };

    /// <summary>Runs the mill now, and opens the loft for nobody.</summary>
    public static Villager MillKeeper { get; } = new(nameof(MillKeeper), Matronly,
        new(Face.Fair, Face.Chestnut, Hairdo.Bun) { IsFeminine = true, EyeColor = Face.BlueEyes, BrowTilt = -0.3f },
        () => Shirt(Palette.Cream) + Apron(Palette.Plaster, hasBib: true) + LongSkirt(Palette.Slate, Palette.Wine)
            + Brogues(Palette.Walnut))
    { Headwear = () => Hats.Headscarf(Palette.Cream, Palette.Blue), Holds = HeldThing.Pail(Palette.Timber) };

    /// <summary>Burns charcoal in the pine wood, as his grandfather did on the night of the carts.</summary>
    public static Villager CharcoalBurner { get; } = new(nameof(CharcoalBurner), Burly,
        new(Face.Tanned, Face.Black, Hairdo.Balding) { Whiskers = Whiskers.LongBeard, Nose = 1.3f, BrowTilt = -0.5f },
        () => Jackets.Quilted(Palette.Charcoal, Palette.Bark) + Trousers.Plain(Palette.Soil) + LacedBoots(Palette.Bark, Palette.Rope, 0.22f))
    { Headwear = () => Hats.FlatCap(Palette.Soil), Holds = HeldThing.Lantern() };

    /// <summary>Clears the old trenches of what the wars left, and knows their paperwork.</summary>
    public static Villager Sapper { get; } = new(nameof(Sapper), Average with { Breadth = 1.05f },
        new(Face.Ruddy, Face.Grizzled, Hairdo.Parted) { Whiskers = Whiskers.Stubble, Jaw = 0.7f, EyeColor = Face.GreenEyes },
        () => Jackets.FieldJacket(Palette.Khaki) + Trousers.Cargoes(Palette.Olive) + LacedBoots(Palette.Charcoal, Palette.Stone, 0.28f))
    { Headwear = () => Hats.RangersHat(Palette.Olive), Holds = HeldThing.Spade() };

    /// <summary>Looks after the manor ruin for a count who never comes.</summary>
    public static Villager Caretaker { get; } = new(nameof(Caretaker), Bent,
        new(Face.Fair, Face.White, Hairdo.Balding) { IsOld = true, Whiskers = Whiskers.Walrus, Nose = 1.3f, Smile = 0.3f },
        () => Waistcoat(Palette.Pine, Palette.Cream) + Tie(Palette.Wine) + Trousers.Plain(Palette.Charcoal) + Brogues(Palette.Leather))
    { Headwear = () => Hats.Trilby(Palette.Pine), Holds = HeldThing.Lantern() };

    /// <summary>Counts the stars over the mounds, and the mounds too.</summary>
    public static Villager Astronomer { get; } = new(nameof(Astronomer), Slender,
        new(Face.Brown, Face.Grizzled, Hairdo.Bob) { IsFeminine = true, IsOld = true, HasGlasses = true, Smile = 0.6f },
        () => Coat(Palette.Navy, Palette.Sky, 0.86f) + Shawl(Palette.Plum, Palette.Gold) + Trousers.Plain(Palette.Slate)
            + RidingBoots(Palette.Bark))
    { Headwear = () => Hats.BobbleHat(Palette.Plum, Palette.Gold), Holds = HeldThing.Book() };

    public static IReadOnlyList<Villager> All { get; } =
        [Orchardist, FieldHand, Poet, Lifeguard, MillKeeper, CharcoalBurner, Sapper, Caretaker, Astronomer];
}
