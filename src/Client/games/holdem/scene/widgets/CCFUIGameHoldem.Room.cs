using System.Globalization;
using System.Numerics;
using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI.Labels;

namespace Client.Games.Holdem;

// Menu, room number, hand counter, notices, emoticons, the card peel view's hooks, the show-card buttons after a
// hand and the two resets.
public partial class CCFUIGameHoldem
{
    private const float MenuSeconds = 0.3f;
    private const float HiddenWidgetAlpha = 0.001f;
    private static readonly Vector3 MenuClosed = new(-372f, -360f, 0f);
    private static readonly Vector3 CaptionClosed = new(26f, -1f, 0f);
    private static readonly Vector3 PeelGaugePosition = new(0f, -272f, 0f);

    public Platform.Tweens.TweenSequence? seqMenu;

    /// <summary>The background sprite of a "table_color" choice.</summary>
    public static string get_table_name(int tableColor) => tableColor switch
    {
        0 => "Ingame_bg_5",
        2 => "Ingame_bg_2",
        3 => "Ingame_bg_4",
        _ => "Ingame_bg",
    };

    public void OnClickMenu()
    {
        if (seqMenu is { IsPlaying: true } || objRootMenu is null)
        {
            return;
        }

        TweenMenuPopup(!objRootMenu.ActiveSelf);
    }

    public void OnClickMenuClose() => CloseMenu();

    public void CloseMenu()
    {
        if (seqMenu is { IsPlaying: true })
        {
            return;
        }

        TweenMenuPopup(false);
    }

    /// <summary>Slides the menu out (shown first) or back (hidden when the slide ends), the room-info caption along with it.</summary>
    public void TweenMenuPopup(bool show)
    {
        if (objRootMenu is not { } menu)
        {
            return;
        }

        if (show)
        {
            menu.SetActive(true);
        }

        var tweens = World.Tweens();
        seqMenu?.Kill();
        seqMenu = tweens.Sequence().Then(tweens.MoveX(menu, show ? MenuShownX : -372f, MenuSeconds).Eased(EaseKind.OutExpo));
        if (tfRoomInfoButtonText is { } caption)
        {
            seqMenu.With(tweens.MoveX(caption, show ? -22f : 26.5f, MenuSeconds).Eased(EaseKind.OutExpo));
        }

        if (!show)
        {
            seqMenu.WhenCompleted(() => menu.SetActive(false));
        }
    }

    /// <summary>Closes the menu at once; the raise slider shows again when the betting set is option 2.</summary>
    public void CloseMenuPopup()
    {
        seqMenu?.Kill();
        seqMenu = null;
        if (objRootMenu is { } menu)
        {
            menu.Transform.LocalPosition = MenuClosed;
            menu.SetActive(false);
        }

        tfRoomInfoButtonText?.Transform.LocalPosition = CaptionClosed;
        ShowRaiseSlider(gameBehaviour?.battingOption == CommonDefine.eBattingOption.option_2);
    }

    /// <summary>Where the shown menu stands.</summary>
    protected virtual float MenuShownX => -575f;

    public virtual void setRoomNum(string roomId)
    {
        roomNum?.Text = "NO. " + roomId;
        room_id = roomId;
        check_pw();
    }

    /// <summary>The password notice of a private room just made; the typed password is forgotten either way.</summary>
    public void check_pw()
    {
        var game = Tcp_Manager.Instance;
        if (game?.is_holdem_secret_create == true)
        {
            pw_label?.Text = "비밀번호\r\n" + room_id;
            Pw_checker?.SetActive(true);
        }
        else
        {
            Pw_checker?.SetActive(false);
        }

        game?.holdem_one_password = string.Empty;
    }

    /// <summary>The hand counter: shown from 1, its frame for the count lit; 0 also resets the made-hand chart.</summary>
    public void ActiveHandNumber(int num)
    {
        if (HidesHandNumberWhenBroadcasting && SoundManager.Instance?.is_broadcast_mode() == true)
        {
            objhandIndexNum?.SetActive(false);
            return;
        }

        objhandIndexNum?.SetActive(num > 0);
        labelHandIndexNum?.Text = num.ToString(CultureInfo.InvariantCulture);
        for (int i = 0; i < Remind_hand_frame.Length; i++)
        {
            Remind_hand_frame[i]?.SetActive(num == i + 1);
        }

        if (num == 0)
        {
            HandMadeInfoReset();
        }
    }

