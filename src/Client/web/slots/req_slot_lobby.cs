using Client.Framework;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Layout;

namespace Client.Web;

/// <summary>
/// The older slot lobby: it asks the slot site for both providers' games once and shows each as a picture tile in
/// a container that arranges them; later showings keep that first list. Nothing in the lobby opens it.
/// </summary>
public sealed class req_slot_lobby : SlotLobbyScreen
{
    protected override string? ListAddress => World.Client().Settings.SlotSiteHost + ListPath;

    /// <summary>Back from a game: the list comes back over the page, which is only hidden.</summary>
    public void Back()
    {
        BackToList();
        Host?.activate_target_webview(false);
    }

    protected override void OnEnabled()
    {
        StartRoutine(Listing(), nameof(Listing));
        if (setting_rdy)
        {
            loading_page?.SetActive(false);
        }
    }

    protected override void OnDisabled() => loading_page?.SetActive(true);

    private IEnumerator<Wait> Listing()
    {
        loading_page?.SetActive(true);
        ShowTopBar();
        IReadOnlyDictionary<string, IReadOnlyList<GameData>>? lists;
        using (var www = RequestList())
        {
            yield return Wait.For(www);
            lists = setting_rdy ? null : SlotLobbyAnswers.ReadList(www.Reply);
        }

        if (lists is not null)
        {
            foreach (var provider in SlotLobbyAnswers.Providers)
            {
                foreach (var game in lists[provider])
                {
                    PictureTile(game, provider);
                }
            }

            // The container arranges the tiles; the screen places none itself.
            slot_prf_parent?.GetBehaviour<Grid>()?.RepositionLater();
            foreach (var wait in AwaitPictures())
            {
                yield return wait;
            }
        }

        Host?.blocker_act(true);
        loading_page?.SetActive(false);
        setting_rdy = true;
    }
}
