namespace Common.Util;

/// <summary>Blackjack outcome kinds shared with the servers; carried by no record field.</summary>
public enum eBLOutcome : byte
{
    Win = 1,
    Lose = 2,
    Push = 3,
    Bust = 4,
}
