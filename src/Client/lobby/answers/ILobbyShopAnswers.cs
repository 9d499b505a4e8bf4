using Common.Protocol;

namespace Client.Lobby;

/// <summary>
/// The handlers of the lobby's shop answers: reservations, store verifications, gem purchases and lotteries. Each
/// runs once the common result check has let the answer through, unless it says otherwise.
/// </summary>
public interface ILobbyShopAnswers
{
    void RESERVE_BUY_RESP(PROTOCOL_L2C_RESERVE_BUY_RESP answer);

    void VERIFY_BILLING_RESP(PROTOCOL_L2C_VERIFY_GOOGLE_BILLING_RESP answer);

    void BUY_NORMAL_ITEM_RESP(PROTOCOL_L2C_BUY_ITEM_RESP answer);

    void VERIFY_ONESTORE_BILLING_RESP(PROTOCOL_L2C_VERIFY_ONESTORE_BILLING_RESP answer);

    /// <summary>Runs without the common result check.</summary>
    void L2C_BUY_LOTTERY_RESP(PROTOCOL_L2C_BUY_LOTTERY_RESP answer);

    /// <summary>Runs the common result check itself.</summary>
    void VERIFY_PC_BILLING_RESP(PROTOCOL_L2C_VERIFY_PC_BILLING_RESP answer);
}
