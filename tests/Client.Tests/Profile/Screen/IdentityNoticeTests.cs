/*
 * Checks what the client does when the lobby reports the result of an identity check that the
 * player did not start from a limit change in the test. A pass shows a toast and marks the player
 * verified, whether or not the profile is open. A failure shows its reason in a box, and what
 * follows depends on the screen: open, the limit change is closed; closed, the box's button signs
 * the player out.
 */
using Client.Framework;
using Client.Tests.Net.Support;
using Common.Protocol;

namespace Client.Tests.Profile.Screen;

public sealed class IdentityNoticeTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_passed_notice_toasts_and_marks_the_player_verified_without_a_change_asked_for(bool open)
    {
        using var rig = new ProfileRig();
        if (open)
        {
            rig.Open();
        }

        rig.Answer(new PROTOCOL_L2C_CERTIFICATE_RENEW_NTF { m_ErrorMsg = "" });
        rig.Settle();

        Assert.Contains(rig.Toasts, toast => toast.Body == "인증이 완료되었습니다." && toast.RemoveTime == 3f);
        Assert.Equal(2, rig.Lobby.m_iDanalAuth);
        // Passing must not send a limit change by itself, since none was asked for.
        Assert.Empty(rig.Sent<PROTOCOL_C2L_CHANGE_LOSECHIP_TYPE_REQ>());
    }

    [Fact]
    public void A_failed_notice_with_the_screen_open_names_the_reason_and_closes_the_change()
    {
        using var rig = new ProfileRig();
        rig.Open();
        var chip = rig.Screen.Limit_chip;
        // The change popup is opened first, so that finding it inactive at the end means the
        // failure closed it.
        chip.OnClickChangePopUp();

        rig.Answer(new PROTOCOL_L2C_CERTIFICATE_RENEW_NTF { m_ErrorMsg = "인증 실패" });

        var box = rig.Boxes[^1];
        Assert.Equal(("본인인증", "인증 실패"), (box.title, box.body));
        Assert.NotEqual("dont_destory_popup", box.name);
        Assert.False(chip.limit_money_popup.ActiveSelf);
    }

    [Fact]
    public void The_failed_notice_box_with_the_screen_closed_signs_the_player_out()
    {
        using var rig = new ProfileRig();
        // Signing out loads the grade scene, so an empty one is registered for the load to find.
        rig.World.Scenes.Register(ClientScenes.Grade, _ => { });
        rig.Answer(new PROTOCOL_L2C_CERTIFICATE_RENEW_NTF { m_ErrorMsg = "인증 실패" });

        rig.Boxes[^1].calls[0]!();
        rig.Step();

        Assert.Equal(1, ((FakeSignIn)rig.World.Client().Screens.SignIn!).SignOuts);
        Assert.Equal("0.GRADE", rig.World.Scenes.Active.Name);
    }
}
