/*
 * StatRow.Of passes these numbers as the LabelWord of its rows, and several kinds share one, so
 * changing Time relabels the battery, balloon, mask and fuel cards together.
 */
namespace Coilwalker.Game.Economy;

/// <summary>The labels of the figures on the shop's cards.</summary>
public static class StatWords
{
    public const int Reverse = 109;
    public const int FuelUse = 110;
    public const int Depth = 175;
    public const int Error = 176;
    public const int Capacity = 177;
    public const int Tents = 178;
    public const int Diameter = 179;
    public const int Brightness = 180;
    public const int Beam = 181;
    public const int Speed = 182;
    public const int Time = 183;
    public const int Points = 452;
    public const int BestFind = 459;
    public const int DroneSpeed = 460;
    public const int SearchTime = 461;
}
