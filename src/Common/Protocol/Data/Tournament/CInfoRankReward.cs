namespace Common.Protocol;

/// <summary>The reward share of one rank.</summary>
[Serializable]
public class CInfoRankReward
{
    public int max_member_cnt;
    public int rank;
    public double percent;
}
