using Platform.Core;

namespace Client.Net;

/// <summary>One screen lock of a world request: its blocker object, and the reset of the count it was counted in.</summary>
public sealed class ScreenLock
{
    internal ScreenLock(Node blocker, int generation)
    {
        Blocker = blocker;
        Generation = generation;
    }

    public Node Blocker { get; }

    internal int Generation { get; }
}
