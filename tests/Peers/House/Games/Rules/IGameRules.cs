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
}

/// <summary>What a game's rules are given: the table, the settlement of results, the house's chance and clock, and the server's log of notes.</summary>
public sealed record GameTable(HouseRoom Room, Settling.HandSettlement Settlement, Cards.IRandomSource Random, TimeProvider Time, Action<string> Note);
