/*
 * Runs the betting phase on a clock that moves only when a test steps it, and reads the result
 * from the table's nodes. SitMe gives the player his seats, a test fills ledger and money
 * directly, BettingStart opens the phase, and Pass lets it run while noting sounds. The order
 * matters: bar and arrows follow the ledger only as frames go by, so each change needs another
 * Pass before it can be checked. Steps points at the table, so chips and notices are really shown.
 */
using Client.Games.Blackjack;
using Client.Net.Game;
using Client.Tests.Games.Blackjack.Support;
using Common.Util;
using Platform.Audio;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;
using static Client.Tests.Games.Blackjack.Support.TableFixtures;

namespace Client.Tests.Games.Blackjack;

/// <summary>
/// The betting phase on the manual clock: its start voice and ticks, its end, the chip row's covers and tints, the
/// bar's buttons offered or greyed by the ledger and the money, the arrows over the player's seats and the
/// "nobody bet" notice. The rig's channel has the chips 10,000, 50,000, 100,000, 200,000, 500,000 and 1,000,000.
/// </summary>
public sealed class BettingPhaseTests : IDisposable
{
    private readonly BlackjackRig rig = new();
    private readonly BJ_manager table;
    /// <summary>
    /// Keyed by the source object itself, so two ticks with the same clip count as two, while one
    /// that plays over several steps counts once. Nothing is removed, and the tick test reads the
    /// clips in the order they were added.
    /// </summary>
    private readonly Dictionary<AudioSource, string> heard = new(ReferenceEqualityComparer.Instance);

    public BettingPhaseTests()
    {
        table = rig.LoadTable();
        // The maximum main bet of 1,000,000 is what the doubling case of the bar runs into.
        table.ReLoad_GameInfo(Room(eBlackjackRoundState.Betting, 15, maxBet: 1_000_000), true);
        table.Steps = table;
    }

    public void Dispose() => rig.Dispose();

    private List<UserInfoUI> Seats => table.inGameObjs.UserInfoUIs;

    private Node Bar => table.inGameObjs.BettingPhaseUI!;

    private Node BarButton(int index) => Bar.GetChildAt(0, index)!;

    /// <summary>
    /// The first seat given becomes the player's main seat; the others are taken as extra seats.
    /// </summary>
    private void SitMe(params int[] seats)
    {
        for (int i = 0; i < seats.Length; i++)
        {
            table.Seat(seats[i], Entry(Me, seats[i], clone: i > 0).m_BaseUserData!, i > 0, true);
        }
    }

    // Steps the clock by tenths, noting every sound that starts.
    private void Pass(float seconds)
    {
        // The small slack keeps rounding in the summed tenths from adding a step: Pass(0.2f) takes
        // exactly two.
        for (float passed = 0f; passed < seconds - 0.001f; passed += 0.1f)
        {
            rig.Net.Host.StepSeconds(0.1f);
            foreach (var source in rig.World.Audio().Playing)
            {
                heard.TryAdd(source, source.ClipName);
            }
        }
    }

    private void WithSounds()
    {
        var library = rig.World.Audio().Library;
        foreach (var clip in new[] { BJ_manager.TickSound, BJ_manager.HurryTickSound })
        {
            // Half a second of silence spans several steps of a tenth, so Pass cannot miss a clip
            // between two looks.
            library.Register(Client.Framework.SoundManager.EffectFolder, AudioClip.Silent(clip, 0.5f));
        }

        library.Register(Client.Framework.SoundManager.VoiceFolder, AudioClip.Silent("SFD_" + BJ_manager.BettingStartVoice, 0.5f));
        rig.World.CreateRoot(nameof(Client.Framework.SoundManager)).AddBehaviour<Client.Framework.SoundManager>();
        rig.Net.Host.Step();
    }

    /// <summary>
    /// Counts the sounds started, not the steps during which they were heard.
    /// </summary>
    private int Heard(string clip) => heard.Values.Count(name => name == clip);

