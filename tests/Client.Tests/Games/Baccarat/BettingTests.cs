/*
 * Drives the betting side of the table through the packets a server would send and through direct
 * calls on the managers. xUnit builds the class anew for each case, so the constructor's joined
 * table, chip row and limits are the starting point of every test, and Dispose ends the rig. Most
 * tests deliver bets with Notice, then read the chips in chipInfoList and the gold and state of
 * the board's areas. Tests that depend on movement or on the timer step the rig's host themselves,
 * as nothing advances between calls.
 */
using Client.Games.Baccarat;
using Client.Net.Game;
using Client.Tests.Games.Baccarat.Support;
using Common.Protocol;
using Common.Util;
using Area = Client.Games.Baccarat.BC_BGManager.eBGBetting;

namespace Client.Tests.Games.Baccarat;

/// <summary>Bets at a joined table with my seat at 2 on the manual clock: the amounts sent, the notices drawn, the chips, the board's rules, the buttons and the timer.</summary>
public sealed class BettingTests : IDisposable
{
    /// <summary>
    /// Another player's user number; he sits at seat 4, which is why anchors and seat positions are
    /// asked for by 4 below.
    /// </summary>
    private const long Other = 9_000_000_004;
    private readonly BaccaratRig rig = new();
    private readonly BaccaratMgr table;

