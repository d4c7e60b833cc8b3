namespace Coilwalker.Game.Controls;

/// <summary>
/// The balloon. With fuel aboard it rises to its altitude and hovers there in a band, drifting where the stick points;
/// the way out opens only over free ground, and then it sinks and lands. The fog closes in with height.
/// </summary>
public sealed class VehicleAirBalloonController : Vehicle
{
    public const string EffectsName = "Effects";
    public const string SoundsName = "Sounds";

    /// <summary>The fog of the ground, which the scene starts with.</summary>
    private const float GroundFogStart = 101, GroundFogEnd = 105;

    /// <summary>Below this height the balloon is down.</summary>
    private const float LandedHeight = 0.025f;

    /// <summary>Slower than this, a balloon hovers still.</summary>
    private const float StillSpeed = 0.25f;

    public enum FlyStatus
    {
        OnGround,
        TakeOff,
        InHigh,
        Landing,
    }

    public FlyStatus flyStatus { get; private set; }

    public bool isGrounded { get; private set; } = true;

    /// <summary>The burner is firing.</summary>
    public bool isFlame { get; private set; }

    /// <summary>The hover height, in world y.</summary>
    public float requiredAltitude { get; init; } = 11;

    public float minRequiredAltitudeDelta { get; init; } = 1;

    public float maxRequiredAltitudeDelta { get; init; } = 1;

    /// <summary>Hundredths of the way to the goal that the rise follows in a frame.</summary>
    public float upForceChangeSpeed { get; init; } = 0.5f;

    public float downForceChangeSpeed { get; init; } = 0.1f;

    public float curForceChangeSpeed { get; private set; }

    /// <summary>Metres a second up the balloon is to rise, or down.</summary>
    public float targetYForce { get; private set; }

    public float curYForce { get; private set; }

    /// <summary>Metres a second across at full stick.</summary>
    public float targetVelocity { get; init; } = 8;

    /// <summary>Hundredths of the way to the stick's motion that the balloon follows in a frame.</summary>
    public float flyAcceleration { get; init; } = 1.5f;

    public Vector2 targetInputLeft { get; private set; }

    public Vector3 handleDirection { get; private set; }

    public Vector3 movementVector { get; private set; }

    public int flyMaxRayShootDistance { get; init; } = 20;

    public float flyRayShootPeriod { get; init; } = 1;

    public float flyRayShootTime { get; private set; }

    public Hit? flyHieghtGroundHit { get; private set; }

    public float landingColliderScaleOffset { get; init; } = 0.1f;

    public Vector3 landingCollision { get; private set; }

    /// <summary>The layers that the landing test looks through.</summary>
    public LayerSet collisionMask { get; init; }

    /// <summary>Where the balloon may fly: the map, with room to land and get out before its end.</summary>
    public Rect? flightArea { get; init; }

    public float delta { get; private set; }

    public float fixedDelta { get; private set; }

    public SceneObject? effectLightObject { get; private set; }

    public SceneObject? effectSoundObject { get; private set; }

    public SceneObject? effectSpriteObject { get; private set; }

    public SoundSource? audioSourceIdle { get; private set; }

    public SoundClip? flameClip { get; init; }

    public SoundClip? idleClip { get; init; }

    /// <summary>How far the camera saw before the haze closed in.</summary>
    private float? _groundFar;

    private float Height => Owner.Position.Y;

    public static void VehicleSetSound(SoundSource? source, SoundClip? clip, bool loop, bool play, bool stop)
    {
        if (source is null)
            return;

        source.Clip = clip;
        source.Loops = loop;
        if (play)
            source.Play();
        if (stop)
            source.Stop();
    }

    /// <summary>Only the balloon's figure for fuel means anything: it has no engine to tune.</summary>
    public override void SetVehicleParameters()
    {
        base.SetVehicleParameters();
        forwardSpeedMultipler = backwardSpeedMultipler = rotationSpeedMultipler = accelerationMultipler = frictionBreakOn = 0;
    }

    public override void CharacterEnter(Character c)
    {
        collisionCollider?.Enabled = false;
        SetFog(Height);
        base.CharacterEnter(c);

        // It is moved by its own rules alone, over everything and through the tree tops.
        rb.IsKinematic = true;
    }

    public override void ActivateVehicle()
    {
        base.ActivateVehicle();
        if (fuel && isGrounded)
            TakeOff();
        else
            Land();
    }

