/*
 * Feeds round-state notices straight to the table, with no server connection, and checks what each
 * one starts or clears. The constructor loads the scene table through the rig and gives it room
 * data, so every test begins with a table that already knows its room. Results are read in two
 * places: operations the table hands to its steps appear as text in the rig's recorder, while
 * fields and scene nodes are read from the table itself. Tests that send several notices rely on
 * their order, because a later state undoes what an earlier one showed.
 */
using Client.Games.Blackjack;
using Client.Net.Game;
using Client.Tests.Games.Blackjack.Support;
using Common.Protocol;
using Common.Util;
using static Client.Tests.Games.Blackjack.Support.TableFixtures;

namespace Client.Tests.Games.Blackjack;

/// <summary>The round-state notice as the game server sends it: what each state starts, the clocks from the two ticks, the state kept.</summary>
public sealed class RoundStateTests : IDisposable
{
    /// <summary>
    /// Stands in for the server's clock in every notice. It is far larger than any offset used
    /// here, so a next tick in the past, such as 4,998,000 for -2,000 ms, still fits an unsigned
    /// value.
    /// </summary>
    private const ulong Now = 5_000_000;

    private readonly BlackjackRig rig = new();
    private readonly BJ_manager table;

    public RoundStateTests()
    {
        table = rig.LoadTable();
        table.ReLoad_GameInfo(Room(), true);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The sum is made in signed arithmetic and cast back, so a negative offset yields a next tick
    /// before the server tick, which is how a late notice looks.
    /// </summary>
    private static PROTOCOL_BJ2C_ROUND_STATE_NTF State(eBlackjackRoundState state, long milliseconds) =>
        new() { m_RoundState = state, m_ServerTick = Now, m_NextTick = (ulong)((long)Now + milliseconds) };

    /// <summary>
    /// The betting clock keeps fractions: 10,999 ms becomes 10.999 s. A next tick two seconds in
    /// the past gives 0, not a negative or wrapped-around length.
    /// </summary>
    [Theory]
    [InlineData(10_000, "BettingStart(10, False)")]
    [InlineData(10_999, "BettingStart(10.999, False)")]
    [InlineData(-2_000, "BettingStart(0, False)")]
    public void Betting_starts_its_clock_from_the_ticks_difference_and_a_late_notice_ends_it_at_once(long milliseconds, string call)
    {
        table.RoundState(State(eBlackjackRoundState.Betting, milliseconds));

        Assert.Equal([call], rig.Steps.Named("BettingStart"));
        Assert.Equal(eBlackjackRoundState.Betting, table.MyRoomData.RoundState);
    }

    /// <summary>
    /// Unlike the betting clock, this one drops the fraction: 10,999 ms lasts 10 s, not 11. A past
    /// tick again gives 0.
    /// </summary>
    [Theory]
    [InlineData(10_999, 10f)]
    [InlineData(4_000, 4f)]
    [InlineData(-1_000, 0f)]
    public void The_insurance_decision_lasts_whole_seconds(long milliseconds, float seconds)
    {
        table.RoundState(State(eBlackjackRoundState.Insurance, milliseconds));

        Assert.Equal((seconds, 0), (table.insure_Duration, table.Insurance_RespCount));
    }

    /// <summary>
    /// Half of the 3,000,000 bet is 1,500,000. With 999,999 the player falls short and waits, but
    /// only if someone else is seated; with 1,999,999 he can pay and the waiting notice stays
    /// hidden.
    /// </summary>
    [Theory]
    [InlineData(true, 1_000_000L, true)]
    [InlineData(false, 1_000_000L, false)]
    [InlineData(true, 2_000_000L, false)]
    public void A_player_who_cannot_afford_half_his_bet_waits_for_the_others_insurance_only_with_another_seated(bool another, long money, bool waits)
    {
        table.Seat(2, Entry(Me, 2).m_BaseUserData!, false, true);
        if (another)
        {
            table.Seat(4, Entry(Bot, 4).m_BaseUserData!, false, true);
        }

        table.inGameObjs.UserInfoUIs[2].lBetMoney = 3_000_000;
        // The user data is static, so this changes the balance for all readers; the next rig's
        // constructor puts a new record in its place.
        Tcp_Manager.userData.m_GameMoney = money - 1;

        table.RoundState(State(eBlackjackRoundState.Insurance, 5_000));

        Assert.Equal(waits, table.inGameObjs.Waiting_Insure!.ActiveSelf);
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(9, false)]
    public void The_dealers_check_starts_only_with_ten_or_more_showing(int value, bool checks)
    {
        // Shown beforehand so that its hiding can be seen. Both rows expect it gone, so the notice
        // closes whether or not the dealer's check starts.
        table.inGameObjs.Waiting_Insure!.SetActive(true);
        // The recorder supplies the dealer's value, so no dealer cards need to be dealt.
        rig.Steps.DealerValue = value;

        table.RoundState(State(eBlackjackRoundState.CheckDealerBJ, 1_000));

        Assert.Equal((checks, false), (rig.Steps.Named("CheckDealerBJ").Any(), table.inGameObjs.Waiting_Insure.ActiveSelf));
    }

    [Fact]
    public void The_win_and_bust_effects_stay_through_the_result_and_go_with_the_next_state()
    {
        var effect = new Platform.Core.Node("eff_win", table.MainPanel!);
        table.win_bust_eff_lists.Add(effect);

        table.RoundState(State(eBlackjackRoundState.Result, 5_000));
        Assert.True(effect.IsAlive);
        table.RoundState(State(eBlackjackRoundState.Shuffle, 3_000));
        // Time is stepped before looking, so a removal that only completes with a frame is
        // counted.
        rig.Pass(0.1f);
        Assert.False(effect.IsAlive);
    }

    [Fact]
    public void Between_turns_the_kept_state_stays_play_and_a_shuffle_shows_a_full_shoe_at_once()
    {
        table.RoundState(State(eBlackjackRoundState.Play, 5_000));
        // The in-between state is acted on but not stored, so code reading the kept state still
        // sees Play.
        table.RoundState(State(eBlackjackRoundState.Play_NextTurn, 5_000));
        Assert.Equal(eBlackjackRoundState.Play, table.MyRoomData.RoundState);

        // A partly used shoe makes the expected 312, six packs of 52, show that the shuffle notice
        // itself refilled the count.
        table.MyRoomData.DeckCount = 57;
        table.RoundState(State(eBlackjackRoundState.Shuffle, 3_000));
        Assert.Equal(("312", true), (table.inGameObjs.DeckCardCount!.Text, table.inGameObjs.ShuffleNotice!.ActiveSelf));

        table.RoundState(State(eBlackjackRoundState.Ready, 3_000));
        Assert.False(table.inGameObjs.ShuffleNotice.ActiveSelf);
    }

    [Fact]
    public void Play_after_the_dealers_check_announces_no_blackjack_and_loses_the_insurance_and_the_dealers_play_takes_the_turn()
    {
        // Set by hand in place of a dealer's check. Play uses the flag up: it shows the
        // announcement and puts the flag back to false.
        table.CheckedDealerBJ = true;
        table.RoundState(State(eBlackjackRoundState.Play, 5_000));
        Assert.Equal((true, false), (table.inGameObjs.Dealer_NoBlackJack!.ActiveSelf, table.CheckedDealerBJ));
        Assert.Equal(["ConsumeInsureChip(False)"], rig.Steps.Named("ConsumeInsureChip"));

        table.RoundState(State(eBlackjackRoundState.DealerPlay, 2_000));
        // The recorder is not emptied between the notices, so this exact list also shows that Play
        // applied no turn.
        Assert.Equal(["ApplyTurn(-1, 0, -1, False)"], rig.Steps.Named("ApplyTurn"));
    }
}
