/*
 * Sends the mission requests behind the loading panel. Opening the mission list sends two packets,
 * the first through the manager's own present request, while the two reward claims name either one
 * mission group or a whole mission type.
 */
using Client.Net;
using Common.Protocol;
using Common.Util;

namespace Client.Lobby;

/// <summary>The lobby requests of missions and their rewards.</summary>
internal sealed class LobbyMissionRequests(LobbyTcpManager lobby) : LobbyRequests(lobby)
{
    /// <inheritdoc cref="LobbyTcpManager.ReqMissionInfo"/>
    public void ReqMissionInfo()
    {
        // This also resets the inventory's lists, and it queues the present request ahead of the
        // mission request.
        Lobby.ReqGetPresentList();
        Send(new PROTOCOL_C2L_MISSION_LIST_REQ { m_UserSeq = UserSeq }, true);
    }

    public void ReqReward_MissionClear(int missionGroup) =>
        Send(new PROTOCOL_C2L_MISSION_REWARD_REQ { m_UserSeq = UserSeq, m_iMissionGroup = missionGroup }, true);

    public void ReqReward_MissionClearAll(eMissionType missionType) =>
        Send(new PROTOCOL_C2L_MISSION_REWARD_ALL_REQ { m_UserSeq = UserSeq, m_eMissionType = missionType }, true);
}
