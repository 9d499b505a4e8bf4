/*
 * Checks how a table comes into being: one controller claims it, the join routine waits for the
 * socket, builds the market's screen under the controller's node and sends one entry request. Most
 * tests call Connect and then LoadTable, and anything the build reads, such as room rows, the
 * channel or the card deck, has to be in place before LoadTable. Others rebuild the screen through
 * Initialize_Room, click the seat buttons or clear a game's cards. WriteSevenPokerRooms supplies
 * the room rows by writing a table file and loading it.
 */
using System.Reflection;
using Benchmarks.Tables;
using Client.Framework;
using Client.Games.SevenPoker;
using Client.Tables;
using Client.Tests.Games.SevenPoker.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;

namespace Client.Tests.Games.SevenPoker;

/// <summary>The table start: the controller's claim, the market's template, the bound screen and the join routine up to its request.</summary>
public sealed class TableStartTests : IDisposable
{
    private readonly SevenPokerTableRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_second_controller_destroys_its_own_object_and_the_first_stays_the_table()
    {
        rig.LoadTable();
        var first = rig.Table;

        var second = rig.Link.World.CreateRoot("second").AddBehaviour<PokerManager>();
        // The frames let the second controller's start and the destruction of its node take effect
        // before the checks.
        rig.Host.Step(2);

        Assert.False(second.Node.IsAlive);
        Assert.Same(first, PokerManager.Instance);
        Assert.Same(first, ClientContext.Current.Games.PokerTable);
        // An empty pool shows that the rejected controller did not go on to set itself up.
        Assert.Empty(second.obj_dict_pool);
    }

    [Fact]
    public void The_controller_of_an_unloaded_table_scene_counts_as_absent_and_the_next_one_claims_the_table()
    {
        rig.LoadTable();
        var first = rig.Table;
        rig.Host.LoadScene(SevenPokerTableRig.EmptyScene);
        // The test still holds a reference to the first controller, so Instance has to go by the
        // scene's end and not by whether the object can be reached.
        Assert.Null(PokerManager.Instance);
        Assert.Null(ClientContext.Current.Games.PokerTable);

        rig.LoadTable();

        Assert.NotSame(first, rig.Table);
        Assert.True(rig.Table.Node.IsAlive);
        Assert.Same(rig.Table, ClientContext.Current.Games.PokerTable);
        Assert.NotEmpty(rig.Table.obj_dict_pool);
    }

    [Fact]
    public void Every_screen_reference_is_bound_and_only_the_own_seat_has_no_kick_button()
    {
        rig.Connect();
        rig.LoadTable();
        var table = rig.Table;

        var unbound = new List<string>();
        // Going through the fields by reflection means that a new public obj_ field is checked
        // without touching this test. The two fields named below lack the prefix but are bound in
        // the same way.
        foreach (var field in typeof(PokerManager).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (!field.Name.StartsWith("obj_", StringComparison.Ordinal) && field.Name is not ("saveBonus" or "m_GameSetting"))
            {
                continue;
            }

            var value = field.GetValue(table);
            if (value is Array array)
            {
                for (int i = 0; i < array.Length; i++)
                {
                    // The comparison works both ways: an empty place anywhere else is reported,
                    // and so is a kick button on the own slot.
                    bool expected = !(field.Name == nameof(PokerManager.obj_player_votekick) && i == PokerManager.MySlot);
                    if ((array.GetValue(i) is not null) != expected)
                    {
                        unbound.Add($"{field.Name}[{i}]");
                    }
                }
            }
            else if (value is null)
            {
                unbound.Add(field.Name);
            }
        }

        Assert.Empty(unbound);
        Assert.Equal(5, table.obj_player_obj.Length);
        Assert.Equal((9, 6), (table.obj_bottom_btns.Length, table.obj_bottom_message_btns.Length));
        Assert.Same(table.obj_poker_area[2], table.obj_card_stat_me!.Parent);
        // The order matters because other code picks buttons by place, for example the hover
        // amounts, where 5 belongs to bt_quarter.
        Assert.Equal(["bt_die", "bt_bbing", "bt_ddadang", "bt_check", "bt_call", "bt_quarter", "bt_half", "bt_max", "bt_allin"],
            table.obj_bottom_btns.Select(button => button!.Node.Name));
    }

