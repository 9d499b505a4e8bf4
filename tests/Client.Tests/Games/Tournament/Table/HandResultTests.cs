/*
 * Checks what a hand's result notice leads to. The re-buy offer and the summary of winners are
 * worked out by pure functions, tested here from tables of cases, and the effects are tested by
 * giving the same kind of notice to a seated table and reading the calls its parts recorded. Calls
 * made within the notice can be read at once, but the winners' glow runs on scaled time and needs
 * the rig's frames stepped.
 */
using Client.Games.Tournament.Table;
using Client.Tests.Games.Tournament.Table.Support;
using Client.Tests.Net.Game.Support;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Tournament.Table;

/// <summary>A hand's result: the re-buy offer, the winners and the largest change, and the order of its effects.</summary>
public sealed class HandResultTests
{
    private const long Me = GameLinkRig.LobbyUserSeq;

    /// <summary>
    /// The defaults describe a player who still has chips, holds a pair, has not given up and has
    /// used no re-buy, so a case names only what it changes. The change of money and the chips left
    /// are independent here; neither is worked out from the other.
    /// </summary>
    private static CTournamentGameResult Entry(long user, eOutcome outcome, long change = 0, long chips = 1_000, eTexasHoldemMadeList made = eTexasHoldemMadeList.OnePair, int giveup = 0, byte rebuys = 0) => new()
    {
        m_PlayerInfo = new CTournamentPlayer { user_seq = user, chip = chips, giveup = giveup, re_buy = rebuys },
        m_eOutcome = outcome,
        m_ChangeMoney = change,
        m_MadeInfo = new CTexasHoldemMadeInfo { m_eMade = made },
    };

    private static PROTOCOL_TG2C_RESULT_NTF Notice(int wait, bool possible, params CTournamentGameResult[] results) =>
        new() { m_WaitRebuyinTime = wait, m_PossibleRebuyin = possible, m_GameResultList = [.. results] };

