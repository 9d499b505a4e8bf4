using Platform.Core;

namespace Platform.Tweens;

/// <summary>
/// Owns every tween that is not nested and brings them to the clock's reading once per frame, in the order they
/// were made. It also answers the global questions (is a tween of this id running) and carries out the global
/// operations (kill or complete all, by id, by target). A tween that throws is killed and logged; the others go on.
/// Stepping allocates nothing: tweens are evaluated in place and the list is compacted in place.
/// </summary>
public sealed partial class TweenRunner
{
    private readonly List<Tween> tweens = [];
    private readonly ITweenTimeSource time;
    private readonly ILog log;

    public TweenRunner(ITweenTimeSource time, ILog log)
    {
        this.time = time ?? throw new ArgumentNullException(nameof(time));
        this.log = log ?? throw new ArgumentNullException(nameof(log));
    }

    /// <summary>The ease given to value tweens made from now on; sequences default to linear.</summary>
    public Ease DefaultEase { get; set; } = EaseKind.OutQuad;

    /// <summary>The clock given to tweens made from now on (a game may switch every tween to real time).</summary>
    public TweenClock DefaultClock { get; set; } = TweenClock.Scaled;

    /// <summary>
    /// Tells whether a tween's target still exists. The tree layer plugs in its own test (a destroyed node is
    /// gone); until then every target counts as alive.
    /// </summary>
    public Func<object, bool> IsTargetAlive { get; set; } = static _ => true;

    /// <summary>The source of the random jolts of shakes; seed it for repeatable runs.</summary>
    public Random Random { get; set; } = new();

    /// <summary>Tweens that are not nested and still alive.</summary>
    public int ActiveCount
    {
        get
        {
            int count = 0;
            foreach (var tween in tweens)
            {
                if (IsOwned(tween))
                {
                    count++;
                }
            }

            return count;
        }
    }

    /// <summary>Brings every tween to the clock's reading now. Tweens made during the step first move on the next one.</summary>
    public void Step()
    {
        int count = tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var tween = tweens[i];
            if (!IsOwned(tween) || tween.IsComplete)
            {
                continue;
            }

            if (tween.Target is { } target && !IsTargetAlive(target))
            {
                tween.Kill();
                continue;
            }

            try
            {
                tween.Step();
            }
            catch (Exception exception)
            {
                Report(tween, exception);
            }
        }

        Compact();
    }

    /// <summary>Kills every tween without completing it: no completion callback runs.</summary>
    public void KillAll()
    {
        foreach (var tween in tweens)
        {
            tween.Kill();
        }
    }

    /// <summary>
    /// Completes every running tween — end values written, completion callbacks run — then discards it, kept
    /// ones included. Tweens made by those callbacks are left to play.
    /// </summary>
    public void CompleteAll()
    {
        int count = tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var tween = tweens[i];
            if (IsOwned(tween))
            {
                CompleteAndDiscard(tween);
            }
        }
    }

    /// <summary>Kills the tweens tagged <paramref name="id"/>, nested ones included (their sequence plays on). Returns how many.</summary>
    public int KillById(string id) => KillWhere(static (tween, id) => tween.Id == (string)id, id);

    /// <summary>Kills the tweens of <paramref name="target"/>, nested ones included (their sequence plays on). Returns how many.</summary>
    public int KillByTarget(object target) => KillWhere(static (tween, target) => ReferenceEquals(tween.Target, target), target);

    /// <summary>Completes and discards the tweens tagged <paramref name="id"/> that are not nested. Returns how many.</summary>
    public int CompleteById(string id) => CompleteWhere(static (tween, id) => tween.Id == (string)id, id);

    /// <summary>Completes and discards the tweens of <paramref name="target"/> that are not nested. Returns how many.</summary>
    public int CompleteByTarget(object target) => CompleteWhere(static (tween, target) => ReferenceEquals(tween.Target, target), target);

    /// <summary>Whether a tween tagged <paramref name="id"/> is playing, nested ones included.</summary>
    public bool IsPlaying(string id)
    {
        foreach (var tween in tweens)
        {
            if (IsOwned(tween) && FindPlaying(tween, id))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A duration or delay as the tweens use it: negative or not a number counts as zero.</summary>
    internal static double Seconds(double seconds) => seconds > 0 ? seconds : 0;

    internal double Now(TweenClock clock) => clock == TweenClock.Real ? time.RealTime : time.ScaledTime;

    internal T Schedule<T>(T tween) where T : Tween
    {
        tweens.Add(tween);
        return tween;
    }

    // A tween leaves the runner's care when it is nested into a sequence or is no longer alive.
    private static bool IsOwned(Tween tween) => tween.Parent is null && tween.IsAlive;

    private static bool FindPlaying(Tween tween, string id)
    {
        if (!tween.IsPlaying)
        {
            return false;
        }

        if (tween.Id == id)
        {
            return true;
        }

        if (tween is TweenSequence sequence)
        {
            foreach (var step in sequence.Steps)
            {
                if (FindPlaying(step, id))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static int KillMatching(Tween tween, Func<Tween, object, bool> matches, object key)
    {
        if (tween.IsKilled)
        {
            return 0;
        }

        if (matches(tween, key))
        {
            tween.Kill();
            return 1;
        }

        int killed = 0;
        if (tween is TweenSequence sequence)
        {
            foreach (var step in sequence.Steps)
            {
                killed += KillMatching(step, matches, key);
            }
        }

        return killed;
    }

    private int KillWhere(Func<Tween, object, bool> matches, object key)
    {
        int killed = 0;
        foreach (var tween in tweens)
        {
            if (IsOwned(tween))
            {
                killed += KillMatching(tween, matches, key);
            }
        }

        return killed;
    }

    private int CompleteWhere(Func<Tween, object, bool> matches, object key)
    {
        int completed = 0;
        int count = tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var tween = tweens[i];
            if (IsOwned(tween) && matches(tween, key))
            {
                CompleteAndDiscard(tween);
                completed++;
            }
        }

        return completed;
    }

    private void CompleteAndDiscard(Tween tween)
    {
        // Not kept: once complete (now, or at the end of its own step if it is the one asking) it is discarded.
        tween.SetKeepAfterCompletion(false);
        try
        {
            tween.Complete();
        }
        catch (Exception exception)
        {
            Report(tween, exception);
        }
    }

    private void Compact()
    {
        int kept = 0;
        for (int i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (IsOwned(tween))
            {
                tweens[kept++] = tween;
            }
        }

        tweens.RemoveRange(kept, tweens.Count - kept);
    }

    private void Report(Tween tween, Exception exception) =>
        log.Write(LogLevel.Error, $"{tween} threw and was killed: {exception}");
}
