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

    /// <summary>The side of the surface that what is painted ahead goes to, and is clipped by.</summary>
    private const int AheadSize = 1024;

    private readonly GL _gl;
    private readonly GRContext _context;
    private readonly CanvasPainter _canvases = new();
    private SKSurface? _surface;
    private Vector2 _size;
    private uint _framebuffer;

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
        _canvases.Paint(_surface!.Canvas);
    }

    /// <summary>Sends what was painted to the graphics card.</summary>
    public void Flush()
    {
        _context.ResetContext();
        _context.Flush();
        RestoreState();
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
