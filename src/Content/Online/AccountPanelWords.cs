/*
 * Holds the ids by which the account panel names its texts; they are passed where a Caption is
 * expected, and each must be a different number.
 */
namespace Coilwalker.Content.Online;

/// <summary>The captions of the account panel.</summary>
public static class AccountPanelWords
{
    public const int Account = 1070;
    public const int Email = 1071;
    /// <summary>
    /// Field compares a caption with this id to recognise password inputs, so no other field may
    /// use it.
    /// </summary>
    public const int Password = 1072;
    public const int LogIn = 1073;
    public const int Register = 1074;
    public const int Returning = 1075;
    public const int Newcomer = 1076;
    public const int RegistrationHint = 1077;
    public const int LostPassword = 1078;
    public const int LostPasswordHint = 1079;
    public const int Send = 1080;
    public const int Back = 1081;
    public const int SaveNow = 1082;
    public const int LogOut = 1083;
    public const int LogOutWarning = 1084;
    public const int Digger = 1085;
    public const int Coins = 1086;
    public const int Finds = 1087;
    public const int Catalogue = 1088;
    public const int NoConnection = 1089;
    public const int NoConnectionAdvice = 1090;
}
