namespace Client.Tables;

/// <summary>The loaded table of video reward wheel slots.</summary>
public sealed class CReward_VideowatchTableTemplateLoader : CTableLoader<CReward_VideowatchTableTemplate>;
