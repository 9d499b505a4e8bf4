/*
 * Feeds game results to a Badugi table and checks what is then on show: the winners' chip piles,
 * the hand effects, the jackpot, the centre amount, the result panel, the seats' marks and the
 * rakeback line. Game sets up three seated players with a pot, Line builds one player's result,
 * and Result or Walkover sends the lines and lets enough time pass for the display but not for the
 * clearing that follows. The tests then read nodes by name. Where the moment itself matters, they
 * call rig.Handle and run the frames themselves.
 */
using Client.Framework;
using Client.Games.Badugi;
using Client.Social;
using Client.Tests.Games.Badugi.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Tests.Games.Badugi;

/// <summary>What a result shows: the winners' piles and effects, the centre amount, the seats' marks, the result panel and the rakeback line.</summary>
public sealed class ResultDisplayTests : IDisposable
{
    /// <summary>
    /// Departed is given to no seat, so a line carrying it is that of a player who has left.
    /// </summary>
    private const long Me = BadugiTableRig.PlayerSeq, Other = 104, Third = 105, Departed = 999;
    private readonly BadugiTableRig rig = new();
    private readonly badugi_manager table;

    public ResultDisplayTests()
    {
        // Nobody is seated yet. Most tests go on with Game; the watcher's test seats the others
        // itself and leaves the player out.
        table = rig.Start();
    }

    public void Dispose() => rig.Dispose();

    // The player at seat 1 (the bottom slot), two others at seats 3 and 4, a game under way.
    private void Game(eGameSubType room = eGameSubType.Normal, long pot = 10_000)
    {
        // No own seat at first; the player takes seat 1 through SeatDrawn, with the round state at
        // Wait while the seats fill.
        rig.Seat(-1, room);
        table.RoundState = eRoundState.Wait;
        rig.SeatDrawn(1, Me);
        rig.SeatDrawn(3, Other);
        rig.SeatDrawn(4, Third);
        // Each entry carries the sequence number in both of its halves: the all-in test finds an
        // entry by its player info and reads the count from its base data.
        table.m_PlayerInfoList = [.. new[] { Me, Other, Third }.Select(seq => new CRoomUserData
        {
            m_PlayerInfo = new CLowBadugiPlayerInfo { m_UserSeq = seq },
            m_BaseUserData = new CBaseUserData { m_UserSeq = seq },
        })];
        // Set after the seating, so the result arrives at a table that is in its last betting
        // round, not yet cleared and fully joined.
        table.RoundState = eRoundState.FourthBetting;
        table.m_AlluiClear = false;
        table.m_Complete_JoinRoom_Raw = true;
        table.Center_money[0] = pot;
    }

    /// <summary>
    /// The hand is dealt out of rank order (king, two, ace, five), which lets a test see that the
    /// reveal sorts it. A folded line has neither cards nor made info, so the display has to cope
    /// with an empty list and a null. The made kind is set freely and does not follow from the
    /// cards, and the default money of 50,000 keeps a player from counting as broke.
    /// </summary>
    private static CLowBadugiGameResult Line(long seq, eOutcome outcome, long change = 0, bool folded = false, eMadeList made = eMadeList.Made, long bonus = 0, bool jackpot = false, long money = 50_000) => new()
    {
        m_PlayerInfo = new CLowBadugiPlayerInfo { m_UserSeq = seq, m_sNickname = "p" + seq, m_GameMoney = money, m_bIsDie = folded },
        m_eOutcome = outcome,
        m_ChangeMoney = change,
        m_MadeBonus = bonus,
        m_bIsJackpot = jackpot,
        m_CardList = folded ? [] : [new(eCardRank.King, eCardSuits.Spade), new(eCardRank.Two, eCardSuits.Heart), new(eCardRank.Ace, eCardSuits.Club), new(eCardRank.Five, eCardSuits.Diamon)],
        m_MadeInfo = folded ? null : new CMadeInfo { m_eMade = made, m_eMadeRankList = [new(eCardRank.Ace, eCardSuits.Club), new(eCardRank.Two, eCardSuits.Heart), new(eCardRank.Five, eCardSuits.Diamon)] },
    };

