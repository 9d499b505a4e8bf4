/*
 * Checks the three refill buttons of the profile, for free gold, the shop's class and free chips,
 * from the press to the server's answer. The button tests set the used counts and the holdings,
 * press, and expect either a request at the peer or a box or toast that explains the refusal. The
 * last test plays the answers directly and checks which records the client changes, what it tells
 * the player and whether it asks for the user info again.
 */
using Client.Framework;
using Client.Lobby;
using Client.Net;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Profile.Screen;

public sealed class RefillTests
{
    private const string Exhausted = "오늘의 무료 충전을 모두 사용했습니다.\n충전 횟수는 매일 자정에 재충전 됩니다.";
    private const int GoldClass = 3112;

    /// <summary>
    /// Wraps the rig's own tables and hands the wrapper back, so the caller can add class rows
    /// before opening the screen.
    /// </summary>
    private static ProfileTables Install(ProfileRig rig)
    {
        var tables = new ProfileTables(rig.Tables);
        rig.World.Client().Data.DataTables = tables;
        return tables;
    }

    /// <summary>
    /// An allowance of 0 stands for no row 3100, in which case one refill a day applies: one used
    /// is exhausted, none used goes through. With a row of 3, the third refill is still granted at
    /// 2 used. Gold in the safe blocks the refill, and a negative balance counts as empty.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 0L, 0L, Exhausted)]
    [InlineData(3, 2, 0L, 0L, null)]
    [InlineData(3, 0, 0L, 5L, "금고 및 보유 골드가 0골드 일 때\n무료 리필이 가능합니다.")]
    [InlineData(0, 1, 0L, 0L, Exhausted)]
    [InlineData(0, 0, -5L, 0L, null)]
    public void The_free_gold_button_counts_against_row_3100_for_a_player_without_a_class(int allowed, int used, long gold, long safe, string? body)
    {
        using var rig = new ProfileRig();
        if (allowed != 0)
        {
            Install(rig).Classes[3100] = new(m_GoldFreeCharge: allowed);
        }
        else
        {
            Install(rig);
        }

        rig.Open();
        // The button checks these when pressed, so they are set after the screen has opened.
        rig.Lobby.m_userInitInfo.m_iFreeChargeGoldCount = used;
        rig.Lobby.userInfo.m_Gold = gold;
        rig.Lobby.userInfo.m_SafeGold = safe;
        var boxes = rig.Boxes.Count;

        rig.Screen.Free_gold_button.Click();

        if (body is null)
        {
            Assert.Equal(eMoneyType.Gold, Assert.Single(rig.Sent<PROTOCOL_C2L_FREE_CHARGE_REQ>(1)).m_eMoneyType);
            // A granted press sends at once, without a box to confirm.
            Assert.Equal(boxes, rig.Boxes.Count);
        }
        else
        {
            Assert.Equal(("골드 무료 리필", body), (rig.Boxes[^1].title, rig.Boxes[^1].body));
            rig.Settle();
            Assert.Empty(rig.Sent<PROTOCOL_C2L_FREE_CHARGE_REQ>());
        }
    }

    [Fact]
    public void The_class_button_without_a_class_offers_the_shop()
    {
        using var rig = new ProfileRig();
        rig.Open();

        rig.Screen.Free_Members_button.Click();

        var box = rig.Boxes[^1];
        Assert.Equal(("알림", "클래스 구입 후 이용 가능합니다.\r\n클래스를 구입하시겠습니까?"), (box.title, box.body));
        Assert.Equal(["취소", "구매"], box.btn_title);
        // Index 1 belongs to the second title, the purchase, which closes the profile and goes to
        // the shop.
        box.calls[1]!();
        rig.Step();
        Assert.False(rig.Screen.Profile_Master.ActiveSelf);
        Assert.Equal(Renewal_Head.Category.C_shop, rig.Shell.Head.Current_category);
    }

