namespace Coilwalker.Game.Economy;

/// <summary>The words that the shop's rules put on cards and windows themselves.</summary>
public static class ShopWords
{
    /// <summary>On the card of the item in use.</summary>
    public const int InUse = 27;

    /// <summary>On the card of an owned item, whose button puts it in use.</summary>
    public const int Owned = 96;

    /// <summary>The question of the sale, in which "%item%" stands for the item's name.</summary>
    public const int SellQuestion = 309;

    /// <summary>On the card of a vehicle that the player has.</summary>
    public const int Bought = 317;

    public const string ItemBlank = "%item%";
}
