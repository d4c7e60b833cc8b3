using System.Runtime.InteropServices;

namespace Coilwalker.Desktop.Rendering;

/// <summary>
/// What a still view shows beyond its shadows and lamps, drawn once into a picture of its own and kept. Each frame
/// copies it, colour and depth, and draws the rest over it: what is near, what moves or sways, and what is blended.
/// The kept picture is drawn afresh as soon as the view, the light or anything in it is not as it was then, so it shows
/// just what a frame drawn whole would show.
/// </summary>
internal sealed class KeptDistance(GL gl, Quality quality) : IDisposable
{
    private Look _keptLook;
    private RenderTarget? _picture;
    private bool _isUsed;

    public DistantCopies Copies { get; } = new();

    /// <summary>Copies the kept picture into the target, drawing it afresh first unless all is as it was.</summary>
    /// <param name="lighting">What the pass has of shadows and lamps, which the distant copies go without.</param>
    public void CopyInto(RenderTarget target, in SceneUniforms scene, Vector4 backdrop, BatchPainter painter, Features lighting)
    {
        _isUsed = true;
        var look = Look.Of(scene, backdrop, World.Current.Stage.Atmosphere?.Snow ?? 0);
        if (_picture?.Size != target.Size || !look.Matches(_keptLook) || !Copies.AreKept())
            Redraw(target.Size, look, painter, lighting & ~(Features.Shadowed | Features.Lamps | Features.SingleLamp));
        target.CopyFrom(_picture!);
    }

    /// <summary>Lets the kept picture go if it has not been used since the last sweep.</summary>
    public void Sweep()
    {
        if (!_isUsed)
            Dispose();
        _isUsed = false;
    }

    public void Dispose()
    {
        _picture?.Dispose();
        _picture = null;
        Copies.Forget();
    }

    private void Redraw(Vector2 size, in Look look, BatchPainter painter, Features lighting)
    {
        if (_picture?.Size != size)
        {
            _picture?.Dispose();
            _picture = new RenderTarget(gl, size, quality.Samples);
        }

        _picture.BeginDrawing();
        gl.DepthMask(true);
        gl.ClearColor(look.Backdrop.X, look.Backdrop.Y, look.Backdrop.Z, look.Backdrop.W);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        foreach (DistantCopies.Part part in Copies.Parts)
        {
            if (part.Distant > 0)
                painter.Paint(part.Batch, Copies.Distant(part), lighting);
        }

        Copies.Keep();
        _keptLook = look;
    }

    /// <summary>All of a frame's light that the kept copies take: the time, the wind, the shadows and lamps are left out.</summary>
    private struct Look
    {
        public SceneUniforms Scene;
        public Vector4 Backdrop;
        public float Snow;

        public static Look Of(SceneUniforms scene, Vector4 backdrop, float snow)
        {
            scene.Time = 0;
            scene.Wind = Vector2.Zero;
            scene.WorldToShadow = default;
            scene.ShadowOffset = 0;
            scene.ShadowBlur = 0;
            scene.LampCount = 0;
            scene.Lamps = default;
            scene.Stars = 0;
            scene.CloudCover = 0;
            scene.Clouds = Vector3.Zero;
            scene.Zenith = Vector3.Zero;
            return new Look { Scene = scene, Backdrop = backdrop, Snow = snow };
        }

        public readonly bool Matches(in Look other) =>
            Backdrop == other.Backdrop && Snow == other.Snow
            && MemoryMarshal.AsBytes(new ReadOnlySpan<SceneUniforms>(in Scene)).SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<SceneUniforms>(in other.Scene)));
    }
}
