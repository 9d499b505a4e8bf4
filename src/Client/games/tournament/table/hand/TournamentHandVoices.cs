using Client.Games.Holdem;
using Common.Util;

namespace Client.Games.Tournament.Table;

/// <summary>What a betting notice shows at its seat and the voices of bets and made hands.</summary>
public static class TournamentHandVoices
{
    public const string CardDelivery = "se08_card_delivery";
    public const string WinSound = "se13_win_Gold";
    public const string LoseSound = "se14_lose";

    /// <summary>
    /// The kind a notice shows: a plain bet or a call that leaves no chips is an all-in, and a bet of the checking
    /// kinds that puts nothing in reads as a check.
    /// </summary>
    public static eBetting KindShown(eBetting betting, long chipsLeft, long betMoney)
    {
        var kind = betting is (>= eBetting.Check and <= eBetting.AllIn) or eBetting.Call && chipsLeft == 0 ? eBetting.AllIn : betting;
        return IsPlainBet(kind) && betMoney == 0 ? eBetting.Check : kind;
    }

    /// <summary>The kinds shown with their own voice and icon (a check when nothing was put in).</summary>
    public static bool IsPlainBet(eBetting kind) =>
        kind is eBetting.Check or eBetting.Bbing or eBetting.Quarter or eBetting.Harf or eBetting.Max or eBetting.AllIn or eBetting.Call or eBetting.Full or eBetting.Bet or eBetting.Raise;

    /// <summary>The betting voice of a kind shown, a full bet named the pot's under the pot option; none for a raise in steps, the blinds and the straddle.</summary>
    public static string? BettingVoice(eBetting kind, bool potOption) =>
        potOption && kind == eBetting.Full ? "V_UM_33_holdem_pot" : CCFBetThControl.BettingVoice(kind);
}
