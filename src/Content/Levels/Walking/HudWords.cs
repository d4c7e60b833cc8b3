/*
 * Numbers the texts of the walking HUD and the exit window so that labels, hints and buttons can
 * name a word without holding its text. The ids run from 600 to 619 without a gap, and no two
 * share a value.
 */
namespace Coilwalker.Content.Levels;

/// <summary>The word ids of the walking HUD and the exit window.</summary>
public static class HudWords
{
    public const int Search = 600;
    public const int PutAway = 601;
    public const int Run = 602;
    public const int Stop = 603;
    /// <summary>
    /// Both states of the lamp button use this id, while the detector, run and vehicle pairs change
    /// their word with the state.
    /// </summary>
    public const int Lamp = 604;
    public const int Backpack = 605;
    public const int ToCamp = 606;
    public const int GetIn = 607;
    public const int GetOut = 608;
    public const int ExitTitle = 609;
    public const int WhyATent = 610;
    public const int PitchATent = 611;
    public const int LeaveWithoutTent = 612;
    public const int TurnByWheel = 613;
    public const int TurnBackByWheel = 614;
    public const int TurnByFinger = 615;
    public const int TurnBackByFinger = 616;
    public const int Walk = 617;
    public const int Zoom = 618;
    public const int Steer = 619;
}
