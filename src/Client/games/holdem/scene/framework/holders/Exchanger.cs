namespace Client.Games.Holdem;

/// <summary>A game's exchanger.</summary>
public abstract class Exchanger;

public sealed class ExchangerTexasHoldem : Exchanger;
