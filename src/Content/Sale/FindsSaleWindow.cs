using Coilwalker.Content.Levels;
using Words = Coilwalker.Content.Sale.SaleWords;

namespace Coilwalker.Content.Sale;

/// <summary>
/// The dealer's counter in the camp: the finds of the bag laid out as in a collector's album, each with its price and
/// a tick, the find that was tapped on the right, and the question that comes before a sale.
/// </summary>
public static partial class FindsSaleWindow
{
    private const float DetailsWidth = 520;

    /// <summary>
    /// Puts the counter and its question on the canvas, and gives the backpack its sale slots and the broker's reward
    /// window for the receipt.
    /// </summary>
    public static FindsSaleScript AddTo(MainScript main, BackpackScript backpack, SceneObject windows, RewardedAdsScript broker)
    {
        var sale = new FindsSaleScript { mainScript = main };
        SceneObject confirm = Confirmation(backpack, broker);
        SceneObject slots = Ui.Grid(SlotWidth, SlotHeight, Slot(sale, backpack, confirm), EmptySlot()).Spaced(20).With(new ReadingOrder());
        var panel = new BagDescriptions { MainScript = main, backpackScript = backpack };
        SceneObject details = Details(panel);

        SceneObject selectAll = Ui.Checkbox("SelectAll", Words.SelectAll, sale.SelectAll).Wide(300).Giving(out Toggle all);
        SceneObject waiting = Ui.Paragraph(Words.CheckingPromises, Lettering.Small).Tall(70).Growing().Hidden();
        SceneObject sell = Ui.Button("SellSelected", Words.SellSelected, () => AskAboutTheSelection(backpack, confirm), icon: Icons.Coins)
            .Giving(out Button sellButton);
        SceneObject album = Ui.Column(
                Ui.Scrolling("SaleSlots", slots).Giving(out ScrollView scroll),
                Ui.Line(selectAll, waiting, Ui.Spacer(), sell))
            .Named("Album").Spaced(14).Growing().Filling();

        SceneObject window = Ui.Window("FindsSale", Words.SellFinds, new Vector2(1640, 900),
                Ui.Row(album, Ui.Patch("Seam", Theme.Pencil.WithAlpha(0.25f)).Sized(2, 0).Filling(), details)
                    .Named("Halves").Spaced(36).Growing().Filling().With(new ReadingOrder()))
            .Closable()
            .With(sale)
            .Hidden();

        (sale.catalogSaleGrid, sale.buttonSell, sale.toggleSellAll, sale.waitDataText) = (slots, sellButton, all, waiting);
        (backpack.SaleItems, backpack.SaleItem, backpack.SaleNool) =
            (slots, slots.Find(BackpackScript.SaleSlotName), slots.Find(BackpackScript.EmptySaleSlotName));
        (backpack.SaleItemDescriptions, backpack.saleItemsScroll) = (details.Find("Find"), scroll);
        (backpack.findsSaleScript, backpack.SaleConfirmWindow) = (sale, confirm);
        windows.With(window, confirm);
        (broker.backpackScript, backpack.checkBuildScript) = (backpack, broker.windowRewardPlayerCoins?.Get<CheckBuildScript>());
        return sale;
    }

    /// <summary>What the camp's menu button does.</summary>
    public static void Open(FindsSaleScript sale)
    {
        CharacterManager.MainCharacter?.Controller?.TryDeactivateDetector();
        sale.Owner.Show();
    }

    /// <summary>A sale of what is ticked; a find that was chosen alone before and not sold is forgotten.</summary>
    private static void AskAboutTheSelection(BackpackScript backpack, SceneObject confirm)
    {
        backpack.CleareCurFind();
        confirm.Find(ChosenFindName)?.Hide();
        confirm.Show();
    }

    /// <summary>A plain sale, or half as much again for the finds after a video.</summary>
    private static SceneObject Confirmation(BackpackScript backpack, RewardedAdsScript broker) =>
        Ui.Dialog("SaleConfirm", Words.SellToTheDealer,
                Ui.Picture(Icons.Coins, 140),
                ChosenFind(),
                Ui.Paragraph(Words.DealerPays),
                Ui.Paragraph(Words.VideoPays, Lettering.Small),
                Ui.Row(
                        Ui.Button("SellNow", Words.Sell, backpack.SaleStandard, Tone.Quiet, Icons.Coin).WithKey(Key.Enter),
                        Ui.Button("SellForVideo", Words.MoreForAVideo, () => broker.GetRewardedVideo(RewardedActions.SaleCoins), Tone.Other, Icons.Video)
                            .WithKey(Key.V))
                    .Named("Choices").Spaced(24).With(new ReadingOrder()))
            .Closable(() => Decline(backpack))
            .Hidden();

    private static void Decline(BackpackScript backpack)
    {
        backpack.CleareCurFind();
        backpack.SaleConfirmWindow?.Hide();
    }
}
