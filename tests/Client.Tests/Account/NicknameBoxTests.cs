/*
 * Exercises the nickname box in its two forms, the one shown during sign-in and the one opened
 * from the lobby. Tests open a box through the message manager, type a name, press a button or
 * pass a lobby answer to ChangeNickResult, and then check toasts, button state, the stored name
 * and whether the box survived. The recording fakes in the rig show which neighbours were called,
 * such as sign-out, shop and lobby refresh. A frame step is needed before checking that a closed
 * box is gone.
 */
using Client.Framework;
using Client.Net;
using Client.Services;
using Client.Tests.Account.Support;
using Client.Tests.Framework.Support;
using Client.Tests.Popups.Support;
using Common.Protocol;
using Platform.Core;
using Platform.Rendering;
using Platform.Routines;
using Platform.UI.Input;

namespace Client.Tests.Account;

public sealed class NicknameBoxTests : IDisposable
{
    private readonly AccountRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>A lobby answer, the first-nickname flag before it, and the toast and its depth (null: none).</summary>
    public static TheoryData<eResult_Lobby, bool, string?, int> Answers => new()
    {
        { eResult_Lobby.SUCCESS, true, "닉네임이 설정되었습니다.", 0 },
        { eResult_Lobby.SUCCESS, false, "닉네임이 변경되었습니다.", 0 },
        { eResult_Lobby.ERR_NICKNAME_LENGTH, false, "닉네임 길이를 확인해주세요.", 130 },
        { eResult_Lobby.ERR_NOT_YET_PERIOD, false, null, 0 },
        { eResult_Lobby.ERR_SERVER, false, null, 0 },
    };

    [Fact]
    public void A_first_nickname_box_has_one_button_and_refuses_its_placeholder_at_once()
    {
        // The fourth argument picks the form: false gives the sign-in box, true the lobby box. The
        // third, 1 or 2, sets how many buttons are shown.
        var box = rig.Manager.CreateNickNameSetPopup("닉네임 설정", "사용할 닉네임을 입력하세요.", 1, false, is_first_shot: true)!;

        Assert.Equal("nick_popup(Clone)", box.Name);
        Assert.True(box.FindDescendant(AccountNames.OneButton)!.ActiveSelf);
        Assert.False(box.FindDescendant(AccountNames.TwoButtons)!.ActiveSelf);
        Assert.Equal("new_user", PopupRig.LabelText(box, AccountNames.InputLabel));
        // The placeholder is the field's hint, which the first key replaces.
        Assert.True(box.FindDescendant(AccountNames.Input)!.GetBehaviour<Platform.UI.Controls.TextInput>()!.IsHint);
        var ok = AccountRig.ButtonIn(box.FindDescendant(AccountNames.OneButton)!, AccountNames.OkButton);
        // The placeholder is refused on the client, with no answer involved, so the button must
        // stay usable for another try.
        ok.Click();

        Assert.Equal(("닉네임이 올바르지 않습니다.", 300), Assert.Single(rig.Toasts));
        Assert.True(ok.IsEnabled);
    }

    [Fact]
    public void A_name_that_passes_the_checks_leaves_the_button_off_until_the_answer()
    {
        var box = OpenChangeBox();
        AccountRig.InputIn(box, AccountNames.Input).Value = "새이름";
        var ok = OkOf(box);

        ok.Click();

        Assert.Empty(rig.Toasts);
        // The button stays off after a press that passed the checks, so the same name cannot be
        // sent twice while the answer is pending.
        Assert.False(ok.IsEnabled);
    }

    [Fact]
    public void Only_one_sign_in_nickname_box_opens_while_lobby_boxes_block_nothing()
    {
        var lobbyBox = OpenChangeBox();
        Assert.Equal(AccountNames.LobbyNickname, lobbyBox.Name);
        // A second lobby box opens although the first is still there.
        Assert.NotNull(OpenChangeBox());

        Assert.NotNull(rig.Manager.CreateNickNameSetPopup("", "", 1, false));
        Assert.Null(rig.Manager.CreateNickNameSetPopup("", "", 1, false));
        // Once a sign-in box is open it blocks both forms, so this lobby request returns null as
        // well.
        Assert.Null(OpenChangeBox());
    }

    [Fact]
    public void Cancelling_a_first_nickname_signs_out_and_stops_the_lobby_loading_while_a_lobby_box_only_closes()
    {
        var change = OpenChangeBox();
        AccountRig.ButtonIn(change, AccountNames.CancelButtonOfTwo).Click();
        rig.Step();
        Assert.False(change.IsAlive);
        Assert.Equal(0, rig.SignIn.SignOuts);

        // The routine never ends by itself, so if it is no longer running, the cancel button must
        // have stopped it.
        var loading = rig.Manager.StartRoutine(Forever());
        rig.Account.LoadLobbyCR_m = loading;
        var first = rig.Manager.CreateNickNameSetPopup("", "", 2, false)!;
        AccountRig.ButtonIn(first, AccountNames.CancelButtonOfTwo).Click();

        Assert.Equal(1, rig.SignIn.SignOuts);
        Assert.False(loading.IsRunning);
    }

