using Common.Protocol;
using Peers.House.Games.Rooms;
using Peers.House.Games.Rules;

namespace Peers.House.Games.Server;

/// <summary>One table of a game server: its room and the rules that deal there.</summary>
internal sealed record HostedTable(HouseRoom Room, IGameRules? Rules);

/// <summary>
/// The tables of one game server in the game's order. The first takes the channel's quick entry and anything
/// that names no table the server has; a one-to-one request goes to the one-to-one table, a friend gold room to
/// the friend table, a join with a table's number to that table, a made room to the first ordinary or full gold table.
/// A move leads from an ordinary or full table to the next ordinary one, in order, with a free chair, or to the next
/// full one, where a mover without a chair watches; it never leaves the money the table plays for.
/// </summary>
internal sealed class HostedTables(IReadOnlyList<HostedTable> all) : IDisposable
{
    public HostedTable First => all[0];

    public IReadOnlyList<HostedTable> All => all;

    public HostedTable ForEntry(PROTOCOL_BASE request) => request switch
    {
        PROTOCOL_C2G_JOIN_ROOM_REQ { m_b1vs1: true } or RPOTOCOL_C2G_CREATE_ROOM_REQ { m_b1vs1: true } => Of(RoomKind.OneToOne),
        PROTOCOL_C2G_JOIN_ROOM_REQ { m_sRoomId: { Length: > 0 } id } => all.FirstOrDefault(t => t.Room.RoomId == id) ?? First,
        PROTOCOL_C2G_CREATE_FRIEND_GOLD_ROOM_REQ => Of(RoomKind.Friend),
        // Rooms are made from the gold page only: a chip channel is entered by its quick entry.
        RPOTOCOL_C2G_CREATE_ROOM_REQ => all.FirstOrDefault(t => t.Room.Plan is { Money: TableMoney.Gold, Kind: RoomKind.Open or RoomKind.Full }) ?? First,
        _ => First,
    };

    /// <summary>Where a player at <paramref name="from"/> moves to; null when no table takes him or his table keeps its players.</summary>
    public HostedTable? MoveTarget(HostedTable from)
    {
        if (from.Room.Plan.Kind is RoomKind.Friend or RoomKind.OneToOne) return null;
        var at = all.ToList().IndexOf(from);
        return all.Skip(at + 1).Concat(all.Take(at))
            .Where(t => t.Room.Plan.Money == from.Room.Plan.Money)
            .FirstOrDefault(t => t.Room.Plan.Kind switch
            {
                RoomKind.Open => t.Room.HasFreeChair(),
                RoomKind.Full => t.Room.HasRoom(),
                _ => false,
            });
    }

    public void Dispose()
    {
        foreach (var table in all) table.Rules?.Dispose();
    }

    private HostedTable Of(RoomKind kind) => all.FirstOrDefault(t => t.Room.Plan.Kind == kind) ?? First;
}
