namespace Peers.House.Games;

/// <summary>The house's accounts as its game servers see them: who a game login is, and where a hand's result goes.</summary>
public interface IHouseLedger
{
    /// <summary>The account a game login names, when the user sequence and session key belong to a signed-in player; else null.</summary>
    HouseSeat? FindSignedIn(long userSeq, string? sessionKey);

    /// <summary>
    /// Adds <paramref name="goldChange"/> (negative for a loss) to the account's game money, counts the hand as won
    /// or lost for <paramref name="game"/>, and writes the state; false (nothing changed) when the account is
    /// unknown or the money would go below zero.
    /// </summary>
    bool Settle(long userSeq, Common.Util.eGameType game, long goldChange, bool won);

    /// <summary>
    /// Moves money between the account and a table that keeps its own stacks (a buy-in is negative, a cash-out
    /// positive) and writes the state; false (nothing changed) when the account is unknown or would go below zero.
    /// </summary>
    bool Transfer(long userSeq, TableMoney money, long change) => false;

    /// <summary>
    /// Counts a hand played at a table that keeps its own stacks (its money moves through <see cref="Transfer"/>):
    /// won or lost for <paramref name="game"/>, the change for the best win, and the hand's experience; true when
    /// the account reached a new level with it.
    /// </summary>
    bool CountHand(long userSeq, Common.Util.eGameType game, long change, bool won) => false;

    /// <summary>Adds a hand's rake-back to the account's savings and writes the state; false when the account is unknown.</summary>
    bool AddSavings(long userSeq, double gold) => false;

    /// <summary>The account's savings (its rake-backs so far); 0 for an unknown account.</summary>
    double Savings(long userSeq) => 0;

    /// <summary>The time cards the account holds.</summary>
    int TimeCards(long userSeq) => 0;

    /// <summary>Takes one time card from the account; false when it holds none.</summary>
    bool UseTimeCard(long userSeq) => false;

    /// <summary>The forced-exit tickets the account holds.</summary>
    int KickTickets(long userSeq) => 0;

    /// <summary>Takes one forced-exit ticket from the account; false when it holds none.</summary>
    bool UseKickTicket(long userSeq) => false;

    /// <summary>The account's item stack of that inventory sequence number; null when it holds none.</summary>
    HeldItem? ItemOf(long userSeq, long itemSeq) => null;

    /// <summary>Takes one of that stack and writes the state; the amount left, or -1 when there was none to take.</summary>
    int UseItem(long userSeq, long itemSeq) => -1;

    /// <summary>Gives one back to that stack (made again when it was used up) and writes the state; false when the account is unknown.</summary>
    bool ReturnItem(long userSeq, HeldItem item) => false;

    /// <summary>Adds that many of an item to the account (to its stack of that item, or a new one) and writes the state; false when the account is unknown.</summary>
    bool GiveItem(long userSeq, uint itemId, int itemType, int amount) => false;

    /// <summary>The account's chip result of today across the tables (negative for a loss); 0 for an unknown account or a new day.</summary>
    long TodayChip(long userSeq) => 0;

    /// <summary>Adds a hand's chip change to the account's result of today (from 0 on a new day) and writes the state; the day's result after it.</summary>
    long CountTodayChip(long userSeq, long change) => 0;

    /// <summary>The account's loss-limit level; 0 for an unknown account.</summary>
    byte LossLevel(long userSeq) => 0;

    /// <summary>
    /// Puts money or an item into the account's storage box as a present from a system sender, where the lobby's
    /// storage box lists it until he receives it; false (nothing put) when the account is unknown.
    /// </summary>
    bool PutInStorageBox(long userSeq, uint itemId, long amount, long sender) => false;

    /// <summary>The account's chips or gold; 0 when the account is unknown.</summary>
    long MoneyOf(long userSeq, TableMoney money) => 0;

    /// <summary>The gold in the account's safe; 0 when the account is unknown.</summary>
    long SafeGold(long userSeq) => 0;

    /// <summary>Moves gold from the account's safe into its game money and writes the state; false (nothing changed) when the safe holds less.</summary>
    bool WithdrawSafe(long userSeq, long amount) => false;

    /// <summary>The membership the account shows at a table (0 for none) and its nation code.</summary>
    (uint Members, string Nation) TableProfile(long userSeq) => (0, "kr");
}

/// <summary>An item stack an account holds: its inventory sequence, item id, kind, amount and end (Unix seconds, 0 for none).</summary>
public sealed record HeldItem(long ItemSeq, uint ItemId, int ItemType, int Amount, uint Expires);

/// <summary>Which of an account's moneys a table plays for.</summary>
public enum TableMoney
{
    Chip,
    Gold,
}

/// <summary>What a table needs of a signed-in account.</summary>
public sealed record HouseSeat(long UserSeq, string Nickname, long Gold, int Level, int Avatar)
{
    /// <summary>The chips, for tables that play for chips.</summary>
    public long Chip { get; init; }
}
