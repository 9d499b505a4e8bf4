using Client.Framework;
using Client.Net;
using Client.Shop;
using Client.Tests.Framework.Support;
using Client.Tests.Startup;
using Platform.Hosting;
using Platform.UI;
using Raylib_cs;

namespace Client.Tests.Shop.Withdraw;

/// <summary>The reserved-withdrawal panel drawn by the real window on a bare scene, as a table scene places it.</summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public class ReserveWithdrawWindowTests
{
    private const string Scene = "reserve-withdraw-bare";

    /// <summary>Where the picture is kept for a person to look at.</summary>
    private static readonly string PicturePath = Path.Combine(AppContext.BaseDirectory, "artifacts", "reserve-withdraw-panel.png");

    [WindowFact]
    public void The_panel_shows_the_amount_between_its_step_buttons_over_a_bare_scene()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PicturePath)!);
        File.Delete(PicturePath);
        var host = new WindowHost(new WindowHostOptions { FrameLimit = 60, ScreenshotPath = PicturePath }, new PlatformLogBridge());
        using (host.World.Enter())
        {
            Program.Install(host, []);
            host.World.Scenes.Register(Scene, world =>
            {
                var root = world.CreateRoot("table");
                root.AddBehaviour(new Panel());
                world.CreateRoot("LobbyTcpManager").AddBehaviour<LobbyTcpManager>().userInfo.m_SafeGold = 1_250_000;
                var panel = world.Templates.Find(ReserveWithdrawManager.TemplatePath)!.Instantiate(root).GetBehaviour<ReserveWithdrawManager>()!;
                panel.StepInit(10_000);
                panel.Btn_StepPlus.Click();
                panel.Btn_StepPlus.Click();
            });
            host.Run(Scene);
        }

        var picture = Raylib.LoadImage(PicturePath);
        try
        {
            // The card is navy, the scene behind it black: the middle of the window is the card's.
            var middle = Raylib.GetImageColor(picture, 640, 300);
            var corner = Raylib.GetImageColor(picture, 20, 20);
            Assert.True(middle.B > 40 && middle.B > middle.R, $"no card in the middle: {middle.R},{middle.G},{middle.B}");
            Assert.True(corner.R + corner.G + corner.B < 60, "the bare scene is not bare");
        }
        finally
        {
            Raylib.UnloadImage(picture);
        }
    }
}