    // The reveal's pauses pass (at most two other live hands, the own, the end) and the display has run its
    // winners, well before the table is cleared three seconds after it began.
    private void Result(params CLowBadugiGameResult[] lines)
    {
        rig.Handle(new PROTOCOL_LB2C_RESULT_REQ { m_GameResultList = [.. lines] });
        rig.Pass(3.2f);
    }

    // A walkover reveals nothing: the display runs at once and the table clears three seconds later.
    private void Walkover(params CLowBadugiGameResult[] lines)
    {
        rig.Handle(new PROTOCOL_LB2C_RESULT_REQ { m_GameResultList = [.. lines] });
        rig.Pass(0.6f);
    }

    /// <summary>
    /// A missing node or label throws here, so a wrong name fails the test and is not read as an
    /// empty text.
    /// </summary>
    private static string Text(Node? node) => node!.GetBehaviour<Label>()!.Text;

    private static string Face(Node? node) => node!.GetBehaviour<Sprite>()!.SpriteName;

    private Node Panel(int seat) => table.User_UI[seat].Player_UI_Area!;

    private Node ResultPanel => table.obj_User_result_Ui!;

    /// <summary>
    /// Goes through the game's own formatter, so the tests that use it judge the amount and the
    /// unit, not the way they are written.
    /// </summary>
    private static string Money(long amount, string unit) => Util.GetLimitNumber(amount.ToString(System.Globalization.CultureInfo.InvariantCulture), unit);

    /// <summary>
    /// A pile is written as value x count @ column. 123,400 gives one 100,000, two 10,000, three
    /// 1,000 and four 100. Columns number the units actually drawn, so a share of 500 puts its 100s
    /// in column 0 although larger units exist. The largest unit has no upper count: 1,111,111,110
    /// takes eleven of 100,000,000 before the rest goes down by one of each.
    /// </summary>
    public static TheoryData<eGameSubType, long, int, string> Piles() => new()
    {
        // Two winners of a pot of 1,000: 500 each, five chips of 100 in one column.
        { eGameSubType.Normal, 1_000, 2, "100x5@0" },
        // What is below the smallest unit is not drawn.
        { eGameSubType.Normal, 1_050, 2, "100x5@0" },
        { eGameSubType.Normal, 123_400, 1, "100000x1@0 10000x2@1 1000x3@2 100x4@3" },
        { eGameSubType.GoldGame, 250_000_000, 1, "100000000x2@0 10000000x5@1" },
        { eGameSubType.FriendGold, 1_111_111_110, 1, "100000000x11@0 10000000x1@1 1000000x1@2 100000x1@3 10000x1@4 1000x1@5 100x1@6 10x1@7" },
    };

    [Theory]
    [MemberData(nameof(Piles))]
    public void Every_winner_gets_the_same_pile_split_greedily_into_the_rooms_units(eGameSubType room, long pot, int winners, string pile)
    {
        Game(room);
        // The units depend on the room kind, so Game must have set the room before they are read.
        var units = table.ResultPileUnits().Select(unit => unit.Value).ToList();

        // The share is a whole-number division. For 1,050 between two it is 525, which makes five
        // 100s and leaves 25 undrawn.
        var columns = badugi_manager.ResultPile(pot / winners, units).Select(c => $"{units[c.Unit]}x{c.Count}@{c.Column}");

        Assert.Equal(pile, string.Join(' ', columns));
    }

    [Fact]
    public void Two_winners_piles_rise_four_a_chip_from_the_first_column_and_fly_to_their_seats()
    {
        Game(pot: 1_000);
        // Matches the folded line below, so the reveal has two live hands to show and not three.
        table.User[3].Room_User_Data!.User_Live_State = false;
        rig.Handle(new PROTOCOL_LB2C_RESULT_REQ { m_GameResultList = [Line(Me, eOutcome.Draw, 500), Line(Third, eOutcome.Draw, 500), Line(Other, eOutcome.Lose, -500, folded: true)] });
        // The reveal's pauses: Third's hand and the own, then the end; the piles then fly for a second.
        var roots = table.Chip_Area_UI!.FindDescendants(badugi_manager.ResultPileRoot);
        // Steps by a tenth of a second, for three seconds at most, and stops as soon as the piles
        // exist. They are caught in flight that way, without fixing the moment the reveal ends.
        for (int frame = 0; frame < 30 && roots.Count == 0; frame++)
        {
            rig.Pass(0.1f);
            roots = table.Chip_Area_UI.FindDescendants(badugi_manager.ResultPileRoot);
        }

        Assert.Equal(2, roots.Count);
        float first = table.Chip_high!.GetChild(0).Transform.LocalPosition.Y;
        // A share of 500 is five chips of 100, hence five heights from first to first + 16.
        // Children with other names are left out of the comparison.
        Assert.All(roots, root => Assert.Equal([first, first + 4, first + 8, first + 12, first + 16], root.Children.Where(chip => chip.Name == badugi_manager.ResultPileChip).Select(chip => chip.Transform.LocalPosition.Y)));
        // The pot's own pile must be gone by the time the winners' piles exist, or the same money
        // would lie on the table twice.
        Assert.Empty(table.Chip_Area_UI.FindDescendants(badugi_manager.PotPile));
        // Longer than the one-second flight, after which the piles have to be removed.
        rig.Pass(1.2f);
        Assert.Empty(table.Chip_Area_UI.FindDescendants(badugi_manager.ResultPileRoot));
    }

