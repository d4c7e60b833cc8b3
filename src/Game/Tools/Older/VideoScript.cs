namespace Coilwalker.Game.Tools;

/// <summary>
/// The rest of the film set: the whole catalogue counts as found, the digger can be set running on the spot in one
/// direction, and a globe on show can be spun.
/// </summary>
public sealed class VideoScript : Component
{
    /// <summary>Every find of the catalogue, the tutorial's coin and the quests' targets among them.</summary>
    public const int LastCatalogueFind = 265;

    private static readonly Vector3 RunningInput = new(-1, 0, -1);

    /// <summary>The older controller, for the digger's animator and the body that it turns.</summary>
    public DualJoystickPlayerControllerMy? moveScript { get; set; }

    public Vector3 leftJoystickInput { get; private set; }

    public float speedP { get; set; } = 6;

    public bool letsGo { get; set; }

    public bool rotate { get; set; }

    /// <summary>Degrees about the world's up in each physics step.</summary>
    public float rotateStep { get; set; }

    public SceneObject? Sphere { get; set; }

    /// <summary>Marks every find of the catalogue as found, in the save as it stands, without the map's suffix.</summary>
    public static void SetCoins()
    {
        for (int id = 0; id <= LastCatalogueFind; id++)
            Settings.SetInt(SaveKeys.FindCoin(id), 1);
    }

    protected override void OnStart() => SetCoins();

    protected override void OnPhysicsStep()
    {
        if (letsGo && moveScript is { } older)
        {
            leftJoystickInput = Owner.Rotation * RunningInput * speedP;
            older.animator?.Set("isRunning", true);
            older.animator?.Set("speed", leftJoystickInput.Length());
            if (older.rotationTarget is { } body)
                body.Rotation = body.Rotation.Mix(Quaternion.Facing(leftJoystickInput.XZ.AtHeight(), Vector3.Up), speedP * Clock.Delta);
        }

        if (rotate && Sphere is { } sphere)
            sphere.Rotation = Quaternion.FromAngles(0, rotateStep, 0) * sphere.Rotation;
    }
}
