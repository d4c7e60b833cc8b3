namespace Coilwalker.Game.Controls;

// The screen of the carried detector, which every model lays out in its own way.
public sealed partial class GamePlayUI
{
    /// <summary>Followed by the detector's id. The first detector's screen is built in, as the tutorial needs it.</summary>
    public const string DetectorScreenPath = "DetectorScreens/DisplayDetector";

    private void BuildDetectorScreen()
    {
        int model = CurrentItem.Detector.Id;
        string path = DetectorScreenPath + model.ToText();
        Template? template = model == CurrentItem.Detector.DefaultId
            ? Assets.BuiltIn.Load<Template>(path)
            : BundleResources.Load<Template>(path) ?? Assets.BuiltIn.Load<Template>(DetectorScreenPath + CurrentItem.Detector.DefaultId.ToText());
        if (template?.Build() is not { } screen || screen.Get<DetectorDisplay>() is not { } display)
            return;

        displayUIHolder = screen;
        display.BatteryScript = Owner.Get<BatteryScript>();
        display.Initialize(uiHolder);
    }
}
