/*
 * Plays the quests from the giver's offer to the reward, and checks what is stored, shown and
 * reported on the way. Most tests begin beside the first giver or write a quest state into the
 * settings before the game starts, then act through TestGame as a player would. A quest goes from
 * offered to taken to found; handing the find in pays the coins and moves the quest number on.
 * Restarts show which of this lives in the settings and not just in the running scene.
 */
using Coilwalker.Content.Valley;

namespace Coilwalker.Tests;

public sealed class QuestJourneys
{
    private const int FirstTarget = 235;

    /// <summary>
    /// Quest progress is read by the key that MapID.Key makes, while the score is read by its plain
    /// key.
    /// </summary>
    private static int Stored(string key) => Settings.GetInt(MapID.Key(key));

    /// <summary>The window onto what the giver says, as the next dialog will show it.</summary>
    private static float TextWindowHeight() => QuestScript.instance!.dialogScroll!.Owner.UiRect.Size.Y;

    [Fact]
    public void The_first_quest_is_taken_its_find_dug_handed_in_and_paid_and_a_restart_on_the_reward_page_keeps_the_coins()
    {
        QuestSite first = Spots.MainQuests[0];
        using var game = TestGame.OnTheMap(at: first.Giver.Point + new Vector2(1, 1));
        game.TalkTo(first.Giver.Point);
        // The height is noted while the offer is shown, as the measure for the two later pages:
        // lower beside the hand-in button, and back to this on the reward page.
        float offeredText = TextWindowHeight();
        game.ClickWhenShown("TakeQuest");
        Assert.Equal(QuestScript.Taken, Stored(SaveKeys.QuestStatus));
        Assert.Equal(FirstTarget, Stored(SaveKeys.QuestTarget));
        game.Press(Key.Escape);

        game.DigUpAndKeep(FirstTarget, first.Target);

        game.TalkTo(first.Giver.Point);
        Assert.True(TextWindowHeight() < offeredText, "the short thanks leave room to the hand-in button");
        game.ClickWhenShown("HandIn");
        int price = XMLItems.xml.getQuestsData("Quest0Price").ToInt()!.Value;
        Assert.Equal(2 * price, Settings.GetInt(SaveKeys.Score));
        game.RunFrames();
        Assert.True(game.Texts.Contains("+" + (2 * price).ToText()), string.Join(" | ", game.Texts));
        Assert.Equal(offeredText, TextWindowHeight());

        // The restart comes with the reward page still open, so the coins, the quest number and
        // the emptied bag must have been stored at the hand-in and not when the page closes.
        game.Restart();
        Assert.Equal(2 * price, Settings.GetInt(SaveKeys.Score));
        Assert.Equal(1, Stored(SaveKeys.QuestNumber));
        Assert.DoesNotContain(FirstTarget, MainScript.instance!.backpackScript!.bagValueCurList);
    }

    [Fact]
    public void The_first_quest_reports_its_taking_its_find_and_its_reward_once_each_and_in_order()
    {
        QuestSite first = Spots.MainQuests[0];
        using var game = TestGame.OnTheMap(at: first.Giver.Point + new Vector2(1, 1));
        game.TalkTo(first.Giver.Point);
        game.ClickWhenShown("TakeQuest");
        game.Press(Key.Escape);
        game.DigUpAndKeep(FirstTarget, first.Target);
        game.TalkTo(first.Giver.Point);
        game.ClickWhenShown("HandIn");
        game.RunFrames();

        string reward = Settings.GetInt(SaveKeys.Score).ToText();
        Assert.Single(game.Reported("GetFirstQuest"));
        Assert.Single(game.Reported("FindFirstQuestsCoin"));
        Dictionary<string, string> kept = Assert.Single(game.Reported(CoinsInfoScript.InteractionEvent));
        Assert.Equal(("235", "Accepted", "True"), (kept["FindID"], kept["Status"], kept["ItsQuest"]));
        // An event of some other quest becomes "another" and breaks the comparison, so this also
        // shows that no second quest was started.
        Assert.Equal(["Started", "Completed"], game.Reported("Quest").Select(quest => quest["ID"] == "0" ? quest["Status"] : "another"));

        Dictionary<string, string> rewarded = Assert.Single(game.Reported("QuestRewarded"));
        Assert.Equal(("False", reward, "0"), (rewarded["UseAds"], rewarded["Amount"], rewarded["QuestID"]));
        // The time differs from run to run, so its form is checked and not its value.
        Assert.Matches(@"^\d\d/\d\d/\d{4} \d\d:\d\d:\d\d$", rewarded["Time"]);
        Assert.Equal(
            [new() { ["Source"] = "Quest_NoADS", ["PlayDay"] = "1", ["Count"] = reward }],
            game.Reported("CurrencySource"));
        Assert.Equal(
            [new() { ["ID"] = "0", ["Status"] = "Finished", ["PlayDay"] = "1" }],
            game.Reported("CompletedFirstQuest"));

        string[] payment = ["QuestRewarded", "CurrencySource", "Quest", "CompletedFirstQuest"];
        // "Quest" is reported twice, first as Started when the quest is taken. Skip(1) drops that
        // one, so that what is left is the order of the events at the payment.
        Assert.Equal(payment, game.ReportedNames().Where(payment.Contains).Skip(1));
    }

