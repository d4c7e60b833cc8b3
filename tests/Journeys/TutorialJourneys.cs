namespace Coilwalker.Tests;

public sealed class TutorialJourneys
{
    private static readonly Key[] Hammered = [Key.F, Key.Space, Key.Escape, Key.E, Key.I];

    [Fact]
    public void A_new_player_digs_the_first_coin_by_keys_and_mouse_and_goes_on_to_the_camp_whatever_else_is_pressed()
    {
        using var game = TestGame.FirstStart();
        game.Wait(1);
        game.ClickWhenShown("AcceptConsent");
        game.ClickWhenShown("Play");
        game.ClickWhenShown("Close");
        game.WaitUntil(() => game.CanReach("InstructorOk"));
        Hammer(game);

        game.Click("InstructorOk");
        game.Down(Key.W);
        game.Wait(1);
        game.Up(Key.W);
        game.Press(Key.F);
        game.WaitUntil(() => game.CanReach("DetectorOff"));
        Hammer(game, Key.F);
        Assert.True(game.CanReach("DetectorOff"));

        game.GoTo(0.9f, 5.6f);
        game.WaitUntil(() => game.Texts.Any(text => text.StartsWith("Hear that?", StringComparison.Ordinal)));
        game.Press(Key.Space);
        game.WaitUntil(() => game.CanReach("DigGround"));
        foreach (Key key in new[] { Key.Space, Key.Escape, Key.F })
            game.Press(key);
        game.Wait(1);
        Assert.True(game.CanReach("DigGround"));

        game.Click("DigGround");
        game.WaitUntil(() => game.Texts.Any(text => text.StartsWith("There it is!", StringComparison.Ordinal)));
        game.Click("ShovelTool");
        game.Wait(0.5f);
        for (int stroke = 0; stroke < 20 && !game.CanReach("Keep"); stroke++)
        {
            game.Click("DigGround");
            game.Wait(0.7f);
        }

        game.Click("Keep");
        game.WaitUntil(() => game.Texts.Any(text => text.StartsWith("Your first coin!", StringComparison.Ordinal)));
        game.Click("InstructorOk");
        game.ClickWhenShown("Play");
        game.WaitForScene(SceneIndex.Camp);

        Dictionary<string, string> finished = Assert.Single(game.Reported("Tutorial"), report => report["Status"] == "Finished");
        Assert.True(int.Parse(finished["Time"], System.Globalization.CultureInfo.InvariantCulture) > 0);
        Assert.Equal(1, Settings.GetInt("goPlay"));
    }

    /// <summary>Every key of the game in turn, as an impatient player might press them; none may skip or stop a step.</summary>
    private static void Hammer(TestGame game, params Key[] except)
    {
        foreach (Key key in Hammered.Except(except))
        {
            game.Press(key);
            game.Wait(0.3f);
        }
    }
}
