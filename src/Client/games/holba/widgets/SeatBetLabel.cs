using System.Globalization;
using Client.Framework;
using Client.Games.Holdem;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Games.Holba;

/// <summary>
/// A seat's bet label, written from the pot total after the seat's action: what it added over the pot held before.
/// A check shows nothing, nor does a blind, nor a total that has not moved the pot.
/// </summary>
public static class SeatBetLabel
{
    public static void Write(Label text, Node shown, long changeBetMoney, CCFBetThControl.BettingState bettingState)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(shown);
        long pot = GameManagerHolba.Instance?.dealer?.dealerInfo?.potMoney ?? 0;
        if (bettingState == CCFBetThControl.BettingState.Check)
        {
            text.Text = "0";
            shown.SetActive(false);
            return;
        }

        if (bettingState is CCFBetThControl.BettingState.SmallBlind or CCFBetThControl.BettingState.BigBlind || changeBetMoney == pot)
        {
            shown.SetActive(false);
            return;
        }

        text.Text = Util.GetLimitNumber((changeBetMoney - pot).ToString(CultureInfo.InvariantCulture), string.Empty);
        shown.SetActive(true);
    }
}
