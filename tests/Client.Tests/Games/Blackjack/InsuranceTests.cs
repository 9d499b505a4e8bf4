/*
 * Checks how the blackjack table handles insurance by calling the table's methods directly and
 * moving time forward with the rig. Tests of drawing and clean-up start from Seated, which puts
 * the player at seat 1 in the insurance state; tests that read what the server received start from
 * Connected, which joins over the link and then calls Seated. Drawing is observed through
 * RecordingSteps put in place of the table's own Steps, answers through rig.Received, and open
 * questions through AskPopups and InsurancePopup.
 */
using Client.Games.Blackjack;
using Client.Tests.Games.Blackjack.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using static Client.Tests.Games.Blackjack.Support.TableFixtures;

namespace Client.Tests.Games.Blackjack;

/// <summary>
/// Insurance at the table: the chips an amount is drawn with, the question's answers and its automatic refusal, the
/// questions taken away once the decision is over, and the insurance chips paid or taken.
/// </summary>
public sealed class InsuranceTests : IDisposable
{
    private readonly BlackjackRig rig = new();

    public void Dispose() => rig.Dispose();

    // An insurance amount and the chips it is drawn with, from the room's chips of 10 upwards.
    [Theory]
    [InlineData(1_500L, new[] { 1_000L, 500L })]
    [InlineData(1_000L, new[] { 1_000L })]
    [InlineData(1_110L, new[] { 1_000L, 100L, 10L })]
    [InlineData(5L, new[] { 10L })]
    [InlineData(111_111_110L, new[] { 1_000_000L, 1_000_000L, 1_000_000L, 1_000_000L, 1_000_000L, 1_000_000L, 1_000_000L, 1_000_000L, 1_000_000L, 1_000_000L })]
    public void An_insurance_is_drawn_with_the_largest_chips_that_fit_ten_at_most(long amount, long[] chips)
    {
        var table = Seated();
        var steps = new RecordingSteps();
        table.Steps = steps;

        table.DrawInsureEff(1, amount);

        // The strings are compared in order, so largest first is part of the check. 1,110 gives
        // 1,000, 100 and 10; 5, less than the smallest chip, still gives one 10; 111,111,110 stops
        // at ten chips of 1,000,000.
        Assert.Equal(chips.Select(chip => $"DrawBettingEff(1, {chip}, Insurance, {chip})"), steps.Named("DrawBettingEff"));
    }

    [Fact]
    public void No_insurance_chips_are_drawn_once_the_dealer_has_peeked()
    {
        var table = Seated();
        var steps = new RecordingSteps();
        table.Steps = steps;
        // Seated leaves the state at Insurance, where the same call with 1,000 draws one chip.
        table.MyRoomData.RoundState = eBlackjackRoundState.Play;

        table.DrawInsureEff(1, 1_000);

        Assert.Empty(steps.Named("DrawBettingEff"));
    }

    [Fact]
    public void An_unanswered_question_is_refused_half_a_second_before_the_decision_runs_out()
    {
        var table = Connected();
        table.insure_Duration = 3f;

        table.Show_Insurance_popup(1, false);
        // With a duration of 3 seconds the refusal is due at 2.5: nothing is sent by 2.3, and 2.3
        // + 0.4 = 2.7 is past it.
        rig.Pass(2.3f);
        Assert.Empty(rig.Received<PROTOCOL_C2BJ_INSURANCE_RESP>());
        rig.Pass(0.4f);
        rig.WaitReceived<PROTOCOL_C2BJ_INSURANCE_RESP>();

        var refusal = Assert.Single(rig.Received<PROTOCOL_C2BJ_INSURANCE_RESP>());
        Assert.Equal((false, 1), (refusal.m_bAgree, refusal.m_nPos));
        Assert.False(table.inGameObjs.InsurancePopup!.ActiveSelf);
    }

