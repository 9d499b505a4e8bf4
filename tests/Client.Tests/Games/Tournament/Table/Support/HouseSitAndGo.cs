using Client.Games.Tournament.Table;
using Client.Net.Game;
using Client.Tests.Net.Game.Support;
using Common.Protocol;
using Peers.House.Games;
using Peers.House.Games.Cards;
using Peers.House.Games.Rules.Tournament;
using Peers.Log;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Games.Tournament.Table.Support;

/// <summary>
/// The house's beginners' sit-and-go on a hurried clock and a player's table world: registered over the link,
/// the tournament filled with bots, the table scene loaded with the link still open and the house's table applied.
/// </summary>
internal sealed class HouseSitAndGo : IDisposable
{
    private readonly int hurry;

    public HouseSitAndGo(int hurry, IRandomSource? chance = null)
    {
        this.hurry = hurry;
        House = new HouseGameServers(Ledger, HouseLog, chance ?? SecureRandomSource.Instance, new HurriedTime(hurry));
        Rig.Link.UseTable(GAME_TYPE.HOLDEM_TOURNAMENT, () => new CHoldemTournament_packetH());
    }

    public TournamentLinkRig Rig { get; } = new();

    public TournamentLedger Ledger { get; } = new(GameLinkRig.LobbyUserSeq, GameLinkRig.SessionKey, 5_000_000, 1_000_000);

    public RequestLog HouseLog { get; } = new();

    public HouseGameServers House { get; }

    public static Tournament_Manager Table => Tournament_Manager.Instance!;

    public static long UserSeq => GameLinkRig.LobbyUserSeq;

    public void Join(bool watching = false)
    {
        var server = House.TournamentEndPoint(HouseTournaments.Beginner)!;
        Rig.Link.Network.m_Res_ServerInfo = new Client.Services.GameServerEndpoint("127.0.0.1", server.Port.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Rig.Link.ConnectAndLogIn(GAME_TYPE.HOLDEM_TOURNAMENT);
        Rig.Link.PumpUntil(() => Rig.LobbyLink.Is_tournament_login, "the tournament login answer");
        Tcp_Manager.Instance!.SendDataToServer(new PROTOCOL_C2TG_REGIST_REQ(), false);
        Rig.Link.PumpUntil(() => House.TournamentEntries.Of(UserSeq).Count == 1, "the registration");
        Thread.Sleep(HouseTournaments.SitAndGoFill / hurry + TimeSpan.FromSeconds(1));

        Rig.LobbyLink.Is_tournament_observe = watching;
        // The chosen deck's faces, so the cards show what they are.
        Rig.Context.Games.HoldemTemplates = TableInHandWindow.PokerCards();
        Rig.Context.Games.TournamentHandOver = new HandOverStandIn { tournament_Table_Player6 = true };
        Rig.Link.World.Scenes.Register(TournamentScene.SceneName, TournamentScene.Build);
        Rig.Link.Host.LoadScene(TournamentScene.SceneName);
        Rig.Link.PumpUntil(() => Tournament_Manager.Instance?.roomData is not null, "the join answer applied");
    }

    /// <summary>
    /// In his turn, clicks the first of <paramref name="choices"/> the betting panel shows lit, as his mouse would;
    /// false outside his turn or with none of them lit. A press ends the turn's buttons, so a turn takes one.
    /// </summary>
    public bool PressInTurn(params Func<HT_UIBettingManager, Client.Framework.CCFOnOffObject?>[] choices)
    {
        var panel = Table.bettingPanel!;
        if (!panel.objBtnFold!.IsOnActive() || panel.IsActiveBettingLock())
        {
            return false;
        }

        if (choices.Select(choice => choice(panel)).FirstOrDefault(button => button is not null && button.IsOnActive()) is not { } lit)
        {
            return false;
        }

        Rig.Link.Host.ClickNode(lit.OnObject.Parent!);
        return true;
    }

    /// <summary>My seat at the table.</summary>
    public static HT_UserSlot Mine => ((HTSlot_Manager)Table.slotMgr).GetPlayerData(UserSeq)!;

    public void Dispose()
    {
        Rig.Dispose();
        House.Dispose();
    }
}
