using SkiaSharp;

namespace Coilwalker.Desktop.Rendering;

/// <summary>Draws the stage through each of its cameras.</summary>
internal sealed partial class Renderer
{
    /// <summary>
    /// While the interface hides the world, it is drawn on one frame in so many: enough for a new scene's meshes, textures
    /// and shaders to be made ready behind the loading screen, instead of in a stutter when it fades.
    /// </summary>
    private const int FramesPerHiddenDrawing = 4;

    private readonly GL _gl;
    private readonly Quality _quality;
    private readonly ShaderLibrary _shaders;
    private readonly BatchPainter _painter;
    private readonly KeptDistance _keptDistance;
    private readonly ShadowReach _shadowReach = new();
    private readonly SceneLighting _lighting;
    private readonly UniformBuffer _scene;
    private readonly ShadowMap _shadowMap;
    private readonly GpuCache<Texture, RenderTarget> _targets;
    private readonly uint _noVertices;
    private readonly List<Camera> _cameras = [];
    private RenderTarget? _screen;
    private RenderTarget? _picture;
    private int _hiddenFrames;

    public Renderer(GL gl, Quality quality)
    {
        (_gl, _quality, _noVertices) = (gl, quality, gl.GenVertexArray());
        _shaders = new ShaderLibrary(gl, quality);
        _painter = new BatchPainter(gl, _shaders, quality);
        _keptDistance = new KeptDistance(gl, quality);
        _lighting = new SceneLighting(quality);
        _scene = new UniformBuffer(gl, Block.Scene);
        _shadowMap = new ShadowMap(gl, quality.ShadowMapSize);
        _targets = new(texture => new RenderTarget(gl, texture.Size, quality.Samples));
    }

    public int DrawCalls => _painter.DrawCalls;

    public int Triangles => _painter.Triangles;

    /// <summary>Frees the meshes, textures and targets not drawn since the last sweep; two sweeps in a row free all.</summary>
    public void Sweep()
    {
        _painter.Sweep();
        _targets.Sweep();
        _keptDistance.Sweep();
    }

    /// <summary>Draws the picture, which <see cref="Present"/> then puts in the window's framebuffer.</summary>
    /// <param name="drawsTheWorld">False for a blank picture, such as behind the loading screen.</param>
    public void Draw(Stage stage, Vector2 size, bool drawsTheWorld)
    {
        _picture = null;
        _painter.BeginFrame();
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.CullFace(TriangleFace.Back);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        ListCameras(stage);

        bool isHidden = Canvases.HidesTheWorld;
        _hiddenFrames = isHidden ? _hiddenFrames + 1 : 0;
        if (!drawsTheWorld || (isHidden && _hiddenFrames % FramesPerHiddenDrawing != 0))
            return;

        bool isScreenBlank = true;
        foreach (Camera camera in _cameras)
        {
            if (camera.Target is { } texture)
            {
                DrawToTexture(stage, camera, texture);
                continue;
            }

            DrawCamera(stage, camera, ScreenOf(size), isScreenBlank);
            isScreenBlank = false;
        }

        _picture = isScreenBlank ? null : _screen;
    }

    /// <summary>Lists the cameras in their order, without those whose picture a later one would wipe out.</summary>
    private void ListCameras(Stage stage)
    {
        _cameras.Clear();
        foreach (Camera camera in stage.Cameras)
        {
            int place = _cameras.Count;
            while (place > 0 && _cameras[place - 1].Order > camera.Order)
                place--;
            _cameras.Insert(place, camera);
        }

        int lastToWipe = _cameras.FindLastIndex(static camera => camera is { Target: null, Backdrop: not Backdrop.EarlierCameras });
        for (int index = lastToWipe - 1; index >= 0; index--)
        {
            if (_cameras[index].Target is null)
                _cameras.RemoveAt(index);
        }
    }

    private RenderTarget ScreenOf(Vector2 size)
    {
        if (_screen?.Size == size)
            return _screen;

        _screen?.Dispose();
        return _screen = new RenderTarget(_gl, size, _quality.Samples);
    }

    /// <summary>The picture comes back to memory, so that the UI and meshes can show it like any other.</summary>
    private void DrawToTexture(Stage stage, Camera camera, Texture texture)
    {
        DrawCamera(stage, camera, _targets[texture], isBlank: true);
        _targets[texture].Resolve();
        using SKImage previous = texture.Image;
        texture.Image = Pixels.Read(_gl, texture.Size, SKAlphaType.Premul);
    }

    /// <summary>
    /// Puts the last picture drawn in a framebuffer, the window's unless another is named, or black where there was none.
    /// A software renderer waits here until the picture is finished.
    /// </summary>
    public void Present(Vector2 size, uint framebuffer = 0)
    {
        RenderTarget? picture = _picture;
        picture?.Resolve();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        if (picture is null)
        {
            _gl.ClearColor(0, 0, 0, 1);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
            return;
        }

        _shaders.Use("screen.vert", "finish.frag", _quality.Samples == 0 ? Features.Smoothed : Features.None);
        _gl.Disable(EnableCap.DepthTest);
        FillScreen();
    }

    private void FillScreen()
    {
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.Blend);
        _gl.BindVertexArray(_noVertices);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
