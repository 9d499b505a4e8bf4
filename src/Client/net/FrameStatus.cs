namespace Client.Net;

/// <summary>What the accumulator holds after a read.</summary>
public enum FrameStatus
{
    NeedMore,
    Frame,
    BadLength,
}
