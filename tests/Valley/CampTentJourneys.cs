/*
 * Starts the camp with different tent settings in the save and checks which of HomeTent's three
 * tents is shown.
 */
using Coilwalker.Content.Valley;

namespace Coilwalker.Tests;

public sealed class CampTentJourneys
{
    /// <summary>
    /// The old tent shows only with no stored position and nothing lent; either of the two alone is
    /// enough to replace it.
    /// </summary>
    [Theory]
    [InlineData("", 0, true)]
    [InlineData("-120;80", 0, false)]
    [InlineData("", 1, false)]
    public void The_camp_has_the_old_tent_on_its_pitch_unless_another_stands_there(string pitched, int lent, bool isOwnShown)
    {
        using var game = TestGame.InTheCamp(() =>
        {
            Settings.SetText(SaveKeys.TentPosition, pitched);
            Settings.SetInt(CurItemActive.TentAdsKey, lent);
        });
        game.Wait(0.5f);

        HomeTent keeper = Scenes.Find<HomeTent>()!;
        int tentsShown = new[] { keeper.Tent, keeper.Pitch, keeper.RewardedPitch }.Count(tent => tent.Shown);
        // Counting the shown tents as well catches two standing at once, or none.
        Assert.Equal((isOwnShown, 1), (keeper.Tent.Shown, tentsShown));
    }
}
