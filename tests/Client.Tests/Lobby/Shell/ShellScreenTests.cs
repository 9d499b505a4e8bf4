/*
 * Drives a started lobby controller through its front-page behaviour: top bar, money checks,
 * category panels, game pages, the session time limit and the back key. The constructor starts one
 * `ShellRig` per test and keeps the resulting `head`; a test then changes lobby state or calls the
 * controller, steps the host, and reads nodes, sent requests or recorded boxes. Requests travel
 * over the rig's network, so tests wait with `RunUntil` and compare against a count taken
 * beforehand. `LongFrame`, `Wheel` and `Text` supply the long waits, the back-key witness and the
 * label reading.
 */
using Client.Framework;
using Client.Lobby;
using Client.Net;
using Common.Protocol;
using Platform.Artwork;
using Platform.Core;
using Platform.Input;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Sprites;
using static Client.Lobby.Renewal_Head;

namespace Client.Tests.Lobby.Shell;

public sealed class ShellScreenTests : IDisposable
{
    private readonly ShellRig rig = new();
    private readonly Renewal_Head head;

    public ShellScreenTests()
    {
        // Static, so a value left by another test would carry over. It has to be false before the
        // start, because a start with it true holds the top bar back until a nickname is set.
        LobbyTcpManager.m_bNeedNickSet = false;
        head = rig.Start();
    }

    public void Dispose() => rig.Dispose();

    private LobbyTcpManager Lobby => rig.Lobby.Lobby;

    /// <summary>Chips, gold, nation, and the chip, gold and flag the top bar shows.</summary>
    public static TheoryData<long, long, string, string, string, string> TopBars => new()
    {
        { 0, 0, "", "0 칩", "0 골드", "kr" },
        { 12_345, 1_234_567, "jp", " 1만 2345칩", " 1,234,567골드", "jp" },
    };

    /// <summary>
    /// The first row covers the empty account: zero amounts are written without the leading space
    /// and an empty nation falls back to "kr". In the second row 12,345 chips split at 만 (10,000)
    /// into 1만 and 2345, while gold gets comma groups instead.
    /// </summary>
    [Theory]
    [MemberData(nameof(TopBars))]
    public void The_top_bar_shows_the_account_with_the_unit_words(long chips, long gold, string nation, string chipText, string goldText, string flag)
    {
        // The two sources are kept apart on purpose: names and amounts come from the lobby's
        // `userInfo`, the nation from the login reply's own user info.
        Lobby.userInfo = new CUserInfo { m_sNickname = "카드왕", m_iLevel = 7, m_Chip = chips, m_Gold = gold, m_Gem = 1234 };
        head.Login_info = new PROTOCOL_L2C_LOGIN_RESP { m_UserInfo = new CUserInfo { m_sNation = nation } };

        head.Refreshing_Top_Info();

        Assert.Equal(["카드왕", "LV.7", chipText, goldText, "1234"], new[] { head.Nick_Btn, head.Level_btn, head.Chip_Field_Btn, head.Gold_Field_Btn, head.Gem_Field_Btn }.Select(Text));
        Assert.Equal(flag, head.Top_nation.GetBehaviour<Sprite>()!.SpriteName);
    }

    /// <summary>Gold, safe gold, chips, safe chips, free charges used, and the free-charge requests sent (gold, chips).</summary>
    public static TheoryData<long, long, long, long, int, bool, bool> FreeCharges => new()
    {
        { 20, 9, 5, 0, 0, true, false },
        { 20, 10, 5, 0, 0, false, false },
        { 100, 0, 0, 0, 9, false, true },
        { 100, 0, 0, 0, 10, false, false },
        { 100, 0, 0, 1, 0, false, false },
    };

