/*
 * Dispatches answers about purchases, chip refills, loss limits and rakeback, and checks what the
 * player is told, what is stored and what the client asks the server next. The constructor starts
 * the network and connects, because several tests read the requests that reach the server. Members
 * prepares the membership data that the refill texts are built from and has to run before the
 * answer is dispatched. Tests that expect no request let a short time pass and then look at the
 * server's records.
 */
using Client.Framework;
using Client.Net;
using Client.Services;
using Client.Tests.Framework.Support;
using Client.Tests.Lobby.Support;
using Common.Protocol;
using Common.Util;
using static Client.Tests.Net.Support.RecordingPresenter;

namespace Client.Tests.Lobby.Answers;

public sealed class ShopAndMoneyAnswerTests : IDisposable
{
    /// <summary>
    /// A membership type, used both as the key of the table row and as the player's own type. It is
    /// unrelated to eMoneyType.Gold.
    /// </summary>
    private const int Gold = 3;

    private readonly LobbyRig rig = new();

    public ShopAndMoneyAnswerTests()
    {
        rig.Net.StartNetwork();
        rig.Connect();
    }

    public void Dispose() => rig.Dispose();

    /// <summary>A PC purchase's result, whether one was under way, its money, the toast or box title, and whether the account is asked for.</summary>
    public static TheoryData<eResult_Lobby, bool, eMoneyType, string?, bool> PcPurchases => new()
    {
        { eResult_Lobby.SUCCESS, true, eMoneyType.Gem, "보석 구매에 성공하였습니다.\r\n보석이 즉시 지급되었습니다.", true },
        { eResult_Lobby.SUCCESS, true, eMoneyType.Gold, "구매 완료", true },
        { eResult_Lobby.SUCCESS, false, eMoneyType.Gold, null, true },
        { eResult_Lobby.ERR_NO_PURCHASE_DATA, true, eMoneyType.Gold, "상품 구매에 실패하였습니다.\r\n관리자에게 문의해주세요.\r\n사유 : ERR_NO_PURCHASE_DATA", false },
        { eResult_Lobby.ERR_NOT_CONSUMED_ITEM, true, eMoneyType.Gold, "상품 구매에 실패하였습니다.\r\n관리자에게 문의해주세요.\r\n사유 : ERR_NOT_CONSUMED_ITEM", false },
        { eResult_Lobby.ERR_NOT_FIND_RESERVED_DATA, true, eMoneyType.Gold, "상품 구매에 실패하였습니다.\r\n관리자에게 문의해주세요.\r\n사유 : ERR_NOT_FIND_RESERVED_DATA", false },
        // Any other failure the server names is no completed purchase either.
        { eResult_Lobby.ERR_OVER_LIMIT_GOLD, true, eMoneyType.Gold, "상품 구매에 실패하였습니다.\r\n관리자에게 문의해주세요.\r\n사유 : ERR_OVER_LIMIT_GOLD", false },
        { (eResult_Lobby)4321, true, eMoneyType.Gem, "상품 구매에 실패하였습니다.\r\n관리자에게 문의해주세요.\r\n사유 : 4321", false },
        { eResult_Lobby.ERR_FAIL_SP, true, eMoneyType.Gold, "상품 구매에 실패하였습니다.\r\n타이틀로 돌아갑니다.", false },
    };

    /// <summary>
    /// Gems are confirmed by a toast and gold by a box. A success with no purchase under way tells
    /// nothing but still asks for the account. A failure is toasted with the name of its code, or
    /// with the bare number, such as 4321, when the enum has no name for it.
    /// </summary>
    [Theory]
    [MemberData(nameof(PcPurchases))]
    public void A_pc_purchase_is_completed_only_by_a_success_and_ends_the_purchase_in_every_case(
        eResult_Lobby result, bool underWay, eMoneyType money, string? told, bool asksAccount)
    {
        rig.Screens.m_PC_Payment_ing = underWay;

        rig.Dispatch(new PROTOCOL_L2C_VERIFY_PC_BILLING_RESP { m_eResult = result, m_RewardMoney = new CMoneyReward { m_eMoneyType = money } });

        // Toast bodies and box titles are joined into one list, so a row passes only if the player
        // was told once, by one of the two.
        var shown = rig.Presenter.Toasts.Select(t => t.Body).Concat(rig.Presenter.Boxes.Select(b => b.title));
        Assert.Equal(told is null ? [] : [told], shown);
        Assert.All(rig.Presenter.Toasts, t => Assert.Equal(1.5f, t.RemoveTime));
        // Holds for each row, failures included; a flag left set would keep the purchase marked as
        // under way.
        Assert.False(rig.Screens.m_PC_Payment_ing);
        if (asksAccount)
        {
            rig.Server.WaitForRecord<PROTOCOL_C2L_USER_INFO_REQ>();
        }
        else
        {
            rig.Net.StepSeconds(0.1f);
            Assert.Empty(rig.Server.Records<PROTOCOL_C2L_USER_INFO_REQ>());
        }
    }