    [Fact]
    public void Rows_list_the_winners_then_the_seated_losers_side_win_included_then_the_departed()
    {
        Game();
        // Together with the folded line for Third, this makes seat 4 show the all-in mark where a
        // losing mark would otherwise be.
        table.User[4].Room_User_Data!.Allin = true;
        // Sent with the side winner ahead of the winner, so the order of the rows has to come from
        // the outcome and not from the message. The four changes add up to zero.
        Result(Line(Other, eOutcome.SideWin, 2_000), Line(Me, eOutcome.Win, 7_000), Line(Third, eOutcome.Lose, -3_000, folded: true), Line(Departed, eOutcome.Lose, -6_000, folded: true));

        Assert.True(ResultPanel.ActiveSelf);
        Assert.Equal(("p" + Me, Money(7_000, "칩")), (Text(ResultPanel.FindDescendant("1_username_on")), Text(ResultPanel.FindDescendant("1_resultmoney_on"))));
        // The winner's row uses the "_on" nodes; the rows below it, the side winner's among them,
        // use the "_off" ones.
        Assert.True(ResultPanel.FindChild("1_on")!.ActiveSelf);
        Assert.Equal(("p" + Other, Money(2_000, "칩")), (Text(ResultPanel.FindDescendant("2_username_off")), Text(ResultPanel.FindDescendant("2_resultmoney_off"))));
        Assert.True(ResultPanel.FindDescendant("2_cardstat_off")!.ActiveSelf);
        // A folded loser's row names no hand.
        Assert.Equal("p" + Third, Text(ResultPanel.FindDescendant("3_username_off")));
        Assert.False(ResultPanel.FindDescendant("3_cardstat_off")!.ActiveSelf);
        Assert.Equal(("p" + Departed, Money(-6_000, "칩")), (Text(ResultPanel.FindDescendant("4_username_off")), Text(ResultPanel.FindDescendant("4_resultmoney_off"))));
        Assert.True(ResultPanel.FindChild("4")!.ActiveSelf && ResultPanel.FindChild("4_off")!.ActiveSelf);
        Assert.False(ResultPanel.FindDescendant("4_cardstat_off")!.ActiveSelf);
        // Four lines fill four rows, so the fifth is hidden.
        Assert.False(ResultPanel.FindChild("5")!.ActiveSelf);
        // The winner's plate, the live loser's losing mark, the folded all-in loser's all-in mark.
        Assert.True(Panel(1).FindChild("win")!.ActiveSelf);
        Assert.Equal(Money(7_000, "칩"), Text(Panel(1).FindDescendant("winner_money")));
        // Seat 3's outcome is SideWin, which earns a place high in the panel but still the losing
        // mark at the seat.
        Assert.True(Panel(3).FindDescendant("lose_text")!.ActiveSelf);
        Assert.False(Panel(4).FindDescendant("lose_text")!.ActiveSelf);
        Assert.True(Panel(4).FindDescendant("result_allin")!.ActiveSelf);
    }

