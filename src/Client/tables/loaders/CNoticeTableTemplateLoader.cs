namespace Client.Tables;

/// <summary>The loaded table of lobby notices.</summary>
public sealed class CNoticeTableTemplateLoader : CTableLoader<CNoticeTableTemplate>;
