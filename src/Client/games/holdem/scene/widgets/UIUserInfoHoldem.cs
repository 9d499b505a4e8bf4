using Client.Framework;
using Client.Net;
using Common.Protocol;
using Common.Util;
using Platform.Audio;
using Platform.Core;
using Platform.Rendering;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Holdem;

/// <summary>
/// The seat panel of the hold'em table: who sits there (nickname, money, avatar, flag, membership), what the
/// player is doing (status, turn gauge, fold dim, winner glow, emoticon, reservations) and, for an empty seat,
/// the sit button. It owns the seat's table-side part. Every widget reference comes with the seat template.
/// </summary>
public sealed partial class UIUserInfoHoldem : Behaviour
{
    public static readonly Color4 DefeatColor = new(1f, 0f, 0f, 1f);
    public static readonly Color4 WaitColor = new(0.63529414f, 1f, 0.4392157f, 1f);
    public static readonly Color4 MadeColor = new(1f, 0.92156863f, 0.015686275f, 1f);

    private const float ProfileSeconds = 0.4f;

    public Widget? rootInfo;
    public Label? labelUserMoney;
    public Label? labelUserName;
    public Label? labelBetStatus;
    public Sprite? spriteUserPhoto;
    public Sprite? spriteUserPhotoBg;
    public Node? objDimFold;
    public Node? objTimeGauge;
    public Sprite? bettingTimeGauge;
    public Sprite? bettingTimeGauge_bg;
    public Widget? widgetUserWinEffect;
    public Node? cachedTransform;
    public UICtrChair? cachedChair;
    public CCFObjectPlayer? objectPlayer;
    public Widget? rootWidget;
    public int chairSlot;
    public UIUserInfoHoldemOBJ? texasHoldemInfo;
    public Label? labelMyMadeInfo;
    public TweenSequence? bettingGuageTween;
    public EGameType gameType = EGameType.None;
    public Color4 originBetStatusColor = new(0.7529412f, 0.7529412f, 0.7529412f, 1f);
    public Sprite? spriteEmoticon;
    public Node? objReserveExit;
    public Node? objReserveObserve;
    public Node? objAutoRebuyIcon;
    public bool showResultRebuyIcon;
    public TweenSequence? emoticonSeq;
    public Tween? tweenPlayerUserInfo;
    public Color4 colorOtherUserPhotoBg = new(0.55f, 0.55f, 0.55f, 1f);
    public float playerBettingTime;
    public Node? time_card_eff_obj;
    public Node? time_card_clock_eff_obj;
    public IHoldemGameBehaviour? holdem_head_manager;
    public Button? sit_button;
    public int chair;
    public Sprite? members;
    public Sprite? members_round;
    public Sprite? flag;
    public AudioSource? heart_sound;
    public Node? my_turn_anim;

    /// <summary>The player's info popup of this seat.</summary>
    public UIPlayerInfoPopup? playerInfoPopup;

    public Widget? RootInfo => rootInfo;

    public Widget? RootWidget => rootWidget;

    public UIUserInfoHoldemOBJ? TexasHoldemInfo => texasHoldemInfo;

    public UIPlayerInfoPopup? PlayerInfoPopup => playerInfoPopup;

    public Sprite? Emoticon => spriteEmoticon;

    public CCFObjectPlayer? ObjectPlayer => objectPlayer;

    public int ChairSlot
    {
        get => chairSlot;
        set => chairSlot = value;
    }

    public bool is_empty => objectPlayer is null;

    public bool IsExistObjectPlayer => objectPlayer is not null;

    public bool IsMine => objectPlayer?.IsMyPlayer() == true;

    /// <summary>Keeps the first seat number it is given (1-based); later ones are ignored.</summary>
    public void set_user_chair(int idx)
    {
        if (chair == 0)
        {
            chair = idx;
        }
    }

    public void Init()
    {
        cachedTransform = Node;
        rootInfo?.Alpha = 0f;
        showResultRebuyIcon = false;
    }

    public void SetTexasHoldem(int chairIndex, bool isMaxMember_6)
    {
        chairSlot = chairIndex;
        texasHoldemInfo?.Init();
        SetPositionThInfo(chairIndex, isMaxMember_6);
        objTimeGauge?.SetActive(false);
        rootInfo?.Node.Transform.LocalScale = new(0f, 1f, 1f);
        Node.Transform.LocalPosition = default;
    }

    /// <summary>The table-side layout of a display slot: up for slots 2 to 6, sitting left for 0 to 4, cards left below 4; the room size does not matter.</summary>
    public void SetPositionThInfo(int slot, bool isMaxMember_6)
    {
        if (texasHoldemInfo is not { } info)
        {
            return;
        }

        info.isUp = slot is >= 2 and <= 6;
        info.isSitLeft = slot is >= 0 and <= 4;
        info.isCardLeft = slot < 4;
    }

