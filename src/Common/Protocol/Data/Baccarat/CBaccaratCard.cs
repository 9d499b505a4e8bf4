using Common.Util;

namespace Common.Protocol;

/// <summary>A baccarat card: a card that may be closed, open or gold.</summary>
[Serializable]
public class CBaccaratCard : CCard
{
    public eBaccaratCardState m_eCardStatus;

    /// <summary>A closed baccarat card with the suit and rank of <paramref name="card"/>.</summary>
    public CBaccaratCard(CCard card)
        : base(card)
    {
        m_eCardStatus = eBaccaratCardState.eClose;
    }

    /// <summary>The card's baccarat value: Ace to Nine count their rank, every other rank counts 0.</summary>
    public int Point() => (byte)m_eRank < 10 ? (byte)m_eRank : 0;
}
