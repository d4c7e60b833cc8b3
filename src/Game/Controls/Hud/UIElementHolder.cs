namespace Coilwalker.Game.Controls;

/// <summary>Two buttons in one place, of which one is shown: the positive switches something on, the negative off.</summary>
public sealed record UIElementHolder(SceneObject holder, SceneObject PositiveElement, SceneObject NegativeElement)
{
    public void SwitchButtons(bool activated)
    {
        SetOnVisible(!activated);
        SetOffVisible(activated);
    }

    public void SetOnVisible(bool value) => PositiveElement.Shown = value;

    public void SetOffVisible(bool value) => NegativeElement.Shown = value;

    public void SetHolderVisivle(bool value) => holder.Shown = value;
}

/// <summary>The HUD's buttons that change with what the character is doing.</summary>
public sealed record GamePlayUIInterface
{
    public required UIElementHolder buttonHolderVehicle { get; init; }

    public required UIElementHolder buttonHolderDetector { get; init; }

    public required UIElementHolder buttonHolderRunHold { get; init; }

    public required UIElementHolder buttonHolderFlash { get; init; }

    /// <summary>The pedals of the tracked vehicle on a phone.</summary>
    public required UIElementHolder buttonHolderVehicleMovementV2 { get; init; }
}
