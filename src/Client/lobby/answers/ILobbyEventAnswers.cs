using Common.Protocol;

namespace Client.Lobby;

/// <summary>
/// The handlers of the lobby's event, quest and letter answers: attendance, time bonus, tickets, roulette, free-charge
/// videos, missions and letters. Each runs once the common result check has let the answer through, unless it says
/// otherwise; a tagged one gets the refresh tag its answer took.
/// </summary>
public interface ILobbyEventAnswers
{
    void RAED_POST_LIST_RESP(PROTOCOL_L2C_POST_LIST_RESP answer);

    void READ_POST_MESSAGE_RESP(PROTOCOL_L2C_READ_POST_RESP answer);

    void READ_ATTENDANCE_EVENT_INFO_RESP(PROTOCOL_L2C_ATTENDANCE_INFO_RESP answer);

    void UPDATE_MEMBERS_ATTENDANCE_REWARD_RESP(PROTOCOL_L2C_MEMBERS_ATTENDANCE_REWARD_RESP answer);

    void UPDATE_FREE_CHARGE_VIDEO_COUNT_RESP(PROTOCOL_L2C_FREE_CHARGE_VIDEO_CNT_RESP answer);

    void UPDATE_TIMEBONUS_EVENT_REWARD_RESP(PROTOCOL_L2C_TIMEBONUS_REWARD_RESP answer);

    void UPDATE_TIMEBONUS_EVENT_TICKET_RESP(PROTOCOL_L2C_TIMEBONUS_TICKET_RESP answer, PacketEnum.REWARDTICKET? tag);

    void UPDATE_USE_ROULETTE_TICKET_RESP(PROTOCOL_L2C_USE_ROULETTE_RESP answer);

    /// <summary>Runs without the common result check.</summary>
    void RAED_MISSION_LIST_RESP(PROTOCOL_L2C_MISSION_LIST_RESP answer);

    void UPDATE_MISSION_REWARD_RESP(PROTOCOL_L2C_MISSION_REWARD_RESP answer);

    void UPDATE_MISSION_REWARD_ALL_RESP(PROTOCOL_L2C_MISSION_REWARD_ALL_RESP answer);
}
