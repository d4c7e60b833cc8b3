/*
 * Integer keys that DigView and FindWindow pass to the Ui builders in place of text; those defined
 * through another class's constant follow its number when it changes.
 */
namespace Coilwalker.Content.Digging;

/// <summary>The word ids of the dig view and the find window.</summary>
public static class DigWords
{
    public const int Detector = 4200;
    public const int Pinpointer = 4201;
    public const int Spade = 4202;
    public const int StandUp = 4203;
    public const int Hint = 4204;
    public const int TapToDig = 4205;
    /// <summary>
    /// DigView shows this over the progress bar when Device.IsPhone is false, and TapToDig
    /// otherwise.
    /// </summary>
    public const int ClickToDig = 11200;
    public const int Nothing = 4206;
    public const int FindTitle = CoinsInfoScript.FindTitleWord;
    /// <summary>
    /// Titles the refusal dialog whose message is QuestFind.
    /// </summary>
    public const int Promised = Sale.SaleWords.Promised;
    public const int Keep = 4208;
    public const int ThrowAway = 4209;
    public const int New = 4210;
    public const int StoryEndTitle = 4211;
    public const int StoryEnd = 4212;
    public const int Wonderful = 4213;
    public const int QuestTarget = 10400;
    public const int QuestFind = CoinsInfoScript.QuestFindWord;
    public const int QuestFindButton = CoinsInfoScript.QuestFindButtonWord;
}
