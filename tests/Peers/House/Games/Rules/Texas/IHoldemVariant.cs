using Common.Protocol;
using Peers.House.Games.Hands;
using Peers.House.Games.Rooms;

namespace Peers.House.Games.Rules.Texas;

/// <summary>
/// What sets one hold'em game apart at the house's rooms: how many hole cards a seat gets, how a hand is made of
/// them and the board, whether a bet answer carries its amount, whether watchers are told their place in the
/// queue for a chair, and the records the game speaks (the rooms speak Texas records; a variant with records of
/// its own turns them into its own on the way out and its own into them on the way in).
/// </summary>
internal interface IHoldemVariant
{
    int HoleCards { get; }

    /// <summary>A Bet or Raise answer names its amount; without one it stands for the minimum raise.</summary>
    bool BetsCarryAmount { get; }

    /// <summary>A full chip room takes watchers too, not only a full gold room.</summary>
    bool WatchersInChipRooms { get; }

    /// <summary>What a watcher is told when he takes a chair: at once on his request, or later from the queue.</summary>
    PROTOCOL_BASE Seated(CRoomUserData entry, bool fromQueue);

    /// <summary>The answer to a watcher's request for a chair when none is free: his place in the queue (1 first); null when the game answers nothing.</summary>
    PROTOCOL_BASE? Queued(int place);

    /// <summary>The answer to a watcher who asks his place in the queue (0 when he is not in it); null when the game has no such question.</summary>
    PROTOCOL_BASE? Place(int place);

    /// <summary>The best five-card hand of a seat's hole cards with a full board.</summary>
    HighHand Best(IReadOnlyList<CCard> hole, IReadOnlyList<CCard> board);

    /// <summary>The made hand to name for the cards so far.</summary>
    CTexasHoldemMadeInfo Made(IReadOnlyList<CCard> hole, IReadOnlyList<CCard> board);

    /// <summary>The player's link as the rooms write to it.</summary>
    IRoomMember Speak(IRoomMember member);

    /// <summary>A record the player sent, as the rooms read it; null for one the game answers itself or does not serve.</summary>
    PROTOCOL_BASE? Hear(IRoomMember member, PROTOCOL_BASE record);
}

/// <summary>Texas hold'em: two hole cards, the best five of seven, bets with their amounts, records as the rooms speak them.</summary>
internal sealed class TexasVariant : IHoldemVariant
{
    public static readonly TexasVariant Instance = new();

    private TexasVariant()
    {
    }

    public int HoleCards => 2;

    public bool BetsCarryAmount => true;

    public bool WatchersInChipRooms => false;

    public PROTOCOL_BASE Seated(CRoomUserData entry, bool fromQueue) => new PROTOCOL_TH2C_PLAY_JOIN_RESP { m_MyInfo = entry };

    public PROTOCOL_BASE? Queued(int place) => null;

    public PROTOCOL_BASE? Place(int place) => null;

    public HighHand Best(IReadOnlyList<CCard> hole, IReadOnlyList<CCard> board) => HighHand.Best([.. hole, .. board]);

    public CTexasHoldemMadeInfo Made(IReadOnlyList<CCard> hole, IReadOnlyList<CCard> board) => TexasMade.Of([.. hole, .. board]);

    public IRoomMember Speak(IRoomMember member) => member;

    public PROTOCOL_BASE? Hear(IRoomMember member, PROTOCOL_BASE record) => record;
}

/// <summary>A watcher asks for his place in the queue for a chair; the rooms' own form of a game's waiting-number request.</summary>
internal sealed class HoldemPlaceQuery : PROTOCOL_BASE;