    /// <summary>
    /// The full 15 seconds, not marked quick, bring one voice and the notice. The quick phase of 8
    /// seconds brings neither, though both tick from the first frame.
    /// </summary>
    [Theory]
    [InlineData(15f, false, 1, true)]
    [InlineData(8f, true, 0, false)]
    public void A_phase_seen_from_its_start_gets_the_start_voice_and_notice_and_one_after_a_pause_does_not(float seconds, bool quick, int voices, bool notice)
    {
        WithSounds();
        SitMe(2);

        table.BettingStart(seconds, quick);
        Pass(0.2f);

        Assert.Equal(voices, Heard("SFD_" + BJ_manager.BettingStartVoice));
        Assert.Equal(notice, table.inGameObjs.BettingNotice!.ActiveSelf);
        Assert.True(Heard(BJ_manager.TickSound) >= 1, "the first frame ticks");
    }

    // The ticks of a phase in the order they started: one a second, the last ones hurried once the routine has run 10 s.
    [Theory]
    [InlineData(15f, 5)]
    [InlineData(8f, 0)]
    public void The_ticks_hurry_ten_seconds_after_the_phase_started_for_the_player(float seconds, int hurried)
    {
        // Of 15 seconds, those after the tenth are hurried, 15 - 10 = 5 ticks; a phase of 8
        // seconds is over before that and has none.
        WithSounds();
        SitMe(2);

        table.BettingStart(seconds, false);
        Pass(seconds + 0.5f);

        var ticks = heard.Values.Where(clip => clip is BJ_manager.TickSound or BJ_manager.HurryTickSound).ToList();
        // Up to two extra ticks are allowed, so 15 seconds may give 15 to 17. The exact check is
        // on the order below: the hurried ones come last and none comes earlier.
        Assert.InRange(ticks.Count, (int)seconds, (int)seconds + 2);
        Assert.Equal(Enumerable.Repeat(BJ_manager.HurryTickSound, hurried), ticks.TakeLast(hurried));
        Assert.All(ticks.SkipLast(hurried), clip => Assert.Equal(BJ_manager.TickSound, clip));
    }

    [Fact]
    public void The_phase_ends_with_a_tenth_of_a_second_left_or_once_the_state_moves_on_and_takes_its_clock_and_bar_away()
    {
        SitMe(2);
        table.BettingStart(1f, false);
        // After 0.8 of 1 second, 0.2 is left and the clock stays. The next tenth leaves 0.1, and
        // the phase ends there rather than at zero.
        Pass(0.8f);
        Assert.True(table.inGameObjs.BettingTimer!.ActiveSelf);
        Pass(0.1f);
        Assert.False(table.inGameObjs.BettingTimer.ActiveSelf);
        Assert.False(Bar.ActiveSelf);

        table.BettingStart(10f, false);
        Pass(0.3f);
        Assert.True(table.IsBetting);
        // More than nine seconds are left, so only the change of state can end this second phase.
        table.MyRoomData.RoundState = eBlackjackRoundState.SpreadCard;
        Pass(0.2f);
        Assert.False(table.IsBetting);
        Assert.False(table.inGameObjs.BettingTimer.ActiveSelf);
    }

    [Fact]
    public void The_clock_shows_the_seconds_left_and_its_circle_the_share_of_fifteen()
    {
        table.BettingStart(12f, true);
        Pass(0.1f);

        var clock = table.inGameObjs.BettingTimer!.GetBehaviour<Platform.UI.Sprites.Sprite>()!;
        // After a tenth of a second, 11.9 / 15 is about 0.79, while the text still shows 12. Six
        // seconds later it is 5.9 / 15, about 0.39. The ranges leave room for the frame on which
        // the clock is drawn.
        Assert.InRange(clock.FillAmount, 0.78f, 0.8f);
        Assert.Equal("12", table.inGameObjs.timer_num!.Text);
        Pass(6f);
        Assert.InRange(clock.FillAmount, 0.38f, 0.41f);
        Assert.InRange(int.Parse(table.inGameObjs.timer_num.Text, System.Globalization.CultureInfo.InvariantCulture), 5, 6);
    }

