using System.Numerics;
using Client.Framework;
using Client.Net.Game;
using Client.Services;
using Common.Protocol;
using Platform.Core;
using Platform.Rendering;
using Platform.ThreeD;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Holdem;

/// <summary>
/// The hold'em table's screen widgets over the 3D room: seat panels, menu and room buttons, room number,
/// hand counter, notices, emoticons, show-card buttons, move room and the reserved withdrawal. It holds no
/// game rules: the game behaviour drives it and reads its fields. The references come with the template; the
/// HUD makes only the seat panels.
/// </summary>
public partial class CCFUIGameHoldem : CCFUIGroup
{
    public static readonly Color4 DisableLabelColor = Color4.FromBytes(90, 90, 90);

    public Node? Pw_checker;
    public Label? pw_label;
    public Sprite? table_bg;
    public Node? sec_gen_bet_btn;
    public Node? objRootMenu;
    public Node? tfRoomInfoButtonText;
    public Node? anchorCenter;
    public Widget? anchorLeft;
    public Widget? anchorRight;
    public Widget? anchorLeftTop;
    public Widget? anchorRightTop;
    public Widget? anchorLeftBottom;
    public Widget? anchorRightBottom;
    public Widget? anchorBottom;
    public Widget? widgetCenterTexasHoldem;
    public IHoldemGameBehaviour? gameBehaviour;
    public List<UIUserInfoHoldem> userInfos = new(9);
    public List<UIUserInfoSlotTh> userInfoSlotList = [];
    public Widget? widgetBettings;
    public Node? objCardOpen3D;
    public Widget? widgetUserInfos;
    public Node? dealerCards;
    public Node? objPotMoneyChip;
    public Label? labelPotMoney;
    public Node? objBettingTimeGuage;
    public UIThrowCardPoint? throwCardPoint;
    public Color4 disableLabelColor = DisableLabelColor;
    public PerspectiveCamera? spaceCamera;
    public ICreateRoomNotify? createRoomNotify;
    public Node? objhandIndexNum;
    public Label? labelHandIndexNum;
    public Node? objBtnEmoticon;
    public UIFollow3DTarget? targetMinMaxLabel;
    public Node? dealerMarkTf;
    public Sprite? spriteDealerMark;
    public Node? effectShowDown;
    public UIFollow3DTarget? targetPotMoneyChip;
    public Button? buttonExitRoom;
    public Label?[] labelExitRoom = new Label?[2];
    public CCFOnOffObject? objButtonExitRoom;
    public Button? buttonChangeRoom;
    public CCFOnOffObject? objButtonChangeRoom;
    public Node? objRoomPopupWait;
    public Node? objRoomPopupInvalidity;
    public Node? objLevelUpPopup;
    public Label? labelLevelUpText;
    public Node? objKeyPads;
    public Label? playerCountLabel;
    public Label? roomNum;
    public Node?[] dealerBurnCards = new Node?[3];
    public Node? burnPoint;
    public Node? btn_pokectRank;
    public Node? amfObjKeyPads;
    public Node? card_throw_origin;
    public Template? user_left_prf;
    public Template? user_me_prf;
    public Template? user_right_prf;
    public Node?[] Remind_hand_frame = [];
    public Node? obj_INFO_EmoticonPopup;
    public Button? emoticon_close_btn;
    public string room_id = string.Empty;
    public Button? Move_room_btn;
    public Node? show_cards_parent;
    public Button? show_left_card;
    public Sprite? show_left_img;
    public Label? show_left_text;
    public Button? show_right_card;
    public Sprite? show_right_img;
    public Label? show_right_text;
    public Button? show_both_card;
    public Sprite? show_both_L_img;
    public Sprite? show_both_R_img;
    public Label? show_both_L_text;
    public Label? show_both_R_text;
    public List<CCard> rabbit_list = [];
    public Button? btn_ReserveWithdraw;
    public Label? Label_ReserveWithdraw;
    public List<PROTOCOL_G2C_RESERVE_WITHDRAW_NTF> list_reservewithdraw = [];

    public Node? CenterTexasholdemTf => widgetCenterTexasHoldem?.Node;

    public Node? ObjCardOpen3D => objCardOpen3D;

    public PerspectiveCamera? SpaceCamera => spaceCamera;

    public ICreateRoomNotify? CreateRoomNotify => createRoomNotify;

    public Node? ObjBtnEmoticon => objBtnEmoticon;

    public UIFollow3DTarget? TargetPotMoneyChip => targetPotMoneyChip;

    public Button? ButtonExitRoom => buttonExitRoom;

