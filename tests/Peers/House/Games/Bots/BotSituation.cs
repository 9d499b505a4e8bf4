namespace Peers.House.Games.Bots;

/// <summary>
/// A bot's turn as its table sees it. <paramref name="Strength"/> runs from 0 (the weakest hand the game has)
/// to 1 (the strongest), judged by the table with its game's evaluator; <paramref name="CanCheck"/> is true when
/// nothing is owed, <paramref name="CanRaise"/> when the rules and the bot's money allow a raise.
/// </summary>
public sealed record BotSituation(double Strength, bool CanCheck, bool CanRaise);
