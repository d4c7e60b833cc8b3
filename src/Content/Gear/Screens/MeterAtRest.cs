namespace Coilwalker.Content.Gear;

/// <summary>
/// The needle meter as it looks with nothing under the coil: the needle lies at the start of its scale, as a real
/// needle does, instead of vanishing, and the battery gauge shows only where a battery is fitted, so that the
/// tutorial's detector has no empty gauge beside the battery's sign.
/// </summary>
public sealed class MeterAtRest : Component
{
    /// <summary>The needle's positions, of which the reading shows one at most.</summary>
    public required SceneObject Needles { get; init; }

    public required SceneObject Resting { get; init; }

    public required SceneObject BatteryGauge { get; init; }

    public required DetectorDisplay Display { get; init; }

    protected override void OnLateFrame()
    {
        BatteryGauge.Shown = Display.BatteryScript is not null;
        bool moved = false;
        foreach (SceneObject position in Needles.Children)
            moved |= position.Shown;
        Resting.Shown = !moved;
    }
}
