namespace Client.Net.Game;

public sealed partial class Tcp_Manager
{
    /// <summary>The game whose table the connection serves; a numbering of the connection's own.</summary>
    public enum GAME_TYPE
    {
        NONE = 0,
        LOW_BADUKI = 1,
        SEVEN_POKER = 2,
        BACCARAT = 3,
        BLACKJACK = 4,
        HIGH_LOW = 5,
        TEXASHOLDEM = 6,
        OMAHAHOLDEM = 7,
        BADUKI_HOLDEM = 8,
        HOLDEM_TOURNAMENT = 9,
    }
}
