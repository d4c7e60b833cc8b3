/*
 * Plays both kinds of quest through the game's own controls and checks after each step what has
 * reached the stored settings. Quest texts, targets and prices come from the XML tables, places
 * from Spots, and the two are paired by position, so their order must agree. One game runs through
 * a whole test, each quest starting from the coins and state the last one left. RestartIf and
 * LeaveTheRewardPage break off the play at a chosen state, and the checks after them show what
 * survived. Two further tests watch the greeters and the bus in the valley.
 */
using Coilwalker.Content.Valley;

namespace Coilwalker.Tests;

/// <summary>
/// The whole story played through, travelling by the short cut: every quest is offered where its site says, taken, its
/// find dug and handed in, and paid. On the way the game is closed and started again in each state of a quest.
/// </summary>
public sealed class StoryJourneys
{
    /// <summary>
    /// The tests cast the numbers 0 to 3 to these values, so a value added here also needs the "%
    /// 4" in both quest tests changed.
    /// </summary>
    private enum RestartAt
    {
        Offered,
        Taken,
        Found,
        RewardPage,
    }

    /// <summary>
    /// Quest state is stored under a key that MapID.Key derives, while the coins are read under
    /// their plain key.
    /// </summary>
    private static int Stored(string key) => Settings.GetInt(MapID.Key(key));

    [Fact]
    public void Every_main_quest_leads_to_the_next_up_to_the_last_find_and_a_restart_in_any_state_loses_nothing()
    {
        using var game = TestGame.OnTheMap(at: Spots.MainQuests[0].Giver.Point + new Vector2(1, 1));
        List<QuestEntry> chain = QuestEntry.ReadAll(XMLItems.QuestsTable);
        // The sites and the table rows are matched by index below, so a missing row is caught here
        // and not in the middle of the chain.
        Assert.Equal(Spots.MainQuests.Count, chain.Count);

        foreach ((int number, QuestSite site) in Spots.MainQuests.Index())
        {
            QuestEntry quest = chain[number];
            // Even quests are restarted, each in the next state: 0 when offered, 2 when taken, 4
            // when found, 6 on the reward page, and 8 when offered again. Odd quests get null,
            // which equals no state, so they run through without a break.
            RestartAt? restart = number % 2 == 0 ? (RestartAt)(number / 2 % 4) : null;
            Assert.Equal((number, QuestScript.Offered), (Stored(SaveKeys.QuestNumber), Stored(SaveKeys.QuestStatus)));
            RestartIf(game, restart == RestartAt.Offered);

            game.TalkTo(site.Giver.Point);
            game.WaitUntil(() => game.Texts.Contains(quest.StartText), description: $"quest {number} is offered");
            game.ClickWhenShown("TakeQuest");
            Assert.Equal((QuestScript.Taken, quest.Target), (Stored(SaveKeys.QuestStatus), Stored(SaveKeys.QuestTarget)));
            game.Press(Key.Escape);
            RestartIf(game, restart == RestartAt.Taken);
            // The same check as before the talk was closed, now on what a restart has brought
            // back.
            Assert.Equal((QuestScript.Taken, quest.Target), (Stored(SaveKeys.QuestStatus), Stored(SaveKeys.QuestTarget)));

            // The helper itself checks for Found before it returns, so the check after the restart
            // is about what was kept.
            game.DigUpAndKeep(quest.Target, site.Target);
            RestartIf(game, restart == RestartAt.Found);
            Assert.Equal(QuestScript.Found, Stored(SaveKeys.QuestStatus));
            Assert.Contains(quest.Target, MainScript.instance!.backpackScript!.bagValueCurList);

            // Read after the dig, so that the difference taken below is what the hand-in alone has
            // paid.
            int coins = Settings.GetInt(SaveKeys.Score);
            game.TalkTo(site.Giver.Point);
            game.WaitUntil(() => game.Texts.Contains(quest.EndText), description: $"quest {number} can be handed in");
            game.ClickWhenShown("HandIn");
            int paid = Settings.GetInt(SaveKeys.Score) - coins;
            // The price is a lower bound. The exact sum is kept in paid and must still be there
            // once the reward page is gone.
            Assert.True(paid >= quest.Price, $"Quest {number} paid {paid} of its {quest.Price}.");
            LeaveTheRewardPage(game, restart == RestartAt.RewardPage);
            // A payment lost or made twice by leaving the page or restarting would change the sum,
            // and the next quest must already be the current one.
            Assert.Equal((coins + paid, number + 1), (Settings.GetInt(SaveKeys.Score), Stored(SaveKeys.QuestNumber)));
            Assert.DoesNotContain(quest.Target, MainScript.instance!.backpackScript!.bagValueCurList);
        }

        // The chain is over: the last giver has nothing more to say, and the story's end gave the balloon.
        game.GoTo(Spots.MainQuests[^1].Giver.Point.X + 1, Spots.MainQuests[^1].Giver.Point.Y + 1);
        // Gives the offer to talk time to appear, as otherwise its absence would prove nothing.
        game.Wait(1);
        Assert.False(game.CanReach("Talk"));
        Assert.Equal(1, Settings.GetInt(MainScript.BalloonKey));
    }

