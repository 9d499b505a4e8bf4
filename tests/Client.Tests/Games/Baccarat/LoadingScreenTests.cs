/*
 * Checks when the page-loading node goes away, by stepping the rig's time to just before and just
 * after each limit. One test lets the screen's own timer run out, the other calls DestoryLoading,
 * which replaces that timer with a shorter wait.
 */
using Client.Tests.Games.Baccarat.Support;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Tests.Games.Baccarat;

/// <summary>The page-loading screen of a rebuild: its tip, its two seconds, and its removal a second after the join answer.</summary>
public sealed class LoadingScreenTests : IDisposable
{
    private readonly BaccaratRig rig = new(Page);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_screen_shows_a_tip_of_the_tips_table_and_goes_after_two_seconds_by_itself()
    {
        var table = rig.Joined();

        table.CreateLoadingScreen();
        var page = Assert.IsType<Node>(table.objLoading);
        // Page() builds the node as "page loading", so this name shows that CreateLoadingScreen
        // renamed it.
        Assert.Equal("loading", page.Name);
        Assert.NotEqual(string.Empty, page.FindDescendant("loadign_text")!.GetBehaviour<Label>()!.Text);

        rig.Net.StepSeconds(1.9f);
        Assert.True(page.IsAlive);
        // 1.9 and 0.2 seconds make 2.1, just past the limit of two.
        rig.Net.StepSeconds(0.2f);
        Assert.False(page.IsAlive);
        Assert.Null(table.objLoading);
    }

    [Fact]
    public void The_join_answer_takes_the_screen_down_a_second_later_and_its_timer_no_longer_runs()
    {
        var table = rig.Joined();
        table.CreateLoadingScreen();
        var page = table.objLoading!;

        table.DestoryLoading();

        Assert.Null(table.m_CheckRemoveLoadingCoroutine);
        rig.Net.StepSeconds(0.9f);
        Assert.True(page.IsAlive);
        rig.Net.StepSeconds(0.2f);
        Assert.False(page.IsAlive);
    }

    private static Node Page()
    {
        var page = new Node("page loading");
        // The tip lookup goes by this exact spelling.
        new Node("loadign_text", page).AddBehaviour(new Label());
        return page;
    }
}
