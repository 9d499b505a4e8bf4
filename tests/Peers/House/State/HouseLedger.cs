using System.Security.Cryptography;
using Common.Protocol;
using Common.Util;
using Peers.House.Games;

namespace Peers.House.State;

/// <summary>
/// The house's accounts and who is signed in. Every change runs under one lock and is written to the state file
/// before the lock is let go, so what a client was told has been kept. Session keys live in memory only: a new
/// run of the house asks every player to sign in again.
/// </summary>
public sealed class HouseLedger : IHouseLedger, IDisposable
{
    private readonly object gate = new();
    private readonly HouseStateFile file;
    private readonly HouseState state;
    private readonly Dictionary<long, string> sessionKeys = [];

    public HouseLedger(HouseStateFile file)
    {
        this.file = file;
        state = file.Load();
        StorageBox = new Answers.HouseStorage(this);
    }

    /// <summary>Every account's storage box: the lobby lists and pays its presents, the game servers put in what a hand cannot pay.</summary>
    public Answers.HouseStorage StorageBox { get; }

    /// <summary>Lets go of the state file for the next house.</summary>
    public void Dispose() => file.Dispose();

    /// <summary>
    /// An own-account login: an id the house has not seen makes a new account with this password (answered as
    /// created, so the terms and the nickname follow); a known id must bring its password.
    /// </summary>
    public SignIn SignInOwnAccount(string id, string password)
    {
        lock (gate)
        {
            var account = state.Accounts.Find(a => string.Equals(a.LoginId, id, StringComparison.Ordinal));
            if (account is null)
            {
                account = NewAccount(id, HashedPassword.Of(password));
            }
            else if (account.Password?.Matches(password) != true)
            {
                // The login form reads a plain refusal as a wrong id or password.
                return new SignIn(eResult_World.ERR_UNDEFINE);
            }
            return Open(account);
        }
    }

    /// <summary>A guest login: a guest brings no proof of who it was, so each one is a new account.</summary>
    public SignIn SignInGuest()
    {
        lock (gate) return Open(NewAccount(null, null));
    }

    public HouseSeat? FindSignedIn(long userSeq, string? sessionKey)
    {
        lock (gate)
        {
            if (sessionKey is null || !sessionKeys.TryGetValue(userSeq, out var key) || key != sessionKey) return null;
            var account = Find(userSeq);
            return account is null ? null : new HouseSeat(account.UserSeq, account.Nickname, account.Gold, account.Level, account.Avatar) { Chip = account.Chip };
        }
    }

    public (uint Members, string Nation) TableProfile(long userSeq)
    {
        lock (gate)
        {
            var account = Find(userSeq);
            if (account is null) return (0, "kr");
            bool member = account.MembersType != 0 && account.MembersEndTime > DateTimeOffset.UtcNow.ToUnixTimeSeconds();
            return (member ? (uint)account.MembersType : 0, account.Nation);
        }
    }

    public bool IsSignedIn(long userSeq)
    {
        lock (gate) return sessionKeys.ContainsKey(userSeq);
    }

    public void SignOut(long userSeq)
    {
        lock (gate) sessionKeys.Remove(userSeq);
    }

    public bool Settle(long userSeq, eGameType game, long goldChange, bool won) =>
        Change(userSeq, false, account =>
        {
            if (account.Gold + goldChange < 0) return false;
            account.Gold += goldChange;
            Count(account, game, goldChange, won);
            return true;
        }, changed => changed);

    public bool CountHand(long userSeq, eGameType game, long change, bool won) =>
        Change(userSeq, false, account =>
        {
            Count(account, game, change, won);
            return LevelTable.Gain(account, LevelTable.HandExp);
        }, _ => true);

    public bool Transfer(long userSeq, TableMoney money, long change) =>
        Change(userSeq, false, account =>
        {
            var held = money == TableMoney.Chip ? account.Chip : account.Gold;
            if (held + change < 0) return false;
            if (money == TableMoney.Chip) account.Chip += change;
            else account.Gold += change;
            return true;
        }, changed => changed);

