namespace Platform.Rendering;

/// <summary>
/// Decides which first calls of a frame a host keeps as a picture (a render texture) and shows with one opaque copy
/// instead of drawing them again: the calls every frame of the last half second began with, when they cover more
/// pixels than the copy costs. Whatever changes more often than that (a progress bar, a blinking caret) is drawn every
/// frame with all that comes after it, rather than dropping and redrawing the picture each time it changes. Backdrops, glows, felts and frames come first in a screen's draw
/// order and stand still, so every screen gets them drawn once per change without marking anything; what moves, and
/// everything drawn after it, is drawn each frame. The picture holds the 3D views under the interface too, and on a
/// 3D screen with no interface, where they stand still and fill more than the copy, it is kept for them alone. The
/// picture is dropped the first frame its calls or the setting under them (background, textures, a 3D view) differ,
/// and a new one is kept once the frames settle again.
/// </summary>
public sealed class KeptLayer
{
    /// <summary>Frames in a row, each beginning with the calls the one before began with, after which those calls are kept.</summary>
    public const int SettleFrames = 30;

    /// <summary>
    /// Canvases of pixels the kept calls must cover more than: the copy writes one canvas in one call, while the calls
    /// fill at least as many pixels and pay for each call besides (a table's 167 calls over 1.2 canvases drew in 2.7 ms
    /// what the copy shows in 1.9 ms), so anything over one canvas is worth keeping.
    /// </summary>
    public const double WorthCanvases = 1.0;

    private readonly List<CallNote> last = [];
    private readonly Queue<int> recentStarts = new(SettleFrames + 1);
    private ulong lastSetting;
    private int framesOverSetting;
    private ulong keptValue, keptSetting;

    /// <summary>Whether a picture is kept: of the 3D views under the interface and the first <see cref="Calls"/>.</summary>
    public bool Keeps { get; private set; }

    /// <summary>Calls the picture holds (the first of every frame); 0 while no picture is kept, or one of the 3D views alone.</summary>
    public int Calls { get; private set; }

    /// <summary>Whether the picture of <see cref="Calls"/> must be drawn before it is shown.</summary>
    public bool NeedsDrawing { get; private set; }

    /// <summary>
    /// Weighs a frame whose calls <paramref name="frame"/> noted, drawn over <paramref name="setting"/>, which holds 3D
    /// views under the interface filling <paramref name="viewPixels"/> (0 without them): a 3D screen with no call
    /// over its views whose setting stood still for half a second is kept as a picture of the views alone when they
    /// fill more than the copy. Under calls that change (a table under a fading veil) the views are kept only with
    /// the calls that stand still: a picture of the views alone there cost a table several MB more for the frames of
    /// a veil.
    /// </summary>
    public void Weigh(IReadOnlyList<CallNote> frame, ulong setting, double viewPixels = 0)
    {
        if (Keeps && (setting != keptSetting || frame.Count < Calls || (Calls > 0 && frame[Calls - 1].Value != keptValue))) Drop();

        framesOverSetting = framesOverSetting > 0 && setting == lastSetting ? framesOverSetting + 1 : 1;
        int common = last.Count > 0 && setting == lastSetting ? CommonStart(frame, last) : 0;
        last.Clear();
        last.AddRange(frame);
        lastSetting = setting;
        recentStarts.Enqueue(common);
        if (recentStarts.Count > SettleFrames) recentStarts.Dequeue();
        // Each note folds in every call before it: calls each pair of frames shared are shared by all of them.
        int settled = recentStarts.Count == SettleFrames ? recentStarts.Min() : 0;

        if (settled > Calls && WorthKeeping(frame, settled, viewPixels))
        {
            Keep(settled, settled > 0 ? frame[settled - 1].Value : 0, setting);
        }
        else if (!Keeps && frame.Count == 0 && framesOverSetting >= SettleFrames && viewPixels > WorthCanvases * CoveredPixels.WholeCanvasPixels)
        {
            Keep(0, 0, setting);
        }
    }

    private void Keep(int calls, ulong value, ulong setting)
    {
        Keeps = true;
        Calls = calls;
        keptValue = value;
        keptSetting = setting;
        NeedsDrawing = true;
    }

    /// <summary>The picture of <see cref="Calls"/> has been drawn.</summary>
    public void Drawn() => NeedsDrawing = false;

    /// <summary>Forgets the picture (its texture was lost or remade).</summary>
    public void Drop()
    {
        Keeps = false;
        Calls = 0;
        NeedsDrawing = false;
    }

    /// <summary>
    /// Whether keeping the first <paramref name="settled"/> calls pays: a first picture when they cover more than its
    /// copy does; a picture kept already grows by the calls that settled after it when they fill, in the half second
    /// they took to settle, more pixels than drawing the picture again does. A screen whose last calls came in late (a
    /// table's pot figure, the seats' captions) is then shown by the copy alone, not by the copy and all those calls.
    /// </summary>
    private bool WorthKeeping(IReadOnlyList<CallNote> frame, int settled, double viewPixels)
    {
        double covered = viewPixels + Covered(frame, settled);
        return !Keeps
            ? covered > WorthCanvases * CoveredPixels.WholeCanvasPixels
            : (covered - viewPixels - Covered(frame, Calls)) * SettleFrames > covered;
    }

    private static double Covered(IReadOnlyList<CallNote> frame, int calls) => calls == 0 ? 0 : frame[calls - 1].CoveredPixels;

    /// <summary>How many first calls two frames share: each note folds in every call before it, so the shared ones are a run from the start.</summary>
    private static int CommonStart(IReadOnlyList<CallNote> a, List<CallNote> b)
    {
        int low = 0, high = Math.Min(a.Count, b.Count);
        while (low < high)
        {
            int middle = (low + high + 1) / 2;
            if (a[middle - 1].Value == b[middle - 1].Value) low = middle;
            else high = middle - 1;
        }

        return low;
    }
}
