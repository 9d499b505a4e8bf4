/*
 * Checks which of the three round markers the Holba screen lights for a room state, first through
 * the pure mapping TurnMarkerOf and then on a screen that remembers the marker it shows and counts
 * its switches. The screen is created directly, without a joined table.
 */
using Client.Games.Holba;
using Common.Util;

namespace Client.Tests.Games.Holba;

/// <summary>The table screen's round marker by the room's state.</summary>
public sealed class ScreenTests
{
    /// <summary>
    /// An exchange and the betting after it share one marker, from 0 for the morning to 2 for the
    /// evening; null means that none is lit.
    /// </summary>
    public static TheoryData<eBadugiHoldemRoundState, int?> Markers => new()
    {
        { eBadugiHoldemRoundState.Wait, null },
        { eBadugiHoldemRoundState.Ready, null },
        { eBadugiHoldemRoundState.Blind, null },
        { eBadugiHoldemRoundState.Blind_Betting, null },
        { eBadugiHoldemRoundState.OpenCommunity, null },
        { eBadugiHoldemRoundState.Morning_Exchange, 0 },
        { eBadugiHoldemRoundState.Morning_Betting, 0 },
        { eBadugiHoldemRoundState.Afternoon_Exchange, 1 },
        { eBadugiHoldemRoundState.Afternoon_Betting, 1 },
        { eBadugiHoldemRoundState.Evening_Exchange, 2 },
        { eBadugiHoldemRoundState.Evening_Betting, 2 },
        { eBadugiHoldemRoundState.Result, null },
    };

    [Theory]
    [MemberData(nameof(Markers))]
    public void Each_exchange_round_and_its_betting_show_their_marker_and_every_other_state_none(eBadugiHoldemRoundState state, int? marker)
    {
        Assert.Equal(marker, UIManagerHolba.TurnMarkerOf(state));
    }

    [Fact]
    public void The_same_round_again_leaves_its_marker_and_a_state_outside_the_rounds_switches_it_off()
    {
        var screen = new UIManagerHolba();

        screen.UpdateTableTurnEff(eBadugiHoldemRoundState.Morning_Exchange);
        screen.UpdateTableTurnEff(eBadugiHoldemRoundState.Morning_Betting);
        // Both morning states map to marker 0, so the second call changes nothing and the count
        // stays at one.
        Assert.Equal((0, 1), (screen.ActiveTurnMarker, screen.TurnMarkerSwitches));

        screen.UpdateTableTurnEff(eBadugiHoldemRoundState.Result);
        Assert.Null(screen.ActiveTurnMarker);
        screen.UpdateTableTurnEff(eBadugiHoldemRoundState.Evening_Exchange);
        // The count goes from one to two across the Result state in between, so switching a marker
        // off is not counted, only lighting one.
        Assert.Equal((2, 2), (screen.ActiveTurnMarker, screen.TurnMarkerSwitches));
    }
}
