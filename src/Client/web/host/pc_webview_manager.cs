using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Services;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Controls;
using Platform.Web;

namespace Client.Web;

/// <summary>
/// The lobby's host of the slot-size and full-size web views (slot games, the lobby's outer slot page, identity
/// pages): it opens, closes, pauses and resumes them over the blocker, shows the loading indicator while a view
/// gets ready, closes a page on the back key and turns the pages' messages into actions. Each view is made once,
/// on its first opening, and reused; its notices are attached then, so each is handled once.
/// </summary>
public sealed partial class pc_webview_manager : Behaviour, IWebSlotHost
{
    /// <summary>How long after a finished or failed load the loading indicator stays, in seconds.</summary>
    public const float LoadingLingerSeconds = 0.5f;

    /// <summary>A slot page starts this far below the top of its area, leaving room for the top bar's edge.</summary>
    public const int SlotTopEdge = 50;

    /// <summary>The slot-size view's area starts this far down the 720-unit screen, so a page 50 below it clears the 90-unit slot bar.</summary>
    public const float SlotAreaTop = 40f;

    public const int PageWidth = 1280;
    public const int PageHeight = 720;

    private static readonly string OpeningFailedText = "오류가 발생했습니다.\r\n잠시후 다시 시도해주세요.";

    /// <summary>Which opening the current view is in: a slot-size opening routes its messages and load notices, an identity opening none.</summary>
    private enum Opening
    {
        None,
        Slot,
        Certify,
    }

    private Opening opening;
    private Routine? openingRoutine;
    private int openings;

    /// <summary>The origin of the address the current page was opened on; only its messages act.</summary>
    private string? openedOrigin;

    public static pc_webview_manager? ins => ClientContext.Current.Instances.Get<pc_webview_manager>() is { IsAlive: true } host ? host : null;

    public IWebView? webview_obj_slot_size { get; private set; }

    public IWebView? webview_obj_full_size { get; private set; }

    public IWebView? target_web_view { get; private set; }

    /// <summary>The view the slot messages move; the slot-size view unless the scene names another.</summary>
    public IWebView? target_web_view_prf
    {
        get => prf ?? webview_obj_slot_size;
        set => prf = value;
    }

    private IWebView? prf;

    /// <summary>The scene objects standing for the slot-size and full-size views; each keeps the lobby beneath its page from the pointer while it shows.</summary>
    public Node? slot_size_object { get; set; }

    public Node? full_size_object { get; set; }

    public Node? loading { get; set; }

    /// <summary>The layer behind the views: it keeps presses from the lobby and carries the web page top bar.</summary>
    public Node? blocker { get; set; }

    public Node? input_parent { get; set; }

    public TextInput? Virtual_keyboard_F { get; set; }

    public bool is_in_slot { get; private set; }

    public bool is_web_pause { get; private set; }

    /// <summary>What makes the views; the client's browser unless a test or scene gives another.</summary>
    public IWebViews? WebViewPrefab { get; set; }

    private static Renewal_Head? Head => Renewal_Head.instance;

    private static INetworkPresenter Presenter => ClientContext.Current.Screens.Presenter;

    /// <summary>Opens <paramref name="url"/> in the slot-size view; its messages go to <see cref="CB_parser_slot"/>.</summary>
    public void web_view_initor(string url)
    {
        SlotBack()?.SetActive(false);
        blocker?.SetActive(true);
        var view = webview_obj_slot_size ??= MakeView(url, isSlot: true);
        if (view is null)
        {
            return;
        }

        view.NativeOverlay = true;
        view.KeyboardInput = true;
        Open(view, Opening.Slot, url);
        StopMusic();
        loading_act(true);
        ObjectOf(view)?.SetActive(true);
        openingRoutine = StartRoutine(OpenSlot(view, url), nameof(web_view_initor));
    }

    /// <summary>Opens an identity page at 1280×720, full size or in the slot-size view; no message of it is routed.</summary>
    public void web_certify(string url, bool is_full_screen)
    {
        blocker?.SetActive(true);
        StopMusic();
        var view = is_full_screen
            ? webview_obj_full_size ??= MakeView(url, isSlot: false)
            : webview_obj_slot_size ??= MakeView(url, isSlot: true);
        if (view is null)
        {
            return;
        }

        Open(view, Opening.Certify, url);
        loading?.SetActive(true);
        loading_act(true);
        ObjectOf(view)?.SetActive(true);
        openingRoutine = StartRoutine(OpenCertify(view, url), nameof(web_certify));
    }

    void IWebSlotHost.web_certify(string url, bool fullSize) => web_certify(url, fullSize);

    public void clear_web_view()
    {
        openingRoutine?.Stop();
        openingRoutine = null;
        Head?.Button_Master.SetActive(true);
        ApplyMusicPreference();
        if (Head is { slot_web_view_top: { } top } head)
        {
            top.Destroy();
            head.slot_web_view_top = null;
        }

        if (target_web_view is { } view)
        {
            Show(view, false);
            target_web_view = null;
        }

        opening = Opening.None;
        openedOrigin = null;
        blocker?.SetActive(false);
    }