    [Fact]
    public void A_walkover_names_every_winner_row_by_it_and_another_players_walkover_shows_no_effect()
    {
        Game();
        // Golf would earn an effect in an ordinary win, as the effects test shows. Here the
        // walkover overrides it, in the row's text as well as in the effects.
        Walkover(Line(Third, eOutcome.Walkover, 3_000, made: eMadeList.Golf), Line(Other, eOutcome.Lose, -1_500, folded: true), Line(Me, eOutcome.Lose, -1_500, folded: true));

        Assert.Equal("기권승", Text(ResultPanel.FindDescendant("1_cardstat_on")));
        Assert.All(badugi_manager.ResultEffectNames, name => Assert.False(table.obj_Result_effect!.FindChild(name)!.ActiveSelf));
    }

    /// <summary>
    /// Made is the plain case and has no effect; each of the three better kinds has a node of its
    /// own.
    /// </summary>
    public static TheoryData<eMadeList, string?> Effects() => new()
    {
        { eMadeList.Made, null },
        { eMadeList.Third, "other_third" },
        { eMadeList.Second, "other_second" },
        { eMadeList.Golf, "other_golf" },
    };

    [Theory]
    [MemberData(nameof(Effects))]
    public void Another_winners_great_hand_shows_its_effect_with_his_four_cards_and_his_slots_light(eMadeList made, string? effect)
    {
        Game();
        // The winner sits at seat 4, so the effect is the one for another player's win. Nobody has
        // folded, so the reveal runs in full.
        Result(Line(Third, eOutcome.Win, 3_000, made: made), Line(Other, eOutcome.Lose, -1_500), Line(Me, eOutcome.Lose, -1_500));

        // Compares the whole list of active effects, so a second one lit beside the right one
        // fails too.
        var shown = badugi_manager.ResultEffectNames.Where(name => table.obj_Result_effect!.FindChild(name)!.ActiveSelf);
        Assert.Equal(effect is null ? [] : [effect], shown);
        // Seat 4 stands in the slot "player1".
        Assert.Equal(effect is not null, table.obj_Result_effect!.FindChild("player1_light")!.ActiveSelf);
        Assert.Equal(effect is not null, Panel(4).FindChild("top_effect")!.ActiveSelf);
        if (effect is not null)
        {
            // His hand lies in rank order once revealed.
            Assert.Equal(["card_3_1", "card_2_2", "card_1_5", "card_0_13"], Enumerable.Range(1, 4).Select(i => Face(table.obj_Result_effect.FindChild(effect)!.FindChild("card" + i))));
        }
    }

    /// <summary>
    /// With the pot split, the faces come from the made kind and not from anyone's hand: both
    /// winners hold a king here, yet none is shown. The first two are an ace and a two; the last
    /// two are 4 and 5 for Third, 3 and 5 for Second, 3 and 4 for Golf.
    /// </summary>
    [Theory]
    [InlineData(eMadeList.Third, "other_third", "card_2_4", "card_3_5")]
    [InlineData(eMadeList.Second, "other_second", "card_2_3", "card_3_5")]
    [InlineData(eMadeList.Golf, "other_golf", "card_2_3", "card_3_4")]
    public void A_split_pot_with_a_great_hand_shows_the_standard_best_hand_of_its_rank(eMadeList made, string effect, string third, string fourth)
    {
        Game();
        Result(Line(Me, eOutcome.Draw, 1_000, made: made), Line(Third, eOutcome.Draw, 1_000, made: made), Line(Other, eOutcome.Lose, -2_000));
        rig.Pass(1f);

        var node = table.obj_Result_effect!.FindChild(effect)!;
        Assert.True(node.ActiveSelf);
        Assert.Equal(["card_0_1", "card_1_2", third, fourth], Enumerable.Range(1, 4).Select(i => Face(node.FindChild("card" + i))));
        // The player is one of the two winners, so the light at the own slot is on as well.
        Assert.True(table.obj_Result_effect.FindChild("me_light")!.ActiveSelf);
    }

