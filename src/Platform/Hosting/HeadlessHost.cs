using System.Numerics;
using Platform.Core;
using Platform.Input;
using Platform.Time;

namespace Platform.Hosting;

/// <summary>
/// The window host minus drawing: the same loop, scenes and templates on a manual clock with scripted input, so
/// tests start a scene, step frames, click a node and read what it would draw. Scripted input goes through the
/// same input state (and so the same hit test) as real input.
/// </summary>
public sealed class HeadlessHost
{
    private readonly InputFrame input = new();

    public HeadlessHost(ILog? log = null, float frameSeconds = 1f / 60f)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frameSeconds);
        FrameSeconds = frameSeconds;
        World = new World(Clock, log ?? new RecordingLog());
        Loop = new FrameLoop(World);
        input.PointerPosition = new Vector2(World.Viewport.ScreenWidth / 2f, World.Viewport.ScreenHeight / 2f);
    }

    public ManualClock Clock { get; } = new();

    public World World { get; }

    public FrameLoop Loop { get; }

    /// <summary>Seconds of real time each <see cref="Step(int)"/> frame takes.</summary>
    public float FrameSeconds { get; }

    /// <summary>When set, each frame draws into it (cleared first), so tests can read what the screen shows.</summary>
    public RecordingDrawContext? Recorder { get; set; }

    /// <summary>Runs <paramref name="frames"/> frames of <see cref="FrameSeconds"/> each.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            StepSeconds(FrameSeconds);
        }
    }

    /// <summary>Runs one frame that lasted <paramref name="seconds"/> of real time.</summary>
    public void StepSeconds(float seconds)
    {
        Clock.Advance(seconds);
        Recorder?.Clear();
        Loop.RunFrame(seconds, input, Recorder);
        input.ClearTransient();
    }

    /// <summary>Steps until <paramref name="condition"/> holds, at most <paramref name="maxFrames"/> frames; returns whether it held.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }

            Step();
        }

        return condition();
    }

    /// <summary>Lets real time pass with no frame run, as while the application sits in the background.</summary>
    public void AdvanceRealTime(double seconds) => Clock.Advance(seconds);

    /// <summary>Requests a scene and steps the frame at whose end it switches.</summary>
    public void LoadScene(string name)
    {
        World.Scenes.Load(name);
        Step();
    }

    public void MovePointer(Vector2 screenPoint) => input.PointerPosition = screenPoint;

    public void PressPointer() => input.PrimaryHeld = true;

    public void ReleasePointer() => input.PrimaryHeld = false;

    /// <summary>Moves to the point, presses for one frame and releases in the next.</summary>
    public void Click(Vector2 screenPoint)
    {
        MovePointer(screenPoint);
        PressPointer();
        Step();
        ReleasePointer();
        Step();
    }

    /// <summary>
    /// Moves to the point and reports a press and a release before the next frame, as a quick tap or
    /// <c>xdotool click</c> does between two frames of the window host; the loop spreads them over two frames.
    /// </summary>
    public void TapBetweenFrames(Vector2 screenPoint)
    {
        MovePointer(screenPoint);
        input.QueuePrimaryChange(true);
        input.QueuePrimaryChange(false);
    }

    /// <summary>Clicks the node at a full path (from a root), else the first active node of that name, where the screen locator puts it.</summary>
    public void ClickNode(string pathOrName)
    {
        var node = World.FindByPath(pathOrName) ?? World.FindActive(pathOrName)
            ?? throw new InvalidOperationException($"No node at '{pathOrName}' to click.");
        ClickNode(node);
    }

    /// <summary>Clicks this very node where the screen locator puts it; siblings of the same name share one path.</summary>
    public void ClickNode(Node node)
    {
        ArgumentNullException.ThrowIfNull(node);
        Click(Locate(node));
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> over <paramref name="frames"/> frames and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 5)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frames);
        MovePointer(from);
        PressPointer();
        Step();
        for (int i = 1; i <= frames; i++)
        {
            MovePointer(Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }

        ReleasePointer();
        Step();
    }

    public void SetWheel(float wheel) => input.Wheel = wheel;

    public void PressKey(Key key) => input.SetHeld(key, true);

    public void ReleaseKey(Key key) => input.SetHeld(key, false);

    /// <summary>Holds the key for one frame and releases it in the next.</summary>
    public void TapKey(Key key)
    {
        PressKey(key);
        Step();
        ReleaseKey(key);
        Step();
    }

    /// <summary>Reports a press and release of the key before the next frame, as a quick tap or <c>xdotool key</c> does.</summary>
    public void TapKeyBetweenFrames(Key key) => input.QueueKeyTap(key);

    /// <summary>Delivers committed text in the next frame, as an input method would.</summary>
    public void TypeText(string text) => input.Text.Append(text);

    private Vector2 Locate(Node node)
    {
        if (World.ScreenLocator is { } locator && locator.TryLocate(node, out var point))
        {
            return point;
        }

        var position = node.Transform.Position;
        return World.Viewport.CanvasToScreen(new Vector2(position.X, position.Y));
    }
}
