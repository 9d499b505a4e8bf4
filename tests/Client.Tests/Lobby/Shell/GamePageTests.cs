/*
 * Presses the lobby's buttons and checks which page Renewal_Head opens, at what depth, and what it
 * asks of the screens around it. The constructor builds a lobby through ShellRig, and xUnit
 * creates the class anew for each test case, so pages and recorded calls don't carry over. A test
 * clicks a button by its field name, the head calls the rig's recorders, and these append short
 * texts to lists in call order. The assertions compare those texts exactly or by prefix, so their
 * wording is shared with ShellRig. Highlights and the home button change over time, so those tests
 * also step frames or seconds before they look.
 */
using Client.Lobby;
using Client.Net;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;
using static Client.Lobby.Renewal_Head;

namespace Client.Tests.Lobby.Shell;

/// <summary>The game cards and pages, the tournament pages, the top tabs, the way home and the room-list tools.</summary>
public sealed class GamePageTests : IDisposable
{
    /// <summary>
    /// Compared with the toast's body character for character, so it has to match the text the
    /// lobby shows.
    /// </summary>
    private const string NoTournament = "예정된 토너먼트가 없습니다.";

    private readonly ShellRig rig = new();
    /// <summary>
    /// The controller under test, taken from Start. The tests read its public fields directly.
    /// </summary>
    private readonly Renewal_Head head;
    /// <summary>
    /// A node made by the test in place of the exit button. It shows whether the head switched the
    /// button on for pages that get no channel strip.
    /// </summary>
    private readonly Node exit;

    /// <summary>
    /// Brings the lobby to a known front page. The order matters: the nickname flag goes before the
    /// build, and the nodes and sub types are set after it, because they need the head and the
    /// started managers.
    /// </summary>
    public GamePageTests()
    {
        // The flag is static and outlives a test, so a value left by another one would otherwise
        // reach this lobby's start.
        LobbyTcpManager.m_bNeedNickSet = false;
        head = rig.Start();
        exit = new Node("In_LB_EXIT", head.Node);
        // Starts switched off, so finding it on later proves that opening the page did it.
        exit.SetActive(false);
        rig.Screens.In_LB_EXIT = exit;
        // Both sub types start as Friend, a known value to measure against. Where the Cards table
        // expects Friend, opening that card must leave the value as it was here; GoldGame or
        // Normal means the page set it.
        rig.Scenes.save_t_st = eGameSubType.Friend;
        rig.Lobby.Lobby.current_sub_t = eGameSubType.Friend;
        // Drops what the start-up recorded, so that tests can speak of the first call or of the
        // whole list.
        rig.Screens.Calls.Clear();
    }

    public void Dispose() => rig.Dispose();

    /// <summary>Card, the page it opens, its depth, the channel strip asked for (null: none), the card remembered, the sub types left (current, saved).</summary>
    public static TheoryData<string, string, DEPTH, string?, string, eGameSubType, eGameSubType> Cards => new()
    {
        { "Bacarrat_Button", BaccaratPage, DEPTH.Two, "strip baccarat", "Bacarrat_Button", eGameSubType.Friend, eGameSubType.Friend },
        { "Black_Jack_Button", BlackJackPage, DEPTH.Two, "strip baccarat", "Black_Jack_Button", eGameSubType.Friend, eGameSubType.Friend },
        { "Holdem_Button", HoldemGoldPage, DEPTH.Three, "strip", "Holdem_Button", eGameSubType.GoldGame, eGameSubType.Friend },
        { "Holdem_chip_button", HoldemChipPage, DEPTH.Three, "strip", "Holdem_Button", eGameSubType.Normal, eGameSubType.Normal },
        { "Badugi_Button", "BadugiLobby", DEPTH.Three, "strip", "Badugi_Button", eGameSubType.Friend, eGameSubType.Friend },
        { "Holdem_Badugi_Button", HoldemBadugiPage, DEPTH.Three, "strip", "Holdem_Badugi_Button", eGameSubType.Friend, eGameSubType.GoldGame },
        { "Battle_hoola_button", "Battle_hoolaLobby", DEPTH.Three, "strip", "Battle_hoola_button", eGameSubType.Friend, eGameSubType.Friend },
        { "HT_button", "HTLobby", DEPTH.Three, null, "HT_button", eGameSubType.Friend, eGameSubType.Normal },
        { "HT_gold_button", "HT_goldLobby", DEPTH.Three, null, "HT_button", eGameSubType.Friend, eGameSubType.GoldGame },
    };

