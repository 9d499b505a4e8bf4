namespace Client.Tables;

/// <summary>The loaded table of missions and their rewards.</summary>
public sealed class CReward_MissionClearTemplateLoader : CTableLoader<CReward_MissionClearTemplate>;
