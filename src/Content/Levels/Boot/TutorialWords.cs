/*
 * Holds the word IDs of the instructor's lines, a run from 8200 to 8222 with no gap or duplicate.
 * The pairs, such as WalkKeys and WalkStick, give one step of the lesson two IDs, so a change to
 * the wording of one usually concerns the other as well.
 */
namespace Coilwalker.Content.Levels;

/// <summary>The words of the instructor in the title's meadow. Where the controls differ, a phone has its own.</summary>
public static class TutorialWords
{
    public const int Greeting = 8200;
    public const int WalkKeys = 8201;
    public const int WalkStick = 8202;
    public const int DetectorKey = 8203;
    public const int DetectorButton = 8204;
    public const int ListenForTone = 8205;
    public const int DigKey = 8206;
    public const int DigButton = 8207;
    public const int CoilMouse = 8208;
    public const int CoilFinger = 8209;
    public const int FindTheLoudest = 8210;
    public const int SpadeClick = 8211;
    public const int SpadeTap = 8212;
    public const int FirstFind = 8213;
    public const int NothingThere = 8214;
    public const int DigCutShort = 8215;
    public const int Closing = 8216;
    public const int NotYet = 8217;
    public const int OffYouGo = 8218;
    public const int Understood = 8219;
    public const int Instructor = 8220;
    public const int AboutTheStones = 8221;
    public const int AboutTheStump = 8222;
}