    /// <summary>
    /// Seat and slot numbers differ: seat 4 stands in "player1" and the player's own seat 1 in
    /// "player3". The last argument tells whose win it is, which decides where the amount appears.
    /// </summary>
    [Theory]
    [InlineData(4, "player1", false)]
    [InlineData(1, "player3", true)]
    public void A_golfs_jackpot_lights_the_jackpot_objects_child_of_the_winners_slot(int seat, string slot, bool own)
    {
        // The manager has to exist and run a few frames before its instance is used, and its
        // display object is assigned by hand before the result arrives to light it.
        JackpotManager.Ensure(rig.Host.World);
        rig.Pass(0.1f);
        JackpotManager.Instance!.obj_jackpot = rig.Host.World.FindWithTag(JackpotManager.DisplayTag);
        Game();
        long seq = seat == 1 ? Me : Third;
        // The jackpot's amount travels in the bonus field, and the flag alone makes it a jackpot.
        // The second line goes to whichever of Me and Third did not win, so each of the three
        // seats gets one line.
        Result(Line(seq, eOutcome.Win, 3_000, made: eMadeList.Golf, bonus: 5_000_000, jackpot: true), Line(seq == Me ? Third : Me, eOutcome.Lose, -1_500), Line(Other, eOutcome.Lose, -1_500));
        rig.Pass(1f);

        var child = JackpotManager.Instance.obj_jackpot!.FindChild(slot)!;
        Assert.True(child.ActiveSelf && child.FindChild("particle_poker")!.ActiveSelf);
        // One active child in all: the winner's slot is lit and the other slots stay dark.
        Assert.Single(JackpotManager.Instance.obj_jackpot.Children, c => c.ActiveSelf);
        string amount = Util.GetLimitNumber("5000000");
        Assert.Equal(own, Panel(seat).FindChild("jackpot")!.ActiveSelf);
        // The own jackpot shows on the player's panel and another's in the effect area, never in
        // both.
        Assert.Equal(!own, table.obj_Result_effect!.FindChild("other_jackpot")!.ActiveSelf);
        Assert.Equal(amount, Text(own ? Panel(seat).FindDescendant("jackpot_money") : table.obj_Result_effect.FindDescendant("other_jackpot_money")));
        // A jackpot is no made bonus.
        Assert.False(Panel(seat).FindChild("made_bonus")!.ActiveSelf);
    }

    /// <summary>
    /// The amount is cut into groups of four digits and at most two are shown, each with a unit
    /// picture. 5,000 is one group without a picture (node 0), and 50,000 is "5" with its unit
    /// (node 1). 123,456,789 is "1" and "2345" (node 2), and its last 6789 is dropped. 5,005,000 is
    /// "500" and "5000", where the second picture is the room's money word.
    /// </summary>
    [Theory]
    [InlineData(eGameSubType.Normal, 5_000L, 0, "5000", null, null, "chip_text")]
    [InlineData(eGameSubType.GoldGame, 5_000L, 0, "5000", null, null, "gold_text")]
    [InlineData(eGameSubType.Normal, 50_000L, 1, "5", "common_hangul_m", null, "chip_text")]
    [InlineData(eGameSubType.Normal, 123_456_789L, 2, "1 2345", "common_hangul_y", "common_hangul_m", "chip_text")]
    // The last group of an amount under a hundred million takes the room's money word; the words beside it hide.
    [InlineData(eGameSubType.Normal, 5_005_000L, 2, "500 5000", "common_hangul_m", "common_hangul_chip", null)]
    [InlineData(eGameSubType.GoldGame, 5_005_000L, 2, "500 5000", "common_hangul_m", "common_hangul_gold", null)]
    [InlineData(eGameSubType.Normal, 2_000_000_000_000L, 1, "2", "common_hangul_j", null, "chip_text")]
    public void The_centre_amount_shows_its_groups_with_their_units(eGameSubType room, long amount, int target, string groups, string? first, string? second, string? word)
    {
        Game(room);
        Walkover(Line(Me, eOutcome.Walkover, amount), Line(Other, eOutcome.Lose, -amount, folded: true), Line(Third, eOutcome.Lose, 0, folded: true));

        var shown = table.obj_center_result_money.Where(money => money!.ActiveSelf).ToList();
        // Exactly one of the centre nodes may be up, and its name carries the number of the layout
        // chosen.
        var node = Assert.Single(shown)!;
        Assert.Equal("resultcenter_money" + target, node.Name);
        int count = groups.Split(' ').Length;
        Assert.Equal(groups, string.Join(' ', Enumerable.Range(0, count).Select(g => Text(node.GetChild(g)))));
        // The unit picture is a child of its group. Layout 0 shows a bare number, so no picture is
        // looked for there.
        if (target > 0)
        {
            Assert.Equal(first, Face(node.GetChild(0).GetChild(0)));
        }

        if (second is not null)
        {
            Assert.Equal(second, Face(node.GetChild(1).GetChild(0)));
        }

        // When the word is null, both comparisons are false and both words must be hidden, as the
        // picture in the last group already names the money.
        Assert.Equal(word == "chip_text", node.FindChild("chip_text")!.ActiveSelf);
        Assert.Equal(word == "gold_text", node.FindChild("gold_text")!.ActiveSelf);
        Assert.Equal(130f, node.Transform.LocalPosition.Y, 0.5f);
    }

