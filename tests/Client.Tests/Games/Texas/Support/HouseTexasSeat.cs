using Client.Net;
using Client.Services;
using Common.Util;
using Peers.House.Games;
using Peers.House.State;
using Peers.Log;

namespace Client.Tests.Games.Texas.Support;

/// <summary>
/// A signed-in account of the house's own ledger with the table rig pointed at the house's Texas server over a
/// socket: what a test needs to sit down at one of the house's rooms as that account.
/// </summary>
internal sealed class HouseTexasSeat : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("texas-house-").FullName;

    public HouseTexasSeat(string account)
    {
        Ledger = new HouseLedger(new HouseStateFile(Path.Combine(data, HouseStateFile.FileName), _ => { }));
        House = new HouseGameServers(Ledger, HouseLog, global::Peers.House.Games.Cards.SecureRandomSource.Instance, TimeProvider.System);
        var signIn = Ledger.SignInOwnAccount(account, "password123");
        Me = signIn.UserSeq;
        LobbyTcpManager.m_userSeq = signIn.UserSeq;
        LobbyTcpManager.m_userKey = signIn.SessionKey;
        Rig.Network.m_Res_ServerInfo = new GameServerEndpoint("127.0.0.1", House.EndPointOf(eGameType.TexasHoldem)!.Port.ToString(System.Globalization.CultureInfo.InvariantCulture), TexasRig.Channel);
        Player = new HouseTexasPlayer(Rig, HouseLog);
    }

    /// <summary>What the house's servers received, in order.</summary>
    public RequestLog HouseLog { get; } = new();

    public HouseLedger Ledger { get; }

    public HouseGameServers House { get; }

    public TexasRig Rig { get; } = new(scriptServer: false);

    public HouseTexasPlayer Player { get; }

    /// <summary>The signed-in account's user number.</summary>
    public long Me { get; }

    public void Dispose()
    {
        Rig.Dispose();
        House.Dispose();
        Ledger.Dispose();
        Directory.Delete(data, recursive: true);
    }
}
