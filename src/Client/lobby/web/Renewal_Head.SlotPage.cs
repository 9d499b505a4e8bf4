/*
 * Shows a slot or point page under a top bar and follows it from loading to closing. The two
 * activate methods build a hidden bar, then CreateSlotView stores the page in slot_web_view and
 * its origin in slotOrigin, and LoadSlotPage starts web_holder, which reveals page and bar once
 * enough has loaded. Messages of the slot page go to web_view_parser, which can resize, close or
 * refresh it. clear_web_view and RemoveSlotPage both end the page and clear that shared state. The
 * pc methods only forward to SlotHost.
 */
using System.Globalization;
using Client.Framework;
using Client.Net;
using Client.Services;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Labels;
using Platform.UI.Controls;
using Platform.Web;

namespace Client.Lobby;

// The slot-size page (the slot site, the point pages, a test page) under its top bar: the loading cover, the slot
// site's messages, pausing and resuming, closing, and the forwards to the second web host.
public sealed partial class Renewal_Head
{
    /// <summary>The cover goes once the page has loaded further than this, in percent.</summary>
    public const int CoverLiftsAbove = 89;

    /// <summary>
    /// When this preference is 1, the slot page's "open" message turns the screen upright.
    /// </summary>
    private const string SlotPortraitPref = "slot_portait";
    private const string IntroVoice = "V_DMP1_slot_intro";
    private const float SlotErrorToastSeconds = 2f;
    private const int SlotToastDepth = 500;
    private const float CloseCoverSeconds = 1.5f;
    private const string NoGold = "-1";

    /// <summary>The open slot-size page.</summary>
    public IWebView? slot_web_view;

    /// <summary>The top bar over the slot-size page (the second web host's bar too).</summary>
    public Node? slot_web_view_top;

    /// <summary>The running loading-cover routine.</summary>
    public Routine? IE_web_holder;

    /// <summary>The loading cover with its "cancel" button and "bar" progress bar; the scene may assign its own, else the first load builds it.</summary>
    public Node? web_loading_image;

    /// <summary>The origin the slot page was opened on; only its messages act.</summary>
    private string? slotOrigin;

    private static IWebSlotHost SlotHost => ClientContext.Current.Screens.WebSlotHost;

    /// <summary>A slot-size page of the lobby or of the web view host is open: the back key is theirs.</summary>
    public bool SlotPageOpen => slot_web_view is not null || Client.Web.pc_webview_manager.ins?.target_web_view is not null;

    public bool ManagerPageShown => false;

    public bool SLOT_ALIVE() => slot_web_view is not null;

    public void Web_activate_slot(string url)
    {
        // The language is added as the whole query, so url must come without one. Without a
        // Localize_manager the code is "ko".
        url += "?lang=" + (Localize_manager.ins?.nation_code ?? nameof(Localize_manager.nation.ko));
        Create_web_slot_top(null);
        // clear_web_view starts the music again when the page closes, if the player has music on.
        StopMusic();
        // Activating while a page runs closes it instead of opening another; a paused one resumes.
        // Either way no new page is made.
        if (ToggleOpenSlotPage())
        {
            return;
        }

        IWebView? view = null;
        view = CreateSlotView(new WebViewCallbacks
        {
            Message = page => web_view_parser(view, page),
            Error = (_, _) => OnSlotPageError(),
            Started = _ => view?.EvaluateJS(AddressScript),
        }, url);
        LoadSlotPage(view, url);
    }

    /// <summary>
    /// Differs from the slot page in two ways: the music keeps playing, and there is no Message
    /// callback, so nothing the page posts is acted on.
    /// </summary>
    public void Web_activate_point(string url, string title)
    {
        Create_web_point_top(title, null);
        if (ToggleOpenSlotPage())
        {
            return;
        }

        IWebView? view = null;
        view = CreateSlotView(new WebViewCallbacks
        {
            Error = (_, _) => OnSlotPageError(),
            Started = _ => view?.EvaluateJS(AddressScript),
        }, url);
        LoadSlotPage(view, url);
    }

