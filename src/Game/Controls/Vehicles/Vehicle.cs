namespace Coilwalker.Game.Controls;

/// <summary>
/// What every vehicle shares: the seat and its limb targets, the exit points, the lamps, the scene's fuel tank and the
/// shop's figures. Each kind moves in its own way; the character's driving state seats the driver, passes the sticks on
/// and lets him out once the vehicle says so.
/// </summary>
public abstract class Vehicle : Component, IVehicle
{
    /// <summary>"Every way out is blocked."</summary>
    public const int NoWayOutHint = 106;

    public const string SeatName = "CharacterSittingPosition";
    public const string ExitPointsName = "ExitPointsHolder";
    public const string LightsName = "Lights";

    private const float HintSeconds = 3;

    /// <summary>Whether the character may get in or out has changed.</summary>
    public delegate void AccessManipulationEvent(bool hasAccess);

    public delegate void CharacterEntranceEvent();

    public event AccessManipulationEvent? OnEventAccessChanged;

    public event CharacterEntranceEvent? OnEventCanCharacterOut;

    /// <summary>Declared for whoever wants to know; no vehicle raises it.</summary>
    public event CharacterEntranceEvent? OnEventCharacterIn { add { } remove { } }

    public Character? character { get; protected set; }

    public VehicleType type { get; init; }

    public VehicleType Type => type;

    public int HandleVariant { get; set; } = 1;

    public bool IsActive { get; protected set; }

    /// <summary>The tank had fuel when last asked.</summary>
    public bool fuel { get; protected set; } = true;

    public FuelScript? fuelScript { get; private set; }

    public PhysicsBody Rigidbody => rb;

    /// <summary>Kinematic while nobody drives.</summary>
    protected PhysicsBody rb { get; private set; } = null!;

    public BoxCollider? collisionCollider { get; private set; }

    public SceneObject? CharacterSeat { get; private set; }

    public IReadOnlyList<SceneObject> CharacterLimbsIKTarget { get; private set; } = [];

    public bool HasLimbsConfig => CharacterLimbsIKTarget.Count > 0;

    /// <summary>Whether the character may get in or out now.</summary>
    public bool hasAEM { get; private set; } = true;

    public bool HasAccessEntryManipulation => hasAEM;

    public bool IsMovementBlocked { get; set; }

    public Vector3 CharacterExitPosition { get; protected set; }

    public SceneObject? exitPointsHolder { get; private set; }

    public IReadOnlyList<SceneObject> exitPoints { get; private set; } = [];

    public SceneObject? lightsHolder { get; private set; }

    /// <summary>The item code's digits, from the object's name: "1700" for "Vehicle1700".</summary>
    public string vehicleName { get; private set; } = "";

    public float forwardSpeedMultipler { get; protected set; }

    public float backwardSpeedMultipler { get; protected set; }

    public float rotationSpeedMultipler { get; protected set; }

    public float accelerationMultipler { get; protected set; }

    public float fuelConsumptionMultipler { get; protected set; }

    /// <summary>The brake's grip while the driver lets go of the controls.</summary>
    public float frictionBreakOn { get; protected set; }

    /// <summary>The grip in force.</summary>
    public float frictionBreak { get; protected set; } = 1;

    public float frictionBreakOff { get; protected set; } = 1;

    /// <summary>The last move input: for the ground vehicles, its y drives.</summary>
    public Vector2 handleInputLeft { get; protected set; }

    /// <summary>The last turn input.</summary>
    public Vector2 handleInputRight { get; protected set; }

    /// <summary>A closed cab, when the template has one that can be hidden.</summary>
    public SceneObject? cabineObj { get; init; }

    public bool isCabine { get; private set; }

    /// <summary>The driver sits in a closed cab and is not to be seen.</summary>
    public bool IsCabine => isCabine = type != VehicleType.AirBaloon && (cabineObj is null || cabineObj.IsActive);

    /// <summary>Finds its parts and the scene's tank; each kind calls it as the scene starts.</summary>
    public void Init()
    {
        fuelScript = Scenes.FindTagged(Tags.MainScripts)?.Get<FuelScript>();
        if (fuelScript is null)
        {
            // Where there is no tank the vehicle only stands on show.
            Log.Warning($"Vehicle: {Owner.Name} ({GetType().Name}) FuelScript not found;");
            hasAEM = false;
        }

        collisionCollider = Owner.Get<BoxCollider>();
        rb = Owner.GetOrAdd<PhysicsBody>();
        rb.IsKinematic = true;

        CharacterSeat = Owner.Find(SeatName);
        if (CharacterSeat is { Children.Count: > 0 } seat)
            CharacterLimbsIKTarget = [.. seat.Children];

        exitPointsHolder = Owner.Find(ExitPointsName);
        exitPoints = exitPointsHolder is null ? [] : [.. exitPointsHolder.Children];
        lightsHolder = Owner.Find(LightsName);
    }

