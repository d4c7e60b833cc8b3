/*
 * Sends the registration, login and lost-password forms and turns the server's one-word replies
 * into marks on the fields and a message. Each routine goes through Post, which calls the handler
 * only when the request itself succeeded, so after a failed one the panel stays as it was. A login
 * or a reset mail that went well ends in WaitAfterEnter, which reopens the panel. These requests
 * neither wait for the busy flag nor set it.
 */
namespace Coilwalker.Game.Online;

public sealed partial class AccountScript
{
    /// <summary>The server's answer to a login, a registration or a request for a link when it holds the caller off.</summary>
    private const string TooManyAttempts = "too_many_attempts";

    private static (string, string) Language => ("lang", Settings.GetText(SaveKeys.Language));

    private IEnumerable<Wait> CreateUserInCloud()
    {
        (string email, string password) = (inputRegEmail.Spaceless, inputRegPass.Spaceless);
        // Spaces are taken out first, so a field holding nothing else counts as empty and nothing
        // is posted.
        if (email.Length > 0 && password.Length > 0)
        {
            yield return Post(urlReg, OnRegistrationReply, ("email", email), ("pass", password), ("date", Now), Language);
            yield break;
        }

        // At least one field is empty here. Both are gone through, so that a filled one also loses
        // a mark left by an earlier try.
        foreach (AccountInput input in (AccountInput[])[inputRegEmail, inputRegPass])
        {
            ShowInputStatus(input, input.Spaceless.Length > 0);
            if (input.Spaceless.Length == 0)
                input.Field.Text = "";
        }
    }

    private void OnRegistrationReply(string reply)
    {
        // Only the replies named here mark a field; an unknown one leaves both unmarked and falls
        // to NoAnswer below.
        ShowInputStatus(inputRegEmail, reply is not ("invalid_email" or "mail_already_exists"));
        ShowInputStatus(inputRegPass, reply != "invalid_pass");
        int word = reply switch
        {
            "ok" => AccountWords.Registered,
            "invalid_email" => AccountWords.CheckTheAddress,
            "invalid_pass" => AccountWords.BadPassword,
            "invalid_base" => AccountWords.CouldNotRegister,
            "invalid_mail" => AccountWords.CouldNotSendActivation,
            "mail_already_exists" => AccountWords.AlreadyRegistered,
            TooManyAttempts => AccountWords.TooManyTries,
            _ => AccountWords.NoAnswer,
        };
        ShowMessageFromServer(word, reply == "ok");
        if (reply != "ok")
            return;

        // The login form is filled in before the registration form is emptied, as its text is
        // copied from there. Any spaces come along and are dropped when the login is sent.
        inputEnterEmail.Field.Text = inputRegEmail.Field.Text;
        inputEnterPass.Field.Text = inputRegPass.Field.Text;
        inputRegEmail.Field.Text = inputRegPass.Field.Text = "";
    }

    private IEnumerable<Wait> EnterUserInCloud()
    {
        // Empty fields are not held back here as they are at registration; the server's reply
        // decides which one is marked.
        yield return Post(urlEnter, OnLoginReply, ("email", inputEnterEmail.Spaceless), ("pass", inputEnterPass.Spaceless));
    }

    private void OnLoginReply(string reply)
    {
        ShowInputStatus(inputEnterEmail, reply != "invalid_email");
        ShowInputStatus(inputEnterPass, reply != "invalid_pass");
        int word = reply switch
        {
            "ok" => AccountWords.LoggedIn,
            "invalid_email" => AccountWords.BadEmail,
            "invalid_pass" => AccountWords.BadPassword,
            "user_not_exist" => AccountWords.CheckTheAddress,
            "user_not_activated" => AccountWords.NotActivated,
            TooManyAttempts => AccountWords.TooManyTries,
            _ => AccountWords.NoAnswer,
        };
        ShowMessageFromServerEnter(word, reply == "ok");
        if (reply != "ok")
            return;

        inputRegEmail.Field.Text = inputRegPass.Field.Text = "";
        // A stored address is what makes IsLoggedIn true, so it has to be written before
        // WaitAfterEnter reaches GoInAccount, which would otherwise show the login page again.
        Settings.SetText(SaveKeys.UserAccount, inputEnterEmail.Spaceless);
        Settings.Flush();
        StartRoutine(WaitAfterEnter());
    }

    private IEnumerable<Wait> GetLostPassIE()
    {
        yield return Post(urlLostPass, OnLostPasswordReply, ("email", inputLostPassEmail.Spaceless), Language);
    }

    private void OnLostPasswordReply(string reply)
    {
        ShowInputStatus(inputLostPassEmail, reply is not ("invalid_email" or "user_not_exist"));
        int word = reply switch
        {
            "ok" => AccountWords.ResetMailSent,
            "invalid_email" => AccountWords.BadEmail,
            "user_not_exist" => AccountWords.NoSuchAccount,
            "user_not_activated" => AccountWords.NotActivated,
            "invalid_base" => AccountWords.ServerFault,
            "invalid_mail" => AccountWords.CouldNotSendReset,
            TooManyAttempts => AccountWords.TooManyTries,
            _ => AccountWords.NoAnswer,
        };
        ShowMessageFromServerLostPass(word, reply == "ok");
        // Of the failures, these two are also shown in the panel's general message, besides the
        // one of the lost-password page.
        if (reply is "invalid_base" or "invalid_mail")
            ShowMessageFromServer(word);
        else if (reply == "ok")
            StartRoutine(WaitAfterEnter());
    }

    /// <summary>
    /// Shared by login and password reset. After a login the stored address leads GoInAccount to
    /// the player's page; a reset stores none, so a player who is logged out comes back to the
    /// login page.
    /// </summary>
    private IEnumerable<Wait> WaitAfterEnter()
    {
        // The two waits leave the reply on the screen for about two seconds before GoInAccount
        // switches the pages.
        yield return Wait.RealSeconds(1);
        GetPrefsFromDeviceCheck();
        yield return Wait.RealSeconds(1);
        GoInAccount();
    }
}
