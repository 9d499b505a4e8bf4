/*
 * Checks how the lobby head takes in a room list answer: the caption it writes, the rooms that
 * reach the page, and whether a quick join goes ahead or ends in a toast. xUnit builds the class
 * anew for each test, so each one starts from its own rig and freshly written tables. A test sets
 * fields on the head, hands it an answer made by the two builders, and reads the effects on the
 * list controller, the lobby, the boxes and the toasts.
 */
using Client.Lobby;
using Client.Rooms;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Rooms;

public sealed class RoomListReceptionTests : IDisposable
{
    private readonly RoomsRig rig = new();
    private readonly Renewal_Head head;
    private readonly Room_Info_Ctrl list;

    public RoomListReceptionTests()
    {
        // Each row holds channel, seed, lowest and highest money for entry, and a kind, which in
        // the hold'em table is 0 for chips and 2 for gold. The files must exist before LoadTables
        // reads them, and the tests look channels up in these rows.
        RoomsRig.WriteRooms("CRoomInfo_BaccaratTemplate", "RoomInfo_BaccaratTemplate.bin", (1, 10_000, 1_000, 50_000, 0));
        RoomsRig.WriteRooms("CRoomInfo_TexasHoldemTemplate", "RoomInfo_TexasHoldemTemplate.bin", (8, 1000UL, 1_000, 50_000, 0), (9, 20_000UL, 1_000, 50_000, 2));
        rig.LoadTables();
        head = rig.Shell.Start();
        head.Is_req_out_holdem = false;
        list = Room_Info_Ctrl.instance!;
    }

    public void Dispose() => rig.Dispose();

    private static PROTOCOL_HTL2C_ROOM_LIST_RESP Answer(eGameType game, eGameSubType subType, params CRoomData4ListEx[] rooms) =>
        new() { m_GameType = game, m_SubType = subType, m_vRooms = [.. rooms] };

    private static CRoomData4ListEx Room(string id, uint channel, int members = 1, int seats = 5) =>
        new() { m_RoomId = id, m_Channel = channel, m_iMemberCount = members, m_iMaxMember = seats };

    /// <summary>
    /// 만 is ten thousand, so a seed of 20,000 reads 2만 while 1000 stays in digits. With the gold
    /// badugi flag the mode text replaces the seed, and the hold'em badugi case with seed 0 gets
    /// the bare title.
    /// </summary>
    public static TheoryData<eGameType, eGameSubType, long, bool, string> Captions => new()
    {
        { eGameType.TexasHoldem, eGameSubType.Normal, 1000, false, "방 선택 [1000 채널] 칩" },
        { eGameType.TexasHoldem, eGameSubType.GoldGame, 20_000, false, "방 선택 [2만 채널] 골드" },
        { eGameType.LowBadugi, eGameSubType.GoldGame, 5000, true, "방 선택 [골드 모드]" },
        { eGameType.BadugiHoldem, eGameSubType.GoldGame, 0, false, "방 선택" },
    };

    [Theory]
    [MemberData(nameof(Captions))]
    public void The_caption_names_the_seed_and_currency_or_the_gold_mode(eGameType game, eGameSubType subType, long seed, bool goldBadugi, string expected) =>
        Assert.Equal(expected, head.current_text_setter(Answer(game, subType), seed, goldBadugi));

    [Fact]
    public void A_chip_hold_em_list_of_a_channel_shows_its_seed_caption_without_a_new_page_count()
    {
        // The answer carries no seed, so the 1000 in the caption has to come from the table row of
        // channel 8. Three rooms at two a page make 2 pages, and the page size set here must
        // survive the answer.
        head.Current_Choise_Channel = 8;
        list.Room_Count = 2;

        head.Recieve_Room_Info(Answer(eGameType.TexasHoldem, eGameSubType.Normal, Room("a", 8), Room("b", 8), Room("c", 8)), false);

        Assert.Equal(2, list.Room_Count);
        Assert.Equal(2, list.Max_P);
        Assert.Equal("방 선택 [1000 채널] 칩", head.Current_Mode.GetBehaviourInDescendants<Platform.UI.Labels.Label>(includeInactive: true)!.Text);
    }

