/*
 * Plays the help that leads to a quest's find, a disc on the minimap and a ring in the valley that
 * shrink as the help level rises, and the arrow that leads to the first giver. The tests ask for
 * help through the windows or straight through HelpScript, then check that the stored level, the
 * disc and the ring agree. Level, Circle, Zone and Diameter look their values up afresh at each
 * read, because a new help changes them. They go through MapScript.singleton, so a game must be on
 * the map first.
 */
using Coilwalker.Content.Levels;
using Coilwalker.Content.Valley;

namespace Coilwalker.Tests;

public sealed class HelpJourneys
{
    private const int FirstTarget = 235;
    private static readonly string Name = FirstTarget.ToText();

    private static MapScript Map => MapScript.singleton!;

    /// <summary>
    /// Null means that no help was recorded, which must be told apart from level 0, the first and
    /// widest circle.
    /// </summary>
    private static int? Level => Settings.Has(MapID.Key("Help" + Name)) ? Settings.GetInt(MapID.Key("Help" + Name)) : null;

    private static SceneObject? Circle => Map.GelHelpPosition(Name);

    private static SceneObject? Zone => Map.HelpCircles3D!.Children.FirstOrDefault(child => child.Name == Name);

    private static float Diameter => Circle!.Require<UiRect>().Size.X;

    [Fact]
    public void The_first_quest_gives_a_circle_round_its_find_a_video_narrows_it_and_the_reward_pays_for_the_help()
    {
        QuestSite first = Spots.MainQuests[0];
        using var game = TestGame.OnTheMap(at: first.Giver.Point + new Vector2(1, 1));
        game.TalkTo(first.Giver.Point);
        game.ClickWhenShown("TakeQuest");
        game.RunFrames(2);

        Assert.Equal(0, Level);
        Assert.True(game.IsOpen("Minimap"), "taking the quest opens the map on its help");
        Assert.Equal(Map.sizeHelp[0], Diameter);
        AssertTheRingHoldsTheFind(first.Target, 0);

        Assert.False(game.IsOpen("QuestDialog"), "the map opens in the dialog's place");
        // Escape closes the map that taking the quest opened, so that the quest list with its Help
        // button can be reached.
        game.Press(Key.Escape);
        game.Press(OutdoorScene.QuestsKey);
        game.ClickWhenShown("Help");
        game.WaitUntil(() => Level == 1, withinSeconds: 40, description: "the video grants the next help");
        game.RunFrames(2);
        Assert.Equal(Map.sizeHelp[1], Diameter);
        Assert.True(Map.sizeHelp[1] < Map.sizeHelp[0]);
        AssertTheRingHoldsTheFind(first.Target, 1);
        // The glyph counts the helps still to come, so it falls by one as the level rises by one.
        Assert.Equal(MapScript.LastHelpLevel - 1, HelpScript.GlyphOf(FirstTarget));
        game.Press(Key.Escape);

        // The next help waits ten minutes.
        game.Press(OutdoorScene.QuestsKey);
        game.RunFrames(2);
        Assert.False(game.Controls.Single(control => control.Name == "Help").IsEnabled);
        game.Skip(TimeSpan.FromMinutes(10));
        game.RunFrames(2);
        Assert.True(game.Controls.Single(control => control.Name == "Help").IsEnabled);
        game.Press(Key.Escape);

        // The ring speaks as it is walked into, and only once.
        Vector3 centre = Zone!.Position;
        game.GoTo(centre.X, centre.Z);
        // The ring's collider is switched off once it has spoken, which is what keeps it from
        // speaking again. The pattern also asks for a collider that is there, so a missing one
        // does not end the wait.
        game.WaitUntil(() => Zone!.Require<QuestZone>().sphereCollider is { Enabled: false }, description: "the ring has spoken");

        game.DigUpAndKeep(FirstTarget, first.Target);
        Assert.Null(Circle);
        Assert.Null(Zone);

        game.TalkTo(first.Giver.Point);
        game.ClickWhenShown("HandIn");

        // After one help a quest pays nine tenths of its price, the half of it that is doubled cut by a fifth.
        int price = XMLItems.xml.getQuestsData("Quest0Price").ToInt()!.Value;
        // For a price of 100 the half is 50 and its cut part 40, so the reward is 2 * 40 + 2 * 50
        // = 180, against 200 without the paid help.
        int half = price / 2;
        Assert.Equal(2 * (int)Math.Round(half * 0.8, MidpointRounding.ToEven) + 2 * half, Settings.GetInt(SaveKeys.Score));
        Assert.True(Settings.GetInt(SaveKeys.Score) < 2 * price);
    }

