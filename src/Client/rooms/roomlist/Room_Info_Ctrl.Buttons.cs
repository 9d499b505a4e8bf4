/*
 * Binds the room list's quick-join, create and tournament filter buttons and carries out what they
 * start. A quick-join button sets Outer_Join and requests the game's room list; Quick_Join then
 * picks the game's path from the lists held by the class, mostly through a confirm box or the
 * buy-in popup. Each path chooses a channel by the player's money or current choice, writes seats,
 * seed or create flags into the lobby and game singletons, and ends in Implant_InGamePlay or
 * Room_Procedure on the Head. Those writes come before the call. The tournament filters only move,
 * show and stripe existing rows.
 */
using Client.Framework;
using Client.Games.Tournament.Lobby;
using Client.Lobby;
using Client.Net;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;

namespace Client.Rooms;

// The quick-join, create and start buttons of the room list, the quick join a list answer starts, and the filters of
// the hold'em tournament lists.
public sealed partial class Room_Info_Ctrl
{
    /// <summary>
    /// Create stands in the place of a room id, both in a search result and in the Room_Procedure
    /// calls that open a new room; Auto marks a search that found no grade for the player's gold.
    /// </summary>
    public const string Create = "create";
    public const string Auto = "auto";
    private const int HoldemSeats = 9;

    public Node? Bacarrat_Quick_button, BlackJack_Quick_button, Badugi_Quick_button, GB_Quick_button, HB_Quick_button, Holdem_Quick_button, Holdem_chip_Quick_button;
    public Node? Holdem_Create_btn, Holdem_chip_Create_btn, Bacarrat_Create_btn, Badugi_Create_btn, GB_Create_btn, Badugi_Gold_Mode_create_btn, HB_Create_btn, BlackJack_Create_btn;
    public Node? Badugi_gold_friend_mode_btn, badugi_gold_friend_join, badugi_gold_friend_make, badugi_gold_friend_post_exit, badugi_gold_post_master;
    public Node? holdem_one_vs_one_enter_btn;
    public Node? HT_See_all_chip, HT_See_all_gold, HT_See_can_join_chip, HT_See_can_join_gold;
    public Node? HT_See_all_chip_dim, HT_See_all_gold_dim, HT_See_can_join_chip_dim, HT_See_can_join_gold_dim;
    /// <summary>
    /// Looked up again on each use, so the button handlers bound once in HT_btn_init still see the
    /// current manager, or null while there is none.
    /// </summary>
    private static Lobby_holdem_tournament? HT_manager => Renewal_Head.instance?.HT_manager;

    /// <summary>The result of the highest-channel searches: a channel and a room id, "create" or "auto".</summary>
#pragma warning disable CS8981 // the room list's own name for its search result
    public sealed record roomdata(int channel, string room_id);
#pragma warning restore CS8981

    /// <summary>The quick join of game <paramref name="T"/> once its list arrived; the lobby's quick-join mode ends with it.</summary>
    public void Quick_Join(eGameType T, PROTOCOL_L2C_ROOMLIST_RESP? badugi_info)
    {
        var head = Head;
        switch (T)
        {
            case eGameType.BlackJack:
                BJ_OnClickGameStart();
                break;
            case eGameType.Baccarat:
                Bacarrat_OnClickGameStart();
                break;
            case eGameType.LowBadugi:
                Quick_join_For_LOW_BADUGI(badugi_info);
                break;
            case eGameType.TexasHoldem when head is not null:
                // A current channel of 0 means none is chosen, and the channel is then searched by
                // the player's money. If that gives NoChannel, the popup is not opened.
                var channel = head.Current_Choise_Channel != 0
                    ? unchecked((int)head.Current_Choise_Channel)
                    : head.Examine_Enter_Via_money_MIN(eGameType.TexasHoldem, Current_S_Type, Current_S_Type == eGameSubType.GoldGame);
                if (channel != Renewal_Head.NoChannel)
                {
                    StartRoutine(setting_holdem_buyin_for_holdem_quick_join(channel, LobbyTcpManager.Instance?.current_sub_t ?? Current_S_Type), nameof(setting_holdem_buyin_for_holdem_quick_join));
                }

                break;
            case eGameType.BadugiHoldem:
                badhgi_holdem_start();
                break;
        }

        if (head is not null)
        {
            // Cleared as soon as the game's step has been started, not when the player answers its
            // box or popup.
            head.Outer_Join = false;
        }
    }

