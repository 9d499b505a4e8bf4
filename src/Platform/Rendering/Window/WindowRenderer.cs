using Platform.Core;
using Platform.Hosting;
using Platform.Input;
using Platform.Text;
using Platform.ThreeD;
using Platform.ThreeD.Window;
using Raylib_cs;

namespace Platform.Rendering.Window;

/// <summary>
/// Everything the window host draws with, made once the window (and so the GL context) exists: the canvas
/// target, the glyph atlas, the draw context and the texture store. One call renders a frame of the loop.
/// </summary>
public sealed class WindowRenderer : IDisposable
{
    private const double ShowAgainSeconds = 0.5;
    private const uint WindowFramebuffer = 0;
    private static readonly RectF WholeCanvas = RectF.FromCenter(0f, 0f, Canvas.Width, Canvas.Height);

    // How long a frame drawing a new screen ahead spends on it: with the frame's update it stays well inside the 50 ms
    // a player takes for a hitch. A screen drawn ahead in more frames than this shows anyway.
    private const double AheadSliceSeconds = 0.016;
    private const int MostFramesAhead = 60;

    // A 3D room's backdrop, drawn at once, took the software rasteriser a tenth to a quarter of a second.
    private const int BackdropStrips = 8;
    private const int ViewStrips = 4;

    // The last step of drawing ahead replays the whole frame's calls once more for the code that walks them: one pixel
    // of the target is enough for that, and the software rasteriser then fills next to nothing. The slices before it
    // draw their pixels, since a software rasteriser does part of its first-time work only for pixels it fills.
    private static readonly RectF AheadSpeck = RectF.FromCenter(0.5f, 0.5f, 1f, 1f);

    private readonly CanvasTarget canvas;
    private readonly CanvasTarget keptPicture;
    private readonly KeptLayer kept = new();
    private readonly CanvasTarget coverPicture;
    private DrawingAhead? ahead;
    private readonly KeptCover cover = new();
    private readonly KeptFrame keptFrame = new();
    private readonly GlyphAtlas atlas;
    private readonly RaylibDrawContext context;
    private readonly DrawCallRange contextCalls;
    private readonly DrawCallRange patchCalls;
    private readonly RaylibThreeDPass threeD;
    private readonly RaylibTextureStore textures = new();
    private readonly DrawFingerprint fingerprint = new();
    // This frame's calls: the scene is walked once, and weighed, drawn and counted from them.
    private readonly DrawRecording recorded = new();
    private readonly WindowFront? front;
    private readonly Action<RectF> enterArea;
    private bool drawsViews;
    private bool drawsViewsOver;
    private bool patchedFromPicture;
    private bool keptInWindow;
    private double lastShownWhole;
    private (ulong Calls, ulong Setting)? lastDrawn;
    private Letterbox? lastLetterbox;
    private double lastShown;
    private int frameCalls;

    public WindowRenderer(TextFont font, ILog log)
    {
        string? renderer = GlRenderer.Name();
        canvas = new CanvasTarget(CanvasScale.For(renderer), shownScaled: true);
        keptPicture = new CanvasTarget(canvas.Supersampling, shownScaled: false);
        coverPicture = new CanvasTarget(canvas.Supersampling, shownScaled: false);
        log.Write(LogLevel.Info, $"GL renderer {renderer ?? "unknown"}: canvas drawn at {canvas.Supersampling}x");
        atlas = new GlyphAtlas(font, log);
        context = new RaylibDrawContext(font, atlas, canvas.Supersampling);
        contextCalls = new DrawCallRange(context);
        patchCalls = new DrawCallRange(context, area => context.Within(keptFrame.Areas[area]));
        // The 3D views draw straight into the canvas at its scale: a view drawn larger and scaled down every frame cost a
        // software rasteriser several times the view's pixels. Only the pictures of static parts, drawn once per change,
        // keep the GPU's canvas scale for smooth mesh edges.
        threeD = new RaylibThreeDPass(log, CanvasScale.Hardware / canvas.Supersampling);
        front = WindowFront.OfCurrentContext();
        enterArea = area => context.BeginFrame(area);
    }

