/*
 * Drives the table client over a real socket against a scripted server, once in a room the player
 * may only watch and once in one where he sits and gets cards. The constructor swaps in the
 * transport and installs the script. Each test then goes through one entry helper, which returns
 * only after the room is drawn and the join notice has reached the server.
 */
using Client.Games.HiLo;
using Client.Net.Game;
using Client.Tests.Games.HiLo.Support;
using Common.Protocol;
using Common.Util;
using Peers.Scenarios.HiLo;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Games.HiLo;

/// <summary>The hilo-table scenario's other rooms over a real socket: the full gold room watched, and the gold friend room where the hand is dealt.</summary>
public sealed class TableScenarioRoomsTests : IDisposable
{
    private readonly HiLoTableRig rig = new();

    public TableScenarioRoomsTests()
    {
        // Transport and script have to be in place before Enter connects: the connection runs over
        // the one and is answered by the other.
        rig.Link.Manager.NewTransport = () => new SocketTransport();
        HiLoTableScenario.Script(rig.Link.Server.Script, TimeProvider.System);
        rig.LoadTips();
    }

    public void Dispose() => rig.Dispose();

    private HL_manager Enter(string roomId, eGameSubType kind)
    {
        rig.Link.Manager.channelInfo = new CChannelInfo { m_eGameSubType = kind, m_iChannelID = 1 };
        rig.Link.Manager.roomID = roomId;
        rig.Link.ConnectAndLogIn(GAME_TYPE.HIGH_LOW);
        // The pattern is false while no table instance exists, so this wait also covers the time
        // before the table appears.
        rig.Link.PumpUntil(() => HL_manager.Instance is { m_RoomJoinDraw: true }, "the table to draw the joined room", TimeSpan.FromSeconds(10));
        rig.Link.PumpUntil(() => rig.Link.Received<PROTOCOL_C2G_JOIN_COMPLETE_NTF>().Count > 0, "the join complete");
        return rig.Table;
    }

    [Fact]
    public void In_the_full_gold_room_the_player_watches_five_regulars_and_is_dealt_nothing()
    {
        var table = Enter(HiLoRoomScenario.FullRoomId, eGameSubType.GoldGame);
        // An absence cannot be waited for, so two seconds pass to let a stray deal show itself
        // before the checks below.
        rig.Pass(2f);

        Assert.False(table.IsSeated());
        Assert.Equal(5, table.m_PlayerInfo_dict.Count);
        Assert.True(table.obj_sitUp!.ActiveInHierarchy);
        Assert.Empty(rig.Link.Received<PROTOCOL_C2HL_THROW_OPEN_CARD_REQ>());
        Assert.False(table.m_Card_dict.ContainsKey(HL_manager.MySlot));
    }

    [Fact]
    public void In_the_gold_friend_room_the_player_sits_with_the_opponent_and_the_hand_is_dealt()
    {
        var table = Enter(HiLoTableScenario.FriendRoomId, eGameSubType.FriendGold);

        // The player's own slot may have no entry yet, hence TryGetValue: a missing key keeps the
        // wait going instead of throwing.
        rig.Link.PumpUntil(() => table.m_Card_dict.TryGetValue(HL_manager.MySlot, out var cards) && cards.Count == 4, "the four first cards", TimeSpan.FromSeconds(10));
        Assert.True(table.IsSeated());
        Assert.True(table.Is_FriendWar_Room());
        Assert.Equal(HiLoTableScenario.FriendRoomId, table.m_CurrentRoomID);
        Assert.Equal(2, table.m_PlayerInfo_dict.Count);
    }
}
