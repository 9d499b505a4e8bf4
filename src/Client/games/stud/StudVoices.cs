using Common.Util;

namespace Client.Games.Stud;

/// <summary>The voice each betting action plays at a stud table (Full is Hi-Lo's only).</summary>
public static class StudVoices
{
    public static string? Betting(eBetting betting) => betting switch
    {
        eBetting.Check => "V_UM_53_poker_check",
        eBetting.Bbing => "V_UM_04_poker_bbing",
        eBetting.Ddadang => "V_UM_05_poker_ddadang",
        eBetting.Quarter => "V_UM_06_poker_quarter",
        eBetting.Harf => "V_UM_07_poker_half",
        eBetting.Max => "V_UM_08_poker_max",
        eBetting.AllIn => "V_UM_51_poker_allin",
        eBetting.Die => "V_UM_54_poker_fold",
        eBetting.Call => "V_UM_52_poker_call",
        eBetting.Full => "V_UW19_holdem_full",
        _ => null,
    };
}
