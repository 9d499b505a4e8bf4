using Platform.Time;

namespace Client.Net;

/// <summary>
/// How much of a frame the links' dispatch routines may spend handing records on, and how many records a receive
/// queue may hold. A burst reaches the screen within a few frames instead of one record per frame (1,000 answers
/// took 16.7 s), and a server that sends faster than the tables can handle breaks its link instead of growing a
/// backlog in which a kick or an awaited answer waits behind the rest.
/// </summary>
public static class DispatchBudget
{
    /// <summary>A quarter of a 60 fps frame, so drawing and input keep the rest.</summary>
    public static readonly TimeSpan PerFrame = TimeSpan.FromMilliseconds(4);

    /// <summary>Records a receive queue may hold: far beyond a real burst (a room list is a few hundred answers at most).</summary>
    public const int QueueBound = 8_192;

    /// <summary>The reason a full queue gives for closing its link.</summary>
    public const string FloodReason = "the server sent more records than the client can handle";

    /// <summary>True once the frame's share has been spent since <paramref name="start"/>, a reading of <see cref="GameClock.RealTimeNow"/>.</summary>
    public static bool Spent(GameClock clock, double start) => clock.RealTimeNow - start >= PerFrame.TotalSeconds;
}
