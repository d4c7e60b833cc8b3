namespace Coilwalker.Desktop.Rendering;

/// <summary>The depth of the scene as the sun sees it.</summary>
internal sealed unsafe class ShadowMap
{
    /// <summary>Pushes slanting casters back by as much as the blur of the look-ups reaches.</summary>
    private const float SlopeBias = 2;

    private readonly GL _gl;
    private readonly uint _size;
    private readonly uint _depth;
    private readonly uint _framebuffer;

    public ShadowMap(GL gl, int size)
    {
        (_gl, _size, _depth) = (gl, (uint)size, gl.GenTexture());
        Bind();
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, _size, _size, 0,
            PixelFormat.DepthComponent, PixelType.Float, null);
        GpuTexture.SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, _depth, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public int Size => (int)_size;

    /// <param name="kept">A wider map whose depths are copied in first, from its texel <paramref name="at"/> on.</param>
    /// <param name="at">Where this map's first texel lies in the kept one.</param>
    public void BeginDrawing(ShadowMap? kept = null, (int X, int Y) at = default)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.DepthMask(true);
        _gl.Clear(ClearBufferMask.DepthBufferBit);

        // The outermost texels stay clear, so that whatever lies beyond the map is lit.
        _gl.Viewport(0, 0, _size, _size);
        _gl.Scissor(1, 1, _size - 2, _size - 2);
        _gl.Enable(EnableCap.ScissorTest);
        if (kept is not null)
        {
            _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, kept._framebuffer);
            _gl.BlitFramebuffer(
                at.X, at.Y, at.X + (int)_size, at.Y + (int)_size, 0, 0, (int)_size, (int)_size,
                ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
            _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        }

        _gl.Enable(EnableCap.PolygonOffsetFill);
        _gl.PolygonOffset(SlopeBias, 1);
    }

    public void EndDrawing()
    {
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.PolygonOffsetFill);
        Bind();
    }

    private void Bind()
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + (int)Slot.ShadowMap);
        _gl.BindTexture(TextureTarget.Texture2D, _depth);
    }
}
