namespace Common.Protocol;

/// <summary>One spotlight message of the lobby.</summary>
[Serializable]
public class CSpotlight
{
    public string? nickname;
    public string? msg;
    public DateTime reg_date;
}
