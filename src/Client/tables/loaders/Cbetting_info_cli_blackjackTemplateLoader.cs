namespace Client.Tables;

/// <summary>The loaded table of blackjack betting-button chips.</summary>
public sealed class Cbetting_info_cli_blackjackTemplateLoader : CTableLoader<Cbetting_info_cli_blackjackTemplate>;
