/*
 * Runs four scene effects in a small test world: the caustic projector, the fire's flicker, the
 * coil's swish and the day follower. Each test spawns the objects, lets frames or seconds pass,
 * and then reads the result from the shader globals, light, emitter, sound or position that the
 * effect writes. The world is disposed with the test, so nothing spawned is shared between cases.
 */
using Coilwalker.Content.Effects;

namespace Coilwalker.Tests;

public sealed class SceneEffectTests
{
    [Theory]
    [InlineData(50, 1, 0, 0.5f, 0)]
    [InlineData(47, 1, 2, 0.75f, 0.75f)]
    [InlineData(43, 0.5f, 1, 0.25f, 0.25f)]
    public void Caustics_step_through_their_atlas(int frames, float speed, float page, float across, float down)
    {
        using var world = new TestWorld();
        var projector = new Projector { IsOrthographic = true };
        new SceneObject("Caustics").With(projector, new CausticFrameCtr { m_projector = projector, causticSpeed = speed }).Spawn();

        world.RunFrames(frames);

        // The vector holds the atlas page, then the offsets across and down, with the last
        // component unused at 0.
        Assert.Equal(new Vector4(page, across, down, 0), world.World.Stage.ShaderVectors[CausticFrameCtr.FrameValue]);
        Assert.Empty(world.World.Stage.ShaderMatrices);
    }

    [Fact]
    public void A_fire_flickers_within_its_range()
    {
        using var world = new TestWorld();
        (var light, var flames) = (new Light(LightKind.Point), new ParticleEmitter(Particles.Fire));
        var flicker = new FireIntensity { fireIntensityMin = 1, fireIntensityMax = 2, ratioLight = 3, ratioParticle = 0.5f };
        new SceneObject("Fire").With(flicker).With([new SceneObject("Flames").With(light, flames)]).Spawn();
        world.RunSeconds(2);

        HashSet<float> seen = [];
        for (int frame = 0; frame < 30; frame++)
        {
            world.RunFrames();
            Assert.InRange(light.Intensity, 3, 6);
            // One random value drives both outputs: 1.5 gives a light of 4.5 and a size of 0.75,
            // which is 4.5 / 6.
            Assert.Equal(light.Intensity / 6, flames.StartSize, tolerance: 0.001f);
            seen.Add(light.Intensity);
        }

        // The range check alone would pass for a constant light, so the spread proves that it
        // moves.
        Assert.True(seen.Max() - seen.Min() > 0.5f);
    }

    [Theory]
    [InlineData(Platform.Desktop, 5, 0.4f)]
    [InlineData(Platform.Desktop, 50, 0.8f)]
    [InlineData(Platform.Android, 5, 0)]
    public void The_swish_is_as_loud_as_the_coil_is_fast(Platform platform, float speed, float volume)
    {
        using var world = new TestWorld(platform);
        SceneObject coil = new SceneObject("Coil").Spawn();
        var sound = new SoundSource { Volume = 0 };
        new SceneObject("Swish").With(sound, new CoilOnGrassSound { target = coil, audioSource = sound, maxVolume = 0.8f }).Spawn();

        // The coil moves before each frame so the script sees a steady speed, and sixty frames let
        // the volume settle from 0. Speed 50 stops at maxVolume.
        for (int frame = 0; frame < 60; frame++)
        {
            coil.Position += Vector3.Right * speed * TestWorld.FrameSeconds;
            world.RunFrames();
        }

        Assert.Equal(volume, sound.Volume, tolerance: 0.01f);
    }

    [Fact]
    public void The_day_follower_finds_a_late_player_and_keeps_its_own_height()
    {
        using var world = new TestWorld();
        SceneObject follower = new SceneObject("Follower") { LocalPosition = Vector3.Up }.With(new DayShadowReceiver()).Spawn();
        world.RunSeconds(1.5f);

        new SceneObject("Digger") { Tag = Tags.Player, LocalPosition = new Vector3(4, 9, 6) }.Spawn();
        world.RunSeconds(1);

        // X and Z come from the player; Y stays at the follower's own 1, not the player's 9.
        Assert.Equal(new Vector3(4, 1, 6), follower.Position);
    }
}
