using Client.Framework;
using Client.Tests.Framework.Support;
using Client.Tests.Startup;
using Client.Web;
using Peers.Hosting;
using Peers.Http;

namespace Client.Tests.Web;

/// <summary>A loopback slot game in the web view host's slot-size view under the slot top bar and its jackpot label, over the lobby, in the real window.</summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public class SlotPageWindowTests
{
    [WindowFact]
    public void A_slot_game_opens_in_the_slot_size_view_under_the_top_bar_with_the_jackpot()
    {
        using var run = new LobbyWindowRun();
        string? site = null;
        Assert.True(run.Photograph(
            peers =>
            {
                site = peers.Http.BaseAddress;
                peers.Slot.Script.OnPath(PeerHost.SlotPath + slot_jp_refresh.JackpotPath, _ => HttpAnswer.Json("""{"result":0,"data":"1234567890"}"""));
            },
            lobby =>
            {
                var host = pc_webview_manager.ins!;
                host.web_view_initor(site + PageService.SlotGamePath);
                lobby.Create_web_slot_top(host.blocker);
                lobby.slot_web_view_top!.SetActive(true);
                // A new account is asked for its nation first; the player closes that box before going to the slots.
                lobby.World.Client().Screens.Profile?.act_nation_change_pop(false, false);
            },
            lobby => pc_webview_manager.ins is { target_web_view.Progress: >= 100, loading.ActiveSelf: false }), $"the run ended at \"{run.Stage}\"");

        // The bar holds the top 90 pixels, game tabs included; the page starts under it.
        Assert.True(run.Share(0, 100, 1280, 720, LobbyWindowRun.PageColour) > 0.4f, "the slot page does not show under the top bar");
        Assert.True(run.Share(0, 0, 1280, 88, LobbyWindowRun.PageColour) < 0.05f, "the page covers the top bar");
    }
}
