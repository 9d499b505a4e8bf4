/*
 * Runs the storage box's avatar list and class features against a StorageRig that plays the lobby
 * peer. The constructor loads three avatar rows, names and a worn avatar into the rig, and each
 * test then either answers with a protocol message or sets the lobby's class info directly.
 * Actions go through row buttons or the box's own methods, and results are read back from nodes,
 * labels, toasts, message boxes and recorded requests. Class rows are added per test through the
 * shared tables field, keyed by the class id that the lobby info carries.
 */
using Client.Framework;
using Client.Lobby;
using Client.Profile;
using Client.Tests.Framework.Support;
using Client.Tests.Profile.Screen;
using Common.Protocol;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Sprites;

namespace Client.Tests.Profile.Storage;

/// <summary>The avatar tab's rows and the change of the worn avatar; the class tab and the class services of the box.</summary>
public sealed class AvatarAndClassTabTests : IDisposable
{
    /// <summary>
    /// Serves both as the key of the class row and as m_iMembersType, and the two must match for
    /// the box to find the row.
    /// </summary>
    private const int GoldClass = 3112;
    private const long Day = 86_400;

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so sent requests, toasts and boxes
    /// start afresh with this rig.
    /// </summary>
    private readonly StorageRig rig = new();
    private readonly ProfileTables tables;

