using Client.Framework;
using Client.Net;
using Client.Services;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Holdem;

/// <summary>
/// The gold jackpot ticker of the lobby header and the tables: it counts to each new amount at most once a second,
/// glows above 99,999,999, slides its amount panel open and closed on a click and can scroll winner notices. It
/// is hidden in chip and friend rooms, where it still keeps the amount.
/// </summary>
public sealed partial class UIGoldJackpot : Behaviour, IGoldJackpotWidget
{
    public const ulong GlowAbove = 99_999_999;
    public const float PanelClosedX = -201.5f;

    private const float CountSeconds = 1f;
    private const double RefreshSpacing = 1.0;
    private const double SlideSeconds = 0.5;

    public Label? labelGoldJackPotMoney;
    public Node? objJackpotEffect;
    public Node? tfJackpotMoneyBg;
    public Sprite? spriteJackpotOpen;
    public Sprite? main_image;
    public float jackpot_time;
    public ulong beforeJacpotMoney;
    public bool isJackPotOpened;
    public Tween? tweenJackpotOpen;
    public bool isShowJackpotNotice;
    public Queue<CJackpotNotify> jackpotNotifyQueue = new();
    public float notifyDuration = 30f;
    public Routine? CRShowJackpotNotify;
    public bool isLobby = true;
    public Node? parent;

    public ulong jackpotMoney { get; set; }

    /// <summary>
    /// Starts over on the lobby's amount: nothing shown yet, no notice. With a main image, chip and friend rooms
    /// hide the ticker and gold rooms show it.
    /// </summary>
    public void InIt(bool isLobbyScene)
    {
        beforeJacpotMoney = 0;
        jackpot_time = 0;
        CRShowJackpotNotify = null;
        isShowJackpotNotice = false;
        jackpotMoney = LobbyTcpManager.m_goldJackPotMoney;
        jackpotNotifyQueue.Clear();
        isLobby = isLobbyScene;
        if (main_image is null)
        {
            return;
        }

        switch (LobbyTcpManager.Instance?.current_sub_t)
        {
            case eGameSubType.Normal or eGameSubType.Friend:
                (parent ?? Node).SetActive(false);
                break;
            case eGameSubType.GoldGame:
                parent?.SetActive(true);
                break;
        }
    }

    /// <summary>
    /// The glow follows the amount at once; the label counts from the shown amount to the new one over a second,
    /// at most once a second and never over a notice. <paramref name="immediately"/> is not read.
    /// </summary>
    public void UpdateGoldJackpot(bool immediately)
    {
        objJackpotEffect?.SetActive(jackpotMoney > GlowAbove);
        if (!Node.ActiveInHierarchy || isShowJackpotNotice || CRShowJackpotNotify is { IsRunning: true })
        {
            return;
        }

        float now = (float)World.Time.Time;
        if (jackpot_time != 0 && now - jackpot_time <= RefreshSpacing)
        {
            return;
        }

        jackpot_time = now;
        if (labelGoldJackPotMoney is { } label)
        {
            label.Text = CCFExt.NumberText(beforeJacpotMoney);
            CCFExt.TweenNumber(label, beforeJacpotMoney, jackpotMoney, CountSeconds);
        }

        beforeJacpotMoney = jackpotMoney;
    }

    /// <summary>Slides the amount panel open (the arrow flips as it starts) or closed (it flips back as it ends); ignored while sliding.</summary>
    public void OnClickGoldJackPot()
    {
        if (tweenJackpotOpen is { IsPlaying: true } || tfJackpotMoneyBg is not { } panel)
        {
            return;
        }

        isJackPotOpened = !isJackPotOpened;
        var tweens = World.Tweens();
        if (isJackPotOpened)
        {
            tweenJackpotOpen = tweens.MoveX(panel, 0f, SlideSeconds).Eased(EaseKind.OutQuart).WhenStarted(() => Flip(true));
        }
        else
        {
            tweenJackpotOpen = tweens.MoveX(panel, PanelClosedX, SlideSeconds).Eased(EaseKind.OutQuart).WhenCompleted(() => Flip(false));
        }
    }

    /// <summary>The table is going: the notice routine stops.</summary>
    public void Remove()
    {
        CRShowJackpotNotify?.Stop();
        CRShowJackpotNotify = null;
    }

    public static string GetJackPotMadeName(int made) => (eTexasHoldemMadeList)made switch
    {
        eTexasHoldemMadeList.FourCard => Localize_manager.Localize(460, "포카드"),
        eTexasHoldemMadeList.StraightFlush => Localize_manager.Localize(1270, "스티플"),
        eTexasHoldemMadeList.LoyalStraightFlush => Localize_manager.Localize(1272, "로티플"),
        _ => string.Empty,
    };

    public static string GetHolbaMadeName(int made) => (eMadeList)made switch
    {
        eMadeList.Third => Localize_manager.Localize(273, "써드"),
        eMadeList.Second => Localize_manager.Localize(272, "세컨드"),
        eMadeList.Golf => Localize_manager.Localize(271, "골프"),
        _ => string.Empty,
    };

    /// <summary>A gold channel by its seed ("1천골드" for 10001); empty for a channel that is not one.</summary>
    public static string ConvertToChannelName(int channelID)
    {
        long seed = channelID switch
        {
            10000 => 500,
            10001 => 1_000,
            10002 => 3_000,
            10003 => 5_000,
            10004 => 10_000,
            10005 => 30_000,
            10006 => 50_000,
            10007 => 10,
            _ => 0,
        };
        return seed == 0 ? string.Empty : Localize_manager.Localize(1284, "{0}골드", Utility.ConvertToGold(seed));
    }

    private void Flip(bool open)
    {
        if (spriteJackpotOpen is { } arrow)
        {
            arrow.Flip = open ? SpriteFlip.Horizontal : SpriteFlip.None;
        }
    }
}
