/*
 * Checks how MyInfoManager turns the lobby's player data and the data tables into the labels,
 * sprites and gauge of the my-info popup. Most tests build a ProfileRig, call Start to install the
 * tables, set fields on rig.Lobby and then call SetMyInfo; the first test instead reaches the same
 * fill through server answers. The popup only reads what is there at that moment, so rows and
 * lobby fields must be set before the call.
 */
using Client.Framework;
using Client.Lobby;
using Client.Profile;
using Client.Services;
using Client.Tests.Profile.Screen;
using Common.Protocol;
using Common.Util;
using Platform.Rendering;

namespace Client.Tests.Profile.MyInfo;

/// <summary>The older my-info popup: hidden in the lobby, filled by the player-info answers of its refresh tag.</summary>
public sealed class MyInfoTests
{
    /// <summary>
    /// Serves both as the player's members type and as the key of the class row, which is how the
    /// popup finds the row.
    /// </summary>
    private const int GoldClass = 3112;

    /// <summary>
    /// Supplies a fixed loss limit, which the popup wraps as "한도 (3000억 칩)".
    /// </summary>
    private sealed class DailyLimit : Constans_numbers
    {
        public override string str_Get_Daily_loose_chip_limit => "3000억";
    }

    /// <summary>
    /// Puts the tables and loss limit in place before anything fills the popup, and checks that the
    /// popup exists and starts hidden. The tables are returned so that a test can add its rows
    /// before the fill.
    /// </summary>
    private static (MyInfoManager Popup, ProfileTables Tables) Start(ProfileRig rig)
    {
        var tables = new ProfileTables(rig.Tables);
        rig.World.Client().Data.DataTables = tables;
        rig.World.Client().Data.LossLimits = new DailyLimit();
        var popup = MyInfoManager.instance!;
        Assert.False(popup.Node.ActiveSelf);
        return (popup, tables);
    }

    [Fact]
    public void The_profiles_player_info_answer_fills_the_hidden_popup_found_in_the_lobby()
    {
        using var rig = new ProfileRig();
        var (popup, _) = Start(rig);
        // Gold of 0 must print as "0" and not as a blank, and the chips get thousands separators.
        // The two limits below use Korean units: 10,000,000,000 is 100억 and 5,000,000,000 is 50억.
        // Three free charges used out of ten leave "7 / 10".
        rig.Lobby.userInfo = new CUserInfo { m_sNickname = "달빛", m_iLevel = 7, m_Gold = 0, m_Chip = 1_234_567 };
        rig.Lobby.m_moneyInfio = new CMoneyInfo { m_MaxGold = 10_000_000_000 };
        rig.Lobby.m_userInitInfo = new CUserInitInfo { m_TodayChip = 5_000_000_000, m_iFreeChargeCount = 3 };
        rig.Open();
        rig.Settle();
        // The lobby's start asks with the attendance tag, then the profile with the popup's: one answer each, in order.
        var asked = rig.Sent<PROTOCOL_C2L_PLAYER_INFO_REQ>().Count;
        Assert.Equal(2, asked);
        // Goes to the older request, the one with the attendance tag, so the popup must stay
        // empty. Only the second answer matches the popup's own tag and fills it.
        rig.Answer(new PROTOCOL_L2C_PLAYER_INFO_RESP { m_PlayerInfo = new CLobbyPlayerInfo { m_GameInfoList = [] }, m_MembersInfo = new CMembersInfo() });
        Assert.Equal("", popup.obj_username_text.Text);

        rig.Answer(new PROTOCOL_L2C_PLAYER_INFO_RESP { m_PlayerInfo = new CLobbyPlayerInfo { m_GameInfoList = [] }, m_MembersInfo = new CMembersInfo() });

        // The fill must work on the instance found at the start and leave it hidden, not create or
        // open another.
        Assert.Same(popup, MyInfoManager.instance);
        Assert.Equal(("달빛", "Lv. 7", "common_level_icon2_1"), (popup.obj_username_text.Text, popup.obj_level_text.Text, popup.obj_level_icon.SpriteName));
        Assert.Equal(("0", "1,234,567", "100억"), (popup.label_gold_total.Text, popup.label_chip_total.Text, popup.label_gold_limit.Text));
        Assert.Equal(("한도 (3000억 칩)", "50억칩", "7 / 10"), (popup.myLimitChip.Text, popup.todayMyChip.Text, popup.freeChipRefill.Text));
        Assert.False(popup.Node.ActiveSelf);
    }

