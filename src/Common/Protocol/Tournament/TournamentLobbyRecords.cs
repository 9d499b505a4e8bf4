using Common.Util;

namespace Common.Protocol;

/// <summary>Base of the notices of the tournament-lobby family.</summary>
[Serializable]
public class PROTOCOL_TL_NTF : PROTOCOL_BASE
{
    public PROTOCOL_TL_NTF()
    {
        m_Category = ePROTOCOL_CATEGORY.TOURNAMENT_LOBBY;
    }
}

/// <summary>Base of the requests of the tournament-lobby family.</summary>
[Serializable]
public class PROTOCOL_TL_REQ : PROTOCOL_BASE
{
    public PROTOCOL_TL_REQ()
    {
        m_Category = ePROTOCOL_CATEGORY.TOURNAMENT_LOBBY;
    }
}

/// <summary>Base of the answers of the tournament-lobby family; carries the answering server's result code.</summary>
[Serializable]
public class PROTOCOL_TL_RESP : PROTOCOL_BASE
{
    public eResult_Lobby m_eResult;

    public PROTOCOL_TL_RESP()
    {
        m_Category = ePROTOCOL_CATEGORY.TOURNAMENT_LOBBY;
    }
}

/// <summary>Asks for the tournaments of one kind of money.</summary>
[Serializable]
public class PROTOCOL_C2TL_TOURNAMENT_LIST_REQ : PROTOCOL_TL_REQ
{
    public long m_UserSeq;
    public eMoneyType m_eMoney;

    public PROTOCOL_C2TL_TOURNAMENT_LIST_REQ()
    {
        m_PacketIndex = (ushort)eTourncamentLobby.C2TL_TOURNAMENT_LIST_REQ;
    }
}

/// <summary>The tournaments and the ids of those the player entered.</summary>
[Serializable]
public class PROTOCOL_TL2C_TOURNAMENT_LIST_RESP : PROTOCOL_TL_RESP
{
    public List<CTournamentSimple>? m_Tournaments;
    public List<long>? m_MyTournaments;

    public PROTOCOL_TL2C_TOURNAMENT_LIST_RESP()
    {
        m_PacketIndex = (ushort)eTourncamentLobby.TL2C_TOURNAMENT_LIST_RESP;
    }
}

/// <summary>Asks for a tournament's details.</summary>
[Serializable]
public class PROTOCOL_C2TL_TOURNAMENT_INFO_REQ : PROTOCOL_TL_REQ
{
    public long m_Tid;
    public long m_UserSeq;

    public PROTOCOL_C2TL_TOURNAMENT_INFO_REQ()
    {
        m_PacketIndex = (ushort)eTourncamentLobby.C2TL_TOURNAMENT_INFO_REQ;
    }
}

/// <summary>A tournament's details and the player's entry in it.</summary>
[Serializable]
public class PROTOCOL_TL2C_TOURNAMENT_INFO_RESP : PROTOCOL_TL_RESP
{
    public CTournamentDetail? m_kTournament;
    public long m_user_seq;
    public long m_chip;
    public byte m_re_buy;
    public byte m_re_entry;
    public byte m_addon;

    public PROTOCOL_TL2C_TOURNAMENT_INFO_RESP()
    {
        m_PacketIndex = (ushort)eTourncamentLobby.TL2C_TOURNAMENT_INFO_RESP;
    }
}

/// <summary>Asks for the blind tables.</summary>
[Serializable]
public class PROTOCOL_C2TL_BLIND_TABLE_REQ : PROTOCOL_TL_REQ
{
    public PROTOCOL_C2TL_BLIND_TABLE_REQ()
    {
        m_PacketIndex = (ushort)eTourncamentLobby.C2TL_BLIND_TABLE_REQ;
    }
}

/// <summary>The blind levels of every blind type.</summary>
[Serializable]
public class PROTOCOL_TL2C_BLIND_TABLE_RESP : PROTOCOL_TL_RESP
{
    /// <summary>Blind levels by blind type (the blind_type of a tournament).</summary>
    public Dictionary<short, List<CInfoBlind>>? m_tblBlind;

    public PROTOCOL_TL2C_BLIND_TABLE_RESP()
    {
        m_PacketIndex = (ushort)eTourncamentLobby.TL2C_BLIND_TABLE_RESP;
    }
}

/// <summary>Asks for the AI players of a tournament.</summary>
[Serializable]
public class PROTOCOL_C2TL_AI_LIST_REQ : PROTOCOL_TL_REQ
{
    public long m_Tid;

    public PROTOCOL_C2TL_AI_LIST_REQ()
    {
        m_PacketIndex = (ushort)eTourncamentLobby.C2TL_AI_LIST_REQ;
    }
}

/// <summary>The AI players of a tournament and its server.</summary>
[Serializable]
public class PROTOCOL_TL2C_AI_LIST_RESP : PROTOCOL_TL_RESP
{
    public string? m_sIp;
    public int m_nPort;
    public List<long>? m_vList;

    public PROTOCOL_TL2C_AI_LIST_RESP()
    {
        m_PacketIndex = (ushort)eTourncamentLobby.TL2C_AI_LIST_RESP;
    }
}

/// <summary>Asks for the player's tournament record.</summary>
[Serializable]
public class PROTOCOL_C2TL_TOURNAMENT_USERDATA_REQ : PROTOCOL_TL_REQ
{
    public long m_UserSeq;
    public string? m_sLoginKey;

    public PROTOCOL_C2TL_TOURNAMENT_USERDATA_REQ()
    {
        m_PacketIndex = (ushort)eTourncamentLobby.C2TL_TOURNAMENT_USERDATA_REQ;
    }
}

/// <summary>The player's tournament record, gold tournaments first, then chip tournaments.</summary>
[Serializable]
public class PROTOCOL_TL2C_TOURNAMENT_USERDATA_RESP : PROTOCOL_TL_RESP
{
    public int gold_win;
    public int gold_lose;
    public int gold_win_today;
    public int gold_lose_today;
    public long gold_maxreward;
    public long gold_reward_today;
    public int gold_champ_cnt;
    public int gold_rank_cnt;
    public int chip_win;
    public int chip_lose;
    public int chip_win_today;
    public int chip_lose_today;
    public long chip_maxreward;
    public long chip_reward_today;
    public int chip_champ_cnt;
    public int chip_rank_cnt;

    public PROTOCOL_TL2C_TOURNAMENT_USERDATA_RESP()
    {
        m_PacketIndex = (ushort)eTourncamentLobby.TL2C_TOURNAMENT_USERDATA_RESP;
    }
}
