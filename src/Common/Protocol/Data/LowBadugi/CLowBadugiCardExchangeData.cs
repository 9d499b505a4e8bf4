namespace Common.Protocol;

/// <summary>The last exchange of a low badugi round: next user, pass flag and number of cards exchanged.</summary>
[Serializable]
public class CLowBadugiCardExchangeData
{
    public long m_NextUserSeq;
    public bool m_bIsPass;
    public int m_iExchangeCardCount;
}
