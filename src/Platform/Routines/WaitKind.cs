namespace Platform.Routines;

/// <summary>What a routine is suspended on.</summary>
internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    ScaledSeconds,
    RealSeconds,
    Until,
    While,
    Waitable,
}
