namespace Coilwalker.Game.Online;

// The sliders: the frame-rate cap, the volumes and the camera's distance.
public sealed partial class SetupGame
{
    /// <summary>The name of the camera distance's row.</summary>
    public const int ViewWord = 4800;

    public Slider MaxFPSSlider { get; set; } = null!;

    public Label MaxFPSValue { get; set; } = null!;

    public Slider VolumePinpointerSlider { get; set; } = null!;

    public Label VolumePinpointerValue { get; set; } = null!;

    public Slider VolumeShovelSlider { get; set; } = null!;

    public Label VolumeShovelValue { get; set; } = null!;

    public Slider VolumeDetectorSlider { get; set; } = null!;

    public Label VolumeDetectorValue { get; set; } = null!;

    public Slider VolumeSlider { get; set; } = null!;

    public Label VolumeValue { get; set; } = null!;

    /// <summary>From 0 to 99, as the follow camera takes it.</summary>
    public Slider VolumeCameraSlider { get; set; } = null!;

    public Label VolumeCameraValue { get; set; } = null!;

    private SoundSource? Music => MainScript?.musicAudio;

    private bool IsOutdoors => MainScript?.itsMainGameScene == true;

    public void SetTargetFrameRate(int framesPerSecond)
    {
        Device.TargetFrameRate = framesPerSecond;
        Settings.SetInt(TargetFrameRateKey, framesPerSecond);
        Settings.Flush();
    }

    public void SetVolumePinpointer(int percent)
    {
        MainScript?.SaveAndLoad.MetalDetector[SaveAndLoad.DigModeDetectorSlot]?.SetVolumePinpointer(percent / 100f);
        StoreVolume(VolumePinpointerKey, percent);
    }

    public void SetVolumeShovel(int percent) => StoreVolume(VolumeShovelKey, percent);

    public void SetVolumeDetector(int percent)
    {
        MainScript?.detectorAudio?.Volume = percent / 100f;
        StoreVolume(VolumeDetectorKey, percent);
    }

    public void MaxFPSSet() => SetTargetFrameRate(Show(MaxFPSSlider, MaxFPSValue, " fps"));

    public void VolumePinpointerSet() => SetVolumePinpointer(Show(VolumePinpointerSlider, VolumePinpointerValue, " %"));

    public void VolumeShovelSet() => SetVolumeShovel(Show(VolumeShovelSlider, VolumeShovelValue, " %"));

    public void VolumeDetectorSet() => SetVolumeDetector(Show(VolumeDetectorSlider, VolumeDetectorValue, " %"));

    /// <summary>Lets the player hear the music change while dragging; <see cref="VolumeSave"/> keeps it.</summary>
    public void VolumeSet()
    {
        Show(VolumeSlider, VolumeValue, " %");
        Music?.Volume = VolumeSlider.Value / 100;
    }

    /// <summary>Keeps the music's volume, as the window closes.</summary>
    public void VolumeSave()
    {
        SaveAndLoad?.SaveProgress(SaveKeys.EnvironmentVolume, (VolumeSlider.Value / 100).ToText());
        VibroSetup();
    }

    /// <summary>Stores the distance, and outdoors moves the camera to it and the HUD's zoom with it.</summary>
    public void VolumeCameraSet()
    {
        float value = VolumeCameraSlider.Value;
        PlaceCameraDistance(value);
        if (IsOutdoors && MainScript?.GamePlayUI is { } hud)
        {
            hud.zoomSlider.SetSilently(value);
            hud.cameraController.SetSliderZoom(value);
        }

        ShowCameraValue();
        SaveAndLoad?.SaveProgress(SaveKeys.VolumeCameraValue, value.ToText());
    }

    /// <summary>The HUD's zoom has moved, by the wheel or a finger: the window follows it, and the save too.</summary>
    public void FollowCameraZoom(float value)
    {
        VolumeCameraSlider.SetSilently(value);
        PlaceCameraDistance(value);
        ShowCameraValue();
        SaveAndLoad?.SaveProgress(SaveKeys.VolumeCameraValue, value.ToText());
    }

    private static int Show(Slider slider, Label text, string unit)
    {
        int value = Maths.Round(slider.Value);
        text.Text = value.ToText() + unit;
        return value;
    }

    private static void StoreVolume(string key, int percent)
    {
        Settings.SetInt(key, Math.Clamp(percent, 0, 100));
        Settings.Flush();
    }

    private void StartMusicVolume()
    {
        if (Settings.Has(SaveKeys.EnvironmentVolume))
            Music?.Volume = Settings.GetFloat(SaveKeys.EnvironmentVolume);

        // Without a stored choice the music keeps the volume that its scene gave it.
        float volume = Music?.Volume ?? Settings.GetFloat(SaveKeys.EnvironmentVolume, 1);
        ShowNumber(VolumeSlider, VolumeValue, volume * 100, " %");
    }

    private void StartCameraDistance()
    {
        VolumeCameraSlider.SetSilently(Settings.GetFloat(SaveKeys.VolumeCameraValue));
        PlaceCameraDistance(VolumeCameraSlider.Value);
        if (IsOutdoors && Settings.Has(SaveKeys.VolumeCameraValue) && MainScript?.GamePlayUI is { } hud)
        {
            hud.zoomSlider.SetSilently(VolumeCameraSlider.Value);
            hud.cameraController.SetSliderZoom(VolumeCameraSlider.Value);
        }

        ShowCameraValue();
    }

    /// <summary>The figure runs from 1 to 100 %, so that the nearest view is not "nothing".</summary>
    private void ShowCameraValue() => VolumeCameraValue.Text = (Maths.Round(VolumeCameraSlider.Value) + 1).ToText() + " %";
}