    public void ShowRootWidget() => rootWidget?.Alpha = 1f;

    /// <summary>Hides the panel and hands it back to the game pool.</summary>
    public void Remove()
    {
        Node.SetActive(false);
        CCFS.Pool?.DeSpawn(EPoolType.Game, Node);
        cachedTransform = null;
        cachedChair = null;
    }

    public void SetPlayer(CCFObjectPlayer? player) => objectPlayer = player;

    public void set_head_manager(IHoldemGameBehaviour? game) => holdem_head_manager = game;

    public void SetUserName(string text) => labelUserName?.Text = text;

    /// <summary>Grade 0 hides the small mark; any other grade sets the round frame (shown only when it has one) and the small mark, which stays hidden.</summary>
    public void set_members(int grade)
    {
        if (members is null)
        {
            return;
        }

        if (grade == 0)
        {
            members.Node.SetActive(false);
            return;
        }

        string round = Utility.Get_Members_round_name(grade);
        members_round?.SpriteName = round;
        members_round?.Node.SetActive(round.Length > 0);
        members.SpriteName = Utility.Get_Members_small_SpriteName(grade) ?? string.Empty;
        members.Node.SetActive(false);
    }

    public void set_user_nation(string code) => flag?.SpriteName = code.ToLowerInvariant();

    public void SetUserMoney(ulong money)
    {
        if (labelUserMoney is null)
        {
            return;
        }

        string amount = money.ToString(System.Globalization.CultureInfo.InvariantCulture);
        labelUserMoney.Color = originBetStatusColor;
        labelUserMoney.Text = LobbyTcpManager.Instance?.current_sub_t == eGameSubType.GoldGame
            ? Util.GetLimitNumberComma(amount, string.Empty)
            : Util.GetLimitNumber(amount, string.Empty);
    }

    public void SetUserMoney(string text, Color4 color)
    {
        labelUserMoney?.Color = color;
        labelUserMoney?.Text = text;
    }

    public void ShowUserMoney() => labelUserMoney?.Alpha = 1f;

    public void HideUserMoney() => labelUserMoney?.Alpha = 0f;

    public void SetUserPhoto(long avatarSeq)
    {
        spriteUserPhoto?.SpriteName = CCFUtil.GetAvatarSpriteName(avatarSeq) ?? string.Empty;
        SetUserPhotoBg();
    }

    /// <summary>White behind my avatar; grey behind the others', whose action icon goes back to unit scale.</summary>
    public void SetUserPhotoBg()
    {
        if (texasHoldemInfo?.isOther == false)
        {
            spriteUserPhotoBg?.Color = Color4.White;
            return;
        }

        spriteUserPhotoBg?.Color = colorOtherUserPhotoBg;
        ResetBettingIconScale();
    }

    /// <summary>The sit button shows for an empty seat while I hold none, or when forced.</summary>
    public void set_sit_table(bool sit, bool force)
    {
        if (sit_button is null)
        {
            return;
        }

        bool seated = CCFS.Game_B_Holdem?.am_i_sit == true;
        sit_button.Node.SetActive(sit && (!seated || force));
    }

