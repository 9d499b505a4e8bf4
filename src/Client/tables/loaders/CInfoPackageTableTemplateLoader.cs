namespace Client.Tables;

/// <summary>The loaded table of package contents.</summary>
public sealed class CInfoPackageTableTemplateLoader : CTableLoader<CInfoPackageTableTemplate>;
