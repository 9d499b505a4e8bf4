using Peers.House.Games.Rooms;

namespace Peers.House.Games.Rules.Holba;

/// <summary>Someone at a Holba room: a bot (no link) or a signed-in player with the link his records go to.</summary>
internal sealed class HolbaSeat(long userSeq, string nickname, long money, int level, int avatar, IRoomMember? member)
{
    public long UserSeq { get; } = userSeq;

    public string Nickname { get; } = nickname;

    public long Money { get; set; } = money;

    public int Level { get; } = level;

    public int Avatar { get; } = avatar;

    public IRoomMember? Member { get; } = member;

    public bool IsHuman => Member is not null;

    /// <summary>A player whose link is still open: the one records are sent to and turns are asked of.</summary>
    public bool IsPresent => IsHuman && !Gone;

    /// <summary>He asked to leave during a hand; he leaves at its end unless he asks again.</summary>
    public bool ReservedLeave { get; set; }

    /// <summary>He asked to watch during a hand; he leaves his chair at its end unless he asks again.</summary>
    public bool ReservedWatch { get; set; }

    /// <summary>The chair counted from 1; -1 while he watches.</summary>
    public int Chair { get; set; }

    /// <summary>His link closed during a hand he is still in; the seat goes at its end.</summary>
    public bool Gone { get; set; }

    /// <summary>The room master forced him out with a ticket; he goes at the end of the hand he is in.</summary>
    public bool Kicked { get; set; }

    /// <summary>The hands in a row he sat on a chair without playing: not dealt in, or every turn of his run out.</summary>
    public int SatOut { get; set; }

    /// <summary>The safe gold he asked to have brought to the table at the hand's end; 0 for none.</summary>
    public long Withdrawal { get; set; }
}
