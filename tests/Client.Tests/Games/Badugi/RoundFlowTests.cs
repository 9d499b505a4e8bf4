/*
 * Drives the table with room-state notices and checks seats, money, turn and clock after each. The
 * player sits at index 0, with Left at 1 and Right at 2, each of those two starting with 100,000.
 * A notice takes effect once the room information is read and the room is loaded, and the
 * constructor prepares the table so that both hold. Times are fixed by a manual clock and a known
 * offset to the server, which makes every turn length an exact number.
 */
using Client.Games.Badugi;
using Client.Tests.Framework.Support;
using Client.Tests.Games.Badugi.Support;
using Common.Protocol;
using Common.Util;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Games.Badugi;

/// <summary>The room-state notices on scripted records and the manual wall clock: each round's steps, the actions they report and the turn clock.</summary>
public sealed class RoundFlowTests : IDisposable
{
    private const long Left = 61;
    private const long Right = 62;

    // 2026-01-01 00:00:00 UTC, read by a device in Korea as 09:00 taken for UTC: 1,767,258,000.
    private const int DeviceNow = 1_767_258_000;

    private readonly BadugiTableRig rig = new();
    private readonly badugi_manager table;

    public RoundFlowTests()
    {
        rig.Host.World.WallClock = new Platform.Time.WallClock(new FixedClock(new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero), FixedClock.Korea));
        table = rig.Start();
        rig.Seat(0);
        Sit(1, Left);
        Sit(2, Right);
        table.MAX_MONEY = [long.MaxValue];
        table.m_Complete_JoinRoom_Raw = true;
        // The device's clock runs 10 s ahead of the server's.
        m_ServerTime = 10;
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Takes the 0-based seat and passes the chair as seat + 1. The seat begins alive, so a test
    /// can see it being taken out of the game.
    /// </summary>
    private void Sit(int seat, long seq) =>
        table.User[seat].SetPlayUser("kr", 100_000, "p" + seq, seat + 1, true, new badugi_manager.CB_GameRoomManager { User_Live_State = true }, false, seq, false, false, 0, false, false);

    /// <summary>
    /// The start bets default to an empty list, not null; a test that needs the missing list sets
    /// null itself.
    /// </summary>
    private static PROTOCOL_LB2C_ROOM_STATE_NTF Notice(eRoundState round, long turn = 0, long pot = 0, int end = 0) =>
        new() { m_eRoundState = round, m_TurnUserSeq = turn, m_TotalBetMoney = pot, m_TurnEndTime = end, m_StartBetMoneyList = [] };

    [Fact]
    public void Start_takes_each_start_bet_from_its_seats_money_makes_order_one_the_boss_and_sits_out_a_seat_without_one()
    {
        var start = Notice(eRoundState.Start, pot: 2_000);
        start.m_StartBetMoneyList = [new CStartBettingData { m_UserSeq = Left, m_BetMoney = 1_000, m_iOrder = 1 }, new CStartBettingData { m_UserSeq = BadugiTableRig.PlayerSeq, m_BetMoney = 1_000, m_iOrder = 2 }];

        rig.Handle(start);

        Assert.Equal(eRoundState.Start, table.RoundState);
        Assert.Equal(2_000, table.Center_money[0]);
        // The boss and the first turn come from m_iOrder 1, which is the left seat, and not from
        // the lowest seat index.
        Assert.Equal(1, table.m_Betting_Turn);
        Assert.True(table.User[1].Boss);
        Assert.False(table.User[0].Boss);
        Assert.Equal((99_000L, 1_000L, 1_000L), (table.User[1].User_Money, table.User[1].Room_User_Data!.Betting_money, table.User[1].Room_User_Data!.total_Betting_moeny));
        // The right seat paid nothing: it sits this game out.
        Assert.Equal((100_000L, false, false), (table.User[2].User_Money, table.User[2].InGame, table.User[2].Room_User_Data!.User_Live_State));
        Assert.True(table.User[0].InGame);
    }

    [Fact]
    public void Start_without_a_start_bet_list_makes_the_first_seat_the_boss_and_sits_nobody_out()
    {
        var start = Notice(eRoundState.Start, pot: 0);
        // Without a list there is neither an order nor proof of who paid, so index 0 becomes boss
        // and nobody is taken out.
        start.m_StartBetMoneyList = null;

        rig.Handle(start);

        Assert.Equal(0, table.m_Betting_Turn);
        Assert.True(table.User[0].Boss);
        Assert.All(table.User.Take(3), seat => Assert.True(seat.InGame));
    }