    /// <summary>
    /// Gold and safe gold count together: 20 + 9 = 29 still asks, 20 + 10 = 30 does not. Chips ask
    /// when both the purse and the safe are at zero, so one safe chip blocks the request, and so
    /// does a tenth used charge where the ninth still lets it through.
    /// </summary>
    [Theory]
    [MemberData(nameof(FreeCharges))]
    public void The_money_checks_ask_for_a_free_charge_only_when_the_player_has_run_out(long gold, long safeGold, long chips, long safeChips, int used, bool goldAsked, bool chipsAsked)
    {
        Lobby.userInfo = new CUserInfo { m_Gold = gold, m_SafeGold = safeGold, m_Chip = chips, m_SafeChip = safeChips };
        Lobby.m_userInitInfo = new CUserInitInfo { m_iFreeChargeCount = used };
        // The server's record is cumulative over the rig's life, so the assertion uses the growth
        // from here and not the total.
        var before = rig.Lobby.Server.Records<PROTOCOL_C2L_FREE_CHARGE_REQ>().Count;

        head.Check_Gold();
        head.Chip_check();

        var expected = (goldAsked ? 1 : 0) + (chipsAsked ? 1 : 0);
        // Waiting for "at least" the expected count proves arrival but not the absence of extras.
        // The further tenth of a second gives a surplus request time to arrive before the exact
        // comparison; when nothing is expected it is the main wait.
        Assert.True(rig.Lobby.Net.RunUntil(() => rig.Lobby.Server.Records<PROTOCOL_C2L_FREE_CHARGE_REQ>().Count >= before + expected));
        rig.Lobby.Net.StepSeconds(0.1f);
        Assert.Equal(expected, rig.Lobby.Server.Records<PROTOCOL_C2L_FREE_CHARGE_REQ>().Count - before);
    }

    /// <summary>
    /// Rejected text leaves the old amount in place instead of zeroing it. The last row has twenty
    /// digits, beyond the 64-bit limit of about 9.2 × 10^18, so it must be refused without
    /// throwing.
    /// </summary>
    [Theory]
    [InlineData("123", 123L)]
    [InlineData("-5", -5L)]
    [InlineData("12a", 77L)]
    [InlineData("", 77L)]
    [InlineData("1.5", 77L)]
    [InlineData("99999999999999999999", 77L)]
    public void Reported_gold_is_stored_only_when_it_is_a_whole_signed_64_bit_number(string reported, long stored)
    {
        // A marker that none of the reported texts spell, so an untouched amount can be told from
        // a stored one.
        Lobby.userInfo.m_Gold = 77;

        head.set_user_gold(reported);

        Assert.Equal(stored, Lobby.userInfo.m_Gold);
    }

    /// <summary>Category, the panel shown, the requests it sends, the section title, the close sprite.</summary>
    public static TheoryData<Category, string?, string[], string, string> Categories => new()
    {
        // The first opening also makes the storage box, which asks for everything, the presents twice and the letters.
        { Category.C_inven, "Inven_Parent", ["55:7", "55:3", "55:7", "55:3", "55:3", "59:2"], "보관함", "common_close" },
        { Category.C_shop, "Shop_Parent", ["55:7"], "상점", "common_close" },
        { Category.C_profile, "Profile_Parent", [], "내 정보", "common_close" },
        { Category.C_Quest, "Quest_Parent", [], "퀘스트", "common_close" },
        { Category.C_Friend, "Friends_Parent", [], "친구", "common_close" },
        { Category.C_Gold_bank, "Gold_Bank_Parent", [], "", "common_close" },
        { Category.C_Lobby, null, [], "", "common_btn_setting" },
        { Category.C_none, null, [], "", "common_btn_setting" },
    };

    /// <summary>
    /// Requests are compared as an ordered list, repeats included, so a panel that sends the same
    /// ones in another order fails. The last two rows open no panel and bring the settings sprite
    /// back in place of the close sprite.
    /// </summary>
    [Theory]
    [MemberData(nameof(Categories))]
    public void A_category_opens_its_panel_sends_its_requests_and_names_its_section(Category cat, string? panel, string[] requests, string title, string closeSprite)
    {
        // The start sends four requests of its own. Without waiting for them, late ones would land
        // after `before` and be counted as the category's.
        Assert.True(rig.Lobby.Net.RunUntil(() => rig.Sent.Count() >= 4), "the start's requests did not go out");
        var before = rig.Sent.Count();

        head.Category_Change(cat);
        // The result is not asserted here, since a shortfall shows up more clearly as a list
        // difference in the comparison below.
        rig.Lobby.Net.RunUntil(() => rig.Sent.Count() >= before + requests.Length);

        Assert.Equal(panel, head.Current_lobby_menu?.Name);
        Assert.Equal(requests, rig.Sent.Skip(before));
        Assert.Equal(title, Text(head.Current_Sector_Name));
        Assert.Equal(closeSprite, head.Option_EXIT.GetBehaviourInDescendants<Sprite>()!.SpriteName);
        // The card board belongs to `C_Lobby` alone: `C_none` also has no panel and no title, yet
        // leaves the board hidden.
        Assert.Equal(cat == Category.C_Lobby, head.Button_Master.ActiveSelf);
        Assert.Equal(head.Profile_Field_Btn.ActiveSelf, head.Top_nation.ActiveInHierarchy);
        // Rows without a title have no section heading to illustrate, so the icon is looked up in
        // the art catalog just for the titled ones.
        if (title.Length > 0)
        {
            var icon = head.Current_Sector_Image.GetBehaviour<Sprite>()!.SpriteName;
            Assert.True(StandardArt.Catalog().TryFind(icon, out _, out _, out _), $"the section icon \"{icon}\" is not painted");
        }
    }

