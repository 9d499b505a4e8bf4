/*
 * Drives the lobby's web view host against recording views, so what the host does to a page can be
 * read back as plain values. The rig builds the lobby, and the constructor then takes the host
 * from the static ins, gives it a view factory and puts a click counter on the slot lobby's back
 * button. A test opens a page, moves time on with rig.Step, feeds in a message, a report or a key,
 * and checks the view, the lobby, the toasts and the log. A view becomes ready only in a step
 * after the opening, so a test that needs a shown page goes through OpenSlot.
 */
using Client.Framework;
using Client.Net;
using Client.Services;
using Client.Web;
using Platform.Audio;
using Platform.Core;
using Platform.Input;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.Web;

namespace Client.Tests.Web;

/// <summary>The lobby's web view host: opening in either view, closing, pausing, the back key and what the pages post.</summary>
public sealed class WebHostTests : IDisposable
{
    private const string Slot = "https://slots.example.test/game/7";
    private const string Failed = "오류가 발생했습니다.\r\n잠시후 다시 시도해주세요.";

    /// <summary>
    /// Field initialisers run before the constructor's body, so the lobby is already built when the
    /// constructor reads pc_webview_manager.ins.
    /// </summary>
    private readonly LobbyWebRig rig = new();
    private readonly pc_webview_manager host;
    private readonly RecordingWebViews views;
    private int backClicks;

    public WebHostTests()
    {
        host = pc_webview_manager.ins!;
        // Readiness is posted to the world's dispatcher, so a view reports ready during a later
        // step and not inside the call that opens it. That leaves a moment in which a test can see
        // the host still waiting.
        views = new RecordingWebViews(nextFrame: rig.World.Dispatcher.Post);
        host.WebViewPrefab = views;
        // An EXIT message is expected to end in a click on this button, so the counter shows both
        // that the message was acted on and how often.
        SlotBack.GetBehaviour<Button>()!.OnClick.Set(() => backClicks++);
    }

    public void Dispose() => rig.Dispose();

    private Node SlotBack => rig.Head.slot_lobby.FindChild("back")!;

    /// <summary>
    /// The first view the factory made. It throws when no page has been opened yet, and it still
    /// finds the right view after a reopening because the host keeps using the same one.
    /// </summary>
    private RecordingWebView View => views.Pages[0];

    [Fact]
    public void A_slot_page_opens_behind_the_loading_indicator_once_its_view_is_ready_and_the_indicator_goes_half_a_second_after_the_load()
    {
        // The music has to be playing before the page opens, or the check that the opening
        // silences it would prove nothing.
        var sound = Music();
        host.web_view_initor(Slot);

        Assert.False(SlotBack.ActiveSelf);
        Assert.True(host.blocker!.ActiveSelf);
        Assert.False(sound.music_audioSource.IsPlaying);
        Assert.True(host.loading!.ActiveSelf);
        Assert.False(View.Visible);
        Assert.Empty(View.Loaded);
        // Before the view is ready the host has only handed it the address at creation. Loaded
        // stays empty until the first step.
        Assert.Equal(Slot, View.InitialAddress);

        // Runs the posted readiness: the host now sets the view up, loads the address and shows
        // the back button again, while the indicator stays.
        rig.Step(0.05f);
        Assert.Equal([Slot], View.Loaded);
        Assert.True(SlotBack.ActiveSelf);
        Assert.True(host.loading.ActiveSelf);
        Assert.Equal((WebDragMode.DragToScroll, 50, true, true), (View.DragMode, View.TopEdgeOffset, View.NativeOverlay, View.KeyboardInput));
        // Brackets the half second counted from the load in the first step: about 0.4 s after it
        // the indicator is still up, and about 0.55 s after it the indicator is gone and the page
        // shows.
        rig.Step(0.4f);
        Assert.True(host.loading.ActiveSelf);
        rig.Step(0.15f);
        Assert.False(host.loading.ActiveSelf);
        Assert.True(View.Visible);
    }

