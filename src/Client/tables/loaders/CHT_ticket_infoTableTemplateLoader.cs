namespace Client.Tables;

/// <summary>The loaded table of tournament tickets.</summary>
public sealed class CHT_ticket_infoTableTemplateLoader : CTableLoader<CHT_ticket_infoTemplate>;
