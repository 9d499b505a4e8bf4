using Common.Protocol;
using Peers.House.Games.Bots;

namespace Peers.House.Games.Rules.Texas;

/// <summary>
/// What a hand needs of the table it is dealt at: its lock, its stakes, who hears it, and what the table does with
/// a hand's end (its figures, refills, the accounts' records). A Texas room is one; a tournament's table is another.
/// </summary>
internal interface IDealingTable
{
    /// <summary>The lock every step of a hand runs under.</summary>
    object Gate { get; }

    TexasContext Context { get; }

    /// <summary>The stakes of the hand about to be dealt: the ante (its base bet), the blinds and the cap.</summary>
    TexasRow Row { get; }

    string RoomId { get; }

    int WatcherCount { get; }

    IBotPolicy BotPolicy { get; }

    /// <summary>Sends a record to everyone at the table; called under the lock.</summary>
    void Broadcast(PROTOCOL_BASE record);

    /// <summary>Every human at the table, seated or watching, whose link is still there.</summary>
    IEnumerable<TexasSeat> Humans();

    TexasSeat? Find(long userSeq);

    /// <summary>A hand's pot and its first winner, for the table's figures.</summary>
    void Record(long pot, CTexasHoldemWinInfo? win);

    /// <summary>Bots whose stacks ran low buy in again; the refills to announce.</summary>
    List<(long, long)> RefillBots();

    /// <summary>A human whose stack is empty buys in again; the amount, 0 for none.</summary>
    long RefillHuman(TexasSeat seat);

    /// <summary>The player has a straddle reserved, which he posts when he sits left of the big blind; a Texas room takes none.</summary>
    bool Straddles(long userSeq) => false;

    /// <summary>Counts a dealt human's hand in his account's record; true when it moved him a level up.</summary>
    bool CountHand(TexasSeat seat, long change, bool won);
}
