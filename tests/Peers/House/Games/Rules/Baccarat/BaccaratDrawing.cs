using Common.Protocol;

namespace Peers.House.Games.Rules.Baccarat;

/// <summary>The drawing rules of the third cards, as the dealer follows them.</summary>
public static class BaccaratDrawing
{
    /// <summary>A hand's total: the points of its cards, tens dropped.</summary>
    public static int Total(IEnumerable<CCard> hand) => hand.Sum(Point) % 10;

    /// <summary>Ace to nine count their rank, tens and faces nothing.</summary>
    public static int Point(CCard card) => (int)card.m_eRank is >= 1 and <= 9 ? (int)card.m_eRank : 0;

    /// <summary>An 8 or 9 on either side's first two cards ends the deal.</summary>
    public static bool Natural(int total) => total >= 8;

    /// <summary>The player draws on 0 to 5, unless either side has a natural.</summary>
    public static bool PlayerDraws(int player, int banker) => !Natural(player) && !Natural(banker) && player <= 5;

    /// <summary>
    /// The banker draws on 0 to 5 when the player stood; when the player drew, on 0 to 2, on 3 unless the player's
    /// third card is an 8, on 4 against 2 to 7, on 5 against 4 to 7 and on 6 against 6 or 7; never against a natural.
    /// </summary>
    public static bool BankerDraws(int player, int banker, int? playerThird)
    {
        if (Natural(player) || Natural(banker))
        {
            return false;
        }

        if (playerThird is not { } third)
        {
            return banker <= 5;
        }

        return banker switch
        {
            <= 2 => true,
            3 => third != 8,
            4 => third is >= 2 and <= 7,
            5 => third is >= 4 and <= 7,
            6 => third is 6 or 7,
            _ => false,
        };
    }
}