    [Fact]
    public void Every_side_quest_is_taken_dug_and_paid_and_its_character_is_gone_for_good_once_done()
    {
        using var game = TestGame.OnTheMap(at: Spots.SideQuests[0].Giver.Point + new Vector2(1, 1));
        List<QuestEntry> side = QuestEntry.ReadAll(XMLItems.SideQuestsTable);
        Assert.Equal(Spots.SideQuests.Count, side.Count);

        foreach ((int index, QuestSite site) in Spots.SideQuests.Index())
        {
            QuestEntry quest = side[index];
            // Each side quest has a state key of its own, made from its id, where the main chain
            // shares one number and one status.
            string state = SaveKeys.QuestAdd(quest.Id);
            // Here the odd ones are restarted: 1 / 2 is 0, so quest 1 restarts when offered, 3
            // when taken, 5 when found and 7 on the reward page.
            RestartAt? restart = index % 2 == 1 ? (RestartAt)(index / 2 % 4) : null;
            RestartIf(game, restart == RestartAt.Offered);

            game.TalkTo(site.Giver.Point);
            game.WaitUntil(() => game.Texts.Contains(quest.StartText), description: $"side quest {quest.Id} is offered");
            game.ClickWhenShown("TakeQuest");
            Assert.Equal(QuestScript.Taken, Stored(state));
            game.Press(Key.Escape);
            RestartIf(game, restart == RestartAt.Taken);
            Assert.Equal(QuestScript.Taken, Stored(state));

            // Without this key the helper would check the status of the main quest, which stays
            // untouched here.
            game.DigUpAndKeep(quest.Target, site.Target, state);
            RestartIf(game, restart == RestartAt.Found);
            Assert.Equal(QuestScript.Found, Stored(state));

            int coins = Settings.GetInt(SaveKeys.Score);
            game.TalkTo(site.Giver.Point);
            game.WaitUntil(() => game.Texts.Contains(quest.EndText), description: $"side quest {quest.Id} can be handed in");
            game.ClickWhenShown("HandIn");
            int paid = Settings.GetInt(SaveKeys.Score) - coins;
            Assert.True(paid >= quest.Price, $"Side quest {quest.Id} paid {paid} of its {quest.Price}.");
            LeaveTheRewardPage(game, restart == RestartAt.RewardPage);
            Assert.Equal((coins + paid, QuestScript.Done), (Settings.GetInt(SaveKeys.Score), Stored(state)));
        }

        // The characters are looked at in a newly started game, so they must be gone by the stored
        // state and not just by what happened in this session.
        game.Restart();
        game.TravelTo(SceneIndex.Outdoor);
        game.Wait(2);
        // Hidden characters are searched for as well, because Assert.All passes on an empty list
        // and would then prove nothing.
        Assert.All(Scenes.FindAll<QuestAddScript>(includeHidden: true), character => Assert.False(character.Owner.IsActive, character.Owner.Name));
        Assert.Equal(0, Stored(SaveKeys.QuestNumber));
    }

