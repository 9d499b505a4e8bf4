namespace Client.Tables;

/// <summary>The loaded table of money-limit constants.</summary>
public sealed class Cconstance_numberTableTemplateLoader : CTableLoader<Cconstance_numberTableTemplate>;