    public void Create_web_slot_top(Node? parent)
    {
        DestroySlotTop();
        var bar = WebTopBars.Slot(parent ?? UiRoot());
        // The bar stays hidden during loading; web_holder shows it when the cover goes.
        bar.SetActive(false);
        slot_web_view_top = bar;
        var user = LobbyTcpManager.Instance?.userInfo;
        // Names and pictures are copied from the lobby's own widgets, hidden ones included, and
        // amounts from userInfo. Without user data the amounts are 0.
        SlotHost.Recive_infos(bar, new WebTopInfo(
            LabelText(Nick_Btn), LabelText(Level_btn), user?.m_Gold ?? 0, user?.m_Chip ?? 0, user?.m_Gem ?? 0,
            Members_btn.GetBehaviourInDescendants<Platform.UI.Sprites.Sprite>(includeInactive: true)?.SpriteName,
            Profile_Field_Btn.FindChild("avatar")?.GetBehaviour<Platform.UI.Sprites.Sprite>()?.SpriteName, user?.m_SafeGold ?? 0));
    }

    public void Create_web_point_top(string title, Node? parent)
    {
        DestroySlotTop();
        var bar = WebTopBars.Point(parent ?? UiRoot(), title);
        bar.SetActive(false);
        slot_web_view_top = bar;
        // Leaving closes the page of the second web host as well as the lobby's, since this bar
        // can stand over either.
        bar.FindChild("EXIT")?.GetBehaviour<Button>()?.OnClick.Set(() =>
        {
            Orientation.TurnToLandscape();
            PlayEffect(BasicClick);
            SlotHost.clear_web_view();
            clear_web_view();
        });
    }

    public void ACT_web_holder(IWebView? view, Node? top)
    {
        // The earlier routine is stopped first, so that two of them never drive the one cover and
        // its cancel button.
        Break_IE(IE_web_holder, null);
        IE_web_holder = StartRoutine(web_holder(slot_web_view, top), nameof(web_holder));
    }

    /// <summary>
    /// Keeps the page behind the cover until it has loaded far enough, then shows bar and page.
    /// With no view it skips the wait, hides the cover and shows only the bar.
    /// </summary>
    public IEnumerator<Wait> web_holder(IWebView? view, Node? top)
    {
        // Built once and kept for later loads; afterwards it is only shown and hidden.
        web_loading_image ??= WebTopBars.Cover(UiRoot());
        web_loading_image?.SetActive(true);
        // Cancel stops this routine before the page is destroyed, so the loop below does not go on
        // reading the progress of a removed view.
        web_loading_image?.FindChild("cancel")?.GetBehaviour<Button>()?.OnClick.Set(() => Break_IE(IE_web_holder, RemoveSlotPage));
        if (view is not null && web_loading_image?.FindChild("bar")?.GetBehaviour<ProgressBar>() is { } bar)
        {
            StartRoutine(web_holder_loading_bar(view, bar), nameof(web_holder_loading_bar));
        }

        // Progress 89 still waits, 90 lifts the cover.
        while (view is not null && view.Progress <= CoverLiftsAbove)
        {
            yield return Wait.NextFrame;
        }

        web_loading_image?.SetActive(false);
        top?.SetActive(true);
        if (view is null)
        {
            yield break;
        }

        // The page was loaded unseen; this is the step that first shows it.
        view.Visible = true;
        // Next(2) gives 0 or 1, so the sound is V_DMP1_slot_intro1 or V_DMP1_slot_intro2.
        SoundManager.Instance?.PlaySound(IntroVoice + (World.Client().Random.Next(2) + 1).ToString(CultureInfo.InvariantCulture), 1f, VoiceSeconds);
    }

