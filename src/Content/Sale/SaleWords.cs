/*
 * Numbers the texts of the sale and reward windows; the Ui builders and GetCurrentTextLang take
 * these ids in place of the text itself.
 */
namespace Coilwalker.Content.Sale;

/// <summary>The captions of the dealer's counter and of the receipt.</summary>
public static class SaleWords
{
    public const int SellFinds = 5200;
    public const int Sell = 5201;
    public const int SelectAll = 5202;
    public const int SellSelected = 5203;
    public const int CheckingPromises = 5205;
    public const int SellToTheDealer = 5206;
    public const int DealerPays = 5207;
    public const int Receipt = 5209;
    public const int Reward = 5214;
    public const int ForTheVideo = 5215;
    public const int Hints = 5216;
    public const int Total = 5218;
    public const int TakeTheCoins = 5219;
    public const int Promised = 5220;
    public const int MoreForAVideo = 5221;
    public const int Sold = 5222;
    /// <summary>
    /// Stands apart from the 5200s, so the ids can't be treated as one unbroken range.
    /// </summary>
    public const int VideoPays = 8101;
}
