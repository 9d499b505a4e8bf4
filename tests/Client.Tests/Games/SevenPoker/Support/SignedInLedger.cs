using Common.Util;
using Peers.House.Games;

namespace Client.Tests.Games.SevenPoker.Support;

/// <summary>The house's view of one lobby session, signed in with its user sequence and key, and the changes the hands made to its gold.</summary>
internal sealed class SignedInLedger(long signedInSeq, string signedInKey, long startGold, string nickname) : IHouseLedger
{
    private readonly object gate = new();
    private long gold = startGold;

    public List<long> Changes { get; } = [];

    public HouseSeat? FindSignedIn(long userSeq, string? sessionKey)
    {
        lock (gate)
            return userSeq == signedInSeq && sessionKey == signedInKey ? new HouseSeat(userSeq, nickname, gold, 12, 2) : null;
    }

    public bool Settle(long userSeq, eGameType game, long goldChange, bool won)
    {
        lock (gate)
        {
            gold += goldChange;
            Changes.Add(goldChange);
            return true;
        }
    }
}
