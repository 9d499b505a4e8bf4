/*
 * Passes the lobby server's notices on to the Broadcasts handlers of the current client context.
 * The context is read again on each call and nothing is kept here, so a notice reaches whichever
 * handlers are in place when it arrives. No tag is taken, since a notice matches no queued
 * request.
 */
using Client.Framework;
using Common.Protocol;

namespace Client.Lobby;

// The broadcast notices; they carry no result to check.
public static partial class PacketHandler_Lobby
{
    public static void L2C_CERTIFICATE_RENEW_NTF(PROTOCOL_L2C_CERTIFICATE_RENEW_NTF notice) => ClientContext.Current.LobbyAnswers.Broadcasts.L2C_CERTIFICATE_RENEW_NTF(notice);

    public static void JACKPOT_MONEY_REQ(PROTOCOL_L2C_JACKPOT_MONEY_NTF notice) => ClientContext.Current.LobbyAnswers.Broadcasts.JACKPOT_MONEY_REQ(notice);

    public static void DAILY_RESET_REQ(PROTOCOL_L2C_DAILY_RESET_NTF notice) => ClientContext.Current.LobbyAnswers.Broadcasts.DAILY_RESET_REQ(notice);

    public static void BROADCAST_FRIEND_INVITE_REQ(PROTOCOL_L2C_FRIEND_INVITE_REQ_NTF notice) => ClientContext.Current.LobbyAnswers.Broadcasts.BROADCAST_FRIEND_INVITE_REQ(notice);

    public static void BROADCAST_KICK_REQ(PROTOCOL_L2C_KICK_NTF notice) => ClientContext.Current.LobbyAnswers.Broadcasts.BROADCAST_KICK_REQ(notice);

    /// <summary>
    /// Easily confused with JACKPOT_MONEY_REQ: this one takes the JACKPOT notice, that one the
    /// JACKPOT_MONEY notice, and each has its own handler.
    /// </summary>
    public static void RESERVE_JACKPOT_RESP(PROTOCOL_L2C_JACKPOT_NTF notice) => ClientContext.Current.LobbyAnswers.Broadcasts.RESERVE_JACKPOT_RESP(notice);

    public static void CHECK_NOTICE(PROTOCOL_L2C_NOTICE_NTF notice) => ClientContext.Current.LobbyAnswers.Broadcasts.CHECK_NOTICE(notice);

    public static void L2C_CREATED_ROOM_NTF(PROTOCOL_L2C_CREATED_ROOM_NTF notice) => ClientContext.Current.LobbyAnswers.Broadcasts.L2C_CREATED_ROOM_NTF(notice);
}