    public Label?[] LabelExitRoom => labelExitRoom;

    public CCFOnOffObject? ObjButtonExitRoom => objButtonExitRoom;

    private static IHoldemSenders Senders => ClientContext.Current.Games.HoldemSenders;

    /// <summary>Takes the game behaviour when it is the hold'em game's, else none.</summary>
    public void SetGameBehaviour(CCFGameBehaviour? gb) => gameBehaviour = gb as IHoldemGameBehaviour;

    public override void Open()
    {
        base.Open();
        HoldemPopupArt.Install(World);
        CCFExt.AttachChild(CCFS.UI?.UIRootTransform, Node);
    }

    public override void OnScreenResized()
    {
    }

    /// <summary>Makes one seat panel per seat of the room from the template of its side, hung under its slot over its chair.</summary>
    public void SetUserInfoCtr()
    {
        if (Tcp_Manager.Instance?.etc_roommake_info is not { } room || room.m_nMaxMember <= 0)
        {
            return;
        }

        int count = room.m_nMaxMember;
        var chairs = SeatChairs(count);
        for (int i = 0; i < SeatPanelCount(count); i++)
        {
            var template = SeatTemplate(count, i, room.Holdem_current_max_member);
            if (template is null || template.Instantiate(World, Node.Transform.Position).GetBehaviour<UIUserInfoHoldem>() is not { } panel)
            {
                continue;
            }

            panel.set_user_chair(i + 1);
            userInfos.Add(panel);
            panel.Init();
            if (i < userInfoSlotList.Count)
            {
                var slot = userInfoSlotList[i];
                slot.Init();
                slot.SetOffsetX_Th(i);
                slot.SetFollowTarget(chairs is not null && i < chairs.Count ? chairs[i] : null);
                panel.Node.SetParent(slot.Node, worldPositionStays: true);
            }

            FollowLevelIcon(panel, i);
            panel.Node.Transform.LocalScale = SeatScale(panel.Node.Name.Contains("me", StringComparison.Ordinal));
            panel.SetTexasHoldem(i, IsRenewalSix);
            panel.texasHoldemInfo?.PlaceUnderPortrait(SideUnderPortrait(count, i));
            panel.ShowRootWidget();
        }
    }

    /// <summary>
    /// The sub-widgets in their order: room info, bet limits, the bet-limit label over its anchor, the throw point,
    /// the pot label over its anchor, the two charts, room buttons off, the pocket-rank button (Texas only), the
    /// betting cover, keypads hidden, the burn cards of the room, the betting buttons, the withdrawal button hidden.
    /// </summary>
    public virtual void WidgetInit()
    {
        var env = gameBehaviour?.env_Holdem;
        RoomInfoPopupInit();
        RoomBetMoneyInfoInit();
        SetLabelBuyIn();
        throwCardPoint?.Init();
        targetPotMoneyChip?.SetFollowTarget(env?.tfPotMoneyChipPos);
        PoketRankInit();
        HandMadeInfoInit();
        ActiveButtonExitRoom(false);
        ActiveButtonChangeRoom(false);
        btn_pokectRank?.SetActive(gameBehaviour?.IsOmaha != true);
        ActiveBettingLock();
        objKeyPads?.SetActive(false);
        amfObjKeyPads?.SetActive(false);
        if (env is not null)
        {
            dealerBurnCards = [.. env.dealerBurnCards];
        }

        BettingBtnInit();
        btn_ReserveWithdraw?.Node.SetActive(false);
    }

    /// <summary>The bet-limit label follows its anchor of the room and shows.</summary>
    public void SetLabelBuyIn()
    {
        targetMinMaxLabel?.SetFollowTarget(gameBehaviour?.env_Holdem?.Tf_MinMaxLabelPos);
        targetMinMaxLabel?.Node.SetActive(true);
    }

    /// <summary>Binds every panel to its chair again, at unit scale.</summary>
    public void SetUserUIPos()
    {
        var env = gameBehaviour?.env_Holdem;
        var chairs = gameBehaviour?.m_iMaxMember == 6 ? env?.tfChairs6 : env?.tfChairs;
        for (int i = 0; i < userInfos.Count && i < userInfoSlotList.Count && chairs is not null && i < chairs.Count; i++)
        {
            var slot = userInfoSlotList[i];
            slot.Init();
            slot.SetOffsetX_Th(i);
            slot.SetFollowTarget(chairs[i]);
            FollowLevelIcon(userInfos[i], i);
            userInfos[i].Node.Transform.LocalScale = Vector3.One;
            userInfos[i].SetTexasHoldem(i, IsRenewalSix);
            userInfos[i].ShowRootWidget();
        }
    }