    /// <summary>Whether the player watches (his seat empty); the cards each of the three seats then holds.</summary>
    [Theory]
    [InlineData(true, new[] { 0, 4, 0 })]
    [InlineData(false, new[] { 0, 0, 0 })]
    public void At_start_a_watcher_sees_four_unknown_cards_dealt_to_every_seat_that_plays(bool watching, int[] dealt)
    {
        if (watching)
        {
            // Watching takes both steps: no own index, and an empty seat 0 that therefore gets no
            // cards.
            table.Me_Index = -1;
            table.User[0] = new badugi_manager.CB_UserManager();
        }

        // The right seat posts no start bet: it sits this game out.
        var start = Notice(eRoundState.Start, pot: 1_000);
        start.m_StartBetMoneyList = [new CStartBettingData { m_UserSeq = Left, m_BetMoney = 1_000, m_iOrder = 1 }];

        rig.Handle(start);

        // Only the left seat posted a bet, so it alone holds four cards for a watcher. A seated
        // player sees no cards dealt at this point.
        Assert.Equal(dealt, table.User_UI.Take(3).Select(seat => seat.Card?.Count ?? 0));
        Assert.All(table.User_UI.SelectMany(seat => seat.Card ?? []), card => Assert.Equal((-1, -1, -1), (card.Card_num, card.CardRank, card.CardSuits)));
    }

    /// <summary>Who acted, his kind, his total in the game and money left; then the acting seat's bet, total, round bet, money and shown choice.</summary>
    public static TheoryData<long, eBetting, long, long, long, long, long, long, eBetting, bool> Actions => new()
    {
        { Left, eBetting.Call, 3_000, 97_000, 2_000, 3_000, 2_000, 97_000, eBetting.Call, true },
        { Left, eBetting.Die, 1_000, 99_000, 0, 1_000, 0, 99_000, eBetting.Die, false },
        { Left, eBetting.AllIn, 100_000, 0, 99_000, 100_000, 99_000, 0, eBetting.AllIn, true },
        // The server folded the player who chose nothing: his money and bets stay, he is out.
        { BadugiTableRig.PlayerSeq, eBetting.Die, 1_000, 99_000, 0, 1_000, 0, 100_000, eBetting.Die, false },
    };

    [Theory]
    [MemberData(nameof(Actions))]
    public void A_reported_action_sets_the_seats_bets_money_and_choice(long actor, eBetting kind, long total, long money, long bet, long expectedTotal, long roundBet, long expectedMoney, eBetting shown, bool alive)
    {
        // The notice carries the seat's total for the whole game, so the table finds the new bet
        // by difference. Starting from 1,000, a call with a total of 3,000 is a bet of 2,000, an
        // all-in of 100,000 is 99,000, and a fold at 1,000 is 0.
        foreach (var seat in table.User.Take(3))
        {
            seat.Room_User_Data!.total_Betting_moeny = 1_000;
        }

        // The notice reports a finished action and opens the next turn at once: actor is who
        // acted, m_NextUserSeq is whose clock starts.
        var action = Notice(eRoundState.FirstBetting, turn: actor, pot: 4_000, end: 1_767_257_990 + 30);
        action.m_eRoundTurn = eRoundTurn.SecondPlayer;
        action.m_BettingData = new CBettingData { m_eBetting = kind, m_UserBetMoney = total, m_UserGameMoney = money, m_NextUserSeq = Right, m_BossUserSeq = Left };

        rig.Handle(action);

        int at = table.return_Index(actor);
        var record = table.User[at].Room_User_Data!;
        Assert.Equal((bet, expectedTotal, roundBet, expectedMoney), (record.Betting_money, record.total_Betting_moeny, record.Now_Turn_Bet_Money, table.User[at].User_Money));
        Assert.Equal(shown, table.User_UI[at].GameBetting);
        Assert.Equal(alive, record.User_Live_State);
        Assert.Equal(4_000, table.Center_money[0]);
        Assert.True(table.User[1].Boss);
        // The next seat's clock runs: the end is 30 s ahead of the server's now, less the 2 s margin.
        Assert.Equal(2, table.m_Betting_Turn);
        Assert.Equal(28f, table.User_UI[2].Turn_time);
    }