    public ITextureStore Textures => textures;

    /// <summary>The colour the canvas is cleared to before the scene draws.</summary>
    public Color4 Background { get; set; } = Color4.Black;

    /// <summary>Canvas frames actually drawn (into the window or the canvas texture) because they draw something new; a still screen adds none.</summary>
    public int CanvasFrames { get; private set; }

    /// <summary>Frames shown in the window.</summary>
    public int Presents { get; private set; }

    /// <summary>Passes into render textures: canvas frames drawn into the canvas texture, and kept pictures drawn.</summary>
    public int TexturePasses { get; private set; }

    /// <summary>Times the canvas texture was copied into the window; a canvas drawn straight into the window needs none.</summary>
    public int CanvasCopies { get; private set; }

    /// <summary>Drawing calls shown from the kept pictures (under and over the moving calls) instead of being drawn again.</summary>
    public long KeptCallsShown { get; private set; }

    /// <summary>How the last frame drawn was drawn with respect to the kept whole frame: as usual, whole into it, or a patch of it.</summary>
    public KeptFrameUse LastFrameUse { get; private set; }

    /// <summary>The canvas boxes the last frame redrew when it was a patch; empty otherwise.</summary>
    public IReadOnlyList<RectF> LastPatchAreas => LastFrameUse == KeptFrameUse.Patch ? keptFrame.Areas : [];

    /// <summary>Times the 2D calls set or lifted GL's scissor box, each drawing the batch gathered so far.</summary>
    public long ScissorChanges => context.ScissorChanges;

    /// <summary>Mesh parts the 3D pass has drawn.</summary>
    public long MeshPartsDrawn => threeD.PartsDrawn;

    /// <summary>
    /// A context that every canvas frame is also drawn into, after the canvas itself, with the calls the canvas drew
    /// (those shown from the kept picture left out): the frame-cost harness counts the calls and the pixels they
    /// cover with it. Null (no second pass) in a normal run.
    /// </summary>
    public IDrawContext? Observer { get; set; }

    /// <summary>Fills the canvas in every frame, still or not: the frame-cost harness times what a drawn frame of a screen costs.</summary>
    public bool RedrawStill { get; set; }

    /// <summary>Frames that drew a new screen ahead instead of showing it.</summary>
    public int FramesDrawnAhead { get; private set; }

    /// <summary>Whether the coming frames draw the screen ahead and show what the window holds.</summary>
    public bool DrawsAhead => ahead is not null;

    /// <summary>
    /// Has the coming frames draw the screen, as it then stands, ahead into the frame's own target, unshown and drawn
    /// over whole by the first frame shown, a slice a frame, while the window keeps showing what it holds (the loading
    /// veil over the screen before), and show it only once every part has been drawn once. The first frame of a screen compiled its drawing code, rasterised its glyphs,
    /// uploaded its textures and drew its 3D room's backdrop all at once, a frame of a tenth to half a second; in
    /// slices each frame stays short and the first frame shown finds all of it done.
    /// </summary>
    public void DrawAheadOfNextFrames() => ahead = new DrawingAhead();

