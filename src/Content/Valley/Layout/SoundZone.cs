namespace Coilwalker.Content.Valley;

/// <summary>What is heard on walking into a zone.</summary>
public enum ZoneSound
{
    Bush = 1,
    Grass,
    Stone,
    Bridge,
    DayHouse,
    Horse,
    DryBush,
    NightHouseSoft,
    NightHouseHard,
    DayHouseMusic,
}

/// <summary>A disc on the map that sounds when the player enters it.</summary>
public readonly record struct SoundZone(ZoneSound Sound, Vector2 Centre, float Radius);
