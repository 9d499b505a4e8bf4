using Common.Util;

namespace Common.Protocol;

/// <summary>One playing card, the unit every card game sends.</summary>
[Serializable]
public class CCard
{
    public eCardSuits m_eCardSuits;
    public eCardRank m_eRank;

    /// <summary>A card with neither suit nor rank (both NONE).</summary>
    public CCard()
    {
    }

    /// <summary>A copy that keeps no link to <paramref name="other"/>.</summary>
    public CCard(CCard other)
    {
        ArgumentNullException.ThrowIfNull(other);
        m_eCardSuits = other.m_eCardSuits;
        m_eRank = other.m_eRank;
    }

    /// <summary>A card of the given rank and suit; the rank comes first.</summary>
    public CCard(eCardRank rank, eCardSuits suits)
    {
        m_eRank = rank;
        m_eCardSuits = suits;
    }
}
