using System.Reflection;
using System.Runtime.CompilerServices;

namespace Platform.Rendering.Window;

/// <summary>
/// Compiles the window's own drawing code on the thread pool once the window shows its first frame: the draw pass, the draw context, the
/// glyph atlas and layout, the kept pictures, the 3D pass, sprites and labels, and the art library's textures. A
/// screen's first frame otherwise compiled 40 to 150 ms of it on the main thread, code the host calls and no screen's
/// build reaches. Nothing is run, only compiled.
/// </summary>
internal static class DrawingCodeAhead
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly string[] Namespaces =
    [
        "Platform.Rendering", "Platform.Text", "Platform.Hosting", "Platform.ThreeD", "Platform.UI.Sprites", "Platform.UI.Labels", "Platform.Artwork.Library",
    ];

    private static Task? compiling;

    /// <summary>Starts compiling, once per process: compiled code is shared by every thread and every window.</summary>
    public static Task Start() => compiling ??= Task.Run(Compile);

    private static void Compile()
    {
        foreach (var type in typeof(DrawingCodeAhead).Assembly.GetTypes())
        {
            if (type.ContainsGenericParameters || !Drawing(type.Namespace)) continue;
            foreach (var method in type.GetMethods(Declared)) Prepare(method);
            foreach (var constructor in type.GetConstructors(Declared)) Prepare(constructor);
        }
    }

    private static bool Drawing(string? space) =>
        space is not null && Namespaces.Any(name => space == name || space.StartsWith(name + ".", StringComparison.Ordinal));

    private static void Prepare(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null) return;
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception failure) when (failure is ArgumentException or InvalidOperationException or NotSupportedException or BadImageFormatException or TypeLoadException)
        {
            // What cannot be compiled ahead is compiled at its first call, as it would have been.
        }
    }
}
