namespace Common.Util;

/// <summary>Suit of a playing card; the values are bits.</summary>
public enum eCardSuits : byte
{
    Spade = 1,
    Diamon = 2,
    Heart = 4,
    Club = 8,
    NONE = 0,
}
