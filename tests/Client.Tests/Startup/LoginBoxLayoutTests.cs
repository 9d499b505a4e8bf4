using System.Numerics;
using Client.Framework;
using Client.Startup;
using Client.Services;
using Client.Tests.Startup.Support;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;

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

        RectF box = CanvasRect(rig.Popup.Chief_Obj!.FindDescendant("card")!);
        RectF toastPlate = CanvasRect(toast.FindDescendant(PopupNames.Background(MESSAGE_TYPE.XS)!)!);
        var banner = rig.World.FindActive(PopupNames.NoticeText)?.Parent ?? throw new InvalidOperationException("no notice banner");
        RectF bannerPlate = CanvasRect(banner.FindDescendant(PopupNames.Background(MESSAGE_TYPE.NOTICE)!)!);

        Assert.True(toastPlate.Top < box.Bottom, $"the toast ({toastPlate}) covers the login box ({box})");
        Assert.True(bannerPlate.Bottom > box.Top, $"the notice banner ({bannerPlate}) covers the login box ({box})");
        foreach (string corner in new[] { "rating", TitleScene.VersionName })
        {
            RectF words = CanvasRect(rig.World.FindActive(corner)!);
            Assert.True(words.Bottom > bannerPlate.Top || words.Right < bannerPlate.Left || words.Left > bannerPlate.Right,
                $"the notice banner ({bannerPlate}) covers the title's {corner} ({words})");
        }
    }

    /// <summary>The widget's rectangle on the canvas, through its node's world transform.</summary>
    private static RectF CanvasRect(Node node)
    {
        var widget = node.GetBehaviour<Widget>() ?? throw new InvalidOperationException($"{node.Path} has no widget");
        RectF local = widget.LocalRect;
        Matrix4x4 world = node.Transform.LocalToWorld;
        Vector3 low = Vector3.Transform(new Vector3(local.Left, local.Bottom, 0f), world), high = Vector3.Transform(new Vector3(local.Right, local.Top, 0f), world);
        return new RectF(MathF.Min(low.X, high.X), MathF.Min(low.Y, high.Y), MathF.Abs(high.X - low.X), MathF.Abs(high.Y - low.Y));
    }
}