    /// <summary>The server's turn end (seconds after its now of 1,767,257,990) and the seconds the seat gets.</summary>
    [Theory]
    [InlineData(30, 28)]
    [InlineData(2, 0)]
    [InlineData(-5, -7)]
    public void The_turn_clock_counts_from_the_servers_end_on_the_device_clock_less_2_s_and_a_passed_end_starts_no_gauge(int after, int seconds)
    {
        // The end is moved to the device's clock by adding the 10 s offset, then the device's now
        // and a 2 s margin are taken off: 30 + 10 − 10 − 2 = 28. The result is not held at zero,
        // so an end 5 s ago gives −7.
        var gauge = rig.Host.World.CreateRoot("Foreground").AddBehaviour<Platform.UI.Sprites.Sprite>();
        // An odd fill shows whether the gauge was touched: it jumps to 1 when time is left and
        // keeps 0.3 at 0 s or less.
        gauge.FillAmount = 0.3f;
        table.User_UI[1].Turn_sprite = gauge;
        // The clock is written to the seat in turn, so the turn must be set before the call.
        table.m_Betting_Turn = 1;

        table.ChipTime_DateTime(1_767_257_990 + after);

        Assert.Equal(DeviceNow, Client.Framework.Util.GetNowTime());
        Assert.Equal((seconds, seconds, (float)seconds), (table.m_InvokeTime, (int)table.m_ServerRemainTime, table.User_UI[1].Turn_time));
        Assert.Equal(seconds > 0 ? 1f : 0.3f, gauge.FillAmount);
    }

    [Fact]
    public void An_exchange_round_opens_with_its_announcement_once_a_game_and_no_betting()
    {
        rig.Handle(Notice(eRoundState.FirstExchangeCard, turn: Left, end: 1_767_257_990 + 20));
        // The same notice again must leave the flags as they are: one flag per exchange round, and
        // the first round uses index 0.
        rig.Handle(Notice(eRoundState.FirstExchangeCard, turn: Left, end: 1_767_257_990 + 20));

        Assert.Equal([true, false, false], table.bettingTurn_Ok);
        Assert.Equal(1, table.m_Betting_Turn);
        // −1 marks that no bet has been made in this round, which differs from a bet of 0.
        Assert.All(table.User.Take(3), seat => Assert.Equal(-1, seat.Room_User_Data!.Now_Turn_Bet_Money));

        // The next game's start clears the announcements.
        rig.Handle(Notice(eRoundState.Start));
        Assert.Equal([false, false, false], table.bettingTurn_Ok);
    }

    [Fact]
    public void The_players_exchange_turn_closed_by_the_server_counts_as_a_pass_and_the_next_seat_takes_the_turn()
    {
        var closed = Notice(eRoundState.SecondExchangeCard, turn: BadugiTableRig.PlayerSeq, end: 1_767_257_990 + 20);
        // The exchange data names the next seat itself, so the turn moves on without a further
        // notice. Its clock gets 20 − 2 = 18 s.
        closed.m_CardExchangeData = new CLowBadugiCardExchangeData { m_NextUserSeq = Left, m_bIsPass = true };

        rig.Handle(closed);

        Assert.Equal(System_Game_Card.Pass, table.User_UI[0].CardBetting);
        Assert.Equal(1, table.m_Betting_Turn);
        Assert.Equal(18f, table.User_UI[1].Turn_time);
    }

    [Fact]
    public void Notices_wait_for_the_loaded_room_and_keep_their_order()
    {
        table.m_Complete_JoinRoom_Raw = false;
        var start = Notice(eRoundState.Start, pot: 3_000);
        start.m_StartBetMoneyList = null;
        // Both notices arrive while the room is loading and are held. Once it is loaded they run
        // in order: the other way round, the table would end in Start and not in FirstBetting.
        rig.Handle(start, Notice(eRoundState.FirstBetting, turn: Left, pot: 3_000, end: 1_767_257_990 + 30));
        Assert.NotEqual(eRoundState.FirstBetting, table.RoundState);

        table.m_Complete_JoinRoom_Raw = true;
        rig.Pass(0.2f);

        Assert.Equal(eRoundState.FirstBetting, table.RoundState);
        Assert.Equal(1, table.m_Betting_Turn);
    }

    [Fact]
    public void A_notice_before_the_room_information_is_ignored()
    {
        // Here the room counts as loaded but its information has not been read. Such a notice is
        // dropped and not held, so the state is still Wait after time has passed.
        table.ReadRoomInfo = false;
        table.RoundState = eRoundState.Wait;

        rig.Handle(Notice(eRoundState.Start, pot: 3_000));
        rig.Pass(0.2f);

        Assert.Equal(eRoundState.Wait, table.RoundState);
    }
}