    public void Bacarrat_OnClickGameStart() => ShowStartBox(Localize_manager.Localize(2030, "바로 시작"), ConfirmBaccarat);

    public void badhgi_holdem_start()
    {
        if (Tcp_Manager.Instance is { } game)
        {
            // Reset before the box opens; ConfirmHolba sets it to true only when no open room was
            // found and a new one is made.
            game.HB_Is_create = false;
        }

        ShowStartBox(Localize_manager.Localize(2030, "바로 시작"), ConfirmHolba);
    }

    public void BJ_OnClickGameStart() => ShowStartBox(Localize_manager.Localize(496, "빠른입장"), ConfirmBlackJack);

    /// <summary>
    /// Looks for a baccarat room to join, walking the grades from the high end. A room counts as
    /// open while its member count differs from its maximum.
    /// </summary>
    public roomdata BC_SetEnterHighRoomChannelID() => HighestOpenRoom(eGameType.Baccarat, Bacarrat_Straight_info, room => room.m_iMemberCount != room.m_iMaxMember);

    public roomdata BH_SetEnterHighRoomChannelID() => HighestOpenRoom(eGameType.BadugiHoldem, Holdem_badugi_Straight_info, room => room.m_iMemberCount < room.m_iMaxMember);

    /// <summary>
    /// Joins an existing room found by the search. An unknown entry or grade ends it before
    /// anything is written; otherwise the seed of the grade is stored and the observe and create
    /// flags are cleared, so that values from an earlier choice do not carry over into this join.
    /// </summary>
    public void BC_GameStart(int findChannelID, string roomd_id)
    {
        if (Renewal_Head.EntryOf(eGameType.Baccarat) is not { } entry || Renewal_Head.GradeOf(entry, findChannelID) is not { } row)
        {
            return;
        }

        SetSeed(row.Seed);
        if (LobbyTcpManager.Instance is { } lobby)
        {
            lobby.m_isObserveJoin = false;
            lobby.m_ObserveJoinRoomID = string.Empty;
            lobby.m_isBaccaratCreateRoom = false;
            lobby.m_GoldRoom_List = false;
        }

        Head?.Implant_InGamePlay(eGameType.Baccarat, findChannelID, false, eGameSubType.GoldGame, false, roomd_id);
    }

    /// <summary>
    /// Does for BadugiHoldem what BC_GameStart does for baccarat, but leaves the observe and
    /// baccarat create fields untouched.
    /// </summary>
    public void BH_gamestart(int findChannelID, string roomd_id)
    {
        if (Renewal_Head.EntryOf(eGameType.BadugiHoldem) is not { } entry || Renewal_Head.GradeOf(entry, findChannelID) is not { } row)
        {
            return;
        }

        SetSeed(row.Seed);
        if (LobbyTcpManager.Instance is { } lobby)
        {
            lobby.m_GoldRoom_List = false;
        }

        Head?.Implant_InGamePlay(eGameType.BadugiHoldem, findChannelID, false, eGameSubType.GoldGame, false, roomd_id);
    }

