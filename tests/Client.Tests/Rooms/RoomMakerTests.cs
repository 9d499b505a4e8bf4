/*
 * Checks the create-room panel from its seed lists to the request or scene that follows a create
 * press. The constructor writes the room tables, loads them, sets the money and only then starts
 * the shell, because the lists are filled from table rows that fit the player's money. Tests open
 * a game's sub-panel, press rows and option buttons, press create, and read what was left on the
 * lobby and the game connection. Changes to the money reach the lists only after a refresh and one
 * step of the host.
 */
using Client.Framework;
using Client.Lobby;
using Client.Rooms;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Tests.Rooms;

public sealed class RoomMakerTests : IDisposable
{
    private const string CheckSettings = "방 설정을 확인해주세요.";
    private readonly RoomsRig rig = new();
    private readonly Renewal_Head head;
    private readonly Default_Room_Maker maker;

    public RoomMakerTests()
    {
        // Each row holds channel, seed, lowest and highest money for entry, and a kind: in the
        // badugi and hold'em tables 0 is chips, 1 friend and 2 gold. Baccarat repeats seed 1000 on
        // channels 12 and 13 with different minimums, which lets tests tell range filtering from
        // lookup by seed. Changing a row shifts the expected values of several tests below.
        RoomsRig.WriteRooms("CRoomInfo_BaccaratTemplate", "RoomInfo_BaccaratTemplate.bin", (11, 999, 0, 100_000, 0), (12, 1000, 1_000, 1_000_000, 0), (13, 1000, 0, 1_000_000, 0));
        RoomsRig.WriteRooms("CRoomInfo_BlackJackTemplate", "RoomInfo_BlackJackTemplate.bin", (1, 100, 0, 10_000_000, 0));
        RoomsRig.WriteRooms("CRoomInfo_LowBadugiTemplate", "RoomInfo_LowBadugiTemplate.bin", (21, 500UL, 0, 10_000_000, 0), (22, 700UL, 0, 10_000_000, 2), (23, 500UL, 0, 10_000_000, 1));
        RoomsRig.WriteRooms("CRoomInfo_TexasHoldemTemplate", "RoomInfo_TexasHoldemTemplate.bin", (31, 1000UL, 0, 10_000_000, 2), (32, 2000UL, 0, 10_000_000, 0), (33, 3000UL, 0, 10_000_000, 2), (34, 4000UL, 0, 10_000_000, 2));
        RoomsRig.WriteRooms("CRoomInfo_BadugiHoldemTemplate", "RoomInfo_BadugiHoldemTemplate.bin", (41, 100UL, 0, 10_000_000, 2));
        rig.LoadTables();
        // The first amount is gold and the second chips. They differ so that a test can tell which
        // of the two a room was entered with.
        rig.SetMoney(5_000, 7_000);
        head = rig.Shell.Start();
        maker = Default_Room_Maker.instance!;
    }

    public void Dispose() => rig.Dispose();

    private static void Press(Node? node) => node!.GetBehaviour<Button>()!.Click();

    /// <summary>The seed each row of a list chooses, in order.</summary>
    private List<ulong> Seeds(Node? list) => [.. list!.Children.Select(row =>
    {
        // Pressing is the only way the seed is read here, so the helper has a side effect: the
        // last row pressed stays chosen on the head.
        Press(row);
        return head.Current_Choise_Seed;
    })];

    private Client.Net.Game.Tcp_Manager Game => rig.Shell.Game;

    /// <summary>Gold, then the baccarat seeds offered: both ends of an entry range are included.</summary>
    public static TheoryData<long, ulong[]> BaccaratMoney => new()
    {
        { 999, [999, 1000] },
        { 1_000, [999, 1000, 1000] },
        { 1_000_000, [1000, 1000] },
        { 1_000_001, [] },
    };

