/*
 * Sends each of the account panel's three forms to a server that answers with a refusal code, and
 * checks the words that the player reads. One theory covers the forms: it opens the right one,
 * fills its fields, presses its button and waits for the request to end.
 */
using Coilwalker.Game.Online;
using Coilwalker.Services;

namespace Coilwalker.Tests;

/// <summary>What the account panel says when the server holds the player off for asking too often.</summary>
public sealed class AccountRefusalJourneys
{
    [Theory]
    [InlineData("LogIn")]
    [InlineData("Register")]
    [InlineData("SendLink")]
    public void A_request_that_the_server_holds_off_says_to_wait(string button)
    {
        using var server = new RudeServer("too_many_attempts");
        using var game = TestGame.InTheCamp(options: new DriverOptions { Server = server.Address });
        AccountScript account = AccountScript.instance!;

        game.ClickWhenShown("Account");
        // The form for a lost password is reached through a button of its own.
        if (button == "SendLink")
            game.Click("LostPassword");
        string[] fields = button switch
        {
            "LogIn" => ["LoginEmail", "LoginPassword"],
            "Register" => ["NewEmail", "NewPassword"],
            _ => ["LostEmail"],
        };
        foreach (string field in fields)
        {
            game.ClickWhenShown(field);
            game.Type(field.Contains("Email", StringComparison.Ordinal) ? TestGame.Email : TestGame.Password);
        }

        game.Click(button);
        game.WaitUntil(() => !account.CheckProcesConnect());

        // Each form has its own message box, so the text is read from the one beside the pressed
        // button.
        MessageBox shown = button switch
        {
            "LogIn" => account.messageFromServerEnter,
            "Register" => account.messageFromServer,
            _ => account.messageFromServerLostPass,
        };
        Assert.Equal(LanguageScript.singleton!.GetTranslation(AccountWords.TooManyTries), shown.Text.Text);
        // A refused request must not leave the player remembered as logged in.
        Assert.False(Settings.Has(SaveKeys.UserAccount));
    }
}