    /// <summary>
    /// Runs once per row of Cards. Two cards remember another card than the one clicked:
    /// Holdem_chip_button leaves Holdem_Button, and HT_gold_button leaves HT_button.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cards))]
    public void A_card_opens_its_page_with_its_channel_part_strip_and_remembered_card(string card, string page, DEPTH depth, string? strip, string remembered, eGameSubType current, eGameSubType saved)
    {
        Click(card);

        Assert.Equal((page, depth, Category.C_Games), (head.Current_Opend_Game_Lobby?.Name, head.Current_D, head.Current_category));
        Assert.Equal(remembered, head.Current_Card?.Name);
        Assert.Equal((current, saved), (rig.Lobby.Lobby.current_sub_t, rig.Scenes.save_t_st));
        // The seed markers must be cleared before anything else is asked. Calls such as "seeds
        // GoldGame" may come earlier and are skipped; "seed markers" itself doesn't start with
        // "seeds", so the filter keeps it.
        Assert.Equal("seed markers", rig.Screens.Calls.First(c => !c.StartsWith("seeds", StringComparison.Ordinal)));
        Assert.Contains("slot page cleared", rig.Pages.Calls);
        // The middle part is requested for pages at depth three and must not be requested for the
        // two pages at depth two.
        Assert.Equal(depth == DEPTH.Three, rig.Screens.Calls.Contains($"middle {page}"));
        // Keeps just the button and strip calls, in order. For Badugi_Button they must be exactly
        // "buttons BadugiLobby" and then "strip"; for a tournament card, with a null strip, there
        // must be none.
        Assert.Equal(strip is null ? [] : [$"buttons {page}", strip], rig.Screens.Calls.Where(c => c.StartsWith("buttons", StringComparison.Ordinal) || c.StartsWith("strip", StringComparison.Ordinal)));
        // The exit button and the channel strip exclude each other: the tournament cards, which
        // have no strip, switch the button on.
        Assert.Equal(strip is null, exit.ActiveSelf);
    }

    /// <summary>The rows a tournament page holds, and whether the no-tournament notice shows.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void A_tournament_page_reorders_its_rows_under_its_channel_list_and_says_when_none_is_planned(int rows, bool notice)
    {
        // The recorder looks rows up by page name, so the key must equal the name of the node that
        // HT_button opens. The row nodes need no content, since only their number is recorded.
        rig.Screens.Rows["HTLobby"] = [.. Enumerable.Range(0, rows).Select(i => new Node($"row{i}"))];

        Click("HT_button");

        // Text and display time must both match for the toast to count. With two rows the check is
        // that no such toast was shown.
        Assert.Equal(notice, rig.Lobby.Presenter.Toasts.Any(t => t is { Body: NoTournament, RemoveTime: 1.5f }));
        // The text names the parent's parent and the parent, so two rows give "rows 2 under
        // Middle/Middle_Menu".
        Assert.Contains($"rows {rows} under Middle/Middle_Menu", rig.Screens.Calls);
        // Comparing the whole filtered list also proves that the first channel is opened once and
        // not twice.
        Assert.Equal(["first Tournament_TexasHoldem Normal"], rig.Parts.Calls.Where(c => c.StartsWith("first", StringComparison.Ordinal)));
        Assert.True(head.UIS_TOP_C_HT.GetBehaviour<Toggle>()!.Value);
    }

    /// <summary>How the tournament page is built, and the channel list its rows go under.</summary>
    [Theory]
    [InlineData("front", "rows 0 under Middle/Middle_Menu")]
    [InlineData("none", "rows 0 under /")]
    public void Without_its_own_middle_a_tournament_page_lists_its_rows_under_the_front_menu_or_nowhere(string layout, string call)
    {
        var page = head.HT_Lobby_Parent;
        // The lookup goes by name, so renaming the node hides the page's own middle without taking
        // it out of the tree.
        page.FindChild("Middle")!.Name = "Elsewhere";
        if (layout == "front")
        {
            // Builds Front_Menu/Middle/Middle_Menu. The recorder prints two levels only, so the
            // call reads the same as for a page with its own middle. With the "none" layout the
            // parent is null, both names print as empty and "/" remains.
            var front = new Node("Front_Menu", page);
            _ = new Node("Middle_Menu", new Node("Middle", front));
        }

        Click("HT_button");

        Assert.Contains(call, rig.Screens.Calls);
    }

