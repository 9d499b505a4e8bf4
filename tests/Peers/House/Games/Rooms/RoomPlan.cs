using Common.Util;

namespace Peers.House.Games.Rooms;

/// <summary>What sets one of a game's tables apart from the others.</summary>
public enum RoomKind
{
    /// <summary>An ordinary table: the channel's quick entry seats here, and a move may lead here.</summary>
    Open,

    /// <summary>Every chair held by a regular: newcomers watch, and a regular gives his chair to the first in the queue after a hand.</summary>
    Full,

    /// <summary>A friend table: entered by its number or by making a friend room; nobody moves in or out of it.</summary>
    Friend,

    /// <summary>Two chairs: a regular sits down opposite a lone player, and each hand waits for the room master's start.</summary>
    OneToOne,
}

/// <summary>
/// One table of a game: its chairs, the regulars seated when it opens, the room kind the records report, how it
/// behaves and the money it plays for. <paramref name="RoomId"/> names the table where a player types its number
/// (null: the game's type and the table's place).
/// </summary>
public sealed record RoomPlan(int Seats, int Bots, RoomKind Kind = RoomKind.Open, eGameSubType SubType = eGameSubType.Normal, TableMoney Money = TableMoney.Gold, string? RoomId = null);
