namespace Client.Games.Common;

/// <summary>
/// One style of game keep-alive: a keep-alive every real second while the link is up, the first either at once or
/// after a second of scaled time. <see cref="RoutineName"/> names the running routine.
/// </summary>
public sealed record GameKeepAlive(string RoutineName, bool FirstAfterScaledSecond)
{
    public static readonly GameKeepAlive PokerHighLow = new("Cor_SendAliveCheck_Poker_HighLow", FirstAfterScaledSecond: false);

    public static readonly GameKeepAlive Baccarat = new("Cor_SendAliveCheck_Baccarat", FirstAfterScaledSecond: false);

    public static readonly GameKeepAlive Baduki = new("Cor_SendAliveCheck_Baduki", FirstAfterScaledSecond: true);

    public static readonly GameKeepAlive BlackJack = new("Cor_SendAliveCheck_BlackJack", FirstAfterScaledSecond: true);

    public static readonly GameKeepAlive Tournament = new("Cor_SendAliveCheck_Tournament", FirstAfterScaledSecond: true);
}
