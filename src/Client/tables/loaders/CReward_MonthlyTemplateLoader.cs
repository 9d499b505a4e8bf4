namespace Client.Tables;

/// <summary>The loaded table of monthly attendance rewards.</summary>
public sealed class CReward_MonthlyTemplateLoader : CTableLoader<CReward_MonthlyTemplate>;