    [Fact]
    public void The_purchase_box_offers_to_go_to_the_letters()
    {
        // Without this flag a success is not announced, and there would be no box to press.
        rig.Screens.m_PC_Payment_ing = true;
        // The result is left at its default, which takes the success path.
        rig.Dispatch(new PROTOCOL_L2C_VERIFY_PC_BILLING_RESP { m_RewardMoney = new CMoneyReward { m_eMoneyType = eMoneyType.Gold } });
        var box = rig.Presenter.OnlyBox;

        // Actions and button titles share their index: 1 is the move button, while 0, cancel, has
        // no action. Moving opens the inventory first and then its letter page.
        box.calls[1]!();

        Assert.Equal((MESSAGE_TYPE.S, "구매 완료!\r\n내 보관함으로 이동하시겠습니까?"), (box.type, box.body));
        Assert.Equal(["취소", "이동"], box.btn_title);
        Assert.Null(box.calls[0]);
        Assert.Equal(["lobby:C_inven", "inven:letter"], rig.Calls);
    }

    [Fact]
    public void A_failed_platform_purchase_returns_to_the_title_once_its_toast_is_over()
    {
        rig.Dispatch(new PROTOCOL_L2C_VERIFY_PC_BILLING_RESP { m_eResult = eResult_Lobby.ERR_FAIL_SP });

        // The 1.5 equals the time after which the failure toast is removed, so the title waits for
        // it.
        Assert.Equal([new SceneRequest("1.Title", 1.5f, 0f, false)], rig.Presenter.SceneLoads);
    }

    [Fact]
    public void A_session_code_on_a_pc_purchase_still_ends_the_purchase()
    {
        // The session code brings no purchase toast of its own, so the cleared flag is the sign
        // that the answer still reached the end of the purchase.
        rig.Screens.m_PC_Payment_ing = true;

        rig.Dispatch(new PROTOCOL_L2C_VERIFY_PC_BILLING_RESP { m_eResult = eResult_Lobby.ERR_SESSION });

        Assert.False(rig.Screens.m_PC_Payment_ing);
        Assert.Empty(rig.Presenter.Toasts);
    }

    [Theory]
    [InlineData(eResult_Lobby.SUCCESS)]
    [InlineData(eResult_Lobby.ERR_NOT_ENOUGH_CHIP)]
    public void A_lottery_answer_hides_the_loading_overlay_before_the_shop_sees_it(eResult_Lobby result)
    {
        // Switched on first, so that finding it off afterwards means the answer hid it, for a
        // failure as well as a success.
        rig.Presenter.Loading_Panel_Manual!.SetActive(true);

        rig.Dispatch(new PROTOCOL_L2C_BUY_LOTTERY_RESP { m_eResult = result });

        Assert.False(rig.Presenter.Loading_Panel_Manual.ActiveSelf);
        Assert.Equal([$"ShopBuyItemResult({(int)result}, lottery)"], rig.Calls);
    }

    [Fact]
    public void A_class_chip_refill_asks_twice_for_the_records_then_logs_in_again_and_shows_the_count_of_the_day()
    {
        // A daily limit of 3 and a count that starts at 0 give "1/3" after one refill.
        Members(refill: 30_000, perDay: 3);

        rig.Dispatch(new PROTOCOL_L2C_MEMBERS_CHIP_REFIL_RESP());

        Assert.Equal([new Toast("클래스 칩 리필이 완료되었습니다.", 1.5f, 0f, 0)], rig.Presenter.Toasts);
        Assert.Equal(1, rig.Lobby.m_membersInfo!.m_iMembersChipRefillCount);
        Assert.Equal(["SetFreeChipLeft(1/3)"], rig.Calls);
        // Waits for three requests of these two types together, so that their order can be
        // compared, with the new login last.
        var sent = rig.Server.WaitForCount(r => r is PROTOCOL_C2L_PLAYER_INFO_REQ or PROTOCOL_C2L_RELOGIN_REQ, 3);
        Assert.Equal([nameof(PROTOCOL_C2L_PLAYER_INFO_REQ), nameof(PROTOCOL_C2L_PLAYER_INFO_REQ), nameof(PROTOCOL_C2L_RELOGIN_REQ)], sent.Select(r => r.GetType().Name));
        Assert.Equal(3, rig.Lobby.m_loadingPacket);
    }

