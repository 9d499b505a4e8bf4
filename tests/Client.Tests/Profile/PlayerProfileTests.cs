/*
 * Drives the profile popup of another player in a test world and compares its labels, icon,
 * colours, gauge and tabs with exact values. One test goes the whole way, from the friend list
 * answer to a click on the row's face. The record tests use Show instead, which hands the popup a
 * profile record and makes the two fill calls directly. Class rows and level rows come from the
 * rig's fake tables, so a row has to be in place before the popup is filled. xUnit builds a new
 * instance of the class for each case, so no table entry or label text carries over.
 */
using System.Numerics;
using Client.Profile;
using Client.Social;
using Client.Tests.Framework.Support;
using Client.Tests.Social;
using Common.Protocol;
using Platform.Rendering;

namespace Client.Tests.Profile;

/// <summary>Another player's profile popup, opened from a friend row and filled from the records it holds.</summary>
public sealed class PlayerProfileTests : IDisposable
{
    private const int Gold = 3112;

    /// <summary>
    /// A marker colour put on the class label before filling. A label that still has it afterwards
    /// was not coloured by the popup.
    /// </summary>
    private static readonly Color4 Unchanged = Color4.FromBytes(1, 2, 3);

    private readonly FriendsRig rig = new();

    /// <summary>
    /// Only the gold row is given limits, as the limit test reads no other class. Row 3115 is named
    /// "gold" in lower case to pin that the colour is chosen by a case-sensitive match on the name:
    /// it must keep the marker colour, while "GOLD" turns to 255, 206, 0.
    /// </summary>
    public PlayerProfileTests()
    {
        rig.Tables.Members[Gold] = new FakeDataTables.MembersRow("badge_s", "badge_gold", m_Name: "GOLD", m_GameChipLimit: 10_000_000_000, m_GoldLimit: 5_000_000);
        rig.Tables.Members[3113] = new FakeDataTables.MembersRow("badge_s", "badge_dia", m_Name: "DIAMOND");
        rig.Tables.Members[3114] = new FakeDataTables.MembersRow("badge_s", "badge_pt", m_Name: "PLATINUM");
        rig.Tables.Members[3115] = new FakeDataTables.MembersRow("badge_s", "badge_lower", m_Name: "gold");
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Looked up with inactive nodes included, so that tests can reach the popup and preset its
    /// labels before anything has shown it.
    /// </summary>
    private PlayerProfile Popup => rig.World.FindFirst<PlayerProfile>(includeInactive: true)!;

    private static CFriendInfo Player => FriendsRig.Friend(77, "바둑왕", costume: 202);

    /// <summary>
    /// The record and the marker colour are set before the two fill calls, so that whatever those
    /// calls write is what the test sees. A null record stands for a player whose profile is not
    /// held.
    /// </summary>
    private PlayerProfile Show(CFriendProfileInfo? profile)
    {
        var popup = Popup;
        popup.proFileinfo = profile;
        popup.obj_using_members.Color = Unchanged;
        popup.BaseInfo(Player);
        popup.Connect_ProfileInfo();
        return popup;
    }

    [Fact]
    public void A_friend_rows_face_opens_the_popup_with_the_title_level_and_face_at_the_avatars_offset()
    {
        rig.OpenFriends();
        rig.Answer(FriendsRig.List(FriendsRig.Friend(77, "바둑왕", costume: 202)));

        rig.Click("Img_Avata");

        Assert.True(FriendManager.obj_popup_player_info!.ActiveSelf);
        Assert.Equal(["바둑왕님의 프로필", "Lv. 7", "바둑왕", "avatar_202"],
            new[] { Popup.obj_userinfo_title_text.Text, Popup.obj_level_text.Text, Popup.obj_username_text.Text, Popup.obj_user_face.SpriteName });
        Assert.Equal(new Vector3(0f, -360f, 0f), Popup.obj_face.Transform.LocalPosition);
    }

    /// <summary>Class, safe expansion; then the chip limit, gold limit and class label shown.</summary>
    [Theory]
    [InlineData(0, false, "600억", "1,000", "-")]
    [InlineData(0, true, "600억", "0", "-")]
    [InlineData(Gold, false, "100억", "5,000,000", "GOLD")]
    [InlineData(Gold, true, "100억", "5,000,000", "GOLD")]
    public void Limits_come_from_the_class_or_the_defaults_of_a_player_without_one(int members, bool expansion, string chipLimit, string goldLimit, string className)
    {
        // The gold total of 2,500 comes from this record. The limits come from the class row when
        // there is one, so 10,000,000,000 reads as 100억, and the expansion flag then changes
        // nothing. Without a class the chip limit is 600억, and the flag turns the gold limit from
        // 1,000 to 0.
        var popup = Show(new CFriendProfileInfo { m_iMembersType = members, m_bUseSafeExpansion = expansion, m_Gold = 2_500 });

        Assert.Equal([chipLimit, goldLimit, className, "1억 2345만", "2,500"],
            new[] { popup.obj_chip_limit.Text, popup.obj_gold_limit.Text, popup.obj_using_members.Text, popup.obj_chip_total.Text, popup.obj_gold_total.Text });
        Assert.Equal(members == 0 ? "없음" : "badge_gold", popup.obj_members_icon.SpriteName);
    }

    /// <summary>Class and the colour its label takes; any other name keeps the label's colour.</summary>
    [Theory]
    [InlineData(Gold, 255, 206, 0)]
    [InlineData(3113, 20, 73, 197)]
    [InlineData(3114, 153, 153, 153)]
    [InlineData(3115, 1, 2, 3)]
    public void The_class_label_is_coloured_by_the_class_it_names(int members, byte r, byte g, byte b)
    {
        var popup = Show(new CFriendProfileInfo { m_iMembersType = members });

        Assert.Equal(Color4.FromBytes(r, g, b), popup.obj_using_members.Color);
    }

    [Fact]
    public void The_game_lines_take_the_first_record_of_each_game_in_their_order_and_leave_hi_lo_alone()
    {
        // Play counts are ten times the game type, so each line tells which record filled it: 60전
        // can only be type 6. The second type 6 record has 61 plays and must lose to the first.
        // Its top pot of 60 × 10,000 gives 60만.
        CGameBaseInfo Record(int type, int plays) => new() { m_iGameType = type, m_iPlayCount = plays, m_iWinCount = 1, m_iLoseCount = 2, m_TopPotMoney = plays * 10_000L };
        var popup = Popup;
        popup.obj_hilow_score.Text = "before";

        Show(new CFriendProfileInfo { m_GameBaseInfoList = [Record(2, 20), Record(9, 90), Record(7, 70), Record(3, 30), Record(4, 40), Record(6, 60), Record(6, 61), Record(5, 50)] });

        Assert.Equal(["60전1승2패", "40전1승2패", "30전1승2패", "70전1승2패", "90전1승2패", "20전1승2패"],
            new[] { popup.obj_poker_score, popup.obj_baduki_score, popup.obj_baccarat_score, popup.obj_holdem_score, popup.obj_omaha_score, popup.obj_BlackJack_score }.Select(l => l.Text));
        Assert.Equal("60만", popup.obj_poker_money.Text);
        Assert.Equal("before", popup.obj_hilow_score.Text);
    }

    [Fact]
    public void Without_a_profile_record_the_player_is_drawn_with_no_class_the_friend_records_gold_and_the_lines_left_as_they_are()
    {
        var popup = Popup;
        // Preset text shows that a missing record leaves the game lines untouched instead of
        // clearing them.
        popup.obj_poker_score.Text = "before";

        Show(null);

        Assert.Equal(["-", "1,234,567", "600억", "1,000", "before"],
            new[] { popup.obj_using_members.Text, popup.obj_gold_total.Text, popup.obj_chip_limit.Text, popup.obj_gold_limit.Text, popup.obj_poker_score.Text });
        Assert.Equal("없음", popup.obj_members_icon.SpriteName);
        Assert.True(FriendManager.obj_popup_player_info!.ActiveSelf);
    }

    /// <summary>Experience, the level row's play count (none for a missing row), and the gauge.</summary>
    [Theory]
    [InlineData(50, 200, 0.25f)]
    [InlineData(50, 0, 0f)]
    [InlineData(50, null, 0f)]
    public void The_level_gauge_is_experience_over_the_levels_play_count_and_empty_when_that_is_zero(int exp, int? playCount, float gauge)
    {
        // A null count adds no row at all, which is a different case from a row holding zero. Both
        // must give an empty gauge, and 50 over 200 gives 0.25. Key 1007 is the row read for this
        // friend, whose level is shown as 7.
        if (playCount is { } count)
        {
            rig.Tables.LevelPlayCounts[1007] = count;
        }

        var popup = Show(new CFriendProfileInfo { m_iExp = exp });

        Assert.Equal(gauge, popup.obj_level_gauge.Value);
    }

    [Fact]
    public void The_chip_tab_is_selected_when_the_popup_is_made_and_the_gold_tab_mirrors_it()
    {
        var popup = Popup;
        var grey = new Color4(0.5f, 0.5f, 0.5f, 1f);
        // The values are copied before the click, because the nodes would afterwards give only the
        // new state.
        var atCreation = (popup.chipBg.ActiveSelf, popup.goldBg.ActiveSelf, popup.chipBT.Color, popup.goldBT.Color);

        popup.OnClickGoldTap();

        Assert.Equal((true, false, Color4.White, grey), atCreation);
        Assert.Equal((false, true, grey, Color4.White), (popup.chipBg.ActiveSelf, popup.goldBg.ActiveSelf, popup.chipBT.Color, popup.goldBT.Color));
    }
}
