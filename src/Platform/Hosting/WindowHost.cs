using Platform.Audio;
using Platform.Core;
using Platform.Rendering.Window;
using Platform.Scenes;
using Platform.Text;
using Platform.Time;
using Platform.UI;
using Raylib_cs;

namespace Platform.Hosting;

/// <summary>
/// Runs a world in a desktop window: the same <see cref="FrameLoop"/> as the headless host, fed each frame with
/// the measured delta and the sampled input, then drawn into the 1280×720 canvas and shown letterboxed at
/// 60 frames a second. Closing the window ends the loop with the quit notice; minimising it raises pause and
/// restoring it resume; focus changes raise focus only, since a desktop window loses focus all the time.
/// </summary>
public sealed class WindowHost
{
    private const float FixedFrameSeconds = 1f / 60f;

    // How often a minimised window looks at its events again; no frame runs meanwhile.
    private const double MinimisedPollSeconds = 0.05;

    // How often the setup frames look at a start scene's preparation again.
    private const double PreparationPollSeconds = 0.005;

    private readonly WindowHostOptions options;
    private readonly WindowInput input = new();
    private readonly FramePacing pacing = new();
    private WindowAppState? appState;
    private bool startBuilt;

    public WindowHost(WindowHostOptions options, ILog? log = null)
    {
        this.options = options;
        // Before anything of the client is loaded, so that what its screens free goes back from the start.
        NativeHeap.ReturnLargeBlocks();
        World = new World(new StopwatchTimeSource(), log ?? new ConsoleLog());
        Loop = new FrameLoop(World);
    }

    public World World { get; }

    public FrameLoop Loop { get; }

    /// <summary>Frames drawn so far.</summary>
    public int FramesDrawn { get; private set; }

    /// <summary>The renderer while the window is open (textures are made through it); null before and after.</summary>
    public WindowRenderer? Renderer { get; private set; }

    /// <summary>
    /// Whether each screen built after the start scene is drawn ahead over the frames after its build before it is
    /// shown (<see cref="WindowRenderer.DrawAheadOfNextFrames"/>), the window showing what it held meanwhile. Off, the
    /// frame after a build draws and shows it.
    /// </summary>
    public bool DrawsScreensAhead { get; set; }

    /// <summary>
    /// Whether the start scene is drawn ahead as well. A player's start scene is the rating splash, shown as soon as
    /// the window opens; the frame-cost harness starts in the screen it times, as if it were opened from another.
    /// </summary>
    public bool DrawsStartSceneAhead { get; set; }

    /// <summary>Run at the start of every frame, before its update, with where the window is: browser views follow it and do their work here.</summary>
    public Action<WindowPlacement>? EachFrame { get; set; }

    /// <summary>Opens the window, loads <paramref name="startScene"/> and runs until the window closes, the game quits or the frame limit is reached.</summary>
    /// <exception cref="InvalidOperationException">No window can be opened (no display), or the screenshot could not be written.</exception>
    public void Run(string startScene)
    {
        using var scope = World.Enter();
        TextFont font = SystemTextFont.Instance;
        OpenWindow();
        try
        {
            input.ListenToButtons(World.Log);
            World.Clipboard = new WindowClipboard();
            Renderer = new WindowRenderer(font, World.Log);
            World.Ui().Textures = Renderer.Textures;
            World.Scenes.SceneLoaded += DrawNewScreenAhead;
            // A window that draws its screens ahead holds its picture through their build as well.
            World.Scenes.BuildsInParts = DrawsScreensAhead || DrawsStartSceneAhead;
            appState = new WindowAppState(Loop, Raylib.IsWindowFocused(), Raylib.IsWindowMinimized());
            SyncViewport();

            // The start scene is built in a frame of its own, so the first drawn frame already shows it. One that
            // prepares first has no screen before it to show meanwhile: its setup frames wait for it, the window's
            // events still seen, and a frame limit counts from its first drawn frame.
            var start = World.Scenes.Load(startScene);
            Loop.Update(0f, input.Frame);
            Loop.EndFrame();
            while (!start.IsDone && !Raylib.WindowShouldClose())
            {
                Raylib.WaitTime(PreparationPollSeconds);
                Raylib.PollInputEvents();
                Loop.Update(0f, input.Frame);
                Loop.EndFrame();
            }

            RunFrames();
            if (options.ScreenshotPath is { } path && !Renderer.SaveScreenshot(Loop, path))
                throw new InvalidOperationException($"The screenshot could not be written to {path}.");
        }
        finally
        {
            World.Scenes.SceneLoaded -= DrawNewScreenAhead;
            Loop.Quit();
            input.StopListening();
            World.Audio().CloseOutput();
            Renderer?.Dispose();
            Renderer = null;
            Raylib.CloseWindow();
        }
    }

