/*
 * Clicks the head's buttons and checks which request, page, popup or web address follows, with
 * recording doubles as room directory and slot host. The constructor starts the shell first,
 * because the directory double needs the head to read its hold'em flag at the moment of a request.
 * Press finds a button by field name, which lets theory rows name buttons as strings. Slot tests
 * call UseStage before they press. The doubles give no answers, so the assertions cover what was
 * asked and the head's own state.
 */
using Client.Framework;
using Client.Lobby;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Tests.Rooms;

/// <summary>The outer quick-join buttons, the slot button, the baccarat mode popup and the page opening by page object.</summary>
public sealed class QuickJoinTests : IDisposable
{
    private readonly RoomsRig rig = new();
    private readonly Renewal_Head head;
    private readonly RecordingListRequests directory;
    private readonly SlotHost slots = new();

    public QuickJoinTests()
    {
        head = rig.Shell.Start();
        directory = new RecordingListRequests(head);
        rig.Shell.World.Client().Screens.RoomDirectory = directory;
        rig.Shell.World.Client().Screens.WebSlotHost = slots;
        // Cleared here so that the True in the hold'em row below must come from the button press
        // itself.
        head.Is_req_out_holdem = false;
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// A request reads as game, sub type, room info id and hold'em flag. "TexasHoldem GoldGame 0
    /// True" therefore asks for id 0, meaning no single channel, with the flag already raised when
    /// the request started.
    /// </summary>
    [Theory]
    [InlineData("OQ_Bacarrat", "Baccarat GoldGame 0 False")]
    [InlineData("OQ_BlackJack", "BlackJack GoldGame 0 False")]
    [InlineData("OQ_Holdem", "TexasHoldem GoldGame 0 True")]
    [InlineData("OQ_Holdem_badugi", "BadugiHoldem GoldGame 0 False")]
    public void A_room_games_outer_button_asks_the_directory_for_every_channel_as_an_outer_join(string button, string request)
    {
        Press(button);

        Assert.Equal([request], directory.Requests);
        Assert.True(head.Outer_Join);
    }

    [Fact]
    public void The_low_badugi_outer_button_asks_over_the_lobby_link()
    {
        Press("OQ_Badugi");

        // Low badugi goes to the lobby server as a Normal request, so the test waits for the sent
        // record; the empty directory list then shows that the other route stayed unused.
        var sent = rig.WaitForLobbySent<PROTOCOL_C2L_ROOMLIST_REQ>();
        Assert.Equal((eGameType.LowBadugi, eGameSubType.Normal), (sent.m_eGameType, sent.m_eSubType));
        Assert.Empty(directory.Requests);
        Assert.True(head.Outer_Join);
    }

    [Fact]
    public void The_battle_hoola_outer_button_does_nothing()
    {
        Press("OQ_Battle_hoola");

        Assert.Empty(directory.Requests);
        Assert.False(head.Outer_Join);
    }

    /// <summary>
    /// "PREVIEW LIVE" contains "LIVE", so a text search that tried live first would give the live
    /// address; that row pins the order. A stage that matches none of the three, including an empty
    /// one, gives the word "error" instead of an address.
    /// </summary>
    [Theory]
    [InlineData("LIVE", "https://live-api.example.test/auth/")]
    [InlineData("PREVIEW LIVE", "https://preview-api.example.test/auth/")]
    [InlineData("DEV", "https://dev-api.example.test/auth/")]
    [InlineData("QA", "error")]
    [InlineData("", "error")]
    public void The_slot_address_follows_the_service_stage_tested_preview_live_then_dev(string stage, string address)
    {
        UseStage(stage);

        Assert.Equal(address, head.DESC_parser());
    }

    [Fact]
    public void The_slot_button_opens_the_address_with_the_slot_token_which_the_log_masks()
    {
        UseStage("LIVE");

        Press("OQ_Slot");

        var opened = Assert.Single(slots.Opened);
        Assert.StartsWith("https://live-api.example.test/auth/", opened, StringComparison.Ordinal);
        // The token is whatever follows the known address. Its value is not compared; it must
        // exist and must be gone from the redacted log line.
        var token = opened["https://live-api.example.test/auth/".Length..];
        Assert.NotEmpty(token);
        Assert.DoesNotContain(token, Client.Framework.Debug.Secrets.Redact("[web host] open " + opened), StringComparison.Ordinal);
    }

    [Fact]
    public void The_slot_button_of_an_unknown_stage_toasts_1447_and_opens_nothing()
    {
        // This stage has no address, so the press must end in a toast before the slot host is
        // reached.
        UseStage("STAGING");

        Press("OQ_Slot");

        Assert.Empty(slots.Opened);
        var toast = Assert.Single(rig.Toasts);
        Assert.Equal(("접속에 오류가 발생했습니다.\r\n잠시후 다시 시도 해주세요", 1.5f, 550), (toast.Body, toast.RemoveTime, toast.Depth));
    }

    /// <summary>
    /// The mode is kept twice with opposite meaning, on the head and on Scenes. The super6 row must
    /// give true and false, the normal row false and true.
    /// </summary>
    [Theory]
    [InlineData("B_choise_normal", false)]
    [InlineData("B_choise_super6", true)]
    public void A_mode_choice_closes_the_popup_keeps_the_mode_and_opens_the_baccarat_rooms(string button, bool super6)
    {
        head.Baccarat_mode_selector.SetActive(true);

        Press(button);

        Assert.False(head.Baccarat_mode_selector.ActiveSelf);
        Assert.Equal((super6, !super6), (head.is_baccrat_super6, rig.Shell.Scenes.Baccarat_is_normal));
        Assert.Equal(["Baccarat GoldGame 0 False"], directory.Requests);
        // The page counts as opened although the directory double never answers, so opening does
        // not wait for the room list.
        Assert.Same(head.Bacarrat_Lobby_Parent, head.Current_Opend_Game_Lobby);
    }

    [Fact]
    public void The_mode_popups_exit_only_closes_it()
    {
        head.Baccarat_mode_selector.SetActive(true);

        Press("B_mode_EXIT");

        Assert.False(head.Baccarat_mode_selector.ActiveSelf);
        Assert.Empty(directory.Requests);
        Assert.Null(head.Current_Opend_Game_Lobby);
    }

    [Fact]
    public void Quick_select_opens_a_channel_page_in_place_of_the_open_page()
    {
        // Another page is open beforehand, so the test can see it being closed as well as the new
        // one being shown.
        head.Current_Opend_Game_Lobby = head.BlackJack_Lobby_Parent;
        head.BlackJack_Lobby_Parent.SetActive(true);

        head.Quick_Select(head.Holdem_Badugi_Lobby_Parent, eGameType.BadugiHoldem, false);

        // Read in order: the old page and the menu buttons are off; the home button, the new page
        // and its channel strip are on.
        Assert.Equal((false, false, true, true, true), (head.BlackJack_Lobby_Parent.ActiveSelf, head.Button_Master.ActiveSelf,
            head.HOME_btn.ActiveSelf, head.Holdem_Badugi_Lobby_Parent.ActiveSelf, head.HB_Middle!.ActiveSelf));
        Assert.Equal((eGameType.BadugiHoldem, "Holdem_Badugi_Button"), (head.Current_Type, head.Current_Card?.Name));
        Assert.Same(head.Holdem_Badugi_Lobby_Parent, head.Current_Opend_Game_Lobby);
    }

    [Fact]
    public void Quick_select_of_a_page_not_among_the_game_pages_only_changes_the_current_game()
    {
        // This node is none of the head's own pages. The game still changes to Baccarat, but the
        // menu stays up and no page is recorded as open.
        head.Quick_Select(new Node("ElsewhereLobby"), eGameType.Baccarat, false);

        Assert.Equal((eGameType.Baccarat, true, null), (head.Current_Type, head.Button_Master.ActiveSelf, head.Current_Opend_Game_Lobby));
    }

    /// <summary>
    /// GetField looks up public fields only, so a misspelt or non-public name yields null and the
    /// test fails with a null reference rather than an assertion.
    /// </summary>
    private void Press(string button) =>
        ((Node)typeof(Renewal_Head).GetField(button)!.GetValue(head)!).GetBehaviour<Button>()!.Click();

    /// <summary>
    /// Sets up what the slot button needs, with the token object built last, after the settings
    /// with the token key and the stage text are in place. The addresses join a host and the body:
    /// "live-api" and "example.test" become live-api.example.test.
    /// </summary>
    private void UseStage(string stage)
    {
        rig.Shell.World.Client().Settings = new ClientSettings
        {
            PrimaryUrlBody = "example.test",
            PreviewApiHost = "preview-api",
            LiveApiHost = "live-api",
            DevApiHost = "dev-api",
            WebTokenKey = "0123456789abcdef0123456789abcdef",
        };
        rig.Shell.Lobby.Net.Strings.Desc = stage;
        rig.Lobby.tokenObject = Client.Lobby.TokenObject.ForClient(rig.Lobby);
    }

    /// <summary>
    /// Records the addresses passed to web_view_initor; the other members are empty, so a call to
    /// one of them goes unnoticed by the tests.
    /// </summary>
    private sealed class SlotHost : IWebSlotHost
    {
        public List<string> Opened { get; } = [];

        public void web_view_initor(string url) => Opened.Add(url);

        public void web_certify(string url, bool fullSize)
        {
        }

        public void activate_target_webview(bool act)
        {
        }

        public void test(string url)
        {
        }

        public void clear_web_view()
        {
        }

        public void Recive_infos(Node topBar, WebTopInfo info)
        {
        }

        public void refresh_top_gold(Node topBar, long gold)
        {
        }

        public void WEB_pause(Node topBar)
        {
        }

        public void re_act_web()
        {
        }
    }
}
