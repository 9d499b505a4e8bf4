/*
 * Drives three account dialogs from the lobby's settings through a SettingsRig and checks both
 * what the player reads and what follows a confirmation. The constructor adds the box container
 * and the message manager, installs the account popups and opens the information tab, so the
 * coupon and logout tests can click their buttons at once. Those two read the popups from the
 * message manager. The withdrawal test instead answers with a lobby error code and works on the
 * box the rig recorded.
 */
using Client.Framework;
using Client.Net;
using Client.Tests.Popups.Support;
using Common.Protocol;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Tests.Social.Settings;

/// <summary>What the settings hand to the popup factory: the coupon entry, the logout confirmation and the withdrawal cancel.</summary>
public sealed class SettingsPopupTests : IDisposable
{
    private readonly SettingsRig rig = new();

    public SettingsPopupTests()
    {
        // The popup factory with the account popups over a box container of the lobby's interface root.
        _ = new Node(PopupNames.MessageBoxPanel, rig.World.FindWithTag(PopupNames.UiRootTag)!);
        rig.World.CreateRoot(nameof(MessageManager)).AddBehaviour<MessageManager>();
        AccountPopups.Install(rig.World);
        rig.Lobby.m_iDanalAuth = (int)LobbyTcpManager.DanalAuthState.Success;
        // The tests click COUPON and ACCOUNT_CHANGE without opening anything themselves, so the
        // information tab has to be open, and the popup factory installed, by the end of the
        // constructor.
        rig.Open(information: true);
    }

    public void Dispose() => rig.Dispose();

    private static Node Box => MessageManager.obj_MessageBoxPanel!;

    [Fact]
    public void The_coupon_button_opens_the_coupon_entry_with_its_title_and_prompt()
    {
        rig.Click("COUPON");

        var popup = Box.FindChild("popup_coupon(Clone)")!;
        Assert.Equal(("쿠폰 등록", "쿠폰 번호를 입력하세요."), (PopupRig.LabelText(popup, PopupNames.Title), PopupRig.LabelText(popup, PopupNames.Body)));
    }

    [Fact]
    public void Logout_asks_first_and_confirmed_forgets_the_login_and_sends_the_logout()
    {
        ClientPrefs.Store.SetInt(LoginPrefs.AutoLogin, 1);
        ClientPrefs.Store.SetString(LoginPrefs.LoginEmail, "player@example.test");

        rig.Click("ACCOUNT_CHANGE");
        var confirmation = MessageManager.Instance!.Close_pop!;
        var asked = PopupRig.LabelText(confirmation, AccountNames.ConfirmationText);
        // Counted while the confirmation is still open. The 0 expected below shows that the click
        // on ACCOUNT_CHANGE alone sends no logout, and that the request comes from the Yes button.
        var sentBefore = rig.Sent<PROTOCOL_C2L_LOGOUT_REQ>().Count;
        confirmation.FindDescendant(AccountNames.YesButton)!.GetBehaviour<Button>()!.Click();

        Assert.Equal(("게임에서 로그아웃하시겠습니까?", 0), (asked, sentBefore));
        Assert.Single(rig.Sent<PROTOCOL_C2L_LOGOUT_REQ>(1));
        // The forgotten e-mail is stored as the four-letter text "null", not as a null reference
        // or a removed key.
        Assert.Equal((0, "null"), (ClientPrefs.Store.GetInt(LoginPrefs.AutoLogin), ClientPrefs.Store.GetString(LoginPrefs.LoginEmail)));
        Assert.True(rig.Shell.Network.Is_onestore_rdy);
    }

    [Fact]
    public void Recovering_an_account_being_withdrawn_sends_the_withdrawal_cancel_to_the_world_server()
    {
        rig.Answer(new PROTOCOL_L2C_WITHRAW_RESP { m_eResult = eResult_Lobby.ERR_DB_ALREADY_EXIST });

        // Takes the newest recorded box and runs the callback of its second button directly,
        // without a click on a node.
        rig.Boxes[^1].calls[1]!();

        var net = rig.Shell.Lobby.Net;
        // The request has to travel to the world peer, so the network is run until it is recorded
        // there. The condition asks for exactly one request; the text is the failure message.
        Assert.True(net.RunUntil(() => net.Requests.Records<PROTOCOL_C2W_CANCEL_WITHRAW_REQ>("world").Count == 1), "the world server was not asked");
    }
}
