namespace Coilwalker.Game.Foundation;

// The two detectors of a scene where the player searches.
public sealed partial class SaveAndLoad
{
    public const int DigModeDetectorSlot = 0;
    public const int WalkingDetectorSlot = 1;

    /// <summary>The dig view's detector, then the one on the carried coil; either may be missing.</summary>
    public MetalDetectorScript?[] MetalDetector { get; } = new MetalDetectorScript?[2];

    /// <summary>A detector's new depth or error is the scene's detectors' at once, without waiting for a scene to start.</summary>
    private void RefreshDetectors(string name)
    {
        if (name is not (SaveKeys.DetectorDepth or SaveKeys.DetectorError))
            return;

        float stored = Settings.GetFloat(MapID.Key(name));
        foreach (MetalDetectorScript? detector in MetalDetector)
        {
            if (detector is null)
                continue;

            if (name == SaveKeys.DetectorDepth)
                detector.DetectorDepth = stored;
            else
                detector.DetectorError = stored;
        }
    }
}
