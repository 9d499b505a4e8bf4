using System.Globalization;
using System.Numerics;
using Client.Framework;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Layout;
using Platform.Web;

namespace Client.Web;

/// <summary>
/// The slot lobby: on showing it asks the slot lobby service for both providers' games and lays them out in its
/// scrolling area, a strip of long animated tiles on the left and a two-row grid of short tiles sorted by their
/// order, waits for the pictures (no longer than the setting allows), and opens the game of order "1" at once
/// when the quick-slot button brought the player. Hiding it destroys the tiles, so every showing asks again.
/// </summary>
public sealed class req_slot_lobby2 : SlotLobbyScreen
{
    public const string BlankPagePath = "/Guide/LIVE/blank.html";
    public const string QuickSlotOrder = "1";
    private const string SlotMusic = "bgm04_slot";
    private const string LobbyMusic = "bgm02_lobby";
    private static readonly Vector3 LongBadge = new(-47f, 153f, 0f);
    private static readonly Vector3 ShortBadge = new(-27f, 40f, 0f);

    public List<new_slot2_long> long_slots { get; } = [];

    public List<new_slot2> short_slots { get; } = [];

    public Node? go_newBadge { get; set; }

    public bool isQuick { get; private set; }

    /// <summary>Where the scrolling area stood before its first layout: every showing starts from there.</summary>
    private Vector3? restPlace;

    /// <summary>The lobby's slot lobby, shown or not.</summary>
    public static req_slot_lobby2? Instance => Head?.slot_lobby.GetBehaviour<req_slot_lobby2>();

    protected override string? ListAddress => StaticStrings.ins?.slotLobby_URL + ListPath;

    public void QuickSlotIn() => isQuick = true;

    /// <summary>Leaves the open game for the list: the money is asked for again, the page gives way to a blank one and the jackpot label starts over.</summary>
    public void LeaveGame()
    {
        BackToList();
        Host?.leave_target_webview(BlankAddress(World.Client().Settings.HelpHost));
        Head?.slot_web_view_top?.GetBehaviourInDescendants<slot_jp_refresh>()?.act_req();
    }

    /// <summary>
    /// The help host's blank page, or the view's own empty page where no help host (or no web one) is set: an
    /// address the view refuses would leave the game page running hidden.
    /// </summary>
    public static string BlankAddress(string helpHost) =>
        WebOrigin.IsWeb(helpHost + BlankPagePath) ? helpHost + BlankPagePath : WebOrigin.BlankPage;

    protected override void OnEnabled()
    {
        restPlace ??= slot_prf_parent?.Transform.LocalPosition;
        Head?.Button_Master.SetActive(false);
        SoundManager.Instance?.Simple_bgm_play(SlotMusic);
        StartRoutine(Building(), nameof(Building));
        if (setting_rdy)
        {
            loading_page?.SetActive(false);
        }
    }

    protected override void OnDisabled()
    {
        SoundManager.Instance?.Simple_bgm_play(LobbyMusic);
        loading_page?.SetActive(true);
        setting_rdy = false;
        if (slot_prf_parent is not null)
        {
            foreach (var tile in slot_prf_parent.Children.ToArray())
            {
                tile.Destroy();
            }

            ReturnToRest(slot_prf_parent);
        }

        slots.Clear();
    }

    /// <summary>
    /// Moves the scrolling area back where it stood before the first layout. A reset to the content's start would
    /// measure the tiles just destroyed, or none, and leave the next layout shifted.
    /// </summary>
    private void ReturnToRest(Node area)
    {
        if (restPlace is not { } rest || area.GetBehaviour<ScrollView>() is not { } scroll)
        {
            return;
        }

        scroll.StopMoving();
        var offset = rest - area.Transform.LocalPosition;
        var scale = area.Transform.LocalScale;
        scroll.MoveContent(new Vector2(offset.X / scale.X, offset.Y / scale.Y));
    }

    private IEnumerator<Wait> Building()
    {
        loading_page?.SetActive(true);
        ShowTopBar();
        IReadOnlyDictionary<string, IReadOnlyList<GameData>>? lists;
        using (var www = RequestList())
        {
            yield return Wait.For(www);
            lists = setting_rdy ? null : SlotLobbyAnswers.ReadList(www.Reply);
        }

        if (!setting_rdy)
        {
            if (lists is null)
            {
                Host?.blocker_act(true);
                loading_page?.SetActive(false);
                yield break;
            }

            Place(lists);
            foreach (var wait in AwaitPictures())
            {
                yield return wait;
            }

            yield return Wait.ForSeconds(StepSeconds);
        }

        Host?.blocker_act(true);
        yield return Wait.ForSeconds(StepSeconds);
        loading_page?.SetActive(false);
        setting_rdy = true;
        if (isQuick)
        {
            isQuick = false;
            if (slot_prf_parent?.FindChild(QuickSlotOrder)?.GetBehaviour<new_slot2_long>() is { btn: { } quick })
            {
                quick.Click();
            }
        }
    }

    /// <summary>Per provider its long games, then its short ones; the long tiles keep their arrival order, the short ones fill a grid by order.</summary>
    private void Place(IReadOnlyDictionary<string, IReadOnlyList<GameData>> lists)
    {
        var grid = new List<SlotTile>();
        var longs = 0;
        foreach (var provider in SlotLobbyAnswers.Providers)
        {
            foreach (var game in lists[provider].Where(g => g.is_long == "true" && g.is_spine == "true"))
            {
                if (FromTemplate(long_slots, game, provider) is not { } tile)
                {
                    continue;
                }

                var z = tile.Node.Transform.LocalPosition.Z;
                tile.Node.Transform.LocalPosition = new Vector3(50f + (250f * longs), 10f, z);
                Finish(tile, game, LongBadge);
                longs++;
            }

            foreach (var game in lists[provider].Where(g => g.is_long == "false"))
            {
                SlotTile? tile = game.is_spine == "true" ? FromTemplate(short_slots, game, provider) : PictureTile(game, provider);
                if (tile is null)
                {
                    continue;
                }

                Finish(tile, game, ShortBadge);
                grid.Add(tile);
            }
        }

        var sorted = grid.OrderBy(tile => int.TryParse(tile.Node.Name, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var order) ? (0, order) : (1, 0)).ToList();
        for (var i = 0; i < sorted.Count; i++)
        {
            sorted[i].Node.Transform.LocalPosition = new Vector3(20f + (250f * longs) + (200f * (i / 2)), i % 2 == 0 ? 105f : -105f, 1f);
        }
    }

    private SlotTile? FromTemplate<T>(List<T> templates, GameData game, string provider)
        where T : SlotTile
    {
        if (slot_prf_parent is null || templates.FirstOrDefault(t => t.Node.Name == game.game_id) is not { } template)
        {
            return null;
        }

        var tile = template.Node.Copy(slot_prf_parent).GetBehaviour<T>()!;
        tile.active_setting(game.img_url, game.game_name, game.game_id, provider);
        tile.Node.SetActive(true);
        return tile;
    }

    private void Finish(SlotTile tile, GameData game, Vector3 badge)
    {
        if (game.is_new == "true" && go_newBadge is not null)
        {
            var made = go_newBadge.Copy(tile.Node, "new");
            made.Transform.LocalPosition = badge;
            made.SetActive(true);
        }

        tile.Node.Name = game.order;
    }
}