    /// <summary>
    /// The rows for a price of 100 add up as follows. Without a paid help, 50 + 50 + 100 + 100 =
    /// 300. After one, the second half is cut by a fifth to 40, and the two later parts follow the
    /// 90 that makes: 50 + 40 + 90 + 90 = 270.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "+ 50", "+ 100", "+ 100" })]
    [InlineData(1, new[] { "+ 40", "+ 90", "+ 90" })]
    public void A_find_handed_in_after_a_video_pays_the_videos_part_too_as_its_receipt_writes_out(int help, string[] added)
    {
        QuestSite first = Spots.MainQuests[0];
        using var game = TestGame.OnTheMap(() =>
        {
            // The state and the bag are written together: the quest counts as found and its find
            // is there to hand in, so no digging is needed.
            Settings.SetInt(SaveKeys.QuestStatus, QuestScript.Found);
            Settings.SetText(SaveKeys.BagValueCur, FirstTarget.ToText());
            Settings.SetInt(MapID.Key("Help" + FirstTarget.ToText()), help);
        }, at: first.Giver.Point + new Vector2(1, 1));
        int price = XMLItems.xml.getQuestsData("Quest0Price").ToInt()!.Value;
        int half = price / 2;
        // The expected rows are written out for this price, so a change in the table stops the
        // test here and not at a puzzling sum.
        Assert.Equal(100, price);
        game.WaitUntil(() => AdMediationApi.instance?.manager is not null, description: "the video service is up");
        game.TalkTo(first.Giver.Point);
        game.ClickWhenShown("HandInForVideo");
        game.WaitUntil(() => Stored(SaveKeys.QuestNumber) == 1, withinSeconds: 60, description: "the video hands the find in");
        game.RunFrames(2);

        // The half of the price, the help's part of the other half, the video's part, and the dealer's bonus.
        string[] rows = [.. QuestScript.instance!.checkBuildScript!.CheckRows!.Children
            .Where(row => row.Name == CheckBuildScript.ShownRowName)
            .Select(row => row.Require<CheckLineScript>().lineValue!.Text)];
        Assert.Equal([half.ToText(), .. added], rows);
        // Two characters, the plus and the space, are cut from each added row before it is read as
        // a number; the first row has no plus and is counted as half.
        int paid = half + added.Sum(row => row[2..].ToInt()!.Value);
        Assert.Equal(paid, Settings.GetInt(SaveKeys.Score));
        Assert.True(game.Texts.Contains("+" + paid.ToText()), string.Join(" | ", game.Texts));
        Assert.DoesNotContain(FirstTarget, MainScript.instance!.backpackScript!.bagValueCurList);

        Assert.Equal("True", Assert.Single(game.Reported("QuestRewarded"))["UseAds"]);
        Assert.Equal(
            [new() { ["Source"] = "Quest_ADS", ["PlayDay"] = "1", ["Count"] = paid.ToText() }],
            game.Reported("CurrencySource"));
        game.CloseTheWindow();
        Assert.False(game.IsOpen("QuestDialog"));
        // Closing the window must neither pay again nor take anything back.
        Assert.Equal(paid, Settings.GetInt(SaveKeys.Score));
    }

    [Fact]
    public void The_dialog_opened_over_the_quest_list_closes_it()
    {
        QuestSite first = Spots.MainQuests[0];
        using var game = TestGame.OnTheMap(at: first.Giver.Point + new Vector2(1, 1));
        // This first talk brings the player to the giver, so that the E pressed later, over the
        // open list, reaches him again.
        game.TalkTo(first.Giver.Point);
        game.WaitUntil(() => game.IsOpen("QuestDialog"), description: "the giver talks");
        game.Press(Key.Escape);

        game.Press(Content.Levels.OutdoorScene.QuestsKey);
        game.RunFrames(2);
        Assert.True(game.IsOpen("QuestList"));
        game.Press(Key.E);
        game.RunFrames(2);
        Assert.True(game.IsOpen("QuestDialog"));
        Assert.False(game.IsOpen("QuestList"));
    }

