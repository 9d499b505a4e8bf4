/*
 * Keeps accounts, money, cards, tickets and items in dictionaries so that game servers can be
 * tested without a real ledger. SignIn must come first, since most changes to an account are
 * refused for one that is not signed in. The accounts dictionary also serves as the one lock for
 * the methods, so a check and the change that follows it are not split by another thread. What the
 * servers do is written to public lists such as Settled and Given, which tests read afterwards.
 */
using Common.Util;
using Peers.House.Games;

namespace Peers.Tests.House.Games;

/// <summary>A ledger of a few signed-in accounts, each with its session key, that records what was settled and saved and keeps their chips, time cards, forced-exit tickets, loss-limit levels and day's results.</summary>
internal sealed class FakeLedger : IHouseLedger
{
    public const long StartChips = 5_000_000;

    /// <summary>
    /// Seats are replaced and not changed in place, so a seat handed out earlier keeps the gold it
    /// had then.
    /// </summary>
    private readonly Dictionary<long, (string Key, HouseSeat Seat)> accounts = [];
    private readonly Dictionary<long, long> chips = [];
    private readonly Dictionary<long, long> safes = [];
    private readonly Dictionary<long, int> timeCards = [];
    private readonly Dictionary<long, int> kickTickets = [];
    private readonly Dictionary<(long UserSeq, long ItemSeq), HeldItem> items = [];
    private readonly Dictionary<long, (byte Level, long Today)> days = [];

    /// <summary>The items given to accounts, in order.</summary>
    public List<(long UserSeq, uint ItemId, int ItemType, int Amount)> Given { get; } = [];

    public List<(long UserSeq, eGameType Game, long Change, bool Won)> Settled { get; } = [];

    public List<(long UserSeq, double Gold)> Saved { get; } = [];

    /// <summary>The hands counted for accounts' records and experience at tables that move their money by transfer, in order.</summary>
    public List<(long UserSeq, eGameType Game, long Change, bool Won)> Counted { get; } = [];

    /// <summary>The accounts whose next counted hand brings a new level.</summary>
    public HashSet<long> LevelsUp { get; } = [];

    public bool CountHand(long userSeq, eGameType game, long change, bool won)
    {
        lock (accounts)
        {
            Counted.Add((userSeq, game, change, won));
            // Remove is true only if the account was in the set, so one entry brings exactly one
            // new level and the next hand brings none.
            return LevelsUp.Remove(userSeq);
        }
    }

    public HouseSeat SignIn(long userSeq, string key, string nickname = "테스트유저", long gold = 1_000_000, int kickTickets = 2, long chip = StartChips)
    {
        var seat = new HouseSeat(userSeq, nickname, gold, Level: 7, Avatar: 3) { Chip = chip };
        // Signing in again overwrites the key, seat, chips, time cards and tickets, while the
        // safe, the items and the day's results stay as they were.
        lock (accounts)
        {
            accounts[userSeq] = (key, seat);
            chips[userSeq] = chip;
            timeCards[userSeq] = 3;
            this.kickTickets[userSeq] = kickTickets;
        }
        return seat;
    }

    /// <summary>Sets the account's loss-limit level and the chips it has won or lost (negative) today.</summary>
    public void SetDay(long userSeq, byte level, long todayChip)
    {
        lock (accounts) days[userSeq] = (level, todayChip);
    }

    public long TodayChip(long userSeq)
    {
        lock (accounts) return days.GetValueOrDefault(userSeq).Today;
    }

    public long CountTodayChip(long userSeq, long change)
    {
        lock (accounts)
        {
            // An account without a day starts at level 0 and 0 chips. Only today's figure is
            // replaced, so the level is kept: -200 with a change of 500 becomes 300.
            var day = days.GetValueOrDefault(userSeq);
            days[userSeq] = day with { Today = day.Today + change };
            return day.Today + change;
        }
    }

    public byte LossLevel(long userSeq)
    {
        lock (accounts) return days.GetValueOrDefault(userSeq).Level;
    }

    public void SetSafe(long userSeq, long gold)
    {
        lock (accounts) safes[userSeq] = gold;
    }

    public long SafeGold(long userSeq)
    {
        lock (accounts) return safes.GetValueOrDefault(userSeq);
    }

    public bool WithdrawSafe(long userSeq, long amount)
    {
        lock (accounts)
        {
            // All conditions are checked before anything moves, so a refusal leaves both sides as
            // they were. A missing safe counts as 0, and as the amount is above 0 the safe is
            // known to exist in the next line.
            if (amount <= 0 || safes.GetValueOrDefault(userSeq) < amount || !accounts.TryGetValue(userSeq, out var account)) return false;
            safes[userSeq] -= amount;
            accounts[userSeq] = account with { Seat = account.Seat with { Gold = account.Seat.Gold + amount } };
            return true;
        }
    }

    public long Chips(long userSeq)
    {
        lock (accounts) return chips.GetValueOrDefault(userSeq);
    }

    public long Gold(long userSeq)
    {
        // Throws for an account that is not signed in, where Chips and SafeGold give 0 for an
        // account they do not know.
        lock (accounts) return accounts[userSeq].Seat.Gold;
    }

