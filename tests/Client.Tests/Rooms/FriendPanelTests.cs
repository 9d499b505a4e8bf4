/*
 * Presses the buttons of three room panels: one-to-one low badugi, the friend panel and the gold
 * friend maker. Each press is judged by its effects: a toast, the room settings left on the game
 * connection, and the channel request sent to the lobby. Tables and money are set before the shell
 * starts, and the panel is fetched through its static instance afterwards. Press and Text work on
 * nodes, while Asked and NoneAsked pump frames before looking at the sent requests.
 */
using Client.Framework;
using Client.Net.Game;
using Client.Rooms;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Tests.Rooms;

public sealed class FriendPanelTests : IDisposable
{
    private readonly RoomsRig rig = new();

    /// <summary>
    /// Puts the fixed limits in place before any test starts the shell, so the panels find them
    /// when they build their texts and check minimums.
    /// </summary>
    public FriendPanelTests() => rig.Shell.World.Client().Data.LossLimits = new Limits();

    public void Dispose() => rig.Dispose();

    private Tcp_Manager Game => rig.Shell.Game;

    private List<Net.Support.RecordingPresenter.Toast> Toasts => rig.Toasts;

    /// <summary>No channel was asked for: what the panel sent is on the wire after a few frames.</summary>
    private void NoneAsked()
    {
        // An absence cannot be waited for, so a fixed number of frames gives a wrongly sent
        // request time to appear.
        rig.Shell.Lobby.Net.Host.Step(5);
        Assert.Empty(rig.LobbySent<PROTOCOL_C2L_CHANNEL_INFO_REQ>());
    }

    /// <summary>
    /// Waits for the first request, then returns a copy of all sent so far. Nothing is consumed, so
    /// it can be called twice in one assertion, and Assert.Single on the result also catches a
    /// request sent twice.
    /// </summary>
    private List<PROTOCOL_C2L_CHANNEL_INFO_REQ> Asked()
    {
        rig.Shell.Lobby.Net.Host.Step();
        rig.RunUntil(() => rig.LobbySent<PROTOCOL_C2L_CHANNEL_INFO_REQ>().Count > 0);
        return [.. rig.LobbySent<PROTOCOL_C2L_CHANNEL_INFO_REQ>()];
    }

    private static void Press(Node? node) => node!.GetBehaviour<Button>()!.Click();

    /// <summary>
    /// Includes inactive labels, so the entries of a list that is still closed can be read.
    /// </summary>
    private static string Text(Node? node) => node!.GetBehaviourInDescendants<Label>(includeInactive: true)!.Text;

    /// <summary>
    /// Low-badugi rows of the lobby's one-to-one lists (chips 1, 2, 3; gold 4) with the money given; row 4's sub type
    /// is the test's, so a gold seed may have no gold row.
    /// </summary>
    private Badugi_OneVsOne OneToOne(long gold = 10_000, long chips = 5_000, int goldRowSubType = 2)
    {
        RoomsRig.WriteRooms("CRoomInfo_LowBadugiTemplate", "RoomInfo_LowBadugiTemplate.bin",
            (1, 100UL, 1_000, 5_000, 0), (2, 500UL, 10_000, 1_000_000, 0), (3, 700UL, 0, 4_999, 0), (4, 100UL, 10_000, 1_000_000, goldRowSubType));
        rig.LoadTables();
        rig.SetMoney(gold, chips);
        rig.Shell.Start();
        return Badugi_OneVsOne.instance!;
    }

    /// <summary>
    /// Both ends of a range count as inside. Chips of 5,000 equal the top of row 1, fall short of
    /// row 2's 10,000 and exceed row 3's 4,999, so one chip seed remains. Gold of 10,000 equals the
    /// bottom of row 4.
    /// </summary>
    [Fact]
    public void One_to_one_seed_lists_offer_the_rows_whose_range_holds_the_money_with_its_ends()
    {
        var panel = OneToOne();

        Assert.Equal(["100 칩"], panel.Chip_List_Parent!.Children.Select(Text));
        Assert.Equal(["100 골드"], panel.Gold_List_Parent!.Children.Select(Text));
        Assert.Equal("사용 재화를 선택하세요.", Text(panel.Select_Money_cat_btn));
    }

