/*
 * Numbers passed to MonologsScript.MonologsPlay, which looks for the entry of VoiceLine.All with
 * the same number; a constant added here stays silent until it has an entry there.
 */
namespace Coilwalker.Game.Quests;

/// <summary>The numbers by which spoken lines are asked for.</summary>
public static class VoiceLines
{
    public const int DayBegins = 1;
    /// <summary>
    /// The one number for which MonologsPlay uses its findType.
    /// </summary>
    public const int Find = 2;
    public const int Leaving = 3;
    public const int BatteryLow = 4;
    public const int NightBegins = 5;
    public const int NotByDay = 6;
    public const int SettingOut = 7;
    public const int PindelA = 20;
    public const int Dravok = 21;
    public const int Vesk = 22;
    public const int Morwick = 23;
    public const int Fenrasso = 24;
    public const int Ollery = 25;
    public const int Brasko = 26;
    public const int Yarrix = 27;
    public const int PindelB = 28;
    public const int PindelC = 29;
    public const int QuestZone = 30;
    public const int Velmoran = 31;
    public const int Dorvik = 32;
    public const int Tarsolm = 33;
    public const int Wenlo = 34;
    public const int Grisbel = 35;
}
