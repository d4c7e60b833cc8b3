using Coilwalker.Content.Valley;

namespace Coilwalker.Tests;

public sealed class QuestJourneys
{
    private const int FirstTarget = 235;

    private static int Stored(string key) => Settings.GetInt(MapID.Key(key));

    [Fact]
    public void The_first_quest_is_taken_its_find_dug_handed_in_and_paid_and_a_restart_on_the_reward_page_keeps_the_coins()
    {
        QuestSite first = Spots.MainQuests[0];
        using var game = TestGame.OnTheMap(at: first.Giver.Point + new Vector2(1, 1));
        game.WaitUntil(() => game.CanReach("Talk"), description: "the giver offers to talk");
        game.Press(Key.E);
        game.ClickWhenShown("TakeQuest");
        Assert.Equal(QuestScript.Taken, Stored(SaveKeys.QuestStatus));
        Assert.Equal(FirstTarget, Stored(SaveKeys.QuestTarget));
        game.Press(Key.Escape);

        game.GoTo(first.Target.X, first.Target.Y);
        game.EnterTheDigView();
        game.WaitUntil(() => Scenes.FindAll<CoinScript>().Any(find => find.id == FirstTarget && find.Owner.IsActive),
            description: "the quest's find is in the ground");

        // The dig view hangs a little ahead of the character.
        Vector2 offset = game.Main.CameraDetector!.Position.XZ - game.Player!.X * Vector2.UnitX - game.Player.Z * Vector2.UnitY;
        game.Press(Key.Space);
        game.GoTo(first.Target.X - offset.X, first.Target.Y - offset.Y);
        game.Press(Key.Space);
        game.WaitUntil(() => game.Main.IsInDigView, description: "the dig view is open again");
        game.TakeTheSpade();
        game.WaitUntil(() => game.FindsInTheDigView().Any(find => find.id == FirstTarget), description: "the quest's find is in view");
        game.DigUp(game.FindsInTheDigView().First(find => find.id == FirstTarget));
        game.RubCleanIfDirty();
        game.Click("Keep");
        game.RunFrames();
        Assert.Equal(QuestScript.Found, Stored(SaveKeys.QuestStatus));
        game.Press(Key.Space);

        game.GoTo(first.Giver.Point.X + 1, first.Giver.Point.Y + 1);
        game.WaitUntil(() => game.CanReach("Talk"), description: "the giver offers to talk again");
        game.Press(Key.E);
        game.ClickWhenShown("HandIn");
        int price = XMLItems.xml.getQuestsData("Quest0Price").ToInt()!.Value;
        Assert.Equal(2 * price, Settings.GetInt(SaveKeys.Score));
        game.RunFrames();
        Assert.True(game.Texts.Contains("+" + (2 * price).ToText()), string.Join(" | ", game.Texts));

        game.Restart();
        Assert.Equal(2 * price, Settings.GetInt(SaveKeys.Score));
        Assert.Equal(1, Stored(SaveKeys.QuestNumber));
        Assert.DoesNotContain(FirstTarget, MainScript.instance!.backpackScript!.bagValueCurList);
    }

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

    [Fact]
    public void Every_quest_asks_for_a_find_of_the_table_that_lies_where_its_site_says_and_pays_a_multiple_of_twenty()
    {
        using var game = TestGame.OnTheMap();
        CoinsPool pool = Scenes.Find<CoinsPool>()!;
        IEnumerable<(QuestEntry Quest, QuestSite Site)> quests =
            QuestEntry.ReadAll(XMLItems.QuestsTable).Zip(Spots.MainQuests)
                .Concat(QuestEntry.ReadAll(XMLItems.SideQuestsTable).Zip(Spots.SideQuests));

        Assert.Equal(Spots.MainQuests.Count + Spots.SideQuests.Count, quests.Count());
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