    /// <summary>The remembered or the best-fitting low-badugi channel, entered in a random listed room of it (full ones too) or one the server picks.</summary>
    public void Quick_join_For_LOW_BADUGI(PROTOCOL_L2C_ROOMLIST_RESP? room_info)
    {
        if (Head is not { } head)
        {
            return;
        }

        var gold = head.Is_Badugi_gold;
        var subType = gold ? eGameSubType.GoldGame : eGameSubType.Normal;
        // Low badugi searches with the MAX variant, unlike hold'em and blackjack, which use the
        // MIN one. A channel the player has already chosen wins over the search.
        var channel = head.Current_Choise_Channel != 0 ? unchecked((int)head.Current_Choise_Channel) : head.Examine_Enter_Via_money_MAX(eGameType.LowBadugi, subType, gold);
        if (channel == Renewal_Head.NoChannel)
        {
            return;
        }

        // Stays null when the channel has no listed rooms, which leaves the choice of room to the
        // server.
        string? roomId = null;
        if (All_info_for_badugi.m_RoomList?.GetValueOrDefault(channel)?.m_vRoomList is { Count: > 0 } rooms)
        {
            // Next(Count) gives 0 to Count - 1, and the check above rules out an empty list, so
            // the index is in range.
            roomId = rooms[World.Client().Random.Next(rooms.Count)].m_RoomId;
        }

        head.Implant_InGamePlay(eGameType.LowBadugi, channel, false, subType, false, roomId);
    }

    /// <summary>Opens the buy-in popup for the channel and runs the hold'em quick join when the player confirms it.</summary>
    public IEnumerator<Wait> setting_holdem_buyin_for_holdem_quick_join(int channel_id, eGameSubType st)
    {
        var buyIn = World.Client().Screens.HoldemBuyIn;
        buyIn.awake_up_with_table(channel_id, st, false, false);
        // Waits on setting_rdy rather than on the popup being hidden; rdy_play then tells whether
        // to join.
        yield return Wait.Until(() => buyIn.setting_rdy);
        if (buyIn.rdy_play)
        {
            Quick_join_For_Holdem();
        }

        // Both flags are cleared after use. A setting_rdy left at true would end the wait of the
        // next quick join at once, with the old answer.
        buyIn.setting_rdy = false;
        buyIn.rdy_play = false;
    }

    /// <summary>The first room of the channel with a free seat, else a new 9-seat room.</summary>
    public void Quick_join_For_Holdem()
    {
        if (Head is not { } head)
        {
            return;
        }

        // The popup's channel is not passed in; it is worked out again by the same rule as in
        // Quick_Join, so a change to one place has to be made in the other too.
        var channel = head.Current_Choise_Channel != 0
            ? unchecked((int)head.Current_Choise_Channel)
            : head.Examine_Enter_Via_money_MIN(eGameType.TexasHoldem, Current_S_Type, Current_S_Type == eGameSubType.GoldGame);
        if (channel < 0)
        {
            Holdem_all_room_btn.SetActive(false);
            return;
        }

        var lobby = LobbyTcpManager.Instance;
        var subType = lobby?.current_sub_t ?? Current_S_Type;
        if (lobby is not null)
        {
            lobby.m_SelectTexasHoldemChannelID = unchecked((uint)channel);
        }

        // The cast to uint loses nothing, as negative channels have returned above. The first
        // listed match wins: a 9/9 room is passed over and an 8/9 room is taken.
        if (All_info.FirstOrDefault(room => room.m_Channel == (uint)channel && room.m_iMemberCount < room.m_iMaxMember) is { } free)
        {
            // The seat count follows the room being joined, which may differ from the 9 used for a
            // new one.
            SetSeats(free.m_iMaxMember);
            head.Implant_InGamePlay(eGameType.TexasHoldem, unchecked((int)free.m_Channel), false, subType, false, free.m_RoomId);
            return;
        }

        SetSeats(HoldemSeats);
        if (lobby is not null)
        {
            lobby.m_GoldRoom_List = false;
            // Marks the entry as a creation; the Create id passed to Room_Procedure below says the
            // same.
            lobby.m_isHoldemCreateRoom = true;
        }

        head.Room_Procedure(false, eGameType.TexasHoldem, subType, channel, Create);
    }

    /// <summary>Every row under the open game page, hidden ones too.</summary>
    public List<Room_Info> Extract_Quick_join_from_room_ons() =>
        Head?.Current_Opend_Game_Lobby?.GetBehavioursInDescendants<Room_Info>(includeInactive: true) ?? [];

