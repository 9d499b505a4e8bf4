namespace Platform.Core;

/// <summary>
/// Anything attached to a node: game logic, widgets, renderers. It hears the life cycle of its node through
/// overridable hooks (created, enabled, started, update, late update, fixed step, disabled, destroyed and the
/// application notices) and hosts routines and delayed calls. Its own <see cref="Enabled"/> flag gates its hooks
/// only; routines stop with the node's activity, not with this flag.
/// </summary>
public abstract partial class Behaviour
{
    private Node? node;
    private bool enabled = true;
    private bool created;
    private bool enabledRaised;
    private bool started;
    private bool destroyed;

    /// <summary>The node this behaviour is attached to.</summary>
    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");

    /// <summary>The world of the node; throws while the node is detached.</summary>
    public World World => Node.World ?? throw new InvalidOperationException($"{GetType().Name} on '{Node.Path}' is not in a world.");

    public bool IsAlive => !destroyed && node is { IsAlive: true };

    /// <summary>The behaviour's own switch; turning it off fires the disabled hook but leaves routines running.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            node?.CheckThread();
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            if (value)
            {
                RaiseEnabledIfDue();
            }
            else
            {
                RaiseDisabledIfDue();
            }
        }
    }

    /// <summary>Enabled, and its node is active in the hierarchy of a live world.</summary>
    public bool IsActiveAndEnabled => enabledRaised;

    internal bool IsUpdating => started && enabledRaised && !destroyed;

    internal bool IsCreated => created;

    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Runs once, before the first update, at the start of the frame after the behaviour was first enabled.</summary>
    protected virtual void OnStarted()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    /// <summary>Runs at a fixed period of scaled time, zero or more times per frame.</summary>
    protected virtual void OnFixedStep()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    protected virtual void OnAppPause(bool paused)
    {
    }

    protected virtual void OnAppFocus(bool focused)
    {
    }

    protected virtual void OnAppQuit()
    {
    }

    // The loop calls hooks through these, so subclasses in any assembly override plain protected members.
    internal void RunCreated() => OnCreated();

    internal void RunEnabled() => OnEnabled();

    internal void RunStarted() => OnStarted();

    internal void RunUpdate() => OnUpdate();

    internal void RunLateUpdate() => OnLateUpdate();

    internal void RunFixedStep() => OnFixedStep();

    internal void RunDisabled() => OnDisabled();

    internal void RunDestroyed() => OnDestroyed();

    internal void RunAppPause(bool paused) => OnAppPause(paused);

    internal void RunAppFocus(bool focused) => OnAppFocus(focused);

    internal void RunAppQuit() => OnAppQuit();

    /// <summary>Destroys this behaviour (not its node) at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsAlive)
        {
            return;
        }

        if (Node.World is { } world)
        {
            world.Destruction.Enqueue(this);
        }
        else
        {
            DestroyNow();
        }
    }

    /// <summary>Destroys this behaviour (not its node) at the end of the first frame in which <paramref name="delaySeconds"/> of scaled time have passed.</summary>
    public void Destroy(float delaySeconds)
    {
        if (!IsAlive)
        {
            return;
        }

        if (Node.World is { } world)
        {
            world.Destruction.Enqueue(this, delaySeconds);
        }
        else
        {
            DestroyNow();
        }
    }

    /// <summary>Removes this behaviour from its node now, with its disabled and destroyed hooks.</summary>
    public void DestroyNow()
    {
        if (!IsAlive)
        {
            return;
        }

        Node.CheckThread();
        RaiseDisabledIfDue();
        RaiseDestroyed();
        Node.RemoveBehaviour(this);
    }

    public override string ToString() => node == null ? GetType().Name : $"{GetType().Name} on '{node.Path}'";

    internal void AttachTo(Node owner)
    {
        if (node != null)
        {
            throw new InvalidOperationException($"{this} is already attached; a behaviour belongs to one node.");
        }

        node = owner;
    }

    internal void EnsureCreated()
    {
        if (created || destroyed)
        {
            return;
        }

        created = true;
        var world = Node.World!;
        world.Behaviours.Register(this);
        world.Guard(this, "created", static b => b.RunCreated());
    }

    internal void RaiseEnabledIfDue()
    {
        if (!enabled || enabledRaised || destroyed || node is not { ActiveInHierarchy: true } || !created)
        {
            return;
        }

        enabledRaised = true;
        var world = node.World!;
        if (!started)
        {
            world.Behaviours.QueueStart(this);
        }

        world.Guard(this, "enabled", static b => b.RunEnabled());
    }

    internal void RaiseDisabledIfDue()
    {
        if (!enabledRaised)
        {
            return;
        }

        enabledRaised = false;
        node!.World?.Guard(this, "disabled", static b => b.RunDisabled());
    }

    /// <summary>Runs the started hook if the behaviour is still due one; called by the frame's start pass.</summary>
    internal void StartIfDue(World world)
    {
        if (started || !enabledRaised || destroyed)
        {
            return;
        }

        started = true;
        world.Guard(this, "started", static b => b.RunStarted());
    }

    internal void RaiseDestroyed()
    {
        if (destroyed)
        {
            return;
        }

        StopAllRoutines();
        CancelAllCalls();
        var world = node?.World;
        destroyed = true;
        if (created && world != null)
        {
            world.Behaviours.NoteDestroyed();
            world.Guard(this, "destroyed", static b => b.RunDestroyed());
        }
    }
}