    /// <summary>
    /// Draws the loop's renderables when they draw anything new and shows them in the window. A window the canvas's
    /// size is drawn into straight; any other size gets the canvas texture letterboxed. Where the window's back buffer
    /// can be shown without a swap (<see cref="WindowFront"/>), a window drawn into straight keeps the last frame there
    /// and is patched in place, only the patched boxes shown. With nothing new, and the window's size and the last
    /// showing under half a second old, it shows nothing. Answers whether the frame was paced and the events polled
    /// (by Raylib's buffer swap); if not, the caller does both.
    /// </summary>
    public bool Render(FrameLoop loop, CanvasViewport viewport)
    {
        if (ahead is { } drawing)
        {
            // Nothing is shown, so the frame waits for no 60 fps turn: the screen is up as soon as it is drawn.
            DrawAhead(loop, drawing);
            Raylib.PollInputEvents();
            return true;
        }

        var letterbox = Letterbox.Of(viewport);
        // Once the first frame is shown, so the window opens no later for it.
        if (Presents == 1 && DrawsStraight(letterbox)) CanvasTarget.WarmUpCopies();
        bool inWindow = front is not null && DrawsStraight(letterbox);
        // The other picture holds an older frame.
        if (inWindow != keptInWindow) keptFrame.Lose();
        keptInWindow = inWindow;
        bool changed = CanvasChanged(loop, inWindow) || RedrawStill;
        double now = Raylib.GetTime();
        // A still screen is shown again now and then: a window the system uncovered must not stay blank for long.
        if (!changed && letterbox == lastLetterbox && now - lastShown < ShowAgainSeconds) return false;

        if (changed) CanvasFrames++;
        // A still frame the harness redraws is drawn as usual: it times what the screen costs the frame it changes.
        var use = RedrawStill && keptFrame.Use == KeptFrameUse.Patch && keptFrame.Areas.Count == 0 ? KeptFrameUse.None : keptFrame.Use;
        LastFrameUse = use;
        threeD.NextFrame();
        bool paced = true;
        if (inWindow)
        {
            ShowInWindow(loop, use == KeptFrameUse.Patch, now);
            paced = false;
        }
        else if (use != KeptFrameUse.None)
        {
            // The kept frame is the canvas texture: patched or drawn whole, then copied into the window.
            if (use == KeptFrameUse.Patch) PatchCanvas(loop);
            else DrawCanvas(loop);
            Raylib.BeginDrawing();
            if (DrawsStraight(letterbox)) canvas.Cover(WindowFramebuffer);
            else canvas.Present(letterbox);
            Raylib.EndDrawing();
            CanvasCopies++;
        }
        else if (DrawsStraight(letterbox))
        {
            // No texture between the frame and the window: the copy would cost a whole canvas of pixels every frame.
            DrawStraight(loop);
            Raylib.EndDrawing();
            if (changed) keptFrame.Lose();
        }
        else
        {
            if (changed || !keptFrame.Holds) DrawCanvas(loop);
            Raylib.BeginDrawing();
            canvas.Present(letterbox);
            Raylib.EndDrawing();
            CanvasCopies++;
        }

        if (changed && Observer is { } observer) Observe(observer);
        Presents++;
        lastLetterbox = letterbox;
        lastShown = now;
        return paced;
    }

    /// <summary>Writes the last frame as a PNG at canvas size; a frame drawn straight into the window is drawn again into the canvas texture first.</summary>
    public bool SaveScreenshot(FrameLoop loop, string path)
    {
        // A screenshot is of the screen as it stands, drawn ahead or not.
        if (ahead is not null) FinishDrawingAhead(loop);
        // What the window holds is what was shown.
        if (keptInWindow && keptFrame.Holds) return CanvasTarget.SavePng(Raylib.LoadImageFromScreen(), path);
        if (!keptFrame.Holds) DrawCanvas(loop);

        return canvas.SavePng(path);
    }

    public void Dispose()
    {
        threeD.Dispose();
        atlas.Dispose();
        coverPicture.Dispose();
        keptPicture.Dispose();
        canvas.Dispose();
    }

