namespace Common.Protocol;

/// <summary>A ranking row with the chips before the last change.</summary>
[Serializable]
public class CTournamentRankEx : CTournamentRank
{
    public long before_chip;
}