    // Money against the chips 10,000 … 500,000 and the MAX chip: covers (child 2) and tints after a chip press.
    [Theory]
    [InlineData(0L, new[] { true, true, true, true, true, true })]
    [InlineData(100_000L, new[] { false, false, false, true, true, false })]
    public void Chips_the_money_does_not_reach_are_covered_and_greyed_and_the_max_chip_only_without_money(long money, bool[] covered)
    {
        // Money equal to a chip's value reaches it: 100,000 leaves the first three chips open and
        // covers 200,000 and 500,000. MAX stays open for any money above zero in these cases, as
        // it can be lowered to what is there.
        Tcp_Manager.userData.m_GameMoney = money;
        table.Check_betGold_Status();
        table.OnClick_GoldChip_Button(table.m_Chip_Types[0]);

        var chips = table.inGameObjs.Betting_GoldChip_Btns;
        Assert.Equal(covered, chips.Select(chip => chip.GetChildAt(2)!.ActiveSelf));
        Assert.Equal(covered, chips.Select(chip => chip.FindChild("Background")!.GetBehaviour<Platform.UI.Sprites.Sprite>()!.Color == BJ_manager.ChipGrey));
    }

    [Fact]
    public void The_chip_row_shows_the_channels_values_with_the_max_chip_by_its_text_and_keeps_a_selection_while_a_bet_is_on_its_way()
    {
        var chips = table.inGameObjs.Betting_GoldChip_Btns;
        Assert.Equal([10_000L, 50_000, 100_000, 200_000, 500_000, 1_000_000], table.m_Chip_Types);
        // The last chip has the value 1,000,000 but shows MAX in place of a number.
        Assert.Equal("MAX", chips[5].GetBehaviourInDescendants<Label>(true)!.Text);
        Assert.Equal(table.m_Chip_Types[0], table.SelectBetType);

        chips[2].GetBehaviour<Button>()!.Click();
        // With an answer outstanding, the press on chip 4 must change neither the selection nor
        // the glow nor the size; the selected chip stands at full scale and the other at 0.9.
        table.Bet_Resp_Waiting = true;
        chips[4].GetBehaviour<Button>()!.Click();

        Assert.Equal(100_000, table.SelectBetType);
        Assert.Equal([false, false, true, false, false, false], chips.Select(chip => chip.FindChild("glow")!.ActiveSelf));
        Assert.Equal(1f, chips[2].Transform.LocalScale.X);
        Assert.Equal(0.9f, chips[4].Transform.LocalScale.X, 3);
    }

    // The ledger of two held seats (main, extra) and the money; the bar's Double, Reset, Re-bet and Start faces.
    public static TheoryData<string, long[], long[], long, bool, string> BarCases => new()
    {
        { "nothing bet yet, both seats bet last round", [0, 0], [1_000, 2_000], 1_000_000, false, "double off, reset off, re-bet on, start off" },
        { "one seat without a previous main bet", [0, 0], [1_000, 0], 1_000_000, false, "double off, reset off, re-bet off, start off" },
        { "money below last round's bets", [0, 0], [1_000, 2_000], 2_000, false, "double off, reset off, re-bet off, start off" },
        { "only the extra seat confirmed", [0, 20_000], [0, 0], 1_000_000, false, "double off, reset on, re-bet off, start off" },
        { "both seats confirmed", [20_000, 30_000], [0, 0], 1_000_000, false, "double on, reset on, re-bet off, start on" },
        { "doubling past the room maximum", [600_000, 30_000], [0, 0], 1_000_000, false, "double off, reset on, re-bet off, start on" },
        { "money short of doubling", [20_000, 30_000], [0, 0], 40_000, false, "double off, reset on, re-bet off, start on" },
        { "betting ended", [20_000, 30_000], [0, 0], 1_000_000, true, "double off, reset off, re-bet off, start off" },
    };

