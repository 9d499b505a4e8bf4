using Client.Games.Texas;
using Client.Net.Game;
using Client.Services;
using Client.Tests.Games.Texas.Support;
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.Log;

namespace Client.Tests.Games.Texas.Omaha;

/// <summary>
/// The Texas table rig playing Omaha against the house's Omaha server over a socket, on a hurried clock.
/// No lobby page names an Omaha room, so the rig sets what the room choice would (the Omaha mode, a channel of the
/// Texas room table, the room id) and opens the Omaha link itself; the Omaha login answer then loads the scene.
/// </summary>
internal sealed class OmahaHouse : IDisposable
{
    public const string NineSeatRoom = "101";
    public const string SixSeatRoom = "102";

    // The gold channel's six-seat room, which its regulars fill.
    public const string FullRoom = "502";

    // The house's clock runs a few times faster than real time, and still slower than the stepped frames, so every
    // animation of the table ends before the server moves on.
    private const int Hurry = 4;

    public OmahaHouse()
    {
        Rig = new TexasRig(scriptServer: false);
        Servers = new HouseGameServers(Guest, Log, global::Peers.House.Games.Cards.SecureRandomSource.Instance, new HurriedTime(Hurry));
    }

    /// <summary>The rig's lobby session as the house knows it.</summary>
    public static HouseGuestLedger Guest => new("오마하손님");

    public TexasRig Rig { get; }

    public HouseGameServers Servers { get; }

    public RequestLog Log { get; } = new();

    public CCFGame_B_TexasHoldem Table => Rig.Table;

    /// <summary>Enters <paramref name="roomId"/> as the room choice would, and steps until the table has drawn the room.</summary>
    public CCFGame_B_TexasHoldem Enter(string roomId, int seats)
    {
        Client.Framework.ProjectManager.Instance.Poker_Game_Mode = Client.Framework.Poker_Game_Mode.Omaha;
        Rig.Lobby.m_isHoldemCreateRoom = false;
        Rig.Link.roomID = roomId;
        Rig.Link.etc_roommake_info.m_nMaxMember = seats;
        Rig.Network.m_Res_ServerInfo = new GameServerEndpoint("127.0.0.1", Servers.OmahaEndPoint.Port.ToString(System.Globalization.CultureInfo.InvariantCulture), TexasRig.Channel);
        Rig.Link.Cor_ConnectToTcpServer(Tcp_Manager.GAME_TYPE.OMAHAHOLDEM);
        Rig.Pump(() => CCFGame_B_TexasHoldem.ins is { m_Join_Room_Draw_Check: true, isRequestEnterGame: false } table && table.userDatas.Count > 0, "the Omaha table to draw the house's room");
        return Table;
    }

    /// <summary>Steps until <paramref name="condition"/>, calling at each of my turns as the call button would.</summary>
    public void PlayUntil(Func<bool> condition, string what, TimeSpan limit)
    {
        var states = new List<eTexasHoldemRoundState>();
        bool Reached()
        {
            CallAtMyTurn();
            if (CCFGame_B_TexasHoldem.ins is { } table && (states.Count == 0 || states[^1] != table.m_CurrentRoundState))
            {
                states.Add(table.m_CurrentRoundState);
            }

            return condition();
        }

        if (!Rig.Net.RunUntil(Reached, limit))
        {
            throw new TimeoutException($"waited for {what}; the table went through {string.Join(", ", states)}");
        }
    }

    private static void CallAtMyTurn()
    {
        if (CCFGame_B_TexasHoldem.ins is { isMyBettingTurn: true } table)
        {
            table.isMyBettingTurn = false;
            COmahaHoldemPacket_Send.Send_Betting(eBetting.Call);
        }
    }

    /// <summary>The records the client sent the house, in order.</summary>
    public List<PROTOCOL_BASE> Sent() => [.. Log.Snapshot().Select(entry => entry.Record).OfType<PROTOCOL_BASE>().Where(IsClients)];

    private static bool IsClients(PROTOCOL_BASE record) => record.GetType().Name.Contains("C2", StringComparison.Ordinal);

    public void Dispose()
    {
        Rig.Dispose();
        Servers.Dispose();
    }
}
