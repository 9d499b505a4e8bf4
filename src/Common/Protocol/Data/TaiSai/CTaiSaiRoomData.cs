using Common.Util;

namespace Common.Protocol;

/// <summary>A tai sai room: the shared room record plus round state, its times, the shooter and the board.</summary>
[Serializable]
public class CTaiSaiRoomData : CRoomData
{
    public eTaiSaiRoundState m_eRoundState;
    public uint m_CurrentTime;
    public uint m_NextUpdateTime;
    public int m_ShooterPos;
    public CTaiSaiResultBoard? m_Board;
}
