/*
 * Follows three windows that come up beside the game: the chat invitation, the terms of use and
 * the request for a rating. Each journey prepares a save, brings its window up, answers it and
 * checks what was stored, reported or opened on the device.
 */
namespace Coilwalker.Tests;

public sealed class ServiceWindowJourneys
{
    [Fact]
    public void The_chat_invitation_opens_at_every_second_occasion_until_the_player_joins()
    {
        using var game = TestGame.InTheCamp(OperatorAddresses.Give);
        DiscordScript chat = Scenes.Find<DiscordScript>()!;

        List<bool> opened = [];
        for (int occasion = 0; occasion < 3; occasion++)
        {
            chat.Show();
            game.Wait(0.5f);
            opened.Add(game.CanReach("JoinChat"));
            // Hidden again, so that the next check cannot see this occasion's window.
            chat.discordWindow.Hide();
        }

        Assert.Equal([false, true, false], opened);

        // The fourth occasion, which opens the window again. Declining it reports nothing.
        chat.Show();
        game.ClickWhenShown("NotNowChat");
        Assert.Empty(game.Reported(DiscordScript.EventName));

        // Occasions five and six, of which the second opens the window.
        chat.Show();
        chat.Show();
        game.ClickWhenShown("JoinChat");
        Assert.Equal(Outside.Addresses.ChatInvite, Assert.Single(game.DeviceServices.OpenedLinks).OriginalString);
        Assert.Equal("Invite", Assert.Single(game.Reported(DiscordScript.EventName))["Action"]);

        // One of two occasions in a row would open the window, so two calls are needed to show
        // that joining has ended it.
        chat.Show();
        chat.Show();
        game.Wait(0.5f);
        Assert.False(game.CanReach("JoinChat"));
    }

    [Fact]
    public void A_save_that_never_accepted_the_terms_asks_for_them_once()
    {
        using var game = TestGame.InTheCamp(() => Settings.Delete(SaveKeys.ConsentAccept));
        game.ClickWhenShown("AcceptTerms");
        Assert.Equal(1, Settings.GetInt(TermsOfUseScript.AcceptedKey));

        game.Restart();
        // Gives the window time to appear, since its absence proves nothing right after the
        // restart.
        game.Wait(1);
        Assert.False(game.CanReach("AcceptTerms"));
    }

    [Fact]
    public void Writing_from_the_rating_window_ends_the_requests_and_the_thermometer_reads_a_summer_day()
    {
        using var game = TestGame.InTheCamp(OperatorAddresses.Give, new DriverOptions { Platform = Platform.Android });
        MainScript.instance!.ShowFeedback();
        game.ClickWhenShown("WriteInstead");

        Assert.Equal(FeedbackScript.FeedbackYes, Settings.GetText(MainScript.FeedbackKey));
        Assert.StartsWith("mailto:", Assert.Single(game.DeviceServices.OpenedLinks).AbsoluteUri);
        string reading = Assert.Single(game.Texts, text => text.EndsWith("°C", StringComparison.Ordinal));
        // Cuts the last three characters, so "24 °C" leaves 24. A figure that is no number fails
        // here too.
        Assert.InRange(reading[..^3].ToInt()!.Value, RandomTemperature.Lowest, RandomTemperature.Highest);
    }
}