    public void RePostionUserInfo()
    {
        for (int i = 0; i < userInfoSlotList.Count; i++)
        {
            userInfoSlotList[i].SetOffsetX_Th(i);
        }
    }

    /// <summary>Tears the seats down and turns the room buttons off.</summary>
    public override void Remove()
    {
        foreach (var panel in userInfos)
        {
            panel.Remove();
        }

        foreach (var slot in userInfoSlotList)
        {
            slot.Remove();
        }

        userInfos.Clear();
        throwCardPoint?.Remove();
        gameBehaviour = null;
        GoldJackpotRemove();
        ActiveButtonExitRoom(false);
        ActiveButtonChangeRoom(false);
    }

    public void ActiveButtonExitRoom(bool isActive)
    {
        buttonExitRoom?.Enabled = isActive;
        if (isActive)
        {
            objButtonExitRoom?.On();
        }
        else
        {
            objButtonExitRoom?.Off();
        }
    }

    public virtual void ActiveButtonChangeRoom(bool isActive) => buttonChangeRoom?.Enabled = isActive;

    public bool isOffActiveRoomButton => objButtonChangeRoom?.IsOffActive() == true && objButtonExitRoom?.IsOffActive() == true;

    public void OnClickGameExit() => gameBehaviour?.TryGameExit();

    public void OnClickChangeRoom()
    {
        if (objButtonChangeRoom?.IsOffActive() == true)
        {
            return;
        }

        ActiveButtonChangeRoom(false);
        ActiveButtonExitRoom(false);
        gameBehaviour?.ChangeGameRoom();
    }

    public void AllHidePlayerPopup()
    {
        foreach (var panel in userInfos)
        {
            panel.OnClickPlayerPopup();
        }
    }

    public void AllHideEmoticons()
    {
        foreach (var panel in userInfos)
        {
            panel.Emoticon?.Node.SetActive(false);
        }
    }

    private bool IsRenewalSix => ProjectManager.Instance.RenewalHoldemFlag && gameBehaviour?.m_iMaxMember == 6;

    /// <summary>How many seat panels a room of <paramref name="roomSize"/> seats gets.</summary>
    protected virtual int SeatPanelCount(int roomSize) => roomSize is 6 or 9 ? roomSize : Math.Min(roomSize, 2);

    /// <summary>The chairs the seat panels follow, by seat index.</summary>
    protected virtual IReadOnlyList<Node>? SeatChairs(int roomSize) => roomSize == 6 ? gameBehaviour?.env_Holdem?.tfChairs6 : gameBehaviour?.env_Holdem?.tfChairs;

    /// <summary>The side template of a seat: mine in the middle of the near edge, the right side before it, the left side after it.</summary>
    protected virtual Template? SeatTemplate(int roomSize, int index, int roomMadeFor) => (roomSize, index) switch
    {
        (6, 0 or 1) => user_right_prf,
        (6, 2) => user_me_prf,
        (6, _) => user_left_prf,
        _ => NineOrTwoSeatTemplate(roomSize, index, roomMadeFor),
    };

    /// <summary>The nine-seat rows (seats 0 and 1 on the left in a room made for six), and the two seats of a small room.</summary>
    protected Template? NineOrTwoSeatTemplate(int roomSize, int index, int roomMadeFor) => (roomSize, index) switch
    {
        (9, 0 or 1) => roomMadeFor == 6 ? user_left_prf : user_right_prf,
        (9, 2 or 3) => user_right_prf,
        (9, 4) => user_me_prf,
        (9, _) => user_left_prf,
        (_, 0) => user_right_prf,
        _ => user_me_prf,
    };

    /// <summary>
    /// The nine seats' two in the middle of the far edge, whose profiles face each other: beside them their table
    /// sides would lie on the other's profile, so they go under their portraits.
    /// </summary>
    protected virtual bool SideUnderPortrait(int roomSize, int index) => (roomSize, index) is (9, 3 or 5);

    /// <summary>My seat panel larger than the others.</summary>
    protected virtual Vector3 SeatScale(bool mine) => new(mine ? 0.8f : 0.6f);

    private void FollowLevelIcon(UIUserInfoHoldem panel, int index)
    {
        var anchors = gameBehaviour?.env_Holdem?.Tf_levelIconPosList;
        panel.TexasHoldemInfo?.TargetLevelIcon?.SetFollowTarget(anchors is not null && index < anchors.Count ? anchors[index] : null);
    }
}
