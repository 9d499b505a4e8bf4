namespace Common.Protocol;

/// <summary>One blind level of a tournament.</summary>
[Serializable]
public class CInfoBlind
{
    public short level;
    public long sb;
    public long bb;
    public long ante;
}
