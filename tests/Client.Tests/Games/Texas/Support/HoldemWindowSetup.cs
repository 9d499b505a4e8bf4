using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Client.Services;
using Client.Tables;
using Client.Tests.Net.Support;
using Common.Util;
using Peers.House.Content;
using Platform.Core;

namespace Client.Tests.Games.Texas.Support;

/// <summary>
/// What a hold'em window run sets up before its first frame: a bare start scene that sets what the room choice would
/// and opens the game link to a room of the house.
/// </summary>
internal static class HoldemWindowSetup
{
    /// <summary>
    /// The house's tables the table reads from the client's cache: its rooms, the loading tips (without which no
    /// scene loads), the avatars the seats show and the poker cards whose faces the dealt cards wear.
    /// </summary>
    private static readonly string[] CachedTables =
        ["RoomInfo_TexasHoldemTemplate.bin", "GameTips_LoadingTableTemplate.bin", "AvatarInfoBasicTemplate.bin", "HoldemPokerCard.bin"];

    /// <summary>
    /// Opens the link of <paramref name="game"/> to <paramref name="roomId"/> of a channel of the Texas room table (its
    /// first, a chip channel, unless named) at the server on <paramref name="port"/>; a named kind of money (gold or
    /// chips) is the lobby's, which the table's amounts are written in.
    /// </summary>
    public static void OpenLink(World world, Poker_Game_Mode mode, Tcp_Manager.GAME_TYPE game, int port, string roomId, int seats, long buyIn,
        uint channel = TexasRig.Channel, eGameSubType? money = null)
    {
        var client = world.Client();
        var network = world.CreateRoot("NetworkManager").AddBehaviour<NetworkManager>();
        var lobby = world.CreateRoot("LobbyTcpManager").AddBehaviour<LobbyTcpManager>();
        LobbyTcpManager.m_userSeq = NetFixture.UserSeq;
        LobbyTcpManager.m_userKey = NetFixture.SessionKey;
        lobby.Current_ID = channel;
        lobby.m_isHoldemCreateRoom = false;
        if (money is { } kind)
        {
            lobby.current_sub_t = kind;
        }

        client.LobbySession.SelectTexasHoldemChannelID = channel;
        LoadRoomTable(world);
        var link = world.CreateRoot("Tcp_Manager").AddBehaviour<Tcp_Manager>();
        link.roomID = roomId;
        link.etc_roommake_info.m_nMaxMember = seats;
        link.in_money = buyIn;
        // The buy-in box's automatic buy-in: a stack lost at a hand is bought again, so a run goes on after an all-in.
        link.auto = buyIn;
        ProjectManager.Instance.Poker_Game_Mode = mode;
        network.m_Res_ServerInfo = new GameServerEndpoint("127.0.0.1", port.ToString(System.Globalization.CultureInfo.InvariantCulture), channel);
        link.Cor_ConnectToTcpServer(game);
    }

    private static void LoadRoomTable(World world)
    {
        Directory.CreateDirectory(TableCache.BinFolderPath);
        var content = HouseContent.Load();
        foreach (var name in CachedTables)
        {
            File.WriteAllBytes(TableCache.BinFolderPath + name, content.Files[name]);
        }

        var tables = world.CreateRoot("TableManager").AddBehaviour<CTableManager>();
        tables.LoadLobyTable();
        tables.Temple_Loader_Init();
    }
}
