using Client.Framework;
using Client.Lobby;
using Client.Tests.Framework.Support;
using Client.Tests.Startup;
using Client.Web;

namespace Client.Tests.Web;

/// <summary>The slot lobby over the signed-in lobby in the real window, its tiles painted and the loopback pictures in place.</summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public class SlotLobbyWindowTests
{
    /// <summary>The slot bar's own backdrop and the open game's strip (#0a132b).</summary>
    private static readonly Raylib_cs.Color StripColour = new(0x0a, 0x13, 0x2b, 0xff);

    /// <summary>Where the pictures are kept for a person to look at.</summary>
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "artifacts", "slot-lobby");

    [WindowFact]
    public void The_slot_lobby_shows_its_long_tiles_and_the_two_row_grid_under_the_top_bar()
    {
        using var run = new LobbyWindowRun();
        Assert.True(run.Photograph(
            _ => { },
            OpenSlotLobby,
            SlotLobbyReady), $"the run ended at \"{run.Stage}\"");
        Keep(run, "slot-lobby-list");
    }

    [WindowFact]
    public void An_open_game_s_strip_covers_the_whole_band_the_slot_bar_gives_up_so_no_lobby_bar_shows_above_the_page()
    {
        using var run = new LobbyWindowRun();
        var opened = false;
        Assert.True(run.Photograph(
            _ => { },
            OpenSlotLobby,
            lobby =>
            {
                if (!opened && SlotLobbyReady(lobby))
                {
                    var screen = req_slot_lobby2.Instance!;
                    screen.OpenGame(screen.slot_prf_parent!.Children.First(tile => tile.ActiveSelf).GetBehaviour<SlotTile>()!);
                    opened = true;
                }

                return opened && req_slot_lobby2.Instance is { top_back.ActiveSelf: true }
                    && pc_webview_manager.ins is { target_web_view.Progress: >= 100, loading.ActiveSelf: false };
            }), $"the run ended at \"{run.Stage}\"");
        Keep(run, "slot-open-game-strip");

        // Right of the back button the band above the page is the strip alone: no avatar, pill or round button of the lobby's bar.
        Assert.True(run.Share(160, 0, 1280, 88, StripColour) > 0.9f, "the lobby's top bar shows between the strip and the page");
        Assert.True(run.Share(0, 100, 1280, 720, LobbyWindowRun.PageColour) > 0.4f, "the game page does not show under the strip");
    }

    private static void OpenSlotLobby(Renewal_Head lobby)
    {
        // A new account is asked for its nation first; the player closes that box before going to the slots.
        lobby.World.Client().Screens.Profile?.act_nation_change_pop(false, false);
        // The front page's slot card is a hidden node no mouse can reach; its click is what the player's would run.
        lobby.Slot_Button.GetBehaviour<Platform.UI.Controls.Button>()!.Click();
    }

    private static bool SlotLobbyReady(Renewal_Head lobby)
            {
                // The scripted lobby server lets the link lapse a few seconds after the sign-in (a slot page covers its
                // box and waiting shade in the slot page run); the picture is of the slot lobby, so both are put away.
                var root = lobby.World.FindWithTag(PopupNames.UiRootTag);
                foreach (var shown in (root?.FindChild(PopupNames.MessageBoxPanel)?.Children ?? []).Concat(root?.Children.Where(c => c.Name.StartsWith("Networkd_Loading_Panel", StringComparison.Ordinal)) ?? []))
                {
                    shown.SetActive(false);
                }

                return req_slot_lobby2.Instance is { setting_rdy: true, loading_page.ActiveSelf: false };
            }

    private static void Keep(LobbyWindowRun run, string name)
    {
        Directory.CreateDirectory(Pictures);
        File.Copy(run.PicturePath, Path.Combine(Pictures, name + ".png"), overwrite: true);
    }
}
