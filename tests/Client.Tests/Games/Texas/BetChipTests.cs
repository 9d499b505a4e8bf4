/*
 * Drives the betting control of a seated Texas table with single actions and reads the result back
 * from the seat's panel, the player record, the betting bar and the playing sounds. Each action
 * carries a seat, its bet, and the money it has left. xUnit builds a new instance for each test,
 * so every case starts from a fresh table in the blind betting round and disposes it afterwards.
 */
using Client.Games.Texas;
using Client.Games.Holdem;
using Client.Tests.Games.Texas.Support;
using Common.Util;
using Mark = Client.Games.Holdem.UIUserInfoHoldemOBJ.EMarkth;
using State = Client.Games.Holdem.CCFBetThControl.BettingState;

namespace Client.Tests.Games.Texas;

/// <summary>Every seat's action drawn from a room-state notice: icon, voice, bet, money, blind marks, fold, ante.</summary>
public sealed class BetChipTests : IDisposable
{
    private const long Me = SeatedTable.Me;
    private const long Left = SeatedTable.Left;

    /// <summary>
    /// Field initialisers run before the constructor body, which needs this table's world for the
    /// sounds.
    /// </summary>
    private readonly SeatedTable seated = new();
    private readonly HoldemSounds sounds;

    public BetChipTests()
    {
        sounds = new HoldemSounds(seated.Rig.World);
        sounds.InstallVoices("V_UM_51_poker_allin", "V_UM_52_poker_call", "V_UM_20_holdem_fold", "V_UM_55_poker_raise");
        seated.Table.m_CurrentRoundState = eTexasHoldemRoundState.Blind_Betting;
    }

    public void Dispose() => seated.Dispose();

    private CCFBetThControl Control => seated.Table.bettingHoldemCtrl;

    private UIUserInfoHoldemOBJ Seat(long seq) => seated.Panel(seq).TexasHoldemInfo!;

    /// <summary>The one action icon the seat shows, by its state.</summary>
    private State Icon(long seq)
    {
        // Single makes this a check too: it throws when no icon or more than one is active, so a
        // leftover icon fails the test.
        var shown = Seat(seq).bettingIcon!.objBetNowList.Select((entry, i) => (entry, i)).Single(pair => pair.entry?.ActiveSelf == true).i;
        // The icon list has no places for states 10 to 12. Index 8 is state 9, while index 9 is
        // state 13.
        return shown >= 9 ? (State)(shown + 4) : (State)(shown + 1);
    }

    /// <summary>
    /// Matches by the end of the name, so the cases can leave out the voice's prefix.
    /// </summary>
    private bool Voiced(string ending) => sounds.Playing.Any(name => name.EndsWith(ending, StringComparison.Ordinal));

    /// <summary>
    /// Having no money left turns a call, check or quarter into all-in, but a raise keeps its own
    /// icon and voice.
    /// </summary>
    [Theory]
    [InlineData(eBetting.Call, 50_000, State.Call, "52_poker_call")]
    [InlineData(eBetting.Call, 0, State.Allin, "51_poker_allin")]
    [InlineData(eBetting.Check, 0, State.Allin, "51_poker_allin")]
    [InlineData(eBetting.Raise, 50_000, State.Raise, "55_poker_raise")]
    [InlineData(eBetting.Raise, 0, State.Raise, "55_poker_raise")]
    [InlineData(eBetting.Quarter, 0, State.Allin, "51_poker_allin")]
    public void An_action_shows_its_icon_and_voice_and_one_that_spends_the_last_money_shows_all_in(eBetting action, long left, State icon, string voice)
    {
        Assert.True(Control.Bet(Left, action, 8_000, left));

        Assert.Equal(icon, Icon(Left));
        Assert.True(Voiced(voice));
        Assert.Equal((8_000L, left), (seated.Table.GetUserData(Left)!.betMoney, seated.Table.GetUserData(Left)!.userInfo.Money));
        // The label shows 2,000 for a bet of 8,000, the part above the 6,000 at which the next
        // test finds no label.
        Assert.Equal("2000", Seat(Left).labelBetMoney!.Text);
    }

