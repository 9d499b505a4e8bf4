using Platform.Core;

namespace Client.Services;

/// <summary>
/// The second web host (the slot lobby and the identity pages it opens) and the top bar it shares with the lobby's
/// slot page: what the lobby forwards to it and what it asks of the top bar object.
/// </summary>
public interface IWebSlotHost
{
    /// <summary>Opens <paramref name="url"/> in the host's slot-size view.</summary>
    void web_view_initor(string url);

    /// <summary>Opens an identity-verification page in the host, full size or not.</summary>
    void web_certify(string url, bool fullSize);

    /// <summary>Shows or hides the host's current view.</summary>
    void activate_target_webview(bool act);

    void test(string url);

    /// <summary>Closes the host: its top bar goes, the lobby's game buttons show, the music follows the preference, its view closes.</summary>
    void clear_web_view();

    /// <summary>Fills a web top bar with the player's names, money and pictures.</summary>
    void Recive_infos(Node topBar, WebTopInfo info);

    /// <summary>Shows <paramref name="gold"/> on a web top bar.</summary>
    void refresh_top_gold(Node topBar, long gold);

    /// <summary>Pauses the host through its top bar: the bar and the slot lobby hide.</summary>
    void WEB_pause(Node topBar);

    /// <summary>Shows again the page a pause hid; nothing when none is paused.</summary>
    void re_act_web();

    /// <summary>Shows or hides the blocker behind the host's page.</summary>
    void blocker_act(bool act) { }
}

/// <summary>What a web top bar shows of the player.</summary>
public sealed record WebTopInfo(string Nickname, string Level, long Gold, long Chips, long Gems, string? Badge, string? Face, long SafeGold);

/// <summary>The host until it exists: every call is kept in order (addresses masked) and logged.</summary>
public sealed class StandInWebSlotHost : IWebSlotHost
{
    public List<string> Calls { get; } = [];

    public void web_view_initor(string url) => Record("open " + WebAddress.Masked(url));

    public void web_certify(string url, bool fullSize) => Record($"certify {WebAddress.Masked(url)} {(fullSize ? "full" : "slot")}");

    public void activate_target_webview(bool act) => Record(act ? "show" : "hide");

    public void test(string url) => Record("test");

    public void clear_web_view() => Record("clear");

    public void Recive_infos(Node topBar, WebTopInfo info) => Record($"top {topBar.Name} gold {info.Gold}");

    public void refresh_top_gold(Node topBar, long gold) => Record($"top gold {gold}");

    public void WEB_pause(Node topBar) => Record("pause");

    public void re_act_web() => Record("resume");

    public void blocker_act(bool act) => Record(act ? "blocker on" : "blocker off");

    private void Record(string call)
    {
        Calls.Add(call);
        Client.Framework.Debug.Log("[web host] " + call);
    }
}