    /// <summary>
    /// Ties each quick-join button to its game and sub type. The two hold'em buttons also hide the
    /// all-rooms button when pressed.
    /// </summary>
    public void Quick_Joinbtn_init()
    {
        BindQuickJoin(Bacarrat_Quick_button, eGameType.Baccarat, eGameSubType.GoldGame);
        BindQuickJoin(BlackJack_Quick_button, eGameType.BlackJack, eGameSubType.GoldGame);
        BindQuickJoin(Badugi_Quick_button, eGameType.LowBadugi, eGameSubType.Normal);
        BindQuickJoin(GB_Quick_button, eGameType.LowBadugi, eGameSubType.GoldGame);
        BindQuickJoin(HB_Quick_button, eGameType.BadugiHoldem, eGameSubType.GoldGame);
        BindQuickJoin(Holdem_Quick_button, eGameType.TexasHoldem, eGameSubType.GoldGame, hidesAllRooms: true);
        BindQuickJoin(Holdem_chip_Quick_button, eGameType.TexasHoldem, eGameSubType.Normal, hidesAllRooms: true);
    }

    /// <summary>
    /// The room maker is fetched once and captured by the handlers, while Head is read at each
    /// press. Buttons that are plain openers go through BindWithSound; the others play the effect
    /// themselves or not at all.
    /// </summary>
    public void Create_roombtn_Init()
    {
        var makers = World.Client().Screens.RoomMaker;
        Bind(Holdem_Create_btn, () =>
        {
            makers.H_money_cat = eGameSubType.GoldGame;
            // The one-to-one channel has fixed settings, so it skips the room maker dialog and
            // creates its room directly.
            if (Head is { Current_Choise_Channel: OneToOneHoldemChannel })
            {
                CreateOneToOneHoldem();
                return;
            }

            makers.Post_Holdem();
            PlayEffect();
        });
        BindWithSound(Holdem_chip_Create_btn, () =>
        {
            makers.H_money_cat = eGameSubType.Normal;
            makers.Post_Holdem();
        });
        Bind(Holdem_all_room_btn, () =>
        {
            if (Head is { } head)
            {
                // Set before the request goes out, so that it is already in place when the answer
                // arrives.
                head.Is_req_out_holdem = true;
                head.Req_Channel_Rooms(eGameType.TexasHoldem, eGameSubType.GoldGame, 0, true, true);
            }
        });
        BindWithSound(Bacarrat_Create_btn, makers.Post_Bacarrat);
        BindWithSound(Badugi_Create_btn, () =>
        {
            // One button serves both badugi lobbies: whether the gold lobby is the active one
            // decides the currency, and Is_Badugi_gold is brought in line for later quick joins.
            var gold = Head is { Gold_badugi_Lobby_Parent.ActiveSelf: true };
            if (Head is { } head)
            {
                head.Is_Badugi_gold = gold;
            }

            makers.Post_Badugi(gold);
        });
        BindWithSound(GB_Create_btn, () => makers.Post_Badugi(true));
        BindWithSound(Badugi_Gold_Mode_create_btn, () => makers.Post_Badugi(true));
        Bind(Badugi_gold_friend_mode_btn, () => badugi_gold_post_master?.SetActive(true));
        Bind(badugi_gold_friend_join, () =>
        {
            // The friend-mode chooser is closed first, so it does not stay open along with the
            // join screen.
            badugi_gold_post_master?.SetActive(false);
            World.Client().Screens.GoldFriendMaker.ShowJoin();
        });
        Bind(badugi_gold_friend_make, () =>
        {
            badugi_gold_post_master?.SetActive(false);
            World.Client().Screens.GoldFriendMaker.master_open(true);
        });
        Bind(badugi_gold_friend_post_exit, () => badugi_gold_post_master?.SetActive(false));
        BindWithSound(HB_Create_btn, makers.Post_Holdem_Badugi);
        BindWithSound(BlackJack_Create_btn, makers.Post_BlackJack);
    }

