using Client.Tests.Startup.Support;

namespace Client.Tests.House.Support;

/// <summary>Frames stepped at about the window's pace, for roads against the house, whose clocks run in real time.</summary>
internal static class WindowPace
{
    /// <summary>
    /// Steps frames at about the window's pace until <paramref name="condition"/> holds: the room list refreshes
    /// every two seconds of game time and the house's clocks run in real time, so frames stepped faster would stop
    /// each list request before its answer and run the table's turn clocks ahead of the house's.
    /// </summary>
    public static bool Until(StartupRig rig, Func<bool> condition, TimeSpan bound)
    {
        var deadline = DateTime.UtcNow + bound;
        while (!condition())
        {
            if (DateTime.UtcNow > deadline)
            {
                return false;
            }

            rig.Host.Step();
            Thread.Sleep(TimeSpan.FromSeconds(rig.Host.FrameSeconds));
        }

        return true;
    }
}
