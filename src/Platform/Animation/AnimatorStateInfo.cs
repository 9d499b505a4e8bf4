namespace Platform.Animation;

/// <summary>
/// What a state of an animator is doing now. <see cref="NormalizedTime"/> counts passes: it keeps growing past 1
/// (a looping state in its third pass reads 2.something), and falls when the state plays backwards.
/// </summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Length, bool Loops)
{
    public static readonly AnimatorStateInfo None = new("", 0f, 0f, false);

    public bool IsName(string name) => string.Equals(Name, name, StringComparison.Ordinal);

    /// <summary>Where in its pass the pose is: the fraction of the time on a looping state, the time held in 0..1 otherwise.</summary>
    public float PoseTime => Loops ? NormalizedTime - MathF.Floor(NormalizedTime) : Math.Clamp(NormalizedTime, 0f, 1f);
}
