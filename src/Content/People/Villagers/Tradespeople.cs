/*
 * Describes three villagers whom other code fetches by name, as there is no list of them here.
 * Workplaces builds the figures of the merchant and the welder and warms their meshes ahead of
 * time. None has Gear, so all they wear and hold is part of the mesh.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.People.Footwear;
using static Coilwalker.Content.People.Physique;
using static Coilwalker.Content.People.VillageClothes;

namespace Coilwalker.Content.People;

/// <summary>Those whom the player meets at their work.</summary>
public static class Tradespeople
{
    /// <summary>An old hand at detecting, who shows a new player the ropes.</summary>
    public static Villager Instructor { get; } = new(nameof(Instructor), Average with { Breadth = 1.1f, Belly = 0.04f },
        new(Face.Ruddy, Face.White, Hairdo.Tousled)
        { Whiskers = Whiskers.Beard, Nose = 1.3f, Smile = 1, EyeColor = Face.BlueEyes },
        () => Jackets.AnglersWaistcoat() + Kerchief(Palette.Red) + Trousers.Cargoes(Palette.Olive) + RubberBoots(Palette.Pine))
    { Headwear = () => Hats.RangersHat(Palette.Leather) };

    /// <summary>
    /// Holds nothing, so his standing graph gets a holding layer without a clip and the left arm
    /// keeps to the idle loop.
    /// </summary>
    public static Villager Merchant { get; } = new(nameof(Merchant), Stout,
        new(Face.Tanned, Face.Black, Hairdo.Balding)
        { Whiskers = Whiskers.Moustache, Nose = 1.4f, Jaw = 0.9f, Smile = 1, BrowTilt = 0.8f },
        () => Waistcoat(Palette.Plum, Palette.Straw) + Apron(Palette.Teal) + Trousers.Plain(Palette.Bark)
            + Brogues(Palette.Leather));

    /// <summary>
    /// The torch is merged into the mesh at the hand, and Workplaces pulls the left hand along the
    /// seam to move it.
    /// </summary>
    public static Villager Welder { get; } = new(nameof(Welder), Average,
        new(Face.Ruddy, Face.Chestnut, Hairdo.Balding) { Whiskers = Whiskers.Stubble, Jaw = 0.7f, Nose = 1.2f, Smile = 0.3f },
        () => Jackets.Flannel(Palette.Slate, Palette.Navy) + Apron(Palette.Leather, hasBib: true) + Trousers.Plain(Palette.Navy)
            + LacedBoots(Palette.Charcoal, Palette.Stone, 0.19f))
    { Headwear = () => Hats.WeldingGoggles(Palette.Orange), Holds = HeldThing.Torch() };
}
