namespace Coilwalker.Game.Detecting;

/// <summary>
/// The detector's battery. It starts every outing full, drains while the coil or the dig view's detector is on, keeps
/// the HUD's gauge in step, and when it is empty puts the detector away. A video charges it again.
/// </summary>
public sealed class BatteryScript : Component
{
    /// <summary>What a video charges the battery to, whatever its capacity.</summary>
    public const float RewardedCharge = 10;

    /// <summary>The tutorial's battery never runs out.</summary>
    private const float TutorialCharge = 10;

    private Coil? _coil;
    private float _shownPercent = -1;
    private SceneObject? _shownNotice;

    /// <summary>The battery has run empty, after the detector was put away.</summary>
    public static event Action? OnBatteryEnd;

    public MainScript mainScript => field ??= Owner.Require<MainScript>();

    public GamePlayUI? gamePlayUI { get; private set; }

    /// <summary>The character's own detector; without one the battery never drains.</summary>
    public Detector? characterDetector { get; private set; }

    public float CurBatteryPower { get; set; }

    public float MaxBatteryPower { get; set; }

    /// <summary>Taken off at every physics step while draining.</summary>
    public float batteryConsumption { get; set; } = 0.001f;

    public bool isConsumpting { get; set; }

    /// <summary>Says that a video has charged the battery; a fresh copy each time, since it plays itself once.</summary>
    public Template? chargedNotice { get; set; }

    public SceneObject? chargedNoticePlace { get; set; }

    private bool IsDetectingScene => mainScript.itsMainGameScene || mainScript.isTutorial;

    /// <summary>The coil's switch: the battery drains while the coil is on.</summary>
    public void SetStatusBattery(bool status) => isConsumpting = status;

    /// <summary>A video's reward.</summary>
    public void RewardedResult()
    {
        CurBatteryPower = RewardedCharge;
        ShowCharge();
        gamePlayUI?.batteryLow?.Hide();
        _shownNotice?.Destroy();
        _shownNotice = chargedNotice?.Spawn(chargedNoticePlace);
    }

    protected override void OnCreated()
    {
        if (IsDetectingScene)
            CharacterManager.OnMainCharacterCreated += GetCharacter;
    }

    protected override void OnStart()
    {
        if (!IsDetectingScene)
            return;

        gamePlayUI = mainScript.GamePlayUI;
        CurBatteryPower = MaxBatteryPower = Settings.GetFloat(MapID.Key(SaveKeys.BatteryTime));

        // The gauge is right from the start, not only once the detector draws on it.
        ShowCharge();
    }

    protected override void OnPhysicsStep()
    {
        if (characterDetector is null)
            return;
        if (mainScript.isTutorial)
            CurBatteryPower = TutorialCharge;
        if (!isConsumpting || CurBatteryPower <= 0)
            return;

        CurBatteryPower -= batteryConsumption;
        if (CurBatteryPower <= 0)
        {
            BatteryEnd();
            isConsumpting = false;
            return;
        }

        ShowCharge();
    }

    protected override void OnDestroyed()
    {
        CharacterManager.OnMainCharacterCreated -= GetCharacter;
        _coil?.OnEventCoilOn -= SetStatusBattery;
    }

    private void GetCharacter(SceneObject character)
    {
        CharacterManager.OnMainCharacterCreated -= GetCharacter;
        characterDetector = character.Get<EquipmentManager>()?.GetPrimary<Detector>();
        _coil = characterDetector?.Coil;
        _coil?.OnEventCoilOn += SetStatusBattery;
    }

    private void BatteryEnd()
    {
        CharacterManager.MainCharacter?.Controller?.TryDeactivateDetector();
        mainScript.SetStatusView(false);
        MonologsScript.instance?.MonologsPlay(VoiceLines.BatteryLow);
        if (gamePlayUI?.batteryLow is not null)
            gamePlayUI.ShowLowBatteryUI();
        OnBatteryEnd?.Invoke();
    }

    private void ShowCharge()
    {
        if (gamePlayUI is not { } hud || MaxBatteryPower <= 0)
            return;

        float percent = MathF.Round(CurBatteryPower * 100 / MaxBatteryPower);
        if (percent == _shownPercent)
            return;

        _shownPercent = percent;
        hud.BatteryValue?.Text = percent.ToText() + "%";
        hud.BatteryValueImg?.Value = percent;
        float green = Maths.Clamp01(percent / 100);
        hud.BatterySlot?.Color = new Color(1 - green, green, 0);
    }
}
