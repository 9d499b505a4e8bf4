using System.Runtime.InteropServices;
using Platform.Input;
using Raylib_cs;

namespace Platform.Hosting;

/// <summary>
/// Hears the mouse buttons from GLFW's own callback, in front of Raylib's. Raylib keeps only each button's state
/// when a frame polls, so a press and release that both arrive between two frames (a quick touchpad tap,
/// <c>xdotool click</c>) leave no trace there. Here every press and release of the left button is queued on the
/// input frame in order, then handed on to Raylib's callback unchanged. Raylib keeps one window per process,
/// and GLFW's callback carries no context of ours, hence the one static target.
/// </summary>
internal static unsafe class GlfwMouseButtons
{
    private const int LeftButton = 0, Release = 0, Press = 1;

    private static InputFrame? target;
    private static delegate* unmanaged<nint, int, int, int, void> raylibCallback;

    /// <summary>Starts queueing on <paramref name="frame"/>; false where GLFW's functions cannot be found in Raylib's library.</summary>
    public static bool TryListen(InputFrame frame)
    {
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out nint library)
            || ElfLocalSymbols.Find(library, "InitWindow", "glfwGetCurrentContext", "glfwSetMouseButtonCallback") is not [nint currentContext, nint setCallback])
            return false;
        // Raylib makes its window's context current on the main thread and never switches it.
        nint window = ((delegate* unmanaged<nint>)currentContext)();
        if (window == 0) return false;
        target = frame;
        raylibCallback = ((delegate* unmanaged<nint, delegate* unmanaged<nint, int, int, int, void>, delegate* unmanaged<nint, int, int, int, void>>)setCallback)(window, &OnButton);
        return true;
    }

    /// <summary>Drops the target; the window, and the callback with it, goes when Raylib closes it.</summary>
    public static void StopListening() => target = null;

    [UnmanagedCallersOnly]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        if (button == LeftButton && action is Press or Release) target?.QueuePrimaryChange(action == Press);
        if (raylibCallback != null) raylibCallback(window, button, action, mods);
    }
}
