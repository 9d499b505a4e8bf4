/*
 * Checks the loading veil that the title scene's load step opens: its fades, its waiting for the
 * table and the way it is drawn. The constructor runs that step and fetches the opened popup,
 * which the tests then drive in two ways. ShowPopupLoadingBlur plays the whole course of opening,
 * waiting for loadComplete, closing and hiding, while SetFadeLoadingBlur runs a single fade in or
 * out. Nothing moves until the host is stepped, so each check follows a counted number of frames.
 */
using Client.Games.Holdem;
using Client.Tests.Games.Holdem.Support;
using Platform.Hosting;
using Platform.Rendering;

namespace Client.Tests.Games.Holdem;

public sealed class LoadingBlurTests : IDisposable
{
    /// <summary>
    /// Material property that holds the blur strength: 0 when clear, 3 when fully open.
    /// </summary>
    private const string Size = "_Size";

    private readonly HoldemRig rig = new();
    private readonly CCFUIGroupPopup popup;

    public LoadingBlurTests()
    {
        // The popup exists only after this call, so the lookup by name has to follow it.
        new CCFSceneTitle().OnLoadComplete();
        popup = rig.Widgets.FindOpenedWidget<CCFUIGroupPopup>(UIName.CCFUIGroupPopupLoading)!;
    }

    public void Dispose() => rig.Dispose();

    private CCFPopupLoadingBlur Blur => popup.PopupLoadingBlur!;

    /// <summary>
    /// Reads the strength from the material used for drawing, while other checks read BlurMat, so
    /// the tests see both.
    /// </summary>
    private float DrawnSize => Blur.Blur.DrawMaterial!.GetFloat(Size);

    /// <summary>
    /// Counts 60 frames to the second and rounds to a whole frame: 1.2 seconds is 72 steps.
    /// </summary>
    private void Seconds(float seconds) => rig.Host.Step((int)MathF.Round(seconds * 60f));

    [Fact]
    public void The_title_step_opens_the_popup_from_the_common_pool_hidden_and_sized_to_the_screen()
    {
        Assert.NotNull(popup);
        Assert.Equal(1, rig.Pools.PoolCommon!.LiveCount(UIName.CCFUIGroupPopupLoading));
        Assert.True(popup.RootObject!.ActiveSelf);
        Assert.False(Blur.RootObject.ActiveSelf);
        Assert.Equal(0f, Blur.BlurMat.GetFloat(Size));
        Assert.Equal(new(1280f, 720f), Blur.Blur.Size);
        Assert.Equal(new(1280f, 720f), Blur.Blurbg.Size);
    }

    [Fact]
    public void The_show_routine_opens_then_waits_for_the_table_before_it_closes_and_hides()
    {
        var journal = new List<string>();
        popup.ShowPopupLoadingBlur("loading", () => journal.Add("open"), () => journal.Add("close"));
        Seconds(1.2f);

        Assert.Equal(["open"], journal);
        Assert.Equal(3f, Blur.BlurMat.GetFloat(Size));
        Assert.Equal(0.7f, Blur.Blurbg.Alpha, 3);
        Assert.Equal(1f, Blur.LoadingText.Alpha, 3);
        Assert.Equal("loading", Blur.LoadingText.Text);
        // The routine has not been told that the table is ready, so the next three seconds must
        // pass without a close.
        Assert.False(rig.Resources.loadComplete);

        Seconds(3f);
        Assert.Equal(["open"], journal);
        Assert.True(Blur.RootObject.ActiveSelf);

        // This flag alone releases the wait; the closing fade then runs, its callback fires and
        // the root is hidden.
        rig.Resources.loadComplete = true;
        Seconds(1.2f);
        Assert.Equal(["open", "close"], journal);
        Assert.False(Blur.RootObject.ActiveSelf);
        Assert.Equal(0f, Blur.BlurMat.GetFloat(Size));
        Assert.Equal(0f, DrawnSize);
    }

