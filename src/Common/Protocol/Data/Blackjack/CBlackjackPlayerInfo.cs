namespace Common.Protocol;

/// <summary>A blackjack seat: the shared player record with hands, side bets and statistics.</summary>
[Serializable]
public class CBlackjackPlayerInfo : CPlayerInfo
{
    public int m_Position;
    public List<CBlackjackGame>? m_vGames = [];
    public long m_PairBetMoney;
    public long m_21Plus3BetMoney;
    public long m_BustItBetMoney;
    public long m_InsuranceMoney;
    /// <summary>Marks an extra seat of a user who already sits at the table.</summary>
    public bool m_bClone;
    public long m_TotalChangeMoney;
    public int m_TotalPlayCount;
    public int m_TotalWinRate;
    public double m_RakeBackGold;
    public long m_JoinGameMoney;
    public int m_BadCardCount;
    public int m_BadCardApplyCount;
    public int m_CurPlayCount;
    public long m_TodayWinMoney;
    public bool m_bBadCard;
    public int m_NormalPlay;
    public int m_NormalPlayCount;
}
