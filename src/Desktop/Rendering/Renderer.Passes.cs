namespace Coilwalker.Desktop.Rendering;

internal sealed partial class Renderer
{
    /// <summary>Texels by which a surface is lifted before it is looked up in the shadow map, against acne.</summary>
    private const float ShadowLift = 1.2f;

    /// <summary>The softness of a shadow's edge, as a share of the map: the same at any quality.</summary>
    private const float ShadowBlur = 1 / 1500f;

    /// <summary>The engine's depth runs from 0 to 1 and OpenGL's from −1 to 1; nothing else differs.</summary>
    private static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private static readonly Matrix4x4 ToShadowTexture =
        Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);

    /// <summary>The kept shadow map reaches this share of the frame's map beyond it on every side.</summary>
    private const int KeptBorderShare = 4;

    /// <summary>Casters that come to rest, such as a vehicle left standing, are taken into kept shadows at most this often.</summary>
    private const int FramesBeforeKeepingMore = 90;

    private readonly DrawList _seen = new();
    private readonly DrawList _casters = new();
    private readonly DrawList _stillCasters = new();
    private readonly KeptCasters _keptCasters = new();
    private readonly WindowReach _window = new();
    private ShadowMap? _keptMap;
    private ShadowFit? _keptFit;
    private int _keptLayers;
    private int _framesKept;

    private void DrawCamera(Stage stage, Camera camera, RenderTarget target, bool isBlank)
    {
        _seen.View.Aim(camera);
        _seen.Collect(stage, camera.LayerMask);
        Rect covered = camera.Target is null ? Canvases.Covered : default;
        _window.Take(_seen.View.ViewProjection, covered, target.Size);
        if (_seen.Batches.IsEmpty && camera.Backdrop == Backdrop.EarlierCameras && !isBlank)
            return;

        SceneUniforms scene = _lighting.Gather(stage, _seen.View);
        Features lighting = scene.LampCount switch
        {
            0 => Features.None,
            1 => Features.Lamps | Features.SingleLamp,
            _ => Features.Lamps,
        };
        _painter.Lamps.Take(scene);
        _shadowReach.Clear();
        if (_lighting.Sun is { CastsShadows: true } sun && camera.ShadowDistance > 0)
        {
            DrawShadows(stage, camera, sun, ref scene);
            lighting |= Features.Shadowed;
        }

        scene.ViewProjection = _seen.View.ViewProjection * ToGlDepth;
        scene.PixelStep = Vector2.One / target.Size;
        _scene.Fill([scene]);
        Vector4 backdrop = camera.Backdrop == Backdrop.Sky ? new Vector4(scene.Horizon, 1) : camera.BackdropColor.ToVector();

        // Behind a loading screen the picture would only take room while the next scene is built.
        bool keepsTheDistance = camera is { KeepsTheDistance: true, Target: null, Backdrop: not Backdrop.EarlierCameras }
            && !Canvases.HidesTheWorld;
        if (keepsTheDistance)
        {
            _keptDistance.Copies.Sort(_seen.Batches, new LightReach(_painter.Lamps, _shadowReach), Clock.Frame);
            _keptDistance.CopyInto(target, scene, backdrop, _painter, lighting);
        }
        else
        {
            target.BeginDrawing();
            Clear(backdrop, keepsPicture: camera.Backdrop == Backdrop.EarlierCameras && !isBlank);
        }

        HideBehindWindow(covered);

        if (keepsTheDistance)
            PaintNear(lighting);
        else
            PaintSeen(lighting, blended: false);
        if (camera.Backdrop == Backdrop.Sky)
            DrawSky(camera);
        PaintSeen(lighting, blended: true);
    }

    private void DrawShadows(Stage stage, Camera camera, Light sun, ref SceneUniforms scene)
    {
        var fit = ShadowFit.Of(camera, sun.Owner.Rotation, _quality.ShadowMapSize);

        // Pictures drawn into textures are small and seldom, so only the screen's camera keeps its shadows.
        (int X, int Y)? inKept = camera.Target is null ? KeepShadows(stage, camera, fit, scene) : null;
        if (inKept is not null)
            fit = fit with { Near = _keptFit!.Value.Near, Far = _keptFit.Value.Far };

        _casters.View.AimShadow(camera, fit.ViewProjection, sun.Owner.Rotation * Vector3.Forward);
        if (inKept is null)
            _casters.Collect(stage, camera.LayerMask);
        else
            _keptCasters.CollectOthers(_casters, stage, camera.LayerMask);

        scene.ViewProjection = fit.ViewProjection * ToGlDepth;
        scene.WorldToShadow = fit.ViewProjection * ToShadowTexture;
        scene.ShadowOffset = fit.TexelSize * ShadowLift * MathF.Max(1, ShadowBlur * _quality.ShadowMapSize);
        scene.ShadowBlur = ShadowBlur;
        _shadowReach.Take(scene.WorldToShadow, ShadowBlur + 1f / _quality.ShadowMapSize);
        _scene.Fill([scene]);
        _shadowMap.BeginDrawing(inKept is null ? null : _keptMap, inKept ?? default);
        PaintDepths(_casters);
        _shadowMap.EndDrawing();
    }

    /// <summary>
    /// Redraws the shadows of what holds still, over a wider area than this frame's, unless those kept last time can
    /// stand in for it. Answers where this frame's map lies within the kept one.
    /// </summary>
    private (int X, int Y)? KeepShadows(Stage stage, Camera camera, ShadowFit fit, SceneUniforms scene)
    {
        _framesKept++;
        bool isSettling = _keptCasters.SettledOthers > 0 && _framesKept >= FramesBeforeKeepingMore;
        if (_keptFit is { } kept && _keptLayers == camera.LayerMask && !isSettling && fit.PlaceIn(kept) is { } place
            && _keptCasters.AreUnchanged(stage))
            return place;

        ShadowFit wider = fit.Widened(_quality.ShadowMapSize / KeptBorderShare);
        _keptMap ??= new ShadowMap(_gl, wider.MapSize);
        _stillCasters.View.AimShadow(camera, wider.ViewProjection);
        _keptCasters.CollectStill(_stillCasters, stage, camera.LayerMask);
        scene.ViewProjection = wider.ViewProjection * ToGlDepth;
        _scene.Fill([scene]);
        _keptMap.BeginDrawing();
        PaintDepths(_stillCasters);
        _keptMap.EndDrawing();
        (_keptFit, _keptLayers, _framesKept) = (wider, camera.LayerMask, 0);
        return fit.PlaceIn(wider);
    }

    private void PaintDepths(DrawList casters)
    {
        foreach (Batch batch in casters.Batches)
        {
            if (!batch.IsBlended)
                _painter.PaintDepth(batch);
        }
    }

    private void Clear(Vector4 color, bool keepsPicture)
    {
        _gl.DepthMask(true);
        _gl.ClearColor(color.X, color.Y, color.Z, color.W);
        _gl.Clear(ClearBufferMask.DepthBufferBit | (keepsPicture ? 0 : ClearBufferMask.ColorBufferBit));
    }

    /// <summary>Where a window's page covers the screen, the depth is set nearer than anything, so nothing is shaded there.</summary>
    private void HideBehindWindow(Rect covered)
    {
        if (covered.Width < 1 || covered.Height < 1)
            return;

        _gl.Enable(EnableCap.ScissorTest);
        (int left, int bottom) = ((int)MathF.Ceiling(covered.X), (int)MathF.Ceiling(covered.Y));
        _gl.Scissor(left, bottom, (uint)((int)covered.Max.X - left), (uint)((int)covered.Max.Y - bottom));
        _gl.ClearDepth(0);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        _gl.ClearDepth(1);
        _gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// A software renderer starts to rasterise only what it has been handed. Handing the pass over in parts lets its
    /// threads start on the first batches while the later ones are still being set up; on a graphics card a flush costs
    /// next to nothing.
    /// </summary>
    private const int BatchesPerFlush = 12;

    private void PaintSeen(Features lighting, bool blended)
    {
        int painted = 0;
        foreach (Batch batch in _seen.Batches)
        {
            if (batch.IsBlended != blended)
                continue;

            _painter.Paint(batch, _window.Seen(batch, batch.Instances), lighting);
            if (++painted % BatchesPerFlush == 0)
                _gl.Flush();
        }
    }

    /// <summary>The opaque copies that the kept picture of the distance leaves out.</summary>
    private void PaintNear(Features lighting)
    {
        int painted = 0;
        DistantCopies copies = _keptDistance.Copies;
        foreach (DistantCopies.Part part in copies.Parts)
        {
            if (part.Drawn == 0)
                continue;

            _painter.Paint(part.Batch, _window.Seen(part.Batch, copies.Drawn(part)), lighting);
            if (++painted % BatchesPerFlush == 0)
                _gl.Flush();
        }
    }

    private void DrawSky(Camera camera)
    {
        // Below the horizon the sky is the plain colour that the picture was cleared to.
        if (camera.RayThrough(camera.PixelSize * new Vector2(0.5f, 1)).Direction.Y < 0)
            return;

        Matrix4x4.Invert(Matrix4x4.CreateFromQuaternion(camera.Owner.Rotation.Inverted) * camera.Projection, out Matrix4x4 toRay);
        _shaders.Use("screen.vert", "sky.frag").Set("uScreenToRay", toRay);
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthMask(false);
        FillScreen();
    }
}
