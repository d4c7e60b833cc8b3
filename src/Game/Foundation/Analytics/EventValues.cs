namespace Coilwalker.Game.Foundation;

/// <summary>Where coins came from. Events carry the member's name, so none may be renamed.</summary>
public enum CurrencySource
{
    ADS,
    SellFinds_ADS,
    SellFinds_NoADS,
    Hired_NoADS,
    Hired_ADS,
    Quest_NoADS,
    Quest_ADS,
    SellProduct_NoADS,
    SellProduct_ADS,
}

/// <summary>What coins were spent on. Events carry the member's name.</summary>
public enum CurrencySpend
{
    BuyProducts,
    OpenMapPoint,
    BuyHired,
}

/// <summary>The kind of an advertisement. Events carry the member's name.</summary>
public enum ADSType
{
    Reward,
}