    public override void DeactivateVehicle()
    {
        if (flyStatus == FlyStatus.InHigh)
        {
            isGrounded = false;
            isFlame = false;
            flyStatus = FlyStatus.Landing;
            AccessChange(false);
            fuelScript?.isEnabled = false;
        }

        if (flyStatus == FlyStatus.OnGround)
            Landed();
    }

    public override void CharacterExit(Character c)
    {
        collisionCollider?.Enabled = true;
        rb.Frozen = FrozenAxes.Rotation | FrozenAxes.PositionY;
        audioSourceIdle?.Stop();
        ShowFlame(false);
        AccessChange(true);
        SetFog(0);
        base.CharacterExit(c);
        if (character is null)
            IsActive = false;
    }

    public override void FuelAdd()
    {
        if (IsActive)
            fuel = true;
        if (flyStatus == FlyStatus.OnGround)
            TakeOff();
    }

    /// <summary>Decides, each physics step while hovering, where the balloon drifts and whether the way out is open.</summary>
    public void CheckLandingStatus()
    {
        fixedDelta = GameClock.PhysicsStep;
        if (flyStatus != FlyStatus.InHigh)
            return;

        if (fuel)
        {
            targetInputLeft = handleInputLeft;
            if (handleInputLeft != Vector2.Zero)
            {
                AccessChange(false);
            }
            else if (movementVector.Length() < StillSpeed)
            {
                flyRayShootTime += fixedDelta;
                if (flyRayShootTime > flyRayShootPeriod)
                {
                    AccessChange(CheckFreeLandingPosition());
                    flyRayShootTime = 0;
                }
            }
            else
            {
                AccessChange(false);
            }
        }
        else
        {
            // A dry balloon still hovers, and drifts with the stick until it is over ground it can come down on.
            flyRayShootTime += fixedDelta;
            if (flyRayShootTime > flyRayShootPeriod)
            {
                if (CheckFreeLandingPosition())
                {
                    targetInputLeft = Vector2.Zero;
                    AccessChange(true);
                }
                else
                {
                    targetInputLeft = handleInputLeft;
                }

                flyRayShootTime = 0;
            }
        }

        handleDirection = new Vector3(targetInputLeft.X, 0, targetInputLeft.Y);
    }

    /// <summary>Whether the ground under the basket is clear: no water, roof, tree or vehicle on the way down.</summary>
    public bool CheckFreeLandingPosition()
    {
        var from = new Ray(Owner.Position - Vector3.Up * 3, -Vector3.Up);
        flyHieghtGroundHit = Physics.CastBox(from, landingCollision / 2, flyMaxRayShootDistance, new LayerSet(~collisionMask.Bits), hitsTriggers: false);
        return flyHieghtGroundHit is { } hit && (hit.Object.Layer == Layers.Ground || hit.Object.Name == "Ground");
    }

    protected override void OnStart()
    {
        Init();
        rb.UsesGravity = false;
        rb.Frozen = FrozenAxes.Rotation | FrozenAxes.PositionY;
        fuel = true;
        Vector3 size = collisionCollider?.Size ?? Vector3.One;
        landingCollision = size + new Vector3(landingColliderScaleOffset, 0, landingColliderScaleOffset);

        SceneObject? effects = Owner.Find(EffectsName);
        effectLightObject = effects?.Find("FlameLight");
        effectSoundObject = effects?.Find("FlameSound");
        effectSpriteObject = effects?.Find("FlameSprite");
        effectSoundObject?.Get<SoundSource>()?.Clip = flameClip;
        audioSourceIdle = Owner.Find(SoundsName)?.Find("GlobalSound")?.Get<SoundSource>();
        audioSourceIdle?.Clip = idleClip;
        SetVehicleParameters();
    }

