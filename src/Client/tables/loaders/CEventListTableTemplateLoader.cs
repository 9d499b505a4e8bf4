namespace Client.Tables;

/// <summary>The loaded table of events.</summary>
public sealed class CEventListTableTemplateLoader : CTableLoader<CEventListTableTemplate>;
