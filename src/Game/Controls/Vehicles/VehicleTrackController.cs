/*
 * Splits driving between two loops that meet in shared fields. In each frame while driven, OnFrame
 * turns the raw sticks into targetInputLeft and targetInputRight; it also moves engineState on and
 * tunes the sounds. In each physics step, OnPhysicsStep reads those targets, turns the vehicle,
 * then eases curSpeed and sets the body's velocity. ActivateVehicle, DeactivateVehicle and the
 * tank's FuelAdd and FuelEnd switch fuel and engineState: fuel decides whether there is drive,
 * engineState only what is heard and seen. OnStart must have run first, since it finds the body,
 * the sounds and the shop's figures.
 */
namespace Coilwalker.Game.Controls;

/// <summary>
/// A vehicle on tracks or screws: it speeds up towards what the drive asks, turns about a pivot beside the inner track,
/// sounds its engine, tracks and knocks, and stops its engine when the tank runs dry, rolling out on what speed it has.
/// </summary>
public sealed class VehicleTrackController : Vehicle
{
    public const string SoundsName = "Sounds";

    /// <summary>How far a vehicle must roll in a frame to be steered without fuel.</summary>
    private const float RollingDistance = 0.0025f;

    /// <summary>Metres a second for each unit of <see cref="curSpeed"/>.</summary>
    private const float MetresPerSecond = 40;

    /// <summary>
    /// StartEngine lasts only until the next OnFrame, which makes it EngineOn; StopEngine lasts
    /// until the stop clip has played out, and then becomes EngineOff.
    /// </summary>
    public enum EngineState
    {
        EngineOff,
        StartEngine,
        EngineOn,
        StopEngine,
    }

    /// <summary>The drive, in its y, after the control layout.</summary>
    public Vector2 targetInputLeft { get; private set; }

    /// <summary>The turn, in its x, after the control layout.</summary>
    public Vector2 targetInputRight { get; private set; }

    public EngineState engineState { get; private set; }

    public CarTrackAnim? trackAnim { get; private set; }

    /// <summary>From the middle sideways to where the vehicle turns about when it turns from standstill.</summary>
    public float maxRotationPivotOffset { get; init; }

    /// <summary>
    /// World position, worked out afresh in each physics step: beside the vehicle while it is
    /// steered, its own position otherwise.
    /// </summary>
    public Vector3 curRotationPivot { get; private set; }

    /// <summary>
    /// Sign of the steering: -1 while the vehicle rolls backwards and is driven backwards, so that
    /// the same stick turns it the other way; otherwise 1.
    /// </summary>
    public float rotParam { get; private set; } = 1;

    /// <summary>Degrees turned in a physics step.</summary>
    public float curRotation { get; private set; }

    public float targetRotation { get; private set; }

    /// <summary>
    /// Signed, negative in reverse. A value of 0.1 is 4 metres a second.
    /// </summary>
    public float curSpeed { get; private set; }

    public float targetSpeed { get; private set; }

    public Vector2 lastPos { get; private set; }

    /// <summary>How far the vehicle went on the ground in the last frame.</summary>
    public float distancePerFrame { get; private set; }

    public float delta { get; private set; }

    public float fixedDelta { get; private set; }

    public float engineStartDelay { get; init; } = 1;

    public SoundSource? engineAudioSource { get; private set; }

    public SoundSource? impactAudioSource { get; private set; }

    public SoundSource? tracksAudioSource { get; private set; }

    public SoundSource? startEngineAudioSource { get; private set; }

    /// <summary>
    /// The volume set on the source in the scene, kept as the ceiling because TuneSounds keeps
    /// changing the source's own volume.
    /// </summary>
    public float tracksAudioSourceVolumeMax { get; private set; }

    public SoundClip? startEngineClip { get; init; }

    public SoundClip? lowAccelClip { get; init; }

    public SoundClip? tracksClip { get; init; }

    public SoundClip? stopEngineClip { get; init; }

    public IReadOnlyList<SoundClip> impactClip { get; init; } = [];

    public float ForwardSpeedPitch { get; init; } = 1.3f;

    public float BackwardSpeedPitch { get; init; } = 1.15f;

    public float ForwardTrackPitch { get; init; } = 1.2f;

    public float BackwardTrackPitch { get; init; } = 0.9f;

    public float ForwardSpeedPitchRateIncrease { get; init; } = 0.1f;