    [Fact]
    public void A_super_6_choice_keeps_only_super_6_rooms_on_the_page_while_the_lobby_keeps_every_room()
    {
        // The ids are positions in the mode array, so "1" and "3" are the Super6 and
        // Super6_Squeeze rooms.
        head.is_baccrat_super6 = true;
        var rooms = new[] { eBaccaratMode.Normal, eBaccaratMode.Super6, eBaccaratMode.Normal_Squeeze, eBaccaratMode.Super6_Squeeze }
            .Select((mode, i) => (CRoomData4ListEx)new CBaccaratRoomData4List { m_RoomId = $"{i}", m_eMode = mode, m_Channel = 1, m_iMaxMember = 7 }).ToArray();

        head.Recieve_Room_Info(Answer(eGameType.Baccarat, eGameSubType.GoldGame, rooms), false);

        Assert.Equal(["1", "3"], list.Bacarrat_Straight_info.Select(r => r.m_RoomId));
        Assert.Equal(4, rig.Lobby.Baccarat_list.Count);
    }

    /// <summary>Remembered channel, the player's gold, then whether the quick join's box opened (else the money toast).</summary>
    [Theory]
    [InlineData(0u, 0L, true)]
    [InlineData(1u, 1_000L, true)]
    [InlineData(1u, 50_000L, true)]
    [InlineData(1u, 50_001L, false)]
    [InlineData(2u, 5_000L, false)]
    public void An_outer_quick_join_list_starts_the_quick_join_or_asks_to_check_the_money(uint channel, long gold, bool starts)
    {
        // Channel 1 admits 1,000 to 50,000 with both ends included, so 50,001 is refused. Channel
        // 0 starts even with no gold, while channel 2 is refused at 5,000 because the baccarat
        // table has no row for it.
        head.Outer_Join = true;
        head.Current_Choise_Channel = channel;
        rig.SetMoney(gold, 0);

        head.Recieve_Room_Info(Answer(eGameType.Baccarat, eGameSubType.GoldGame, Room("r", 1)), false);

        if (starts)
        {
            Assert.Equal("바로 시작", Assert.Single(rig.Shell.Boxes).title);
            Assert.False(head.Outer_Join);
        }
        else
        {
            Assert.Empty(rig.Shell.Boxes);
            Assert.Equal(("보유 금액을 확인 해주세요.", 1500), (Assert.Single(rig.Toasts).Body, rig.Toasts[0].Depth));
        }
    }

    [Fact]
    public void The_all_rooms_quick_join_takes_the_first_free_room_by_channel_whose_range_fits()
    {
        head.Outer_Join = true;
        rig.SetMoney(2_000, 0);

        // Ordered by channel the rooms are full, a, b, x. The first has 9 of 9 seats taken, so
        // room a wins and channel 8 is remembered; the hold'em list holds the same order reversed.
        head.enter_holdem_all(Answer(eGameType.TexasHoldem, eGameSubType.GoldGame, Room("x", 12), Room("full", 8, 9, 9), Room("b", 9, 3, 9), Room("a", 8, 2, 9)));

        Assert.Equal(8u, head.Current_Choise_Channel);
        Assert.Equal(["x", "b", "a", "full"], list.Holdem_Straight_info.Select(r => r.m_RoomId));
        Assert.Equal(["full", "a", "b", "x"], list.All_info.Select(r => r.m_RoomId));
    }

    [Fact]
    public void The_all_rooms_quick_join_toasts_when_no_free_room_fits()
    {
        // The room has seven free seats, so only the money can rule it out: 100 is below channel
        // 8's minimum of 1,000.
        head.Outer_Join = true;
        rig.SetMoney(100, 0);

        head.enter_holdem_all(Answer(eGameType.TexasHoldem, eGameSubType.GoldGame, Room("a", 8, 2, 9)));

        Assert.Equal(("입장 가능한 방이 없습니다.", 2000), (Assert.Single(rig.Toasts).Body, rig.Toasts[0].Depth));
    }

    [Fact]
    public void A_normal_low_badugi_list_enters_the_remembered_channel_at_once()
    {
        // This answer type carries no rooms here. The head asks for channel 33 straight away with
        // an empty room id, and the badugi room page stays closed.
        head.Id_for_Badugi = 33;

        head.Recieve_Room_Info(new PROTOCOL_L2C_ROOMLIST_RESP { m_eGameType = eGameType.LowBadugi, m_eSubType = eGameSubType.Normal }, false);

        var asked = rig.WaitForLobbySent<PROTOCOL_C2L_CHANNEL_INFO_REQ>();
        Assert.Equal(33u, asked.m_iChannelId);
        Assert.Equal(string.Empty, rig.Shell.Game.roomID);
        Assert.False(head.B_RoomParent.ActiveSelf);
    }
}
