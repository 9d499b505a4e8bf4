using Common.Protocol;

namespace Peers.House.Games.Rules.Tournament;

/// <summary>One entrant of a tournament: how he paid, his stack, where he sits and what he has used of re-entries, re-buys and add-ons.</summary>
internal sealed class TournamentEntrant(long userSeq, string nickname, int avatar, bool isBot)
{
    public long UserSeq { get; } = userSeq;

    public string Nickname { get; } = nickname;

    public int Avatar { get; } = avatar;

    public bool IsBot { get; } = isBot;

    /// <summary>The ticket stack that paid the entry; null for a money entry.</summary>
    public HeldItem? Ticket { get; set; }

    public long Chips { get; set; }

    public int ReEntries { get; set; }

    public bool GivenUp { get; set; }

    public bool Out { get; set; }

    /// <summary>The table he sits at (0 before the start) and his chair there (1 up).</summary>
    public int Table { get; set; }

    public int Chair { get; set; }

    /// <summary>False while he is away; the come-back notice seats him again.</summary>
    public bool Seated { get; set; } = true;

    public bool StraddleReserved { get; set; }

    public CTournamentPlayer Player(int order) => new()
    {
        user_seq = UserSeq,
        nickname = Nickname,
        chip = Chips,
        costume = Avatar,
        re_entry = (byte)ReEntries,
        nation = Rooms.HouseRoom.Nation,
        giveup = GivenUp ? 1 : 0,
        m_iChair = Chair,
        m_iOrder = order,
        m_bSeated = Seated,
    };
}
