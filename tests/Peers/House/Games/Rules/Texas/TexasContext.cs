using Peers.House.Games.Cards;

namespace Peers.House.Games.Rules.Texas;

/// <summary>
/// What every Texas room shares: the accounts, the house's chance and clock, the server's notes, and the
/// time cards each player used today (kept while the house runs; the cards themselves are the account's).
/// </summary>
internal sealed class TexasContext(IHoldemVariant variant, IHouseLedger ledger, IRandomSource random, TimeProvider time, Action<string> note, CancellationToken stop)
{
    /// <summary>Time cards a player may use in one day.</summary>
    public const int TimeCardsPerDay = 5;

    private readonly Dictionary<(long UserSeq, DateOnly Day), int> usedToday = [];

    public IHoldemVariant Variant { get; } = variant;

    public IHouseLedger Ledger { get; } = ledger;

    /// <summary>Told of every human a room lets go (not one it moves), under that room's lock; it must take no other room's lock.</summary>
    public Action<TexasSeat> Released { get; set; } = _ => { };

    public IRandomSource Random { get; } = random;

    public TimeProvider Time { get; } = time;

    public CancellationToken Stop { get; } = stop;

    public void Note(string text) => note(text);

    public int Now() => (int)Time.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>The clock the time-card notice carries, which tables read in milliseconds.</summary>
    public long NowMilliseconds() => Time.GetUtcNow().ToUnixTimeMilliseconds();

    public int EndTime(TimeSpan after) => (int)(Time.GetUtcNow() + after).ToUnixTimeSeconds();

    public Task Wait(TimeSpan span) => Task.Delay(span, Time, Stop);

    public int UsedToday(long userSeq)
    {
        lock (usedToday) return usedToday.GetValueOrDefault((userSeq, Today()));
    }

    /// <summary>Takes one of the account's time cards when today's limit allows it.</summary>
    public bool UseTimeCard(long userSeq)
    {
        lock (usedToday)
        {
            var key = (userSeq, Today());
            if (usedToday.GetValueOrDefault(key) >= TimeCardsPerDay || !Ledger.UseTimeCard(userSeq)) return false;
            usedToday[key] = usedToday.GetValueOrDefault(key) + 1;
            return true;
        }
    }

    private DateOnly Today() => DateOnly.FromDateTime(Time.GetUtcNow().UtcDateTime);
}
