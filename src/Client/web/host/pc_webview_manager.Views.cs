/*
 * Callers in the class's other methods get a view from MakeView, mark it as current, then run a
 * routine that steps through AwaitInitialised before loading the address. The view's callbacks
 * feed the initialised set that this wait polls, and pass load ends and page messages to handlers
 * that act only for the current view of a slot opening. On a timeout GiveUp resets the shared
 * opening state, and the routine sees the view still absent from the set and ends.
 */
using Client.Framework;
using Platform.Core;
using Platform.Routines;
using Platform.Web;

namespace Client.Web;

// Making a view, waiting for it to get ready (bounded), and the load notices and page messages of the slot-size
// opening, each attached once when the view is made.
public sealed partial class pc_webview_manager
{
    /// <summary>
    /// Nothing is removed from this set, so a view that is reused passes the wait at once.
    /// </summary>
    private readonly HashSet<IWebView> initialised = [];

    private IWebView? MakeView(string url, bool isSlot)
    {
        // Declared before Create because the callbacks capture it; they see null until Create has
        // returned.
        IWebView? made = null;
        made = (WebViewPrefab ?? World.Client().Screens.WebViews).Create(new WebViewCallbacks
        {
            Initialised = () =>
            {
                if (made is not null)
                {
                    initialised.Add(made);
                }
            },
            Message = page => OnPageMessage(made, page),
            Loaded = _ => OnLoadEnded(made),
            Error = (_, _) => OnLoadEnded(made),
        }, url);
        if (made is not null && isSlot)
        {
            // Scales the 720-unit layout to the real screen: at a height of 1080 the top margin is
            // 1080 / 720 * 40 = 60 pixels.
            made.SetMargins(0, (int)(World.Viewport.ScreenHeight / (float)PageHeight * SlotAreaTop), 0, 0);
        }

        if (made is null)
        {
            Debug.LogWarning($"no in-app browser for the {(isSlot ? "slot-size" : "full-size")} web page");
            blocker?.SetActive(false);
            SlotBack()?.SetActive(true);
        }

        return made;
    }

    /// <summary>Waits for the view to get ready, no longer than the setting allows; past it the opening is given up.</summary>
    private IEnumerable<Wait> AwaitInitialised(IWebView view)
    {
        var limit = World.Client().Settings.WebViewInitSeconds;
        var waited = 0f;
        while (!initialised.Contains(view))
        {
            // Checked before yielding, so a limit of 0 gives up on an unready view without waiting
            // a frame.
            if (waited >= limit)
            {
                GiveUp(view);
                yield break;
            }

            yield return Wait.NextFrame;
            waited += World.Time.DeltaTime;
        }
    }

    /// <summary>A view that never got ready: it goes, the lobby is given back as it was and the player is told.</summary>
    private void GiveUp(IWebView view)
    {
        Debug.LogWarning($"a web view was not ready within {World.Client().Settings.WebViewInitSeconds} s; the page is not opened");
        ObjectOf(view)?.SetActive(false);
        view.Destroy();
        // Forgetting the destroyed view makes the next opening create a new one.
        if (ReferenceEquals(view, webview_obj_slot_size))
        {
            webview_obj_slot_size = null;
        }

        if (ReferenceEquals(view, webview_obj_full_size))
        {
            webview_obj_full_size = null;
        }

        target_web_view = null;
        opening = Opening.None;
        openedOrigin = null;
        loading?.SetActive(false);
        blocker?.SetActive(false);
        ApplyMusicPreference();
        SlotBack()?.SetActive(true);
        Presenter.CreatePopupBox(Localize_manager.Localize(1439, OpeningFailedText), SlotToastSeconds, 0f, SlotToastDepth);
    }

    private void OnLoadEnded(IWebView? view)
    {
        if (view is null || !ReferenceEquals(view, target_web_view) || opening != Opening.Slot)
        {
            return;
        }

        SlotBack()?.SetActive(true);
        StartRoutine(HideLoadingLater(openings), nameof(HideLoadingLater));
    }

    private IEnumerator<Wait> HideLoadingLater(int number)
    {
        yield return Wait.ForSeconds(LoadingLingerSeconds);
        // A newer opening has raised the counter: if load 3 ends and opening 4 starts within the
        // delay, 3 no longer matches and the new indicator stays.
        if (number == openings && opening == Opening.Slot)
        {
            loading_act(false);
        }
    }

    private void OnPageMessage(IWebView? view, WebPageMessage page)
    {
        if (view is null || !ReferenceEquals(view, target_web_view) || opening != Opening.Slot)
        {
            return;
        }

        // The null test keeps a message without an origin from matching an openedOrigin that is
        // null too.
        if (page.Origin is null || page.Origin != openedOrigin)
        {
            Debug.LogWarning($"a web page message from {page.Origin ?? "no web page"} was dropped: the page was opened elsewhere");
            return;
        }

        CB_parser_slot(page.Text);
    }
}
