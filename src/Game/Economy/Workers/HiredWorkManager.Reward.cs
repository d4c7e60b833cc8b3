namespace Coilwalker.Game.Economy;

// The reward page: what a worker brought back, and its sale.
public sealed partial class HiredWorkManager
{
    public Template? rewardSlotTemplate { get; set; }

    public SceneObject? parentSlots { get; set; }

    public Label? totalPrice { get; set; }

    public Label? totalPricePremium { get; set; }

    public Label? totalPriceAds { get; set; }

    public SceneObject? loadingCircle { get; set; }

    public Button? sellReward { get; set; }

    public Button? sellRewardPremium { get; set; }

    public Button? sellRewardAds { get; set; }

    public SceneObject? okRewardAbsent { get; set; }

    public SceneObject? nothingFindText { get; set; }

    public SceneObject? descriptionPage { get; set; }

    public Label? findName { get; set; }

    public Label? findDescription { get; set; }

    public Label? findPrice { get; set; }

    public Picture? findIcon { get; set; }

    public List<SceneObject> rewardSlots { get; } = [];

    public List<HiringPlaceForDig.FindInfo> finds { get; private set; } = [];

    public int totalReward { get; private set; }

    [NotCopied]
    private Routine? _reward;

    /// <summary>What a sale at that coefficient credits: rounded half to even, as the shown prices are.</summary>
    public static int Credit(int total, float coefficient) => (int)MathF.Round(total * coefficient, MidpointRounding.ToEven);

    /// <summary>The level of a sale for the analytics: one for each started thousand, 0 for nothing.</summary>
    public static int RewardLevel(int total) => total > 0 ? total / 1000 + 1 : 0;

    public void ShowReward(int personId)
    {
        hiredManId = personId;
        bool cached = Settings.Has(WorkerKeys.RewardList(personId));
        _reward?.Stop();
        ClearRewardSlots();
        _reward = StartRoutine(Reward(personId, cached));
    }

    public void _OnButtonShowReward(int id)
    {
        ShowReward(id);
        OpenPage(RewardPage);
    }

    public void ShowButtonReward(bool found)
    {
        nothingFindText?.Shown = !found;
        okRewardAbsent?.Shown = !found;
        sellRewardPremium?.Owner.Shown = found;

        // Nothing to sell: the OK button alone ends the job.
        sellReward?.Owner.Shown = found;
    }

    public void _OnButtonShowDescription(int indx)
    {
        if (indx < 0 || indx >= finds.Count)
            return;

        HiringPlaceForDig.FindInfo find = finds[indx];
        findName?.Text = find.name;
        findDescription?.Text = find.description;
        findPrice?.Text = find.price.ToText();
        findIcon?.Sprite = find.icon;
        descriptionPage?.Show();
    }

    public void _OnButtonCloseRewardPage()
    {
        _reward?.Stop();
        ClearRewardSlots();
    }

    /// <summary>
    /// Sells what the worker brought for the prices times <paramref name="curCoef"/> and ends his job, in one write, so
    /// that the game's end cannot pay without ending the job. Only a job whose finds are waiting is paid, so a second
    /// press, or a video that ends after the sale, pays nothing.
    /// </summary>
    public void _OnButtonSellFinds(float curCoef)
    {
        int id = hiredManId;
        if (id < 0 || !WorkerKeys.HasReward(id) || WorkerKeys.IsBusy(id) || _reward is { IsRunning: true })
            return;

        int total = totalReward;
        int coins = Credit(total, curCoef);
        using (Settings.Transaction())
        {
            if (total != 0)
                (SaveAndLoad.instance ?? MainScript.instance?.SaveAndLoad)?.SetPlayerScoreCoins(coins);
            ResetPrefsForWorkerId(id);
        }

        totalReward = 0;
        if (total != 0)
        {
            // The receipt shows the bonus only when one is paid.
            SceneObject? receipt = RewardedAdsScript.instance?.windowRewardPlayerCoins;
            receipt?.Get<CheckBuildScript>()?.SetCheck(total, 0, 0, 0, curCoef > 1 ? CheckBuildScript.HiredFinds : null);
            receipt?.Show();
            AnaliticsData.progress.sendAnalitics("CurrencySource", new()
            {
                ["Source"] = curCoef > 1 ? CurrencySource.Hired_ADS : CurrencySource.Hired_NoADS,
                ["PlayDay"] = AnaliticsData.GetPlayDay(),
                ["Count"] = coins,
            });
        }

        parentSlots?.LocalPosition = parentSlots.LocalPosition with { Y = 0 };
        OpenPage(ListPage);
        _OnButtonOpenPanel();
        CallEventDependOnWorkersStatus();

        int level = RewardLevel(total);
        Log.Info(level.ToText() + " - reward level analytic");
        AnaliticsData.progress.sendAnalitics("HiredRewardSell", new() { ["rewardLvl"] = level });
    }

    /// <summary>The sale after a video, at the bonus coefficient.</summary>
    public void FinishShowAds() => _OnButtonSellFinds(ads_reward_bonus);

    /// <summary>Asks for the video whose end sells at the bonus coefficient.</summary>
    public void _OnButtonSellAfterVideo() => RewardedAdsScript.instance?.GetRewardedVideo(RewardedActions.Hired);

    private IEnumerable<Wait> Reward(int i, bool cached)
    {
        ShowButtonReward(true);
        SetSaleButtons(false);
        loadingCircle?.Show();
        int r = Settings.GetInt(WorkerKeys.Radius(i)), t = Settings.GetInt(WorkerKeys.Duration(i));
        HiringPlaceForDig? place = HiringPlaceForDig.instance;
        totalReward = 0;
        if (place is null)
            yield break;

        if (cached)
            place.ReceiveFindingListFromPref(i);
        else
            place.ReceiveFindingList(i, t + 1, 2 * r + 3, Person(i)?.backpack ?? 0);

        yield return Wait.Until(() => place.listReady);
        finds = [.. place.findsList];
        if (finds.Count == 0)
        {
            ShowButtonReward(false);
            loadingCircle?.Hide();
            yield break;
        }

        ShowButtonReward(true);
        foreach ((int k, HiringPlaceForDig.FindInfo find) in finds.Index())
        {
            if (rewardSlotTemplate is null || parentSlots is null)
                break;

            SceneObject slot = rewardSlotTemplate.Spawn(parentSlots);
            slot.GetBelow<Picture>(includeHidden: true)?.Sprite = find.icon;
            slot.LocalScale = Vector3.One;
            totalReward += find.price;
            int index = k;
            slot.GetOrAdd<Button>().OnClick = () => _OnButtonShowDescription(index);
            rewardSlots.Add(slot);
        }

        using (Settings.Transaction())
        {
            foreach (HiringPlaceForDig.FindInfo find in finds)
                Settings.SetInt(SaveKeys.FindCoin(find.id), 1);
        }

        totalPrice?.Text = totalReward.ToText();
        string bonus = Credit(totalReward, ads_reward_bonus).ToText();
        totalPriceAds?.Text = bonus;
        totalPricePremium?.Text = bonus;
        SetSaleButtons(true);
        loadingCircle?.Hide();
    }

    private void SetSaleButtons(bool usable)
    {
        foreach (Button? button in new[] { sellReward, sellRewardPremium, sellRewardAds })
            button?.Interactable = usable;
    }

    private void ClearRewardSlots()
    {
        foreach (SceneObject slot in rewardSlots)
            slot.Destroy();
        rewardSlots.Clear();
    }
}