    /// <summary>
    /// One slice of the screen drawn ahead: its 3D views first (what they draw with uploaded, their backdrops in
    /// strips, then the views whole, each a frame of its own), then its renderables in drawing order for as long as a slice lasts, then, once, the frame's
    /// own walk, weighing and replay of the calls. Nothing reaches the window, and the kept pictures are dropped at
    /// the end, since they were weighed against frames the window never showed.
    /// </summary>
    private void DrawAhead(FrameLoop loop, DrawingAhead drawing)
    {
        double stopAt = Raylib.GetTime() + AheadSliceSeconds;
        threeD.NextFrame();
        FramesDrawnAhead++;
        drawing.Frames++;
        bool straight = DrawsStraight(Letterbox.Of(loop.World.Viewport));
        if (!drawing.ViewsDrawn)
        {
            if (loop.World.ThreeD().Views().Key is null)
            {
                drawing.ViewsDrawn = true;
            }
            else if (!drawing.ViewsUploaded)
            {
                drawing.ViewsUploaded = threeD.UploadAhead(loop.World, () => Raylib.GetTime() >= stopAt) || drawing.Frames >= MostFramesAhead;
                return;
            }
            else if (drawing.BackdropStrips < BackdropStrips)
            {
                BeginAhead(straight);
                threeD.DrawBackdropsAhead(loop.World, drawing.BackdropStrips++, BackdropStrips);
                EndAhead(straight);
                return;
            }
            else
            {
                // The views whole, over their kept backdrops, in strips as well: the rasteriser makes its code for
                // each way a part is drawn the first time it draws one so.
                int strip = drawing.ViewStrips++;
                drawing.ViewsDrawn = drawing.ViewStrips == ViewStrips;
                BeginAhead(straight);
                int height = Canvas.Height * canvas.Supersampling, from = height * strip / ViewStrips, to = height * (strip + 1) / ViewStrips;
                Rlgl.EnableScissorTest();
                Rlgl.Scissor(0, from, Canvas.Width * canvas.Supersampling, to - from);
                threeD.Render(loop.World, CameraBand.UnderInterface);
                threeD.Render(loop.World, CameraBand.OverInterface);
                Rlgl.DrawRenderBatchActive();
                Rlgl.DisableScissorTest();
                EndAhead(straight);
                return;
            }
        }

        BeginAhead(straight);
        if (drawing.Next >= 0)
        {
            context.BeginFrame();
            drawing.Next = loop.DrawFrom(context, drawing.Next, () => Raylib.GetTime() >= stopAt);
            context.EndFrame();
            EndAhead(straight);
            if (drawing.Next >= 0 && drawing.Frames < MostFramesAhead) return;
            drawing.Next = -1;
            return;
        }

        context.BeginFrame(AheadSpeck);
        FinishDrawingAhead(loop);
        recorded.Replay(contextCalls.Of(0, frameCalls));
        context.EndFrame();
        EndAhead(straight);
    }

    /// <summary>
    /// Binds the target the frames after the drawing ahead are drawn into (the window's back buffer, or the canvas
    /// texture), as it stands: it is never shown before a frame drawn whole covers it.
    /// </summary>
    private void BeginAhead(bool straight)
    {
        if (!straight)
        {
            canvas.BeginPatch();
            return;
        }

        Raylib.BeginDrawing();
        TargetFrame.OpenUncleared();
    }

    private void EndAhead(bool straight)
    {
        if (straight) TargetFrame.Close();
        else canvas.End();
    }

    /// <summary>The frame's walk and weighing as a drawn frame has them, with the window's picture taken as lost, since it does not show this screen.</summary>
    private void FinishDrawingAhead(FrameLoop loop)
    {
        ahead = null;
        CanvasChanged(loop, keptInWindow);
        lastDrawn = null;
        keptFrame.Lose();
    }

    /// <summary>How far the drawing ahead of a new screen has come.</summary>
    private sealed class DrawingAhead
    {
        public bool ViewsUploaded { get; set; }

        public bool ViewsDrawn { get; set; }

        public int BackdropStrips { get; set; }

        public int ViewStrips { get; set; }

        /// <summary>The renderable the next slice starts at; -1 once all are drawn.</summary>
        public int Next { get; set; }

        public int Frames { get; set; }
    }

    /// <summary>Straight into the window when it shows the canvas pixel for pixel, which the canvas texture's scale allows only at 1×.</summary>
    private bool DrawsStraight(Letterbox letterbox) =>
        canvas.Supersampling == 1 && letterbox == new Letterbox(0f, 0f, Canvas.Width, Canvas.Height);

    private void DrawCanvas(FrameLoop loop)
    {
        DrawKeptPicturesIfDue(loop);
        canvas.Begin(Background, cleared: !KeptPictureCovers);
        DrawFrame(loop, canvas.Framebuffer);
        canvas.End();
        TexturePasses++;
        keptFrame.Hold();
    }

