using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.Log;
using Peers.Wire;

namespace Peers.Tests.House.Games;

/// <summary>The house's Holba server hurried by a factor, and the players a test signs in and seats at its rooms.</summary>
internal sealed class HolbaPlayers : IDisposable
{
    private readonly List<GameClient> clients = [];

    public HolbaPlayers(double hurry)
        : this(new HurriedTime(hurry))
    {
    }

    /// <summary>The house on a clock of the test's own, one it can hold until its players are in place.</summary>
    public HolbaPlayers(TimeProvider time)
    {
        TestCodecKeys.EnsureConfigured();
        Servers = new HouseGameServers(Ledger, new RequestLog(), new SeededRandom(5), time);
    }

    public FakeLedger Ledger { get; } = new();

    public HouseGameServers Servers { get; }

    /// <summary>A new link logged in as the player, signed in first when he is new.</summary>
    public GameClient LogIn(long userSeq, int kickTickets = 2) => LogIn(userSeq, out _, kickTickets);

    public GameClient LogIn(long userSeq, out PROTOCOL_G2C_LOGIN_RESP answer, int kickTickets = 2)
    {
        var key = $"key-{userSeq}";
        if (Ledger.FindSignedIn(userSeq, key) is null) Ledger.SignIn(userSeq, key, kickTickets: kickTickets);
        var client = new GameClient(Servers.EndPointOf(eGameType.BadugiHoldem)!);
        clients.Add(client);
        answer = client.LogIn(userSeq, key);
        return client;
    }

    /// <summary>The player at a room of the first channel, with the room's answer to his join.</summary>
    public GameClient Join(long userSeq, string roomId, out PROTOCOL_BH2C_JOIN_ROOM_RESP joined, int kickTickets = 2)
    {
        var client = LogIn(userSeq, kickTickets);
        joined = JoinAgain(client, roomId);
        return client;
    }

    public static PROTOCOL_BH2C_JOIN_ROOM_RESP JoinAgain(GameClient client, string roomId)
    {
        client.Send(new PROTOCOL_C2BH_JOIN_ROOM_REQ { m_RoomInfoID = 1, m_sRoomId = roomId });
        return client.NextOf<PROTOCOL_BH2C_JOIN_ROOM_RESP>();
    }

    /// <summary>
    /// Returns once the house has handled every record the client sent before: records of one link are handled in
    /// their order, and a room read is always answered. Records sent on two links have no order between them.
    /// </summary>
    public static void Handled(GameClient client)
    {
        client.Send(new PROTOCOL_C2G_ROOM_INFO_REQ());
        client.NextOf<PROTOCOL_G2C_ROOM_INFO_RESP>();
    }

    /// <summary>A hand's Start in which the player is dealt in (his start bet above 0).</summary>
    public static bool Deals(PROTOCOL_BASE record, long userSeq) =>
        record is PROTOCOL_BH2C_ROOM_STATE_NTF { m_eRoundState: eBadugiHoldemRoundState.Start, m_StartBetMoneyList: { } bets }
        && bets.Exists(bet => bet.m_UserSeq == userSeq && bet.m_BetMoney > 0);

    public static bool HandEnds(PROTOCOL_BASE record) => record is PROTOCOL_BH2C_ROOM_STATE_NTF { m_eRoundState: eBadugiHoldemRoundState.Wait };

    public static bool Leaves(PROTOCOL_BASE record, long userSeq) =>
        record is PROTOCOL_G2C_LEAVE_NTF { m_LeavePlayerDataList: { } left } && left.Exists(l => l.m_LeaveUserSeq == userSeq);

    public static CBadugiHoldemPlayerInfo? Seat(IEnumerable<CRoomUserData>? players, long userSeq) =>
        players?.Select(p => p.m_PlayerInfo).OfType<CBadugiHoldemPlayerInfo>().FirstOrDefault(p => p.m_UserSeq == userSeq);

    public void Dispose()
    {
        clients.ForEach(c => c.Dispose());
        Servers.Dispose();
    }
}