    /// <summary>
    /// Without a class the popup shows fixed texts and a dash. With one, the refills left are the
    /// row's daily count less the one used, so 3 gives "2 / 3" and 1 gives "0 / 1". A limit of
    /// 3,000,000,000,000 prints as 3조, and an unset limit as "0".
    /// </summary>
    public static TheoryData<int, ProfileTables.ClassRow?, ProfileTables.ClassRow?, bool, string, string, string, bool> Classes => new()
    {
        // class, its row, row 3100, class text shown, class text, chip limit, class refills, badge shown
        { 0, null, new(m_GoldFreeCharge: 3), true, "클래스 등급 미적용", "200억조", "-", false },
        { 0, null, null, true, "클래스 등급 미적용", "200억조", "-", false },
        { GoldClass, new(m_Name: "GOLD", m_GameChipLimit: 3_000_000_000_000, m_DayUseCount: 3, m_GoldFreeCharge: 5), null, false, "GOLD", "3조", "2 / 3", true },
        { GoldClass, new(m_Name: "gold", m_DayUseCount: 1, m_GoldFreeCharge: 2), null, false, "gold", "0", "0 / 1", true },
    };

    [Theory]
    [MemberData(nameof(Classes))]
    public void The_class_part_shows_the_class_or_the_defaults_without_one(int type, ProfileTables.ClassRow? row, ProfileTables.ClassRow? noClassRow,
        bool classTextShown, string classText, string chipLimit, string classRefills, bool badge)
    {
        using var rig = new ProfileRig();
        var (popup, tables) = Start(rig);
        if (row is not null)
        {
            tables.Classes[type] = row;
        }

        if (noClassRow is not null)
        {
            tables.Classes[User_Profile_Manager.NoMembersRow] = noClassRow;
        }

        // One class refill and one free gold charge are already used in each case, which is the 1
        // taken off in the expected texts.
        rig.Lobby.m_membersInfo = new CMembersInfo { m_iMembersType = type, m_iMembersChipRefillCount = 1 };
        rig.Lobby.m_userInitInfo = new CUserInitInfo { m_iFreeChargeGoldCount = 1 };

        popup.SetMyInfo();

        // With a class the text label is hidden but still written, so its text is checked in both
        // states.
        Assert.Equal((classTextShown, classText), (popup.label_using_members.Node.ActiveSelf, popup.label_using_members.Text));
        Assert.Equal((chipLimit, classRefills), (popup.label_chip_limit.Text, popup.label_chip_mcharge.Text));
        Assert.Equal((badge, badge), (popup.obj_user_Grade_sprite.Node.ActiveSelf, popup.obj_user_GradeBG_sprite.Node.ActiveSelf));
        // Follows the order of sources for the gold allowance: the class row, then the no-class
        // row, then 1. With no class and no row this gives "0 / 1"; with an allowance of 5 it
        // gives "4 / 5".
        var allowed = row?.m_GoldFreeCharge ?? noClassRow?.m_GoldFreeCharge ?? 1;
        Assert.Equal($"{allowed - 1} / {allowed}", popup.freeGoldRefill.Text);
    }

    /// <summary>
    /// The fractions are byte colours divided by 255, for example 206 / 255 = 0.80784315 for the
    /// green of GOLD. SILVER expects plain white.
    /// </summary>
    [Theory]
    [InlineData("GOLD", 1f, 0.80784315f, 0f)]
    [InlineData("DIAMOND", 0.078431375f, 0.28627452f, 0.77254903f)]
    [InlineData("PLATINUM", 0.6f, 0.6f, 0.6f)]
    [InlineData("SILVER", 1f, 1f, 1f)]
    public void A_class_is_coloured_by_its_name(string name, float r, float g, float b)
    {
        using var rig = new ProfileRig();
        var (popup, tables) = Start(rig);
        tables.Classes[GoldClass] = new(m_Name: name);
        rig.Lobby.m_membersInfo = new CMembersInfo { m_iMembersType = GoldClass };
        // Starts from black, a colour none of the cases expects, so white for SILVER proves that
        // the colour was written.
        popup.label_using_members.Color = Color4.Black;

        popup.SetMyInfo();

        Assert.Equal(new Color4(r, g, b), popup.label_using_members.Color);
        Assert.Equal("class_big", popup.obj_user_Grade_sprite.SpriteName);
    }

    [Fact]
    public void A_class_without_a_row_leaves_the_gold_refills_and_keeps_the_default_chip_limit()
    {
        using var rig = new ProfileRig();
        var (popup, _) = Start(rig);
        rig.Lobby.m_membersInfo = new CMembersInfo { m_iMembersType = GoldClass };
        // A marker text shows that the label is not written at all. This differs from a player
        // without a class, who gets the allowance of 1 even when the row is missing.
        popup.freeGoldRefill.Text = "as before";

        popup.SetMyInfo();

        Assert.Equal(("as before", "200억조"), (popup.freeGoldRefill.Text, popup.label_chip_limit.Text));
    }

