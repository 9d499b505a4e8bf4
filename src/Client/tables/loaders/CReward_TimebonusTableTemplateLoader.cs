namespace Client.Tables;

/// <summary>The loaded table of time-bonus grades.</summary>
public sealed class CReward_TimebonusTableTemplateLoader : CTableLoader<CReward_TimebonusTableTemplate>;