    [Fact]
    public void One_to_one_currency_needs_its_minimum_and_resets_the_seed()
    {
        // Gold is one short of the 20,000 minimum set in Limits, while 5,000 chips clear the 3,000
        // for chips, so one currency is refused and the other accepted.
        var panel = OneToOne(gold: 19_999, chips: 5_000);
        Press(panel.Select_Money_cat_btn);
        Assert.True(panel.Select_Money_cat_List_Parent!.ActiveSelf);

        Press(panel.Select_Gold);
        Assert.Equal(("소지금이 부족하여 방을 생성할 수 \r\n없습니다.", 150), (Toasts.Single().Body, Toasts.Single().Depth));
        // After a refusal the seed choice stays dimmed; it is released only once a currency has
        // been accepted.
        Assert.True(panel.Seed_DIM!.ActiveSelf);

        Press(panel.Select_Chip);
        Press(panel.Select_Seed_btn);
        Press(panel.Chip_List_Parent!.GetChild(0));
        Assert.Equal((100L, "100 칩", false), (panel.Choised_Seed, Text(panel.Select_Seed_btn), panel.Is_gold_Mode));
        // Choosing the same currency again still drops the chosen seed of 100 back to 0 and
        // restores the prompt, so the Make press below has no seed and sends nothing.
        Press(panel.Select_Chip);

        Assert.Equal((0L, "금액을 선택해주세요", "칩"), (panel.Choised_Seed, Text(panel.Select_Seed_btn), Text(panel.Select_Money_cat_btn)));
        Assert.Equal((false, true, false), (panel.Seed_DIM.ActiveSelf, panel.Chip_List_Parent.ActiveSelf, panel.Gold_List_Parent!.ActiveSelf));
        Press(panel.Make_btn);
        NoneAsked();
    }

    [Theory]
    [InlineData(false, eRoomBetType.BadugiBase)]
    [InlineData(true, eRoomBetType.BadugiMorning)]
    public void One_to_one_create_fills_a_two_seat_room_and_asks_for_the_rows_channel(bool morning, eRoomBetType betType)
    {
        var panel = OneToOne();
        Press(morning ? panel.Free_Morning_btn : panel.Mode_Default_btn);
        Assert.Equal((!morning, morning), (panel.Default_Check!.ActiveSelf, panel.FreeMorning_Check!.ActiveSelf));
        // The seed entry is pressed without choosing a currency first; it alone leads to the gold
        // sub type and to row 4.
        Press(panel.Gold_List_Parent!.GetChild(0));

        Press(panel.Make_btn);

        var room = Game.etc_roommake_info;
        Assert.Equal((betType, 2, false, Tcp_Manager.ETCChannelState.OnetoOne), (room.m_eRoomBetType, room.m_nMaxMember, room.Join, Game.EtcChannel));
        var asked = Assert.Single(Asked());
        Assert.Equal((eGameType.LowBadugi, eGameSubType.GoldGame, 4u), (asked.m_GameType, asked.m_GameSubType, asked.m_iChannelId));
        // The row's id, 4, serves as channel id both in the request and as the lobby's current id.
        // The room id is empty because a room is being created, not joined.
        Assert.Equal((true, 4u, ""), (rig.Lobby.m_b1vs1, rig.Lobby.Current_ID, Game.roomID));
    }

    [Fact]
    public void One_to_one_quick_join_needs_a_seed_and_always_asks_for_a_base_room()
    {
        var panel = OneToOne();
        Press(panel.Q_Join_btn);
        Assert.Equal(("방 설정을 해주세요", 100), (Toasts.Single().Body, Toasts.Single().Depth));
        // Join is already set although the press was refused, so this flag alone does not mean
        // that a join is under way.
        Assert.True(Game.etc_roommake_info.Join);

        // Morning mode is picked on purpose: a quick join must ignore it and ask for a base room.
        // It also leaves the channel state at Normal, where creating a room sets OnetoOne.
        Press(panel.Free_Morning_btn);
        Press(panel.Chip_List_Parent!.GetChild(0));
        Press(panel.Q_Join_btn);

        Assert.Equal((eRoomBetType.BadugiBase, 2, true, Tcp_Manager.ETCChannelState.Normal), (Game.etc_roommake_info.m_eRoomBetType, Game.etc_roommake_info.m_nMaxMember, Game.etc_roommake_info.Join, Game.EtcChannel));
        Assert.Equal((eGameSubType.Normal, 1u), (Asked().Single().m_GameSubType, Asked().Single().m_iChannelId));
    }

