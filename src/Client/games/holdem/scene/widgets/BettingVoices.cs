using Common.Util;

namespace Client.Games.Holdem;

/// <summary>The voice that names a seat's action at the hold'em tables, the same at every one of them.</summary>
public static class BettingVoices
{
    public static string? Of(eBetting betting) => betting switch
    {
        eBetting.Check => "V_UM_53_poker_check",
        eBetting.Bbing => "V_UM_04_poker_bbing",
        eBetting.Quarter => "V_UM_06_poker_quarter",
        eBetting.Harf => "V_UM_07_poker_half",
        eBetting.Max => "V_UM_08_poker_max",
        eBetting.AllIn => "V_UM_51_poker_allin",
        eBetting.Die or eBetting.Die_PB => "V_UM_20_holdem_fold",
        eBetting.Call => "V_UM_52_poker_call",
        eBetting.Full => "V_UM_19_holdem_full",
        eBetting.Bet => "V_UM_31_poker_bet",
        eBetting.Raise => "V_UM_55_poker_raise",
        _ => null,
    };
}
