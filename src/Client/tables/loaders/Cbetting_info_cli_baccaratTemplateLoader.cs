namespace Client.Tables;

/// <summary>The loaded table of baccarat betting-button chips.</summary>
public sealed class Cbetting_info_cli_baccaratTemplateLoader : CTableLoader<Cbetting_info_cli_baccaratTemplate>;
