using System.Globalization;
using System.Numerics;
using System.Runtime.CompilerServices;
using Platform.Core;
using Platform.Rendering;
using Platform.ThreeD;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Labels;
using Platform.UI.Sprites;
using Platform.UI.Tweening;

namespace Client.Framework;

/// <summary>
/// Tween and widget helpers of the hold'em screens and a few others: fades, self-hiding toasts, scales and moves,
/// counting labels, the betting-time gauge's colours, attaching objects, and null-safe callbacks and list helpers.
/// Each helper starts its work and returns at once; the tweens run on the world's tween engine afterwards.
/// </summary>
public static class CCFExt
{
    public static readonly Color4 GaugeYellow = new Color32(255, 235, 4).ToColor4();
    public static readonly Color4 GaugeRed = new(1f, 0f, 0f);

    /// <summary>The running named toasts by name, one table per tween engine (one per world).</summary>
    private static readonly ConditionalWeakTable<TweenRunner, Dictionary<string, TweenSequence>> Toasts = [];

    public static Tween TweenShow(Widget flag, float dur) => Fade(flag, 1f, dur);

    public static Tween TweenShow(Widget flag, float dur, float startDelay) => Fade(flag, 1f, dur).Delayed(startDelay);

    public static Tween TweenShow(Widget flag, float dur, string id) => Fade(flag, 1f, dur).Tagged(id);

    public static Tween TweenShow(Widget flag, float dur, float startDelay, string id) => Fade(flag, 1f, dur).Delayed(startDelay).Tagged(id);

    public static Tween TweenShowEndValue(Widget flag, float endValue, float dur) => Fade(flag, endValue, dur);

    public static Tween TweenHide(Widget flag, float dur) => Fade(flag, 0f, dur);

    public static Tween TweenHide(Widget flag, float dur, Action callback) => Fade(flag, 0f, dur).WhenCompleted(callback);

    public static Tween TweenHide(Widget flag, float dur, float endValue) => Fade(flag, endValue, dur);

    /// <summary>
    /// Fades <paramref name="flag"/> in over <paramref name="showDur"/>, holds it <paramref name="interval"/> and fades it
    /// out over <paramref name="closeDur"/>. While a toast of the same name still runs it is restarted instead (even
    /// for another widget); a toast killed meanwhile is built anew.
    /// </summary>
    public static void Toast(Widget flag, float showDur, float closeDur, float interval, string tweenName = "")
    {
        var tweens = flag.World.Tweens();
        var running = Toasts.GetOrCreateValue(tweens);
        if (running.TryGetValue(tweenName, out var toast) && toast.IsAlive)
        {
            toast.Restart();
            return;
        }

        toast = ToastSequence(tweens, flag, showDur, closeDur, interval);
        toast.WhenCompleted(() => running.Remove(tweenName));
        running[tweenName] = toast;
    }

    /// <summary>The same fade in, hold and fade out, made and started anew on every call.</summary>
    public static void Toast(Widget flag, float showDur, float closeDur, float interval) =>
        ToastSequence(flag.World.Tweens(), flag, showDur, closeDur, interval);

    public static Tween TweenScale(Node t, float dur, float endValue, EaseKind easeType) =>
        t.World!.Tweens().Scale(t, endValue, dur).Eased(easeType);

    public static Tween TweenScaleX(Node t, float dur, float endValue) => t.World!.Tweens().ScaleX(t, endValue, dur);

    public static Tween TweenScaleY(Node t, float dur, float endValue) => t.World!.Tweens().ScaleY(t, endValue, dur);

    public static Tween TweenScaleY(Node t, float dur, float endValue, float startDelay) => TweenScaleY(t, dur, endValue).Delayed(startDelay);

    public static Tween TweenLocalMoveY(Node t, float dur, float endValue, float startDelay) =>
        t.World!.Tweens().MoveY(t, endValue, dur).Delayed(startDelay);

