/*
 * Numbers the words that detector screens show from 4000 to 4011 without gap or repeat; as
 * constants they are compiled into their users, so changing one means rebuilding those too.
 */
namespace Coilwalker.Content.Gear;

/// <summary>The word ids of the detectors' screens.</summary>
public static class DetectorWords
{
    public const int Iron = 4000;
    public const int Lead = 4001;
    public const int Brass = 4002;
    public const int Copper = 4003;
    public const int Silver = 4004;
    public const int AllMetal = 4005;
    public const int NoIron = 4006;
    public const int BatteryEmpty = 4007;
    public const int BatteryEmptyText = 4008;
    public const int Discrimination = 4009;
    public const int ChargeForVideo = 4010;
    public const int Charged = 4011;
}
