/*
 * Checks the Hi-Lo client's packet table and its static senders from both ends. Incoming records
 * go through the rig, or straight into a fresh CHighLow_PacketH, and the tests compare what
 * changed on the table, the link and the log. Outgoing records are collected by the rig and read
 * back by class, key and fields. The Rows list is the expected table, and a handler added, moved
 * or renamed in CHighLow_PacketH must be matched there. Tests that need a drawn room seat the
 * table first and then handle a join, and their counts are taken around those steps.
 */
using Client.Games.HiLo;
using Client.Tests.Games.HiLo.Support;
using Common.Protocol;
using Common.Util;
using static Peers.Scenarios.HiLo.HiLoHand;

namespace Client.Tests.Games.HiLo;

/// <summary>The Hi-Lo packet table: its rows in order, the keys it drops, the records it keeps apart, and the senders.</summary>
public sealed class PacketTableTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each one starts with its own rig
    /// and leaves nothing queued or sent for the next; Dispose then ends that rig.
    /// </summary>
    private readonly HiLoTableRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>The 35 rows in their order: category, index, the record class the handler takes and the handler.</summary>
    private static readonly (int Category, int Index, Type Record, string Handler)[] Rows =
    [
        (1, 254, typeof(PROTOCOL_G2C_ECHO_RESP), "Handler_CSC_AUTH_ECHO_RESP"),
        (1, 2, typeof(PROTOCOL_G2C_LOGIN_RESP), "Handler_CSC_AUTH_LOGIN_RESP"),
        (2, 4, typeof(PROTOCOL_G2C_JOIN_ROOM_RESP), "Handler_CSC_ROOM_JOIN_RESP"),
        (2, 254, typeof(PROTOCOL_G2C_ROOM_NTF), "Handler_CSC_ROOM_BROADCAST_REQ"),
        (2, 253, typeof(PROTOCOL_G2C_LEAVE_NTF), "Handler_CSC_ROOM_LEAVE_BROADCAST_REQ"),
        (2, 6, typeof(PROTOCOL_G2C_LEAVE_ROOM_RESP), "Handler_CSC_ROOM_LEAVE_ROOM_RESP"),
        (2, 14, typeof(PROTOCOL_G2C_LEAVE_COMPLETE_NTF), "Handler_CSC_SEND_LEAVE_COMPLETE_REQ"),
        (2, 17, typeof(PROTOCOL_G2C_MOVE_ROOM_RESP), "Handler_CSC_ROOM_MOVE_ROOM_RESP"),
        (2, 10, typeof(PROTOCOL_G2C_ROOM_INFO_RESP), "Handler_CSC_READ_ROOM_INFO_RESP"),
        (2, 2, typeof(PROTOCOL_G2C_CREATE_ROOM_RESP), "Handler_CSC_CREATE_ROOM_RESP"),
        (2, 24, typeof(PROTOCOL_G2C_USER_KICK_RESP), "Handler_G2C_USER_KICK_RESP"),
        (2, 25, typeof(PROTOCOL_BASE), "Handler_G2C_USER_KICK_NTF"),
        (2, 26, typeof(PROTOCOL_G2C_ROOM_MASTER_NTF), "Handler_G2C_ROOM_MASTER_NTF"),
        (3, 3, typeof(PROTOCOL_G2C_EMOTICON_RESP), "Handler_CSC_SEND_EMOTICON_RESP"),
        (3, 100, typeof(PROTOCOL_G2C_EMOTICON_NTF), "Handler_CSC_BROADCAST_EMOTICON_REQ"),
        (3, 4, typeof(PROTOCOL_C2G_KEEP_ALIVE_NTF), "Handler_CSC_KEEP_ALIVE_REQ"),
        (3, 9, typeof(PROTOCOL_G2C_INVITE_FRIEND_RESP), "Handler_CSC_INVITE_FRIEND_RESP"),
        (71, 15, typeof(PROTOCOL_HL2C_PLAY_JOIN_RESP), "Handler_HL2C_PLAY_JOIN_RESP"),
        (71, 16, typeof(PROTOCOL_HL2C_PLAY_JOIN_NTF), "Handler_HL2C_PLAY_JOIN_NTF"),
        (71, 18, typeof(PROTOCOL_HL2C_INQUIRY_RESERVE_RESP), "Handler_HL2C_INQUIRY_RESERVE_RESP"),
        (71, 20, typeof(PROTOCOL_HL2C_PLAY2OBSERVER_RESP), "Handler_HL2C_PLAY2OBSERVER_RESP"),
        (71, 21, typeof(PROTOCOL_HL2C_PLAY2OBSERVER_NTF), "Handler_HL2C_PLAY2OBSERVER_NTF"),
        (71, 102, typeof(PROTOCOL_HL2C_CARD_LIST_RESP), "Handler_CHL_GAME_READ_CARD_LIST_RESP"),
        (71, 7, typeof(PROTCOL_HL2C_BETTING_REQ), "Handler_CHL_GAME_BETTING_REQ"),
        (71, 201, typeof(PROTOCOL_HL2C_OPEN_CARD_NTF), "Handler_CHL_OPEN_CARD_USER_SEQ_REQ"),
        (71, 2, typeof(PROTOCOL_HL2C_READY_RESP), "Handler_CHL_READY_RESP"),
        (71, 3, typeof(PROTOCOL_HL2C_SPREAD_CARD_REQ), "Handler_CHL_SPREAD_CARD_REQ"),
        (71, 9, typeof(PROTOCOL_HL2C_BETTING_NTF), "Handler_CHL_BETTING_FIN"),
        (71, 6, typeof(PROTOCOL_HL2C_THROW_OPEN_CARD_RESP), "Handler_CHL_THROW_AND_OPEN_CARD_RESP"),
        (71, 12, typeof(PROTOCOL_HL2C_RESULT_REQ), "Handler_CHL_RESULT_REQ"),
        (71, 200, typeof(PROTOCOL_HL2C_ROOM_STATE_NTF), "Handler_CHL_UPDATE_ROOM_STATE_REQ"),
        (71, 11, typeof(PROTOCOL_HL2C_CHOICE_HIGHLOW_RESP), "Handler_CHL_SELECT_HIGHLOW_RESP"),
        (71, 202, typeof(PROTOCOL_HL2C_RESULT_CHOICE_NTF), "Handler_CHL_RESULT_SELECT_USER_SEQ_REQ"),
        (2, 22, typeof(PROTOCOL_G2C_ROOM_LIST_RESP), "GOLD_ROOM_LIST_RESP"),
        (2, 20, typeof(PROTOCOL_G2C_CREATE_FRIEND_GOLD_ROOM_RESP), "Handler_G2C_CREATE_ROOM_RESP"),
    ];

    [Fact]
    public void Every_row_is_registered_in_order_under_its_key_with_its_handler_and_record_class()
    {
        // The table fills itself in its constructor, so it can be inspected without a connection.
        var table = new CHighLow_PacketH();

        // A key packs the category into the high byte and the index into the low one, so category
        // 2 with index 4 gives 2 × 256 + 4 = 516. The two sequences are compared element by
        // element, which makes a missing row, an extra row or a changed order fail here.
        Assert.Equal(Rows.Select(row => (ushort)((row.Category << 8) | row.Index)), table.m_RequestHandlers.Keys);
        foreach (var (category, index, record, handler) in Rows)
        {
            // The stored delegate wraps the typed handler, so its target is an object whose
            // Handler property holds the real one. Reflection reaches it by that name, and
            // renaming the property breaks this test though dispatch still works.
            var target = table.m_RequestHandlers[(ushort)((category << 8) | index)].Target!;
            var registered = (Delegate)target.GetType().GetProperty("Handler")!.GetValue(target)!;
            // The first generic argument of the handler's delegate type is the record class it
            // accepts, so a handler registered under the right key with the wrong class is caught
            // too.
            Assert.Equal((handler, record), (registered.Method.Name, registered.GetType().GetGenericArguments()[0]));
        }
    }

    [Fact]
    public void The_descriptor_installs_a_fresh_table_at_every_connect_and_a_key_keeps_its_first_handler()
    {
        // PacketTable is a factory rather than a table: each call must build a new one, which the
        // two results with separate handler dictionaries prove.
        var create = HiLoKind.Descriptor.PacketTable!;
        var first = Assert.IsType<CHighLow_PacketH>(create());
        var second = Assert.IsType<CHighLow_PacketH>(create());
        var join = first.m_RequestHandlers[(2 << 8) | 4];

        // This registers again under key 516, which the constructor has already filled. The lambda
        // is never run; comparing the stored delegate by reference is enough to show that the
        // later registration was ignored.
        first.SetHandlerRequest(ePROTOCOL_CATEGORY.CSC_ROOM, 4, _ => throw new InvalidOperationException("second handler ran"));

        Assert.NotSame(first.m_RequestHandlers, second.m_RequestHandlers);
        Assert.Same(join, first.m_RequestHandlers[(2 << 8) | 4]);
    }

    /// <summary>Seven Poker's card list, the client's own seat requests, the game server's room list and the kick notice.</summary>
    public static TheoryData<PROTOCOL_BASE> Inert => new()
    {
        new PROTOCOL_SP2C_CARD_LIST_RESP { m_eResult = eResult_Game.ERR_KICKED_ROOM },
        new PROTOCOL_C2HL_PLAY_JOIN_REQ { m_UserSeq = PlayerSeq },
        new PROTOCOL_C2HL_INQUIRY_RESERVE_REQ { m_UserSeq = PlayerSeq },
        new PROTOCOL_G2C_ROOM_LIST_RESP(),
        new PROTOCOL_BASE { Category = ePROTOCOL_CATEGORY.CSC_ROOM, PacketIndex = 25 },
    };

    [Theory]
    [MemberData(nameof(Inert))]
    public void Records_the_table_drops_or_takes_without_work_change_nothing(PROTOCOL_BASE record)
    {
        // The join is handled before the snapshot, so its own drawing and sending are part of the
        // baseline and only the effects of the record under test can make a difference.
        var table = rig.SeatAtTable();
        rig.Handle(Join(Room(), Player, Opponent));
        // Five values stand for the whole state: room drawn, seated players, message boxes, the
        // error flag and the number of records sent. The first inert record carries an error
        // result, so a handler that wrongly took it could show up in the boxes or the flag.
        var before = (table.m_RoomJoinDraw, table.m_PlayerInfo_dict.Count, rig.Link.Screens.Boxes.Count, rig.Link.Manager.m_PacketError, rig.SentAfter(0).Count);

        rig.Handle(record);

        Assert.Equal(before, (table.m_RoomJoinDraw, table.m_PlayerInfo_dict.Count, rig.Link.Screens.Boxes.Count, rig.Link.Manager.m_PacketError, rig.SentAfter(0).Count));
    }

    [Fact]
    public void An_echo_with_an_error_goes_to_the_shared_errors_and_still_completes_the_drawing()
    {
        rig.Connect();
        // Cleared by hand, so that finding it true afterwards can only be the work of the echo
        // handler, even though the same answer also raises the error flag.
        rig.Link.Manager.m_drawingCompleted = false;

        new CHighLow_PacketH()._ParseRequest(new PROTOCOL_G2C_ECHO_RESP { m_eResult = eResult_Game.ERR_KICKED_ROOM });

        Assert.True(rig.Link.Manager.m_drawingCompleted);
        Assert.True(rig.Link.Manager.m_PacketError);
    }

    [Fact]
    public void A_record_whose_class_is_not_its_keys_is_dropped_with_a_log_line()
    {
        var table = rig.SeatAtTable();
        // The queue-number answer derives from the ready answer and shares nothing else with the join answer.
        var impostor = new PROTOCOL_HL2C_PLAY_JOIN_RESP { Category = ePROTOCOL_CATEGORY.CHL_GAME, PacketIndex = 2, m_eResult = eResult_Game.ERR_KICKED_ROOM };

        rig.Handle(impostor);

        Assert.False(rig.Link.Manager.m_PacketError);
        // The log line has to name both the class that arrived and the class the key expects.
        Assert.Contains(rig.Link.Log.Entries, entry => entry.Line.Contains("PROTOCOL_HL2C_PLAY_JOIN_RESP", StringComparison.Ordinal)
            && entry.Line.Contains("not a PROTOCOL_HL2C_READY_RESP", StringComparison.Ordinal));
        Assert.NotNull(table);
    }

    [Fact]
    public void The_six_senders_write_their_records_with_the_own_user_and_the_spread_answer_only_when_seated()
    {
        var table = rig.SeatAtTable();
        // Counted before the first send, as the later comparison relies on Entries and
        // SentAfter(0) counting the same records.
        int before = rig.Entries.Count;
        var open = new CCard { m_eCardSuits = eCardSuits.Heart, m_eRank = eCardRank.King };
        var thrown = new CCard { m_eCardSuits = eCardSuits.Spade, m_eRank = eCardRank.Two };

        // Nobody is seated yet, so this call must send nothing.
        CHighLowPacket_Send.Send_SpreadCard_RESP();
        rig.Handle(Join(Room(), Player, Opponent));
        // Marks the end of the join's own traffic; what is sent from here on belongs to the six
        // senders alone.
        int joined = rig.SentAfter(0).Count;
        CHighLowPacket_Send.Send_ReadCardList();
        CHighLowPacket_Send.Send_SpreadCard_RESP();
        CHighLowPacket_Send.Send_Throw_OpenCard(open, thrown);
        // The card is changed after it was sent, yet the record is expected to say King below. A
        // sender that kept a reference to the caller's card would show Ace.
        open.m_eRank = eCardRank.Ace;
        CHighLowPacket_Send.Send_Betting_RESP(eBetting.Harf);
        CHighLowPacket_Send.Send_SelectHighLow(eHighLowResultSelect.Swing);
        CHighLowPacket_Send.Send_GameResult_RESP();

        // The unseated spread answer and the join may add one record between them. A spread answer
        // let through before the seat was taken would make it two.
        Assert.Equal(before + 1, joined);
        var sent = rig.SentAfter(joined);
        Assert.Equal(
            ["PROTOCOL_C2HL_CARD_LIST_REQ", "PROTOCOL_C2HL_SPREAD_CARD_RESP", "PROTOCOL_C2HL_THROW_OPEN_CARD_REQ", "PROTOCOL_C2HL_BETTING_RESP", "PROTCOL_C2HL_CHOICE_HIGHLOW_REQ", "PROTOCOL_C2HL_RESULT_RESP"],
            sent.Select(record => record.GetType().Name));
        // Positions follow the order of the calls above, and the lookups by sent[2], sent[3] and
        // sent[4] depend on it.
        Assert.Equal([(71, 101), (71, 4), (71, 5), (71, 8), (71, 10), (71, 13)], sent.Select(record => ((int)record.Category, (int)record.PacketIndex)));
        var choice = Assert.IsType<PROTOCOL_C2HL_THROW_OPEN_CARD_REQ>(sent[2]);
        Assert.Equal((PlayerSeq, eCardSuits.Spade, eCardRank.Two, eCardSuits.Heart, eCardRank.King),
            (choice.m_UserSeq, choice.m_ThrowCard!.m_eCardSuits, choice.m_ThrowCard.m_eRank, choice.m_OpenCard!.m_eCardSuits, choice.m_OpenCard.m_eRank));
        Assert.Equal((PlayerSeq, eBetting.Harf), (Assert.IsType<PROTOCOL_C2HL_BETTING_RESP>(sent[3]).m_UserSeq, ((PROTOCOL_C2HL_BETTING_RESP)sent[3]).m_eBetting));
        Assert.Equal(eHighLowResultSelect.Swing, Assert.IsType<PROTCOL_C2HL_CHOICE_HIGHLOW_REQ>(sent[4]).m_eSelect);
        // Each record class must have a public m_UserSeq field of type long: the cast unboxes, so
        // an int field would throw instead of comparing.
        Assert.All(sent, record => Assert.Equal(PlayerSeq, (long)record.GetType().GetField("m_UserSeq")!.GetValue(record)!));
        Assert.True(table.IsSeated());
    }
}