    [Fact]
    public void Opening_a_tournament_page_leaves_the_other_pages_as_they_were()
    {
        Click("Badugi_Button");
        // Switched on by hand, so the check after the second click starts from a known state
        // whatever the first click did to this node.
        head.Badugi_Lobby_Parent.SetActive(true);

        Click("HT_gold_button");

        Assert.True(head.Badugi_Lobby_Parent.ActiveSelf);
        Assert.Equal("HT_goldLobby", head.Current_Opend_Game_Lobby?.Name);
    }

    /// <summary>
    /// Calls Open_Game_Lobby directly with the slot flag and no game type. The head must still
    /// remember Slot_Button as the card, though no card was clicked.
    /// </summary>
    [Fact]
    public void The_slot_page_shows_the_exit_button_instead_of_a_channel_strip_and_plays_the_slot_music()
    {
        head.Open_Game_Lobby(head.Slot_Lobby_Parent, eGameType.NONE, Is_slot: true);

        Assert.Equal((DEPTH.Two, "Slot_Button"), (head.Current_D, head.Current_Card?.Name));
        Assert.True(exit.ActiveSelf);
        // The prefix covers both recorded forms, "strip" and "strip baccarat".
        Assert.DoesNotContain(rig.Screens.Calls, c => c.StartsWith("strip", StringComparison.Ordinal));
    }

    /// <summary>Tab, the page it opens and the sub type it leaves.</summary>
    public static TheoryData<string, string, eGameSubType> Tabs => new()
    {
        { "UIS_TOP_C_HOLDEM", HoldemChipPage, eGameSubType.Normal },
        { "UIS_TOP_G_HOLDEM", HoldemGoldPage, eGameSubType.GoldGame },
        { "UIS_TOP_G_HT", "HT_goldLobby", eGameSubType.GoldGame },
        { "UIS_TOP_C_HT", "HTLobby", eGameSubType.Normal },
        { "UIS_TOP_HB", HoldemBadugiPage, eGameSubType.GoldGame },
        { "UIS_TOP_BACCARAT", BaccaratPage, eGameSubType.GoldGame },
        { "UIS_TOP_BLACKJACK", BlackJackPage, eGameSubType.GoldGame },
    };

    /// <summary>
    /// Runs once per row of Tabs, with the Badugi page already open so that there is a page to
    /// leave.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tabs))]
    public void A_tab_first_leaves_the_room_list_and_hides_the_spotlight_then_opens_its_page(string tab, string page, eGameSubType subType)
    {
        Click("Badugi_Button");
        // Opening Badugi cleared the seed markers too; without this the old call would come first
        // and spoil the order checked below.
        rig.Screens.Calls.Clear();

        Click(tab);

        // Only the first three of these calls count, so a later repeat does no harm, but a missing
        // or swapped one fails. The room list must be left before the new page clears the seed
        // markers.
        Assert.Equal(["exit", "spotlight off", "seed markers"], rig.Screens.Calls.Where(c => c is "exit" or "spotlight off" or "seed markers").Take(3));
        Assert.Equal((page, subType), (head.Current_Opend_Game_Lobby?.Name, rig.Lobby.Lobby.current_sub_t));
    }

    [Fact]
    public void The_baccarat_tab_starts_the_list_on_its_first_page_and_lights_only_its_own_tab_a_tenth_of_a_second_later()
    {
        Click("Holdem_Button");
        // Lets the highlight that the first click scheduled run out, so it can't be mistaken for
        // the one the baccarat tab schedules.
        rig.Lobby.Net.StepSeconds(0.2f);
        // Any page but the first would do; ending on 1 then proves the reset.
        rig.Screens.Current_Page = 4;
        rig.Screens.Calls.Clear();

        Click("UIS_TOP_BACCARAT");
        foreach (var each in AllTabs)
        {
            // Puts the toggles in a wrong state after the click: only UIS_TOP_HB is lit. The
            // delayed highlight must therefore both light the baccarat tab and put this one out.
            each.GetBehaviour<Toggle>()!.SetSilently(each == head.UIS_TOP_HB);
        }

        // Longer than the tenth of a second the highlight waits, so it has run by the time of the
        // checks.
        rig.Lobby.Net.StepSeconds(0.15f);

        Assert.Equal(1, rig.Screens.Current_Page);
        Assert.Equal(["UIS_TOP_BACCARAT"], AllTabs.Where(t => t.GetBehaviour<Toggle>()!.Value).Select(t => t.Name));
        // Earlier spotlight calls may come from the click itself, so only the last two are
        // compared.
        Assert.Equal(["spotlight on", "spotlight off"], rig.Screens.Calls.Where(c => c.StartsWith("spotlight", StringComparison.Ordinal)).TakeLast(2));
    }