    [Fact]
    public void The_join_waits_for_the_socket_with_no_time_out_before_it_builds_or_sends_anything()
    {
        rig.LoadTable();
        // Twenty seconds without a connection must neither build a screen nor give up, since the
        // same join has to carry on after Connect below.
        rig.Pass(20f);

        Assert.Empty(rig.Table.Node.Children);
        Assert.Empty(rig.Server.Sent);

        rig.Connect();
        rig.Host.Step(3);

        Assert.Single(rig.Table.Node.Children);
        Assert.IsType<PROTOCOL_C2G_JOIN_ROOM_REQ>(rig.SingleEntry());
    }

    /// <summary>
    /// Channel 5 falls in a gap between the rows, while 2 and 7 lie just outside the lowest and
    /// highest id.
    /// </summary>
    public static TheoryData<uint, bool> MaxBetChannels => new()
    {
        { 3, true },
        { 4, false },
        { 5, false },
        { 6, true },
        { 2, false },
        { 7, false },
    };

    /// <summary>Rows 3 (max bet), 4 (none) and 6 (max bet); id 5 has no row.</summary>
    [Theory]
    [MemberData(nameof(MaxBetChannels))]
    public void The_max_bet_follows_the_channels_room_row_and_a_channel_outside_the_ids_leaves_it_off(uint channel, bool expected)
    {
        // The rows are loaded before the table because the expected flag is checked straight after
        // LoadTable.
        WriteSevenPokerRooms((3, 1), (4, 0), (6, 1));
        rig.Link.Manager.channelInfo = new CChannelInfo { m_eGameSubType = eGameSubType.Normal, m_iChannelID = channel };
        rig.Connect();

        rig.LoadTable();

        Assert.Equal(expected, rig.Table.MAXBetting);
    }

    public static TheoryData<string, string, string> Decks => new()
    {
        { "로열 패키지", "common_card_hidden_b", "card_back_b" },
        { "명품 패키지", "common_card_hidden_c", "card_back_c" },
        { "기본 카드", "common_card_hidden", "card_back" },
    };

    [Theory]
    [MemberData(nameof(Decks))]
    public void Both_card_backs_become_the_players_deck(string deckName, string hidden, string back)
    {
        // The user holds only the deck's item id, and the name found under that id decides the
        // sprites.
        rig.Tables.ItemNames[41] = deckName;
        rig.Link.Lobby.userInfo!.m_iCardDeck = 41;
        rig.Connect();

        rig.LoadTable();

        Assert.Equal((hidden, back), (rig.Table.m_hidden_sprite, rig.Table.m_deck_sprite));
        // The shoe takes the same ending as the hidden card: common_card_hidden_b goes with
        // common_cardshoe_front_b, and the plain deck has no ending.
        Assert.Equal(hidden.Replace("common_card_hidden", "common_cardshoe_front", StringComparison.Ordinal),
            rig.Table.obj_cardshoe!.FindChild("cardshoe_bg")!.GetBehaviour<Platform.UI.Sprites.Sprite>()!.SpriteName);
        // A card turned down later shows the same back, the deck's colour marked once.
        var folded = new Node("Card_0");
        folded.AddBehaviour<Platform.UI.Sprites.Sprite>();
        // The stored back already carries the deck's ending, so adding it again here would give
        // card_back_b_b.
        rig.Table.Die_Animation_2(folded);
        Assert.Equal(back, folded.GetBehaviour<Platform.UI.Sprites.Sprite>()!.SpriteName);
    }

    [Fact]
    public void A_rebuild_with_reuse_binds_the_screen_there_and_one_without_replaces_it()
    {
        rig.Connect();
        rig.LoadTable();
        var first = Assert.Single(rig.Table.Node.Children);

        // With reuse the same child node stays and the references are bound to it again.
        rig.Table.Initialize_Room(_ => { }, isNotDestory: true);
        Assert.Same(first, Assert.Single(rig.Table.Node.Children));
        Assert.True(rig.Table.obj_info_ui!.IsSelfOrDescendantOf(first));

        rig.Table.Initialize_Room(_ => { }, isNotDestory: false);
        // No frame is stepped in between, so the old screen has to be gone from the children as
        // soon as the call returns.
        var second = Assert.Single(rig.Table.Node.Children);
        Assert.NotSame(first, second);
        Assert.Equal(SevenPokerTemplates.PcTable, second.Name);
        Assert.True(rig.Table.obj_info_ui!.IsSelfOrDescendantOf(second));
    }

