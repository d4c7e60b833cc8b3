/*
 * Checks the bus's timetable by running simulated time to just before and just after the moments
 * when it must start and vanish.
 */
namespace Coilwalker.Tests;

public sealed class BusTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_bus_stands_until_the_outing_begins_then_leaves_a_second_later_and_is_gone_six_after()
    {
        var engine = new SoundSource { Clip = new SoundClip("Engine", 8000, 80000, () => new short[80000]) };
        var animator = new Animator();
        SceneObject bus = new SceneObject("Bus").With(animator, engine, new BusScript { busAnimator = animator, busAudio = engine }).Spawn();
        _world.RunFrames();
        Assert.Equal(0, animator.Speed);

        BusScript.singleton!.BusGo();
        _world.RunSeconds(0.9f);
        Assert.Equal((0f, false), (animator.Speed, engine.IsPlaying));
        _world.RunSeconds(0.2f);
        Assert.Equal((1f, true), (animator.Speed, engine.IsPlaying));

        // 1.1 seconds have passed since BusGo, so this makes 6.9, just short of one second's wait
        // plus six of driving; the next 0.3 go past it.
        _world.RunSeconds(5.8f);
        Assert.True(bus.Exists());
        _world.RunSeconds(0.3f);
        Assert.False(bus.Exists());
    }
}
