using Coilwalker.Desktop.Devices;
using Coilwalker.Desktop.Rendering;
using Raylib_cs;
using SkiaSharp;

namespace Coilwalker.Desktop;

/// <summary>The one window of the process. It shows whichever world is current, and belongs to the thread that opened it.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Coilwalker";
    private const int LeastWidth = 640;
    private const int LeastHeight = 360;
    private const long ScreenSaverNudgeMs = 30_000;

    private readonly GL _gl = GlLoader.Load();
    private readonly Keyboard _keyboard = new();
    private readonly Mouse _mouse = new();
    private readonly Renderer _renderer;
    private readonly InterfacePainter _interface;
    private readonly MemoryKeeper _memory;
    private readonly (string Name, string Vendor, string Version) _graphics;
    private readonly Presenter? _presenter;
    private RenderTarget? _shown;
    private bool _hasFocus = true;
    private long _lastNudge = long.MinValue / 2;

    private GameWindow()
    {
        var quality = Quality.For(_gl.GetStringS(StringName.Renderer));
        _renderer = new Renderer(_gl, quality);
        _presenter = quality.ShowsApart ? Presenter.Start(quality) : null;
        _interface = new InterfacePainter(_gl);
        _memory = new MemoryKeeper(_renderer, _interface);
        _graphics = (_gl.GetStringS(StringName.Renderer), _gl.GetStringS(StringName.Vendor), _gl.GetStringS(StringName.Version));
    }

    /// <summary>In pixels, of which a HiDPI screen has several to a point.</summary>
    public Vector2 Size => Vector2.Max(new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), Vector2.One);

    public bool WantsToClose => Raylib.WindowShouldClose();

    /// <summary>Of the 3D passes of the last frame, shadows included.</summary>
    public int DrawCalls => _renderer.DrawCalls;

    /// <inheritdoc cref="DrawCalls"/>
    public int Triangles => _renderer.Triangles;

    /// <param name="size">In pixels; without it the window takes a size that suits the screen.</param>
    /// <exception cref="HostException">There is no display, or it cannot do OpenGL 3.3.</exception>
    public static GameWindow Open(Vector2? size = null)
    {
        Display.Require();
        NativeHeap.Arrange();
        Raylib.SetTraceLogLevel(TraceLogLevel.None);

        // Only macOS measures windows in points; elsewhere Raylib's own scaling would blur the picture.
        ConfigFlags density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | density);
        Vector2 first = size ?? Display.UsualSize;
        Raylib.InitWindow((int)first.X, (int)first.Y, Title);
        if (!Raylib.IsWindowReady())
            throw new HostException("Cannot open a window: the game needs OpenGL 3.3.");

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(Math.Min(LeastWidth, (int)first.X), Math.Min(LeastHeight, (int)first.Y));
        if (size is null)
            Display.GrowWindowToDensity();
        return new GameWindow();
    }

    public unsafe void SetIcon(SKImage icon)
    {
        using var bitmap = new SKBitmap(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        icon.ReadPixels(bitmap.Info, bitmap.GetPixels());
        Raylib.SetWindowIcon(new Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = icon.Width,
            Height = icon.Height,
            Mipmaps = 1,
            Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
        });
    }

    /// <summary>Tells the world what the player has done since the last call. Call it before each frame.</summary>
    public void Feed(World world)
    {
        _mouse.Arm();
        Raylib.PollInputEvents();
        world.Device.ScreenSize = Size;
        world.Device.Graphics = _graphics;
        _keyboard.Feed(world.Input);
        _mouse.Feed(world.Input, Size);
        Gamepad.Feed(world.Input);
        if (_hasFocus != Raylib.IsWindowFocused())
            world.SetFocus(_hasFocus = !_hasFocus);
        KeepScreenAwake(world.Device);
    }

    /// <summary>Screen savers wait for minutes, so a nudge every half minute is enough.</summary>
    private void KeepScreenAwake(DeviceInfo device)
    {
        long now = Environment.TickCount64;
        if (!device.KeepsScreenAwake || now - _lastNudge < ScreenSaverNudgeMs)
            return;

        _lastNudge = now;
        Display.PutOffScreenSaver();
    }

    /// <summary>Draws the current world and shows the picture: the drawing step of <see cref="World.RunFrame"/>.</summary>
    public void Draw()
    {
        if (Raylib.IsWindowMinimized())
            return;

        Paint();
        TakeCaptures(World.Current.Device.Captures);
        Show();
    }

    /// <summary>Draws the current world afresh, and saves the picture as PNG.</summary>
    public void SaveScreenshot(string path)
    {
        Paint();
        SavePicture(path);
        Show();
    }

    public void Dispose()
    {
        // Everything else on the graphics card goes with the window's context.
        _presenter?.Dispose();
        _interface.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>The pictures that the game asked for during the frame, of the frame just painted.</summary>
    private void TakeCaptures(ScreenCaptures captures)
    {
        captures.IsAvailable = true;
        while (captures.TryTake(out string? path))
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
                SavePicture(path);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The screen could not be saved as {path}: {failure.Message}");
            }
        }
    }

    private void SavePicture(string path)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _shown?.Framebuffer ?? 0);
        using SKImage picture = Pixels.Read(_gl, Size, SKAlphaType.Opaque);
        using SKData png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    private void Paint()
    {
        _memory.BeforeFrame();
        _renderer.Draw(World.Current.Stage, Size, drawsTheWorld: !_memory.IsLeaving);

        // The UI is painted while a software renderer is still finishing the picture, and drawn over it once it is shown.
        _presenter?.WaitUntilShown();
        uint framebuffer = ShownFor(Size);
        _interface.Paint(Size, framebuffer);
        _renderer.Present(Size, framebuffer);
        _interface.Flush();
    }

    /// <summary>Where the picture goes: the window itself, or a picture of the same size that the presenter shows.</summary>
    private uint ShownFor(Vector2 size)
    {
        if (_presenter is null)
            return 0;

        if (_shown?.Size != size)
        {
            _shown?.Dispose();
            _shown = new RenderTarget(_gl, size, samples: 0, forTheInterface: true);
        }

        return _shown.Framebuffer;
    }

    private void Show()
    {
        if (_presenter is null || _shown is null)
        {
            Raylib.SwapScreenBuffer();
            return;
        }

        nint fence = _gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        _gl.Flush();
        _presenter.Show(_shown.Picture, fence, _shown.Size);
    }
}
