using System.Globalization;
using Client.Framework;
using Client.Games.Holdem;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Rendering;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Holba;

/// <summary>
/// The 2D part of an alternative Holba seat, for a screen built around the 3D table's seat anchors: name, money,
/// bet status, turn gauge, fold dim, win decoration, my made hand, the player card and the reserve marks. The
/// table itself seats its players on <see cref="UIPlayerAreaInfo"/>; this panel works through its own operations
/// for any screen that holds it.
/// </summary>
public sealed class UIUserInfoHolba : Behaviour
{
    public static readonly Color4 DefeatColor = new(1f, 0f, 0f, 1f);
    public static readonly Color4 WaitColor = new(0.63529414f, 1f, 0.4392157f, 1f);
    public static readonly Color4 MadeColor = new(1f, 0.92156863f, 0.015686275f, 1f);

    /// <summary>The money label's colour between results.</summary>
    public static readonly Color4 originBetStatusColor = UIPlayerAreaInfo.originBetStatusColor;

    private const double ProfileSeconds = 0.4;

    public Widget? rootInfo;
    public Label? labelUserMoney;
    public Label? labelUserName;
    public Label? labelBetStatus;
    public Label? labelMyMadeInfo;
    public Node? objDimFold;
    public Node? objTimeGauge;
    public Sprite? bettingTimeGauge;
    public Widget? widgetUserWinEffect;
    public Node? cachedTransform;
    public Node? cachedChair;
    public PlayerObject_Holba? objectPlayer;
    public Widget? rootWidget;
    public int chairSlot;
    public TweenSequence? bettingGuageTween;
    public UIPlayerInfoPopup_Holba? playerInfoPopup;
    public Sprite? spriteEmoticon;
    public Node? objReserveExit;
    public Node? objReserveObserve;
    public Tween? tweenPlayerUserInfo;

    public Widget? RootInfo => rootInfo;

    public PlayerObject_Holba? ObjectPlayer => objectPlayer;

    public Widget? RootWidget => rootWidget;

    public int ChairSlot => chairSlot;

    public UIPlayerInfoPopup_Holba? PlayerInfoPopup => playerInfoPopup;

    public Sprite? Emoticon => spriteEmoticon;

    public bool IsExistObjectPlayer => objectPlayer is not null;

    public bool IsMine => objectPlayer?.IsMyPlayer() == true;

    public void Init()
    {
        cachedTransform = Node;
        rootInfo?.Alpha = 0f;
    }

    public void Remove()
    {
        Node.SetActive(false);
        cachedTransform = null;
        cachedChair = null;
    }

    /// <summary>The panel for a chair: no gauge, folded shut sideways, at its anchor's origin.</summary>
    public void SetTexasHoldem(int chairIndex, bool isMaxMember_6)
    {
        chairSlot = chairIndex;
        objTimeGauge?.SetActive(false);
        rootInfo?.Node.Transform.LocalScale = new(0f, 1f, 1f);
        Node.Transform.LocalPosition = default;
    }

    /// <summary>Opens the panel sideways (seen at once), or closes it and then fades it out and runs <paramref name="callback"/>.</summary>
    public void PlayTweenUserProfile(bool isActive, Action? callback, bool isInstant)
    {
        tweenPlayerUserInfo?.Kill();
        tweenPlayerUserInfo = null;
        if (rootInfo is not { } info)
        {
            return;
        }

        if (isActive)
        {
            info.Alpha = 1f;
            if (isInstant)
            {
                info.Node.Transform.LocalScale = new(1f, 1f, 1f);
                return;
            }

            tweenPlayerUserInfo = World.Tweens().ScaleX(info.Node, 1f, ProfileSeconds);
            return;
        }

        if (isInstant)
        {
            info.Node.Transform.LocalScale = new(0f, 1f, 1f);
            Closed(info, callback);
            return;
        }

        tweenPlayerUserInfo = World.Tweens().ScaleX(info.Node, 0f, ProfileSeconds).WhenCompleted(() => Closed(info, callback));
    }

    /// <summary>A defeat in red, waiting in green; any other status clears the text, and an empty text hides the label.</summary>
    public void SetBetStatus(EPlayerStatusTh status)
    {
        if (labelBetStatus is not { } label)
        {
            return;
        }

        (label.Text, label.Color) = status switch
        {
            EPlayerStatusTh.Defeat => ("기권패", DefeatColor),
            EPlayerStatusTh.Wait => ("대기중", WaitColor),
            _ => (string.Empty, Color4.White),
        };
        label.Node.SetActive(label.Text.Length > 0);
    }