    /// <summary>
    /// A frame in the window's back buffer, which holds the last one: patched where it changed and only the patched
    /// boxes shown, or drawn whole and shown whole. The whole window is shown at least twice a second, for a window the
    /// system uncovered.
    /// </summary>
    private void ShowInWindow(FrameLoop loop, bool patch, double now)
    {
        if (patch)
        {
            bool fromPicture = PatchesFromKeptPicture(loop);
            Raylib.BeginDrawing();
            Rlgl.DisableBackfaceCulling();
            Patch(loop, fromPicture ? WindowFramebuffer : null);
            TargetFrame.Close();
        }
        else
        {
            DrawStraight(loop);
            keptFrame.Hold();
        }

        if (!patch || now - lastShownWhole >= ShowAgainSeconds)
        {
            front!.Show((0, 0, Canvas.Width, Canvas.Height));
            lastShownWhole = now;
            return;
        }

        foreach (var area in keptFrame.Areas)
        {
            // Boxes reach past the canvas where a call does; the window ends there.
            var shown = area.Intersect(WholeCanvas);
            if (shown.Width <= 0f || shown.Height <= 0f) continue;
            front!.Show(((int)shown.Left + Canvas.Width / 2, (int)shown.Bottom + Canvas.Height / 2, (int)shown.Width, (int)shown.Height));
        }
    }

    /// <summary>The frame straight into the window's back buffer, with the kept pictures it shows drawn first when due.</summary>
    private void DrawStraight(FrameLoop loop)
    {
        DrawKeptPicturesIfDue(loop);
        Raylib.BeginDrawing();
        if (KeptPictureCovers) TargetFrame.OpenUncleared();
        else TargetFrame.Open(Background);
        DrawFrame(loop, WindowFramebuffer);
        TargetFrame.Close();
    }

    /// <summary>Redraws in the canvas texture, which holds the last frame, only the boxes this frame changes.</summary>
    private void PatchCanvas(FrameLoop loop)
    {
        bool fromPicture = PatchesFromKeptPicture(loop);
        canvas.BeginPatch();
        Patch(loop, fromPicture ? canvas.Framebuffer : null);
        canvas.End();
        TexturePasses++;
    }

    /// <summary>
    /// Whether a patch starts each box from the kept picture of the frame's first calls, drawn now if it is due, rather
    /// than from a clear with every call under it drawn again: a turning glow over a still table otherwise redraws the
    /// felt, the seats and the cards in its box every frame. Not with 3D views over the interface, which are
    /// depth-tested against a cleared depth the copy leaves as it was.
    /// </summary>
    private bool PatchesFromKeptPicture(FrameLoop loop)
    {
        patchedFromPicture = PatchesFromPicture;
        // The kept cover is laid over every patch that has one.
        if (patchedFromPicture || cover.Calls > 0) DrawKeptPicturesIfDue(loop);
        return patchedFromPicture;
    }

    private bool PatchesFromPicture => kept.Keeps && kept.Calls > 0 && !drawsViewsOver && Framebuffers.IsAvailable;

    /// <summary>
    /// Redraws in the bound target, which holds the last frame, only the boxes this frame changes: each cleared with
    /// the 3D views under the interface drawn in it, then the calls in one pass, each in the boxes it reaches (the
    /// boxes share no pixel), then the views over the interface. A walk over the frame's calls costs the main thread
    /// as much as the pixels of a few small boxes, so it is made once however many boxes.
    /// </summary>
    private void Patch(FrameLoop loop, uint? fromPictureInto)
    {
        foreach (var area in keptFrame.Areas)
        {
            context.BeginFrame(area);
            if (fromPictureInto is { } framebuffer) CopyKeptPicture(area, framebuffer);
            else TargetFrame.ClearWithin(Background);
        }

        // The kept picture holds the views under the interface.
        if (fromPictureInto is null) RenderViewsInAreas(loop, CameraBand.UnderInterface);
        RasteriseAhead();

        int first = fromPictureInto is null ? 0 : kept.Calls, end = Math.Min(cover.FirstOf(frameCalls), frameCalls);
        context.BeginFrame();
        recorded.Replay(patchCalls.InAreas(keptFrame.Reached, first, end));
        if (end < frameCalls)
        {
            // The still calls over the moving ones (a popup over its turning glow) blend in once from their picture.
            foreach (var area in keptFrame.Areas)
            {
                context.BeginFrame(area);
                coverPicture.LayOver();
            }
        }

        RenderViewsInAreas(loop, CameraBand.OverInterface);

        context.BeginFrame();
        int drawn = 0;
        for (int call = first; call < end; call++) drawn += keptFrame.Touched[call] ? 1 : 0;
        KeptCallsShown += frameCalls - drawn;
    }

