using System.Collections.Concurrent;

namespace Peers.House.Games.Rules.Tournament;

/// <summary>Which tournaments each account is registered for, across the house's tournament servers: the lobby service's list of the player's tournaments reads it.</summary>
public sealed class TournamentEntries
{
    private readonly ConcurrentDictionary<(long UserSeq, long Tid), bool> entries = [];

    /// <summary>The lobby service's calendar, told of every entry and its removal; null while the house serves none.</summary>
    public Tournaments.TournamentCalendar? Calendar { get; set; }

    public void Add(long userSeq, long tid)
    {
        entries[(userSeq, tid)] = true;
        Calendar?.Register(tid, userSeq);
    }

    public void Remove(long userSeq, long tid)
    {
        entries.TryRemove((userSeq, tid), out _);
        Calendar?.Cancel(tid, userSeq);
    }

    /// <summary>The tournaments the account is registered for, in id order.</summary>
    public IReadOnlyList<long> Of(long userSeq) => [.. entries.Keys.Where(k => k.UserSeq == userSeq).Select(k => k.Tid).Order()];
}
