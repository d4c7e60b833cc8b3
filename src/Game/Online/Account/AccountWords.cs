namespace Coilwalker.Game.Online;

/// <summary>What the account panel says of the server's answers.</summary>
public static class AccountWords
{
    public const int Registered = 231;
    public const int BadEmail = 232;
    public const int BadPassword = 233;
    public const int CouldNotRegister = 234;
    public const int CouldNotSendActivation = 235;
    public const int AlreadyRegistered = 236;
    public const int NoAnswer = 237;
    public const int LoggedIn = 238;
    public const int CheckTheAddress = 239;
    public const int NotActivated = 240;
    public const int ResetMailSent = 241;
    public const int NoSuchAccount = 242;
    public const int ServerFault = 243;
    public const int UnknownAccount = 244;
    public const int DamagedCloudSave = 245;
    public const int NotYetUploaded = 246;
    public const int Uploaded = 247;
    public const int CouldNotUpload = 248;
    public const int CouldNotSendReset = 249;
    public const int Offline = 250;

    /// <summary>The server holds off an address, or an account, that has asked too often.</summary>
    public const int TooManyTries = 1091;
}
