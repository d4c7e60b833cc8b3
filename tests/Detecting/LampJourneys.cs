namespace Coilwalker.Tests;

public sealed class LampJourneys
{
    /// <summary>
    /// The lamp's key lights the lamp's beam either way. An ordinary lamp also lights the grass around the coil; the
    /// night-vision lamp instead turns up the moon without shadows, lays its green over the picture and hums as it warms.
    /// </summary>
    [Theory]
    [InlineData(700, false)]
    [InlineData(708, true)]
    public void The_lamps_key_lights_the_night_as_the_lamp_can(int lamp, bool isNightVision)
    {
        using var game = TestGame.OnTheMap(() =>
        {
            Settings.SetInt(SaveKeys.LampId, lamp);
            Settings.SetInt(SaveKeys.DayStatus, 0);
        });
        CurItemActive items = game.Main.CurItemActive;
        Light moon = game.Main.DirectionalLight[0].Require<Light>();
        Light beam = CharacterManager.MainCharacter!.EM.GetPrimary<Flash>()!.Owner.GetBelow<Light>()!;

        game.Press(Key.L);

        Assert.True(beam.Enabled);
        Assert.Equal(!isNightVision, items.LampOnDetector!.Shown);
        Assert.All(items.NightVision, effect => Assert.Equal(isNightVision, effect.Shown));
        Assert.Equal(isNightVision ? (1f, false) : (MainScript.MoonlightIntensity, true), (moon.Intensity, moon.CastsShadows));
        SoundSource? hum = items.Owner.Get<SoundSource>();
        Assert.Equal(isNightVision, hum is { IsPlaying: true } && hum.Clip == items.AudioNightVision);

        game.Press(Key.L);

        Assert.False(beam.Enabled || items.LampOnDetector.Shown || items.NightVision.Any(effect => effect.Shown));
        Assert.Equal((MainScript.MoonlightIntensity, true), (moon.Intensity, moon.CastsShadows));
        Assert.Equal(isNightVision, game.Main.IsLightActivated);
    }

    /// <summary>Snow throws back so much of the moon that night vision at full strength washes it out to a milky haze.</summary>
    [Fact]
    public void Over_snow_night_vision_turns_the_moon_up_less_than_over_grass()
    {
        using var game = TestGame.OnTheMap(
            () =>
            {
                Settings.SetInt(SaveKeys.LampId, 708);
                Settings.SetInt(SaveKeys.DayStatus, 0);
            },
            new DriverOptions { Now = new DateTime(2026, 12, 30, 22, 0, 0) });
        Light moon = game.Main.DirectionalLight[0].Require<Light>();

        game.Press(Key.L);

        Assert.Equal(1, Atmosphere.Current!.Snow);
        Assert.InRange(moon.Intensity, MainScript.MoonlightIntensity + 0.1f, 0.7f);
        Assert.False(moon.CastsShadows);
    }
}
