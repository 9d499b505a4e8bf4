/*
 * Plays the end of a Hi-Lo hand by handing the table a result record and letting time pass, then
 * reads the popup, the seats' marks, the chip piles, the day records and the sent acknowledgement.
 * Line builds one seat's result, Great turns it into a rare high hand, and Result wraps the lines
 * for the current room. The waits follow the reveal timeline, so a change to its timing shifts
 * many of the tests at once. The constructor seats a two-player table in the Result state, and
 * tests that need other seats join again and set that state again.
 */
using Client.Framework;
using Client.Games.HiLo;
using Client.Tests.Games.HiLo.Support;
using Common.Protocol;
using Common.Util;
using Platform.UI.Labels;
using static Peers.Scenarios.HiLo.HiLoHand;
using S = Common.Util.eHighLowRoundState;

namespace Client.Tests.Games.HiLo;

/// <summary>The end of a Hi-Lo hand: the reveal timeline by declaration group, the popup's rows, the shown hands and the acknowledgement.</summary>
public sealed class ResultTests : IDisposable
{
    private readonly HiLoTableRig rig = new();
    private readonly HL_manager table;

    /// <summary>
    /// Leaves the player at MySlot and the opponent at slot 3, the two slots the tests look at. The
    /// state is set after the join, and a second join must be followed by the same assignment.
    /// </summary>
    public ResultTests()
    {
        table = rig.SeatAtTable();
        rig.Handle(Join(Room(), Player, Opponent));
        table.m_RoundState = S.Result;
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Every line gets the same made hand, a pair of kings for high and an eight for low, so texts
    /// differ only by what the seat declared. The money is the balance after the hand: a change of
    /// 1,000 gives 101,000. Callers overwrite single fields when they need another hand or balance.
    /// </summary>
    private static CHighLowGameResult Line(SeatSpec seat, eOutcome outcome, long change, eHighLowResultSelect select) => new()
    {
        m_PlayerInfo = new CHighLowPlayerInfo { m_UserSeq = seat.UserSeq, m_iChair = seat.Chair, m_sNickname = seat.Nickname, m_GameMoney = 100_000 + change },
        m_eOutcome = outcome,
        m_ChangeMoney = change,
        m_eResultSelect = select,
        m_CardList = [],
        m_MadeInfo = new CHighLowMadeInfo
        {
            m_eMadeHigh = eHighLowMadeList_High.OnePair,
            m_MadeCardListHigh = [Card(eCardSuits.Spade, eCardRank.King), Card(eCardSuits.Heart, eCardRank.King)],
            m_eMadeLow = eHighLowMadeList_Low.Top,
            m_MadeCardListLow = [Card(eCardSuits.Club, eCardRank.Eight)],
        },
    };

    /// <summary>
    /// Takes the room ID from the table when it is called, so it has to follow the join it belongs
    /// to.
    /// </summary>
    private PROTOCOL_HL2C_RESULT_REQ Result(params CHighLowGameResult[] lines) => new() { m_sRoomID = table.m_CurrentRoomID, m_GameResultList = [.. lines] };

    /// <summary>
    /// Counts only acknowledgements sent after the given position, which keeps the join's traffic
    /// out.
    /// </summary>
    private int Acks(int before) => rig.SentAfter(before).Count(record => record is PROTOCOL_C2HL_RESULT_RESP);

    /// <summary>The two declarations, when the popup opens and when the hand is acknowledged.</summary>
    public static TheoryData<eHighLowResultSelect, eHighLowResultSelect, float, float> Timelines => new()
    {
        { eHighLowResultSelect.High, eHighLowResultSelect.Low, 2.5f, 7.5f },
        { eHighLowResultSelect.High, eHighLowResultSelect.High, 1.5f, 6.5f },
        { eHighLowResultSelect.Swing, eHighLowResultSelect.None, 1.5f, 6.5f },
        { eHighLowResultSelect.None, eHighLowResultSelect.None, 0.5f, 5.5f },
    };

    /// <summary>
    /// The opening time is 0.5 s plus one second for each different declaration. High and Low make
    /// two groups and open at 2.5 s, two Highs share one group and open at 1.5 s, and with no
    /// declaration the popup opens at 0.5 s. None counts as no group.
    /// </summary>
    [Theory]
    [MemberData(nameof(Timelines))]
    public void The_popup_opens_after_each_declared_group_has_had_its_second_and_the_hand_is_acknowledged_once_five_seconds_later(
        eHighLowResultSelect own, eHighLowResultSelect other, float opens, float acknowledged)
    {
        int before = rig.Entries.Count;

        rig.Handle(Result(Line(Player, eOutcome.HighWin, 1_000, own), Line(Opponent, eOutcome.Lose, -1_000, other)));
        // Each moment is bracketed by 0.1 s on either side. For an opening at 2.5 s the popup is
        // checked at 2.4 and 2.6 s, and the acknowledgement due at 7.5 s is checked at 7.4 and 7.6
        // s.
        rig.Pass(opens - 0.1f);
        Assert.False(table.obj_result_popup!.ActiveSelf);
        rig.Pass(0.2f);
        Assert.True(table.obj_result_popup.ActiveSelf);
        rig.Pass(acknowledged - opens - 0.2f);
        Assert.Equal(0, Acks(before));
        rig.Pass(0.2f);

        Assert.Equal(1, Acks(before));
        // Another six seconds, longer than the five the popup waited, would reveal a timer that
        // starts over and acknowledges twice.
        rig.Pass(6f);
        Assert.Equal(1, Acks(before));
    }

    [Fact]
    public void A_high_and_a_low_winner_get_a_winner_row_each_with_the_half_they_won_and_the_loser_a_plain_row()
    {
        var third = new SeatSpec(3003, 1, "로우왕");
        // A third seat needs a new join, and the Result state is set again after it.
        rig.Handle(Join(Room(members: 3), Player, Opponent, third));
        table.m_RoundState = S.Result;

        rig.Handle(Result(Line(Player, eOutcome.HighWin, 1_500, eHighLowResultSelect.High), Line(Opponent, eOutcome.LowWin, 500, eHighLowResultSelect.Low),
            Line(third, eOutcome.Lose, -2_000, eHighLowResultSelect.High)));
        // High and Low are both declared, so the popup opens at 2.5 s and is up by now.
        rig.Pass(3f);

        var rows = Enumerable.Range(0, 3).Select(row => table.obj_result_popup!.GetChildAt(row)!).ToArray();
        // A winner's row keeps its texts under child 1 and a loser's under child 0. The first two
        // lines are the winners here, hence the test on the row number. Within that node the
        // children are name, made hand and money.
        string Text(int row, int child) => rows[row].GetChildAt(row < 2 ? 1 : 0)!.GetChildAt(child)!.GetBehaviour<Label>()!.Text;
        Assert.Equal(["새내기", "하이로봇", "로우왕"], [Text(0, 0), Text(1, 0), Text(2, 0)]);
        // The loser declared High, so his row shows the pair of kings; only the low winner's row
        // shows the eight.
        Assert.Equal(["K 원페어", "8 탑", "K 원페어"], [Text(0, 1), Text(1, 1), Text(2, 1)]);
        Assert.Equal(["+1500 칩", "+500 칩", "-2000 칩"], [Text(0, 2), Text(1, 2), Text(2, 2)]);
        Assert.True(rows[0].GetChildAt(1)!.FindChild("win_icon_hi")!.ActiveSelf);
        Assert.True(rows[1].GetChildAt(1)!.FindChild("win_icon_low")!.ActiveSelf);
        Assert.True(rows[2].GetChildAt(0)!.ActiveSelf);
        Assert.True(table.obj_result_stat[HL_manager.MySlot]!.FindByPath("win/winner_hi")!.ActiveSelf);
    }

    [Fact]
    public void A_split_pots_two_piles_each_come_to_rest_on_their_own_winner()
    {
        rig.Handle(Result(Line(Player, eOutcome.HighWin, 1_500, eHighLowResultSelect.High), Line(Opponent, eOutcome.LowWin, 500, eHighLowResultSelect.Low)));
        // Reveal, stacking and the second's wait, then the 0.4 s slide; the piles are gone 3 s after it.
        rig.Pass(2.5f + 0.15f + 1f + 0.5f);

        // The low winner's pile is looked up by the same chip_area_high prefix as the high
        // winner's, and each seat must hold exactly one.
        foreach (int slot in new[] { HL_manager.MySlot, 3 })
        {
            var pile = Assert.Single(table.obj_player_obj[slot]!.Children, child => child.Name.StartsWith("chip_area_high", StringComparison.Ordinal));
            var player = table.obj_player_infos[slot]!.FindChild("user_info")!.Transform.Position;
            // Measured between world positions, because the pile and the player's plate hang under
            // different parents.
            float off = System.Numerics.Vector3.Distance(pile.Transform.Position, player);
            // A pile need not lie exactly on the player; a distance under 40 is close enough to
            // tell whose it is.
            Assert.True(off < 40f, $"slot {slot}'s pile rests {off} from its player");
        }
    }

    /// <summary>A seat's seven cards by position, its excepted low cards, and the positions its low hand shows.</summary>
    public static TheoryData<CCard[], CCard[], int[]> LowHands => new()
    {
        { Seven(), [Card(eCardSuits.Spade, eCardRank.King), Card(eCardSuits.Heart, eCardRank.Queen)], [0, 1, 2, 3, 6] },
        { Seven(), [Card(eCardSuits.Spade, eCardRank.King)], [] },
        { Seven(), [], [] },
    };

    /// <summary>
    /// The king stands at position 4 and the queen at position 5. With both excepted the remaining
    /// positions are 0, 1, 2, 3 and 6, the five cards of the low hand.
    /// </summary>
    private static CCard[] Seven() =>
    [
        Card(eCardSuits.Club, eCardRank.Ace), Card(eCardSuits.Club, eCardRank.Two), Card(eCardSuits.Heart, eCardRank.Three),
        Card(eCardSuits.Diamon, eCardRank.Five), Card(eCardSuits.Spade, eCardRank.King), Card(eCardSuits.Heart, eCardRank.Queen), Card(eCardSuits.Club, eCardRank.Seven),
    ];

    /// <summary>
    /// One excepted card would leave six and none would leave seven, and in both cases the result
    /// is an empty list rather than a guess at five.
    /// </summary>
    [Theory]
    [MemberData(nameof(LowHands))]
    public void A_low_hand_shows_every_card_but_its_two_excepted_ones_and_nothing_with_any_other_count(CCard[] seven, CCard[] excepted, int[] shown) =>
        Assert.Equal(shown, HL_manager.LowPositions(seven, [.. excepted]));

    /// <summary>
    /// The outcome is Lose with no money changing hands in each case, so the text can depend on the
    /// declaration alone. Swing joins both halves with a slash, and None gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(eHighLowResultSelect.High, "K 원페어")]
    [InlineData(eHighLowResultSelect.Low, "8 탑")]
    [InlineData(eHighLowResultSelect.Swing, "K 원페어 / 8 탑")]
    [InlineData(eHighLowResultSelect.None, "")]
    public void A_rows_made_text_is_the_declared_half(eHighLowResultSelect select, string made) =>
        Assert.Equal(made, HL_manager.DeclaredMade(Line(Player, eOutcome.Lose, 0, select)));

    [Theory]
    [InlineData(true, true, "보유가능한 게임칩 한도를 초과하였습니다.")]
    [InlineData(true, false, "보유가능한 게임칩 한도를 초과하였습니다.\r\n클래스을 구매하시면\r\n보유한도를 올릴 수 있습니다.")]
    [InlineData(false, true, "보유가능한 게임골드 한도를 초과하였습니다.")]
    public void The_level_up_and_over_limit_notices_close_on_a_click_and_at_the_next_reset(bool chips, bool members, string overLimit)
    {
        // Chip or gold changes the wording, while the members argument picks which of two popup
        // nodes is used.
        table.m_is_Chip_Game = chips;
        var popups = table.obj_ui_popup!;
        var notice = popups.FindChild(members ? "overMaxMoney" : "overMaxMoney_Members")!;

        table.Active_levelUp_popup(true, 7);
        table.Active_OverMaxMoney(true, members);

        Assert.Equal("축하합니다! 7레벨 달성!", popups.FindByPath("level_notice/text")!.GetBehaviour<Label>()!.Text);
        Assert.Equal(overLimit, notice.FindChild("suffle_text")!.GetBehaviour<Label>()!.Text);
        // The click closes only the notice it hits. The level notice stays open until Init_Game
        // resets the table, which is why it is checked on both sides of that call.
        notice.FindChild("bg")!.GetBehaviour<Platform.UI.Controls.Button>()!.Click();
        Assert.False(notice.ActiveSelf);
        Assert.True(popups.FindChild("level_notice")!.ActiveSelf);
        table.Init_Game(false);
        Assert.False(popups.FindChild("level_notice")!.ActiveSelf);
    }

    private static readonly CCard[] FourNines =
        [Card(eCardSuits.Spade, eCardRank.Nine), Card(eCardSuits.Heart, eCardRank.Nine), Card(eCardSuits.Diamon, eCardRank.Nine), Card(eCardSuits.Club, eCardRank.Nine)];

    /// <summary>
    /// Changes the line it is given and returns the same object, so it can wrap a call to Line. The
    /// low half stays as Line made it, and m_MadeInfo must be set.
    /// </summary>
    private static CHighLowGameResult Great(CHighLowGameResult line, eHighLowMadeList_High made, CCard[] cards, long bonus, bool jackpot)
    {
        line.m_MadeInfo!.m_eMadeHigh = made;
        line.m_MadeInfo.m_MadeCardListHigh = [.. cards];
        line.m_MadeBonus = bonus;
        line.m_bIsJackpot = jackpot;
        return line;
    }

    /// <summary>
    /// A missing node or label throws here, so a wrong path fails the test instead of comparing an
    /// empty text.
    /// </summary>
    private static string TextOf(Platform.Core.Node? node) => node!.GetBehaviour<Label>()!.Text;

    [Fact]
    public void Another_seats_swing_with_four_of_a_kind_shows_the_centre_effect_with_its_cards_the_marks_and_the_bonus_and_no_centre_amount()
    {
        // The opponent of a two-player table is drawn at slot 3.
        int seat = 3;
        rig.Handle(Result(
            Great(Line(Opponent, eOutcome.SwingWin, 40_000, eHighLowResultSelect.Swing), eHighLowMadeList_High.FourCard, FourNines, 30_000, jackpot: false),
            Line(Player, eOutcome.Lose, -40_000, eHighLowResultSelect.High)));
        rig.Pass(2.6f);

        var effect = table.obj_result_effect!.FindChild("fourcard")!;
        Assert.True(effect.ActiveSelf);
        // The effect's first child holds the card faces, and the first four must show the made
        // cards in the order of the result's list.
        Assert.Equal([.. FourNines.Select(card => Utility.GetCardSpriteName(card.m_eCardSuits, card.m_eRank))],
            effect.GetChildAt(0)!.Children.Take(4).Select(face => face.GetBehaviour<Platform.UI.Sprites.Sprite>()!.SpriteName));
        // The centre effect has a marker for each seat, found by the name of that seat's own node.
        Assert.True(table.obj_result_effect.FindChild(table.obj_player_obj[seat]!.Name)!.ActiveSelf);
        Assert.True(table.obj_poker_area[seat]!.FindDescendant("four_card")!.ActiveSelf);
        Assert.True(table.obj_result_stat[seat]!.FindByPath("win/winner_royalswing")!.ActiveSelf);
        // The expected amount is formatted by the same helper, so only the plus sign, the value
        // and the unit are pinned here and not the number format itself.
        Assert.Equal("+" + Util.GetLimitNumber("30000") + " 칩", TextOf(table.obj_made_bonus[seat]!.GetChildAt(1)!.GetChildAt(0)));
        Assert.All(table.obj_center_result_money, amount => Assert.False(amount!.ActiveSelf));
    }

    /// <summary>
    /// The jackpot of a straight flush or better: while the local player won (his own great hand, or only the other
    /// half) it shows on the great hand's seat under the light, its mark a second later; otherwise in the centre.
    /// </summary>
    [Theory]
    [InlineData(true, eOutcome.Lose, "royal_sf", eHighLowMadeList_High.LoyalStraightFlush)]
    [InlineData(false, eOutcome.LowWin, "straight_f", eHighLowMadeList_High.StraightFlush)]
    [InlineData(false, eOutcome.Lose, "straight_f", eHighLowMadeList_High.StraightFlush)]
    public void A_jackpot_shows_at_the_seat_while_the_local_player_won_and_in_the_centre_otherwise(bool ownHand, eOutcome other, string mark, eHighLowMadeList_High made)
    {
        // Five hearts of consecutive rank. The same cards serve both kinds of hand, as the kind is
        // taken from the made field and not worked out from the cards.
        var flush = Enumerable.Range(0, 5).Select(step => Card(eCardSuits.Heart, (eCardRank)(6 + step))).ToArray();
        // The second line always belongs to the other player, so with ownHand false the outcome
        // parameter is the local player's own.
        var (great, rest) = ownHand ? (Player, Opponent) : (Opponent, Player);
        var greatLine = Great(Line(great, eOutcome.HighWin, 90_000, eHighLowResultSelect.High), made, flush, 5_000_000, jackpot: true);
        rig.Handle(Result(greatLine, Line(rest, other, other == eOutcome.Lose ? -90_000 : 10, eHighLowResultSelect.Low)));
        // High and Low together open the popup at 2.5 s, so this looks just after it.
        rig.Pass(2.6f);

        int seat = ownHand ? HL_manager.MySlot : 3;
        // In the second case the opponent holds the great hand but the player takes the low half.
        // That counts as a local win, and the jackpot shows at slot 3 instead of in the centre.
        bool localWon = ownHand || other == eOutcome.LowWin;
        var atSeat = table.obj_poker_area[seat]!.FindDescendant("jackpot")!;
        var inCentre = table.obj_result_effect!.FindChild("other_jackpot")!;
        Assert.Equal((localWon, !localWon), (atSeat.ActiveSelf, inCentre.ActiveSelf));
        Assert.Equal(Util.GetLimitNumber("5000000"), TextOf(localWon ? atSeat.FindDescendant("jackpot_money") : inCentre.FindDescendant("other_jackpot_money")));
        Assert.Equal(localWon, table.obj_result_effect.FindChild("light_me")!.ActiveSelf);
        var markNode = table.obj_poker_area[seat]!.FindDescendant(mark)!;
        // In the centre case the seat's mark is already lit. At the seat it comes a second after
        // the jackpot, so it must still be dark now and lit after the next 1.1 s.
        Assert.Equal(!localWon, markNode.ActiveSelf);
        rig.Pass(1.1f);
        Assert.True(markNode.ActiveSelf);
    }

    /// <summary>
    /// The player's day record (3 wins, 1 loss, 1 all-in, 2 made hands, 45,000 won) after a result of 2,500 in
    /// which the other player is left with nothing: wins, losses, all-ins, made hands, the day's money.
    /// </summary>
    public static TheoryData<eOutcome, eHighLowMadeList_High, long[]> DayRecords => new()
    {
        { eOutcome.HighWin, eHighLowMadeList_High.Straight, [4, 1, 2, 3, 47_500] },
        { eOutcome.SwingWin, eHighLowMadeList_High.OnePair, [4, 1, 2, 2, 47_500] },
        { eOutcome.Walkover, eHighLowMadeList_High.OnePair, [4, 1, 1, 2, 47_500] },
        { eOutcome.Lose, eHighLowMadeList_High.Flush, [3, 2, 1, 3, 47_500] },
        { eOutcome.NotPlay, eHighLowMadeList_High.Flush, [3, 1, 1, 2, 45_000] },
    };

    /// <summary>
    /// The all-in count rises only when the player wins against somebody left with nothing: it goes
    /// from 1 to 2 for HighWin and SwingWin but stays at 1 for Walkover. A Flush counts as a made
    /// hand even in a lost game, One Pair does not, and NotPlay leaves the record as it was.
    /// </summary>
    [Theory]
    [MemberData(nameof(DayRecords))]
    public void A_result_counts_into_each_seats_day_record_and_its_card(eOutcome outcome, eHighLowMadeList_High made, long[] counts)
    {
        // The change is +2,500 even in the Lose row, so the money there still grows to 47,500: it
        // follows the amount and not the outcome.
        var own = Line(Player, outcome, 2_500, eHighLowResultSelect.High);
        own.m_MadeInfo!.m_eMadeHigh = made;
        // The opponent gets the opposite outcome, and his balance is then set to zero by hand,
        // since Line would leave him with 97,500.
        var busted = Line(Opponent, Won(outcome) ? eOutcome.Lose : eOutcome.HighWin, -2_500, eHighLowResultSelect.High);
        busted.m_PlayerInfo!.m_GameMoney = 0;
        rig.Handle(Result(own, busted));
        // Both seats declared High, so there is a single group and the popup has opened at 1.5 s.
        rig.Pass(1.6f);

        var record = table.m_CBaseUserData_dict[HL_manager.MySlot];
        Assert.Equal(counts, (long[])[record.m_iTodayWinCount, record.m_iTodayLoseCount, record.m_iAllinCount, record.m_iMadeCount, record.m_TodayWinMoney]);
    }

    /// <summary>
    /// Uses the table's own rule for what counts as a win, so the opponent's outcome stays
    /// consistent with it, Walkover included.
    /// </summary>
    private static bool Won(eOutcome outcome) => HL_manager.Won(outcome);

    /// <summary>Room kind, one-to-one, and whether the rake-back line shows; the total grows in every case.</summary>
    [Theory]
    [InlineData(eGameSubType.GoldGame, false, true)]
    [InlineData(eGameSubType.GoldGame, true, false)]
    [InlineData(eGameSubType.Normal, false, false)]
    public void The_own_rake_back_adds_to_the_total_and_shows_in_gold_rooms_that_are_not_one_to_one(eGameSubType sub, bool oneToOne, bool shown)
    {
        rig.Link.Manager.channelInfo = new CChannelInfo { m_eGameSubType = sub };
        // Switched on in every case, which leaves the kind of room and the one-to-one flag to
        // decide whether the line shows.
        rig.Link.Manager.rakeBack_view = true;
        rig.Link.LobbyLink.m_b1vs1 = oneToOne;
        rig.Link.Lobby.userInfo!.m_RakeBackGold = 100;
        var own = Line(Player, eOutcome.HighWin, 2_500, eHighLowResultSelect.High);
        // 100 held before plus 12.5 gives 112.5. The whole part and the fraction go into separate
        // labels, hence "+12" with ".5" and "112" with ".5".
        own.m_PlayerInfo!.m_TakeRakeBack = 12.5;
        own.m_PlayerInfo.m_LoseChip = 7_000;

        rig.Handle(Result(own, Line(Opponent, eOutcome.Lose, -2_500, eHighLowResultSelect.High)));
        rig.Pass(1.6f);

        var line = table.obj_result_popup!.Parent!.FindChild("rakeback")!;
        Assert.Equal(shown, line.ActiveSelf);
        // The texts are compared in the hidden cases as well, so they must be filled in whether or
        // not the line is shown.
        Assert.Equal(("+12", ".5", "112", ".5"), (TextOf(line.FindChild("money_text")), TextOf(line.FindChild("money_text_2")), TextOf(line.FindChild("total_rake_text")), TextOf(line.FindChild("total_rake_text_2"))));
        Assert.Equal(112.5, rig.Link.Lobby.userInfo.m_RakeBackGold);
        // The result's m_LoseChip must arrive in the lobby's data as m_TodayChip.
        Assert.Equal(7_000, rig.Link.LobbyLink.m_userInitInfo.m_TodayChip);
    }
    /// <summary>Every chair the player may hold, with each chair in turn winning the high half and the next chair the low half.</summary>
    public static TheoryData<int, int> OwnChairsAndHighWinners()
    {
        var cases = new TheoryData<int, int>();
        // Five own chairs times five high winners make 25 cases, covering each way the seats can
        // be turned around the table.
        for (int own = 0; own < 5; own++)
        {
            for (int high = 0; high < 5; high++)
            {
                cases.Add(own, high);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(OwnChairsAndHighWinners))]
    public void Each_winners_result_label_stands_by_his_own_seat_whichever_chair_is_mine(int ownChair, int highChair)
    {
        // Bots from the own chair upwards move up by one to leave it free: with own chair 2 they
        // sit at 0, 1, 3 and 4.
        var others = FourBots.Select((bot, i) => bot with { Chair = i < ownChair ? i : i + 1 }).ToArray();
        SeatSpec[] seats = [Player with { Chair = ownChair }, .. others];
        rig.Handle(Join(Room(members: 5), seats));
        table.m_RoundState = S.Result;
        // Wraps round the table, so a high winner at chair 4 puts the low winner at chair 0.
        int lowChair = (highChair + 1) % 5;
        var outcomeOf = (SeatSpec seat) => seat.Chair == highChair ? eOutcome.HighWin : seat.Chair == lowChair ? eOutcome.LowWin : eOutcome.Lose;

        // Two winners at +1,500 and three losers at -1,000 balance out. Only the low winner
        // declares Low, so two groups are revealed and the popup opens at 2.5 s, before the check
        // at 3 s.
        rig.Handle(Result([.. seats.Select(seat => Line(seat, outcomeOf(seat), outcomeOf(seat) == eOutcome.Lose ? -1_000 : 1_500,
            outcomeOf(seat) == eOutcome.LowWin ? eHighLowResultSelect.Low : eHighLowResultSelect.High))]));
        rig.Pass(3f);

        foreach (var (chair, mark) in new[] { (highChair, "winner_hi"), (lowChair, "winner_low") })
        {
            var winner = seats.Single(seat => seat.Chair == chair);
            // Each seat's result node can carry this label, and Single demands that it is visible
            // at exactly one of them.
            var label = table.obj_result_stat.OfType<Platform.Core.Node>().Select(stat => stat.FindByPath("win/" + mark + "/text/money"))
                .Single(money => money is { ActiveInHierarchy: true })!;
            Assert.Contains("+1500", label.GetBehaviour<Label>()!.Text, StringComparison.Ordinal);
            // The seat is found by its place on the screen and not by slot number, so a label lit
            // in the wrong seat's node fails even when its text is right.
            Assert.Equal(winner.Nickname, NearestSeatName(label.Transform.Position));
            // Two parents up from the money label is the winner mark's own node, whose plate must
            // be visible behind the texts.
            Assert.True(label.Parent!.Parent!.FindChild("plate") is { ActiveInHierarchy: true }, $"{mark}'s texts stand on no plate");
        }
    }

    // The name on the plate of the drawn seat whose avatar lies nearest a point of the table.
    private string NearestSeatName(System.Numerics.Vector3 at) =>
        table.obj_player_infos.OfType<Platform.Core.Node>().Where(info => info.ActiveInHierarchy)
            .Select(info => info.FindChild("user_info")!)
            .MinBy(user => System.Numerics.Vector3.Distance(user.FindChild("avatar")!.Transform.Position, at))!
            .FindByPath("plate/username")!.GetBehaviour<Label>()!.Text;
}