    /// <summary>The kept picture's pixels of a patch box into the bound target, <paramref name="framebuffer"/>, which has the picture's size.</summary>
    private void CopyKeptPicture(RectF area, uint framebuffer)
    {
        var shown = area.Intersect(WholeCanvas);
        if (shown.Width <= 0f || shown.Height <= 0f) return;
        int scale = keptPicture.Supersampling;
        var box = ((int)(shown.Left + Canvas.Width / 2) * scale, (int)(shown.Bottom + Canvas.Height / 2) * scale, (int)shown.Width * scale, (int)shown.Height * scale);
        Framebuffers.Copy(keptPicture.Framebuffer, box, framebuffer, box, Framebuffers.ColorBufferBit);
    }

    /// <summary>Where the window is drawn into by a software rasteriser, starts it on the 3D views under the interface.</summary>
    private void RasteriseAhead()
    {
        if (front is not null && drawsViews) WindowFront.StartRasterising();
    }

    /// <summary>The calls this frame drew, each under the box it was drawn in, into the harness's counters.</summary>
    private void Observe(IDrawContext observer)
    {
        if (LastFrameUse != KeptFrameUse.Patch)
        {
            recorded.Replay(new DrawCallRange(observer).Of(kept.Calls, cover.FirstOf(frameCalls)));
            return;
        }

        foreach (var area in keptFrame.Areas)
        {
            observer.PushClip(area);
            recorded.Replay(new DrawCallRange(observer).Only(keptFrame.Touched, patchedFromPicture ? kept.Calls : 0, cover.FirstOf(frameCalls)));
            observer.PopClip();
        }
    }

    /// <summary>
    /// Whether a frame drawn as usual starts by replacing every pixel with the kept picture, so its target needs no
    /// clear first: only where no 3D view is drawn over it, since those are depth-tested against a cleared depth.
    /// </summary>
    private bool KeptPictureCovers => kept.Keeps && !drawsViewsOver;

    /// <summary>
    /// The frame into the bound target, <paramref name="framebuffer"/>, cleared unless the kept picture covers it: the
    /// kept picture, the calls after it, the kept cover over them, with the 3D views under and over.
    /// </summary>
    private void DrawFrame(FrameLoop loop, uint framebuffer)
    {
        if (kept.Keeps)
        {
            // The picture holds the 3D views under the interface too: its setting follows them.
            keptPicture.Cover(framebuffer);
            KeptCallsShown += kept.Calls;
        }
        else
        {
            RenderViews(loop, CameraBand.UnderInterface);
            RasteriseAhead();
        }

        context.BeginFrame();
        recorded.Replay(contextCalls.Of(kept.Calls, cover.FirstOf(frameCalls)));
        context.EndFrame();
        if (cover.Calls > 0)
        {
            coverPicture.LayOver();
            KeptCallsShown += cover.Calls;
        }

        RenderViews(loop, CameraBand.OverInterface);
    }

    private void DrawKeptPicturesIfDue(FrameLoop loop)
    {
        if (kept.NeedsDrawing)
        {
            keptPicture.Begin(Background);
            RenderViews(loop, CameraBand.UnderInterface);
            context.BeginFrame();
            recorded.Replay(contextCalls.Of(0, kept.Calls));
            context.EndFrame();
            keptPicture.End();
            kept.Drawn();
            TexturePasses++;
        }

        if (cover.NeedsDrawing)
        {
            coverPicture.BeginSeeThrough();
            context.BeginFrame();
            recorded.Replay(contextCalls.Of(cover.FirstOf(frameCalls)));
            context.EndFrame();
            coverPicture.End();
            cover.Drawn();
            TexturePasses++;
        }
    }

