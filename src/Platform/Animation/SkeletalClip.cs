namespace Platform.Animation;

/// <summary>A named animation of a <see cref="SkeletalAnimation"/>: how long one pass lasts. Whether it loops is chosen when it is played.</summary>
public sealed record SkeletalClip
{
    public SkeletalClip(string name, float duration)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(duration);
        Name = name;
        Duration = duration;
    }

    public string Name { get; }

    public float Duration { get; }
}
