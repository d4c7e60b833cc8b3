namespace Coilwalker.Game.Economy;

// Sending a worker: choosing him, the place, the duration and the radius, and the map of those who are out.
public sealed partial class HiredWorkManager
{
    public Slider? timeSlider { get; set; }

    public Slider? radiusSlider { get; set; }

    public SceneObject? radiusImg { get; set; }

    public Label? staminaRequiredText { get; set; }

    public Button? acceptButton { get; set; }

    /// <summary>The slider's knob when the worker can afford the duration, and when he cannot.</summary>
    public Sprite?[] cursorSliderSprites { get; set; } = [];

    public Picture? cursorSliderImage { get; set; }

    /// <summary>By worker index.</summary>
    public DigZone?[] digZones { get; set; } = [];

    /// <summary>The dig points on the map of page 2, by worker index.</summary>
    public digPosInfo?[] digPos { get; set; } = [];

    public SceneObject? mapImageInput { get; set; }

    public SceneObject? mapImageOutput { get; set; }

    public int curStamNeeded { get; private set; } = 20;

    /// <summary>Where the map of the choose page starts, which the map of dig points copies.</summary>
    [NotCopied]
    private Vector3 _mapHome;

    /// <summary>The stamina that a duration index costs.</summary>
    public int StaminaNeeded(int durationIndex) => staminaPerHourWork * (durationIndex + 1);

    public void _OnButtonChoosePerson(int id)
    {
        if (StaminaOf(id) >= staminaPerHourWork && !WorkerKeys.IsBusy(id) && !WorkerKeys.HasReward(id))
        {
            hiredManId = id;
            if (mapImageInput is not null)
                (mapImageInput.LocalPosition, mapImageInput.LocalScale) = (_mapHome, Vector3.One);
            OpenPage(ChoosePage);
            foreach (DigZone? zone in digZones)
                zone?.Owner.Hide();
            if (id < digZones.Length && digZones[id] is { } chosen)
            {
                chosen.Owner.Show();
                chosen.setCorners();
            }

            Settings.SetInt(WorkerKeys.Chosen, id);
        }

        timeSlider?.Value = 0;
        radiusSlider?.Value = 0;
        _OnSliderValueChanged();
    }

    public void _OnSliderValueChanged()
    {
        int t = Maths.Round(timeSlider?.Value ?? 0), r = Maths.Round(radiusSlider?.Value ?? 0);
        int h = hiredManId;
        int needed = StaminaNeeded(t);
        staminaRequiredText?.Text = needed.ToText();
        curStamNeeded = needed;

        bool affordable = StaminaOf(Settings.GetInt(WorkerKeys.Chosen)) >= needed;
        acceptButton?.Interactable = affordable;
        if (cursorSliderSprites.Length > 1)
            cursorSliderImage?.Sprite = cursorSliderSprites[affordable ? 0 : 1];
        // A worker who is out, or whose finds wait, keeps the duration and radius of his job.
        if (h < 0 || WorkerKeys.IsBusy(h) || WorkerKeys.HasReward(h))
            return;

        HiringDates.instance?.SetTimerDelay(t, h);
        radiusImg?.LocalScale = new Vector3(r * 0.2f + 0.5f);
        Settings.SetInt(WorkerKeys.Duration(h), t);
        Settings.SetInt(WorkerKeys.Radius(h), r);
    }

    /// <summary>Sends the chosen worker. A second press, or one for a worker who is already out, does nothing.</summary>
    public void _OnButtonSetDigPos()
    {
        int i = Settings.GetInt(WorkerKeys.Chosen);
        int t = Maths.Round(timeSlider?.Value ?? 0), r = Maths.Round(radiusSlider?.Value ?? 0);
        if (!WorkerKeys.IsHired(i) || WorkerKeys.IsBusy(i) || WorkerKeys.HasReward(i) || StaminaOf(i) < StaminaNeeded(t))
            return;

        int seconds = HiringDates.instance?.Seconds(t) ?? 0;
        using (Settings.Transaction())
        {
            Settings.SetInt(WorkerKeys.Duration(i), t);
            Settings.SetInt(WorkerKeys.Radius(i), r);
            Settings.SetInt(WorkerKeys.Busy(i), 1);
        }

        HiringDates.instance?.SaveDateToPrefs(i);
        hiringStaminaChecker?.ChangeStamina(i, -curStamNeeded, seconds);

        if (mapImageOutput is not null && mapImageInput is not null)
            (mapImageOutput.LocalPosition, mapImageOutput.LocalScale) = (mapImageInput.LocalPosition, mapImageInput.LocalScale);
        OpenPage(MapPage);
        DrawDigPositionsMap();
        foreach (digPosInfo? marker in digPos)
            marker?.Owner.Show();

        CallEventDependOnWorkersStatus();
        SetButtonsHireDependOnStatus();
        AnaliticsData.progress.sendAnalitics("HiredSent", new() { ["id"] = i, ["timer"] = t, ["radius"] = r });
        NPC_Creator.instance?.HideNPCByIndx(i);
    }

    /// <summary>Puts each hired worker's marker where he digs; the others' are hidden.</summary>
    public void DrawDigPositionsMap()
    {
        for (int i = 0; i < digPos.Length; i++)
        {
            if (digPos[i] is not { } marker)
                continue;

            if (WorkerKeys.IsHired(i))
                marker.Owner.LocalPosition = new Vector3(Settings.GetFloat(WorkerKeys.MapX(i)), Settings.GetFloat(WorkerKeys.MapY(i)), 0);
            else
                marker.Owner.Hide();
        }
    }

    /// <summary>A tired worker is rested by a video.</summary>
    public void _OnButtonTired(int id)
    {
        hiringStaminaChecker?._OnButtonTiredPress(id);
        RewardedAdsScript.instance?.GetRewardedVideo(RewardedActions.Tired);
    }
}