    public static Tween TweenLocalMoveY(Node t, float dur, float endValue, float startDelay, string id) =>
        TweenLocalMoveY(t, dur, endValue, startDelay).Tagged(id);

    public static Tween TweenLocalMove(Node t, float dur, Vector3 endValue) => t.World!.Tweens().Move(t, endValue, dur);

    /// <summary>One hop of height <paramref name="jumpPower"/> to the local position <paramref name="endValue"/>.</summary>
    public static TweenSequence TweenLocalJump(Node t, Vector3 endValue, float jumpPower, float duration)
    {
        var tweens = t.World!.Tweens();
        return tweens.Sequence().Then(tweens.Jump(t, endValue, jumpPower, 1, duration));
    }

    /// <summary>
    /// Counts the number on <paramref name="updateLabel"/> from <paramref name="baseNumber"/> to
    /// <paramref name="changeNumber"/> at an even pace, writing it from the first update on with digit groups ("0"
    /// for zero). Equal numbers do nothing at all. <paramref name="completeCallback"/> runs once, when the count ends.
    /// </summary>
    public static void TweenNumber(Label updateLabel, ulong baseNumber, ulong changeNumber, float duration, Action? completeCallback = null)
    {
        if (baseNumber == changeNumber)
        {
            return;
        }

        var tweens = updateLabel.World.Tweens();
        var count = baseNumber < changeNumber
            ? tweens.Count(baseNumber, changeNumber, duration, value => updateLabel.Text = NumberText(value))
            : tweens.Count(0UL, baseNumber - changeNumber, duration, gone => updateLabel.Text = NumberText(baseNumber - gone));
        count.Eased(EaseKind.Linear);
        if (completeCallback is not null)
        {
            count.WhenCompleted(completeCallback);
        }
    }

    /// <summary>A count's text: "0" for zero, otherwise digit groups of the current culture.</summary>
    public static string NumberText(ulong value) => value == 0 ? "0" : string.Format(CultureInfo.CurrentCulture, "{0:#,###}", value);

    /// <summary>
    /// The colours of a betting-time gauge: to yellow over half the time and then to red (with
    /// <paramref name="isCheckAll"/>), or straight to red. The caller joins it into the gauge's own sequence; a
    /// sequence left alone plays by itself.
    /// </summary>
    public static TweenSequence TweenColorBettingTimeGuage(Sprite target, float duration, bool isCheckAll)
    {
        var tweens = target.World.Tweens();
        var sequence = tweens.Sequence();
        if (isCheckAll)
        {
            sequence.Then(tweens.Tint(target, GaugeYellow, duration * 0.5f)).Then(tweens.Tint(target, GaugeRed, duration * 0.5f));
        }
        else
        {
            sequence.Then(tweens.Tint(target, GaugeRed, duration));
        }

        return sequence;
    }

    public static Tween TweenColor(Sprite target, Color32 tweenColor, float duration) => target.World.Tweens().Tint(target, tweenColor.ToColor4(), duration);

    /// <summary>Fades the material's "_Color" alpha, keeping the red, green and blue it has now.</summary>
    public static Tween TweenAlphaMat(Material material, float dur, float endValue, Action? completeCallback = null)
    {
        var world = World.Current ?? throw new InvalidOperationException("Material tweens need a running world.");
        var tween = world.Tweens().Alpha(material, endValue, dur);
        if (completeCallback is not null)
        {
            tween.WhenCompleted(completeCallback);
        }

        return tween;
    }

    public static CurveKey FirstKey(EaseCurve curve) => curve.First;

    public static CurveKey LastKey(EaseCurve curve) => curve.Last;

    /// <summary>The curve's length: the last key's time minus the first's.</summary>
    public static float Time(EaseCurve curve) => curve.Length;

