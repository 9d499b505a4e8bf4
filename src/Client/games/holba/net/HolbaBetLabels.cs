/*
 * Translates a betting action of the game protocol into the state that a seat's bet label
 * displays, through one switch that keeps no state of its own.
 */
using Client.Games.Holdem;
using Common.Util;

namespace Client.Games.Holba;

/// <summary>The action label a seat's last bet shows; the double, the straddle and none leave the label as it is.</summary>
public static class HolbaBetLabels
{
    /// <summary>
    /// Die and Die_PB share the Fold label, so the label cannot tell them apart. An action without
    /// an arm gives null instead of throwing, so one newly added to eBetting changes no label until
    /// it is listed here.
    /// </summary>
    public static CCFBetThControl.BettingState? Of(eBetting bet) => bet switch
    {
        eBetting.Check => CCFBetThControl.BettingState.Check,
        eBetting.Bbing => CCFBetThControl.BettingState.Bbing,
        eBetting.Quarter => CCFBetThControl.BettingState.Quarter,
        eBetting.Harf => CCFBetThControl.BettingState.Half,
        eBetting.Max => CCFBetThControl.BettingState.Max,
        eBetting.AllIn => CCFBetThControl.BettingState.Allin,
        eBetting.Die or eBetting.Die_PB => CCFBetThControl.BettingState.Fold,
        eBetting.Call => CCFBetThControl.BettingState.Call,
        eBetting.SmallBlind => CCFBetThControl.BettingState.SmallBlind,
        eBetting.BigBlind => CCFBetThControl.BettingState.BigBlind,
        eBetting.Full => CCFBetThControl.BettingState.Full,
        eBetting.Bet => CCFBetThControl.BettingState.Bet,
        eBetting.Raise => CCFBetThControl.BettingState.Raise,
        _ => null,
    };
}