    public IEnumerator<Wait> web_holder_loading_bar(IWebView view, ProgressBar bar)
    {
        // Ends as soon as the cover is hidden, by loading, cancel or error, so the bar needs no
        // stop of its own. Progress 45 sets it to 0.45.
        while (web_loading_image is { ActiveSelf: true } && view.Progress != 100)
        {
            bar.Value = view.Progress / 100f;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Covers the screen while the slot site leaves a game. Cancel is hidden for that time, because
    /// its click would remove the page that is meant to stay, and it comes back for the next load.
    /// At the end check_web_view resumes the page if it is paused.
    /// </summary>
    public IEnumerator<Wait> web_slot_loading(float seconds)
    {
        var cancel = web_loading_image?.FindChild("cancel");
        cancel?.SetActive(false);
        if (slot_web_view_top is { } top)
        {
            SlotHost.WEB_pause(top);
        }

        web_loading_image?.SetActive(true);
        yield return Wait.ForSeconds(seconds);
        web_loading_image?.SetActive(false);
        cancel?.SetActive(true);
        check_web_view();
    }

    /// <summary>
    /// Either argument may be null. The routine is stopped before the action runs, so the action
    /// can destroy what the routine was using.
    /// </summary>
    public void Break_IE(Routine? routine, Action? action)
    {
        routine?.Stop();
        action?.Invoke();
    }

    /// <summary>One message of the slot site; only the site the page was opened on is listened to.</summary>
    public void web_view_parser(IWebView? view, WebPageMessage page)
    {
        // The search for "type" drops the addresses AddressScript posts at each page start
        // quietly, before the origin test could log them.
        if (view is null || !ReferenceEquals(view, slot_web_view) || string.IsNullOrEmpty(page.Text) || !page.Text.Contains("type", StringComparison.Ordinal))
        {
            return;
        }

        // A missing origin is refused by itself: slotOrigin is null too when none could be read
        // from the address, and two nulls would otherwise match.
        if (page.Origin is null || page.Origin != slotOrigin)
        {
            Debug.LogWarning($"a slot page message from {page.Origin ?? "no web page"} was dropped: the slot page was opened elsewhere");
            return;
        }

        if (SlotMessage.Read(page.Text) is not { } info)
        {
            return;
        }

        // Other types change nothing.
        switch (info.type)
        {
            case "error":
                clear_web_view();
                Presenter.CreatePopupBox(Localize_manager.Localize(1439, "오류가 발생했습니다.\r\n잠시후 다시 시도해주세요."), LobbyToast.Seconds, 0f, SlotToastDepth);
                LobbyTcpManager.Instance?.ReqReLogin();
                break;
            // The site closed a game, not the page: the page stays and moves back below the top
            // bar.
            case "close":
                Orientation.TurnToLandscape();
                StartRoutine(web_slot_loading(CloseCoverSeconds), nameof(web_slot_loading));
                if (slot_web_view_top is { } top)
                {
                    ShowReportedGold(top, info.gold);
                }

                slot_web_view?.SetMargins(0, my_margin, 0, 0);
                break;
            // A game takes the whole screen, so the margin left for the top bar is removed.
            case "open":
                slot_web_view?.SetMargins(0, 0, 0, 0);
                if (ClientPrefs.Store.GetInt(SlotPortraitPref) == 1 && !Orientation.IsPortrait)
                {
                    Orientation.Request(ScreenOrientation.Kind.Portrait);
                }

                break;
        }
    }

    /// <summary>
    /// The full close, also callable with no page open: it settles the music, ends the page and
    /// removes the bar.
    /// </summary>
    public void clear_web_view()
    {
        // Music counts as on when the preference was never set. It is started only when silent, so
        // a running track does not begin again.
        if (ClientPrefs.Store.GetInt(FrameworkPrefs.SoundBgm, 1) == 1)
        {
            if (SoundManager.Instance is { music_audioSource: { IsPlaying: false } music })
            {
                music.Play();
            }
        }
        else
        {
            StopMusic();
        }

        if (slot_web_view is { } view)
        {
            // Cookies are cleared while the view still exists, so this has to come before Destroy.
            view.ClearCookies();
            view.Destroy();
            slot_web_view = null;
            slotOrigin = null;
        }

        DestroySlotTop();
    }

    /// <summary>
    /// Brings back a page put aside by SuspendSlotPage. False means there was no page, or it was
    /// not paused, and nothing changed.
    /// </summary>
    public bool check_web_view()
    {
        if (slot_web_view is not { IsPaused: true } view)
        {
            return false;
        }

        view.Visible = true;
        slot_web_view_top?.SetActive(true);
        view.Resume();
        return true;
    }

    public void SuspendSlotPage(string script)
    {
        if (slot_web_view is not { } view)
        {
            return;
        }

        // The script is run before the page is hidden and paused, while the page is still running.
        view.EvaluateJS(script);
        view.Visible = false;
        view.Pause();
        slot_web_view_top?.SetActive(false);
    }

    public void RefreshSlotTop(long gold, long gems, long safeGold)
    {
        if (slot_web_view_top is { } top)
        {
            SlotHost.refresh_top_gold(top, gold);
        }
    }

    public void refresh_top_gold(long gold)
    {
        if (slot_web_view_top is { } top)
        {
            SlotHost.refresh_top_gold(top, gold);
        }
    }

    /// <summary>The top bar's gold label, which a slot page's closing report also sets.</summary>
    public void ShowGoldLabel(string text) => SetText(Gold_Field_Btn, text);

    public void pc_web_view(string url) => SlotHost.web_view_initor(url);

    public void pc_web_view_common(bool open, string url, bool fullSize)
    {
        if (open)
        {
            SlotHost.web_certify(url, fullSize);
        }
        else
        {
            // Closing ignores url and fullSize and only switches the host's current view off.
            SlotHost.activate_target_webview(false);
        }
    }

    public void pc_web_view_test(string url) => SlotHost.test(url);

    /// <summary>With a page already open: a paused one resumes, an open one closes. True when there was one.</summary>
    private bool ToggleOpenSlotPage()
    {
        if (slot_web_view is not { } view)
        {
            return false;
        }

        if (view.IsPaused)
        {
            view.Resume();
        }
        else
        {
            clear_web_view();
        }

        return true;
    }

    /// <summary>
    /// Makes the view and records the origin its messages must have, taken from the requested
    /// address. When no browser can be made, the bar already built is removed and null is returned.
    /// </summary>
    private IWebView? CreateSlotView(WebViewCallbacks callbacks, string url)
    {
        var view = (WebViewPrefab ?? World.Client().Screens.WebViews).Create(callbacks);
        if (view is null)
        {
            Debug.LogWarning("no in-app browser to open a slot page in");
            DestroySlotTop();
            return null;
        }

        slot_web_view = view;
        slotOrigin = WebOrigin.Of(url);
        return view;
    }

    private void LoadSlotPage(IWebView? view, string url)
    {
        if (view is null)
        {
            return;
        }

        view.LoadURL(url);
        // Leaves room for the top bar. The view is not shown here; web_holder does that.
        view.SetMargins(0, my_margin, 0, 0);
        ACT_web_holder(view, slot_web_view_top);
    }

    private void OnSlotPageError()
    {
        Presenter.CreatePopupBox(Localize_manager.Localize(1396, "접속에 실패하였습니다.\r\n잠시후 다시 시도해주세요."), SlotErrorToastSeconds, 0f, SlotToastDepth);
        // web_holder is stopped first, because a failed page may never pass the progress it waits
        // for.
        Break_IE(IE_web_holder, null);
        if (slot_web_view is not null)
        {
            RemoveSlotPage();
        }
    }

    /// <summary>The cover's cancel and a failed load: the page and its bar go, the cover hides.</summary>
    private void RemoveSlotPage()
    {
        if (slot_web_view is null)
        {
            return;
        }

        DestroySlotTop();
        slot_web_view.Destroy();
        slot_web_view = null;
        slotOrigin = null;
        // Both callers have stopped web_holder, which would have hidden the cover, so it is hidden
        // here. This also ends the progress bar's routine.
        web_loading_image?.SetActive(false);
    }

    /// <summary>A whole gold amount the page reports goes to the player, the slot bar and the lobby's gold field; anything else changes nothing.</summary>
    private void ShowReportedGold(Node top, string? gold)
    {
        // An empty text, the word "null" and "-1" mean that the page reports no gold, so they are
        // passed over without a warning.
        if (string.IsNullOrEmpty(gold) || gold is "null" or NoGold)
        {
            return;
        }

        // Only plain digits with an optional sign are read: "1500" gives 1500, while "1,500",
        // "1.5" or a number too large for a long is refused.
        if (!long.TryParse(gold, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var amount))
        {
            Debug.LogWarning("a slot page reported a gold that is not a whole number; the gold is kept");
            return;
        }

        set_user_gold(amount);
        SlotHost.refresh_top_gold(top, amount);
        SetText(Gold_Field_Btn, Util.GetLimitNumberComma(gold) + " " + Localize_manager.Localize(55, "골드"));
    }

    /// <summary>
    /// May be called with no bar; clearing the field keeps later gold updates from reaching a
    /// destroyed node.
    /// </summary>
    private void DestroySlotTop()
    {
        slot_web_view_top?.Destroy();
        slot_web_view_top = null;
    }

    private static void StopMusic()
    {
        if (SoundManager.Instance is { music_audioSource: { IsPlaying: true } music })
        {
            music.Stop();
        }
    }

    private static string LabelText(Node holder) => holder.GetBehaviourInDescendants<Label>(includeInactive: true)?.Text ?? "";

    /// <summary>A slot page's message: a JSON object with "type" and "gold"; anything else is none.</summary>
    private sealed record SlotMessage(string type, string? gold)
    {
        /// <summary>
        /// A report without a type gets the type "null", which matches no case in web_view_parser
        /// and so has no effect.
        /// </summary>
        public static SlotMessage? Read(string text) =>
            SlotPageReport.Read(text) is { } report ? new SlotMessage(report.Type ?? "null", report.Gold) : null;
    }
}
