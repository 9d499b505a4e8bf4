/*
 * Lets the lobby link send the mission requests itself, stamped with m_userSeq and shown behind
 * the loading panel. Rewards are claimed for one mission group or for a whole mission type.
 */
using Common.Protocol;
using Common.Util;

namespace Client.Net;

public sealed partial class LobbyTcpManager
{
    /// <summary>Asks for the presents, then for the missions: two requests, each awaited.</summary>
    public void ReqMissionInfo()
    {
        // Resets the inventory's lists as well, before either packet is queued.
        ReqGetPresentList();
        SendDataToServer(new PROTOCOL_C2L_MISSION_LIST_REQ { m_UserSeq = m_userSeq }, true);
    }

    public void ReqReward_MissionClear(int missionGroup) =>
        SendDataToServer(new PROTOCOL_C2L_MISSION_REWARD_REQ { m_UserSeq = m_userSeq, m_iMissionGroup = missionGroup }, true);

    public void ReqReward_MissionClearAll(eMissionType missionType) =>
        SendDataToServer(new PROTOCOL_C2L_MISSION_REWARD_ALL_REQ { m_UserSeq = m_userSeq, m_eMissionType = missionType }, true);
}
