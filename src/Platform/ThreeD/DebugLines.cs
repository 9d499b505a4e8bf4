using Platform.Time;

namespace Platform.ThreeD;

/// <summary>
/// Immediate-mode debug lines of a world: code adds a line with a lifetime, and every camera of the 3D pass
/// draws it after the scene until that lifetime has passed on the scaled clock. A line always shows in the frame
/// it was added, so a lifetime of 0 draws it once, which is what per-frame callers want. Expired lines are
/// dropped as new ones come and as frames are drawn, so a world that is never drawn does not gather them.
/// </summary>
public sealed class DebugLines
{
    private readonly GameClock clock;
    private readonly List<Entry> entries = [];
    private readonly List<DebugLine> visible = [];
    private long prunedInFrame = -1;

    internal DebugLines(GameClock clock) => this.clock = clock;

    /// <summary>The lines to draw in the current frame.</summary>
    public IReadOnlyList<DebugLine> Visible
    {
        get
        {
            Prune();
            return visible;
        }
    }

    /// <param name="line">The segment, its colour and whether surfaces hide it.</param>
    /// <param name="seconds">How long the line stays, in scaled seconds; 0 or less draws it in this frame only.</param>
    public void Add(DebugLine line, float seconds)
    {
        Prune();
        entries.Add(new Entry(line, clock.FrameCount, clock.Time + Math.Max(0f, seconds)));
        visible.Add(line);
    }

    public void Clear()
    {
        entries.Clear();
        visible.Clear();
    }

    // Once a frame: keep what was added in this frame or has time left, in the order it came.
    private void Prune()
    {
        if (prunedInFrame == clock.FrameCount)
        {
            return;
        }

        prunedInFrame = clock.FrameCount;
        visible.Clear();
        int kept = 0;
        for (int i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if (entry.Frame == clock.FrameCount || entry.Until > clock.Time)
            {
                entries[kept++] = entry;
                visible.Add(entry.Line);
            }
        }

        entries.RemoveRange(kept, entries.Count - kept);
    }

    private readonly record struct Entry(DebugLine Line, long Frame, double Until);
}
