/*
 * Plays the workers' whole trade through the running game: hiring in the valley, sending from the
 * camp, collecting the finds and being paid. Tests prepare the saved settings, drive the game by
 * keys and clicks, then check the settings under WorkerKeys, the reported events and what is on
 * screen. WithDorvik starts a game at the camp with one worker hired, Send puts him to work, and
 * WaitForTheFinds holds until his reward can be sold. The settings are what links a game to the
 * one after Restart, so most checks of lasting state read them.
 */
using Coilwalker.Content.People;

namespace Coilwalker.Tests;

/// <summary>Hiring, sending and paying the workers, with the clock moved, the game closed, and the server gone.</summary>
public sealed class WorkerJourneys
{
    /// <summary>
    /// The worker's index, which is part of his settings keys and appears as "0" in the reported
    /// events.
    /// </summary>
    private const int Dorvik = 0;

    /// <summary>
    /// Looked up anew on each use, so that no test holds a panel from before a Restart.
    /// </summary>
    private static HiredWorkManager Panel => HiredWorkManager.instance!;

    /// <summary>
    /// The caller's save action runs last and can therefore override the hired flag or the 100
    /// coins. Those coins let a test tell a payment added to the score from one that replaces it.
    /// </summary>
    private static TestGame WithDorvik(Action? save = null, DriverOptions? options = null) => TestGame.InTheCamp(() =>
    {
        Settings.SetInt(WorkerKeys.Hired(Dorvik), 1);
        Settings.SetInt(SaveKeys.Score, 100);
        save?.Invoke();
    }, options);

    private static void Send(TestGame game)
    {
        game.ClickWhenShown("Workers");
        game.ClickWhenShown("SendButton");
        game.ClickWhenShown("Accept");
        // The clicks alone do not prove that the job began. Once the start is stored, the caller
        // can go on to read the job's other settings.
        game.WaitUntil(() => Settings.GetText(WorkerKeys.Start(Dorvik)).Length > 0, description: "the job has its start");
    }

    /// <summary>
    /// The button must be enabled as well as present, since a click on a disabled one would sell
    /// nothing.
    /// </summary>
    private static void WaitForTheFinds(TestGame game) => game.WaitUntil(
        () => game.Controls.Any(control => control.Name == "SellReward" && control.IsEnabled), description: "the finds are shown");

    /// <summary>
    /// Searches a square rather than a circle: a radius of 3 covers 6 by 6 around the point.
    /// </summary>
    private static List<BuriedFind> BuriedAround(Vector2 point, float radius) =>
        FindsDatabase.OfMap("").Within(new Rect(point.X - radius, point.Y - radius, 2 * radius, 2 * radius));

