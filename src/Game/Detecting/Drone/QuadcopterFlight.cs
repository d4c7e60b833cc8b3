namespace Coilwalker.Game.Detecting;

/// <summary>
/// The scout drone's flight. While the detector is out it wanders around the player, looks now and then at the finds
/// that the pool has just placed, flies over the dearest it can see and points at it until it is dug up. When the
/// detector is put away, the battery is flat, digging is refused by day or a vehicle is entered, it climbs away.
/// </summary>
public sealed partial class QuadcopterFlight : Component
{
    /// <summary>The height from which the drone comes down to the player, and to which it climbs away.</summary>
    public const float HideAltitude = 20;

    /// <summary>The height that it keeps while it is with the player.</summary>
    public const float ShownAltitude = 3;

    /// <summary>Along either axis; beyond this the drone has lost the player and is put back over him.</summary>
    public const float LostDistance = 20;

    /// <summary>It comes down behind the player, so that it flies into view.</summary>
    private const float ArrivalOffset = 3;

    public enum CopterState
    {
        hiden = 0,
        idle = 1,
        foundCoin = 2,
        finding = 3,
    }

    /// <summary>A find was chosen, and the drone sets off for it.</summary>
    public static event Action? OnStartMoveToFinding;

    /// <summary>The drone hovers over its find; raised in every frame that it does.</summary>
    public static event Action? OnComeToFinding;

    public static event Action? OnHideQuadcopter;

    public static event Action? OnShowQuadcopter;

    /// <summary>The body's speed, in every frame.</summary>
    public static event Action<float>? OnMoveQuadcopterSpeed;

    /// <summary>What the drone's rays stop at: buildings, trunks and the valley's edge.</summary>
    public LayerSet layerMask { get; set; } = LayerSet.Of(Layers.Default);

    /// <summary>The visible body, hidden while the drone is away.</summary>
    public SceneObject? quadcopterBody { get; set; }

    public CopterState currentState { get; private set; } = CopterState.hiden;

    /// <summary>The find that the drone points at.</summary>
    public CoinScript? currentCoin { get; private set; }

    /// <summary>The prices of the finds that it looks for, both ends included.</summary>
    public Vector2 TargetCoinPricesRange { get; set; }

    public float moveForce { get; set; } = 5;

    public float minWaitTime { get; set; } = 1;

    public float maxWaitTime { get; set; } = 5;

    /// <summary>How far from the player, along either axis, the drone wanders.</summary>
    public float radiusDetect { get; set; } = 5;

    /// <summary>The distance that it keeps from what its rays hit.</summary>
    public float stopDistance { get; set; } = 1;

    /// <summary>Seconds between two looks for a find.</summary>
    public float findingDelay { get; set; } = 10;

    public bool useMark { get; set; }

    /// <summary>Marks the ground under the find.</summary>
    public SceneObject? mark { get; set; }

    public bool useLaser { get; set; }

    /// <summary>From the drone down to the find.</summary>
    public LineVisual? laserLine { get; set; }

    public SceneObject? player { get; private set; }

    public List<QuadCoin> currentCoinsInRange { get; private set; } = [];

    /// <summary>The detector's reach, read as the scene starts: the drone never points at a find that it could not hear.</summary>
    public float playerDetectorDepth { get; set; }

    public Ray ray { get; private set; }

    public Hit? hit { get; private set; }

    public PhysicsBody? rb { get; private set; }

    public Vector3 targetPosition { get; private set; }

    /// <summary>A new wandering target has been scheduled.</summary>
    public bool isMoving { get; private set; }

    /// <summary>Seconds since the last look for a find.</summary>
    public float findingTimer { get; private set; }

    public float flightAltitude { get; private set; } = HideAltitude;

    /// <summary>Grows in every frame of the climb away.</summary>
    public float hideSpeed { get; private set; }

    public Vector3 lastPosition { get; private set; }

    public float stuckThreshold { get; set; } = 0.01f;

    private bool IsLaserOn => laserLine is { Enabled: true };

