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
        site.Put(Hangar, -1, 6, heading: 170);
        site.Put(Gondola, -5.5f, -2.5f);
        site.Put(Windsock, 8.5f, 0, heading: 90);
        site.Put(Lantern, 4.6f, 0.8f, heading: 190);
        site.Put(Crates, 6, 3.4f);
        site.Put(Barrel, -7.4f, 1);
        site.Put(Sacks, -3.4f, -3.8f);
        site.Put(Table, 11, -4, heading: 60);
        site.Put(Oak, -12, 8, scale: 1.2f);
        site.Fence(Rails, (-16, -2), (-16, 14), (12, 16), (15, 4));
        site.Strew(FeatherGrass, 30, 0, 0, 20);
        Airstrip(site.At(5, -17));
    }

    /// <summary>The strip that the aeronaut keeps mown below the hangar, its edges marked with barrels clear of the way.</summary>
    private static void Airstrip(Site site)
    {
        site.Plot(GroundKind.Lawn, 0, 0, 70, 9);
        for (float x = -28; x <= 28; x += 14)
        {
            site.Clear(x, 0, 8);
            site.Fit(Barrel, x, -5.4f);
            site.Fit(Barrel, x + 7, 5.4f);
        }

        site.Put(Cart, -33, 8, heading: 100, variant: 2);
        site.Put(Sacks, -31, 10.5f);
        site.Put(Bale, 37, 8);
        site.Put(Bale, 38.5f, 9.6f);
        site.Put(Windsock, 37, -7.5f, heading: 90);
        site.Put(Haystack, -36, -9);
    }
}
