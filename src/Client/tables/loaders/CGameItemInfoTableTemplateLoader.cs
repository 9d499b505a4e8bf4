namespace Client.Tables;

/// <summary>The loaded table of game items.</summary>
public sealed class CGameItemInfoTableTemplateLoader : CTableLoader<CGameItemInfoTableTemplate>;