    /// <summary>
    /// Lists and money are read inside the handlers, at the press, so a filter works on the current
    /// rows and balance. Without a tournament manager the lists are null and the press does
    /// nothing.
    /// </summary>
    public void HT_btn_init()
    {
        Bind(HT_See_all_chip, () => ShowAllTournaments(HT_manager?.chip_channels, HT_manager?.chip_middle, HT_See_all_chip_dim));
        Bind(HT_See_all_gold, () => ShowAllTournaments(HT_manager?.gold_channels, HT_manager?.gold_middle, HT_See_all_gold_dim));
        Bind(HT_See_can_join_chip, () => ShowJoinableTournaments(HT_manager?.chip_channels, HT_manager?.chip_middle, LobbyTcpManager.Instance?.userInfo.m_Chip ?? 0, HT_See_can_join_chip_dim));
        Bind(HT_See_can_join_gold, () => ShowJoinableTournaments(HT_manager?.gold_channels, HT_manager?.gold_middle, LobbyTcpManager.Instance?.userInfo.m_Gold ?? 0, HT_See_can_join_gold_dim));
    }

    /// <summary>A tournament can be joined while registration is open or it runs, after registration closed only by a registered player, and with the buy-in in hand.</summary>
    public static bool IsJoinable(holdem_tournament_channel row, long money) =>
        (row.channel_stat is eTournamentStatus.Regist or eTournamentStatus.PreOpen or eTournamentStatus.Open
            || (row.channel_stat == eTournamentStatus.RegistEnd && row.sign_stat == holdem_tournament_channel.sign_state.signed))
        && money >= row.buy_in_amount;

    /// <summary>
    /// Creates a two-seat gold room locked with the password from the settings. Seats, password,
    /// gold and the create flag must all be in place before Room_Procedure, which receives only
    /// type, sub type, channel and a null room id.
    /// </summary>
    private void CreateOneToOneHoldem()
    {
        var client = World.Client();
        client.Screens.RoomMaker.H_member = 2;
        if (Tcp_Manager.Instance is { } game)
        {
            game.etc_roommake_info.m_nMaxMember = 2;
            game.etc_roommake_info.Holdem_current_max_member = 2;
            game.holdem_one_password = client.Settings.OneToOnePassword;
            game.is_holdem_secret_create = true;
            game.in_money = LobbyTcpManager.Instance?.userInfo.m_Gold ?? 0;
        }

        if (LobbyTcpManager.Instance is { } lobby)
        {
            lobby.m_isHoldemCreateRoom = true;
        }

        client.Screens.HoldemBuyIn.is_pw_room = true;
        Head?.Room_Procedure(false, eGameType.TexasHoldem, eGameSubType.GoldGame, unchecked((int)OneToOneHoldemChannel), null);
    }

    /// <summary>
    /// Runs when the player confirms the start box. The search has three outcomes: Create makes a
    /// new room in the found channel, a found room is joined through BC_GameStart, and the no-match
    /// result, channel 1, shows the cannot-enter box. Create is tested first because it also
    /// carries a channel.
    /// </summary>
    private void ConfirmBaccarat()
    {
        var found = BC_SetEnterHighRoomChannelID();
        if (found.room_id == Create)
        {
            ProjectManager.Instance.gameDetailType = Head is { is_baccrat_super6: true } ? 2 : 0;
            if (LobbyTcpManager.Instance is { } lobby)
            {
                lobby.m_SelectBaccaratChannelID = unchecked((uint)found.channel);
                lobby.m_isBaccaratCreateRoom = true;
            }

            Head?.Room_Procedure(true, eGameType.Baccarat, eGameSubType.GoldGame, found.channel, Create);
            PlayEffect();
        }
        else if (found.channel != 1)
        {
            BC_GameStart(found.channel, found.room_id);
        }
        else
        {
            ShowCannotEnter();
        }
    }

