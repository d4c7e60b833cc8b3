using System.Runtime.InteropServices;
using System.Text;

namespace Coilwalker.Desktop.Rendering;

/// <summary>
/// A second OpenGL context of the window, on X11, which shares the textures and fences of the one that Raylib made, so
/// that another thread can put pictures on the screen.
/// </summary>
internal sealed unsafe class GlxContext : IDisposable
{
    private const int FramebufferConfigId = 0x8013;
    private const int Screen = 0x800C;
    private const int MajorVersion = 0x2091;
    private const int MinorVersion = 0x2092;
    private const int ProfileMask = 0x9126;
    private const int CoreProfile = 1;

    // Loaded when first used, and only on Linux: elsewhere the libraries do not exist.
    private static nint _library;
    private static nint _x11;

    private readonly nint _display;
    private readonly nint _drawable;
    private readonly nint _context;

    private GlxContext(nint display, nint drawable, nint context) => (_display, _drawable, _context) = (display, drawable, context);

    /// <summary>Shares the context current on this thread, for its window; null where that cannot be done.</summary>
    public static GlxContext? ShareCurrent()
    {
        if (!OperatingSystem.IsLinux())
            return null;

        nint display = Call<nint>("glXGetCurrentDisplay");
        nint context = Call<nint>("glXGetCurrentContext");
        nint drawable = Call<nint>("glXGetCurrentDrawable");
        var create = FindCreator();
        if (display == 0 || context == 0 || drawable == 0 || create == null)
            return null;

        int id = 0, screen = 0;
        var query = (delegate* unmanaged<nint, nint, int, int*, int>)Export("glXQueryContext");
        if (query(display, context, FramebufferConfigId, &id) != 0 || query(display, context, Screen, &screen) != 0)
            return null;

        int* wanted = stackalloc int[] { FramebufferConfigId, id, 0 };
        int count = 0;
        nint* configs = ((delegate* unmanaged<nint, int, int*, int*, nint*>)Export("glXChooseFBConfig"))(display, screen, wanted, &count);
        if (configs == null)
            return null;

        try
        {
            int* attributes = stackalloc int[] { MajorVersion, 3, MinorVersion, 3, ProfileMask, CoreProfile, 0 };
            nint shared = count > 0 ? create(display, configs[0], context, 1, attributes) : 0;
            return shared == 0 ? null : new GlxContext(display, drawable, shared);
        }
        finally
        {
            XFree(configs);
        }
    }

    /// <summary>Makes this context current on the calling thread, drawing into the window.</summary>
    public bool MakeCurrent() => MakeCurrent(_drawable, _context);

    /// <summary>Leaves the calling thread without a context.</summary>
    public void Release() => MakeCurrent(0, 0);

    public void SwapBuffers() => ((delegate* unmanaged<nint, nint, void>)Export("glXSwapBuffers"))(_display, _drawable);

    public void Dispose() => ((delegate* unmanaged<nint, nint, void>)Export("glXDestroyContext"))(_display, _context);

    private bool MakeCurrent(nint drawable, nint context) =>
        ((delegate* unmanaged<nint, nint, nint, nint, int>)Export("glXMakeContextCurrent"))(_display, drawable, drawable, context) != 0;

    private static delegate* unmanaged<nint, nint, nint, int, int*, nint> FindCreator()
    {
        fixed (byte* name = Encoding.ASCII.GetBytes("glXCreateContextAttribsARB\0"))
            return (delegate* unmanaged<nint, nint, nint, int, int*, nint>)((delegate* unmanaged<byte*, nint>)Export("glXGetProcAddressARB"))(name);
    }

    private static T Call<T>(string name)
        where T : unmanaged => ((delegate* unmanaged<T>)Export(name))();

    private static nint Export(string name)
    {
        if (_library == 0)
            _library = NativeLibrary.Load(GlLoader.LinuxLibrary);
        return NativeLibrary.GetExport(_library, name);
    }

    private static void XFree(void* data)
    {
        if (_x11 == 0)
            _x11 = NativeLibrary.Load("libX11.so.6");
        ((delegate* unmanaged<void*, int>)NativeLibrary.GetExport(_x11, "XFree"))(data);
    }
}
