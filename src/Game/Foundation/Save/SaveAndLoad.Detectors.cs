namespace Coilwalker.Game.Foundation;

// The two detectors of a scene where the player searches.
public sealed partial class SaveAndLoad
{
    public const int DigModeDetectorSlot = 0;
    public const int WalkingDetectorSlot = 1;

    /// <summary>The dig view's detector, then the one on the carried coil; either may be missing.</summary>
    public MetalDetectorScript?[] MetalDetector { get; } = new MetalDetectorScript?[2];
}
