using Platform.Core;

namespace Platform.Routines;

/// <summary>
/// A handle to sequenced steps (a C# iterator) that the main loop resumes frame by frame. It belongs to a
/// behaviour and ends when the iterator ends, when a step throws, when it is stopped, or when its owner's node
/// is deactivated or destroyed.
/// </summary>
public sealed class Routine : IWaitable
{
    private IEnumerator<Wait>? steps;
    private bool stopRequested;

    internal Routine(Behaviour owner, IEnumerator<Wait>? steps, string? name)
    {
        Owner = owner;
        this.steps = steps;
        Name = name;
    }

    public Behaviour Owner { get; }

    /// <summary>The name it was started under, for stopping by name; null when none was given.</summary>
    public string? Name { get; }

    public bool IsRunning => steps != null && !stopRequested;

    public bool IsFinished => !IsRunning;

    internal Wait Current { get; private set; }

    internal long WaitFrame { get; private set; }

    internal double WaitStart { get; private set; }

    internal bool WaitReachedInEndOfFramePass { get; private set; }

    internal bool IsExecuting { get; private set; }

    /// <summary>Ends the routine; it runs no further step. Safe to call from the routine's own step.</summary>
    public void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        stopRequested = true;
        if (!IsExecuting)
        {
            Release();
        }
    }

    /// <summary>Runs one step; returns false when the routine has ended.</summary>
    internal bool Step(World world, bool inEndOfFramePass)
    {
        IsExecuting = true;
        bool more;
        try
        {
            more = steps!.MoveNext();
        }
        catch (Exception exception)
        {
            world.Log.Write(LogLevel.Error, $"Routine {Name ?? "(unnamed)"} of {Owner} ended by an exception: {exception}");
            more = false;
        }
        finally
        {
            IsExecuting = false;
        }

        if (!more || stopRequested)
        {
            Release();
            return false;
        }

        var wait = steps!.Current;
        Current = wait;
        WaitFrame = world.Time.FrameCount;
        WaitStart = wait.Kind == WaitKind.RealSeconds ? world.Time.RealTime : world.Time.Time;
        WaitReachedInEndOfFramePass = inEndOfFramePass;
        return true;
    }

    private void Release()
    {
        var finished = steps;
        steps = null;
        stopRequested = false;
        Owner.ForgetRoutine(this);
        try
        {
            // Runs the iterator's finally blocks; one that throws must not take the frame down with it.
            finished?.Dispose();
        }
        catch (Exception exception)
        {
            Owner.Node.World?.Log.Write(LogLevel.Error, $"Cleaning up routine {Name ?? "(unnamed)"} of {Owner} threw: {exception}");
        }
    }
}
