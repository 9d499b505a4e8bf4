using Client.Tests.Framework.Support;
using Client.Tests.Startup;
using Platform.UI.Controls;

namespace Client.Tests.Web;

/// <summary>The notice list over the signed-in lobby in the real window and browser engine, its hidden button clicked from code.</summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public class NoticeListWindowTests
{
    [WindowFact]
    public void The_notice_list_opens_under_its_help_bar_over_the_signed_in_lobby()
    {
        using var run = new LobbyWindowRun();
        Assert.True(run.Photograph(
            _ => { },
            lobby => lobby.Event0_Button.GetBehaviour<Button>()!.Click(),
            lobby => lobby.webViewObject is { Progress: >= 100 }), $"the run ended at \"{run.Stage}\"");

        // The help bar holds the top 200 pixels; the page fills the rest of the window.
        Assert.True(run.Share(0, 200, 1280, 720, LobbyWindowRun.PageColour) > 0.5f, "the notice page does not fill the window under the help bar");
        Assert.True(run.Share(0, 0, 1280, 190, LobbyWindowRun.PageColour) < 0.05f, "the page covers the help bar");
    }
}
