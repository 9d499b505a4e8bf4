using Common.Protocol;
using Common.Util;

namespace Peers.House.Games.Rules.Blackjack;

/// <summary>One hand a seat plays this round (a split makes more): its cards, its stake and how it ended.</summary>
internal sealed class PlayedHand(long stake)
{
    public List<CCard> Cards { get; } = [];

    /// <summary>The first hand's two opening cards, which the side bets are judged on even after a split.</summary>
    public CCard[] Opening { get; set; } = [];

    /// <summary>The main bet riding on this hand; a double down doubles it.</summary>
    public long Stake { get; set; } = stake;

    public bool Doubled { get; set; }

    public bool Surrendered { get; set; }

    /// <summary>A blackjack paid 1:1 before the dealer's peek; it takes no part in the round after.</summary>
    public bool EvenMoney { get; set; }

    /// <summary>The hand takes no more actions: stood, doubled, surrendered, split aces, or at 21 or more.</summary>
    public bool Done { get; set; }

    public int Total => BlackjackHand.Total(Cards);

    public CBlackjackGame Game(eOutcome result = eOutcome.None) => new()
    {
        m_Hands = [.. Cards],
        m_BetMoney = Stake,
        m_bDoubleDown = Doubled,
        m_Result = result,
    };
}
