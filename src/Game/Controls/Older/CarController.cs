namespace Coilwalker.Game.Controls;

/// <summary>
/// The earlier cars, driven through the older two-stick controller: one per scene, on the "Scripts" object. A door's
/// trigger makes its car the current one; the car button then seats the digger, who drives the car as if he walked,
/// only faster, and lets him out again by the door he came in by, unless something stands in front of it.
/// </summary>
public sealed partial class CarController : Component
{
    /// <summary>The car button's words, the same as for the vehicles of today.</summary>
    public const int GetInWord = 607, GetOutWord = 608;
    public const int DoorBlockedWord = Vehicle.NoWayOutHint;

    public DualJoystickPlayerControllerMy? controllerMy { get; set; }

    /// <summary>Marks the old holes around the digger afresh when he gets in.</summary>
    public GridPool_v3? gridsPool { get; set; }

    /// <summary>The walking speed, given back on getting out.</summary>
    public float speed { get; set; } = 6;

    /// <summary>The speed while driving.</summary>
    public float speedMax { get; set; } = 10;

    /// <summary>The car within reach, or none.</summary>
    public SceneObject? curCar { get; private set; }

    public bool flyCur { get; private set; }

    /// <summary>The door that the digger came to, and leaves by.</summary>
    public SceneObject? Door { get; private set; }

    /// <summary>The object of the current car that carries its solid body.</summary>
    public SceneObject? carPhisics { get; private set; }

    /// <summary>On the digger: it carries the car's body while he drives.</summary>
    public SceneObject? vehiclePhisics { get; set; }

    /// <summary>The digger's body, which is out of sight while he sits in a car on the ground.</summary>
    public SceneObject? body { get; set; }

    public IReadOnlyList<SceneObject> lampsCur { get; private set; } = [];

    /// <summary>[0] get in, [1] get out, [2] the door is blocked.</summary>
    public IReadOnlyList<SceneObject> carIcons { get; set; } = [];

    /// <summary>The detector's own buttons, which have no use in a car.</summary>
    public IReadOnlyList<SceneObject> detectorIcons { get; set; } = [];

    public bool doorBlock { get; private set; }

    /// <summary>The way in or out is under way, and the button waits for it.</summary>
    public bool workRoutine { get; private set; }

    private SceneObject? Digger => controllerMy?.rotationTarget;

    private bool IsNight => MainScript.instance is { Day: 0 };

    /// <summary>The car button: gets in when the way in is offered, and otherwise out, if the door is free.</summary>
    public void ActionCar()
    {
        if (curCar is null || workRoutine || controllerMy is null)
            return;

        if (carIcons.ElementAtOrDefault(0) is { Shown: true })
        {
            controllerMy.SetDetectorCur(false);
            if (!flyCur)
                SetBodyShown(false);
            SetCapsule(false);
            StartRoutine(MooveInCar());
        }
        else if (doorBlock)
        {
            controllerMy.ShowMessage(Word(DoorBlockedWord));
        }
        else
        {
            if (!flyCur)
                curCar.SetParent(null);
            StartRoutine(MooveOutCar());
        }
    }

    /// <summary>The car within reach, or none; a car tagged as one gives its engine and its door's knocks.</summary>
    public void SetCurCar(SceneObject? car, bool fly, SceneObject? door, SceneObject? physics, IReadOnlyList<SceneObject>? lamps)
    {
        (curCar, flyCur, Door, carPhisics, lampsCur) = (car, fly, door, physics, lamps ?? []);
        if (car is null || !car.HasTag(Tags.Cars))
            return;

        engineSource = car.Get<SoundSource>();
        impactSource = door?.Get<SoundSource>();
    }

    public void SetWorkRoutine(bool status, bool alsoTheController)
    {
        workRoutine = status;
        if (alsoTheController)
            controllerMy?.SetWorkRoutineCar(status);
    }

    public bool GetFlyStatus() => flyCur;

    private void SetBodyShown(bool shown)
    {
        if (body?.Get<Character>() is { } character)
            character.SetVisible(shown);
        else
            body?.Shown = shown;
    }

    private void SetCapsule(bool enabled)
    {
        if (Digger?.Get<CapsuleCollider>() is { } capsule)
            capsule.Enabled = enabled;
    }

    private static string Word(int id) => LanguageScript.singleton?.GetTranslation(id) ?? "";
}