    /// <summary>
    /// The third number has two meanings. With the flag true it is the games played, so 12 is
    /// printed as it is and not added to 5 + 7; with it false it is the draws, and 3 + 2 + 1 gives
    /// 6.
    /// </summary>
    [Theory]
    [InlineData(5, 7, 12, true, "12전 5승 7패")]
    [InlineData(3, 2, 1, false, "6전 3승 2패")]
    [InlineData(0, 0, 0, false, "0전 0승 0패")]
    public void Win_and_lose_counts_the_games_played_or_wins_losses_and_draws(int wins, int losses, int third, bool total, string text) =>
        Assert.Equal(text, MyInfoManager.WinAndLose(wins, losses, third, total));

    [Fact]
    public void The_six_games_rows_come_from_their_first_records_and_a_game_without_one_is_left_as_it_is()
    {
        using var rig = new ProfileRig();
        var (popup, _) = Start(rig);
        // Gives each record the same totals, so the shared labels can be checked in one loop, and
        // varies only the two counters that tell the records apart.
        static CGameInfo Record(int type, int allIns, int streak) => new()
        {
            m_GameBaseInfo = new CGameBaseInfo
            {
                m_iGameType = type, m_iPlayCount = 12, m_iWinCount = 5, m_iLoseCount = 7, m_TopPotMoney = 5_000_000_000,
                m_iTodayWinCount = 3, m_iTodayLoseCount = 2, m_iTodayDrawCount = 1, m_TodayWinMoney = 1_000_000_000_000,
            },
            m_iAllInCount = allIns,
            m_iMaxSeqWinCount = streak,
        };
        // A 90 marks the counter that a row's label must not show, and the second record of type
        // 6, with its 99s, must lose to the first. The small numbers are the ones expected below.
        rig.Lobby.m_playerInfo = new CLobbyPlayerInfo
        {
            m_GameInfoList = [Record(6, 1, 90), Record(6, 99, 99), Record(3, 90, 2), Record(4, 3, 90), Record(7, 4, 90), Record(2, 6, 90), Record(5, 7, 7)],
        };

        popup.SetMyInfo();

        var labels = popup.GameLabels;
        foreach (var stem in new[] { "poker", "baccarat", "badugi", "holdem", "blackjack" })
        {
            Assert.Equal(("12전 5승 7패", "50억", "6전 3승 2패", "1조"), (labels[$"obj_{stem}_total_win"].Text, labels[$"obj_{stem}_best_money"].Text,
                labels[$"obj_{stem}_today_win"].Text, labels[$"obj_{stem}_today_money"].Text));
        }

        Assert.Equal(["1", "2", "3", "4", "6"], new[] { "obj_poker_allin_time", "obj_baccarat_winning_time", "obj_badugi_allin_time", "obj_holdem_allin_time",
            "obj_blackjack_winning_time" }.Select(name => labels[name].Text));
        // Labels that no record fills keep their dash, because the fill skips a missing game
        // instead of writing zeros.
        Assert.Equal(["-", "-"], new[] { "obj_omaha_total_win", "obj_highlow_total_win" }.Select(name => labels[name].Text));
        Assert.Equal(6, MyInfoManager.FindGameInfo(Client.Tables.GameType.SevenPoker)!.m_GameBaseInfo!.m_iGameType);
        // The value 1 belongs to the first record of type 6; 99 would mean that the later
        // duplicate was taken.
        Assert.Equal(1, MyInfoManager.FindGameInfo(Client.Tables.GameType.SevenPoker)!.m_iAllInCount);
    }

