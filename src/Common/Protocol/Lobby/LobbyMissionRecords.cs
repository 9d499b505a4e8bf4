using Common.Util;

namespace Common.Protocol;

/// <summary>Base of the requests of the lobby missions family.</summary>
[Serializable]
public class PROTOCOL_CL_MISSION_REQ : PROTOCOL_BASE
{
    public long m_UserSeq;

    public PROTOCOL_CL_MISSION_REQ()
    {
        m_Category = ePROTOCOL_CATEGORY.CL_MISSION;
    }
}

/// <summary>Base of the answers of the lobby missions family; carries the answering server's result code.</summary>
[Serializable]
public class PROTOCOL_CL_MISSION_RESP : PROTOCOL_BASE
{
    public eResult_Lobby m_eResult;

    public PROTOCOL_CL_MISSION_RESP()
    {
        m_Category = ePROTOCOL_CATEGORY.CL_MISSION;
    }
}

/// <summary>Asks for the player's missions.</summary>
[Serializable]
public class PROTOCOL_C2L_MISSION_LIST_REQ : PROTOCOL_CL_MISSION_REQ
{
    public PROTOCOL_C2L_MISSION_LIST_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_MISSION.C2L_MISSION_LIST_REQ;
    }
}

/// <summary>The player's missions.</summary>
[Serializable]
public class PROTOCOL_L2C_MISSION_LIST_RESP : PROTOCOL_CL_MISSION_RESP
{
    public List<CMissionInfo>? m_MissionList;

    public PROTOCOL_L2C_MISSION_LIST_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_MISSION.L2C_MISSION_LIST_RESP;
    }
}

/// <summary>Collects the reward of one mission group.</summary>
[Serializable]
public class PROTOCOL_C2L_MISSION_REWARD_REQ : PROTOCOL_CL_MISSION_REQ
{
    public int m_iMissionGroup;

    public PROTOCOL_C2L_MISSION_REWARD_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_MISSION.C2L_MISSION_REWARD_REQ;
    }
}

/// <summary>Answers a mission reward.</summary>
[Serializable]
public class PROTOCOL_L2C_MISSION_REWARD_RESP : PROTOCOL_CL_MISSION_RESP
{
    public PROTOCOL_L2C_MISSION_REWARD_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_MISSION.L2C_MISSION_REWARD_RESP;
    }
}

/// <summary>Collects every reward of one kind of mission.</summary>
[Serializable]
public class PROTOCOL_C2L_MISSION_REWARD_ALL_REQ : PROTOCOL_CL_MISSION_REQ
{
    public eMissionType m_eMissionType;

    public PROTOCOL_C2L_MISSION_REWARD_ALL_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_MISSION.C2L_MISSION_REWARD_ALL_REQ;
    }
}

/// <summary>Answers a collect-all of mission rewards.</summary>
[Serializable]
public class PROTOCOL_L2C_MISSION_REWARD_ALL_RESP : PROTOCOL_CL_MISSION_RESP
{
    public PROTOCOL_L2C_MISSION_REWARD_ALL_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_MISSION.L2C_MISSION_REWARD_ALL_RESP;
    }
}
