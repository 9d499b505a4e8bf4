using Common.Protocol;
using Common.Util;

namespace Peers.House.Games.Rules.Blackjack;

// The round settled against the dealer's hand: every hand by its own stake, the side bets by their multiples, the
// money paid through the ledger, and the results told to the room.
internal sealed partial class BlackjackRooms
{
    // Each player's rake-back savings as the tables added to them, by user sequence number.
    private readonly Dictionary<long, double> savings = [];

    /// <summary>Every seat that played is paid, then the room hears the results and the result state begins.</summary>
    private void Settle(BlackjackTable table)
    {
        int dealerTotal = BlackjackHand.Total(table.DealerCards);
        bool dealerBlackjack = DealerHasBlackjack(table);
        int bustTimes = SideBets.BustItTimes(table.DealerCards.Count, dealerTotal);
        var settled = new List<(BlackjackSeat Seat, List<CBlackjackGame> Games, long Change, double RakeBack)>();
        foreach (var (pos, hands) in table.Hands.OrderBy(seat => seat.Key))
        {
            if (table.At(pos) is not { } seat || !table.Bets.TryGetValue(pos, out var bets))
            {
                continue;
            }

            var games = new List<CBlackjackGame>();
            long back = 0;
            foreach (var hand in hands)
            {
                // Even money was paid at once: a win, with nothing more to come back.
                var (outcome, paid) = hand.EvenMoney ? (eOutcome.Win, 0L)
                    : BlackjackHand.Judge(hand.Total, hand.Cards.Count, hands.Count == 1, hand.Surrendered, hand.Stake, dealerTotal, dealerBlackjack);
                back += paid;
                games.Add(hand.Game(outcome));
            }

            // Insurance pays 2:1 against a dealer blackjack and is lost otherwise.
            long insured = table.Insured.GetValueOrDefault(pos);
            back += dealerBlackjack ? insured * 3 : 0;

            var opening = hands[0].Opening;
            var first = games[0];
            first.m_eBJPair = SideBets.Pair(opening);
            first.m_e21Plus3Rank = SideBets.TwentyOnePlusThree(opening, table.DealerCards[0]);
            first.m_21Plus3RankTimes = SideBets.TwentyOnePlusThreeTimes(first.m_e21Plus3Rank);
            first.m_BustItTimes = bustTimes;
            back += Side(bets.Pair, SideBets.PairTimes(first.m_eBJPair)) + Side(bets.Plus21, first.m_21Plus3RankTimes) + Side(bets.BustIt, bustTimes);
            long staked = hands.Where(hand => !hand.EvenMoney).Sum(hand => hand.Stake) + bets.Pair + bets.Plus21 + bets.BustIt + insured;
            double rakeBack = seat.IsBot ? 0 : hands.Sum(hand => hand.Stake) * table.Row.RakeBack / 100.0;
            Pay(table, seat, back, rakeBack);
            long evenMoneyWon = hands.Where(hand => hand.EvenMoney).Sum(hand => hand.Stake);
            settled.Add((seat, games, back - staked + evenMoneyWon, rakeBack));
        }

        // Each result's player still carries the round's stakes and insurance: the table settles the chips on its
        // spots by them.
        var results = settled.Select(entry =>
        {
            var player = Player(table, entry.Seat);
            player.m_vGames = entry.Games;
            player.m_TakeRakeBack = entry.RakeBack;
            player.m_RakeBackGold = savings.GetValueOrDefault(entry.Seat.UserSeq);
            return new CBlackjackResult { m_Player = player, m_ChangeMoney = entry.Change, m_vGames = entry.Games };
        }).ToList();
        table.Bets.Clear();
        table.Broadcast(new PROTOCOL_BJ2C_RESULT_NTF { m_vResult = results });
        Enter(table, eBlackjackRoundState.Result);
    }

    // A side bet won pays its multiple of the bet beside the bet itself.
    private static long Side(long bet, int times) => bet > 0 && times > 0 ? bet * (times + 1) : 0;

    private void Pay(BlackjackTable table, BlackjackSeat seat, long back, double rakeBack)
    {
        if (seat.IsBot)
        {
            seat.Money += back;
            return;
        }

        ChangeMoney(table, seat.UserSeq, back);
        if (rakeBack > 0 && Ledger?.AddSavings(seat.UserSeq, rakeBack) == true)
        {
            savings[seat.UserSeq] = savings.GetValueOrDefault(seat.UserSeq) + rakeBack;
        }
    }
}
