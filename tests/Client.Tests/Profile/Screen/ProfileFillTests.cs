/*
 * Checks the texts, gauges and images the profile screen fills in from the account, the class row
 * and the level row. `Start` installs the tables and gives the login answer values that differ
 * from the lobby's current records, so a test can tell which of the two a label was read from. The
 * screen is then opened for the first fill, and several tests play a server answer to see what a
 * later refresh changes and what it leaves.
 */
using Client.Framework;
using Client.Tests.Framework.Support;
using Common.Protocol;

namespace Client.Tests.Profile.Screen;

public sealed class ProfileFillTests
{
    /// <summary>
    /// Serves both as the player's members type and as the key of the class row.
    /// </summary>
    private const int GoldClass = 3112;

    /// <summary>Gives the signed-in player login records that differ from the current ones, and the profile's tables.</summary>
    private static ProfileTables Start(ProfileRig rig)
    {
        var tables = new ProfileTables(rig.Tables);
        // Has to be in place before the screen opens, since the first fill already reads the class
        // rows.
        rig.World.Client().Data.DataTables = tables;
        rig.Lobby.Login_info = new PROTOCOL_L2C_LOGIN_RESP
        {
            m_UserInfo = new CUserInfo { m_Chip = 5_000_000_000, m_Gold = 1_234_567 },
            m_MoneyInfo = new CMoneyInfo { m_MaxChip = 1_000_000_000_000, m_MaxGold = 20_000_000 },
            m_UserInitInfo = new CUserInitInfo { m_iFreeChargeCount = 3 },
        };
        // The used gold refills are held here, apart from the login answer's record that has the 3
        // used chip refills.
        rig.Lobby.m_userInitInfo = new CUserInitInfo { m_iFreeChargeGoldCount = 1 };
        return tables;
    }

    [Fact]
    public void The_fill_shows_the_login_records_money_and_the_money_refresh_after_it_the_current_records()
    {
        using var rig = new ProfileRig();
        Start(rig);
        // The chips and gold of 1 and 2 must not appear: the first fill takes the name and level
        // from this record but the money from the login answer.
        rig.Lobby.userInfo = new CUserInfo { m_sNickname = "달빛", m_iLevel = 7, m_Chip = 1, m_Gold = 2 };
        rig.Open();
        var s = rig.Screen;

        // Chips are written in units of 100,000,000, so 5,000,000,000 becomes 50억, while gold is
        // written in full.
        Assert.Equal(("달빛", "LV.7", "50억 칩", "1,234,567 골드"), (s.User_Name.Text, s.User_Level.Text, s.Chip_Label.Text, s.Gold_Label.Text));
        Assert.Equal(("1조 칩", "20,000,000 골드"), (s.Chip_Limit.Text, s.Gold_Limit.Text));
        // Three of ten chip refills are used, which leaves 7/10.
        Assert.Equal(("7/10", "100칩", "30골드"), (s.Free_Chip_left.Text, s.Free_Chip_Limit.Text, s.Free_Gold_Limit.Text));

        rig.Answer(new PROTOCOL_L2C_USER_INFO_RESP { m_UserInfo = new CUserInfo { m_sNickname = "새벽", m_iLevel = 8, m_Chip = 10_000_000_000, m_Gold = 9_000 } });

        Assert.Equal(("새벽", "LV.8", "100억 칩", "9,000 골드"), (s.User_Name.Text, s.User_Level.Text, s.Chip_Label.Text, s.Gold_Label.Text));
        Assert.Equal("1조 칩", s.Chip_Limit.Text);
    }

    public static TheoryData<int, ProfileTables.ClassRow?, ProfileTables.ClassRow?, bool, string, string, string, int> Classes => new()
    {
        // class, its row, row 3100, badge shown, chip limit, gold limit, free gold left, gold refills a day (3 until a fill sets it)
        { 0, null, new(m_GoldFreeCharge: 3), false, "1조 칩", "20,000,000 골드", "2/3", 3 },
        { 0, null, null, false, "1조 칩", "20,000,000 골드", "0/1", 1 },
        { GoldClass, new(m_GoldFreeCharge: 5, m_GameChipLimit: 3_000_000_000_000, m_GoldLimit: 50_000_000), null, true, "3조", "50,000,000", "4/5", 5 },
        { GoldClass, null, new(m_GoldFreeCharge: 7), false, "0", "0", "", 3 },
    };

