/*
 * Checks how a browser view's screen rectangle is computed from the window's placement and four
 * margins, and when there is no rectangle at all.
 */
using Platform.Hosting;
using Platform.Web;

namespace Platform.Tests.Web;

/// <summary>Where a browser view stands over the game window: margins are window pixels, and a minimised window hides it.</summary>
public class ViewBoxTests
{
    private static readonly WindowPlacement Window = new(300, 200, 1280, 720, Minimised: false);

    [Fact]
    public void The_margins_are_taken_off_the_window_s_client_area_where_it_stands_on_the_screen()
    {
        Assert.Equal(new ViewBox(300, 330, 1280, 590), ViewBox.Of(Window, (0, 130, 0, 0), shown: true));
        // Margins run left, top, right, bottom: x is 300 + 40, y is 200 + 30, width is 1280 - 40 -
        // 60 = 1180 and height is 720 - 30 - 20 = 670.
        Assert.Equal(new ViewBox(340, 230, 1180, 670), ViewBox.Of(Window, (40, 30, 60, 20), shown: true));
    }

    [Fact]
    public void Margins_wider_than_the_window_leave_a_pixel_rather_than_a_negative_size()
    {
        // 1280 - 1500 - 200 is -420, so the width is raised to 1, while the left edge still moves
        // by the full margin to 1800.
        Assert.Equal(new ViewBox(1800, 200, 1, 720), ViewBox.Of(Window, (1500, 0, 200, 0), shown: true));
    }

    [Theory]
    [InlineData(false, false, 1280)]
    [InlineData(true, true, 1280)]
    [InlineData(true, false, 0)]
    public void A_hidden_view_or_a_minimised_or_empty_window_shows_nothing(bool shown, bool minimised, int width)
    {
        Assert.Null(ViewBox.Of(Window with { Minimised = minimised, Width = width }, (0, 0, 0, 0), shown));
    }
}
