using Raylib_cs;

namespace Platform.Rendering.Window;

/// <summary>The state a canvas frame is drawn in, whichever target is bound: the window itself or a render texture.</summary>
internal static class TargetFrame
{
    /// <summary>Clears colour and depth; 2D primitives come in either winding once the y flip and node mirroring are applied.</summary>
    public static void Open(Color4 background)
    {
        Raylib.ClearBackground(new Color(ToByte(background.R), ToByte(background.G), ToByte(background.B), (byte)255));
        Rlgl.DisableBackfaceCulling();
    }

    public static void Close()
    {
        Raylib.EndScissorMode();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
