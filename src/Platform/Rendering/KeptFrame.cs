namespace Platform.Rendering;

/// <summary>
/// Decides when a host keeps the whole last frame as a picture (the canvas texture) and patches it, drawing only the
/// boxes where this frame's calls differ from the last one's, with every call that reaches into them. Where a few small
/// things move at different places in the draw order (a ticker under a dim, a caret in a form over a still panel), the
/// kept picture and the kept cover still draw everything between the first and the last moving call; a patched frame
/// fills only the boxes those calls reach and copies the picture into the window. A frame is patched only when that
/// costs less than drawing it the usual way, and the picture is first drawn whole once such frames have settled for
/// half a second; a few frames that cost more in between are drawn whole into it, so it is not lost. The 3D views drawn with the calls are noted alike, view by view and part by part, so a dealer who
/// moves on a still table patches only the box his mesh projects into.
/// </summary>
public sealed class KeptFrame
{
    /// <summary>Boxes a patch is drawn in at most: each is one more 3D pass, and one more scissor box for the calls that reach it.</summary>
    public const int MostAreas = 4;

    /// <summary>Past this many changed calls their boxes are not sorted out one by one: one box holds them all.</summary>
    private const int MostBoxes = 32;

    /// <summary>How far past a differing note the other frame's is looked for: a card dealt or a badge shown brings a dozen calls or two.</summary>
    private const int ResyncReach = 32;

    private readonly List<CallNote> last = [];
    private readonly List<CallNote> lastViews = [];
    private readonly List<RectF> boxes = [];
    private readonly List<RectF> areas = [];
    private readonly List<bool> touched = [];
    private readonly List<int> reached = [];
    private ulong lastSetting;
    private bool hasLast;
    private int settledFrames;
    private int unpatchedFrames;

    /// <summary>How this frame is drawn: as usual, whole into the picture, or as a patch of the picture.</summary>
    public KeptFrameUse Use { get; private set; }

    /// <summary>Whether the picture holds the last frame drawn.</summary>
    public bool Holds { get; private set; }

    /// <summary>The canvas boxes, in whole canvas pixels, a patch redraws.</summary>
    public IReadOnlyList<RectF> Areas => areas;

    /// <summary>For each call of this frame, whether it reaches into a box of the patch.</summary>
    public IReadOnlyList<bool> Touched => touched;

    /// <summary>
    /// For each call of this frame, the boxes of the patch it reaches, one bit each (bit k for <see cref="Areas"/>[k]):
    /// the boxes share no pixel, so a patch can draw its calls in one pass, each once in every box it reaches.
    /// </summary>
    public IReadOnlyList<int> Reached => reached;

    /// <summary>
    /// Weighs a frame whose calls <paramref name="frame"/> noted, with the 3D views' notes <paramref name="views"/>
    /// (empty without a camera), drawn over <paramref name="setting"/> (what the notes leave out, the views' static
    /// pictures among it): patched only when the setting is the last one's and the patch and the copy of the picture
    /// fill fewer pixels than <paramref name="usualPixels"/>, what drawing it as usual fills. With
    /// <paramref name="pictureIsTarget"/> the picture is the target every frame is drawn into (the window's back buffer,
    /// which keeps its pixels): it needs no copy and holds each frame drawn as usual, so nothing has to settle first.
    /// A patch whose boxes start from a picture of the first <paramref name="fromPicture"/> calls and the views under
    /// them (a kept backdrop) draws only the calls after those; one that lays a picture of the calls from
    /// <paramref name="coverFrom"/> on over its boxes (a kept cover) blends that once instead of drawing them.
    /// </summary>
    public void Weigh(IReadOnlyList<CallNote> frame, IReadOnlyList<CallNote> views, ulong setting, double usualPixels, bool pictureIsTarget = false,
        int fromPicture = 0, int coverFrom = int.MaxValue)
    {
        bool found = hasLast && setting == lastSetting;
        if (found) FindAreas(frame, views);
        double copy = pictureIsTarget ? 0 : CoveredPixels.WholeCanvasPixels;
        bool cheaper = found && copy + PatchPixels(frame, fromPicture > 0 ? [] : views, fromPicture, coverFrom) < usualPixels;
        settledFrames = cheaper ? settledFrames + 1 : 0;
        unpatchedFrames = cheaper ? 0 : unpatchedFrames + 1;
        // A frame that cannot be patched, among frames that were, is drawn whole into the picture: losing the picture
        // would cost the half second of settling again, far more than one copy. Past that long, the screen has
        // stopped being a patchable one.
        Use = pictureIsTarget ? (cheaper && Holds ? KeptFrameUse.Patch : KeptFrameUse.None)
            : !cheaper ? (Holds && unpatchedFrames <= KeptLayer.SettleFrames ? KeptFrameUse.Whole : KeptFrameUse.None)
            : Holds ? KeptFrameUse.Patch
            : settledFrames >= KeptLayer.SettleFrames ? KeptFrameUse.Whole
            : KeptFrameUse.None;
        if (!found)
        {
            areas.Clear();
            touched.Clear();
            reached.Clear();
        }

        last.Clear();
        last.AddRange(frame);
        lastViews.Clear();
        lastViews.AddRange(views);
        lastSetting = setting;
        hasLast = true;
    }

    /// <summary>The picture now holds the frame weighed last.</summary>
    public void Hold() => Holds = true;

    /// <summary>A frame unlike the one in the picture was drawn elsewhere, or the picture was lost.</summary>
    public void Lose() => Holds = false;

