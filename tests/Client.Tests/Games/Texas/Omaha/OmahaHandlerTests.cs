/*
 * Feeds server records straight into an Omaha packet table and checks what they do to the live
 * table, the toasts, the sounds and the records sent back. The constructor logs in against a
 * scripted peer and completes the first room load, so each test starts seated. Deliver hands a
 * record to its handler at once; effects that run as routines need the host stepped or pumped
 * before they can be read. Sent counts what the peer has received since the connection, so a test
 * expecting no new record takes the count beforehand.
 */
using Client.Framework;
using Client.Games.Holdem;
using Client.Games.Texas;
using Client.Net.Game;
using Client.Tests.Games.Texas.Support;
using Common.Protocol;
using Common.Util;
using Peers.Scenarios.Texas;
using Peers.Tcp;
using Platform.Audio;

namespace Client.Tests.Games.Texas.Omaha;

/// <summary>
/// Where each Omaha handler differs from its Texas twin, on an Omaha table of nine seats that a scripted peer seated
/// me at (chair 3) with two regulars; each record goes through the Omaha packet table as the link's dispatch does.
/// </summary>
public sealed class OmahaHandlerTests : IDisposable
{
    private const long Me = TexasRoom.PlayerSeq;

    // An in-game error whose row shows a toast.
    private const eResult_Game Refused = eResult_Game.ERR_NOT_ENOUGH_GOLD;
    private const string RefusedText = "보유골드를 초과하여 배팅할 수 없습니다.";

    private readonly TexasRig rig = new();
    private readonly COmahaHoldem_PacketH packets = new();
    private readonly CCFGame_B_TexasHoldem table;

    public OmahaHandlerTests()
    {
        // The reply has to be scripted before the connection opens, because entering the room asks
        // for its information.
        rig.Net.Peers.Game.Script.Replies.On<PROTOCOL_C2G_ROOM_INFO_REQ>(_ => [Do.Send(OmahaRoom.Info(OmahaRoom.Room(), OmahaRoom.Players()))]);
        rig.Link.roomID = OmahaRoom.RoomId;
        rig.Link.etc_roommake_info.m_nMaxMember = 9;
        // The mode is chosen before connecting, since the table is loaded during the login and
        // must come up as an Omaha one.
        ProjectManager.Instance.Poker_Game_Mode = Poker_Game_Mode.Omaha;
        rig.PointAtGameServer();
        rig.Link.Cor_ConnectToTcpServer(Tcp_Manager.GAME_TYPE.OMAHAHOLDEM);
        // The table can be fetched only after the login has loaded it; the join request is the
        // sign that this has happened.
        rig.Pump(() => rig.Received<PROTOCOL_C2G_JOIN_ROOM_REQ>().Count == 1, "the Omaha login to load the table and its join");
        table = rig.Table;
        // Passes the room information through this class's own packet table, then waits for the
        // join complete so that no test starts in the middle of the first load.
        Deliver(OmahaRoom.Info(OmahaRoom.Room(), OmahaRoom.Players()));
        rig.Pump(() => rig.Received<PROTOCOL_C2G_JOIN_COMPLETE_NTF>().Count == 1, "the first room load's join complete");
        // A silent one-second clip under the expected name lets the audio system list it as
        // playing, which is all SeatTakenSoundPlays looks for.
        rig.World.Audio().Library.Register(SoundManager.EffectFolder, AudioClip.Silent(PROTOCOL_H_OmahaHoldem.SeatTakenSound, 1f));
        rig.World.CreateRoot(nameof(SoundManager)).AddBehaviour<SoundManager>();
        // Clears what the login itself put up, because several tests compare the whole toast list.
        rig.Screens.Boxes.Clear();
        rig.Screens.Toasts.Clear();
    }

    public void Dispose() => rig.Dispose();

    private void Deliver(PROTOCOL_BASE record) => packets._ParseRequest(record);

    private int Sent<T>()
        where T : PROTOCOL_BASE => rig.Received<T>().Count;

    private bool SeatTakenSoundPlays => rig.World.Audio().Playing.Any(source => source.ClipName == PROTOCOL_H_OmahaHoldem.SeatTakenSound);

    [Fact]
    public void I_sit_at_screen_seat_4_and_the_regulars_keep_their_order_around_me()
    {
        Assert.Equal([(TexasRoom.Bots[0].Seq, 2), (TexasRoom.Bots[1].Seq, 6), (Me, 4)], table.userDatas.Values.Select(user => (user.userInfo.UserSeq, user.slot)));
    }

    [Fact]
    public void Too_little_money_at_login_says_so_without_a_space_before_the_figure_and_a_login_keeps_no_answer()
    {
        Deliver(new PROTOCOL_G2C_LOGIN_RESP { m_eResult = eResult_Game.ERR_GAME_MONEY_NOT_MATCHED });
        var login = TexasRoom.Login(1_800_000_000);
        // Holds the login data from before the delivery, so Assert.Same can show that the handler
        // did not replace it.
        var kept = Tcp_Manager.user_game_login_data;
        Deliver(login);

        Assert.Equal(["입장 골드가 부족합니다."], rig.Screens.Toasts);
        Assert.Same(kept, Tcp_Manager.user_game_login_data);
        Assert.True(rig.Lobby.m_isOmahaHoldemRoomEntered);
        Assert.False(table.login_rdy);
    }

