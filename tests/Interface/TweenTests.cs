/*
 * Runs tweens on a test world's clock and compares positions and values at chosen moments with
 * what the durations add up to, and samples eases and curves directly, without a world's time
 * passing.
 */
namespace Coilwalker.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly SceneObject _thing = new SceneObject("Thing").Spawn();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_sequence_starts_each_step_where_the_last_ended_and_reports_once()
    {
        int endings = 0;
        Tween first = Tween.Move(_thing, new Vector3(2, 0, 0), 1);
        Tween.Move(_thing, new Vector3(2, 4, 0), 1).After(first).After(0.5f).Then(() => endings++);

        _world.RunSeconds(2);
        // The first move takes 1 second and the pause 0.5, so after 2 seconds the second move is
        // halfway: x has stayed at 2 and y is 2 of 4.
        Assert.Equal(0, Vector3.Distance(new Vector3(2, 2, 0), _thing.Position), tolerance: 0.01);
        _world.RunSeconds(2);
        Assert.Equal((new Vector3(2, 4, 0), 1), (_thing.Position, endings));
    }

    [Fact]
    public void A_ping_pong_comes_back_and_ends_with_its_object()
    {
        float value = 0;
        Tween tween = Tween.Value(_thing, 0, 10, 1, next => value = next).PingPong();
        _world.RunSeconds(1.8f);
        // The value reaches 10 after 1 second and has come back for 0.8 of the next: 10 - 8 = 2.
        Assert.Equal(2, value, tolerance: 0.01);

        _thing.Destroy();
        _world.RunFrames(2);
        Assert.False(tween.IsRunning);
    }

    [Fact]
    public void Eases_run_from_nought_to_one_and_a_curve_does_not_swing_past_its_keys()
    {
        Assert.All(Enum.GetValues<Ease>(), ease => Assert.Equal((0, 1), (ease.At(0), ease.At(1))));
        Assert.Equal(0.3, Curve.Linear.At(0.3f), tolerance: 1e-5);

        var steep = Curve.Through((0, 0), (0.1f, 0.95f), (1, 1));
        // Range takes a start and a count, so this samples from 0.10 to 1.09, a little past the
        // last key, where the curve still may not exceed 1. The lower bound leaves room for
        // rounding at 0.95.
        Assert.All(Enumerable.Range(10, 100), percent => Assert.InRange(steep.At(percent / 100f), 0.9499f, 1));
    }
}
