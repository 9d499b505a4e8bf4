using Client.Framework;
using Platform.Audio;
using Platform.Rendering;
using Platform.Tweens;
using Platform.UI.Tweening;

namespace Client.Games.Holdem;

// The betting-turn gauge of a seat: one tween sequence per turn.
public sealed partial class UIUserInfoHoldem
{
    private const float GaugeLead = 0.2f;
    private const double GaugePause = 0.1;

    /// <summary>
    /// Starts the turn gauge at the time left (less a 0.2 s lead), empties it over that time, shifting white to
    /// yellow to red unless it is a time-card turn, and ticks the timer on my own turn. A gauge still running is
    /// left alone; only the heartbeat source is taken.
    /// </summary>
    public void StartTimeGuage(float bettingTime, float totalBettingTime, bool isMine, Action? completedCallback, bool is_time_card, AudioSource? heart_beat)
    {
        heart_sound = heart_beat;
        if (bettingGuageTween is { IsAlive: true } || bettingTimeGauge is not { } gauge)
        {
            return;
        }

        my_turn_anim?.SetActive(true);
        float t = Math.Clamp(Math.Min(bettingTime, totalBettingTime) - GaugeLead, 0f, totalBettingTime);
        float fraction = totalBettingTime > 0f ? t / totalBettingTime : 0f;
        gauge.SpriteName = is_time_card ? "userframe_02" : "userframe_00";
        bettingTimeGauge_bg?.SpriteName = is_time_card ? "userframe_02_bg" : "userframe_00_bg";

        var tweens = World.Tweens();
        var sequence = tweens.Sequence();
        sequence.Then(() =>
        {
            gauge.FillAmount = fraction;
            gauge.Color = Color4.White;
            objTimeGauge?.SetActive(true);
            if (isMine && objTimeGauge is { } group)
            {
                CCFS.Game_B_Holdem?.PlaySound_Timer(t, group);
            }
        });
        sequence.Wait(GaugePause);
        sequence.Then(tweens.Fill(gauge, 0f, t));
        if (!is_time_card)
        {
            sequence.With(CCFExt.TweenColorBettingTimeGuage(gauge, t, fraction > 0.5f));
        }

        sequence.WhenCompleted(() =>
        {
            ActiveTimeGuage(false);
            completedCallback?.Invoke();
            bettingGuageTween = null;
        });
        bettingGuageTween = sequence;
        if (isMine)
        {
            playerBettingTime = t;
        }
    }

    public void StopTimeGuage()
    {
        heart_sound?.Stop();
        ActiveTimeGuage(false);
        my_turn_anim?.SetActive(false);
        bettingGuageTween?.Kill();
        bettingGuageTween = null;
    }

    public void ActiveTimeGuage(bool isActive)
    {
        if (!isActive)
        {
            bettingTimeGauge?.FillAmount = 0f;
        }

        if (objTimeGauge is { } group && group.ActiveSelf != isActive)
        {
            group.SetActive(isActive);
        }
    }

    public void act_my_turn_anim(bool act) => my_turn_anim?.SetActive(act);

    /// <summary>The total time of my last gauge, and what is left of it while the gauge shows.</summary>
    public void GetRemainBettingTime(out float remainTime, out float bettingtime)
    {
        bettingtime = playerBettingTime;
        remainTime = bettingTimeGauge is { } gauge && gauge.Node.ActiveInHierarchy && gauge.FillAmount > 0f ? playerBettingTime * gauge.FillAmount : 0f;
    }
}
