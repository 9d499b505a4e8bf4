namespace Platform.Rendering;

/// <summary>
/// Decides when a host keeps the whole last frame as a picture (the canvas texture) and patches it, drawing only the
/// boxes where this frame's calls differ from the last one's, with every call that reaches into them. Where a few small
/// things move at different places in the draw order (a ticker under a dim, a caret in a form over a still panel), the
/// kept picture and the kept cover still draw everything between the first and the last moving call; a patched frame
/// fills only the boxes those calls reach and copies the picture into the window. A frame is patched only when that
/// costs less than drawing it the usual way, and the picture is first drawn whole once such frames have settled for
/// half a second.
/// </summary>
public sealed class KeptFrame
{
    /// <summary>Boxes a patch is drawn in at most: each is one more pass over the frame's calls.</summary>
    public const int MostAreas = 4;

    /// <summary>Past this many changed calls their boxes are not sorted out one by one: one box holds them all.</summary>
    private const int MostBoxes = 32;

    private readonly List<CallNote> last = [];
    private readonly List<RectF> boxes = [];
    private readonly List<RectF> areas = [];
    private readonly List<bool> touched = [];
    private ulong lastSetting;
    private bool hasLast;
    private int settledFrames;

    /// <summary>How this frame is drawn: as usual, whole into the picture, or as a patch of the picture.</summary>
    public KeptFrameUse Use { get; private set; }

    /// <summary>Whether the picture holds the last frame drawn.</summary>
    public bool Holds { get; private set; }

    /// <summary>The canvas boxes, in whole canvas pixels, a patch redraws.</summary>
    public IReadOnlyList<RectF> Areas => areas;

    /// <summary>For each call of this frame, whether it reaches into a box of the patch.</summary>
    public IReadOnlyList<bool> Touched => touched;

    /// <summary>
    /// Weighs a frame whose calls <paramref name="frame"/> noted, drawn over <paramref name="setting"/>: patched only
    /// when it can be (<paramref name="patchable"/>: nothing outside the calls, such as a 3D view, draws into it) and the
    /// patch and the copy of the picture fill fewer pixels than <paramref name="usualPixels"/>, what drawing it as
    /// usual fills.
    /// </summary>
    public void Weigh(IReadOnlyList<CallNote> frame, ulong setting, bool patchable, double usualPixels)
    {
        bool found = patchable && hasLast && setting == lastSetting;
        if (found) FindAreas(frame);
        bool cheaper = found && CoveredPixels.WholeCanvasPixels + PatchPixels(frame) < usualPixels;
        settledFrames = cheaper ? settledFrames + 1 : 0;
        Use = !cheaper ? KeptFrameUse.None
            : Holds ? KeptFrameUse.Patch
            : settledFrames >= KeptLayer.SettleFrames ? KeptFrameUse.Whole
            : KeptFrameUse.None;
        if (!found)
        {
            areas.Clear();
            touched.Clear();
        }

        last.Clear();
        last.AddRange(frame);
        lastSetting = setting;
        hasLast = true;
    }

    /// <summary>The picture now holds the frame weighed last.</summary>
    public void Hold() => Holds = true;

    /// <summary>A frame unlike the one in the picture was drawn elsewhere, or the picture was lost.</summary>
    public void Lose() => Holds = false;

    /// <summary>
    /// The boxes the calls that differ reach, in this frame and the last: a pixel outside them sees the same calls in
    /// the same order in both frames, so it keeps its colour. Calls are paired place by place when both frames have as
    /// many; otherwise the calls they begin and end with are paired and every call between counts as changed.
    /// </summary>
    private void FindAreas(IReadOnlyList<CallNote> frame)
    {
        boxes.Clear();
        int start = 0, endNow = frame.Count, endLast = last.Count;
        if (frame.Count != last.Count)
        {
            while (start < endNow && start < endLast && frame[start].Own == last[start].Own) start++;
            while (endNow > start && endLast > start && frame[endNow - 1].Own == last[endLast - 1].Own)
            {
                endNow--;
                endLast--;
            }
        }

        for (int i = start; i < Math.Max(endNow, endLast); i++)
        {
            bool paired = i < endNow && i < endLast;
            if (paired && frame[i].Own == last[i].Own) continue;
            if (i < endNow) AddBox(frame[i].Reach);
            if (i < endLast) AddBox(last[i].Reach);
        }

        Merge();
        touched.Clear();
        foreach (var note in frame) touched.Add(ReachesAnArea(note.Reach));
    }

    private void AddBox(RectF box)
    {
        if (box.Width > 0f && box.Height > 0f) boxes.Add(box);
    }

    /// <summary>Overlapping boxes become one, then the pair that grows least when joined, until few are left; rounded out to whole pixels.</summary>
    private void Merge()
    {
        areas.Clear();
        if (boxes.Count > MostBoxes)
        {
            var all = boxes[0];
            foreach (var box in boxes) all = Union(all, box);
            boxes.Clear();
            boxes.Add(all);
        }

        while (boxes.Count > 1)
        {
            (int a, int b, double growth) best = (-1, -1, double.MaxValue);
            for (int a = 0; a < boxes.Count; a++)
            {
                for (int b = a + 1; b < boxes.Count; b++)
                {
                    double growth = Overlaps(boxes[a], boxes[b]) ? double.MinValue : Area(Union(boxes[a], boxes[b])) - Area(boxes[a]) - Area(boxes[b]);
                    if (growth < best.growth) best = (a, b, growth);
                }
            }

            if (best.growth > 0 && boxes.Count <= MostAreas) break;
            boxes[best.a] = Union(boxes[best.a], boxes[best.b]);
            boxes.RemoveAt(best.b);
        }

        foreach (var box in boxes)
        {
            float left = MathF.Floor(box.Left), bottom = MathF.Floor(box.Bottom);
            areas.Add(new RectF(left, bottom, MathF.Ceiling(box.Right) - left, MathF.Ceiling(box.Top) - bottom));
        }
    }

    private static bool Overlaps(RectF a, RectF b) => a.Intersect(b) is { Width: > 0f, Height: > 0f };

    private bool ReachesAnArea(RectF reach)
    {
        foreach (var area in areas)
        {
            if (Overlaps(area, reach)) return true;
        }

        return false;
    }

    /// <summary>The boxes cleared, and the part of each box every call that reaches into it fills.</summary>
    private double PatchPixels(IReadOnlyList<CallNote> frame)
    {
        double pixels = 0;
        foreach (var area in areas)
        {
            pixels += Area(area);
            for (int i = 0; i < frame.Count; i++)
            {
                if (touched[i]) pixels += Area(area.Intersect(frame[i].Reach));
            }
        }

        return pixels;
    }

    private static RectF Union(RectF a, RectF b)
    {
        float left = MathF.Min(a.Left, b.Left), bottom = MathF.Min(a.Bottom, b.Bottom);
        return new RectF(left, bottom, MathF.Max(a.Right, b.Right) - left, MathF.Max(a.Top, b.Top) - bottom);
    }

    private static double Area(RectF box) => (double)box.Width * box.Height;
}

/// <summary>How a frame is drawn with respect to the kept whole frame (<see cref="KeptFrame"/>).</summary>
public enum KeptFrameUse
{
    /// <summary>As usual: the kept first and last calls' pictures and the calls between them.</summary>
    None,

    /// <summary>Whole into the picture, which is then copied into the window; the next frames can be patches.</summary>
    Whole,

    /// <summary>Only the boxes where it differs from the picture, drawn into it; the picture is then copied into the window.</summary>
    Patch,
}
