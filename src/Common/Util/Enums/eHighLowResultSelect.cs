namespace Common.Util;

/// <summary>A hi-lo player’s declaration: high, low or swing.</summary>
public enum eHighLowResultSelect : byte
{
    None = 0,
    Swing = 1,
    High = 2,
    Low = 3,
}
