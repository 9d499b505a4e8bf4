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

    /// <summary>He asked to leave during a hand; he leaves at its end unless he asks again.</summary>
    public bool ReservedLeave { get; set; }

    /// <summary>He asked to watch during a hand; he leaves his chair at its end unless he asks again.</summary>
    public bool ReservedWatch { get; set; }

    /// <summary>The chair counted from 1; -1 while he watches.</summary>
    public int Chair { get; set; }
}