    [Fact]
    public void The_seat_buttons_open_and_close_the_seat_popup_and_kick_the_player_of_the_drawn_slot()
    {
        rig.Connect();
        rig.LoadTable();
        var table = rig.Table;
        // The kick finds its target through the drawn slot, so slot 3 needs a user before the
        // button is clicked.
        table.m_CBaseUserData_dict[3] = new CBaseUserData { m_UserSeq = 4242 };
        var popup = table.obj_poker_area[3]!.GetChild(0);

        table.obj_user_info_btns[3]!.Click();
        Assert.True(popup.ActiveSelf);
        table.obj_player_votekick[3]!.Click();
        Assert.Equal(4242L, table.m_Votekick_Seq);
        // The click stores the user's sequence and opens one box.
        Assert.Single(rig.Link.Screens.Boxes);
        popup.FindChild("user_info_bg")!.GetBehaviour<Platform.UI.Controls.Button>()!.Click();
        Assert.False(popup.ActiveSelf);
    }

    [Fact]
    public void Clearing_a_games_cards_destroys_them_and_renews_the_card_state()
    {
        rig.Connect();
        rig.LoadTable();
        var table = rig.Table;
        var card = new Node("card", table.obj_player_obj_card_position[0]!);
        table.m_Card_dict[0] = [new PokerManager.Card { m_CardObj = card }];
        table.m_OpenCard_Index_dict[0] = [new CCard()];
        table.m_Visible_index_dict[0] = [1];
        // Each value set here and below differs from its cleared state, so a field that
        // Init_Variables missed would fail the checks.
        table.m_AllIn_List[1] = true;
        (table.m_tension_Effect, table.m_Current_MadeInfo) = (true, new CSevenPokerMadeInfo());
        (table.m_RoundMadeMax, table.m_PauseMadeMax) = (eSevenPokerMadeList.Flush, eSevenPokerMadeList.Triple);

        table.Init_Variables();
        // The card node is checked after a frame, once its destruction has taken effect.
        rig.Host.Step();

        Assert.False(card.IsAlive);
        Assert.Empty(table.m_Card_dict);
        Assert.Empty(table.m_OpenCard_Index_dict);
        Assert.Empty(table.m_Visible_index_dict);
        Assert.Equal(new bool[5], table.m_AllIn_List);
        Assert.Equal((false, null, eSevenPokerMadeList.NONE, eSevenPokerMadeList.NONE), (table.m_tension_Effect, table.m_Current_MadeInfo, table.m_RoundMadeMax, table.m_PauseMadeMax));
    }

    [Fact]
    public void A_later_table_build_sends_no_second_entry_request()
    {
        rig.Connect();
        rig.LoadTable();
        rig.SingleEntry();

        // It stays null until the callback runs, which tells a build that never finished from one
        // that reported false.
        bool? built = null;
        rig.Table.Initialize_Room(done => built = done, isNotDestory: false);
        rig.Host.Step(3);

        Assert.True(built);
        Assert.Single(rig.Table.Node.Children);
        // Entries are counted after the send queue is empty, otherwise a second request still
        // waiting there would go unseen.
        rig.WaitForSendQueueToDrain();
        Assert.Single(rig.Entries);
    }

    /// <summary>
    /// Writes one row per room into the SevenPoker room table's file and loads it through a new
    /// table manager. The file must exist before the manager loads, and an id without a row stays
    /// missing, as channel 5 does. A MaxBet of 1 switches the maximum bet on and 0 leaves it off.
    /// </summary>
    private void WriteSevenPokerRooms(params (uint Id, int MaxBet)[] rooms)
    {
        var layout = RecordLayouts.Of("CRoomInfo_SevenPokerTemplate");
        var rows = rooms.Select(room =>
        {
            // The sample row fills the remaining columns, so only the id and the max bet matter to
            // the test.
            var row = TableSamples.Row(layout, room.Id, (int)room.Id);
            row["m_maxbet"] = room.MaxBet;
            return (IReadOnlyDictionary<string, object>)row;
        });
        Directory.CreateDirectory(TableCache.BinFolderPath);
        File.WriteAllBytes(TableCache.BinFolderPath + "RoomInfo_SevenPokerTemplate.bin", TableSamples.File(layout, rows));
        var manager = rig.Link.World.CreateRoot("TableManager").AddBehaviour<CTableManager>();
        manager.LoadLobyTable();
        manager.Temple_Loader_Init();
    }
}