    [Fact]
    public void Each_help_narrows_round_a_new_centre_a_redraw_keeps_it_and_after_the_last_the_exact_spot_is_free()
    {
        using var game = TestGame.OnTheMap();
        HelpScript help = HelpScript.instance!;
        Vector2 find = help.GetCoinPos(FirstTarget);
        var centres = new List<Vector3>();
        for (int level = 0; level <= MapScript.LastHelpLevel; level++)
        {
            // The first call records level 0 and each later one goes up by one, so the loop's
            // counter is also the level expected after the call.
            help.GetHelp(0, FirstTarget, true);
            game.RunFrames(2);
            Assert.Equal(level, Level);
            Assert.Equal(MapScript.LastHelpLevel - level, HelpScript.GlyphOf(FirstTarget));
            Assert.Equal(Map.sizeHelp[level], Diameter);
            // A single child of that name shows that the new disc took the old one's place and was
            // not laid over it.
            Assert.Equal(1, Map.HelpCircles!.Children.Count(child => child.Name == Name));
            AssertTheRingHoldsTheFind(find, level);
            centres.Add(Circle!.LocalPosition);

            // Drawing the same level again must find the centre already chosen; a fresh one would
            // let the player narrow the search by comparing circles.
            Map.BuildCircle(find.X, find.Y, Name, true, level);
            game.RunFrames(2);
            Assert.Equal(centres[^1], Circle!.LocalPosition);
        }

        // Were two levels to share a centre, the distinct count would fall below the number of
        // levels.
        Assert.Equal(centres.Count, centres.Distinct().Count());

        // The exact spot comes as often as it is asked for, without a video and without another level.
        for (int press = 0; press < 2; press++)
        {
            help.GetHelp(0, FirstTarget, true);
            game.RunFrames(2);
            Assert.Equal(MapScript.LastHelpLevel, Level);
            Assert.NotNull(Circle);
            // The marker of the exact spot bears the same name as the rings but has no QuestZone,
            // so AssertTheRingHoldsTheFind cannot be used on it.
            SceneObject exact = Assert.Single(Map.HelpCircles3D!.Children, child => child.Name == Name);
            Assert.Null(exact.Get<QuestZone>());
            Assert.True(Vector2.Distance(exact.Position.XZ, find) < 0.01f);
        }
    }

    [Fact]
    public void Only_a_running_quest_offers_help_and_a_finished_one_spends_no_video_on_its_find()
    {
        using var game = TestGame.OnTheMap(() =>
        {
            // Quest number 1 in the taken state makes quest 0 a finished one and quest 1 the
            // running one, so both tabs of the list have something to show.
            Settings.SetInt(SaveKeys.QuestNumber, 1);
            Settings.SetInt(SaveKeys.QuestStatus, QuestScript.Taken);
        });
        game.Press(OutdoorScene.QuestsKey);
        game.RunFrames(2);
        Assert.Single(game.Controls, control => control.Name == "Help");

        game.Click("FinishedTab");
        game.RunFrames(2);
        Assert.DoesNotContain(game.Controls, control => control.Name == "Help");

        // Reached some other way, the help of a finished quest still asks for no video.
        HelpScriptCur finished = QuestScript.instance!.List_Quests_Greed_End!.Children.First(row => row.IsActive).Require<HelpScriptCur>();
        Assert.Equal(FirstTarget, finished.targetQuest);
        finished.GetHelp();
        // The wait gives a video time to be asked for, so that the empty report below means
        // something.
        game.Wait(3);
        Assert.False(Settings.Has(MapID.Key("Help" + Name)));
        Assert.Empty(game.Reported(RewardedAdsScript.UserAdPressedEvent));
    }

