/*
 * Routes shop answers to the shop handler of the current client context. The ones passed through
 * Checked reach that handler only when PublicError returns false for their result, so it never
 * sees a result that the common check has already dealt with.
 */
using Client.Framework;
using Common.Protocol;

namespace Client.Lobby;

// The shop answers.
public static partial class PacketHandler_Lobby
{
    public static void RESERVE_BUY_RESP(PROTOCOL_L2C_RESERVE_BUY_RESP answer) =>
        Checked(answer, answer.m_eResult, ClientContext.Current.LobbyAnswers.Shop.RESERVE_BUY_RESP);

    public static void VERIFY_BILLING_RESP(PROTOCOL_L2C_VERIFY_GOOGLE_BILLING_RESP answer) =>
        Checked(answer, answer.m_eResult, ClientContext.Current.LobbyAnswers.Shop.VERIFY_BILLING_RESP);

    public static void BUY_NORMAL_ITEM_RESP(PROTOCOL_L2C_BUY_ITEM_RESP answer) =>
        Checked(answer, answer.m_eResult, ClientContext.Current.LobbyAnswers.Shop.BUY_NORMAL_ITEM_RESP);

    public static void VERIFY_ONESTORE_BILLING_RESP(PROTOCOL_L2C_VERIFY_ONESTORE_BILLING_RESP answer) =>
        Checked(answer, answer.m_eResult, ClientContext.Current.LobbyAnswers.Shop.VERIFY_ONESTORE_BILLING_RESP);

    /// <summary>
    /// Handed over without the common check, unlike the purchase answers above: failed results
    /// reach the shop handler too, and it has to read the result itself.
    /// </summary>
    public static void L2C_BUY_LOTTERY_RESP(PROTOCOL_L2C_BUY_LOTTERY_RESP answer) => ClientContext.Current.LobbyAnswers.Shop.L2C_BUY_LOTTERY_RESP(answer);

    /// <summary>The purchase flag is cleared whatever the check decides, so the handler runs the check itself.</summary>
    public static void VERIFY_PC_BILLING_RESP(PROTOCOL_L2C_VERIFY_PC_BILLING_RESP answer) => ClientContext.Current.LobbyAnswers.Shop.VERIFY_PC_BILLING_RESP(answer);

    /// <summary>Nothing is done with this answer; it is consumed.</summary>
    public static void NOT_PROVIDED_PC_BILL_RESP(PROTOCOL_L2C_NOT_PROVIDED_PC_BILL_RESP answer)
    {
    }
}
