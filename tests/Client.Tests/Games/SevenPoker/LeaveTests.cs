/*
 * Follows a player out of the table, from the press on the leave button or the back key to the
 * lobby scene. ReadyToLeave brings the table to the point where leaving is allowed, LeaveRequests
 * counts what reached the server, and LobbyScene registers a lobby whose loads are counted. Tests
 * of the exit call LobbyScene before the notice that triggers it, since the scene must be loadable
 * by then. Timing is checked on both sides of each limit, with one pass that stops short of it and
 * one that goes beyond.
 */
using Client.Framework;
using Client.Games.SevenPoker;
using Client.Tests.Games.SevenPoker.Support;
using Common.Protocol;
using Common.Util;
using Platform.Input;
using static Client.Net.Game.Tcp_Manager;
using static Peers.Scenarios.SevenPoker.SevenPokerHand;
using S = Common.Util.eSevenPokerRoundState;

namespace Client.Tests.Games.SevenPoker;

/// <summary>Leaving a table: the leave request and its guards, the leave button's lock and looks, the exit to the lobby.</summary>
public sealed class LeaveTests : IDisposable
{
    private readonly SevenPokerTableRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Counts only leave requests among the records after the first skip entries, so keep-alives
    /// and other traffic do not disturb the numbers.
    /// </summary>
    private int LeaveRequests(int skip) => rig.SentAfter(skip).OfType<PROTOCOL_C2G_LEAVE_ROOM_REQ>().Count();

    /// <summary>
    /// Both the button state and its "on" look must agree; a button that works but looks disabled
    /// counts as not enabled.
    /// </summary>
    private static bool Enabled(PokerManager table) => table.obj_bt_close!.Enabled && table.obj_bt_close.Node.FindChild("on")!.ActiveSelf;

    /// <summary>A joined and drawn table whose leave button has come on.</summary>
    private PokerManager ReadyToLeave()
    {
        var table = rig.SeatAtTable();
        rig.Handle(Join());
        // The button comes on two seconds after the start once the join is drawn, so 2.1 s is just
        // enough.
        rig.Pass(2.1f);
        return table;
    }

    /// <summary>
    /// Raised by the scene builder registered in LobbyScene, so it counts real loads and not
    /// requests for one.
    /// </summary>
    private int lobbyLoads;

    /// <summary>Makes the lobby loadable and counts its loads.</summary>
    private string LobbyScene()
    {
        rig.LoadTips();
        string lobby = SceneNameRules.SceneToLoad(SceneNameRules.Lobby, eMarketType.PC);
        rig.Link.World.Scenes.Register(lobby, _ => lobbyLoads++);
        return lobby;
    }

    [Fact]
    public void Each_accepted_press_sends_one_leave_request_and_presses_within_a_second_of_it_send_none()
    {
        var table = ReadyToLeave();
        int before = rig.Entries.Count;

        table.OnClick_BackKey();
        table.OnClick_BackKey();
        // The first press starts the guard at 0 s. The second comes at once and Escape at 0.9 s,
        // both inside the second, so one request stands.
        rig.Pass(0.9f);
        rig.Host.TapKey(Key.Escape);
        Assert.Equal(1, LeaveRequests(before));

        // At 1.1 s the guard has run out and Escape is accepted. That press starts a new second,
        // which is why the click right after it sends nothing.
        rig.Pass(0.2f);
        rig.Host.TapKey(Key.Escape);
        Assert.Equal(2, LeaveRequests(before));
        table.obj_bt_close!.Click();
        Assert.Equal(2, LeaveRequests(before));
    }

    [Fact]
    public void Nothing_is_asked_before_the_room_is_joined_and_drawn_or_while_the_leave_button_is_disabled()
    {
        var table = rig.SeatAtTable();
        int before = rig.Entries.Count;
        // Time alone is not enough: 2.5 s is past the two-second mark, but no join has been drawn.
        rig.Pass(2.5f);
        table.OnClick_BackKey();
        Assert.Equal(0, LeaveRequests(before));

        rig.Handle(Join());
        // With the join handled, the disabled button is the only thing left to hold the request
        // back. Enabling it again lets the same call through.
        table.Active_Close(false);
        table.OnClick_BackKey();
        Assert.Equal(0, LeaveRequests(before));

        table.Active_Close(true);
        table.OnClick_BackKey();
        Assert.Equal(1, LeaveRequests(before));
    }

