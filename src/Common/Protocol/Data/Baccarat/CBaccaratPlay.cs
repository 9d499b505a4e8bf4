using Common.Util;

namespace Common.Protocol;

/// <summary>The card play of one baccarat round.</summary>
[Serializable]
public class CBaccaratPlay
{
    /// <summary>Card slots each side has in a round: two dealt and one drawn.</summary>
    public const int CardSlotsPerSide = 3;

    public eBaccaratPlayState m_ePlayState;
    public CBaccaratCard?[]? m_PlayerCards = new CBaccaratCard?[CardSlotsPerSide];
    public CBaccaratCard?[]? m_BankerCards = new CBaccaratCard?[CardSlotsPerSide];
    public int m_iPlayerScore;
    public int m_iBankerScore;
    public bool m_bPlayerNatural;
    public bool m_bBankerNatural;
    public bool m_bPlayerPair;
    public bool m_bBankerPair;
    public bool m_bPlayerBonus;
    public bool m_bBankerBonus;
    public int m_PlayerBonusTimes;
    public int m_BankerBonusTimes;
    public long m_SqueezeUser;
    public CBaccaratRoundResult? m_Result;
}
