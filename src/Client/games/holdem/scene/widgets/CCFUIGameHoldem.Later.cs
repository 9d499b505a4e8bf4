namespace Client.Games.Holdem;

// What the HUD asks of the table's later widgets.
public partial class CCFUIGameHoldem
{
    public const string TableColorKey = "table_color";
}