    public AvatarAndClassTabTests()
    {
        foreach (var (id, sex) in new[] { (101u, "male"), (201u, "female"), (102u, "female") })
        {
            // The spaces around the face name are deliberate: the list row is expected to show it
            // trimmed, the profile images exactly as stored.
            rig.Tables.Avatars[id] = new FakeDataTables.AvatarRow(id, $"avatar_{id}", $" face_{id} ", sex);
        }

        rig.Box.AvatarNames = id => $"아바타 {id}";
        tables = new ProfileTables(rig.Tables);
        rig.World.Client().Data.DataTables = tables;
        // Avatar 201 is second in the list the peer sends, so its appearance in first place shows
        // that the worn avatar was moved.
        rig.Lobby.userInfo.m_iCostume = 201;
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Skips destroyed and inactive children, so leftovers of an earlier build do not count as
    /// rows.
    /// </summary>
    private List<Node> AvatarRows => [.. rig.Box.My_Avatar_List_Parent.Children.Where(c => c.IsAlive && c.ActiveSelf)];

    private static string Title(Node row) => StorageRig.Text(row, "Title");

    /// <summary>
    /// Both marks must agree: a row with use_now and off_now active together does not count as
    /// worn.
    /// </summary>
    private static bool Worn(Node row) => row.FindChild("use_now")!.ActiveSelf && !row.FindChild("off_now")!.ActiveSelf;

    private void ListAvatars() => rig.Answer(new PROTOCOL_L2C_AVATAR_LIST_RESP
    {
        m_AvatarList = [new CAvatarInfo { m_AvatarSeq = 1, m_iAvatarId = 101 }, new CAvatarInfo { m_AvatarSeq = 2, m_iAvatarId = 201 }, new CAvatarInfo { m_AvatarSeq = 3, m_iAvatarId = 102 }],
    });

    [Fact]
    public void The_worn_avatar_comes_first_marked_and_the_others_follow_in_their_order()
    {
        ListAvatars();

        Assert.Equal(["아바타 201", "아바타 101", "아바타 102"], AvatarRows.Select(Title));
        Assert.Equal([true, false, false], AvatarRows.Select(Worn));
        Assert.Equal("face_201", AvatarRows[0].FindChild("avata_product_img")!.GetBehaviour<Sprite>()!.SpriteName);

        // A second answer has to replace the rows; appending would leave six.
        ListAvatars();
        Assert.Equal(3, AvatarRows.Count);
    }

    [Fact]
    public void Tapping_the_worn_avatar_sends_nothing_and_another_asks_to_wear_it()
    {
        ListAvatars();

        // Row 0 is the worn 201 and row 2 is 102, so a single recorded request for 102 also proves
        // that the first tap sent nothing.
        AvatarRows[0].GetBehaviour<Button>()!.Click();
        AvatarRows[2].GetBehaviour<Button>()!.Click();

        Assert.Equal(102u, Assert.Single(rig.Sent<PROTOCOL_C2L_USE_AVATAR_REQ>(1)).m_iAvatarId);
    }

    [Fact]
    public void A_worn_change_sets_the_costume_the_faces_the_voice_and_the_marks_and_puts_the_new_avatar_first()
    {
        ListAvatars();
        var profile = rig.World.FindFirst<User_Profile_Manager>(includeInactive: true)!;
        // Puts the voice at a known value first; avatar 102 is female in the table, so the answer
        // has to write the female voice.
        ClientPrefs.Store.SetInt(FrameworkPrefs.SoundUser, 0);
        AvatarRows[2].GetBehaviour<Button>()!.Click();

        rig.Answer(new PROTOCOL_L2C_USE_AVATAR_RESP { m_iEquipedAvatarId = 102 });

        Assert.Equal(102, rig.Lobby.userInfo.m_iCostume);
        Assert.Equal((" face_102 ", " face_102 "), (profile.User_Image.SpriteName, profile.Top_User_Image.SpriteName));
        Assert.Equal(FrameworkPrefs.FemaleVoice, ClientPrefs.Store.GetInt(FrameworkPrefs.SoundUser));
        // The new avatar moves to the front of the order on screen: 201, 101, 102 becomes 102,
        // 201, 101. Sorting the peer's list again would have given 102, 101, 201.
        Assert.Equal(["아바타 102", "아바타 201", "아바타 101"], AvatarRows.Select(Title));
        Assert.Equal([true, false, false], AvatarRows.Select(Worn));
        Assert.Contains(rig.Toasts, t => t.Body == "아바타를 변경 했습니다." && t.Depth == 100);
    }

    [Fact]
    public void A_refused_change_tells_it_and_moves_no_mark()
    {
        ListAvatars();
        AvatarRows[2].GetBehaviour<Button>()!.Click();

        rig.Answer(new PROTOCOL_L2C_USE_AVATAR_RESP { m_eResult = (eResult_Lobby)1300 });

        // The costume is still 201 because the worn avatar changes on the peer's answer, not on
        // the tap.
        Assert.Equal(201, rig.Lobby.userInfo.m_iCostume);
        Assert.Equal([true, false, false], AvatarRows.Select(Worn));
        Assert.Contains(rig.Toasts, t => t.Body == "아바타 변경에 실패하였습니다." && t.Depth == 100);
    }

    /// <summary>
    /// Truncation goes towards zero: 10.5 days shows 10, and -1.5 shows -1 where rounding down
    /// would show -2.
    /// </summary>
    [Theory]
    [InlineData(10.5, "남은 기간 : 10 일")]
    [InlineData(-1.5, "남은 기간 : -1 일")]
    public void The_class_tab_shows_the_class_row_in_its_fixed_formats_and_the_days_left_truncated(double daysLeft, string left)
    {
        // Chip amounts are shown in units of 억, 100,000,000 each, so 3,000,000,000 reads 30억,
        // while the gold limit is written out with digit grouping.
        tables.Classes[GoldClass] = new(m_Name: "골드", m_GameChip: 3_000_000_000, m_GameChipLimit: 300_000_000_000, m_GameChipsafeLimit: 300_000_000_000,
            m_GoldLimit: 30_000_000, m_safeLimit: 30, m_GameDiscounts: 12.5f, m_AvatarcardCount: 2, m_GameChipRefill: 1_000_000_000, m_RakeBack: 0.5f, m_MaxRakeBack: 100_000);
        rig.Lobby.m_membersInfo = new CMembersInfo { m_iMembersType = GoldClass, m_iMembersEndTime = (uint)(rig.Now + (daysLeft * Day)) };

        rig.Box.OnClickMembers();

        var box = rig.Box;
        Assert.Equal((true, false), (box.Have_Members.ActiveSelf, box.No_Members.ActiveSelf));
        Assert.Equal(("골드", left), (box.Current_Member_name.Text, box.Current_Member_Left_date.Text));
        // Expected texts and labels are paired by position, so a label added to one list needs its
        // text at the same place in the other.
        Assert.Equal(
            [
                "칩 [ffed23]30억[-]", "칩 보유 한도 [ffed23]3000억[-]", "칩 금고한도 [ffed23]3000억[-]", "딜러비 할인 [ffed23]12.5%[-]", "아바타 [ffed23]2[-]종",
                "30,000,000", "골드 금고 한도 [ffed23]30[-] ", "칩 [ffed23]10억[-] 리필", "적립통장 적립률 [ffed23]0.5%[-] 증가", "골드 적립 통장 적립한도 [ffed23]100,000[-] 증가",
            ],
            new[] { box.Bonus_chip, box.Limit_chip, box.Bank_limit_chip, box.delearer_discount, box.avartar, box.Gold_limit, box.Bank_gold_limit, box.Chip_refile, box.Piggy_bank_percentage, box.Piggy_bank_limit }.Select(l => l.Text));
    }

    [Fact]
    public void Without_a_class_the_tab_shows_its_empty_panel()
    {
        // A fresh CMembersInfo has class type 0, which the box treats as having no class.
        rig.Lobby.m_membersInfo = new CMembersInfo();

        rig.Box.OnClickMembers();

        Assert.Equal((false, true), (rig.Box.Have_Members.ActiveSelf, rig.Box.No_Members.ActiveSelf));
    }

    [Theory]
    [InlineData(GoldClass, 1)]
    [InlineData(0, 0)]
    public void Each_successful_user_info_refresh_asks_for_the_class_attendance_reward_while_a_class_exists(int members, int asked)
    {
        rig.Lobby.m_membersInfo = new CMembersInfo { m_iMembersType = members };

        // Two full rounds show that the reward is asked for after each refresh and not just after
        // the first.
        foreach (var _ in new[] { 1, 2 })
        {
            rig.Lobby.ReqUserInfo(PacketEnum.USERINFO.UPDATEUI);
            rig.Answer(new PROTOCOL_L2C_USER_INFO_RESP { m_UserInfo = new CUserInfo { m_iCostume = 201 } });
        }

        // This third request stays unanswered and acts as a marker: once it is recorded, whatever
        // the two earlier answers triggered went out before it, so finding zero reward requests is
        // not just looking too early.
        rig.Lobby.ReqUserInfo(PacketEnum.USERINFO.UPDATEUI);
        rig.Sent<PROTOCOL_C2L_USER_INFO_REQ>(3);
        Assert.Equal(2 * asked, rig.Sent<PROTOCOL_C2L_MEMBERS_ATTENDANCE_REWARD_REQ>(2 * asked).Count);
    }

    /// <summary>
    /// With three refills a day, three used leaves none and gives a toast, while one used leaves
    /// two and gives the dialog with (2 / 3).
    /// </summary>
    [Theory]
    [InlineData(3, null)]
    [InlineData(1, "클래스 칩 리필을 사용 하시겠습니까?\r\n오늘 남은 횟수 (2 / 3)")]
    public void The_class_refill_asks_while_refills_are_left_and_sends_the_refill(int used, string? body)
    {
        tables.Classes[GoldClass] = new(m_DayUseCount: 3);
        rig.Lobby.m_membersInfo = new CMembersInfo { m_iMembersType = GoldClass, m_iMembersChipRefillCount = used };
        var boxes = rig.Boxes.Count;

        rig.Box.CheckMemberChipRefill();

        if (body is null)
        {
            Assert.Contains(rig.Toasts, t => t.Body == "하루 이용권을 전부 소진하였습니다.");
            Assert.Equal(boxes, rig.Boxes.Count);
            return;
        }

        Assert.Equal(("클래스 무료 리필", body), (rig.Boxes[^1].title, rig.Boxes[^1].body));
        // Index 1 is the second button, the confirming one; the refill request goes out from its
        // callback.
        rig.Boxes[^1].calls[1]!();
        Assert.Single(rig.Sent<PROTOCOL_C2L_MEMBERS_CHIP_REFIL_REQ>(1));
    }

    [Fact]
    public void The_class_popup_shows_once_for_a_member_told_of_it()
    {
        tables.Classes[GoldClass] = new(m_Name: "골드");
        rig.Lobby.m_membersInfo = new CMembersInfo { m_iMembersType = GoldClass };
        rig.Lobby.userInfo.m_sNickname = "달빛";
        // Both flags are stored as text. This pair means a member who has not yet seen the popup,
        // and the first call must change that for the second to stay silent.
        ClientPrefs.Store.SetString(Inven_Manager.IsMembersPref, "true");
        ClientPrefs.Store.SetString(Inven_Manager.IsShowPopupPref, "false");
        var boxes = rig.Boxes.Count;

        rig.Box.ShowMembersPopup();
        rig.Box.ShowMembersPopup();

        var box = Assert.Single(rig.Boxes.Skip(boxes));
        Assert.Equal(("클래스 기간 확인", "[달빛]님은 골드 클래스 입니다.\r\n남은 일수는 보관함 / 클래스에서 \r\n확인할 수 있습니다."), (box.title, box.body));
        Assert.Equal(["닫기", "이동"], box.btn_title);
    }
}
