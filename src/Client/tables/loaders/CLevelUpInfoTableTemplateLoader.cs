namespace Client.Tables;

/// <summary>The loaded table of experience levels.</summary>
public sealed class CLevelUpInfoTableTemplateLoader : CTableLoader<CLevelUpInfoTableTemplate>;
