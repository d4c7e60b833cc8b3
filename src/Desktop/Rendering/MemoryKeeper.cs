namespace Coilwalker.Desktop.Rendering;

/// <summary>
/// Frees what the graphics card holds for things no longer drawn: now and then a little, and at a change of scene all
/// that the last scene left, after which the freed memory goes back to the system.
/// </summary>
internal sealed class MemoryKeeper(Renderer renderer, InterfacePainter ui)
{
    private const int FramesBetweenSweeps = 1800;

    private Scene? _shownScene;
    private int _framesToSweep;

    public void BeforeFrame()
    {
        bool isNewScene = _shownScene != Scenes.Active;
        if (!isNewScene && --_framesToSweep > 0)
            return;

        (_shownScene, _framesToSweep) = (Scenes.Active, FramesBetweenSweeps);
        renderer.Sweep();
        if (!isNewScene)
            return;

        // A new scene uploads what it needs as it is drawn.
        renderer.Sweep();
        ui.ForgetUnused();
        NativeHeap.GiveBack();
    }
}
