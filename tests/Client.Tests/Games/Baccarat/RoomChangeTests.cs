/*
 * Drives the ways out of a joined baccarat table and checks both the flags on the table and the
 * requests that reach the scripted peers. Each test starts from rig.Joined(), scripts the game
 * peer's replies if it needs them, then calls a Try or Send method or delivers a server message.
 * Pending intent lives in flags on the table, which the completed leave or the move answer turns
 * into a rebuild: a directory request, then a second join. Tests that must look at the pending
 * state script an empty reply, so no answer arrives to move the table on.
 */
using Client.Games.Baccarat;
using Client.Net.Game;
using Client.Tests.Games.Baccarat.Support;
using Common.Protocol;
using Common.Util;
using Peers.Tcp;

namespace Client.Tests.Games.Baccarat;

/// <summary>Leaving, a new room, the score board's chosen room and a move: what each sends, what it refuses, and the rebuild's join.</summary>
public sealed class RoomChangeTests : IDisposable
{
    /// <summary>
    /// Expected when join_room_rdy is false; this check wins even in the Wait state, where no round
    /// is running.
    /// </summary>
    private const string Later = "잠시후에 다시 시도 해주세요.";
    /// <summary>
    /// Expected when a seated player asks for another room during Play or Result; a watcher in the
    /// same state is let through.
    /// </summary>
    private const string InPlay = "게임중 방을 이동할 수 없습니다.";

    private readonly BaccaratRig rig = new();

