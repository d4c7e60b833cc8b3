/*
 * Holds a colour texture and its framebuffer at a fixed size, with a second, multisampled
 * framebuffer when samples are asked for. Drawing starts with BeginDrawing and ends with Resolve,
 * which brings the samples into the texture; until then a multisampled target's texture lacks what
 * was just drawn. Both leave their bindings in the context, so the order of calls among several
 * targets matters. A new size needs a new target.
 */
namespace Coilwalker.Desktop.Rendering;

/// <summary>An off-screen picture with depth, which cameras draw into; or with a stencil, which the UI is painted into.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _picture;
    private readonly uint _resolved;
    /// <summary>
    /// Equals _resolved when there are no samples; otherwise it is a framebuffer of its own, whose
    /// colour lies in a renderbuffer that shaders cannot sample.
    /// </summary>
    private readonly uint _drawn;
    private readonly List<uint> _storage = [];

    public RenderTarget(GL gl, Vector2 size, int samples, bool forTheInterface = false)
    {
        (_gl, Size) = (gl, size);
        gl.ActiveTexture(TextureUnit.Texture0 + (int)Slot.Picture);
        gl.BindTexture(TextureTarget.Texture2D, _picture = gl.GenTexture());
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, Width, Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        GpuTexture.SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _drawn = _resolved = gl.GenFramebuffer());
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, _picture, 0);

        if (samples > 0)
        {
            // Stays bound after this, so the colour, depth or stencil storage attached below goes
            // to the framebuffer that is drawn into, not to the resolved one.
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, _drawn = gl.GenFramebuffer());
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }

        if (forTheInterface)
            Attach(FramebufferAttachment.StencilAttachment, InternalFormat.StencilIndex8, samples);
        else
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    public Vector2 Size { get; }

    /// <summary>The framebuffer that holds the finished picture.</summary>
    public uint Framebuffer => _resolved;

    /// <summary>The texture of the finished picture.</summary>
    public uint Picture => _picture;

    private uint Width => (uint)Size.X;

    private uint Height => (uint)Size.Y;

    public void BeginDrawing()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _drawn);
        _gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Copies another target's picture and depth, of the same size, into this one, and leaves this one bound.</summary>
    public void CopyFrom(RenderTarget other)
    {
        (int width, int height) = ((int)Width, (int)Height);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, other._drawn);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _drawn);
        // Blits between the drawn framebuffers, before any resolve, so multisampled targets must
        // have equal sample counts. Depth can only be blitted with the nearest filter.
        _gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit,
            BlitFramebufferFilter.Nearest);
        BeginDrawing();
    }

    /// <summary>Leaves the finished picture bound, both as the framebuffer and in the picture slot.</summary>
    public void Resolve()
    {
        // Without samples the drawing already went into the texture, and there is nothing to copy.
        if (_drawn != _resolved)
        {
            (int width, int height) = ((int)Width, (int)Height);
            _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _drawn);
            _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _resolved);
            _gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _resolved);
        _gl.ActiveTexture(TextureUnit.Texture0 + (int)Slot.Picture);
        _gl.BindTexture(TextureTarget.Texture2D, _picture);
    }

    public void Dispose()
    {
        // Without samples both names are the same; OpenGL ignores a name that is already deleted.
        _gl.DeleteFramebuffers([_drawn, _resolved]);
        _gl.DeleteTexture(_picture);
        _storage.ForEach(_gl.DeleteRenderbuffer);
    }

    /// <summary>
    /// Works on whichever framebuffer is bound, so bind the right one first. Zero samples give
    /// ordinary single-sample storage.
    /// </summary>
    private void Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        _storage.Add(_gl.GenRenderbuffer());
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _storage[^1]);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, Width, Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, _storage[^1]);
    }
}
