/*
 * Plays through the life of the bag in a running game: reading it from the save, keeping and
 * refusing finds, removing them, and opening or throwing them away from its window. The tests
 * write the stored bag before launch, act through MainScript, BackpackScript or the pointer, and
 * then compare three things that can drift apart: the list in memory, the slots built in the
 * window and the text in the settings. The bag holds 15 finds, and its grid shows filled slots
 * followed up to that number by empty ones.
 */
namespace Coilwalker.Tests;

public sealed class BackpackJourneys
{
    /// <summary>
    /// Looked up afresh on each use, because a restart replaces the scene and a kept reference
    /// would point at the old bag.
    /// </summary>
    private static BackpackScript Bag => MainScript.instance!.backpackScript!;

    /// <summary>
    /// Counts built slots and not list entries, so it shows whether the window has caught up with
    /// the list.
    /// </summary>
    private static int SlotsNamed(string name) =>
        Bag.BackpackItems!.Children.Count(slot => slot.Name == name + "(Clone)");

    /// <summary>
    /// Bad entries are dropped one by one: from 5;x;-3;99999 the 5 survives, while the unreadable,
    /// the negative and the unknown id go. The empty slots then make up the rest, 15 - 1 = 14.
    /// </summary>
    [Theory]
    [InlineData("", new int[0])]
    [InlineData("7;7;12", new[] { 7, 7, 12 })]
    [InlineData("x", new int[0])]
    [InlineData("5;x;-3;99999", new[] { 5 })]
    public void The_stored_bag_is_read_in_order_and_a_damaged_record_is_left_out(string stored, int[] expected)
    {
        using var game = TestGame.InTheCamp(() => Settings.SetText(SaveKeys.BagValueCur, stored));

        Assert.Equal(expected, Bag.bagValueCurList);
        Assert.Equal(expected.Length, SlotsNamed(BackpackScript.SlotName));
        Assert.Equal(15 - expected.Length, SlotsNamed(BackpackScript.EmptySlotName));
        Assert.Equal($"{expected.Length}/15", Bag.BagValueUI!.Text);
    }

    [Fact]
    public void A_damaged_save_that_gives_the_bag_endless_room_opens_the_camp_with_a_bounded_number_of_slots()
    {
        using var game = TestGame.InTheCamp(() => Settings.SetInt(SaveKeys.BagValue, int.MaxValue));

        // The capacity is int.MaxValue here, so a slot for each place would never finish building;
        // the count has to be capped.
        Assert.InRange(SlotsNamed(BackpackScript.EmptySlotName), 90, 1000);
    }

    [Fact]
    public void A_kept_find_is_in_the_bag_after_a_restart_and_a_full_bag_refuses_the_next()
    {
        // Thirteen finds leave two places. The 14th is kept silently, the 15th is kept but brings
        // up the full notice, and the 16th is refused.
        using var game = TestGame.InTheCamp(() => Settings.SetText(SaveKeys.BagValueCur, string.Join(';', Enumerable.Repeat("7", 13))));

        Assert.True(MainScript.instance!.CheckNewCoinInBag(122));
        Assert.False(MainScript.instance.BackpackItemFull!.Shown);
        game.Restart();

        Assert.Equal(122, Bag.bagValueCurList[^1]);
        Assert.True(MainScript.instance.CheckNewCoinInBag(12));
        Assert.True(MainScript.instance.BackpackItemFull!.Shown);
        // Hidden again so that the next check proves the refusal itself shows the notice.
        MainScript.instance.BackpackItemFull.Hide();

        Assert.False(MainScript.instance.CheckNewCoinInBag(149));
        Assert.True(MainScript.instance.BackpackItemFull.Shown);
        Assert.Equal(15, Bag.bagValueCurList.Count);
    }

    [Fact]
    public void A_removal_changes_the_label_at_once_and_the_slots_at_the_next_rebuild_and_an_empty_bag_has_no_key()
    {
        using var game = TestGame.InTheCamp(() => Settings.SetText(SaveKeys.BagValueCur, "7;12;7"));

        // Removes the first 7 and leaves the later one, so the order becomes 12, 7.
        MainScript.instance!.DelCoin(7);
        game.RunFrames();
        Assert.Equal([12, 7], Bag.bagValueCurList);
        Assert.Equal("2/15", Bag.BagValueUI!.Text);
        // The list is already shorter, but the three old slots stand until UpdateBackpackItem
        // rebuilds them.
        Assert.Equal(3, SlotsNamed(BackpackScript.SlotName));

        Bag.UpdateBackpackItem(true);
        game.RunFrames();
        Assert.Equal(2, SlotsNamed(BackpackScript.SlotName));

        // DelBagValue changes the list; SaveBagValue then writes it, and for an empty list removes
        // the key instead of storing empty text.
        Bag.DelBagValue(12);
        Bag.DelBagValue(7);
        Bag.SaveBagValue();
        Assert.False(Settings.Has(SaveKeys.BagValueCur));
    }

    /// <summary>
    /// The limit on the movement reported at release lies between 5, which still counts as a tap,
    /// and 6, which does not.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void A_tap_on_a_slot_opens_its_find_and_a_flick_does_not(float lastMovement, bool opens)
    {
        using var game = TestGame.OnTheMap(() => Settings.SetText(SaveKeys.BagValueCur, "122"));
        game.Press(Key.I);
        SceneObject slot = Bag.BackpackItems!.Children.First(slot => slot.Name == "BItem(Clone)");
        IPressable tap = slot.Require<BagItem>();

        tap.OnPressed(new PointerEvent(0, default, default, default));
        game.RunFrames(3);
        tap.OnReleased(new PointerEvent(0, default, new Vector2(lastMovement, 0), default));
        game.RunFrames(2);

        Assert.Equal(opens, Bag.BackpackItemDescriptions!.IsActive);
        Assert.Equal(opens, game.Texts.Contains(LanguageScript.singleton!.GetTranslation(4406)));
    }

    /// <summary>The bag's window, opened again after a find was kept, shows that find as well as counting it.</summary>
    [Fact]
    public void A_find_kept_on_the_map_shows_in_the_bag_the_next_time_it_is_opened()
    {
        using var game = TestGame.OnTheMap(() => Settings.SetText(MapID.Key(SaveKeys.BagValueCur), "142"));
        game.ClickWhenShown("Backpack");
        // The window has now been built once with a single find, so the second opening must
        // refresh the slots and not merely show the old ones.
        game.CloseTheWindow();

        Assert.True(MainScript.instance!.CheckNewCoinInBag(122));
        game.ClickWhenShown("Backpack");

        Assert.Equal("2/15", Bag.BagValueUI!.Text);
        Assert.Equal(2, SlotsNamed(BackpackScript.SlotName));
        Assert.Equal(13, SlotsNamed(BackpackScript.EmptySlotName));
    }

    [Fact]
    public void Throwing_a_find_away_from_its_panel_takes_one_out_and_stores_the_bag()
    {
        using var game = TestGame.InTheCamp(() => Settings.SetText(SaveKeys.BagValueCur, "142;142"));
        game.ClickWhenShown("Backpack");
        game.ClickWhenShown("BItem(Clone)");

        game.ClickWhenShown("ThrowAway");

        // Two equal finds are stored, and one goes: removal works on a single entry, not on the id
        // as a whole.
        Assert.Equal("142", Settings.GetText(SaveKeys.BagValueCur));
        Assert.Equal(1, SlotsNamed(BackpackScript.SlotName));
        Assert.False(game.CanReach("ThrowAway"));
    }
}
