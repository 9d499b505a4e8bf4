namespace Peers.House.Games.Rules.Badugi;

/// <summary>How long the low badugi dealer gives each step: the turns a player answers in, the pauses the table's animations need, and the waits for acknowledgements.</summary>
internal static class BadugiPace
{
    public static readonly TimeSpan Between = TimeSpan.FromSeconds(3);

    /// <summary>The beats between games a player who sits down looks round the table before a game deals him in (two to three beats' time).</summary>
    public const int NewcomerBeats = 2;

    /// <summary>The table lays out the four cards before the first betting round opens.</summary>
    public static readonly TimeSpan Deal = TimeSpan.FromSeconds(3);
    public static readonly TimeSpan Turn = TimeSpan.FromSeconds(10);
    public static readonly TimeSpan Exchange = TimeSpan.FromSeconds(10);
    public static readonly TimeSpan BotThinks = TimeSpan.FromSeconds(1.2);
    public static readonly TimeSpan ResultWait = TimeSpan.FromSeconds(15);

    /// <summary>A player's answer may cross the wire a little after the end time he was shown.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(1);
}
