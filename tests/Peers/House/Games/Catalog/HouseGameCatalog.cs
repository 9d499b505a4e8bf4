namespace Peers.House.Games.Catalog;

/// <summary>The games the house serves, one server each: every table the client has, omaha aside (it has no game type of its own) and the tournaments (a server each, <see cref="Rules.Tournament.TournamentHost"/>).</summary>
public static class HouseGameCatalog
{
    public static readonly IReadOnlyList<HouseGame> All =
    [
        Rules.Badugi.BadugiHost.Game,
        Rules.SevenPoker.SevenPokerHost.Game,
        Rules.Baccarat.BaccaratHost.Game,
        Rules.Blackjack.BlackjackHost.Game,
        Rules.HiLo.HiLoHost.Game,
        Rules.Texas.TexasHost.Game,
        Rules.Holba.HolbaHost.Game,
    ];
}