    /// <summary>Shows (with everything below it, as screens are shown) or hides the sprite's object.</summary>
    public static void SetActive(Sprite source, bool isActive)
    {
        if (isActive)
        {
            source.Node.ActivateWithDescendants();
        }
        else
        {
            source.Node.SetActive(false);
        }
    }

    public static void SetActiveMono(Behaviour behaviour, bool isActive) => behaviour.Node.SetActive(isActive);

    public static void SetLabelText(Label label, string changeText) => label.Text = changeText;

    /// <summary>True when either object is missing or destroyed; every attach helper then does nothing.</summary>
    public static bool CheckNullTargetOrChild(Node? target, Node? child) => target is not { IsAlive: true } || child is not { IsAlive: true };

    public static void AttachChildNoOption(Node? target, Node? child)
    {
        if (!CheckNullTargetOrChild(target, child))
        {
            child!.SetParent(target);
        }
    }

    public static void AttachChild(Node? target, Node? child) => AttachChild(target, child, Vector3.Zero, Vector3.Zero);

    public static void AttachChild(Node? target, Node? child, Vector3 pos) => AttachChild(target, child, pos, Vector3.Zero);

    /// <summary>Moves <paramref name="child"/> under <paramref name="target"/> and places it at <paramref name="pos"/>, turned to <paramref name="rot"/> degrees; its scale is left as it is.</summary>
    public static void AttachChild(Node? target, Node? child, Vector3 pos, Vector3 rot)
    {
        if (CheckNullTargetOrChild(target, child))
        {
            return;
        }

        child!.SetParent(target);
        child.Transform.LocalPosition = pos;
        child.Transform.LocalEulerAngles = rot;
    }

    public static void AttachChildWithTween(Node? target, Node? child, float duration) => AttachChildWithTween(target, child, Vector3.Zero, Vector3.Zero, duration);

    public static void AttachChildWithTween(Node? target, Node? child, Vector3 pos, float duration) => AttachChildWithTween(target, child, pos, Vector3.Zero, duration);

    /// <summary>Moves <paramref name="child"/> under <paramref name="target"/> where it stands, then glides and turns it (the short way) into place.</summary>
    public static void AttachChildWithTween(Node? target, Node? child, Vector3 pos, Vector3 rot, float duration)
    {
        if (CheckNullTargetOrChild(target, child))
        {
            return;
        }

        child!.SetParent(target);
        var tweens = child.World!.Tweens();
        tweens.Move(child, pos, duration);
        tweens.Rotate(child, rot, duration);
    }

    public static void SafeInvoke(Action? action) => action?.Invoke();

    public static void SafeInvoke(SceneEvent? sceneEvent) => sceneEvent?.Invoke();

    public static void SafeInvoke<T>(Action<T>? action, T param) => action?.Invoke(param);

    public static bool IsInRange<T>(IReadOnlyCollection<T> e, int i) => i >= 0 && i < e.Count;

    public static void SafeClear<T>(ICollection<T>? list) => list?.Clear();

    public static T GetRandomItem<T>(IReadOnlyList<T> list) => list[ClientContext.Current.Random.Next(list.Count)];

    /// <summary>Shuffles in place with a fresh random source (Fisher–Yates from the end).</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        var random = new Random();
        for (int n = list.Count; n > 1; n--)
        {
            int k = random.Next(n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    public static T GetOrAddComponent<T>(Node go)
        where T : Behaviour, new() => go.GetOrAddBehaviour<T>();

    public static T GetOrAddComponent<T>(Behaviour behaviour)
        where T : Behaviour, new() => behaviour.Node.GetOrAddBehaviour<T>();

    private static Tween Fade(Widget flag, float to, float dur) => flag.World.Tweens().Fade(flag, to, dur);

    private static TweenSequence ToastSequence(TweenRunner tweens, Widget flag, float showDur, float closeDur, float interval) =>
        tweens.Sequence().Then(tweens.Fade(flag, 1f, showDur)).Wait(interval).Then(tweens.Fade(flag, 0f, closeDur));
}
