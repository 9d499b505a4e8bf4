using Common.Protocol;

namespace Client.Lobby;

/// <summary>
/// The handlers of the lobby's broadcast notices: jackpots, the daily reset, invitations, kicks, server notices,
/// created rooms and certificate renewals. Notices carry no result, so no check runs before them.
/// </summary>
public interface ILobbyBroadcastAnswers
{
    void L2C_CERTIFICATE_RENEW_NTF(PROTOCOL_L2C_CERTIFICATE_RENEW_NTF notice);

    void JACKPOT_MONEY_REQ(PROTOCOL_L2C_JACKPOT_MONEY_NTF notice);

    void DAILY_RESET_REQ(PROTOCOL_L2C_DAILY_RESET_NTF notice);

    void BROADCAST_FRIEND_INVITE_REQ(PROTOCOL_L2C_FRIEND_INVITE_REQ_NTF notice);

    void BROADCAST_KICK_REQ(PROTOCOL_L2C_KICK_NTF notice);

    void RESERVE_JACKPOT_RESP(PROTOCOL_L2C_JACKPOT_NTF notice);

    void CHECK_NOTICE(PROTOCOL_L2C_NOTICE_NTF notice);

    void L2C_CREATED_ROOM_NTF(PROTOCOL_L2C_CREATED_ROOM_NTF notice);
}