    [Fact]
    public void The_room_information_keeps_the_tables_seat_count_and_completes_no_join_from_watching()
    {
        // The link says 0 seats and the delivered room says 6, so a final 9 can only be the count
        // the table already had.
        rig.Link.etc_roommake_info.m_nMaxMember = 0;
        table.isObserve2Join = true;
        int completes = Sent<PROTOCOL_C2G_JOIN_COMPLETE_NTF>();

        Deliver(OmahaRoom.Info(OmahaRoom.Room(seats: 6), OmahaRoom.Players()));
        // Gives any routine ten steps to send a join complete; without them the unchanged count
        // would prove little.
        rig.Net.Host.Step(10);

        Assert.Equal(9, table.m_iMaxMember);
        Assert.True(table.isObserve2Join);
        Assert.Equal(completes, Sent<PROTOCOL_C2G_JOIN_COMPLETE_NTF>());
    }

    [Fact]
    public void A_betting_request_kept_over_a_pause_is_dispatched_again_when_the_room_shows_my_turn()
    {
        // My order is 2 and the room's turn below is also set to 2, which makes it my turn. The
        // other player has order 1.
        var players = new List<CRoomUserData> { OmahaRoom.Seat(TexasRoom.Bots[0].Seq, "a", 1, order: 1), OmahaRoom.Seat(Me, "me", 3, order: 2) };
        table.AppPause_RecvBettingReqPacket_Omaha = new PROTOCOL_OH2C_BETTING_REQ { m_BettingEndTime = Tcp_Manager.m_ServerTime + 15, m_CallMoney = 2_000 };
        var room = OmahaRoom.Room(eOmahaHoldemRoundState.Flop);
        room.m_eRoundTurn = (eRoundTurn)2;
        room.m_RaiseMoney = 4_000;

        Deliver(OmahaRoom.Info(room, players));
        rig.Pump(() => table.isMyBettingTurn, "my turn from the kept request");

        // The kept request is used up once dispatched, so a later room read cannot start the same
        // turn again.
        Assert.Null(table.AppPause_RecvBettingReqPacket_Omaha);
    }

    [Fact]
    public void A_betting_request_starts_my_turn_with_no_blind_round_and_none_without_an_end_time()
    {
        table.m_CurrentRoundState = eTexasHoldemRoundState.Blind_Betting;
        // Sent first and checked on its own, so the turn seen later can come only from the second
        // request, whose end time lies 15 ahead of the server time.
        Deliver(new PROTOCOL_OH2C_BETTING_REQ { m_BettingEndTime = 0, m_CallMoney = 2_000 });
        Assert.False(table.isMyBettingTurn);

        Deliver(new PROTOCOL_OH2C_BETTING_REQ { m_BettingEndTime = Tcp_Manager.m_ServerTime + 15, m_CallMoney = 2_000, m_RaiseMoney = 50_000 });

        Assert.True(table.isMyBettingTurn);
        // Stays false although the round state was set to blind betting above: this handler opens
        // an ordinary turn.
        Assert.False(table.widget!.isBlindBetting);
    }

    [Fact]
    public void A_room_change_into_a_full_room_makes_me_its_watcher()
    {
        // Chair -1 stands for having no chair, and that turns me into a watcher. Unlike the room
        // information, a room change does take over the new seat count, here 6.
        var players = new List<CRoomUserData> { OmahaRoom.Seat(TexasRoom.Bots[0].Seq, "a", 1), OmahaRoom.Seat(Me, "me", -1) };

        Deliver(new PROTOCOL_G2C_MOVE_ROOM_RESP { m_MoveRoomData = OmahaRoom.Room(seats: 6), m_PlayerInfoList = players });

        Assert.True(table.isObserveMode);
        Assert.Equal(6, table.m_iMaxMember);
    }

    [Fact]
    public void A_refused_leave_is_an_in_game_error_with_no_retry_toast_and_an_accepted_one_leaves_the_watch_flag_alone()
    {
        table.widget!.move_wait = true;
        Deliver(new PROTOCOL_G2C_LEAVE_ROOM_RESP { m_eResult = Refused });
        // Compares the whole list, so a retry toast beside the error would fail the test even with
        // move_wait set.
        Assert.Equal([RefusedText], rig.Screens.Toasts);

        Deliver(new PROTOCOL_G2C_LEAVE_ROOM_RESP { m_bReserveLeave = true });

        Assert.False(table.WatchFlags.Is_reserve_exit);
    }

