namespace Common.Protocol;

/// <summary>A tai sai seat: the shared player record plus its position.</summary>
[Serializable]
public class CTaiSaiPlayerInfo : CPlayerInfo
{
    public int m_Position;
}
