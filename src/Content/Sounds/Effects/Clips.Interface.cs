/*
 * Defines the sounds of menus, purchases, quests and gifts. Each initialiser only stores a
 * delegate; the synthesis runs when the effect's recipe is baked, and playback fetches the baked
 * clip by its path. The property's name reaches Effect through CallerMemberName and becomes both
 * the file name and part of the dice's seed, so renaming a property moves its clip and changes its
 * random draws.
 */
using static Coilwalker.Content.Sounds.Instruments;

namespace Coilwalker.Content.Sounds;

/// <summary>Every sound of the game, each with the recipe that synthesises it.</summary>
public static partial class Clips
{
    public static Effect Click { get; } = new(dice =>
        Knock(720, 0.06f).Add(Track.Hiss(0.012f, dice).Around(3200).Struck(), gain: 0.5f).Peaking(0.3f));

    /// <summary>A soft "no": also the sound of backing out of something.</summary>
    public static Effect Refusal { get; } = new(_ => Run("E4 C4", 0.09f, hertz => Knock(hertz, 0.16f)).Peaking(0.35f));

    public static Effect Purchase { get; } = new(dice =>
        Run("B5 E6", 0.09f, hertz => Chime(hertz, 0.7f))
            .Add(Thud(130), gain: 0.6f)
            .Strewn(7, 0.3f, 0.4f, dice, () => Clink(dice.Between(2600, 3900), 0.2f))
            .Peaking(0.45f));

    /// <summary>
    /// The rustle runs from 0.03 to 0.23 s, inside the 0.24 s swish, so the paper's crackle never
    /// outlasts the sweep of air.
    /// </summary>
    public static Effect PageTurn { get; } = new(dice =>
        Swish(0.24f, 1500, 3800, dice).Add(Rustle(0.2f, 3500, 260, dice).Faded(0.05f, 0.1f), 0.03f, 0.7f).Peaking(0.22f));

    public static Effect QuestStart { get; } = new(_ => Run("D4 A4 D5 E5", 0.11f, hertz => Pluck(hertz, 1.2f)).Ringing(1, 0.4f).Peaking(0.45f));

    public static Effect Reward { get; } = new(_ =>
        Run("G4 B4 D5 G5 B5 D6", 0.075f, hertz => Pluck(hertz, 1.2f).Add(Chime(2 * hertz), gain: 0.3f)).Ringing(1.2f, 0.5f).Peaking(0.5f));

    /// <summary>
    /// The last coin can fall at 1.1 s and rings for 0.3 s, so the shower is over by 1.4 s and fits
    /// the 1.5 s track.
    /// </summary>
    public static Effect CoinShower { get; } = new(dice =>
        new Track(1.5f).Strewn(34, 1.1f, 1, dice, () => Clink(dice.Between(2300, 4200))).Peaking(0.4f));

    /// <summary>
    /// Each take seeds its own dice from the name and take number, so the three knocks differ in
    /// pitch but come out the same at every bake.
    /// </summary>
    public static Effect Typing { get; } = new(3, (_, dice) => Knock(dice.Between(1100, 1400), 0.03f).Peaking(0.1f));

    public static Effect Attention { get; } = new(_ => Run("A5 E6", 0.12f, hertz => Chime(hertz, 0.6f)).Peaking(0.3f));

    /// <summary>
    /// The falling swish lasts 0.45 s and the thud lands at 0.42 s, just before it dies; the bells
    /// shaken by the landing follow at 0.44 s.
    /// </summary>
    public static Effect GiftDrop { get; } = new(dice =>
        new Track(1.1f).Add(Swish(0.45f, 2400, 600, dice), gain: 0.4f).Add(Thud(90, 0.3f), 0.42f).Add(SleighBells(0.6f, dice), 0.44f, 0.4f)
            .Peaking(0.5f));

    public static Effect GiftIdleLoop { get; } = new(dice =>
        new Track(3).Strewn(9, 3, 1, dice, () => Chime(Hertz(dice.Pick(["E6", "G6", "A6", "B6", "D7"])))).Peaking(0.14f));

    public static Effect GiftOpen { get; } = new(dice =>
        Run("E5 G5 B5 E6 G6 B6", 0.05f, hertz => Chime(hertz)).Add(Thud(260, 0.07f)).Add(Swish(0.3f, 900, 4000, dice), gain: 0.4f)
            .Peaking(0.45f));

    public static Effect GiftPlace { get; } = new(dice => SleighBells(0.9f, dice).Add(Chime(Hertz("E6"), 0.8f)).Peaking(0.4f));

    /// <summary>By the numbers that the rules play them by.</summary>
    public static SoundClip[] InterfaceSounds => [Click, Refusal, Purchase, PageTurn, QuestStart, Reward];

    /// <summary>
    /// Each clink lasts 0.18 s and starts at least 0.2 s before the end, so none is cut off. The
    /// length must therefore stay above 0.2 s.
    /// </summary>
    private static Track SleighBells(float seconds, Dice dice) =>
        new Track(seconds).Strewn(26, seconds - 0.2f, 1, dice, () => Clink(dice.Between(3300, 4300), 0.18f)).Struck(0.01f, 2).Peaking();
}