    // A screen just built is drawn ahead over the next frames before it is shown (WindowRenderer.DrawAheadOfNextFrames).
    private void DrawNewScreenAhead(SceneInfo scene)
    {
        if (startBuilt ? DrawsScreensAhead : DrawsStartSceneAhead)
        {
            CompileDrawingCodeAhead();
            Renderer?.DrawAheadOfNextFrames();
        }

        startBuilt = true;
    }

    // The drawing code is compiled on the thread pool once the first frame is shown, or as soon as a screen is to be
    // drawn ahead: compiled beside the window's opening, it held the first frame back by a tenth of a second.
    private void CompileDrawingCodeAhead()
    {
        if (DrawsScreensAhead) _ = DrawingCodeAhead.Start();
    }

    private void OpenWindow()
    {
        using (WindowDisplay.Connect(out string problem) ?? throw new InvalidOperationException(problem))
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            // Without always-run the library itself stops in its event wait while minimised, before the loop could
            // see the flag, so the pause notice would never be raised; the loop stands still on its own instead.
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
            Raylib.InitWindow(options.Width, options.Height, options.Title);
        }
        if (!Raylib.IsWindowReady())
            throw new InvalidOperationException("No window could be opened: the graphics driver refused to make one.");
        Raylib.SetWindowMinSize(320, 180);
        // Escape is the back key, never "close the window".
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(options.Unpaced ? 0 : World.Time.TargetFrameRate);
    }

    private void RunFrames()
    {
        bool fixedStep = options.StepsByFrame || options.ScreenshotPath is not null;
        // The setup frame and the window's opening are no frame of the game's.
        _ = pacing.NextFrame();
        while (!Raylib.WindowShouldClose() && !World.QuitRequested && FramesDrawn < (options.FrameLimit ?? int.MaxValue))
        {
            SyncViewport();
            bool minimised = Raylib.IsWindowMinimized();
            appState!.Update(Raylib.IsWindowFocused(), minimised);
            if (minimised)
            {
                // In the background no frame runs, as an app's loop is suspended: the game sees the whole stay at once.
                Raylib.WaitTime(MinimisedPollSeconds);
                Raylib.PollInputEvents();
                continue;
            }

            input.Sample(World.Viewport.ScreenHeight);
            EachFrame?.Invoke(Placement());

            float seconds = pacing.NextFrame();
            Loop.Update(fixedStep ? FixedFrameSeconds : seconds, input.Frame);
            // A screen built over frames shows nothing before its last part: the window keeps what it holds (the
            // loading screen), and the next part waits for no 60 fps turn.
            if (World.Scenes.IsBuilding) Raylib.PollInputEvents();
            else if (!Renderer!.Render(Loop, World.Viewport)) pacing.FinishStillFrame(options.Unpaced ? 0 : World.Time.TargetFrameRate);
            Loop.EndFrame();
            input.Frame.ClearTransient();
            FramesDrawn++;
            // The device is opened once the first frame is shown, not before it: opening it waits on the sound server.
            // What started playing meanwhile starts again on it.
            if (FramesDrawn == 1) World.Audio().UseOutput(AudioDevice.OpenOrSilent(World.Log));
            if (Renderer!.Presents == 1) CompileDrawingCodeAhead();
        }
    }

    private static WindowPlacement Placement()
    {
        var position = Raylib.GetWindowPosition();
        return new WindowPlacement((int)position.X, (int)position.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), Raylib.IsWindowMinimized());
    }

    private void SyncViewport()
    {
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        // A minimised window may report a zero size: keep the last real one.
        if (width > 0 && height > 0) World.Viewport.Resize(width, height);
    }
}
