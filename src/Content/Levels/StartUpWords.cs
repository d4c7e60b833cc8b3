/*
 * Holds the text IDs that interface builders take in place of written words, so that a label can
 * follow the chosen language. Each number is used once, from 500 to 526, and has to match its
 * entry in the language texts.
 */
namespace Coilwalker.Content.Levels;

/// <summary>The words of the title, the loading screen and the first greeting.</summary>
public static class StartUpWords
{
    public const int Tagline = 500;
    public const int Play = 501;
    public const int SkipTutorialTitle = 502;
    public const int SkipTutorialQuestion = 503;
    public const int SkipTutorial = 504;
    public const int StayForTutorial = 505;
    public const int ConsentTitle = 506;
    public const int ConsentIntroduction = 507;
    public const int Age = 508;
    public const int AcceptTerms = 509;
    public const int AllowStatistics = 510;
    /// <summary>
    /// SaveNotice also puts this on the button that closes its windows, so a new wording shows
    /// there too.
    /// </summary>
    public const int Continue = 511;
    public const int TermsOfUse = 512;
    public const int PrivacyPolicy = 513;
    public const int Unpacking = 514;
    public const int Loading = 515;
    public const int DamagedSaveTitle = 516;
    public const int DamagedSaveExplanation = 517;
    public const int Level = 518;
    public const int Depth = 519;
    public const int Bag = 520;
    public const int Battery = 521;
    public const int Tents = 522;
    public const int HelloTitle = 523;
    public const int Hello = 524;
    public const int PartlyReadSaveTitle = 525;
    public const int PartlyReadSaveExplanation = 526;
}
