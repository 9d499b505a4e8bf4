/*
 * Routes the answers about letters, attendance, time bonus, roulette and missions to the Events
 * handlers of the current client context. The usual path hands Checked the answer, its result code
 * and the handler to run. The time bonus ticket answer also carries a tag queued with its request,
 * and the mission list goes to its handler without Checked.
 */
using Client.Framework;
using Common.Protocol;

namespace Client.Lobby;

// The event, quest and letter answers.
public static partial class PacketHandler_Lobby
{
    public static void RAED_POST_LIST_RESP(PROTOCOL_L2C_POST_LIST_RESP answer) =>
        Checked(answer, answer.m_eResult, ClientContext.Current.LobbyAnswers.Events.RAED_POST_LIST_RESP);

    public static void READ_POST_MESSAGE_RESP(PROTOCOL_L2C_READ_POST_RESP answer) =>
        Checked(answer, answer.m_eResult, ClientContext.Current.LobbyAnswers.Events.READ_POST_MESSAGE_RESP);

    public static void READ_ATTENDANCE_EVENT_INFO_RESP(PROTOCOL_L2C_ATTENDANCE_INFO_RESP answer) =>
        Checked(answer, answer.m_eResult, ClientContext.Current.LobbyAnswers.Events.READ_ATTENDANCE_EVENT_INFO_RESP);

    public static void UPDATE_MEMBERS_ATTENDANCE_REWARD_RESP(PROTOCOL_L2C_MEMBERS_ATTENDANCE_REWARD_RESP answer) =>
        Checked(answer, answer.m_eResult, ClientContext.Current.LobbyAnswers.Events.UPDATE_MEMBERS_ATTENDANCE_REWARD_RESP);

    public static void UPDATE_FREE_CHARGE_VIDEO_COUNT_RESP(PROTOCOL_L2C_FREE_CHARGE_VIDEO_CNT_RESP answer) =>
        Checked(answer, answer.m_eResult, ClientContext.Current.LobbyAnswers.Events.UPDATE_FREE_CHARGE_VIDEO_COUNT_RESP);

    public static void UPDATE_TIMEBONUS_EVENT_REWARD_RESP(PROTOCOL_L2C_TIMEBONUS_REWARD_RESP answer) =>
        Checked(answer, answer.m_eResult, ClientContext.Current.LobbyAnswers.Events.UPDATE_TIMEBONUS_EVENT_REWARD_RESP);

    public static void UPDATE_TIMEBONUS_EVENT_TICKET_RESP(PROTOCOL_L2C_TIMEBONUS_TICKET_RESP answer)
    {
        // Taken before the check so that a failed answer uses up its tag too; left in the queue,
        // it would be handed to a later ticket answer. The tag is null when Tags is null.
        var tag = Tags?.ticket_que.Take();
        // Checked takes a handler of the answer alone, so the lambda carries the tag along.
        Checked(answer, answer.m_eResult, a => ClientContext.Current.LobbyAnswers.Events.UPDATE_TIMEBONUS_EVENT_TICKET_RESP(a, tag));
    }

    public static void UPDATE_USE_ROULETTE_TICKET_RESP(PROTOCOL_L2C_USE_ROULETTE_RESP answer) =>
        Checked(answer, answer.m_eResult, ClientContext.Current.LobbyAnswers.Events.UPDATE_USE_ROULETTE_TICKET_RESP);

    /// <summary>
    /// No check runs here, so the handler receives failed answers as well and has to deal with the
    /// result itself.
    /// </summary>
    public static void RAED_MISSION_LIST_RESP(PROTOCOL_L2C_MISSION_LIST_RESP answer) => ClientContext.Current.LobbyAnswers.Events.RAED_MISSION_LIST_RESP(answer);

    public static void UPDATE_MISSION_REWARD_RESP(PROTOCOL_L2C_MISSION_REWARD_RESP answer) =>
        Checked(answer, answer.m_eResult, ClientContext.Current.LobbyAnswers.Events.UPDATE_MISSION_REWARD_RESP);

    public static void UPDATE_MISSION_REWARD_ALL_RESP(PROTOCOL_L2C_MISSION_REWARD_ALL_RESP answer) =>
        Checked(answer, answer.m_eResult, ClientContext.Current.LobbyAnswers.Events.UPDATE_MISSION_REWARD_ALL_RESP);
}
