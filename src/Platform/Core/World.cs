using Platform.Input;
using Platform.Routines;
using Platform.Scenes;
using Platform.Time;

namespace Platform.Core;

/// <summary>
/// Everything one running game owns: the root nodes, the behaviours in creation order, clocks, input, scenes,
/// templates, routines and the dispatcher that worker threads post to. One thread (the one that built the world)
/// owns it; a <see cref="Hosting.FrameLoop"/> drives it frame by frame.
/// </summary>
public sealed partial class World
{
    private readonly List<Node> roots = [];
    private readonly int mainThreadId = Environment.CurrentManagedThreadId;
    private readonly List<IFrameSystem> inputSystems = [];
    private readonly List<IFrameSystem> tweenSystems = [];

    public World(IRealTimeSource? realTime = null, ILog? log = null)
    {
        Log = log ?? new ConsoleLog();
        Time = new GameClock(realTime ?? new StopwatchTimeSource());
        Behaviours = new BehaviourRegistry(this);
        Destruction = new DestroyQueue(this);
        Routines = new RoutineScheduler(this);
        Calls = new DelayedCallScheduler(this);
        Scenes = new SceneManager(this);
    }

    public ILog Log { get; }

    public GameClock Time { get; }

    /// <summary>The device's date, time and time zone for game code that shows or compares dates; tests put a fixed one here.</summary>
    public WallClock WallClock { get; set; } = WallClock.System;

    public InputState Input { get; } = new();

    /// <summary>Where copied text goes; the window host puts the desktop's clipboard here.</summary>
    public IClipboard Clipboard { get; set; } = new MemoryClipboard();

    public CanvasViewport Viewport { get; } = new();

    public SceneManager Scenes { get; }

    public TemplateLibrary Templates { get; } = new();

    public RoutineScheduler Routines { get; }

    public MainThreadDispatcher Dispatcher { get; } = new();

    /// <summary>Where scripted input finds a node on screen; the UI toolkit replaces the default.</summary>
    public IScreenLocator? ScreenLocator { get; set; }

    /// <summary>The root nodes in order; persistent managers and the current scene's roots alike.</summary>
    public IReadOnlyList<Node> Roots => roots;

    /// <summary>Set when game code asks the application to close; the host ends its loop.</summary>
    public bool QuitRequested { get; private set; }

    internal List<Node> RootList => roots;

    internal BehaviourRegistry Behaviours { get; }

    internal DestroyQueue Destruction { get; }

    internal DelayedCallScheduler Calls { get; }

    internal IReadOnlyList<IFrameSystem> InputSystems => inputSystems;

    internal IReadOnlyList<IFrameSystem> TweenSystems => tweenSystems;

    /// <summary>Adds a node (detached or live) as the last root; a detached subtree comes to life.</summary>
    public Node Add(Node root)
    {
        CheckThread(root);
        root.AttachAsRoot(this);
        return root;
    }

    /// <summary>Builds an empty node as the last root.</summary>
    public Node CreateRoot(string name) => Add(new Node(name));

    public void RequestQuit() => QuitRequested = true;

    public void AddSystem(FrameStage stage, IFrameSystem system) => SystemsOf(stage).Add(system);

    public bool RemoveSystem(FrameStage stage, IFrameSystem system) => SystemsOf(stage).Remove(system);

    /// <summary>Throws when called from any thread but the one that owns the tree, naming the thread and the node.</summary>
    public void CheckThread(Node node)
    {
        if (Environment.CurrentManagedThreadId != mainThreadId)
        {
            ThrowWrongThread(node);
        }
    }

    internal void Guard(Behaviour behaviour, string hook, Action<Behaviour> call)
    {
        try
        {
            call(behaviour);
        }
        catch (Exception exception)
        {
            Log.Write(LogLevel.Error, $"Hook {hook} of {behaviour} threw: {exception}");
        }
    }

    internal void Guard<TArg>(Behaviour behaviour, string hook, Action<Behaviour, TArg> call, TArg argument)
    {
        try
        {
            call(behaviour, argument);
        }
        catch (Exception exception)
        {
            Log.Write(LogLevel.Error, $"Hook {hook} of {behaviour} threw: {exception}");
        }
    }

    private void ThrowWrongThread(Node node)
    {
        var thread = Thread.CurrentThread;
        string threadName = string.IsNullOrEmpty(thread.Name) ? "(unnamed)" : thread.Name;
        throw new InvalidOperationException(
            $"Node '{node.Path}' was touched from thread {threadName} (id {thread.ManagedThreadId}); only the main loop's thread " +
            $"(id {mainThreadId}) may change the tree. Post the work through World.Dispatcher.");
    }

    private List<IFrameSystem> SystemsOf(FrameStage stage) => stage switch
    {
        FrameStage.Input => inputSystems,
        FrameStage.Tweens => tweenSystems,
        _ => throw new ArgumentOutOfRangeException(nameof(stage), stage, null),
    };
}