    /// <summary>
    /// The groups are those of the amount as shown: 123,456,789 gives "1" and "2345", 5,005,000
    /// gives "500" and "5000", and 12,345,678 gives "1234" and "5678".
    /// </summary>
    [Theory]
    // One digit and four: 1 x 40 - 230, and 40 less when the second group is three digits longer.
    [InlineData(123_456_789L, -230f)]
    // Three digits and four: 3 x 40 - 230 + (60 - 4 x 30).
    [InlineData(5_005_000L, -170f)]
    // Four digits and four: 4 x 40 - 230 + (60 - 4 x 30).
    [InlineData(12_345_678L, -130f)]
    public void The_two_group_amount_stands_by_its_groups_lengths(long amount, float x)
    {
        Game();
        Walkover(Line(Me, eOutcome.Walkover, amount), Line(Other, eOutcome.Lose, -amount, folded: true));

        // Index 2 is the layout with two groups, which each amount above needs.
        Assert.Equal(x, table.obj_center_result_money[2]!.Transform.LocalPosition.X);
    }

    [Fact]
    public void A_winner_of_nothing_shows_no_centre_amount()
    {
        Game();
        // Even a winner must not bring up a bare zero in the centre.
        Walkover(Line(Me, eOutcome.Walkover, 0), Line(Other, eOutcome.Lose, 0, folded: true));

        Assert.All(table.obj_center_result_money, money => Assert.False(money!.ActiveSelf));
    }

    /// <summary>
    /// The whole part and the decimals stand in separate labels. With 100 already held, a take of
    /// 12.5 reads "+12" and ".5" with a total of "112" and ".5"; a take of 3 has no decimals, so
    /// that label is empty and hidden. A gold room hides the line whatever the take, and a chip
    /// room hides it for a take of zero.
    /// </summary>
    [Theory]
    [InlineData(eGameSubType.Normal, 12.5, true, "+12", ".5", "112", ".5")]
    [InlineData(eGameSubType.Normal, 3.0, true, "+3", "", "103", "")]
    [InlineData(eGameSubType.GoldGame, 12.5, false, null, null, null, null)]
    [InlineData(eGameSubType.Normal, 0.0, false, null, null, null, null)]
    public void The_rakeback_line_shows_in_chip_rooms_with_its_decimals_only_when_there_are_any(eGameSubType room, double rake, bool shown, string? whole, string? tail, string? total, string? totalTail)
    {
        // The view flag and the held amount are set before the result arrives, since the line is
        // filled in while the result is displayed.
        rig.Link.Manager.rakeBack_view = true;
        rig.Link.Lobby.userInfo!.m_RakeBackGold = 100;
        Game(room);
        var own = Line(Me, eOutcome.Win, 2_000);
        own.m_PlayerInfo!.m_TakeRakeBack = rake;
        Result(own, Line(Other, eOutcome.Lose, -1_000), Line(Third, eOutcome.Lose, -1_000));

        var line = ResultPanel.FindChild("rakeback")!;
        Assert.Equal(shown, line.ActiveSelf);
        if (shown)
        {
            Assert.Equal((whole, tail, total, totalTail), (Text(line.FindChild("money_text")), Text(line.FindChild("money_text_2")), Text(line.FindChild("total_rake_text")), Text(line.FindChild("total_rake_text_2"))));
            Assert.Equal(tail!.Length > 0, line.FindChild("money_text_2")!.ActiveSelf);
        }
    }

    [Fact]
    public void A_made_bonus_shows_in_chips_even_in_a_gold_room()
    {
        Game(eGameSubType.GoldGame);
        // The bonus belongs to a loser, which shows that it hangs on the hand and not on winning.
        // His change is in the room's gold, while the bonus text uses the chip unit.
        Result(Line(Third, eOutcome.Win, 3_000), Line(Other, eOutcome.Lose, -1_500, made: eMadeList.Third, bonus: 30_000), Line(Me, eOutcome.Lose, -1_500));

        var bonus = Panel(3).FindChild("made_bonus")!;
        Assert.True(bonus.ActiveSelf);
        Assert.Equal(Money(30_000, "칩"), Text(bonus.FindDescendant("reward_text")));
    }