    // The question, and the answer its accept button sends.
    [Theory]
    [InlineData(false, "INSURANCE\n하시겠습니까?")]
    [InlineData(true, "EVEN MONEY\n하시겠습니까?")]
    public void The_accept_button_sends_the_answer_and_takes_the_question_away(bool evenMoney, string question)
    {
        var table = Connected();

        table.Show_Insurance_popup(1, evenMoney);
        var popup = Assert.Single(table.AskPopups);
        Assert.Equal(question, popup.GetChildAt(0)!.GetBehaviour<Platform.UI.Labels.Label>()!.Text);
        popup.GetChildAt(1)!.GetBehaviour<Platform.UI.Controls.Button>()!.Click();

        if (evenMoney)
        {
            rig.WaitReceived<PROTOCOL_C2BJ_EVENMONEY_RESP>();
            Assert.True(Assert.Single(rig.Received<PROTOCOL_C2BJ_EVENMONEY_RESP>()).m_bAgree);
        }
        else
        {
            rig.WaitReceived<PROTOCOL_C2BJ_INSURANCE_RESP>();
            Assert.True(Assert.Single(rig.Received<PROTOCOL_C2BJ_INSURANCE_RESP>()).m_bAgree);
        }

        Assert.Empty(table.AskPopups);
        Assert.False(table.inGameObjs.InsurancePopup!.ActiveSelf);
    }

    [Fact]
    public void A_question_still_open_goes_when_the_round_leaves_the_insurance_decision()
    {
        var table = Seated();
        table.Show_Insurance_popup(1, false);
        // Kept before the state changes, because the list is empty afterwards and the node itself
        // must be seen destroyed too.
        var popup = table.AskPopups[0];

        table.RoundState(new PROTOCOL_BJ2C_ROUND_STATE_NTF { m_RoundState = eBlackjackRoundState.CheckDealerBJ });
        rig.Pass(0.1f);

        Assert.Empty(table.AskPopups);
        Assert.False(popup.IsAlive);
    }

    // The dealer's second card, whether the result settles (else Play begins after the peek), and whether a copy
    // comes from the dealer to join the chips.
    [Theory]
    [InlineData(13, true, true)]
    [InlineData(7, true, false)]
    [InlineData(13, false, false)]
    public void Insurance_chips_are_paid_on_a_dealer_blackjack_and_taken_otherwise(int second, bool result, bool paid)
    {
        var table = Seated();
        table.DrawInsureEff(1, 1_000);
        table.inGameObjs.DealerHands.AddNew(Card(1), new Node("card"));
        // An ace with 13 makes 21 and with 7 makes 18. The third row has the 21 but passes false
        // to ConsumeInsureChip, and the chips are taken: the hand and the flag decide together.
        table.inGameObjs.DealerHands.AddNew(Card(second), new Node("card"));
        var anchor = table.inGameObjs.InsurePos[1]!;

        table.ConsumeInsureChip(result);
        rig.Pass(0.3f);
        Assert.Equal(paid, anchor.FindChild("Temp_Gain") is not null);
        // About 2.8 seconds after the call the anchor is hidden whether the chips were paid or
        // taken; the look at 0.3 seconds is what tells the two apart.
        rig.Pass(2.5f);

        Assert.False(anchor.ActiveSelf);
    }

    private BJ_manager Seated()
    {
        var table = rig.LoadTable();
        table.ReLoad_GameInfo(Room(eBlackjackRoundState.Insurance, 5), true);
        table.Seat(1, Entry(Me, 1).m_BaseUserData!, false, true);
        // Steps points at the table itself, so its real drawing runs; a test that records calls
        // must replace it after this method returns.
        table.Steps = table;
        table.MyRoomData.RoundState = eBlackjackRoundState.Insurance;
        return table;
    }

    private BJ_manager Connected()
    {
        rig.Connect();
        rig.LoadTable();
        // The join request has to reach the server first, so the link is known to work before a
        // test expects an answer to travel over it.
        rig.WaitReceived<PROTOCOL_C2BJ_JOIN_ROOM_REQ>();
        rig.Pass(1f);
        return Seated();
    }
}
