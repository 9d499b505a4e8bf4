namespace Common.Protocol;

/// <summary>The player's progress in one mission group.</summary>
[Serializable]
public class CMissionInfo
{
    public int m_iMissionGroup;
    public int m_iRewardGrade;
    public int m_iReceiveRewardGrade;
    public int m_iAmount;
    public int m_iMissionType;
}
