namespace Coilwalker.Game.Detecting;

/// <summary>
/// The screen of the detector that the player carries: the last reading, its depth, the battery and the discrimination,
/// with a tone for each band of signal. Each model lays out its own screen; its parts are marked with
/// <see cref="DetectorIndicator"/> and <see cref="ColorDetectorElement"/>.
/// </summary>
public sealed class DetectorDisplay : Component
{
    /// <summary>With discrimination on, readings below this do not make the device vibrate.</summary>
    public const int DiscriminatedBelow = 20;

    /// <summary>With discrimination on, readings up to this are silent.</summary>
    private const int SilencedUpTo = 30;

    /// <summary>Where the screen sits in the HUD's holder.</summary>
    private static readonly Vector2 PlaceInHolder = new(0, -361);

    private bool discrimanation;

    public static DetectorDisplay? instance { get => field.OrNull(); private set; }

    public BatteryScript? BatteryScript { get; set; }

    public Color majorBacklightColor { get; set; } = Color.White;

    public Color minorBacklightColor { get; set; } = Color.White;

    public List<DetectorIndicator> indicatorsVDI { get; } = [];

    public List<DetectorIndicator> indicatorsDepth { get; } = [];

    public List<DetectorIndicator> indicatorsBattery { get; } = [];

    /// <summary>Shown only while discrimination is on.</summary>
    public IReadOnlyList<SceneObject> EnabledWhenDiscrimOn { get; set; } = [];

    /// <summary>Shown only while discrimination is off.</summary>
    public IReadOnlyList<SceneObject> EnabledWhenDiscrimOff { get; set; } = [];

    /// <summary>The tone of each band, from iron to gold.</summary>
    public IReadOnlyList<SoundClip> audioForMetals { get; set; } = [];

    private SoundSource? audioSource;

    /// <summary>Parents the screen under the HUD's holder, and leaves it hidden until the player searches.</summary>
    public void Initialize(SceneObject? holder)
    {
        if (holder is null)
        {
            Log.Error("GamePlayUI Not Finded!");
            return;
        }

        holder.AddChild(Owner);
        Owner.LocalScale = Vector3.One;
        Owner.UiRect.Offset = PlaceInHolder;
        Owner.Hide();
    }

    public void SetDiscrimination(bool status)
    {
        foreach (SceneObject part in EnabledWhenDiscrimOn)
            part.Shown = status;
        foreach (SceneObject part in EnabledWhenDiscrimOff)
            part.Shown = !status;
        discrimanation = status;
    }

    public bool GetDiscrimination() => discrimanation;

    public void ShowDetectorDisplayParameters(int vdi, int depth)
    {
        foreach (DetectorIndicator readout in indicatorsVDI)
            readout.ShowDetectorScreenParameters(vdi);
        foreach (DetectorIndicator readout in indicatorsDepth)
            readout.ShowDetectorScreenParameters(depth);
        if (vdi != 0 || depth != 0)
            PlayAudioForVDI(vdi);
    }

    /// <summary>One tone at a time: a reading that comes while a tone still sounds is only shown.</summary>
    public void PlayAudioForVDI(int value)
    {
        if (audioSource is null || audioSource.IsPlaying || (discrimanation && value <= SilencedUpTo))
            return;

        int band = value switch
        {
            <= 20 => 0,
            <= 40 => 1,
            <= 60 => 2,
            <= 80 => 3,
            _ => 4,
        };
        audioSource.Clip = audioForMetals.ElementAtOrDefault(band);
        audioSource.Play();
    }

    protected override void OnCreated()
    {
        if (instance is not null)
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        Listen(
            () => MetalDetectorScript.showOnDetectorDisplayParameters += ShowDetectorDisplayParameters,
            () => MetalDetectorScript.showOnDetectorDisplayParameters -= ShowDetectorDisplayParameters);
    }

    protected override void OnStart()
    {
        MarkParts(Owner);
        SetDiscrimination(false);
        audioSource = Owner.Get<SoundSource>();
        if (audioSource is null)
        {
            Log.Error("AudioSource Detector Disabled!");
            return;
        }

        // The settings window turns this one up and down.
        audioSource.Volume = Settings.GetInt(SetupGame.VolumeDetectorKey, SetupGame.DefaultDetectorVolume) / 100f;
        MainScript.instance?.TakeSounds(detector: audioSource);
    }

    protected override void OnLateFrame()
    {
        if (BatteryScript is not { MaxBatteryPower: > 0 } battery)
            return;

        int percent = (int)MathF.Round(battery.CurBatteryPower * 100 / battery.MaxBatteryPower);
        foreach (DetectorIndicator readout in indicatorsBattery)
            readout.ShowDetectorScreenParameters(percent);
    }

    /// <summary>Depth first, so that a readout's own parts come before the next readout's.</summary>
    private void MarkParts(SceneObject parent)
    {
        foreach (SceneObject child in parent.Children)
        {
            if (child.Get<ColorDetectorElement>() is { } element)
                Tint(child, element.colorTypes == ColorDetectorElement.ColorTypes.Major ? majorBacklightColor : minorBacklightColor);

            if (child.Get<DetectorIndicator>() is { } readout)
                ListOf(readout.indicatorTypeOfMeasure).Add(readout);
            MarkParts(child);
        }
    }

    private static void Tint(SceneObject part, Color colour)
    {
        if (part.Get<Picture>() is { } picture)
            picture.Color = colour;
        else
            part.Get<Label>()?.Color = colour;
    }

    private List<DetectorIndicator> ListOf(DetectorIndicator.IndicatorTypeOfMeasure measure) => measure switch
    {
        DetectorIndicator.IndicatorTypeOfMeasure.VDI => indicatorsVDI,
        DetectorIndicator.IndicatorTypeOfMeasure.DEPTH => indicatorsDepth,
        _ => indicatorsBattery,
    };
}