    /// <summary>Opens or closes the profile block; a close runs <paramref name="callback"/> before the sit button is looked at again.</summary>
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
                set_sit_table(false, false);
                return;
            }

            tweenPlayerUserInfo = World.Tweens().ScaleX(info.Node, 1f, ProfileSeconds).WhenCompleted(() => set_sit_table(false, false));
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

    public void SetBetStatus(EPlayerStatusTh status)
    {
        if (labelBetStatus is null)
        {
            return;
        }

        (labelBetStatus.Text, labelBetStatus.Color) = status switch
        {
            EPlayerStatusTh.Defeat => (Localize_manager.Localize(739, "기권패"), DefeatColor),
            EPlayerStatusTh.Wait => (Localize_manager.Localize(1526, "대기중"), WaitColor),
            _ => (string.Empty, Color4.White),
        };
        labelBetStatus.Node.SetActive(labelBetStatus.Text.Length > 0);
    }

    public void ShowBetStatus() => labelBetStatus?.Alpha = 1f;

    public void HideBetStatus() => labelBetStatus?.Alpha = 0f;

    /// <summary>The fold dim; never between hands (Wait, Ready) or over the result, and never without a game.</summary>
    public void ActiveDimFold(bool isActive)
    {
        if (objDimFold is null)
        {
            return;
        }

        var state = holdem_head_manager?.m_CurrentRoundState;
        if (state is null or eTexasHoldemRoundState.Wait or eTexasHoldemRoundState.Ready or eTexasHoldemRoundState.Result)
        {
            isActive = false;
        }

        if (objDimFold.ActiveSelf != isActive)
        {
            objDimFold.SetActive(isActive);
        }
    }

    public void ActiveReserveExit(bool b) => objReserveExit?.SetActive(b);

    public bool IsActiveReserveExit() => objReserveExit?.ActiveSelf == true;

    public void ActiveReserveObserve(bool b) => objReserveObserve?.SetActive(b);

    public bool IsActiveReserveObserve() => objReserveObserve?.ActiveSelf == true;

    public void SetAutoRebuy() => showResultRebuyIcon = true;

    public void ShowAutoRebuy()
    {
        if (showResultRebuyIcon && objAutoRebuyIcon is { ActiveSelf: false } icon)
        {
            icon.SetActive(true);
        }

        showResultRebuyIcon = false;
    }

    public void act_time_card_eff(bool act)
    {
        time_card_eff_obj?.SetActive(act);
        time_card_clock_eff_obj?.SetActive(act);
    }

    public void ActiveWinEffect(bool isActive)
    {
        if (widgetUserWinEffect is not { } glow)
        {
            return;
        }

        if (isActive)
        {
            glow.Node.SetActive(true);
            CCFExt.TweenShow(glow, 0.3f);
            return;
        }

        CCFExt.TweenHide(glow, 0.3f, () => glow.Node.SetActive(false));
    }

    /// <summary>My made hand on my panel: white below a triple, yellow from it; the markers split at one pair.</summary>
    public void SetLabelMyMadeInfo(eTexasHoldemMadeList made, List<CCard>? madeCards)
    {
        if (labelMyMadeInfo is not { } label)
        {
            return;
        }

        if (madeCards is not null)
        {
            label.Text = CCFUtil.GetMadeName((int)made, madeCards, false);
            label.Color = (int)made < 3 ? Color4.White : MadeColor;
        }

        if (label.Node.ChildCount > 1)
        {
            label.Node.GetChild(0).SetActive((int)made > 1);
            label.Node.GetChild(1).SetActive((int)made < 2);
        }

        label.Node.SetActive(made != eTexasHoldemMadeList.NONE);
        labelUserName?.Node.SetActive(true);
    }

    public void ActiveMyMadeInfo(bool isActive)
    {
        labelMyMadeInfo?.Node.SetActive(isActive);
        labelUserName?.Node.SetActive(true);
    }

    /// <summary>Pops the emoticon in, holds it and shrinks it away; it stays active at scale 0 until the seat is reset.</summary>
    public void UpdateEmoticon(int emoticonID)
    {
        if (spriteEmoticon is not { } emoticon)
        {
            return;
        }

        emoticon.SpriteName = Utility.GetEmoticonSpriteName(emoticonID);
        emoticon.Node.Transform.LocalPosition = default;
        emoticon.Node.Transform.LocalScale = default;
        emoticon.Node.SetActive(true);
        emoticonSeq?.Kill();
        var tweens = World.Tweens();
        emoticonSeq = tweens.Sequence()
            .Then(tweens.Scale(emoticon.Node, 1f, 0.3).Eased(EaseKind.OutBack))
            .Wait(1.5)
            .Then(tweens.Scale(emoticon.Node, 0f, 0.3).Eased(EaseKind.OutSine));
    }

    /// <summary>Back to an empty look: gauge stopped, marks, emoticon and glow hidden, no dim or status, popup hidden and zeroed, the auto-rebuy icon hidden.</summary>
    public void Reset()
    {
        StopTimeGuage();
        objReserveObserve?.SetActive(false);
        objReserveExit?.SetActive(false);
        spriteEmoticon?.Node.SetActive(false);
        widgetUserWinEffect?.Node.SetActive(false);
        ActiveDimFold(false);
        SetBetStatus(EPlayerStatusTh.NONE);
        ResetPlayerPopup();
        texasHoldemInfo?.Reset();
        showResultRebuyIcon = false;
        // Nothing else ever hides the icon once the result showed it; the next occupant starts without it.
        objAutoRebuyIcon?.SetActive(false);
    }

    public void OnClickPlayerAvatar()
    {
        if (is_empty || playerInfoPopup is null)
        {
            return;
        }

        if (playerInfoPopup.IsOpen)
        {
            playerInfoPopup.HidePlayerPopup();
            return;
        }

        holdem_head_manager?.widget?.AllHidePlayerPopup();
        ShowPlayerPopup();
    }

    public void OnClickPlayerPopup() => playerInfoPopup?.HidePlayerPopup();

    private void Closed(Widget info, Action? callback)
    {
        info.Alpha = 0f;
        callback?.Invoke();
        set_sit_table(true, false);
    }

    protected override void OnCreated() => sit_button?.OnClick.Set(() => ClientContext.Current.Games.HoldemSenders.PROTOCOL_C2TH_PLAY_JOIN_REQ(chair));
}