    [Fact]
    public void Going_home_from_the_safe_hides_the_safe_and_shows_the_front_page()
    {
        head.Category_Change(Category.C_Gold_bank);
        head.Category_Change(Category.C_Lobby);

        Assert.False(head.Gold_Bank_Parent.ActiveSelf);
        Assert.True(head.Button_Master.ActiveSelf && head.Profile_Field_Btn.ActiveSelf);
        Assert.False(head.Current_Sector_Master.ActiveSelf);
    }

    [Fact]
    public void A_card_opens_its_page_and_the_tab_lights_up_a_tenth_of_a_second_later()
    {
        head.Holdem_Button.GetBehaviour<Button>()!.Click();
        var tab = head.UIS_TOP_G_HOLDEM.GetBehaviour<Toggle>()!;
        // Puts the tab out by hand after the click, so that its later lighting can come only from
        // the delayed step. It is still off at 0.05 s and on by 0.15 s, which brackets the tenth
        // of a second.
        tab.SetSilently(false);

        Assert.Equal((HoldemGoldPage, Category.C_Games, DEPTH.Three), (head.Current_Opend_Game_Lobby?.Name, head.Current_category, head.Current_D));
        Assert.Equal(head.Holdem_Button, head.Current_Card);
        Assert.Contains("first TexasHoldem GoldGame", rig.Parts.Calls);
        rig.Lobby.Net.StepSeconds(0.05f);
        Assert.False(tab.Value);
        rig.Lobby.Net.StepSeconds(0.1f);
        Assert.True(tab.Value);

        // Home has to clear the card and the open page as well as the category; a leftover in
        // either would make the lobby look as if a game were still open.
        head.HOME_btn.GetBehaviour<Button>()!.Click();
        Assert.Equal((null, null, Category.C_Lobby), (head.Current_Card, head.Current_Opend_Game_Lobby, head.Current_category));
    }

    /// <summary>Open game, and whether the all/join tools and the seed sorts are offered.</summary>
    public static TheoryData<string, bool, bool> Tools => new()
    {
        { "Badugi_Button", true, true },
        { "Holdem_Button", true, false },
    };

    /// <summary>
    /// Both games offer the all/join pair, but the seed sorts appear for Badugi and not for Holdem.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tools))]
    public void The_room_list_tools_follow_the_game_of_the_page(string card, bool firstTwo, bool sorts)
    {
        head.Button_Master.FindChild(card)!.GetBehaviour<Button>()!.Click();

        Assert.Equal((firstTwo, firstTwo, sorts, sorts), (head.See_all_rooms.ActiveSelf, head.See_can_join_rooms.ActiveSelf, head.Low_seed_rooms.ActiveSelf, head.High_seed_rooms.ActiveSelf));
    }

    [Fact]
    public void The_session_ends_twelve_hours_after_the_start_with_a_box_that_leads_to_the_title()
    {
        // Stops five seconds short of the limit, then the ten-second frame crosses it by five, so
        // the box is pinned to the limit from both sides.
        LongFrame(Renewal_Head.SessionSeconds - 5f);
        Assert.DoesNotContain(rig.Boxes, b => b.body.Contains("타이틀", StringComparison.Ordinal));

        LongFrame(10f);

        var box = Assert.Single(rig.Boxes, b => b.body == "데이터 사용 절약을 위해 타이틀 화면으로 이동합니다.");
        Assert.Equal(PopupNames.KeepOpen, box.name);
        // The connection drops while the box is still open, before its button is pressed; the
        // button's part is the scene load, requested with a one-second delay.
        Assert.True(rig.Lobby.Net.RunUntil(() => !rig.Lobby.Lobby.Link.IsConnected));
        box.calls[0]!();
        rig.Lobby.Net.Host.Step();
        Assert.Equal(("1.Title", 1f), (rig.Lobby.Presenter.SceneLoads[^1].Name, rig.Lobby.Presenter.SceneLoads[^1].Delay));
    }