    /// <summary>
    /// The server's own permission wins over all else: level 9 without a ticket still opens the
    /// popup. Otherwise the popup needs a wait above 0, a level within the break cycle, no chips, a
    /// ticket and a re-buy left. Within the levels a failed condition gives the notice; past them
    /// (4 against 3) or with no wait there is no offer. Level 3 of 3 still counts as within. A
    /// result list without me gives the notice too, and the last value carries my giveup number.
    /// </summary>
    public static TheoryData<PROTOCOL_TG2C_RESULT_NTF, int, int, bool, RebuyOffer> Offers => new()
    {
        // the notice, the break cycle, the level, a ticket held, the offer (re-buys allowed: 2)
        { Notice(15, true, Entry(Me, eOutcome.Win)), 3, 9, false, new(RebuyOfferKind.RebuyPopup, 15, 0) },
        { Notice(15, false, Entry(Me, eOutcome.Lose, chips: 0)), 3, 2, true, new(RebuyOfferKind.RebuyPopup, 15, 0) },
        { Notice(15, false, Entry(Me, eOutcome.Lose, chips: 0)), 3, 3, false, new(RebuyOfferKind.NoRebuyNotice, 15, 0) },
        { Notice(15, false, Entry(Me, eOutcome.Lose, chips: 0, rebuys: 2)), 3, 2, true, new(RebuyOfferKind.NoRebuyNotice, 15, 0) },
        { Notice(15, false, Entry(Me, eOutcome.Lose, chips: 500)), 3, 2, true, new(RebuyOfferKind.NoRebuyNotice, 15, 0) },
        { Notice(15, false, Entry(Me, eOutcome.Lose, chips: 0)), 3, 4, true, new(RebuyOfferKind.None, 15, 0) },
        { Notice(0, false, Entry(Me, eOutcome.Lose, chips: 0)), 3, 2, true, new(RebuyOfferKind.None, 0, 0) },
        { Notice(15, false, Entry(Me, eOutcome.Lose, chips: 0, giveup: 2)), 3, 4, true, new(RebuyOfferKind.None, 15, 2) },
        { Notice(15, false, Entry(5, eOutcome.Lose, chips: 0)), 3, 2, true, new(RebuyOfferKind.NoRebuyNotice, 15, 0) },
        { Notice(0, false, Entry(5, eOutcome.Lose, chips: 0)), 3, 2, true, new(RebuyOfferKind.None, 0, 0) },
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public void A_player_out_of_chips_is_offered_a_rebuy_within_the_rebuy_levels_with_a_ticket_and_rebuys_left(PROTOCOL_TG2C_RESULT_NTF notice, int breakCycle, int level, bool ticket, RebuyOffer offer)
    {
        Assert.Equal(offer, RebuyOffer.Of(notice, Me, breakCycle, level, ticket, rebuysAllowed: 2));
    }

    [Fact]
    public void A_split_pot_has_both_winners_the_first_ones_record_and_the_largest_change()
    {
        var first = Entry(5, eOutcome.Win, change: 300, made: eTexasHoldemMadeList.Straight);
        // User 8 has no seat, so neither its win nor its 5,000 counts: the largest change is the
        // 600 of user 6, and three made hands are shown, mine as the loser among them. Assert.Same
        // requires the notice's own record, not an equal copy.
        var summary = TournamentHandResult.Of([Entry(Me, eOutcome.Lose, change: -900), first, Entry(6, eOutcome.Win, change: 600), Entry(8, eOutcome.Win, change: 5_000)], Me, hasSeat: user => user != 8, isFolded: _ => false);

        Assert.Equal([5L, 6L], summary.Winners);
        Assert.Same(first, summary.FirstWinner);
        Assert.Equal(600, summary.LargestChange);
        Assert.Equal(3, summary.ShownMades.Count);
        Assert.False(summary.IWon);
        Assert.True(summary.SpeaksMades);
    }

    /// <summary>
    /// A walkover counts as my win but is not spoken. A winner with NONE silences the voices even
    /// though the loser holds a pair. The 900 of a player marked NotPlay is ignored and a loss
    /// never counts as the largest change, so that case ends at 0, as the empty list does.
    /// </summary>
    public static TheoryData<CTournamentGameResult[], bool, bool, long> Outcomes => new()
    {
        // the results (user 5 folded), I won, the made voices play, the largest change
        { [Entry(Me, eOutcome.Walkover, change: 200), Entry(5, eOutcome.Lose, change: -200)], true, false, 200 },
        { [Entry(Me, eOutcome.Win, change: 200), Entry(6, eOutcome.Lose, change: -200)], true, true, 200 },
        { [Entry(6, eOutcome.Win, change: 200, made: eTexasHoldemMadeList.NONE), Entry(Me, eOutcome.Lose, change: -200)], false, false, 200 },
        { [Entry(Me, eOutcome.Lose, change: -50), Entry(6, eOutcome.NotPlay, change: 900)], false, false, 0 },
        { [Entry(5, eOutcome.Lose, change: -100), Entry(6, eOutcome.Win, change: 100)], false, true, 100 },
        { [], false, false, 0 },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void The_outcomes_decide_the_win_the_made_voices_and_the_largest_change(CTournamentGameResult[] results, bool won, bool speaks, long largest)
    {
        var summary = TournamentHandResult.Of(results, Me, hasSeat: _ => true, isFolded: user => user == 5);

        Assert.Equal((won, speaks, largest), (summary.IWon, summary.SpeaksMades, summary.LargestChange));
    }

    /// <summary>
    /// Users 9 and up have no seat here, and the call list starts empty. The faster time scale
    /// makes a frame about a quarter second, which the frame counts in the tests rely on.
    /// </summary>
    private static TournamentTableRig SeatedTable()
    {
        var rig = new TournamentTableRig(new HandOverStandIn());
        rig.Parts.Seats[Me] = 3;
        rig.Parts.Seats[5] = 4;
        rig.Parts.Seats[6] = 5;
        rig.Parts.Calls.Clear();
        rig.Link.World.Time.TimeScale = 15f;
        return rig;
    }

    [Fact]
    public void A_walkover_glows_at_once_and_each_seat_hears_its_result()
    {
        using var rig = SeatedTable();
        rig.Parts.Folded.Add(5);

        // User 9 is in the notice but has no seat, so it gets no SetSeatResult. A single frame is
        // enough for the glow because no hands are spoken first; the last word is False for both
        // seats here, while the showdown test expects True.
        rig.Table.Recv_ResultInfo(Notice(0, false, Entry(Me, eOutcome.Walkover, change: 150), Entry(5, eOutcome.Lose, change: -150), Entry(9, eOutcome.Lose)));
        rig.Link.Host.Step();

        Assert.Equal([$"SetSeatResult {Me} Walkover False", "SetSeatResult 5 Lose False", $"ActiveWinEffect {Me}"], rig.Parts.Named("SetSeatResult", "ActiveWinEffect"));
    }

    [Fact]
    public void A_showdown_glows_after_the_made_hands_are_spoken_half_a_second_apart_and_a_second_more()
    {
        using var rig = SeatedTable();

        rig.Table.Recv_ResultInfo(Notice(0, false, Entry(5, eOutcome.Win, change: 400), Entry(6, eOutcome.Win, change: 400), Entry(Me, eOutcome.Lose, change: -800)));
        // Two shown hands and a winner's pair: 0.5 s + 0.5 s + 1 s before the winners glow, frames of a quarter second.
        var frames = 0;
        // The limit of 40 frames turns a glow that never comes into a failed range check instead
        // of an endless loop.
        while (rig.Parts.Named("ActiveWinEffect").Count == 0 && frames < 40)
        {
            rig.Link.Host.Step();
            frames++;
        }

        // Two seconds at a quarter second a frame is 8 frames; the range leaves room for the
        // frames on which each wait begins and ends, yet still fails if the waits are skipped.
        Assert.InRange(frames, 6, 12);
        Assert.Equal(["ActiveWinEffect 5", "ActiveWinEffect 6"], rig.Parts.Named("ActiveWinEffect"));
        Assert.Equal(["SetSeatResult 5 Win True", "SetSeatResult 6 Win True", $"SetSeatResult {Me} Lose True"], rig.Parts.Named("SetSeatResult"));
        // The pot's chips go to both winners once they glow, and the panel is cleared for the next hand.
        Assert.Equal(["SetWinPlayerInfo 5", "SetWinPlayerInfo 6", "ResultChip", "ResetBettingToggle"], rig.Parts.Named("SetWinPlayerInfo", "ResultChip", "ResetBettingToggle"));
    }

    /// <summary>
    /// No frame is stepped, so the popup must open within the notice itself, and it gets the
    /// notice's wait of 20 as its time.
    /// </summary>
    [Fact]
    public void A_rebuy_the_server_offers_opens_its_popup_for_its_time()
    {
        using var rig = SeatedTable();

        rig.Table.Recv_ResultInfo(Notice(20, true, Entry(Me, eOutcome.Lose, chips: 0)));

        Assert.Equal(["ShowRebuyPopup 20"], rig.Parts.Named("ShowRebuyPopup"));
    }
}
