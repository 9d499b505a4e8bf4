/*
 * Fills one row of the lobby's room list from a room record and turns a press on its enter button
 * into a room entry. Both Info_Setter overloads run SetCommon first, which stores the room's
 * values on the row, writes the common texts and binds the press; game-specific text then
 * overwrites some of them. A press takes the join holder shared through Room_Info_Ctrl.instance,
 * writes what the game needs into the project, lobby and game singletons, and only then calls
 * Renewal_Head.Room_Procedure through Enter. Room_Procedure_with_delayer waits for the hold'em
 * buy-in popup and gives the holder back when it closes.
 */
using System.Globalization;
using Client.Framework;
using Client.Games.Baccarat;
using Client.Lobby;
using Client.Net;
using Client.Net.Game;
using Client.Tables;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Rooms;

/// <summary>
/// One row of a lobby room list: the room's number, title, members and entry money in its game's words (for
/// baccarat also its mode, the hot mark and a small score board); its enter button hands the room to the entry.
/// </summary>
public sealed class Room_Info : Behaviour
{
    public const string WatchSprite = "lobby_watch";
    public const string EnterSprite = "lobby_enter";
    private const string PressSound = "se01_basic";

    public string My_Room_ID = string.Empty;
    public string Room_Title = string.Empty;
    public int Current_Member, Max_Member;
    public long Minent_Money, Maxent_Money;
    public eGameType Type;
    public eGameSubType S_Type;
    public uint Channel_Id;
    public int is_hot;
    /// <summary>
    /// Mode number of a baccarat room: SetBaccarat stores it and PressEx copies it to
    /// ProjectManager.gameDetailType, so the row has to be filled before it is pressed.
    /// </summary>
    public int B_type;

    public Node Enter_Button = null!, Current_Members = null!, Min_Bet = null!, Room_NUMS = null!, Room_Name = null!;
    public baccarat_StadiumRoomStatus? Status;
    public baccarat_StadiumScoreBoard? scoreBoard;
    public Node? Show_All_Scorebtn;
    public Node? hot_mode;

    /// <summary>The row's own background sprite, which the hot mark recolours.</summary>
    public Sprite? Background;

    /// <summary>Fills the row from a directory room record: every game but low badugi.</summary>
    public void Info_Setter(CRoomData4ListEx info, eGameType T, eGameSubType S_T, uint ID)
    {
        // SetCommon has to run first: the cases below overwrite the name it wrote and read the
        // Minent_Money it stored. A game without a case, such as BadugiHoldem, keeps the room
        // title as its name.
        SetCommon(info, T, S_T, ID, PressEx);
        switch (T)
        {
            case eGameType.BlackJack when info is CBlackjackRoomData4List blackjack:
                SetText(Room_Name, "[F2E0BD]" + Localize_manager.Localize(1183, "MIN / MAX") + "  " + Money(blackjack.m_MinBetMoney) + "-" + Money(blackjack.m_MaxBetMoney)
                    + "[-]\r\n[B2FF58]" + Localize_manager.Localize(2036, "최소 입장 금액") + "  " + Money(Minent_Money) + "[-]");
                break;
            case eGameType.Baccarat when info is CBaccaratRoomData4List baccarat:
                SetBaccarat(baccarat, ID);
                break;
            case eGameType.TexasHoldem:
                // The seed money comes from the hold'em table by channel id, not from the room
                // record; a missing table or row shows as 0.
                var seed = CTableManager.TH_Loader?.GetData(ID)?.m_BaseBetMoney ?? 0;
                SetText(Room_Name, Localize_manager.Localize(438, "시드 머니 : {0}", Money(seed)) + "\r\n" + Localize_manager.Localize(439, "최소 입장 : {0}", Money(Minent_Money)));
                break;
        }
    }

    /// <summary>Fills the row from a lobby-server room record (low badugi); the flag is not used.</summary>
    public void Info_Setter(bool is_badugi, CRoomData4List info, eGameType T, eGameSubType S_T, uint ID)
    {
        SetCommon(info, T, S_T, ID, PressLowBadugi);
        if (T != eGameType.LowBadugi)
        {
            return;
        }

        Room_Name.SetActive(true);
        if (S_T is eGameSubType.GoldGame or eGameSubType.FriendGold)
        {
            // Both gold sub types describe the room by the table's base bet and entry limit. Other
            // sub types name the mode from the record's bet type, and a record matching neither
            // branch keeps the room title.
            var row = CTableManager.LB_Loader?.GetData(ID);
            SetText(Room_Name, "[" + Money(row?.m_BaseBetMoney ?? 0) + Currency(S_T) + "]\r\n[" + Localize_manager.Localize(1029, "입장제한") + " : " + Money(row?.m_EnterMoneyMin ?? 0) + "]");
        }
        else if (info is CRoomData4List_LB { m_eBetType: eRoomBetType.BadugiMorning })
        {
            SetText(Room_Name, Localize_manager.Localize(2038, "무료아침 모드"));
        }
        else if (info is CRoomData4List_LB { m_eBetType: eRoomBetType.BadugiBase })
        {
            SetText(Room_Name, Localize_manager.Localize(2037, "기본 모드"));
        }
    }

