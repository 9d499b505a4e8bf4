namespace Common.Protocol;

/// <summary>The dealer's cards; the hidden second card stays on the server side and never travels.</summary>
[Serializable]
public class CBlackjackDealer
{
    public List<CCard>? m_Hands = [];
    [NonSerialized]
    public CCard? m_SecondCard;

    /// <summary>Ends the dealer's hand: no cards and no hidden card.</summary>
    public void Clear()
    {
        // A decoded dealer may come without a hand; clearing it then starts an empty one.
        (m_Hands ??= []).Clear();
        m_SecondCard = null;
    }
}
