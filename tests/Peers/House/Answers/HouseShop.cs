using Common.Protocol;
using Peers.House.State;

namespace Peers.House.Answers;

/// <summary>
/// The house's shop: every reservation of a cash product is granted under a new billing number, counted up for the
/// run. The house sells through no store, so nothing verifies or credits a purchase. Gem purchases answer by a rule
/// per product, so each failure box can be reached from a tile; lottery tickets win two prizes of their lottery rows.
/// The free nickname-change ticket is given once to an account, into its storage box; later asks are refused as
/// bought to the limit.
/// </summary>
public sealed class HouseShop(HouseLedger ledger)
{
    /// <summary>The shop's free product: one nickname-change ticket.</summary>
    public const uint FreeNicknameTicket = 3301;

    private const long FirstBillingSeq = 90_000;

    /// <summary>Products whose gem purchase fails, with the code it fails with; every other product is bought.</summary>
    private static readonly Dictionary<uint, eResult_Lobby> Refusals = new()
    {
        [3102] = eResult_Lobby.ERR_NOT_ENOUGH_GEM,
        [3402] = eResult_Lobby.ERR_MEMBERS_OVER_DATE,
        [3501] = eResult_Lobby.ERR_NOT_MATCHED_MEMBERS,
    };

    /// <summary>The lottery ticket's two prizes, as its rows in the lottery table give them: money type and amount.</summary>
    private static readonly (int MoneyType, long Amount)[] LotteryPrizes = [(2016, 1_000_000), (2017, 50)];

    private long lastBillingSeq = FirstBillingSeq;

    public PROTOCOL_L2C_RESERVE_BUY_RESP Reserve(PROTOCOL_C2L_RESERVE_BUY_REQ request) => new()
    {
        m_BillingSeq = Interlocked.Increment(ref lastBillingSeq),
        m_iProductId = request.m_iProductId,
    };

    public PROTOCOL_L2C_BUY_ITEM_RESP Buy(long user, PROTOCOL_C2L_BUY_ITEM_REQ request) => new()
    {
        m_eResult = request.m_iProductId == FreeNicknameTicket
            ? ledger.Change(user, eResult_Lobby.ERR_NOT_FIND_USER, GiveFreeNicknameTicket, result => result == eResult_Lobby.SUCCESS)
            : Refusals.GetValueOrDefault(request.m_iProductId, eResult_Lobby.SUCCESS),
    };

    private static eResult_Lobby GiveFreeNicknameTicket(HouseAccount account)
    {
        if (account.FreeNicknameTicketTaken) return eResult_Lobby.ERR_BUY_LIMITED;
        account.FreeNicknameTicketTaken = true;
        if (account.Items.Find(item => item.ItemId == StarterKit.NicknameTicket) is { } held) held.Amount++;
        else account.Items.Add(new HouseItem
        {
            ItemSeq = account.Items.Select(item => item.ItemSeq).DefaultIfEmpty(account.UserSeq * 100).Max() + 1,
            ItemId = StarterKit.NicknameTicket,
            ItemType = StarterKit.TicketType,
            Amount = 1,
        });
        return eResult_Lobby.SUCCESS;
    }

    public static PROTOCOL_L2C_BUY_LOTTERY_RESP BuyLottery() => new()
    {
        m_vReward = [.. LotteryPrizes],
    };
}
