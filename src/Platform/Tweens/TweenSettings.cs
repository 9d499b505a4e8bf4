namespace Platform.Tweens;

/// <summary>
/// The settings and callbacks of a tween, written in a chain right after it is made
/// (<c>runner.Float(...).Delayed(0.2).Eased(EaseKind.OutBack).WhenCompleted(Hide)</c>). Each returns the tween itself.
/// </summary>
public static class TweenSettings
{
    /// <summary>Waits <paramref name="seconds"/> before the first pass; inside a sequence the wait counts on its timeline.</summary>
    public static T Delayed<T>(this T tween, double seconds) where T : Tween
    {
        tween.SetDelay(seconds);
        return tween;
    }

    public static T Eased<T>(this T tween, Ease ease) where T : Tween
    {
        tween.SetEase(ease);
        return tween;
    }

    /// <summary>Runs <paramref name="count"/> passes (-1: endless); the completion callback runs after the last.</summary>
    public static T Looping<T>(this T tween, int count, LoopMode mode = LoopMode.Restart) where T : Tween
    {
        tween.SetLoops(count, mode);
        return tween;
    }

    public static T Tagged<T>(this T tween, string id) where T : Tween
    {
        tween.SetId(id);
        return tween;
    }

    /// <summary>Names the object animated, for kill and complete by target and so the tween dies with it.</summary>
    public static T Targeting<T>(this T tween, object target) where T : Tween
    {
        tween.SetTarget(target);
        return tween;
    }

    public static T OnClock<T>(this T tween, TweenClock clock) where T : Tween
    {
        tween.SetClock(clock);
        return tween;
    }

    /// <summary>Treats the end value as an offset from the start value (a move by, a turn by); value tweens only.</summary>
    public static T Relative<T>(this T tween) where T : Tween
    {
        tween.UseOffset();
        return tween;
    }

    /// <summary>Keeps the tween after it completes, at its end, so that it can be restarted later.</summary>
    public static T KeptAfterCompletion<T>(this T tween) where T : Tween
    {
        tween.SetKeepAfterCompletion(true);
        return tween;
    }

    /// <summary>Runs when the tween is first reached: after its delay, or when its sequence arrives at it.</summary>
    public static T WhenStarted<T>(this T tween, Action callback) where T : Tween
    {
        tween.AddStarted(callback);
        return tween;
    }

    /// <summary>Runs after every step that changed the tween's values.</summary>
    public static T WhenUpdated<T>(this T tween, Action callback) where T : Tween
    {
        tween.AddUpdated(callback);
        return tween;
    }

    /// <summary>Runs once when the tween reaches its end or is completed; never when it is killed.</summary>
    public static T WhenCompleted<T>(this T tween, Action callback) where T : Tween
    {
        tween.AddCompleted(callback);
        return tween;
    }
}