    /// <summary>
    /// Dorvik costs 1200, so the two cases stand one coin short of his price and exactly on it.
    /// </summary>
    [Theory]
    [InlineData(1199, false)]
    [InlineData(1200, true)]
    public void A_worker_waiting_in_the_valley_is_hired_for_his_price_and_is_gone_at_the_next_outing(int coins, bool hired)
    {
        using var game = TestGame.OnTheMap(() => Settings.SetInt(SaveKeys.Score, coins), at: new Vector2(-30, 1));
        game.WaitUntil(() => game.CanReach("HireTalk"), description: "Dorvik offers to talk");
        game.Press(Key.E);
        game.WaitUntil(() => game.CanReach("Hire"), description: "the hire dialog is open");
        Assert.Equal(hired, game.Controls.Single(control => control.Name == "Hire").IsEnabled);
        // Enter is pressed even when the button is disabled, which shows that the key cannot buy
        // what the button refuses.
        game.Press(Key.Enter);
        game.Wait(1);
        Assert.Equal(hired, WorkerKeys.IsHired(Dorvik));
        // The price takes all 1200 coins, while a refused purchase leaves the 1199 untouched.
        Assert.Equal(hired ? 0 : coins, Settings.GetInt(SaveKeys.Score));
        if (!hired)
            return;

        Assert.False(game.CanReach("HireTalk"));
        Assert.Equal([new() { ["ID"] = "0" }], game.Reported("HiredDialogShow"));
        Assert.Equal([new() { ["ID"] = "0" }], game.Reported("HiredBought"));
        Assert.Equal(
            [new() { ["Source"] = "BuyHired", ["ItemName"] = "Hired_0", ["PlayDay"] = "1", ["Count"] = "1200" }],
            game.Reported("CurrencySpend"));
        // The order counts too: the purchase is reported before the coins spent on it.
        Assert.Equal(["HiredBought", "CurrencySpend"], game.ReportedNames().Where(name => name is "HiredBought" or "CurrencySpend"));
        // Going to the camp and back begins a new outing. The wait that follows gives the valley
        // time to place its characters, or finding nobody would prove little.
        game.TravelTo(SceneIndex.Camp);
        game.TravelTo(SceneIndex.Outdoor);
        game.Wait(3);
        Assert.Null(Scenes.Find(NPC_Creator.CharacterName(Dorvik)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_developer_can_call_every_worker_back_and_a_called_back_worker_stays_hired(bool isDeveloper)
    {
        using var game = WithDorvik(
            () =>
            {
                // Gives the reset something to clear: a job under way and a stored stamina.
                Settings.SetInt(WorkerKeys.Busy(Dorvik), 1);
                Settings.SetText(WorkerKeys.Stamina(Dorvik), "{}");
            },
            new DriverOptions { IsDeveloper = isDeveloper });
        game.ClickWhenShown("Workers");
        // Waits for a button that both kinds of player see, so that a missing ResetDiggers means
        // it is withheld and not that the panel is still closed.
        game.WaitUntil(() => game.CanReach("DigMapButton"), description: "the worker panel is open");
        Assert.Equal(isDeveloper, game.CanReach("ResetDiggers"));
        if (!isDeveloper)
            return;

        game.Click("ResetDiggers");

        Assert.Equal(1, Settings.GetInt(WorkerKeys.Hired(Dorvik)));
        Assert.False(Settings.Has(WorkerKeys.Busy(Dorvik)));
        Assert.False(Settings.Has(WorkerKeys.Stamina(Dorvik)));
    }

    [Fact]
    public void While_the_hire_dialog_is_open_the_command_keys_rest_and_the_action_key_closes_it()
    {
        using var game = TestGame.OnTheMap(at: new Vector2(-30, 1));
        game.WaitUntil(() => game.CanReach("HireTalk"), description: "Dorvik offers to talk");
        game.Press(Key.E);
        game.WaitUntil(() => game.CanReach("Hire"), description: "the hire dialog is open");

        // None of these keys may act behind the dialog. The assertion below checks that the player
        // still runs free, the backpack is shut and running is not held.
        foreach (Key key in new[] { Key.F, Key.I, Key.LeftShift })
            game.Press(key);
        game.Wait(1);

        CC_GamePlay controller = CharacterManager.MainCharacter!.Controller!;
        Assert.Equal((PlayerState.FreeRun, false, false), (game.Player!.State, MainScript.instance!.BackpackItem!.IsActive, controller.IsHoldRun));
        Assert.True(game.CanReach("Hire"));

        game.Press(Key.E);
        Assert.False(game.CanReach("Hire"));
        // The same key works once the dialog is gone, so its earlier silence was the dialog's
        // doing.
        game.Press(Key.LeftShift);
        Assert.True(controller.IsHoldRun);
    }

    [Fact]
    public void Each_worker_wears_his_own_gear_from_the_shop_in_the_valley_and_keeps_his_hat_on_at_the_camp()
    {
        using var game = TestGame.OnTheMap(at: new Vector2(-30, 1));
        // Waits for the worker with the highest index before the loop looks up all of them.
        game.WaitUntil(() => Scenes.Find(NPC_Creator.CharacterName(Hirelings.All.Count - 1)) is not null, description: "all wait");
        foreach ((int index, Villager worker) in Hirelings.All.Index())
        {
            VisualEquimpmentController gear = Scenes.Find(NPC_Creator.CharacterName(index))!.Require<VisualEquimpmentController>();
            Assert.Equal(worker.Gear, gear.Equipments.Select(Veid));
            // A piece of gear must hang from the node named as its attach point, not merely be
            // listed as worn.
            Assert.All(gear.Equipments.Cast<MeshEquipment>(), item => Assert.Equal(item.DefaultAttachPoint, item.Owner.Parent?.Name));
        }

        Settings.SetInt(WorkerKeys.Hired(Dorvik), 1);
        game.TravelTo(SceneIndex.Camp);
        game.WaitUntil(() => Scenes.Find(NPC_Creator.CharacterName(Dorvik)) is not null, description: "Dorvik rests at the camp");
        // Single also proves that the rest of his gear is off at the camp. The piece left must be
        // the first in his gear list.
        VisualEquipment hat = Assert.Single(Scenes.Find(NPC_Creator.CharacterName(Dorvik))!.Require<VisualEquimpmentController>().Equipments);
        Assert.Equal(Hirelings.Dorvik.Gear[0], Veid(hat));

        // Builds the form in which the gear lists name an item: template 7 gives the type key
        // followed by _07_00_00.
        static string Veid(VisualEquipment item) => $"{item.TypeKey}_{item.TemplateID:00}_00_00";
    }

    [Fact]
    public void A_worker_sent_before_the_game_closes_brings_real_finds_which_leave_holes_and_are_paid_once()
    {
        using var game = WithDorvik();
        Send(game);
        Assert.True(WorkerKeys.IsBusy(Dorvik));
        // Sending costs 20 stamina, taken at once and not when the job ends.
        Assert.Equal(HiringMansStaminaChecker.Full - 20, HiringMansStaminaChecker.instance!.ValueOf(Dorvik));
        Dictionary<string, string> sent = Assert.Single(game.Reported("HiredSent"));
        Assert.Equal(
            ("0", Settings.GetInt(WorkerKeys.Duration(Dorvik)).ToText(), Settings.GetInt(WorkerKeys.Radius(Dorvik)).ToText()),
            (sent["id"], sent["timer"], sent["radius"]));
        // The place to dig is settled and saved on sending, so the ground around it can be counted
        // before the job has taken anything.
        var point = new Vector2(Settings.GetFloat(WorkerKeys.DigX(Dorvik)), Settings.GetFloat(WorkerKeys.DigY(Dorvik)));
        List<BuriedFind> before = BuriedAround(point, 3);
        Assert.NotEmpty(before);

        // The game closes with the job still running, and the sixteen minutes skipped afterwards
        // outlast it. The reward must therefore come from the saved start and duration.
        game.Restart();
        game.Skip(TimeSpan.FromMinutes(16));
        game.WaitUntil(() => WorkerKeys.HasReward(Dorvik), description: "the job is over");
        Assert.False(WorkerKeys.IsBusy(Dorvik));

        game.ClickWhenShown("Workers");
        game.ClickWhenShown("RewardButton");
        WaitForTheFinds(game);
        string taken = Settings.GetText(WorkerKeys.RewardList(Dorvik));
        // The list holds the types of the finds joined by hyphens, so "12-7-12" would be three
        // finds, two of them alike.
        int[] types = [.. taken.Split('-', StringSplitOptions.RemoveEmptyEntries).Select(type => type.ToInt()!.Value)];
        Assert.InRange(types.Length, 3, 4);
        List<BuriedFind> after = BuriedAround(point, 3);
        // As many finds must have left the ground as the list names, so the reward is not made up.
        Assert.Equal(before.Count - types.Length, after.Count);
        // Comparing by row singles out the finds that disappeared. Each must be of a listed type
        // and have left a hole within 0.01 of where it lay.
        Assert.All(before.ExceptBy(after.Select(find => find.Row), find => find.Row), find =>
        {
            Assert.Contains(find.Type, types);
            Assert.Contains(OldDigs.Read(WorldCell.At(find.Position).Key), hole => Vector2.Distance(hole, find.Position) < 0.01f);
        });

        // Closed on the reward page, the game shows the same finds again and takes nothing more out of the ground.
        game.Restart();
        game.ClickWhenShown("Workers");
        game.ClickWhenShown("RewardButton");
        WaitForTheFinds(game);
        Assert.Equal(taken, Settings.GetText(WorkerKeys.RewardList(Dorvik)));
        Assert.Equal(after.Count, BuriedAround(point, 3).Count);
        Assert.Equal(types.Length, Panel.rewardSlots.Count);

        // Read before the sale, to be compared with the coins and the reports after it.
        int total = Panel.totalReward;
        Assert.True(total > 0);
        game.ClickWhenShown("SellReward");
        game.WaitUntil(() => game.CanReach("TakeReward"), description: "the receipt is shown");
        // Calls the sale a second time while the receipt is open. The score below must still grow
        // by one total only.
        Panel._OnButtonSellFinds(1);
        game.Click("TakeReward");
        Assert.Equal(100 + total, Settings.GetInt(SaveKeys.Score));
        // The sale clears the job's settings, and the key is passed as the message to name one
        // left behind. The hired flag stays, so he can be sent again.
        Assert.All(WorkerKeys.Job(Dorvik), key => Assert.False(Settings.Has(key), key));
        Assert.Equal(1, Settings.GetInt(WorkerKeys.Hired(Dorvik)));
        // The level is the number of whole thousands plus one: a total of 1500 is reported as 2.
        Assert.Equal([new() { ["rewardLvl"] = (total / 1000 + 1).ToText() }], game.Reported("HiredRewardSell"));
        Assert.Equal(
            [new() { ["Source"] = "Hired_NoADS", ["PlayDay"] = "1", ["Count"] = total.ToText() }],
            game.Reported("CurrencySource"));
        Assert.Equal(["CurrencySource", "HiredRewardSell"], game.ReportedNames().Where(name => name is "CurrencySource" or "HiredRewardSell"));
    }

    [Fact]
    public void A_tired_worker_cannot_be_sent_until_a_video_restores_him_and_his_rest_outlasts_a_restart()
    {
        using var game = TestGame.InTheCamp(new AdvertSettings { PlaySeconds = 2, LoadSeconds = 0.5f }, () =>
        {
            Settings.SetInt(WorkerKeys.Hired(Dorvik), 1);
            // A stamina of 19 is one short of the 20 that a job costs, so the row must offer rest
            // instead of sending.
            Settings.SetText(WorkerKeys.Stamina(Dorvik), "{\"indx\":0,\"value\":19,\"date\":\"20-08-26 10:00:00\"}");
        });
        // The video comes from this manager, so the test waits for it before pressing the button
        // that asks for one.
        game.WaitUntil(() => AdMediationApi.instance?.manager is not null);
        game.ClickWhenShown("Workers");
        game.WaitUntil(() => game.CanReach("TiredButton"), description: "the row says he is tired");
        Assert.False(game.CanReach("SendButton"));

        game.ClickWhenShown("TiredButton");
        game.WaitUntil(() => game.CanReach("SendButton"), description: "the video has rested him");
        Assert.Equal(HiringMansStaminaChecker.Full, HiringMansStaminaChecker.instance!.ValueOf(Dorvik));

        // After the restart the value can only come from storage, which shows that the rest was
        // saved.
        game.Restart();
        Assert.Equal(HiringMansStaminaChecker.Full, HiringMansStaminaChecker.instance!.ValueOf(Dorvik));
        game.ClickWhenShown("Workers");
        game.WaitUntil(() => game.CanReach("SendButton"), description: "he is still rested");
        Assert.False(game.CanReach("TiredButton"));
    }

    [Fact]
    public void The_developers_spend_button_takes_twenty_from_a_worker_and_stores_it()
    {
        using var game = WithDorvik(options: new DriverOptions { IsDeveloper = true });
        game.ClickWhenShown("Workers");
        game.ClickWhenShown("SpendStamina");
        // Full is 100, so 80 must turn up in three places: the stored text, the checker's value
        // and the text on screen.
        game.WaitUntil(() => Settings.GetText(WorkerKeys.Stamina(Dorvik)).Contains("\"value\":80"), description: "the spent stamina is stored");
        Assert.Equal(HiringMansStaminaChecker.Full - 20, HiringMansStaminaChecker.instance!.ValueOf(Dorvik));
        Assert.Contains(game.Texts, text => text.StartsWith("80/", StringComparison.Ordinal));
    }

    [Fact]
    public void Damaged_or_future_dates_and_stamina_neither_stop_the_camp_nor_keep_a_worker_out_for_good()
    {
        using var game = WithDorvik(() =>
        {
            // Spoils the whole record of a running job: no duration, a start that is not a date
            // and stamina that is not JSON.
            Settings.SetInt(WorkerKeys.Busy(Dorvik), 1);
            Settings.SetInt(WorkerKeys.Duration(Dorvik), 0);
            Settings.SetText(WorkerKeys.Start(Dorvik), "1999-garbage");
            Settings.SetText(WorkerKeys.Stamina(Dorvik), "{not json");
        });
        // A readable start means that the game has replaced the damaged one. Stamina that cannot
        // be read counts as full.
        game.WaitUntil(() => WebDateTime.TryRead(Settings.GetText(WorkerKeys.Start(Dorvik)), out _), description: "the job starts again");
        Assert.Equal(HiringMansStaminaChecker.Full, HiringMansStaminaChecker.instance!.ValueOf(Dorvik));

        // The clock put back by a day: the job counts from now rather than from a start that has not come yet.
        game.Skip(TimeSpan.FromDays(-1));
        game.Wait(3);
        Assert.True(WebDateTime.TryRead(Settings.GetText(WorkerKeys.Start(Dorvik)), out DateTime start));
        // The start must have moved back with the clock. Had it stayed a day ahead, the sixteen
        // minutes skipped next would not finish the job.
        Assert.InRange((start - Clock.Now).TotalMinutes, -1, 1);
        game.Skip(TimeSpan.FromMinutes(16));
        game.WaitUntil(() => WorkerKeys.HasReward(Dorvik), description: "the restarted job is over");
    }

    [Fact]
    public void Without_the_time_server_the_panel_says_so_and_the_job_waits()
    {
        // Points the game at a local port where no server is expected, and cuts its patience to a
        // second to keep the test short.
        var options = new DriverOptions { Server = new Uri("http://127.0.0.1:9/"), PatienceWithServer = TimeSpan.FromSeconds(1) };
        using var game = WithDorvik(() =>
        {
            Settings.SetInt(WorkerKeys.Busy(Dorvik), 1);
            Settings.SetText(WorkerKeys.Start(Dorvik), "20-08-26 09:00:00");
            // A second worker, hired and idle, serves as the control: his presence at the camp
            // shows that Dorvik's absence means something.
            Settings.SetInt(WorkerKeys.Hired(1), 1);
        }, options);
        game.ClickWhenShown("Workers");
        game.WaitUntil(() => game.CanReach("ServerErrorRetry") || game.CanReach("NoInternetRetry"), description: "the panel says the server is away");
        // Two hours by the local clock are far more than a job needs, yet without the server's
        // time they must not finish it.
        game.Skip(TimeSpan.FromHours(2));
        game.Wait(5);
        Assert.True(WorkerKeys.IsBusy(Dorvik));
        Assert.False(WorkerKeys.HasReward(Dorvik));
        Assert.Equal("20-08-26 09:00:00", Settings.GetText(WorkerKeys.Start(Dorvik)));
        Assert.True(Scenes.Find(NPC_Creator.CharacterName(1)) is { IsActive: true }, "Grisbel, who is idle, rests at the camp");
        Assert.False(Scenes.Find(NPC_Creator.CharacterName(Dorvik)) is { IsActive: true }, "Dorvik is out");
    }
}
