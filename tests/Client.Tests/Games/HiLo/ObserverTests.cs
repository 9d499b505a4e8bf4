using Client.Games.HiLo;
using Client.Tests.Games.HiLo.Support;
using Common.Protocol;
using Common.Util;
using Platform.UI.Labels;
using static Peers.Scenarios.HiLo.HiLoHand;

namespace Client.Tests.Games.HiLo;

/// <summary>Watching a room: the join buttons, the seat queue and its poller, a granted seat, standing up to watch and the watcher count.</summary>
public sealed class ObserverTests : IDisposable
{
    private static readonly SeatSpec Watcher = new(PlayerSeq, -1, "새내기");

    private readonly HiLoTableRig rig = new();

    public void Dispose() => rig.Dispose();

    private static string Sent(PROTOCOL_BASE record) => $"{(int)record.Category}:{record.PacketIndex}";

    /// <summary>The player watching a room of five.</summary>
    private HL_manager WatchingFullRoom()
    {
        var table = rig.SeatAtTable();
        rig.Handle(Join(Room(members: 5), [.. FourBots, Watcher, Opponent with { Chair = 4 }]));
        rig.Pass(0.2f);
        return table;
    }

    private static (bool Join, bool Reserve, bool Cancel) Buttons(HL_manager table) =>
        (table.obj_btn_join!.Node.ActiveSelf, table.obj_btn_join_res!.Node.ActiveSelf, table.obj_btn_join_res_cancel!.Node.ActiveSelf);

    private static string Text(Platform.Core.Node? node) => node!.GetBehaviour<Label>()!.Text;

    [Fact]
    public void With_no_free_seat_only_the_reserve_shows_and_after_reserving_only_the_cancel_with_its_queue_number()
    {
        var table = WatchingFullRoom();
        Assert.Equal((false, true, false), Buttons(table));
        int before = rig.SentAfter(0).Count;

        table.obj_btn_join_res!.Click();
        rig.Handle(new PROTOCOL_HL2C_PLAY_JOIN_RESP { m_nReserve = 2 }, new PROTOCOL_HL2C_INQUIRY_RESERVE_RESP { m_nReserve = 2 });
        rig.Pass(0.2f);

        Assert.Contains("71:14", rig.SentAfter(before).Select(Sent));
        Assert.Equal((false, false, true), Buttons(table));
        Assert.Equal("참여 대기 중 (대기 2번)", Text(table.obj_btn_join_res_cancel!.Node.FindDescendant("res_label")));

        table.obj_btn_join_res_cancel!.Click();
        rig.Pass(0.2f);
        Assert.False(table.isOBtoPlay);
        Assert.Equal((false, true, false), Buttons(table));
    }

    [Fact]
    public void A_freed_seat_shows_the_join_button_alone_and_a_full_room_refuses_the_join_with_a_toast()
    {
        var table = WatchingFullRoom();
        int before = rig.SentAfter(0).Count;
        table.obj_btn_join!.Click();
        Assert.Equal(["빈자리가 생길 때까지 기다려 주시기 바랍니다."], rig.Link.Screens.Toasts);

        table.vacancySlot = 1;
        rig.Pass(0.2f);
        Assert.Equal((true, false, false), Buttons(table));
        table.obj_btn_join.Click();
        Assert.Equal(["71:14"], rig.SentAfter(before).Select(Sent).Where(sent => sent != "71:17"));
    }

    [Fact]
    public void The_poller_asks_for_the_queue_every_second_and_stops_by_itself_once_the_player_is_seated()
    {
        var table = WatchingFullRoom();
        int before = rig.SentAfter(0).Count;
        rig.Pass(3f);
        int polls = rig.SentAfter(before).Count(record => Sent(record) == "71:17");
        Assert.InRange(polls, 3, 4);

        rig.Handle(RoomInfo(eHighLowRoundState.Wait, 0, eRoundTurn.FirstPlayer, [.. FourBots.Take(3), Player]));
        Assert.True(table.IsSeated());
        rig.Pass(1.1f);
        int seated = rig.SentAfter(0).Count;
        rig.Pass(3f);

        Assert.DoesNotContain("71:17", rig.SentAfter(seated).Select(Sent));
    }

