namespace Common.Protocol;

/// <summary>One row of a tournament ranking.</summary>
[Serializable]
public class CTournamentRank
{
    public long user_seq;
    public string? nickname;
    public long chip;
    public int roomidx;
    public DateTime updatedate;
}
