namespace Peers.House.Games.Rules.Texas;

/// <summary>How long the Texas tables give each step: the turns, the waits for the tables' deals, the pauses that let their animations finish.</summary>
internal static class TexasPace
{
    public static readonly TimeSpan Between = TimeSpan.FromSeconds(3);
    public static readonly TimeSpan Ready = TimeSpan.FromSeconds(1);

    /// <summary>A player's betting turn, as its end time tells the table.</summary>
    public static readonly TimeSpan Turn = TimeSpan.FromSeconds(15);

    /// <summary>What a time card adds to the turn: under a minute, since the table reads only the seconds of it.</summary>
    public static readonly TimeSpan TimeCard = TimeSpan.FromSeconds(30);

    public static readonly TimeSpan BotThinks = TimeSpan.FromSeconds(1);

    /// <summary>How long a deal waits for every dealt table's acknowledgement: the hole cards, then one street.</summary>
    public static readonly TimeSpan HoleDeal = TimeSpan.FromSeconds(6);
    public static readonly TimeSpan StreetDeal = TimeSpan.FromSeconds(4);

    /// <summary>The showdown's own effect plays before the result comes.</summary>
    public static readonly TimeSpan Showdown = TimeSpan.FromSeconds(2);

    /// <summary>An uncontested result stays on the table this long before the next hand; no answer is awaited.</summary>
    public static readonly TimeSpan Result = TimeSpan.FromSeconds(6);

    /// <summary>
    /// A showdown's result stays longer: a table runs out the board, then speaks every hand still in, half a second
    /// each, and only then opens the win popup, some 11.7 s with three hands in. The pause grows with the hands, and
    /// keeps a couple of seconds over the presentation for a table whose frames come slowly: a next hand that comes
    /// first cuts the result off before its popup.
    /// </summary>
    public static TimeSpan ShowdownResult(int handsIn) => ShowdownBase + (SpokenHand * handsIn);

    private static readonly TimeSpan ShowdownBase = TimeSpan.FromSeconds(12.5);
    private static readonly TimeSpan SpokenHand = TimeSpan.FromSeconds(0.5);

    /// <summary>A player's answer may cross the wire a little after the end time he was shown.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(1);
}
