/*
 * Routes the answers about refills, the safe, withdrawals, coupons, rakeback and tournaments to
 * the MoneyServices handlers of the current client context. Some go through Checked with their
 * result code, others straight to the handler, which then sees failures too. Moving an answer from
 * one route to the other changes which results its handler must cope with.
 */
using Client.Framework;
using Common.Protocol;

namespace Client.Lobby;

// The money-service answers and the tournament data the lobby relays.
public static partial class PacketHandler_Lobby
{
    public static void REQUEST_MEMBERS_CHIP_REFIL_RESP(PROTOCOL_L2C_MEMBERS_CHIP_REFIL_RESP answer) =>
        Checked(answer, answer.m_eResult, ClientContext.Current.LobbyAnswers.MoneyServices.REQUEST_MEMBERS_CHIP_REFIL_RESP);

    /// <summary>
    /// Goes straight to its handler whatever the result, unlike CHIP_USE_SAFE_RESP below, which
    /// passes through Checked first.
    /// </summary>
    public static void USE_SAFE_RESP(PROTOCOL_L2C_USE_SAFE_RESP answer) => ClientContext.Current.LobbyAnswers.MoneyServices.USE_SAFE_RESP(answer);

    public static void REQUEST_WITHRAW_RESP(PROTOCOL_L2C_WITHRAW_RESP answer) =>
        Checked(answer, answer.m_eResult, ClientContext.Current.LobbyAnswers.MoneyServices.REQUEST_WITHRAW_RESP);

    /// <summary>
    /// Also unchecked here, so the handler must read the result before relying on the rest of the
    /// answer.
    /// </summary>
    public static void REQUEST_FREE_CHARGE_RESP(PROTOCOL_L2C_FREE_CHARGE_RESP answer) => ClientContext.Current.LobbyAnswers.MoneyServices.REQUEST_FREE_CHARGE_RESP(answer);

    public static void REQUEST_USE_COUPON_RESP(PROTOCOL_L2C_USE_COUPON_RESP answer) =>
        Checked(answer, answer.m_eResult, ClientContext.Current.LobbyAnswers.MoneyServices.REQUEST_USE_COUPON_RESP);

    public static void CHIP_USE_SAFE_RESP(PROTOCOL_L2C_USE_SAFE_CHIP_RESP answer) =>
        Checked(answer, answer.m_eResult, ClientContext.Current.LobbyAnswers.MoneyServices.CHIP_USE_SAFE_RESP);

    public static void RakeBack_Ack(PROTOCOL_L2C_TAKE_RAKEBACK_GOLD_RESP answer) =>
        Checked(answer, answer.m_eResult, ClientContext.Current.LobbyAnswers.MoneyServices.RakeBack_Ack);

    public static void L2C_CHANGE_LOSECHIP_TYPE_RESP(PROTOCOL_L2C_CHANGE_LOSECHIP_TYPE_RESP answer) =>
        Checked(answer, answer.m_eResult, ClientContext.Current.LobbyAnswers.MoneyServices.L2C_CHANGE_LOSECHIP_TYPE_RESP);

    /// <summary>
    /// Like the tournament user data below, this is a TL2C message rather than an L2C one, and it
    /// is relayed without looking at a result.
    /// </summary>
    public static void TL2C_BLIND_TABLE_RESP(PROTOCOL_TL2C_BLIND_TABLE_RESP answer) => ClientContext.Current.LobbyAnswers.MoneyServices.TL2C_BLIND_TABLE_RESP(answer);

    public static void TL2C_TOURNAMENT_USERDATA_RESP(PROTOCOL_TL2C_TOURNAMENT_USERDATA_RESP answer) =>
        ClientContext.Current.LobbyAnswers.MoneyServices.TL2C_TOURNAMENT_USERDATA_RESP(answer);
}
