namespace Coilwalker.Game.Online;

/// <summary>
/// The settings window: the player's choices, each stored the moment that it is made. One is made for each scene that
/// offers settings; it reads the save and applies it when the scene starts, so a choice holds without opening it.
/// </summary>
public sealed partial class SetupGame : Component
{
    public const string TargetFrameRateKey = "TargetFrameRate";
    public const string Vibro1Key = "vibro1";
    public const string Vibro2Key = "vibro2";
    public const string FpsKey = "fps";
    public const string AudioListenerKey = "audioListenerActive";
    public const string RPEF_SHOVEL_ANIMATION = "ShovelAnimation";
    public const string PREF_QUADCOPTER_SOUND = "QuadcopterSound";
    public const string VolumePinpointerKey = "VolumePinpointer";
    public const string VolumeShovelKey = "VolumeShovel";
    public const string VolumeDetectorKey = "VolumeDetector";

    public const int DefaultFrameRate = 30;
    public const int DefaultPinpointerVolume = 60;
    public const int DefaultShovelVolume = 100;
    public const int DefaultDetectorVolume = 50;

    /// <summary>Raised once the drone's sound has been switched and stored, so a listener reads the new value.</summary>
    public static event Action? OnQuadcopterSoundChange;

    public MainScript? MainScript { get; private set; }

    public SaveAndLoad? SaveAndLoad { get; private set; }

    public LanguageScript? languageScript { get; private set; }

    public FeedbackScript? feedbackScript { get; private set; }

    /// <summary>Shown while the player wants to see the frame rate.</summary>
    public SceneObject? FPScounter { get; private set; }

    /// <summary>Shows "ver. " and the game's version.</summary>
    public Label versionApp { get; set; } = null!;

    /// <summary>The window itself, which the component's object dims the game behind.</summary>
    public SceneObject Window => Owner;

    /// <summary>Hands the window the scene's managers and applies the stored choices; then it waits, hidden.</summary>
    public void SetupGameWindow(
        MainScript? mainScript,
        SaveAndLoad? saveAndLoad,
        LanguageScript? language,
        FeedbackScript? feedback,
        SceneObject? fpsCounter)
    {
        (MainScript, SaveAndLoad, languageScript, feedbackScript, FPScounter) = (mainScript, saveAndLoad, language, feedback, fpsCounter);
        mainScript?.TakeSettingsWindow(this);
        StartWindow();
    }

    /// <summary>The language drop-down's choice.</summary>
    public void SetLanguage(string code) => languageScript?.SetLanguage(code);

    protected override void OnFrame()
    {
        // The consent may also be answered elsewhere, so the switch follows the save rather than itself.
        consernAcceptToggle.SetSilently(Settings.GetInt(SaveKeys.ConsentAccept) == 1);
        StepMapView();
    }

    private void StartWindow()
    {
        SetTargetFrameRate(Settings.GetInt(TargetFrameRateKey, DefaultFrameRate));
        ShowNumber(MaxFPSSlider, MaxFPSValue, Settings.GetInt(TargetFrameRateKey), " fps");

        ReadSwitches();

        int pinpointer = Settings.GetInt(VolumePinpointerKey, DefaultPinpointerVolume);
        SetVolumePinpointer(pinpointer);
        ShowNumber(VolumePinpointerSlider, VolumePinpointerValue, pinpointer, " %");
        int shovel = Settings.GetInt(VolumeShovelKey, DefaultShovelVolume);
        SetVolumeShovel(shovel);
        ShowNumber(VolumeShovelSlider, VolumeShovelValue, shovel, " %");
        int detector = Settings.GetInt(VolumeDetectorKey, DefaultDetectorVolume);
        SetVolumeDetector(detector);
        ShowNumber(VolumeDetectorSlider, VolumeDetectorValue, detector, " %");
        StartMusicVolume();
        StartCameraDistance();
        mapViewButton?.Shown = IsOutdoors;

        versionApp.Text = "ver. " + VersionGame.Number;
        Owner.Hide();
    }

    private static void ShowNumber(Slider slider, Label text, float value, string unit)
    {
        slider.SetSilently(value);
        text.Text = Maths.Round(value).ToText() + unit;
    }
}
