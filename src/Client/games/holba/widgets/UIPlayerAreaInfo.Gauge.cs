using Client.Framework;
using Platform.Rendering;
using Platform.Tweens;
using Platform.UI.Sprites;
using Platform.UI.Tweening;

namespace Client.Games.Holba;

// The turn gauge of a seat: one tween sequence per turn, the gauge left empty and red until it is stopped; mine ticks.
public sealed partial class UIPlayerAreaInfo
{
    /// <summary>The gauge starts this much short of the time left, so that it empties a little before the server's end.</summary>
    public const float GaugeLead = 0.2f;

    private const double GaugePause = 0.1;

    public static readonly Color4 GaugeGreen = new(0.105882354f, 0.6313726f, 0.105882354f, 1f);
    public static readonly Color4 GaugeYellow = new(1f, 0.92156863f, 0.015686275f, 1f);

    public Sprite? bettingTimeProgress;
    public TweenSequence? bettingGuageTween;
    public float playerBettingTime;

    /// <summary>
    /// Starts the gauge at the time left, less the lead, and empties it over that time, green turning yellow and red
    /// (yellow turning red from half empty). A total of 0 or less, which a late end time gives, starts it empty and
    /// completes it after the lead, as a time left below the lead does. A gauge still running is left alone.
    /// </summary>
    public void StartTimeGuage(float bettingTime, float totalBettingTime, bool isMine, Action? completedCallback)
    {
        if (bettingGuageTween is { IsAlive: true } || bettingTimeProgress is not { } gauge)
        {
            return;
        }

        SetTurnFrame(true);
        float t = totalBettingTime > 0f ? Math.Clamp(Math.Min(bettingTime, totalBettingTime) - GaugeLead, 0f, totalBettingTime) : 0f;
        float fraction = totalBettingTime > 0f ? t / totalBettingTime : 0f;
        var tweens = World.Tweens();
        var sequence = tweens.Sequence();
        sequence.Then(() =>
        {
            gauge.FillAmount = fraction;
            gauge.Color = fraction > 0.5f ? GaugeGreen : GaugeYellow;
            gauge.Node.SetActive(true);
            if (isMine)
            {
                GameManagerHolba.Instance?.PlaySound_Timer(t, gauge.Node);
            }
        });
        sequence.Wait(GaugePause);
        sequence.Then(tweens.Fill(gauge, 0f, t));
        sequence.With(CCFExt.TweenColorBettingTimeGuage(gauge, t, fraction > 0.5f));
        sequence.WhenCompleted(() =>
        {
            bettingGuageTween = null;
            completedCallback?.Invoke();
        });
        bettingGuageTween = sequence;
        if (isMine)
        {
            playerBettingTime = t;
        }
    }

    /// <summary>The gauge hidden and the turn frame off; a running gauge stops without its completion.</summary>
    public void StopTimeGuage()
    {
        bettingTimeProgress?.Node.SetActive(false);
        SetTurnFrame(false);
        bettingGuageTween?.Kill();
        bettingGuageTween = null;
    }

    /// <summary>My last gauge's time, and what is left of it while the gauge shows.</summary>
    public void GetRemainBettingTime(out float remainTime, out float bettingtime)
    {
        bettingtime = playerBettingTime;
        remainTime = bettingTimeProgress is { } gauge && gauge.Node.ActiveSelf && gauge.FillAmount > 0f ? playerBettingTime * gauge.FillAmount : 0f;
    }
}
