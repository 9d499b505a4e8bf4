using System.Runtime.InteropServices;

namespace Platform.Hosting;

/// <summary>
/// Makes the C library hand large freed blocks back to the system. glibc raises its threshold for mapping a block
/// on its own after each large free, up to 32 MB, so the pixel buffers of a screen's loads (images decoded, meshes,
/// the software renderer's scratch) end up inside the heap and stay resident after they are freed. Fixing the
/// threshold keeps every block of 128 KB or more in a mapping of its own, unmapped at its free.
/// </summary>
public static partial class NativeHeap
{
    /// <summary>The size from which a block gets a mapping of its own.</summary>
    public const int MappedFromBytes = 128 * 1024;

    // mallopt's parameter number for the threshold; setting it also stops the threshold's own raising.
    private const int MmapThreshold = -3;

    private static bool fixedOnce;

    /// <summary>Fixes the threshold where the C library is glibc; elsewhere (and a second time) does nothing. False when it could not.</summary>
    public static bool ReturnLargeBlocks()
    {
        if (fixedOnce) return true;
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out nint libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out _)) return false;
        fixedOnce = MallOpt(MmapThreshold, MappedFromBytes) == 1;
        return fixedOnce;
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);
}