    /// <summary>
    /// Columns are experience, level maximum, experience stored afterwards, text and black text.
    /// 150 of 100 is cut to 100, and black starts at exactly 50 %. A maximum of 0 gives 0 % without
    /// a division and leaves the experience of 30 uncut.
    /// </summary>
    [Theory]
    [InlineData(150, 100, 100, "100 %", true)]
    [InlineData(49, 100, 49, "49 %", false)]
    [InlineData(50, 100, 50, "50 %", true)]
    [InlineData(0, 100, 0, "0 %", false)]
    [InlineData(30, 0, 30, "0 %", false)]
    public void The_experience_gauge_is_a_whole_percent_in_black_from_half_way_and_lowers_an_experience_above_the_level(int exp, int max, int stored, string text, bool black)
    {
        using var rig = new ProfileRig();
        var (popup, tables) = Start(rig);
        // The row for level 5 has the key 1005.
        tables.LevelMaxExp[1005] = max;
        rig.Lobby.userInfo = new CUserInfo { m_iLevel = 5, m_iExp = exp };

        popup.SetMyInfo();

        // The cut is written back to the lobby's user data, not just to the display, so other
        // readers of m_iExp see the lowered value.
        Assert.Equal((text, stored), (popup.obj_gauge_text.Text, rig.Lobby.userInfo.m_iExp));
        Assert.Equal(black ? Color4.Black : Color4.White, popup.obj_gauge_text.Color);
        Assert.Equal(max == 0 ? 0f : (float)stored / max, popup.obj_level_gauge.Value, 3);
    }

    [Fact]
    public void The_class_refills_left_are_the_days_allowance_less_those_used()
    {
        using var rig = new ProfileRig();
        var (popup, tables) = Start(rig);
        tables.Classes[GoldClass] = new(m_DayUseCount: 5);
        rig.Lobby.m_membersInfo = new CMembersInfo { m_iMembersType = GoldClass, m_iMembersChipRefillCount = 2 };

        // 5 allowed a day less 2 used; no SetMyInfo call is needed for this number.
        Assert.Equal(3, popup.CanUseMembersChipNum());
    }

    [Theory]
    [InlineData(new uint[] { 1, 2 }, "닉네임 변경", 2u)]
    [InlineData(new uint[] { 1 }, "알림", null)]
    public void The_nickname_button_offers_the_ticket_or_the_shop(uint[] items, string title, uint? ticket)
    {
        using var rig = new ProfileRig();
        var (popup, _) = Start(rig);
        rig.Tables.ItemNames[1] = "골드 상자";
        rig.Tables.ItemNames[2] = "닉네임 변경권";
        // Opens the inventory category and steps a frame first, because the next line needs a live
        // Inven_Manager instance to put the items in.
        rig.Shell.Head.Category_Change(Renewal_Head.Category.C_inven);
        rig.Step();
        Inven_Manager.instance!.itemInfo_list.AddRange(items.Select(id => new CItemInfo { m_iItemId = id }));

        // An argument of 3 comes straight back and opens nothing, while 0 opens the one box. With
        // item 2, the change ticket, that box offers the change and the ticket is remembered;
        // without it a plain notice appears and nickChange_itemInfo stays null.
        Assert.Equal(3, popup.OpenNickPopup(3));
        Assert.Empty(rig.Boxes);
        Assert.Equal(0, popup.OpenNickPopup(0));

        Assert.Equal(title, Assert.Single(rig.Boxes).title);
        Assert.Equal(ticket, popup.nickChange_itemInfo?.m_iItemId);
    }

    [Theory]
    [InlineData(eMoneyType.Gold, "200골드가 지급되었습니다.")]
    [InlineData(eMoneyType.Chip, "100 칩이 지급되었습니다.")]
    public void A_free_charge_answer_pays_the_money_with_the_popups_own_gold_toast(eMoneyType type, string toast)
    {
        using var rig = new ProfileRig();
        var (popup, _) = Start(rig);

        // The money type decides whether m_Gold or m_Chip ends at the answer's total of 230. The
        // toast names the amount paid instead, 200 gold or 100 chips, so the two numbers differ.
        popup.RefillFreeCharge(new PROTOCOL_L2C_FREE_CHARGE_RESP { m_FreeChargeMoney = new CMoneyReward { m_eMoneyType = type, m_TotalMoney = 230 } });

        Assert.Equal(toast, rig.Toasts[^1].Body);
        Assert.Equal(230, type == eMoneyType.Gold ? rig.Lobby.userInfo.m_Gold : rig.Lobby.userInfo.m_Chip);
    }

    [Theory]
    [InlineData("Img_avata_none", false)]
    [InlineData("avatar_101", true)]
    public void The_enlarged_avatar_opens_unless_the_player_has_no_avatar_picture(string picture, bool shown)
    {
        using var rig = new ProfileRig();
        var (popup, _) = Start(rig);
        // The sprite name alone tells whether the player has a picture: "Img_avata_none" keeps the
        // enlarged view closed.
        popup.obj_user_face_sprite.SpriteName = picture;

        popup.MoreViewBody();
        Assert.Equal(shown, popup.obj_user_more_body.ActiveSelf);

        // Also runs when the view never opened, so closing must work from either state.
        popup.ExitViewBody();
        Assert.False(popup.obj_user_more_body.ActiveSelf);
    }
}
