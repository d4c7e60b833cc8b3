using static Coilwalker.Content.Valley.PropKind;

namespace Coilwalker.Content.Valley;

internal static partial class Composition
{
    /// <summary>A picnic place by the spring in the birch grove.</summary>
    private static void Glade(Site site)
    {
        site.Clear(-8, 2, 9);
        site.Patch(GroundKind.Lawn, -8, 3, 10);
        site.Put(Shrine, -12, 5, heading: 160);
        site.Put(Table, -3, 2, heading: 25);
        site.Put(Lantern, -6, 4.6f, heading: 180);
        site.Put(Boulder, 2, 9);
        site.Strew(Lupins, 10, -8, 4, 8);
        site.Strew(Mushrooms, 8, -8, 0, 10);
    }

    /// <summary>The forester's cabin and timber yard.</summary>
    private static void Forestry(Site site)
    {
        site.Clear(2, 3, 13);
        site.Patch(GroundKind.Yard, 2, 2, 7);
        site.Put(Cabin, 3, 8, heading: 185);
        site.Put(Woodpile, 7.4f, 6.4f, heading: 100);
        site.Put(Timber, 11, 0, heading: 30);
        site.Put(Timber, -11, 5, heading: 150);
        site.Put(Campfire, 0.5f, 0.5f);
        site.Put(Lantern, -1, 5, heading: 150);
        site.Put(Barrel, -0.8f, 7);
        site.Strew(Stump, 9, 0, 0, 15);
        site.Strew(Fern, 14, 0, 4, 13);
        site.Sound(ZoneSound.NightHouseHard, 3, 6, 9);
    }

    /// <summary>Where the old aeronaut built his balloons.</summary>
    private static void Airfield(Site site)
    {
        site.Clear(0, 0, 20);
        site.Patch(GroundKind.Yard, 1, -2, 8);
        site.Plot(GroundKind.Yard, 3.5f, -9.5f, 5, 5);
        site.Put(Hangar, -1, 6, heading: 170);
        site.Put(Gondola, -5.5f, -2.5f);
        site.Put(Biplane, 10.5f, -5, heading: 200);
        site.Put(Windsock, 14, 2, heading: 90);
        site.Put(Lantern, 4.6f, 0.8f, heading: 190);
        site.Put(Crates, 5.6f, 3.6f);
        site.Put(Barrel, -7.4f, 1);
        site.Put(Barrel, -8.3f, 1.7f, scale: 0.95f);
        site.Put(Barrel, -7.8f, 2.6f);
        site.Put(Sacks, -3.4f, -3.8f);
        site.Put(Table, 12.5f, 7, heading: 60);
        site.Put(Oak, -12, 8, scale: 1.2f);
        site.Fence(Rails, (-16, -2), (-16, 14), (12, 16), (15, 4));
        site.Strew(FeatherGrass, 26, 0, 4, 15);
        Airstrip(site.At(5, -17, heading: 90));
    }

    /// <summary>
    /// The strip that the aeronaut keeps mown below the hangar, edged with whitewashed tyres and lamps on stakes, with a
    /// windsock at its far end and a haystack and a cart that he keeps clear of the way.
    /// </summary>
    private static void Airstrip(Site site)
    {
        const float HalfWidth = 5, HalfLength = 36;
        site.Clear(0, 0, HalfLength + 2);
        site.Plot(GroundKind.Airstrip, 0, 0, 2 * HalfWidth, 2 * HalfLength);
        foreach (float side in (float[])[Left, Right])
        {
            for (float z = -HalfLength + 2; z <= HalfLength - 2; z += 8)
            {
                site.Put(EdgeMarker, side * (HalfWidth + 0.6f), z, heading: site.Dice.Between(0, 360));
                site.Put(EdgeLight, side * (HalfWidth + 0.5f), z + 4, heading: 0);
            }

            // A row of lamps across each end, where the bars are chalked.
            for (float x = -3.75f; x <= 3.8f; x += 2.5f)
                site.Put(EdgeLight, x, side * (HalfLength + 0.6f), heading: 0);

            // Rough grass beyond the mown edge, where the mower does not reach; on the hangar's side, clear of its yard.
            float rough = side == Left ? 22 : site.Dice.Spread(20);
            site.Strew(DryBush, 6, side * (HalfWidth + 6), rough, 8);
            site.Strew(Burdock, 5, side * (HalfWidth + 4), rough + site.Dice.Spread(8), 6);
            site.Strew(Stones, 5, side * (HalfWidth + 5), rough + site.Dice.Spread(10), 7);
            site.Patch(GroundKind.Steppe, side * (HalfWidth + 5), rough, 6);
        }

        site.Put(Windsock, HalfWidth + 3, HalfLength - 3, heading: 90);
        site.Put(Cart, -HalfWidth - 4, -HalfLength - 1, heading: 10, variant: 2);
        site.Put(Sacks, -HalfWidth - 6.5f, -HalfLength + 1);
        site.Put(Bale, HalfWidth + 4, -HalfLength - 2);
        site.Put(Bale, HalfWidth + 5.6f, -HalfLength - 0.6f);
        site.Put(Haystack, -HalfWidth - 5, HalfLength + 3);
    }
}
