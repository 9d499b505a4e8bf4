using Client.Tables;

namespace Client.Social;

/// <summary>The data-table rows the attendance panel and the mission pages read; null while a table or row is missing.</summary>
public interface ISocialTables
{
    /// <summary>The reward name of a day of the month (1 to 28) in the player's language.</summary>
    string? MonthRewardName(int day);

    CReward_MissionClearTemplate? MissionReward(int id);

    /// <summary>Every mission reward row in file order.</summary>
    IEnumerable<CReward_MissionClearTemplate> MissionRewards { get; }

    CMissionTitleTableTemplate? MissionTitle(int id);
}

/// <summary>The rows as the client's table manager has loaded them.</summary>
public sealed class LoadedSocialTables : ISocialTables
{
    /// <summary>Rows of the monthly table are numbered from this base plus the day.</summary>
    public const int MonthRowBase = 1000;

    public static LoadedSocialTables Instance { get; } = new();

    public string? MonthRewardName(int day) => CTableManager.GetMonth(MonthRowBase + day)?.nation_m_Name;

    public CReward_MissionClearTemplate? MissionReward(int id) => CTableManager.GetReward_MissionClear(id);

    public IEnumerable<CReward_MissionClearTemplate> MissionRewards =>
        CTableManager.Mission_Reward_Loader?.Loader_dic.Values ?? Enumerable.Empty<CReward_MissionClearTemplate>();

    public CMissionTitleTableTemplate? MissionTitle(int id) => CTableManager.GetMissionName(id);
}
