namespace Common.Util;

/// <summary>Life-cycle state of a tournament.</summary>
public enum eTournamentStatus : byte
{
    Closed = 0,
    Regist = 1,
    RegistEnd = 2,
    PreOpen = 3,
    Open = 4,
    End = 5,
    Rewarded = 6,
    Canceled = 99,
}
