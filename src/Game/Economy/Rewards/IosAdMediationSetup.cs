namespace Coilwalker.Game.Economy;

/// <summary>On iPhones, lets the video service use the location and keeps it from pausing the game in the background.</summary>
[RunOrder(-20)]
public sealed class IosAdMediationSetup : Component
{
    protected override void OnStart()
    {
        if (Device.Platform == Platform.Ios)
            AdMediationApi.Options = AdMediationApi.Options with { CollectsLocation = true, PausesInBackground = false };
    }
}
