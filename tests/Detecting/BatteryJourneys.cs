/*
 * Plays whole games on the map to check how the detector's battery runs out, what the player sees
 * then, and how a video charges it again. Settings go in through the callback given to
 * TestGame.OnTheMap, and the running battery is reached through MainScript.instance. The tests
 * then let game time pass and look at the charge, the player's state and the texts on the screen.
 */
namespace Coilwalker.Tests;

public sealed class BatteryJourneys
{
    private static string Word(int id) => LanguageScript.singleton!.GetTranslation(id);

    [Fact]
    public void An_empty_battery_puts_the_detector_away_says_so_and_keeps_it_away_until_charged()
    {
        // A battery of a hundredth of a unit lasts fifty physics steps on the map, which is one second.
        using var game = TestGame.OnTheMap(() => Settings.SetFloat(SaveKeys.BatteryTime, 0.01f));
        // The event belongs to the type, not to one battery, so the handler comes off again after
        // the wait; left on, it would outlive this game.
        int ends = 0;
        void Count() => ends++;
        BatteryScript.OnBatteryEnd += Count;
        Assert.Equal(100, MainScript.instance!.GamePlayUI!.BatteryValueImg!.Value);
        game.TakeOutTheDetector();

        // One second empties the battery; the other two leave time for the detector to go away and
        // the notice to open. The count of one also shows that a battery staying empty does not
        // report its end again.
        game.Wait(3);
        BatteryScript.OnBatteryEnd -= Count;

        Assert.Equal((PlayerState.FreeRun, 1), (game.Player!.State, ends));
        Assert.Contains(Word(Content.Gear.DetectorWords.BatteryEmpty), game.Texts);
        game.Click("Close");
        // The notice has just been closed, so finding its text again below means that this key
        // press was refused and brought it back.
        game.Press(Key.F, seconds: 1);
        Assert.Equal(PlayerState.FreeRun, game.Player!.State);
        Assert.Contains(Word(Content.Gear.DetectorWords.BatteryEmpty), game.Texts);

        // The stand-in video service plays its clip and says it was watched to the end.
        game.WaitUntil(() => AdMediationApi.instance?.manager is not null, description: "the video service is ready");
        game.Click("ChargeBattery");
        game.Wait(40);
        // The charge is ten units although this battery's capacity is 0.01: capacity does not cap
        // it.
        Assert.Equal(10f, MainScript.instance!.BatteryScript!.CurBatteryPower);
        Assert.False(game.CanReach("ChargeBattery"));
        game.TakeOutTheDetector();
    }

    /// <summary>
    /// The gauge shows charge over capacity: 10 of 10 is 100%, 10 of 40 is 25%.
    /// </summary>
    [Theory]
    [InlineData(10, "100%")]
    [InlineData(40, "25%")]
    public void A_video_charges_the_battery_to_ten_units_whatever_it_holds(float capacity, string shown)
    {
        using var game = TestGame.OnTheMap(() => Settings.SetFloat(SaveKeys.BatteryTime, capacity));
        BatteryScript battery = MainScript.instance!.BatteryScript!;
        // Starting from 1 tells setting from adding: an added charge would end at 11.
        battery.CurBatteryPower = 1;

        battery.RewardedResult();

        Assert.Equal((10f, shown), (battery.CurBatteryPower, battery.gamePlayUI!.BatteryValue!.Text));
    }

    /// <summary>The notice comes a moment after the video, stays a while, and goes; a second charge brings a fresh one.</summary>
    [Fact]
    public void A_charged_battery_is_announced_under_the_gauge_for_a_while()
    {
        using var game = TestGame.OnTheMap();
        BatteryScript battery = MainScript.instance!.BatteryScript!;
        string charged = Word(Content.Gear.DetectorWords.Charged);
        // Gives -1 while no notice exists, so a missing notice cannot pass for one that is there
        // but transparent.
        float Opacity() => Scenes.Find<InfoPopUpBatteryCharged>()?.canvasGroup.Alpha ?? -1;

        battery.RewardedResult();
        game.Wait(1);
        Assert.Equal(0, Opacity());
        // Three seconds after the charge the notice is fully visible; after six more it has faded.
        game.Wait(2);
        Assert.Equal((1f, true), (Opacity(), game.Texts.Contains(charged)));
        game.Wait(6);
        Assert.Equal(0, Opacity());

        battery.RewardedResult();
        game.Wait(3);
        Assert.Equal(1, Opacity());
        Assert.Single(Scenes.FindAll<InfoPopUpBatteryCharged>());
    }

    [Fact]
    public void A_battery_that_runs_empty_in_the_dig_view_leaves_it_for_the_walk()
    {
        using var game = TestGame.OnTheMap();
        game.EnterTheDigView();
        Assert.True(game.CanReach("DetectorTool"));

        // A fiftieth of a unit lasts a hundred physics steps, two seconds.
        game.Main.BatteryScript!.CurBatteryPower = 0.02f;
        game.WaitUntil(() => !game.Main.IsInDigView, withinSeconds: 3, description: "the dig view is closed");
        // Leaves time after the view closes for the notice to appear.
        game.Wait(1.5f);

        Assert.False(game.CanReach("ShovelTool"));
        Assert.Contains(Word(Content.Gear.DetectorWords.BatteryEmpty), game.Texts);
        game.Click("Close");
        Assert.Equal(PlayerState.FreeRun, game.Player!.State);
        // Walking more than 0.3 in half a second shows that the movement keys work again once the
        // notice is closed.
        Assert.True(game.Travel(() => game.Press(Key.W, seconds: 0.5f)).Length() > 0.3f);
    }
}
