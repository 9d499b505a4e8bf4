namespace Common.Util;

/// <summary>Step of the card play of one baccarat round.</summary>
public enum eBaccaratPlayState : byte
{
    SpreadCard = 0,
    OpenPlayer1_2 = 1,
    OpenBanker1_2 = 2,
    SpreadPlayer1 = 3,
    SpreadBanker1 = 4,
    SpreadPlayer2 = 5,
    SpreadBanker2 = 6,
    OpenPlayer1 = 7,
    OpenBanker1 = 8,
    OpenPlayer2 = 9,
    Squeeze_OpenPlayer2 = 10,
    OpenBanker2 = 11,
    Squeeze_OpenBanker2 = 12,
    SpreadPlayer3 = 13,
    SpreadBanker3 = 14,
    OpenPlayer3 = 15,
    Squeeze_OpenPlayer3 = 16,
    OpenBanker3 = 17,
    Squeeze_OpenBanker3 = 18,
    EndPlay = 19,
}
