using Client.Framework;
using Client.Games.Tournament.Lobby;
using Client.Services;
using Client.Tests.Lobby.Shell;
using Client.Tests.Net.Support;
using Common.Protocol;
using Common.Util;
using Peers.Hosting;
using Peers.Http;
using Peers.Scripts;

namespace Client.Tests.Games.Tournament.Lobby;

/// <summary>
/// The lobby scene on the loopback lobby peer with the tournament lobby service of the loopback host at its
/// address: the tests script its answers, read what was posted to it in order and move the device's clock by hand.
/// Nothing answers until a test scripts it, so the lists the screen asks for at its start fail quietly.
/// </summary>
internal sealed class TournamentLobbyRig : IDisposable
{
    public const string ServicePeer = "tournament";

    public TournamentLobbyRig()
    {
        Shell.Lobby.Net.Strings.Tournament_www = Peers.Http.BaseAddress + PeerHost.TournamentLobbyPath;
        // The pages move as they do in play: the tournament pages show their lists.
        Shell.World.Client().Screens.LobbyRoomPages = new ShownPages();
    }

    public ShellRig Shell { get; } = new(onLobbyPeer: true);

    public PeerHost Peers => Shell.Lobby.Net.Peers;

    public Rules<HttpAnswer> Service => Peers.TournamentLobby.Script;

    public Client.Tests.Framework.Support.FixedClock Clock => Shell.Lobby.Net.Clock;

    /// <summary>The device's local date and time now.</summary>
    public DateTime Now => Shell.World.WallClock.LocalNow;

    public Lobby_holdem_tournament Screen => Shell.Head.HT_manager ?? throw new InvalidOperationException("the tournament lobby has not started");

    public List<RecordingPresenter.Toast> Toasts => Shell.Lobby.Presenter.Toasts;

    public List<MessageBoxRequest> Boxes => Shell.Boxes;

    /// <summary>The records posted to the tournament lobby service, in the order they arrived.</summary>
    public IReadOnlyList<PROTOCOL_BASE> Posted => [.. Peers.Log.Where(e => e.Peer == ServicePeer && e.Record is not null).Select(e => e.Record!)];

    /// <summary>Builds the lobby and waits until the screen has asked for its four lists.</summary>
    public Lobby_holdem_tournament Start()
    {
        Shell.Start();
        Assert.True(RunUntil(() => Posted.Count >= 4), "the tournament lobby did not ask for its lists");
        return Screen;
    }

    public bool RunUntil(Func<bool> condition, TimeSpan? bound = null) => Shell.Lobby.Net.RunUntil(condition, bound);

    public void StepSeconds(float seconds) => Shell.Lobby.Net.StepSeconds(seconds);

    /// <summary>Moves the device's clock on; the game clock is not moved.</summary>
    public void Advance(TimeSpan by) => Clock.UtcNow += by;

    public static CTournamentSimple Entry(long tid, string title, DateTime start, eTournamentStatus status = eTournamentStatus.Regist,
        eMoneyType money = eMoneyType.Chip, long buyIn = 1_000, long reward = 50_000, int members = 3) => new()
    {
        tid = tid,
        title = title,
        start_date = start,
        status = status,
        money = money,
        buyin_cash = buyIn,
        reward = reward,
        reward_type = eTournamentType.Guarantee,
        m_nMemberCount = members,
    };

    public static PROTOCOL_TL2C_TOURNAMENT_LIST_RESP List(IEnumerable<CTournamentSimple> tournaments, params long[] mine) =>
        new() { m_Tournaments = [.. tournaments], m_MyTournaments = [.. mine] };

    public void Dispose() => Shell.Dispose();

    /// <summary>The lobby's own page moves, as the client has them while no other part replaces them.</summary>
    private sealed class ShownPages : ILobbyRoomPages
    {
    }
}
