using Platform.Rendering;
using Platform.Tweens;
using Platform.UI.Sprites;

namespace Client.Games.Holba;

// The turn gauge of a seat: one tween sequence per turn, the gauge left empty and red until it is stopped; mine ticks.
public sealed partial class UIPlayerAreaInfo
{
    public static readonly Color4 GaugeGreen = SeatTurnGauge.Green;
    public static readonly Color4 GaugeYellow = SeatTurnGauge.Yellow;

    public Sprite? bettingTimeProgress;
    public TweenSequence? bettingGuageTween;
    public float playerBettingTime;

    /// <summary>
    /// Starts the gauge with the turn frame; it stays shown, empty, until it is stopped, for the turn is not over
    /// until the server says so. A gauge still running is left alone.
    /// </summary>
    public void StartTimeGuage(float bettingTime, float totalBettingTime, bool isMine, Action? completedCallback)
    {
        if (bettingGuageTween is { IsAlive: true } || bettingTimeProgress is not { } gauge)
        {
            return;
        }

        SetTurnFrame(true);
        bettingGuageTween = SeatTurnGauge.Run(gauge, gauge.Node, bettingTime, totalBettingTime, isMine, () =>
        {
            bettingGuageTween = null;
            completedCallback?.Invoke();
        }, out float t);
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
