using Common.Protocol;
using Common.Util;

namespace Peers.House.Games.Hands;

/// <summary>A card's rank as a number to compare: the ace counts 14 in high hands and 1 in low and badugi hands.</summary>
public static class CardValue
{
    public const int HighAce = 14;

    public static int High(CCard card) => IsAce(card) ? HighAce : Checked(card);

    public static int Low(CCard card) => IsAce(card) ? 1 : Checked(card);

    private static bool IsAce(CCard card) => card.m_eRank is eCardRank.Ace or eCardRank.HighAce && IsSuit(card.m_eCardSuits);

    private static bool IsSuit(eCardSuits suit) => suit is eCardSuits.Spade or eCardSuits.Diamon or eCardSuits.Heart or eCardSuits.Club;

    private static int Checked(CCard card) =>
        card.m_eRank is >= eCardRank.Two and <= eCardRank.King && IsSuit(card.m_eCardSuits)
            ? (int)card.m_eRank
            : throw new ArgumentException($"not a playing card: {card.m_eRank} of {card.m_eCardSuits}", nameof(card));
}
