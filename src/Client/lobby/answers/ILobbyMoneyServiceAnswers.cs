using Common.Protocol;

namespace Client.Lobby;

/// <summary>
/// The handlers of the lobby's money-service answers (refills, safes, withdrawal, free charges, coupons, rake-back,
/// the loss limit) and of the tournament data it relays. Each runs once the common result check has let the answer
/// through, unless it says otherwise.
/// </summary>
public interface ILobbyMoneyServiceAnswers
{
    void REQUEST_MEMBERS_CHIP_REFIL_RESP(PROTOCOL_L2C_MEMBERS_CHIP_REFIL_RESP answer);

    /// <summary>Runs without the common result check.</summary>
    void USE_SAFE_RESP(PROTOCOL_L2C_USE_SAFE_RESP answer);

    void REQUEST_WITHRAW_RESP(PROTOCOL_L2C_WITHRAW_RESP answer);

    /// <summary>Runs without the common result check.</summary>
    void REQUEST_FREE_CHARGE_RESP(PROTOCOL_L2C_FREE_CHARGE_RESP answer);

    void REQUEST_USE_COUPON_RESP(PROTOCOL_L2C_USE_COUPON_RESP answer);

    void CHIP_USE_SAFE_RESP(PROTOCOL_L2C_USE_SAFE_CHIP_RESP answer);

    void RakeBack_Ack(PROTOCOL_L2C_TAKE_RAKEBACK_GOLD_RESP answer);

    void L2C_CHANGE_LOSECHIP_TYPE_RESP(PROTOCOL_L2C_CHANGE_LOSECHIP_TYPE_RESP answer);

    /// <summary>Runs without the common result check.</summary>
    void TL2C_BLIND_TABLE_RESP(PROTOCOL_TL2C_BLIND_TABLE_RESP answer);

    /// <summary>Runs without the common result check.</summary>
    void TL2C_TOURNAMENT_USERDATA_RESP(PROTOCOL_TL2C_TOURNAMENT_USERDATA_RESP answer);
}