    [Fact]
    public void The_leave_button_comes_on_two_seconds_after_the_start_when_the_join_was_drawn_before()
    {
        var table = rig.SeatAtTable();
        rig.Handle(Join());
        rig.Pass(1.8f);
        Assert.False(Enabled(table));

        rig.Pass(0.3f);
        Assert.True(Enabled(table));
    }

    [Fact]
    public void The_leave_button_comes_on_as_soon_as_a_join_drawn_after_the_two_second_mark_is_drawn()
    {
        var table = rig.SeatAtTable();
        // The mark passes at 2 s with no join, so the later join has to switch the button on
        // itself, within one frame.
        rig.Pass(3f);
        Assert.False(Enabled(table));

        rig.Handle(Join());
        rig.Host.Step();
        Assert.True(Enabled(table));
    }

    [Fact]
    public void The_leave_answer_shows_the_reserved_look_and_the_exit_mark_and_a_cancel_takes_both_away()
    {
        var table = ReadyToLeave();
        var looks = table.obj_bt_close!.Node.GetChildAt(1)!;

        rig.Handle(LeaveAnswer(reserved: true));
        // Child 0 is the normal look and child 1 the reserved one; exactly one of them may show at
        // a time.
        Assert.Equal((false, true, true), (looks.GetChildAt(0)!.ActiveSelf, looks.GetChildAt(1)!.ActiveSelf, table.Is_My_Exit_Ready()));

        rig.Handle(LeaveAnswer(reserved: false));
        Assert.Equal((true, false, false), (looks.GetChildAt(0)!.ActiveSelf, looks.GetChildAt(1)!.ActiveSelf, table.Is_My_Exit_Ready()));
    }

    [Fact]
    public void The_leave_complete_notice_exits_once_closes_the_link_and_loads_the_lobby_a_second_later()
    {
        var table = ReadyToLeave();
        string lobby = LobbyScene();

        rig.Handle(LeaveComplete());
        Assert.True(table.m_GameExit);
        Assert.Null(table.m_CurrentRoomID);
        Assert.Null(packetHandler);
        Assert.Equal(ClientState.DISCONNECTED, rig.Link.Manager.state);
        Assert.True(rig.Link.Manager.m_Complete_Leave_Safe);

        // A second exit while the first is under way must not start another load.
        table.GameExit();
        // 0.8 s is still short of the one-second delay, so the table's scene has to be active.
        rig.Pass(0.8f);
        Assert.NotEqual(lobby, rig.Host.World.Scenes.Active.Name);
        rig.Link.PumpUntil(() => rig.Host.World.Scenes.Active.Name == lobby, "the lobby scene");
        // Waits well beyond another full second, so that a load started by the repeated GameExit
        // would have raised the counter to 2.
        rig.Pass(1.5f);
        Assert.Equal(1, lobbyLoads);
    }

    /// <summary>An expired turn, as the server sends it or as a room re-read replays it.</summary>
    public static TheoryData<string> ExpiredTurns => new() { "server", "re-read" };

    [Theory]
    [MemberData(nameof(ExpiredTurns))]
    public void A_turn_arriving_expired_closes_the_link_and_loads_the_lobby_a_second_later(string from)
    {
        var table = ReadyToLeave();
        string lobby = LobbyScene();
        // The clock is pinned to ServerTime, so a turn ending at that very moment already has no
        // time left.
        m_ServerTime = ServerTime;
        table.m_RoundState = S.SecondBetting;

        if (from == "server")
        {
            rig.Handle(Turn(ServerTime, 200, 400));
        }
        else
        {
            // The kept turn ended one second ago, while the room answer itself still has nine
            // seconds to run. The exit therefore comes from replaying the kept turn.
            table.m_My_Betting_syn_packet = Turn(ServerTime - 1, 200, 400);
            rig.Handle(RoomInfo(S.SecondBetting, ServerTime + 9, turn: eRoundTurn.SecondPlayer, seats: [Player with { Order = 2 }, Opponent with { Order = 1 }]));
            rig.Pass(0.1f);
        }

        Assert.Null(packetHandler);
        Assert.Equal(ClientState.DISCONNECTED, rig.Link.Manager.state);
        // Together with the 0.1 s of the re-read case this makes at most 0.8 s, still inside the
        // delay.
        rig.Pass(0.7f);
        Assert.NotEqual(lobby, rig.Host.World.Scenes.Active.Name);
        rig.Link.PumpUntil(() => rig.Host.World.Scenes.Active.Name == lobby, "the lobby scene");
    }
}
