/*
 * Keeps one account's balances and item stacks in memory, starting from the constructor's amounts
 * and with no items until some are put in. Balance and stack changes run under one lock, so each
 * check and the write that follows it form a single step.
 */
using Peers.House.Games;

namespace Client.Tests.Games.Tournament.Table.Support;

/// <summary>The house's view of one signed-in session for the tournament servers: its chips, its gold and its item stacks.</summary>
internal sealed class TournamentLedger(long signedInSeq, string signedInKey, long chips, long gold) : IHouseLedger
{
    private readonly object gate = new();
    private readonly Dictionary<long, HeldItem> items = [];

    public long Chips { get; private set; } = chips;

    public long Gold { get; private set; } = gold;

    public void Hold(HeldItem item)
    {
        lock (gate) items[item.ItemSeq] = item;
    }

    public int AmountOf(long itemSeq)
    {
        lock (gate) return items.TryGetValue(itemSeq, out var item) ? item.Amount : 0;
    }

    public HouseSeat? FindSignedIn(long userSeq, string? sessionKey)
    {
        lock (gate) return userSeq == signedInSeq && sessionKey == signedInKey ? new HouseSeat(userSeq, "토너손님", Gold, 12, 2) : null;
    }

    /// <summary>
    /// Refuses every settlement and leaves Gold alone; balances move only through Transfer.
    /// </summary>
    public bool Settle(long userSeq, Common.Util.eGameType game, long goldChange, bool won) => false;

    public bool Transfer(long userSeq, TableMoney money, long change)
    {
        lock (gate)
        {
            var held = money == TableMoney.Chip ? Chips : Gold;
            // Checked before any write, so a refusal changes nothing: from 500, a change of -500
            // leaves 0, while -600 returns false.
            if (userSeq != signedInSeq || held + change < 0) return false;
            if (money == TableMoney.Chip) Chips += change;
            else Gold += change;
            return true;
        }
    }

    public HeldItem? ItemOf(long userSeq, long itemSeq)
    {
        lock (gate) return userSeq == signedInSeq ? items.GetValueOrDefault(itemSeq) : null;
    }

    public int UseItem(long userSeq, long itemSeq)
    {
        lock (gate)
        {
            // -1 means nothing was used; 0 means the last one was.
            if (!items.TryGetValue(itemSeq, out var item) || item.Amount < 1) return -1;
            items[itemSeq] = item with { Amount = item.Amount - 1 };
            return item.Amount - 1;
        }
    }

    public bool ReturnItem(long userSeq, HeldItem item)
    {
        lock (gate)
        {
            // The passed Amount is ignored: a held stack of 2 becomes 3, and an unknown item
            // starts at 1.
            items[item.ItemSeq] = items.TryGetValue(item.ItemSeq, out var held) ? held with { Amount = held.Amount + 1 } : item with { Amount = 1 };
            return true;
        }
    }
}
