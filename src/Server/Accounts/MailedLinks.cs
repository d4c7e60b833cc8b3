namespace Coilwalker.Server;

/// <summary>The pages that the links in mails lead to.</summary>
internal sealed class MailedLinks(AccountStore accounts, TokenStore tokens, LoginThrottle throttle)
{
    public const string ActivationPath = "/activate/";
    public const string ResetPath = "/reset/";

    public string Activate(Call call)
    {
        if (tokens.Redeem(call["token"], Purpose.Activation) is not { } account)
            return DeadLink(call);

        accounts.Activate(account);
        return Done(call, account);
    }

    /// <summary>Looking at the form does not use the link up: mail programs open links by themselves.</summary>
    public string AskForNewPassword(Call call)
    {
        if (tokens.Holder(call["token"], Purpose.Reset) is not { } account)
            return DeadLink(call);

        Wording words = Wording.In(account.Language);
        return call.Page(words.Language, $"""
            <form method="post" action="./">
            <input type="hidden" name="token" value="{call["token"]}">
            <p><label>{words.NewPassword}<br><input type="password" name="pass" minlength="8" required autofocus></label></p>
            <button>{words.Save}</button>
            </form>
            """);
    }

    public string SetNewPassword(Call call)
    {
        // The game drops spaces from what is typed, so a password that kept them could never be entered.
        string password = call["pass"].Replace(" ", "");
        if (!Passwords.IsAcceptable(password))
            return AskForNewPassword(call);
        if (tokens.Redeem(call["token"], Purpose.Reset) is not { } account)
            return DeadLink(call);

        accounts.SetPassword(account, password);
        throttle.ForgetAt(account);
        return Done(call, account);
    }

    private static string Done(Call call, Account account) => call.Page(account.Language, $"<p>{Wording.In(account.Language).Done}</p>");

    private static string DeadLink(Call call) =>
        call.Page("EN", string.Concat(Wording.All.Select(words => $"<p dir=\"auto\">{words.DeadLink}</p>")));
}
