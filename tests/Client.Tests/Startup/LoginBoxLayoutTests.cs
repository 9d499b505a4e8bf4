using Client.Framework;
using Client.Startup;
using Client.Services;
using Client.Tests.Startup.Support;
using Platform.Rendering;

namespace Client.Tests.Startup;

/// <summary>
/// The login box with a toast (as after a login) and the server's notice banner open over the title: neither may
/// cover the box, and the banner leaves the title's legal notice and version readable.
/// </summary>
public sealed class LoginBoxLayoutTests
{
    [Fact]
    public void A_toast_and_the_notice_banner_leave_the_open_login_box_uncovered()
    {
        using var rig = new StartupRig(realPopups: true);
        rig.StartTitle();
        rig.Click(rig.Popup.Btn_platform!);
        var popups = MessageManager.Instance!;
        var toast = popups.Out_CreatePopupBox("로그인 되었습니다.", 10f)!;
        popups.StartRoutine(popups.Check_Notice("주말 동안 모든 게임의 보너스 칩이 두 배로 지급됩니다."), nameof(MessageManager.Check_Notice));
        rig.StepSeconds(1f);

        RectF box = CanvasRects.Of(rig.Popup.Chief_Obj!.FindDescendant("card")!);
        RectF toastPlate = CanvasRects.Of(toast.FindDescendant(PopupNames.Background(MESSAGE_TYPE.XS)!)!);
        var banner = rig.World.FindActive(PopupNames.NoticeText)?.Parent ?? throw new InvalidOperationException("no notice banner");
        RectF bannerPlate = CanvasRects.Of(banner.FindDescendant(PopupNames.Background(MESSAGE_TYPE.NOTICE)!)!);

        Assert.True(toastPlate.Top < box.Bottom, $"the toast ({toastPlate}) covers the login box ({box})");
        Assert.True(bannerPlate.Bottom > box.Top, $"the notice banner ({bannerPlate}) covers the login box ({box})");
        foreach (string corner in new[] { "rating", TitleScene.VersionName })
        {
            RectF words = CanvasRects.Of(rig.World.FindActive(corner)!);
            Assert.True(words.Bottom > bannerPlate.Top || words.Right < bannerPlate.Left || words.Left > bannerPlate.Right,
                $"the notice banner ({bannerPlate}) covers the title's {corner} ({words})");
        }
    }
}
