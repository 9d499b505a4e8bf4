using Raylib_cs;

namespace Platform.Rendering.Window;

/// <summary>The state a canvas frame is drawn in, whichever target is bound: the window itself or a render texture.</summary>
internal static class TargetFrame
{
    private const int One = 1, SourceAlpha = 0x0302, OneMinusSourceAlpha = 0x0303, Add = 0x8006;

    /// <summary>Clears colour and depth; 2D primitives come in either winding once the y flip and node mirroring are applied.</summary>
    public static void Open(Color4 background)
    {
        ClearWithin(background);
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>The state of <see cref="Open"/> over the pixels the target holds, for a frame whose first drawing replaces them all.</summary>
    public static void OpenUncleared() => Rlgl.DisableBackfaceCulling();

    /// <summary>Clears what the scissor box in force holds to <paramref name="background"/>: a patch of a kept frame starts there.</summary>
    public static void ClearWithin(Color4 background) =>
        Raylib.ClearBackground(new Color(ToByte(background.R), ToByte(background.G), ToByte(background.B), (byte)255));

    /// <summary>
    /// Clears to transparent and blends colour as usual while coverage adds up, so what is drawn ends premultiplied:
    /// a picture that can be laid over other pixels later with the same result as drawing its calls over them.
    /// </summary>
    public static void OpenSeeThrough()
    {
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendFactorsSeparate(SourceAlpha, OneMinusSourceAlpha, One, OneMinusSourceAlpha, Add, Add);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
    }

    public static void Close()
    {
        Raylib.EndScissorMode();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