    [Fact]
    public void The_slot_tab_resets_the_tabs_cancels_a_pending_highlight_and_shows_the_slot_lobby()
    {
        Click("Holdem_Button");
        rig.Screens.Calls.Clear();

        // Clicked before any time has passed, while the highlight of the Holdem tab is still
        // waiting.
        Click("UIS_TOP_SLOT");
        rig.Lobby.Net.StepSeconds(0.2f);

        // Compares the whole list without a filter, so any further call during the click or the
        // 0.2 seconds after it fails the test.
        Assert.Equal(["spotlight on", "exit", "spotlight off"], rig.Screens.Calls);
        Assert.True(head.slot_lobby.ActiveSelf);
        // Had the pending highlight survived, a tab would be lit by now.
        Assert.DoesNotContain(AllTabs, t => t.GetBehaviour<Toggle>()!.Value);
    }

    /// <summary>Lobby state, the game it leaves current, the depth, the card remembered and the room parts asked for.</summary>
    public static TheoryData<Lobby_state, eGameType, DEPTH, string, string[]> States => new()
    {
        { Lobby_state.Badugi, eGameType.LowBadugi, DEPTH.Three, "Badugi_Button", ["middle BadugiLobby", "strip"] },
        { Lobby_state.Holdem, eGameType.TexasHoldem, DEPTH.Three, "Holdem_Button", ["middle HoldemLobby", "strip"] },
        { Lobby_state.baccarat, eGameType.Baccarat, DEPTH.Two, "Bacarrat_Button", ["strip baccarat"] },
        { Lobby_state.black_jack, eGameType.BlackJack, DEPTH.Two, "Black_Jack_Button", ["strip"] },
        { Lobby_state.slot, eGameType.NONE, DEPTH.Two, "Slot_Button", [] },
        { Lobby_state.hoola, eGameType.NONE, DEPTH.Three, "Battle_hoola_button", ["middle Battle_hoolaLobby", "strip"] },
    };

