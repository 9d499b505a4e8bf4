namespace Common.Util;

/// <summary>Numbers the client and the servers agree on outside any record.</summary>
public static class CONSTANT
{
    public const int BACCARAT_SEAT_COUNT = 7;
    public const int MAX_FORCEOUT_CNT = 2;

    /// <summary>Milliseconds between two emoticons of one player.</summary>
    public const uint EmoticonDelay = 3000;

    /// <summary>Milliseconds in a second.</summary>
    public const int Second = 1000;

    /// <summary>The two levels of the daily chip-loss limit, as negative amounts.</summary>
    public static ReadOnlySpan<long> TodayLoseChipAmount => [-55_000_000_000_000, -385_000_000_000_000];
}
