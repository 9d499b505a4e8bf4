using Common.Util;
using Peers.House.Games;

namespace Peers.Tests.House.Games;

/// <summary>A ledger of a few signed-in accounts, each with its session key, that records what was settled.</summary>
internal sealed class FakeLedger : IHouseLedger
{
    private readonly Dictionary<long, (string Key, HouseSeat Seat)> accounts = [];

    public List<(long UserSeq, eGameType Game, long Change, bool Won)> Settled { get; } = [];

    public HouseSeat SignIn(long userSeq, string key, string nickname = "테스트유저", long gold = 1_000_000)
    {
        var seat = new HouseSeat(userSeq, nickname, gold, Level: 7, Avatar: 3);
        lock (accounts) accounts[userSeq] = (key, seat);
        return seat;
    }

    public void SignOut(long userSeq)
    {
        lock (accounts) accounts.Remove(userSeq);
    }

    public HouseSeat? FindSignedIn(long userSeq, string? sessionKey)
    {
        lock (accounts)
            return accounts.TryGetValue(userSeq, out var account) && account.Key == sessionKey ? account.Seat : null;
    }

    public bool Settle(long userSeq, eGameType game, long goldChange, bool won)
    {
        lock (accounts)
        {
            if (!accounts.TryGetValue(userSeq, out var account) || account.Seat.Gold + goldChange < 0) return false;
            accounts[userSeq] = account with { Seat = account.Seat with { Gold = account.Seat.Gold + goldChange } };
            Settled.Add((userSeq, game, goldChange, won));
            return true;
        }
    }
}