    /// <summary>
    /// Covers the overload that takes a lobby state instead of a page. Its calls differ from those
    /// of the cards: black_jack asks for "strip", where Black_Jack_Button asks for "strip
    /// baccarat".
    /// </summary>
    [Theory]
    [MemberData(nameof(States))]
    public void The_lobby_state_form_opens_the_page_of_that_state(Lobby_state state, eGameType type, DEPTH depth, string card, string[] calls)
    {
        head.Open_Game_Lobby(state, in_lobby_cat.none);

        Assert.Equal((type, depth, card, Category.C_Games), (head.Current_Type, head.Current_D, head.Current_Card?.Name, head.Current_category));
        // Slot lines and banner masks are left out; whatever else is recorded must match in full
        // and in order, so the slot state must ask for nothing.
        Assert.Equal(calls, rig.Screens.Calls.Where(c => c != "slot lines" && !c.StartsWith("mask", StringComparison.Ordinal)));
        Assert.Equal(state == Lobby_state.slot, exit.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Going_home_closes_the_tournament_detail_the_room_makers_and_the_head_whether_a_page_was_open_or_not(bool pageOpen)
    {
        if (pageOpen)
        {
            Click("Holdem_Button");
        }

        // Set by hand, so the null found afterwards proves it was cleared even when no page had
        // been open.
        rig.Screens.Current_Middle_Menu = head.H_Middle;
        rig.Screens.Calls.Clear();

        head.Back_to_Home();

        // Checks order and number at once: detail, makers and head, one time each.
        Assert.Equal(["detail closed", "makers hidden", "head hidden"], rig.Screens.Calls.Where(c => c is "detail closed" or "makers hidden" or "head hidden"));
        Assert.Null(rig.Screens.Current_Middle_Menu);
        Assert.False(head.Holdem_Lobby_Parent.ActiveSelf);
        Assert.Equal((null, Category.C_Lobby, true), (head.Current_Card, head.Current_category, head.Button_Master.ActiveSelf));
    }

    [Fact]
    public void The_extended_holdem_card_opens_its_view_over_the_front_page_once_and_its_exit_goes_home()
    {
        Click("Holdem_cheif_button");
        // The second click must change nothing; the single "head hidden" below proves it.
        Click("Holdem_cheif_button");

        Assert.True(head.Holdem_lobby_parent_master.ActiveSelf);
        Assert.Equal(head.Holdem_cheif_button, head.Current_Card);
        // One assertion for three nodes: it fails if any of them is still on.
        Assert.False(head.Button_Master.ActiveSelf || head.Bottom_Button_Parent.ActiveSelf || head.Funclist_open_btn.ActiveSelf);
        Assert.Single(rig.Screens.Calls, "head hidden");

        Click("Holdem_cheif_OUT_button");

        Assert.False(head.Holdem_lobby_parent_master.ActiveSelf);
        Assert.Equal((null, true, Category.C_Lobby), (head.Current_Card, head.Button_Master.ActiveSelf, head.Current_category));
    }

    [Fact]
    public void The_home_button_shows_while_the_front_page_is_away_and_brings_it_back()
    {
        // The home button is looked at only after a stepped frame, here and after both clicks
        // below.
        rig.Lobby.Net.Host.Step();
        Assert.False(head.HOME_btn.ActiveSelf);

        Click("Badugi_Button");
        rig.Lobby.Net.Host.Step();
        Assert.True(head.HOME_btn.ActiveSelf);

        Click("HOME_btn");
        rig.Lobby.Net.Host.Step();
        Assert.True(head.Button_Master.ActiveSelf);
        Assert.False(head.HOME_btn.ActiveSelf);
    }

    /// <summary>Tool, what it asks of the room list, and the text it leaves in the tool caption.</summary>
    [Theory]
    [InlineData("See_all_rooms", "list again", "전체 보기")]
    [InlineData("See_can_join_rooms", "page 1 enterable True", "빈 방 보기")]
    [InlineData("Low_seed_rooms", "low first", "베팅 금액 낮은 순")]
    [InlineData("High_seed_rooms", "high first", "베팅 금액 높은 순")]
    public void A_room_list_tool_leaves_the_baccarat_selector_acts_on_the_list_and_closes_the_tool_list(string tool, string call, string caption)
    {
        // The selector mode and the open tool list are both set beforehand, so finding them off
        // shows that the tool did it.
        rig.Screens.baccarat_selector_mode = true;
        head.Func_parent.SetActive(true);

        Click(tool);

        // The tool may ask one thing of the list and nothing else, since the whole list is
        // compared.
        Assert.Equal([call], rig.Screens.Calls);
        Assert.False(rig.Screens.baccarat_selector_mode || head.Func_parent.ActiveSelf);
        // The search includes inactive nodes, so the caption is found even if its label is
        // switched off.
        Assert.Equal(caption, head.Current_Func_text.GetBehaviourInDescendants<Label>(includeInactive: true)!.Text);
    }

    /// <summary>Card opened, the game the room list shows, and the four tools shown after (all, join, low, high).</summary>
    [Theory]
    [InlineData("Holdem_Button", eGameType.SevenPoker, "1010")]
    [InlineData("Holdem_Badugi_Button", eGameType.BadugiHoldem, "1010")]
    [InlineData("Holdem_Button", eGameType.TexasHoldem, "1100")]
    [InlineData("Black_Jack_Button", eGameType.SevenPoker, "1111")]
    public void The_room_list_tools_stay_for_seven_poker_and_holdem_badugi_and_holdem_offers_two(string card, eGameType listed, string shown)
    {
        Node[] tools = [head.See_all_rooms, head.See_can_join_rooms, head.Low_seed_rooms, head.High_seed_rooms];
        for (var i = 0; i < tools.Length; i++)
        {
            // Starts from the pattern 1010. An expected "1010" thus means the tools were left
            // alone, while "1100" needs join switched on and low switched off, and "1111" needs
            // join and high switched on.
            tools[i].SetActive(i % 2 == 0);
        }

        // Set before the click, because the result depends on the listed game as well:
        // Holdem_Button gives 1010 with SevenPoker and 1100 with TexasHoldem.
        rig.Screens.Current_T = listed;

        Click(card);

        Assert.Equal(shown, string.Concat(tools.Select(t => t.ActiveSelf ? '1' : '0')));
    }

    /// <summary>
    /// The top tabs whose toggles are compared as one group. A tab missing here would escape the
    /// checks that no other tab is lit.
    /// </summary>
    private Node[] AllTabs => [head.UIS_TOP_SLOT, head.UIS_TOP_C_HOLDEM, head.UIS_TOP_G_HOLDEM, head.UIS_TOP_G_HT, head.UIS_TOP_C_HT, head.UIS_TOP_HB, head.UIS_TOP_BACCARAT, head.UIS_TOP_BLACKJACK];

    /// <summary>
    /// Finds the button by reflection, so the name must be that of a public field of Renewal_Head,
    /// in exact case. A wrong name compiles and fails at run time with a null reference.
    /// </summary>
    private void Click(string button) => ((Node)typeof(Renewal_Head).GetField(button)!.GetValue(head)!).GetBehaviour<Button>()!.Click();
}
