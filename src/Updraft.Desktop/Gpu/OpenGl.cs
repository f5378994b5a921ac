using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Updraft.Desktop.Gpu;

/// <summary>Finds the functions of the OpenGL context that the window has made current.</summary>
static unsafe class OpenGl
{
    public static GL Connect()
    {
        var (file, finderName) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");

        var library = NativeLibrary.Load(file);
        var finder = finderName == null ? 0 : NativeLibrary.GetExport(library, finderName);
        return GL.GetApi(name => NativeLibrary.TryGetExport(library, name, out var address) ? address : Ask(finder, name));
    }

    /// <summary>Whether the picture is drawn by the processor, where every pixel's cost counts.</summary>
    public static bool IsSoftware(this GL gl) =>
        gl.GetStringS(StringName.Renderer) is var name && (name.Contains("llvmpipe") || name.Contains("Software"));

    static nint Ask(nint finder, string name)
    {
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return finder == 0 ? 0 : ((delegate* unmanaged<byte*, nint>)finder)(text);
    }
}
