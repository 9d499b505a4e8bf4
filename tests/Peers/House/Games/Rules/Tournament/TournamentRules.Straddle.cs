namespace Peers.House.Games.Rules.Tournament;

/// <summary>The straddle an entrant reserves stays reserved, hand after hand, until he releases it.</summary>
internal sealed partial class TournamentRules
{
    public bool StraddleReserved(long userSeq) => entrants.TryGetValue(userSeq, out var entrant) && entrant.StraddleReserved;
}