    [Fact]
    public void A_bet_that_leaves_the_pot_as_it_was_shows_no_bet_label()
    {
        Control.Bet(Left, eBetting.Call, 6_000, 50_000);

        Assert.False(Seat(Left).objBetMoneyLabel!.ActiveSelf);
    }

    /// <summary>
    /// The false result tells the caller that nothing was applied; a known seat returns true.
    /// </summary>
    [Fact]
    public void An_action_of_a_seat_the_table_does_not_have_is_ignored() =>
        Assert.False(Control.Bet(99, eBetting.Call, 8_000, 50_000));

    /// <summary>
    /// The mark and the all-in icon appear together, yet the bet label stays hidden although 6,500
    /// is above 6,000.
    /// </summary>
    [Fact]
    public void A_small_blind_with_the_last_money_shows_its_mark_and_the_all_in_icon()
    {
        Control.Bet(Left, eBetting.SmallBlind, 6_500, 0);

        Assert.Equal(UIUserInfoHoldemOBJ.GetMarkSpriteName(Mark.SmallBlind), Seat(Left).spriteMark!.SpriteName);
        Assert.Equal(State.Allin, Icon(Left));
        Assert.False(Seat(Left).objBetMoneyLabel!.ActiveSelf);
    }

    [Fact]
    public void A_fold_of_a_posted_blind_moves_the_mark_to_post_blind_applies_the_money_once_and_folds()
    {
        // Puts the seat among the live players first, so the last assertion proves that the fold
        // removed it.
        seated.Table.LivePlayerSeqList.Add(new AliveUserData(1, Left));

        Control.Bet(Left, eBetting.Die_PB, 6_500, 99_000);

        Assert.Equal(UIUserInfoHoldemOBJ.GetMarkSpriteName(Mark.PostBlind), Seat(Left).spriteMark!.SpriteName);
        Assert.Equal((6_500L, 99_000L), (seated.Table.GetUserData(Left)!.betMoney, seated.Table.GetUserData(Left)!.userInfo.Money));
        Assert.Equal(State.Fold, Icon(Left));
        Assert.True(seated.Panel(Left).objDimFold!.ActiveSelf);
        Assert.True(Voiced("20_holdem_fold"));
        Assert.DoesNotContain(seated.Table.LivePlayerSeqList, alive => alive.userSeq == Left);
    }

    [Fact]
    public void My_fold_locks_the_bar_and_takes_the_all_in_lock_away()
    {
        // The all-in lock is raised beforehand so that its absence afterwards is the fold's doing.
        seated.Hud.ActiveAllinLock("ALL IN");

        Control.Bet(Me, eBetting.Die, 6_000, 90_000);

        Assert.True(seated.Hud.IsActiveBettingLock());
        Assert.False(seated.Hud.allinLock!.ActiveSelf);
    }

    [Fact]
    public void My_blind_clears_and_disables_my_pre_selection()
    {
        // Enabling the toggles and ticking the first gives the blind both states to undo; the
        // assertion needs each toggle unticked and disabled.
        seated.Hud.EnableAutoBettingToggle(true);
        seated.Hud.autoBettingToggles[0].Value = true;

        Control.Bet(Me, eBetting.BigBlind, 7_000, 99_000);

        Assert.All(seated.Hud.autoBettingToggles, toggle => Assert.False(toggle.Value || toggle.Enabled));
    }

    /// <summary>
    /// Unlike a betting action, an ante passes only the amount to take: 100,000 - 500 leaves
    /// 99,500. The call for seat 99 must neither throw nor change the other seat's figures.
    /// </summary>
    [Fact]
    public void An_ante_is_taken_from_the_seats_money_and_a_seat_without_record_is_ignored()
    {
        Control.AnteBet(Left, 500);
        Control.AnteBet(99, 500);

        Assert.Equal((500L, 99_500L), (seated.Table.GetUserData(Left)!.betMoney, seated.Table.GetUserData(Left)!.userInfo.Money));
    }
}
