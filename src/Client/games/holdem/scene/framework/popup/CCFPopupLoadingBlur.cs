/*
 * Runs the loading veil through an opening and a closing, each a tween sequence over the frost
 * radius, the dim's alpha and the text's alpha. Show drives both in one routine and waits in
 * between for the resource manager's loadComplete, while SetFadeLoadingBlur starts one of them per
 * call and leaves the timing to its caller. The radius is held twice, in the shared BlurMat and in
 * the instance the layer is drawn with, and each sequence brings both to the same end value.
 */
using Platform.Core;
using Platform.Routines;
using Platform.ThreeD;
using Platform.Tweens;
using Platform.UI.Labels;
using Platform.UI.Tweening;

namespace Client.Games.Holdem;

/// <summary>
/// The blur layer of the loading popup: it frosts and dims the screen and shows a loading text while the table
/// loads, then fades away. Its routines run on the widget-group manager; its tweens are linear.
/// </summary>
public sealed class CCFPopupLoadingBlur
{
    /// <summary>
    /// Kept so that a later request can stop a fade-in that still waits for the first draw; the
    /// routine started by Show is not kept here.
    /// </summary>
    private Routine? fadeInRoutine;

    public required Node RootObject { get; init; }

    public required BlurLayer Blur { get; init; }

    public required Material BlurMat { get; init; }

    public required FillLayer Blurbg { get; init; }

    public required Label LoadingText { get; init; }

    public float BlurTime { get; init; } = 0.5f;

    public float BlurIntensity { get; init; } = 3f;

    public float BlurbgFadeInEndValue { get; init; } = 0.7f;

    public float LoadingTextFadeDuration { get; init; } = 0.3f;

    public float LoadingTextFadeEndValue { get; init; } = 1f;

    public void Init()
    {
        BlurMat.SetFloat(BlurLayer.SizeProperty, 0f);
        RootObject.SetActive(false);
    }

    public void OnChildScreenResized()
    {
        var screen = CCFS.System?.ScreenData ?? default;
        Blur.Size = new(screen.width, screen.height);
        Blurbg.Size = new(screen.width, screen.height);
    }

    /// <summary>Opens the layer, waits for the table to be built, then closes it and hides it.</summary>
    public void Show(string loadingStr, Action popupOpenEnd, Action? popupCloseEnd) => CCFS.UI?.StartRoutine(ShowRoutine(loadingStr, popupOpenEnd, popupCloseEnd));

    /// <summary>A fade-in restarts the opening from no blur; a fade-out closes the layer and leaves it shown, transparent.</summary>
    public void SetFadeLoadingBlur(bool bFadeIn, string loadingStr, Action? onTweenEnd)
    {
        fadeInRoutine?.Stop();
        fadeInRoutine = null;
        if (bFadeIn)
        {
            fadeInRoutine = CCFS.UI?.StartRoutine(Opening(loadingStr, onTweenEnd, _ => { }));
        }
        else
        {
            SetLoadingBlurFadeOut(loadingStr, onTweenEnd);
        }
    }

    public void SetLoadingBlurFadeOut(string loadingStr, Action? onTweenEnd)
    {
        LoadingText.Text = loadingStr;
        Closing(onTweenEnd);
    }

    public void TweenCallback(Action? popupCloseEnd)
    {
        popupCloseEnd?.Invoke();
        RootObject.SetActive(false);
    }

    private TweenRunner Tweens => RootObject.World!.Tweens();

    private IEnumerator<Wait> ShowRoutine(string loadingStr, Action popupOpenEnd, Action? popupCloseEnd)
    {
        // An iterator cannot return the sequence it builds, so Opening hands it over through the
        // callback; it is set by the time the loop below ends.
        TweenSequence? opening = null;
        var steps = Opening(loadingStr, popupOpenEnd, sequence => opening = sequence);
        while (steps.MoveNext())
        {
            yield return steps.Current;
        }

        yield return Wait.Until(() => opening is not { IsPlaying: true });
        if (CCFS.Resource is { } resource)
        {
            // An earlier true is cleared here, so only a load that finishes after this line ends
            // the wait. Without a resource manager the wait is skipped.
            resource.loadComplete = false;
            yield return Wait.Until(() => resource.loadComplete);
        }

        yield return Wait.Until(() => Blur.HasBeenDrawn);
        Closing(() => TweenCallback(popupCloseEnd));
    }

    private IEnumerator<Wait> Opening(string loadingStr, Action? whenOpen, Action<TweenSequence> started)
    {
        BlurMat.SetFloat(BlurLayer.SizeProperty, 0f);
        Blurbg.Alpha = 0f;
        LoadingText.Text = loadingStr;
        LoadingText.Alpha = 0f;
        LoadingText.Node.SetActive(true);
        RootObject.SetActive(true);
        yield return Wait.Until(() => Blur.HasBeenDrawn);

        var draw = Blur.DrawMaterial!;
        // The instance is made once and keeps its own radius, so resetting BlurMat alone could
        // leave a value from an earlier showing.
        draw.SetFloat(BlurLayer.SizeProperty, 0f);
        var tweens = Tweens;
        // With the default times, frost and dim rise together for 0.5 s and the text follows for
        // 0.3 s, so whenOpen runs after about 0.8 s. Halfway through the first step the radius is
        // 1.5, which BlurLayer turns into a frost of 1.5 / 3 = 0.5.
        var sequence = tweens.Sequence()
            .Then(tweens.FloatProperty(draw, BlurLayer.SizeProperty, BlurIntensity, BlurTime).Eased(Ease.Linear))
            .With(tweens.Fade(Blurbg, BlurbgFadeInEndValue, BlurTime).Eased(Ease.Linear))
            .Then(() => BlurMat.SetFloat(BlurLayer.SizeProperty, BlurIntensity))
            .Then(tweens.Fade(LoadingText, LoadingTextFadeEndValue, LoadingTextFadeDuration).Eased(Ease.Linear));
        sequence.WhenCompleted(() => whenOpen?.Invoke());
        started(sequence);
    }

    private void Closing(Action? whenClosed)
    {
        var draw = Blur.DrawMaterial!;
        var tweens = Tweens;
        // The text goes first, then dim and frost together. The layer stays active unless
        // whenClosed hides it, as the callback passed by ShowRoutine does.
        var sequence = tweens.Sequence()
            .Then(tweens.Fade(LoadingText, 0f, LoadingTextFadeDuration).Eased(Ease.Linear))
            .Then(tweens.Fade(Blurbg, 0f, BlurTime).Eased(Ease.Linear))
            .With(tweens.FloatProperty(draw, BlurLayer.SizeProperty, 0f, BlurTime).Eased(Ease.Linear))
            .Then(() => BlurMat.SetFloat(BlurLayer.SizeProperty, 0f));
        sequence.WhenCompleted(() => whenClosed?.Invoke());
    }
}
