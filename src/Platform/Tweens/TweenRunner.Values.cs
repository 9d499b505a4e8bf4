using System.Numerics;
using Platform.Rendering;

namespace Platform.Tweens;

public sealed partial class TweenRunner
{
    /// <summary>A tween of any value type, from the value read when it is reached to <paramref name="to"/>.</summary>
    public Tween Value<T, TMath>(Func<T> read, Action<T> write, T to, double duration)
        where TMath : struct, ITweenMath<T>
    {
        ArgumentNullException.ThrowIfNull(read);
        return Schedule(new ValueTween<T, TMath>(this, read, default!, write, to, Seconds(duration)));
    }

    /// <summary>A tween of any value type between two given values.</summary>
    public Tween Value<T, TMath>(T from, T to, double duration, Action<T> write)
        where TMath : struct, ITweenMath<T> =>
        Schedule(new ValueTween<T, TMath>(this, null, from, write, to, Seconds(duration)));

    public Tween Float(Func<float> read, Action<float> write, float to, double duration) =>
        Value<float, FloatMath>(read, write, to, duration);

    public Tween Float(float from, float to, double duration, Action<float> write) =>
        Value<float, FloatMath>(from, to, duration, write);

    public Tween Vector(Func<Vector3> read, Action<Vector3> write, Vector3 to, double duration) =>
        Value<Vector3, VectorMath>(read, write, to, duration);

    public Tween Vector(Vector3 from, Vector3 to, double duration, Action<Vector3> write) =>
        Value<Vector3, VectorMath>(from, to, duration, write);

    /// <summary>A rotation tween that turns the shortest way to <paramref name="to"/>.</summary>
    public Tween Rotation(Func<Quaternion> read, Action<Quaternion> write, Quaternion to, double duration) =>
        Value<Quaternion, RotationMath>(read, write, to, duration);

    public Tween Color(Func<Color4> read, Action<Color4> write, Color4 to, double duration) =>
        Value<Color4, ColorMath>(read, write, to, duration);

    public Tween Color(Color4 from, Color4 to, double duration, Action<Color4> write) =>
        Value<Color4, ColorMath>(from, to, duration, write);

    /// <summary>
    /// Tweens only the alpha of a colour: every step reads the colour back and writes it with the new alpha, so
    /// changes to the other channels made meanwhile are kept.
    /// </summary>
    public Tween Alpha(Func<Color4> read, Action<Color4> write, float to, double duration)
    {
        ArgumentNullException.ThrowIfNull(read);
        ArgumentNullException.ThrowIfNull(write);
        return Float(() => read().A, alpha => write(read().WithAlpha(alpha)), to, duration);
    }

    /// <summary>A whole-number count (money) from the value read when it is reached; it ends exactly on <paramref name="to"/>.</summary>
    public Tween Count(Func<ulong> read, Action<ulong> write, ulong to, double duration) =>
        Value<ulong, CountMath>(read, write, to, duration);

    public Tween Count(ulong from, ulong to, double duration, Action<ulong> write) =>
        Value<ulong, CountMath>(from, to, duration, write);

    /// <summary>
    /// A tween from the value read when it is reached to <paramref name="to"/> whose written value is offset by
    /// <paramref name="shape"/>, given the blended value and the eased progress of the pass (0 to 1).
    /// </summary>
    internal Tween Shaped<T, TMath>(Func<T> read, Action<T> write, T to, double duration, Func<T, double, T> shape)
        where TMath : struct, ITweenMath<T>
    {
        ArgumentNullException.ThrowIfNull(read);
        ArgumentNullException.ThrowIfNull(shape);
        return Schedule(new ValueTween<T, TMath>(this, read, default!, write, to, Seconds(duration), shape));
    }

    /// <summary>An empty sequence to fill with steps; it plays from the next step unless nested first.</summary>
    public TweenSequence Sequence() => Schedule(new TweenSequence(this));
}
