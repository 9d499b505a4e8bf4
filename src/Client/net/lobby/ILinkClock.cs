namespace Client.Net;

/// <summary>
/// The long waits of the lobby link's threads: the keep-alive's first wait and period and the bounded connect.
/// The system clock really waits; tests step a virtual one, so a 30-second period is checked without waiting it.
/// </summary>
internal interface ILinkClock
{
    void Sleep(TimeSpan duration);

    /// <summary>Waits until <paramref name="pending"/> has ended or <paramref name="limit"/> has passed; true when it ended.</summary>
    bool Wait(Task pending, TimeSpan limit);
}
