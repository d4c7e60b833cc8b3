/*
 * Cleans finds on the scratch card in a running game, mostly by calling the card directly and once
 * by dragging over the screen. BringOut puts a find on the card; rubbing then lowers the share of
 * dirt that remains, from 1 towards 0. That share drives the percentage beside the bar and, once
 * low enough, ends the cleaning and hides the dirt canvas. Whether the hint appears at once
 * depends on a saved setting, which a test can write beforehand.
 */
using Coilwalker.Content.Cleaning;

namespace Coilwalker.Tests;

public sealed class CleaningJourneys
{
    private const int RustyKnife = 122;

    /// <summary>
    /// Looked up on each use, because every test runs a game of its own.
    /// </summary>
    private static EraserManager Card => EraserManager.instance!;

    private static void BringOut(TestGame game, int find = RustyKnife)
    {
        // The find is chosen before SetCoin brings it out, with frames run after both calls so
        // that per-frame work is done before a test looks.
        Card.SetSpriteAndInfo(find);
        game.RunFrames(2);
        Card.SetCoin();
        game.RunFrames(3);
    }

    /// <summary>Strokes to and fro across the whole card, as a player does who is in no hurry.</summary>
    private static void RubEverywhere(ScratchSurface surface)
    {
        // Rows lie a twentieth of the card apart and are gone over four times, enough for a test
        // to expect exactly no dirt afterwards.
        for (int pass = 0; pass < 4; pass++)
        {
            for (float row = 0; row <= 1; row += 0.05f)
                surface.Rub(new Vector2(0, row), new Vector2(1, row));
        }
    }

    /// <summary>The figure beside the bar under the card that tells how much dirt is left.</summary>
    private static string DirtLeft() => Card.dirtCanvas!.Find("DirtLeft")!.Require<DirtLeftGauge>().Figure.Text;

    [Fact]
    public void The_first_card_shows_the_hint_at_once_and_rubbing_the_find_clean_reveals_it()
    {
        using var game = TestGame.OnTheMap();
        int finished = 0;
        Card.OnEraseFinish += () => finished++;

        BringOut(game);
        // The setting is already saved while the hint is still up, so it records that the hint was
        // shown, not that the card was cleaned.
        Assert.Equal(1, Settings.GetInt(EraserManager.TutorialShownKey));
        Assert.True(Card.finger!.IsActive);
        Assert.Same(Card.coinSprite, Card.realImg!.Sprite);
        Assert.Equal(1, Card.scratchCard.Remaining);
        Assert.Equal("100%", DirtLeft());

        Card.scratchCard.Rub(new Vector2(0.5f), new Vector2(0.6f));
        game.RunFrames();
        Assert.False(Card.finger.IsActive);
        // Matches 1% to 99% only: the short stroke must have removed some dirt, but not all.
        Assert.Matches("^[1-9][0-9]?%$", DirtLeft());
        Assert.InRange(Card.EraseProgress.Progress, 0.11f, 0.999f);
        Assert.True(Card.dirtCanvas!.IsActive);

        RubEverywhere(Card.scratchCard);
        game.RunFrames();

        // The whole rubbing reports one finish, and the remaining share ends at zero, not at the
        // tenth that would be enough.
        Assert.Equal((1, 0f), (finished, Card.scratchCard.Remaining));
        Assert.False(Card.dirtCanvas.IsActive);
    }

    [Theory]
    [InlineData(0.11f, true)]
    [InlineData(0.1f, false)]
    public void A_tenth_of_the_dirt_left_is_clean_enough(float remaining, bool stillDirty)
    {
        using var game = TestGame.OnTheMap();
        BringOut(game);

        // Passing the share in by hand hits the limit exactly, which strokes could not: 0.1 counts
        // as clean, 0.11 does not.
        Card.OnEraseProgress(remaining);

        Assert.Equal(stillDirty, Card.dirtCanvas!.Shown);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_later_card_shows_the_hint_only_to_a_player_who_does_not_start_within_three_seconds(bool rubs, bool hinted)
    {
        // Marks the hint as already shown, so that this card counts as a later one.
        using var game = TestGame.OnTheMap(() => Settings.SetInt(EraserManager.TutorialShownKey, 1));
        BringOut(game, find: 12);
        game.Wait(2.5f);
        Assert.False(Card.finger!.IsActive);

        if (rubs)
            Card.scratchCard.Rub(new Vector2(0.5f), new Vector2(0.5f, 0.6f));
        // Brings the total to 3.5 seconds, past the limit of three; the rub at 2.5 seconds came in
        // time to keep the hint away.
        game.Wait(1);

        Assert.Equal(hinted, Card.finger.IsActive);
    }

    /// <summary>Where a stroke begins, in fractions of the card from its bottom left: beside it, below it, and far off on the veil.</summary>
    [Theory]
    [InlineData(-0.2f, 0.5f)]
    [InlineData(0.5f, -0.25f)]
    [InlineData(-0.5f, 1.2f)]
    public void A_stroke_that_begins_off_the_card_rubs_once_it_reaches_the_card(float x, float y)
    {
        using var game = TestGame.OnTheMap();
        BringOut(game);
        UiRect card = Card.scratchCardObj!.UiRect;
        Rect area = card.Area;

        // Fractions outside 0 to 1 lie off the card: -0.2 starts a fifth of its width to the left.
        // The stroke always ends on the card, at (0.8, 0.6).
        game.DragAndHold(card.ToScreen(area.Min + area.Size * new Vector2(x, y)), card.ToScreen(area.Min + area.Size * new Vector2(0.8f, 0.6f)));

        // Below 0.99 means the stroke did rub; above 0.1 means the card is not yet clean.
        Assert.InRange(Card.scratchCard.Remaining, 0.11f, 0.99f);
    }
}
