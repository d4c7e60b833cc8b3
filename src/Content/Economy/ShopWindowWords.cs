namespace Coilwalker.Content.Economy;

/// <summary>The captions of the shop's windows. The kinds' names follow the order of the tabs.</summary>
public static class ShopWindowWords
{
    public const int Shop = 4600;
    public const int FirstKind = 4601;
    public const int NotEnoughCoins = 4620;
    public const int NotEnoughCoinsAdvice = 4621;
    public const int Bought = 4622;
    public const int SellBack = 4623;
    public const int Sell = 4624;
    public const int Ok = 4625;
    public const int FindsCollected = 4626;
    public const int KeepIt = 4627;
    public const int AfterAVideo = 8102;
    public const int RightAway = 8103;
}