    public long TodayChip(long userSeq) => Read(userSeq, account => account.ChipResultToday());

    public long CountTodayChip(long userSeq, long change) =>
        Change(userSeq, 0L, account =>
        {
            (account.TodayChip, account.TodayChipDay) = (account.ChipResultToday() + change, DateOnly.FromDateTime(DateTime.Now));
            return account.TodayChip;
        }, _ => change != 0);

    public byte LossLevel(long userSeq) => Read(userSeq, account => account.LossLevel);

    public long SafeGold(long userSeq) => Change(userSeq, 0L, account => account.SafeGold, _ => false);

    public bool WithdrawSafe(long userSeq, long amount) =>
        Change(userSeq, false, account =>
        {
            if (amount <= 0 || account.SafeGold < amount) return false;
            account.SafeGold -= amount;
            account.Gold += amount;
            return true;
        }, changed => changed);

    public bool AddSavings(long userSeq, double gold) =>
        Change(userSeq, false, account =>
        {
            account.Savings += gold;
            return true;
        }, added => added);

    public double Savings(long userSeq) => Change(userSeq, 0.0, account => account.Savings, _ => false);

    public int TimeCards(long userSeq) => Held(userSeq, StarterKit.TimeCard);

    public bool UseTimeCard(long userSeq) => UseOne(userSeq, StarterKit.TimeCard);

    public int KickTickets(long userSeq) => Held(userSeq, StarterKit.KickTicket);

    public bool UseKickTicket(long userSeq) => UseOne(userSeq, StarterKit.KickTicket);

    public HeldItem? ItemOf(long userSeq, long itemSeq) => Read(userSeq, account =>
        account.Items.Find(i => i.ItemSeq == itemSeq) is { } item ? new HeldItem(item.ItemSeq, item.ItemId, item.ItemType, item.Amount, item.Expires) : null);

    public int UseItem(long userSeq, long itemSeq) =>
        Change(userSeq, -1, account =>
        {
            var stack = account.Items.Find(i => i.ItemSeq == itemSeq && i.Amount > 0);
            if (stack is null) return -1;
            if (--stack.Amount == 0) account.Items.Remove(stack);
            return stack.Amount;
        }, left => left >= 0);

    public bool ReturnItem(long userSeq, HeldItem item) =>
        Change(userSeq, false, account =>
        {
            if (account.Items.Find(i => i.ItemSeq == item.ItemSeq) is { } stack) stack.Amount++;
            else account.Items.Add(new HouseItem { ItemSeq = item.ItemSeq, ItemId = item.ItemId, ItemType = item.ItemType, Amount = 1, Expires = item.Expires });
            return true;
        }, returned => returned);

    public bool GiveItem(long userSeq, uint itemId, int itemType, int amount) =>
        Change(userSeq, false, account =>
        {
            if (account.Items.Find(i => i.ItemId == itemId) is { } stack) stack.Amount += amount;
            else account.Items.Add(new HouseItem
            {
                ItemSeq = account.Items.Select(i => i.ItemSeq).DefaultIfEmpty(account.UserSeq * 100).Max() + 1,
                ItemId = itemId,
                ItemType = itemType,
                Amount = amount,
            });
            return true;
        }, given => given);

    public bool PutInStorageBox(long userSeq, uint itemId, long amount, long sender)
    {
        if (!Read(userSeq, _ => true)) return false;
        StorageBox.Give(userSeq, itemId, amount, sender);
        return true;
    }

    public long MoneyOf(long userSeq, TableMoney money) => Read(userSeq, account => money == TableMoney.Chip ? account.Chip : account.Gold);

    private int Held(long userSeq, uint itemId) => Read(userSeq, account => account.Items.Where(i => i.ItemId == itemId).Sum(i => i.Amount));

