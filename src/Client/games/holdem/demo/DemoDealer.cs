namespace Client.Games.Holdem.Demo;

/// <summary>The demo's dealer: its pot for the seats' bet labels; nothing to show until the 3D dealer exists.</summary>
public sealed class DemoDealer : CCFObj_Deal_TexasHoldem;
