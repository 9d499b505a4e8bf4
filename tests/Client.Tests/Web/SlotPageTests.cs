/*
 * Drives the lobby's slot page through a LobbyWebRig, with no real window. A test opens the page
 * from rig.Head, takes rig.Page once it exists, then feeds it load progress or posted messages and
 * advances time with rig.Step. Results are read from the page's own state, from the calls the host
 * recorded, and from the rig's toasts, log and sent messages. The same call, Web_activate_slot,
 * opens, resumes or closes, depending on the state the page is in, so the order of calls within a
 * test matters.
 */
using Client.Framework;
using Platform.Audio;
using Platform.UI.Labels;

namespace Client.Tests.Web;

/// <summary>The lobby's slot-size page: opening and toggling, the loading cover, the slot site's messages and resuming.</summary>
public sealed class SlotPageTests : IDisposable
{
    private const string Slot = "https://slots.example.test/lobby";

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so pages, toasts and recorded
    /// calls do not carry over from one case to the next.
    /// </summary>
    private readonly LobbyWebRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_cover_stays_until_the_page_has_loaded_past_89_percent_then_the_page_and_its_bar_show()
    {
        // Set before the opening, so that the load stops at 89, the last value that still keeps
        // the cover up.
        rig.HeldProgress = 89;
        rig.Head.Web_activate_slot(Slot);
        var page = rig.Page;
        rig.Step(0.2f);

        // The address gains its language as a query, and Single also proves that the page was
        // loaded only once.
        Assert.Equal(Slot + "?lang=ko", Assert.Single(page.Loaded));
        // The 90 keeps the page below the slot top bar.
        Assert.Equal((0, 90, 0, 0), page.Margins);
        Assert.True(rig.Head.web_loading_image!.ActiveSelf);
        Assert.False(page.Visible);
        Assert.False(rig.Head.slot_web_view_top!.ActiveSelf);

        // One more percent, from 89 to 90, is enough: the next step swaps the cover for the page
        // and its bar.
        page.InjectProgress(90);
        rig.Step();

        Assert.False(rig.Head.web_loading_image.ActiveSelf);
        Assert.True(page.Visible);
        Assert.True(rig.Head.slot_web_view_top.ActiveSelf);
        Assert.StartsWith("top web_slot_top_with_JP", rig.Host.Calls[0], StringComparison.Ordinal);
    }

