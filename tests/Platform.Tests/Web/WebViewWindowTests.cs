using Platform.Tests.Window;
using Platform.Web.Gtk;
using Raylib_cs;

namespace Platform.Tests.Web;

/// <summary>WebKit views over a real game window under Xvfb, against loopback pages (one run, read by each test).</summary>
[Trait("Category", "Window")]
[Collection(WindowCollection.Name)]
public class WebViewWindowTests(WebViewWindowRun run) : IClassFixture<WebViewWindowRun>
{
    [WindowFact]
    public void The_engine_runs_in_the_window_host_and_every_step_finishes()
    {
        Assert.IsType<GtkWebViews>(run.Views);
        Assert.All(run.Finished, step => Assert.True(step.Value, $"step '{step.Key}' did not finish; the game saw:\n{string.Join('\n', run.Events)}"));
    }

    /// <summary>The claim page writes another origin into its message; the origin delivered is still the page's own.</summary>
    [WindowFact]
    public void Bridge_messages_reach_the_main_loop_with_the_origin_of_the_page_the_view_shows()
    {
        Assert.Contains($"message hello from one from {run.SiteOrigin}", run.Events);
        Assert.Contains($$"""message {"origin":"http://127.0.0.1:1","text":"claimed"} from {{run.SiteOrigin}}""", run.Events);
        Assert.Contains($"message hello from abroad from {run.ForeignOrigin}", run.Events);
    }

    [WindowFact]
    public void A_load_reports_started_then_progress_then_loaded_at_one_hundred()
    {
        string page = run.SiteOrigin + "/game/one";
        int started = run.Events.FindIndex(e => e.StartsWith($"started {page} at ", StringComparison.Ordinal));
        int loaded = run.Events.IndexOf($"loaded {page} at 100");

        Assert.InRange(started, 0, loaded - 1);
        Assert.NotEqual($"started {page} at 100", run.Events[started]);
    }

    [WindowFact]
    public void The_address_script_posts_the_page_address_and_the_page_goes_back_after_two_pages()
    {
        Assert.Contains($"message {run.SiteOrigin}/game/one from {run.SiteOrigin}", run.Events);
        Assert.True(run.CanGoBackAfterTwoPages);
        Assert.True(run.Finished["back"]);
    }

    [WindowFact]
    public void Clearing_cookies_drops_the_cookie_a_page_set()
    {
        Assert.Contains($"message cookie:seen=1 from {run.SiteOrigin}", run.Events);
        Assert.Contains($"message cookie: from {run.SiteOrigin}", run.Events);
    }

    /// <summary>A page cannot make the game hold whatever it posts: a message of more than 65,536 characters is dropped, with a line in the log.</summary>
    [WindowFact]
    public void A_message_too_long_to_read_is_dropped_and_the_next_one_still_arrives()
    {
        Assert.DoesNotContain(run.Events, e => e.StartsWith("message xxxx", StringComparison.Ordinal));
        Assert.Contains($"message after the long one from {run.SiteOrigin}", run.Events);
        Assert.Contains(run.Log.Entries, e => e.Message.Contains("page message of 70000 characters was dropped", StringComparison.Ordinal));
    }

    /// <summary>Turning a view to the empty page is how a left page is stopped: it loads with no server, and the page before runs no more.</summary>
    [WindowFact]
    public void The_empty_page_loads_and_ends_the_page_that_ran_before()
    {
        Assert.True(run.Finished["blank page"]);
        Assert.DoesNotContain(run.Events, e => e.StartsWith("error about:blank", StringComparison.Ordinal));
        Assert.Equal(0, run.TicksAfterBlank);
    }

    [WindowFact]
    public void An_http_error_status_is_reported_with_the_address()
    {
        Assert.Contains($"http error {run.SiteOrigin}/game/none 404", run.Events);
    }

    /// <summary>Each picture is of the whole display: the page's colour fills the margins' box over the window, and only that box.</summary>
    [WindowTheory]
    [InlineData("shown", true)]
    [InlineData("paused", false)]
    [InlineData("resumed", true)]
    [InlineData("moved", true)]
    [InlineData("resized", true)]
    public void The_view_covers_the_window_inside_its_margins_while_shown_and_follows_the_window(string picture, bool shown)
    {
        var (image, window) = run.Pictures[picture];
        int left = window.X + WebViewWindowRun.Left, top = window.Y + WebViewWindowRun.Top;
        int right = window.X + window.Width - WebViewWindowRun.Right, bottom = window.Y + window.Height - WebViewWindowRun.Bottom;

        foreach (var (x, y) in new[] { (left + 2, top + 2), (right - 3, top + 2), (left + 2, bottom - 3), (right - 3, bottom - 3) })
        {
            Assert.Equal(shown, IsPage(Raylib.GetImageColor(image, x, y)));
        }

        Assert.False(IsPage(Raylib.GetImageColor(image, right + 3, (top + bottom) / 2)), "the view reaches into the right margin");
        Assert.False(IsPage(Raylib.GetImageColor(image, (left + right) / 2, bottom + 3)), "the view reaches into the bottom margin");
    }

    private static bool IsPage(Color colour) =>
        Math.Abs(colour.R - WebViewWindowRun.PageColour.R) < 8 && Math.Abs(colour.G - WebViewWindowRun.PageColour.G) < 8 && Math.Abs(colour.B - WebViewWindowRun.PageColour.B) < 8;
}
