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
    private const double ShowAgainSeconds = 0.5;

    private readonly CanvasTarget canvas;
    private readonly GlyphAtlas atlas;
    private readonly RaylibDrawContext context;
    private readonly RaylibThreeDPass threeD;
    private readonly RaylibTextureStore textures = new();
    private readonly DrawFingerprint fingerprint = new();
    private (ulong Calls, Color4 Background, int Textures, ulong? Views)? lastDrawn;
    private Letterbox? lastLetterbox;
    private double lastShown;

    public WindowRenderer(TextFont font, ILog log)
    {
        string? renderer = GlRenderer.Name();
        canvas = new CanvasTarget(CanvasScale.For(renderer));
        log.Write(LogLevel.Info, $"GL renderer {renderer ?? "unknown"}: canvas drawn at {canvas.Supersampling}x");
        atlas = new GlyphAtlas(font, log);
        context = new RaylibDrawContext(font, atlas, canvas.Supersampling);
        // The 3D views draw straight into the canvas at its scale: a view drawn larger and scaled down every frame cost a
        // software rasteriser several times the view's pixels. Only the pictures of static parts, drawn once per change,
        // keep the GPU's canvas scale for smooth mesh edges.
        threeD = new RaylibThreeDPass(log, CanvasScale.Hardware / canvas.Supersampling);
    }

    public ITextureStore Textures => textures;

    /// <summary>The colour the canvas is cleared to before the scene draws.</summary>
    public Color4 Background { get; set; } = Color4.Black;

    /// <summary>Canvas frames actually drawn, each one pass into the canvas's render texture; a still screen adds none.</summary>
    public int CanvasFrames { get; private set; }

    /// <summary>Times the canvas was copied into the window.</summary>
    public int Presents { get; private set; }

    /// <summary>Mesh parts the 3D pass has drawn.</summary>
    public long MeshPartsDrawn => threeD.PartsDrawn;

    /// <summary>
    /// A context that every canvas frame is also drawn into, after the canvas itself: the frame-cost harness counts
    /// the calls and the pixels they cover with it. Null (no second pass) in a normal run.
    /// </summary>
    public IDrawContext? Observer { get; set; }

    /// <summary>Fills the canvas in every frame, still or not: the frame-cost harness times what a drawn frame of a screen costs.</summary>
    public bool RedrawStill { get; set; }

    /// <summary>
    /// Draws the loop's renderables into the canvas when they draw anything new, and then shows it letterboxed in the
    /// window (swapping buffers, pacing and polling events through Raylib). With nothing new, and the window's size
    /// and the last showing under half a second old, it shows nothing and answers false: the caller then paces the
    /// frame and polls the events itself.
    /// </summary>
    public bool Render(FrameLoop loop, CanvasViewport viewport)
    {
        bool changed = CanvasChanged(loop) || RedrawStill;
        var letterbox = Letterbox.Of(viewport);
        double now = Raylib.GetTime();
        // A still screen is shown again now and then: a window the system uncovered must not stay blank for long.
        if (!changed && letterbox == lastLetterbox && now - lastShown < ShowAgainSeconds) return false;

        if (changed)
        {
            canvas.Begin(Background);
            threeD.Render(loop.World, CameraBand.UnderInterface);
            context.BeginFrame();
            loop.Draw(context);
            threeD.Render(loop.World, CameraBand.OverInterface);
            canvas.End();
            CanvasFrames++;
            if (Observer is { } observer) loop.Draw(observer);
        }

        Raylib.BeginDrawing();
        canvas.Present(letterbox);
        Raylib.EndDrawing();
        Presents++;
        lastLetterbox = letterbox;
        lastShown = now;
        return true;
    }

    /// <summary>
    /// Whether this frame would draw anything the canvas does not already hold. Filling the canvas is nearly the
    /// whole cost of a frame under a software renderer, so a screen where nothing moves leaves the core idle
    /// between its 60 presents. The 3D views count by their own key (cameras, lights, parts and debug lines).
    /// </summary>
    private bool CanvasChanged(FrameLoop loop)
    {
        fingerprint.Reset();
        loop.Draw(fingerprint);
        var drawn = (fingerprint.Value, Background, textures.Changes, loop.World.ThreeD().ViewKey());
        bool changed = drawn != lastDrawn;
        lastDrawn = drawn;
        return changed;
    }

    public bool SaveScreenshot(string path) => canvas.SavePng(path);

    public void Dispose()
    {
        threeD.Dispose();
        atlas.Dispose();
        canvas.Dispose();
    }
}