    [Fact]
    public void Each_of_the_seven_greeters_waves_and_says_a_line_of_their_own_with_its_caption_but_not_again_at_once()
    {
        using var game = TestGame.OnTheMap();
        List<QuestsHello> greeters = [.. Scenes.FindAll<QuestsHello>()];
        Assert.Equal(7, greeters.Select(greeter => greeter.curPersonNumber).Distinct().Count());

        foreach (Spot spot in Spots.Greeters)
        {
            // A greeter is matched to its spot by position. Single throws if none stands there, or
            // if two do.
            QuestsHello greeter = greeters.Single(greeter => Vector2.Distance(greeter.Owner.Position.XZ, spot.Point) < 0.1f);
            string line = VoiceLine.All.Single(kind => kind.Number == greeter.curPersonNumber).Marker;
            // Steps back to about 11 m and then comes up to about 2 m, so that the greeting is set
            // off by the approach.
            game.GoTo(spot.Point.X + 8, spot.Point.Y + 8);
            game.Wait(1);
            game.GoTo(spot.Point.X + 1.5f, spot.Point.Y + 1.5f);
            game.RunFrames(3);
            SoundSource voice = greeter.audioSource!;
            Assert.True(voice.IsPlaying, $"{greeter.Owner.Name} speaks");
            Animator body = greeter.Animator!;
            // The wave may play on any layer of the animator, so the current states of all layers
            // are gathered.
            Assert.Contains(Coilwalker.Content.People.VillagerGraphs.Hello, Enumerable.Range(0, body.LayerCount).Select(layer => body.CurrentState(layer).Name));
            Assert.Contains(line, voice.Clip!.Name, StringComparison.Ordinal);
            string caption = XMLItems.xml.getSubtitlesData(voice.Clip.Name);
            Assert.True(caption.Length > 0 && game.Texts.Contains(caption), $"{voice.Clip.Name} is captioned \"{caption}\"");

            // Waits until the clip has run out, so that a voice heard after the second approach
            // could only be a new greeting.
            game.Wait(voice.Clip.Length + 0.5f);
            game.GoTo(spot.Point.X + 8, spot.Point.Y + 8);
            game.RunFrames(3);
            game.GoTo(spot.Point.X + 1.5f, spot.Point.Y + 1.5f);
            game.RunFrames(3);
            Assert.False(voice.IsPlaying, $"{greeter.Owner.Name} is not heard again at once");
        }
    }

    [Fact]
    public void The_bus_waits_at_the_stop_with_its_door_to_the_player_then_toots_and_drives_off_down_the_road_and_is_gone()
    {
        using var game = TestGame.InTheCamp();
        game.TravelTo(SceneIndex.Outdoor);
        SceneObject bus = Scenes.Find<BusScript>()!.Owner;
        Vector2 stop = Spots.BusRoute.At(0).Point;
        Vector2 door = (bus.Rotation * Vector3.Right).XZ;
        Assert.True(Vector2.Distance(bus.Position.XZ, stop) < 0.1f, $"The bus stands at {bus.Position}.");
        // The dot product is positive when the player is on the side the door faces: with a door
        // towards (1, 0), a player 3 m that way gives 3, and one behind the bus a negative number.
        Assert.True(Vector2.Dot(door, game.Player!.X * Vector2.UnitX + game.Player.Z * Vector2.UnitY - stop) > 0, "The door faces the player.");

        SoundSource horn = bus.Find("Horn")!.Require<SoundSource>();
        game.WaitUntil(() => horn.IsPlaying, withinSeconds: BusScript.SecondsBeforeLeaving + 1, description: "the bus toots as it pulls away");
        game.Wait(2.5f);
        float driven = Spots.BusRoute.DistanceAlong(bus.Position.XZ);
        // The position is turned into a distance along the route and back into a point. A bus that
        // had left the road would be far from that point, however far it had driven.
        Assert.True(driven > 5 && Vector2.Distance(Spots.BusRoute.At(driven).Point, bus.Position.XZ) < 0.5f, $"The bus is at {bus.Position}, {driven} m on.");

        game.Wait(BusScript.SecondsInSight);
        Assert.False(bus.Exists());
    }

    /// <summary>By closing it, or by closing the game on it.</summary>
    private static void LeaveTheRewardPage(TestGame game, bool restart)
    {
        if (restart)
        {
            // The reward page is still open here, so the payment has to survive without the page
            // ever being closed.
            RestartIf(game, restart);
            return;
        }

        game.Press(Key.Escape);
        game.RunFrames(2);
    }

    /// <summary>Closes the game and comes back to the valley, near where the player was.</summary>
    private static void RestartIf(TestGame game, bool restart)
    {
        if (!restart)
            return;

        // A restart does not end in the valley by itself, and the callers go on to walk to a giver
        // or a find there.
        game.Restart();
        game.TravelTo(SceneIndex.Outdoor);
        game.Wait(1);
    }
}
