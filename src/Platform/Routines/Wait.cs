namespace Platform.Routines;

/// <summary>
/// What a routine yields to suspend itself until the main loop resumes it. A value type, so the common waits
/// (next frame, seconds) cost no allocation per step. Every wait except <see cref="EndOfFrame"/> suspends to at
/// least the next frame, and a condition is first tested in the next frame.
/// </summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0f, Func<bool>? condition = null, IWaitable? target = null)
    {
        Kind = kind;
        Seconds = seconds;
        Condition = condition;
        Target = target;
    }

    /// <summary>Resume in the next frame; also what <c>default</c> means.</summary>
    public static Wait NextFrame => default;

    /// <summary>Resume at the end of this frame, after drawing.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Seconds { get; }

    internal Func<bool>? Condition { get; }

    internal IWaitable? Target { get; }

    /// <summary>Resume once <paramref name="seconds"/> of scaled time have passed; halts while the time scale is 0.</summary>
    public static Wait ForSeconds(float seconds) => new(WaitKind.ScaledSeconds, seconds);

    /// <summary>Resume once <paramref name="seconds"/> of real time have passed, whatever the time scale.</summary>
    public static Wait ForRealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Resume in the first later frame in which <paramref name="condition"/> holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, condition: condition);

    /// <summary>Resume in the first later frame in which <paramref name="condition"/> no longer holds.</summary>
    public static Wait While(Func<bool> condition) => new(WaitKind.While, condition: condition);

    /// <summary>Resume in the first later frame in which <paramref name="target"/> has finished.</summary>
    public static Wait For(IWaitable target) => new(WaitKind.Waitable, target: target);

    /// <summary>Lets a routine write <c>yield return otherRoutine;</c>.</summary>
    public static implicit operator Wait(Routine routine) => For(routine);
}