    [Theory]
    [MemberData(nameof(BarCases))]
    public void The_bar_offers_each_button_by_the_ledger_and_the_money_every_frame(string what, long[] confirmed, long[] previous, long money, bool done, string faces)
    {
        // The ledger lists the seats in the order taken, so index 0 below is the main seat 2 and
        // index 1 the extra seat 3.
        SitMe(2, 3);
        for (int i = 0; i < 2; i++)
        {
            (table.MyBetMoneys[i].t_BetMoney, table.MyBetMoneys[i].b_BetMoney) = (confirmed[i], previous[i]);
        }

        Tcp_Manager.userData.m_GameMoney = money;
        // Re-bet needs 1,000 + 2,000 = 3,000, more than the 2,000 held in the third case. Doubling
        // 600,000 would make 1,200,000, past the room's 1,000,000. Doubling 20,000 and 30,000
        // costs another 50,000, which 40,000 does not pay.
        table.BettingStart(10f, false);
        // Set once the phase is open, so the running phase has to notice it and grey the whole
        // bar.
        table.Betting_Done = done;
        Pass(0.2f);

        string Face(int index) => BJ_manager.IsOffered(BarButton(index)) ? "on" : "off";
        // Child 1 of the reset button is its grey face and must be active exactly when the button
        // is not offered.
        Assert.True(BarButton(0).GetChildAt(1)!.ActiveSelf != BJ_manager.IsOffered(BarButton(0)), what);
        Assert.Equal(faces, $"double {Face(4)}, reset {Face(0)}, re-bet {Face(1)}, start {Face(2)}");
    }

    [Fact]
    public void Double_shows_the_main_total_after_doubling_and_nothing_while_greyed()
    {
        SitMe(2);
        table.MyBetMoneys[0].t_BetMoney = 2_000;
        table.BettingStart(10f, false);
        Pass(0.2f);
        var cost = BarButton(4).GetChildAt(0, 0)!.GetBehaviour<Label>()!;
        // The label gives the total after the press, 2 x 2,000, not the 2,000 the press adds. The
        // same formatting helper builds the expected text.
        Assert.Equal(Client.Framework.Util.GetLimitNumber("4000", string.Empty), cost.Text);

        table.MyBetMoneys[0].t_BetMoney = 0;
        Pass(0.2f);
        Assert.Equal(string.Empty, cost.Text);
    }

    [Fact]
    public void A_player_with_an_extra_seat_is_pointed_to_his_main_seat_until_it_carries_a_bet_then_to_both()
    {
        SitMe(2, 3);
        table.BettingStart(10f, false);
        Pass(0.2f);
        Assert.Equal([2], ArrowSeats());

        table.MyBetMoneys.Single(bets => bets.pos == 2).t_BetMoney = 10_000;
        Pass(0.2f);
        Assert.Equal([2, 3], ArrowSeats());

        // Taking the main bet away must withdraw the second arrow again, so the arrows follow the
        // ledger both ways.
        table.MyBetMoneys.Single(bets => bets.pos == 2).t_BetMoney = 0;
        Pass(0.2f);
        Assert.Equal([2], ArrowSeats());
    }

    /// <summary>
    /// An arrow does not know its seat; the seat is found as the one whose join button hangs under
    /// the same parent. An arrow placed elsewhere makes First throw.
    /// </summary>
    private IEnumerable<int> ArrowSeats() =>
        table.BetArrow.Where(arrow => arrow.ActiveSelf).Select(arrow => Seats.First(seat => seat.JoinBtn!.Node.Parent == arrow.Parent).index);

    [Fact]
    public void A_watcher_runs_the_phase_without_arrows_or_bar_and_a_table_without_a_main_bet_ends_it_saying_nobody_bet()
    {
        table.Seat(0, Entry(Bot, 0).m_BaseUserData!, false, true);
        table.BettingStart(1f, false);
        Pass(0.5f);
        // A watcher gets no arrows at all, rather than hidden ones.
        Assert.Empty(table.BetArrow);
        Assert.False(Bar.ActiveSelf);

        // This completes the one second. The phase has ended with no main bet on the table, so the
        // message takes the place of the opening notice.
        Pass(0.5f);
        Assert.True(table.inGameObjs.Nobody_Betting_Message!.ActiveSelf);
        Assert.False(table.inGameObjs.BettingNotice!.ActiveSelf);
    }

    [Fact]
    public void A_phase_ends_without_the_nobody_bet_notice_when_a_main_spot_carries_chips()
    {
        SitMe(2);
        table.BettingStart(1f, false);
        // The ledger is not touched here: the chips drawn on the main spot are enough to hold the
        // message back.
        table.DrawBettingEff(2, 10_000, BetKind.Main, 10_000);
        Pass(1f);

        Assert.False(table.inGameObjs.Nobody_Betting_Message!.ActiveSelf);
    }
}
