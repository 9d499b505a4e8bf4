namespace Platform.Animation;

/// <summary>
/// One named state of an <see cref="Animator"/>: how long one pass lasts, whether it loops, its own playback speed,
/// the float parameter (if any) that multiplies that speed, and the events it raises at points of its pass. The
/// animator only keeps time; what the state shows is drawn by whoever reads the animator.
/// </summary>
public sealed class AnimatorState
{
    private readonly List<AnimationEvent> events = [];

    internal AnimatorState(string name, float length, bool loops)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        Loops = loops;
    }

    public string Name { get; }

    /// <summary>Seconds of one pass at speed 1.</summary>
    public float Length { get; }

    public bool Loops { get; }

    /// <summary>The state's own speed factor (1 unless set).</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Name of a float parameter that multiplies <see cref="Speed"/> (−1 plays the state backwards; unset counts as 1), or null.</summary>
    public string? SpeedParameter { get; set; }

    public IReadOnlyList<AnimationEvent> Events => events;

    /// <summary>Raises <paramref name="function"/> with <paramref name="parameter"/> when playback crosses <paramref name="normalizedTime"/> of a pass.</summary>
    public AnimatorState WithEvent(float normalizedTime, string function, string parameter = "")
    {
        ArgumentOutOfRangeException.ThrowIfNegative(normalizedTime);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(normalizedTime, 1f);
        ArgumentException.ThrowIfNullOrEmpty(function);
        events.Add(new AnimationEvent(normalizedTime, function, parameter));
        return this;
    }

    public AnimatorState WithSpeedParameter(string parameter)
    {
        SpeedParameter = parameter;
        return this;
    }
}
