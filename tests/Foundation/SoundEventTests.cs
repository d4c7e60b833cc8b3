/*
 * Checks which clips are played for button clicks and for footsteps. StartManager offers any extra
 * clips and then spawns a SoundsManager, which indexes them. From then on every sound that begins
 * reports its clip's name to _heard, and the tests judge that list.
 */
namespace Coilwalker.Tests;

public sealed class SoundEventTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _heard = [];

    public SoundEventTests() => Sound.Began += (_, clip) => _heard.Add(clip.Name);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_button_plays_its_sounds_in_turn_and_a_repeated_id_keeps_its_first_clip()
    {
        StartManager(SoundsManager.EventsFolder, "9001_a", "9001_b", "9002_c", "nameless");
        // An event's id is the part of the clip name before the underscore. 9001_b repeats an id
        // and logs the single error; "nameless" has no id and is passed over without one.
        Assert.Contains("Key 9001", Assert.Single(_world.TakeLogged(LogLevel.Error)));
        var sounds = new SoundEvent { soundPlayType = SoundEvent.SoundPlayType.ORDER, soundEventNumber = [9001, 9002, 9003] };
        Button button = new SceneObject("Button").With(new Button(), sounds).Spawn().Require<Button>();
        _world.RunFrames();

        for (int click = 0; click < 4; click++)
            button.Click();

        // Four clicks walk the ids 9001, 9002, 9003 and 9001 again. No clip has the id 9003, so
        // the third click is silent but still takes its turn, and three names are heard.
        Assert.Equal(["9001_a", "9002_c", "9001_a"], _heard);
    }

    /// <summary>
    /// The pace changes at a speed of 2: 1.99 is still slow, and 2 itself is fast.
    /// </summary>
    [Theory]
    [InlineData("left", 1.99f, "left", "slow")]
    [InlineData("right", 2, "right", "fast")]
    public void A_step_is_drawn_from_the_clips_of_its_foot_and_pace(string foot, float speed, string side, string pace)
    {
        StartManager(SoundsManager.StepsFolder);

        for (int step = 0; step < 20; step++)
            SoundsManager.PlayAudioStep(foot, speed);

        Assert.All(_heard, name => Assert.True(name.Contains(side) && name.Contains(pace), name));
        // Twenty draws make a false failure unlikely: with just two equally likely clips, all
        // twenty would match about once in 500,000 runs.
        Assert.True(_heard.Distinct().Count() > 1);
    }

    private static void StartManager(string folder, params string[] extraClips)
    {
        // The clips must be on offer before the manager is spawned, or it would not find them when
        // it builds its index.
        foreach (string name in extraClips)
            Assets.Bundled.Add($"{folder}/{name}", () => new SoundClip(name, 8000, 800, () => new short[800]));
        new SceneObject("Sounds").With(new SoundsManager(), new SoundSource()).Spawn();
    }
}
