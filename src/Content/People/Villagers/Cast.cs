/*
 * Describes the villagers of the valley as data: a name, a physique, a face and a function that
 * puts the clothes together, with headwear and a held thing for some. The properties are filled
 * once, when the class is first used, and none reads another, so their order is free. Clothes and
 * headwear are functions and build nothing until called, whereas held things are modelled at once.
 * All joins these villagers with those of other classes, and makes a new list at each reading. A
 * villager added here must be put into All by hand.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.People.Footwear;
using static Coilwalker.Content.People.Physique;
using static Coilwalker.Content.People.VillageClothes;

namespace Coilwalker.Content.People;

/// <summary>Everybody in the valley. Here are those who give quests, known by their trades.</summary>
public static class Cast
{
    /// <summary>
    /// The name comes from nameof, so renaming the property changes the villager's name string too.
    /// The first braces set features of the face, the last ones those of the villager. The garments
    /// are joined with + into one outfit, while the cap stays apart in a function of its own.
    /// </summary>
    public static Villager BusDriver { get; } = new(nameof(BusDriver), Stout,
        new(Face.Ruddy, Face.Chestnut, Hairdo.Parted) { Whiskers = Whiskers.Walrus, Nose = 1.3f, Jaw = 0.8f },
        () => Shirt(Palette.Sky) + Tie(Palette.Navy) + Trousers.Plain(Palette.Navy) + Brogues(Palette.Charcoal))
    { Headwear = () => Hats.PeakedCap(Palette.Navy, Palette.Red) };

    /// <summary>
    /// Has neither headwear nor a held thing, so both keep whatever Villager starts them with. The
    /// last number of LongSkirt may be left out, as it is for Grandmother; where it is given here
    /// it runs from 0.36 to 0.42.
    /// </summary>
    public static Villager Conductress { get; } = new(nameof(Conductress), Matronly,
        new(Face.Fair, Face.Ginger, Hairdo.Curly) { IsFeminine = true, EyeColor = Face.GreenEyes, Jaw = 0.3f, BrowTilt = -0.3f },
        () => Waistcoat(Palette.Orange, Palette.Cream) + LongSkirt(Palette.Slate, Palette.Navy, 0.42f) + Satchel(Palette.Bark)
            + Brogues(Palette.Wine));

    /// <summary>
    /// The cap repeats the blue of the trousers and the yellow of the shirt. Nothing ties these
    /// colours together, so a change to the uniform has to be made in both functions.
    /// </summary>
    public static Villager Postwoman { get; } = new(nameof(Postwoman), Slender,
        new(Face.Tanned, Face.Black, Hairdo.Ponytail) { IsFeminine = true, Nose = 0.85f, Jaw = -0.5f, Smile = 1 },
        () => Shirt(Palette.Yellow) + Trousers.Plain(Palette.Blue) + Satchel(Palette.Leather) + Plimsolls(Palette.Navy))
    { Headwear = () => Hats.PeakedCap(Palette.Blue, Palette.Yellow) };

    /// <summary>
    /// The colour given to Basket is that of the heap inside it, while the wicker keeps its own.
    /// MushroomPicker has the same basket with another filling.
    /// </summary>
    public static Villager Grandmother { get; } = new(nameof(Grandmother), Granny,
        new(Face.Fair, Face.White, Hairdo.Parted)
        { IsFeminine = true, IsOld = true, HasGlasses = true, EyeColor = Face.BlueEyes, Smile = 1 },
        () => Jackets.Jumper(Palette.Plum, Palette.Plaster) + LongSkirt(Palette.Charcoal, Palette.Plum)
            + Apron(Palette.Cream) + Galoshes())
    { Headwear = () => Hats.Headscarf(Palette.Red, Palette.Cream), Holds = HeldThing.Basket(Palette.Red) };

    /// <summary>
    /// The bib has to be asked for: Grandmother's apron goes without the argument, while this one
    /// and Miller's set it. The hammer is a hanging thing, carried at the end of a lowered arm.
    /// </summary>
    public static Villager Smith { get; } = new(nameof(Smith), Burly,
        new(Face.Tanned, Face.Black, Hairdo.Balding) { Whiskers = Whiskers.Beard, Nose = 1.2f, Jaw = 1, BrowTilt = -0.6f },
        () => Shirt(Palette.Brick) + Apron(Palette.Walnut, hasBib: true) + Trousers.Plain(Palette.Charcoal)
            + LacedBoots(Palette.Bark, Palette.Rope, 0.19f))
    { Holds = HeldThing.Hammer() };

    /// <summary>
    /// Coat and trousers share one colour and so read as a suit; change both together.
    /// </summary>
    public static Villager VillageHead { get; } = new(nameof(VillageHead), Stout,
        new(Face.Ruddy, Face.Grizzled, Hairdo.Parted)
        { Whiskers = Whiskers.Moustache, Nose = 1.25f, Jaw = 1, EyeColor = Face.BlueEyes },
        () => Coat(Palette.Stone, Palette.Cream) + Tie(Palette.Red) + Trousers.Plain(Palette.Stone) + Brogues(Palette.Leather))
    { Headwear = () => Hats.Trilby(Palette.Sand), Holds = HeldThing.Book() };

    /// <summary>
    /// The with expression copies Lanky and alters the copy, so this stoop does not reach
    /// TractorDriver or Historian, who use Lanky as it is. The smile is the one below zero in this
    /// class.
    /// </summary>
    public static Villager Sexton { get; } = new(nameof(Sexton), Lanky with { Stoop = 12 },
        new(Face.Fair, Face.Grizzled, Hairdo.Balding)
        { IsOld = true, Whiskers = Whiskers.Stubble, Nose = 1.35f, Jaw = -0.7f, Smile = -0.3f },
        () => Coat(Palette.Slate, Palette.Plaster, 0.55f) + Trousers.Plain(Palette.Charcoal) + Galoshes())
    { Holds = HeldThing.Lantern() };

    /// <summary>
    /// A copy of Average with a belly of 0.04. VeteransSon has a copy of his own with 0.03, and
    /// Gardener and Shepherd take Average unchanged.
    /// </summary>
    public static Villager Priest { get; } = new(nameof(Priest), Average with { Belly = 0.04f },
        new(Face.Fair, Face.Ginger, Hairdo.Bob) { Whiskers = Whiskers.LongBeard, EyeColor = Face.BlueEyes, BrowTilt = 0.8f },
        () => Cassock() + Brogues(Palette.Rubber))
    { Headwear = () => Hats.Pillbox(Palette.Plum) };

    public static Villager ChoirMistress { get; } = new(nameof(ChoirMistress), Matronly,
        new(Face.Fair, Face.Blond, Hairdo.Bun) { IsFeminine = true, EyeColor = Face.BlueEyes, BrowTilt = 0.9f },
        () => Embroidered(Palette.Blue) + Beads(Palette.Red) + LongSkirt(Palette.Navy, Palette.Straw) + Brogues(Palette.Red));

    /// <summary>
    /// HeldThing.Spade makes a new model at each call, so this spade and Archaeologist's are
    /// separate objects. It is modelled about the left fist, which is also the hand that Labour.Dig
    /// places at the grip.
    /// </summary>
    public static Villager Gardener { get; } = new(nameof(Gardener), Average,
        new(Face.Brown, Face.Grizzled, Hairdo.Tousled) { Whiskers = Whiskers.Moustache, IsOld = true, Nose = 1.15f },
        () => Shirt(Palette.Cream) + Dungarees(Palette.Green) + RubberBoots(Palette.Bark))
    { Headwear = () => Hats.StrawHat(Palette.Green), Holds = HeldThing.Spade() };

    public static Villager Granddaughter { get; } = new(nameof(Granddaughter), Slender,
        new(Face.Fair, Face.Chestnut, Hairdo.Plaits) { IsFeminine = true, Nose = 0.8f, Jaw = -0.6f, EyeColor = Face.GreenEyes },
        () => Embroidered(Palette.Red) + Beads(Palette.Red) + LongSkirt(Palette.Red, Palette.Charcoal, 0.38f)
            + RidingBoots(Palette.Wine));

    /// <summary>
    /// Quilted takes two colours; giving it the same one twice makes the jacket plain.
    /// </summary>
    public static Villager TractorDriver { get; } = new(nameof(TractorDriver), Lanky,
        new(Face.Ruddy, Face.Blond, Hairdo.Tousled)
        { Whiskers = Whiskers.Stubble, EyeColor = Face.BlueEyes, Smile = 1, Nose = 1.1f },
        () => Jackets.Quilted(Palette.Slate, Palette.Slate) + Trousers.WorkTrousers(Palette.Navy) + RubberBoots(Palette.Charcoal))
    { Headwear = () => Hats.BallCap(Palette.Green) };

    /// <summary>
    /// The rake is held by the shaft with its head up. The head sits 0.78 above the fist, and the
    /// fist about a metre above the ground, so it reaches to nearly 1.8.
    /// </summary>
    public static Villager Farmer { get; } = new(nameof(Farmer), Burly,
        new(Face.Ruddy, Face.Ginger, Hairdo.Tousled) { Whiskers = Whiskers.Walrus, Jaw = 0.6f, Nose = 1.2f, HasFreckles = true },
        () => Jackets.Flannel(Palette.Sage, Palette.Pine) + Trousers.Plain(Palette.Soil) + RubberBoots(Palette.Olive))
    { Headwear = () => Hats.FlatCap(Palette.Driftwood), Holds = HeldThing.Rake() };

    /// <summary>
    /// The same Pillbox as Priest's, turned to fleece by the flag.
    /// </summary>
    public static Villager Shepherd { get; } = new(nameof(Shepherd), Average,
        new(Face.Tanned, Face.Black, Hairdo.Tousled) { Whiskers = Whiskers.Walrus, IsOld = true, Nose = 1.3f, Jaw = -0.3f },
        () => Waistcoat(Palette.Canvas, Palette.Cream) + Kerchief(Palette.Red) + Trousers.Plain(Palette.Wine)
            + RidingBoots(Palette.Bark))
    { Headwear = () => Hats.Pillbox(Palette.Stone, isFleece: true), Holds = HeldThing.Crook() };

    public static Villager MushroomPicker { get; } = new(nameof(MushroomPicker), Matronly,
        new(Face.Ruddy, Face.Chestnut, Hairdo.Plaits) { IsFeminine = true, HasFreckles = true, Smile = 1, Nose = 1.1f },
        () => Jackets.FieldJacket(Palette.Yellow) + Trousers.Plain(Palette.Pine) + RubberBoots(Palette.Red))
    { Headwear = () => Hats.Headscarf(Palette.Teal, Palette.Yellow), Holds = HeldThing.Basket(Palette.Clay) };

    /// <summary>
    /// The last number of Coat is 0.83 here and 0.55 for Sexton, while the other coats in this
    /// class leave it out.
    /// </summary>
    public static Villager Teacher { get; } = new(nameof(Teacher), Slender,
        new(Face.Fair, Face.Black, Hairdo.Bun) { IsFeminine = true, HasGlasses = true, Jaw = -0.7f, Nose = 0.9f, Smile = 0.4f },
        () => Coat(Palette.Teal, Palette.Cream, 0.83f) + BowTie(Palette.Wine) + LongSkirt(Palette.Bark, Palette.Teal, 0.36f)
            + Brogues(Palette.Walnut))
    { Holds = HeldThing.Book() };

    /// <summary>
    /// The colour goes to the surface of what is in the pail; the pail itself is steel whatever is
    /// passed.
    /// </summary>
    public static Villager Fisherman { get; } = new(nameof(Fisherman), Stout,
        new(Face.Ruddy, Face.White, Hairdo.Tousled)
        { Whiskers = Whiskers.Beard, IsOld = true, Nose = 1.35f, EyeColor = Face.BlueEyes },
        () => Jackets.Jumper(Palette.Navy, Palette.Cream) + Trousers.Plain(Palette.Olive) + RubberBoots(Palette.Yellow))
    { Headwear = () => Hats.BucketHat(Palette.Yellow), Holds = HeldThing.Pail(Palette.Glass) };

    /// <summary>
    /// The blade of the oar ends 0.96 above the fist, so it stands almost two metres off the
    /// ground. Leave room for it where he is placed.
    /// </summary>
    public static Villager Ferryman { get; } = new(nameof(Ferryman), Burly,
        new(Face.Tanned, Face.Chestnut, Hairdo.Parted)
        { Whiskers = Whiskers.Stubble, Jaw = 0.9f, Smile = 0.3f, BrowTilt = -0.4f },
        () => StripedShirt(Palette.Navy) + Trousers.Plain(Palette.Charcoal) + Plimsolls(Palette.Slate))
    { Headwear = () => Hats.PeakedCap(Palette.Cream, Palette.Navy), Holds = HeldThing.Oar() };

    /// <summary>
    /// The one figure in this class with the Child physique, and with the smallest nose, 0.75 where
    /// the others that are set go from 0.8 to 1.35.
    /// </summary>
    public static Villager Boy { get; } = new(nameof(Boy), Child,
        new(Face.Fair, Face.Ginger, Hairdo.Tousled)
        { HasFreckles = true, Nose = 0.75f, Smile = 1, EyeColor = Face.GreenEyes, BrowTilt = 0.7f },
        () => StripedShirt(Palette.Red) + Dungarees(Palette.Denim) + Plimsolls(Palette.Green));

    public static Villager Miller { get; } = new(nameof(Miller), Stout,
        new(Face.Fair, Face.Blond, Hairdo.Parted) { Whiskers = Whiskers.Moustache, Jaw = 1, Nose = 1.2f, Smile = 1 },
        () => Shirt(Palette.Sand) + Apron(Palette.Cream, hasBib: true) + Kerchief(Palette.Blue)
            + Trousers.Plain(Palette.Driftwood) + Brogues(Palette.Timber))
    { Headwear = () => Hats.Beret(Palette.Cream) };

    /// <summary>
    /// Another altered copy of Lanky, which changes the breadth and keeps the rest.
    /// </summary>
    public static Villager Forester { get; } = new(nameof(Forester), Lanky with { Breadth = 1 },
        new(Face.Tanned, Face.Chestnut, Hairdo.Parted)
        { Whiskers = Whiskers.Beard, EyeColor = Face.GreenEyes, BrowTilt = -0.5f, Smile = 0.2f },
        () => Jackets.FieldJacket(Palette.Pine) + Satchel(Palette.Khaki) + Trousers.Cargoes(Palette.Moss)
            + RidingBoots(Palette.Bark))
    { Headwear = () => Hats.RangersHat(Palette.Pine) };

    public static Villager Historian { get; } = new(nameof(Historian), Lanky,
        new(Face.Fair, Face.Chestnut, Hairdo.Curly)
        { Whiskers = Whiskers.Goatee, HasGlasses = true, Jaw = -0.8f, BrowTilt = 0.8f },
        () => Coat(Palette.Clay, Palette.Sky) + Trousers.Corduroys(Palette.Olive) + Brogues(Palette.Walnut))
    { Holds = HeldThing.Book() };

    public static Villager VeteransSon { get; } = new(nameof(VeteransSon), Average with { Belly = 0.03f },
        new(Face.Ruddy, Face.Grizzled, Hairdo.Parted)
        { IsOld = true, Jaw = 0.6f, Smile = 0.2f, BrowTilt = 0.6f, EyeColor = Face.BlueEyes },
        () => Coat(Palette.Bark, Palette.Plaster) + Medals() + Trousers.Plain(Palette.Slate) + Brogues(Palette.Rubber));

    public static Villager MuseumKeeper { get; } = new(nameof(MuseumKeeper), Bent,
        new(Face.Fair, Face.White, Hairdo.Balding)
        { IsOld = true, HasGlasses = true, Whiskers = Whiskers.Moustache, Nose = 1.2f },
        () => Waistcoat(Palette.Wine, Palette.Cream) + BowTie(Palette.Green) + Trousers.Plain(Palette.Charcoal)
            + Brogues(Palette.Wine));

    /// <summary>
    /// A new quest giver can follow here, but turns up in All only once it is listed there as well.
    /// </summary>
    public static Villager Archaeologist { get; } = new(nameof(Archaeologist), Slender,
        new(Face.Brown, Face.Black, Hairdo.Bob) { IsFeminine = true, Jaw = -0.4f, Smile = 0.9f },
        () => Shirt(Palette.Canvas) + Kerchief(Palette.Orange) + Trousers.Cargoes(Palette.Khaki)
            + LacedBoots(Palette.Leather, Palette.Cream, 0.24f))
    { Headwear = () => Hats.RangersHat(Palette.Clay), Holds = HeldThing.Spade() };

    /// <summary>Those who give quests, those who greet the player, the workers for hire, and the rest.</summary>
    public static IReadOnlyList<Villager> All =>
    [
        BusDriver, Conductress, Postwoman, Grandmother, Smith, VillageHead, Sexton, Priest, ChoirMistress,
        Gardener, Granddaughter, TractorDriver, Farmer, Shepherd, MushroomPicker, Teacher, Fisherman,
        Ferryman, Boy, Miller, Forester, Historian, VeteransSon, MuseumKeeper, Archaeologist,
        .. Storytellers.All,
        .. Neighbours.All,
        .. Hirelings.All,
        Tradespeople.Instructor, Tradespeople.Merchant, Tradespeople.Welder,
    ];
}