    protected override void OnCreated()
    {
        Listen(
            () => CoinsPool.OnNewCoinsGenerated += NewCoinsGenerated,
            () => CoinsPool.OnNewCoinsGenerated -= NewCoinsGenerated);
        Listen(
            () => CharacterManager.OnMainCharacterCreated += FindPlayer,
            () => CharacterManager.OnMainCharacterCreated -= FindPlayer);
        Listen(
            () => InputHandleManager.OnDetectorState += OnDetectorChangeState,
            () => InputHandleManager.OnDetectorState -= OnDetectorChangeState);
        Listen(
            () => BatteryScript.OnBatteryEnd += HideQuadcopter,
            () => BatteryScript.OnBatteryEnd -= HideQuadcopter);
        Listen(
            () => MainScript.OnDayDig += HideQuadcopter,
            () => MainScript.OnDayDig -= HideQuadcopter);
        Listen(
            () => CC_GamePlay.OnVehicleEnter += HideQuadcopter,
            () => CC_GamePlay.OnVehicleEnter -= HideQuadcopter);
    }

    protected override void OnEnabled()
    {
        // A drone that comes after the digger was announced would never hear of him.
        if (player is null && CharacterManager.MainCharacter is { } character)
            FindPlayer(character.Owner);
    }

    protected override void OnStart()
    {
        if (Settings.GetInt(SaveKeys.QuadcopterId) == 0)
        {
            Owner.Destroy();
            return;
        }

        rb = Owner.Get<PhysicsBody>();
        playerDetectorDepth = Settings.GetFloat(MapID.Key(SaveKeys.DetectorDepth));
        HideQuadcopter();
    }

    protected override void OnFrame()
    {
        if (player is null)
            return;

        switch (currentState)
        {
            case CopterState.hiden:
                Climb();
                break;
            case CopterState.idle:
                Wander();
                break;
            case CopterState.finding:
                Look();
                break;
            case CopterState.foundCoin:
                PointAtFind();
                break;
        }

        if (rb is not null)
            OnMoveQuadcopterSpeed?.Invoke(rb.Velocity.Length());
    }

    public void FindPlayer(SceneObject character) => player = character;

    public void OnDetectorChangeState(bool isOut)
    {
        if (isOut)
            ShowQuadcopter();
        else
            HideQuadcopter();
    }

    /// <summary>Comes down to the player from high above.</summary>
    public void ShowQuadcopter()
    {
        quadcopterBody?.Show();
        currentState = CopterState.idle;
        if (player is { } character)
            Owner.Position = new Vector3(character.Position.X, HideAltitude, character.Position.Z + ArrivalOffset);
        flightAltitude = ShownAltitude;
        OnShowQuadcopter?.Invoke();
        ShowLaserLine(false, Owner.Position.X, Owner.Position.Z);
    }

    /// <summary>Climbs away, faster and faster, and vanishes high up.</summary>
    public void HideQuadcopter()
    {
        currentState = CopterState.hiden;
        hideSpeed = 0;
        findingTimer = 0;
        flightAltitude = HideAltitude;
        OnHideQuadcopter?.Invoke();
    }

    public void ChangeState(CopterState state)
    {
        currentState = state;
        if (state == CopterState.foundCoin)
            OnStartMoveToFinding?.Invoke();
    }

    /// <summary>The laser from the drone to the ground at (x, z), and the mark there.</summary>
    public void ShowLaserLine(bool state, float x, float z)
    {
        var ground = new Vector3(x, 0, z);
        if (useLaser && laserLine is { } laser)
        {
            laser.Enabled = state;
            if (laser.Points is [_, _])
                (laser.Points[0], laser.Points[1]) = (Owner.Position, ground);
            else
                laser.Points.AddRange([Owner.Position, ground]);
        }

        if (useMark && mark is { } ring)
        {
            ring.Shown = state;
            ring.Position = ground with { Y = 0.2f };
        }
    }

    public float GetDistanceToTarget() => Vector3.Distance(Owner.Position, targetPosition);
}
