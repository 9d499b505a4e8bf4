using Common.Protocol;
using Peers.House.State;

namespace Peers.House.Answers;

/// <summary>
/// The lobby's use of a seed ticket (55:21): a ticket of its own month or of the month before is used and leaves
/// the account's items once none is left; one outside those two months is refused with 1206, and a use of more than
/// the account holds (a ticket it does not hold included) with 1201.
/// </summary>
public sealed class HouseSeedTickets(HouseLedger ledger, TimeProvider time)
{
    public PROTOCOL_L2C_USE_SEED_TICKET_RESP Use(long user, PROTOCOL_C2L_USE_SEED_TICKET_REQ request) =>
        ledger.Change(user, new PROTOCOL_L2C_USE_SEED_TICKET_RESP { m_eResult = eResult_Lobby.ERR_NOT_FIND_USER }, account =>
        {
            // The client sends no count; one ticket is used a time.
            var count = Math.Max(1, request.m_UseCount);
            if (account.Items.Find(i => i.ItemSeq == request.m_InvenSeq) is not { } item || item.Amount < count)
            {
                return new PROTOCOL_L2C_USE_SEED_TICKET_RESP { m_eResult = eResult_Lobby.ERR_NOT_ENOUGH_ITEM };
            }

            if (!InItsMonths(item.ItemId, time.GetLocalNow().Month))
            {
                return new PROTOCOL_L2C_USE_SEED_TICKET_RESP { m_eResult = eResult_Lobby.ERR_ALREADY_EXPIRED };
            }

            item.Amount -= count;
            if (item.Amount <= 0) account.Items.Remove(item);
            return new PROTOCOL_L2C_USE_SEED_TICKET_RESP
            {
                m_ItemInfo = new CItemInfo { m_ItemSeq = item.ItemSeq, m_iItemId = item.ItemId, m_iItemType = item.ItemType, m_iItemAmount = Math.Max(item.Amount, 0) },
            };
        }, answer => answer.m_eResult == eResult_Lobby.SUCCESS);

    /// <summary>A seed ticket (4MMkk) counts in its month MM and in the month after it.</summary>
    public static bool InItsMonths(uint itemId, int month)
    {
        var own = (int)(itemId / 100 % 100);
        return own == month || own % 12 + 1 == month;
    }
}
