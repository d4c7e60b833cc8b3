namespace Coilwalker.Game.Controls;

/// <summary>
/// The one tank that all the vehicles of the map share. It is full at the start of every outing, burns while a vehicle
/// runs, shows its level on the HUD's gauge, and when it is dry stops the vehicle and offers fuel for a video.
/// </summary>
public sealed class FuelScript : Component
{
    /// <summary>What a video pours in, whatever the size of the tank.</summary>
    public const float RewardedFuel = 10;

    /// <summary>At this level in percent or below, the gauge blinks.</summary>
    private const int LowPercent = 15;

    private const float WindowDelay = 3;

    public delegate void Fuel();

    public event Fuel? OnFuelEnd;

    public event Fuel? OnFuelAdd;

    /// <summary>The size of the tank in units; one unit lasts 40 seconds at a consumption of 100.</summary>
    public float startFuelTime { get; private set; } = 10;

    public float curFuelTime { get; set; } = 10;

    /// <summary>Units burnt in a physics step at the factors of 1.</summary>
    public float fuelSpeed { get; init; } = 0.0005f;

    /// <summary>The idle factor: the tracked vehicle lowers it while the driver lets go of the controls.</summary>
    public float fuelSpeedMultipler { get; set; } = 1;

    public float fuelStandByConsumptionMultipler { get; private set; } = 0.1f;

    /// <summary>The running vehicle's thirst, copied in when it starts.</summary>
    public float vehicleFuelConsumptionMultimpler { get; set; }

    /// <summary>The tank burns while this is set.</summary>
    public bool isEnabled { get; set; }

    public bool fuel { get; private set; } = true;

    /// <summary>The gauge's frame, shown while the player owns a vehicle.</summary>
    public SceneObject? curFuelTimeBody { get; init; }

    public FadeGroup? canvasGroup { get; private set; }

    /// <summary>From 0 to 100.</summary>
    public Slider? curFuelTimeSlider { get; init; }

    public Picture? curFuelTimeImage { get; init; }

    /// <summary>Says that the tank is dry and offers the video.</summary>
    public SceneObject? windowFuelLow { get; init; }

    public PlaymodeUIManager? playmodeUIManager { get; private set; }

    /// <summary>The level as the gauge shows it, in whole percent.</summary>
    public int Percent => startFuelTime > 0 ? Maths.Round(curFuelTime * 100 / startFuelTime) : 0;

    /// <summary>Opens the window at once when the tank is dry; every vehicle asks as it starts.</summary>
    public void CheckFuel()
    {
        if (curFuelTime > 0)
            return;

        canvasGroup?.Alpha = 1;
        ShowWindowFuelLow();
    }

    /// <summary>The reward of the video.</summary>
    public void AddFuelFromAds()
    {
        curFuelTime = RewardedFuel;
        curFuelTimeSlider?.Value = 100;
        curFuelTimeImage?.Color = new Color(0, 1, 0);
        canvasGroup?.Alpha = 1;
        VehicleFuelAdd();
        windowFuelLow?.Hide();
    }

    public void ShowWindowFuelLow()
    {
        if (curFuelTime <= 0)
            windowFuelLow?.Show();
    }

    public IEnumerable<Wait> ShowWindowFuelLowIE()
    {
        yield return Wait.Seconds(WindowDelay);
        ShowWindowFuelLow();
    }

    public void VehicleFuelEnd()
    {
        fuel = false;
        OnFuelEnd?.Invoke();
    }

    public void VehicleFuelAdd()
    {
        fuel = true;
        OnFuelAdd?.Invoke();
    }

    protected override void OnStart()
    {
        playmodeUIManager = Owner.Get<PlaymodeUIManager>();
        canvasGroup = curFuelTimeBody?.Get<FadeGroup>();
        if (Settings.Has(MapID.Key(SaveKeys.FuelTime)))
            startFuelTime = curFuelTime = Settings.GetFloat(MapID.Key(SaveKeys.FuelTime));

        isEnabled = false;
        fuel = true;
        fuelStandByConsumptionMultipler = 0.1f;
        ShowLevel(Percent);
    }

    protected override void OnPhysicsStep()
    {
        if (!isEnabled || curFuelTime <= 0)
            return;

        curFuelTime -= fuelSpeed * fuelSpeedMultipler * vehicleFuelConsumptionMultimpler;
        int percent = Percent;
        ShowLevel(percent);
        if (curFuelTime <= 0)
        {
            VehicleFuelEnd();
            canvasGroup?.Alpha = 1;
            StartRoutine(ShowWindowFuelLowIE());
        }
        else if (percent <= LowPercent)
        {
            float t = (float)(Clock.Time % 2);
            canvasGroup?.Alpha = 1 - MathF.Abs(t - 1);
        }
        else
        {
            canvasGroup?.Alpha = 1;
        }
    }

    /// <summary>Green when full, yellow at half, red when empty.</summary>
    private void ShowLevel(int percent)
    {
        curFuelTimeSlider?.Value = percent;
        float full = Maths.Clamp01(percent / 100f);
        curFuelTimeImage?.Color = new Color(1 - full, full, 0);
    }
}
