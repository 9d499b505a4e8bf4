namespace Client.Games.Holdem.Demo;

/// <summary>The demo's dealer: the table's 3D dealer, kept apart so the demo can be told from the game's own.</summary>
public sealed class DemoDealer : CCFObj_Deal_TexasHoldem;
