namespace Platform.Routines;

/// <summary>
/// A value another thread hands to the main loop (<c>Behaviour.HandOff</c>): it is set by posted work, so it is read
/// and waited for on the main loop only, and a routine resumes on it with <c>Wait.For</c>.
/// </summary>
public sealed class Handoff<T> : IWaitable
{
    private Task<T>? ended;

    public bool IsFinished => ended is not null;

    /// <summary>The value handed over; a failure of the work that made it is thrown here, on the main loop.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("ApiDesign", "RS0030", Justification = "The task has ended before it is handed over: reading it does not block.")]
    public T Value => (ended ?? throw new InvalidOperationException("Nothing has been handed over yet.")).GetAwaiter().GetResult();

    internal void Arrive(Task<T> task) => ended = task;
}