    [Theory]
    [InlineData(eResult_Lobby.ERR_CAN_NOT_REFIL_CHIP, "보유 칩 3만 초과시\r\n사용할 수 없습니다.", 1)]
    [InlineData(eResult_Lobby.ERR_MEMBERS_EXPIRED, "클래스 기간이 종료되었습니다.", 1)]
    [InlineData(eResult_Lobby.ERR_NOT_ENOUGH_CHIP, "수령에 실패하였습니다.", 0)]
    public void A_refused_refill_says_why_and_only_an_unknown_failure_turns_automatic_login_off(eResult_Lobby result, string toast, int autoLogin)
    {
        // The amount in the first text comes from this row: 30,000 is written as 3만, in units of
        // ten thousand.
        Members(refill: 30_000, perDay: 3);
        // Set to 1 so that only the unknown failure can bring it to 0; the two refusals with a
        // known reason must leave it alone.
        ClientPrefs.Store.SetInt(LoginPrefs.AutoLogin, 1);

        rig.Dispatch(new PROTOCOL_L2C_MEMBERS_CHIP_REFIL_RESP { m_eResult = result });

        Assert.Equal([new Toast(toast, 1.5f, 0f, 0)], rig.Presenter.Toasts);
        Assert.Equal(autoLogin, ClientPrefs.Store.GetInt(LoginPrefs.AutoLogin));
    }

    [Theory]
    [InlineData(eResult_Lobby.ERR_CAN_NOT_REFIL_CHIP, 0)]
    [InlineData(eResult_Lobby.SUCCESS, 1)]
    public void A_refill_answer_without_its_membership_row_skips_the_text_that_needs_it_and_says_so(eResult_Lobby result, int toasts)
    {
        // Gives the player a type but no table row for it. The refusal text needs the row's amount
        // and is skipped; the success toast needs nothing from it and still appears, but the "left
        // today" text is skipped for want of the daily limit.
        rig.Lobby.m_membersInfo = new CMembersInfo { m_iMembersType = Gold };

        rig.Dispatch(new PROTOCOL_L2C_MEMBERS_CHIP_REFIL_RESP { m_eResult = result });

        Assert.Equal(toasts, rig.Presenter.Toasts.Count);
        Assert.Empty(rig.Calls);
        Assert.Contains(rig.Net.LogLines, l => l.Contains("no membership row 3", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(eResult_Lobby.SUCCESS, 2)]
    [InlineData(eResult_Lobby.ERR_NOT_ENOUGH_CHIP, 0)]
    public void A_loss_limit_answer_keeps_the_level_only_on_success_but_always_redraws_and_reports(eResult_Lobby result, byte level)
    {
        // Both rows carry level 2. After the failure the level is still 0, while the redraw and
        // the report happen either way.
        rig.Dispatch(new PROTOCOL_L2C_CHANGE_LOSECHIP_TYPE_RESP { m_eResult = result, m_LoseChipType = 2, m_LoseChipChangeCnt = 1 });

        Assert.Equal(level, rig.Lobby.m_userInitInfo.m_LoseChipType);
        Assert.Equal(["About_Loose", $"LimitChipResult({(int)result})"], rig.Calls);
    }

    /// <summary>
    /// Both rows expect the same single call: an open slot page alone does not bring a slot bar
    /// into play.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "RESP_Piggiy_result" })]
    [InlineData(true, new[] { "RESP_Piggiy_result" })]
    public void A_rakeback_keeps_the_gold_and_tells_the_piggy_bank_and_no_slot_bar_outside_the_lobby(bool slotPage, string[] calls)
    {
        rig.Screens.SlotPageOpen = slotPage;

        rig.Dispatch(new PROTOCOL_L2C_TAKE_RAKEBACK_GOLD_RESP { m_UserGold = 9_000, m_RakeBackGold = 12.5 });

        Assert.Equal((9_000L, 12.5), (rig.Lobby.userInfo.m_Gold, rig.Lobby.userInfo.m_RakeBackGold));
        Assert.Equal(calls, rig.Calls);
    }

    /// <summary>
    /// Puts the row in under the same type the player is given, since the refill texts look it up
    /// by that type. The refill count is left unset and so starts at 0.
    /// </summary>
    private void Members(ulong refill, int perDay)
    {
        var tables = new FakeDataTables();
        tables.Members[Gold] = new FakeDataTables.MembersRow("", "", refill, perDay);
        rig.Net.World.Client().Data.DataTables = tables;
        rig.Lobby.m_membersInfo = new CMembersInfo { m_iMembersType = Gold };
    }
}