    protected override void OnFrame()
    {
        if (!IsActive || character is null)
            return;

        delta = Clock.Delta;
        float low = requiredAltitude - minRequiredAltitudeDelta;
        float high = requiredAltitude + maxRequiredAltitudeDelta;
        if (flyStatus == FlyStatus.TakeOff)
        {
            if (Height >= low)
            {
                VehicleSetSound(audioSourceIdle, idleClip, loop: true, play: true, stop: false);
                AccessChange(true);
                isFlame = false;
                flyStatus = FlyStatus.InHigh;
            }
            else
            {
                Rise(2, upForceChangeSpeed);
            }
        }

        if (flyStatus == FlyStatus.InHigh)
        {
            if (Height > high)
            {
                isFlame = false;
                if (Height > high + 1)
                    (targetYForce, curForceChangeSpeed) = (-2, 1);
                else
                    (targetYForce, curForceChangeSpeed) = (-1, downForceChangeSpeed);
            }
            else if (Height < low)
            {
                Rise(1, upForceChangeSpeed);
            }
        }

        if (flyStatus == FlyStatus.Landing)
        {
            (targetYForce, curForceChangeSpeed) = (-2, 0.5f);
            if (Height < LandedHeight)
            {
                Owner.Position = Owner.Position with { Y = 0 };
                isGrounded = true;
                targetYForce = curYForce = 0;
                flyStatus = FlyStatus.OnGround;
                Landed();
            }
        }

        curYForce += (targetYForce - curYForce) * Maths.Clamp01(curForceChangeSpeed / 100);
        float k = Maths.Clamp01(flyAcceleration / 100);
        movementVector += (handleDirection * targetVelocity - movementVector) * k;
        if (targetInputLeft == Vector2.Zero && movementVector.Length() < StillSpeed)
            movementVector = Vector3.Zero;

        if (flyStatus != FlyStatus.OnGround)
            Fly();

        if (!isGrounded && (!isFlame || fuel))
            ShowFlame(isFlame);
    }

    protected override void OnPhysicsStep()
    {
        if (!IsActive || character is null)
            return;

        SetFog(Height);
        CheckLandingStatus();
    }

    private void Rise(float speed, float change)
    {
        isFlame = true;
        targetYForce = speed;
        curForceChangeSpeed = change;
    }

    private void Fly()
    {
        Vector3 next = Owner.Position + new Vector3(movementVector.X, curYForce + movementVector.Y, movementVector.Z) * delta;
        if (next.Y < 0)
            next.Y = 0;
        if (flightArea is { } area)
        {
            Vector2 inside = Vector2.Clamp(next.XZ, area.Min, area.Max);
            if (inside != next.XZ)
                movementVector = Vector3.Zero;
            next = inside.AtHeight(next.Y);
        }

        Owner.Position = next;
    }

    private void TakeOff()
    {
        rb.Frozen = FrozenAxes.Rotation;
        isGrounded = false;
        flyStatus = FlyStatus.TakeOff;
        AccessChange(false);
    }

    private void Land()
    {
        rb.Frozen = FrozenAxes.Rotation | FrozenAxes.PositionY;
        flyStatus = FlyStatus.OnGround;
        isGrounded = true;
        AccessChange(true);
    }

    /// <summary>Down, and ready to let the driver out; but not into a wall: then it stays his, to fly again.</summary>
    private void Landed()
    {
        rb.Frozen = FrozenAxes.Rotation | FrozenAxes.PositionY;
        isGrounded = true;
        ShowFlame(false);
        if (GetExitPoint() is null)
        {
            ShowHint(NoWayOutHint);
            fuelScript?.isEnabled = fuel;
            if (fuel)
                TakeOff();
            else
                AccessChange(true);
            return;
        }

        CharacterCanExitExecuteEvent();
    }

    private void ShowFlame(bool shown)
    {
        effectLightObject?.Shown = shown;
        effectSpriteObject?.Shown = shown;
        if (effectSoundObject is { } sound && sound.Shown != shown)
        {
            sound.Shown = shown;
            if (shown)
                sound.Get<SoundSource>()?.Play();
        }
    }

    /// <summary>
    /// The higher, the nearer the haze: at the hover height it begins a little beyond the ground under the basket,
    /// as the follow camera sees it, and hides the far end of the valley. What lies wholly in the haze is not drawn,
    /// so the widest view there is costs no more than one from the ground.
    /// </summary>
    private void SetFog(float height)
    {
        if (Atmosphere.Current is not { } air)
            return;

        air.FogEnd = height <= 0 ? GroundFogEnd : GroundFogEnd - MathF.Abs(Maths.Round(height * 20 / 12));
        air.FogStart = height <= 0 ? GroundFogStart : GroundFogStart - MathF.Abs(Maths.Round(height * 40 / 12));
        if (Camera.Main is not { } camera)
            return;

        _groundFar ??= camera.Far;
        camera.Far = height <= 0 ? _groundFar.Value : MathF.Min(_groundFar.Value, air.FogEnd + 1);
    }
}
