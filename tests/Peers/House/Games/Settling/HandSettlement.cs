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
            ApplyOneAtTable(result, money, levelled);
        }
        return levelled;
    }

    /// <summary>
    /// One seat's hand at a table that plays for the account's gold, which may hold at most <paramref name="limit"/>:
    /// as <see cref="ApplyAtTable"/>, but the part of a human's win that would take his gold past the limit goes to
    /// his storage box (a present of the holding-limit sender) instead of his gold, never lost.
    /// </summary>
    public WithinLimit ApplyAtTableWithin(SeatResult result, long limit)
    {
        var seat = result.Seat;
        long past = seat.IsBot ? 0 : ledger.MoneyOf(seat.UserSeq, TableMoney.Gold) + result.GoldChange - limit;
        long stored = Math.Clamp(past, 0, Math.Max(result.GoldChange, 0));
        var levelled = new HashSet<long>();
        if (!ApplyOneAtTable(result, TableMoney.Gold, levelled, moved: result.GoldChange - stored))
        {
            return new WithinLimit(Taken: false, LevelledUp: false, Stored: 0);
        }

        if (stored > 0 && !ledger.PutInStorageBox(seat.UserSeq, Answers.HouseStorage.GoldItem, stored, Answers.HouseStorage.HoldingLimitSender))
        {
            // Only an account gone since its change refuses the box: the gold takes the rest rather than lose it.
            note($"{game}: the storage box of user {seat.UserSeq} refused {stored} past the holding limit");
            if (ledger.Transfer(seat.UserSeq, TableMoney.Gold, stored)) seat.AddMoney(stored);
            stored = 0;
        }

        return new WithinLimit(Taken: true, LevelledUp: levelled.Count > 0, Stored: stored);
    }

    /// <summary>
    /// One seat's change at a table, of which <paramref name="moved"/> (all of it when null) goes to the money the
    /// table plays for; the hand counts the whole change. False when a human's account refused it and nothing moved.
    /// </summary>
    private bool ApplyOneAtTable(SeatResult result, TableMoney money, HashSet<long> levelled, long? moved = null)
    {
        var seat = result.Seat;
        long change = moved ?? result.GoldChange;
        if (!seat.IsBot)
        {
            if (!ledger.Transfer(seat.UserSeq, money, change))
            {
                note($"{game}: the account of user {seat.UserSeq} refused a change of {change}");
                return false;
            }

            if (ledger.CountHand(seat.UserSeq, game, result.GoldChange, result.Won)) levelled.Add(seat.UserSeq);
            // The day's loss limit counts chips alone, whatever game lost them.
            if (money == TableMoney.Chip) ledger.CountTodayChip(seat.UserSeq, result.GoldChange);
            if (result.RakeBack > 0 && !ledger.AddSavings(seat.UserSeq, result.RakeBack))
                note($"{game}: the account of user {seat.UserSeq} refused a rake-back of {result.RakeBack}");
        }
        seat.AddMoney(change);
        return true;
    }

    /// <summary>A human's savings as his account holds them after the hand's rake-backs.</summary>
    public double SavingsOf(long userSeq) => ledger.Savings(userSeq);
}

/// <summary>How a seat's hand within the holding limit settled: whether the account took it, whether it brought a new level, and what the storage box took.</summary>
public readonly record struct WithinLimit(bool Taken, bool LevelledUp, long Stored);
