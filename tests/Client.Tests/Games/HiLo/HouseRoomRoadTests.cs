using Client.Framework;
using Client.Games.HiLo;
using Client.Lobby;
using Client.Net;
using Client.Net.Game;
using Client.Rooms;
using Client.Tests.Games.HiLo.Support;
using Client.Tests.House.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Peers.House;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Tests.Games.HiLo;

/// <summary>
/// A newcomer's roads between the house's Hi-Lo tables, headless, from a new id signed in to the Hi-Lo page: a hand
/// played, a move to the next table, a regular forced out as its master and the leave taken at the hand's end; the
/// full table watched until a regular gives up his chair; the one-to-one table started by its master. The house's
/// records are checked in the order the table sent them.
/// </summary>
public sealed class HouseRoomRoadTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("hilo-rooms-").FullName;
    private readonly HouseHost house;
    private readonly StartupRig rig;
    private readonly HiLoHandPlayer player;

    public HouseRoomRoadTests()
    {
        house = new HouseHost(data);
        rig = new StartupRig(peers: house.Peers, realPopups: true);
        AccountPopups.Install(rig.World);
        player = new HiLoHandPlayer(rig.Host, house.Log, () => string.Join("\n", rig.LogLines));
    }

    public void Dispose()
    {
        rig.Dispose();
        house.Dispose();
        Directory.Delete(data, recursive: true);
    }

    private static HL_manager Table => HL_manager.Instance ?? throw new InvalidOperationException("no Hi-Lo table");

    /// <summary>Signs the newcomer in and opens the Hi-Lo page; its first open gold channel.</summary>
    private GoldChannel OpenHiLoPage(string id)
    {
        HouseNewcomer.EnterLobby(rig, house, id, "하이" + id[..3]);
        Assert.True(rig.RunUntil(() => ClientContext.Current.Screens.Game.message_count == 0, TimeSpan.FromSeconds(10)), "the nickname notice stayed");
        rig.Host.ClickNode("HighLow_Button");
        rig.Host.Step();
        return Renewal_Head.instance!.HL_Middle.Children.Select(c => c.GetBehaviour<GoldChannel>()!).First(c => c.obj_on!.ActiveSelf);
    }

    /// <summary>The record kinds the house heard from the table, of the kinds asked for, in order.</summary>
    private List<Type> Heard(params Type[] kinds) =>
        [.. house.Log.Records<PROTOCOL_BASE>($"house-{eGameType.HighLow}").Select(r => r.GetType()).Where(kinds.Contains)];

    private List<T> Heard<T>() where T : PROTOCOL_BASE => [.. house.Log.Records<T>($"house-{eGameType.HighLow}")];

    /// <summary>The button of a box with <paramref name="count"/> buttons that is on show.</summary>
    private Button BoxButton(int count, int index)
    {
        Node? group = null;
        player.Until(() => (group = rig.World.Roots.Select(root => root.FindDescendant(PopupNames.ButtonGroup(count))).FirstOrDefault(g => g is { ActiveInHierarchy: true })) is not null,
            $"a box of {count} buttons");
        return group!.GetChild(index).GetBehaviour<Button>()!;
    }

    private int KickTickets() => house.Ledger.Read(LobbyTcpManager.m_userSeq, a => a.Items.Where(i => i.ItemId == global::Peers.House.State.StarterKit.KickTicket).Sum(i => i.Amount));

    [Fact]
    public void A_newcomer_plays_a_hand_moves_tables_forces_a_regular_out_as_master_and_leaves_to_the_lobby_at_the_hands_end()
    {
        var channel = OpenHiLoPage("hlmover");
        // The lobby counts the forced-exit tickets when the storage box lists them; this newcomer has not opened it.
        LobbyTcpManager.Instance!.m_UserItemCnt = new LobbyTcpManager.ItemCnt { m_iForceoutItemCnt = KickTickets() };
        rig.Host.ClickNode(channel.Node.Name);
        player.PlayHand();

        // Between hands the move button comes back; the move shows a tip page while the next table is drawn.
        player.Until(() => !Table.m_GameStart && Table.obj_bt_out is { Node.ActiveInHierarchy: true }, "the move button between hands");
        Table.obj_bt_out!.Click();
        player.Until(() => rig.World.Roots.Any(root => root.FindDescendant("loading") is { ActiveInHierarchy: true }), "the tip page of the move");
        player.Until(() => Table is { m_RoomJoinDraw: true, m_CurrentRoomID: "5-2" } && Heard<PROTOCOL_C2G_JOIN_COMPLETE_NTF>().Count == 2, "the next table drawn and completed");
        Assert.True(Table.m_PlayerInfo_dict[HL_manager.MySlot].m_bRoomMaster);

        // As the only player there he is its master: he forces a regular out with a ticket, then asks to leave once the hand is dealt.
        var regular = Table.m_PlayerInfo_dict.First(seat => seat.Key != HL_manager.MySlot);
        Table.obj_user_info_btns[regular.Key]!.Click();
        player.Until(() => Table.obj_player_votekick[regular.Key] is { Node.ActiveInHierarchy: true }, "the forced-exit button in the regular's profile");
        Table.obj_player_votekick[regular.Key]!.Click();
        BoxButton(2, 1).Click();
        player.Until(() => Table.m_GameStart, "the hand at the next table");
        player.Until(() => Table.obj_bt_close is { Enabled: true }, "the leave button enabled at the next table");
        Table.obj_bt_close!.Click();
        player.Until(() => Heard<PROTOCOL_C2G_LEAVE_ROOM_REQ>().Count == 1, "the leave request");
        player.PlayHand();

        Assert.True(rig.RunUntil(() => rig.ActiveScene == ClientScenes.Lobby, TimeSpan.FromSeconds(15)), "the table did not go back to the lobby after the hand");
        Assert.Equal(
            [typeof(PROTOCOL_C2G_LOGIN_REQ), typeof(RPOTOCOL_C2G_CREATE_ROOM_REQ), typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), typeof(PROTOCOL_C2HL_RESULT_RESP),
                typeof(PROTOCOL_C2G_MOVE_ROOM_REQ), typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), typeof(PROTOCOL_C2G_USER_KICK_REQ), typeof(PROTOCOL_C2G_LEAVE_ROOM_REQ),
                typeof(PROTOCOL_C2HL_RESULT_RESP)],
            Heard(typeof(PROTOCOL_C2G_LOGIN_REQ), typeof(RPOTOCOL_C2G_CREATE_ROOM_REQ), typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), typeof(PROTOCOL_C2HL_RESULT_RESP),
                typeof(PROTOCOL_C2G_MOVE_ROOM_REQ), typeof(PROTOCOL_C2G_USER_KICK_REQ), typeof(PROTOCOL_C2G_LEAVE_ROOM_REQ)));
        Assert.Equal(regular.Value.m_UserSeq, Assert.Single(Heard<PROTOCOL_C2G_USER_KICK_REQ>()).m_KickPlayer);
        Assert.Equal(4, KickTickets());
    }

    [Fact]
    public void A_newcomer_watches_the_full_table_reserves_a_chair_and_takes_the_one_a_regular_gives_up()
    {
        var channel = OpenHiLoPage("hlwatch");
        // The full table is entered by its number, as from the room list.
        LobbyTcpManager.Instance!.ReqChannelInfo(eGameType.HighLow, eGameSubType.GoldGame, channel.hilowPoker!.m_ID, "5-3");
        player.Until(() => HL_manager.Instance is { m_RoomJoinDraw: true } && Table.obj_btn_join_res is { Node.ActiveInHierarchy: true }, "the reserve button of a watcher");
        Assert.False(Table.IsSeated());
        Assert.Equal(5, Table.m_PlayerInfo_dict.Count);

        Table.obj_btn_join_res!.Click();
        player.Until(() => Table.obj_btn_join_res_cancel is { Node.ActiveInHierarchy: true } cancel
            && cancel.Node.FindDescendant("res_label")?.GetBehaviour<Label>()?.Text == "참여 대기 중 (대기 1번)", "the queue number beside the cancel button");
        Assert.False(Table.obj_btn_join_res.Node.ActiveInHierarchy);
        // The chair a regular gives up is told by 71:16, after which the table reads the room it now plays in.
        player.Until(() => Table.IsSeated(), "the freed chair taken");

        Assert.Equal("5-3", Assert.Single(Heard<PROTOCOL_C2G_JOIN_ROOM_REQ>()).m_sRoomId);
        var road = Heard(typeof(PROTOCOL_C2G_JOIN_ROOM_REQ), typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), typeof(PROTOCOL_C2HL_PLAY_JOIN_REQ), typeof(PROTOCOL_C2G_ROOM_INFO_REQ));
        Assert.Equal([typeof(PROTOCOL_C2G_JOIN_ROOM_REQ), typeof(PROTOCOL_C2G_ROOM_INFO_REQ), typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), typeof(PROTOCOL_C2HL_PLAY_JOIN_REQ), typeof(PROTOCOL_C2G_ROOM_INFO_REQ)],
            road.Take(5));
        player.Until(() => !Table.obj_sitUp!.ActiveInHierarchy && Table.obj_btn_join_res is not { Node.ActiveInHierarchy: true }, "the watcher's panel gone");
    }

    [Fact]
    public void Moving_on_from_the_next_table_a_newcomer_comes_to_watch_the_full_one()
    {
        var channel = OpenHiLoPage("hlroad");
        rig.Host.ClickNode(channel.Node.Name);
        foreach (var next in new[] { "5-2", "5-3" })
        {
            player.PlayHand();
            player.Until(() => !Table.m_GameStart && Table.obj_bt_out is { Node.ActiveInHierarchy: true }, "the move button between hands");
            Table.obj_bt_out!.Click();
            player.Until(() => Table is { m_RoomJoinDraw: true } && Table.m_CurrentRoomID == next, $"table {next} drawn");
        }

        player.Until(() => Table.obj_btn_join_res is { Node.ActiveInHierarchy: true }, "the reserve button of a watcher");
        Assert.False(Table.IsSeated());
        Assert.Equal(2, Heard<PROTOCOL_C2G_MOVE_ROOM_REQ>().Count);
    }

    [Fact]
    public void At_the_one_to_one_table_the_newcomer_is_master_and_each_hand_waits_for_his_start()
    {
        var channel = OpenHiLoPage("hlduel");
        Tcp_Manager.Instance!.EtcChannel = Tcp_Manager.ETCChannelState.OnetoOne;
        rig.Host.ClickNode(channel.Node.Name);

        player.Until(() => HL_manager.Instance is { m_RoomJoinDraw: true } && Table.m_PlayerInfo_dict.Count == 2 && Table.m_MasterStartbtn is { Node.ActiveInHierarchy: true },
            "the start button once a regular sits down opposite");
        Assert.True(Table.m_PlayerInfo_dict[HL_manager.MySlot].m_bRoomMaster);
        Table.m_MasterStartbtn!.Click();
        player.PlayHand();
        player.Until(() => !Table.m_GameStart && Table.m_MasterStartbtn is { Node.ActiveInHierarchy: true }, "the start button again after the hand");

        Assert.True(Assert.Single(Heard<RPOTOCOL_C2G_CREATE_ROOM_REQ>()).m_b1vs1);
        Assert.Equal(
            [typeof(PROTOCOL_C2G_LOGIN_REQ), typeof(RPOTOCOL_C2G_CREATE_ROOM_REQ), typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), typeof(PROTOCOL_C2G_1VS1_START_NTF),
                typeof(PROTOCOL_C2HL_THROW_OPEN_CARD_REQ), typeof(PROTOCOL_C2HL_RESULT_RESP)],
            Heard(typeof(PROTOCOL_C2G_LOGIN_REQ), typeof(RPOTOCOL_C2G_CREATE_ROOM_REQ), typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), typeof(PROTOCOL_C2G_1VS1_START_NTF),
                typeof(PROTOCOL_C2HL_THROW_OPEN_CARD_REQ), typeof(PROTOCOL_C2HL_RESULT_RESP)));
    }
}
