/*
 * Checks how HandSettlement turns a hand's results into money, using a FakeLedger that records
 * what reaches the accounts. A test builds seats, applies their results, then compares the seats'
 * money with the ledger's records. A seat's money and the ledger's gold are separate numbers, so a
 * signed-in human must start with the same amount in both. Human seats carry a member, while bot
 * seats have none.
 */
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.House.Games.Rooms;
using Peers.House.Games.Settling;

namespace Peers.Tests.House.Games;

public class HandSettlementTests
{
    [Fact]
    public void Humans_settle_through_their_accounts_and_bots_at_the_table_only()
    {
        var ledger = new FakeLedger();
        ledger.SignIn(91, "k", gold: 10_000);
        ledger.SignIn(92, "k", gold: 500);
        var winner = Human(91, 10_000);
        var poorLoser = Human(92, 500);
        var bot = new RoomSeat(3, BotRoster.FirstBotSeq + 3, "부산갈매기", 20_000, 10, 1, member: null);
        var notes = new List<string>();

        // The changes sum to zero, but the loser's 500 cannot cover 800, so his line is refused
        // and his seat is missing from the returned ones. The others still go through: 10,000 +
        // 1,500 = 11,500 and 20,000 - 700 = 19,300.
        var applied = new HandSettlement(ledger, eGameType.SevenPoker, notes.Add).Apply(
        [
            new SeatResult(winner, 1_500, Won: true),
            new SeatResult(poorLoser, -800, Won: false),
            new SeatResult(bot, -700, Won: false),
        ]);

        Assert.Equal([winner, bot], applied);
        Assert.Equal([(91L, eGameType.SevenPoker, 1_500L, true)], ledger.Settled);
        Assert.Equal(11_500, winner.Money);
        Assert.Equal(500, poorLoser.Money);                   // the account refused to go below zero
        Assert.Equal(19_300, bot.Money);
        Assert.Contains(notes, n => n.Contains("92"));
    }

    [Theory]
    [InlineData(TableMoney.Chip, -2_500L)]
    [InlineData(TableMoney.Gold, 0L)]
    public void A_hand_in_chips_is_added_to_the_humans_day_and_a_hand_in_gold_is_not(TableMoney money, long day)
    {
        var ledger = new FakeLedger();
        ledger.SignIn(93, "k", gold: 10_000, chip: 10_000);
        var human = Human(93, 10_000);
        var bot = new RoomSeat(3, BotRoster.FirstBotSeq + 3, "부산갈매기", 20_000, 10, 1, member: null);
        var settlement = new HandSettlement(ledger, eGameType.LowBadugi, _ => { });

        // Two hands in a row show that the day's figure is a signed running sum: -3,000 + 500 =
        // -2,500 in chips.
        settlement.ApplyAtTable([new SeatResult(human, -3_000, Won: false), new SeatResult(bot, 3_000, Won: true)], money);
        settlement.ApplyAtTable([new SeatResult(human, 500, Won: true), new SeatResult(bot, -500, Won: false)], money);

        Assert.Equal(day, ledger.TodayChip(93));
    }

    // The account's holding limit: 10,000,000,000 gold.
    public static TheoryData<long, long, long, long> NearTheLimit => new()
    {
        // Gold before, the hand's change: the gold after and what the storage box takes.
        { 9_999_990_000, 50_000, 10_000_000_000, 40_000 },
        { 10_000_000_000, 30_000, 10_000_000_000, 30_000 },
        { 9_999_000_000, 500_000, 9_999_500_000, 0 },
        { 9_999_950_000, 50_000, 10_000_000_000, 0 },
        { 10_000_000_000, -20_000, 9_999_980_000, 0 },
    };

    [Theory]
    [MemberData(nameof(NearTheLimit))]
    public void A_win_past_the_holding_limit_fills_the_gold_to_it_and_the_rest_goes_to_the_storage_box(long before, long change, long after, long boxed)
    {
        var ledger = new FakeLedger();
        ledger.SignIn(93, "k", gold: before);
        var seat = Human(93, before);

        // In the first row 9,999,990,000 + 50,000 would end 40,000 past the limit, so the gold
        // stops at the limit and 40,000 is stored. The fourth row lands exactly on the limit and
        // stores nothing.
        var settled = new HandSettlement(ledger, eGameType.BadugiHoldem, _ => { }).ApplyAtTableWithin(new SeatResult(seat, change, change > 0), 10_000_000_000);

        Assert.Equal((true, boxed), (settled.Taken, settled.Stored));
        Assert.Equal((after, after), (ledger.Gold(93), seat.Money));
        // A change that fits must leave no box entry at all, not an entry of zero.
        Assert.Equal(boxed == 0 ? [] : [(93L, 2018u, boxed, -25L)], ledger.Boxed);
        // The hand counts what he won, the boxed part too.
        Assert.Equal([(93L, eGameType.BadugiHoldem, change, change > 0)], ledger.Counted);
    }

    [Fact]
    public void A_change_the_account_refuses_moves_nothing_and_puts_nothing_in_the_box()
    {
        var ledger = new FakeLedger();
        // He is never signed in at the ledger, so the change is refused. He stands 10,000 below
        // the limit, so a win of 50,000 that was taken would have left 40,000 to store.
        var stranger = Human(94, 9_999_990_000);

        var settled = new HandSettlement(ledger, eGameType.BadugiHoldem, _ => { }).ApplyAtTableWithin(new SeatResult(stranger, 50_000, true), 10_000_000_000);

        Assert.Equal(new WithinLimit(Taken: false, LevelledUp: false, Stored: 0), settled);
        Assert.Equal(9_999_990_000, stranger.Money);
        Assert.Empty(ledger.Boxed);
    }

    private static RoomSeat Human(long userSeq, long money) =>
        new(0, userSeq, "손님", money, 1, 1, new NullMember(new HouseSeat(userSeq, "손님", money, 1, 1)));

    private sealed class NullMember(HouseSeat account) : IRoomMember
    {
        public HouseSeat Account => account;

        public void Send(PROTOCOL_BASE record)
        {
        }
    }
}
