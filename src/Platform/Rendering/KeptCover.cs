namespace Platform.Rendering;

/// <summary>
/// Decides which last calls of a frame a host keeps as a see-through picture (a render texture holding them
/// premultiplied) and lays over the calls under them with one blended copy instead of drawing them again: the calls
/// every frame of the last half second ended with, after the kept first calls (<see cref="KeptLayer"/>), when they
/// cover more pixels than the blended copy costs. A popup or a panel opened over a screen where something still moves
/// (a ticker, a pulsing caption) is drawn once, not every frame with all it holds; only the moving calls between the
/// two pictures are drawn each frame. The picture is dropped the first frame its calls or the setting differ, or the
/// first calls kept below reach into it.
/// </summary>
public sealed class KeptCover
{
    /// <summary>
    /// Canvases of pixels the kept calls must cover: laying the picture over blends a whole canvas, so keeping less
    /// than half a canvas more gains little.
    /// </summary>
    public const double WorthCanvases = 1.5;

    private readonly List<ulong> tails = [];
    private readonly List<ulong> lastTails = [];
    private readonly Queue<int> recentEnds = new(KeptLayer.SettleFrames + 1);
    private ulong lastSetting;
    private ulong keptValue, keptSetting;

    /// <summary>Calls the picture holds (the last of every frame); 0 while no picture is kept.</summary>
    public int Calls { get; private set; }

    /// <summary>Whether the picture of <see cref="Calls"/> must be drawn before it is shown.</summary>
    public bool NeedsDrawing { get; private set; }

    /// <summary>
    /// Weighs a frame whose calls <paramref name="frame"/> noted, drawn over <paramref name="setting"/>, of which the
    /// first <paramref name="keptBelow"/> are shown from the picture under it.
    /// </summary>
    public void Weigh(IReadOnlyList<CallNote> frame, ulong setting, int keptBelow)
    {
        FoldTails(frame);
        int count = frame.Count;
        if (Calls > 0 && (setting != keptSetting || count - Calls < keptBelow || tails[count - Calls] != keptValue)) Drop();

        int common = lastTails.Count > 0 && setting == lastSetting ? CommonEnd(tails, lastTails) : 0;
        lastTails.Clear();
        lastTails.AddRange(tails);
        lastSetting = setting;
        recentEnds.Enqueue(common);
        if (recentEnds.Count > KeptLayer.SettleFrames) recentEnds.Dequeue();
        int settled = recentEnds.Count == KeptLayer.SettleFrames ? Math.Min(recentEnds.Min(), count - keptBelow) : 0;

        if (settled > Calls && Covered(frame, count - settled) >= WorthCanvases * CoveredPixels.WholeCanvasPixels)
        {
            Calls = settled;
            keptValue = tails[count - settled];
            keptSetting = setting;
            NeedsDrawing = true;
        }
    }

    /// <summary>The place (counted from 0) of the first call the picture holds in a frame of <paramref name="frameCalls"/> calls; past the end while none is kept.</summary>
    public int FirstOf(int frameCalls) => Calls > 0 ? frameCalls - Calls : int.MaxValue;

    /// <summary>The picture of <see cref="Calls"/> has been drawn.</summary>
    public void Drawn() => NeedsDrawing = false;

    /// <summary>Forgets the picture (its calls or setting changed, or its texture was lost).</summary>
    public void Drop()
    {
        Calls = 0;
        NeedsDrawing = false;
    }

    /// <summary>The pixels the calls from <paramref name="first"/> to the end cover.</summary>
    private static double Covered(IReadOnlyList<CallNote> frame, int first) =>
        frame[^1].CoveredPixels - (first == 0 ? 0 : frame[first - 1].CoveredPixels);

    /// <summary>From the last call back, each place's value folds in its own call and every one after it, so the calls two frames end with are found as one run.</summary>
    private void FoldTails(IReadOnlyList<CallNote> frame)
    {
        tails.Clear();
        ulong value = DrawFingerprint.Seed;
        tails.Add(value);
        for (int i = frame.Count - 1; i >= 0; i--)
        {
            value = DrawFingerprint.Fold(value, frame[i].Own);
            tails.Add(value);
        }

        tails.Reverse();
    }

    /// <summary>How many last calls two frames share.</summary>
    private static int CommonEnd(List<ulong> a, List<ulong> b)
    {
        int countA = a.Count - 1, countB = b.Count - 1;
        int low = 0, high = Math.Min(countA, countB);
        while (low < high)
        {
            int middle = (low + high + 1) / 2;
            if (a[countA - middle] == b[countB - middle]) low = middle;
            else high = middle - 1;
        }

        return low;
    }
}
