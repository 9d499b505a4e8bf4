using Common.Protocol;

namespace Peers.House.Answers;

/// <summary>
/// The house's shop: every reservation of a cash product is granted under a new billing number, counted up for the
/// run. The house sells through no store, so nothing verifies or credits a purchase.
/// </summary>
public sealed class HouseShop
{
    private const long FirstBillingSeq = 90_000;

    private long lastBillingSeq = FirstBillingSeq;

    public PROTOCOL_L2C_RESERVE_BUY_RESP Reserve(PROTOCOL_C2L_RESERVE_BUY_REQ request) => new()
    {
        m_BillingSeq = Interlocked.Increment(ref lastBillingSeq),
        m_iProductId = request.m_iProductId,
    };
}
