namespace Peers.House.Games.Rules.Holba;

/// <summary>How long the Holba rooms give each step of a hand: the pauses between states, the turns, the bots' thought.</summary>
internal static class HolbaPace
{
    public static readonly TimeSpan Between = TimeSpan.FromSeconds(3);

    /// <summary>The pause a state without turns (Ready, Start, Blind, the community card) holds before the next.</summary>
    public static readonly TimeSpan Step = TimeSpan.FromSeconds(1);

    /// <summary>A betting turn, as its end time tells the table.</summary>
    public static readonly TimeSpan BettingTurn = TimeSpan.FromSeconds(15);

    /// <summary>An exchange turn, as its end time tells the table.</summary>
    public static readonly TimeSpan ExchangeTurn = TimeSpan.FromSeconds(10);

    /// <summary>How long the hand waits for the players' tables to show a deal or the community card.</summary>
    public static readonly TimeSpan Acknowledgement = TimeSpan.FromSeconds(10);

    public static readonly TimeSpan BotThinks = TimeSpan.FromSeconds(1);

    /// <summary>The result stays on the table this long before the room goes back to Wait.</summary>
    public static readonly TimeSpan Result = TimeSpan.FromSeconds(5);

    /// <summary>A player's answer may cross the wire a little after the end time he was shown.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(1);
}
