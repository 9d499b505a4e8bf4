using Client.Framework;
using Client.Games.HiLo;
using Client.Tests.Games.HiLo.Support;
using Common.Protocol;
using Common.Util;
using static Client.Net.Game.Tcp_Manager;
using static Peers.Scenarios.HiLo.HiLoHand;

namespace Client.Tests.Games.HiLo;

/// <summary>Leaving a Hi-Lo table: the leave answers and notices, the exit to the lobby and the lobby's flags, an expired turn.</summary>
public sealed class LeaveTests : IDisposable
{
    private readonly HiLoTableRig rig = new();
    private readonly HL_manager table;
    private int lobbyLoads;

    public LeaveTests()
    {
        table = rig.SeatAtTable();
        rig.Handle(Join(Room(), Player, Opponent));
        rig.Pass(2.1f);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>Makes the lobby loadable and counts its loads.</summary>
    private string LobbyScene()
    {
        rig.LoadTips();
        string lobby = SceneNameRules.SceneToLoad(SceneNameRules.Lobby, eMarketType.PC);
        rig.Link.World.Scenes.Register(lobby, _ => lobbyLoads++);
        return lobby;
    }

    private (bool Leave, bool Reserved, bool ExitMark) Looks()
    {
        var looks = table.obj_bt_close!.Node.GetChildAt(1)!;
        return (looks.GetChildAt(0)!.ActiveSelf, looks.GetChildAt(1)!.ActiveSelf, table.Is_My_Exit_Ready());
    }

    [Fact]
    public void The_back_key_and_the_close_button_each_send_one_leave_request_per_accepted_press()
    {
        int before = rig.Entries.Count;

        table.obj_bt_close!.Click();
        rig.Host.TapKey(Platform.Input.Key.Escape);
        rig.Pass(1.1f);
        rig.Host.TapKey(Platform.Input.Key.Escape);

        Assert.Equal(2, rig.SentAfter(before).OfType<PROTOCOL_C2G_LEAVE_ROOM_REQ>().Count());
    }

    [Fact]
    public void The_leave_answer_shows_the_reserved_look_and_a_cancel_takes_it_back()
    {
        rig.Handle(LeaveAnswer(reserved: true));
        Assert.Equal((false, true, true), Looks());

        rig.Handle(LeaveAnswer(reserved: false));
        Assert.Equal((true, false, false), Looks());
    }

    [Fact]
    public void A_leave_notice_marks_each_named_seat_in_order()
    {
        rig.Handle(new PROTOCOL_G2C_LEAVE_NTF
        {
            m_LeavePlayerDataList = [new CLeaveRoomPlayerData { m_LeaveUserSeq = OpponentSeq, m_LeaveState = eRoomLeaveState.ReserveLeave }],
        });

        int slot = table.Find_Mapping_PlayerInfo(OpponentSeq);
        Assert.True(table.obj_player_obj[slot]!.GetChildAt(0)!.FindChild("exit")!.ActiveSelf);
        Assert.False(table.Is_My_Exit_Ready());
    }

    [Fact]
    public void The_leave_complete_notice_exits_once_closes_the_link_drops_the_packet_table_and_loads_the_lobby_a_second_later()
    {
        string lobby = LobbyScene();

        rig.Handle(LeaveComplete());
        table.GameExit();

        Assert.True(table.m_GameExit);
        Assert.Null(table.m_CurrentRoomID);
        Assert.Null(packetHandler);
        Assert.Equal(ClientState.DISCONNECTED, rig.Link.Manager.state);
        Assert.True(rig.Link.Manager.m_Complete_Leave_Safe);
        Assert.True(rig.Link.Manager.m_CompleteLeave);
        rig.Pass(0.8f);
        Assert.NotEqual(lobby, rig.Host.World.Scenes.Active.Name);
        rig.Link.PumpUntil(() => rig.Host.World.Scenes.Active.Name == lobby, "the lobby scene");
        rig.Pass(1.5f);
        Assert.Equal(1, lobbyLoads);
    }

    /// <summary>The leave's reason; whether the lobby hears of a vote kick and of the loss limit.</summary>
    public static TheoryData<eRoomLeaveState, bool, bool> Reasons => new()
    {
        { eRoomLeaveState.Kicked, true, false },
        { eRoomLeaveState.ForceLeaveLoseChipExceedMaxValue, false, true },
        { eRoomLeaveState.CompleteLeave, false, false },
    };

    [Theory]
    [MemberData(nameof(Reasons))]
    public void The_leave_complete_notice_tells_the_lobby_of_a_kick_and_of_the_loss_limit_only(eRoomLeaveState reason, bool voteKicked, bool lossLimit)
    {
        rig.Handle(LeaveComplete(reason));

        Assert.Equal((voteKicked, lossLimit), (rig.Link.Network.m_VoteKicked, rig.Link.Network.m_isForceLeaveLoseChipExceedMaxValue));
    }

    [Fact]
    public void A_turn_arriving_expired_leaves_for_the_lobby_with_the_link_marked_lost()
    {
        string lobby = LobbyScene();
        table.m_RoundState = eHighLowRoundState.SecondBetting;

        rig.Handle(Turn(PacketHandler_HighLow.ServerNow, 200, 400));

        var link = rig.Link.Manager;
        Assert.Equal((true, true), (link.m_CompleteLeave, link.isReceivePakcetLength_0));
        Assert.Null(packetHandler);
        rig.Link.PumpUntil(() => rig.Host.World.Scenes.Active.Name == lobby, "the lobby scene");
    }
}
