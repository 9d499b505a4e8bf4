using Common.Util;

namespace Common.Protocol;

/// <summary>One tai sai bet area with the money bet and won.</summary>
[Serializable]
public class CTaiSaiResultArea
{
    public eTaiSaiBetArea m_eArea;
    public long m_BetMoney;
    public long m_GetMoney;
}
