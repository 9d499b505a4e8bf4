using Client.Framework;
using Common.Util;
using Platform.Rendering;
using Platform.Tweens;
using Platform.UI.Tweening;

namespace Client.Games.Tournament.Table;

// The turn's time gauge, the blind marks, emoticons and the record popup of a seat.
public sealed partial class HT_UserSlot
{
    private const float GaugeLead = 0.4f;
    private const double GaugePause = 0.1;
    private const float MarkPopSeconds = 0.2f;
    private const double MarkHoldSeconds = 0.4;
    private const float EmoticonPopSeconds = 0.3f;
    private const double EmoticonHoldSeconds = 1.5;
    private static readonly Color4 GaugeYellow = new Color32(255, 235, 4, 255).ToColor4();

    /// <summary>
    /// Runs the turn's gauge from what is left of the turn (less a 0.4 s lead) down to empty, green turning yellow
    /// then red (yellow from the start when half or less is left). A new turn replaces a gauge still running, whose
    /// completion is then never called.
    /// </summary>
    public void StartTimeGuage(float bettingTime, float totalBettingTime, bool mine, Action? completed)
    {
        StopTimeGuage();
        ClearBettingIconsButFoldAndAllin();
        if (bettingTimeGauge is not { } gauge)
        {
            return;
        }

        var t = Math.Clamp(Math.Min(bettingTime, totalBettingTime) - GaugeLead, 0f, Math.Max(totalBettingTime, 0f));
        var fill = totalBettingTime > 0f ? t / totalBettingTime : 0f;
        var start = fill <= 0.5f ? GaugeYellow : startTimeColor.ToColor4();
        var tweens = World.Tweens();
        var sequence = tweens.Sequence();
        sequence.Then(() =>
        {
            gauge.FillAmount = fill;
            gauge.Color = start;
            objTimeGauge?.SetActive(true);
            if (mine && objTimeGauge is { } shown)
            {
                host?.MyTurnGaugeStarted(t, shown);
            }
        });
        sequence.Wait(GaugePause);
        sequence.Then(tweens.Fill(gauge, 0f, t));
        sequence.With(CCFExt.TweenColorBettingTimeGuage(gauge, t, fill > 0.5f));
        sequence.WhenCompleted(() =>
        {
            ActiveTimeGuage(false);
            bettingGuageTween = null;
            completed?.Invoke();
        });
        bettingGuageTween = sequence;
        if (mine)
        {
            playerBettingTime = t;
        }
    }

    public void ActiveTimeGuage(bool show)
    {
        if (!show)
        {
            bettingTimeGauge?.FillAmount = 0f;
        }

        if (objTimeGauge is { } gauge && gauge.ActiveSelf != show)
        {
            gauge.SetActive(show);
        }
    }

    public void StopTimeGuage()
    {
        ActiveTimeGuage(false);
        bettingGuageTween?.Kill();
        bettingGuageTween = null;
    }

    /// <summary>The small and big blind, the post and the straddle pop their own mark in; any other kind hides it.</summary>
    public void SetBlindSprite(eBetting kind)
    {
        if (spriteBlind is not { } mark)
        {
            return;
        }

        if (BlindSpriteName(kind) is not { } name)
        {
            mark.Node.SetActive(false);
            return;
        }

        mark.Node.SetActive(true);
        mark.SpriteName = name;
        mark.Node.Transform.LocalScale = System.Numerics.Vector3.Zero;
        blindPos?.SetActive(true);
        var tweens = World.Tweens();
        tweens.Sequence().Then(tweens.Scale(mark.Node, 1f, MarkPopSeconds).Eased(EaseKind.OutBack)).Wait(MarkHoldSeconds);
    }

    /// <summary>The mark of a blind kind; null for a kind that shows none.</summary>
    public static string? BlindSpriteName(eBetting kind) => kind switch
    {
        eBetting.BigBlind => "Ingame_icon_big",
        eBetting.Die_PB => "Ingame_icon_post",
        eBetting.Straddle => "icon_straddle",
        eBetting.SmallBlind => "Ingame_icon_small",
        _ => null,
    };

    /// <summary>Pops the emoticon in, holds it 1.5 s and shrinks it away; a new one replaces one still showing.</summary>
    public void UpdateEmoticon(int emoticonId)
    {
        if (spriteEmoticon is not { } face)
        {
            return;
        }

        face.SpriteName = Utility.GetEmoticonSpriteName(emoticonId);
        face.Node.Transform.LocalScale = System.Numerics.Vector3.Zero;
        face.Node.SetActive(true);
        emoticonSeq?.Kill();
        var tweens = World.Tweens();
        emoticonSeq = tweens.Sequence()
            .Then(tweens.Scale(face.Node, 1f, EmoticonPopSeconds).Eased(EaseKind.OutBack))
            .Wait(EmoticonHoldSeconds)
            .Then(tweens.Scale(face.Node, 0f, EmoticonPopSeconds).Eased(EaseKind.OutSine));
    }

    /// <summary>A tap on the portrait: shows this player's record, closing the one open before; a second tap closes it.</summary>
    public void OnClickPlayerAvatar()
    {
        if (playerInfo is not { } info || playerInfoPopup is not { } popup)
        {
            return;
        }

        if (popup.IsShown)
        {
            popup.HidePlayerPopup();
            return;
        }

        slots?.ClosePlayerInfoPopup();
        popup.SetLabelPlayerScore(info.win_count, info.lose_count);
        slots?.playerInfoPopupSeq = info.userSeq;
    }

    public void OnClickPlayerPopup() => playerInfoPopup?.HidePlayerPopup();
}
