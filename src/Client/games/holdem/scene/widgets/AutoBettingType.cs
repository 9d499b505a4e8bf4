namespace Client.Games.Holdem;

/// <summary>The action I pre-selected before my turn, as the game's auto-bet reads it.</summary>
public enum AutoBettingType
{
    None = -1,
    Fold = 0,
    Bbing = 1,
    Check = 2,
    Call = 3,
    Quater = 4,
    Half = 5,
    Full = 6,
    Max = 7,
    Allin = 8,
    BB2 = 9,
    BB3 = 10,
    POT = 11,
    Raise_1 = 12,
    Raise_2 = 13,
}