    public float BackwardSpeedPitchRateIncrease { get; init; } = 0.1f;

    /// <summary>
    /// Also the step by which the track volume changes, not just the pitch. It is passed on once a
    /// frame without being scaled by delta.
    /// </summary>
    public float ForwardTrackPitchRateIncrease { get; init; } = 0.1f;

    public float BackwardTrackPitchRateIncrease { get; init; } = 0.1f;

    public float curPitch { get; private set; } = 1;

    /// <summary>Smoke at the exhaust pipe's mouth, shown while the engine runs.</summary>
    public SceneObject? exhaustObject { get; init; }

    /// <summary>(s, 0) for a small s; otherwise a full turn to its side.</summary>
    public static Vector2 CalculateTargetInputRight(float s) =>
        s > -0.05f && s < 0.05f ? new Vector2(s, 0) : new Vector2(s <= -0.05f ? -1 : 1, 0);

    public static void VehicleSetSound(SoundSource? source, SoundClip? clip, bool loop, bool play)
    {
        if (source is null)
            return;

        // Without a clip the source keeps the one it has.
        if (clip is not null)
            source.Clip = clip;
        source.Loops = loop;
        if (play)
            source.Play();
    }

    public override void CharacterEnter(Character c) => base.CharacterEnter(c);

    public override void CharacterExit(Character c) => base.CharacterExit(c);

    public override void ActivateVehicle()
    {
        // Must come first: it asks the tank and sets fuel, which decides below whether the engine
        // starts. With a dry tank the vehicle is still active, and FuelAdd can start the engine
        // later.
        base.ActivateVehicle();
        // Otherwise the first frame would count the way from wherever lastPos was left as distance
        // rolled.
        lastPos = Owner.Position.XZ;
        if (!fuel)
            return;

        VehicleSetSound(startEngineAudioSource, startEngineClip, loop: false, play: true);
        engineState = EngineState.StartEngine;
        StartRoutine(ActivateVehicleIE());
    }

    /// <summary>
    /// Does the base method's work itself and halts the vehicle at once. The event comes last, so
    /// whoever lets the driver out finds it inactive, at rest and with its lamps off.
    /// </summary>
    public override void DeactivateVehicle()
    {
        fuelScript?.isEnabled = false;
        IsActive = false;
        fuel = fuelScript?.fuel ?? false;
        // On a dry tank FuelEnd has already played the stop clip, so it is not played again.
        if (fuel)
        {
            VehicleSetSound(engineAudioSource, stopEngineClip, loop: false, play: true);
            engineState = EngineState.StopEngine;
            tracksAudioSource?.Stop();
        }

        // Drops a start still waiting in ActivateVehicleIE, which would otherwise sound the
        // running engine after the stop.
        StopRoutines();
        curSpeed = targetSpeed = curRotation = targetRotation = 0;
        rb.Velocity = Vector3.Zero;
        trackAnim?.Unlock();
        SetLightsOn(false);
        CharacterCanExitExecuteEvent();
    }

    /// <summary>
    /// Leaves curSpeed alone: with fuel false the next physics step sets targetSpeed to 0, and the
    /// speed eases down from there.
    /// </summary>
    public override void FuelEnd()
    {
        if (!IsActive)
            return;

        fuel = false;
        VehicleSetSound(engineAudioSource, stopEngineClip, loop: false, play: true);
        engineState = EngineState.StopEngine;
    }

    public override void FuelAdd()
    {
        if (!IsActive)
            return;

        fuel = true;
        VehicleSetSound(startEngineAudioSource, startEngineClip, loop: false, play: true);
        engineState = EngineState.StartEngine;
        // A vehicle still rolling out is brought to rest, so it starts again from standstill.
        curSpeed = targetSpeed = curRotation = targetRotation = 0;
    }

    /// <summary>The running sounds follow the starter.</summary>
    public IEnumerable<Wait> ActivateVehicleIE()
    {
        yield return Wait.Seconds(engineStartDelay);
        VehicleSetSound(engineAudioSource, lowAccelClip, loop: true, play: true);
        VehicleSetSound(tracksAudioSource, tracksClip, loop: true, play: true);
    }