    /// <summary>
    /// The first case stores a level beyond the last one, the second a record of two fields where
    /// four are expected. Both must end in a fresh level 0 and a whole record.
    /// </summary>
    [Theory]
    [InlineData("Help235", "9", 0)]
    [InlineData("Help0_235", "12;7", 0)]
    public void A_help_record_that_is_none_is_logged_and_help_starts_from_what_is_sound(string key, string stored, int level)
    {
        using var game = TestGame.OnTheMap(() =>
        {
            // The test data is text for both kinds of record: "9" reads as a number and is stored
            // as one, while "12;7" does not and is stored as text.
            if (stored.ToInt() is { } number)
                Settings.SetInt(MapID.Key(key), number);
            else
                Settings.SetText(MapID.Key(key), stored);
        });
        var warnings = new List<string>();
        void Note(LogEntry entry)
        {
            if (entry.Level == LogLevel.Warning)
                warnings.Add(entry.Message);
        }

        // Listening starts once the map is up, so the warnings gathered come from the help call
        // onwards. The handler is taken off in the finally block, or it would go on hearing the
        // log after a failed assertion.
        Log.Written += Note;
        try
        {
            HelpScript.instance!.GetHelp(0, FirstTarget, true);
            game.RunFrames(2);
        }
        finally
        {
            Log.Written -= Note;
        }

        Assert.Equal(level, Level);
        Assert.NotNull(Circle);
        Assert.Contains(warnings, warning => warning.Contains(MapID.Key(key)) || warning.Contains(key));
        AssertTheRingHoldsTheFind(HelpScript.instance!.GetCoinPos(FirstTarget), level);
        // The record now has its four fields, so the unsound one was replaced and not merely
        // passed over.
        Assert.Equal(4, Settings.GetText(MapID.Key("Help0_" + Name)).Split(';', StringSplitOptions.RemoveEmptyEntries).Length);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_arrow_to_the_first_giver_goes_for_good_once_he_is_reached_or_his_find_is_found(bool foundBefore)
    {
        QuestSite first = Spots.MainQuests[0];
        using var game = TestGame.OnTheMap(() =>
        {
            if (foundBefore)
                Settings.SetInt(MapID.Key(SaveKeys.FindCoin(FirstTarget)), 1);
        });
        game.RunFrames(2);
        HelpArrowForFirstQuest? arrow = Scenes.Find<HelpArrowForFirstQuest>();
        if (!foundBefore)
        {
            Assert.NotNull(arrow);
            SceneObject body = CharacterManager.MainCharacter!.Owner;
            Assert.Same(body, arrow.Owner.Parent);
            Vector2 towards = (first.Giver.Point - body.Position.XZ).Unit;
            // Both vectors have length one, so the dot product is the cosine of the angle between
            // them; 0.99 allows about 8 degrees.
            Assert.True(Vector2.Dot(arrow.Owner.Forward.XZ.Unit, towards) > 0.99f, "the arrow points to the giver");
            Assert.False(Settings.Has(HelpArrowForFirstQuest.DoneKey));
            game.GoTo(first.Giver.Point.X + 1, first.Giver.Point.Y + 1);
            game.RunFrames(2);
        }

        // Both cases meet here: with the find already found the arrow must not have appeared,
        // otherwise reaching the giver must have removed it.
        Assert.Null(Scenes.Find<HelpArrowForFirstQuest>());
        Assert.Equal(1, Settings.GetInt(HelpArrowForFirstQuest.DoneKey));
        // The restart shows that the stored key, and not just the missing object, keeps the arrow
        // away.
        game.Restart();
        game.TravelTo(SceneIndex.Outdoor);
        game.RunFrames(2);
        Assert.Null(Scenes.Find<HelpArrowForFirstQuest>());
    }

    private static void AssertTheRingHoldsTheFind(Vector2 find, int level)
    {
        SceneObject ring = Zone ?? throw new Xunit.Sdk.XunitException("no ring on the ground");
        // The disc's diameter is sizeHelp in map units and the ring's radius a tenth of it, so
        // five map units make a metre: a size of 500 would give a ring of radius 50.
        float radius = Map.sizeHelp[level] / 10;
        Assert.Equal(radius, ring.Require<QuestZone>().sphereCollider!.Radius);
        // The find may lie anywhere inside the ring, not just at its centre; the hundredth allows
        // for rounding at the rim.
        Assert.True(Vector2.Distance(ring.Position.XZ, find) <= radius + 0.01f, $"the find lies {Vector2.Distance(ring.Position.XZ, find)} m from a ring of {radius} m");

        // The disc on the map lies where the ring lies in the valley.
        Vector3 onMap = Map.GetMinimapPosition(ring.Position);
        Assert.True(Vector2.Distance(onMap.XY, Circle!.LocalPosition.XY) < 0.5f);
    }
}
