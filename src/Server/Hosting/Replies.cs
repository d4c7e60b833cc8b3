namespace Coilwalker.Server;

/// <summary>The words that the server answers with.</summary>
internal static class Replies
{
    public const string Ok = "ok";
    public const string Empty = "empty";
    public const string InvalidEmail = "invalid_email";
    public const string InvalidPassword = "invalid_pass";

    /// <summary>The database could not do it.</summary>
    public const string InvalidBase = "invalid_base";

    /// <summary>The mail could not be sent.</summary>
    public const string InvalidMail = "invalid_mail";

    public const string AlreadyExists = "mail_already_exists";
    public const string UnknownUser = "user_not_exist";
    public const string NotActivated = "user_not_activated";
    public const string TooManyAttempts = "too_many_attempts";
    public const string UpdateFromServer = "update_from_server";
    public const string UpdateFromDevice = "update_from_device";
    public const string UpdateNotNeeded = "update_not_need";
}
