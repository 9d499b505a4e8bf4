namespace Client.Tables;

/// <summary>The loaded table of product texts.</summary>
public sealed class CProductInfoNameTableTemplateLoader : CTableLoader<CProductInfoNameTableTemplate>;