    [Fact]
    public void A_quest_find_put_in_the_bag_is_announced_in_the_dig_view_until_the_view_is_left()
    {
        QuestSite first = Spots.MainQuests[0];
        using var game = TestGame.OnTheMap(at: first.Giver.Point + new Vector2(1, 1));
        string notice = LanguageScript.singleton!.GetTranslation(10400);
        game.TalkTo(first.Giver.Point);
        game.ClickWhenShown("TakeQuest");
        game.Press(Key.Escape);

        // The callback runs while the dig view is still open, the one time the notice must be
        // seen; the checks after it cover leaving the view and going down again.
        game.DigUpAndKeep(FirstTarget, first.Target, kept: () => Assert.Contains(notice, game.Texts));

        Assert.DoesNotContain(notice, game.Texts);
        game.GoDownIntoTheDigView();
        Assert.DoesNotContain(notice, game.Texts);
    }

    /// <summary>
    /// Offered and taken survive the restart. Completed turns into offered, and so does 7, which is
    /// none of the states; the quest number stays 3 in all four cases.
    /// </summary>
    [Theory]
    [InlineData(QuestScript.Offered, QuestScript.Offered)]
    [InlineData(QuestScript.Taken, QuestScript.Taken)]
    [InlineData(QuestScript.Completed, QuestScript.Offered)]
    [InlineData(7, QuestScript.Offered)]
    public void A_restart_in_each_state_of_the_main_quest_keeps_it_and_a_state_that_is_none_is_offered_afresh(int status, int expected)
    {
        using var game = TestGame.OnTheMap(() =>
        {
            Settings.SetInt(SaveKeys.QuestNumber, 3);
            Settings.SetInt(SaveKeys.QuestStatus, status);
            // A side quest gets an unknown state as well, so the same repair is checked for both
            // kinds of quest.
            Settings.SetInt(SaveKeys.QuestAdd(201), 9);
        });
        game.Wait(3);
        game.Restart();
        game.TravelTo(SceneIndex.Outdoor);
        game.Wait(3);

        Assert.Equal(expected, Stored(SaveKeys.QuestStatus));
        Assert.Equal(3, Stored(SaveKeys.QuestNumber));
        Assert.Equal(QuestScript.Offered, Stored(SaveKeys.QuestAdd(201)));
        game.TakeErrors();
    }

    /// <summary>
    /// The number is held between 0 and 31: -3 is raised to 0, 5000 is lowered to 31, and 31 itself
    /// is left as it is.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(31, 31)]
    [InlineData(5000, 31)]
    public void A_stored_quest_number_beyond_the_chain_is_put_right_and_the_list_and_map_still_open(int stored, int expected)
    {
        using var game = TestGame.OnTheMap(() => Settings.SetInt(SaveKeys.QuestNumber, stored));
        game.Wait(2);
        Assert.Equal(expected, Stored(SaveKeys.QuestNumber));
        game.Press(Key.J);
        game.Wait(1);
        Assert.True(game.CanReach("Close"));
        game.Press(Key.Escape);
        game.Press(Key.M);
        game.Wait(1);
        game.Press(Key.Escape);
        // The second start reads the corrected number back, which shows that the correction was
        // stored and holds.
        game.Restart();
        game.TravelTo(SceneIndex.Outdoor);
        Assert.Equal(expected, Stored(SaveKeys.QuestNumber));
    }

    [Fact]
    public void Every_quest_asks_for_a_find_of_the_table_that_lies_where_its_site_says_and_pays_a_multiple_of_twenty()
    {
        using var game = TestGame.OnTheMap();
        CoinsPool pool = Scenes.Find<CoinsPool>()!;
        // Quests and sites are paired by their order, so a row moved in one list without the other
        // gives wrong pairs. The main quests come first, then the side quests.
        IEnumerable<(QuestEntry Quest, QuestSite Site)> quests =
            QuestEntry.ReadAll(XMLItems.QuestsTable).Zip(Spots.MainQuests)
                .Concat(QuestEntry.ReadAll(XMLItems.SideQuestsTable).Zip(Spots.SideQuests));

        // Zip ends with the shorter list, so a table with fewer quests than sites would go
        // unnoticed without this count.
        Assert.Equal(Spots.MainQuests.Count + Spots.SideQuests.Count, quests.Count());
        // The query gathers the offending quests, so a failure names them. A price of "0" is taken
        // to mean that the table has no such find. With a multiple of twenty the half and its cut
        // by a fifth are whole numbers: 20 gives 10 and 8.
        Assert.Empty(
            from pair in quests
            let place = pool.GetCoinParameters(pair.Quest.Target)
            where XMLItems.xml.getCoinsData($"Coin{pair.Quest.Target.ToText()}Price") == "0"
                || Vector2.Distance(place, pair.Site.Target) > 0.1f
                || pair.Quest.Price % 20 != 0
                || !game.Main.IsDay
            select $"Quest {pair.Quest.Id}: find {pair.Quest.Target} lies at {place}");
    }
}