    [Fact]
    public void One_to_one_money_that_left_the_rows_range_toasts_the_range()
    {
        var panel = OneToOne();
        Press(panel.Chip_List_Parent!.GetChild(0));
        // The seed was offered while 5,000 chips fitted row 1. One chip more breaks the upper
        // limit, so the range has to be checked again at the press and not just when the list is
        // built.
        rig.SetMoney(10_000, 5_001);

        Press(panel.Make_btn);

        Assert.Equal(("입장 칩을 확인해주세요.\r\n최소 입장 금액 : 1000칩\r\n최대 입장 금액: 5000칩", 100), (Toasts.Single().Body, Toasts.Single().Depth));
        NoneAsked();
    }

    [Fact]
    public void One_to_one_seed_without_a_row_of_its_currency_toasts_and_enters_nothing()
    {
        // Row 4 gets sub type 1, so the gold seed of 100 has no gold row behind it. Chip row 1 has
        // the same seed and must not be used in its place; both buttons refuse with the same
        // toast.
        var panel = OneToOne(goldRowSubType: 1);
        Press(panel.Gold_List_Parent!.GetChild(0));

        Press(panel.Make_btn);
        Press(panel.Q_Join_btn);

        Assert.Equal(["방 설정을 해주세요", "방 설정을 해주세요"], Toasts.Select(t => t.Body));
        NoneAsked();
    }

    [Fact]
    public void Friend_panel_shows_the_limits_and_creates_a_choice_five_room_on_the_friend_channel()
    {
        rig.Shell.Start();
        var panel = Badugi_Friend.instance!;
        // The amounts come from Limits: 1000 and 5000 are inserted as text, and the maximum bet of
        // 100,000 appears as 10만, ten units of ten thousand.
        Assert.Equal("친구 모드의 기본 베팅금은 1000 칩입니다.\r\n친구 모드 최소 입장 금액은 5000 이며,\r\n최대 입장 금액은 없습니다.\r\n최대 베팅 한도는 1인당 최대 10만 입니다.", panel.Notice_set!.Text);
        panel.Post_Friend();
        Press(panel.Create_btn);
        Assert.Equal((true, false, false), (panel.Make_F_room_Parent!.ActiveSelf, panel.Join_F_room_parent!.ActiveSelf, panel.F_Notice_Parent!.ActiveSelf));

        Press(panel.MakeRoom_btn);

        Assert.Equal((false, eRoomBetType.ChoiceFive, eRoomBetType.ChoiceFive, Tcp_Manager.ETCChannelState.FriendMake),
            (Game.etc_roommake_info.Join, Game.roomBetType, Game.etc_roommake_info.m_eRoomBetType, Game.EtcChannel));
        var asked = Assert.Single(Asked());
        // Friend rooms go through channel 10013 with the Friend sub type; the gold friend maker
        // uses 10014 and FriendGold.
        Assert.Equal((eGameType.LowBadugi, eGameSubType.Friend, 10013u, ""), (asked.m_GameType, asked.m_GameSubType, asked.m_iChannelId, Game.roomID));
    }

    /// <summary>
    /// Four digits are refused and the entry is kept, so Back_space turns 1234 into 123. Three more
    /// keys make 123098, which is sent whole as the room id: the keypad sets no upper length, and
    /// the 0 survives because the number is held as text.
    /// </summary>
    [Fact]
    public void Friend_keypad_takes_any_length_and_a_join_needs_five_digits()
    {
        rig.Shell.Start();
        var panel = Badugi_Friend.instance!;
        panel.Post_Friend();
        Press(panel.Join_btn);
        foreach (var key in new[] { panel.One, panel.Two, panel.Three, panel.Four })
        {
            Press(key);
        }

        Press(panel.F_Enter_btn);
        Assert.Equal(("방 번호는 총 5자리입니다.", 0), (Toasts.Single().Body, Toasts.Single().Depth));
        Press(panel.Back_space);
        Assert.Equal("123", panel.OutPut_num!.Text);
        foreach (var key in new[] { panel.Zero, panel.Nine, panel.Eight })
        {
            Press(key);
        }

        Press(panel.F_Enter_btn);

        Assert.True(Game.etc_roommake_info.Join);
        Assert.Equal((10013u, "123098"), (Asked().Single().m_iChannelId, Game.roomID));
        // Closes the master first and then the panel's own node. The number and its display must
        // be empty after both steps; the test does not tell which one clears them.
        panel.Master!.SetActive(false);
        panel.Node.SetActive(false);
        Assert.Equal(("", ""), (panel.Save_num, panel.OutPut_num.Text));
    }

