using Client.Games.Texas;
using Client.Net.Game;
using Client.Services;
using Client.Tests.Net.Support;
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.Log;

namespace Client.Tests.Games.Texas.Support;

/// <summary>
/// The Texas table rig playing Texas or Omaha against the house's server of that game over a socket, on a hurried
/// clock. The rig sets what the room choice would (the game mode, a channel of the Texas room table, the room id)
/// and opens the game link itself; the login answer then loads the scene. No lobby page names an Omaha room.
/// </summary>
internal class HoldemHouse : IDisposable
{
    public const string NineSeatRoom = "101";
    public const string SixSeatRoom = "102";

    // The gold channel's six-seat room, which its regulars fill.
    public const string FullRoom = "502";

    // The house's clock runs a few times faster than real time, and still slower than the stepped frames, so every
    // animation of the table ends before the server moves on.
    private const int Hurry = 4;

    private readonly bool omaha;

    public HoldemHouse(bool omaha)
    {
        this.omaha = omaha;
        Rig = new TexasRig(scriptServer: false);
        Servers = new HouseGameServers(new Ledger(), Log, global::Peers.House.Games.Cards.SecureRandomSource.Instance, new HurriedTime(Hurry));
    }

    public TexasRig Rig { get; }

    public HouseGameServers Servers { get; }

    public RequestLog Log { get; } = new();

    public CCFGame_B_TexasHoldem Table => Rig.Table;

    /// <summary>Enters <paramref name="roomId"/> as the room choice would, and steps until the table has drawn the room.</summary>
    public CCFGame_B_TexasHoldem Enter(string roomId, int seats, uint channel = TexasRig.Channel)
    {
        Client.Framework.ProjectManager.Instance.Poker_Game_Mode = omaha ? Client.Framework.Poker_Game_Mode.Omaha : Client.Framework.Poker_Game_Mode.Holdem;
        Rig.Lobby.m_isHoldemCreateRoom = false;
        Rig.Lobby.Current_ID = channel;
        Rig.Link.roomID = roomId;
        Rig.Link.etc_roommake_info.m_nMaxMember = seats;
        var server = omaha ? Servers.OmahaEndPoint : Servers.EndPointOf(eGameType.TexasHoldem)!;
        Rig.Network.m_Res_ServerInfo = new GameServerEndpoint("127.0.0.1", server.Port.ToString(System.Globalization.CultureInfo.InvariantCulture), channel);
        Rig.Link.Cor_ConnectToTcpServer(omaha ? Tcp_Manager.GAME_TYPE.OMAHAHOLDEM : Tcp_Manager.GAME_TYPE.TEXASHOLDEM);
        Rig.Pump(() => CCFGame_B_TexasHoldem.ins is { m_Join_Room_Draw_Check: true, isRequestEnterGame: false } table && table.userDatas.Count > 0, "the table to draw the house's room");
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

    private void CallAtMyTurn()
    {
        if (CCFGame_B_TexasHoldem.ins is not { isMyBettingTurn: true } table)
        {
            return;
        }

        table.isMyBettingTurn = false;
        if (omaha)
        {
            COmahaHoldemPacket_Send.Send_Betting(eBetting.Call);
        }
        else
        {
            CTexasHoldemPacket_Send.Send_Betting(eBetting.Call, 0);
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

    /// <summary>The rig's lobby session, signed in at the house with money in chips and gold.</summary>
    internal sealed class Ledger : IHouseLedger
    {
        public HouseSeat? FindSignedIn(long userSeq, string? sessionKey) =>
            userSeq == NetFixture.UserSeq && sessionKey == NetFixture.SessionKey ? new HouseSeat(userSeq, "홀덤손님", 50_000_000, 12, (int)global::Peers.House.State.StarterKit.Avatars[1]) : null;

        public bool Settle(long userSeq, eGameType game, long goldChange, bool won) => userSeq == NetFixture.UserSeq;

        public bool Transfer(long userSeq, TableMoney money, long change) => userSeq == NetFixture.UserSeq;
    }
}
