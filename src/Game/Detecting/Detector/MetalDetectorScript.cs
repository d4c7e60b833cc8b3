using System.Diagnostics.CodeAnalysis;

namespace Coilwalker.Game.Detecting;

/// <summary>
/// Turns a find under the coil into one reading, a noisy signal value and a depth in percent of the reach, and hands it
/// to the detector's screen. The same rules run the dig view's detector, which also pinpoints: its tone and its masks
/// follow the nearest find, and with the pinpointer it marks finds with crosses.
/// </summary>
public sealed partial class MetalDetectorScript : Component
{
    /// <summary>The dig view's detector is known by the name of its object.</summary>
    public const string DigModeObjectName = "MetalDetector";

    /// <summary>The stored choices of the settings window: the walking detector's vibration, then the dig view's.</summary>
    public const string WalkingVibrationKey = "vibro1";

    public const string DigVibrationKey = "vibro2";

    private bool _hasStarted;

    /// <summary>The value of <see cref="Timer"/> while a reading waits to be taken.</summary>
    private const int Armed = 30;

    /// <summary>The highest figure that the screens can show.</summary>
    private const int Greatest = 99;

    public delegate void TutorialEvent();

    public delegate void ShowOnDetectorDisplay(int vdi, int depth);

    /// <summary>The walking detector has come over a find that it can reach.</summary>
    public static event TutorialEvent? OnFindDetector;

    /// <summary>The dig view's detector has come over a find that it can reach.</summary>
    public static event TutorialEvent? OnFindDig;

    /// <summary>A reading, both figures from 0 to 99; (0, 0) blanks the screen.</summary>
    public static event ShowOnDetectorDisplay? showOnDetectorDisplayParameters;

    /// <summary>
    /// How many crosses the dig view's detector makes for the pinpointer. The scene learns the player's pinpointer
    /// only with the character, and a pool made before that is made again.
    /// </summary>
    public int pointerLevel
    {
        get;
        set
        {
            field = value;
            if (_hasStarted && IsDigMode)
                RemakePointerCrosses();
        }
    } = 2;

    public MainScript? MainScript { get; set; }

    /// <summary>The find entered last. Once it has been dug up and hidden, there is none.</summary>
    public SceneObject? CurCoin { get => IsInTheGround(field) ? field : null; set; }

    public float CurMaterialValue { get; private set; }

    public float CurCoinDepth { get; private set; }

    /// <summary>The error in percent, with the coil's bonus once the current items have given it.</summary>
    public float DetectorError { get; set; }

    /// <summary>The reach below the surface, with the coil's bonus once the current items have given it.</summary>
    public float DetectorDepth { get; set; }

    /// <summary>The signal value of the last reading.</summary>
    public float CurDetectorError { get; private set; }

    public float CurPercentDepth { get; private set; }

    /// <summary><see cref="Armed"/> while the find entered last has not been read; 0 once it has.</summary>
    public int Timer { get; private set; }

    /// <summary>A bar that an older screen shows the signal on, a fifth of its value.</summary>
    public Slider? CurMetal { get; set; }

    /// <summary>When a screen has this text, readings are whole numbers from 0 to 99.</summary>
    public Label? MaterialValue { get; set; }

    public bool isOn { get; set; }

    public bool IsOn
    {
        get => isOn;
        set => isOn = value;
    }

    protected override void OnStart()
    {
        _hasStarted = true;
        SetDetectorParameters();
        AllNull();
        detectionUIDistanceDelta = detectionUIMaxDistance - detectionUIMinDistance;
        if (!IsDigMode)
            return;

        volumePinpointer = Settings.GetInt(SetupGame.VolumePinpointerKey, SetupGame.DefaultPinpointerVolume) / 100f;

        if (audioCur is not null && sound_coin_1 is [var tone, ..])
            audioCur.Clip = tone;
        CreatePointerCrosses(pointerLevel);
    }

    protected override void OnEnabled() => PinpointerMarker?.Owner.Hide();

    private bool IsDigMode => Owner.Name == DigModeObjectName;

    /// <summary>
    /// The stored values with the coil's bonus. The current items give both detectors the same when the character has
    /// been built, but a detector that starts only afterwards must not lose the coil that the player paid for.
    /// </summary>
    public void SetDetectorParameters() => (DetectorDepth, DetectorError) = CurItemActive.EffectiveParameters();

    /// <summary>Blanks the screen.</summary>
    public void AllNull() => showOnDetectorDisplayParameters?.Invoke(0, 0);

    /// <summary>The discrimination button: low signals go quiet, or are heard again.</summary>
    public void SetDescrimination(Picture button)
    {
        if (DetectorDisplay.instance is not { } display)
            return;

        bool isOn = !display.GetDiscrimination();
        display.SetDiscrimination(isOn);
        if (MainScript?.buttonsSprites.ElementAtOrDefault(isOn ? 1 : 0) is { } sprite)
            button.Sprite = sprite;
    }

    public void SetVolumePinpointer(float volume) => volumePinpointer = volume;

    /// <summary>A dug find is hidden, and hiding it raises no exit: without this it would go on sounding.</summary>
    private static bool IsInTheGround([NotNullWhen(true)] SceneObject? find) => find is { IsDestroyed: false, IsActive: true };

    /// <summary>Vibration is on unless the player has stored something else than 1.</summary>
    private static bool AllowsVibration(string key) => Settings.GetInt(key, fallback: 1) == 1;
}
