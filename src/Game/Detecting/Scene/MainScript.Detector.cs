namespace Coilwalker.Game.Detecting;

// What the detectors ask of the scene.
public sealed partial class MainScript
{
    /// <summary>The discrimination button's face with discrimination off, then on.</summary>
    public IReadOnlyList<Sprite> buttonsSprites { get; internal set; } = [];

    /// <summary>Null in the camp.</summary>
    public BatteryScript? BatteryScript => field ??= Owner.Get<BatteryScript>();
}
