using System.Runtime.InteropServices;
using System.Text;

namespace Coilwalker.Desktop;

/// <summary>Finds the OpenGL functions of the window's context, which Raylib keeps to itself.</summary>
internal static unsafe class GlLoader
{
    public const string LinuxLibrary = "libGL.so.1";

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : LinuxLibrary);

    public static GL Load() => GL.GetApi(Find);

    /// <summary>The oldest functions are plain exports, and on macOS all are; the driver hands out the rest.</summary>
    private static nint Find(string name)
    {
        string lookUpName = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        if (NativeLibrary.TryGetExport(Library, name, out nint function)
            || !NativeLibrary.TryGetExport(Library, lookUpName, out nint lookUp))
            return function;

        fixed (byte* text = Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
    }
}
