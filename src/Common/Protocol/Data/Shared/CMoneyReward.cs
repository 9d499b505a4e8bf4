using Common.Util;

namespace Common.Protocol;

/// <summary>An amount of one kind of money and the total it leads to.</summary>
[Serializable]
public class CMoneyReward
{
    public eMoneyType m_eMoneyType;
    public long m_MoneyAmount;
    public long m_TotalMoney;
}