    /// <summary>Reads the shop's figures for the item code in the object's name; a missing figure is 0.</summary>
    public virtual void SetVehicleParameters()
    {
        vehicleName = new string([.. Owner.Name.Where(char.IsAsciiDigit)]);
        forwardSpeedMultipler = ShopFigure("ForwardSpeedMultipler") / 100;
        backwardSpeedMultipler = ShopFigure("BackwardSpeedMultipler") / 100;
        rotationSpeedMultipler = ShopFigure("RotationSpeedMultipler") / 100;
        frictionBreakOn = ShopFigure("FrictionBreak");
        accelerationMultipler = ShopFigure("AccelerationMultipler") / 100;
        fuelConsumptionMultipler = ShopFigure("FuelConsumption") / 100;
    }

    public virtual void CharacterEnter(Character c)
    {
        if (fuelScript is not null)
        {
            fuelScript.OnFuelAdd -= FuelAdd;
            fuelScript.OnFuelEnd -= FuelEnd;
            fuelScript.OnFuelAdd += FuelAdd;
            fuelScript.OnFuelEnd += FuelEnd;
        }

        CameraController.TargetFollowTo = Owner;
        ActivateVehicle();
        rb.IsKinematic = false;

        character = c;
        c.Collider.Enabled = false;
        c.Rigidbody.IsKinematic = true;
        c.Rigidbody.Interpolates = false;
        c.Rigidbody.Frozen = FrozenAxes.All;
        c.Owner.SetParent(CharacterSeat ?? Owner, keepWorldPose: false);
        c.Owner.LocalPosition = Vector3.Zero;
        c.Owner.LocalRotation = Quaternion.Identity;
    }

    public virtual void ActivateVehicle()
    {
        if (fuelScript is { } tank)
        {
            tank.vehicleFuelConsumptionMultimpler = fuelConsumptionMultipler;
            tank.CheckFuel();
            tank.isEnabled = true;
        }

        IsActive = true;
        fuel = fuelScript?.fuel ?? false;
    }

    public virtual void DeactivateVehicle()
    {
        fuelScript?.isEnabled = false;
        IsActive = false;
        fuel = fuelScript?.fuel ?? false;
    }

    /// <summary>Stops to let the driver out when a way out is free; otherwise says that none is.</summary>
    public virtual void TryExit(Character character)
    {
        if (GetExitPoint() is not null)
            DeactivateVehicle();
        else
            HintManager.instance?.ShowHint(NoWayOutHint, HintSeconds);
    }

    /// <summary>The first exit point, in order, that nothing stands in; null when all are blocked.</summary>
    public SceneObject? GetExitPoint() =>
        exitPoints.FirstOrDefault(point => point.Get<VehicleDoorLockStatus>() is not { CanExit: false });

    public virtual void CharacterExit(Character c)
    {
        if (GetExitPoint() is not { } exit)
        {
            HintManager.instance?.ShowHint(NoWayOutHint, HintSeconds);
            return;
        }

        c.Owner.SetParent(null, keepWorldPose: false);
        c.Owner.Position = exit.Position;
        c.Owner.Rotation = Quaternion.Facing(exit.Forward.XZ.AtHeight());
        CharacterExitPosition = exit.Position;

        if (fuelScript is not null)
        {
            fuelScript.OnFuelAdd -= FuelAdd;
            fuelScript.OnFuelEnd -= FuelEnd;
        }

        c.Collider.Enabled = true;
        c.Rigidbody.IsKinematic = false;
        c.Rigidbody.Interpolates = true;
        c.Rigidbody.Frozen = FrozenAxes.Rotation | FrozenAxes.PositionY;
        rb.IsKinematic = true;
        c.Abilities?.CanSearch = true;
        CameraController.TargetFollowTo = c.Owner;
        character = null;
        SetLightsOn(false);
    }

    public virtual void ApplyHandle(Vector2 move, Vector2 turn)
    {
        character?.Owner.LocalRotation = Quaternion.Identity;
        handleInputLeft = move;
        handleInputRight = turn;
    }

    public virtual void ApplyDrive()
    {
    }

    public virtual void FuelAdd()
    {
        if (IsActive)
            fuel = true;
    }

    public virtual void FuelEnd()
    {
        if (IsActive)
            fuel = false;
    }

    public virtual void SetLightsOn(bool value) => lightsHolder?.Shown = value;

    public virtual void AccessChange(bool value)
    {
        hasAEM = value && fuelScript is not null;
        OnEventAccessChanged?.Invoke(hasAEM);
    }

    /// <summary>Tells the driving state that the vehicle is ready to let the driver out.</summary>
    public void CharacterCanExitExecuteEvent() => OnEventCanCharacterOut?.Invoke();

    /// <summary>Hands this vehicle's thirst to the tank.</summary>
    public void FuelConsumpt() => fuelScript?.vehicleFuelConsumptionMultimpler = fuelConsumptionMultipler;

    protected void ShowHint(int wordId) => HintManager.instance?.ShowHint(wordId, HintSeconds);

    private float ShopFigure(string figure) =>
        XMLItems.xml.getShopData("Vehicle" + vehicleName + figure).ToFloat() ?? 0;
}
