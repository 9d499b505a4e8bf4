using Client.Framework;
using Client.Net;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Holba;

/// <summary>
/// One occupied seat's panel: portrait, name, money, flag, membership frame, the room-master and leave-reserved
/// marks, the waiting mark and the fold dim, the turn frame and the bet label. The controller's seating routines
/// create it through the slot registry and fill it; it decides nothing.
/// </summary>
public sealed partial class UIPlayerAreaInfo : Behaviour
{
    public const int MAX_CARD = 3;

    /// <summary>The money label's colour between results.</summary>
    public static readonly Color4 originBetStatusColor = new(0.7529412f, 0.7529412f, 0.7529412f, 1f);

    public Node? waitingObj;
    public Label? usernameLabel;
    public Label? usermoneyLabel;
    public Sprite? portraitSpr;
    public Sprite? portraitFrame;
    public Label? bettingMoney;
    public Node? leaveReserveSpr;
    public Sprite? membersIcon;
    public Sprite? members_round;
    public Node? roomMasterIcon;
    public Node? bg_Die;
    public Node? allinIcon;
    public Node? turn_frame;
    public Client.Games.Holdem.UIBettingIcon? bettingLabel;
    public Node? result_WinObj;
    public Node? madeInfoObj;
    public Node? dealerIconPos;
    public Sprite? flag_img;

    public bool mySlot;
    public bool isCardLeft;
    public int slotIndex;
    public long userSeq;
    public int ori_chair;
    public Client.Games.Holdem.CardTH?[] playerCards = new Client.Games.Holdem.CardTH?[MAX_CARD];

    /// <summary>Once after the widget is made: the chair and who sits here stored, every mark hidden.</summary>
    public void Init(bool mySlot, bool isLeft, int slotIndex, long userSeq, int chair)
    {
        ori_chair = chair;
        StopTimeGuage();
        leaveReserveSpr?.SetActive(false);
        emoticonMgr?.Init();
        membersIcon?.Node.SetActive(false);
        roomMasterIcon?.SetActive(false);
        Init_UI();
        waitingObj?.SetActive(false);
        allinIcon?.SetActive(false);
        result_WinObj?.SetActive(false);
        this.userSeq = userSeq;
        this.slotIndex = slotIndex;
        isCardLeft = isLeft;
        this.mySlot = mySlot;
        playerCards = new Client.Games.Holdem.CardTH?[MAX_CARD];
    }

    /// <summary>The round's own marks off: action icons, bet label, fold dim and made box hidden.</summary>
    public void Init_UI()
    {
        bettingLabel?.AllDisableBettingIcon();
        bettingMoney?.Node.SetActive(false);
        bg_Die?.SetActive(false);
        madeInfoObj?.SetActive(false);
        ResetCardUI();
    }

    /// <summary>Between games: the made box and win glow off, the cards put away, the round's marks off.</summary>
    public void Reset()
    {
        madeInfoObj?.SetActive(false);
        result_WinObj?.SetActive(false);
        result_winMoney?.Node.SetActive(false);
        usermoneyLabel?.Node.SetActive(true);
        playerCard.Init();
        Init_UI();
    }

    public void Setportrait(long avatarSeq) => portraitSpr?.SpriteName = CCFUtil.GetAvatarSpriteName(avatarSeq) ?? portraitSpr.SpriteName;

    public void SetUserName(string strName) => usernameLabel?.Text = strName;

    public void SetNationFlag(string nation) => flag_img?.SpriteName = nation.ToLowerInvariant();

    /// <summary>The membership frame of a grade; grade 0 leaves the frame as it was. The small icon stays hidden.</summary>
    public void SetUserMembersSprite(int membersSeq)
    {
        if (membersSeq != 0)
        {
            string round = Utility.Get_Members_round_name(membersSeq);
            if (members_round is { } frame)
            {
                frame.SpriteName = round;
                frame.Node.SetActive(round.Length > 0);
            }

            membersIcon?.SpriteName = Utility.Get_Members_small_SpriteName(membersSeq) ?? string.Empty;
        }

        membersIcon?.Node.SetActive(false);
    }

    /// <summary>Money in the room's form: grouped by thousands in gold rooms, shortened in any other.</summary>
    public void SetUserMoney(long money)
    {
        if (usermoneyLabel is not { } label)
        {
            return;
        }

        string digits = money.ToString(System.Globalization.CultureInfo.InvariantCulture);
        label.Color = originBetStatusColor;
        label.Text = LobbyTcpManager.Instance?.current_sub_t == eGameSubType.GoldGame ? Util.GetLimitNumberComma(digits) : Util.GetLimitNumber(digits);
    }

    public void ShowWaitObject(bool isActive) => waitingObj?.SetActive(isActive);

    public void ShowSlotDim(bool isActive) => bg_Die?.SetActive(isActive);

    public void ShowRoomMasterIcon(bool isActive) => roomMasterIcon?.SetActive(isActive);

    public void ShowLeaveReserve(bool isActive) => leaveReserveSpr?.SetActive(isActive);

    public void ShowReaveIcon(bool isActive) => leaveReserveSpr?.SetActive(isActive);

    public void ShowBettingLabel(bool isActive) => bettingMoney?.Node.SetActive(isActive);

    public void ShowMadeLabel(bool isActive) => madeInfoObj?.SetActive(isActive);

    public void SetTurnFrame(bool isActive) => turn_frame?.SetActive(isActive);

    /// <summary>
    /// A seat out of the current game, as its start bet and the round tell: below the minimum it waits from the
    /// betting on; at the minimum it waits at Ready and shows folded from Start on. A live seat, or Wait, changes nothing.
    /// </summary>
    public void SetNonPlayerState(CBadugiHoldemPlayerInfo pInfo)
    {
        ArgumentNullException.ThrowIfNull(pInfo);
        var table = GameManagerHolba.Instance;
        var state = table?.m_CurrentRoundState ?? eBadugiHoldemRoundState.Wait;
        if (!pInfo.m_bIsDie || state == eBadugiHoldemRoundState.Wait)
        {
            return;
        }

        bool belowMinimum = pInfo.m_BetMoney < (table?.MinBetMoney ?? 0);
        var status = (belowMinimum, state) switch
        {
            (true, < eBadugiHoldemRoundState.Blind_Betting) => SeatStatus.None,
            (true, _) => SeatStatus.Wait,
            (false, eBadugiHoldemRoundState.Ready) => SeatStatus.Wait,
            _ => SeatStatus.Fold,
        };
        SetPlayerStateLabel(status);
    }

    /// <summary>Folded: the waiting mark off and the fold icon on; otherwise the waiting mark shows exactly while the seat waits.</summary>
    public void SetPlayerStateLabel(SeatStatus status)
    {
        if (status == SeatStatus.Fold)
        {
            waitingObj?.SetActive(false);
            bettingLabel?.ShowBettingIcon(Client.Games.Holdem.CCFBetThControl.BettingState.Fold);
            return;
        }

        waitingObj?.SetActive(status == SeatStatus.Wait);
    }

    /// <summary>What a seat out of the game shows.</summary>
    public enum SeatStatus
    {
        None = -1,
        Wait = 1,
        Fold = 2,
    }
}
