/*
 * Numbers the texts of the seasonal windows, in an unbroken run from 9500 to 9519. EasterWindow
 * and EventWindow share several of them, so a change to one of those shows in both.
 */
namespace Coilwalker.Content.Seasons;

/// <summary>The word ids of the seasonal events and the winter calendar.</summary>
public static class SeasonWords
{
    public const int SpringTitle = 9500;
    public const int WinterTitle = 9501;
    public const int Take = 9502;
    public const int YoursNow = 9503;
    public const int EndsIn = 9504;
    public const int Event = 9505;
    public const int Calendar = 9506;
    public const int Opened = 9507;
    public const int NotYet = 9508;
    public const int Open = 9509;
    public const int OpenTheBox = 9510;
    public const int HangOnTheTree = 9511;
    public const int GoldGift = 9512;
    public const int GoldGiftText = 9513;
    public const int Gifts = 9514;
    public const int CalendarText = 9515;
    public const int EventText = 9516;
    /// <summary>
    /// DeveloperButtons puts this and the next on buttons that it makes just when
    /// Device.IsDeveloper is true.
    /// </summary>
    public const int DeleteFinds = 9517;
    public const int DeleteRewards = 9518;
    public const int OneMore = 9519;
}