    protected override void OnStart()
    {
        // Sets rb, which is used below.
        Init();
        trackAnim = Owner.Get<CarTrackAnim>();
        SceneObject? sounds = Owner.Find(SoundsName);
        engineAudioSource = sounds?.Find("Engine")?.Get<SoundSource>();
        impactAudioSource = sounds?.Find("Impact")?.Get<SoundSource>();
        tracksAudioSource = sounds?.Find("Tracks")?.Get<SoundSource>();
        startEngineAudioSource = sounds?.Find("StartEngine")?.Get<SoundSource>();
        tracksAudioSourceVolumeMax = tracksAudioSource?.Volume ?? 0;
        // Physics may not turn or lift the vehicle; Turn rotates the object directly.
        rb.Frozen = FrozenAxes.Rotation | FrozenAxes.PositionY;
        SetVehicleParameters();
    }

    protected override void OnFrame()
    {
        delta = Clock.Delta;
        EngineState atStart = engineState;
        if (IsActive)
            ChooseInputs();

        if (engineState == EngineState.StartEngine)
        {
            engineState = EngineState.EngineOn;
            curPitch = 1;
        }

        if (atStart is EngineState.StartEngine or EngineState.EngineOn)
            TuneSounds();

        exhaustObject?.Shown = engineState is EngineState.StartEngine or EngineState.EngineOn;
        // Not tied to IsActive, so the state still reaches EngineOff after the driver has left.
        if (engineState == EngineState.StopEngine && engineAudioSource is { } engine
            && engine.Clip == stopEngineClip && !engine.IsPlaying)
        {
            engineState = EngineState.EngineOff;
            curPitch = 1;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!IsActive)
            return;

        fixedDelta = GameClock.PhysicsStep;
        float drive = targetInputLeft.Y;
        float steer = targetInputRight.X;
        rotParam = curSpeed < 0 && drive < 0 ? -1 : 1;
        // Before the velocity is worked out, so that it follows the new heading.
        Turn(steer);

        // A shop figure of 100 gives a multiplier of 1, so full drive asks for 0.1, or 4 metres a
        // second. Backward drive is negative and takes its own multiplier.
        targetSpeed = drive == 0 || !fuel ? 0 : drive * (drive > 0 ? forwardSpeedMultipler : backwardSpeedMultipler) / 10;
        // Without fuel, steering alone does not count as handling, so the brake's grip applies
        // unless the drive is held.
        bool handled = fuel ? handleInputLeft.Y != 0 || handleInputRight.X != 0 : handleInputLeft.Y != 0;
        frictionBreak = handled ? frictionBreakOff : frictionBreakOn;

        bool idle = targetInputLeft.LengthSquared() < 1e-10f && targetInputRight.LengthSquared() < 1e-10f;
        fuelScript?.fuelSpeedMultipler = idle ? fuelScript.fuelStandByConsumptionMultipler : 1;

        // Closes a share of the gap: with delta 0.02, acceleration 1 and grip 1 it is 0.02, or 2%.
        // The clamp keeps it from overshooting the target.
        curSpeed += (targetSpeed - curSpeed) * Maths.Clamp01(delta * 10 * accelerationMultipler * frictionBreak / 10);
        // Ends the easing, which alone would only creep towards zero. It acts on starting too:
        // from rest, a first gain below 0.001 is dropped.
        if (MathF.Abs(curSpeed) < 0.001f)
            curSpeed = 0;

        // With body and object in one place this is simply forward times curSpeed times 40; a gap
        // between them is added as the velocity that closes it in one step.
        Vector3 ahead = (rb.Position + fixedDelta * Owner.Forward * curSpeed * MetresPerSecond - Owner.Position) / fixedDelta;
        rb.Velocity = ahead with { Y = 0 };
    }

    protected override void OnCollided(Collider other)
    {
        if (impactClip.Count == 0 || impactAudioSource is null)
            return;

        SoundClip clip = Chance.Pick(impactClip);
        // A knock counts towards the achievements only when it is heard, so a scrape during the
        // sound adds nothing.
        if (other.HasTag(Tags.Player) || impactAudioSource.IsPlaying)
            return;

        impactAudioSource.PlayOnce(clip);
        Achivements.instance?.CarHitAchivements();
    }

