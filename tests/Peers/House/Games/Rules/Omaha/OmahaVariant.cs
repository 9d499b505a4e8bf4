using Common.Protocol;
using Peers.House.Games.Hands;
using Peers.House.Games.Rooms;
using Peers.House.Games.Rules.Texas;

namespace Peers.House.Games.Rules.Omaha;

/// <summary>
/// Omaha at the house's hold'em rooms: four hole cards, hands of exactly two of them and three of the board, bets
/// of kind only (a Bet or Raise stands for the minimum raise), watchers at any full room who are told their place
/// in the queue for a chair, and the Omaha records.
/// </summary>
internal sealed class OmahaVariant : IHoldemVariant
{
    public static readonly OmahaVariant Instance = new();

    private OmahaVariant()
    {
    }

    public int HoleCards => 4;

    public bool BetsCarryAmount => false;

    public bool WatchersInChipRooms => true;

    public HighHand Best(IReadOnlyList<CCard> hole, IReadOnlyList<CCard> board) => OmahaMade.Best(hole, board);

    public CTexasHoldemMadeInfo Made(IReadOnlyList<CCard> hole, IReadOnlyList<CCard> board) => OmahaMade.Of(hole, board);

    public PROTOCOL_BASE Seated(CRoomUserData entry, bool fromQueue) => fromQueue
        ? new PROTOCOL_OH2C_PLAY_JOIN_NTF { m_MyInfo = OmahaRecords.User(entry) }
        : new PROTOCOL_OH2C_PLAY_JOIN_RESP { m_MyInfo = OmahaRecords.User(entry) };

    public PROTOCOL_BASE? Queued(int place) => new PROTOCOL_OH2C_PLAY_JOIN_RESP { m_nReserve = place };

    public PROTOCOL_BASE? Place(int place) => new PROTOCOL_OH2C_INQUIRY_RESERVE_RESP { m_nReserve = place };

    public IRoomMember Speak(IRoomMember member) => member as OmahaLink ?? new OmahaLink(member);

    public PROTOCOL_BASE? Hear(IRoomMember member, PROTOCOL_BASE record)
    {
        if (record is PROTOCOL_C2OH_READY_REQ)
        {
            member.Send(new PROTOCOL_OH2C_READY_RESP());
            return null;
        }
        return OmahaRecords.In(record);
    }

    /// <summary>A player's link that turns what the rooms say into Omaha records.</summary>
    private sealed class OmahaLink(IRoomMember link) : IRoomMember
    {
        public HouseSeat Account => link.Account;

        public void Send(PROTOCOL_BASE record)
        {
            if (OmahaRecords.Out(record) is { } omaha) link.Send(omaha);
        }
    }
}
