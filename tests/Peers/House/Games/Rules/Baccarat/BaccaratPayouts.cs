using Common.Protocol;
using Common.Util;

namespace Peers.House.Games.Rules.Baccarat;

/// <summary>What a round returns to a player's stakes, each stake with its winnings (a lost stake returns nothing).</summary>
public static class BaccaratPayouts
{
    /// <summary>The money returned for <paramref name="stakes"/> (indexed by bet kind) on the finished play <paramref name="end"/>.</summary>
    public static long Returned(IReadOnlyList<long> stakes, CBaccaratPlay end, eBaccaratMode mode)
    {
        ArgumentNullException.ThrowIfNull(stakes);
        ArgumentNullException.ThrowIfNull(end);
        int p = end.m_iPlayerScore, b = end.m_iBankerScore;
        bool super6Mode = ((int)mode & 0xfe) == 2;
        long Stake(eBaccaratBet bet) => stakes[(int)bet];
        long returned = 0;
        if (p == b)
        {
            // A tie pays 8:1 and gives the player and banker stakes back.
            returned += (Stake(eBaccaratBet.Tie) * 9) + Stake(eBaccaratBet.Player) + Stake(eBaccaratBet.Banker);
        }
        else if (p > b)
        {
            returned += Stake(eBaccaratBet.Player) * 2;
        }
        else
        {
            long banker = Stake(eBaccaratBet.Banker);
            returned += !super6Mode ? banker + (banker * 95 / 100) : b == 6 ? banker + (banker / 2) : banker * 2;
            if (super6Mode && b == 6)
            {
                returned += Stake(eBaccaratBet.Banker6) * 13;
            }
        }

        if (end.m_bPlayerPair) returned += Stake(eBaccaratBet.PlayerPair) * 12;
        if (end.m_bBankerPair) returned += Stake(eBaccaratBet.BankerPair) * 12;
        returned += Bonus(Stake(eBaccaratBet.PlayerBonus), p, b, end.m_bPlayerNatural || end.m_bBankerNatural, end.m_bPlayerBonus, end.m_PlayerBonusTimes);
        returned += Bonus(Stake(eBaccaratBet.BankerBonus), b, p, end.m_bPlayerNatural || end.m_bBankerNatural, end.m_bBankerBonus, end.m_BankerBonusTimes);
        return returned;
    }

    /// <summary>A bonus stake: paid by its side's winning margin, given back on a natural tie, lost otherwise.</summary>
    private static long Bonus(long stake, int side, int other, bool natural, bool won, int times) =>
        won ? stake * (times + 1) : side == other && natural ? stake : 0;
}
