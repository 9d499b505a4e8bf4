using Client.Games.HiLo;
using Client.Net.Game;
using Client.Tests.Framework.Support;
using Client.Tests.Games.HiLo.Support;
using Common.Protocol;
using Common.Util;
using Peers.Scenarios.HiLo;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Games.HiLo;

/// <summary>The table over a real socket against the Hi-Lo room server: the login's clock, a seat among four bots, and the full room watched.</summary>
public sealed class PeerRoomTests : IDisposable
{
    // The device reads 2026-01-01 09:00 in Korea, taken as UTC: 1,767,258,000; the server's clock is ten seconds behind.
    private static readonly DateTimeOffset DeviceNow = new(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private static readonly DateTimeOffset ServerNow = new(2026, 1, 1, 8, 59, 50, TimeSpan.Zero);

    private readonly HiLoTableRig rig = new();

    public PeerRoomTests()
    {
        rig.Link.Manager.NewTransport = () => new SocketTransport();
        rig.Host.World.WallClock = new Platform.Time.WallClock(new FixedClock(DeviceNow, FixedClock.Korea));
        HiLoRoomScenario.Script(rig.Link.Server.Script, new FixedClock(ServerNow, TimeZoneInfo.Utc));
        rig.LoadTips();
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_login_keeps_the_servers_offset_and_a_join_seats_the_player_at_the_free_chair_among_four_bots()
    {
        var table = EnterRoom(HiLoRoomScenario.OpenRoomId);

        Assert.Equal(10, m_ServerTime);
        Assert.Equal(5, table.m_PlayerInfo_dict.Count);
        Assert.True(table.IsSeated());
        // The own chair 4 is drawn at slot 2; the bots at chairs 0 to 3 follow round the table.
        Assert.Equal(HiLoHand.PlayerSeq, table.m_PlayerInfo_dict[2].m_UserSeq);
        Assert.Equal(["달빛포커", "행운의손", "스윙왕", "로우마스터"], new long[] { 3, 4, 0, 1 }.Select(slot => table.m_PlayerInfo_dict[slot].m_sNickname));
        Assert.False(table.obj_sitUp!.ActiveSelf);
        AssertOneJoinComplete();
    }

    [Fact]
    public void A_join_into_the_full_gold_room_watches_all_five_seats_shows_the_watchers_panel_and_completes_once()
    {
        rig.Link.Manager.channelInfo = new CChannelInfo { m_eGameSubType = eGameSubType.GoldGame, m_iChannelID = 1 };
        var table = EnterRoom(HiLoRoomScenario.FullRoomId);

        Assert.False(table.IsSeated());
        Assert.Equal(5, table.m_PlayerInfo_dict.Count);
        Assert.DoesNotContain(table.m_PlayerInfo_dict.Values, player => player.m_UserSeq == HiLoHand.PlayerSeq);
        // The watcher reads the room again and, once that drawing has finished, the cards.
        rig.Link.PumpUntil(() => rig.Link.Received<PROTOCOL_C2HL_CARD_LIST_REQ>().Count > 0, "the card list asked after the room's re-read");
        Assert.True(table.obj_sitUp!.ActiveInHierarchy);
        Assert.False(table.m_is_Chip_Game);
        AssertOneJoinComplete();
    }

    private HL_manager EnterRoom(string roomId)
    {
        rig.Link.Manager.roomID = roomId;
        rig.Link.ConnectAndLogIn(GAME_TYPE.HIGH_LOW);
        rig.Link.PumpUntil(() => HL_manager.Instance is { m_RoomJoinDraw: true }, "the table to draw the joined room", TimeSpan.FromSeconds(10));
        var join = Assert.Single(rig.Link.Received<PROTOCOL_C2G_JOIN_ROOM_REQ>());
        Assert.Equal(roomId, join.m_sRoomId);
        return rig.Table;
    }

    private void AssertOneJoinComplete()
    {
        rig.Link.PumpUntil(() => rig.Link.Received<PROTOCOL_C2G_JOIN_COMPLETE_NTF>().Count > 0, "the join complete");
        rig.Pass(1f);
        Assert.Single(rig.Link.Received<PROTOCOL_C2G_JOIN_COMPLETE_NTF>());
    }
}
