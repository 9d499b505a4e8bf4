using Platform.Core;

namespace Platform.Animation;

/// <summary>
/// Stand-in for an animation controller with one layer of named states. It keeps each state's clock and nothing
/// else: play a state at a normalised time, cross-fade to one over a fixed number of seconds (the current state
/// stays the old one until the fade ends), a playback speed for the whole animator and float parameters that can
/// scale a state's speed. Time is the world's scaled time; normalised time runs on past 1, and below 0 when played
/// backwards. Animation events go to the <see cref="IAnimationEventReceiver"/> behaviours of the node.
/// </summary>
public sealed class Animator : Behaviour
{
    private Dictionary<string, AnimatorState> states = new(StringComparer.Ordinal);
    private Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private Dictionary<string, string> triggers = new(StringComparer.Ordinal);
    private readonly List<AnimationEvent> dueEvents = [];
    private Playback current;
    private Playback next;
    private float fadeSeconds;
    private float fadeElapsed;

    /// <summary>Playback speed of every state; 0 holds the animator where it is, fades included.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The state entered when the animator first runs with nothing played; the first state added unless set.</summary>
    public string? DefaultState { get; set; }

    /// <summary>The state playing now; during a cross-fade, still the state being faded out.</summary>
    public AnimatorStateInfo CurrentState => current.Info;

    /// <summary>The state being faded in, or <see cref="AnimatorStateInfo.None"/> outside a fade.</summary>
    public AnimatorStateInfo NextState => next.Info;

    public bool IsInTransition => next.State != null;

    public AnimatorState AddState(string name, float length, bool loops = false)
    {
        var state = new AnimatorState(name, length, loops);
        if (!states.TryAdd(name, state))
        {
            throw new ArgumentException($"The animator already has a state named '{name}'.", nameof(name));
        }

        DefaultState ??= name;
        return state;
    }

    public bool HasState(string name) => states.ContainsKey(name);

    /// <summary>Seconds of one pass of the named state at speed 1; 0 for a name the animator lacks.</summary>
    public float GetStateLength(string name) => states.TryGetValue(name, out var state) ? state.Length : 0f;

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    /// <summary>Makes <paramref name="trigger"/> switch the animator to <paramref name="stateName"/> at once.</summary>
    public void AddTrigger(string trigger, string stateName)
    {
        ArgumentException.ThrowIfNullOrEmpty(trigger);
        triggers[trigger] = stateName;
    }

    /// <summary>Fires a trigger; one the animator has no state for does nothing.</summary>
    public void SetTrigger(string trigger)
    {
        if (triggers.TryGetValue(trigger, out var stateName))
        {
            Play(stateName);
        }
    }

    /// <summary>Switches to <paramref name="stateName"/> at once, at <paramref name="normalizedTime"/>; a fade in progress is dropped.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        if (Find(stateName) is not { } state)
        {
            return;
        }

        current = new Playback(state, normalizedTime);
        next = default;
    }

    /// <summary>
    /// Fades to <paramref name="stateName"/> over <paramref name="seconds"/> of animator time, the new state starting at
    /// <paramref name="normalizedTime"/>. A fade of 0 switches at once. A new fade during a fade replaces its target.
    /// </summary>
    public void CrossFade(string stateName, float seconds, float normalizedTime = 0f)
    {
        if (seconds <= 0f || current.State == null)
        {
            Play(stateName, normalizedTime);
            return;
        }

        if (Find(stateName) is not { } state)
        {
            return;
        }

        next = new Playback(state, normalizedTime);
        fadeSeconds = seconds;
        fadeElapsed = 0f;
    }

    /// <summary>Moves every playing state on by <paramref name="seconds"/> of scaled time, ends a finished fade and raises due events.</summary>
    public void Advance(float seconds)
    {
        if (current.State == null && DefaultState != null)
        {
            Play(DefaultState);
        }

        if (current.State == null || seconds <= 0f)
        {
            return;
        }

        dueEvents.Clear();
        current = Step(current, seconds);
        if (next.State != null)
        {
            next = Step(next, seconds);
            fadeElapsed += seconds * MathF.Abs(Speed);
            if (fadeElapsed >= fadeSeconds)
            {
                current = next;
                next = default;
            }
        }

        RaiseDueEvents();
    }

    protected override void OnUpdate() => Advance(World.Time.DeltaTime);

    protected override Behaviour CreateCopy()
    {
        var copy = (Animator)base.CreateCopy();
        copy.states = new Dictionary<string, AnimatorState>(states, StringComparer.Ordinal);
        copy.floats = new Dictionary<string, float>(floats, StringComparer.Ordinal);
        copy.triggers = new Dictionary<string, string>(triggers, StringComparer.Ordinal);
        return copy;
    }

    private AnimatorState? Find(string stateName)
    {
        if (states.TryGetValue(stateName, out var state))
        {
            return state;
        }

        Node.World?.Log.Write(LogLevel.Warning, $"Animator on '{Node.Path}' has no state named '{stateName}'.");
        return null;
    }

    private Playback Step(Playback playback, float seconds)
    {
        var state = playback.State!;
        // A speed parameter nobody has set yet counts as 1, so a state plays before its template sets it.
        float multiplier = state.SpeedParameter is { } parameter && floats.TryGetValue(parameter, out float value) ? value : 1f;
        float rate = Speed * state.Speed * multiplier;
        float from = playback.NormalizedTime;
        float to = from + seconds * rate / state.Length;
        CollectEvents(state, from, to);
        return playback with { NormalizedTime = to };
    }

    private void CollectEvents(AnimatorState state, float from, float to)
    {
        if (from == to)
        {
            return;
        }

        float low = MathF.Min(from, to), high = MathF.Max(from, to);
        foreach (var animationEvent in state.Events)
        {
            // Event points of every pass the time crossed: e, e + 1, e + 2, ... on a loop; only e otherwise.
            float first = state.Loops ? animationEvent.NormalizedTime + MathF.Floor(low - animationEvent.NormalizedTime) : animationEvent.NormalizedTime;
            for (float point = first; point <= high; point = state.Loops ? point + 1f : float.PositiveInfinity)
            {
                bool crossed = to > from ? point > low && point <= high : point >= low && point < high;
                if (crossed)
                {
                    dueEvents.Add(animationEvent);
                }
            }
        }
    }

    private void RaiseDueEvents()
    {
        if (dueEvents.Count == 0)
        {
            return;
        }

        // Copied: a receiver may play another state, which advances nothing but must not disturb this list.
        var raised = dueEvents.ToArray();
        dueEvents.Clear();
        foreach (var animationEvent in raised)
        {
            foreach (var receiver in Node.GetBehaviours<IAnimationEventReceiver>())
            {
                try
                {
                    receiver.OnAnimationEvent(animationEvent.Function, animationEvent.Parameter);
                }
                catch (Exception exception)
                {
                    Node.World?.Log.Write(LogLevel.Error, $"Animation event '{animationEvent.Function}' on '{Node.Path}' threw: {exception}");
                }
            }
        }
    }

    private readonly record struct Playback(AnimatorState? State, float NormalizedTime)
    {
        public AnimatorStateInfo Info => State is { } state ? new AnimatorStateInfo(state.Name, NormalizedTime, state.Length, state.Loops) : AnimatorStateInfo.None;
    }
}