    /// <summary>
    /// Shows or hides the hot mark and swaps the row's background with it. A row without a hot mark
    /// returns early, so its background is left as it is.
    /// </summary>
    public void hot_mode_func(bool act)
    {
        if (hot_mode is null)
        {
            return;
        }

        hot_mode.SetActive(act);
        if (Background is not null)
        {
            Background.SpriteName = act ? "lobby_info_bg3" : "lobby_info_bg2";
        }
    }

    /// <summary>Opens the large score board of the row's room; its join button is the row's press while the room is not full.</summary>
    public void OnClickScoreBoard(bool isFullRoom, baccarat_StadiumRoomStatus roomStatus, Action onClickEvent) =>
        scoreBoard?.OpenFor(isFullRoom, roomStatus, onClickEvent);

    /// <summary>Enters a hold'em room after its buy-in popup, when the player confirmed it.</summary>
    public IEnumerator<Wait> Room_Procedure_with_delayer(bool Is_Join, eGameType T, eGameSubType ST, int channel_id, string RoomId)
    {
        var buyIn = World.Client().Screens.HoldemBuyIn;
        buyIn.awake_up_with_table(channel_id, ST, Room_Title == "secret", !Is_Join);
        // The wait ends when the popup is no longer shown, whether the player confirmed or
        // cancelled; rdy_play below tells the two apart.
        yield return Wait.While(() => buyIn.IsShown);
        if (Room_Info_Ctrl.instance is { } list)
        {
            // Released before the result is looked at, so that after a cancelled popup the rows of
            // the list can be pressed again.
            list.Room_join_holder = false;
        }

        if (buyIn.rdy_play)
        {
            Renewal_Head.instance?.Room_Procedure(Is_Join, T, ST, channel_id, RoomId);
        }
    }

    private void SetCommon(CRoomData4List info, eGameType T, eGameSubType S_T, uint ID, Action press)
    {
        Max_Member = info.m_iMaxMember;
        Current_Member = info.m_iMemberCount;
        My_Room_ID = info.m_RoomId ?? string.Empty;
        Room_Title = info.m_sTitle ?? string.Empty;
        Type = T;
        S_Type = S_T;
        Channel_Id = ID;
        var head = Renewal_Head.instance;
        // The last argument picks the bound: true asks for the minimum entry money, false for the
        // maximum. Without a Renewal_Head both become 0.
        Minent_Money = head?.Extract_Info_by_ID(T, S_T, ID, true) ?? 0;
        Maxent_Money = head?.Extract_Info_by_ID(T, S_T, ID, false) ?? 0;
        SetText(Current_Members, string.Create(CultureInfo.InvariantCulture, $"{Current_Member}/{Max_Member}"));
        if (Enter_Button.GetBehaviourInDescendants<Sprite>(includeInactive: true) is { } sprite)
        {
            // A full room is offered for watching: 8/8 shows the watch sprite, 7/8 the enter
            // sprite.
            sprite.SpriteName = Current_Member == Max_Member ? WatchSprite : EnterSprite;
        }

        SetText(Min_Bet, Money(Minent_Money) + Currency(S_T));
        SetText(Room_NUMS, "NO." + My_Room_ID);
        SetText(Room_Name, Room_Title);
        (Enter_Button.GetBehaviour<Button>() ?? Enter_Button.AddBehaviour(new Button())).OnClick.Set(press);
    }

    private void SetBaccarat(CBaccaratRoomData4List room, uint ID)
    {
        Min_Bet.SetActive(true);
        Room_Name.SetActive(true);
        var row = CTableManager.BC_Loader?.GetData(ID);
        // Only the table value 1 turns the hot mark on; a missing table or row counts as 0 and
        // turns it off.
        is_hot = row?.m_hot ?? 0;
        hot_mode_func(is_hot == 1);
        var (textId, text) = room.m_eMode switch
        {
            eBaccaratMode.Normal => (2032, "[일반 모드]"),
            eBaccaratMode.Normal_Squeeze => (2033, "[일반 [FFE400](스퀴즈)[-]모드]"),
            eBaccaratMode.Super6 => (2034, "[[FF7E00]슈퍼6[-] (일반) 모드]"),
            eBaccaratMode.Super6_Squeeze => (2035, "[[FF7E00]슈퍼6[-] [FFE400](스퀴즈)[-]모드]"),
            _ => (2031, "[일반(맥스)모드]"),
        };

        // A Max room leaves the mode the row had; the table has no Max mode of its own to take.
        if (room.m_eMode != eBaccaratMode.Max)
        {
            B_type = (int)room.m_eMode;
        }

        // Replaces the entry money that SetCommon put in this label with the mode and bet range;
        // the minimum entry money goes to the name label instead.
        SetText(Min_Bet, Localize_manager.Localize(textId, text) + "  " + Localize_manager.Localize(1183, "MIN/MAX") + "  " + Money(row?.m_BaseBetMoney ?? 0) + "-" + Money(row?.m_MaxBetMoneyPlayerNBanker ?? 0));
        SetText(Room_Name, Localize_manager.Localize(589, "입장 : 최소 {0}", Money(Minent_Money)));
        if (Status is { } status)
        {
            status.SetDotList(room);
            status.UpdateUI_OneMae();
            // The scores are read only after SetDotList has received this room's record.
            var s = status.total_score;
            // The first argument is one more than the sum of the first three scores: 12, 9 and 2
            // give 24.
            status.UpdateUI_RoomStatus(s[0] + s[1] + s[2] + 1, s[0], s[1], s[2], s[3], s[4], s[5], room.m_eMode is eBaccaratMode.Super6 or eBaccaratMode.Super6_Squeeze);
            // Worked out now and captured by the click handler, so the score board is told the
            // full state of the last fill, not that of the moment of the press.
            var full = room.m_iMemberCount == room.m_iMaxMember;
            if (Show_All_Scorebtn is { } open)
            {
                (open.GetBehaviour<Button>() ?? open.AddBehaviour(new Button())).OnClick.Set(() => OnClickScoreBoard(full, status, PressEx));
            }
        }
    }