    /// <summary>
    /// Having used 4 of 3 is refused just like 3 of 3. With 1 used, the box shows 3 - 1 = 2 left.
    /// </summary>
    [Theory]
    [InlineData(3, 3, null)]
    [InlineData(3, 4, null)]
    [InlineData(3, 1, "클래스 칩 리필을 사용 하시겠습니까?\r\n오늘 남은 횟수 (2 / 3)")]
    public void The_class_button_asks_before_the_class_refill_while_refills_are_left(int aDay, int used, string? body)
    {
        using var rig = new ProfileRig();
        Install(rig).Classes[GoldClass] = new(m_DayUseCount: aDay);
        rig.Lobby.m_membersInfo = new CMembersInfo { m_iMembersType = GoldClass, m_iMembersChipRefillCount = used };
        rig.Open();
        var boxes = rig.Boxes.Count;

        rig.Screen.Free_Members_button.Click();

        if (body is null)
        {
            Assert.Contains(rig.Toasts, toast => toast.Body == "하루 이용권을 전부 소진하였습니다." && toast.RemoveTime == 1.5f);
            Assert.Equal(boxes, rig.Boxes.Count);
            return;
        }

        var box = rig.Boxes[^1];
        Assert.Equal(("클래스 무료 리필", body), (box.title, box.body));
        Assert.Equal(["취소", "확인"], box.btn_title);
        // The request goes out only through this confirmation, unlike the free gold button.
        box.calls[1]!();
        Assert.Single(rig.Sent<PROTOCOL_C2L_MEMBERS_CHIP_REFIL_REQ>(1));
    }

    /// <summary>
    /// Gold is granted with a toast. Gem is accepted without a toast and changes neither the money
    /// nor the counts. Result 1600 only shows its toast, while 1700 also switches the automatic
    /// sign-in off.
    /// </summary>
    [Theory]
    [InlineData(0, eMoneyType.Gold, "무료 골드가 지급되었습니다.")]
    [InlineData(0, eMoneyType.Gem, null)]
    [InlineData(1600, eMoneyType.Chip, "하루 충전 횟수를 초과하였습니다.")]
    [InlineData(1700, eMoneyType.Chip, "서버 응답에 실패하였습니다.")]
    public void A_free_refill_answer_is_counted_by_the_client_and_refused_ones_are_told(int result, eMoneyType type, string? toast)
    {
        using var rig = new ProfileRig();
        rig.Open();
        rig.Lobby.userInfo.m_Chip = 7;
        rig.Lobby.userInfo.m_Gold = 8;
        rig.Lobby.m_userInitInfo.m_iFreeChargeCount = 2;
        rig.Lobby.m_userInitInfo.m_iFreeChargeGoldCount = 1;
        var toasts = rig.Toasts.Count;
        // The lobby start's own requests are in before the count is taken.
        rig.Settle();
        var asked = rig.Sent<PROTOCOL_C2L_USER_INFO_REQ>().Count;
        // Starts at 1, so that a switch to 0 can be seen.
        ClientPrefs.Store.SetInt(LoginPrefs.AutoLogin, 1);

        rig.Answer(new PROTOCOL_L2C_FREE_CHARGE_RESP
        {
            m_eResult = (eResult_Lobby)result,
            m_FreeChargeMoney = new CMoneyReward { m_eMoneyType = type, m_TotalMoney = 30 },
            m_iFreeChargeCount = 9,
        });

        var granted = result == 0;
        var gold = granted && type == eMoneyType.Gold;
        // Gold becomes the answer's total, 30, and is not added to the 8 already held.
        Assert.Equal((7L, gold ? 30L : 8L), (rig.Lobby.userInfo.m_Chip, rig.Lobby.userInfo.m_Gold));
        // The gold count moves from 1 to 2 by the client's own step; the 9 in the answer appears
        // in neither count.
        Assert.Equal((2, gold ? 2 : 1), (rig.Lobby.m_userInitInfo.m_iFreeChargeCount, rig.Lobby.m_userInitInfo.m_iFreeChargeGoldCount));
        Assert.Equal(toast is null ? [] : [toast], rig.Toasts.Skip(toasts).Select(t => t.Body));
        // Only the failed answer turns the automatic sign-in off.
        Assert.Equal(result == 1700 ? 0 : 1, ClientPrefs.Store.GetInt(LoginPrefs.AutoLogin, 1));
        // An accepted Gem answer asks for the user info too, although it changed nothing locally.
        if (granted)
        {
            Assert.Equal(asked + 1, rig.Sent<PROTOCOL_C2L_USER_INFO_REQ>(asked + 1).Count);
        }
        else
        {
            // Makes sure that a wrongly sent request would have arrived before the count is
            // compared.
            rig.Settle();
            Assert.Equal(asked, rig.Sent<PROTOCOL_C2L_USER_INFO_REQ>().Count);
        }
    }
}
