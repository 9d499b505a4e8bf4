using Common.Protocol;
using Peers.House.Games.Rooms;

namespace Peers.House.Games.Rules;

/// <summary>
/// A game's own rules at the house's table: they see every record of the game's own category that a seated
/// player sends, and run the hands on their own time until the server stops.
/// </summary>
public interface IGameRules : IDisposable
{
    void Handle(IRoomMember member, PROTOCOL_BASE record);

    /// <summary>Adds what the game's own login answer carries beyond the shared account data.</summary>
    void Complete(IRoomMember member, PROTOCOL_G2C_LOGIN_RESP answer)
    {
    }

    /// <summary>The player's link is gone; rules that seat players themselves release his seat.</summary>
    void Closed(IRoomMember member)
    {
    }

    /// <summary>The rooms the rules keep for one channel, for the room directory; null for rules that keep no room list.</summary>
    IReadOnlyList<CRoomData4ListEx>? RoomList(Common.Util.eGameSubType subType, uint roomInfoId) => null;
}

/// <summary>What a game's rules are given: the table, the settlement of results, the house's chance and clock, and the server's log of notes.</summary>
public sealed record GameTable(HouseRoom Room, Settling.HandSettlement Settlement, Cards.IRandomSource Random, TimeProvider Time, Action<string> Note)
{
    /// <summary>The accounts, for rules whose tables keep their own stacks.</summary>
    public IHouseLedger? Ledger { get; init; }
}