    [Fact]
    public void Friend_close_returns_to_the_notice_and_forgets_the_number()
    {
        rig.Shell.Start();
        var panel = Badugi_Friend.instance!;
        panel.Post_Friend();
        Press(panel.Join_btn);
        Press(panel.Seven);

        // Closing goes back to the notice page and also drops the digit typed, so the next opening
        // starts without it.
        Press(panel.EXIT);

        Assert.Equal((false, false, true, false, ""), (panel.Make_F_room_Parent!.ActiveSelf, panel.Join_F_room_parent!.ActiveSelf, panel.F_Notice_Parent!.ActiveSelf, panel.Master!.ActiveSelf, panel.Save_num));
    }

    /// <summary>
    /// Sets gold, with no chips, before the start, checks that the client's screen registry holds
    /// the same maker as the static instance, and opens the maker.
    /// </summary>
    private Gold_friend_maker GoldFriend(long gold = 10_000)
    {
        rig.SetMoney(gold, 0);
        rig.Shell.Start();
        var maker = Gold_friend_maker.instance!;
        Assert.Same(maker, rig.Shell.World.Client().Screens.GoldFriendMaker);
        maker.master_open(true);
        return maker;
    }

    [Fact]
    public void Gold_friend_keypad_refuses_a_sixth_digit_and_join_passes_five_through_the_gold_friend_entry()
    {
        var maker = GoldFriend();
        maker.ShowJoin();
        // Five underscores are the display for an empty number; they return after Clear, while
        // Save_num is an empty string.
        Assert.Equal("_____", maker.OutPut_num!.Text);
        Press(maker.join_btn);
        Assert.Equal(("방 번호는 다섯자리 입니다.", 350), (Toasts[^1].Body, Toasts[^1].Depth));
        foreach (var key in new[] { maker.One, maker.Two, maker.Three, maker.Four, maker.Five, maker.Six })
        {
            Press(key);
        }

        // The sixth key raises a toast and leaves 12345 unchanged. Toasts pile up during the test,
        // so the last one is read.
        Assert.Equal(("12345", "방 번호는 최대 5자리 입니다.", 300), (maker.OutPut_num.Text, Toasts[^1].Body, Toasts[^1].Depth));
        Press(maker.join_btn);

        var asked = Assert.Single(Asked());
        Assert.Equal((eGameSubType.FriendGold, 10014u, "12345", false), (asked.m_GameSubType, asked.m_iChannelId, Game.roomID, rig.Lobby.m_b1vs1));
        Press(maker.Back_space);
        Press(maker.Clear);
        Assert.Equal("_____", maker.OutPut_num.Text);
        maker.join_exit_func();
        Assert.Equal((false, ""), (maker.Join_master!.ActiveSelf, maker.Save_num));
    }

    /// <summary>Gold, members and seed pressed off (by index), typed maximum bet; then the toast, or none when the room is made.</summary>
    public static TheoryData<string, long, bool, int, string, string?> Creates => new()
    {
        { "gold of 49", 49, false, -1, "100", "최소 입장 가능 금액은 50골드 입니다." },
        { "no member count", 10_000, true, -1, "100", "인원수를 설정해 주세요" },
        { "the chosen seed pressed again", 10_000, false, 0, "100", "최소 베팅금을 설정해 주세요" },
        { "below the seed's least maximum", 10_000, false, -1, "5", "최소 10 골드 이상\r\n설정 해야합니다." },
        { "an empty box", 10_000, false, -1, "", "최소 10 골드 이상\r\n설정 해야합니다." },
        { "no whole number", 10_000, false, -1, "1a", "최소 10 골드 이상\r\n설정 해야합니다." },
        { "at the least maximum", 10_000, false, -1, "10", null },
        { "0 is all the gold", 50, false, -1, "0", null },
    };

