namespace Common.Protocol;

/// <summary>A seated user: the shared profile paired with the game's own player record.</summary>
[Serializable]
public class CRoomUserData
{
    public CBaseUserData? m_BaseUserData;
    public CPlayerInfo? m_PlayerInfo;
}
