/*
 * Checks what the static poker senders write once a game link is up, and how the vote kick and the
 * invite list behave around them. The constructor connects and logs in over a scripted transport,
 * so the login is already the first record in the transport's list when a test starts. Expectation
 * pairs each sender's name with a call and a check of its record. The kick tests place two fake
 * tables and load a scene, and the invite test reads the world requests instead of the game
 * transport.
 */
using Client.Framework;
using Client.Net.Game;
using Client.Services;
using Client.Tests.Net.Game.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Net.Game;

/// <summary>The records the common senders hand the game link, read from a scripted transport: the wire is proved elsewhere.</summary>
public sealed class CommonSenderTests : IDisposable
{
    private readonly GameLinkRig rig = new();
    /// <summary>
    /// The factory set in the constructor returns this one instance whenever a transport is asked
    /// for, so its Sent list gathers all that is written during the test.
    /// </summary>
    private readonly ScriptedTransport server = new();

    public CommonSenderTests()
    {
        // Must be set before the connect, which would otherwise not run on the scripted transport.
        rig.Manager.NewTransport = () => server;
        rig.ConnectAndLogIn(GAME_TYPE.OMAHAHOLDEM);
        // The write is awaited because it need not be done when the call returns. The pattern
        // matches a list holding exactly the login, which later lets a test take index 1 as its
        // own record.
        GameLinkRig.WaitFor(() => server.Sent is [PROTOCOL_C2G_LOGIN_REQ], "the login to be written");
        // These values differ from the defaults, so the create and join checks can tell a copied
        // field from one left unset.
        var room = rig.Manager.etc_roommake_info;
        room.m_sRoomTitle = "방 제목";
        room.m_eRoomBetType = eRoomBetType.BadugiMorning;
        room.m_nSeedMoney = 5_000;
        room.m_nMaxMember = 5;
        rig.LobbyLink.m_b1vs1 = true;
        rig.LobbyLink.m_MaxBetAmount = 123_456_789_000UL;
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Names rather than delegates, so each case is readable in the test list. A name added here
    /// needs an arm in Expectation, which throws for unknown ones. The two join entries share a
    /// method and differ in the room id passed.
    /// </summary>
    public static TheoryData<string> Senders => new()
    {
        nameof(CCommonPokerPacket_Send.Send_KeepAlive),
        nameof(CCommonPokerPacket_Send.Send_MoveRoom),
        nameof(CCommonPokerPacket_Send.Send_LeaveRoom),
        nameof(CCommonPokerPacket_Send.Send_Emoticon),
        nameof(CCommonPokerPacket_Send.Send_ReadRoomInfo),
        nameof(CCommonPokerPacket_Send.Send_JoinComplete),
        nameof(CCommonPokerPacket_Send.Send_InviteFriend),
        nameof(CCommonPokerPacket_Send.Send_CreateRoom),
        nameof(CCommonPokerPacket_Send.Send_CreateGoldFriendRoom),
        "Send_JoinRoom(auto)",
        "Send_JoinRoom(id)",
        nameof(CCommonPokerPacket_Send.Packet_Send_1VS1_Start),
    };

    [Theory]
    [MemberData(nameof(Senders))]
    public void Each_sender_puts_its_record_on_the_wire_with_the_game_logins_sequence_number(string sender)
    {
        var (send, check) = Expectation(sender);

        send();

        // Two records are the login and the one just sent.
        GameLinkRig.WaitFor(() => server.Sent.Count == 2, $"the record of {sender} to be written");
        var record = server.Sent[1];
        check(record);
        // The field is read by reflection because the check covers many record types through their
        // base. Unboxing to long works only if the field is declared as exactly that type.
        Assert.Equal(GameLinkRig.GameUserSeq, (long)record.GetType().GetField("m_UserSeq")!.GetValue(record)!);
    }

    /// <summary>
    /// The desktop poker scene shares the poker table; only the Highlow scene leads to the other
    /// one.
    /// </summary>
    public static TheoryData<string, string> KickTables => new()
    {
        { "Poker", "poker" },
        { "Poker_pc", "poker" },
        { "Highlow", "hilo" },
    };

    [Theory]
    [MemberData(nameof(KickTables))]
    public void A_vote_kick_asks_first_and_only_the_confirm_button_kicks_the_seats_player(string scene, string expectedTable)
    {
        // Both tables are present in every case, so a kick aimed at the wrong one would show up as
        // a changed sequence number there.
        var (poker, hilo) = SeatTables();
        EnterScene(scene);
        rig.LobbyLink.m_iForceoutItemCnt = 2;

        CCommonPokerPacket_Send.Send_VoteKick(3);

        var table = expectedTable == "poker" ? poker : hilo;
        var other = expectedTable == "poker" ? hilo : poker;
        // Seat 3 holds base plus 3: 3003 at the poker table, 4003 at the Hi-Lo table. The table
        // that is not in play keeps 0. The number is set before any button is pressed.
        Assert.Equal((expectedTable == "poker" ? 3003L : 4003L, 0L), (table.m_Votekick_Seq, other.m_Votekick_Seq));
        var box = Assert.Single(rig.Screens.Boxes);
        Assert.Equal((MESSAGE_TYPE.S, 2, "강제퇴장권 사용", "강제 퇴장권을 사용하시겠습니까?"), (box.type, box.btnCount, box.title, box.body));
        Assert.Equal(["취소", "확인"], box.btn_title);
        Assert.Equal((true, false, false), (box.isDestory, box.closeButton, box.isFullDim));

        rig.Screens.Press(0);
        // That nothing is written can only be checked after a pause, long enough for a wrongly
        // sent kick to reach the transport's list.
        Thread.Sleep(40);
        Assert.Empty(server.Sent.OfType<PROTOCOL_C2G_USER_KICK_REQ>());
        // Button 1 is the confirm button, following the order of the titles checked above. The box
        // is still pressed through the recording screens after the cancel, so one test covers both
        // answers.
        rig.Screens.Press(1);
        GameLinkRig.WaitFor(() => server.Sent.OfType<PROTOCOL_C2G_USER_KICK_REQ>().Any(), "the kick to be written");
        var kick = server.Sent.OfType<PROTOCOL_C2G_USER_KICK_REQ>().Single();
        Assert.Equal((table.m_Votekick_Seq, GameLinkRig.GameUserSeq), (kick.m_KickPlayer, kick.m_UserSeq));
    }

    [Fact]
    public void Without_a_ticket_the_vote_kick_box_has_one_button_and_kicks_nobody()
    {
        SeatTables();
        EnterScene("Poker");
        rig.LobbyLink.m_iForceoutItemCnt = 0;

        CCommonPokerPacket_Send.Send_VoteKick(3);
        // With no ticket left, button 0 is the single confirm button; pressing it must only
        // dismiss the matter, not send a kick.
        rig.Screens.Press(0);

        var box = Assert.Single(rig.Screens.Boxes);
        Assert.Equal((1, "현재 방에서 사용할 수 있는 강제 퇴장권이 없습니다.\n\n수량을 확인해 주세요."), (box.btnCount, box.body));
        Assert.Equal(["확인"], box.btn_title);
        Thread.Sleep(40);
        Assert.Empty(server.Sent.OfType<PROTOCOL_C2G_USER_KICK_REQ>());
    }

    [Fact]
    public void A_vote_kick_on_an_empty_seat_does_nothing()
    {
        var (poker, _) = SeatTables();
        EnterScene("Poker");
        rig.LobbyLink.m_iForceoutItemCnt = 2;

        // The fake tables seat players on 0 to 4 only, so seat 6 has no entry. A ticket is held,
        // which leaves the empty seat as the reason for no box.
        CCommonPokerPacket_Send.Send_VoteKick(6);

        Assert.Empty(rig.Screens.Boxes);
        Assert.Equal(0L, poker.m_Votekick_Seq);
    }

    [Fact]
    public void The_invite_list_goes_to_the_world_server_on_the_table_object_and_hides_the_loading_panel_afterwards()
    {
        SeatTables();
        // Shown beforehand, so that the final check proves the panel was actively hidden.
        rig.Screens.NetworkLoadingPanelShown = true;
        var caller = rig.World.CreateRoot("caller").AddBehaviour<Idle>();

        CCommonPokerPacket_Send.Send_InviteFriendList(caller);
        // The caller goes away before any frame runs. The request still has to complete, which it
        // could not if its routine lived on the caller's node.
        caller.Node.DestroyNow();
        rig.Host.Step(2);

        // The request is found among the world requests, together with the two lock flags it was
        // made with.
        var (record, screenLock, destroyLock) = Assert.Single(rig.Network.WorldRequests);
        Assert.Equal(GameLinkRig.GameUserSeq, Assert.IsType<PROTOCOL_C2W_INVITE_FRIEND_LIST_REQ>(record).m_UserSeq);
        Assert.True(screenLock && destroyLock);
        Assert.False(rig.Screens.NetworkLoadingPanelShown);
    }

    /// <summary>
    /// Returns the call to make and the check for the record it should produce, without running
    /// either. Senders with arguments are wrapped in a lambda with fixed sample values, such as
    /// emoticon 14, which the check then looks for.
    /// </summary>
    private (Action Send, Action<PROTOCOL_BASE> Check) Expectation(string sender) => sender switch
    {
        nameof(CCommonPokerPacket_Send.Send_KeepAlive) => (CCommonPokerPacket_Send.Send_KeepAlive, r => Assert.IsType<PROTOCOL_C2G_KEEP_ALIVE_NTF>(r)),
        nameof(CCommonPokerPacket_Send.Send_MoveRoom) => (CCommonPokerPacket_Send.Send_MoveRoom, r => Assert.IsType<PROTOCOL_C2G_MOVE_ROOM_REQ>(r)),
        nameof(CCommonPokerPacket_Send.Send_LeaveRoom) => (CCommonPokerPacket_Send.Send_LeaveRoom, r => Assert.IsType<PROTOCOL_C2G_LEAVE_ROOM_REQ>(r)),
        nameof(CCommonPokerPacket_Send.Send_Emoticon) => (() => CCommonPokerPacket_Send.Send_Emoticon(14), r => Assert.Equal(14, Assert.IsType<PROTOCOL_C2G_EMOTICON_REQ>(r).m_iEmoticonID)),
        nameof(CCommonPokerPacket_Send.Send_ReadRoomInfo) => (CCommonPokerPacket_Send.Send_ReadRoomInfo, r => Assert.IsType<PROTOCOL_C2G_ROOM_INFO_REQ>(r)),
        nameof(CCommonPokerPacket_Send.Send_JoinComplete) => (CCommonPokerPacket_Send.Send_JoinComplete, r => Assert.IsType<PROTOCOL_C2G_JOIN_COMPLETE_NTF>(r)),
        nameof(CCommonPokerPacket_Send.Send_InviteFriend) => (() => CCommonPokerPacket_Send.Send_InviteFriend(88_001), r => Assert.Equal(88_001, Assert.IsType<PROTOCOL_C2G_INVITE_FRIEND_REQ>(r).m_FriendSeq)),
        nameof(CCommonPokerPacket_Send.Send_CreateRoom) => (CCommonPokerPacket_Send.Send_CreateRoom, r =>
        {
            var create = Assert.IsType<RPOTOCOL_C2G_CREATE_ROOM_REQ>(r);
            Assert.Equal(("방 제목", eRoomBetType.BadugiMorning, 5, true), (create.m_sRoomTitle, create.m_eRoomBetType, create.m_nMaxMember, create.m_b1vs1));
        }),
        nameof(CCommonPokerPacket_Send.Send_CreateGoldFriendRoom) => (CCommonPokerPacket_Send.Send_CreateGoldFriendRoom, r =>
        {
            var create = Assert.IsType<PROTOCOL_C2G_CREATE_FRIEND_GOLD_ROOM_REQ>(r);
            Assert.Equal(("방 제목", eRoomBetType.BadugiMorning, 5_000L, 5, 123_456_789_000UL), (create.m_sRoomTitle, create.m_eRoomBetType, create.m_nSeedMoney, create.m_nMaxMember, create.m_nMaxBetAmount));
        }),
        "Send_JoinRoom(auto)" => (() => CCommonPokerPacket_Send.Send_JoinRoom(""), r =>
        {
            var join = Assert.IsType<PROTOCOL_C2G_JOIN_ROOM_REQ>(r);
            // An empty room id means automatic joining: the record's id is null rather than empty.
            // The seed money comes from the room settings, while the member limit stays 0 although
            // those settings say 5.
            Assert.Equal((true, (string?)null, true, 5_000L, 0), (join.m_bIsAutoJoin, join.m_sRoomId, join.m_b1vs1, join.m_nGoldSeedMoney, join.m_nMaxMember));
        }),
        "Send_JoinRoom(id)" => (() => CCommonPokerPacket_Send.Send_JoinRoom("R-77"), r =>
        {
            var join = Assert.IsType<PROTOCOL_C2G_JOIN_ROOM_REQ>(r);
            Assert.Equal((false, "R-77"), (join.m_bIsAutoJoin, join.m_sRoomId));
        }),
        nameof(CCommonPokerPacket_Send.Packet_Send_1VS1_Start) => (CCommonPokerPacket_Send.Packet_Send_1VS1_Start, r => Assert.IsType<PROTOCOL_C2G_1VS1_START_NTF>(r)),
        _ => throw new ArgumentOutOfRangeException(nameof(sender), sender, null),
    };

    /// <summary>
    /// The bases 3000 and 4000 keep the two tables' sequence numbers apart, so a number alone tells
    /// which table it came from. Both tables go into the current client context, where the senders
    /// find them.
    /// </summary>
    private (FakeStudTable Poker, FakeStudTable HiLo) SeatTables()
    {
        var poker = new FakeStudTable(rig.World.CreateRoot("Poker table").AddBehaviour<Idle>(), 3000);
        var hilo = new FakeStudTable(rig.World.CreateRoot("Hi-Lo table").AddBehaviour<Idle>(), 4000);
        ClientContext.Current.Games.PokerTable = poker;
        ClientContext.Current.Games.HighLowTable = hilo;
        return (poker, hilo);
    }

    private void EnterScene(string scene)
    {
        // A scene has to be registered before it can be loaded; the empty builder is enough
        // because the tests need only the scene's name to be active.
        rig.World.Scenes.Register(scene, _ => { });
        rig.Host.LoadScene(scene);
    }

    /// <summary>
    /// Gives the fake tables and the invite's caller a behaviour on a node, with no logic of its
    /// own.
    /// </summary>
    private sealed class Idle : Behaviour;

    /// <summary>A stud table with players on seats 0 to 4, their sequence numbers counted from a base.</summary>
    private sealed class FakeStudTable(Behaviour host, long seqBase) : IStudTable
    {
        /// <summary>
        /// Keyed by seat number. The initializer runs once per table, so seat 3 on base 3000 always
        /// yields the same user, 3003.
        /// </summary>
        public Dictionary<int, CBaseUserData> m_CBaseUserData_dict { get; } =
            Enumerable.Range(0, 5).ToDictionary(seat => seat, seat => new CBaseUserData { m_UserSeq = seqBase + seat });

        public long m_Votekick_Seq { get; set; }

        public Behaviour Host { get; } = host;

        public bool m_IsShowHiddenCard { get; set; }

        public void ShowEmoticonButton(bool shown)
        {
        }

        public void ShowHandTitle(bool shown)
        {
        }
    }
}
