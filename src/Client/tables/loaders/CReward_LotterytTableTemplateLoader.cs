namespace Client.Tables;

/// <summary>The loaded table of lottery prizes.</summary>
public sealed class CReward_LotterytTableTemplateLoader : CTableLoader<CReward_LotterytTableTemplate>;
