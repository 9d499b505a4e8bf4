/*
 * Checks how a bet is shown on a seat and what it changes there. The constructor seats two drawn
 * players, the tests call ui_Player_BettingIcon and move the rig's time on with Pass, and Shown
 * reads back the names of the visible marks. Mark set 1 is the pop-up that appears at once and set
 * 0 the steady mark that replaces it. The last test needs no seat, as it asks a static method for
 * the name of a voice.
 */
using Client.Games.Badugi;
using Client.Tests.Games.Badugi.Support;
using Common.Util;

namespace Client.Tests.Games.Badugi;

/// <summary>A seat's bet marks on a drawn panel: the pop-up at once, the steady mark 1.3 s later, a fold's dim, and the voices by kind.</summary>
public sealed class BetIconTests : IDisposable
{
    private const int Other = 2;

    private readonly BadugiTableRig rig = new();
    private readonly badugi_manager table;

    /// <summary>
    /// The test runner makes a new instance for each case, so marks and pending timers do not carry
    /// over. Seat(-1) comes first and the two seats are drawn after it; Me_Index is then set by
    /// hand to make seat 0 the player's own.
    /// </summary>
    public BetIconTests()
    {
        table = rig.Start();
        rig.Seat(-1);
        rig.SeatDrawn(0, BadugiTableRig.PlayerSeq);
        rig.SeatDrawn(Other, 103);
        table.Me_Index = 0;
        table.RoundState = eRoundState.SecondBetting;
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Returns the names of the lit marks in a set. The child called "text" is left out because it
    /// is not the mark of a bet.
    /// </summary>
    private string[] Shown(int seat, int set) =>
        [.. table.User_UI[seat].player_beticon[set]!.Children.Where(mark => mark.ActiveSelf && mark.Name != "text").Select(mark => mark.Name)];

    private bool PopupShown(int seat) => table.User_UI[seat].player_beticon[1]!.ActiveSelf;

    /// <summary>A kind and the mark it shows (empty: none).</summary>
    [Theory]
    [InlineData(eBetting.Check, "check")]
    [InlineData(eBetting.Bbing, "bbing")]
    [InlineData(eBetting.Ddadang, "ddadang")]
    [InlineData(eBetting.Quarter, "quarter")]
    [InlineData(eBetting.Harf, "harf")]
    [InlineData(eBetting.Max, "max")]
    [InlineData(eBetting.AllIn, "allin")]
    [InlineData(eBetting.Die, "die")]
    [InlineData(eBetting.Call, "call")]
    [InlineData(eBetting.Full, "full")]
    [InlineData(eBetting.NONE, "")]
    [InlineData((eBetting)13, "")]
    public void A_bet_pops_up_its_mark_at_once_and_leaves_the_steady_mark_1_3_s_later_every_other_mark_off(eBetting kind, string mark)
    {
        // An earlier mark of the seat, to be put off by the new one.
        table.ui_Player_BettingIcon(Other, kind == eBetting.Call ? eBetting.Check : eBetting.Call);
        // Two seconds is past the 1.3 s delay, so the earlier mark is steady by now and there is
        // something for the new bet to put off. The earlier kind is Call, or Check when Call is
        // the one tested, so the two differ.
        rig.Pass(2f);

        table.ui_Player_BettingIcon(Other, kind);

        string[] expected = mark.Length > 0 ? [mark] : [];
        Assert.Equal(expected, Shown(Other, 1));
        Assert.Equal(mark.Length > 0, PopupShown(Other));
        Assert.Empty(Shown(Other, 0));
        rig.Pass(1.2f);
        Assert.Empty(Shown(Other, 0));

        // The checks fall at 1.2 s and 1.4 s, on either side of the 1.3 s change from pop-up to
        // steady mark.
        rig.Pass(0.2f);

        Assert.Equal(expected, Shown(Other, 0));
        Assert.False(PopupShown(Other));
    }

    [Fact]
    public void A_newer_bet_stops_the_pending_steady_mark_of_the_older()
    {
        table.ui_Player_BettingIcon(Other, eBetting.Call);
        rig.Pass(1f);
        table.ui_Player_BettingIcon(Other, eBetting.Max);

        // The older mark was due at 1.3 s and the newer, started at 1 s, at 2.3 s. The check at
        // 2.5 s is past both, so a timer left running would have had its chance to show "call".
        rig.Pass(1.5f);

        Assert.Equal(["max"], Shown(Other, 0));
    }

    [Fact]
    public void Seat_minus_one_puts_every_playing_seats_steady_mark_off()
    {
        table.ui_Player_BettingIcon(0, eBetting.Call);
        table.ui_Player_BettingIcon(Other, eBetting.Harf);
        // Both steady marks have to be up before the call with -1, or the empty lists below would
        // prove nothing.
        rig.Pass(1.5f);

        table.ui_Player_BettingIcon(-1, eBetting.NONE);

        Assert.Empty(Shown(0, 0));
        Assert.Empty(Shown(Other, 0));
    }

    /// <summary>Whose fold and in which round; whether his made-hand mark goes off.</summary>
    [Theory]
    [InlineData(Other, eRoundState.SecondBetting, false)]
    [InlineData(0, eRoundState.SecondBetting, true)]
    [InlineData(0, eRoundState.Result, false)]
    public void A_fold_dims_the_seat_puts_it_out_and_hides_the_players_own_made_hand_outside_the_result(int seat, eRoundState round, bool madeHidden)
    {
        table.RoundState = round;
        var stat = table.User_UI[seat].card_stat!;
        // The made-hand mark is lit by hand first, so finding it off afterwards can be put down to
        // the fold.
        stat.SetActive(true);

        table.ui_Player_BettingIcon(seat, eBetting.Die);

        Assert.True(table.User_UI[seat].Player_UI_Area!.FindChild(badugi_manager.DieDim)!.ActiveSelf);
        Assert.False(table.User[seat].Room_User_Data!.User_Live_State);
        Assert.Equal(!madeHidden, stat.ActiveSelf);
        // The other of the two seats must keep its dim off, which shows that the fold touches the
        // seat it was given.
        Assert.False(table.User_UI[Other == seat ? 0 : Other].Player_UI_Area!.FindChild(badugi_manager.DieDim)!.ActiveSelf);
    }

    [Fact]
    public void A_call_makes_the_seat_the_last_caller()
    {
        table.ui_Player_BettingIcon(Other, eBetting.Call);

        Assert.Equal(Other, table.m_LastCall_Player);
    }

    [Theory]
    [InlineData(eBetting.Quarter, "V_UM_06_poker_quarter")]
    [InlineData(eBetting.Bbing, "V_UM_04_poker_bbing")]
    [InlineData(eBetting.Check, "V_UM_53_poker_check")]
    [InlineData(eBetting.Call, "V_UM_52_poker_call")]
    [InlineData(eBetting.AllIn, "V_UM_51_poker_allin")]
    [InlineData(eBetting.Max, "V_UM_08_poker_max")]
    [InlineData(eBetting.Die, "V_UM_54_poker_fold")]
    [InlineData(eBetting.Ddadang, "V_UM_05_poker_ddadang")]
    [InlineData(eBetting.Harf, "V_UM_07_poker_half")]
    [InlineData(eBetting.Full, "V_UM_19_holdem_full")]
    [InlineData(eBetting.SmallBlind, null)]
    [InlineData(eBetting.BigBlind, null)]
    [InlineData(eBetting.NONE, null)]
    public void Each_kind_has_its_voice_and_the_blinds_and_none_are_silent(eBetting kind, string? voice) =>
        Assert.Equal(voice, badugi_manager.BetVoice(kind));
}
