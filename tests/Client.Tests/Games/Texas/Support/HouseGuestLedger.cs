using Client.Tests.Net.Support;
using Common.Util;
using Peers.House.Games;

namespace Client.Tests.Games.Texas.Support;

/// <summary>The rig's lobby session, signed in at the house under <paramref name="nickname"/> with money in chips and gold.</summary>
internal sealed class HouseGuestLedger(string nickname) : IHouseLedger
{
    public HouseSeat? FindSignedIn(long userSeq, string? sessionKey) =>
        userSeq == NetFixture.UserSeq && sessionKey == NetFixture.SessionKey ? new HouseSeat(userSeq, nickname, 50_000_000, 12, (int)global::Peers.House.State.StarterKit.Avatars[1]) : null;

    public bool Settle(long userSeq, eGameType game, long goldChange, bool won) => userSeq == NetFixture.UserSeq;

    public bool Transfer(long userSeq, TableMoney money, long change) => userSeq == NetFixture.UserSeq;
}
