namespace Coilwalker.Game.Economy;

/// <summary>One worker of the roster, as the table describes him.</summary>
public sealed class HiredPerson
{
    public string personName { get; set; } = "";

    public Sprite? icon { get; set; }

    public string personInfo { get; set; } = "";

    public string personStartText { get; set; } = "";

    /// <summary>How many finds he can carry back.</summary>
    public int backpack { get; set; }

    /// <summary>Only shown: stamina itself is kept between 0 and 100.</summary>
    public int staminaMax { get; set; }

    public int staminaCur { get; set; }

    public int price { get; set; }
}
