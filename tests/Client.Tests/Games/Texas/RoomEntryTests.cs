/*
 * Checks which entry request a table sends after loading and what it carries. ChooseRoom fills the
 * lobby and link values the table reads, so it runs before LoadTable; tests that want an open link
 * also call ConnectAndLogIn first. A listed room is joined over that link, whereas a new room goes
 * through the directory, a login to the assigned server and then the join. Omaha uses its own join
 * and create requests. The assertions read the records the scripted peers received.
 */
using Client.Games.Texas;
using Client.Tests.Games.Texas.Support;
using Common.Protocol;
using Common.Util;
using Peers.Scenarios.Texas;

namespace Client.Tests.Games.Texas;

/// <summary>The entry request of a built table: a listed room over the open link, or a new room made through the room directory.</summary>
public sealed class RoomEntryTests : IDisposable
{
    /// <summary>
    /// Distinctive enough that finding it in a log line can hardly be chance.
    /// </summary>
    private const string Password = "pw-7391";

    private readonly TexasRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The create flag and the room id are set separately because they can disagree: the auto-seat
    /// test names the "create" room with the flag off.
    /// </summary>
    private void ChooseRoom(string roomId, bool create, int seats = 6)
    {
        rig.Lobby.m_isHoldemCreateRoom = create;
        rig.Link.roomID = roomId;
        rig.Link.etc_roommake_info.m_nMaxMember = seats;
        rig.Link.in_money = 300_000;
        rig.Link.auto = 150_000;
        rig.Link.holdem_one_password = Password;
        rig.Lobby.current_sub_t = eGameSubType.GoldGame;
    }

    [Fact]
    public void A_listed_room_is_joined_once_over_the_open_link_with_the_room_choices_values_and_no_directory_request()
    {
        ChooseRoom(TexasRoom.RoomId, create: false);
        // The open link matters to the route: the auto-seat test also leaves the create flag clear
        // but has no link, and there the directory is asked.
        rig.ConnectAndLogIn();

        rig.LoadTable();
        rig.Pump(() => rig.Received<PROTOCOL_C2TH_JOIN_ROOM_REQ>().Count > 0, "the join request");
        // Ten further frames give a repeated join the chance to arrive before Assert.Single
        // counts.
        rig.Net.Host.Step(10);

        var join = Assert.Single(rig.Received<PROTOCOL_C2TH_JOIN_ROOM_REQ>());
        // The money values differ so that a swap would show: in_money 300,000 must arrive as the
        // buy-in and auto 150,000 as the rebuy.
        Assert.Equal((TexasRig.Channel, TexasRoom.RoomId, 6, 300_000L, 150_000L, Password, TexasRoom.PlayerSeq),
            (join.m_RoomInfoID, join.m_sRoomId, join.m_nMaxMember, join.m_BuyinMoney, join.m_RebuyinMoney, join.m_sPassword, join.m_UserSeq));
        Assert.Empty(rig.Net.Requests.Where(entry => entry.Peer == "rooms"));
        // The password travels in the join request but may not appear in any log line.
        Assert.DoesNotContain(rig.Net.LogLines, line => line.Contains(Password, StringComparison.Ordinal));
        // The first room load after entering tells the server once that the join is complete.
        rig.Pump(() => rig.Received<PROTOCOL_C2G_JOIN_COMPLETE_NTF>().Count > 0, "the join complete");
        rig.Net.Host.Step(10);
        Assert.Single(rig.Received<PROTOCOL_C2G_JOIN_COMPLETE_NTF>());
        Assert.False(rig.Table.isJoinFirst);
    }

