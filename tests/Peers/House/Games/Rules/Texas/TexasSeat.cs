using Common.Protocol;
using Peers.House.Games.Rooms;

namespace Peers.House.Games.Rules.Texas;

/// <summary>
/// A player at a Texas table, seated in a chair (1 to the room's size) or watching (chair 0): a human with his
/// link, or a bot. The stack is his table money not yet in the pot; a human's came from his account at the
/// buy-in and goes back to it when he leaves.
/// </summary>
internal sealed class TexasSeat(long userSeq, string nickname, int level, int avatar, IRoomMember? member)
{
    /// <summary>The chair the room records give a player who watches: the clients number chairs from 1 and know a watcher by -1.</summary>
    public const int Watching = -1;

    public long UserSeq { get; } = userSeq;

    public string Nickname { get; } = nickname;

    public int Level { get; } = level;

    public int Avatar { get; } = avatar;

    public IRoomMember? Member { get; } = member;

    public bool IsBot => Member is null;

    public int Chair { get; set; } = Watching;

    public bool IsWatching => Chair == Watching;

    public long Stack { get; set; }

    /// <summary>What the player asked to be refilled with when his stack runs out; 0 for none.</summary>
    public long Rebuy { get; set; }

    /// <summary>The buy-in a watcher brings to the chair he takes.</summary>
    public long BuyIn { get; set; }

    public bool ReserveLeave { get; set; }

    public bool ReserveObserve { get; set; }

    /// <summary>A watcher who asked for the next free chair.</summary>
    public bool ReserveSeat { get; set; }

    public bool Kicked { get; set; }

    /// <summary>The link is gone: the seat is released when the hand ends.</summary>
    public bool Gone { get; set; }

    /// <summary>Hands in a row the player sat out: not dealt in, or every turn of his ran out.</summary>
    public int SatOut { get; set; }

    public void Send(PROTOCOL_BASE record) => Member?.Send(record);
}