    private bool UseOne(long userSeq, uint itemId) =>
        Change(userSeq, false, account =>
        {
            var stack = account.Items.Find(i => i.ItemId == itemId && i.Amount > 0);
            if (stack is null) return false;
            if (--stack.Amount == 0) account.Items.Remove(stack);
            return true;
        }, used => used);

    /// <summary>A projection of the account taken under the lock; the default when the account is unknown.</summary>
    public T? Read<T>(long userSeq, Func<HouseAccount, T> read)
    {
        lock (gate) return Find(userSeq) is { } account ? read(account) : default;
    }

    /// <summary>True when another account already goes by this nickname.</summary>
    public bool NicknameTaken(string nickname, long except)
    {
        lock (gate) return state.Accounts.Any(a => a.UserSeq != except && string.Equals(a.Nickname, nickname, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// Runs <paramref name="change"/> on the account under the lock and writes the state when <paramref name="kept"/>
    /// says the outcome changed it; <paramref name="whenUnknown"/> when there is no such account.
    /// </summary>
    public T Change<T>(long userSeq, T whenUnknown, Func<HouseAccount, T> change, Func<T, bool> kept)
    {
        lock (gate)
        {
            if (Find(userSeq) is not { } account) return whenUnknown;
            var outcome = change(account);
            if (kept(outcome)) file.Save(state);
            return outcome;
        }
    }

    /// <summary>As <see cref="Change{T}"/>, handing the change also the other account that goes by <paramref name="nickname"/>, or null.</summary>
    public T ChangeWith<T>(long userSeq, string nickname, T whenUnknown, Func<HouseAccount, HouseAccount?, T> change, Func<T, bool> kept) =>
        Change(userSeq, whenUnknown, account => change(account, state.Accounts.Find(a =>
            a.UserSeq != userSeq && string.Equals(a.Nickname, nickname, StringComparison.OrdinalIgnoreCase))), kept);

    private HouseAccount? Find(long userSeq) => state.Accounts.Find(a => a.UserSeq == userSeq);

    /// <summary>One hand in the account's record of the game: totals, today's counts (from zero on a new day) and the win streak.</summary>
    private static void Count(HouseAccount account, eGameType game, long change, bool won)
    {
        if (!account.Records.TryGetValue(game, out var record)) account.Records[game] = record = new PlayRecord();
        var today = DateOnly.FromDateTime(DateTime.Now);
        if (record.Today != today)
        {
            (record.Today, record.TodayWon, record.TodayLost, record.TodayDrawn, record.TodayBestWin, record.TodayBestChipWin) = (today, 0, 0, 0, 0, 0);
        }
        record.Played++;
        if (won)
        {
            (record.Won, record.TodayWon, record.Streak) = (record.Won + 1, record.TodayWon + 1, record.Streak + 1);
            record.BestStreak = Math.Max(record.BestStreak, record.Streak);
        }
        else (record.Lost, record.TodayLost, record.Streak) = (record.Lost + 1, record.TodayLost + 1, 0);
        record.BestWin = Math.Max(record.BestWin, change);
        record.TodayBestWin = Math.Max(record.TodayBestWin, change);
    }

    private HouseAccount NewAccount(string? id, HashedPassword? password)
    {
        var account = new HouseAccount
        {
            UserSeq = state.NextUserSeq++,
            LoginId = id,
            Password = password,
            Created = DateTimeOffset.UtcNow,
        };
        StarterKit.Fill(account);
        state.Accounts.Add(account);
        file.Save(state);
        return account;
    }

    private SignIn Open(HouseAccount account)
    {
        var key = Convert.ToHexString(RandomNumberGenerator.GetBytes(16));
        sessionKeys[account.UserSeq] = key;
        // Until a nickname is chosen the account counts as new, so the sign-in road asks for the terms and the name again.
        return new SignIn(eResult_World.SUCCESS, account.UserSeq, key, account.NeedsNickname, account.SiteClause);
    }
}
