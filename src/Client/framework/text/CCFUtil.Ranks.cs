using System.Globalization;
using Common.Protocol;
using Common.Util;

namespace Client.Framework;

/// <summary>
/// Helpers of the hold'em scene framework: made-hand names, card and chip lookups, resource paths, money texts
/// and the random draws of small animation variations.
/// </summary>
public static partial class CCFUtil
{
    /// <summary>
    /// The name of a made hand with its ranks, such as "K,7 투페어". The cards are the made cards in the order the
    /// server lists them, the made group first; a kind without a name, or too few cards for it, gives empty text.
    /// </summary>
    public static string GetMadeName(int eMade, List<CCard> cards, bool isFullName = false)
    {
        string? rankPart = (eTexasHoldemMadeList)eMade switch
        {
            eTexasHoldemMadeList.Top or eTexasHoldemMadeList.OnePair or eTexasHoldemMadeList.Triple or eTexasHoldemMadeList.FourCard
                => cards.Count > 0 ? GetCardThRank(cards[0].m_eRank) : null,
            eTexasHoldemMadeList.TwoPair => cards.Count > 2 ? TwoPairRanks(cards) : null,
            eTexasHoldemMadeList.FullHouse => cards.Count > 3 ? FullHouseRanks(cards) : null,
            eTexasHoldemMadeList.Straight or eTexasHoldemMadeList.StraightFlush => GetStraightCardsHighRank(cards),
            eTexasHoldemMadeList.Flush or eTexasHoldemMadeList.LoyalStraightFlush => GetCardsHighRank(cards),
            _ => null,
        };
        var word = HandWord((eTexasHoldemMadeList)eMade, isFullName);
        return rankPart is null || word is null ? string.Empty : rankPart + " " + word;
    }

    /// <summary>"A" for the ace (1), "2" to "10", "J", "Q", "K"; empty text for anything else, the high ace (14) included.</summary>
    public static string GetCardThRank(eCardRank _rank) => _rank switch
    {
        eCardRank.Ace => "A",
        >= eCardRank.Two and <= eCardRank.Ten => ((int)_rank).ToString(CultureInfo.InvariantCulture),
        eCardRank.Jack => "J",
        eCardRank.Queen => "Q",
        eCardRank.King => "K",
        _ => string.Empty,
    };

    /// <summary>The rank text of the highest card: "A" as soon as an ace is found, else the largest rank's text.</summary>
    public static string GetCardsHighRank(List<CCard> cards)
    {
        var highest = eCardRank.NONE;
        foreach (var card in cards)
        {
            if (card.m_eRank == eCardRank.Ace)
            {
                return GetCardThRank(eCardRank.Ace);
            }

            if (card.m_eRank > highest)
            {
                highest = card.m_eRank;
            }
        }

        return GetCardThRank(highest);
    }

    /// <summary>"5" for the ace-to-five straight (five or more cards ranked 1 to 5), else the highest rank's text.</summary>
    public static string GetStraightCardsHighRank(List<CCard> cards)
    {
        var lowCards = cards.Count(card => card.m_eRank is >= eCardRank.Ace and <= eCardRank.Five);
        return lowCards >= 5 ? GetCardThRank(eCardRank.Five) : GetCardsHighRank(cards);
    }

    /// <summary>Whether <paramref name="rank1"/> ranks above <paramref name="rank2"/>, the ace highest.</summary>
    public static bool CompareHighRank(eCardRank rank1, eCardRank rank2) =>
        rank1 == eCardRank.Ace || (rank2 != eCardRank.Ace && rank2 < rank1);

    private static string TwoPairRanks(List<CCard> cards)
    {
        var first = cards[0].m_eRank;
        var second = cards[2].m_eRank;
        var (high, low) = CompareHighRank(first, second) ? (first, second) : (second, first);
        return GetCardThRank(high) + "," + GetCardThRank(low);
    }

    // The three of a kind first, whichever group the server listed first.
    private static string FullHouseRanks(List<CCard> cards)
    {
        var leadRank = cards[0].m_eRank;
        var leadIsTriple = cards.Count(card => card.m_eRank == leadRank) >= 3;
        var (triple, pair) = leadIsTriple ? (cards[0], cards[3]) : (cards[3], cards[0]);
        return GetCardThRank(triple.m_eRank) + "," + GetCardThRank(pair.m_eRank);
    }

    private static string? HandWord(eTexasHoldemMadeList made, bool isFullName) => made switch
    {
        eTexasHoldemMadeList.Top => Localize_manager.Localize(290, "탑"),
        eTexasHoldemMadeList.OnePair => Localize_manager.Localize(289, "원페어"),
        eTexasHoldemMadeList.TwoPair => Localize_manager.Localize(288, "투페어"),
        eTexasHoldemMadeList.Triple => Localize_manager.Localize(287, "트리플"),
        eTexasHoldemMadeList.Straight => Localize_manager.Localize(286, "스트레이트"),
        eTexasHoldemMadeList.Flush => Localize_manager.Localize(462, "플러시"),
        eTexasHoldemMadeList.FullHouse => Localize_manager.Localize(461, "풀하우스"),
        eTexasHoldemMadeList.FourCard => Localize_manager.Localize(460, "포카드"),
        eTexasHoldemMadeList.StraightFlush => isFullName ? Localize_manager.Localize(1269, "스트레이트플러시") : Localize_manager.Localize(1270, "스티플"),
        eTexasHoldemMadeList.LoyalStraightFlush => isFullName ? Localize_manager.Localize(1271, "로얄스트레이트플러시") : Localize_manager.Localize(1272, "로티플"),
        _ => null,
    };
}
