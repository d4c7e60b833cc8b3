namespace Coilwalker.Engine.Tweening;

/// <summary>
/// A change over time, which runs from the moment it is made. It reads where it starts from when its delay is over,
/// goes on while its object is hidden, and ends when that is destroyed.
/// </summary>
public sealed partial class Tween
{
    private readonly Func<Action<float>> _begin;
    private readonly float _seconds;
    private Action<float>? _apply;
    private Action? _onDone;
    private Ease _ease;
    private Curve? _curve;
    private Tween? _previous;
    private float _time;
    private bool _pingPongs;
    private bool _isInRealTime;

    /// <param name="begin">Called at the start; it returns what to do with each eased fraction.</param>
    private Tween(SceneObject target, float seconds, Func<Action<float>> begin)
    {
        (Target, _seconds, _begin) = (target, seconds, begin);
        World.Current.Tweens.Add(this);
    }

    public SceneObject Target { get; }

    public bool IsRunning { get; private set; } = true;

    public Tween With(Ease ease) => Changed(() => _ease = ease);

    /// <summary>The curve is read from 0 to 1. Without one the ease holds.</summary>
    public Tween With(Curve? curve) => Changed(() => _curve = curve);

    /// <summary>Waits that much longer before it starts.</summary>
    public Tween After(float seconds) => Changed(() => _time -= seconds);

    /// <summary>Makes a sequence: this tween's time, delay included, begins when the other has ended.</summary>
    public Tween After(Tween? previous) => Changed(() => _previous = previous);

    /// <summary>Runs there and back again until it is stopped.</summary>
    public Tween PingPong() => Changed(() => _pingPongs = true);

    /// <summary>Runs on while the game is paused.</summary>
    public Tween InRealTime() => Changed(() => _isInRealTime = true);

    /// <summary>Called at the end, but not when the tween is stopped.</summary>
    public Tween Then(Action? onDone) => Changed(() => _onDone += onDone);

    public void Stop() => IsRunning = false;

    public override string ToString() => $"A tween of {Target}";

    internal void Advance()
    {
        IsRunning &= !Target.IsDestroyed;
        if (!IsRunning || _previous is { IsRunning: true })
            return;

        // What the previous tween left of this frame is this one's, so that a long sequence does not fall behind.
        float frame = _isInRealTime ? Clock.RealDelta : Clock.Delta;
        _time += _previous is null ? frame : Math.Clamp(_previous._time - _previous._seconds, 0, frame);
        _previous = null;
        if (_time < 0)
            return;

        float progress = _seconds > 0 ? _time / _seconds : 1;
        bool isDone = !_pingPongs && progress >= 1 - 1e-5f;
        float fraction = isDone ? 1 : 1 - MathF.Abs(1 - progress % 2);

        _apply ??= _begin();
        _apply(_curve?.At(fraction) ?? _ease.At(fraction));
        if (!isDone || !IsRunning)
            return;

        IsRunning = false;
        _onDone?.Invoke();
    }

    private Tween Changed(Action change)
    {
        change();
        return this;
    }
}
