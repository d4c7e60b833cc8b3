/*
 * Fits a lamp model under LampTemplate and switches its light. SetLamp comes first and leaves the
 * light hidden; SetLampActive then shows or hides it and swaps the two buttons. The model follows
 * the id passed in, while the light's angle, intensity and colour, and the way of switching,
 * follow the lamp stored in the settings.
 */
namespace Coilwalker.Game.Tools;

// The lamp on the digger's cap, its light, the two buttons that switch it, and the night-vision lamp.
public sealed partial class CurItemActiveVideo
{
    public const int NightVisionLamp = 708;

    private const int YellowLamp = 700, SecondYellowLamp = 701, LampWithSideLights = 705;
    private const float NightVisionVolume = 0.3f;
    private const float MoonlightIntensity = 0.3f;

    public SceneObject? B_Lamp_On { get; set; }

    public SceneObject? B_Lamp_Off { get; set; }

    public Light? LampMain { get; set; }

    public Light? LampOnDetector { get; set; }

    /// <summary>The light of the two yellow lamps.</summary>
    public Color ColorYellow { get; set; } = Color.Hex(0xFFD27A);

    private static int StoredLamp => Settings.GetInt(MapID.Key(SaveKeys.LampId));

    public void SetLamp(int id)
    {
        RemoveChild(LampTemplate, 0);
        // Without a model there is nothing to switch, so both buttons and the light are hidden.
        if (OlderModels.Load(OlderModels.Lamp(id)) is not { } model)
        {
            B_Lamp_On?.Hide();
            B_Lamp_Off?.Hide();
            LampMain?.Owner.Hide();
            return;
        }

        Add(LampTemplate, model);
        if (MainScript is { Day: 0 })
            B_Lamp_On?.Show();
        B_Lamp_Off?.Hide();
        // SetLampActive shows this same first child again when the lamp is lit.
        model.Children.FirstOrDefault()?.Hide();
        if (LampMain is not { } light)
            return;

        light.Owner.Hide();
        light.SpotAngle = Settings.GetFloat(MapID.Key(SaveKeys.LampDiameter));
        light.Intensity = Settings.GetFloat(MapID.Key(SaveKeys.LampDepth));
        // With lamp 700 stored, SetLamp(705) shows model 705 with a yellow light and hidden side
        // lights.
        light.Color = StoredLamp is YellowLamp or SecondYellowLamp ? ColorYellow : Color.White;
        foreach (SceneObject side in light.Owner.Children.Take(2))
            side.Shown = StoredLamp == LampWithSideLights;
    }

    /// <summary>Switches the lamp on or off; the night-vision lamp lights the whole view instead.</summary>
    public void SetLampActive(bool status)
    {
        if (StoredLamp == NightVisionLamp)
        {
            SwitchNightVision(status);
        }
        else
        {
            LampMain?.Owner.Shown = status;
            LampOnDetector?.Owner.Shown = status;
            // Taking the last child that still exists passes over a model that SetLamp has just
            // destroyed.
            LampTemplate?.Children.LastOrDefault(child => child.Exists())?.Children.FirstOrDefault()?.Shown = status;
        }

        // The buttons are opposites: a lit lamp offers only B_Lamp_Off.
        B_Lamp_On?.Shown = !status;
        B_Lamp_Off?.Shown = status;
    }

    private void SwitchNightVision(bool isOn)
    {
        // Entry 1 serves night vision and the day, entry 0 the remaining case; a missing entry is
        // skipped.
        IReadOnlyList<SceneObject> lights = MainScript?.DirectionalLight ?? [];
        if (isOn)
        {
            SoundNightVision?.PlayOnce(AudioNightVision, NightVisionVolume);
            if (lights.ElementAtOrDefault(1)?.Get<Light>() is { } day)
            {
                day.Owner.Show();
                (day.Intensity, day.CastsShadows) = (1, false);
            }
        }
        else if (MainScript is { IsDay: true })
        {
            lights.ElementAtOrDefault(1)?.Get<Light>()?.Intensity = 1;
        }
        else
        {
            lights.ElementAtOrDefault(0)?.Get<Light>()?.Intensity = MoonlightIntensity;
        }

        foreach (SceneObject effect in NightVision)
            effect.Shown = isOn;
    }
}
