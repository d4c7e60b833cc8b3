using static Coilwalker.Game.Foundation.AudioTriggerZoneEnvironment;

namespace Coilwalker.Tests;

public sealed class AmbientZoneTests : IDisposable
{
    private static readonly Vector3 FarAway = new(50, 0, 0);

    private readonly TestWorld _world = new();
    private readonly List<string> _heard = [];

    public AmbientZoneTests() => _world.World.Sound.Began += (_, clip) => _heard.Add(clip.Name);

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_kind_never_repeats_its_last_clip_and_sooner_or_later_plays_them_all(int clips)
    {
        var manager = new AudioManagerEnvironment { bridgeSounds = Clips("Creak", clips), randomBridgeAudio = 7 };
        new SceneObject("Sounds").With(manager).Spawn();

        string[] drawn = [.. Enumerable.Range(0, 60).Select(_ => manager.PlayBridgeAudio()!.Name)];

        Assert.Equal(clips, drawn.Distinct().Count());
        if (clips > 1)
            Assert.All(drawn.Zip(drawn.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Null(manager.PlayHorseAudio());
    }

    [Fact]
    public void A_resting_zone_stays_silent_and_a_stranger_neither_sounds_it_nor_starts_its_rest()
    {
        Zone(triggerTypes.bush, delay: 2);
        SceneObject stranger = Visitor(tag: "", Vector3.Zero);
        _world.RunSeconds(0.5f);
        Assert.Empty(_heard);

        stranger.Position = FarAway;
        SceneObject player = Visitor(Tags.Player, Vector3.Zero);
        _world.RunSeconds(0.3f);
        Assert.Single(_heard);

        Visit(player);
        Assert.Single(_heard);

        _world.RunSeconds(2);
        Visit(player);
        Assert.Equal(2, _heard.Count);
    }

    [Fact]
    public void A_priority_zone_sounds_only_while_the_player_is_near()
    {
        var loop = new SoundSource { Loops = true, Priority = 40 };
        new SceneObject("Weir")
            .With(loop, new SphereCollider { Radius = 3, IsTrigger = true }, new AudioPriority { audioSourceDisable = true })
            .Spawn();
        _world.RunFrames();
        Assert.False(loop.Enabled);

        SceneObject player = Visitor(Tags.Player, Vector3.Zero);
        _world.RunSeconds(0.2f);
        Assert.Equal((true, 128), (loop.Enabled, loop.Priority));

        player.Position = FarAway;
        _world.RunSeconds(0.2f);
        Assert.Equal((false, 256), (loop.Enabled, loop.Priority));
    }

    private static SoundClip[] Clips(string name, int count) =>
        [.. Enumerable.Range(0, count).Select(index => new SoundClip($"{name}{index}", 8000, 800, () => new short[800]))];

    private void Zone(triggerTypes kind, float delay)
    {
        new SceneObject("Sounds").With(new AudioManagerEnvironment { bushSounds = Clips("Rustle", 3) }).Spawn();
        new SceneObject("Zone")
            .With(new SoundSource(), new SphereCollider { Radius = 2 }, new AudioTriggerZoneEnvironment { triggerType = kind, delay = delay })
            .Spawn();
    }

    /// <summary>Steps out of the zone and back in.</summary>
    private void Visit(SceneObject visitor)
    {
        visitor.Position = FarAway;
        _world.RunSeconds(0.2f);
        visitor.Position = Vector3.Zero;
        _world.RunSeconds(0.2f);
    }

    private static SceneObject Visitor(string tag, Vector3 place) =>
        new SceneObject("Visitor") { Tag = tag, LocalPosition = place }
        .With(new SphereCollider(), new PhysicsBody { IsKinematic = true })
        .Spawn();
}