    /// <summary>
    /// Whether this frame would draw anything the canvas does not already hold, and which of its first and last calls
    /// stay the same frame after frame. Filling the canvas is nearly the whole cost of a frame under a software renderer, so a
    /// screen where nothing moves leaves the core idle between its presents. The 3D views count by their own key
    /// (cameras, lights, parts and debug lines).
    /// </summary>
    private bool CanvasChanged(FrameLoop loop, bool inWindow)
    {
        recorded.Clear();
        loop.Draw(recorded);
        fingerprint.Reset();
        recorded.Replay(fingerprint);
        var views = loop.World.ThreeD().Views();
        drawsViews = views.Key is not null;
        drawsViewsOver = views.DrawsOverInterface;
        ulong setting = Setting(Background, textures.Reuses, views.Key);
        kept.Weigh(fingerprint.Calls, setting, views.Parts.Count > 0 ? views.Parts[^1].CoveredPixels : 0);
        cover.Weigh(fingerprint.Calls, setting, kept.Calls);
        frameCalls = fingerprint.Calls.Count;
        // A patch redraws the views' moving parts where they were and are; their static pictures belong to the setting.
        ulong patchSetting = Setting(Background, textures.Reuses, views.Key is null ? null : views.Still);
        keptFrame.Weigh(fingerprint.Calls, views.Parts, patchSetting, UsualPixels(fingerprint.Calls, views.Parts), pictureIsTarget: inWindow,
            fromPicture: PatchesFromPicture ? kept.Calls : 0, coverFrom: cover.FirstOf(frameCalls));
        var drawn = (fingerprint.Value, setting);
        bool changed = drawn != lastDrawn;
        lastDrawn = drawn;
        return changed;
    }

    /// <summary>The 3D views of a band, when this frame has any: finding none walks every node.</summary>
    private void RenderViews(FrameLoop loop, CameraBand band)
    {
        if (drawsViews) threeD.Render(loop.World, band);
    }

    /// <summary>The 3D views of a band in each box of the patch, when this frame has any.</summary>
    private void RenderViewsInAreas(FrameLoop loop, CameraBand band)
    {
        if (drawsViews) threeD.RenderAreas(loop.World, band, keptFrame.Areas, enterArea);
    }

    /// <summary>
    /// The pixels a frame drawn as usual fills: the kept picture's copy (or the 3D views under it), the calls between
    /// the pictures, the kept cover's blend.
    /// </summary>
    private double UsualPixels(IReadOnlyList<CallNote> calls, IReadOnlyList<CallNote> views)
    {
        int first = kept.Calls, end = Math.Min(cover.FirstOf(frameCalls), calls.Count);
        double between = end > first ? calls[end - 1].CoveredPixels - (first == 0 ? 0 : calls[first - 1].CoveredPixels) : 0;
        double threeDViews = !kept.Keeps && views.Count > 0 ? views[^1].CoveredPixels : 0;
        return between + threeDViews + ((kept.Keeps ? 1 : 0) + (cover.Calls > 0 ? 1 : 0)) * CoveredPixels.WholeCanvasPixels;
    }

    /// <summary>What the calls are drawn over, folded into one value: a picture of the calls holds only while it stays.</summary>
    private static ulong Setting(Color4 background, int textureReuses, ulong? views)
    {
        ulong value = ((ulong)BitConverter.SingleToUInt32Bits(background.R) << 32) | BitConverter.SingleToUInt32Bits(background.G);
        value = Fold(value, ((ulong)BitConverter.SingleToUInt32Bits(background.B) << 32) | (uint)textureReuses);
        return Fold(Fold(value, views ?? 0), views.HasValue ? 1UL : 0UL);
    }

    private static ulong Fold(ulong value, ulong word) => System.Numerics.BitOperations.RotateLeft((value ^ word) * 0x100000001B3UL, 29);
}
