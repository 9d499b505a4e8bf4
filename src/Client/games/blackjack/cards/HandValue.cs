using Common.Protocol;
using Common.Util;

namespace Client.Games.Blackjack;

/// <summary>A blackjack hand's value: aces 1 or 11, court cards 10; a two-card 21 is a blackjack.</summary>
public static class HandValue
{
    /// <summary>What a two-card 21 reads as.</summary>
    public const int Blackjack = 0;

    /// <summary>What a hand without cards reads as.</summary>
    public const int NoCards = -1;

    /// <summary>The hand's best value not above 21 where an ace allows it; <see cref="Blackjack"/> for a two-card 21, <see cref="NoCards"/> for none.</summary>
    public static int Of(IReadOnlyList<CCard>? cards)
    {
        if (cards is null || cards.Count == 0)
        {
            return NoCards;
        }

        int hard = 0, aces = 0;
        foreach (var card in cards)
        {
            int rank = (int)card.m_eRank;
            if (IsAce(card))
            {
                aces++;
            }
            else
            {
                hard += rank < 11 ? rank : 10;
            }
        }

        int value = aces == 0 ? hard : hard + (aces - 1) + (hard + (aces - 1) + 11 <= 21 ? 11 : 1);
        return value == 21 && cards.Count == 2 ? Blackjack : value;
    }

    public static bool IsAce(CCard card) => card.m_eRank is eCardRank.Ace or eCardRank.HighAce;
}