    /// <summary>
    /// With one gold refill used, type 0 shows 3 - 1 = 2/3 from row 3100, or 0/1 when that row is
    /// missing. A class with its row shows 5 - 1 = 4/5 and limits without a unit word. A class
    /// without its row shows limits of 0 and does not borrow the 7 of row 3100, so the daily count
    /// keeps its starting 3.
    /// </summary>
    [Theory]
    [MemberData(nameof(Classes))]
    public void The_first_fill_takes_the_limits_their_units_and_the_free_gold_count_from_the_class(int type, ProfileTables.ClassRow? row, ProfileTables.ClassRow? noClassRow,
        bool badge, string chipLimit, string goldLimit, string goldLeft, int goldADay)
    {
        using var rig = new ProfileRig();
        var tables = Start(rig);
        // A null row is left out of the table, so the lookup finds nothing for that id.
        if (row is not null)
        {
            tables.Classes[type] = row;
        }

        if (noClassRow is not null)
        {
            tables.Classes[3100] = noClassRow;
        }

        rig.Lobby.m_membersInfo = new CMembersInfo { m_iMembersType = type };
        rig.Open();
        var s = rig.Screen;

        Assert.Equal((badge, chipLimit, goldLimit, goldADay), (s.User_members_image.Node.ActiveSelf, s.Chip_Limit.Text, s.Gold_Limit.Text, s.My_members_gold_limit_count));
        // An empty expectation means that the text is not checked in that row.
        if (goldLeft != "")
        {
            Assert.Equal(goldLeft, s.Free_Gold_left.Text);
        }
    }

    [Fact]
    public void A_player_info_answer_with_a_class_row_redraws_the_badge_the_chip_limit_and_the_free_gold_but_not_the_gold_limit()
    {
        using var rig = new ProfileRig();
        var tables = Start(rig);
        tables.Classes[GoldClass] = new(m_GoldFreeCharge: 5, m_GameChipLimit: 3_000_000_000_000, m_GoldLimit: 50_000_000, m_DayUseCount: 3);
        rig.Open();
        var s = rig.Screen;
        // The row exists, but the player has no class yet, so the badge appears only through the
        // answer below.
        Assert.False(s.User_members_image.Node.ActiveSelf);

        rig.Answer(new PROTOCOL_L2C_PLAYER_INFO_RESP
        {
            m_PlayerInfo = new CLobbyPlayerInfo { m_GameInfoList = [] },
            m_MembersInfo = new CMembersInfo { m_iMembersType = GoldClass, m_iMembersChipRefillCount = 1 },
        });

        Assert.True(s.User_members_image.Node.ActiveSelf);
        // The chip limit is redrawn from the row, while the gold limit keeps the text and unit of
        // the first fill.
        Assert.Equal(("3조", "20,000,000 골드"), (s.Chip_Limit.Text, s.Gold_Limit.Text));
        Assert.Equal(("4/5", 5), (s.Free_Gold_left.Text, s.My_members_gold_limit_count));
        // One of the row's three daily class refills is used, which leaves 2/3.
        Assert.Equal("2/3", s.Free_chip_left_count.Text);
    }

    /// <summary>
    /// 333 of 1000 is cut to 33 % while the gauge keeps 0.333; 1500 is lowered to 1000 and stored
    /// so. A maximum of 0 gives an empty gauge and leaves the 300 untouched.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, 0, "0 %", 0f)]
    [InlineData(333, 1000, 333, "33 %", 0.333f)]
    [InlineData(1500, 1000, 1000, "100 %", 1f)]
    [InlineData(300, 0, 300, "0 %", 0f)]
    public void Experience_is_a_whole_percent_of_the_levels_maximum_and_never_above_it(int exp, int max, int stored, string text, float gauge)
    {
        using var rig = new ProfileRig();
        var tables = Start(rig);
        // Level rows are keyed by 1000 plus the level, so level 5 reads row 1005.
        tables.LevelMaxExp[1005] = max;
        rig.Open();

        rig.Answer(new PROTOCOL_L2C_USER_INFO_RESP { m_UserInfo = new CUserInfo { m_iLevel = 5, m_iExp = exp } });

        var s = rig.Screen;
        Assert.Equal((text, stored), (s.User_EXP_text.Text, rig.Lobby.userInfo.m_iExp));
        Assert.Equal(gauge, s.User_EXP.Value, 3);
    }

    [Fact]
    public void A_record_without_an_avatar_wears_avatar_1001()
    {
        using var rig = new ProfileRig();
        Start(rig);
        rig.Tables.Avatars[1001] = new FakeDataTables.AvatarRow(1001, "avatar_1001", "avatar_s_1001");
        rig.Open();

        rig.Answer(new PROTOCOL_L2C_USER_INFO_RESP { m_UserInfo = new CUserInfo { m_iCostume = 0 } });

        // The replacement is written into the stored record as well, not just drawn.
        Assert.Equal(1001, rig.Lobby.userInfo.m_iCostume);
        Assert.Equal(("avatar_s_1001", "avatar_s_1001"), (rig.Screen.User_Image.SpriteName, rig.Screen.Top_User_Image.SpriteName));
    }
}
