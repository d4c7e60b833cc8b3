/*
 * Checks that the digger's remark on a find is taken from the clip list for its category and
 * price, and that a second cheap find straight after the first passes in silence.
 */
namespace Coilwalker.Tests;

public sealed class VoiceLineJourneys
{
    [Fact]
    public void A_find_is_remarked_on_from_the_list_of_its_kind_and_worth_and_cheap_ones_only_now_and_then()
    {
        using var game = TestGame.InTheCamp();
        game.WaitUntil(() => MonologsScript.instance?.monologsSource is not null, description: "the digger can speak");
        MonologsScript voices = MonologsScript.instance!;
        SoundSource mouth = voices.monologsSource!;
        Assert.All(
            [voices.lootCoinHighList, voices.lootCoinLowList, voices.lootTrashLowList, voices.monologsExitList, voices.monologsBraskoList],
            list => Assert.NotEmpty(list));

        int dearCoin = TypeOf("coin", price => price >= 500);
        int cheapCoin = TypeOf("coin", price => price is > 0 and < 100);
        voices.MonologsPlay(VoiceLines.Find, findType: dearCoin);
        Assert.Contains(mouth.Clip!, voices.lootCoinHighList);

        // Silenced first, so that a playing source afterwards can only come from the next call.
        mouth.Stop();
        voices.MonologsPlay(VoiceLines.Find, findType: cheapCoin);
        Assert.True(mouth.IsPlaying);
        Assert.Contains(mouth.Clip!, voices.lootCoinLowList);

        mouth.Stop();
        voices.MonologsPlay(VoiceLines.Find, findType: cheapCoin);
        Assert.False(mouth.IsPlaying, "the next cheap find in a row goes without a word");
    }

    /// <summary>
    /// Follows a coin's section to its catalogue tag and takes the lowest id that fits. A missing
    /// price counts as 0, which both callers' conditions reject, and First throws if nothing fits.
    /// </summary>
    private static int TypeOf(string category, Func<int, bool> price) => Enumerable.Range(1, 265).First(id =>
        XMLItems.xml.getCatalogData($"Catalog{XMLItems.xml.getCoinsData($"Coin{id}Section")}Tag") == category
        && price(XMLItems.xml.getCoinsData($"Coin{id}Price").ToInt() ?? 0));
}