    [Fact]
    public void Activity_seen_in_a_period_lets_the_session_watch_wait_one_more_period()
    {
        // Stands for a touch during the first period. The watch uses it up when that period ends,
        // which is why the flag reads false afterwards and the second period, with no new
        // activity, ends the session.
        head.is3MinuteBetweenTouch = true;

        LongFrame(Renewal_Head.SessionSeconds + 5f);
        Assert.DoesNotContain(rig.Boxes, b => b.body.Contains("타이틀", StringComparison.Ordinal));
        Assert.False(head.is3MinuteBetweenTouch);

        LongFrame(Renewal_Head.SessionSeconds);
        Assert.Contains(rig.Boxes, b => b.body.Contains("타이틀", StringComparison.Ordinal));
    }

    /// <summary>
    /// The two gaps lie on either side of 0.3 s: at 0.2 s the second press is ignored and the
    /// second wheel survives, at 0.35 s it is closed.
    /// </summary>
    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(0.35f, true)]
    public void The_back_key_is_taken_again_only_three_tenths_of_a_second_after_it_was_used(float gap, bool secondTaken)
    {
        rig.Lobby.Net.StepSeconds(0.5f);
        var first = Wheel("first");
        rig.Lobby.Net.Host.TapKey(Key.Escape);
        // Replaces the first wheel as `CurrentRoulette`, so each press has its own witness and the
        // second press cannot be mistaken for the first one's effect.
        var second = Wheel("second");

        rig.Lobby.Net.StepSeconds(gap);
        rig.Lobby.Net.Host.TapKey(Key.Escape);
        rig.Lobby.Net.StepSeconds(0.5f);

        Assert.False(first.IsAlive);
        Assert.Equal(!secondTaken, second.IsAlive);
    }

    [Fact]
    public void With_the_free_charge_panel_shown_the_back_key_leaves_the_wheel_alone()
    {
        rig.Lobby.Net.StepSeconds(0.5f);
        var wheel = Wheel("wheel");
        head.FreeCharge_Parent.SetActive(true);

        rig.Lobby.Net.Host.TapKey(Key.Escape);
        rig.Lobby.Net.StepSeconds(0.5f);

        Assert.True(wheel.IsAlive);
    }

    /// <summary>
    /// With `isParentDisabled` set, `setValue` is written only when the parent went away. Row one
    /// hides the part under a shown parent, so it stays hidden; row two does not mind the parent,
    /// so the part is switched back on; in row three the parent hides and the part's own flag,
    /// otherwise still true, becomes false.
    /// </summary>
    [Theory]
    [InlineData("part", true, true, false)]
    [InlineData("part", false, true, true)]
    [InlineData("parent", true, false, false)]
    public void A_part_hidden_by_itself_under_a_shown_parent_keeps_its_state(string hidden, bool mindParent, bool setValue, bool partShownAfter)
    {
        var parent = new Node("parent", head.Node);
        var part = new Node("part", parent);
        part.AddBehaviour(new OnDisableSetDeActive2 { parentTrans = parent, isParentDisabled = mindParent, setValue = setValue });

        (hidden == "part" ? part : parent).SetActive(false);

        Assert.Equal(partShownAfter, part.ActiveSelf);
    }

    /// <summary>One frame as long as the session watch waits, then one ordinary frame for what it started.</summary>
    private void LongFrame(float seconds)
    {
        // The clock's limits are saved and put back because later steps in the same test rely on
        // ordinary frame lengths; left stretched, each following frame could run as long as the
        // session.
        var clock = rig.World.Time;
        var (usualDelta, usualStep) = (clock.MaxDeltaTime, clock.FixedStep);
        // One fixed step for the long frame: the watch waits in frame time, and twelve hours of fixed steps cost seconds.
        (clock.MaxDeltaTime, clock.FixedStep) = (seconds, seconds);
        rig.Lobby.Net.Host.StepSeconds(seconds);
        (clock.MaxDeltaTime, clock.FixedStep) = (usualDelta, usualStep);
        rig.Lobby.Net.Host.Step();
    }

    /// <summary>A reward wheel made open as the time bonus opens one; the back key closes it through its own back step.</summary>
    private Node Wheel(string name)
    {
        // Assigning `CurrentRoulette` is what makes the wheel the back key's target; a wheel
        // merely placed under the head would not serve as a witness.
        var wheel = Client.Social.RouletteTemplate.Register(rig.World).Instantiate(head.Node);
        wheel.Name = name;
        head.CurrentRoulette = wheel;
        return wheel;
    }

    /// <summary>
    /// Inactive labels are read too, and a holder without a label gives an empty string, so an
    /// expected "" matches both an empty and a missing label.
    /// </summary>
    private static string Text(Node holder) => holder.GetBehaviourInDescendants<Label>(includeInactive: true)?.Text ?? "";
}
