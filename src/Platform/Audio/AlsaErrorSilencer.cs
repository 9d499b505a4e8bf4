using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Platform.Audio;

/// <summary>
/// Keeps ALSA's own error printing off the console. The sound library asks ALSA for several devices in turn when
/// none exists, and ALSA writes some forty lines about it to standard error; the client says it once, in its own
/// log. Where ALSA is not installed there is nothing to silence.
/// </summary>
internal static unsafe class AlsaErrorSilencer
{
    private const string LibraryName = "libasound.so.2";

    private static int installed;

    public static void Install()
    {
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref installed, 1) == 1)
        {
            return;
        }

        // The sound library opens the same shared object later, so the handler set here is the one it reaches.
        if (NativeLibrary.TryLoad(LibraryName, out var library) && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
        }
    }

    /// <summary>ALSA's handler takes a format and its arguments; the arguments after the format are never read, which the C calling convention allows.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
