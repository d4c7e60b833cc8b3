using static Coilwalker.Content.Sounds.Instruments;

namespace Coilwalker.Content.Sounds;

public static partial class Clips
{
    /// <summary>
    /// One tone for each band of the signal, from iron to gold. They differ in rhythm and colour as well as in pitch,
    /// and are short, because a tone that is still sounding swallows the next reading's.
    /// </summary>
    public static Effect DetectorTones { get; } = new(5, (band, _) => (band switch
    {
        0 => Track.Tone(0.24f, time => 155 - 60 * time, 1, 0.7f, 0.6f, 0.3f, 0.25f, 0.1f).Faded(0.01f, 0.08f),
        1 => Track.Tone(0.22f, Hertz("E4"), 1, 0.15f, 0.3f).Faded(0.01f, 0.08f),
        2 => Run("C5 C5", 0.11f, hertz => Track.Tone(0.09f, hertz, 1, 0.2f, 0.1f).Faded(0.006f, 0.03f)),
        3 => Run("E5 A5", 0.09f, hertz => Track.Tone(0.14f, hertz, 1, 0.12f).Faded(0.006f, 0.08f)),
        _ => Run("G5 C6 E6", 0.06f, hertz => Chime(hertz, 0.24f)),
    }).Peaking(0.6f));

    /// <summary>Whole cycles of both the tone and its flutter, so it loops exactly.</summary>
    public static Effect PinpointLoop { get; } = new(_ =>
        Track.Tone(1, 330, 1, 0.2f, 0.1f).Shaped(time => 0.85f + 0.15f * Wave(9, time)).Peaking(0.35f));

    /// <summary>The night-vision lamp warming up: a thin whine that climbs and settles over a low hum.</summary>
    public static Effect NightVisionOn { get; } = new(_ =>
        Track.Tone(0.9f, time => 700 + 5200 * Maths.Smooth(time / 0.6f), 1, 0.15f).Faded(0.02f, 0.35f)
            .Add(Track.Tone(0.9f, 100, 1, 0.5f, 0.25f).Faded(0.05f, 0.3f), gain: 0.4f)
            .Peaking(0.3f));

    public static Effect DetectorOn { get; } = new(_ => Run("A4 E5", 0.08f, Beep).Peaking(0.22f));

    public static Effect BatteryLow { get; } = new(_ => Run("E5 C5 A4 E4", 0.13f, Beep).Peaking(0.35f));

    /// <summary>The blade bites, grinds through grit, and the clods patter down beside the hole.</summary>
    public static Effect Spade { get; } = new(6, (take, dice) =>
        new Track(0.9f)
            .Add(Thud(dice.Between(75, 100)), gain: 0.9f)
            .Add(Rustle(0.26f, dice.Between(1300, 2000), 2600, dice).Struck(0.012f, 3), gain: 0.9f)
            .Add(Clink(dice.Between(1150, 1400), 0.14f), 0.01f, take % 2 == 0 ? 0.06f : 0.14f)
            .Add(Swish(0.2f, 900, 1700, dice), 0.26f, 0.12f)
            .Add(Rustle(0.38f, 650, 420, dice).Struck(0.04f, 3), 0.48f, 0.55f)
            .Add(Thud(dice.Between(60, 75), 0.12f), 0.5f, 0.35f)
            .Peaking(0.6f));

    public static Effect Reveal { get; } = new(_ => Run("D5 F#5 A5 D6", 0.07f, hertz => Chime(hertz)).Ringing(1, 0.5f).Peaking(0.4f));

    public static Effect NothingFound { get; } = new(_ => Run("G3 D3", 0.16f, hertz => Pluck(hertz, 0.6f)).Peaking(0.35f));

    public static Effect IntoTheBag { get; } = new(dice =>
        Rustle(0.4f, 1400, 1500, dice).Faded(0.05f, 0.25f).Add(Thud(110), 0.12f).Add(Clink(2500, 0.2f), 0.14f, 0.4f).Peaking(0.4f));

    public static Effect RubbingLoop { get; } = new(dice => Rustle(2.5f, 2100, 5000, dice).Gusting(9, 0.5f, 1).Looped().Peaking(0.4f));

    public static Effect CoilSwishLoop { get; } = new(dice => Rustle(3.5f, 3600, 7000, dice).Below(6000).Looped().Peaking(0.14f));

    public static Effect DroneEngineLoop { get; } = new(_ =>
        Track.Tone(2, 180, Sawtooth(8)).Add(Track.Tone(2, 183.5f, Sawtooth(8))).Peaking(0.12f));

    /// <summary>Pitched high, because it is played at half speed and less.</summary>
    public static Effect DroneMoveLoop { get; } = new(dice =>
        Track.Tone(2.5f, 620, Sawtooth(6)).Add(Track.Hiss(2.5f, dice).Around(3000), gain: 1.5f).Looped().Peaking(0.3f));

    public static Effect DroneSpotted { get; } = new(_ => Run("B5 D6 G6", 0.07f, Beep).Peaking(0.22f));

    public static Effect DroneArrived { get; } = new(_ => Chime(Hertz("G6"), 0.5f).Ringing(0.6f, 0.6f).Peaking(0.18f));

    private static Track Beep(float hertz) => Track.Tone(0.08f, hertz, 1, 0, 0.15f).Faded(0.005f, 0.03f);
}