    [Fact]
    public void A_new_room_asks_the_directory_for_a_server_and_joins_create_only_after_that_servers_login_answered()
    {
        ChooseRoom(TexasRoom.RoomId, create: true);
        // The directory is told to hand out the scripted game server's port, so the login and the
        // join that follow land on a peer this test can read.
        TexasRoom.ScriptDirectory(rig.Net.Peers.RoomDirectory, rig.Net.Peers.Game.Port);

        var table = rig.LoadTable();
        rig.Pump(() => rig.Received<PROTOCOL_C2TH_JOIN_ROOM_REQ>().Count > 0, "the join request");

        var asked = Assert.Single(rig.Net.Requests.Records<PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ>("rooms"));
        Assert.Equal((eGameType.TexasHoldem, eGameSubType.GoldGame), (asked.m_GameType, asked.m_SubType));
        // Directory and game server traffic share one request log, which makes the order across
        // the two comparable. Login answers are filtered out again before the comparison.
        var order = rig.Net.Requests.Snapshot().Where(entry => entry.Record is PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ or PROTOCOL_C2G_LOGIN_REQ or PROTOCOL_C2TH_JOIN_ROOM_REQ or PROTOCOL_G2C_LOGIN_RESP)
            .Select(entry => entry.Record!.GetType().Name).ToList();
        Assert.Equal([nameof(PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ), nameof(PROTOCOL_C2G_LOGIN_REQ), nameof(PROTOCOL_C2TH_JOIN_ROOM_REQ)], order.Where(n => n != nameof(PROTOCOL_G2C_LOGIN_RESP)));
        // The id chosen above was TexasRoom.RoomId, yet a creation joins under CreateRoomId; the
        // chosen id is not sent.
        Assert.Equal(CCFGame_B_TexasHoldem.CreateRoomId, Assert.Single(rig.Received<PROTOCOL_C2TH_JOIN_ROOM_REQ>()).m_sRoomId);
        // No connection was made beforehand, so these channel values come from the creation
        // itself, with the port the directory handed out.
        Assert.Equal(("127.0.0.1", rig.Net.Peers.Game.Port, eGameType.TexasHoldem, TexasRig.Channel),
            (rig.Link.channelInfo.m_sIP, rig.Link.channelInfo.m_iPort, rig.Link.channelInfo.m_eServerType, rig.Link.channelInfo.m_iChannelID));
        Assert.True(table.ready_for_init);
        Assert.False(table.login_rdy);
    }

    [Fact]
    public void The_auto_seats_create_draw_with_no_link_yet_makes_the_room_through_the_directory_instead_of_a_join_into_nothing()
    {
        // The chip auto-seat's draw leaves the create flag clear, names "create" and loads the scene before any link exists.
        ChooseRoom(CCFGame_B_TexasHoldem.CreateRoomId, create: false, seats: 9);
        TexasRoom.ScriptDirectory(rig.Net.Peers.RoomDirectory, rig.Net.Peers.Game.Port);

        rig.LoadTable();
        rig.Pump(() => rig.Received<PROTOCOL_C2TH_JOIN_ROOM_REQ>().Count > 0, "the join request");

        Assert.Single(rig.Net.Requests.Records<PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ>("rooms"));
        // The nine seats chosen have to survive the detour through the directory and reach the
        // join.
        Assert.Equal((CCFGame_B_TexasHoldem.CreateRoomId, 9), (rig.Received<PROTOCOL_C2TH_JOIN_ROOM_REQ>()[0].m_sRoomId, rig.Received<PROTOCOL_C2TH_JOIN_ROOM_REQ>()[0].m_nMaxMember));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Omaha_enters_with_the_plain_join_or_create_request_of_the_room_id(bool create)
    {
        ChooseRoom("oh-3", create);
        rig.ConnectAndLogIn();
        // Has to be set before LoadTable, because the loaded table picks its kind of entry request
        // by this mode.
        Client.Framework.ProjectManager.Instance.Poker_Game_Mode = Client.Framework.Poker_Game_Mode.Omaha;

        rig.LoadTable();
        // Waits for the sum of both kinds, so a wrong request also ends the wait and fails at the
        // assertion instead of running into a timeout.
        rig.Pump(() => rig.Received<PROTOCOL_C2G_JOIN_ROOM_REQ>().Count + rig.Received<RPOTOCOL_C2G_CREATE_ROOM_REQ>().Count > 0, "the Omaha entry");
        rig.Net.Host.Step(5);

        Assert.Empty(rig.Received<PROTOCOL_C2TH_JOIN_ROOM_REQ>());
        if (create)
        {
            var made = Assert.Single(rig.Received<RPOTOCOL_C2G_CREATE_ROOM_REQ>());
            // A creation sends the id as the room title together with the seats; the plain join
            // below sends it as the room id.
            Assert.Equal(("oh-3", false, 6), (made.m_sRoomTitle, made.m_b1vs1, made.m_nMaxMember));
        }
        else
        {
            var join = Assert.Single(rig.Received<PROTOCOL_C2G_JOIN_ROOM_REQ>());
            Assert.Equal(("oh-3", false, false), (join.m_sRoomId, join.m_bIsAutoJoin, join.m_b1vs1));
        }
    }
}