    [Fact]
    public void A_second_opening_closes_an_open_page_and_resumes_a_paused_one()
    {
        rig.Head.Web_activate_slot(Slot);
        var page = rig.Page;
        // Suspending pauses the page without destroying it, which is what makes the next opening a
        // resume.
        rig.Head.SuspendSlotPage("callFromApp('duplicate')");
        Assert.True(page.IsPaused);

        rig.Head.Web_activate_slot(Slot);
        Assert.False(page.IsPaused);
        Assert.False(page.Destroyed);

        // The page is running again after the resume, so this identical call now takes the closing
        // branch.
        rig.Head.Web_activate_slot(Slot);
        Assert.True(page.Destroyed);
        Assert.Contains("clear cookies", page.Calls);
        Assert.Null(rig.Head.slot_web_view_top);
        Assert.False(rig.Head.SLOT_ALIVE());
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_slot_page_stops_the_music_and_closing_it_restores_the_music_by_the_preference(int bgm, bool playsAfter)
    {
        // The music must really be playing before the page opens, or the later checks would prove
        // nothing; a silent 60-second clip under the played name provides that.
        rig.World.Audio().Library.Register(SoundManager.MusicFolder, AudioClip.Silent(SoundManager.LobbyMusic, 60f));
        var sound = rig.World.CreateRoot(nameof(SoundManager)).AddBehaviour<SoundManager>();
        sound.Simple_bgm_play(SoundManager.LobbyMusic);
        Assert.True(sound.music_audioSource.IsPlaying);

        rig.Head.Web_activate_slot(Slot);
        Assert.False(sound.music_audioSource.IsPlaying);
        // The preference changes while the page is open, so the result shows that closing goes by
        // the value at that moment: 1 starts the music again, 0 leaves it silent.
        ClientPrefs.Store.SetInt(FrameworkPrefs.SoundBgm, bgm);
        rig.Head.Web_activate_slot(Slot);

        Assert.False(rig.Head.SLOT_ALIVE());
        Assert.Equal(playsAfter, sound.music_audioSource.IsPlaying);
    }

    [Fact]
    public void Check_web_view_resumes_only_a_paused_page()
    {
        // False is the answer both with no page at all and, below, with a page that is open but
        // not paused.
        Assert.False(rig.Head.check_web_view());
        rig.Head.Web_activate_point("https://points.example.test/slot", "슬롯 포인트");
        var page = rig.Page;
        Assert.False(rig.Head.check_web_view());
        Assert.DoesNotContain("resume", page.Calls);

        rig.Head.SuspendSlotPage("pause()");
        Assert.True(rig.Head.check_web_view());
        Assert.True(page.Visible);
        // The title given at the opening is still on the bar after the pause and resume.
        Assert.Equal("슬롯 포인트", rig.Head.slot_web_view_top!.FindChild("title")!.GetBehaviour<Label>()!.Text);
    }

    /// <summary>A "close" message's gold and the lobby's gold field after it (null: the field as it was).</summary>
    public static TheoryData<string, string?> CloseGolds => new()
    {
        { "\"1500000\"", "1,500,000 골드" },
        { "1500000", "1,500,000 골드" },
        { "\"null\"", null },
        { "\"-1\"", null },
        { "\"\"", null },
        { "\"12.5\"", null },
        { "\"lots\"", null },
    };

    [Theory]
    [MemberData(nameof(CloseGolds))]
    public void A_close_message_shows_a_whole_gold_on_the_top_bars_gold_field_and_pauses_under_the_cover(string gold, string? field)
    {
        rig.Head.Web_activate_slot(Slot);
        var page = rig.Page;
        // Read before the message is posted, because the rows with a null field expect exactly
        // this text afterwards.
        var before = GoldField();
        // The gold is spliced in raw, so each row brings its own quotes and both a JSON string and
        // a JSON number are covered. The sender is a deeper path on the site the page was opened
        // on.
        page.Post("{\"type\":\"close\",\"code\":0,\"gold\":" + gold + "}", Slot + "/game/7");

        Assert.Equal(field ?? before, GoldField());
        // The host gets the plain digits while the lobby's field shows them grouped; a rejected
        // gold such as "12.5" or "-1" reaches neither.
        Assert.Equal(field is not null, rig.Host.Calls.Contains("top gold 1500000"));
        Assert.Contains("pause", rig.Host.Calls);
        Assert.True(rig.Head.web_loading_image!.ActiveSelf);
        // The cover goes up with the close message and is gone again once 1.6 seconds have been
        // stepped.
        rig.Step(1.6f);
        Assert.False(rig.Head.web_loading_image.ActiveSelf);
    }

    [Fact]
    public void Error_closes_the_page_with_its_toast_and_a_relogin_and_open_goes_full_screen()
    {
        rig.Head.Web_activate_slot(Slot);
        var page = rig.Page;
        // Posted before the error, since the error destroys the page and its margins could no
        // longer be changed.
        page.Post("{\"type\":\"open\"}");
        Assert.Equal((0, 0, 0, 0), page.Margins);
        Assert.Empty(Client.Framework.ClientContext.Current.Device.Orientation.Requests);

        page.Post("{\"type\":\"error\"}");

        Assert.True(page.Destroyed);
        Assert.Equal("오류가 발생했습니다.\r\n잠시후 다시 시도해주세요.", rig.Toasts[^1].Body);
        Assert.Equal(["51:6"], rig.Sent(1));
    }

    /// <summary>
    /// Scheme, host and port decide. A different query on the same site is accepted, while port
    /// 8443 or another host makes the message foreign.
    /// </summary>
    [Theory]
    [InlineData("https://slots.example.test/lobby?x=1", true)]
    [InlineData("https://slots.example.test:8443/lobby", false)]
    [InlineData("https://elsewhere.example.test/lobby", false)]
    public void Slot_messages_act_only_from_the_site_the_page_was_opened_on(string postedFrom, bool acts)
    {
        rig.Head.Web_activate_slot(Slot);
        var page = rig.Page;

        page.Post("{\"type\":\"error\"}", postedFrom);

        Assert.Equal(acts, page.Destroyed);
        // A refused message leaves a "dropped" line in the log and an accepted one does not.
        Assert.Equal(acts, !rig.Log.Any(l => l.Contains("dropped", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Each text contains the word "type" but is a bare address, a JSON array or a cut-off object,
    /// so none yields a type to act on.
    /// </summary>
    [Theory]
    [InlineData("https://slots.example.test/lobby?type=close")]
    [InlineData("[\"type\",\"error\"]")]
    [InlineData("{\"type\":")]
    public void A_message_that_names_type_but_is_no_json_object_is_ignored(string message)
    {
        rig.Head.Web_activate_slot(Slot);
        var page = rig.Page;
        var margins = page.Margins;

        page.Post(message);

        // The three checks match the effects of the known messages: error destroys the page, open
        // changes its margins, close pauses it.
        Assert.False(page.Destroyed);
        Assert.Equal(margins, page.Margins);
        Assert.DoesNotContain("pause", rig.Host.Calls);
    }

    [Fact]
    public void A_failed_load_removes_the_page_with_its_toast()
    {
        // The address has no scheme, which makes the load fail.
        rig.Head.Web_activate_slot("slots.example.test/lobby");

        Assert.False(rig.Head.SLOT_ALIVE());
        Assert.Equal(("접속에 실패하였습니다.\r\n잠시후 다시 시도해주세요.", 2f, 500), (rig.Toasts[^1].Body, rig.Toasts[^1].RemoveTime, rig.Toasts[^1].Depth));
    }

    /// <summary>
    /// Inactive nodes are searched too, so the text is found even while the label is hidden.
    /// </summary>
    private string GoldField() => rig.Head.Gold_Field_Btn.GetBehaviourInDescendants<Label>(includeInactive: true)!.Text;
}
