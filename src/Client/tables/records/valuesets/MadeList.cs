namespace Client.Tables;

/// <summary>The made hands that win a jackpot.</summary>
public enum MadeList
{
    FOURCARD = 1,
    STRAIGHTFLUSH = 2,
    ROYALSTRAIGHTFLUSH = 3,
    THIRD = 4,
    SECOND = 5,
    GOLF = 6,
    FIRSTGOLF = 7,
}
