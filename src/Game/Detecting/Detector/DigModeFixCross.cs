namespace Coilwalker.Game.Detecting;

/// <summary>Holds the pinpointer's crosses in the dig view, and takes them all down when the view closes.</summary>
public sealed class DigModeFixCross : Component
{
    /// <summary>The dig view's detector, which owns the crosses.</summary>
    public MetalDetectorScript? mds { get; set; }

    protected override void OnDisabled()
    {
        if (mds is null)
            return;

        foreach (PointerCross cross in mds.PointerCrosses)
            cross.ResetPin();
        mds.CurPinnedTargets = [];
    }
}
