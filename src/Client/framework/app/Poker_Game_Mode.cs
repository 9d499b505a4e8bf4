namespace Client.Framework;

/// <summary>The game the player is entering, as the lobby hands it to a table.</summary>
public enum Poker_Game_Mode
{
    None = 0,
    BlackJack = 1,
    Baccart = 2,
    Baduki = 3,
    Highlow = 4,
    Poker = 5,
    Holdem = 6,
    Omaha = 7,
}
