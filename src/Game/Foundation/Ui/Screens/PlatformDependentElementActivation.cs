namespace Coilwalker.Game.Foundation;

/// <summary>Lets its object be shown on some platforms only; on the others it hides again each time.</summary>
public sealed class PlatformDependentElementActivation : Component
{
    public bool visibleOnAndroid { get; init; } = true;

    public bool visibleOnIOS { get; init; } = true;

    public bool visibleOnPC { get; init; } = true;

    protected override void OnEnabled() => Owner.Shown = Device.Platform switch
    {
        Platform.Android => visibleOnAndroid,
        Platform.Ios => visibleOnIOS,
        _ => visibleOnPC,
    };
}
