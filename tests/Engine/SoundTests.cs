namespace Coilwalker.Tests;

public sealed class SoundTests : IDisposable
{
    private static readonly SoundClip OneSecond = SoundFiles.ReadWav(() => new MemoryStream(SoundFiles.WriteWav([.. Enumerable.Repeat(0.5f, 8000)], 8000)), "hum");

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(1, false, 0.9f, true)]
    [InlineData(1, false, 1.1f, false)]
    [InlineData(2, false, 0.6f, false)]
    [InlineData(1, true, 3.5f, true)]
    public void Without_speakers_a_source_plays_as_long_as_its_clip(float pitch, bool loops, float seconds, bool isPlaying)
    {
        SoundSource source = Play(new SoundSource { Pitch = pitch, Loops = loops });

        _world.RunSeconds(seconds);

        Assert.Equal(isPlaying, source.IsPlaying);
    }

    [Fact]
    public void A_pile_of_sounds_does_not_clip_and_stopping_them_does_not_click()
    {
        Sound.HasSpeakers = true;
        SoundSource[] sources = [.. Enumerable.Range(0, 5).Select(_ => Play(new SoundSource { Loops = true }))];
        float[] mix = new float[40_000];

        Sound.Mix(mix.AsSpan(0, 20_000));
        Array.ForEach(sources, source => source.Owner.Hide());
        Sound.Mix(mix.AsSpan(20_000));

        Assert.InRange(mix.Max(), 0.9f, 0.99f);
        Assert.True(mix.Zip(mix.Skip(2), (one, next) => MathF.Abs(next - one)).Max() < 0.02f);
        Assert.Equal(0, mix[^1], 1e-4f);
    }

    [Fact]
    public void A_sound_in_the_world_comes_from_its_side_and_not_from_beyond_its_range()
    {
        Sound.HasSpeakers = true;
        new SceneObject("Ears").With(new SoundListener()).Spawn();
        SoundSource source = Play(new SoundSource { Loops = true, Range = (2, 20) });
        float[] mix = new float[20_000];

        source.Owner.Position = new Vector3(5, 0, 0);
        _world.RunFrames();
        Sound.Mix(mix);
        Assert.True(mix[^1] > 2 * mix[^2] && mix[^2] > 0);

        source.Owner.Position = new Vector3(21, 0, 0);
        _world.RunFrames();
        Sound.Mix(mix);
        Assert.Equal(0, mix[^1], 1e-4f);
    }

    [Fact]
    public void A_recording_is_unpacked_only_once_it_is_heard()
    {
        Sound.HasSpeakers = true;
        new SceneObject("Ears").With(new SoundListener()).Spawn();
        byte[] file = SoundFiles.WriteWav([.. Enumerable.Repeat(0.5f, 8000)], 8000);
        int openings = 0;
        SoundClip clip = SoundFiles.ReadWav(() => { openings++; return new MemoryStream(file); }, "far");
        var source = new SoundSource { Clip = clip, Loops = true, Range = (2, 20), PlaysWhenEnabled = true };
        new SceneObject("Far speaker") { Position = new Vector3(30, 0, 0) }.With(source).Spawn();
        float[] mix = new float[2_000];

        _world.RunFrames();
        Sound.Mix(mix);
        Assert.Equal((1f, 1, false, 0f), (clip.Length, openings, clip.IsUnpacked, mix.Max()));

        source.Owner.Position = new Vector3(5, 0, 0);
        _world.RunFrames();
        Sound.Mix(mix);
        Assert.Equal((2, true), (openings, clip.IsUnpacked));
        Assert.True(mix.Max() > 0);
    }

    /// <summary>
    /// A change of scene lets the samples of what nothing plays go, so that the last scene's loops are not held beside
    /// the next one's; what still plays keeps its own, and a clip let go is unpacked again when next heard.
    /// </summary>
    [Fact]
    public void What_nothing_plays_lets_its_samples_go_and_is_unpacked_again_when_next_heard()
    {
        Sound.HasSpeakers = true;
        new SceneObject("Ears").With(new SoundListener()).Spawn();
        byte[] file = SoundFiles.WriteWav([.. Enumerable.Repeat(0.5f, 8000)], 8000);
        SoundClip Clip(string name) => SoundFiles.ReadWav(() => new MemoryStream(file), name);
        (SoundClip left, SoundClip playing) = (Clip("left behind"), Clip("playing"));
        SoundSource Speaker(SoundClip clip) =>
            new SceneObject(clip.Name).With(new SoundSource { Clip = clip, Loops = true, PlaysWhenEnabled = true }).Spawn().Require<SoundSource>();
        SoundSource leftSource = Speaker(left);
        Speaker(playing);
        float[] mix = new float[2_000];
        _world.RunFrames();
        Sound.Mix(mix);
        leftSource.Owner.Hide();
        for (int frame = 0; frame < 6; frame++)
        {
            // It fades out before its voice is over.
            Sound.Mix(mix);
            _world.RunFrames();
        }

        Sound.ForgetSilentClips();
        Assert.Equal((false, true), (left.IsUnpacked, playing.IsUnpacked));

        leftSource.Owner.Show();
        _world.RunFrames();
        Sound.Mix(mix);
        Assert.True(left.IsUnpacked);
        Assert.True(mix.Max() > 0);
    }

    private static SoundSource Play(SoundSource source)
    {
        source.Clip = OneSecond;
        source.PlaysWhenEnabled = true;
        new SceneObject("Speaker").With(source).Spawn();
        return source;
    }
}
