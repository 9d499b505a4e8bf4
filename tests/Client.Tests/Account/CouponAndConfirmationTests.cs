/*
 * Drives the coupon box, the quit and logout confirmations and the login box through the message
 * manager, then reads back what the player would see. Each test opens a popup, clicks or types in
 * it, or hands the manager a server answer, and checks toasts, labels and stored settings. A frame
 * step comes before checks that a popup is gone, because destroyed popups leave the container only
 * when the frame ends. The two private openers keep the popup texts in one place.
 */
using Client.Framework;
using Client.Net;
using Client.Tests.Account.Support;
using Client.Tests.Popups.Support;
using Common.Protocol;
using Platform.Core;
using Platform.Input;
using Platform.UI;

namespace Client.Tests.Account;

public sealed class CouponAndConfirmationTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case starts with its
    /// own rig and Dispose tears it down afterwards.
    /// </summary>
    private readonly AccountRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Pairs each lobby answer with its toast; null means that no toast may appear. A coupon used
    /// too early and an expired one share one text.
    /// </summary>
    public static TheoryData<eResult_Lobby, string?> CouponAnswers => new()
    {
        { eResult_Lobby.SUCCESS, "쿠폰을 사용했습니다." },
        { eResult_Lobby.ERR_INVALID_COUPON_NUM, "존재하지 않는 쿠폰입니다." },
        { eResult_Lobby.ERR_ALREADY_USED_COUPON, "이미 사용한 쿠폰입니다." },
        { eResult_Lobby.ERR_NOT_YET_COUPON, "사용 기간을 확인해주세요." },
        { eResult_Lobby.ERR_EXPIRED_COUPON, "사용 기간을 확인해주세요." },
        { eResult_Lobby.ERR_SERVER, null },
    };

    [Fact]
    public void Typing_a_coupon_shows_it_in_groups_of_four_and_a_typed_dash_changes_nothing()
    {
        var box = OpenCoupon();
        rig.Popups.Host.ClickNode(AccountNames.Input);
        rig.Step();
        rig.Popups.Host.TypeText("ABCDEFGH12");
        rig.Step();
        // Ten characters are cut into 4, 4 and 2, and the dashes come from the formatting, not
        // from the typing.
        Assert.Equal("ABCD-EFGH-12", PopupRig.LabelText(box, AccountNames.InputLabel));

        // Two backspaces take away the "12"; the dash typed next must not stay behind as a
        // trailing separator.
        rig.Popups.Host.TapKey(Key.Backspace);
        rig.Popups.Host.TapKey(Key.Backspace);
        rig.Popups.Host.TypeText("-");
        rig.Step();
        Assert.Equal("ABCD-EFGH", PopupRig.LabelText(box, AccountNames.InputLabel));
    }

    [Theory]
    [MemberData(nameof(CouponAnswers))]
    public void Each_coupon_answer_shows_its_text_and_a_used_coupon_closes_the_box(eResult_Lobby result, string? toast)
    {
        var box = OpenCoupon();

        rig.Manager.UseCouponResult(new PROTOCOL_L2C_USE_COUPON_RESP { m_eResult = result });
        rig.Step();

        Assert.Equal(toast is null ? [] : [(toast, 100)], rig.Toasts);
        // Only SUCCESS closes the box; after a refusal it stays open so that the player can
        // correct the number.
        Assert.Equal(result != eResult_Lobby.SUCCESS, box.IsAlive);
    }

    [Fact]
    public void An_empty_coupon_is_not_sent_and_only_one_coupon_box_opens()
    {
        var box = OpenCoupon();
        // A second request while the box is open must be ignored; the count of children at the end
        // proves it.
        rig.Manager.CreateCouponSetPopup("", "");
        AccountRig.ButtonIn(box.FindDescendant(AccountNames.TwoButtons)!, AccountNames.OkButton).Click();

        // The expected depth is read from the toast itself, so this pins the text and the number
        // of toasts, not the depth.
        Assert.Equal([("쿠폰 번호를 (다시) 입력하세요.", rig.Toasts[0].Depth)], rig.Toasts);
        Assert.Single(rig.Container.Children, c => c.Name == "popup_coupon(Clone)");
    }

    /// <summary>Logging out asks a verified identity; quitting the app needs none (the title asks it before any sign-in).</summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    [InlineData(false, 1)]
    public void Without_verified_identity_only_the_exit_confirmation_appears(bool logout, int verification)
    {
        // With 0 or 1 a logout request opens nothing and leaves the container hidden; the tests
        // that need the logout popup set 2.
        rig.Lobby.m_iDanalAuth = verification;

        Open(logout, () => { });

        Assert.Equal(!logout, rig.Manager.Close_pop is not null);
        Assert.Equal(!logout, rig.Container.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Yes_marks_the_player_as_leaving_and_runs_the_action_and_only_logout_turns_automatic_sign_in_off(bool logout)
    {
        rig.Lobby.m_iDanalAuth = 2;
        ClientPrefs.Store.SetInt(LoginPrefs.AutoLogin, 1);
        int ran = 0;
        Open(logout, () => ran++);
        var confirmation = rig.Manager.Close_pop!;
        Assert.Equal("종료 하시겠습니까?", PopupRig.LabelText(confirmation, AccountNames.ConfirmationText));
        Assert.Equal(300 + 1, confirmation.GetBehaviour<Panel>()!.Depth);
        // This request comes while the first confirmation is open. Had its action replaced or
        // joined the first, ran would end at 10 or 11 instead of 1.
        Open(logout, () => ran += 10);

        AccountRig.ButtonIn(confirmation, AccountNames.YesButton).Click();
        rig.Step();

        // Both paths set the logout flag, but only logout clears the stored automatic sign-in,
        // from 1 to 0.
        Assert.Equal((1, true, logout ? 0 : 1), (ran, rig.Account.CCF_IS_LOGOUT, ClientPrefs.Store.GetInt(LoginPrefs.AutoLogin)));
        Assert.False(confirmation.IsAlive);
        Assert.Null(rig.Manager.Close_pop);
    }

    [Fact]
    public void No_leaves_a_box_below_showing_and_a_confirmation_destroyed_elsewhere_frees_its_slot()
    {
        rig.Lobby.m_iDanalAuth = 2;
        var below = rig.Manager.CreateMessageBox("알림", "친구 신청을 보냈습니다.")!;
        Open(false, () => { });
        AccountRig.ButtonIn(rig.Manager.Close_pop!, AccountNames.NoButton).Click();
        rig.Step();

        Assert.True(below.IsAlive);
        Assert.True(rig.Container.ActiveSelf);
        Open(false, () => { });
        // Destroying the node directly bypasses the buttons, so the manager has to notice that the
        // popup is gone; otherwise the next request would be refused as a duplicate.
        rig.Manager.Close_pop!.Destroy();
        rig.Step();
        Open(true, () => { });
        Assert.NotNull(rig.Manager.Close_pop);
    }

    [Fact]
    public void The_login_box_opens_once_with_the_remembered_sign_in_and_says_when_passwords_last_only_this_run()
    {
        ClientPrefs.Store.SetString(LoginPrefs.LoginEmail, "someone@example.test");
        ClientPrefs.Store.SetString(LoginCredentials.IdKey, "player01");
        rig.Secrets.Set(LoginCredentials.PasswordName, "remembered");

        rig.Manager.CreateLoginBox();
        rig.Manager.CreateLoginBox();

        var box = Assert.Single(rig.Container.Children, c => c.Name == "popup_login(Clone)");
        Assert.Equal(("player01", "remembered"), (AccountRig.InputIn(box, AccountNames.IdInput).Value, AccountRig.InputIn(box, AccountNames.PasswordInput).Value));
        // The rig's secret store lives in memory, so the box has to show the note about passwords.
        Assert.True(box.FindDescendant(AccountNames.StoreNote)!.ActiveSelf);
        // Opening the box resets the e-mail stored above to the "no e-mail" value.
        Assert.Equal(LoginPrefs.NoEmail, ClientPrefs.Store.GetString(LoginPrefs.LoginEmail));
        AccountRig.ButtonIn(box, AccountNames.CancelButton).Click();
        rig.Step();
        Assert.False(box.IsAlive);
        Assert.Equal(0, MessageManager.message_count);
    }

    private Node OpenCoupon()
    {
        rig.Manager.CreateCouponSetPopup("쿠폰 입력", "쿠폰 번호를 입력하세요.");
        return rig.Find("popup_coupon(Clone)")!;
    }

    /// <summary>
    /// Both kinds of confirmation get the same text and end up in Close_pop, so one test body can
    /// cover both. A refused logout leaves Close_pop null.
    /// </summary>
    private void Open(bool logout, Action action)
    {
        if (logout)
        {
            rig.Manager.CreateLogOutPopup("종료 하시겠습니까?", action);
        }
        else
        {
            rig.Manager.Create_Game_quite_Popup("종료 하시겠습니까?", action);
        }
    }
}
