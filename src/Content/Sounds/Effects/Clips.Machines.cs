/*
 * Defines the sounds of engines, tracked vehicles, a burner, high wind, welding and collisions.
 * The newer engine's start, loop and stop share Motor, which lays down one stroke at a time at a
 * rate given as a function of time. Their rates meet at 24 strokes a second, so the three clips
 * can follow one another without a jump in speed; change that number in all of them together.
 */
using static Coilwalker.Content.Sounds.Instruments;

namespace Coilwalker.Content.Sounds;

public static partial class Clips
{
    /// <summary>
    /// The rate starts at 7 strokes a second, climbs to 37 by 0.85 s as the engine catches, then
    /// drops by 13 to idle at 24 from 1.3 s.
    /// </summary>
    public static Effect EngineStart { get; } = new(dice =>
        Motor(1.5f, time => 7 + 30 * Maths.Smooth(0.55f, 0.85f, time) - 13 * Maths.Smooth(0.9f, 1.3f, time), dice)
            .Add(Track.Tone(0.7f, time => 210 + 40 * Wave(7, time), Sawtooth(8)).Faded(0.04f, 0.15f), gain: 0.12f)
            .Faded(0.02f, 0.45f)
            .Peaking(0.45f));

    public static Effect EngineLoop { get; } = new(dice => Motor(2.5f, _ => 24, dice).Looped().Peaking(0.4f));

    /// <summary>
    /// The older car's small engine: 40 soft strokes to a loop over a low hum of 120 waves. The strokes begin gently, as
    /// the engine is pitched up to four times faster while it is driven, and a sharp stroke would click up there.
    /// </summary>
    public static Effect OldCarEngineLoop { get; } = new(dice =>
    {
        // Both Seconds * Strokes and Seconds * 48 must stay whole numbers, or the beat and the hum
        // would no longer fit the loop.
        const float Seconds = 2.5f, Strokes = 16;
        // The last stroke starts at 39 / 16 = 2.44 s and lasts 0.12 s, so it needs the extra
        // tenth.
        var motor = new Track(Seconds + 0.1f);
        for (int stroke = 0; stroke < Seconds * Strokes; stroke++)
        {
            // Drawn once for each stroke, outside the lambda, which would otherwise draw a new
            // pitch every time the tone asks for one.
            float hertz = dice.Between(60, 68);
            motor.Add(Track.Tone(0.12f, time => hertz * (1 + MathF.Exp(-30 * time))).Struck(0.012f), stroke / Strokes, dice.Between(0.75f, 1));
            motor.Add(Track.Hiss(0.05f, dice).Around(520).Struck(0.015f), stroke / Strokes, 0.8f);
        }

        return motor.Add(Track.Tone(Seconds, 48, Sawtooth(6)).Below(700), gain: 0.05f).Looped().Peaking(0.35f);
    });

    /// <summary>
    /// The rate falls from 24 to 3.2 at 1.3 s. It would reach zero at 1.5 s, and Motor divides by
    /// it, so a longer clip needs a gentler slope.
    /// </summary>
    public static Effect EngineStop { get; } = new(dice => Motor(1.3f, time => 24 - 16 * time, dice).Faded(0.01f, 1).Peaking(0.4f));

    public static Effect TracksLoop { get; } = new(dice =>
    {
        Track ground = Rustle(2.5f, 500, 2500, dice).Looped();
        // The float divisor spaces the links 1/11 s apart, the last at 1.91 s; whole-number
        // division would heap them on 0 and 1 s.
        for (int link = 0; link < 22; link++)
            ground.Add(Clink(dice.Between(520, 700), 0.09f), link / 11f, dice.Between(0.4f, 0.8f));
        return ground.Peaking(0.3f);
    });

    public static Effect Impacts { get; } = new(3, (_, dice) =>
        Clink(dice.Between(170, 240), 0.6f).Add(Thud(55, 0.3f), gain: 1.4f).Add(Rustle(0.3f, 1500, 2000, dice).Struck(), gain: 0.8f)
            .Peaking(0.6f));

    public static Effect BurnerLoop { get; } = new(dice =>
        Track.Hiss(3.5f, dice).Below(420).Add(Track.Hiss(3.5f, dice).Around(1900), gain: 0.2f).Gusting(16, 0.3f, 2).Looped().Peaking(0.45f));

    public static Effect HighWindLoop { get; } = new(dice => Wind(11, dice).Looped(1).Peaking(0.3f));

    public static Effect WeldingLoop { get; } = new(dice =>
        Rustle(3.5f, 3800, 900, dice).Add(Track.Tone(3.5f, 100, Sawtooth(12)), gain: 0.08f).Gusting(7, 0.7f, 3).Looped().Peaking(0.35f));

    public static Effect BusHorn { get; } = new(_ => Reeds(Hertz("F4"), 0.5f).Add(Reeds(Hertz("A4"), 0.5f)).Below(1800).Peaking(0.35f));

    /// <summary>A cylinder that fires so many times a second, each stroke a little unlike the last.</summary>
    private static Track Motor(float seconds, Func<float, float> strokesPerSecond, Dice dice)
    {
        var motor = new Track(seconds + 0.1f);
        // The step is the gap at the current rate, 0.14 s at 7 strokes a second, so
        // strokesPerSecond must stay above zero for the loop to advance.
        for (float time = 0; time < seconds; time += 1 / strokesPerSecond(time))
        {
            motor.Add(Thud(dice.Between(66, 74), 0.09f), time, dice.Between(0.7f, 1));
            motor.Add(Track.Hiss(0.04f, dice).Around(650).Struck(), time, 1.3f);
        }

        return motor.Peaking();
    }
}
