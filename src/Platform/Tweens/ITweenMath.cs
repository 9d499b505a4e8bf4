namespace Platform.Tweens;

/// <summary>
/// The arithmetic a value tween needs for its value type, as static members of a small struct so that
/// evaluating a tween neither boxes nor calls through a delegate.
/// </summary>
public interface ITweenMath<T>
{
    /// <summary>The value at blend <paramref name="t"/> between <paramref name="from"/> and <paramref name="to"/>; t may leave [0, 1] (overshooting eases, incremental loops).</summary>
    static abstract T Blend(T from, T to, double t);

    /// <summary>The sum, for tweens given as an offset from their start value.</summary>
    static abstract T Add(T value, T offset);
}