    /// <summary>
    /// The boxes the calls and 3D parts that differ reach, in this frame and the last: a pixel outside them sees the
    /// same calls in the same order, over the same views, in both frames, so it keeps its colour.
    /// </summary>
    private void FindAreas(IReadOnlyList<CallNote> frame, IReadOnlyList<CallNote> views)
    {
        boxes.Clear();
        AddChangedBoxes(frame, last);
        AddChangedBoxes(views, lastViews);
        Merge();
        touched.Clear();
        reached.Clear();
        foreach (var note in frame)
        {
            int mask = AreasReached(note.Reach);
            reached.Add(mask);
            touched.Add(mask != 0);
        }
    }

    /// <summary>
    /// Pairs the notes of both frames in order, each with one the same: a pixel outside every unpaired note's box sees
    /// the same calls in the same order in both. The notes both frames begin and end with pair first; between them,
    /// past a note that differs, the next few of each frame are searched for the other's, so a call that comes or goes
    /// (a blinking mark) leaves the calls after it paired. A note with no partner near is paired with the one in its
    /// place, as a call that changed.
    /// </summary>
    private void AddChangedBoxes(IReadOnlyList<CallNote> now, List<CallNote> before)
    {
        int i = 0, j = 0, endNow = now.Count, endBefore = before.Count;
        while (i < endNow && j < endBefore && now[i].Own == before[j].Own)
        {
            i++;
            j++;
        }

        while (endNow > i && endBefore > j && now[endNow - 1].Own == before[endBefore - 1].Own)
        {
            endNow--;
            endBefore--;
        }

        while (i < endNow && j < endBefore)
        {
            if (now[i].Own == before[j].Own)
            {
                i++;
                j++;
                continue;
            }

            int skip = Resync(now, i, endNow, before, j, endBefore, out bool inNow);
            if (skip == 0)
            {
                AddBox(now[i++].Reach);
                AddBox(before[j++].Reach);
            }
            else if (inNow)
            {
                for (int end = i + skip; i < end; i++) AddBox(now[i].Reach);
            }
            else
            {
                for (int end = j + skip; j < end; j++) AddBox(before[j].Reach);
            }
        }

        for (; i < endNow; i++) AddBox(now[i].Reach);
        for (; j < endBefore; j++) AddBox(before[j].Reach);
    }

    /// <summary>
    /// How many notes of one frame, from its place, come before one the same as the other frame's note at its place,
    /// the fewest either way and at most <see cref="ResyncReach"/>; 0 when none is that near.
    /// </summary>
    private static int Resync(IReadOnlyList<CallNote> now, int i, int endNow, List<CallNote> before, int j, int endBefore, out bool inNow)
    {
        for (int skip = 1; skip <= ResyncReach; skip++)
        {
            if (i + skip < endNow && now[i + skip].Own == before[j].Own)
            {
                inNow = true;
                return skip;
            }

            if (j + skip < endBefore && before[j + skip].Own == now[i].Own)
            {
                inNow = false;
                return skip;
            }
        }

        inNow = false;
        return 0;
    }

    private void AddBox(RectF box)
    {
        if (box.Width > 0f && box.Height > 0f) boxes.Add(box);
    }

    /// <summary>Overlapping boxes become one, then the pair that grows least when joined, until few are left; rounded out to whole pixels.</summary>
    private void Merge()
    {
        areas.Clear();
        JoinOverlapping();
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

        for (int i = 0; i < boxes.Count; i++)
        {
            var box = boxes[i];
            float left = MathF.Floor(box.Left), bottom = MathF.Floor(box.Bottom);
            boxes[i] = new RectF(left, bottom, MathF.Ceiling(box.Right) - left, MathF.Ceiling(box.Top) - bottom);
        }

        // Rounded out, two boxes a fraction of a pixel apart can share a row: joined, no pixel is drawn in two.
        JoinOverlapping();
        areas.AddRange(boxes);
    }

    /// <summary>
    /// Joins every box into the first kept one it overlaps, again until none overlap: a gauge drawn as a row of thin
    /// strips, each changing, is one box however many strips it has.
    /// </summary>
    private void JoinOverlapping()
    {
        bool joined = true;
        while (joined && boxes.Count > 1)
        {
            joined = false;
            int kept = 0;
            for (int i = 0; i < boxes.Count; i++)
            {
                int into = -1;
                for (int k = 0; k < kept && into < 0; k++)
                {
                    if (Overlaps(boxes[k], boxes[i])) into = k;
                }

                if (into >= 0)
                {
                    boxes[into] = Union(boxes[into], boxes[i]);
                    joined = true;
                }
                else
                {
                    boxes[kept++] = boxes[i];
                }
            }

            boxes.RemoveRange(kept, boxes.Count - kept);
        }
    }

    private static bool Overlaps(RectF a, RectF b) => a.Intersect(b) is { Width: > 0f, Height: > 0f };

    private int AreasReached(RectF reach)
    {
        int mask = 0;
        for (int i = 0; i < areas.Count; i++)
        {
            if (Overlaps(areas[i], reach)) mask |= 1 << i;
        }

        return mask;
    }

    /// <summary>
    /// The boxes cleared (or copied from the picture), the part of each box every call from <paramref name="first"/>
    /// up to <paramref name="coverFrom"/> and every 3D part that reaches into it fills, and the cover's blend over them.
    /// </summary>
    private double PatchPixels(IReadOnlyList<CallNote> frame, IReadOnlyList<CallNote> views, int first, int coverFrom)
    {
        double pixels = 0;
        int end = Math.Min(frame.Count, coverFrom);
        foreach (var area in areas)
        {
            pixels += Area(area) * (end < frame.Count ? 2 : 1);
            for (int call = first; call < end; call++) pixels += Area(area.Intersect(frame[call].Reach));
            foreach (var note in views) pixels += Area(area.Intersect(note.Reach));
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