    private void ChooseInputs()
    {
        Vector2 move = handleInputLeft;
        Vector2 turn = handleInputRight;
        // Uses the distance of the frame before, as this frame's is measured below. At 60 frames a
        // second the threshold is 0.15 metres a second.
        bool canSteer = fuel || distancePerFrame > RollingDistance;
        switch (HandleVariant)
        {
            case 2:
                // The move stick names a heading in the world, and s is its part to the vehicle's
                // right. Facing north with the stick east, s is 1 and it turns right; once it
                // faces east, s is 0 and the turn ends. The other stick drives.
                float s = Vector3.Dot(Owner.Right, new Vector3(move.X, 0, move.Y));
                targetInputRight = canSteer ? CalculateTargetInputRight(s) : Vector2.Zero;
                targetInputLeft = turn;
                break;
            case 3:
                targetInputLeft = new Vector2(0, move.Y);
                targetInputRight = new Vector2(move.X, 0);
                break;
            default:
                targetInputRight = canSteer ? turn : Vector2.Zero;
                targetInputLeft = move;
                break;
        }

        // Along the ground: the height never changes, and rolling north counts as much as rolling east.
        Vector2 place = Owner.Position.XZ;
        distancePerFrame = Vector2.Distance(place, lastPos);
        lastPos = place;
    }

    private void Turn(float steer)
    {
        bool pivots = maxRotationPivotOffset != 0;
        Vector3 position = Owner.Position;
        if (steer > 0)
        {
            // The inner track stands still only below 2 metres a second, and reversing at any
            // speed passes this signed test.
            trackAnim?.Lock(left: false, right: curSpeed < 0.05f && pivots);
            curRotationPivot = position + Owner.Right * maxRotationPivotOffset;
        }
        else if (steer < 0)
        {
            trackAnim?.Lock(left: curSpeed < 0.05f && pivots, right: false);
            curRotationPivot = position - Owner.Right * maxRotationPivotOffset;
        }
        else
        {
            if (pivots)
                trackAnim?.Unlock();
            curRotationPivot = position;
        }

        // Full steer with a multiplier of 1 asks for half a degree a step, or 25 degrees a second
        // at steps of 0.02.
        targetRotation = steer * rotParam * rotationSpeedMultipler * 0.5f;
        curRotation += Maths.Turn(curRotation, targetRotation) * Maths.Clamp01(fixedDelta * 10);
        if (curRotation == 0)
            return;

        Quaternion turn = Quaternion.Around(Vector3.Up, curRotation);
        // Swings the vehicle on an arc about the pivot. When the pivot is its own position it
        // turns on the spot, as while a released turn dies away.
        Owner.Position = curRotationPivot + turn * (position - curRotationPivot);
        Owner.Rotation = turn * Owner.Rotation;
    }

    private void TuneSounds()
    {
        // Rounded to tenths, so steering of 0.04 counts as none. Turning on the spot sounds as
        // forward to the right and as backward to the left, while forward drive wins over a left
        // turn.
        float b = Maths.Round(targetInputRight.X * 10) / 10f;
        float enginePitch;
        float trackVolume;
        float trackPitch;
        float tracksNow = tracksAudioSource?.Volume ?? 0;
        float tracksPitchNow = tracksAudioSource?.Pitch ?? 1;
        if (b > 0 || targetSpeed > 0)
        {
            enginePitch = Maths.Approach(engineAudioSource?.Pitch ?? curPitch, ForwardSpeedPitch, ForwardSpeedPitchRateIncrease);
            trackVolume = Maths.Approach(tracksNow, tracksAudioSourceVolumeMax, ForwardTrackPitchRateIncrease);
            trackPitch = Maths.Approach(tracksPitchNow, ForwardTrackPitch, ForwardTrackPitchRateIncrease);
        }
        else if (b < 0 || targetSpeed < 0)
        {
            enginePitch = Maths.Approach(curPitch, BackwardSpeedPitch, BackwardSpeedPitchRateIncrease);
            trackVolume = Maths.Approach(tracksNow, tracksAudioSourceVolumeMax, BackwardTrackPitchRateIncrease);
            trackPitch = Maths.Approach(tracksPitchNow, BackwardTrackPitch, BackwardTrackPitchRateIncrease);
        }
        else
        {
            enginePitch = Maths.Approach(curPitch, 1, ForwardSpeedPitchRateIncrease);
            // The tracks fade to silence but keep playing, so they can swell again without a
            // restart.
            trackVolume = Maths.Approach(tracksNow, 0, ForwardTrackPitchRateIncrease);
            trackPitch = Maths.Approach(tracksPitchNow, 1, ForwardTrackPitchRateIncrease);
        }

        engineAudioSource?.Pitch = enginePitch;
        tracksAudioSource?.Volume = trackVolume;
        tracksAudioSource?.Pitch = trackPitch;
        curPitch = trackPitch;
    }
}