    [Fact]
    public void New_account_data_reaches_the_create_panel_through_the_game_pages_and_refills_its_lists()
    {
        Client.Services.ILobbyRoomPages pages = new Client.Services.NoLobbyRoomPages();
        // The first refill goes through the panel itself and leaves two rows, so the later empty
        // list proves that the second call, made through the pages service, really reached the
        // panel.
        rig.SetMoney(999, 0);
        maker.Break_list_and_refresh();
        rig.Shell.Lobby.Net.Host.Step();
        Assert.Equal([999UL, 1000UL], Seeds(maker.B_Seed_Parent));

        rig.SetMoney(1_000_001, 0);
        pages.Break_list_and_refresh();
        rig.Shell.Lobby.Net.Host.Step();

        Assert.Empty(Seeds(maker.B_Seed_Parent));
    }

    [Fact]
    public void Rows_are_as_wide_as_their_select_button_as_high_as_a_grid_cell_and_drag_their_list()
    {
        // With 1,000 gold all three baccarat rows fit, which the three positions checked at the
        // end rely on.
        rig.SetMoney(1_000, 0);
        maker.Break_list_and_refresh();
        rig.Shell.Lobby.Net.Host.Step();

        var list = maker.B_Seed_Parent!;
        var cell = list.GetBehaviour<Platform.UI.Layout.Grid>()!.CellHeight;
        var width = maker.B_Seed_select!.GetBehaviour<Platform.UI.Widget>()!.Size.X;
        Assert.All(list.Children, row =>
        {
            Assert.Equal(new System.Numerics.Vector2(width, cell), row.GetBehaviour<Platform.UI.Widget>()!.Size);
            Assert.Same(list.GetBehaviour<Platform.UI.Layout.ScrollView>(), row.GetBehaviour<Platform.UI.Layout.ScrollDragForwarder>()!.ScrollView);
        });
        // Row positions are read after the list is opened with its select button. The rows then
        // stack downwards from 0, one cell height apart.
        maker.Post_Bacarrat();
        Press(maker.B_Seed_select);
        Assert.Equal([0f, -cell, -2 * cell], list.Children.Select(row => row.Transform.LocalPosition.Y));
    }

    [Theory]
    [MemberData(nameof(BaccaratMoney))]
    public void The_seed_lists_offer_the_rows_whose_entry_range_holds_the_money(long gold, ulong[] seeds)
    {
        rig.SetMoney(gold, 0);
        maker.Break_list_and_refresh();
        rig.Shell.Lobby.Net.Host.Step();
        Assert.Equal(seeds, Seeds(maker.B_Seed_Parent));
    }

    [Fact]
    public void Low_badugi_rows_split_by_money_kind_and_friend_rows_are_never_offered()
    {
        // Channel 21 is a chip row and 22 a gold row. Channel 23 shares seed 500 but is a friend
        // row, so a second 500 in either list would mean it had leaked in.
        Assert.Equal([500UL], Seeds(maker.Badugi_Seed_Parent));
        Assert.Equal([700UL], Seeds(maker.BG_Seed_Parent));
        Assert.Equal(eGameSubType.GoldGame, maker.S_type);
        Assert.Equal(["2명", "3명", "4명", "5명"], maker.BG_Member_Parent!.Children.Select(Default_Room_Maker.LabelOf));
    }

    [Fact]
    public void The_hold_em_lists_skip_channels_the_lobby_hides_and_keep_those_without_a_button()
    {
        Node Channel(uint id, bool shown)
        {
            var node = rig.Shell.World.CreateRoot($"channel {id}");
            node.AddBehaviour<Channel_Info>().Channel_ID = id;
            node.SetActive(shown);
            return node;
        }

        // Channel 31 has an active button, 33 an inactive one and 34 none at all. Only 33 is
        // dropped, so a missing button does not count as hidden. The buttons are assigned before
        // the hold'em panel opens, so that it can take them into account.
        head.Holdem_channels = [Channel(31, true), Channel(33, false)];
        maker.Post_Holdem();

        Assert.Equal([1000UL, 4000UL], Seeds(maker.H_Seed_Gold_Parent));
        Assert.Equal([2000UL], Seeds(maker.H_Seed_Chip_Parent));
        Assert.Equal(eGameSubType.Normal, maker.S_type);
    }