    /// <summary>
    /// Moves chips or gold by a signed change and refuses one that would go below zero; taking the
    /// balance to exactly 0 is allowed. Unlike Settle it adds nothing to Settled.
    /// </summary>
    public bool Transfer(long userSeq, TableMoney money, long change)
    {
        lock (accounts)
        {
            if (!accounts.TryGetValue(userSeq, out var account)) return false;
            if (money == TableMoney.Chip)
            {
                if (chips[userSeq] + change < 0) return false;
                chips[userSeq] += change;
                return true;
            }
            if (account.Seat.Gold + change < 0) return false;
            accounts[userSeq] = account with { Seat = account.Seat with { Gold = account.Seat.Gold + change } };
            return true;
        }
    }

    public bool AddSavings(long userSeq, double gold)
    {
        lock (accounts)
        {
            if (!accounts.ContainsKey(userSeq)) return false;
            Saved.Add((userSeq, gold));
            return true;
        }
    }

    public double Savings(long userSeq)
    {
        // There is no running total; the sum is made from the recorded savings and is 0 if there
        // are none.
        lock (accounts) return Saved.Where(s => s.UserSeq == userSeq).Sum(s => s.Gold);
    }

    public int TimeCards(long userSeq)
    {
        lock (accounts) return timeCards.GetValueOrDefault(userSeq);
    }

    public bool UseTimeCard(long userSeq) => UseOne(timeCards, userSeq);

    public int KickTickets(long userSeq)
    {
        lock (accounts) return kickTickets.GetValueOrDefault(userSeq);
    }

    public bool UseKickTicket(long userSeq) => UseOne(kickTickets, userSeq);

    /// <summary>
    /// Shared by time cards and forced-exit tickets. A missing account counts as holding 0 and is
    /// refused, so the decrement below always finds its entry.
    /// </summary>
    private bool UseOne(Dictionary<long, int> held, long userSeq)
    {
        lock (accounts)
        {
            if (held.GetValueOrDefault(userSeq) == 0) return false;
            held[userSeq]--;
            return true;
        }
    }

    public void Hold(long userSeq, HeldItem item)
    {
        lock (accounts) items[(userSeq, item.ItemSeq)] = item;
    }

    public HeldItem? ItemOf(long userSeq, long itemSeq)
    {
        lock (accounts) return items.GetValueOrDefault((userSeq, itemSeq));
    }

    public int UseItem(long userSeq, long itemSeq)
    {
        lock (accounts)
        {
            // -1 means the item is not held or used up, which keeps it apart from 0, the answer
            // when the last one has just been used. An item with amount 1 gives 0, then -1.
            if (!items.TryGetValue((userSeq, itemSeq), out var item) || item.Amount < 1) return -1;
            // A used-up item stays in the dictionary with amount 0, so ItemOf still finds it.
            items[(userSeq, itemSeq)] = item with { Amount = item.Amount - 1 };
            return item.Amount - 1;
        }
    }

    public bool GiveItem(long userSeq, uint itemId, int itemType, int amount)
    {
        lock (accounts)
        {
            if (!accounts.ContainsKey(userSeq)) return false;
            Given.Add((userSeq, itemId, itemType, amount));
            return true;
        }
    }

    /// <summary>What was put in accounts' storage boxes, in order.</summary>
    public List<(long UserSeq, uint ItemId, long Amount, long Sender)> Boxed { get; } = [];

    public bool PutInStorageBox(long userSeq, uint itemId, long amount, long sender)
    {
        lock (accounts)
        {
            if (!accounts.ContainsKey(userSeq)) return false;
            Boxed.Add((userSeq, itemId, amount, sender));
            return true;
        }
    }

    public long MoneyOf(long userSeq, TableMoney money)
    {
        // Gives 0 for an account that is not signed in. For one that is, the chips entry is
        // present, because SignIn writes both.
        lock (accounts) return !accounts.TryGetValue(userSeq, out var account) ? 0 : money == TableMoney.Chip ? chips[userSeq] : account.Seat.Gold;
    }

    public void SignOut(long userSeq)
    {
        // Only the account goes. Chips, safe, cards and items stay, so Chips still answers after
        // this, while Transfer and Settle refuse.
        lock (accounts) accounts.Remove(userSeq);
    }

    /// <summary>
    /// An unknown account and a wrong key give the same null, so the caller cannot tell them apart.
    /// </summary>
    public HouseSeat? FindSignedIn(long userSeq, string? sessionKey)
    {
        lock (accounts)
            return accounts.TryGetValue(userSeq, out var account) && account.Key == sessionKey ? account.Seat : null;
    }

    public bool Settle(long userSeq, eGameType game, long goldChange, bool won)
    {
        lock (accounts)
        {
            // A loss greater than the gold held is refused as a whole: nothing is taken and
            // nothing is recorded, so Settled lists only settlements that went through.
            if (!accounts.TryGetValue(userSeq, out var account) || account.Seat.Gold + goldChange < 0) return false;
            accounts[userSeq] = account with { Seat = account.Seat with { Gold = account.Seat.Gold + goldChange } };
            Settled.Add((userSeq, game, goldChange, won));
            return true;
        }
    }
}
