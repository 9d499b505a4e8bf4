namespace Client.Tables;

/// <summary>The chip values of a baccarat room grade's six betting buttons, keyed by the grade's channel id.</summary>
public sealed class Cbetting_info_cli_baccaratTemplate : BettingChipRowTemplate<Cbetting_info_cli_baccaratTemplate>, ITableRecord<Cbetting_info_cli_baccaratTemplate>
{
    public static Cbetting_info_cli_baccaratTemplate Load(TableReader reader) => Read(reader);
}