    /// <summary>
    /// Has the same three outcomes as ConfirmBaccarat, with HB_Is_create marking the creation of a
    /// room.
    /// </summary>
    private void ConfirmHolba()
    {
        var found = BH_SetEnterHighRoomChannelID();
        if (found.room_id == Create)
        {
            if (Tcp_Manager.Instance is { } game)
            {
                game.HB_Is_create = true;
            }

            if (LobbyTcpManager.Instance is { } lobby)
            {
                lobby.m_SelectBaccaratChannelID = unchecked((uint)found.channel);
            }

            Head?.Room_Procedure(false, eGameType.BadugiHoldem, eGameSubType.GoldGame, found.channel, Create);
            PlayEffect();
        }
        else if (found.channel != 1)
        {
            BH_gamestart(found.channel, found.room_id);
        }
        else
        {
            ShowCannotEnter();
        }
    }

    private void ConfirmBlackJack()
    {
        if (Head is not { } head)
        {
            return;
        }

        var gold = head.my_gold;
        // Walks the grades from the high end and enters the first listed room of a grade that fits
        // the player's gold. A fitting grade without rooms is passed over for the next lower one.
        foreach (var row in (Renewal_Head.EntryOf(eGameType.BlackJack)?.Grades() ?? []).Reverse())
        {
            if (!HoldsGold(row, gold))
            {
                continue;
            }

            if (All_info.FirstOrDefault(room => room.m_Channel == row.Id) is { } room)
            {
                head.Current_Type = eGameType.BlackJack;
                head.Room_Procedure(true, eGameType.BlackJack, eGameSubType.GoldGame, unchecked((int)room.m_Channel), room.m_RoomId);
                return;
            }
        }

        // Reached only when no fitting grade has a listed room: a channel is searched by money and
        // entered with the create flag set and no room id.
        var channel = head.Examine_Enter_Via_money_MIN(eGameType.BlackJack, eGameSubType.GoldGame, true);
        if (channel == Renewal_Head.NoChannel)
        {
            return;
        }

        if (LobbyTcpManager.Instance is { } lobby)
        {
            lobby.m_isBlackJackCreateRoom = true;
        }

        head.Implant_InGamePlay(eGameType.BlackJack, channel, false, eGameSubType.GoldGame, false, null);
    }

    /// <summary>
    /// Joins as high as possible but creates low. With 500 gold and grades of 100-1000, 400-2000
    /// and 1000-5000, the third is out of range, so an open room is looked for in the second and
    /// then the first. If neither has one, the result is Create in the first grade. With 50 gold no
    /// grade fits and the result is channel 1 with Auto.
    /// </summary>
    private roomdata HighestOpenRoom(eGameType game, List<CRoomData4ListEx> straight, Func<CRoomData4ListEx, bool> open)
    {
        var gold = Head?.my_gold ?? 0;
        var rows = Renewal_Head.EntryOf(game)?.Grades() ?? [];
        foreach (var row in rows.Reverse())
        {
            if (HoldsGold(row, gold) && straight.FirstOrDefault(room => room.m_Channel == row.Id && open(room)) is { } room)
            {
                return new roomdata(unchecked((int)room.m_Channel), room.m_RoomId ?? string.Empty);
            }
        }

        return rows.FirstOrDefault(row => HoldsGold(row, gold)) is { } first ? new roomdata(unchecked((int)first.Id), Create) : new roomdata(1, Auto);
    }

    /// <summary>
    /// Both ends count as inside: for a grade of 100-1000, exactly 100 and exactly 1000 gold fit.
    /// </summary>
    private static bool HoldsGold(Games.Common.EntryRange row, long gold) => unchecked((long)row.Min) <= gold && gold <= unchecked((long)row.Max);

    /// <summary>
    /// Labels and actions are matched by position: cancel comes first and has no action, confirm
    /// comes second and runs the given one.
    /// </summary>
    private void ShowStartBox(string title, Action confirm) => ClientContext.Current.Screens.Presenter.CreateMessageBox(Services.MessageBoxRequest.Small(
        2,
        title,
        Localize_manager.Localize(2029, "최대 베팅금액에 따라 가장 높은방으로 입장합니다.\r\n입장가능한 방이 없을 경우에는 새로운 방을\r\n 생성합니다."),
        [Localize_manager.Localize(101, "취소"), Localize_manager.Localize(326, "확인")],
        [null, confirm]));