    [Fact]
    public void A_leave_notice_about_me_after_my_fold_is_passed_over_and_another_player_stands_up()
    {
        table.MyPlayer!.statusInfo.isDie = true;

        // My entry comes first on purpose: passing over it must not end the loop, or the regular
        // behind it would keep his seat.
        Deliver(new PROTOCOL_G2C_LEAVE_NTF { m_LeavePlayerDataList = [new() { m_LeaveUserSeq = Me, m_LeaveState = eRoomLeaveState.CompleteLeave }, new() { m_LeaveUserSeq = TexasRoom.Bots[0].Seq, m_LeaveState = eRoomLeaveState.CompleteLeave }] });
        rig.Net.Host.Step(5);

        // The same table instance is still current, so the notice about me did not take me out of
        // the room.
        Assert.Same(table, CCFGame_B_TexasHoldem.ins);
        Assert.NotNull(table.GetUserData(Me));
        Assert.Null(table.GetUserData(TexasRoom.Bots[0].Seq));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void The_waiting_number_shows_only_a_place_in_the_line(int place, bool shown)
    {
        var panel = table.widget!.gameObserve!;
        var before = panel.ObserveModeType;

        Deliver(new PROTOCOL_OH2C_INQUIRY_RESERVE_RESP { m_nReserve = place });

        Assert.Equal(shown ? UIGameObserveHoldem.EObserveModeType.Join_Res_Cancel : before, panel.ObserveModeType);
    }

    [Fact]
    public void A_refused_play_join_is_an_in_game_error_and_an_answered_one_shows_my_place()
    {
        Deliver(new PROTOCOL_OH2C_PLAY_JOIN_RESP { m_eResult = Refused, m_nReserve = 3 });
        Assert.Equal([RefusedText], rig.Screens.Toasts);
        Assert.NotEqual(UIGameObserveHoldem.EObserveModeType.Join_Res_Cancel, table.widget!.gameObserve!.ObserveModeType);

        Deliver(new PROTOCOL_OH2C_PLAY_JOIN_RESP { m_nReserve = 3 });

        Assert.Equal(UIGameObserveHoldem.EObserveModeType.Join_Res_Cancel, table.widget!.gameObserve!.ObserveModeType);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_play_join_notice_seats_me_and_plays_its_sound_only_with_my_entry(bool withEntry)
    {
        table.isObserveMode = true;

        // Without my entry the notice still ends watching, but the sound stays away.
        Deliver(new PROTOCOL_OH2C_PLAY_JOIN_NTF { m_MyInfo = withEntry ? OmahaRoom.Seat(Me, "me", 3) : null });

        Assert.False(table.isObserveMode);
        Assert.Equal(withEntry, SeatTakenSoundPlays);
    }

    [Fact]
    public void An_accepted_switch_to_watching_keeps_only_the_tables_reservation_and_sends_no_leave()
    {
        // A reservation to leave is already set, so the unchanged leave count shows that accepting
        // the switch does not act on it.
        table.WatchFlags.Is_reserve_exit = true;
        int leaves = Sent<PROTOCOL_C2G_LEAVE_ROOM_REQ>();

        Deliver(new PROTOCOL_OH2C_PLAY2OBSERVER_RESP { m_bReserveObserve = true });
        rig.Net.Host.Step(10);

        Assert.True(table.m_bReserveObserve);
        Assert.False(table.WatchFlags.Is_reserve_observe);
        Assert.Equal(leaves, Sent<PROTOCOL_C2G_LEAVE_ROOM_REQ>());
    }

    [Fact]
    public void Watching_now_stands_me_up_without_reading_the_room_again()
    {
        table.m_bReserveObserve = true;
        // Counts the room reads beforehand, because the constructor's login already caused some.
        int reads = Sent<PROTOCOL_C2G_ROOM_INFO_REQ>();

        Deliver(new PROTOCOL_OH2C_PLAY2OBSERVER_NTF());
        rig.Net.Host.Step(10);

        Assert.Null(table.MyPlayer);
        Assert.False(table.m_bReserveObserve);
        Assert.Equal(reads, Sent<PROTOCOL_C2G_ROOM_INFO_REQ>());
    }

    [Theory]
    [InlineData(eResult_Game.SUCCESS, false)]
    [InlineData(Refused, true)]
    public void A_refused_emoticon_is_an_in_game_error(eResult_Game result, bool error)
    {
        Deliver(new PROTOCOL_G2C_EMOTICON_RESP { m_eResult = result });

        Assert.Equal(error, rig.Screens.Toasts.Contains(RefusedText));
    }

    [Fact]
    public void The_room_state_notice_runs_the_room_state_routine()
    {
        // The state is applied by a routine, so the host is stepped before reading it, and Omaha's
        // Start arrives as the Texas value.
        Deliver(new PROTOCOL_OH2C_ROOM_STATE_NTF { m_eRoundState = eOmahaHoldemRoundState.Start, m_ServerTime = Tcp_Manager.m_ServerTime });
        rig.Net.Host.Step(3);

        Assert.Equal(eTexasHoldemRoundState.Start, table.m_CurrentRoundState);
    }
}
