namespace Client.Tables;

/// <summary>The chip values of a blackjack room grade's six betting buttons, keyed by the grade's channel id.</summary>
public sealed class Cbetting_info_cli_blackjackTemplate : BettingChipRowTemplate<Cbetting_info_cli_blackjackTemplate>, ITableRecord<Cbetting_info_cli_blackjackTemplate>
{
    public static Cbetting_info_cli_blackjackTemplate Load(TableReader reader) => Read(reader);
}