    /// <summary>
    /// The open veil (frost, its bands every other sixth of the screen, the dim over them) fills each pixel once, in
    /// the colour the three layers blended one over another would leave, over any picture.
    /// </summary>
    [Fact]
    public void The_open_veil_blends_each_pixel_once_as_its_three_layers_would()
    {
        popup.ShowPopupLoadingBlur("loading", () => { }, null);
        Seconds(1.2f);
        var recorder = new RecordingDrawContext();
        rig.Host.Loop.Draw(recorder);

        // The veil's fills are picked out by spanning the 1280 width. Their heights must add up to
        // the 720 of the screen, so overlapping layers would give too large a sum.
        var strips = recorder.Commands.Where(c => c.Operation == "FillRect" && c.Rect.Width >= 1280f).ToList();
        Assert.Equal(720f, strips.Sum(strip => strip.Rect.Height), 2);
        Color4 light = new(0.86f, 0.9f, 1f, 1f), dim = new(0.02f, 0.03f, 0.06f, 1f);
        // Strips are numbered from the top, because which rows carry a band depends on their
        // position.
        foreach (var (strip, row) in strips.OrderBy(strip => strip.Rect.Y).Select((strip, row) => (strip, row)))
        {
            // Blending is linear in the picture, so a strip that agrees on both black and white
            // agrees on the shades between.
            foreach (var picture in new[] { Color4.Black, Color4.White, new Color4(0.1f, 0.6f, 0.3f) })
            {
                // Odd rows have frost at 0.35 under the dim at 0.7. Over black, red becomes 0.86 *
                // 0.35 = 0.301, then 0.02 * 0.7 + 0.301 * 0.3 = 0.1043.
                var layers = Blend(Blend(picture, light, 0.35f), dim, 0.7f);
                // Even rows add a band at 0.08 between frost and dim. Over black, red goes from
                // 0.301 to 0.3457 and ends at 0.1177.
                if (row % 2 == 0) layers = Blend(Blend(Blend(picture, light, 0.35f), light, 0.08f), dim, 0.7f);
                var veil = Blend(picture, strip.Color, strip.Color.A);
                Assert.Equal(layers.R, veil.R, 4);
                Assert.Equal(layers.G, veil.G, 4);
                Assert.Equal(layers.B, veil.B, 4);
            }
        }
    }

    /// <summary>
    /// Lays a colour over another with the given weight; the alpha stored in the colour itself
    /// plays no part.
    /// </summary>
    private static Color4 Blend(Color4 below, Color4 colour, float alpha) =>
        new(colour.R * alpha + below.R * (1f - alpha), colour.G * alpha + below.G * (1f - alpha), colour.B * alpha + below.B * (1f - alpha));

    [Fact]
    public void Two_fade_outs_in_a_row_run_the_fade_out_once()
    {
        int fadedOut = 0;
        popup.SetFadeLoadingBlur(true, "in", () => { });
        Seconds(1.2f);

        popup.SetFadeLoadingBlur(false, "out", () => fadedOut++);
        // The repeated fade out changes nothing: its text is not shown and its callback does not
        // run.
        popup.SetFadeLoadingBlur(false, "again", () => fadedOut++);
        Seconds(1.2f);

        Assert.Equal(1, fadedOut);
        Assert.Equal("out", Blur.LoadingText.Text);
        // A fade out by itself leaves the root on, unlike the show routine, which hides it at the
        // end.
        Assert.True(Blur.RootObject.ActiveSelf);
        Assert.Equal(0f, Blur.Blurbg.Alpha, 3);
    }

    [Fact]
    public void A_fade_out_before_any_fade_in_is_ignored()
    {
        int fadedOut = 0;
        popup.SetFadeLoadingBlur(false, "out", () => fadedOut++);
        Seconds(1.2f);

        Assert.Equal(0, fadedOut);
    }

    [Fact]
    public void A_fade_in_during_a_fade_in_restarts_the_opening_from_no_blur()
    {
        int opened = 0;
        popup.SetFadeLoadingBlur(true, "first", () => opened++);
        // After 18 frames the opening is partly done, so the reset to zero below is a visible
        // change.
        Seconds(0.3f);
        float midway = DrawnSize;
        Assert.InRange(midway, 1f, 2.5f);

        popup.SetFadeLoadingBlur(true, "second", () => opened++);
        Assert.Equal(0f, Blur.BlurMat.GetFloat(Size));
        Assert.Equal(0f, Blur.Blurbg.Alpha);
        Assert.Equal("second", Blur.LoadingText.Text);

        // The first opening's tweens were already running and finish too; the second opening ends after them.
        Seconds(0.7f);
        // One second after the first call and 0.7 after the second, only the first opening has
        // ended.
        Assert.Equal(1, opened);
        Seconds(0.5f);
        Assert.Equal(2, opened);
        Assert.Equal(3f, Blur.BlurMat.GetFloat(Size));
    }

    [Fact]
    public void Leaving_the_title_empties_the_ui_pool()
    {
        var widget = rig.World.Templates.Register("UICtr/Flag", () => new Platform.Core.Node());
        rig.Pools.AddResourceToPool(new CCFResourceData(Client.Framework.EResourceType.UICtr, EPoolType.UI, "Flag"), widget);
        var flag = rig.Pools.Spawn(EPoolType.UI, "Flag")!;

        new CCFSceneTitle().RemoveScene();
        // A frame passes before the spawned object is checked for removal.
        rig.Host.Step();

        Assert.False(flag.IsAlive);
        Assert.Null(rig.Pools.Spawn(EPoolType.UI, "Flag"));
    }
}
