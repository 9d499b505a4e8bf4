/*
 * Checks how the lobby controller shares the screen with web pages, the profile and the slot page,
 * and how it paces videos. The constructor starts the lobby with the nickname step off. Tests then
 * set which pages the rig reports as open, trigger a key, a call or a stretch of frames, and read
 * the calls recorded in `rig.Pages` along with the controller's own state. Page state must be set
 * before the trigger, as the controller consults it at that moment.
 */
using Client.Lobby;
using Client.Net;
using Common.Protocol;
using Platform.Input;

namespace Client.Tests.Lobby.Shell;

/// <summary>The back key beside the web pages, the duplicate login over the slot page, the video pacing and the labels the top bar keeps on other screens.</summary>
public sealed class WatchAndTopTests : IDisposable
{
    private readonly ShellRig rig = new();
    private readonly Renewal_Head head;

    public WatchAndTopTests()
    {
        LobbyTcpManager.m_bNeedNickSet = false;
        head = rig.Start();
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The pages open (lobby page with or without history, slot page, the manager's page, the profile), whether the
    /// lobby's own back key ran (it closes an idle reward wheel), what the lobby page was told, and whether the key was used.
    /// </summary>
    public static TheoryData<string, bool, string?, bool> BackKeys => new()
    {
        { "", true, null, true },
        { "lobby history", false, "back in page", true },
        { "lobby", false, "page closed", true },
        { "lobby profile", false, "page closed", true },
        { "slot", false, null, false },
        { "manager", false, null, false },
        { "profile", false, null, false },
    };

    /// <summary>
    /// An open lobby page takes the key first, even over the profile: it goes back if it has
    /// history and closes otherwise. The slot page, the manager's page and a profile on its own
    /// leave the key unused, and with nothing open the lobby's own handling runs.
    /// </summary>
    [Theory]
    [MemberData(nameof(BackKeys))]
    public void The_back_key_is_the_lobby_page_history_when_one_is_open_and_left_to_the_other_pages_and_the_profile(string open, bool lobbyKey, string? pageCall, bool used)
    {
        // `open` is a list of words, each switching on one page, so "lobby profile" opens two at
        // once and the empty string none.
        rig.Pages.LobbyPageOpen = open.Contains("lobby", StringComparison.Ordinal);
        rig.Pages.LobbyPageCanGoBack = open.Contains("history", StringComparison.Ordinal);
        rig.Pages.SlotPageOpen = open.Contains("slot", StringComparison.Ordinal);
        rig.Pages.ManagerPageShown = open.Contains("manager", StringComparison.Ordinal);
        rig.Screens.Profile_Master_Shown = open.Contains("profile", StringComparison.Ordinal);
        rig.Lobby.Net.StepSeconds(0.5f);
        // Serves as the witness for the lobby's own back step: it closes only if that step ran.
        var wheel = rig.World.Templates.Find(Client.Social.RouletteTemplate.Path)!.Instantiate(head.Node);
        head.CurrentRoulette = wheel;

        rig.Lobby.Net.Host.TapKey(Key.Escape);
        // Read straight after the press, because `Can_back` is false only for a short while after
        // a used key and would be true again once the half second below has passed.
        var armed = head.Can_back;
        rig.Lobby.Net.StepSeconds(0.5f);

        Assert.Equal(lobbyKey, !wheel.IsAlive);
        Assert.Equal(pageCall is null ? [] : [pageCall], rig.Pages.Calls.Where(c => c.StartsWith("back", StringComparison.Ordinal) || c.StartsWith("page", StringComparison.Ordinal)));
        Assert.Equal(used, !armed);
    }

    /// <summary>
    /// With the slot page open the controller suspends it and shows its own box. Without it the
    /// controller makes no page call and opens no box, so the player does not get two messages for
    /// one event.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_duplicate_login_puts_the_open_slot_page_away_and_leads_to_the_title_and_without_one_leaves_it_to_the_kick_box(bool slotPage)
    {
        rig.Pages.SlotPageOpen = slotPage;

        head.out_duplicate();

        Assert.Equal(slotPage ? ["slot suspended callFromApp('duplicate')"] : [], rig.Pages.Calls);
        if (!slotPage)
        {
            Assert.Empty(rig.Boxes);
            return;
        }

        var box = rig.Lobby.Presenter.OnlyBox;
        Assert.Equal(("알림", "중복 접속으로 인해 연결이 끊어졌습니다.\r\n다시 로그인 시도 바랍니다.", 1), (box.title, box.body, box.btnCount));
        Assert.Empty(box.btn_title);
        // Pressing the box's single button is what leads to the title.
        box.calls[0]!();
        rig.Lobby.Net.StepSeconds(1f);
        Assert.Equal("1.Title", rig.Lobby.Presenter.SceneLoads[^1].Name);
    }

    [Fact]
    public void After_a_video_the_next_may_start_once_ten_seconds_of_lobby_frames_have_passed()
    {
        // Marks a video as just played. The total is 9.8 s at the first check and 10.1 s at the
        // second, on either side of the ten-second pause, and the counter starts over once the
        // pause ends.
        head.play_ads = false;

        rig.Lobby.Net.StepSeconds(9.8f);
        Assert.False(head.play_ads);

        rig.Lobby.Net.StepSeconds(0.3f);
        Assert.True(head.play_ads);
        Assert.True(head.ads_time < 0.1f);
    }

    /// <summary>
    /// The slot bar is given raw numbers in the order gold, gems, safe gold, with no chips, while
    /// the profile labels get formatted text. With the slot page closed no page call is made at
    /// all.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_top_bar_writes_the_profile_money_with_a_space_before_the_unit_and_the_slot_top_bar_only_while_the_slot_page_is_open(bool slotPage)
    {
        rig.Lobby.Lobby.userInfo = new CUserInfo { m_Chip = 12_345, m_Gold = 1_234_567, m_Gem = 8, m_SafeGold = 90 };
        rig.Pages.SlotPageOpen = slotPage;

        head.Update_info_via_userinfo();

        Assert.Equal(("1만 2345 칩", "1,234,567 골드"), (rig.Screens.ChipLabel, rig.Screens.GoldLabel));
        Assert.Equal(slotPage ? ["slot top 1234567 8 90"] : [], rig.Pages.Calls);
    }

    [Fact]
    public void The_help_bar_is_clipped_to_the_screen()
    {
        head.Calculate_top_ui();

        // The expected size is taken from the viewport and not written out, so the check holds for
        // whatever screen size the rig uses.
        Assert.Equal([$"help clip {rig.World.Viewport.ScreenWidth}x{rig.World.Viewport.ScreenHeight}"], rig.Pages.Calls);
    }
}
