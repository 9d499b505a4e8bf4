namespace Peers.House.Games.Rules.Stud;

/// <summary>
/// How long the dealer gives each step: the phases a player answers in, the pauses that let the table's
/// animations finish, and how long a result may wait for its acknowledgement.
/// </summary>
internal static class StudPace
{
    public static readonly TimeSpan Between = TimeSpan.FromSeconds(3);
    public static readonly TimeSpan ThrowAndOpen = TimeSpan.FromSeconds(10);

    /// <summary>The table lays out the four first cards before its own ten seconds to choose start.</summary>
    public static readonly TimeSpan OpeningDeal = TimeSpan.FromSeconds(3);
    public static readonly TimeSpan Turn = TimeSpan.FromSeconds(10);
    public static readonly TimeSpan BotThinks = TimeSpan.FromSeconds(1.2);
    public static readonly TimeSpan Deal = TimeSpan.FromSeconds(2);
    public static readonly TimeSpan ResultWait = TimeSpan.FromSeconds(20);

    /// <summary>Hi-Lo's declaration after the last street; its gauge shows the last six of these seconds.</summary>
    public static readonly TimeSpan Declare = TimeSpan.FromSeconds(10);

    /// <summary>A player's answer may cross the wire a little after the end time he was shown.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(1);
}
