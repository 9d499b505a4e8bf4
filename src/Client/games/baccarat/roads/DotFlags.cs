using Client.Framework;
using Common.Protocol;

namespace Client.Games.Baccarat;

/// <summary>The six result flags of one road dot, as its round-result mask holds them; the bonus bits do not show on a road.</summary>
public readonly record struct DotFlags(bool Banker, bool Player, bool Tie, bool BankerPair, bool PlayerPair, bool Super6)
{
    /// <summary>Counter order of every board: banker, player, tie, banker pair, player pair, super 6.</summary>
    public const int CounterCount = 6;

    public static DotFlags Of(CBaccaratDot dot) => Of(dot?.m_DotInfo?.m_RoundResult ?? 0);

    public static DotFlags Of(int mask)
    {
        Utility.SetBaccaratJumType(mask, out var banker, out var player, out var tie, out var bPair, out var pPair, out var super6, out _, out _);
        return new DotFlags(banker, player, tie, bPair, pPair, super6);
    }

    /// <summary>Adds one to each counter whose flag is set, each independently.</summary>
    public void AddTo(int[] counters)
    {
        ArgumentNullException.ThrowIfNull(counters);
        bool[] set = [Banker, Player, Tie, BankerPair, PlayerPair, Super6];
        for (int i = 0; i < CounterCount; i++)
        {
            counters[i] += set[i] ? 1 : 0;
        }
    }
}