    [Theory]
    [InlineData("EXIT", 1)]
    [InlineData("exit", 0)]
    [InlineData("EXIT ", 0)]
    [InlineData("{\"type\":\"close\"}", 0)]
    public void Only_exactly_EXIT_runs_the_slot_lobbys_back_button(string message, int clicks)
    {
        OpenSlot();

        // Posting without an address counts as coming from the opened site, so the text alone
        // decides here. Lower case, a trailing space or a JSON report must not reach the button.
        View.Post(message);

        Assert.Equal(clicks, backClicks);
    }

    [Fact]
    public void A_view_opened_closed_and_opened_again_is_the_same_view_and_handles_a_message_once()
    {
        OpenSlot();
        host.clear_web_view();
        OpenSlot();

        // Were the message handler attached again at each opening, this one message would click
        // twice. The count of 1 and the single created view together show that the reopening
        // reuses both.
        View.Post("EXIT");

        Assert.Single(views.Pages);
        Assert.Equal(1, backClicks);
    }

    [Fact]
    public void A_message_from_another_site_than_the_one_opened_is_dropped_and_logged_by_origin_only()
    {
        OpenSlot();

        // The text would be accepted from the slot's own site, so only the sender's origin can
        // stop it. The path and token are there to show that the log line leaves them out.
        View.Post("EXIT", LobbyWebRig.Elsewhere + "/game/7?token=abc");

        Assert.Equal(0, backClicks);
        Assert.Contains(rig.Log, line => line.Contains(LobbyWebRig.Elsewhere, StringComparison.Ordinal) && !line.Contains("token", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_identity_page_is_laid_out_at_1280_by_720_in_either_view_and_its_messages_go_nowhere(bool fullSize)
    {
        host.web_certify(LobbyWebRig.Certification + "/certificategoogle/renew/700001", fullSize);
        // One short step is enough here: an identity page shows at once and drops the indicator,
        // without the half second a slot page waits.
        rig.Step(0.05f);

        // The flag picks which of the host's two views becomes the target. The page size is the
        // same in both cases.
        Assert.Same(fullSize ? host.webview_obj_full_size : host.webview_obj_slot_size, host.target_web_view);
        Assert.Equal((1280, 720), View.PageSize);
        Assert.True(View.Visible);
        Assert.False(host.loading!.ActiveSelf);
        // Sent from the identity page's own site, so the message is ignored because of the kind of
        // page and not because of a foreign origin.
        View.Post("EXIT", LobbyWebRig.Certification + "/done");
        Assert.Equal(0, backClicks);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void Closing_applies_the_music_preference_removes_the_top_bar_and_keeps_the_view(int bgm, bool playsAfter)
    {
        var sound = Music();
        OpenSlot();
        rig.Head.Create_web_slot_top(host.blocker);
        // Opening the page silenced the music. Row 2 starts it again by hand, so it shows that
        // closing with a preference other than 0 or 1 leaves music playing, while row 1 has to
        // start it and row 0 has to keep it silent.
        if (bgm == 2)
        {
            sound.music_audioSource.Play();
        }

        ClientPrefs.Store.SetInt(FrameworkPrefs.SoundBgm, bgm);
        // Hidden by hand so that the later check can only pass if closing shows it again.
        rig.Head.Button_Master.SetActive(false);

        host.clear_web_view();

        Assert.Equal(playsAfter, sound.music_audioSource.IsPlaying);
        Assert.Null(rig.Head.slot_web_view_top);
        Assert.False(host.blocker!.ActiveSelf);
        Assert.True(rig.Head.Button_Master.ActiveSelf);
        Assert.Null(host.target_web_view);
        Assert.False(View.Visible);
        // The view is hidden but kept, which is what lets the next opening reuse it.
        Assert.False(View.Destroyed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pausing_hides_the_page_only_under_a_top_bar_and_resuming_brings_back_what_was_hidden(bool withBar)
    {
        OpenSlot();
        rig.Head.slot_lobby.SetActive(true);
        // Showing the slot lobby makes the bar; without one the lobby holds none.
        if (!withBar)
        {
            // Both the node and the lobby's reference to it go, so the lobby really holds no bar
            // when the pause looks for one.
            rig.Head.slot_web_view_top!.Destroy();
            rig.Head.slot_web_view_top = null;
        }

        host.pause_web();

        Assert.True(host.is_web_pause);
        Assert.False(rig.Head.slot_lobby.ActiveSelf);
        // With a bar, the page and the blocker disappear. Without one both stay in view, although
        // the host still counts as paused and the slot lobby is hidden either way.
        Assert.Equal(!withBar, View.Visible);
        Assert.Equal(!withBar, host.blocker!.ActiveSelf);

        host.re_act_web();

        Assert.False(host.is_web_pause);
        Assert.True(View.Visible);
        Assert.True(host.blocker.ActiveSelf);
        Assert.True(rig.Head.slot_lobby.ActiveSelf);
        // Without a bar this holds by its first half, which also keeps the null reference from
        // being read.
        Assert.True(!withBar || rig.Head.slot_web_view_top!.ActiveSelf);
    }

    [Fact]
    public void Resuming_without_a_pause_changes_nothing()
    {
        OpenSlot();
        // Blocker and page are hidden by hand without a pause, so a resume that did not check
        // is_web_pause first would show them and fail the test.
        host.blocker!.SetActive(false);
        View.Visible = false;

        host.re_act_web();

        Assert.False(host.blocker.ActiveSelf);
        Assert.False(View.Visible);
        Assert.False(rig.Head.slot_lobby.ActiveSelf);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_back_key_closes_the_page_only_while_the_slot_lobby_is_hidden(bool slotLobbyShown, bool closes)
    {
        OpenSlot();
        rig.Head.slot_lobby.SetActive(slotLobbyShown);

        // The tap is only noticed when the lobby next runs, hence the step before the check. With
        // the slot lobby shown the page must stay open.
        rig.Shell.Lobby.Net.Host.TapKey(Key.Escape);
        rig.Step();

        Assert.Equal(closes, host.target_web_view is null);
    }

    [Fact]
    public void An_error_report_closes_the_page_tells_the_player_and_asks_for_a_relogin()
    {
        OpenSlot();

        host.CB_parser_slot_test("{\"type\":\"error\",\"code\":3}");

        Assert.Null(host.target_web_view);
        Assert.Contains(new Client.Tests.Net.Support.RecordingPresenter.Toast(Failed, 1.5f, 0f, 500), rig.Toasts);
        // The relogin request is recorded as "51:6". Comparing the whole list also shows that it
        // is sent once.
        Assert.Equal(["51:6"], rig.Sent(1));
    }

    /// <summary>The gold a "close" report carries (as JSON), and what the lobby's gold label shows after it (null: unchanged).</summary>
    public static TheoryData<string, string?> CloseGolds => new()
    {
        { "\"null\"", null },
        { "\"\"", null },
        { "", null },
        { "\"1500000\"", "150만 골드" },
        { "1500000", "150만 골드" },
        { "\"-5\"", null },
        { "\"12.5\"", null },
        { "\"lots\"", null },
    };

    [Theory]
    [MemberData(nameof(CloseGolds))]
    public void A_close_report_moves_the_view_below_the_lobbys_top_bar_and_shows_a_whole_gold(string gold, string? label)
    {
        OpenSlot();
        rig.Head.Create_web_slot_top(host.blocker);
        var before = LobbyTcpManager.Instance!.userInfo.m_Gold;
        var labelBefore = GoldLabel();

        // An empty row leaves the gold field out of the report altogether, unlike the row that
        // sends an empty JSON string. Both must leave the gold as it was, as must negative,
        // fractional and non-numeric values.
        host.CB_parser_slot_test(gold.Length == 0 ? "{\"type\":\"close\"}" : "{\"type\":\"close\",\"gold\":" + gold + "}");

        // The bar is 90 units high on a 720-unit layout, scaled to the screen and rounded down. At
        // a height of 1080 that is 1080 / 720 * 90 = 135, so the offset is -135. The minus sign
        // moves the page down, where a positive offset would not.
        Assert.Equal(-(int)Math.Floor(rig.World.Viewport.ScreenHeight / 720f * 90f), View.TopEdgeOffset);
        Assert.Equal(WebDragMode.DragToScroll, View.DragMode);
        Assert.Equal(label ?? labelBefore, GoldLabel());
        Assert.Equal(label is null ? before : 1_500_000, LobbyTcpManager.Instance.userInfo.m_Gold);
        // The same amount is written in two ways: 1,500,000 / 10,000 gives 150만 on the lobby's
        // label, while the bar spells it out with commas. After a refused value the bar's label is
        // still empty, since nothing has filled it.
        Assert.Equal(label is null ? "" : "1,500,000 골드", Bar("gold_txt"));
        Assert.False(host.is_in_slot);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void An_open_report_lets_the_page_fill_its_area_take_drags_and_turn_upright_when_chosen(int portrait, bool turns)
    {
        OpenSlot();
        // Set after the page has opened, because it is the open report that reads the choice.
        ClientPrefs.Store.SetInt("slot_portait", portrait);

        host.CB_parser_slot_test("{\"type\":\"open\"}");
        // A type that changes nothing: the in-slot flag, the offset of 0 and the drag mode set by
        // the open report must survive it, and no second orientation request may follow.
        host.CB_parser_slot_test("{\"type\":\"spin\"}");

        Assert.True(host.is_in_slot);
        Assert.Equal((0, WebDragMode.DragWithinPage), (View.TopEdgeOffset, View.DragMode));
        Assert.Equal(turns ? [ScreenOrientation.Kind.Portrait] : [], ClientContext.Current.Device.Orientation.Requests);
    }

    /// <summary>An identity page's message and the toast it shows inside the lobby (null: nothing happens).</summary>
    public static TheoryData<string, string?> IdentityResults => new()
    {
        { "success", "본인인증에 성공하였습니다." },
        { "error_over then success", "본인인증에 성공하였습니다." },
        { "error_auth error_over", "본인인증에 실패하였습니다." },
        { "error_adult", "19세 미만은 게임을 이용할 수 없습니다.\r\n인증에 실패하였습니다." },
        { "error_not_match", "이전에 인증받은 사용자와 가입자 정보가 일치하지 않습니다..\r\n다시 시도해주세요." },
        { "error_over", "본인인증 횟수를 초과하였습니다.\r\n(신규 계정 생성은 5개까지 가능)" },
        { "error", "본인인증에 실패하였습니다\r\n자세한 내용은 고객센터로 문의바랍니다." },
        { "loading", null },
    };

    [Theory]
    [MemberData(nameof(IdentityResults))]
    public void An_identity_result_in_the_lobby_verifies_the_player_or_signs_out_and_returns_to_the_title(string message, string? toast)
    {
        // Starts unverified and with automatic login on, so that a success has to set the first
        // and a failure has to clear the second.
        LobbyTcpManager.Instance!.m_iDanalAuth = (int)LobbyTcpManager.DanalAuthState.None;
        ClientPrefs.Store.SetInt(LoginPrefs.AutoLogin, 1);
        host.web_certify(LobbyWebRig.Certification + "/certificategoogle/renew/700001", true);
        rig.Step(0.05f);

        // The rows show that words are looked for inside the message, in a fixed order. Success
        // wins over error_over, and error_auth wins over error_over. The bare "error" is part of
        // the longer codes too, so it may only decide once those have been ruled out.
        host.CB_parser_certify(new WebPageMessage(message, LobbyWebRig.Certification));
        // Long enough for the whole aftermath to run, including the sign-out and the return to the
        // title after a failure.
        rig.Step(4.2f);

        var success = toast == "본인인증에 성공하였습니다.";
        Assert.Equal(toast is null ? [] : [new Client.Tests.Net.Support.RecordingPresenter.Toast(toast, 4f, 0f, 3000)], rig.Toasts);
        Assert.Equal(success, LobbyTcpManager.Instance.m_iDanalAuth == (int)LobbyTcpManager.DanalAuthState.Success);
        // The page stays open only when the message meant nothing. Success and failure both close
        // it.
        Assert.Equal(toast is null, host.target_web_view is not null);
        var failed = toast is not null && !success;
        Assert.Equal(failed ? 1 : 0, rig.Shell.Lobby.Net.SignIn.SignOuts);
        Assert.Equal(failed ? ["1.Title"] : [], rig.Shell.Lobby.Presenter.SceneLoads.Select(load => load.Name));
        Assert.Equal(failed ? 0 : 1, ClientPrefs.Store.GetInt(LoginPrefs.AutoLogin));
    }

    [Fact]
    public void A_title_identity_result_uses_the_titles_text_and_signs_nobody_out()
    {
        // The title has its own entry point, which also takes the newcomer's name and password.
        // Its text for the same code breaks its lines differently, so the exact string shows which
        // of the two handlers answered.
        host.CB_certify_from_title(new WebPageMessage("error_not_match", LobbyWebRig.Certification), "newcomer", "password12");

        Assert.Equal("이전에 인증받은 사용자와 가입자 정보가\r\n일치하지 않습니다.\r\n다시 시도해주세요.", Assert.Single(rig.Toasts).Body);
        Assert.Equal(0, rig.Shell.Lobby.Net.SignIn.SignOuts);
    }

    [Fact]
    public void An_identity_success_from_another_site_changes_nothing()
    {
        LobbyTcpManager.Instance!.m_iDanalAuth = (int)LobbyTcpManager.DanalAuthState.None;

        // A success and a failure are both tried, one through each entry point. Neither may show a
        // toast or touch the player's state, and the sender's origin has to appear in the log.
        host.CB_parser_certify(new WebPageMessage("success", LobbyWebRig.Elsewhere));
        host.CB_certify_from_title(new WebPageMessage("error", LobbyWebRig.Elsewhere), "", "");

        Assert.Empty(rig.Toasts);
        Assert.Equal((int)LobbyTcpManager.DanalAuthState.None, LobbyTcpManager.Instance.m_iDanalAuth);
        Assert.Contains(rig.Log, line => line.Contains(LobbyWebRig.Elsewhere, StringComparison.Ordinal));
    }

    [Fact]
    public void A_view_not_ready_within_ten_seconds_is_closed_and_the_lobby_given_back_with_a_message()
    {
        // A factory without a nextFrame never reports its view ready, which leaves the host
        // waiting until it gives up. It must be in place before the opening, and the View shortcut
        // does not see its pages.
        host.WebViewPrefab = new RecordingWebViews();
        var sound = Music();
        host.web_view_initor(Slot);
        var stuck = ((RecordingWebViews)host.WebViewPrefab).Pages[0];
        // 9.9 s is still inside the limit, and the further 0.2 s makes 10.1 s, just past it.
        rig.Step(9.9f);
        Assert.True(host.loading!.ActiveSelf);

        rig.Step(0.2f);

        Assert.True(stuck.Destroyed);
        Assert.False(host.loading.ActiveSelf);
        Assert.False(host.blocker!.ActiveSelf);
        Assert.True(SlotBack.ActiveSelf);
        Assert.True(sound.music_audioSource.IsPlaying);
        Assert.Equal([new Client.Tests.Net.Support.RecordingPresenter.Toast(Failed, 1.5f, 0f, 500)], rig.Toasts);
        // The reference has to go along with the destroyed view, or the next opening would try to
        // reuse it.
        Assert.Null(host.webview_obj_slot_size);
    }

    [Fact]
    public void A_focused_page_field_is_emptied_through_the_clipboard_into_the_keyboard_field_which_hides_when_the_focus_leaves()
    {
        OpenSlot();
        // The clipboard writes into the view's own call list, so uses of the clipboard and calls
        // to the page end up in one sequence. It starts out holding text copied elsewhere.
        rig.World.Clipboard = new LoggingClipboard(View.Calls) { Held = "다른 곳에서 복사한 글" };
        var field = host.Virtual_keyboard_F!;
        field.Value = "지난 입력";
        // Marks where the opening's own calls end, so that only what the focus caused is compared.
        var before = View.Calls.Count;

        host.virtual_keyboard_activity(WebInputFocus.TextField);

        // The order matters: the page's text is selected first, and the clipboard is emptied
        // before the paste, or the text it held would land in the page's field.
        Assert.Equal(["select all", "key \"\"", "clipboard \"\"", "paste", "clipboard read"], View.Calls.Skip(before));
        Assert.Equal(("", true, true), (field.Value, host.input_parent!.ActiveSelf, field.IsFocused));
        // Focus moving into an inner frame still counts as typing, so the field stays. Only the
        // loss of focus empties and hides it.
        host.virtual_keyboard_activity(WebInputFocus.InnerFrame);
        Assert.True(host.input_parent.ActiveSelf);
        field.Value = "입력 중";
        host.virtual_keyboard_activity(WebInputFocus.None);
        Assert.Equal(("", false), (field.Value, host.input_parent.ActiveSelf));
    }

    /// <summary>
    /// Opens the slot page and waits until it shows: 0.6 s covers both the readiness step and the
    /// half second the indicator stays after the load.
    /// </summary>
    private void OpenSlot()
    {
        host.web_view_initor(Slot);
        rig.Step(0.6f);
    }

    [Fact]
    public void While_a_page_shows_the_lobby_beneath_it_hears_no_press_but_what_is_drawn_above_does_even_without_the_blocker()
    {
        var lobbyClicks = 0;
        var barClicks = 0;
        rig.Head.B_Quest_Button.GetBehaviour<Button>()!.OnClick.Set(() => lobbyClicks++);
        rig.Head.Create_web_slot_top(null);
        rig.Head.slot_web_view_top!.SetActive(true);
        rig.Head.slot_web_view_top.FindChild("profile")!.GetBehaviour<Button>()!.OnClick.Set(() => barClicks++);
        var pointer = rig.Shell.Lobby.Net.Host;

        host.web_view_initor(Slot);
        rig.Step(0.6f);
        // With the blocker off, only the shown page itself can keep the press from the lobby's
        // button beneath it.
        host.blocker_act(false);
        pointer.ClickNode(rig.Head.B_Quest_Button.Path);
        pointer.ClickNode(rig.Head.slot_web_view_top.FindChild("profile")!.Path);
        Assert.Equal((0, 1), (lobbyClicks, barClicks));

        host.clear_web_view();
        // The same press now gets through, which shows that the button worked all along and that
        // the page was what stopped it.
        pointer.ClickNode(rig.Head.B_Quest_Button.Path);
        Assert.Equal(1, lobbyClicks);
    }

    /// <summary>
    /// Starts lobby music in a sound manager of its own. The silent clip must be registered before
    /// the play call, which looks it up by name.
    /// </summary>
    private SoundManager Music()
    {
        rig.World.Audio().Library.Register(SoundManager.MusicFolder, AudioClip.Silent(SoundManager.LobbyMusic, 60f));
        var sound = rig.World.CreateRoot(nameof(SoundManager)).AddBehaviour<SoundManager>();
        sound.Simple_bgm_play(SoundManager.LobbyMusic);
        return sound;
    }

    private string GoldLabel() => rig.Head.Gold_Field_Btn.GetBehaviourInDescendants<Label>(includeInactive: true)!.Text;

    /// <summary>
    /// Gives an empty string when the bar, the label or its text component is missing, so a check
    /// against "" also passes without a bar.
    /// </summary>
    private string Bar(string label) => rig.Head.slot_web_view_top?.FindDescendant(label)?.GetBehaviour<Label>()?.Text ?? "";

    /// <summary>A clipboard that writes its uses into the page's call log, so their order against the page's calls shows.</summary>
    private sealed class LoggingClipboard(List<string> calls) : IClipboard
    {
        /// <summary>
        /// Setting or reading this directly leaves no entry in the log. Only Text, which the client
        /// uses, writes one.
        /// </summary>
        public string Held { get; set; } = "";

        public string Text
        {
            get
            {
                calls.Add("clipboard read");
                return Held;
            }

            set
            {
                calls.Add($"clipboard \"{value}\"");
                Held = value;
            }
        }
    }
}
