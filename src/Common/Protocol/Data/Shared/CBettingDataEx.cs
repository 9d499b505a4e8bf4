namespace Common.Protocol;

/// <summary>Betting data of the hold'em families, with the money bet in the current round.</summary>
[Serializable]
public class CBettingDataEx : CBettingData
{
    public long m_RoundBetMoney;
}
