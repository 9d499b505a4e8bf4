using Common.Protocol;

namespace Peers.House.Answers;

/// <summary>
/// The house's shop: every reservation of a cash product is granted under a new billing number, counted up for the
/// run. The house sells through no store, so nothing verifies or credits a purchase. Gem purchases answer by a rule
/// per product, so each failure box can be reached from a tile; lottery tickets win two prizes of their lottery rows.
/// </summary>
public sealed class HouseShop
{
    private const long FirstBillingSeq = 90_000;

    /// <summary>Products whose gem purchase fails, with the code it fails with; every other product is bought.</summary>
    private static readonly Dictionary<uint, eResult_Lobby> Refusals = new()
    {
        [3102] = eResult_Lobby.ERR_NOT_ENOUGH_GEM,
        [3402] = eResult_Lobby.ERR_MEMBERS_OVER_DATE,
        [3501] = eResult_Lobby.ERR_NOT_MATCHED_MEMBERS,
        [3301] = eResult_Lobby.ERR_BUY_LIMITED,
    };

    /// <summary>The lottery ticket's two prizes, as its rows in the lottery table give them: money type and amount.</summary>
    private static readonly (int MoneyType, long Amount)[] LotteryPrizes = [(2016, 1_000_000), (2017, 50)];

    private long lastBillingSeq = FirstBillingSeq;

    public PROTOCOL_L2C_RESERVE_BUY_RESP Reserve(PROTOCOL_C2L_RESERVE_BUY_REQ request) => new()
    {
        m_BillingSeq = Interlocked.Increment(ref lastBillingSeq),
        m_iProductId = request.m_iProductId,
    };

    public static PROTOCOL_L2C_BUY_ITEM_RESP Buy(PROTOCOL_C2L_BUY_ITEM_REQ request) => new()
    {
        m_eResult = Refusals.GetValueOrDefault(request.m_iProductId, eResult_Lobby.SUCCESS),
    };

    public static PROTOCOL_L2C_BUY_LOTTERY_RESP BuyLottery() => new()
    {
        m_vReward = [.. LotteryPrizes],
    };
}
