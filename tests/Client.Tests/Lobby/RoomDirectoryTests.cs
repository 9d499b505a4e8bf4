/*
 * Tests where the lobby looks for rooms and how it moves on to a game server. Low badugi requests
 * travel to the lobby server, while the other games tried here go to a room directory that the rig
 * records. The directory's answer is then fed to READ_CHANNEL_INFO_RESP, which stores the channel,
 * saves the lobby page and begins the game login. A last theory covers the filter on blackjack
 * room lists.
 */
using Client.Net.Game;
using Client.Tests.Lobby.Shell;
using Common.Protocol;
using Common.Util;
using static Client.Framework.LoadSceneManager;

namespace Client.Tests.Lobby;

public sealed class RoomDirectoryTests : IDisposable
{
    private readonly ShellRig rig = new();

    public void Dispose() => rig.Dispose();

    private Client.Net.LobbyTcpManager Lobby => rig.Lobby.Lobby;

    /// <summary>
    /// Both requests must reach the lobby server with their values, while the directory records no
    /// call. The room id is not part of the compared request; it is kept on the game side, as
    /// "room-7" shows.
    /// </summary>
    [Fact]
    public void Low_badugi_asks_the_lobby_server_for_its_channel_and_rooms()
    {
        Lobby.ReqChannelInfo(eGameType.LowBadugi, eGameSubType.GoldGame, 12, "room-7");
        Lobby.ReqGameRoomList(eGameType.LowBadugi, eGameSubType.Normal, 99, true, true);

        var channel = rig.Lobby.Server.WaitForRecord<PROTOCOL_C2L_CHANNEL_INFO_REQ>();
        Assert.Equal((Client.Net.LobbyTcpManager.m_userSeq, eGameType.LowBadugi, eGameSubType.GoldGame, 12u), (channel.m_UserSeq, channel.m_GameType, channel.m_GameSubType, channel.m_iChannelId));
        var rooms = rig.Lobby.Server.WaitForRecord<PROTOCOL_C2L_ROOMLIST_REQ>();
        Assert.Equal((eGameType.LowBadugi, eGameSubType.Normal), (rooms.m_eGameType, rooms.m_eSubType));
        Assert.Equal("room-7", rig.Game.roomID);
        Assert.Empty(rig.Directory.Calls);
    }

    /// <summary>
    /// Channel 0 is refused on both routes, the lobby server's and the directory's, before the room
    /// id is replaced: "kept" must survive "other".
    /// </summary>
    [Fact]
    public void Channel_zero_asks_nothing_and_keeps_the_room()
    {
        rig.Game.roomID = "kept";

        Lobby.ReqChannelInfo(eGameType.LowBadugi, eGameSubType.Normal, 0, "other");
        Lobby.ReqChannelInfo(eGameType.TexasHoldem, eGameSubType.Normal, 0, "other");
        // Two frames give a request started by mistake the chance to show up before the checks.
        rig.Lobby.Net.Host.Step(2);

        Assert.Equal("kept", rig.Game.roomID);
        Assert.Empty(rig.Directory.Calls);
        Assert.Empty(rig.Lobby.Server.Records<PROTOCOL_C2L_CHANNEL_INFO_REQ>());
    }

    /// <summary>
    /// Both lists are asked for, but "shown" appears for BlackJack alone, so the Baccarat request
    /// was stopped before its result was displayed. The channel id 44 is remembered for the later
    /// hand-over.
    /// </summary>
    [Fact]
    public void Other_games_ask_the_room_directory_and_a_second_list_request_stops_the_first()
    {
        Lobby.ReqChannelInfo(eGameType.TexasHoldem, eGameSubType.GoldGame, 44, "r1");
        Lobby.ReqGameRoomList(eGameType.Baccarat, eGameSubType.GoldGame, 5, false, true);
        Lobby.ReqGameRoomList(eGameType.BlackJack, eGameSubType.GoldGame, 6, false, true);
        rig.Lobby.Net.Host.Step(3);

        Assert.Equal(44u, Lobby.Current_ID);
        Assert.Equal(["server TexasHoldem GoldGame r1", "list Baccarat GoldGame 5", "list BlackJack GoldGame 6", "shown BlackJack 6"], rig.Directory.Calls);
    }

