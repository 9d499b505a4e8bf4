namespace Client.Social;

/// <summary>The friends screen's tabs.</summary>
public enum Friend_in_category
{
    list = 0,
    find = 1,
    Recomend = 2,
}
