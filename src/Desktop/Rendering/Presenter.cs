namespace Coilwalker.Desktop.Rendering;

/// <summary>
/// Puts finished pictures on the screen from a thread of its own. A software renderer finishes each picture and copies
/// it to the window on the processor, and meanwhile the game goes on with its next frame instead of waiting.
/// </summary>
internal sealed class Presenter : IDisposable
{
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(1);

    /// <summary>A picture that takes longer than this to reach the screen is reported, as each such wait again is.</summary>
    private static readonly TimeSpan SlowShowing = TimeSpan.FromSeconds(5);

    private readonly GlxContext _context;
    private readonly Quality _quality;
    private readonly Thread _thread;
    private readonly SemaphoreSlim _ready = new(0, 1);
    private readonly SemaphoreSlim _waiting = new(0);
    private readonly ManualResetEventSlim _idle = new(initialState: true);
    private (uint Texture, nint Fence, Vector2 Size) _next;
    private bool _isStarted;
    private volatile bool _isStopping;

    private Presenter(GlxContext context, Quality quality)
    {
        (_context, _quality) = (context, quality);
        _thread = new Thread(Run) { Name = "Presenter", IsBackground = true };
    }

    /// <summary>A presenter for the window of the context current on this thread; null where there can be none.</summary>
    public static Presenter? Start(Quality quality)
    {
        if (GlxContext.ShareCurrent() is not { } context)
            return null;

        var presenter = new Presenter(context, quality);
        presenter._thread.Start();
        presenter._ready.Wait();
        if (presenter._isStarted)
            return presenter;

        presenter.Dispose();
        return null;
    }

    /// <summary>Waits until the picture last handed over is on the screen, so that it may be drawn over again.</summary>
    public void WaitUntilShown()
    {
        // The picture may not be drawn over before it is shown, so the game can only wait; but a driver that has stuck
        // is told in the log instead of hanging the game without a word.
        while (!_idle.Wait(SlowShowing))
            Log.Warning($"A picture has waited over {((int)SlowShowing.TotalSeconds).ToText()} s to reach the screen.");
    }

    /// <summary>
    /// Shows a picture once the graphics work before the fence is done. It must not be drawn into again before
    /// <see cref="WaitUntilShown"/> returns.
    /// </summary>
    public void Show(uint texture, nint fence, Vector2 size)
    {
        WaitUntilShown();
        _next = (texture, fence, size);
        _idle.Reset();
        _waiting.Release();
    }

    public void Dispose()
    {
        _isStopping = true;
        if (_thread.IsAlive)
        {
            _waiting.Release();
            _thread.Join();
        }

        _context.Dispose();
    }

    private void Run()
    {
        if (!_context.MakeCurrent())
        {
            _ready.Release();
            return;
        }

        GL gl = GlLoader.Load();
        uint vertices = gl.GenVertexArray();
        try
        {
            ShaderProgram shader = new ShaderLibrary(gl, _quality).Use("screen.vert", "shown.frag");
            _isStarted = true;
            _ready.Release();
            while (true)
            {
                _waiting.Wait();
                if (_isStopping)
                    break;

                ShowNext(gl, shader, vertices);
                _idle.Set();
            }
        }
        catch (InvalidOperationException failure) when (!_isStarted)
        {
            Log.Warning($"Pictures are shown without a thread of their own: {failure.Message}");
            _ready.Release();
        }
        finally
        {
            gl.DeleteVertexArray(vertices);
            _context.Release();
            _idle.Set();
        }
    }

    private void ShowNext(GL gl, ShaderProgram shader, uint vertices)
    {
        (uint texture, nint fence, Vector2 size) = _next;
        ulong nanoseconds = (ulong)LongestWait.Ticks * 100;
        while (gl.ClientWaitSync(fence, SyncObjectMask.Bit, nanoseconds) == GLEnum.TimeoutExpired && !_isStopping)
        {
        }

        gl.DeleteSync(fence);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        shader.Use();
        gl.ActiveTexture(TextureUnit.Texture0 + (int)Slot.Picture);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.BindVertexArray(vertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        _context.SwapBuffers();
    }
}
