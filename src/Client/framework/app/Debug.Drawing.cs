using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.ThreeD;

namespace Client.Framework;

public static partial class Debug
{
    /// <summary>
    /// Shows a line in the 3D views of the running world for <paramref name="duration"/> scaled seconds (0: this
    /// frame only); with <paramref name="depthTest"/> surfaces in front hide it. Nothing happens without a world.
    /// The default colour is transparent black, as the callers that name none expect nothing visible.
    /// </summary>
    public static void DrawLine(Vector3 start, Vector3 end, Color4 color = default, float duration = 0f, bool depthTest = true) =>
        World.Current?.ThreeD().DebugLines.Add(new DebugLine(start, end, color, depthTest), duration);

    /// <summary>The line from <paramref name="start"/> to <paramref name="start"/> + <paramref name="dir"/>.</summary>
    public static void DrawRay(Vector3 start, Vector3 dir, Color4 color = default, float duration = 0f, bool depthTest = true) =>
        DrawLine(start, start + dir, color, duration, depthTest);
}
