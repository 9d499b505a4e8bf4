using Common.Protocol;
using Peers.House.Games.Rooms;
using Peers.House.Games.Rules.Texas;

namespace Peers.House.Games.Rules.Tournament;

/// <summary>
/// One entrant of a tournament: how he paid, his stack, where he sits and what he has used of re-entries, re-buys
/// and add-ons. His seat is what the hands deal to; its stack is his chips and its chair his chair.
/// </summary>
internal sealed class TournamentEntrant(long userSeq, string nickname, int avatar, bool isBot, IRoomMember? link = null)
{
    public long UserSeq { get; } = userSeq;

    public string Nickname { get; } = nickname;

    public int Avatar { get; } = avatar;

    public bool IsBot { get; } = isBot;

    /// <summary>The seat the hands deal to; a human's talks through his link, a bot's to no one.</summary>
    public TexasSeat Seat { get; } = new(userSeq, nickname, level: 1, avatar, isBot ? null : link) { Chair = 0 };

    /// <summary>The ticket stack that paid the entry; null for a money entry.</summary>
    public HeldItem? Ticket { get; set; }

    public long Chips
    {
        get => Seat.Stack;
        set => Seat.Stack = value;
    }

    public int ReEntries { get; set; }

    /// <summary>Re-buys and add-ons he has taken in this tournament.</summary>
    public int Rebuys { get; set; }

    public int Addons { get; set; }

    /// <summary>The open re-buy offer's clock while he weighs a re-buy after going broke; null while none is open.</summary>
    public ITimer? RebuyOffer { get; set; }

    public bool GivenUp { get; set; }

    public bool Out { get; set; }

    /// <summary>His place once out, 1 for the winner; 0 while he plays.</summary>
    public int Rank { get; set; }

    /// <summary>The table he sits at (0 before the start) and his chair there (1 up).</summary>
    public int Table { get; set; }

    public int Chair
    {
        get => Seat.Chair;
        set => Seat.Chair = value;
    }

    /// <summary>False while he is away; the come-back notice seats him again.</summary>
    public bool Seated { get; set; } = true;

    public bool StraddleReserved { get; set; }

    /// <summary>His nation code and membership, as his seat shows them.</summary>
    public string Nation { get; init; } = HouseRoom.Nation;

    public short Members { get; init; }

    /// <summary>Hands of this tournament he ended with more chips than he began with, and with fewer.</summary>
    public int Wins { get; set; }

    public int Losses { get; set; }

    public CTournamentPlayer Player(int order) => new()
    {
        user_seq = UserSeq,
        nickname = Nickname,
        chip = Chips,
        costume = Avatar,
        re_entry = (byte)ReEntries,
        re_buy = (byte)Rebuys,
        addon = (byte)Addons,
        nation = Nation,
        members = Members,
        win_count = Wins,
        lose_count = Losses,
        giveup = GivenUp ? 1 : 0,
        m_iChair = Chair,
        m_iOrder = order,
        m_bSeated = Seated,
    };
}
