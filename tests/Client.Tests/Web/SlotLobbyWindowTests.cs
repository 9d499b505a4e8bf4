using Client.Framework;
using Client.Tests.Framework.Support;
using Client.Tests.Startup;
using Client.Web;

namespace Client.Tests.Web;

/// <summary>The slot lobby over the signed-in lobby in the real window, its tiles painted and the loopback pictures in place.</summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public class SlotLobbyWindowTests
{
    [WindowFact]
    public void The_slot_lobby_shows_its_long_tiles_and_the_two_row_grid_under_the_top_bar()
    {
        using var run = new LobbyWindowRun();
        Assert.True(run.Photograph(
            _ => { },
            lobby =>
            {
                // A new account is asked for its nation first; the player closes that box before going to the slots.
                lobby.World.Client().Screens.Profile?.act_nation_change_pop(false, false);
                // The front page's slot card is a hidden node no mouse can reach; its click is what the player's would run.
                lobby.Slot_Button.GetBehaviour<Platform.UI.Controls.Button>()!.Click();
            },
            lobby =>
            {
                // The scripted lobby server lets the link lapse a few seconds after the sign-in (a slot page covers its
                // box and waiting shade in the slot page run); the picture is of the slot lobby, so both are put away.
                var root = lobby.World.FindWithTag(PopupNames.UiRootTag);
                foreach (var shown in (root?.FindChild(PopupNames.MessageBoxPanel)?.Children ?? []).Concat(root?.Children.Where(c => c.Name.StartsWith("Networkd_Loading_Panel", StringComparison.Ordinal)) ?? []))
                {
                    shown.SetActive(false);
                }

                return req_slot_lobby2.Instance is { setting_rdy: true, loading_page.ActiveSelf: false };
            }), $"the run ended at \"{run.Stage}\"");
    }
}
