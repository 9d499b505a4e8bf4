using Client.Framework;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Stud;

/// <summary>Card values as the stud tables draw and order them.</summary>
public static class StudCards
{
    /// <summary>
    /// The face of <paramref name="card"/>, or <paramref name="back"/> while its value is not known (null): a
    /// face-down card never shows a stand-in face.
    /// </summary>
    public static string FaceOrBack(CCard? card, string back)
    {
        if (card is null)
        {
            return back;
        }

        string face = Utility.GetCardSpriteName(card.m_eCardSuits, card.m_eRank);
        return face.Length == 0 ? back : face;
    }

    /// <summary>14 for an ace, the rank itself otherwise.</summary>
    public static int Get_RealCardRank(eCardRank rank) => rank == eCardRank.Ace ? (int)eCardRank.HighAce : (int)rank;

    /// <summary>Sorts by rank with aces high; every ace of the list is rewritten to a high ace in its own record.</summary>
    public static void Card_Sort(List<CCard> cards)
    {
        ArgumentNullException.ThrowIfNull(cards);
        foreach (var card in cards)
        {
            if (card.m_eRank == eCardRank.Ace)
            {
                card.m_eRank = eCardRank.HighAce;
            }
        }

        cards.Sort((a, b) => ((int)a.m_eRank).CompareTo((int)b.m_eRank));
    }

    public static bool SameCard(CCard? a, CCard? b) =>
        a is not null && b is not null && a.m_eRank == b.m_eRank && a.m_eCardSuits == b.m_eCardSuits;
}
