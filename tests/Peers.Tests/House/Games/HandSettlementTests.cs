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

        settlement.ApplyAtTable([new SeatResult(human, -3_000, Won: false), new SeatResult(bot, 3_000, Won: true)], money);
        settlement.ApplyAtTable([new SeatResult(human, 500, Won: true), new SeatResult(bot, -500, Won: false)], money);

        Assert.Equal(day, ledger.TodayChip(93));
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