    [Fact]
    public void Refreshing_rebuilds_each_row_once()
    {
        // Two refreshes are asked for before one host step. The row count must come back to its
        // starting value, and the three baccarat rows must not be doubled.
        var before = maker.prf_list.Count;
        maker.Break_list_and_refresh();
        maker.Break_list_and_refresh();
        rig.Shell.Lobby.Net.Host.Step();
        Assert.Equal(before, maker.prf_list.Count);
        Assert.Equal(3, maker.B_Seed_Parent!.Children.Count);
    }

    /// <summary>Sub-panel shown, seed, game, sub type, then the channel (0 with the toast).</summary>
    public static TheoryData<eGameType, ulong, eGameType, eGameSubType, uint> Lookups => new()
    {
        { eGameType.Baccarat, 1000, eGameType.Baccarat, eGameSubType.Friend, 12 },
        { eGameType.Baccarat, 1000, eGameType.BlackJack, eGameSubType.GoldGame, 0 },
        { eGameType.LowBadugi, 500, eGameType.LowBadugi, eGameSubType.Normal, 21 },
        { eGameType.LowBadugi, 500, eGameType.LowBadugi, eGameSubType.Friend, 0 },
        { eGameType.LowBadugi, 500, eGameType.LowBadugi, eGameSubType.GoldGame, 0 },
        { eGameType.TexasHoldem, 2000, eGameType.TexasHoldem, eGameSubType.Normal, 32 },
        { eGameType.TexasHoldem, 1000, eGameType.TexasHoldem, eGameSubType.Friend, 0 },
        { eGameType.BadugiHoldem, 100, eGameType.BadugiHoldem, eGameSubType.GoldGame, 41 },
        { eGameType.SevenPoker, 100, eGameType.SevenPoker, eGameSubType.GoldGame, 0 },
    };

    [Theory]
    [MemberData(nameof(Lookups))]
    public void My_channel_finds_the_first_row_of_the_seed_in_the_shown_game(eGameType shown, ulong seed, eGameType game, eGameSubType subType, uint channel)
    {
        // The panel shown and the game asked for must agree, so blackjack asked on the baccarat
        // panel gives 0. Baccarat ignores the sub type and takes the first of its two 1000 rows,
        // channel 12. Low badugi compares the kind: 500 in chips finds 21, but 500 in gold finds
        // nothing because the gold row is 700. The friend case gives 0 even though channel 23 is a
        // friend row with that seed.
        maker.Current_Room_maker_Type = shown;
        Assert.Equal(channel, maker.My_channel(seed, game, subType));
        Assert.Equal(channel == 0, rig.Toasts.Any(t => t.Body == CheckSettings && t.Depth == 100));
    }

    /// <summary>The table scene the entry loaded, or the room server it asked for.</summary>
    private string Entered()
    {
        // Entry finishes after several steps, so the rig runs until either outcome appears. A
        // loaded scene takes precedence over a server request, and the request is reported only
        // when there is exactly one.
        rig.RunUntil(() => rig.Shell.Lobby.Presenter.SceneLoads.Count > 0 || rig.Shell.Lobby.Net.Requests.Records<PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ>().Count > 0);
        return rig.Shell.Lobby.Presenter.SceneLoads.LastOrDefault() is { } scene ? $"scene {scene.Name}"
            : rig.Shell.Lobby.Net.Requests.Records<PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ>() is [var asked] ? $"server {asked.m_GameType} {asked.m_SubType} {asked.m_RoomId}"
            : "nothing";
    }

    /// <summary>Seed chosen, then whether super 6 is chosen, the squeeze press, and the mode sent.</summary>
    public static TheoryData<ulong, bool, bool, int, bool> BaccaratModes => new()
    {
        { 1000, false, true, 1, false },
        { 1000, false, false, 0, false },
        { 1000, true, true, 3, false },
        { 1000, true, false, 2, false },
        { 999, false, true, 0, true },
    };

