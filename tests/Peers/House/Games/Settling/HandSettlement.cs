using Common.Util;
using Peers.House.Games.Rooms;

namespace Peers.House.Games.Settling;

/// <summary>
/// Applies a hand's result to the seats: a human's change and rake-back go through the house's ledger, which keeps
/// and writes his account, and the seat follows only when the ledger took the change; a bot's money changes at the
/// table alone. The rules of each game decide the changes; this is the one place they reach the accounts.
/// </summary>
public sealed class HandSettlement(IHouseLedger ledger, eGameType game, Action<string> note)
{
    /// <summary>The seats whose change was applied; a human whose account refused it (unknown, or below zero) is left out and noted.</summary>
    public IReadOnlyList<RoomSeat> Apply(IEnumerable<SeatResult> results)
    {
        var applied = new List<RoomSeat>();
        foreach (var result in results)
        {
            var seat = result.Seat;
            if (!seat.IsBot && !ledger.Settle(seat.UserSeq, game, result.GoldChange, result.Won))
            {
                note($"{game}: the account of user {seat.UserSeq} refused a change of {result.GoldChange}");
                continue;
            }
            if (!seat.IsBot && result.RakeBack > 0 && !ledger.AddSavings(seat.UserSeq, result.RakeBack))
                note($"{game}: the account of user {seat.UserSeq} refused a rake-back of {result.RakeBack}");
            seat.AddMoney(result.GoldChange);
            applied.Add(seat);
        }
        return applied;
    }

    /// <summary>
    /// Applies a hand at a table that plays for the account's chips or gold: a human's change moves with the ledger's
    /// transfer and the hand is counted for his record and level (and, in chips, for his day's result), his rake-back goes to his savings; a bot's money
    /// changes at the table alone. A change the account refused is noted and leaves the seat as it was. Returns the
    /// humans who reached a new level with the hand.
    /// </summary>
    public IReadOnlySet<long> ApplyAtTable(IEnumerable<SeatResult> results, TableMoney money)
    {
        var levelled = new HashSet<long>();
        foreach (var result in results)
        {
            var seat = result.Seat;
            if (!seat.IsBot)
            {
                if (!ledger.Transfer(seat.UserSeq, money, result.GoldChange))
                {
                    note($"{game}: the account of user {seat.UserSeq} refused a change of {result.GoldChange}");
                    continue;
                }

                if (ledger.CountHand(seat.UserSeq, game, result.GoldChange, result.Won)) levelled.Add(seat.UserSeq);
                // The day's loss limit counts chips alone, whatever game lost them.
                if (money == TableMoney.Chip) ledger.CountTodayChip(seat.UserSeq, result.GoldChange);
                if (result.RakeBack > 0 && !ledger.AddSavings(seat.UserSeq, result.RakeBack))
                    note($"{game}: the account of user {seat.UserSeq} refused a rake-back of {result.RakeBack}");
            }
            seat.AddMoney(result.GoldChange);
        }
        return levelled;
    }

    /// <summary>A human's savings as his account holds them after the hand's rake-backs.</summary>
    public double SavingsOf(long userSeq) => ledger.Savings(userSeq);
}
