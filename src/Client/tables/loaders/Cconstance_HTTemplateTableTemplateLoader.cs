namespace Client.Tables;

/// <summary>The loaded table of tournament constants.</summary>
public sealed class Cconstance_HTTemplateTableTemplateLoader : CTableLoader<Cconstance_HTTemplate>;