    [Fact]
    public void A_seat_granted_at_once_toasts_waits_a_second_then_reads_the_room_and_sends_one_join_complete()
    {
        WatchingFullRoom();
        int before = rig.SentAfter(0).Count;

        rig.Handle(new PROTOCOL_HL2C_PLAY_JOIN_RESP { m_nReserve = 0 });
        Assert.Equal("자리에 착석하기 위해 준비중입니다.", Assert.Single(rig.Link.Screens.Toasts));
        rig.Pass(0.8f);
        Assert.DoesNotContain(rig.SentAfter(before), record => Sent(record) is "2:9" or "2:11");

        rig.Pass(0.3f);
        var sent = rig.SentAfter(before).Select(Sent).Where(record => record != "71:17").ToList();
        Assert.Equal(["2:9", "2:11"], sent);
    }

    [Fact]
    public void A_refused_stand_up_for_too_many_watchers_shows_its_box_before_the_shared_error()
    {
        var table = rig.SeatAtTable();
        rig.Handle(Join(Room(), Player, Opponent));

        rig.Handle(new PROTOCOL_HL2C_PLAY2OBSERVER_RESP { m_eResult = eResult_Game.ERR_ALREADY_MAX_MEMBER });

        Assert.Equal("관전자 인원이 많아 이동할 수 없습니다.", rig.Link.Screens.Boxes[0].body);
        Assert.True(table.obj_btn_stand!.Node.ActiveSelf);
    }

    [Fact]
    public void A_room_master_is_asked_first_and_only_the_second_button_sends_the_stand_up()
    {
        var table = rig.SeatAtTable();
        rig.Handle(Join(Room(), Player, Opponent));
        int before = rig.SentAfter(0).Count;

        table.obj_btn_stand!.Click();
        var box = Assert.Single(rig.Link.Screens.Boxes);
        Assert.Equal(("알림", "방장일 때 관전으로 이동하거나\r\n관전 예약 시 방장 권한을 잃게 됩니다.\r\n관전예약 하시겠습니까?", "취소", "확인"), (box.title, box.body, box.btn_title[0], box.btn_title[1]));
        rig.Link.Screens.Press(0);
        Assert.Empty(rig.SentAfter(before));

        rig.Link.Screens.Press(1);
        Assert.Equal(["71:19"], rig.SentAfter(before).Select(Sent));
        rig.Handle(new PROTOCOL_HL2C_PLAY2OBSERVER_RESP { m_bReserveObserve = true });
        Assert.Equal((false, true), (table.obj_btn_stand.Node.ActiveSelf, table.obj_btn_stand_cancel!.Node.ActiveSelf));
    }

    [Fact]
    public void A_player_who_is_not_master_stands_up_at_once_and_the_only_seated_player_is_told_it_cannot()
    {
        var table = rig.SeatAtTable();
        rig.Handle(Join(Room(members: 1), Player with { RoomMaster = false }));
        int before = rig.SentAfter(0).Count;

        table.Sit_UpORCancel(true);
        Assert.Equal(["다른 플레이어가 없어\r\n관전 예약을 할 수 없습니다."], rig.Link.Screens.TimedToasts.Where(toast => toast.Seconds == 1f).Select(toast => toast.Body));
        Assert.Empty(rig.SentAfter(before));

        rig.Handle(Join(Room(), Player with { RoomMaster = false }, Opponent with { RoomMaster = true }));
        before = rig.SentAfter(0).Count;
        table.Sit_UpORCancel(true);
        Assert.Equal(["71:19"], rig.SentAfter(before).Select(Sent));
    }

    [Theory]
    [InlineData(true, 0, "0명 관전 중")]
    [InlineData(true, 3, "3명 관전 중")]
    [InlineData(false, 0, "1명 관전 중")]
    [InlineData(false, 2, "2명 관전 중")]
    public void The_watcher_count_goes_to_the_panel_the_player_sees_and_a_watcher_never_sees_zero(bool seated, int watchers, string shown)
    {
        var table = seated ? rig.SeatAtTable() : WatchingFullRoom();
        if (seated)
        {
            rig.Handle(Join(Room(), Player, Opponent));
        }

        table.WatchPlayerUpdate(watchers);

        var panel = seated ? table.obj_sitDown! : table.obj_sitUp!;
        Assert.Equal(shown, Text(panel.FindChild("watching_p")!.GetChildAt(1)));
    }
}
