using Common.Util;

namespace Client.Framework;

public static partial class Utility
{
    /// <summary>Which game's betting-button rows a lookup reads.</summary>
    public enum game_cat_for_betting_btn
    {
        baccarat = 0,
        black_jack = 1,
    }

    /// <summary>The road dot of a round result; null for a bet kind without a dot.</summary>
    public static string? GetDotSpriteName(eBaccaratBet bet) => bet switch
    {
        eBaccaratBet.Banker => "Ingame_banker_icon",
        eBaccaratBet.Player => "Ingame_player_icon",
        eBaccaratBet.Tie => "Ingame_tie_icon",
        eBaccaratBet.BankerPair => "Ingame_bpair_icon3",
        eBaccaratBet.PlayerPair => "Ingame_ppair_icon3",
        eBaccaratBet.Banker6 => "6_icon",
        _ => null,
    };

    /// <summary>The second road's dot of a round result; null for a bet kind without a dot.</summary>
    public static string? GetDotSpriteName2(eBaccaratBet bet) => bet switch
    {
        eBaccaratBet.Banker => "Ingame_banker_icon4",
        eBaccaratBet.Player => "Ingame_player_icon4",
        eBaccaratBet.Tie => "Ingame_tie_icon4",
        eBaccaratBet.BankerPair => "Ingame_bpair_icon4",
        eBaccaratBet.PlayerPair => "Ingame_ppair_icon4",
        eBaccaratBet.Banker6 => "6_icon4",
        _ => null,
    };

    /// <summary>The Chinese-road dot of banker, player and super-6 results with the given suffix; null for the others.</summary>
    public static string? GetDotSpriteName_ChinaJum(eBaccaratBet bet, string suffix) => bet switch
    {
        eBaccaratBet.Banker => "Ingame_banker_icon" + suffix,
        eBaccaratBet.Player => "Ingame_player_icon" + suffix,
        eBaccaratBet.Banker6 => "6_icon" + suffix,
        _ => null,
    };

    /// <summary>
    /// Splits a round-result mask into its eight result flags: bit i stands for the bet kind of value i; higher
    /// bits are ignored.
    /// </summary>
    public static void SetBaccaratJumType(
        int betList,
        out bool banker,
        out bool player,
        out bool tie,
        out bool bPair,
        out bool pPair,
        out bool super6,
        out bool player_bonus,
        out bool banker_bonus)
    {
        banker = IsResultBitSet(betList, eBaccaratBet.Banker);
        player = IsResultBitSet(betList, eBaccaratBet.Player);
        tie = IsResultBitSet(betList, eBaccaratBet.Tie);
        bPair = IsResultBitSet(betList, eBaccaratBet.BankerPair);
        pPair = IsResultBitSet(betList, eBaccaratBet.PlayerPair);
        super6 = IsResultBitSet(betList, eBaccaratBet.Banker6);
        banker_bonus = IsResultBitSet(betList, eBaccaratBet.BankerBonus);
        player_bonus = IsResultBitSet(betList, eBaccaratBet.PlayerBonus);
    }

    /// <summary>The six chip values of a room's betting buttons (low 32 bits of each); null when the row is missing.</summary>
    public static List<int>? GetRoomBettingChip(int ID, game_cat_for_betting_btn cat)
    {
        var row = cat switch
        {
            game_cat_for_betting_btn.black_jack => ClientContext.Current.Data.DataTables.GetBlackjackBettingChips(ID),
            game_cat_for_betting_btn.baccarat => ClientContext.Current.Data.DataTables.GetBaccaratBettingChips(ID),
            _ => null,
        };
        return row is null
            ? null
            : [unchecked((int)row.m_0), unchecked((int)row.m_1), unchecked((int)row.m_2), unchecked((int)row.m_3), unchecked((int)row.m_4), unchecked((int)row.m_5)];
    }

    private static bool IsResultBitSet(int mask, eBaccaratBet bet) => (mask & (1 << (int)bet)) != 0;
}
