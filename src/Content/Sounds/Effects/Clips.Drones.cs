using static Coilwalker.Content.Sounds.Instruments;

namespace Coilwalker.Content.Sounds;

// The scout drones: four small rotors, the air that they push, and the drone's two calls.
public static partial class Clips
{
    /// <summary>Four rotors a little out of tune with one another, so that they beat slowly.</summary>
    public static Effect DroneHumLoop { get; } = new(dice =>
    {
        var hum = new Track(3.5f);
        foreach (float hertz in new[] { 182f, 185.5f, 179f, 188f })
        {
            hum.Add(Track.Tone(3.5f, time => hertz * (1 + 0.004f * Wave(0.7f, time)), Sawtooth(7)).Below(1400), gain: 0.2f);
        }

        return hum.Add(Track.Hiss(3.5f, dice).Around(900, 1.2f).Gusting(3, 0.3f, 5), gain: 0.35f).Looped().Peaking(0.3f);
    });

    /// <summary>The rush of air while the drone flies; its level follows the speed.</summary>
    public static Effect DroneAirLoop { get; } = new(dice =>
        Track.Hiss(4, dice).Around(700, 0.9f).Add(Track.Hiss(4, dice).Around(1800, 1.5f), gain: 0.3f).Gusting(2, 0.4f, 9).Looped()
            .Peaking(0.35f));

    /// <summary>Two rising notes: the drone has seen something and sets off.</summary>
    public static Effect DroneSetsOff { get; } = new(_ => Run("E6 B6", 0.09f, hertz => Chime(hertz, 0.35f)).Peaking(0.28f));

    /// <summary>A soft double ping from above the find.</summary>
    public static Effect DroneOverFind { get; } = new(_ =>
        Run("A6 A6", 0.16f, hertz => Track.Tone(0.22f, hertz, 1, 0.25f).Struck(0.004f, 6)).Peaking(0.22f));
}
