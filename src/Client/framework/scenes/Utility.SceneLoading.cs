using Client.Net;
using Client.Net.Game;
using Platform.Audio;
using Platform.Core;
using Platform.Routines;
using Platform.Scenes;

namespace Client.Framework;

public static partial class Utility
{
    private const string DoorOpenEffect = "Intro_Door_Open";

    /// <summary>
    /// The one way the client changes scene, as a routine for the caller to start on a manager that outlives the
    /// scene it leaves. It maps the request to this build's scene, closes the lobby link on the way back to the
    /// title, refuses to load before the data tables are in, covers the screen with the page-loading overlay and a
    /// tip, and loads with activation held until the scene is ready. <paramref name="source"/>, a sound that plays
    /// during the load, is stopped and removed once activation is allowed; the door then opens in the lobby.
    /// </summary>
    public static IEnumerator<Wait> LoadAsyncScene(string name, float delay = 0f, float new_delay = 0f, bool force = false, AudioSource? source = null)
    {
        if (World.Current is not { } world || (world.Scenes.Active.Name == name && !force))
        {
            yield break;
        }

        if (new_delay > 0f)
        {
            yield return Wait.ForSeconds(new_delay);
        }

        if (name.Contains(SceneNameRules.Hoola, StringComparison.Ordinal) && Tcp_Manager.Instance is { } game)
        {
            game.isReconnect_loading = true;
        }

        if (name == SceneNameRules.Lobby)
        {
            name = SceneNameRules.LobbyScene;
        }

        string _name = SceneNameRules.SceneToLoad(name, ProjectManager.Instance.Market_Platform);
        if (name == SceneNameRules.Title)
        {
            ClientContext.Current.Links.LobbyLink?.CloseSocket(false);
            if (ClientContext.Current.Links.Network is { } network)
            {
                network.m_isForceLeaveLoseChipExceedMaxValue = false;
            }
        }

        if (!LoadingTips.TableLoaded)
        {
            yield break;
        }

        Node? objLoading = null;
        if (!InSlotGame(world))
        {
            objLoading = ShowLoadingPage(world, name);
        }

        if (delay > 0f)
        {
            yield return Wait.ForSeconds(delay);
        }

        if (name == SceneNameRules.Title)
        {
            ProjectManager.Instance.m_Current_WebviewType = eWebViewType.NONE;
        }

        var asyncLoad = world.Scenes.LoadAsync(_name, allowActivation: false);
        PageLoadingOverlay.Follow(objLoading, asyncLoad);
        Node? objLoading2 = null;
        while (!asyncLoad.IsDone)
        {
            if (asyncLoad.Progress >= SceneLoad.ReadyProgress)
            {
                asyncLoad.AllowActivation = true;
                break;
            }

            if (objLoading2 is null && !InSlotGame(world) && PageLoadingOverlay.Create(world) is { } second)
            {
                objLoading2 = second;
                PageLoadingOverlay.Follow(second, asyncLoad);
            }

            yield return Wait.NextFrame;
        }

        if (source is null)
        {
            yield break;
        }

        source.Stop();
        source.Destroy();
        yield return Wait.Until(() => ClientContext.Current.Screens.LobbyHead is not null);
        SoundManager.Instance?.Simple_play_sound(DoorOpenEffect, SoundManager.Category.SFX, 1f, SoundManager.DefaultSeconds);
    }

    private static bool InSlotGame(World world) => world.Scenes.Active.Name.Contains(SceneNameRules.SlotGame, StringComparison.Ordinal);

    /// <summary>The first overlay of a load: it survives the scene change, and the network manager keeps the first one made.</summary>
    private static Node? ShowLoadingPage(World world, string name)
    {
        if (PageLoadingOverlay.Create(world) is not { } overlay)
        {
            return null;
        }

        overlay.MarkPersistent();
        if (NetworkManager.Instance is { } network && network.Force_ctrl_loading is not { IsAlive: true })
        {
            network.Force_ctrl_loading = overlay;
        }

        PageLoadingOverlay.ShowTip(overlay, LoadingTips.Choose(name));
        return overlay;
    }
}
