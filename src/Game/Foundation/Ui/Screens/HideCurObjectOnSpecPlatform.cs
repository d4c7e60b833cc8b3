namespace Coilwalker.Game.Foundation;

/// <summary>Hides its object once, at creation, on the platforms that have no use for it.</summary>
public sealed class HideCurObjectOnSpecPlatform : Component
{
    public bool hideOnAndroid { get; init; }

    public bool hideOnIOS { get; init; }

    public bool hideOnPC { get; init; }

    protected override void OnCreated() => Owner.Shown &= Device.Platform switch
    {
        Platform.Android => !hideOnAndroid,
        Platform.Ios => !hideOnIOS,
        _ => !hideOnPC,
    };
}
