namespace Coilwalker.Game.Detecting;

/// <summary>
/// The drone's sounds: the engine while it is out, a whoosh that grows with its speed, a call when it sets off for a
/// find and another while it hovers there. Its sources are on its children, shown only while the player wants them.
/// </summary>
public sealed class QuadcopterAudio : Component
{
    /// <summary>Seconds over which the engine dies away once the drone has left.</summary>
    private const float EngineFadeSeconds = 2.5f;

    private Routine? _engine;

    public SoundSource? engineSource { get; set; }

    public SoundSource? moveSource { get; set; }

    public SoundSource? StartMoveToFindingSource { get; set; }

    public SoundSource? StayOnFindingSource { get; set; }

    /// <summary>Seconds from the choice of a find to its call.</summary>
    public float foundDelay { get; set; }

    /// <summary>The call over a find comes again no sooner than its end and these seconds after its start.</summary>
    public float StayOnFindingDelay { get; set; } = 1;

    /// <summary>The engine's volume through each length of its clip.</summary>
    public Curve EngineVolumeChangeCurve { get; set; } = Curve.Linear;

    /// <summary>The speeds between which the whoosh changes.</summary>
    public Vector2 speedRange { get; set; } = new(1, 5);

    /// <summary>The whoosh's volume from the slowest to the fastest.</summary>
    public Vector2 soundRange { get; set; } = new(0, 0.5f);

    public Vector2 pitchRange { get; set; } = new(0, 0.5f);

    /// <summary>How quickly the whoosh's volume follows the speed.</summary>
    public Curve MoveVolumeChangeCurve { get; set; } = Curve.Linear;

    public float foundTimer { get; private set; }

    public bool foundTimerAllowed { get; private set; }

    protected override void OnCreated()
    {
        SetSound();
        Listen(
            () => SetupGame.OnQuadcopterSoundChange += SetSound,
            () => SetupGame.OnQuadcopterSoundChange -= SetSound);
        Listen(
            () => QuadcopterFlight.OnShowQuadcopter += StartEngine,
            () => QuadcopterFlight.OnShowQuadcopter -= StartEngine);
        Listen(
            () => QuadcopterFlight.OnHideQuadcopter += StopEngine,
            () => QuadcopterFlight.OnHideQuadcopter -= StopEngine);
        Listen(
            () => QuadcopterFlight.OnMoveQuadcopterSpeed += FollowSpeed,
            () => QuadcopterFlight.OnMoveQuadcopterSpeed -= FollowSpeed);
        Listen(
            () => QuadcopterFlight.OnStartMoveToFinding += CallOnTheWay,
            () => QuadcopterFlight.OnStartMoveToFinding -= CallOnTheWay);
        Listen(
            () => QuadcopterFlight.OnComeToFinding += CallOverTheFind,
            () => QuadcopterFlight.OnComeToFinding -= CallOverTheFind);
    }

    protected override void OnEnabled() => SetSound();

    protected override void OnFrame()
    {
        if (!foundTimerAllowed)
            return;

        foundTimer += Clock.Delta;
        if (foundTimer > StayOnFindingDelay)
            foundTimerAllowed = false;
    }

    /// <summary>Shows the sources when the stored choice is on, and hides them otherwise.</summary>
    public void SetSound()
    {
        bool isOn = Settings.GetInt(SetupGame.PREF_QUADCOPTER_SOUND, 1) == 1;
        foreach (SceneObject child in Owner.Children)
            child.Shown = isOn;
    }

    private void StartEngine()
    {
        _engine?.Stop();
        _engine = StartRoutine(RunEngine());
    }

    private void StopEngine()
    {
        _engine?.Stop();
        _engine = engineSource is { IsPlaying: true } ? StartRoutine(FadeEngine()) : null;
    }

    private IEnumerable<Wait> RunEngine()
    {
        if (engineSource is not { Clip: { } clip } engine)
            yield break;

        float length = Math.Max(clip.Length, 0.01f);
        for (float time = 0; ; time = (time + Clock.Delta) % length)
        {
            // The sound may have been switched on again while the drone was out.
            if (!engine.IsPlaying)
                engine.Play();
            engine.Volume = EngineVolumeChangeCurve.At(time / length);
            yield return Wait.NextFrame;
        }
    }

    // Left humming, a drone that has flown away would be heard for the rest of the outing.
    private IEnumerable<Wait> FadeEngine()
    {
        SoundSource engine = engineSource!;
        float start = engine.Volume;
        for (float time = 0; time < EngineFadeSeconds; time += Clock.Delta)
        {
            engine.Volume = start * (1 - time / EngineFadeSeconds);
            yield return Wait.NextFrame;
        }

        engine.Stop();
    }

    private void FollowSpeed(float speed)
    {
        if (moveSource is not { } whoosh)
            return;

        float width = speedRange.Y - speedRange.X;
        float share = width == 0 ? 0 : (Math.Clamp(speed, speedRange.X, speedRange.Y) - speedRange.X) / width;
        float target = soundRange.X + share * (soundRange.Y - soundRange.X);
        whoosh.Volume += Maths.Clamp01(MoveVolumeChangeCurve.At(share)) * (target - whoosh.Volume);
        whoosh.Pitch = pitchRange.X + share * (pitchRange.Y - pitchRange.X);
    }

    private void CallOnTheWay()
    {
        if (StartMoveToFindingSource is { Clip: not null } call)
            StartRoutine(PlayAfter(call, foundDelay));
    }

    private void CallOverTheFind()
    {
        if (StayOnFindingSource is not { Clip: not null, IsPlaying: false } call || foundTimerAllowed)
            return;

        call.Play();
        foundTimer = 0;
        foundTimerAllowed = true;
    }

    private static IEnumerable<Wait> PlayAfter(SoundSource source, float seconds)
    {
        yield return Wait.Seconds(seconds);
        source.Play();
    }
}
