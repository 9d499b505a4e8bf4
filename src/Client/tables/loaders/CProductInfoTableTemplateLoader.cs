namespace Client.Tables;

/// <summary>The loaded table of shop products.</summary>
public sealed class CProductInfoTableTemplateLoader : CTableLoader<CProductInfoTableTemplate>;