    public void ShowBetStatus() => labelBetStatus?.Alpha = 1f;

    public void HideBetStatus() => labelBetStatus?.Alpha = 0f;

    public void ShowUserMoney() => labelUserMoney?.Alpha = 1f;

    public void HideUserMoney() => labelUserMoney?.Alpha = 0f;

    public void ShowRootWidget() => rootWidget?.Alpha = 1f;

    /// <summary>The money, shortened and without a unit in every room.</summary>
    public void SetUserMoney(long money)
    {
        if (labelUserMoney is { } label)
        {
            label.Color = originBetStatusColor;
            label.Text = Util.GetLimitNumber(money.ToString(CultureInfo.InvariantCulture), string.Empty);
        }
    }

    public void SetUserMoney(string text, Color4 color)
    {
        if (labelUserMoney is { } label)
        {
            label.Text = text;
            label.Color = color;
        }
    }

    public void SetPlayer(PlayerObject_Holba? player) => objectPlayer = player;

    /// <summary>Off empties the fill; the gauge's object switches only when it differs.</summary>
    public void ActiveTimeGuage(bool isActive)
    {
        if (!isActive)
        {
            bettingTimeGauge?.FillAmount = 0f;
        }

        if (objTimeGauge is { } gauge && gauge.ActiveSelf != isActive)
        {
            gauge.SetActive(isActive);
        }
    }

    /// <summary>
    /// Runs the turn gauge as every Holba seat does; this panel has no turn frame, and an emptied gauge goes off
    /// before <paramref name="completedCallback"/> runs. A gauge still running is left alone.
    /// </summary>
    public void StartTimeGuage(float bettingTime, float totalBettingTime, bool isMine, Action? completedCallback)
    {
        if (bettingGuageTween is { IsAlive: true } || bettingTimeGauge is not { } fill || objTimeGauge is not { } gauge)
        {
            return;
        }

        bettingGuageTween = SeatTurnGauge.Run(fill, gauge, bettingTime, totalBettingTime, isMine, () =>
        {
            ActiveTimeGuage(false);
            bettingGuageTween = null;
            completedCallback?.Invoke();
        }, out _);
    }

    public void StopTimeGuage()
    {
        ActiveTimeGuage(false);
        bettingGuageTween?.Kill();
        bettingGuageTween = null;
    }

    public void ActiveDimFold(bool isActive)
    {
        if (objDimFold is { } dim && dim.ActiveSelf != isActive)
        {
            dim.SetActive(isActive);
        }
    }

    public void ActiveWinEffect(bool isActive)
    {
        if (widgetUserWinEffect is { } glow)
        {
            SeatWinGlow.Switch(glow.Node, glow, isActive);
        }
    }

    /// <summary>
    /// My made hand in my name's place: its short name, white up to one pair and yellow from two pairs; without cards
    /// only whether it shows changes. No made hand gives the name back.
    /// </summary>
    public void SetLabelMyMadeInfo(eTexasHoldemMadeList made, List<CCard>? cards)
    {
        if (labelMyMadeInfo is { } label && cards is not null)
        {
            label.Text = CCFUtil.GetMadeName((int)made, cards, false);
            label.Color = made < eTexasHoldemMadeList.TwoPair ? Color4.White : MadeColor;
        }

        ActiveMyMadeInfo(made != eTexasHoldemMadeList.NONE);
    }

    public void ActiveMyMadeInfo(bool isActive)
    {
        labelMyMadeInfo?.Node.SetActive(isActive);
        labelUserName?.Node.SetActive(!isActive);
    }

    /// <summary>The portrait: the card opens or closes, for a seat with a player only.</summary>
    public void OnClickPlayerAvatar()
    {
        if (objectPlayer is null || playerInfoPopup is not { } popup)
        {
            return;
        }

        if (popup.IsShown)
        {
            popup.HidePlayerPopup();
        }
        else
        {
            popup.ShowPlayerPopup();
        }
    }

    public void OnClickPlayerPopup() => playerInfoPopup?.HidePlayerPopup();

    public void ActiveReserveExit(bool isActive) => objReserveExit?.SetActive(isActive);

    public bool IsActiveReserveExit() => objReserveExit?.ActiveSelf == true;

    public void ActiveReserveObserve(bool isActive) => objReserveObserve?.SetActive(isActive);

    public bool IsActiveReserveObserve() => objReserveObserve?.ActiveSelf == true;

    private static void Closed(Widget info, Action? callback)
    {
        info.Alpha = 0f;
        callback?.Invoke();
    }
}
