using System.Runtime.InteropServices;

namespace Platform.Rendering.Window;

/// <summary>
/// The name the current GL context gives its renderer ("llvmpipe (LLVM 15.0.6, 256 bits)", a GPU's model). Raylib
/// does not hand it out, so it is asked of the system's GL library, which the window's context is current in.
/// </summary>
internal static class GlRenderer
{
    private const uint RendererName = 0x1F01;

    /// <summary>The renderer's name, or null when the GL library or its entry point cannot be found.</summary>
    public static unsafe string? Name()
    {
        if (!NativeLibrary.TryLoad(LibraryName, out nint library) || !NativeLibrary.TryGetExport(library, "glGetString", out nint entry))
        {
            return null;
        }

        var getString = (delegate* unmanaged<uint, byte*>)entry;
        byte* name = getString(RendererName);
        return name == null ? null : Marshal.PtrToStringUTF8((nint)name);
    }

    private static string LibraryName =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";
}
