/*
 * Checks where the profile screen's buttons lead and which of its parts are visible after closing,
 * reopening and switching tabs. The tests press a button, step the rig so the change of screen can
 * take effect, and read the active flags of the screen and the top bar. `Shut_down` and
 * `Post_Open` are also called directly, because the first prepares the state that the second
 * shows.
 */
using Client.Framework;
using Client.Lobby;
using Client.Profile;

namespace Client.Tests.Profile.Screen;

public sealed class ProfileButtonsTests
{
    [Theory]
    [InlineData(LoadSceneManager.Save_Lobby_Scene_Type.SLOT, true)]
    [InlineData(LoadSceneManager.Save_Lobby_Scene_Type.Holdem, false)]
    public void Exit_returns_to_the_lobby_with_its_top_buttons_and_the_slot_lobby_when_that_was_saved(LoadSceneManager.Save_Lobby_Scene_Type saved, bool slotLobby)
    {
        using var rig = new ProfileRig();
        rig.Open();
        var head = rig.Shell.Head;
        // Switched off first, so that finding it active later can only come from the exit with a
        // saved slot lobby.
        head.Slot_Lobby_Parent.SetActive(false);
        LoadSceneManager.instance!.saveLobbySceneType = saved;

        rig.Screen.EXIT.Click();
        rig.Step();

        Assert.False(rig.Screen.Profile_Master.ActiveSelf);
        Assert.Equal(Renewal_Head.Category.C_Lobby, head.Current_category);
        Assert.True(head.Profile_Field_Btn.ActiveSelf);
        Assert.False(head.Current_Sector_Master.ActiveSelf);
        Assert.Equal(slotLobby, head.Slot_Lobby_Parent.ActiveSelf);
    }

    [Fact]
    public void Shut_down_leaves_the_info_tab_ready_and_Post_Open_shows_it_with_the_holdem_records()
    {
        using var rig = new ProfileRig();
        rig.Open();
        var s = rig.Screen;
        // Leaves another tab and both name panels open, so that `Shut_down` has something to put
        // back.
        s.User_Vip_Info_button.Click();
        s.Change_Name_Setting_Parent.SetActive(true);
        s.Confirm_Name_Setting_Parent.SetActive(true);

        s.Shut_down();

        // The info tab is already active under the inactive master, ready for the next opening.
        Assert.Equal((false, false, true, false), (s.User_Vip_Parent.ActiveSelf, s.User_Game_Info_Parnet.ActiveSelf, s.User_Info_Parent.ActiveSelf, s.Profile_Master.ActiveSelf));
        Assert.Equal((false, false), (s.Change_Name_Setting_Parent.ActiveSelf, s.Confirm_Name_Setting_Parent.ActiveSelf));

        // Set against the expected result, to show that `Post_Open` itself goes back to the holdem
        // records.
        s.Slot_Parnet.SetActive(true);
        s.Post_Open();

        Assert.Equal((true, true, false), (s.Profile_Master.ActiveSelf, s.User_Info_Parent.ActiveSelf, s.User_Vip_Parent.ActiveSelf));
        Assert.Equal((true, false), (s.Holdem_Parnet.ActiveSelf, s.Slot_Parnet.ActiveSelf));
    }

    [Fact]
    public void The_loss_limit_notice_shows_with_the_info_tab_only()
    {
        using var rig = new ProfileRig();
        rig.Open();
        var s = rig.Screen;
        var notice = s.Limit_chip.Limit_notice_text.Node;
        // `ActiveInHierarchy` also turns false when a parent is inactive, which is how a notice
        // inside a hidden tab is seen as hidden; `ActiveSelf` would miss that.
        var shown = new List<bool> { notice.ActiveInHierarchy };

        // Ends on the info tab, so the list runs from shown through two hidden states back to
        // shown.
        foreach (var tab in new[] { s.User_Game_Info_button, s.User_Vip_Info_button, s.User_Info_button })
        {
            tab.Click();
            rig.Step();
            shown.Add(notice.ActiveInHierarchy);
        }

        Assert.Equal([true, false, false, true], shown);
    }

    [Fact]
    public void The_avatar_button_opens_the_storage_box_on_its_avatar_tab()
    {
        using var rig = new ProfileRig();
        rig.Open();

        rig.Screen.User_Change_Image_button.Click();
        rig.Step();

        // The category alone would not tell which tab of the storage box opened, so the avatar
        // panel is checked too.
        Assert.Equal(Renewal_Head.Category.C_inven, rig.Shell.Head.Current_category);
        Assert.True(Inven_Manager.instance!.Avatar_parent.ActiveSelf);
    }

    [Fact]
    public void The_attendance_button_shows_the_monthly_attendance_panel()
    {
        using var rig = new ProfileRig();
        rig.Open();

        rig.Screen.User_Join_Record_button.Click();
        rig.Step();

        // The shell's screens record what they were asked to show, and the panel is recognised by
        // that entry.
        Assert.Contains("attendance", rig.Shell.Screens.Calls);
    }
}
