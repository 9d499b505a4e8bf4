/*
 * Checks the profile's traffic with the lobby server: the player info request, the identity notice
 * behind a change of the loss limit, and the free chip refill. The tests press the screen's
 * buttons or play an answer, then count the requests that reached the peer. Where no request is
 * expected, `Settle` comes first, since an empty list proves nothing while messages may still be
 * on their way.
 */
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Profile.Screen;

public sealed class ProfileScreenTests
{
    [Fact]
    public void First_start_asks_for_the_player_info_once()
    {
        using var rig = new ProfileRig();
        // The requests are counted from here, so leaving the profile and opening it a second time
        // must still add up to one.
        var before = rig.Sent<PROTOCOL_C2L_PLAYER_INFO_REQ>().Count;
        rig.Open();
        rig.Shell.Head.Category_Change(Client.Lobby.Renewal_Head.Category.C_Lobby);
        rig.Open();

        Assert.Equal(before + 1, rig.Sent<PROTOCOL_C2L_PLAYER_INFO_REQ>(before + 1).Count);
    }

    /// <summary>
    /// The limit changes only in the second row. Without a confirmation nothing is pending, and
    /// closing the popup drops a change that was already confirmed.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 0)]
    public void A_passed_identity_notice_changes_the_limit_only_after_the_player_confirmed_a_change(bool confirmed, bool closedPopup, int changes)
    {
        using var rig = new ProfileRig();
        rig.Open();
        if (confirmed)
        {
            rig.Screen.Limit_chip.OnClickChangePopUp();
            rig.Screen.Limit_chip.OnClickChangeBt();
            var identity = rig.Boxes[^1];
            Assert.Equal(("본인인증", "dont_destory_popup"), (identity.title, identity.name));
            // Accepting the identity box is what leaves the change waiting for the notice.
            identity.calls[1]!();
            if (closedPopup)
            {
                rig.Screen.Limit_chip.CloseChangePopUp();
            }
        }

        // An empty message means the check passed. The notice comes twice to show that a waiting
        // change is used up by the first one: the second row expects one request, not two.
        rig.Answer(new PROTOCOL_L2C_CERTIFICATE_RENEW_NTF { m_ErrorMsg = "" });
        rig.Answer(new PROTOCOL_L2C_CERTIFICATE_RENEW_NTF { m_ErrorMsg = "" });
        rig.Settle();

        Assert.Equal(changes, rig.Sent<PROTOCOL_C2L_CHANGE_LOSECHIP_TYPE_REQ>(changes).Count);
        Assert.Equal(changes, rig.Sent<PROTOCOL_C2L_RELOGIN_REQ>(changes).Count);
        Assert.Equal(2, rig.Lobby.m_iDanalAuth);
        Assert.Contains(rig.Toasts, toast => toast.Body == "인증이 완료되었습니다." && toast.RemoveTime == 3f);
    }

    [Fact]
    public void A_failed_identity_notice_with_the_screen_closed_signs_out_from_a_box_that_outlives_scene_loads()
    {
        using var rig = new ProfileRig();

        // The screen was never opened here, so the box cannot depend on it. The notice's message
        // becomes the body.
        rig.Answer(new PROTOCOL_L2C_CERTIFICATE_RENEW_NTF { m_ErrorMsg = "인증 실패" });

        var box = Assert.Single(rig.Boxes, b => b.title == "본인인증");
        Assert.Equal(("인증 실패", "dont_destory_popup"), (box.body, box.name));
    }

    /// <summary>
    /// With 10 refills used the button refuses even at zero chips. With 9 used, a single chip in
    /// the safe is enough to refuse, and only empty holdings send the request.
    /// </summary>
    [Theory]
    [InlineData(10, 0L, 0L, "오늘의 무료 충전을 모두 사용했습니다.\n충전 횟수는 매일 자정에 재충전 됩니다.")]
    [InlineData(9, 0L, 1L, "보유 칩이 0원 일 때\n무료 리필이 가능합니다.")]
    [InlineData(9, 0L, 0L, null)]
    public void The_free_chip_button_asks_for_a_refill_only_with_no_chips_and_refills_left(int used, long chips, long safe, string? body)
    {
        using var rig = new ProfileRig();
        rig.Open();
        // Set after opening, because the button reads the lobby's records when it is pressed.
        rig.Lobby.m_userInitInfo.m_iFreeChargeCount = used;
        rig.Lobby.userInfo.m_Chip = chips;
        rig.Lobby.userInfo.m_SafeChip = safe;

        rig.Screen.Free_chip_button.Click();

        if (body is null)
        {
            Assert.Equal(eMoneyType.Chip, Assert.Single(rig.Sent<PROTOCOL_C2L_FREE_CHARGE_REQ>(1)).m_eMoneyType);
        }
        else
        {
            Assert.Equal(body, rig.Boxes[^1].body);
            rig.Settle();
            Assert.Empty(rig.Sent<PROTOCOL_C2L_FREE_CHARGE_REQ>());
        }
    }

    [Fact]
    public void A_granted_chip_refill_stores_the_total_counts_itself_and_asks_for_the_user_info()
    {
        using var rig = new ProfileRig();
        rig.Open();
        rig.Lobby.m_userInitInfo.m_iFreeChargeCount = 4;
        // The lobby start's own requests are in before the count is taken.
        rig.Settle();
        var asked = rig.Sent<PROTOCOL_C2L_USER_INFO_REQ>().Count;

        rig.Answer(new PROTOCOL_L2C_FREE_CHARGE_RESP { m_FreeChargeMoney = new CMoneyReward { m_eMoneyType = eMoneyType.Chip, m_TotalMoney = 100 }, m_iFreeChargeCount = 9 });

        // The count goes from 4 to 5 by the client's own step; the 9 in the answer is not taken
        // over.
        Assert.Equal((100L, 5), (rig.Lobby.userInfo.m_Chip, rig.Lobby.m_userInitInfo.m_iFreeChargeCount));
        Assert.Contains(rig.Toasts, toast => toast.Body == "100 칩이 지급되었습니다.");
        Assert.Equal(asked + 1, rig.Sent<PROTOCOL_C2L_USER_INFO_REQ>(asked + 1).Count);
    }
}
