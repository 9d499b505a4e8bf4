namespace Peers.House.Games.Rules.Blackjack;

/// <summary>One seat's stakes in the round under way: the main bet and the three side bets.</summary>
internal sealed class BlackjackBets
{
    public long Main, Pair, Plus21, BustIt;

    public long Total => Main + Pair + Plus21 + BustIt;
}
