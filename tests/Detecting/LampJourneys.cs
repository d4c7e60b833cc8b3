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
}