    /// <summary>
    /// Room_Procedure is handed only type, sub type, channel and room id, so everything else the
    /// entry reads from the singletons has to be written before Enter. The sound plays even when
    /// the holder is taken and the press goes no further.
    /// </summary>
    private void PressEx()
    {
        SoundManager.Instance?.PlaySound(PressSound, 1f, 3f);
        if (!TakeHolder())
        {
            return;
        }

        var lobby = LobbyTcpManager.Instance;
        var game = Tcp_Manager.Instance;
        if (Type == eGameType.Baccarat)
        {
            ProjectManager.Instance.gameDetailType = B_type;
            if (lobby is not null)
            {
                lobby.m_isBaccaratCreateRoom = false;
            }
        }
        else if (Type == eGameType.TexasHoldem)
        {
            if (lobby is not null)
            {
                lobby.m_SelectTexasHoldemChannelID = Channel_Id;
                lobby.m_isHoldemCreateRoom = false;
            }

            if (game is not null)
            {
                game.etc_roommake_info.Holdem_current_max_member = Max_Member;
                game.etc_roommake_info.m_nMaxMember = Max_Member;
            }
        }

        if (game is not null)
        {
            game.is_holdem_secret_create = false;
            TakeGold(game);
            if (Type == eGameType.BadugiHoldem)
            {
                game.HB_Is_create = false;
                game.roomID = My_Room_ID;
            }
        }

        Enter();
    }

    private void PressLowBadugi()
    {
        if (!TakeHolder())
        {
            return;
        }

        if (Tcp_Manager.Instance is { } game)
        {
            TakeGold(game);
        }

        Enter();
    }

    private void TakeGold(Tcp_Manager game)
    {
        // Chip games and FriendGold leave in_money at its earlier value; only GoldGame copies the
        // player's gold.
        if (S_Type == eGameSubType.GoldGame)
        {
            game.in_money = LobbyTcpManager.Instance?.userInfo.m_Gold ?? 0;
        }
    }

    /// <summary>Takes the room list's join holder; false while another press is being handed over.</summary>
    private static bool TakeHolder()
    {
        // Without a room list there is no shared flag to take, so the press goes through.
        if (Room_Info_Ctrl.instance is not { } list)
        {
            return true;
        }

        if (list.Room_join_holder)
        {
            return false;
        }

        list.Room_join_holder = true;
        return true;
    }

    /// <summary>
    /// The cast is unchecked so that a channel id above int.MaxValue wraps to a negative number
    /// with the same bits instead of throwing.
    /// </summary>
    private void Enter() => Renewal_Head.instance?.Room_Procedure(true, Type, S_Type, unchecked((int)Channel_Id), My_Room_ID);

    /// <summary>
    /// The invariant culture keeps the player's locale from changing the digits handed to
    /// GetLimitNumber.
    /// </summary>
    internal static string Money<T>(T amount)
        where T : IFormattable => Util.GetLimitNumber(amount.ToString(null, CultureInfo.InvariantCulture));

    /// <summary>
    /// The result starts with a space, so callers append it directly to an amount.
    /// </summary>
    internal static string Currency(eGameSubType subType) => subType is eGameSubType.GoldGame or eGameSubType.FriendGold
        ? " " + Localize_manager.Localize(55, "골드")
        : " " + Localize_manager.Localize(54, "칩");

    internal static void SetText(Node holder, string text)
    {
        // Inactive labels are searched too, so a hidden part can be filled before it is shown; a
        // holder without a label is left alone. Markup is switched on because the texts carry
        // colour codes such as [F2E0BD].
        if (holder.GetBehaviourInDescendants<Label>(includeInactive: true) is { } label)
        {
            label.SupportsMarkup = true;
            label.Text = text;
        }
    }
}