    public BettingTests()
    {
        // My user number is set before the join, so that the seat taken two lines on, and later
        // notices with this number, count as mine.
        Tcp_Manager.userData.m_UserSeq = BaccaratRig.PlayerSeq;
        table = rig.Joined();
        rig.Deliver(new PROTOCOL_BC2C_JOIN_PLAY_RESP { m_PlayerInfo = BaccaratRig.Player(BaccaratRig.PlayerSeq, "바카라손", 2) });
        // The tests' amounts hang on this row: 1,000 is the smallest chip, so the bonuses open at
        // 2,000, and faces are chosen by these steps.
        table.bettingMgr!.bettingInfo = [1_000, 5_000, 10_000, 50_000, 100_000, 500_000];
        table.maxBetMoneyTieNPair = 100_000;
        table.maxBetMoneyBonus = 50_000;
        rig.Deliver(new PROTOCOL_BC2C_ROUND_STATE_NTF { m_RoundState = eBaccaratRoundState.Betting, m_nRound = 1, m_ServerTick = 1_000, m_NextTick = 16_000 });
        rig.Net.Host.Step(2);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// What is sent is the smaller of the chip and the area's limit less my stake. A banker stake
    /// of 900,000 leaves 100,000 of a 500,000 chip. With 10,000 on the player the bonus rows come
    /// out at a limit of 5,000, half that stake, so 6,000 already there gives 0 and not -1,000. The
    /// tie and pair rows fit a limit of 600,000: 580,000 on the pair leaves 20,000.
    /// </summary>
    public static TheoryData<eBaccaratMode, Area, long, long, long, long, long> Caps => new()
    {
        // the room's mode, the area, the chip's amount, my banker, my player and my stake on the area, what is sent; the room maximum is 1,000,000
        { eBaccaratMode.Normal, Area.BANKER, 500_000, 900_000, 0, 900_000, 100_000 },
        { eBaccaratMode.Normal, Area.BANKER, 500_000, 1_000_000, 0, 1_000_000, 0 },
        { eBaccaratMode.Super6, Area.BANKER, 500_000, 900_000, 0, 900_000, 100_000 },
        { eBaccaratMode.Normal, Area.PLAYER, 50_000, 0, 10_000, 10_000, 50_000 },
        { eBaccaratMode.Normal, Area.PLAYER_BONUS, 25_000, 0, 10_000, 0, 5_000 },
        { eBaccaratMode.Super6, Area.PLAYER_BONUS, 25_000, 0, 10_000, 0, 5_000 },
        { eBaccaratMode.Normal, Area.BANKER_BONUS, 25_000, 0, 10_000, 6_000, 0 },
        { eBaccaratMode.Normal, Area.TIE, 700_000, 0, 0, 0, 600_000 },
        { eBaccaratMode.Normal, Area.PP, 50_000, 0, 0, 580_000, 20_000 },
        { eBaccaratMode.Super6, Area.SUPER, 500_000, 0, 0, 800_000, 200_000 },
    };

    [Theory]
    [MemberData(nameof(Caps))]
    public void A_chip_is_capped_by_its_areas_limit_less_my_stake_there_and_never_below_0(eBaccaratMode mode, Area area, long chip, long banker, long player, long stake, long sent)
    {
        var board = table.bgMgr!;
        // The mode is set before the stakes because it decides which area object Area returns, as
        // with the two banker areas.
        board.Init(mode, is_quick: false);
        board.Area(Area.BANKER)!.myGold = banker;
        board.Area(Area.PLAYER)!.myGold = player;
        // Written last, this replaces the banker or player stake when the area is one of those
        // two, so such rows carry the same figure in both columns.
        board.Area(area)!.myGold = stake;

        Assert.Equal(sent, table.BetAmount(area, chip, 1_000_000));
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(1, true)]
    public void A_press_with_no_chip_chosen_or_while_watching_sends_nothing(int chip, bool watching)
    {
        table.bettingMgr!.activeBettingIndex = chip;
        table.playerWait = watching;

        table.Send_SetBetting((int)Area.BANKER);
        // A number far beyond the areas must be turned away quietly too, without an exception.
        table.Send_SetBetting(99);

        // Half a second of frames gives a wrongly sent request time to arrive, so the empty list
        // means that none was sent.
        rig.Net.StepSeconds(0.5f);
        Assert.Empty(rig.Received<PROTOCOL_C2BC_BETTING_REQ>());
    }

    /// <summary>
    /// Tie and bonus stop at the 100,000 and 50,000 set in the constructor, the banker at 500,000.
    /// The second row has only 60,000 gold, less than the tie's limit, so the gold decides.
    /// </summary>
    [Theory]
    [InlineData(eBaccaratBet.Tie, 5_000_000, 100_000)]
    [InlineData(eBaccaratBet.Tie, 60_000, 60_000)]
    [InlineData(eBaccaratBet.Banker, 5_000_000, 500_000)]
    [InlineData(eBaccaratBet.PlayerBonus, 5_000_000, 50_000)]
    public void The_max_chip_bets_the_areas_limit_or_my_gold_when_that_is_less(eBaccaratBet bet, long gold, long amount)
    {
        // Seat 2 is mine, so this is the gold that the max chip is measured against.
        table.slotMgr!.UpdateSlotGold(2, gold);
        table.bettingMgr!.SelectChip(BC_BettingMgr.ChipCount - 1);

        Assert.Equal(amount, table.bettingMgr.GetCurBettingValue(bet));
    }

    /// <summary>
    /// 7,000 holds the 5,000 chip but not the 10,000 one, 100,000 matches a row chip exactly, and
    /// 500 is below the whole row yet still gets a face.
    /// </summary>
    [Theory]
    [InlineData(7_000, "Ingame_chip_26")]
    [InlineData(500, "Ingame_chip_36")]
    [InlineData(100_000, "Ingame_chip_30")]
    public void A_chip_wears_the_face_of_the_largest_row_chip_it_holds(long amount, string face)
    {
        Notice(Other, eBaccaratBet.Tie, amount);

        Assert.Equal(face, table.bettingMgr!.chipInfoList[^1].sprite!.SpriteName);
    }

    [Fact]
    public void A_seats_second_chip_on_an_area_stacks_one_step_up_and_after_a_cancel_starts_at_the_anchor_again()
    {
        var betting = table.bettingMgr!;
        var step = table.bgMgr!.Area(Area.TIE)!.chipAddPos;
        Notice(Other, eBaccaratBet.Tie, 1_000);
        Notice(Other, eBaccaratBet.Tie, 1_000);
        rig.Net.StepSeconds(0.5f);

        Assert.Equal([System.Numerics.Vector2.Zero, step], betting.chipInfoList.Select(c => c.target));
        // Each chip takes two depth steps, so the later one is drawn over the one beneath.
        Assert.Equal(betting.chipInfoList[0].sprite!.Depth + 2, betting.chipInfoList[1].sprite!.Depth);

        Notice(Other, eBaccaratBet.Cancel, 0);
        Notice(Other, eBaccaratBet.Tie, 1_000);
        // Single also proves that the cancel removed both earlier chips; the new one is back at
        // offset zero, not two steps up.
        Assert.Equal(System.Numerics.Vector2.Zero, Assert.Single(betting.chipInfoList).target);
    }

    [Fact]
    public void My_banker_bet_shuts_the_player_area_and_twice_the_smallest_chip_opens_the_bonuses()
    {
        var board = table.bgMgr!;
        // One chip of 1,000 is short of the 2,000 that the bonuses need, so the banker's bonus
        // stays off while the player's area shuts at once.
        Notice(BaccaratRig.PlayerSeq, eBaccaratBet.Banker, 1_000);
        Assert.Equal((BC_BGBettingObj.eState.OFF, BC_BGBettingObj.eState.OFF), (board.Area(Area.PLAYER)!.state, board.Area(Area.BANKER_BONUS)!.state));

        Notice(BaccaratRig.PlayerSeq, eBaccaratBet.Banker, 1_000);
        Assert.Equal((BC_BGBettingObj.eState.ON, BC_BGBettingObj.eState.ON), (board.Area(Area.PLAYER_BONUS)!.state, board.Area(Area.BANKER_BONUS)!.state));
        Assert.Equal((2_000L, 2_000L), (board.Area(Area.BANKER)!.myGold, table.mytotalBettingMoney));

        // Another player's cancel opens every main area again.
        Notice(Other, eBaccaratBet.Cancel, 0, totals: [2_000, 0, 0, 0, 0, 0, 0, 0]);
        Assert.Equal(BC_BGBettingObj.eState.ON, board.Area(Area.PLAYER)!.state);
    }

    [Theory]
    [InlineData(eBaccaratMode.Normal, "뱅커 0.95:1", 7)]
    [InlineData(eBaccaratMode.Normal_Squeeze, "뱅커 0.95:1", 7)]
    [InlineData(eBaccaratMode.Super6, "뱅커 1:1 (6은 1:2)", 8)]
    [InlineData(eBaccaratMode.Super6_Squeeze, "뱅커 1:1 (6은 1:2)", 8)]
    public void A_room_shows_its_own_modes_areas_and_a_banker_bet_lands_on_the_banker_area_it_shows(eBaccaratMode mode, string bankerCaption, int shown)
    {
        var board = table.bgMgr!;
        // Through the other kind of room first, as a move between rooms does.
        board.Init(BaccaratModes.IsSuper6(mode) ? eBaccaratMode.Normal : eBaccaratMode.Super6, is_quick: false);
        board.Init(mode, is_quick: false);
        rig.Net.Host.Step(1);

        // Visibility is read through the whole hierarchy, so an area under a hidden parent is not
        // counted. A super 6 room shows one area more than a normal one.
        var visible = board.AllAreas.Where(a => a.Node.ActiveInHierarchy).ToList();
        Assert.Equal(shown, visible.Count);
        // Single fails if the banker area of the other mode is still showing after the switch.
        var banker = Assert.Single(visible, a => a.Node.FindChild("caption")!.GetBehaviour<Platform.UI.Labels.Label>()!.Text.StartsWith("뱅커", StringComparison.Ordinal));
        Assert.Equal(bankerCaption, banker.Node.FindChild("caption")!.GetBehaviour<Platform.UI.Labels.Label>()!.Text);
        Assert.Equal(2, visible.Count(a => a.Node.FindChild("caption")!.GetBehaviour<Platform.UI.Labels.Label>()!.Text.Contains("보너스", StringComparison.Ordinal)));

        Notice(Other, eBaccaratBet.Banker, 5_000);

        // The notice's totals are all zero here, so the 5,000 can only have come from the bet's
        // own amount.
        Assert.Equal(5_000L, banker.totalGold);
        Assert.True(table.bettingMgr!.chipInfoList[^1].Node.ActiveInHierarchy, "the chip lies on a hidden area");
        Assert.All(board.AllAreas.Except([banker]), a => Assert.Equal(0L, a.totalGold));
    }

    [Fact]
    public void A_super_6_win_lights_the_super_6_area_and_the_super_6_rooms_banker_area()
    {
        var board = table.bgMgr!;
        board.Init(eBaccaratMode.Super6, is_quick: false);

        board.SetBettingWin(Area.SUPER, bonus: false);

        // Sorted by name, so the check does not depend on the order in which the board lists its
        // areas.
        var won = board.AllAreas.Where(a => a.state == BC_BGBettingObj.eState.WIN).Select(a => a.Node.Name).Order();
        Assert.Equal(["BANKER_6", "SUPER"], won);
    }

    [Fact]
    public void A_super_6_bet_told_in_a_normal_room_lays_its_chip_on_the_tie_and_adds_no_money()
    {
        Notice(Other, eBaccaratBet.Banker6, 5_000);

        var chip = Assert.Single(table.bettingMgr!.chipInfoList);
        // The chip hangs from seat 4's anchor on the tie, though no area's total moves.
        Assert.Same(table.bgMgr!.Area(Area.TIE)!.Anchor(4), chip.Node.Parent);
        Assert.All(table.bgMgr.AllAreas, a => Assert.Equal(0L, a.totalGold));
    }

    [Fact]
    public void Another_players_bet_of_the_room_maximum_is_drawn_as_five_chips()
    {
        Notice(Other, eBaccaratBet.Banker, 500_000);

        Assert.Equal(BaccaratMgr.MaxBetChips, table.bettingMgr!.chipInfoList.Count);
        // 50,000 equals the bonus limit set in the constructor, but a bonus bet of that size is
        // not treated as a maximum bet.
        Assert.False(table.IsMaxBetting(eBaccaratBet.PlayerBonus, 50_000));
    }

    [Fact]
    public void A_double_adds_a_chip_of_the_half_added_to_each_held_area_and_to_my_total()
    {
        Notice(BaccaratRig.PlayerSeq, eBaccaratBet.Banker, 10_000);
        // The double carries no amount of its own. The chip's 10,000 comes from my new banker
        // total of 20,000, half of which is what the double added.
        Notice(BaccaratRig.PlayerSeq, eBaccaratBet.Twice, 0, player: [20_000, 0, 0, 0, 0, 0, 0, 0]);

        var chips = table.bettingMgr!.chipInfoList;
        Assert.Equal([(eBaccaratBet.Banker, 10_000L), (eBaccaratBet.Banker, 10_000L)], chips.Select(c => (c.bet, c.money)));
        Assert.Equal(20_000L, table.mytotalBettingMoney);
    }

    [Fact]
    public void A_repeat_draws_its_bets_banker_first_and_the_player_bonus_last()
    {
        // Each bet's enum value is its bit in the list, while the player array holds the amounts:
        // 3,000 banker, 2,000 player and, in the last place, 1,000 player bonus.
        int list = (1 << (int)eBaccaratBet.Banker) | (1 << (int)eBaccaratBet.Player) | (1 << (int)eBaccaratBet.PlayerBonus);
        Notice(Other, eBaccaratBet.BeforeBet, 0, list, player: [3_000, 2_000, 0, 0, 0, 0, 0, 1_000]);

        Assert.Equal([eBaccaratBet.Banker, eBaccaratBet.Player, eBaccaratBet.PlayerBonus], table.bettingMgr!.chipInfoList.Select(c => c.bet));
    }

    [Fact]
    public void A_leave_cancel_for_a_seat_already_empty_still_takes_its_chips_and_resets_the_totals()
    {
        Notice(Other, eBaccaratBet.Tie, 5_000);
        // The leave comes first and empties the seat, so the cancel after it has to find the chips
        // without a seated player.
        rig.Deliver(new PROTOCOL_G2C_LEAVE_NTF { m_LeavePlayerDataList = [new CLeaveRoomPlayerData { m_LeaveUserSeq = Other, m_LeaveState = eRoomLeaveState.CompleteLeave }] });

        Notice(Other, eBaccaratBet.LeaveCancel, 0);

        Assert.Empty(table.bettingMgr!.chipInfoList);
        Assert.Equal(0L, table.bgMgr!.Area(Area.TIE)!.totalGold);
    }

    [Fact]
    public void A_player_pair_round_won_by_the_banker_returns_the_banker_and_pair_chips_and_sends_the_tie_chips_to_the_dealer()
    {
        var betting = table.bettingMgr!;
        foreach (var bet in new[] { eBaccaratBet.Banker, eBaccaratBet.PlayerPair, eBaccaratBet.Tie })
        {
            Notice(Other, bet, 1_000);
        }

        rig.Net.StepSeconds(0.5f);
        // Seat 4's chips are settled with banker and player pair as the winning bets, which leaves
        // the tie as the lost one. The half second before lets the chips land, and the one after
        // lets them reach their ends.
        betting.EndGameBettingChip(4, eBaccaratBet.Banker, eBaccaratBet.PlayerPair);
        rig.Net.StepSeconds(0.5f);

        var seat = table.slotMgr!.GetSlotPos(4);
        // Paired by position with the chips, so this follows the order in which the bets were
        // told: banker, pair, tie.
        var expected = new[] { seat, seat, betting.bankerEndPos!.Transform.Position };
        Assert.All(betting.chipInfoList.Zip(expected), pair => Assert.True(System.Numerics.Vector3.Distance(pair.First.Node.Transform.Position, pair.Second) < 0.01f, $"{pair.First.bet} at {pair.First.Node.Transform.Position}, not {pair.Second}"));
    }

    [Fact]
    public void The_timer_shows_15_at_a_full_betting_phase_hurries_from_5_down_and_turns_white_at_the_end()
    {
        var betting = table.bettingMgr!;
        betting.StartTimeGuage(15f, 15f);
        Assert.Equal("15", betting.timeLabel!.Text);

        var hurried = new List<string>();
        // The loop ends when the timer stops itself; 960 frames is only a bound, so that a timer
        // that never stops cannot hang the test.
        for (int frame = 0; frame < 16 * 60 && betting.bUpdateTime; frame++)
        {
            rig.Net.Host.Step(1);
            // Each label is noted once, at its first frame with the hurry effect on, so the list
            // gives the seconds shown in order: 4 to 1, without 5 or 0.
            if (betting.hurryUpEffectWidget!.ActiveSelf && !hurried.Contains(betting.timeLabel.Text))
            {
                hurried.Add(betting.timeLabel.Text);
            }
        }

        Assert.Equal(["4", "3", "2", "1"], hurried);
        rig.Net.StepSeconds(0.6f);
        Assert.Equal(Platform.Rendering.Color4.White, betting.timerSprite!.Color);
    }

    [Fact]
    public void Alone_with_no_bet_the_pass_button_is_off_and_a_second_seated_player_turns_it_on()
    {
        var pass = table.bettingMgr!.bettingbtnWidget!.passBtn!;
        rig.Deliver(new PROTOCOL_G2C_LEAVE_NTF { m_LeavePlayerDataList = [Left(9_000_000_001), Left(Other)] });
        Assert.True(pass.IsOffActive());

        rig.Deliver(new PROTOCOL_G2C_ROOM_NTF { m_RoomData = BaccaratRig.Room(), m_ChangePlayer = [BaccaratRig.Seat(Other, "달빛포커", 4)] });
        Assert.True(pass.IsOnActive());
    }

    private static CLeaveRoomPlayerData Left(long seq) => new() { m_LeaveUserSeq = seq, m_LeaveState = eRoomLeaveState.CompleteLeave };

    /// <summary>
    /// Builds a bet notice as the server would tell it. Without a list, a plain bet gets just its
    /// own bit, and a value from Max up keeps 0; a list that is given goes out unchanged. Totals
    /// left out are eight zeros, one for each bet place.
    /// </summary>
    private void Notice(long userSeq, eBaccaratBet bet, long money, int list = 0, long[]? player = null, long[]? totals = null) =>
        rig.Deliver(new PROTOCOL_BC2C_BETTING_NTF
        {
            m_UserSeq = userSeq,
            m_eBet = bet,
            m_BetMoney = money,
            m_BetList = list == 0 && bet < eBaccaratBet.Max ? 1 << (int)bet : list,
            m_GameMoney = 4_000_000,
            m_vPlayerTotalBet = player ?? new long[8],
            m_vTotalBet = totals ?? new long[8],
        });
}