    /// <summary>Server type of the directory's answer, the connection type, and the saved page (NONE: left as it was).</summary>
    public static TheoryData<eGameType, Tcp_Manager.GAME_TYPE, Save_Lobby_Scene_Type> HandOvers => new()
    {
        { eGameType.BlackJack, Tcp_Manager.GAME_TYPE.BLACKJACK, Save_Lobby_Scene_Type.BlackJack },
        { eGameType.Baccarat, Tcp_Manager.GAME_TYPE.BACCARAT, Save_Lobby_Scene_Type.Baccarat },
        { eGameType.LowBadugi, Tcp_Manager.GAME_TYPE.LOW_BADUKI, Save_Lobby_Scene_Type.Badugi },
        { eGameType.HighLow, Tcp_Manager.GAME_TYPE.HIGH_LOW, Save_Lobby_Scene_Type.HighLow },
        { eGameType.SevenPoker, Tcp_Manager.GAME_TYPE.SEVEN_POKER, Save_Lobby_Scene_Type.SevenPoker },
        { eGameType.TexasHoldem, Tcp_Manager.GAME_TYPE.TEXASHOLDEM, Save_Lobby_Scene_Type.Holdem },
        { eGameType.BadugiHoldem, Tcp_Manager.GAME_TYPE.BADUKI_HOLDEM, Save_Lobby_Scene_Type.Holba },
        { eGameType.TaiSai, Tcp_Manager.GAME_TYPE.NONE, Save_Lobby_Scene_Type.SLOT },
        { eGameType.Tournament_TexasHoldem, Tcp_Manager.GAME_TYPE.NONE, Save_Lobby_Scene_Type.SLOT },
    };

    [Theory]
    [MemberData(nameof(HandOvers))]
    public void The_directory_hand_over_saves_the_page_and_logs_in_to_the_named_server_as_its_game(eGameType server, Tcp_Manager.GAME_TYPE connection, Save_Lobby_Scene_Type page)
    {
        // Starts from a page that no game of the theory data maps to, so the rows for TaiSai and
        // the tournament can show that the page was left alone.
        rig.Scenes.saveLobbySceneType = Save_Lobby_Scene_Type.SLOT;
        // The answer names no channel, so the stored one must come from here: 21 is expected in
        // the channel info below.
        Lobby.Current_ID = 21;
        var port = rig.Lobby.Net.Peers.Game.Port;

        Lobby.READ_CHANNEL_INFO_RESP(new PROTOCOL_HTL2C_SELECT_SERVER_INFO_RESP { m_GameType = server, m_SubType = eGameSubType.GoldGame, m_ip = "127.0.0.1", m_port = port });

        Assert.Equal((server, eGameSubType.GoldGame, 21u, port), (rig.Game.channelInfo.m_eServerType, rig.Game.channelInfo.m_eGameSubType, rig.Game.channelInfo.m_iChannelID, rig.Game.channelInfo.m_iPort));
        Assert.Equal(page, rig.Scenes.saveLobbySceneType);
        Assert.Equal(port.ToString(System.Globalization.CultureInfo.InvariantCulture), rig.Network.m_Res_ServerInfo?.serverPort);
        // The login arrives after the connection has been made, so the rig runs until the game
        // server has it; the connection type is compared after that.
        Assert.True(rig.Lobby.Net.RunUntil(() => rig.Lobby.Net.Requests.Records<PROTOCOL_C2G_LOGIN_REQ>("game").Count == 1), "the game server got no login");
        Assert.Equal(connection, Tcp_Manager.m_CurrentGameType);
    }

    [Fact]
    public void A_hand_over_stops_the_connection_still_being_made()
    {
        // Port 1 is not the rig's game server, and no frames run between the two hand-overs, so
        // the first attempt has not finished when the second comes.
        Lobby.READ_CHANNEL_INFO_RESP(new PROTOCOL_HTL2C_SELECT_SERVER_INFO_RESP { m_GameType = eGameType.Baccarat, m_ip = "127.0.0.1", m_port = 1 });
        // Kept in a local because the second hand-over puts its own routine into the same field.
        var first = rig.Game.m_ConnectToTcpServerCR!;

        Lobby.READ_CHANNEL_INFO_RESP(new PROTOCOL_HTL2C_SELECT_SERVER_INFO_RESP { m_GameType = eGameType.Baccarat, m_ip = "127.0.0.1", m_port = rig.Lobby.Net.Peers.Game.Port });

        Assert.False(first.IsRunning);
        Assert.NotSame(first, rig.Game.m_ConnectToTcpServerCR);
    }

    /// <summary>Game of the list, seats of its rooms, and the seats left after the filter.</summary>
    public static TheoryData<eGameType, int[], int[]> Lists => new()
    {
        { eGameType.BlackJack, [1, 5, 1, 3], [5, 3] },
        { eGameType.BlackJack, [1, 1], [] },
        { eGameType.Baccarat, [1, 7], [1, 7] },
    };

    /// <summary>
    /// Seats 1, 5, 1, 3 become 5, 3 with the order kept, and a list of one-seat rooms alone becomes
    /// empty rather than null. Baccarat keeps its one-seat room. The same answer object comes back,
    /// so a caller holding the list sees the filtered rooms too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lists))]
    public void Blackjack_lists_lose_their_one_seat_rooms_in_place(eGameType game, int[] seats, int[] left)
    {
        var list = new PROTOCOL_HTL2C_ROOM_LIST_RESP { m_GameType = game, m_vRooms = [.. seats.Select(s => new CRoomData4ListEx { m_iMaxMember = s })] };

        var filtered = Lobby.remove_bj_one_mode(list);

        Assert.Same(list, filtered);
        Assert.Equal(left, filtered.m_vRooms!.Select(r => r.m_iMaxMember));
    }
}
