using Client.Net.Game;
using Common.Protocol;
using Common.Util;

namespace Client.Framework;

/// <summary>
/// The game session of one client: the installed packet table and its game, the server clock
/// and the player as the game server reported it. The link's threads reach it through their manager's context.
/// </summary>
public sealed class GameSessionState
{
    private volatile IParseRequest? packetHandler;
    private volatile Tcp_Manager.GAME_TYPE gameType;
    private volatile int serverTime;

    public IParseRequest? PacketHandler
    {
        get => packetHandler;
        set => packetHandler = value;
    }

    public Tcp_Manager.GAME_TYPE GameType
    {
        get => gameType;
        set => gameType = value;
    }

    public int ServerTime
    {
        get => serverTime;
        set => serverTime = value;
    }

    public CUserData UserData { get; set; } = new();

    /// <summary>The hold'em login answer.</summary>
    public PROTOCOL_G2C_LOGIN_RESP LoginAnswer { get; set; } = new();

    /// <summary>The tournament tickets the storage box's last item list held, gold ones latest expiry first.</summary>
    public List<CItemInfo> GoldTickets { get; set; } = [];

    public List<CItemInfo> ChipTickets { get; set; } = [];
}