    [Theory]
    [MemberData(nameof(BaccaratModes))]
    public void The_baccarat_create_sends_the_mode_and_squeeze_needs_a_seed_of_1000(ulong seed, bool super6, bool squeeze, int mode, bool refused)
    {
        // In the expected modes super 6 adds 2 and squeeze adds 1, so both together give 3.
        head.Current_Type = eGameType.Baccarat;
        maker.Post_Bacarrat();
        // Rows are found by their shown label, so the seed goes through the same number formatting
        // as the panel. The seed is pressed before the squeeze button because the squeeze is
        // judged against it. For 1000 the first matching row is channel 12.
        Press(maker.B_Seed_Parent!.Children.First(row => Default_Room_Maker.LabelOf(row) == Client.Framework.Util.GetLimitNumber(seed.ToString(System.Globalization.CultureInfo.InvariantCulture))));
        Press(super6 ? maker.B_Super_6_btn : maker.B_Normal_mode_btn);
        Press(squeeze ? maker.B_Use_btn : maker.B_Not_btn);
        Press(maker.B_Create_btn);

        // A refused squeeze only falls back to mode 0 with a toast; the create still goes on with
        // channel 11 and loads the table scene.
        Assert.Equal(refused, rig.Toasts.Any(t => t.Body == "스퀴즈 모드는 최소배팅금액\r\n1000골드 이상 부터 가능합니다." && t.Depth == 1000));
        Assert.Equal(mode, ProjectManager.Instance.gameDetailType);
        Assert.Equal((seed == 1000 ? 12u : 11u, true), (rig.Lobby.m_SelectBaccaratChannelID, rig.Lobby.m_isBaccaratCreateRoom));
        Assert.Equal("scene Baccarat_new", Entered());
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 5)]
    public void The_blackjack_create_makes_one_or_five_seats(bool single, int seats)
    {
        // The blackjack table has a single row, so child 0 is that row. The seat button alone then
        // decides between one seat and five.
        head.Current_Type = eGameType.BlackJack;
        maker.Post_BlackJack();
        Press(maker.BJ_List_Parent!.Children[0]);
        Press(single ? maker.BJ_One_man_btn : maker.BJ_Five_man_btn);
        Press(maker.BJ_Create);

        Assert.Equal((seats, true), (Game.etc_roommake_info.m_nMaxMember, rig.Lobby.m_isBlackJackCreateRoom));
        Assert.Equal("scene BlackJack", Entered());
    }

    /// <summary>Money kind and seed, seat button, then the seats and the money the room is entered with.</summary>
    public static TheoryData<eGameSubType, ulong, string, int, long> HoldemCreates => new()
    {
        { eGameSubType.GoldGame, 1000, nameof(Default_Room_Maker.H_two_btn), 2, 5_000 },
        { eGameSubType.GoldGame, 1000, nameof(Default_Room_Maker.H_Six_btn), 6, 5_000 },
        { eGameSubType.Normal, 2000, nameof(Default_Room_Maker.H_Nine_btn), 9, 7_000 },
    };

    [Theory]
    [MemberData(nameof(HoldemCreates))]
    public void The_hold_em_create_enters_without_the_popup_bringing_the_money_of_its_kind(eGameSubType kind, ulong seed, string seatButton, int seats, long money)
    {
        head.Current_Type = eGameType.TexasHoldem;
        maker.H_money_cat = kind;
        maker.Post_Holdem();
        // The seed is set on the head directly, without pressing a row, and only after the panel
        // has been opened.
        head.Current_Choise_Seed = seed;
        // The theory data carries the button's field name, because the node does not exist until
        // the rig has started. GetField finds public fields only, so turning one of these into a
        // property would break the lookup.
        Press((Node?)typeof(Default_Room_Maker).GetField(seatButton)!.GetValue(maker));
        Press(maker.H_Create);

        Assert.Equal((seats, seats), (Game.etc_roommake_info.m_nMaxMember, Game.etc_roommake_info.Holdem_current_max_member));
        // The whole balance of the chosen kind is brought along: 5,000 for a gold room, 7,000 for
        // a chip room. The buy-in popup must stay hidden with both of its ready flags down.
        Assert.Equal(money, Game.in_money);
        Assert.True(rig.Lobby.m_isHoldemCreateRoom && !rig.Lobby.m_GoldRoom_List && !Game.is_holdem_secret_create);
        Assert.False(Holdem_buy_in.instance!.IsShown);
        var popup = rig.Shell.World.Client().Screens.HoldemBuyIn;
        Assert.False(popup.setting_rdy || popup.rdy_play);
        Assert.Equal("scene Holdem", Entered());
    }

    [Fact]
    public void A_hold_em_seed_without_a_row_stops_after_setting_the_flags()
    {
        maker.H_money_cat = eGameSubType.GoldGame;
        maker.Post_Holdem();
        // No hold'em row has seed 123, so the channel lookup fails. The create flag is already up
        // by then and stays up, while the channel and the money brought remain 0.
        head.Current_Choise_Seed = 123;
        Press(maker.H_Create);

        Assert.True(rig.Lobby.m_isHoldemCreateRoom);
        Assert.Equal((0u, 0L), (rig.Lobby.m_SelectTexasHoldemChannelID, Game.in_money));
        Assert.Contains(rig.Toasts, t => t.Body == CheckSettings);
    }

    [Fact]
    public void The_hold_em_badugi_create_asks_for_a_new_room_of_its_seats()
    {
        head.Current_Type = eGameType.BadugiHoldem;
        maker.Post_Holdem_Badugi();
        // Child 0 is the only hold'em badugi row, channel 41. The create press must store that id
        // in both lobby fields, including the one named after hold'em.
        Press(maker.HB_seed_parent!.Children[0]);
        Press(maker.HB_Seven_btn);
        Press(maker.HB_Create);

        Assert.Equal((7, true, 41u, 41u), (Game.etc_roommake_info.m_nMaxMember, Game.HB_Is_create, rig.Lobby.Current_ID, rig.Lobby.m_SelectTexasHoldemChannelID));
        Assert.Equal("scene Holba", Entered());
    }

    [Fact]
    public void The_chip_badugi_create_asks_for_the_channel_with_an_untitled_new_room()
    {
        // Passing false opens the chip side, where child 0 is channel 21, the only chip row that
        // is not a friend row.
        maker.Post_Badugi(false);
        Press(maker.Badugi_Seed_Parent!.Children[0]);
        Press(maker.Badugi_Name_Parent!.Children[1]);
        Press(maker.Badugi_Morning_bet_btn);
        Press(maker.Badugi_Create);

        // The request leaves asynchronously, so the test waits for it before reading any field.
        var asked = rig.WaitForLobbySent<PROTOCOL_C2L_CHANNEL_INFO_REQ>();
        Assert.Equal("52:16", $"{(int)asked.Category}:{asked.PacketIndex}");
        Assert.Equal((eGameType.LowBadugi, eGameSubType.Normal, 21u), (asked.m_GameType, asked.m_GameSubType, asked.m_iChannelId));
        // The chosen room name appears on the name button only; the title stored for the new room
        // stays empty.
        Assert.Equal((eRoomBetType.BadugiMorning, false, ""), (Game.etc_roommake_info.m_eRoomBetType, Game.etc_roommake_info.Join, Game.etc_roommake_info.m_sRoomTitle));
        Assert.Equal(Client.Net.Game.Tcp_Manager.ETCChannelState.NormalMake, Game.EtcChannel);
        Assert.Equal("초보 환영", Default_Room_Maker.LabelOf(maker.Badugi_Name_btn));
    }
}
