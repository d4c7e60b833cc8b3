namespace Coilwalker.Game.Detecting;

// The older two-stick controller, which rides on the digger switched off for the parts of the game that still call it.
public sealed partial class MainScript
{
    /// <summary>Given by the scene, and put on the digger when he is announced.</summary>
    public DualJoystickPlayerControllerMy? controllerMy { get; internal set; }

    /// <summary>The same controller, by the name that the settings window's map view uses.</summary>
    public DualJoystickPlayerControllerMy? Controller => controllerMy;

    /// <summary>The first is the colour of an older stick that is pushed hard.</summary>
    public IReadOnlyList<Color> lightColor { get; internal set; } = [];

    private void MountOlderController(SceneObject character)
    {
        if (controllerMy is { } older && character.Get<DualJoystickPlayerControllerMy>() is null)
        {
            older.rotationTarget ??= character;
            older.animator ??= character.Get<Animator>();
            older.MainScript = this;
            character.Add(older);
        }
    }
}