    [Fact]
    public void A_watchers_winner_plate_names_no_hand()
    {
        // Game would seat the player, so the table is built here with the two others alone, and
        // the player watches.
        rig.Seat(-1);
        table.RoundState = eRoundState.Wait;
        rig.SeatDrawn(3, Other);
        rig.SeatDrawn(4, Third);
        table.RoundState = eRoundState.FourthBetting;
        table.m_AlluiClear = false;
        table.m_Complete_JoinRoom_Raw = true;
        // The seat does have a hand name to show, so an empty text on the plate means it was held
        // back from the watcher.
        table.User[4].Room_User_Data!.Genealogy_txt = "메이드";
        Result(Line(Third, eOutcome.Win, 3_000), Line(Other, eOutcome.Lose, -3_000));

        Assert.True(Panel(4).FindChild("win")!.ActiveSelf);
        Assert.Equal(string.Empty, Text(Panel(4).FindDescendant("winner_txt")));
    }

    [Fact]
    public void Joining_during_a_result_shows_no_piles_or_effects_and_counts_the_centre_amount_up()
    {
        Game();
        // Marks the player as having entered while a result was on show. The Golf win below would
        // otherwise bring both piles and an effect.
        table.m_Result_JoinCheck = true;
        rig.Handle(new PROTOCOL_LB2C_RESULT_REQ { m_GameResultList = [Line(Me, eOutcome.Win, 8_000, made: eMadeList.Golf), Line(Other, eOutcome.Lose, -8_000)] });

        // No frame has run since the result was handled, so this and the amount below are what the
        // handling itself puts up.
        Assert.Empty(table.Chip_Area_UI!.FindDescendants(badugi_manager.ResultPileRoot));
        Assert.All(badugi_manager.ResultEffectNames, name => Assert.False(table.obj_Result_effect!.FindChild(name)!.ActiveSelf));
        var label = table.obj_center_result_money[0]!.GetChild(0);
        Assert.Equal("8000", Text(label));
        // Empties the centre, which Game had filled with 10,000, before the second result comes
        // in.
        table.Center_money[0] = 0;

        rig.Handle(new PROTOCOL_LB2C_RESULT_REQ { m_GameResultList = [Line(Me, eOutcome.Win, 80_000), Line(Other, eOutcome.Lose, -80_000)] });
        var group = table.obj_center_result_money[1]!.GetChild(0);
        // 80,000 appears in the layout with a unit, where the group counts ten-thousands. It reads
        // "4" at first, that is 40,000, and has climbed to "8" within three seconds.
        Assert.Equal("4", Text(group));
        rig.Pass(3f);
        Assert.Equal("8", Text(group));
    }

    [Fact]
    public void A_winner_counts_every_other_seat_left_without_money_under_its_all_in_mark()
    {
        Game();
        // Both losers carry the all-in mark, so the money they have left is what tells them apart.
        table.User[3].Room_User_Data!.Allin = true;
        table.User[1].Room_User_Data!.Allin = true;

        // The losers' money comes first, so the winner's line finds them as the result leaves them.
        rig.Handle(new PROTOCOL_LB2C_RESULT_REQ
        {
            m_GameResultList = [Line(Other, eOutcome.Lose, -40_000, money: 0), Line(Me, eOutcome.Lose, -40_000, money: 10_000), Line(Third, eOutcome.Win, 80_000)],
        });

        // Other is left with 0 and counts. Me has 10,000 left and does not, so the winner's count
        // is 1 and not 2.
        Assert.Equal(1, table.m_PlayerInfoList.Single(entry => entry.m_PlayerInfo!.m_UserSeq == Third).m_BaseUserData!.m_iAllinCount);
        // The count is credited to the winner alone; the losers' entries stay at zero.
        Assert.All(new[] { Other, Me }, seq => Assert.Equal(0, table.m_PlayerInfoList.Single(entry => entry.m_PlayerInfo!.m_UserSeq == seq).m_BaseUserData!.m_iAllinCount));
    }
}
