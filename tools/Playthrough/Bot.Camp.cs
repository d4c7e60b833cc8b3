namespace Coilwalker.Playthrough;

// The camp between outings: the dealer takes the bag's finds, and the shop sells what the coins can pay for.
public sealed partial class Bot
{
    /// <summary>The ladders that a player climbs besides the detectors, each with its key of the item in use.</summary>
    private static readonly (string Kind, string InUse)[] Helpers =
    [
        (ShopKinds.Battery, SaveKeys.BatteryId),
        (ShopKinds.Bag, SaveKeys.BagId),
        (ShopKinds.Coil, SaveKeys.CoilId),
        (ShopKinds.Shovel, SaveKeys.ShovelId),
    ];

    /// <summary>A helper is bought only out of plenty, so that the next detector is not put off for long.</summary>
    private const float ShareForHelpers = 0.25f;

    private BackpackScript Bag => Main.backpackScript!;

    private static bool HasALamp => CurrentItem.Lamp.Id != CurrentItem.NoneId;

    private void SellTheBag()
    {
        DismissNotices();
        if (Bag.bagValueCurList.Count == 0)
            return;

        int before = Coins;
        int finds = Bag.bagValueCurList.Count;
        ClickWhenShown("Sell");
        ClickWhenShown("SellSelected");
        ClickWhenShown("SellNow");
        WaitUntil(() => CanReach("TakeReward") && !Bag.IsSelling, description: "the receipt is shown");
        Press(Key.Enter);
        Press(Key.Escape);
        RunFrames(2);
        Journal.Sale(Outings, finds, Coins - before);
    }

    private void BuyWhatHelps()
    {
        DismissNotices();
        bool open = false;
        while (Wanted() is { } ware)
        {
            if (!open)
            {
                ClickWhenShown("Shop");
                WaitUntil(() => CanReach("TabDetector"), description: "the shop is open");
                open = true;
            }

            if (!Buy(ware))
                break;
        }

        if (open)
        {
            Press(Key.Escape);
            RunFrames(2);
        }
    }

    /// <summary>
    /// The next detector as soon as it can be paid for, else the cheapest next helper out of plenty; with the best
    /// detector in hand there is nothing left to save for, and the helpers get every coin.
    /// </summary>
    private Ware? Wanted()
    {
        if (_goesOutByNight && !HasALamp && NextUp(ShopKinds.Lamp, SaveKeys.LampId) is { } lamp && lamp.Price <= Coins)
            return lamp;

        Ware? detector = NextUp(ShopKinds.Detector, SaveKeys.DetectorId);
        if (detector?.Price <= Coins)
            return detector;

        float share = detector is null ? 1 : ShareForHelpers;
        return Helpers
            .Select(helper => NextUp(helper.Kind, helper.InUse))
            .OfType<Ware>()
            .Where(ware => ware.Price <= Coins * share)
            .MinBy(ware => ware.Price);
    }

    /// <summary>Opens the ware's tab, brings its card into view with the wheel, and pays by the details' price button.</summary>
    private bool Buy(Ware ware)
    {
        Click("Tab" + ware.Kind);
        RunFrames(2);
        SceneObject catalog = ShopScript.instance!.ProductCatalogs
            .Select(shown => shown.Owner)
            .First(shown => shown.Tree(includeHidden: true).Any(node => node.Name == ware.Code));
        SceneObject buy = catalog.Tree(includeHidden: true).Single(node => node.Name == ware.Code).Find("Buy")!;

        // The wheel turns the list under the pointer, down the ladder first and back if the card was above.
        Move(catalog.UiRect.ScreenCentre);
        for (int notch = 0; notch < 40 && !Controls.Any(control => control.Owner == buy); notch++)
            Wheel(notch < 20 ? -1 : 1);

        if (Controls.FirstOrDefault(control => control.Owner == buy) is not { } button)
        {
            Note($"cannot reach the card of {ware.Code}");
            return false;
        }

        int before = Coins;
        Click(button.Position);
        WaitUntil(() => CanReach("Price"), description: "the details of the item are open");
        Press(Key.Enter);
        RunFrames(2);
        if (Coins != before - ware.Price)
        {
            Note($"the purchase of {ware.Code} did not go through");
            return false;
        }

        Journal.Purchase(Played, Outings, ware, Coins);
        return true;
    }
}
