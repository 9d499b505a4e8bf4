using Common.Protocol;

namespace Client.Services;

/// <summary>What the lobby's mission answers hand the quest screen.</summary>
public interface IQuestScreen
{
    void Resp_mission_list(PROTOCOL_L2C_MISSION_LIST_RESP answer);

    void Resp_getreward(PROTOCOL_L2C_MISSION_REWARD_RESP answer);
}
