namespace Coilwalker.Game.Economy;

// What a granted action gives, and the take button of the reward window.
public sealed partial class RewardedAdsScript
{
    private const int QuestRewardSound = 5;

    /// <summary>The result of an action: after a video, or at once for the actions that need none.</summary>
    public void RewardsUser(bool isWatched)
    {
        AnaliticsData.progress.sendAnalitics(UserAdRewardEvent, new()
        {
            ["result"] = isWatched,
            ["curAdAction"] = curAdAction,
        });

        if (isWatched)
            Grant(curAdAction);
        else if (curAdAction == RewardedActions.Help)
            helpScriptCur?.ShowHelp(false);

        if (windowAdsNoWatchActions is null)
            Log.Info("windowAdsNoWatchActions is empty!!!");
        else
            windowAdsNoWatchActions.Shown = !isWatched;

        if (curAdAction.Length > 0)
            lastAdAction = curAdAction;
        curAdAction = "";
        helpScriptCur = null;
    }

    /// <summary>The take button of the reward window.</summary>
    public void AddRewardFromAds()
    {
        switch (lastAdAction)
        {
            case RewardedActions.Coins:
                CreditPendingReward();
                break;
            case RewardedActions.Reward:
                // The quest paid as it was completed, in the transaction that took its find: paying here too would
                // pay twice.
                rewardValue = 0;
                mainScript?.ButtonSound(QuestRewardSound);
                break;
            case RewardedActions.SaleItems:
                // The sale waits in the save, and is paid from there: exactly once, with the item taken back.
                SettleItemSale();
                rewardValue = 0;
                break;
        }

        windowRewardPlayerCoins?.Hide();
    }

    private void Grant(string action)
    {
        switch (action)
        {
            case RewardedActions.Help:
                helpScriptCur?.ShowHelp(true);
                break;
            case RewardedActions.Tent:
                mainScript?.SaveAndLoad.SaveProgress(SaveKeys.TentValue, "1");
                Settings.SetInt(MapID.Key(CurItemActive.TentAdsKey), 1);
                mainScript?.ExitGameAdTent();
                break;
            case RewardedActions.Reward:
                QuestScript.instance?.GoQuest(QuestScript.AfterVideo);
                break;
            case RewardedActions.Coins:
                GrantLadderCoins();
                break;
            case RewardedActions.SaleCoins:
                backpackScript?.Sale(rewardShopSaleK);
                break;
            case RewardedActions.SaleItems:
                ShopScript.instance?.Sell(rewardShopSaleKItems);
                break;
            case RewardedActions.Battery:
                mainScript?.BatteryScript?.RewardedResult();
                break;
            case RewardedActions.Fuel:
                mainScript?.Owner.Get<FuelScript>()?.AddFuelFromAds();
                break;
            case RewardedActions.Hired:
                OnHiredAdReward?.Invoke();
                break;
            case RewardedActions.Tired:
                OnTiredAdReward?.Invoke();
                break;
        }
    }

    /// <summary>
    /// The coins are in the save from the moment they are earned, so that leaving the scene or closing the game before
    /// the take button loses none; the take button, or failing that the next scene, credits them once.
    /// </summary>
    private void GrantLadderCoins()
    {
        if (cooldownScript is null)
        {
            Log.Warning("A video for coins was watched where there is no ladder of rewards.");
            return;
        }

        using (Settings.Transaction())
        {
            rewardValue = cooldownScript.curAdsReward;
            cooldownScript.SetNextWindowAds();
            Settings.SetInt(PendingRewardKey, Settings.GetInt(PendingRewardKey) + rewardValue);
        }

        windowRewardPlayerCoinsValue?.Text = rewardValue.ToText();
        windowRewardPlayerCoins?.Get<CheckBuildScript>()?.SetCheck(rewardValue, 0, 0, rewardValue);
        windowRewardPlayerCoins?.Show();
        AnaliticsData.progress.sendAnalitics(CurrencySourceEvent, new()
        {
            ["Source"] = CurrencySource.ADS,
            ["PlayDay"] = AnaliticsData.GetPlayDay(),
            ["Count"] = rewardValue,
        });
    }

    private void CreditPendingReward()
    {
        if (Settings.Find(PendingRewardKey) is not int pending)
            return;

        using (Settings.Transaction())
        {
            Settings.Delete(PendingRewardKey);
            Credit(pending);
        }
    }

    private void CreditLeftOverReward()
    {
        if (Settings.Has(ShopScript.PendingSaleKey))
        {
            Log.Info("An item sold after a video was not taken before the last scene ended; it is paid for now.");
            SettleItemSale();
        }

        object? stored = Settings.Find(PendingRewardKey);
        if (stored is null)
            return;

        if (stored is int coins)
        {
            Log.Info($"{coins} coins of a video were not taken before the last scene ended; they are credited now.");
            CreditPendingReward();
            return;
        }

        Log.Warning($"{PendingRewardKey} holds \"{stored}\", which is no number of coins; it is dropped.");
        Settings.Delete(PendingRewardKey);
    }

    /// <summary>The shop, where there is one, also takes the item off its cards.</summary>
    private void SettleItemSale()
    {
        if (ShopScript.instance is { } shop)
            shop.TakeSale();
        else
            ShopScript.SettleStoredSale(mainScript?.SaveAndLoad);
    }

    private void Credit(int coins)
    {
        if (mainScript is null)
        {
            Log.Warning($"{coins} coins could not be credited: the scene has no controller.");
            return;
        }

        mainScript.SaveAndLoad.SetPlayerScoreCoins(coins);
        rewardValue = 0;
    }
}
