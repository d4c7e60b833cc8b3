namespace Coilwalker.Desktop.Rendering;

/// <summary>
/// Frees what the graphics card holds for things no longer drawn: now and then a little, and at a change of scene all
/// that the last scene left, before the next is built. Each time, and again once the new scene shows, what the C heap
/// and the managed heap have free goes back to the system.
/// </summary>
internal sealed class MemoryKeeper(Renderer renderer, InterfacePainter ui)
{
    private const int FramesBetweenSweeps = 1800;

    /// <summary>While the loading screen hides the new scene, the C heap is trimmed this often as its uploads come in.</summary>
    private const int FramesBetweenTrims = 8;

    private Scene? _shownScene;
    private int _framesToSweep;
    private bool _isRevealing;
    private bool _wasLoading;
    private Scene? _leaving;

    /// <summary>While the loading screen hides a scene that is being left, which is not drawn again.</summary>
    public bool IsLeaving => Scenes.IsLoading && _leaving == Scenes.Active;

    public void BeforeFrame()
    {
        // The loading screen covers the last scene's windows, which are no longer painted; their pictures leave the card
        // before the next scene is built, and are not paid for twice.
        if (Scenes.IsLoading && !_wasLoading)
        {
            // Pictures read from files are read again when they are next drawn: few of the last scene's are drawn in the next.
            Texture.LetGoOfFiles();
            // Nor are its music and loops heard again soon: they are unpacked anew if they are.
            Sound.ForgetSilentClips();
            ui.ForgetUnused();
            if (Canvases.HidesTheWorld)
            {
                // Nor is the last scene drawn again, so its meshes and textures leave the card too.
                _leaving = Scenes.Active;
                renderer.Sweep();
                renderer.Sweep();
            }

            NativeHeap.GiveBack();
        }

        _wasLoading = Scenes.IsLoading;

        if (_shownScene != Scenes.Active)
        {
            (_shownScene, _framesToSweep, _isRevealing) = (Scenes.Active, FramesBetweenSweeps, true);

            // A new scene uploads what it needs as it is drawn.
            renderer.Sweep();
            renderer.Sweep();
            ui.ForgetUnused();
            GiveBack();
            return;
        }

        // Building a scene leaves much behind, which is handed back on the frame before the loading screen lifts.
        if (_isRevealing && !Canvases.HidesTheWorld)
        {
            _isRevealing = false;
            GiveBack();
        }
        else if (_isRevealing && _framesToSweep % FramesBetweenTrims == 0)
        {
            NativeHeap.GiveBack();
        }

        if (--_framesToSweep > 0)
            return;

        _framesToSweep = FramesBetweenSweeps;
        renderer.Sweep();
        NativeHeap.GiveBack();
    }

    private static void GiveBack()
    {
        // The collector keeps the room that it has used, and only an aggressive collection hands it back.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBack();
    }
}