    private static void ShowCannotEnter() => ClientContext.Current.Screens.Presenter.CreateMessageBox(Services.MessageBoxRequest.Small(
        1,
        Localize_manager.Localize(1545, "입장 불가"),
        Localize_manager.Localize(1546, "금액이 부족하여 입장할 수 없습니다."),
        [Localize_manager.Localize(326, "확인")],
        [null]));

    private static void SetSeed(long seed)
    {
        if (Tcp_Manager.Instance is { } game)
        {
            game.etc_roommake_info.m_nSeedMoney = seed;
        }
    }

    /// <summary>
    /// Writes the seat count to both fields, which Room_Info also sets together when a hold'em row
    /// is pressed.
    /// </summary>
    private static void SetSeats(int seats)
    {
        if (Tcp_Manager.Instance is { } game)
        {
            game.etc_roommake_info.Holdem_current_max_member = seats;
            game.etc_roommake_info.m_nMaxMember = seats;
        }
    }

    private void BindQuickJoin(Node? button, eGameType game, eGameSubType subType, bool hidesAllRooms = false) => Bind(button, () =>
    {
        if (hidesAllRooms)
        {
            Holdem_all_room_btn.SetActive(false);
        }

        if (Head is { } head)
        {
            // Has to be set before the request, because it is the mode under which the list answer
            // starts Quick_Join.
            head.Outer_Join = true;
            head.Req_Channel_Rooms(game, subType, 0, false, true);
        }

        PlayEffect();
    });

    private static void BindWithSound(Node? button, Action action) => Bind(button, () =>
    {
        action();
        PlayEffect();
    });

    /// <summary>
    /// Puts all rows back under the list, including those the joinable filter took out. Striping
    /// comes last, as it depends on which rows are shown.
    /// </summary>
    private void ShowAllTournaments(List<holdem_tournament_channel>? rows, Node? list, Node? dim)
    {
        if (rows is null || list is null)
        {
            return;
        }

        foreach (var row in rows)
        {
            Show(row, list);
        }

        Alternate(rows);
        Hold(dim);
    }

    private void ShowJoinableTournaments(List<holdem_tournament_channel>? rows, Node? list, long money, Node? dim)
    {
        if (rows is null || list is null)
        {
            return;
        }

        foreach (var row in rows)
        {
            if (IsJoinable(row, money))
            {
                Show(row, list);
            }
            else
            {
                // A row that cannot be joined is detached as well as hidden, but it stays in the
                // rows list, so Show can put it back later.
                row.Node.SetParent(null);
                row.Node.SetActive(false);
            }
        }

        Alternate(rows);
        Hold(dim);
    }

    private static void Show(holdem_tournament_channel row, Node list)
    {
        // A row already shown under the right parent is not touched; one that is hidden or
        // detached gets both its parent and its active state restored.
        if (!row.Node.ActiveSelf || row.Node.Parent != list)
        {
            row.Node.SetParent(list);
            row.Node.SetActive(true);
        }
    }

    /// <summary>The 1st, 3rd, 5th… shown row has its background on, the others off.</summary>
    private static void Alternate(List<holdem_tournament_channel> rows)
    {
        // Counts shown rows only, so hidden ones do not break the stripes: with B hidden among A,
        // B, C, D, the backgrounds are A on, C off, D on. The first child of a row is taken as its
        // background.
        var shown = 0;
        foreach (var row in rows.Where(row => row.Node.ActiveSelf))
        {
            var on = shown++ % 2 == 0;
            if (row.Node.Children is { Count: > 0 } children)
            {
                children[0].SetActive(on);
            }
        }
    }

    /// <summary>
    /// Starts the btn_holder routine on the dim node of the pressed filter; a button without one
    /// starts nothing.
    /// </summary>
    private void Hold(Node? dim)
    {
        if (dim is not null)
        {
            StartRoutine(btn_holder(dim), nameof(btn_holder));
        }
    }
}
