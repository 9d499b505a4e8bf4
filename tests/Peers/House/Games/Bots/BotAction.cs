namespace Peers.House.Games.Bots;

/// <summary>What a bot does when its turn to bet comes; the table turns it into its game's betting record.</summary>
public enum BotAction
{
    Fold,
    Check,
    Call,
    Raise,
}