    public void ActiveLevelUpPopup(bool isActive, int level)
    {
        if (isActive)
        {
            labelLevelUpText?.Text = Localize_manager.Localize(2131, "축하합니다! {0}레벨 달성!", level);
        }

        objLevelUpPopup?.SetActive(isActive);
    }

    public void ActiveRoomPopupWait(bool isActive)
    {
        if (HasTwoSeatWaitText && gameBehaviour?.m_iMaxMember == 2 && objRoomPopupWait?.GetBehaviourInDescendants<Label>(includeInactive: true) is { } label)
        {
            label.Text = Localize_manager.Localize(2226, "잠시후 게임이 시작됩니다.");
        }

        objRoomPopupWait?.SetActive(isActive);
        objRoomPopupInvalidity?.SetActive(false);
    }

    public void ActiveRoomPopupInvalidity(bool isActive)
    {
        objRoomPopupInvalidity?.SetActive(isActive);
        objRoomPopupWait?.SetActive(false);
    }

    public void ResetDealerMark()
    {
        spriteDealerMark?.Alpha = 0f;
        dealerMarkTf?.Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>The hand counter hides while the table is broadcast.</summary>
    protected virtual bool HidesHandNumberWhenBroadcasting => true;

    /// <summary>A two-seat room tells its own waiting text.</summary>
    protected virtual bool HasTwoSeatWaitText => true;

    public virtual void ShowEmoticonPopup() => obj_INFO_EmoticonPopup?.SetActive(!obj_INFO_EmoticonPopup.ActiveSelf);

    /// <summary>Sends the chosen emoticon through the game's sender and closes the popup.</summary>
    public virtual void OnClickEmoticon(int id)
    {
        Senders.Send_Emoticon(gameBehaviour?.IsOmaha == true, id);
        obj_INFO_EmoticonPopup?.SetActive(false);
    }

    public IEnumerator<Wait> Emoticon_spin(bool force_close)
    {
        obj_INFO_EmoticonPopup?.SetActive(!force_close && !obj_INFO_EmoticonPopup.ActiveSelf);
        yield break;
    }

    public bool isActiveBtnEmoticon => objBtnEmoticon is { ChildCount: > 0 } button && button.GetChild(0).ActiveSelf;

    public void ShowCardOpenWidget()
    {
        widgetBettings?.Alpha = HiddenWidgetAlpha;
        widgetCenterTexasHoldem?.Alpha = HiddenWidgetAlpha;
        PoketRankClose();
        objBettingTimeGuage?.Transform.LocalPosition = PeelGaugePosition;
        SetCornerAlpha(HiddenWidgetAlpha);
        objCardOpen3D?.SetActive(true);
    }

    public void HideCardOpenWidget()
    {
        widgetBettings?.Alpha = 1f;
        objBettingTimeGuage?.SetActive(false);
        objCardOpen3D?.SetActive(false);
        SetCornerAlpha(1f);
        widgetCenterTexasHoldem?.Alpha = 1f;
        if (IsHandMadeInfoOpen())
        {
            HandMadeInfoShow();
        }
    }

    public void ActiveCardOpenBettingGuage(bool isActive) => objBettingTimeGuage?.SetActive(isActive);

    public void on_show_card(bool act)
    {
        show_cards_parent?.SetActive(act);
        show_both_card?.Node.SetActive(act);
        show_right_card?.Node.SetActive(act);
        show_left_card?.Node.SetActive(act);
    }

    /// <summary>The show-card buttons name my two hole cards: the left one on the left and both-left buttons, the right one on the others.</summary>
    public void set_open_card_info(List<CCard> cards)
    {
        if (cards.Count < 2)
        {
            return;
        }

        foreach (var (sprite, label, card) in new[] { (show_left_img, show_left_text, cards[0]), (show_both_L_img, show_both_L_text, cards[0]), (show_right_img, show_right_text, cards[1]), (show_both_R_img, show_both_R_text, cards[1]) })
        {
            sprite?.SpriteName = get_open_card_sprite(card.m_eCardSuits);
            label?.Text = get_open_card_rank_parse(card.m_eRank);
        }
    }

    public static string get_open_card_sprite(eCardSuits suit) => suit switch
    {
        eCardSuits.Spade => "icon_trumpMin4",
        eCardSuits.Diamon => "icon_trumpMin3",
        eCardSuits.Heart => "icon_trumpMin2",
        eCardSuits.Club => "icon_trumpMin1",
        _ => string.Empty,
    };

    public static string get_open_card_rank_parse(eCardRank rank) => rank switch
    {
        eCardRank.Ace or eCardRank.HighAce => "A",
        >= eCardRank.Two and <= eCardRank.Nine => ((int)rank).ToString(CultureInfo.InvariantCulture),
        eCardRank.Ten => "T",
        eCardRank.Jack => "J",
        eCardRank.Queen => "Q",
        eCardRank.King => "K",
        _ => string.Empty,
    };

    public void init_noti_obj(int count)
    {
    }

    public void act_noti_obj(int count)
    {
    }

    /// <summary>Between hands: betting buttons, pot, showdown, win popup, hand counter, covers and level-up popup back to their start.</summary>
    public void ResetWait()
    {
        BettingBtnInit();
        labelPotMoney?.Text = "0";
        objPotMoneyChip?.SetActive(false);
        effectShowDown?.SetActive(false);
        ShowWinInfoPopup(false, null, 0, false, 0, 0);
        ActiveHandNumber(0);
        ActiveBettingLock();
        DisableAllinLock();
        objLevelUpPopup?.SetActive(false);
    }

    /// <summary>On a room change: dealer mark, menu, buttons, win popup, peel view, charts and the room-created window closed at once.</summary>
    public void ResetUI_ChangeRoom()
    {
        ResetDealerMark();
        CloseMenuPopup();
        UpdateAllOffBettingButtons(true);
        ShowWinInfoPopup(false, null, 0, false, 0, 0);
        AfterWinPopupClosedOnRoomChange();
        EndCardOpenInstant();
        objCardOpen3D?.SetActive(false);
        PoketRankClose();
        if (IsHandMadeInfoOpen())
        {
            HandMadeInfoHide(instant: true);
        }

        if (createRoomNotify is { isOpen: true } notify)
        {
            notify.Hide(null, true);
        }
    }

    /// <summary>What else a room change closes once the win popup is closed.</summary>
    protected virtual void AfterWinPopupClosedOnRoomChange()
    {
    }

    private void SetCornerAlpha(float alpha)
    {
        foreach (var anchor in new[] { anchorLeft, anchorRight, anchorLeftTop, anchorRightTop, anchorLeftBottom, anchorRightBottom })
        {
            anchor?.Alpha = alpha;
        }
    }

    /// <summary>Binds the buttons of the template and paints the background of the stored table colour.</summary>
    protected override void OnCreated()
    {
        emoticon_close_btn?.OnClick.Set(() => obj_INFO_EmoticonPopup?.SetActive(false));
        show_left_card?.OnClick.Set(() => OnClickShowCard(0));
        show_right_card?.OnClick.Set(() => OnClickShowCard(1));
        show_both_card?.OnClick.Set(() => OnClickShowCard(2));
        btn_ReserveWithdraw?.OnClick.Set(OpenReserveWithdraw);
        BindLaterButtons();
        table_bg?.SpriteName = get_table_name(ClientPrefs.Store.GetInt(TableColorKey, 0));
    }

    protected override void OnUpdate() => AdvanceBettingGuard(World.Time.DeltaTime);

    /// <summary>Shows my cards to the table (0 left, 1 right, 2 both) and takes the buttons away.</summary>
    public void OnClickShowCard(int where)
    {
        Senders.PROTOCOL_C2TH_OPEN_HAND_NTF(where);
        on_show_card(false);
    }
}
