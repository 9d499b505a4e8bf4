using Client.Framework;
using Common.Protocol;

namespace Client.Lobby;

/// <summary>
/// The handlers of the lobby's money-service answers (refills, safes, withdrawal, free charges, coupons, rake-back,
/// the loss limit) and of the tournament data it relays. Each runs once the common result check has let the answer
/// through, unless it says otherwise.
/// </summary>
public interface ILobbyMoneyServiceAnswers
{
    void REQUEST_MEMBERS_CHIP_REFIL_RESP(PROTOCOL_L2C_MEMBERS_CHIP_REFIL_RESP answer) =>
        ClientContext.Current.LobbyAnswers.ReportStandIn(nameof(REQUEST_MEMBERS_CHIP_REFIL_RESP));

    /// <summary>Runs without the common result check.</summary>
    void USE_SAFE_RESP(PROTOCOL_L2C_USE_SAFE_RESP answer) => ClientContext.Current.LobbyAnswers.ReportStandIn(nameof(USE_SAFE_RESP));

    void REQUEST_WITHRAW_RESP(PROTOCOL_L2C_WITHRAW_RESP answer) => ClientContext.Current.LobbyAnswers.ReportStandIn(nameof(REQUEST_WITHRAW_RESP));

    /// <summary>Runs without the common result check.</summary>
    void REQUEST_FREE_CHARGE_RESP(PROTOCOL_L2C_FREE_CHARGE_RESP answer) => ClientContext.Current.LobbyAnswers.ReportStandIn(nameof(REQUEST_FREE_CHARGE_RESP));

    void REQUEST_USE_COUPON_RESP(PROTOCOL_L2C_USE_COUPON_RESP answer) => ClientContext.Current.LobbyAnswers.ReportStandIn(nameof(REQUEST_USE_COUPON_RESP));

    void CHIP_USE_SAFE_RESP(PROTOCOL_L2C_USE_SAFE_CHIP_RESP answer) => ClientContext.Current.LobbyAnswers.ReportStandIn(nameof(CHIP_USE_SAFE_RESP));

    void RakeBack_Ack(PROTOCOL_L2C_TAKE_RAKEBACK_GOLD_RESP answer) => ClientContext.Current.LobbyAnswers.ReportStandIn(nameof(RakeBack_Ack));

    void L2C_CHANGE_LOSECHIP_TYPE_RESP(PROTOCOL_L2C_CHANGE_LOSECHIP_TYPE_RESP answer) =>
        ClientContext.Current.LobbyAnswers.ReportStandIn(nameof(L2C_CHANGE_LOSECHIP_TYPE_RESP));

    /// <summary>Runs without the common result check.</summary>
    void TL2C_BLIND_TABLE_RESP(PROTOCOL_TL2C_BLIND_TABLE_RESP answer) => ClientContext.Current.LobbyAnswers.ReportStandIn(nameof(TL2C_BLIND_TABLE_RESP));

    /// <summary>Runs without the common result check.</summary>
    void TL2C_TOURNAMENT_USERDATA_RESP(PROTOCOL_TL2C_TOURNAMENT_USERDATA_RESP answer) =>
        ClientContext.Current.LobbyAnswers.ReportStandIn(nameof(TL2C_TOURNAMENT_USERDATA_RESP));
}
