/*
 * Checks the deletion panel through its buttons: picking a category, cancelling, and asking for
 * confirmation. Shown opens the profile, goes to the records tab and switches the panel on, so
 * both tests start with nothing chosen. The confirmation test also compares the lobby's request
 * count and player info before and after.
 */
using Client.Profile;
using Client.Services;
using Client.Tests.Profile.Screen;
using Common.Protocol;

namespace Client.Tests.Profile.Records;

/// <summary>The records tab's hidden deletion panel, worked through its own buttons.</summary>
public sealed class DeletionPanelTests
{
    /// <summary>
    /// The panel's master node starts inactive, so the lookup has to include inactive nodes and the
    /// node is then switched on by hand. The step afterwards lets a frame run before a test uses
    /// the panel.
    /// </summary>
    private static record_delete_handler Shown(ProfileRig rig)
    {
        rig.Open();
        rig.Screen.User_Game_Info_button.Click();
        var panel = rig.Screen.User_Game_Parent.GetBehaviourInDescendants<record_delete_handler>(includeInactive: true)!;
        Assert.False(panel.master.ActiveSelf);
        panel.master.SetActive(true);
        rig.Step();
        return panel;
    }

    [Fact]
    public void A_category_button_moves_the_mark_under_itself_and_cancel_hides_it_and_clears_the_choice()
    {
        using var rig = new ProfileRig();
        var panel = Shown(rig);
        // -100 is the value of cat while no category is chosen. A choice replaces it with the
        // button's index, and cancel puts it back.
        Assert.Equal(-100, panel.cat);
        Assert.False(panel.checker.ActiveSelf);

        panel.btns[2].Click();
        Assert.Equal((2, true), (panel.cat, panel.checker.ActiveSelf));
        // The mark is one node that is moved from button to button, so its parent tells which
        // button is marked.
        Assert.Same(panel.btns[2].Node, panel.checker.Parent);
        Assert.Equal(System.Numerics.Vector3.Zero, panel.checker.Transform.LocalPosition);

        panel.btns[5].Click();
        Assert.Equal(5, panel.cat);
        Assert.Same(panel.btns[5].Node, panel.checker.Parent);

        panel.cancel.Click();
        Assert.Equal((-100, false), (panel.cat, panel.checker.ActiveSelf));
    }

    [Fact]
    public void The_confirmation_warns_that_records_cannot_be_restored_and_its_buttons_only_close_it()
    {
        using var rig = new ProfileRig();
        var panel = Shown(rig);
        panel.btns[0].Click();
        var info = rig.Lobby.m_playerInfo;
        // Settling first lets requests from opening the screen arrive, so they are in the count
        // taken before the click and cannot pass for its result.
        rig.Settle();
        var sent = Requests(rig);

        panel.confirm.Click();

        var box = Assert.Single(rig.Boxes);
        Assert.Equal((MESSAGE_TYPE.S, 2, "아이템 사용"), (box.type, box.btnCount, box.title));
        Assert.Equal("사용시 전적 복구가 불가능 합니다.\r\n사용 하시겠습니까?", box.body);
        Assert.Equal(["취소", "확인"], box.btn_title);
        Assert.All(box.calls, Assert.Null);
        rig.Settle();
        Assert.Equal(sent, Requests(rig));
        Assert.Same(info, rig.Lobby.m_playerInfo);
    }

    /// <summary>The requests the lobby peer has received, leaving out the link's own keep-alives and the settling marks.</summary>
    private static int Requests(ProfileRig rig) =>
        rig.Shell.Lobby.Net.Requests.Records<PROTOCOL_BASE>().Count(r => r is not (PROTOCOL_C2L_CHECK_CONNECT_REQ or PROTOCOL_C2L_KEEP_ALIVE_NTF));
}
