/*
 * Handles registering, logging in and asking for a password reset, each turning a Call into one of
 * the fixed Replies. Every method normalises the address first, since accounts are stored and
 * found in that form, and returns at the first check that fails. Mailed links and sessions both
 * rest on tokens issued for a Purpose.
 */
namespace Coilwalker.Server;

/// <summary>Answers the game's three account requests.</summary>
internal sealed class AccountDesk(AccountStore accounts, TokenStore tokens, LoginThrottle throttle, MailLimits limits, PostOffice post)
{
    public string Register(Call call)
    {
        if (Account.Normalise(call["email"]) is not { } email)
            return Replies.InvalidEmail;
        if (!Passwords.IsAcceptable(call["pass"]))
            return Replies.InvalidPassword;

        Wording words = Wording.In(call["lang"]);
        // When the post does not really send, no activation link could arrive, so the account
        // starts active.
        if (accounts.Create(email, call["pass"], words.Language, isActive: !post.ReallySends) is not { } account)
            return Replies.AlreadyExists;

        bool isSent = account.IsActive
            ? post.Send(email, words.WelcomeSubject, words.Welcome)
            : post.Send(email, words.WelcomeSubject, words.Activate, Link(MailedLinks.ActivationPath, account, Purpose.Activation));
        if (isSent)
            return Replies.Ok;

        // Without its mail the account could never be activated, and would only block the address.
        accounts.Delete(account);
        return Replies.InvalidMail;
    }

    public string LogIn(Call call)
    {
        if (Account.Normalise(call["email"]) is not { } email)
            return Replies.InvalidEmail;
        Account? account = accounts.Find(email);
        // Must come before the password check, as it records the attempt as failed in advance; an
        // unknown account is counted too.
        if (!throttle.TryBegin(account, call.Address))
            return Replies.TooManyAttempts;
        if (account is null)
            return Replies.UnknownUser;
        if (!Passwords.IsAcceptable(call["pass"]) || !Passwords.Matches(call["pass"], account.PasswordHash))
            return Replies.InvalidPassword;

        // Takes back the attempt counted above. It precedes the activation check, so a right
        // password on an inactive account leaves no failure behind.
        throttle.Forgive(account, call.Address);
        if (!account.IsActive)
            return Replies.NotActivated;

        call.BeginSession(tokens.Issue(account, Purpose.Session), Purpose.Session.Lifetime);
        return Replies.Ok;
    }

    public string MailResetLink(Call call)
    {
        if (Account.Normalise(call["email"]) is not { } email)
            return Replies.InvalidEmail;
        if (accounts.Find(email) is not { } account)
            return Replies.UnknownUser;
        if (!account.IsActive)
            return Replies.NotActivated;
        // Asked only once the account is known to be active, so refused requests do not reach the
        // limit.
        if (!limits.TryTakeResetMail(account))
            return Replies.TooManyAttempts;

        Wording words = Wording.In(call["lang"]);
        bool isSent = post.Send(email, words.ResetSubject, words.Reset, Link(MailedLinks.ResetPath, account, Purpose.Reset));
        return isSent ? Replies.Ok : Replies.InvalidMail;
    }

    private string Link(string path, Account account, Purpose purpose) => $"{path}?token={tokens.Issue(account, purpose)}";
}