    /// <summary>
    /// The user sequence is static state, so it is set before any test joins; the requests are
    /// later compared with it.
    /// </summary>
    public RoomChangeTests() => Tcp_Manager.userData.m_UserSeq = BaccaratRig.PlayerSeq;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// A refusal needs a room change: "create" while seated in Play gives a toast and 0 requests,
    /// while "leave" in the same state sends 1. The last row leaves even with joined false.
    /// </summary>
    public static TheoryData<string, bool, bool, eBaccaratRoundState, string?, int> Presses => new()
    {
        // action, joined, seated, round state, toast, leave requests sent
        { "create", false, false, eBaccaratRoundState.Wait, Later, 0 },
        { "create", true, true, eBaccaratRoundState.Play, InPlay, 0 },
        { "create", true, true, eBaccaratRoundState.Result, InPlay, 0 },
        { "create", true, true, eBaccaratRoundState.Betting, null, 1 },
        { "create", true, false, eBaccaratRoundState.Play, null, 1 },
        { "chosen", true, true, eBaccaratRoundState.Play, InPlay, 0 },
        { "chosen", true, true, eBaccaratRoundState.Result, InPlay, 0 },
        { "chosen", true, false, eBaccaratRoundState.Result, null, 1 },
        { "leave", true, true, eBaccaratRoundState.Play, null, 1 },
        { "leave", false, true, eBaccaratRoundState.Result, null, 1 },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void A_new_room_or_the_chosen_room_is_refused_before_the_join_and_while_seated_in_a_running_round_and_a_plain_leave_never(
        string action, bool joined, bool seated, eBaccaratRoundState state, string? toast, int leaves)
    {
        var table = rig.Joined();
        // The empty reply keeps the leave unanswered, so the flags checked below are those set by
        // sending and not yet cleared by a completed leave.
        rig.Net.Peers.Game.Script.Replies.On<PROTOCOL_C2G_LEAVE_ROOM_REQ>(_ => []);
        (table.join_room_rdy, table.playerWait, table.curState) = (joined, !seated, state);

        switch (action)
        {
            case "create": table.TryCreateRoom(); break;
            case "chosen": table.Send_ChangeRoom(); break;
            default: table.TryExitGame(); break;
        }

        Assert.Equal(toast is null ? [] : [toast], rig.Screens.Toasts);
        // Is_reserv is already true once the request is sent, before any answer, and stays false
        // on a refusal.
        Assert.Equal(leaves == 1, table.Is_reserv);
        // Only the flag of the chosen way may be set, since it decides what is built after the
        // leave; a plain leave sets neither.
        Assert.Equal((leaves == 1 && action == "create", leaves == 1 && action == "chosen"), (table.bSendCreateRoom, table.bChangeRoom));
        rig.Pump(() => rig.Received<PROTOCOL_C2G_LEAVE_ROOM_REQ>().Count == leaves, "the leave requests");
        // With 0 expected leaves the pump above is satisfied at once, so this extra 0.3 s gives an
        // unwanted or doubled request time to arrive before the second count.
        rig.Net.StepSeconds(0.3f);
        Assert.Equal(leaves, rig.Received<PROTOCOL_C2G_LEAVE_ROOM_REQ>().Count);
    }

    [Fact]
    public void A_move_before_the_join_answer_is_refused_and_sends_nothing()
    {
        var table = rig.Joined();
        table.join_room_rdy = false;

        table.TryMoveRoom();
        rig.Net.StepSeconds(0.3f);

        Assert.Equal([Later], rig.Screens.Toasts);
        Assert.Empty(rig.Received<PROTOCOL_C2G_MOVE_ROOM_REQ>());
        // A seated player's move starts with a watch request, so both kinds must be absent to show
        // that nothing was sent.
        Assert.Empty(rig.Received<PROTOCOL_C2BC_OBSERVE_REQ>());
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_watchers_move_takes_one_round_trip_and_a_seated_players_goes_through_watching_first(bool seated, int watches)
    {
        var table = rig.Joined();
        // The watch request is answered, because a seated move waits for that answer before it
        // asks for the room; the move itself stays unanswered so the table is not rebuilt.
        rig.Net.Peers.Game.Script.Replies
            .On<PROTOCOL_C2BC_OBSERVE_REQ>(_ => [Do.Send(new PROTOCOL_BC2C_OBSERVE_RESP())])
            .On<PROTOCOL_C2G_MOVE_ROOM_REQ>(_ => []);
        table.playerWait = !seated;

        table.TryMoveRoom();

        rig.Pump(() => rig.Received<PROTOCOL_C2G_MOVE_ROOM_REQ>().Count == 1, "the move request");
        Assert.Equal(watches, rig.Received<PROTOCOL_C2BC_OBSERVE_REQ>().Count);
        Assert.Equal(BaccaratRig.PlayerSeq, rig.Received<PROTOCOL_C2G_MOVE_ROOM_REQ>()[0].m_UserSeq);
        // The flag marks a watch request as part of a move, so it must be down again once the move
        // request has gone out.
        Assert.False(table.bSetWatchMoveMode);
    }

    [Fact]
    public void After_a_move_the_new_room_is_joined_by_its_id_over_a_new_directory_request_with_the_earlier_rooms_mode()
    {
        var table = rig.Joined();
        // The moved room is Super6 on purpose: the join below still carries Normal, which shows
        // that the mode is not taken from the move answer.
        var moved = BaccaratRig.Room(eBaccaratMode.Super6);
        moved.m_RoomId = "1201";
        // The first join has already asked the directory for a server, so the count is taken here
        // and skipped later to isolate the request made by the move.
        var askedBefore = ServerRequests().Count;

        rig.Deliver(new PROTOCOL_G2C_MOVE_ROOM_RESP { m_MoveRoomData = moved, m_PlayerInfoList = [] });

        Assert.NotNull(table.objLoading);
        // The first recorded join is the one from rig.Joined(), so the new room's join is the
        // second, at index 1.
        rig.Pump(() => rig.Received<PROTOCOL_C2BC_JOIN_ROOM_REQ>().Count == 2, "the new room's join");
        var select = Assert.IsType<PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ>(Assert.Single(ServerRequests().Skip(askedBefore)));
        var join = rig.Received<PROTOCOL_C2BC_JOIN_ROOM_REQ>()[1];
        Assert.Equal(("1201", "1201", eBaccaratMode.Normal), (select.m_RoomId, join.m_sRoomId, join.m_eMode));
        Assert.False(table.bChangeEnterRoom);
    }

    /// <summary>My completed leave by what was pending: a new room, the chosen room, or the lobby.</summary>
    [Theory]
    [InlineData("create", typeof(PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ), "create")]
    [InlineData("chosen", typeof(PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ), "1301")]
    public void My_completed_leave_rebuilds_for_the_pending_room_with_its_mode_and_id(string pending, Type request, string roomId)
    {
        var table = rig.Joined();
        // Scripted before the press, so the request is answered at once with a completed leave and
        // the rebuild follows without a hand-delivered message.
        rig.Net.Peers.Game.Script.Replies.On<PROTOCOL_C2G_LEAVE_ROOM_REQ>(_ => [Do.Send(new PROTOCOL_G2C_LEAVE_COMPLETE_NTF { m_LeaveReason = eRoomLeaveState.CompleteLeave })]);
        // A new room needs no target and keeps table.gameType, while the chosen room is read from
        // the ui manager's room index and mode, which must be set before the call.
        if (pending == "create")
        {
            table.TryCreateRoom();
        }
        else
        {
            (table.uiMgr!.strCurRoomindex, table.uiMgr.curBaccaratMode) = ("1301", eBaccaratMode.Super6_Squeeze);
            table.Send_ChangeRoom();
        }

        rig.Pump(() => rig.Received<PROTOCOL_C2BC_JOIN_ROOM_REQ>().Count == 2, "the rebuild's join");
        Assert.IsType(request, ServerRequests()[^1]);
        var join = rig.Received<PROTOCOL_C2BC_JOIN_ROOM_REQ>()[1];
        Assert.Equal((roomId, pending == "create" ? table.gameType : eBaccaratMode.Super6_Squeeze), (join.m_sRoomId, join.m_eMode));
        // A flag left standing would make a later leave act on a room change that is already done.
        Assert.False(table.bRecvCreateRoom || table.bChangeEnterRoom || table.bSendCreateRoom || table.bChangeRoom);
        Assert.Equal(BaccaratScene.SceneName, rig.World.Scenes.Active.Name);
    }

    /// <summary>
    /// The directory requests that name a game server, in the order sent. Each join asks for the room list for the
    /// score strip as well; its request can reach the directory before the test sees the join, so it is left out here.
    /// </summary>
    private List<PROTOCOL_BASE> ServerRequests() =>
        [.. rig.Net.Requests.Records<PROTOCOL_BASE>("rooms").Where(r => r is not PROTOCOL_C2HTL_ROOM_LIST_REQ)];
}
