namespace Client.Games.Badugi;

/// <summary>The names under which the table screen's groups are built and found.</summary>
public static class BadugiNames
{
    public const string Popups = "popup_ui";
    public const string BettingBar = "betting_ui";
    public const string ExchangeButtons = "card_betting_num";
    public const string RoundMarkers = "betting_turn";
    public const string SeatPanels = "players";
    public const string CentreMoney = "center_money";
    public const string Menu = "ui_bt_all";
}
