using Peers.Hosting;
using Peers.House.Answers;
using Peers.House.Content;
using Peers.House.Games;
using Peers.House.State;
using Peers.House.Tournaments;
using Peers.Http;
using Peers.Log;

namespace Peers.House;

/// <summary>
/// The house: the loopback servers in their stateful mode. The world server, the lobby and the room directory
/// answer from the accounts in the data folder's state file, the content server carries the house's tables, and
/// the game servers settle into the same accounts. Everything listens on 127.0.0.1 with system-chosen ports.
/// </summary>
public sealed class HouseHost : IDisposable
{
    private const string MaintenancePath = PeerHost.WebAccountPrefix + "user/maintenance";

    private readonly IHouseGameServers games;

    public HouseHost(string dataFolder, Func<IHouseLedger, RequestLog, IHouseGameServers>? startGames = null, Action<string>? say = null,
        TimeProvider? tournamentClock = null)
    {
        Tournaments = new TournamentCalendar(tournamentClock ?? TimeProvider.System);
        DataFolder = Path.GetFullPath(dataFolder);
        // The state first: a folder another house holds stops this one before anything listens.
        Ledger = new HouseLedger(new HouseStateFile(Path.Combine(DataFolder, HouseStateFile.FileName), say ?? (_ => { })));
        Peers = new PeerHost(Timeout.InfiniteTimeSpan);
        Content = HouseContent.Load();
        Content.Serve(Peers.Content);
        games = (startGames ?? ((ledger, log) => new HouseGameServers(ledger, log)))(Ledger, Peers.Log);
        (games as HouseGameServers)?.ServeCalendar(Tournaments);

        var help = new HelpPages(Peers.Http.BaseAddress);
        Peers.Http.Mount(HelpPages.PathPrefix, "help", help);
        new HouseWorld(Ledger, Peers.Lobby.EndPoint, Peers.Log).Apply(Peers.World);
        var lobby = new HouseLobby(Ledger, new NicknameRules(Content.BannedWords), games, help, Peers.Log);
        lobby.Apply(Peers.Lobby.Script);
        lobby.Settings.Apply(Peers.World);
        new HouseRoomDirectory(games, Peers.Log).Apply(Peers.RoomDirectory);
        var served = games as HouseGameServers;
        new HouseTournamentLobby(Tournaments, games, Peers.Log, served?.Tournaments, served?.TournamentEntries,
            seq => Ledger.Read(seq, account => account.Nickname)).Apply(Peers.TournamentLobby);
        // The device report after a login; the client does not read the answer.
        Peers.WebAccount.Script.OnPath(MaintenancePath, _ => HttpAnswer.Empty(200));
    }

    public string DataFolder { get; }

    public PeerHost Peers { get; }

    public HouseLedger Ledger { get; }

    public HouseContent Content { get; }

    /// <summary>The house's tournaments on its clock and who registered for them, as the tournament lobby lists them.</summary>
    public TournamentCalendar Tournaments { get; }

    public RequestLog Log => Peers.Log;

    /// <summary>Pushes the house's two friend invitations to every lobby connection.</summary>
    public void PushFriendInvitations() => Peers.Lobby.RunOnAll([.. HouseFriends.Invitations().Select(notice => (global::Peers.Tcp.TcpStep)global::Peers.Tcp.Do.Send(notice))]);

    /// <summary>Tells every lobby connection the jackpots now stand at these amounts, as the lobby's broadcast does.</summary>
    public void PushJackpot(ulong chips, ulong gold = 0) => Peers.Lobby.RunOnAll([global::Peers.Tcp.Do.Send(HouseRewards.JackpotNotice(chips, gold))]);

    /// <summary>Tells every lobby connection the identity check ended: passed with an empty reason, failed with any other.</summary>
    public void PushIdentityRenewal(string reason = "") => Peers.Lobby.RunOnAll([global::Peers.Tcp.Do.Send(Answers.HouseProfile.IdentityRenewal(reason))]);

    public void Dispose()
    {
        games.Dispose();
        Peers.Dispose();
        Ledger.Dispose();
    }
}
