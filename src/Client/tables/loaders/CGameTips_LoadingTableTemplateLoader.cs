namespace Client.Tables;

/// <summary>The loaded table of loading-screen tips.</summary>
public sealed class CGameTips_LoadingTableTemplateLoader : CTableLoader<CGameTips_LoadingTableTemplate>;
