using Platform.Core;
using Platform.Hosting;
using Platform.Input;
using Platform.Text;
using Platform.ThreeD;
using Platform.ThreeD.Window;
using Raylib_cs;

namespace Platform.Rendering.Window;

/// <summary>
/// Everything the window host draws with, made once the window (and so the GL context) exists: the canvas
/// target, the glyph atlas, the draw context and the texture store. One call renders a frame of the loop.
/// </summary>
public sealed class WindowRenderer : IDisposable
{
    private readonly CanvasTarget canvas;
    private readonly GlyphAtlas atlas;
    private readonly RaylibDrawContext context;
    private readonly RaylibThreeDPass threeD;

    public WindowRenderer(TextFont font, ILog log)
    {
        string? renderer = GlRenderer.Name();
        canvas = new CanvasTarget(CanvasScale.For(renderer));
        log.Write(LogLevel.Info, $"GL renderer {renderer ?? "unknown"}: canvas drawn at {canvas.Supersampling}x");
        atlas = new GlyphAtlas(font, log);
        context = new RaylibDrawContext(font, atlas, canvas.Supersampling);
        // Mesh edges get no help from the draw context: the 3D views are drawn at the GPU's canvas scale whatever the canvas's.
        threeD = new RaylibThreeDPass(log, CanvasScale.Hardware / canvas.Supersampling);
    }

    public ITextureStore Textures { get; } = new RaylibTextureStore();

    /// <summary>The colour the canvas is cleared to before the scene draws.</summary>
    public Color4 Background { get; set; } = Color4.Black;

    /// <summary>Draws the loop's renderables into the canvas and shows it letterboxed in the window.</summary>
    public void Render(FrameLoop loop, CanvasViewport viewport)
    {
        canvas.Begin(Background);
        threeD.Render(loop.World, CameraBand.UnderInterface);
        context.BeginFrame();
        loop.Draw(context);
        threeD.Render(loop.World, CameraBand.OverInterface);
        canvas.End();

        Raylib.BeginDrawing();
        canvas.Present(Letterbox.Of(viewport));
        Raylib.EndDrawing();
    }

    public bool SaveScreenshot(string path) => canvas.SavePng(path);

    public void Dispose()
    {
        threeD.Dispose();
        atlas.Dispose();
        canvas.Dispose();
    }
}
