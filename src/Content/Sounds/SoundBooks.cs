/*
 * Turns the sound definitions into recipes, each a file path with a delegate that yields the WAV
 * data when it is run. The Effects book finds its recipes by reflection over Clips, while the
 * Events book joins a hand-written list of events and sections with generated footsteps. All dice
 * are seeded from fixed numbers or names, so baking again repeats the same draws.
 */
using Coilwalker.Content.Baking;
using static Coilwalker.Content.Sounds.Instruments;

namespace Coilwalker.Content.Sounds;

/// <summary>Bakes the effects, and the two folders that the rules load whole: sound events and footsteps.</summary>
public static class SoundBooks
{
    private const int StepsOfEachKind = 4;

    private static readonly string[] Sources = ["src/Content/Sounds"];

    public static Cookbook Effects => new("effects", Sources, EffectRecipes) { Packing = Packing.BuiltIn };

    public static Cookbook Events => new("sounds", Sources, () => EventRecipes().Concat(StepRecipes()));

    /// <summary>
    /// GetProperties returns public properties only, and the type filter leaves out arrays such as
    /// InterfaceSounds. A new public static Effect on Clips is therefore baked without being listed
    /// anywhere; GetValue takes null because the properties are static.
    /// </summary>
    private static IEnumerable<Recipe> EffectRecipes() =>
        typeof(Clips).GetProperties()
            .Where(property => property.PropertyType == typeof(Effect))
            .SelectMany(property => ((Effect)property.GetValue(null)!).Recipes);

    /// <summary>
    /// The id is the file name's prefix and must be unique: SoundEvents supplies 0 to 9, and the
    /// sections carry on from 10.
    /// </summary>
    private static IEnumerable<Recipe> EventRecipes() =>
    [
        Event(SoundEvents.Click, Clips.Click),
        Event(SoundEvents.Refusal, Clips.Refusal),
        Event(SoundEvents.Purchase, Clips.Purchase),
        Event(SoundEvents.PageTurn, Clips.PageTurn),
        Event(SoundEvents.CoinShower, Clips.CoinShower),
        Event(SoundEvents.Reveal, Clips.Reveal),
        Event(SoundEvents.NothingFound, Clips.NothingFound),
        Event(SoundEvents.IntoTheBag, Clips.IntoTheBag),
        Event(SoundEvents.Attention, Clips.Attention),
        Event(SoundEvents.BatteryLow, Clips.BatteryLow),
        Section(10, "favourites", _ => Run("A5 C#6 E6", 0.06f, hertz => Chime(hertz, 0.6f))),
        Section(11, "coins", dice => Run("D7 E7 D7 D7", 0.07f, hertz => Clink(hertz * dice.Between(0.97f, 1.03f), 0.45f))),
        Section(12, "ornaments", _ => Run("E6 G#6 B6 E7", 0.05f, hertz => Chime(hertz, 0.7f)).Ringing(0.8f, 0.5f)),
        Section(13, "faith", _ => ChurchBell(Hertz("C5"))),
        Section(14, "old_wars", dice => Clink(1250, 0.8f).Add(Swish(0.25f, 2500, 6000, dice), gain: 0.6f)),
        Section(15, "world_wars", _ => Run("G5 C5", 0.12f, hertz => Clink(hertz, 0.14f).Add(Thud(120, 0.1f)))),
        Section(16, "rubbish", _ => Run("A4 G4 A#4 G4", 0.085f, hertz => Clink(hertz, 0.16f)).Struck(0.001f, 1.5f)),
    ];

    /// <summary>
    /// Only take 0 is used, so further takes of an effect would not reach this folder. Replacing
    /// just the path keeps the effect's own delegate and seed: Click becomes 0_Click.wav with the
    /// same sound as its built-in clip.
    /// </summary>
    private static Recipe Event(int id, Effect effect) =>
        effect.Recipes.First() with { File = $"Sounds/SoundsForEvents/{id}_{effect.Name}.wav" };

    /// <summary>
    /// The id also seeds the dice, so renumbering a section that draws from them, such as coins,
    /// alters its sound as well as its file name.
    /// </summary>
    private static Recipe Section(int id, string name, Func<Dice, Track> make) =>
        new($"Sounds/SoundsForEvents/{id}_{name}.wav", () => make(new Dice(id)).Peaking(0.35f).ToWav());

    /// <summary>
    /// Two feet, two paces and four takes give 16 files. The foot's name length keeps the seeds
    /// apart: take 2 has 24 for left and 25 for right. Pace is not part of the seed, so the slow
    /// and fast versions of a take start from the same dice.
    /// </summary>
    private static IEnumerable<Recipe> StepRecipes() =>
        from foot in new[] { "left", "right" }
        from pace in new[] { "slow", "fast" }
        from take in Enumerable.Range(0, StepsOfEachKind)
        select new Recipe(
            $"Sounds/SoundsForSteps/step_{foot}_{pace}_{take}.wav",
            () => Step(pace == "fast", new Dice(take * 10 + foot.Length)).ToWav());

    /// <summary>A heel on turf, then the sole rolling through the grass. Near full level: the rules play it quietly.</summary>
    private static Track Step(bool isFast, Dice dice)
    {
        // The sole starts 0.02 s after the heel and lasts this long, so a fast step ends at 0.2 s
        // within its 0.23 s track.
        float seconds = isFast ? 0.18f : 0.32f;
        return new Track(seconds + 0.05f)
            .Add(Thud(dice.Between(70, 95), 0.11f), gain: isFast ? 1 : 0.55f)
            .Add(Rustle(0.09f, dice.Between(700, 1000), 3000, dice).Struck(0.006f), gain: 0.7f)
            .Add(Rustle(seconds, dice.Between(2200, 3000), 2200, dice).Struck(seconds / 4, 3), 0.02f, 0.8f)
            .Peaking(isFast ? 0.95f : 0.7f);
    }
}
