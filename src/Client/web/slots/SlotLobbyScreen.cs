using System.Globalization;
using Client.Framework;
using Client.Lobby;
using Client.Net;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Controls;

namespace Client.Web;

/// <summary>
/// What the two slot lobby screens share: the cover, the tile container and picture tile template, the placed
/// picture tiles, the back button and the strip shown while a game is open, the list request, the top bar under
/// the web view host's blocker, and the open step a tile's click runs: a game session asked for and its page
/// opened in the host's slot-size view.
/// </summary>
public abstract class SlotLobbyScreen : Behaviour
{
    public const string ListPath = "/slotlist";
    public const string SessionPath = "/sessions";
    protected const float StepSeconds = 1f;

    public Node? loading_page { get; set; }

    public new_slot2? slot_prf { get; set; }

    public Node? slot_prf_parent { get; set; }

    public List<new_slot2> slots { get; } = [];

    public bool setting_rdy { get; protected set; }

    public Button? back { get; set; }

    public Node? top_back { get; set; }

    protected static Renewal_Head? Head => Renewal_Head.instance;

    protected static pc_webview_manager? Host => pc_webview_manager.ins;

    /// <summary>Where the list is asked for.</summary>
    protected abstract string? ListAddress { get; }

    /// <summary>Back from a game to the list: the money is asked for again and the blocker and the bar come back over the list.</summary>
    protected void BackToList()
    {
        LobbyTcpManager.Instance?.ReqReLogin();
        Host?.blocker_act(true);
        Head?.slot_web_view_top?.SetActive(true);
        top_back?.SetActive(false);
    }

    /// <summary>The open step of a tile's click.</summary>
    internal void OpenGame(SlotTile tile) => StartRoutine(Opening(tile.game_id, tile.m_platform), nameof(OpenGame));

    /// <summary>The list request; its answer is read by <see cref="SlotLobbyAnswers.ReadList"/>.</summary>
    private protected WebRequest RequestList() => WebRequest.Form(this, ListAddress, [Token(), Uidx(), Lang()], WebRequest.StandardTimeOut);

    /// <summary>The lobby makes the web page top bar under the host's blocker and shows it.</summary>
    protected static void ShowTopBar()
    {
        Head?.Create_web_slot_top(Host?.blocker);
        Head?.slot_web_view_top?.SetActive(true);
    }

    /// <summary>A picture tile from the template, set up for one game and shown.</summary>
    protected new_slot2? PictureTile(GameData game, string provider)
    {
        if (slot_prf is null || slot_prf_parent is null)
        {
            return null;
        }

        var tile = slot_prf.Node.Copy(slot_prf_parent).GetBehaviour<new_slot2>()!;
        tile.active_setting(game.img_url, game.game_name, game.game_id, provider);
        tile.Node.SetActive(true);
        slots.Add(tile);
        return tile;
    }

    private IEnumerator<Wait> Opening(string gameId, string provider)
    {
        Head?.slot_web_view_top?.SetActive(false);
        loading_page?.SetActive(true);
        string? url;
        using (var www = WebRequest.Form(this, StaticStrings.ins?.slotLobby_URL + SessionPath,
            [new("game", gameId), Token(), new("platform", provider), Uidx(), Lang()], WebRequest.StandardTimeOut))
        {
            yield return Wait.For(www);
            url = SlotLobbyAnswers.ReadSessionUrl(www.Reply);
        }

        if (url is not null)
        {
            Host?.web_view_initor(url);
            top_back?.SetActive(true);
        }

        Head?.slot_web_view_top?.SetActive(false);
        loading_page?.SetActive(false);
    }

    private static KeyValuePair<string, string> Token() => new("token", LobbyTcpManager.Instance?.GetToken() ?? "");

    private static KeyValuePair<string, string> Uidx() => new("uidx", LobbyTcpManager.m_userSeq.ToString(CultureInfo.InvariantCulture));

    private static KeyValuePair<string, string> Lang() => new("lang", "kr");

    /// <summary>Looks once a second until every picture tile is ready, no longer than the setting.</summary>
    protected IEnumerable<Wait> AwaitPictures()
    {
        var limit = World.Client().Settings.SlotPictureWaitSeconds;
        var waited = 0f;
        while (slots.Any(tile => !tile.rdy))
        {
            if (waited >= limit)
            {
                Debug.LogWarning($"slot tile pictures still missing after {limit} s; their tiles keep their own art");
                break;
            }

            yield return Wait.ForSeconds(StepSeconds);
            waited += StepSeconds;
        }
    }
}