    [Theory]
    [MemberData(nameof(Answers))]
    public void Each_answer_is_told_with_its_text_and_a_success_stores_the_name(eResult_Lobby result, bool firstNickname, string? toast, int depth)
    {
        // On success this flag chooses between the "set" and the "changed" text, and the success
        // then clears it.
        LobbyTcpManager.m_bNeedNickSet = firstNickname;
        rig.Lobby.userInfo.m_sNickname = "옛이름";
        var box = OpenChangeBox();
        AccountRig.InputIn(box, AccountNames.Input).Value = "새이름";

        rig.Manager.ChangeNickResult(result);

        var shown = rig.Toasts.Select(t => t.Text).ToList();
        Assert.Equal(toast is null ? [] : [toast], shown);
        // A depth of 0 in the data means that the depth is not checked for that row.
        if (toast is not null && depth != 0)
        {
            Assert.Equal(depth, rig.Toasts[0].Depth);
        }

        bool success = result == eResult_Lobby.SUCCESS;
        Assert.Equal(success ? "새이름" : "옛이름", rig.Lobby.userInfo.m_sNickname);
        Assert.Equal(!success && firstNickname, LobbyTcpManager.m_bNeedNickSet);
        rig.Step();
        // Two answers close the box: success, and a change made too soon, which is told in a
        // separate notice. The others leave it open for another try.
        Assert.Equal(result is not (eResult_Lobby.SUCCESS or eResult_Lobby.ERR_NOT_YET_PERIOD), box.IsAlive);
    }

    /// <summary>
    /// The same answer gives two texts: the typed name is compared with the player's current one,
    /// "옛이름", to tell "already yours" from "taken by someone else".
    /// </summary>
    [Theory]
    [InlineData("옛이름", "이미 사용중인 닉네임입니다.")]
    [InlineData("남의이름", "중복된 닉네임입니다.")]
    public void A_taken_name_is_told_apart_from_the_players_own_and_the_button_takes_presses_again(string typed, string toast)
    {
        rig.Lobby.userInfo.m_sNickname = "옛이름";
        var box = OpenChangeBox();
        AccountRig.InputIn(box, AccountNames.Input).Value = typed;
        var ok = OkOf(box);
        ok.Click();
        // The touch area is switched off by hand after the click, so the check below proves that
        // the answer switches it back on along with the button.
        ok.Node.GetBehaviour<TouchArea>()!.Enabled = false;

        rig.Manager.ChangeNickResult(eResult_Lobby.ERR_NICKNAM_EXISTED);

        Assert.Equal((toast, 130), Assert.Single(rig.Toasts));
        Assert.True(ok.IsEnabled);
        Assert.True(ok.Node.GetBehaviour<TouchArea>()!.Enabled);
        Assert.Equal(Color4.White, ok.HoverColor);
    }

    [Fact]
    public void A_change_too_soon_closes_the_box_and_tells_the_time_left()
    {
        // The date lies 3 days and 1 hour (262,800 seconds) after the fixed clock's moment, so the
        // remaining time is the same on each run.
        rig.Profile.nickuseDate = (uint)(FixedClock.Moment.ToUnixTimeSeconds() + 3 * 86400 + 3600);
        var box = OpenChangeBox();

        rig.Manager.ChangeNickResult(eResult_Lobby.ERR_NOT_YET_PERIOD);

        var notice = rig.Find("popup_m(Clone)")!;
        Assert.Equal("알림", PopupRig.LabelText(notice, PopupNames.Title));
        // The expected time comes from the same helper, so this pins which date is passed and how
        // the message is put together, not the format of the time.
        Assert.Equal("닉네임 변경이 불가능한 기간입니다.\r\n남은 기간 : " + Utility.RemainTime_stampText(rig.Profile.nickuseDate), PopupRig.LabelText(notice, PopupNames.Body));
        rig.Step();
        Assert.False(box.IsAlive);
    }

    [Fact]
    public void Without_a_ticket_the_player_may_go_to_the_item_shop()
    {
        var box = OpenChangeBox();
        rig.Manager.ChangeNickResult(eResult_Lobby.ERR_NOT_ENOUGH_TICKET);
        var question = rig.Find("popup_s(Clone)")!;
        Assert.Equal("닉네임 변경권이 없습니다.\r\n아이템 상점으로 이동하시겠습니까?", PopupRig.LabelText(question, PopupNames.Body));

        PopupRig.Press(PopupRig.ButtonOf(question, 2, 1));
        rig.Step();

        // Accepting must switch the lobby to the shop once and then pick the item tab once; each
        // list would show a repeated call.
        Assert.Equal([LobbyCategory.C_shop], rig.Shell.Categories);
        Assert.Equal([shop_in_category.item], rig.Shop.Tabs);
        Assert.False(box.IsAlive);
        Assert.False(question.IsAlive);
        // The open-message counter has to return to zero once both boxes are gone.
        Assert.Equal(0, MessageManager.message_count);
    }

    [Fact]
    public void A_success_in_the_lobby_asks_for_the_players_data_again()
    {
        OpenChangeBox();
        rig.Manager.ChangeNickResult(eResult_Lobby.SUCCESS);

        Assert.Equal(1, rig.Shell.Refreshes);
    }

    /// <summary>
    /// Yields one-second waits without end, standing in for a lobby load that is still in progress.
    /// </summary>
    private static IEnumerator<Wait> Forever()
    {
        while (true)
        {
            yield return Wait.ForSeconds(1f);
        }
    }

    /// <summary>
    /// Both button groups hold a button with the OK name, so the search starts inside the
    /// two-button group to get the visible one.
    /// </summary>
    private static Platform.UI.Controls.Button OkOf(Node box) => AccountRig.ButtonIn(box.FindDescendant(AccountNames.TwoButtons)!, AccountNames.OkButton);

    /// <summary>
    /// Opens the lobby form. The result is null while a sign-in box is open, which one test checks
    /// in spite of the null-forgiving operator.
    /// </summary>
    private Node OpenChangeBox() => rig.Manager.CreateNickNameSetPopup("닉네임 변경", "새 닉네임을 입력하세요.", 2, true)!;
}
