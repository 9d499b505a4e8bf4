using Peers.House.Games.Rooms;

namespace Peers.House.Games.Settling;

/// <summary>
/// What one seat won (positive) or lost (negative) in a hand, as the game's rules decided it, and the rake-back
/// that goes to a player's savings.
/// </summary>
public sealed record SeatResult(RoomSeat Seat, long GoldChange, bool Won, double RakeBack = 0);
