using Platform.Core;
using Platform.Input;
using Platform.Rendering;

namespace Platform.Hosting;

/// <summary>
/// The main loop of a world, shared by the window and headless hosts. A host calls <see cref="RunFrame"/> once per
/// frame with the measured delta, its input sample and (when it draws) a draw context; or the three phases
/// <see cref="Update"/>, <see cref="Draw"/> and <see cref="EndFrame"/> when it must do work between them.
/// The order inside a frame is written in docs/architecture.md.
/// </summary>
public sealed class FrameLoop
{
    private readonly DrawPass drawPass;
    private bool frameOpen;
    private bool resumeOnFocus;

    public FrameLoop(World world)
    {
        World = world;
        drawPass = new DrawPass(world);
    }

    public World World { get; }

    public void RunFrame(float deltaSeconds, InputFrame? input = null, IDrawContext? draw = null)
    {
        Update(deltaSeconds, input);
        if (draw != null)
        {
            Draw(draw);
        }

        EndFrame();
    }

    /// <summary>Everything of a frame up to and including late update.</summary>
    public void Update(float deltaSeconds, InputFrame? input = null)
    {
        if (frameOpen)
        {
            EndFrame();
        }

        frameOpen = true;
        var world = World;
        using var scope = world.Enter();
        int fixedSteps = world.Time.BeginFrame(deltaSeconds);
        world.Input.Apply(input, world.Viewport);
        Tick(world.InputSystems);
        world.Dispatcher.Drain(world.Log);
        world.Behaviours.RunStarts();
        world.Behaviours.RunFixedSteps(fixedSteps);
        world.Behaviours.RunUpdates();
        world.Calls.RunDue();
        world.Routines.ResumeAll();
        Tick(world.TweenSystems);
        world.Behaviours.RunLateUpdates();
    }

    /// <summary>Draws every active renderable; reads the tree and never changes it.</summary>
    public void Draw(IDrawContext context)
    {
        using var scope = World.Enter();
        drawPass.Run(context);
    }

    /// <summary>
    /// Draws the renderables from the <paramref name="first"/>th in drawing order until <paramref name="stop"/> says so
    /// (asked after each); answers where the next slice starts, or -1 once all are drawn.
    /// </summary>
    public int DrawFrom(IDrawContext context, int first, Func<bool> stop)
    {
        using var scope = World.Enter();
        return drawPass.RunFrom(context, first, stop);
    }

    /// <summary>End-of-frame waits, deferred destroys, then a pending scene switch.</summary>
    public void EndFrame()
    {
        if (!frameOpen)
        {
            return;
        }

        frameOpen = false;
        var world = World;
        using var scope = world.Enter();
        world.Routines.ResumeEndOfFrame();
        world.Destruction.Process();
        world.Scenes.ProcessEndOfFrame();
        world.Routines.Compact();
        world.Calls.Compact();
        world.Behaviours.Compact();
    }

    /// <summary>The application went to the background (true) or came back (false).</summary>
    public void NotifyPause(bool paused)
    {
        using var scope = World.Enter();
        World.Behaviours.Broadcast("app pause", static (b, p) => b.RunAppPause(p), paused);
    }

    /// <summary>
    /// The player was handed to another program (the system browser), as a phone app goes to the background:
    /// pause now, and resume at the next focus gain, just before its focus notice.
    /// </summary>
    public void PauseUntilFocus()
    {
        if (resumeOnFocus)
        {
            return;
        }

        resumeOnFocus = true;
        NotifyPause(true);
    }

    public void NotifyFocus(bool focused)
    {
        if (focused && resumeOnFocus)
        {
            resumeOnFocus = false;
            NotifyPause(false);
        }

        using var scope = World.Enter();
        World.Behaviours.Broadcast("app focus", static (b, f) => b.RunAppFocus(f), focused);
    }

    /// <summary>Sends the quit notice to every behaviour, then destroys every node with its hooks.</summary>
    public void Quit()
    {
        using var scope = World.Enter();
        World.Behaviours.Broadcast("app quit", static (b, _) => b.RunAppQuit(), 0);
        foreach (var root in World.Roots.ToArray())
        {
            root.DestroyNow();
        }

        World.Behaviours.Compact();
    }

    private void Tick(IReadOnlyList<IFrameSystem> systems)
    {
        for (int i = 0; i < systems.Count; i++)
        {
            try
            {
                systems[i].Tick(World);
            }
            catch (Exception exception)
            {
                World.Log.Write(LogLevel.Error, $"Frame system {systems[i].GetType().Name} threw: {exception}");
            }
        }
    }
}
