using SkiaSharp;

namespace Coilwalker.Desktop.Rendering;

/// <summary>Paints the UI over the 3D picture, with Skia on the window's own OpenGL context.</summary>
internal sealed class InterfacePainter : IDisposable
{
    private const int StencilBits = 8;
    private const long CacheBytes = 64 << 20;

    /// <summary>
    /// Skia keeps the pixels that it unpacks to put a picture on the graphics card, though it draws from the card's copy
    /// from then on; so little room is left for them.
    /// </summary>
    private const long UnpackedBytes = 2 << 20;
    private const uint SkiaTextureUnits = 16;

    /// <summary>
    /// A picture unpacked ahead is held until it is on the card; larger ones, such as the loading screen's, come one at a
    /// time as they are drawn, as they seldom come many at once.
    /// </summary>
    private const long LargestUnpackedAhead = 1 << 20;

    /// <summary>The side of the surface that what is painted ahead goes to, and is clipped by.</summary>
    private const int AheadSize = 1024;

    private readonly GL _gl;
    private readonly GRContext _context;
    private readonly CanvasPainter _canvases = new();
    private SKSurface? _surface;
    private Vector2 _size;
    private uint _framebuffer;
    private bool _holdsUnpacked;

    public InterfacePainter(GL gl)
    {
        _gl = gl;
        _context = GRContext.CreateGl() ?? throw new HostException("Cannot draw: the OpenGL driver lacks what the UI needs.");
        _context.SetResourceCacheLimit(CacheBytes);
        SKGraphics.SetResourceCacheTotalByteLimit(UnpackedBytes);
    }

    /// <summary>
    /// Paints the UI, which Skia only records until <see cref="Flush"/>: so the painting can go on while the renderer is
    /// still busy with the picture beneath, and reach the screen after it.
    /// </summary>
    /// <param name="framebuffer">What the UI goes into: the window's own unless another is named.</param>
    public void Paint(Vector2 size, uint framebuffer = 0)
    {
        // What is painted ahead is flushed at once, so it goes first, before anything is recorded for the screen.
        if (_canvases.HasPaintAhead)
            PaintAhead();

        // Skia's idea of the OpenGL state is out of date whenever the renderer has drawn since its last flush.
        _context.ResetContext();
        if (_surface is null || size != _size || framebuffer != _framebuffer)
            Resize(size, framebuffer);
        UnpackAhead();
        _canvases.Paint(_surface!.Canvas);
    }

    /// <summary>Sends what was painted to the graphics card.</summary>
    public void Flush()
    {
        _context.ResetContext();
        _context.Flush();
        RestoreState();

        // What was unpacked ahead is on its way to the card by now, so the room that it took is given back.
        if (_holdsUnpacked)
            SKGraphics.SetResourceCacheTotalByteLimit(UnpackedBytes);
        _holdsUnpacked = false;
    }

    /// <summary>
    /// Skia unpacks a picture as it first draws it, one after another: a window that opens with a dozen of them took a
    /// whole frame. Those that this frame draws for the first time are unpacked beforehand instead, side by side, into
    /// the room where Skia looks for them first.
    /// </summary>
    private void UnpackAhead()
    {
        IReadOnlyList<SKImage> firstDrawn = _canvases.FirstDrawn();

        // While a scene is built behind the loading screen, memory is at its fullest: what little is drawn then comes one
        // picture at a time.
        if (firstDrawn.Count < 2 || Scenes.IsLoading)
            return;

        List<SKImage> pictures = [.. firstDrawn.Where(picture => picture.Info.BytesSize64 <= LargestUnpackedAhead)];
        if (pictures.Count < 2)
            return;

        SKGraphics.SetResourceCacheTotalByteLimit(UnpackedBytes + pictures.Sum(picture => picture.Info.BytesSize64));
        _holdsUnpacked = true;
        Parallel.ForEach(pictures, static picture =>
        {
            using var pixel = new SKBitmap(1, 1);
            picture.ReadPixels(pixel.PeekPixels(), 0, 0, SKImageCachingHint.Allow);
        });
    }

    private void PaintAhead()
    {
        _context.ResetContext();
        using var unseen = SKSurface.Create(_context, budgeted: false, new SKImageInfo(AheadSize, AheadSize));
        _canvases.PaintAhead(unseen.Canvas);
        _context.Flush();
        RestoreState();
    }

    /// <summary>
    /// Lets the pictures of windows no longer open leave the graphics card, and the unpacked copies that Skia made to
    /// put them there; those still shown come back at once.
    /// </summary>
    public void ForgetUnused()
    {
        _context.PurgeUnlockedResources(scratchResourcesOnly: false);
        SKGraphics.PurgeResourceCache();
        _canvases.ForgetDrawn();
    }

    public void Dispose()
    {
        _canvases.Dispose();
        _surface?.Dispose();
        _context.Dispose();
    }

    private void Resize(Vector2 size, uint framebuffer)
    {
        var target = new GRGlFramebufferInfo(framebuffer, SKColorType.Rgba8888.ToGlSizedFormat());
        using var window = new GRBackendRenderTarget((int)size.X, (int)size.Y, 0, StencilBits, target);
        _surface?.Dispose();
        _surface = SKSurface.Create(_context, window, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        (_size, _framebuffer) = (size, framebuffer);
    }

    /// <summary>Undoes those of Skia's changes that the renderer does not set for itself.</summary>
    private void RestoreState()
    {
        for (uint unit = 0; unit < SkiaTextureUnits; unit++)
            _gl.BindSampler(unit, 0);

        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Disable(EnableCap.FramebufferSrgb);
        _gl.Enable(EnableCap.Multisample);
        _gl.ColorMask(true, true, true, true);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        _gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }
}