    /// <summary>
    /// Each case breaks one condition, starting from the default choice of two members and seed 10.
    /// Since at most one toast is accepted, a refusal must also stop the checks that follow it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Creates))]
    public void Gold_friend_create_checks_in_order_and_makes_nothing_on_a_refusal(string because, long gold, bool noMembers, int seedOff, string maxBet, string? toast)
    {
        var maker = GoldFriend(gold);
        Assert.Equal((2, 10), (maker.member_pick, maker.choise_seed));
        if (noMembers)
        {
            // Switching off the preselected button leaves no member count at all, rather than
            // moving to another one. The seed buttons behave the same way below.
            maker.member_btn[0].Value = false;
        }

        if (seedOff >= 0)
        {
            maker.seed_golds_btn[seedOff].Value = false;
        }

        maker.max_betting_input!.Value = maxBet;
        // A leftover room id from an earlier join; a successful creation must blank it, as the
        // last assertion checks.
        Game.roomID = "54321";

        Press(maker.Create_btn);

        // Compares by hand so that the failure message can name the case. With no toast both sides
        // are null, which is the expected result for an accepted room.
        Assert.True(toast == Toasts.SingleOrDefault()?.Body, because);
        if (toast is not null)
        {
            NoneAsked();
            return;
        }

        var room = Game.etc_roommake_info;
        Assert.Equal((2, 10L, false, eRoomBetType.BadugiBase, "크게 한판 고고?"), (room.m_nMaxMember, room.m_nSeedMoney, room.Join, room.m_eRoomBetType, room.m_sRoomTitle));
        Assert.Equal(Tcp_Manager.ETCChannelState.GoldFriend, Game.EtcChannel);
        // A typed 0 stands for all the gold held, here 50, which is also the least gold allowed to
        // enter. The other accepted case keeps its typed 10.
        Assert.Equal(maxBet == "0" ? 50UL : 10UL, rig.Lobby.m_MaxBetAmount);
        var asked = Assert.Single(Asked());
        Assert.Equal((eGameSubType.FriendGold, 10014u, ""), (asked.m_GameSubType, asked.m_iChannelId, Game.roomID));
    }

    [Fact]
    public void Gold_friend_choices_toggle_and_return_to_the_first_ones_on_each_opening()
    {
        var maker = GoldFriend();
        // Index 3 is the seed of 5000 and index 2 the choice of four members. Switching one on
        // replaces the previous choice in its group.
        maker.seed_golds_btn[3].Value = true;
        maker.member_btn[2].Value = true;
        Assert.Equal((4, 5000), (maker.member_pick, maker.choise_seed));
        Assert.Equal("4명", maker.member_btn[2].Node.FindDescendant("4_in_text")!.GetBehaviour<Label>()!.Text);

        maker.maker_exit_func();

        // The first choices are back right after the exit, before the maker is opened again.
        Assert.Equal((false, 2, 10), (maker.maker_master!.ActiveSelf, maker.member_pick, maker.choise_seed));
        Assert.True(maker.seed_golds_btn[0].Value && !maker.seed_golds_btn[3].Value);
    }

    /// <summary>
    /// The least maximum bet equals the seed for 10, 100, 500 and 50,000, but is 0 for 1000 and
    /// 5000. The 10 for seed 10 is the bound that the creation cases meet with a typed 10 and miss
    /// with 5.
    /// </summary>
    [Theory]
    [InlineData(10L, 10L)]
    [InlineData(100L, 100L)]
    [InlineData(500L, 500L)]
    [InlineData(50_000L, 50_000L)]
    [InlineData(1000L, 0L)]
    [InlineData(5000L, 0L)]
    public void Gold_friend_least_maximum_bet_per_seed(long seed, long least) => Assert.Equal(least, Gold_friend_maker.friend_enter_parser(seed));

    /// <summary>
    /// At 2 + 1.4 = 3.4 seconds the notice is still up, and at 3.6 it is gone. Had the second press
    /// restarted the time, it would have stayed until 5.5.
    /// </summary>
    [Fact]
    public void Gold_friend_notice_shows_for_three_and_a_half_seconds_from_the_first_press()
    {
        var maker = GoldFriend();
        Press(maker.maker_notice_btn);
        rig.Shell.Lobby.Net.StepSeconds(2f);
        Press(maker.maker_notice_btn);
        rig.Shell.Lobby.Net.StepSeconds(1.4f);
        Assert.True(maker.maker_notice_master!.ActiveSelf);

        rig.Shell.Lobby.Net.StepSeconds(0.2f);

        Assert.False(maker.maker_notice_master.ActiveSelf);
    }

    /// <summary>
    /// Fixed limits that the amounts in the tests are built around; changing one here moves the
    /// refusal boundaries and the expected notice text.
    /// </summary>
    private sealed class Limits : Constans_numbers
    {
        public override string str_Get_Badugi_FriendDefault_Bet => "1000";

        public override string str_Get_Badugi_friend_enter_min => "5000";

        public override long long_Get_Badugi_friend_Max_bet() => 100_000;

        public override long long_Get_Badugi_One_vs_One_enter_min() => 3_000;

        /// <summary>
        /// The 19,999 gold of the currency test sits one below this, so the two numbers belong
        /// together.
        /// </summary>
        public override long long_Badugi_One_vs_One_enter_min_gold() => 20_000;
    }
}
