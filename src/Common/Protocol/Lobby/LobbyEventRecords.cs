namespace Common.Protocol;

/// <summary>Base of the requests of the lobby events family.</summary>
[Serializable]
public class PROTOCOL_CL_EVENT_REQ : PROTOCOL_BASE
{
    public long m_UserSeq;

    public PROTOCOL_CL_EVENT_REQ()
    {
        m_Category = ePROTOCOL_CATEGORY.CL_EVENT;
    }
}

/// <summary>Base of the answers of the lobby events family; carries the answering server's result code.</summary>
[Serializable]
public class PROTOCOL_CL_EVENT_RESP : PROTOCOL_BASE
{
    public eResult_Lobby m_eResult;

    public PROTOCOL_CL_EVENT_RESP()
    {
        m_Category = ePROTOCOL_CATEGORY.CL_EVENT;
    }
}

/// <summary>Asks for the player's attendance.</summary>
[Serializable]
public class PROTOCOL_C2L_ATTENDANCE_INFO_REQ : PROTOCOL_CL_EVENT_REQ
{
    public PROTOCOL_C2L_ATTENDANCE_INFO_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_EVENT.C2L_ATTENDANCE_INFO_REQ;
    }
}

/// <summary>The player's attendance and attendance events.</summary>
[Serializable]
public class PROTOCOL_L2C_ATTENDANCE_INFO_RESP : PROTOCOL_CL_EVENT_RESP
{
    public string? m_sAttendance;
    public List<CAttendanceEventInfo>? m_AttendanceEventList;

    public PROTOCOL_L2C_ATTENDANCE_INFO_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_EVENT.L2C_ATTENDANCE_INFO_RESP;
    }
}

/// <summary>Collects the membership attendance reward.</summary>
[Serializable]
public class PROTOCOL_C2L_MEMBERS_ATTENDANCE_REWARD_REQ : PROTOCOL_CL_EVENT_REQ
{
    public PROTOCOL_C2L_MEMBERS_ATTENDANCE_REWARD_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_EVENT.C2L_MEMBERS_ATTENDANCE_REWARD_REQ;
    }
}

/// <summary>Answers the membership attendance reward.</summary>
[Serializable]
public class PROTOCOL_L2C_MEMBERS_ATTENDANCE_REWARD_RESP : PROTOCOL_CL_EVENT_RESP
{
    public PROTOCOL_L2C_MEMBERS_ATTENDANCE_REWARD_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_EVENT.L2C_MEMBERS_ATTENDANCE_REWARD_RESP;
    }
}

/// <summary>Collects the time bonus, optionally with a ticket item.</summary>
[Serializable]
public class PROTOCOL_C2L_TIMEBONUS_REWARD_REQ : PROTOCOL_CL_EVENT_REQ
{
    public long m_ItemSeq;

    public PROTOCOL_C2L_TIMEBONUS_REWARD_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_EVENT.C2L_TIMEBONUS_REWARD_REQ;
    }
}

/// <summary>The time bonus collected and the next bonus time.</summary>
[Serializable]
public class PROTOCOL_L2C_TIMEBONUS_REWARD_RESP : PROTOCOL_CL_EVENT_RESP
{
    public long m_GoldAmount;
    public long m_ChipAmount;
    public DateTime m_dtTimeBonusDate;
    public CItemInfo? m_ItemInfo;

    public PROTOCOL_L2C_TIMEBONUS_REWARD_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_EVENT.L2C_TIMEBONUS_REWARD_RESP;
    }
}

/// <summary>Asks for a time-bonus ticket.</summary>
[Serializable]
public class PROTOCOL_C2L_TIMEBONUS_TICKET_REQ : PROTOCOL_CL_EVENT_REQ
{
    public PROTOCOL_C2L_TIMEBONUS_TICKET_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_EVENT.C2L_TIMEBONUS_TICKET_REQ;
    }
}

/// <summary>Answers a time-bonus ticket request.</summary>
[Serializable]
public class PROTOCOL_L2C_TIMEBONUS_TICKET_RESP : PROTOCOL_CL_EVENT_RESP
{
    public PROTOCOL_L2C_TIMEBONUS_TICKET_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_EVENT.L2C_TIMEBONUS_TICKET_RESP;
    }
}

/// <summary>Spins the roulette with a roulette item.</summary>
[Serializable]
public class PROTOCOL_C2L_USE_ROULETTE_REQ : PROTOCOL_CL_EVENT_REQ
{
    public long m_ItemSeq;

    public PROTOCOL_C2L_USE_ROULETTE_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_EVENT.C2L_USE_ROULETTE_REQ;
    }
}

/// <summary>The chips a roulette spin won and their multiplier.</summary>
[Serializable]
public class PROTOCOL_L2C_USE_ROULETTE_RESP : PROTOCOL_CL_EVENT_RESP
{
    public long m_ChipAmount;
    public long m_Multiply;

    public PROTOCOL_L2C_USE_ROULETTE_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_EVENT.L2C_USE_ROULETTE_RESP;
    }
}

/// <summary>Asks how many free-charge videos were watched.</summary>
[Serializable]
public class PROTOCOL_C2L_FREE_CHARGE_VIDEO_CNT_REQ : PROTOCOL_CL_EVENT_REQ
{
    public PROTOCOL_C2L_FREE_CHARGE_VIDEO_CNT_REQ()
    {
        m_PacketIndex = (ushort)eLOBBY_EVENT.C2L_FREE_CHARGE_VIDEO_CNT_REQ;
    }
}

/// <summary>The number of free-charge videos watched.</summary>
[Serializable]
public class PROTOCOL_L2C_FREE_CHARGE_VIDEO_CNT_RESP : PROTOCOL_CL_EVENT_RESP
{
    public int m_iFreeChargeVideoCount;

    public PROTOCOL_L2C_FREE_CHARGE_VIDEO_CNT_RESP()
    {
        m_PacketIndex = (ushort)eLOBBY_EVENT.L2C_FREE_CHARGE_VIDEO_CNT_RESP;
    }
}
