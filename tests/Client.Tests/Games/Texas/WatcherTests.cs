/*
 * Drives a joined Texas table in and out of observer mode and checks what follows in the panel,
 * the observer count and the sent records. The constructor plays the join through the rig, so a
 * test begins with three players seated and the join complete. The tests then call the table's own
 * methods, as a server answer or a frame update might, and read the outcome from the table or its
 * panel. Time moves only when a test steps the rig, which makes the pacing checks exact.
 */
using Client.Games.Holdem;
using Client.Games.Texas;
using Client.Tests.Games.Texas.Support;
using Common.Protocol;
using Peers.Scenarios.Texas;
using static Client.Games.Holdem.UIGameObserveHoldem;

namespace Client.Tests.Games.Texas;

/// <summary>Watching a Texas room: the watch panel's modes from watching to a seat and back, the watchers' count and the paced reserve inquiry.</summary>
public sealed class WatcherTests : IDisposable
{
    private const long Me = TexasRoom.PlayerSeq;

    private readonly TexasRig rig = new();
    private readonly CCFGame_B_TexasHoldem table;

    /// <summary>
    /// The room settings go in before the login because the join that follows uses them. The two
    /// pumps then wait for the drawn room and for the join-complete record, and only after that is
    /// the table kept for the tests.
    /// </summary>
    public WatcherTests()
    {
        rig.Lobby.m_isHoldemCreateRoom = false;
        rig.Link.roomID = TexasRoom.RoomId;
        rig.Link.etc_roommake_info.m_nMaxMember = 9;
        rig.ConnectAndLogIn();
        rig.Pump(() => CCFGame_B_TexasHoldem.ins is { m_Join_Room_Draw_Check: true } t && t.userDatas.Count == 3, "the joined room with its three players");
        rig.Pump(() => rig.Received<PROTOCOL_C2G_JOIN_COMPLETE_NTF>().Count == 1, "the join complete");
        table = rig.Table;
        rig.Net.Host.Step(5);
    }

    public void Dispose() => rig.Dispose();

    private UIGameObserveHoldem Panel => table.widget!.gameObserve!;

    /// <summary>
    /// Keep-alive records are left out because stepping time may send them by itself. An entry
    /// without a record gives null, which is not equal to false, so it isn't counted either.
    /// </summary>
    private int GameRecords() => rig.Net.Requests.Snapshot().Count(entry => entry.Peer == "game" && entry.Record?.GetType().Name.Contains("KEEP_ALIVE", StringComparison.Ordinal) == false);

    [Theory]
    [InlineData(-1, EObserveModeType.Join_Res, true)]
    [InlineData(4, EObserveModeType.Join_Res_Cancel, true)]
    [InlineData(0, EObserveModeType.Observe_Res, false)]
    public void A_reserve_number_moves_the_watch_panel_and_zero_takes_the_seat(int number, EObserveModeType mode, bool stillWatching)
    {
        // With three watchers at the start, -1 and 4 keep the count at 3 and only change the panel
        // mode, while 0 ends watching and lowers it to 2.
        table.ObserveMode = true;
        table.ObserverCount = 3;
        int roomInfos = rig.Received<PROTOCOL_C2G_ROOM_INFO_REQ>().Count;

        table.ReservePlayGame(number, null);
        rig.Net.StepSeconds(0.2f);

        Assert.Equal((mode, stillWatching), (Panel.ObserveModeType, table.isObserveMode));
        Assert.Equal(stillWatching ? 3 : 2, table.ObserverCount);
        if (!stillWatching)
        {
            rig.Pump(() => rig.Received<PROTOCOL_C2G_ROOM_INFO_REQ>().Count > roomInfos, "the room information asked on taking the seat");
        }
    }

    [Fact]
    public void Becoming_a_watcher_stands_me_up_and_counts_me_among_at_most_thirty_watchers()
    {
        // The count starts at its ceiling, so one more watcher would make 31 if the cap did not
        // hold it at 30.
        table.ObserverCount = CCFGame_B_TexasHoldem.MaxObservers;

        table.SuccessObserveMyPlayer();

        Assert.Equal((true, null, -1L), (table.isObserveMode, table.MyPlayer, table.myPlayerSeq));
        Assert.Null(table.GetUserData(Me));
        Assert.Equal(30, table.ObserverCount);
        Assert.Equal(EObserveModeType.Join, Panel.ObserveModeType);

        // Taking a seat lowers the count by one; from 0 it has to stay 0 and not become -1.
        table.ObserverCount = 0;
        table.ReservePlayGame(0, null);
        Assert.Equal(0, table.ObserverCount);
    }

    [Fact]
    public void A_watcher_waiting_for_a_seat_inquires_at_most_once_every_three_seconds_and_the_texas_inquiry_sends_nothing()
    {
        table.ObserveMode = true;
        Panel.UpdateUI_JoinReserve(2);
        int sent = GameRecords();

        table.CheckSendInQuiryReserve();
        float first = table.lastReqReserveTime;
        // 2.9 seconds fall just short of the three-second pace, and the further 0.2 below bring
        // the wait to 3.1.
        rig.Net.StepSeconds(2.9f);
        table.CheckSendInQuiryReserve();
        Assert.Equal(first, table.lastReqReserveTime);

        rig.Net.StepSeconds(0.2f);
        table.CheckSendInQuiryReserve();
        Assert.True(table.lastReqReserveTime > first);

        Panel.UpdateUI_JoinReserveCancel();
        // Five seconds are longer than the pace, so an unchanged time here comes from the
        // cancelled reserve and not from the wait.
        rig.Net.StepSeconds(5f);
        float last = table.lastReqReserveTime;
        table.CheckSendInQuiryReserve();
        Assert.Equal(last, table.lastReqReserveTime);

        rig.Net.Host.Step(5);
        Assert.Equal(sent, GameRecords());
    }

    [Fact]
    public void A_watchers_room_notice_shows_the_room_full_when_it_lists_every_seat()
    {
        table.ObserveMode = true;
        // With two seats, a notice of two players fills the room and offers a reserve; the later
        // notice of one player brings plain joining back.
        table.m_iMaxMember = 2;
        var full = new PROTOCOL_G2C_ROOM_NTF { m_ChangePlayer = [TexasRoom.Seat(81, "a", 2), TexasRoom.Seat(82, "b", 4)] };

        table.OtherPlayerJoin(full);
        Assert.Equal(EObserveModeType.Join_Res, Panel.ObserveModeType);

        table.OtherPlayerJoin(new PROTOCOL_G2C_ROOM_NTF { m_ChangePlayer = [TexasRoom.Seat(83, "c", 6)] });
        Assert.Equal(EObserveModeType.Join, Panel.ObserveModeType);
    }
}