    public void DestroyWebView() => clear_web_view();

    public void pause_web()
    {
        if (Head?.slot_web_view_top is { } top)
        {
            top.SetActive(false);
            blocker?.SetActive(false);
            if (target_web_view is { } view)
            {
                Show(view, false);
            }
        }

        Head?.slot_lobby.SetActive(false);
        is_web_pause = true;
    }

    public void re_act_web()
    {
        if (!is_web_pause)
        {
            return;
        }

        blocker?.SetActive(true);
        if (target_web_view is { } view)
        {
            Show(view, true);
        }

        Head?.slot_web_view_top?.SetActive(true);
        Head?.slot_lobby.SetActive(true);
        is_web_pause = false;
    }

    public void blocker_act(bool act) => blocker?.SetActive(act);

    public void activate_target_webview(bool act)
    {
        if (target_web_view is { } view)
        {
            Show(view, act);
        }
    }

    /// <summary>A slot game left for the list: its view is blanked with <paramref name="blankAddress"/>, hidden and no longer current.</summary>
    public void leave_target_webview(string blankAddress)
    {
        if (target_web_view is not { } view)
        {
            return;
        }

        view.Visible = false;
        view.LoadURL(blankAddress);
        activate_target_webview(false);
        target_web_view = null;
        opening = Opening.None;
        openedOrigin = null;
    }

    public bool is_activate() => target_web_view is { Visible: true };

    /// <summary>Shows the loading indicator with the current view hidden, or hides it with the view shown.</summary>
    public void loading_act(bool act)
    {
        loading?.SetActive(act);
        if (target_web_view is { } view)
        {
            view.Visible = !act;
        }
    }

    public void test(string url, bool is_full_screen)
    {
    }

    void IWebSlotHost.test(string url) => test(url, false);

    protected override void OnCreated()
    {
        if (World.Client().Instances.Get<pc_webview_manager>() is { IsAlive: true } kept && !ReferenceEquals(kept, this))
        {
            Node.Destroy();
            return;
        }

        World.Client().Instances.Set(this);
        World.Client().Screens.WebSlotHost = this;
    }

    protected override void OnDestroyed()
    {
        if (!ReferenceEquals(World.Client().Instances.Get<pc_webview_manager>(), this))
        {
            return;
        }

        World.Client().Instances.Clear(this);
        if (ReferenceEquals(World.Client().Screens.WebSlotHost, this))
        {
            World.Client().Screens.WebSlotHost = new StandInWebSlotHost();
        }

        webview_obj_slot_size?.Destroy();
        webview_obj_full_size?.Destroy();
    }

    protected override void OnUpdate()
    {
        if (Head is { } head && !head.slot_lobby.ActiveSelf && target_web_view is not null && World.Input.BackWentDown)
        {
            clear_web_view();
        }
    }

    private IEnumerator<Wait> OpenSlot(IWebView view, string url)
    {
        foreach (var wait in AwaitInitialised(view))
        {
            yield return wait;
        }

        if (!initialised.Contains(view))
        {
            yield break;
        }

        view.LoadURL(url);
        view.DragMode = WebDragMode.DragToScroll;
        view.TopEdgeOffset = SlotTopEdge;
    }

    private IEnumerator<Wait> OpenCertify(IWebView view, string url)
    {
        foreach (var wait in AwaitInitialised(view))
        {
            yield return wait;
        }

        if (!initialised.Contains(view))
        {
            yield break;
        }

        view.Visible = true;
        view.LoadURL(url);
        loading?.SetActive(false);
        view.DragMode = WebDragMode.DragToScroll;
        view.ResizePage(PageWidth, PageHeight);
        loading_act(false);
    }

    private void Open(IWebView view, Opening kind, string url)
    {
        openingRoutine?.Stop();
        openings++;
        target_web_view = view;
        opening = kind;
        openedOrigin = WebOrigin.Of(url);
    }

    private Node? ObjectOf(IWebView view) =>
        ReferenceEquals(view, webview_obj_slot_size) ? slot_size_object : ReferenceEquals(view, webview_obj_full_size) ? full_size_object : null;

    /// <summary>Shows or hides a view with its object.</summary>
    private void Show(IWebView view, bool shown)
    {
        view.Visible = shown;
        ObjectOf(view)?.SetActive(shown);
    }

    private static Node? SlotBack() => Head?.slot_lobby.FindChild(WebHostView.SlotBackName);

    private static void StopMusic()
    {
        if (SoundManager.Instance is { music_audioSource: { IsPlaying: true } music })
        {
            music.Stop();
        }
    }

    /// <summary>"sound_bgm" 1 plays the music if it is silent, 0 stops it, any other value leaves it.</summary>
    private static void ApplyMusicPreference()
    {
        if (SoundManager.Instance is not { music_audioSource: { } music })
        {
            return;
        }

        switch (ClientPrefs.Store.GetInt(FrameworkPrefs.SoundBgm, 1))
        {
            case 1 when !music.IsPlaying:
                music.Play();
                break;
            case 0 when music.IsPlaying:
                music.Stop();
                break;
        }
    }
}
