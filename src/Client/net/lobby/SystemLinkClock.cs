namespace Client.Net;

/// <summary>The link clock of a real run: the calling link thread sleeps or blocks for the real time.</summary>
internal sealed class SystemLinkClock : ILinkClock
{
    public static readonly SystemLinkClock Instance = new();

    private SystemLinkClock()
    {
    }

    public void Sleep(TimeSpan duration) => Thread.Sleep(duration);

    public bool Wait(Task pending, TimeSpan limit) => ((IAsyncResult)pending).AsyncWaitHandle.WaitOne(limit);
}
