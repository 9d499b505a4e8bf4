namespace Common.Protocol;

/// <summary>One user's tai sai bet.</summary>
[Serializable]
public class CTaiSaiBettingInfo
{
    public long m_UserSeq;
    public long m_Money;
}
