namespace Client.Net.Game;

/// <summary>What the accumulator holds after a read.</summary>
public enum GameFrameStatus
{
    NeedMore,
    Frame,
    BadLength,
}
