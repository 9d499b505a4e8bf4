using Common.Protocol;
using Common.Util;
using Peers.House.Games.Rooms;

namespace Peers.House.Games.Rules.Badugi;

/// <summary>
/// One low badugi table's own records: a seated player's readiness is taken and answered, and the room records carry
/// each player's membership (the account's own, and every third regular's). The table stands in the room list of
/// every channel of its sub type; friend tables are entered by their number and stand in none.
/// </summary>
public sealed class BadugiTable : IGameRules
{
    /// <summary>The membership a regular shows: the house's second class.</summary>
    public const uint RegularMembers = 2;

    private readonly GameTable table;

    public BadugiTable(GameTable table)
    {
        this.table = table;
        table.Room.DescribeHand = Describe;
    }

    public void Handle(IRoomMember member, PROTOCOL_BASE record)
    {
        switch (record)
        {
            case PROTOCOL_C2LB_READY_REQ:
                member.Send(new PROTOCOL_LB2C_READY_RESP());
                break;
            default:
                table.Note($"{record.GetType().Name} is not served by the low badugi tables yet: dropped");
                break;
        }
    }

    public IReadOnlyList<CRoomData4ListEx>? RoomList(eGameSubType subType, uint roomInfoId)
    {
        var room = table.Room;
        if (room.Plan.SubType != subType || room.Plan.Kind == RoomKind.Friend)
        {
            return [];
        }

        return
        [
            new CRoomData4ListEx
            {
                m_RoomId = room.RoomId,
                m_sTitle = BadugiHost.Game.RoomTitle,
                m_iMemberCount = room.Seats().Count,
                m_iMaxMember = room.Plan.Seats,
                m_MinBetMoney = BadugiHost.BaseBet,
                m_ServerType = (uint)eGameType.LowBadugi,
                m_Channel = roomInfoId,
            },
        ];
    }

    public void Dispose()
    {
    }

    private void Describe(RoomView view)
    {
        foreach (var entry in view.Players)
        {
            if (entry.m_BaseUserData is not { } user)
            {
                continue;
            }

            user.m_iMembers = user.m_UserSeq >= BotRoster.FirstBotSeq
                ? (user.m_UserSeq % 3 == 0 ? RegularMembers : 0)
                : table.Ledger?.TableProfile(user.m_UserSeq).Members ?? 0;
        }
    }
}
